using System.Collections.Concurrent;
using System.Security.Cryptography;
using Dromoria.Desktop.Graphics;
using Dromoria.Tests.StorageTests;

namespace Dromoria.Tests.DesktopTests;

public sealed class PictureCacheTests
{
    private const string Unfinished = "*.png.new";

    private static readonly string GameFile = Path.Combine(AppContext.BaseDirectory, "Dromoria.Desktop.dll");

    [WindowFact]
    public void ThePicturesGoToTheSystemsCacheAndThoseOfOtherBuildsAreDropped()
    {
        using var home = new TempFolder();
        var (config, cache) = (home.File(".config"), home.File("cache"));
        var data = Path.Combine(config, "Dromoria2");
        var pictures = Path.Combine(cache, "Dromoria2", "pictures");
        var otherBuild = Put(Path.Combine(pictures, "0ther000"), "car-0.png");
        var formerPlace = Put(Path.Combine(data, "pictures"), "car-0@0ther000.png");
        using var display = new VirtualDisplay();
        var command = VirtualDisplay.Command(display.Name, "dotnet", [GameFile, .. LocalServer.None]);
        (command.Environment["HOME"], command.Environment["XDG_CONFIG_HOME"]) = (home.Path, config);
        command.Environment["XDG_CACHE_HOME"] = cache;
        var game = display.Start(command);

        // The main menu's banners show pictures of a track and a car.
        bool IsMade(string folder) => folder != otherBuild && Directory.GetFiles(folder, "*.png").Length > 0;
        bool AnyMade() => Directory.Exists(pictures) && Directory.GetDirectories(pictures).Any(IsMade);
        Assert.True(SpinWait.SpinUntil(AnyMade, VirtualDisplay.Patience), "No picture was made.");
        Assert.Equal(0, display.Close(game));

        Assert.False(Directory.Exists(otherBuild) || Directory.Exists(formerPlace));
        Assert.Single(Directory.GetDirectories(pictures));
        Assert.Contains("save.json", Directory.GetFiles(data).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFiles(data, "*.png", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The states that a menu's picture draws in may be let go while it is being made, by the warm-up or a sky; the picture
    /// is taken only once they are compiled again, so that taking it never waits for the device. The device's own cache is
    /// kept out, so that each compile takes long enough to leave the picture in hand after the first frame of them.
    /// </summary>
    [WindowFact]
    public void APicturesStatesLetGoWhileItIsMadeAreCompiledAgainBeforeItIsTaken()
    {
        using var display = new VirtualDisplay();
        var command = VirtualDisplay.Command(display.Name, "dotnet", ChildProcess.Arguments(PictureProbe.Run));
        command.Environment["MESA_SHADER_CACHE_DISABLE"] = "true";
        var probe = display.Start(command);
        Assert.True(probe.WaitForExit(VirtualDisplay.Patience), "The probe never finished.");
        var said = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(0, probe.ExitCode);
        Assert.Matches($"^{PictureProbe.LetGo}[1-9][0-9]* of [0-9]+, before the picture$", said[0]);
        Assert.Equal(["Taken"], said[1..]);
    }

    /// <summary>
    /// On a small disk the pictures filled it, left parts of themselves, and took again whatever room it gained, so that the
    /// save could not be written.
    /// </summary>
    [SmallDiskWindowFact]
    public void OnADiskTooSmallForThePicturesTheGameLeavesNoPartOfOneAndEveryActionIsSaved()
    {
        using var disk = new SmallDisk("400k");
        var pictures = Directory.CreateDirectory(Path.Combine(disk.Path, "cache", "pictures", SnapshotAlbum.Edition)).FullName;
        var crashed = PutCrashedPart(pictures);
        using var display = new VirtualDisplay();
        var game = display.Start("dotnet", [GameFile, "--data-dir", disk.Path, .. LocalServer.None]);
        var said = new ConcurrentQueue<string>();
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        void AwaitLine(string line, int count = 1) => Assert.True(
            SpinWait.SpinUntil(() => said.Count(text => text.Contains(line)) >= count, VirtualDisplay.Patience), line);
        void AwaitSaved(Action act)
        {
            var before = File.ReadAllBytes(disk.File("save.json"));
            act();
            Assert.True(SpinWait.SpinUntil(
                () => !File.ReadAllBytes(disk.File("save.json")).AsSpan().SequenceEqual(before), VirtualDisplay.Patience),
                "The action was never saved.");
        }

        // The first start asks for a name, and the menu's pictures are made meanwhile.
        AwaitLine("Showing the scene MainMenu.");
        AwaitLine("kept in memory only");
        Assert.False(File.Exists(crashed));
        AwaitSettled(pictures);
        display.Click(new Vector2(640, 385));
        display.Send("type --delay 120 Ana");
        AwaitSaved(() => display.Click(new Vector2(640, 505)));

        // The garage's pictures, and the menu's again on the way back, once there is room for some.
        disk.Resize("2m");
        display.Click(new Vector2(160, 397));
        AwaitLine("Showing the scene CarShop.");
        Thread.Sleep(1000);
        display.Click(new Vector2(55, 37));
        AwaitLine("Showing the scene MainMenu.", count: 2);
        AwaitSettled(pictures);
        AwaitSaved(() => display.Send("mousemove 1065 720 click 1 sleep 1.5 mousemove 1090 455 click 1"));

        Assert.Equal(0, display.Close(game));
        Assert.DoesNotContain(said, line => line.Contains("Progress cannot be saved"));
        Assert.Empty(Directory.GetFiles(disk.Path, Unfinished, SearchOption.AllDirectories));
    }

    /// <summary>"Taken" is another program that fills the disk after the game looked at its room, and before it wrote.</summary>
    [MountTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task APictureThatADiskCannotTakeLeavesNothingThereAndStaysInMemory(bool isRoomTaken)
    {
        using var disk = new SmallDisk("2m");
        var folder = Directory.CreateDirectory(disk.File("pictures")).FullName;
        var crashed = PutCrashedPart(folder);
        var shelf = isRoomTaken ? new PictureShelf(folder) { FreeSpace = _ => Taken(disk) } : new PictureShelf(folder);
        var (track, car) = (Noise(640), Noise(100));

        await shelf.Keep("track-7", track);
        await shelf.Keep("car-4", car);

        Assert.False(File.Exists(crashed));
        Assert.Equal(isRoomTaken ? [] : ["car-4.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal(track.Bytes, shelf.Recall("track-7")?.Bytes);
        Assert.Equal(car.Bytes, shelf.Recall("car-4")?.Bytes);
    }

    private static long Taken(SmallDisk disk)
    {
        disk.Fill();
        return 1L << 40;
    }

    /// <summary>A picture that hardly shrinks in a file: about 4 bytes a pixel.</summary>
    private static Pixels Noise(int side)
    {
        var bytes = RandomNumberGenerator.GetBytes(side * side * 4);
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            bytes[alpha] = byte.MaxValue;
        }

        return new Pixels(side, side, bytes);
    }

    /// <summary>Waits until the pictures on disk have stayed as they are for a few seconds.</summary>
    private static void AwaitSettled(string folder)
    {
        string Listing() => string.Join(' ', new DirectoryInfo(folder).GetFiles().Select(file => $"{file.Name}:{file.Length}"));
        var (last, since) = (Listing(), DateTime.UtcNow);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Thread.Sleep(250);
            if (Listing() != last)
            {
                (last, since) = (Listing(), DateTime.UtcNow);
            }

            return DateTime.UtcNow - since > TimeSpan.FromSeconds(3);
        }, VirtualDisplay.Patience), "The pictures never settled.");
    }

    private static string Put(string folder, string file)
    {
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, file), [1]);
        return folder;
    }

    private static string PutCrashedPart(string folder) => Path.Combine(Put(folder, "track-3.png.new"), "track-3.png.new");
}

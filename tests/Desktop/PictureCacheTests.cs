namespace Dromoria.Tests.DesktopTests;

public sealed class PictureCacheTests
{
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

    private static string Put(string folder, string file)
    {
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, file), [1]);
        return folder;
    }
}

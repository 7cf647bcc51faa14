using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Desktop;
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Graphics;
using Raylib_cs;

namespace Dromoria.Tests.DesktopTests;

/// <summary>
/// In a hidden window, has the album make a car's picture, and after its first frame of compiling lets go of the programs
/// that the frame compiled for, as the warm-up and the sky do while a picture is being made. Says how many of the picture's
/// states were let go, then each draw that had to wait for a compile.
/// </summary>
public static class PictureProbe
{
    public const string LetGo = "Let go of ";
    private const int MostFrames = 100_000;

    public static void Run(string[] arguments)
    {
        Config.Load(["--Log:Level=Debug", .. arguments]);
        var log = new StringWriter();
        Log.Output = log;
        using var folder = new TempFolder();
        using var window = new GameWindow(GameWindow.FirstWidth / 2, GameWindow.FirstHeight / 2, isHidden: true);
        using var album = new SnapshotAlbum(folder.File("cache"), folder.File("former"));
        var snapshot = (Snapshot)CarPictures.Of(GameData.CAR_NAME.AUDI_R8);
        var states = new Photographer(snapshot.Compose()).StatesOf(snapshot.Width, snapshot.Height).ToHashSet();
        int letGo = 0;
        for (int frame = 0; frame < MostFrames && album.Find(snapshot) is null; frame++)
        {
            Raylib.BeginDrawing();
            DeviceState.Reset();
            album.Work(GameWindow.Picture);
            Raylib.EndDrawing();
            var compiled = states.Where(CompiledStates.Has).ToList();
            if (letGo == 0 && compiled.Count > 0)
            {
                compiled.Select(state => state.Program).Distinct().ToList().ForEach(ShaderProgram.Forget);
                letGo = states.Count(state => !CompiledStates.Has(state) && compiled.Contains(state));
                Console.WriteLine($"{LetGo}{letGo} of {states.Count}, {(album.Find(snapshot) is null ? "before" : "after")} the picture");
            }
        }

        Console.WriteLine(album.Find(snapshot) is null ? "No picture" : "Taken");
        foreach (var line in log.ToString().Split('\n').Where(line => line.Contains(CompiledStates.WaitNotice)))
        {
            Console.WriteLine(line);
        }
    }
}

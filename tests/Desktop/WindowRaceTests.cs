using Dromoria.Core;
using Dromoria.Desktop;

namespace Dromoria.Tests.DesktopTests;

public sealed class WindowRaceTests
{
    /// <summary>CI names a published game here; otherwise it is the one built beside the tests.</summary>
    private static string Game =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") ?? Path.Combine(AppContext.BaseDirectory, "Dromoria.Desktop");

    [WindowFact]
    public void AWholeRaceIsPlayedInTheRealWindowWithShadersCompiledAheadAndPaidFor()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var options = new SessionOptions { DataDirectory = folder.Path, Now = DateTime.Now };
        var (game, log) = RaceInTheWindow.Start(display, options, arguments => display.Start(Game, arguments));

        RaceInTheWindow.Await(game, log, line => line == "debug: race finished");
        Assert.Equal(0, display.Close(game));
        Assert.DoesNotContain(log, line => line.StartsWith("error"));

        // Every program and state that the menus' pictures and the race drew with was compiled ahead, a little a frame or
        // while the race loaded, and the garage foresaw all of the race's, so that the processes beside the game and the
        // menus' idle frames could do that work.
        string[] waits = [.. log.Where(line => line.Contains(Presenter.CompileWaitNotice))];
        Assert.True(waits.Length == 0, string.Join('\n', waits));
        string[] tracks = [.. Enum.GetValues<GameData.MAP_NAME>().Select(map => GameData.getMapPath(map))];
        string[] unforeseen = [.. log.Where(line => tracks.Any(track => line.Contains($"{Presenter.UnforeseenNotice} {track}:")))];
        Assert.True(unforeseen.Length == 0, string.Join('\n', unforeseen));
        Session.Play(_ =>
        {
            ProfileManager.init();
            Assert.True(ProfileManager.userProfile.Score > 0);
        }, options);
    }
}

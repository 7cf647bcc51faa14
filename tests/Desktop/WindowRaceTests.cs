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

        // Every program and state that the race drew with was compiled in the menus or while it loaded, and the garage
        // foresaw them all, so that the processes beside the game and the menus' idle frames could do that work.
        string[] tracks = [.. Enum.GetValues<GameData.MAP_NAME>().Select(map => GameData.getMapPath(map))];
        string[] waits = [.. log.Where(line => tracks.Any(track => line.Contains($"{Presenter.CompileWaitNotice} {track},")))];
        Assert.True(waits.Length == 0, string.Join('\n', waits));
        string[] unforeseen = [.. log.Where(line => tracks.Any(track => line.Contains($"{Presenter.UnforeseenNotice} {track}:")))];
        Assert.True(unforeseen.Length == 0, string.Join('\n', unforeseen));
        Session.Play(_ =>
        {
            ProfileManager.init();
            Assert.True(ProfileManager.userProfile.Score > 0);
        }, options);
    }
}

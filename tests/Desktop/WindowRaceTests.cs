using Dromoria.Core;

namespace Dromoria.Tests.DesktopTests;

public sealed class WindowRaceTests
{
    /// <summary>CI names a published game here; otherwise it is the one built beside the tests.</summary>
    private static string Game =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") ?? Path.Combine(AppContext.BaseDirectory, "Dromoria.Desktop");

    [WindowFact]
    public void AWholeRaceIsPlayedInTheRealWindowAndPaidFor()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var options = new SessionOptions { DataDirectory = folder.Path, Now = DateTime.Now };
        var (game, log) = RaceInTheWindow.Start(display, options, arguments => display.Start(Game, arguments));

        RaceInTheWindow.Await(game, log, line => line == "debug: race finished");
        Assert.Equal(0, display.Close(game));
        Assert.DoesNotContain(log, line => line.StartsWith("error"));
        Session.Play(_ =>
        {
            ProfileManager.init();
            Assert.True(ProfileManager.userProfile.Score > 0);
        }, options);
    }
}

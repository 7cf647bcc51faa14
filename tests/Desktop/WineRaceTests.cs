namespace Dromoria.Tests.DesktopTests;

/// <summary>The Windows build under Wine: the nearest to a Windows player that this machine has.</summary>
public sealed class WineRaceTests
{
    [WineFact]
    public void TheWindowsBuildStartsARaceAndKeepsRacing()
    {
        string game = WineFactAttribute.Game!;
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        using var wine = new WinePrefix();
        var options = new SessionOptions { DataDirectory = folder.Path, Now = DateTime.Now };
        var (started, log) = RaceInTheWindow.Start(
            display, options, arguments => display.Start(wine.Command(display.Name, game, arguments)));

        // The runtime collects while the race runs; a fault there would end the game.
        RaceInTheWindow.Await(started, log, line => line.StartsWith("info: Showing the scene Map_"));
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Assert.False(started.HasExited, string.Join('\n', log));
        Assert.Equal(0, wine.Close(display, started, Path.GetFileName(game)));
        Assert.DoesNotContain(log, line => line.StartsWith("error") || line.StartsWith("Fatal error"));
    }
}

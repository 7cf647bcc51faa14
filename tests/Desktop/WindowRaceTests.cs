using System.Collections.Concurrent;
using Dromoria.Core;

namespace Dromoria.Tests.DesktopTests;

public sealed class WindowRaceTests
{
    private const float WindowScale = 1280f / Device.ScreenWidth;

    private static readonly (string Scene, string Control)[] WayToTheRace =
    [
        ("MainMenu", "Play"), ("CarShop", "Button Race"), ("PowerUpMenu", "More boosts"), ("PowerUpMenu", "Buy Auto-steer"),
        ("PowerUpMenu", "Start"),
    ];

    /// <summary>CI names a published game here; otherwise it is the one built beside the tests.</summary>
    private static string Game =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") ?? Path.Combine(AppContext.BaseDirectory, "Dromoria.Desktop");

    [WindowFact]
    public void AWholeRaceIsPlayedInTheRealWindowAndPaidFor()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var options = new SessionOptions { DataDirectory = folder.Path, Now = DateTime.Now };
        var clicks = Sandbox.Run(Rehearse);
        Session.Play(_ => MakeRich(), options);

        var log = new ConcurrentQueue<string>();
        var game = display.Start(Game, [$"--data-dir={folder.Path}", "--Log:Level=Debug", .. LocalServer.None]);
        game.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        void Await(string line) =>
            Assert.True(SpinWait.SpinUntil(() => log.Contains(line), 5 * VirtualDisplay.Patience), string.Join('\n', log));

        foreach (var (step, point) in WayToTheRace.Zip(clicks))
        {
            Await($"info: Showing the scene {step.Scene}.");
            Thread.Sleep(TimeSpan.FromSeconds(3));
            display.Click(point * WindowScale);
        }

        Await("debug: race finished");
        Assert.Equal(0, display.Close(game));
        Assert.DoesNotContain(log, line => line.StartsWith("error"));
        Session.Play(_ =>
        {
            ProfileManager.init();
            Assert.True(ProfileManager.userProfile.Score > 0);
        }, options);
    }

    private static void MakeRich()
    {
        ProfileManager.init();
        (ProfileManager.userProfile.IsHasName, ProfileManager.userProfile.Money) = (true, 30_000);
    }

    /// <summary>Goes the way headless, to learn where each control is.</summary>
    private static Vector2[] Rehearse()
    {
        using var session = new Session();
        MakeRich();
        session.Launch();
        return Array.ConvertAll(WayToTheRace, step =>
        {
            session.WaitForScene(step.Scene);
            session.Run(1);
            var point = session.Locate(step.Control)!.Value;
            session.ClickAt(point);
            return point;
        });
    }
}

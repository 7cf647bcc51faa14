using System.Collections.Concurrent;
using System.Diagnostics;
using Dromoria.Core;

namespace Dromoria.Tests.DesktopTests;

/// <summary>Takes a real window from the game's start into a race, clicking as a player would.</summary>
public static class RaceInTheWindow
{
    private const float WindowScale = 1280f / Device.ScreenWidth;

    private static readonly (string Scene, string Control)[] WayToTheRace =
    [
        ("MainMenu", "Play"), ("CarShop", "Button Race"), ("PowerUpMenu", "More boosts"), ("PowerUpMenu", "Buy Auto-steer"),
        ("PowerUpMenu", "Start"),
    ];

    /// <summary>Gives the player money for every boost, starts the game and clicks through the menus into a race.</summary>
    public static (Process Game, ConcurrentQueue<string> Log) Start(
        VirtualDisplay display, SessionOptions options, Func<string[], Process> start)
    {
        var clicks = Sandbox.Run(Rehearse);
        Session.Play(_ => MakeRich(), options);

        var log = new ConcurrentQueue<string>();
        var game = start([$"--data-dir={options.DataDirectory}", "--Log:Level=Debug", .. LocalServer.None]);
        game.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        foreach (var (step, point) in WayToTheRace.Zip(clicks))
        {
            Await(game, log, line => line == $"info: Showing the scene {step.Scene}.");
            Thread.Sleep(TimeSpan.FromSeconds(3));
            display.Click(point * WindowScale);
        }

        return (game, log);
    }

    /// <summary>Waits for the game to log a line, and gives up at once if the game has ended.</summary>
    public static void Await(Process game, ConcurrentQueue<string> log, Func<string, bool> line)
    {
        SpinWait.SpinUntil(() => log.Any(line) || game.HasExited, 5 * VirtualDisplay.Patience);
        if (game.HasExited)
        {
            game.WaitForExit(VirtualDisplay.Patience); // for the rest of what it said
        }

        Assert.True(log.Any(line), string.Join('\n', log));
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

/*
 * Random player for the menus, with all choices drawn from one seeded Random. Act makes one move,
 * lets some frames pass through Wait and checks that the player has no debt; GoHome proves that
 * the main menu can be reached from wherever the moves have led. Wait advances the frames for
 * both, records the scenes visited and turns back from races. The caller decides how many moves to
 * make and when to walk home.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Tests.FrontendTests;

/// <summary>Clicks, scrolls, types and presses the back key at random, also in the middle of fades. It drives no races.</summary>
internal sealed class Monkey(Session session, int seed)
{
    private const string Home = "MainMenu";
    private const int LongestWayHome = 12;

    private static readonly string[] Names = ["", "  ", "Player name", new('W', 99), "東京 🏁 مرحبا", "<b>\"a\\&+", "Kim"];
    private static readonly string[] WaysOn = ["Play", "Race", "Start"];
    private static readonly string[] WaysOut = ["Close", "No", "OK", "Collect", "Back"];

    private readonly Random dice = new(seed);
    private readonly Dictionary<string, int> clicks = [];

    public HashSet<string> Visited { get; } = [];

    /// <summary>The clicks and back keys so far.</summary>
    public int Presses { get; private set; }

    public void Act()
    {
        var roll = dice.Next(100);
        // Rolls 0 to 5 drag or scroll and are not counted; those from 6 up click or press the back
        // key.
        Presses += roll >= 6 ? 1 : 0;
        switch (roll)
        {
            case < 2:
                session.Drag(Anywhere(), Anywhere());
                break;
            case < 6:
                InputFeed.Pointer = Anywhere();
                InputFeed.Scroll(dice.Next(-6, 4));
                break;
            case < 9:
                session.Tap(Key.Escape);
                break;
            case < 14:
                session.ClickAt(Anywhere());
                break;
            // If none of these buttons can be clicked, the guard fails and rolls 14 to 19 fall
            // through to ClickSomething.
            case < 20 when WaysOn.FirstOrDefault(session.CanClick) is { } wayOn:
                session.Click(wayOn);
                break;
            default:
                ClickSomething();
                break;
        }

        // Three times in four only one frame passes, so the next move can land in the middle of a
        // fade.
        Wait(dice.Next(4) == 0 ? 8 : 1);
        var user = ProfileManager.userProfile;
        Assert.True(
            user.Money >= 0 && user.Diamond >= 0, $"{user.Money} coins and {user.Diamond} diamonds in {Scenes.CurrentName}");
    }

    /// <summary>Fails unless the mouse alone leads back to the main menu.</summary>
    public void GoHome()
    {
        for (var step = 0; step < LongestWayHome; step++)
        {
            Wait(20);
            // Being in the right scene is not enough: a dialog or a fade may still cover it, so
            // Quick race must be clickable too.
            if (Scenes.CurrentName == Home && session.CanClick("Quick race"))
            {
                return;
            }

            if (WaysOut.FirstOrDefault(session.CanClick) is { } wayOut)
            {
                session.Click(wayOut);
            }
        }

        Assert.Fail($"No way out of {Scenes.CurrentName}: {string.Join(", ", session.Inputs().Where(session.Reaches))}.");
    }

    private static string KeyOf(Control control) => $"{Scenes.CurrentName}/{control.Name}";

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Canvas.Screen.Size;

    private void ClickSomething()
    {
        // Favouring what it has seldom clicked takes it deep into the screens instead of round the header.
        var inputs = session.Inputs();
        dice.Shuffle(inputs);
        // Two random controls within reach are compared and the one clicked less often wins: with
        // 9 and 2 clicks, the second. With nothing in reach, MinBy gives null and a random point
        // is clicked.
        var offered = inputs.Where(session.Reaches).Take(2);
        if (offered.MinBy(each => clicks.GetValueOrDefault(KeyOf(each))) is not { } control)
        {
            session.ClickAt(Anywhere());
            return;
        }

        // Counted before the click, because KeyOf uses the current scene, which the click may
        // change.
        clicks[KeyOf(control)] = clicks.GetValueOrDefault(KeyOf(control)) + 1;
        session.Click(control);
        if (control is TextBox { Name: "Name" })
        {
            InputFeed.Type(Names[dice.Next(Names.Length)]);
        }
    }

    private void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Noted before the turn back, so Loading and the tracks count as visited though no
            // race is driven.
            Visited.Add(Scenes.CurrentName);
            if (Scenes.CurrentName == "Loading" || Scenes.CurrentName.StartsWith("Map_"))
            {
                GameTime.Scale = 1;
                Scenes.Load(Home);
            }

            session.Frame();
        }
    }
}

using Dromoria.Content.Screens;
using Dromoria.Engine.Net;
using Dromoria.Engine.Ui;
using Dromoria.Race;

namespace Dromoria.Tests.FrontendTests;

public class UnsavedNoticeTests
{
    // The bar along the top of the menus and of the pause menu, whose balances, names and shop buttons may wait.
    private const float TopBarHeight = 46;

    /// <summary>
    /// The notice that progress is not being saved stays up for ten seconds, on whatever screen the failure came. On each it
    /// covers none of the controls and texts that the screen is used with.
    /// </summary>
    [Fact]
    public void TheUnsavedNoticeCoversNothingThatAScreenIsUsedWith() => Session.Play(session =>
    {
        session.Register();
        AssertCoversNothing(session, "the main menu");
        session.Follow("Multiplayer", "ChooseOnlineMode");
        session.Follow("Local network", "WifiGameMenu");
        session.Click("Host a game");
        session.RunUntil(() => session.Texts().Contains(Network.Lan.LocalAddress) && Network.Lan.LocalAddress != "");
        AssertCoversNothing(session, "the LAN lobby");
        session.Tap(Key.Escape);
        session.WaitForScene("ChooseOnlineMode");
        session.Tap(Key.Escape);
        session.WaitForScene("MainMenu");
        session.Click("Settings");
        session.Run(0.5f);
        AssertCoversNothing(session, "the settings");
        session.Tap(Key.Escape);
        session.Follow("Play", "CarShop");
        AssertCoversNothing(session, "the garage");
        session.Follow("Race", "PowerUpMenu");
        session.Click("Start");
        session.RunUntil(() => Game.gameState == Game.GAME_STATE.START && Scenes.CurrentName != SceneLoader.SceneName);
        AssertCoversNothing(session, "the count-down", isDriving: true);
        session.RunUntil(() => Game.IsRacing);
        AssertCoversNothing(session, "the race", isDriving: true);
        session.Tap(Key.Escape);
        session.Run(0.3f);
        AssertCoversNothing(session, "the pause menu");
    }, new SessionOptions { Settings = ["--Lan:Port=0"] });

    /// <summary>While a race is driven, the top of the screen holds its instruments, and nothing there may wait.</summary>
    private static void AssertCoversNothing(Session session, string screen, bool isDriving = false)
    {
        UnsavedNotice.Show("/no/such/folder");
        session.Frames(2);
        Assert.Contains(UnsavedNotice.Heading, session.Texts());
        var notice = UnsavedNotice.Area;
        bool IsCovered(Rect area) => !area.Intersect(notice).IsEmpty && (isDriving || area.Bottom > TopBarHeight);

        var controls = session.Inputs().Select(control => (control.Name, Area: control.ScreenBounds)).Concat(Gui.Controls);
        var texts = Enum.GetValues<CanvasLayer>().Where(layer => layer != CanvasLayer.Overlay)
            .SelectMany(layer => Canvas.Commands(layer).ToArray())
            .Where(command => !command.Text.IsEmpty)
            .Select(command => (Name: command.Text.ToString(), Area: command.Bounds.Transformed(command.Matrix).Intersect(command.Clip)));
        var covered = controls.Concat(texts).Where(thing => IsCovered(thing.Area)).Select(thing => thing.Name);
        Assert.True(!covered.Any(), $"On {screen} the notice at {notice} covers {string.Join(", ", covered)}");
        foreach (var old in Scenes.All<UnsavedNotice>())
        {
            old.Owner.Destroy();
        }
    }
}

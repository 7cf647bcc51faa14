/*
 * Drives the user interface as a player would, with pointer, keys and typed text, and checks what
 * was clicked, typed or drawn. NewScreen gives a test an empty screen to put controls on. Input
 * comes either from the session's helpers or straight from InputFeed, where several events can be
 * queued before one frame takes them up. Results are read from the controls themselves or from the
 * draw commands of the canvas, which Drawn collects and OnScreen places.
 */
using Dromoria.Content.Screens;
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Tests.EngineTests;

public class KitTests
{
    /// <summary>
    /// The centre of this box is (200, 120), which most tests use as the point to click.
    /// </summary>
    private static readonly Rect Place = new(100, 100, 200, 40);

    [Fact]
    public void Clicks_lead_through_two_scenes_behind_the_fader_and_a_second_request_is_dropped() => Session.Play(session =>
    {
        Scenes.Register("First", () => NewScreen().Button(Place, "Next", () => AutoFade.LoadLevel("Second")));
        Scenes.Register("Second", () => NewScreen().Button(Place, "Back", () => AutoFade.LoadLevel("First")));
        session.Open("First");

        session.Click("Next");
        // This request comes while the first fade is running. Had it been taken, the frames below
        // would not lead to "Second".
        AutoFade.LoadLevel("First");
        List<(string, int)> frames = [];
        for (; AutoFade.Fading; session.Frame())
        {
            // The cover's opacity is noted in thirds, so 3 is fully covered. The scene's name
            // changes only there, where the player cannot see the switch.
            frames.Add((Scenes.CurrentName, (int)MathF.Round(3 * Canvas.Commands(CanvasLayer.Cover)[0].Tint.A)));
        }

        Assert.Equal([("First", 1), ("First", 2), ("Second", 3), ("Second", 2), ("Second", 1)], frames);
        session.Click("Back");
        // One frame of five seconds is longer than the whole fade, which must still end in the
        // scene asked for.
        session.Frame(seconds: 5);
        session.WaitForScene("First");
        Assert.Empty(Scenes.All<AutoFade>());
    });

    [Fact]
    public void A_button_is_not_clicked_when_disabled_covered_or_left_before_the_release() => Session.Play(session =>
    {
        var clicks = 0;
        var screen = NewScreen();
        var button = screen.Button(Place, "Buy", () => clicks++);
        var dialog = screen.Add(new Dialog(100, 100));

        // The first drag presses on the button and lets go outside, the second the other way
        // round. A click needs both on the button.
        session.Drag(Place.Center, Vector2.Zero);
        session.Drag(Vector2.Zero, Place.Center);
        dialog.Show();
        session.ClickAt(Place.Center);
        dialog.Hide();
        button.Enabled = false;
        session.ClickAt(Place.Center);
        Assert.Equal(0, clicks);

        button.Enabled = true;
        // The same button now answers, which shows that the zero above came from the conditions
        // and not from a dead button.
        session.Click("Buy");
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_click_caught_whole_in_one_long_frame_is_handled_once_where_it_was_made() => Session.Play(session =>
    {
        var clicks = 0;
        NewScreen().Button(Place, "Buy", () => clicks++);

        // The press and the release reach the game together, and the pointer has moved on by the time they are taken up.
        InputFeed.Pointer = Place.Center;
        InputFeed.Press(Key.Pointer);
        InputFeed.Release(Key.Pointer);
        session.Frame();
        InputFeed.Pointer = new Vector2(700, 400);
        // The further frames would show a click that is handled a second time.
        session.Frames(3);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside() => Session.Play(session =>
    {
        List<int> clicked = [];
        var list = NewScreen().Scroll(new Rect(0, 0, 200, 100));
        // Ten rows of 50 make 500 in a view of 100, so the list can scroll from 0 to 400.
        foreach (var row in Enumerable.Range(0, 10))
        {
            list.Button(new Rect(0, row * 50, 200, 50), $"Row {row}", () => clicked.Add(row));
        }

        // Y 125 is where row 2 lies (100 to 150), but the view ends at 100, so this must click
        // nothing.
        session.ClickAt(new Vector2(50, 125));
        // The pointer goes up by 60, which scrolls the list by 60. The press and release over rows
        // do not count as a click.
        session.Drag(new Vector2(50, 90), new Vector2(50, 30));
        Assert.Equal(60, list.ScrollPosition.Y);
        // This turns the wheel far past the end, where the list stops at 400. The click at 75 then
        // meets 475 in the content, which is row 9.
        InputFeed.Scroll(-99);
        session.Frame();
        session.ClickAt(new Vector2(50, 75));
        // Row 2 is out of view by now, yet a click by name still has to reach it.
        session.Click("Row 2");

        Assert.Equal([9, 2], clicked);
    });

    [Fact]
    public void A_text_box_edits_at_its_caret_and_pastes_only_what_fits() => Session.Play(session =>
    {
        var box = NewScreen().Add(new TextBox { Name = "Name", Bounds = Place, MaxLength = 6, Text = "old" });

        // The typed text takes the place of "old". Left then steps back over "d", and Backspace
        // removes the emoji whole, although it is two UTF-16 units.
        session.Type("Name", "ab😀d");
        session.Tap(Key.Left);
        session.Tap(Key.Backspace);
        Assert.Equal("abd", box.Text);

        // "abd" leaves room for three characters of the six. The line break is dropped, "123" goes
        // in at the caret before "d", and "45" is cut off.
        session.Host.ClipboardText = "1\n2345";
        session.Hold(Key.Control);
        session.Tap(Key.V);
        Assert.Equal("ab123d", box.Text);
    });

    [Fact]
    public void A_burst_of_keys_and_characters_inside_one_frame_reaches_a_text_box_whole_and_in_order() => Session.Play(session =>
    {
        var box = NewScreen().Add(new TextBox { Name = "Name", Bounds = Place, Text = "abcdefghij" });
        session.Click("Name");
        session.Tap(Key.End);
        session.Host.ClipboardText = "!";
        // Press and release are queued with no frame between them, unlike a tap through the
        // session.
        void Strike(Key key)
        {
            InputFeed.Press(key);
            InputFeed.Release(key);
        }

        // The whole burst waits for the one frame below. Five Backspaces leave "abcde", then come
        // "XY" and "<" at the start. End, Left and Delete take away the "Y", "Z" follows,
        // Control+V pastes "!", and the last "V" is plain text because Control is up again.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            Strike(Key.Backspace);
        }

        InputFeed.Type("XY");
        Strike(Key.Home);
        InputFeed.Type("<");
        Array.ForEach([Key.End, Key.Left, Key.Delete], Strike);
        InputFeed.Type("Z");
        InputFeed.Press(Key.Control);
        Strike(Key.V);
        InputFeed.Release(Key.Control);
        InputFeed.Type("V");
        session.Frame();

        Assert.Equal("<abcdeXZ!V", box.Text);
    });

    [Fact]
    public void A_long_text_keeps_its_size_in_a_text_box_which_scrolls_to_show_the_caret() => Session.Play(session =>
    {
        var box = NewScreen().Add(new TextBox { Name = "Name", Bounds = Place, MaxLength = 64 });
        // Sixty characters stay under MaxLength, so nothing is cut, but they are far wider than
        // the box.
        var text = string.Concat(Enumerable.Repeat("Wide name ", 6));
        session.Type("Name", text);
        // Going to the end, the start and the end again makes the text scroll both ways.
        foreach (var (key, caretAtEnd) in new[] { (Key.End, true), (Key.Home, false), (Key.End, true) })
        {
            session.Tap(key);
            // The text is drawn whole in one command, and the clip hides what is outside the box.
            var drawn = Drawn().Single(command => command.Text.ToString() == text);
            var line = OnScreen(drawn);
            // Laying the text out again with the drawn style and bounds gives the size really
            // used, which must not have shrunk.
            Assert.Equal(box.Style.Size, new TextLayout(text, drawn.TextStyle, drawn.Bounds.Size).FontSize);
            Assert.Equal(drawn.Clip, drawn.Clip.Intersect(Place));

            // The caret stays inside the box, at the end of the text or at its start.
            var caret = OnScreen(Drawn().Single(command => command.Text.IsEmpty && command.Bounds.Width < 2));
            Assert.InRange(caret.X, Place.X, Place.Right - caret.Width);
            // At the end the right edges of caret and text are compared, at the start the left
            // ones.
            Assert.Equal(caretAtEnd ? line.Right : line.X, caret.X + (caretAtEnd ? caret.Width : 0), 0.5f);
        }
    });

    [Fact]
    public void A_dialog_over_a_dialog_is_the_only_window_drawn_until_it_closes() => Session.Play(session =>
    {
        var screen = NewScreen();
        var (below, above) = (screen.Add(new Dialog(440, 232)), screen.Add(new Dialog(440, 220)));
        below.Window.Add(new Label { Bounds = Place, Text = "Welcome" });
        above.Window.Add(new Label { Bounds = Place, Text = "Name needed" });
        // This looks at the dialog layer only, and leaves out commands without text, such as the
        // windows' backgrounds.
        string[] Drawn() => [.. Canvas.Commands(CanvasLayer.Dialog).ToArray().Where(command => !command.Text.IsEmpty)
            .Select(command => command.Text.ToString())];

        below.Show();
        session.Frames(10);
        Assert.Equal(["Welcome"], Drawn());
        above.Show();
        session.Frames(10);
        Assert.Equal(["Name needed"], Drawn());
        above.Hide();
        session.Frames(10);
        // The lower dialog comes back without another Show, so it was only hidden from drawing
        // while covered.
        Assert.Equal(["Welcome"], Drawn());
    });

    [Fact]
    public void Immediate_controls_answer_the_pointer_and_a_key_at_once() => Session.Play(session =>
    {
        var owner = new SceneObject("Panel");
        var panel = owner.Add(new ImmediatePanel());
        // The One key acts as a second finger on the centre of the button, while the real pointer
        // is busy with the slider.
        owner.Add(new KeyFinger { Keys = [Key.One], Target = () => Place.Center });

        // The slider lies 100 below the button, from (100, 200) to (300, 240), so this point is on
        // it.
        InputFeed.Pointer = new Vector2(120, 220);
        session.Hold(Key.Pointer);
        session.Frame();
        session.Tap(Key.One);
        // The held pointer leaves the slider to the right. The slider keeps following it and stops
        // at its top value of 100.
        InputFeed.Pointer = new Vector2(700, 400);
        session.Frame();

        Assert.Equal((1, 100f), (panel.Presses, panel.Value));
    });

    private static DrawCommand[] Drawn() =>
        [.. Enum.GetValues<CanvasLayer>().SelectMany(layer => Canvas.Commands(layer).ToArray())];

    /// <summary>
    /// A command's bounds are in its own space, and only its matrix puts them where they appear.
    /// </summary>
    private static Rect OnScreen(DrawCommand command) => command.Bounds.Transformed(command.Matrix);

    private static Panel NewScreen() => new SceneObject("Screen").Add(new UiRoot()).Screen;

    private sealed class ImmediatePanel : Component
    {
        public int Presses { get; private set; }

        public float Value { get; private set; }

        protected override void OnDraw()
        {
            // OnDraw asks the controls anew each time, so presses are summed while the slider's
            // value is handed back in.
            Presses += Gui.Button("Item", Place) ? 1 : 0;
            Value = Gui.Slider("Volume", Place.Offset(0, 100), Value, 0, 100);
        }
    }
}

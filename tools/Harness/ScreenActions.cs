using Dromoria.Engine.Ui;

namespace Dromoria.Harness;

/// <summary>Uses the screens as a player does: finds a control by its name or caption, and really clicks it.</summary>
public static class ScreenActions
{
    private static readonly float[] Probes = [0.5f, 0.2f, 0.8f];

    private static IEnumerable<Control> Shown =>
        UiRoot.All.SelectMany(root => root.Screen.ShownTree());

    extension(Session session)
    {
        /// <summary>Every text drawn in the last frame.</summary>
        public string[] Texts() =>
        [
            .. Enum.GetValues<CanvasLayer>().SelectMany(layer => Canvas.Commands(layer).ToArray())
                .Where(command => !command.Text.IsEmpty).Select(command => command.Text.ToString()),
        ];

        /// <summary>The frontmost shown control of that name or caption.</summary>
        public T Find<T>(string name) where T : Control =>
            Shown.OfType<T>().LastOrDefault(control => Answers(control, name)) ?? throw Missing(name);

        /// <summary>A point at which a click reaches the control; null when it is hidden, disabled or covered.</summary>
        public Vector2? Locate(string name)
        {
            foreach (var control in Gui.Controls.Where(control => Same(control.Name, name)))
            {
                return control.Area.Center;
            }

            return Shown.Reverse()
                .Where(control => Answers(control, name)).Select(PointOn).FirstOrDefault(point => point != null);
        }

        /// <summary>Every shown and enabled control that takes input, whether or not something covers it.</summary>
        public Control[] Inputs() => [.. Shown.Where(control => control.TakesInput && control.IsEnabled)];

        public bool Reaches(Control control) => PointOn(control) != null;

        public bool CanClick(string name) => session.Locate(name) != null;

        /// <summary>Clicks a control, first scrolling to it where it lies out of sight in a list.</summary>
        public void Click(string name)
        {
            if (!session.CanClick(name) && Shown.LastOrDefault(control => Answers(control, name)) is { } outOfSight)
            {
                ScrollTo(session, outOfSight);
            }

            session.ClickAt(session.Locate(name) ?? throw Missing(name));
        }

        public void Click(Control control)
        {
            ScrollTo(session, control);
            session.ClickAt(PointOn(control) ?? throw Missing(control.Name));
        }

        /// <summary>Clicks a text box and types a text in place of what it holds.</summary>
        public void Type(string box, string text)
        {
            session.Click(box);
            session.Tap(Key.End);
            for (var left = session.Find<TextBox>(box).Text.Length; left > 0; left--)
            {
                session.Tap(Key.Backspace);
            }

            InputFeed.Type(text);
            session.Frame();
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            InputFeed.Pointer = from;
            session.Hold(Key.Pointer);
            session.Frame();
            InputFeed.Pointer = to;
            session.Frame();
            session.Hold(Key.Pointer, isDown: false);
            session.Frame();
        }
    }

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private static bool Answers(Control control, string name) =>
        Same(control.Name, name) || (control is Button button && Same(button.Text, name));

    private static Vector2? PointOn(Control control) => Probes
        .SelectMany(y => Probes.Select(x => control.ScreenBounds.Position + control.ScreenBounds.Size * new Vector2(x, y)))
        .Where(point => Canvas.Screen.Contains(point) && UiRoot.ControlAt(point)?.Receiver == control)
        .Cast<Vector2?>().FirstOrDefault();

    private static void ScrollTo(Session session, Control control)
    {
        if (PointOn(control) == null && control.Closest(outer => outer is ScrollPanel { UserScrolls: true }) is ScrollPanel list)
        {
            list.ScrollPosition += control.ScreenBounds.Center - list.ScreenBounds.Center;
            session.Frame();
        }
    }

    private static InvalidOperationException Missing(string name)
    {
        var offered = Shown.Where(control => PointOn(control) != null).Select(control => control.Name)
            .Concat(Gui.Controls.Select(control => control.Name));
        return new($"\"{name}\" cannot be reached in \"{Scenes.CurrentName}\". These can: {string.Join(", ", offered)}.");
    }
}

using Dromoria.Engine.Ui;

namespace Dromoria.Content.Screens;

/// <summary>One-line builders that make a control, put it within its parent and answer it.</summary>
public static class Widgets
{
    private const float TabGap = 4;

    extension(Control parent)
    {
        /// <summary>A panel without a background only groups; without bounds it fills its parent.</summary>
        public Panel Panel(Rect? bounds = null, Shape? background = null) =>
            parent.Add(new Panel { Bounds = bounds ?? parent.Area, Background = background });

        public Label Label(Rect bounds, TextStyle style, string text = "") =>
            parent.Add(new Label { Bounds = bounds, Style = style, Text = text });

        public Sprite Picture(Rect bounds, Texture? texture = null, PictureFit fit = PictureFit.Contain) =>
            parent.Add(new Sprite { Bounds = bounds, Texture = texture, Fit = fit });

        /// <summary>A square picture from the icon set.</summary>
        public Sprite Icon(float x, float y, float side, string icon, Color? tint = null) =>
            parent.Add(new Sprite { Bounds = new Rect(x, y, side, side), Texture = IconNamed(icon), Tint = tint ?? Color.White });

        /// <summary>A button that is named as its caption, or else as its icon.</summary>
        public Button Button(Rect bounds, string caption, Action? click, ButtonStyle? style = null, string? icon = null) =>
            parent.Add(new Button
            {
                Name = caption.Length > 0 ? caption : icon ?? "",
                Bounds = bounds,
                Text = caption,
                Click = click,
                Style = style ?? Theme.Secondary,
                Icon = icon == null ? null : IconNamed(icon),
            });

        public Button IconButton(string name, Rect bounds, string icon, Action? click, ButtonStyle? style = null) =>
            parent.Button(bounds, "", click, style, icon).Named(name);

        /// <summary>A pressable tile to put other controls on.</summary>
        public Button Card(string name, Rect bounds, Action? click, ButtonStyle? style = null) =>
            parent.Button(bounds, "", click, style ?? Theme.Card).Named(name);

        /// <summary>A button whose caption is an amount of the currency that the icon shows.</summary>
        public Button PriceButton(string name, Rect bounds, string icon, int price, Action? click) =>
            parent.Button(bounds, $"{price:n0}", click, Theme.Primary, icon).Named(name);

        /// <summary>An icon with a number beside it: a price tag, a reward. Answers the number's label.</summary>
        public Label Amount(Rect bounds, string icon, string text = "")
        {
            var side = bounds.Height;
            var style = Theme.Number.Sized(side * 0.78f);
            var label = parent.Label(bounds with { X = bounds.X + side + 4, Width = bounds.Width - side - 4 }, style, text);
            label.Icon(-side - 4, 0, side, icon);
            return label;
        }

        /// <summary>A row of slanted tabs or choices that share the width. The disabled one looks chosen.</summary>
        public Button[] Tabs(Rect bounds, params (string Caption, Action Click)[] tabs)
        {
            var overlap = bounds.Height * Shape.Lean - TabGap;
            var step = (bounds.Width - overlap) / tabs.Length;
            Rect Place(int index) => bounds with { X = bounds.X + index * step, Width = step + overlap };
            return [.. tabs.Select((tab, index) => parent.Button(Place(index), tab.Caption, tab.Click, Theme.Choice))];
        }

        public ProgressBar Bar(Rect bounds) => parent.Add(new ProgressBar { Bounds = bounds });

        public ScrollPanel Scroll(Rect bounds) => parent.Add(new ScrollPanel { Bounds = bounds });

        /// <summary>
        /// Row number <paramref name="index"/> of a list, as wide as the parent less the room for a scroll bar.
        /// </summary>
        public Panel Row(int index, float height, float gap = 6) =>
            parent.Panel(new Rect(0, index * (height + gap), parent.Bounds.Width - 8, height), Theme.Glass);

        /// <summary>A heading with the accent stroke before it.</summary>
        public Label Heading(Rect bounds, string text)
        {
            parent.Panel(new Rect(bounds.X, bounds.Center.Y - 8, 9, 16), Theme.Hot);
            return parent.Label(bounds with { X = bounds.X + 15, Width = bounds.Width - 15 }, Theme.Heading, text);
        }

        /// <summary>A red counter on the parent's top right corner. Answers its label, whose parent is the frame.</summary>
        public Label Badge()
        {
            var frame = parent.Panel(new Rect(parent.Bounds.Width - 19, -6, 22, 20), Theme.Pill);
            frame.BackgroundColor = Theme.Bad;
            return frame.Label(frame.Area.Inset(3, 0), Theme.Number.Sized(13).Centered);
        }

        /// <summary>A ring that turns for as long as it is visible.</summary>
        public Sprite Spinner(float x, float y, float side)
        {
            var ring = parent.Icon(x, y, side, "spinner");
            void Turn(float angle) => ring.Rotation = angle;
            new FloatTween(ring, Turn) { To = 360, Seconds = 1, Loops = true, Ease = Easing.Linear }.Play();
            return ring;
        }
    }

    extension<T>(T control) where T : Control
    {
        public T Named(string name)
        {
            control.Name = name;
            return control;
        }

        public T Hidden()
        {
            control.Hide();
            return control;
        }

        /// <summary>A tween, not yet playing, that brings the control in from an offset while it fades in.</summary>
        public FloatTween FlyIn(float x, float y, float delay = 0) =>
            new(control, share => (control.Offset, control.Opacity) = (new Vector2(x, y) * (1 - share), share)) { Delay = delay };

        /// <summary>A looping tween, not yet playing, that lets the control swell and shrink.</summary>
        public FloatTween Pulse(float scale = 1.08f) =>
            new(control, to => control.Scale = to) { From = 1, To = scale, Seconds = 1.1f, Loops = true, Ease = Easing.Pulse };
    }

    /// <summary>Cell number <paramref name="index"/> of a grid that is filled row by row from <paramref name="first"/>.</summary>
    public static Rect Cell(int index, int columns, Rect first, float gap = 8) => first with
    {
        X = first.X + index % columns * (first.Width + gap),
        Y = first.Y + index / columns * (first.Height + gap),
    };

    private static Texture IconNamed(string icon) => Art.Get("icons/" + icon);
}

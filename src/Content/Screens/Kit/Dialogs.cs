using Dromoria.Engine.Ui;

namespace Dromoria.Content.Screens;

/// <summary>Builds the modal dialogs. Each starts hidden and can be closed with the mouse.</summary>
public static class Dialogs
{
    /// <summary>Where a dialog's own controls may begin, below its title.</summary>
    public const float ContentTop = 58;

    private const float Margin = 24;
    private const float ButtonHeight = 40;
    private const float ButtonWidth = 160;

    extension(UiRoot root)
    {
        /// <summary>A titled window; put controls on its <c>Window</c>. With a handler it gets a cross named "Close".</summary>
        public Dialog Dialog(string title, float width, float height, Action? close)
        {
            var dialog = root.Screen.Add(new Dialog(width, height) { Name = title });
            var window = dialog.Window;
            window.Panel(new Rect(0, 0, width, 3), Theme.BarFill with { Slant = Shape.Sides.None });
            window.Label(new Rect(Margin, 14, width - Margin - 56, 32), Theme.Title.Sized(22), title);
            if (close != null)
            {
                window.IconButton("Close", new Rect(width - 46, 13, 34, 34), "close", close, Theme.Ghost);
            }

            return dialog;
        }

        /// <summary>A message with an "OK" button.</summary>
        public (Dialog Dialog, Label Message) Notice(string title, Action close, string message = "")
        {
            var parts = Message(root, title, close, message);
            parts.Dialog.Buttons(("OK", close));
            return parts;
        }

        /// <summary>A question with "No" and "Yes" buttons.</summary>
        public (Dialog Dialog, Label Message) Question(string title, Action yes, Action no, string message = "")
        {
            var parts = Message(root, title, no, message);
            parts.Dialog.Buttons(("No", no), ("Yes", yes));
            return parts;
        }
    }

    /// <summary>The row of buttons at the foot of a dialog; the last is the main one.</summary>
    public static Button[] Buttons(this Dialog dialog, params (string Caption, Action Click)[] buttons)
    {
        var window = dialog.Window;
        var left = (window.Bounds.Width - buttons.Length * ButtonWidth) / 2;
        var first = new Rect(left, window.Bounds.Height - ButtonHeight - 20, ButtonWidth, ButtonHeight);
        ButtonStyle Style(int index) => index == buttons.Length - 1 ? Theme.Primary : Theme.Secondary;
        Rect Place(int index) => Widgets.Cell(index, buttons.Length, first, 0);
        return [.. buttons.Select((button, i) => window.Button(Place(i), button.Caption, button.Click, Style(i)))];
    }

    private static (Dialog Dialog, Label Message) Message(UiRoot root, string title, Action close, string message)
    {
        var dialog = root.Dialog(title, 440, 220, close);
        var area = new Rect(Margin, ContentTop, 440 - 2 * Margin, 88);
        return (dialog, dialog.Window.Label(area, Theme.Body.Sized(17).Centered.Wrapped, message));
    }
}

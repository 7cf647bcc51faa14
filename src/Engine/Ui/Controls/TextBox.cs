/*
 * Keeps a line of text and a caret, an index into it in UTF-16 units, and edits both from the
 * strokes of each frame. OnFrame hands the strokes to Take, which sends characters and pasted text
 * to Insert and looks other keys up in Edits. OnDraw settles the scroll offset before it draws the
 * text and the caret, and OnHold uses the same offset, through XOf, to turn a pointer position
 * into a caret index.
 */
using System.Globalization;

namespace Dromoria.Engine.Ui;

/// <summary>One line of text that the player can edit once it has been clicked.</summary>
public sealed class TextBox : Control
{
    private const float Padding = 10;
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 1.5f;

    private static readonly Shape FocusedWell = Theme.Well with { Stroke = Theme.AccentLight, StrokeWidth = 1.5f };

    private static readonly Dictionary<Key, Action<TextBox>> Edits = new()
    {
        [Key.Backspace] = box => box.Erase(box.Before, box.caret),
        [Key.Delete] = box => box.Erase(box.caret, box.After),
        [Key.Left] = box => box.caret = box.Before,
        [Key.Right] = box => box.caret = box.After,
        [Key.Home] = box => box.caret = 0,
        [Key.End] = box => box.caret = box.text.Length,
    };

    private string text = "";
    private int caret;
    private float caretAge;
    private float scroll;

    public string Text
    {
        get => text;
        // The right side is worked out first, so the comparison sees the old text: setting an
        // equal text leaves the caret alone, and a different one puts it at the end.
        set => (text, caret) = (value, value == text ? caret : value.Length);
    }

    /// <summary>Shown, muted, while the box is empty.</summary>
    public string Hint { get; set; } = "";

    public int MaxLength { get; init; } = 32;

    public TextStyle Style { get; set; } = Theme.Body.Sized(17);

    /// <summary>Called when Enter is pressed in the box.</summary>
    public Action? Submit { get; set; }

    public override bool TakesInput => true;

    /// <summary>
    /// A hidden or disabled box takes no strokes and shows no caret, even while the pointer still
    /// names it as focused.
    /// </summary>
    private bool HasFocus => UiRoot.Pointer.Focused == this && IsShown && IsEnabled;

    private Rect Inner => Area.Inset(Padding, 2);

    /// <summary>
    /// Goes back a whole text element, so a letter with a combining accent counts as one step of
    /// two units. At 0 the list of starts would be empty, hence the separate case.
    /// </summary>
    private int Before => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];

    /// <summary>
    /// At the end of the text the next element has length 0, so Delete removes nothing and Right
    /// stays put.
    /// </summary>
    private int After => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    public void Focus() => UiRoot.Pointer.Focused = this;

    protected internal override void OnHold(Vector2 localPoint)
    {
        // The candidates are the starts of the text elements and the end of the text, so a click
        // cannot split an element; of two equally near, the left one wins.
        caret = StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(at => Math.Abs(XOf(at) - localPoint.X));
        caretAge = 0;
    }

    protected override void OnFrame(float seconds)
    {
        if (!HasFocus)
        {
            return;
        }

        var was = caret;
        Take(Input.StrokesAfterPress);
        caretAge = caret == was ? caretAge + seconds : 0;
        // Comes after Take, so Submit already sees what was typed in this frame.
        if (Input.WasPressed(Key.Enter))
        {
            Submit?.Invoke();
        }
    }

    protected override void OnDraw()
    {
        Canvas.Shape(Area, HasFocus ? FocusedWell : Theme.Well);
        if (text.Length == 0)
        {
            Canvas.Text(Inner, Hint, Style.In(Theme.Muted));
        }
        else
        {
            // A long text keeps its size and slides under the box's edges, like the text fields of other programs.
            KeepCaretInView();
            using var scope = Canvas.Save();
            Canvas.Clip(Inner);
            // Canvas.Text shrinks what does not fit its area, so the area is made as wide as the
            // whole text.
            var width = Math.Max(Inner.Width, WidthOf(text.Length) + CaretWidth);
            var line = Inner with { X = Inner.X - scroll, Width = width };
            Canvas.Text(line, text, IsEnabled ? Style : Style.In(Theme.Muted));
        }

        // The caret shows for the first half of each one-second cycle, and so at once after a
        // move, which sets its age to 0.
        if (HasFocus && caretAge % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var top = Area.Center.Y - Style.Size * 0.55f;
            Canvas.Fill(new Rect(XOf(caret), top, CaretWidth, Style.Size * 1.1f), Theme.AccentLight);
        }
    }

    private float WidthOf(int index) => index == 0 ? 0 : CaptionWidths.Of(text[..index], Style);

    private float XOf(int index) => Inner.X + WidthOf(index) - scroll;

    // Scrolls no further than the caret needs, and never past the end of the text.
    private void KeepCaretInView()
    {
        var room = Math.Max(0, Inner.Width - CaretWidth);
        var atCaret = WidthOf(caret);
        // With room 100 and the caret at 250, a scroll of 0 becomes 150. If the text is then cut
        // to 120 with the caret at its end, this line gives 120 and the next one 20, which leaves
        // no gap on the right. A room below 0 would make Clamp throw.
        scroll = Math.Clamp(scroll, atCaret - room, atCaret);
        scroll = Math.Clamp(scroll, 0, Math.Max(0, WidthOf(text.Length) - room));
    }

    /// <summary>Edits the text with strokes, if the box has the focus.</summary>
    internal void Take(ReadOnlySpan<Stroke> strokes)
    {
        if (!HasFocus)
        {
            return;
        }

        foreach (var stroke in strokes)
        {
            Take(stroke);
        }
    }

    // One stroke at a time, in the order typed: a Backspace struck after a letter takes that letter away.
    private void Take(Stroke stroke)
    {
        if (stroke.IsCharacter)
        {
            Insert(stroke.Character);
            return;
        }

        if (stroke is { Key: Key.V, WithControl: true })
        {
            foreach (var rune in FrameLoop.Host.ClipboardText.EnumerateRunes())
            {
                Insert(rune);
            }
        }
        else if (Edits.TryGetValue(stroke.Key, out var edit))
        {
            edit(this);
        }
    }

    private void Insert(System.Text.Rune rune)
    {
        // Control characters, such as line breaks in pasted text, are dropped. MaxLength counts
        // UTF-16 units: at 31 of 32 an emoji of two units is left out, but a plain letter after it
        // still goes in.
        if (!System.Text.Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength)
        {
            text = text.Insert(caret, rune.ToString());
            caret += rune.Utf16SequenceLength;
        }
    }

    private void Erase(int from, int to) => (text, caret) = (text.Remove(from, to - from), from);
}

using System.Text;

namespace Dromoria.Engine;

/// <summary>Where a host reports what the player does. <see cref="Input"/> takes it up when the next frame begins.</summary>
public static class InputFeed
{
    /// <summary>The pointer in the 800 x 480 screen, from the top left.</summary>
    public static Vector2 Pointer { get; set; } = new(-1, -1);

    /// <summary>A gamepad's stick, from -1 (left) to 1.</summary>
    public static float Stick { get; set; }

    /// <summary>With the pointer's place as each came: a quick click may be taken up after the pointer has moved on.</summary>
    internal static Queue<(Key Key, bool IsDown, Vector2 Pointer)> KeyChanges { get; } = [];

    internal static StringBuilder Text { get; } = new();

    /// <summary>Every key struck and character typed since the last frame, in order.</summary>
    internal static List<Stroke> Strokes { get; } = [];

    internal static float Wheel { get; set; }

    private static bool isControlDown;

    /// <summary>A key went down. Reporting it again while it is held is a key repeat.</summary>
    public static void Press(Key key)
    {
        KeyChanges.Enqueue((key, true, Pointer));
        isControlDown |= key == Key.Control;
        Strokes.Add(new Stroke(key, default, isControlDown));
    }

    public static void Release(Key key)
    {
        KeyChanges.Enqueue((key, false, Pointer));
        isControlDown &= key != Key.Control;
    }

    public static void Type(string text)
    {
        Text.Append(text);
        foreach (var character in text.EnumerateRunes())
        {
            Strokes.Add(new Stroke(default, character, isControlDown));
        }
    }

    /// <summary>The wheel turned; positive is away from the player.</summary>
    public static void Scroll(float notches) => Wheel += notches;
}

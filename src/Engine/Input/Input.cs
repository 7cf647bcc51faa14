using System.Runtime.InteropServices;

namespace Dromoria.Engine;

/// <summary>This frame's input: keys and pointer, and the touches, tilt and back key that they stand for.</summary>
public static class Input
{
    // Tilt per second. Letting go is quicker than leaning in, so a released key is felt at once.
    private const float TiltInRate = 1.3f, TiltOutRate = 9;

    // A key starts beyond the slack that games allow a hand-held tilt, so that the first frame of a press is felt.
    private const float FirstTilt = 0.1f;

    private static readonly List<Touch> CurrentTouches = [];
    private static readonly List<Stroke> CurrentStrokes = [];
    private static ulong held, pressed, repeated, released;
    private static float keyTilt;
    private static int pressStroke;
    private static Vector2 pointerAtChange;
    private static Finger pointerFinger;

    /// <summary>The pointer in the 800 x 480 screen, from the top left.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved since the last frame; y grows downwards.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool IsPointerLocked { get; set; }

    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>
    /// Every key struck and character typed since the last frame, in order. Unlike the keys' states, which change once a
    /// frame so that a quick tap is seen, these all arrive at once, so that fast typing loses nothing.
    /// </summary>
    public static ReadOnlySpan<Stroke> Strokes => CollectionsMarshal.AsSpan(CurrentStrokes);

    /// <summary>The strokes that came before the pointer went down in this frame, and so belong where the focus was.</summary>
    public static ReadOnlySpan<Stroke> StrokesBeforePress => Strokes[..pressStroke];

    /// <summary>The strokes that came after the pointer went down in this frame; all, in a frame without a press.</summary>
    public static ReadOnlySpan<Stroke> StrokesAfterPress => Strokes[pressStroke..];

    /// <summary>Sideways tilt, from -1 (left) to 1.</summary>
    public static float Tilt { get; private set; }

    public static bool BackReleased => WasReleased(Key.Escape);

    /// <summary>Lifted fingers come first, so that one lifting never undoes what another still holds.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(CurrentTouches);

    internal static List<KeyFinger> KeyFingers { get; } = [];

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Pressed, or repeating because it is held.</summary>
    public static bool WasTyped(Key key) => (repeated & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public static bool IsAnyHeld(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (IsHeld(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the keys' tilt gets to while one direction (-1, 0 or 1) is held. A tap nudges; holding builds up.</summary>
    public static float TiltAfter(float tilt, int direction, float seconds)
    {
        if (tilt * direction <= 0)
        {
            tilt = Maths.MoveTowards(tilt, 0, TiltOutRate * seconds);
        }

        return direction == 0 || tilt * direction < 0
            ? tilt
            : direction * Math.Min(1, Math.Max(Math.Abs(tilt), FirstTilt) + TiltInRate * seconds);
    }

    internal static void BeginFrame()
    {
        // While the pointer's presses and releases are still being taken up, it is where each of them happened.
        var isReplaying = TakeKeys() || IsPointerChangeWaiting();
        var now = isReplaying ? pointerAtChange : InputFeed.Pointer;
        PointerDelta = now - Pointer;
        Pointer = now;
        (Wheel, InputFeed.Wheel) = (InputFeed.Wheel, 0);
        TypedText = InputFeed.Text.ToString();
        InputFeed.Text.Clear();
        CurrentStrokes.Clear();
        CurrentStrokes.AddRange(InputFeed.Strokes);
        InputFeed.Strokes.Clear();
        pressStroke = WasPressed(Key.Pointer) ? Math.Max(0, CurrentStrokes.FindIndex(IsPointerPress)) : 0;
        EaseTilt();
        GatherTouches();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static bool IsPointerChangeWaiting()
    {
        foreach (var change in InputFeed.KeyChanges)
        {
            if (change.Key == Key.Pointer)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsPointerPress(Stroke stroke) => stroke is { IsCharacter: false, Key: Key.Pointer };

    // A key changes at most once a frame and the rest waits, so even the quickest tap is seen down and then up.
    private static bool TakeKeys()
    {
        var hasPointerChanged = false;
        pressed = repeated = released = 0;
        while (InputFeed.KeyChanges.TryPeek(out var change) && ((repeated | released) & Bit(change.Key)) == 0)
        {
            InputFeed.KeyChanges.Dequeue();
            if (change.Key == Key.Pointer)
            {
                (pointerAtChange, hasPointerChanged) = (change.Pointer, true);
            }

            var bit = Bit(change.Key);
            if (change.IsDown)
            {
                pressed |= bit & ~held;
                repeated |= bit;
                held |= bit;
            }
            else
            {
                released |= bit & held;
                held &= ~bit;
            }
        }

        return hasPointerChanged;
    }

    private static void EaseTilt()
    {
        var target = (IsAnyHeld(Key.Right, Key.D) ? 1 : 0) - (IsAnyHeld(Key.Left, Key.A) ? 1 : 0);
        keyTilt = TiltAfter(keyTilt, target, GameTime.RealDelta);
        Tilt = Math.Clamp(keyTilt + InputFeed.Stick, -1, 1);
    }

    private static void GatherTouches()
    {
        CurrentTouches.Clear();
        AddTouch(pointerFinger.MoveTo(IsHeld(Key.Pointer) ? Pointer : null));
        foreach (var finger in KeyFingers)
        {
            AddTouch(finger.Sample());
        }
    }

    private static void AddTouch(Touch? sample)
    {
        if (sample is { } touch)
        {
            CurrentTouches.Insert(touch.Phase == TouchPhase.Ended ? 0 : CurrentTouches.Count, touch);
        }
    }
}

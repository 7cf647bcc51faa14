namespace Dromoria.Engine.Ui;

/// <summary>
/// The immediate-mode kit: controls that exist by being called in each drawing pass, under the canvas's matrix.
/// </summary>
public static class Gui
{
    private static readonly List<(string Name, Rect Area)> Offered = [];
    private static readonly HashSet<string> Pressed = [];

    // One bit for each of the frame's touches: where controls overlap, the first one called gets it.
    private static int claimedTouches;

    /// <summary>The controls of the last drawing pass, with their places on the screen.</summary>
    public static IReadOnlyList<(string Name, Rect Area)> Controls => Offered;

    /// <summary>Draws nothing. True when a finger that came down in the area is lifted from it.</summary>
    public static bool Button(string name, Rect area)
    {
        var onScreen = Offer(name, area);
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended && onScreen.Contains(PointOf(touch)) && Pressed.Remove(name))
            {
                return true;
            }
        }

        return false;
    }

    public static ButtonState StateOf(Rect area)
    {
        var onScreen = Canvas.VisiblePart(area);
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Ended && onScreen.Contains(PointOf(touch)))
            {
                return ButtonState.Pressed;
            }
        }

        return onScreen.Contains(Input.Pointer) ? ButtonState.Hover : ButtonState.Normal;
    }

    /// <summary>Draws a slider and returns its value, which follows the pointer for as long as that drags it.</summary>
    public static float Slider(string name, Rect area, float value, float min, float max)
    {
        Offer(name, area);
        var isDragged = Pressed.Contains(name) && Input.IsHeld(Key.Pointer);
        if (!isDragged)
        {
            Pressed.Remove(name);
        }
        else if (Matrix3x2.Invert(Canvas.Matrix, out var toLocal))
        {
            value = Maths.Lerp(min, max, SliderLook.ShareAt(area, Vector2.Transform(Input.Pointer, toLocal).X));
        }

        SliderLook.Draw(area, Maths.InverseLerp(min, max, value), isDragged || StateOf(area) != ButtonState.Normal);
        return value;
    }

    internal static void BeginFrame()
    {
        Offered.Clear();
        claimedTouches = 0;
        if (Input.Touches.IsEmpty)
        {
            Pressed.Clear();
        }
    }

    private static Vector2 PointOf(Touch touch) => new(touch.Position.X, Canvas.Height - touch.Position.Y);

    private static Rect Offer(string name, Rect area)
    {
        var onScreen = Canvas.VisiblePart(area);
        Offered.Add((name, onScreen));
        var touches = Input.Touches;
        for (var i = 0; i < touches.Length; i++)
        {
            if (touches[i].Phase == TouchPhase.Began && (claimedTouches & 1 << i) == 0 && onScreen.Contains(PointOf(touches[i])))
            {
                claimedTouches |= 1 << i;
                Pressed.Add(name);
            }
        }

        return onScreen;
    }
}

using Raylib_cs;

namespace Dromoria.Desktop;

/// <summary>Tells the engine what the keyboard, mouse and gamepad have done.</summary>
internal sealed class InputReader
{
    public const int Gamepad = 0;

    private const float DeadZone = 0.12f;

    private static readonly (Key Key, KeyboardKey[] Keys, GamepadButton[] Buttons)[] Bindings =
    [
        (Key.Escape, [KeyboardKey.Escape], [GamepadButton.MiddleRight]),
        (Key.Left, [KeyboardKey.Left], [GamepadButton.LeftFaceLeft]),
        (Key.Right, [KeyboardKey.Right], [GamepadButton.LeftFaceRight]),
        (Key.Up, [KeyboardKey.Up], [GamepadButton.RightFaceDown, GamepadButton.RightTrigger2]),
        (Key.Down, [KeyboardKey.Down], [GamepadButton.LeftTrigger2]),
        (Key.One, [KeyboardKey.One, KeyboardKey.Kp1], [GamepadButton.RightFaceLeft]),
        (Key.Two, [KeyboardKey.Two, KeyboardKey.Kp2], [GamepadButton.RightFaceUp]),
        (Key.Three, [KeyboardKey.Three, KeyboardKey.Kp3], [GamepadButton.RightFaceRight]),
        (Key.A, [KeyboardKey.A], []),
        (Key.D, [KeyboardKey.D], []),
        (Key.W, [KeyboardKey.W], []),
        (Key.S, [KeyboardKey.S], []),
        (Key.V, [KeyboardKey.V], []),
        (Key.Space, [KeyboardKey.Space], []),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter], []),
        (Key.Backspace, [KeyboardKey.Backspace], []),
        (Key.Delete, [KeyboardKey.Delete], []),
        (Key.Home, [KeyboardKey.Home], []),
        (Key.End, [KeyboardKey.End], []),
        (Key.Control, [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper], []),
    ];

    private readonly HashSet<Key> held = [];
    private readonly HashSet<KeyboardKey> struck = [];
    private readonly QuickClicks quickClicks = new();
    private bool isPointerLocked;

    /// <summary>Call after each time that Raylib polls the window, as the next poll forgets what this one found.</summary>
    public void Read()
    {
        ReadKeys();
        ReadMouse();
        float stick = Raylib.IsGamepadAvailable(Gamepad) ? Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX) : 0;
        InputFeed.Stick = MathF.CopySign(Maths.InverseLerp(DeadZone, 1, MathF.Abs(stick)), stick);
    }

    private void ReadKeys()
    {
        struck.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            struck.Add((KeyboardKey)code);
        }

        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            InputFeed.Type(char.ConvertFromUtf32(letter));
        }

        if (struck.Contains(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        foreach (var (key, keys, buttons) in Bindings)
        {
            bool isDown = false;
            bool wasStruck = false;
            foreach (var one in keys)
            {
                isDown |= Raylib.IsKeyDown(one);
                wasStruck |= struck.Contains(one) || Raylib.IsKeyPressedRepeat(one);
            }

            foreach (var button in buttons)
            {
                isDown |= Raylib.IsGamepadButtonDown(Gamepad, button);
            }

            Report(key, isDown, wasStruck);
        }
    }

    private void ReadMouse()
    {
        var picture = GameWindow.Picture;
        InputFeed.Pointer = (Raylib.GetMousePosition() - new Vector2(picture.X, picture.Y)) * Device.ScreenWidth / picture.Width;
        InputFeed.Scroll(Raylib.GetMouseWheelMove());
        Report(Key.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left), quickClicks.Take());
        if (isPointerLocked != Input.IsPointerLocked)
        {
            isPointerLocked = Input.IsPointerLocked;
            (isPointerLocked ? Raylib.DisableCursor : (Action)Raylib.EnableCursor)();
        }
    }

    // A key can be struck and let go between two polls, and still counts.
    private void Report(Key key, bool isDown, bool wasStruck)
    {
        if (wasStruck || (isDown && !held.Contains(key)))
        {
            held.Add(key);
            InputFeed.Press(key);
        }

        if (!isDown && held.Remove(key))
        {
            InputFeed.Release(key);
        }
    }
}

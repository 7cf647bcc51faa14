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

    private static readonly Dictionary<KeyboardKey, Key> KeyOf =
        Bindings.SelectMany(binding => binding.Keys.Select(one => (one, binding.Key))).ToDictionary();

    private readonly HashSet<Key> held = [];
    private readonly Queue<int> letters = [];
    private readonly QuickClicks quickClicks = new();
    private bool isPointerLocked;
    private Vector2 lastSeen;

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
        var isF11Struck = false;
        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            letters.Enqueue(letter);
        }

        // Raylib queues the keys and the characters apart; a key that writes is matched with the next character, so that
        // a Backspace struck between two letters of one poll still falls between them.
        var isControlDown = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var struck = (KeyboardKey)code;
            isF11Struck |= struck == KeyboardKey.F11;
            if (KeyOf.TryGetValue(struck, out var key))
            {
                held.Add(key);
                InputFeed.Press(key);
            }

            if (Writes(struck) && !isControlDown && letters.Count > 0)
            {
                InputFeed.Type(char.ConvertFromUtf32(letters.Dequeue()));
            }
        }

        // Characters of held, repeating keys, and those composed of several keys, come without a key of their own.
        while (letters.Count > 0)
        {
            InputFeed.Type(char.ConvertFromUtf32(letters.Dequeue()));
        }

        if (isF11Struck)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        foreach (var (key, keys, buttons) in Bindings)
        {
            bool isDown = false;
            bool isRepeating = false;
            foreach (var one in keys)
            {
                isDown |= Raylib.IsKeyDown(one);
                isRepeating |= Raylib.IsKeyPressedRepeat(one);
            }

            foreach (var button in buttons)
            {
                isDown |= Raylib.IsGamepadButtonDown(Gamepad, button);
            }

            Report(key, isDown, isRepeating);
        }
    }

    private static bool Writes(KeyboardKey key) =>
        key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd
            or KeyboardKey.KpEqual;

    private void ReadMouse()
    {
        var picture = GameWindow.Picture;
        var pointer = (Raylib.GetMousePosition() - new Vector2(picture.X, picture.Y)) * Device.ScreenWidth / picture.Width;
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);

        // A hand lets go and moves on, so a button let go between two polls was let go where the last poll saw it held.
        InputFeed.Pointer = !isDown && held.Contains(Key.Pointer) ? lastSeen : pointer;
        Report(Key.Pointer, isDown, quickClicks.Take());
        InputFeed.Pointer = lastSeen = pointer;
        InputFeed.Scroll(Raylib.GetMouseWheelMove());
        if (isPointerLocked != Input.IsPointerLocked)
        {
            isPointerLocked = Input.IsPointerLocked;
            (isPointerLocked ? Raylib.DisableCursor : (Action)Raylib.EnableCursor)();
        }
    }

    // A key struck and let go between two polls was pressed above, and is let go here; so is a click that a poll hid.
    private void Report(Key key, bool isDown, bool isStruckAgain)
    {
        if (isStruckAgain || (isDown && !held.Contains(key)))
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

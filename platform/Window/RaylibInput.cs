using Platform.Input;
using Raylib_cs;

namespace Platform.Window;

/// <summary>Reads the mouse, the keys the game uses and typed text from Raylib into the engine's input state.</summary>
internal static class RaylibInput
{
    // Each game key with the Raylib keys that stand for it (Return also from the keypad).
    private static readonly (Key Key, KeyboardKey[] Raylib)[] Map =
    {
        (Key.Space, new[] { KeyboardKey.Space }),
        (Key.Return, new[] { KeyboardKey.Enter, KeyboardKey.KpEnter }),
        (Key.Escape, new[] { KeyboardKey.Escape }),
        (Key.Q, new[] { KeyboardKey.Q }),
        (Key.E, new[] { KeyboardKey.E }),
        (Key.W, new[] { KeyboardKey.W }),
        (Key.A, new[] { KeyboardKey.A }),
        (Key.S, new[] { KeyboardKey.S }),
        (Key.D, new[] { KeyboardKey.D }),
        (Key.LeftBracket, new[] { KeyboardKey.LeftBracket }),
        (Key.RightBracket, new[] { KeyboardKey.RightBracket }),
        (Key.Left, new[] { KeyboardKey.Left }),
        (Key.Right, new[] { KeyboardKey.Right }),
        (Key.Up, new[] { KeyboardKey.Up }),
        (Key.Down, new[] { KeyboardKey.Down }),
        (Key.P, new[] { KeyboardKey.P }),
        (Key.F1, new[] { KeyboardKey.F1 }),
        (Key.F2, new[] { KeyboardKey.F2 }),
        (Key.F3, new[] { KeyboardKey.F3 }),
        (Key.Backspace, new[] { KeyboardKey.Backspace }),
        (Key.PageUp, new[] { KeyboardKey.PageUp }),
        (Key.PageDown, new[] { KeyboardKey.PageDown }),
        (Key.LeftShift, new[] { KeyboardKey.LeftShift }),
        (Key.F7, new[] { KeyboardKey.F7 }),
        (Key.F8, new[] { KeyboardKey.F8 }),
    };

    // Every poll of the window (the frame's, and the extra one between the engine's step and the drawing) is read
    // at once into a queue of presses and releases, so one that both begin and end between two frames still counts.
    // Keys come from Raylib's queue of pressed keys beside their state; the mouse from the button hook, or by state
    // where the hook could not be put in.
    private static readonly InputEdges _queue = new();
    private static readonly bool[] _keyDown = new bool[Map.Length];
    private static readonly int[] _keyPresses = new int[Map.Length];
    private static readonly bool[] _keyRepeated = new bool[Map.Length];
    private static bool _mouseDown;
    private static bool _hookTried, _hooked;
    private static readonly List<int> _typed = new();
    private static float _wheel;

    /// <summary>A window has just been opened: its button callback is Raylib's own, and nothing is held.</summary>
    public static void WindowOpened()
    {
        MouseButtonHook.Forget();
        _hookTried = false;
        _queue.Clear();
        _mouseDown = false;
        Array.Clear(_keyDown);
    }

    public static void Poll(InputState input)
    {
        if (!_hookTried || (_hooked && !MouseButtonHook.Installed))
        {
            _hookTried = true;
            _hooked = MouseButtonHook.TryInstall(_queue, out var why);
            if (!_hooked) Logging.Log.Info($"window: mouse buttons read by state, so a click within one frame can be missed ({why})");
        }
        Read();
        _queue.ApplyTo(input);
        input.MovePointer(Raylib.GetMousePosition());
        input.AddScroll(_wheel);
        _wheel = 0;
        for (var i = 0; i < Map.Length; i++)
        {
            if (_keyRepeated[i]) input.SetKeyRepeated(Map[i].Key);
            _keyRepeated[i] = false;
        }
        foreach (var c in _typed) input.AddTypedChar(c);
        _typed.Clear();
    }

    /// <summary>An extra look at the window's events within a frame; what it sees reaches the next poll.</summary>
    public static void Sample()
    {
        Raylib.PollInputEvents();
        Read();
    }

    // What the last poll of the window brought: Raylib forgets its key queue, text and wheel at the next poll.
    private static void Read()
    {
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _typed.Add(c);
        _wheel += Raylib.GetMouseWheelMove();
        if (!MouseButtonHook.Installed)
        {
            var down = Raylib.IsMouseButtonDown(MouseButton.Left);
            if (down != _mouseDown) _queue.AddPointer(down);
            _mouseDown = down;
        }
        Array.Clear(_keyPresses);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var i = IndexOf((KeyboardKey)k);
            if (i >= 0) _keyPresses[i]++;
        }
        for (var i = 0; i < Map.Length; i++)
        {
            var (key, keys) = Map[i];
            var down = false;
            foreach (var k in keys)
            {
                down |= Raylib.IsKeyDown(k);
                _keyRepeated[i] |= Raylib.IsKeyPressedRepeat(k);
            }
            // Each queued press is one press, even when the key is up again or was never seen up in between.
            for (var p = 0; p < _keyPresses[i]; p++)
            {
                if (_keyDown[i]) _queue.AddKey(key, false);
                _queue.AddKey(key, true);
                _keyDown[i] = true;
            }
            if (down != _keyDown[i]) _queue.AddKey(key, down);
            _keyDown[i] = down;
        }
    }

    private static int IndexOf(KeyboardKey k)
    {
        for (var i = 0; i < Map.Length; i++)
            foreach (var r in Map[i].Raylib)
                if (r == k) return i;
        return -1;
    }
}

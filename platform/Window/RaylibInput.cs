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

    // A press and release that both fall between two polls would never be seen: polls between the engine's step and
    // the drawing (see Sample) note a press, and the frame's poll then gives it as held for one frame, released the
    // next. Typed text that such a poll would drop is kept for the frame.
    private static bool _pointerSeen;
    private static bool _pointerReleaseNext;
    private static readonly bool[] _keySeen = new bool[Map.Length];
    private static readonly bool[] _keyReleaseNext = new bool[Map.Length];
    private static readonly List<int> _typed = new();
    private static float _wheel;

    public static void Poll(InputState input)
    {
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var held = _pointerReleaseNext ? false : down || (_pointerSeen && !input.PointerHeld);
        _pointerReleaseNext = held && !down;
        _pointerSeen = false;
        input.SetPointer(Raylib.GetMousePosition(), held);
        input.AddScroll(Raylib.GetMouseWheelMove() + _wheel);
        _wheel = 0;
        for (var i = 0; i < Map.Length; i++)
        {
            var (key, keys) = Map[i];
            var keyDown = false;
            var repeated = false;
            foreach (var k in keys)
            {
                keyDown |= Raylib.IsKeyDown(k);
                repeated |= Raylib.IsKeyPressedRepeat(k);
            }
            var keyHeld = _keyReleaseNext[i] ? false : keyDown || (_keySeen[i] && !input.KeyHeld(key));
            _keyReleaseNext[i] = keyHeld && !keyDown;
            _keySeen[i] = false;
            input.SetKey(key, keyHeld);
            if (repeated) input.SetKeyRepeated(key);
        }
        foreach (var c in _typed) input.AddTypedChar(c);
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) input.AddTypedChar(c);
    }

    /// <summary>An extra look at the window's events within a frame; what it sees pressed reaches the next poll.</summary>
    public static void Sample()
    {
        Raylib.PollInputEvents();
        // The next poll (at the end of the drawing) starts the text queue and the wheel afresh.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _typed.Add(c);
        _wheel += Raylib.GetMouseWheelMove();
        _pointerSeen |= Raylib.IsMouseButtonDown(MouseButton.Left);
        for (var i = 0; i < Map.Length; i++)
            foreach (var k in Map[i].Raylib)
                _keySeen[i] |= Raylib.IsKeyDown(k);
    }
}

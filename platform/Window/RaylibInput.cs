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

    public static void Poll(InputState input)
    {
        input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.AddScroll(Raylib.GetMouseWheelMove());
        foreach (var (key, keys) in Map)
        {
            var down = false;
            var repeated = false;
            foreach (var k in keys)
            {
                down |= Raylib.IsKeyDown(k);
                repeated |= Raylib.IsKeyPressedRepeat(k);
            }
            input.SetKey(key, down);
            if (repeated) input.SetKeyRepeated(key);
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) input.AddTypedChar(c);
    }
}

/*
 * Forwards each read to the InputState of whatever Engine.Current is at that moment and stores
 * nothing itself; presses, releases and PointerOverUi last until that state's EndFrame clears
 * them, while held keys and pointer position carry over.
 */
using System.Numerics;
using Platform.Scene;

namespace Platform.Input;

/// <summary>Static facade over the current engine's input state.</summary>
public static class Input
{
    private static InputState S => Engine.Current.Input;
    public static Vector2 PointerScreen => S.PointerScreen;
    public static Vector2 PointerWorld => S.PointerWorld;
    public static bool PointerDown => S.PointerDown;
    public static bool PointerHeld => S.PointerHeld;
    public static bool PointerUp => S.PointerUp;
    public static bool PointerOverUi => S.PointerOverUi;
    public static bool KeyPressed(Key k) => S.KeyPressed(k);
    public static bool KeyReleased(Key k) => S.KeyReleased(k);
    public static bool KeyHeld(Key k) => S.KeyHeld(k);
}

using System.Numerics;

namespace Platform.Input;

public enum Key
{
    None, Space, Return, Escape, Q, E, W, A, S, D, LeftBracket, RightBracket, Left, Right, Up, Down, P, F1, F2, F3,
}

/// <summary>
/// The primary pointer and the keys of this frame, written by the backend before the frame and cleared of
/// edge events at its end. Screen coordinates have their origin at the top left, y down, in pixels.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();

    public Vector2 PointerScreen { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }

    /// <summary>Set by the UI when the pointer went down on a widget this frame, so the battle does not also take the tap.</summary>
    public bool PointerOverUi { get; set; }

    public bool KeyPressed(Key k) => _pressed.Contains(k);
    public bool KeyReleased(Key k) => _released.Contains(k);
    public bool KeyHeld(Key k) => _held.Contains(k);

    public void SetPointer(Vector2 screen, bool held)
    {
        PointerScreen = screen;
        if (held && !PointerHeld) PointerDown = true;
        if (!held && PointerHeld) PointerUp = true;
        PointerHeld = held;
    }

    public void SetKey(Key k, bool held)
    {
        if (held && _held.Add(k)) _pressed.Add(k);
        if (!held && _held.Remove(k)) _released.Add(k);
    }

    internal void EndFrame()
    {
        PointerDown = false;
        PointerUp = false;
        PointerOverUi = false;
        _pressed.Clear();
        _released.Clear();
    }
}

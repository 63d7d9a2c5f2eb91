using System.Numerics;
using System.Text;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Input;

/// <summary>
/// The primary pointer, the keys and the typed text of this frame, written by the backend before the frame and
/// cleared of edge events at its end. Screen coordinates have their origin at the top left, y down, in pixels.
/// The UI reads the pointer first, in the input phase, before any <c>Update</c> (see <see cref="UI.UiSystem"/>);
/// per-frame hooks then see <see cref="PointerOverUi"/> set when the UI took the press.
/// </summary>
public sealed class InputState
{
    private readonly Engine? _engine;
    // Membership only: nothing iterates these, so their order never reaches a result.
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly HashSet<Key> _repeated = new();
    private readonly StringBuilder _typed = new();

    public InputState(Engine? engine = null) => _engine = engine;

    public Vector2 PointerScreen { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }

    /// <summary>
    /// The pointer in world units through the main camera (as it stands when read); without a camera the screen
    /// position is returned unchanged.
    /// </summary>
    public Vector2 PointerWorld
    {
        get
        {
            var cam = _engine == null ? null : Camera.Main(_engine);
            return cam == null ? PointerScreen : cam.ScreenToWorld(PointerScreen);
        }
    }

    /// <summary>
    /// Set by the UI from the frame the pointer went down on a widget up to and including the frame it comes up,
    /// so the battle does not also take that tap.
    /// </summary>
    public bool PointerOverUi { get; set; }

    /// <summary>Wheel notches this frame; positive scrolls up (towards the start of a list).</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame, in order (for text input fields).</summary>
    public string TypedText => _typed.ToString();

    public bool KeyPressed(Key k) => _pressed.Contains(k);
    public bool KeyReleased(Key k) => _released.Contains(k);
    public bool KeyHeld(Key k) => _held.Contains(k);
    /// <summary>Pressed this frame or repeated by the keyboard while held (text editing keys).</summary>
    public bool KeyPressedOrRepeated(Key k) => _pressed.Contains(k) || _repeated.Contains(k);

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

    /// <summary>
    /// Applies one reported press or release; false when this frame cannot show it beside the edges it already has
    /// (a second press, or a press after a release), so it waits for the next frame. A press that ends within the
    /// frame reads as pressed and released, no longer held.
    /// </summary>
    public bool TryEdge(InputEdge edge)
    {
        if (edge.Pointer)
        {
            if (edge.Down == PointerHeld) return true;
            if (edge.Down ? PointerDown || PointerUp : PointerUp) return false;
            if (edge.Down) PointerDown = true;
            else PointerUp = true;
            PointerHeld = edge.Down;
            return true;
        }
        var k = edge.Key;
        if (edge.Down == _held.Contains(k)) return true;
        if (edge.Down ? _pressed.Contains(k) || _released.Contains(k) : _released.Contains(k)) return false;
        SetKey(k, edge.Down);
        return true;
    }

    /// <summary>Moves the pointer without pressing or releasing it.</summary>
    public void MovePointer(Vector2 screen) => PointerScreen = screen;

    public void SetKeyRepeated(Key k) => _repeated.Add(k);

    public void AddScroll(float notches)
    {
        if (float.IsFinite(notches)) ScrollDelta += notches;
    }

    public void AddTypedChar(int codepoint)
    {
        // Control characters arrive as keys, not as text.
        if (codepoint < 32 || codepoint == 127 || !Rune.IsValid(codepoint)) return;
        _typed.Append(char.ConvertFromUtf32(codepoint));
    }

    public void AddTypedText(string text)
    {
        foreach (var r in text.EnumerateRunes()) AddTypedChar(r.Value);
    }

    internal void EndFrame()
    {
        PointerDown = false;
        PointerUp = false;
        PointerOverUi = false;
        ScrollDelta = 0;
        _typed.Clear();
        _pressed.Clear();
        _released.Clear();
        _repeated.Clear();
    }
}

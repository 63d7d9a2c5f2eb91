using System.Numerics;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>
/// The player's hand on the pointer. A gesture is a routine that yields a screen point to tap, or null to wait a
/// frame; a tap is a press on one frame and the release at the same point on the next, as the fixtures tap (a drag
/// releases at another point). Between
/// gestures the hand rests for a few frames, as a person does. The hand writes the pointer on every frame, so a window
/// backend's own mouse never stands in for it.
/// </summary>
public sealed class PointerHand
{
    private IEnumerator<Vector2?>? _gesture;
    private Vector2 _at;
    private Vector2? _releaseAt;
    private bool _pressed;
    private int _rest;

    /// <param name="restFrames">Frames between the end of one gesture and the start of the next.</param>
    public PointerHand(int restFrames = 4) => RestFrames = restFrames;

    public int RestFrames { get; }

    /// <summary>Taps made so far.</summary>
    public int Taps { get; private set; }

    /// <summary>A gesture is under way, or the hand rests after one.</summary>
    public bool Busy => _gesture != null || _pressed || _rest > 0;

    /// <summary>Starts a gesture; ignored while busy.</summary>
    public bool Begin(IEnumerable<Vector2?> gesture)
    {
        if (Busy) return false;
        _gesture = gesture.GetEnumerator();
        return true;
    }

    /// <summary>
    /// Makes the gesture's next press a drag: the pointer goes down where the gesture says and comes up on the next
    /// frame at <paramref name="at"/> (a mark dragged across the field). A gesture calls it just before it yields the press.
    /// </summary>
    public void ReleaseAt(Vector2 at) => _releaseAt = at;

    /// <summary>Writes this frame's pointer: the release of last frame's press, the gesture's next tap, or the resting pointer.</summary>
    public void BeforeFrame(Engine engine)
    {
        var input = engine.Input;
        if (_pressed)
        {
            _pressed = false;
            _at = _releaseAt ?? _at;
            _releaseAt = null;
            input.SetPointer(_at, false);
            return;
        }
        if (_gesture == null)
        {
            if (_rest > 0) _rest--;
            input.SetPointer(_at, false);
            return;
        }
        if (!_gesture.MoveNext())
        {
            _gesture.Dispose();
            _gesture = null;
            _rest = RestFrames;
            input.SetPointer(_at, false);
            return;
        }
        if (_gesture.Current is { } point)
        {
            _at = point;
            _pressed = true;
            Taps++;
            input.SetPointer(point, true);
        }
        else input.SetPointer(_at, false);
    }
}

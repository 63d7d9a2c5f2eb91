using System.Numerics;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>
/// The player's hand on the pointer. A gesture is a routine that yields a screen point to tap, or null to wait a
/// frame; a tap is a press on one frame and the release at the same point on the next, as the fixtures tap. Between
/// gestures the hand rests for a few frames, as a person does. The hand writes the pointer on every frame, so a window
/// backend's own mouse never stands in for it.
/// </summary>
public sealed class PointerHand
{
    private IEnumerator<Vector2?>? _gesture;
    private Vector2 _at;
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

    /// <summary>Writes this frame's pointer: the release of last frame's press, the gesture's next tap, or the resting pointer.</summary>
    public void BeforeFrame(Engine engine)
    {
        var input = engine.Input;
        if (_pressed)
        {
            _pressed = false;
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

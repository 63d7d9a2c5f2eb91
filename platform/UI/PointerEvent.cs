using System.Numerics;
using Platform.Scene;

namespace Platform.UI;

/// <summary>What a widget learns about the pointer in a UI event. Positions are screen pixels, y down.</summary>
public sealed class PointerEvent
{
    public PointerEvent(Vector2 position, Vector2 delta, Vector2 pressPosition, GameObject? hit, float scroll = 0f)
    {
        Position = position;
        Delta = delta;
        PressPosition = pressPosition;
        Hit = hit;
        Scroll = scroll;
    }

    public Vector2 Position { get; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; }
    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; }
    /// <summary>The topmost raycast target under the pointer, if any.</summary>
    public GameObject? Hit { get; }
    /// <summary>Wheel notches (scroll events only); positive scrolls towards the start.</summary>
    public float Scroll { get; }
}

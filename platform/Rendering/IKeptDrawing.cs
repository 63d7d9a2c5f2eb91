using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// A drawing made of painter calls that shows the same whenever it is placed the same: a card's picture. A painter
/// that keeps pictures (the window on a software rasteriser) draws it once per placement and then shows that as
/// one quad; any other painter gets the calls themselves.
/// </summary>
public interface IKeptDrawing
{
    /// <summary>Lower left and upper right of everything the drawing can cover, in its own units.</summary>
    Vector2 Min { get; }
    Vector2 Max { get; }

    /// <summary>Changes whenever what the drawing shows changes, so a picture kept of it before is not shown again.</summary>
    int Version => 0;

    /// <summary>Paints the drawing placed by <paramref name="toScreen"/>, every colour multiplied by <paramref name="tint"/>.</summary>
    void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint);
}

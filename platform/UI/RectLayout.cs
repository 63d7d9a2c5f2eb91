using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Where a UI element sits inside its parent's rectangle, in canvas units with y up. The anchors are fractions of
/// the parent's rectangle (0,0 its bottom left, 1,1 its top right); the element's rectangle spans the anchors plus
/// <see cref="SizeDelta"/>, and its <see cref="Pivot"/> (a fraction of its own rectangle) sits at the anchors'
/// pivot-weighted point plus <see cref="AnchoredPosition"/>. The anchored position is the object's local
/// position, so moving or tweening the transform moves the element; its scale and z rotation apply about the
/// pivot. An element without a RectLayout fills its parent.
/// </summary>
public sealed class RectLayout : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f), _sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => _anchorMin; set => SetLayoutValue(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => SetLayoutValue(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => SetLayoutValue(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => SetLayoutValue(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var d = value - OffsetMin;
            SizeDelta -= d;
            AnchoredPosition += d * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var d = value - OffsetMax;
            SizeDelta += d;
            AnchoredPosition += d * Pivot;
        }
    }

    /// <summary>The element's size in canvas units, as of the last layout.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>The element's bounding box on screen (pixels, y down), as of the last layout.</summary>
    public RectF ScreenRect { get; internal set; }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The element's size and its pivot's position inside a parent rectangle that starts at
    /// <paramref name="parentMin"/> and measures <paramref name="parentSize"/>.
    /// </summary>
    public static (Vector2 Size, Vector2 PivotPosition) Solve(Vector2 parentMin, Vector2 parentSize,
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        var aMin = parentMin + parentSize * anchorMin;
        var aMax = parentMin + parentSize * anchorMax;
        var size = aMax - aMin + sizeDelta;
        var pivotPosition = aMin + (aMax - aMin) * pivot + anchoredPosition;
        return (Vector2.Max(size, Vector2.Zero), pivotPosition);
    }
}

using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// One UI element as laid out this frame: its rectangle in its own space (canvas units, y up, origin at its pivot),
/// the mapping from that space to screen pixels, and what the canvas groups above it allow. An object keeps its
/// element from one layout to the next (laid out anew each time), so a layout allocates nothing once warm.
/// </summary>
public sealed class UiElement
{
    private Matrix3x2 _toScreen;
    private Matrix3x2 _fromScreen;

    internal UiElement(GameObject gameObject, Canvas canvas, Matrix3x2 toScreen, Vector2 size, Vector2 pivot)
    {
        GameObject = gameObject;
        Canvas = canvas;
        Reset(canvas, toScreen, size, pivot);
    }

    /// <summary>Lays the element out afresh: everything the last layout set is set again.</summary>
    internal void Reset(Canvas canvas, Matrix3x2 toScreen, Vector2 size, Vector2 pivot)
    {
        Canvas = canvas;
        Size = size;
        Pivot = pivot;
        Alpha = 1f;
        Interactable = true;
        BlocksRaycasts = true;
        IsRaycastTarget = false;
        Clip = null;
        SubtreeEnd = 0;
        SetMatrix(toScreen);
    }

    public GameObject GameObject { get; }
    public Canvas Canvas { get; private set; }
    public Vector2 Size { get; private set; }
    public Vector2 Pivot { get; private set; }

    /// <summary>The layout that last placed the element; one older than the tree's current is not in it.</summary>
    internal long LaidOut;
    public Matrix3x2 ToScreen => _toScreen;

    /// <summary>Product of the canvas-group alphas above and on the element.</summary>
    public float Alpha { get; internal set; } = 1f;
    public bool Interactable { get; internal set; } = true;
    public bool BlocksRaycasts { get; internal set; } = true;

    /// <summary>True when a graphic or widget on the element takes the pointer.</summary>
    public bool IsRaycastTarget { get; internal set; }

    /// <summary>Screen rectangle that clips the element (a scroll view above it), or null.</summary>
    public RectF? Clip { get; internal set; }

    /// <summary>Index of the element in the frame's element list.</summary>
    internal int Index;

    /// <summary>Index in the frame's element list just past the element's last descendant.</summary>
    public int SubtreeEnd { get; internal set; }

    public Vector2 LocalMin => -Pivot * Size;
    public Vector2 LocalMax => (Vector2.One - Pivot) * Size;

    /// <summary>Bounding box on screen, pixels, y down.</summary>
    public RectF ScreenBounds { get; private set; }

    /// <summary>Screen pixels per canvas unit along the element's x and y axes (scale tweens included).</summary>
    public Vector2 PixelScale { get; private set; }

    /// <summary>True when the element is turned on screen; axis-aligned drawing no longer fits it.</summary>
    public bool IsRotated { get; private set; }

    /// <summary>Rotation on screen in degrees, clockwise (screen y is down).</summary>
    public float ScreenRotationDeg => MathF.Atan2(_toScreen.M12, _toScreen.M11) * (180f / MathF.PI);

    internal void SetMatrix(Matrix3x2 m)
    {
        _toScreen = m;
        if (!Matrix3x2.Invert(m, out _fromScreen)) _fromScreen = new Matrix3x2(float.NaN, 0, 0, float.NaN, 0, 0);
        PixelScale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        IsRotated = MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f;
        Vector2 lo = LocalMin, hi = LocalMax;
        Vector2 c0 = LocalToScreen(lo), c1 = LocalToScreen(new Vector2(hi.X, lo.Y));
        Vector2 c2 = LocalToScreen(hi), c3 = LocalToScreen(new Vector2(lo.X, hi.Y));
        var min = Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3));
        var max = Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3));
        ScreenBounds = new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, _toScreen);

    /// <summary>A screen point in the element's own space; NaN when the element is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => Vector2.Transform(screen, _fromScreen);

    /// <summary>A screen point as fractions of the element's rectangle (0,0 bottom left, 1,1 top right).</summary>
    public Vector2 ScreenToNormalized(Vector2 screen)
    {
        var l = ScreenToLocal(screen) - LocalMin;
        return new Vector2(Size.X > 0 ? l.X / Size.X : 0f, Size.Y > 0 ? l.Y / Size.Y : 0f);
    }

    public bool Contains(Vector2 screen)
    {
        if (Clip is { } clip && !clip.Contains(screen)) return false;
        var l = ScreenToLocal(screen);
        var min = LocalMin;
        var max = LocalMax;
        return l.X >= min.X && l.X <= max.X && l.Y >= min.Y && l.Y <= max.Y;
    }

    /// <summary>Screen corners of a local rectangle: bottom left, bottom right, top right, top left.</summary>
    public Vector2[] Corners(Vector2 localMin, Vector2 localMax) => new[]
    {
        LocalToScreen(localMin),
        LocalToScreen(new Vector2(localMax.X, localMin.Y)),
        LocalToScreen(localMax),
        LocalToScreen(new Vector2(localMin.X, localMax.Y)),
    };

    /// <summary>Screen rectangle of a local one, for elements that are not rotated.</summary>
    public RectF ScreenRectOf(Vector2 localMin, Vector2 localMax)
    {
        var a = LocalToScreen(localMin);
        var b = LocalToScreen(localMax);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}

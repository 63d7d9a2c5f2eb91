using System.Numerics;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// The root of a UI tree. Its children are laid out in canvas units: a rectangle of the reference resolution's
/// shape scaled to the window, origin at the bottom left, y up. The scaler keeps the reference resolution's size
/// by blending between matching the window's width (0) and its height (1) on a log scale, so a 16:9 layout fits
/// any window. Root canvases draw in <see cref="SortOrder"/> then creation order; a canvas under another canvas
/// is a plain element of it.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 _reference = new(1280, 720);
    private float _match = 0.5f;
    private int _sortOrder;

    public Vector2 ReferenceResolution
    {
        get => _reference;
        set { if (value != _reference) { _reference = value; Changed(); } }
    }

    /// <summary>0 matches the window's width, 1 its height, values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set { if (value != _match) { _match = value; Changed(); } }
    }

    public int SortOrder
    {
        get => _sortOrder;
        set { if (value != _sortOrder) { _sortOrder = value; Changed(); } }
    }

    // A canvas is where a layout starts, so its own changes (and its coming and going) always count.
    private void Changed()
    {
        if (IsAttached) Engine.Ui.MarkLayoutChanged();
    }

    protected override void OnEnable() => Changed();
    protected override void OnDisable() => Changed();
    protected override void OnDestroy() => Changed();

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The canvas in canvas units, as of the last layout.</summary>
    public Vector2 Size { get; internal set; } = new(1280, 720);

    internal Vector2 ScreenSize { get; set; } = new(1280, 720);

    public static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        if (reference.X <= 0 || reference.Y <= 0 || screen.X <= 0 || screen.Y <= 0 ||
            !float.IsFinite(screen.X) || !float.IsFinite(screen.Y)) return 1f;
        var logW = MathF.Log2(screen.X / reference.X);
        var logH = MathF.Log2(screen.Y / reference.Y);
        var m = Math.Clamp(float.IsFinite(match) ? match : 0.5f, 0f, 1f);
        return MathF.Pow(2f, logW + (logH - logW) * m);
    }

    /// <summary>A screen point (pixels, y down) in canvas units (y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X / Scale, (ScreenSize.Y - screen.Y) / Scale);

    public Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X * Scale, ScreenSize.Y - canvas.Y * Scale);

    internal void Fit(Vector2 screen)
    {
        ScreenSize = screen;
        Scale = ScaleFor(screen, ReferenceResolution, MatchWidthOrHeight);
        Size = screen / Scale;
    }
}

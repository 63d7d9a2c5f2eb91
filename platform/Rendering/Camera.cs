using System.Numerics;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// An orthographic camera: its object's position is the view centre; <see cref="OrthographicSize"/> is half the view
/// height in world units. A window narrower than <see cref="ReferenceAspect"/> shows more height instead of cutting
/// the sides, so the field always fits and keeps its aspect.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 7.5f;
    public Color Background { get; set; } = new(0.2f, 0.25f, 0.3f);

    /// <summary>
    /// Drawables on this sorting layer or below that come first in the drawing order and show the same from frame to
    /// frame (a lawn, a house, a street) are the backdrop: a painter that can keep a picture (the window on a
    /// software rasteriser) draws them once and shows that picture until one of them changes. The default keeps none.
    /// </summary>
    public int BackdropLayer { get; set; } = int.MinValue;

    /// <summary>
    /// A window narrower than the reference shows its extra height below the view rather than half above and half
    /// below, so what stands under a bar at the top of the screen stays right under it.
    /// </summary>
    public bool KeepTop { get; set; }

    /// <summary>Width over height of the view that must stay visible; 0 or less fits the height only.</summary>
    public float ReferenceAspect { get; set; } = 16f / 9f;

    protected override void OnEnable() => RenderRegistry.For(Engine).AddCamera(this);
    protected override void OnDisable() => RenderRegistry.For(Engine).RemoveCamera(this);

    /// <summary>The first active camera tagged "MainCamera", else the first active camera (creation order).</summary>
    public static Camera? Main(Engine engine)
    {
        Camera? tagged = null, any = null;
        foreach (var c in RenderRegistry.For(engine).Cameras)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (any == null || c.Order < any.Order) any = c;
            if (c.Tag == "MainCamera" && (tagged == null || c.Order < tagged.Order)) tagged = c;
        }
        return tagged ?? any;
    }

    public float PixelsPerUnit(Vector2 screen)
    {
        var size = MathF.Abs(OrthographicSize);
        var byHeight = Mathf.SafeDiv(screen.Y, 2f * size, 1f);
        if (!(ReferenceAspect > 0)) return byHeight;
        var byWidth = Mathf.SafeDiv(screen.X, 2f * size * ReferenceAspect, 1f);
        return MathF.Max(MathF.Min(byHeight, byWidth), 1e-4f);
    }

    /// <summary>World to screen pixels (origin top left, y down) for a surface of <paramref name="screen"/> pixels.</summary>
    public Matrix3x2 WorldToScreenMatrix(Vector2 screen)
    {
        var ppu = PixelsPerUnit(screen);
        var c = ViewCentre(screen, ppu);
        return new Matrix3x2(ppu, 0, 0, -ppu, screen.X / 2f - c.X * ppu, screen.Y / 2f + c.Y * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen, Engine.ScreenSize);

    public Vector2 ScreenToWorld(Vector2 point, Vector2 screen)
    {
        var ppu = PixelsPerUnit(screen);
        var c = ViewCentre(screen, ppu);
        return new Vector2(c.X + (point.X - screen.X / 2f) / ppu, c.Y - (point.Y - screen.Y / 2f) / ppu);
    }

    // The object's position, moved down by the height a narrow window adds when the top is kept.
    private Vector2 ViewCentre(Vector2 screen, float ppu)
    {
        var c = Transform.Position;
        if (!KeepTop) return c;
        var extra = screen.Y / (2f * ppu) - MathF.Abs(OrthographicSize);
        return extra > 0 ? c with { Y = c.Y - extra } : c;
    }

    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(world, Engine.ScreenSize);

    public Vector2 WorldToScreen(Vector2 world, Vector2 screen) => Vector2.Transform(world, WorldToScreenMatrix(screen));

    public float WorldToPixels(float units) => units * PixelsPerUnit(Engine.ScreenSize);

    /// <summary>The world rectangle the screen shows: lower-left and upper-right corners.</summary>
    public (Vector2 Min, Vector2 Max) ViewBounds(Vector2 screen)
    {
        var a = ScreenToWorld(new Vector2(0, screen.Y), screen);
        var b = ScreenToWorld(new Vector2(screen.X, 0), screen);
        return (a, b);
    }
}

using System.Numerics;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>An orthographic camera: its object's position is the view centre; <see cref="OrthographicSize"/> is half the view height in world units.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 7.5f;
    public Color Background { get; set; } = new(0.2f, 0.25f, 0.3f);

    /// <summary>The first active camera tagged "MainCamera", else the first active camera.</summary>
    public static Camera? Main(Engine engine)
    {
        foreach (var go in engine.FindWithTag("MainCamera"))
            if (go.GetComponent<Camera>() is { } c && c.Enabled) return c;
        return engine.FindComponent<Camera>();
    }

    private float PixelsPerUnit(Vector2 screen) => Mathf.SafeDiv(screen.Y, 2f * OrthographicSize, 1f);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var size = Engine.ScreenSize;
        var ppu = PixelsPerUnit(size);
        var c = Transform.Position;
        return new Vector2(c.X + (screen.X - size.X / 2f) / ppu, c.Y - (screen.Y - size.Y / 2f) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var size = Engine.ScreenSize;
        var ppu = PixelsPerUnit(size);
        var c = Transform.Position;
        return new Vector2(size.X / 2f + (world.X - c.X) * ppu, size.Y / 2f - (world.Y - c.Y) * ppu);
    }

    public float WorldToPixels(float units) => units * PixelsPerUnit(Engine.ScreenSize);
}

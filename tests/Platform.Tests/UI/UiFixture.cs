using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>
/// One engine with one canvas at the reference size (one canvas unit per pixel), elements placed by their centre
/// in screen pixels, and pointer gestures that each take real frames.
/// </summary>
internal sealed class UiFixture
{
    public readonly Engine Engine = new();
    public readonly GameObject Canvas;

    public UiFixture()
    {
        Canvas = Engine.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    /// <summary>An element centred on a screen point (pixels, y down) with a size in pixels.</summary>
    public GameObject At(string name, float screenX, float screenY, float w, float h, GameObject? parent = null)
    {
        var go = Engine.CreateObject(name, (parent ?? Canvas).Transform);
        var rl = go.AddComponent<RectLayout>();
        rl.SizeDelta = new Vector2(w, h);
        // Parents placed with At are centred too, so a child's offset is from its parent's centre.
        var origin = parent == null ? new Vector2(640, 360) : CentreOf(parent);
        rl.AnchoredPosition = new Vector2(screenX - origin.X, origin.Y - screenY);
        return go;
    }

    private Vector2 CentreOf(GameObject go)
    {
        Engine.Ui.Raycast(Engine, Vector2.Zero);
        return Engine.Ui.TryGetElement(go, out var el) ? el.ScreenBounds.Center : new Vector2(640, 360);
    }

    public T Add<T>(GameObject go) where T : Component, new() => go.AddComponent<T>();

    public void Frame(float x, float y, bool held)
    {
        Engine.Input.SetPointer(new Vector2(x, y), held);
        Engine.Step(1 / 60f);
    }

    /// <summary>Press at one point, release at another (two frames, or three with a stop in between).</summary>
    public void Tap(Vector2 down, Vector2 up, Vector2? via = null)
    {
        Frame(down.X, down.Y, true);
        if (via is { } v) Frame(v.X, v.Y, true);
        Frame(up.X, up.Y, false);
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y), new Vector2(x, y));

    public string? HitName(float x, float y) => Engine.Ui.Raycast(Engine, new Vector2(x, y))?.Name;
}

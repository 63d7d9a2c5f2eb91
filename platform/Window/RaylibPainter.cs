using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Mathx.Color;

namespace Platform.Window;

/// <summary>The painter of the window: shapes and pictures (this file) and text (RaylibPainter.Text.cs).</summary>
internal sealed partial class RaylibPainter : IPainter
{
    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void FillRect(RectF r, Color color) { }
    public void FillRectGradient(RectF r, Color top, Color bottom) { }
    public void FillRoundedRect(RectF r, float radius, Color color) { }
    public void OutlineRoundedRect(RectF r, float radius, float width, Color color) { }
    public void FillCircle(Vector2 center, float radius, Color color) { }
    public void OutlineCircle(Vector2 center, float radius, float width, Color color) { }
    public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color) { }
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) { }
    public void Line(Vector2 a, Vector2 b, float width, Color color) { }
    public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color) { }
    public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint) { }
    public Vector2 ImageSize(string path) => Vector2.Zero;
    public void PushClip(RectF r) { }
    public void PopClip() { }
}

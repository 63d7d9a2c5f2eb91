/*
 * Stands in for a real painter so that UI tests can read back what was drawn. Drawing calls append
 * to three lists in call order, and nothing clears them, so a second draw adds to the first.
 * Outlines, circles, ellipses, sectors, lines and clips leave no trace, so an empty list does not
 * prove that nothing was drawn. Text measures come from a character count alone, which makes
 * expected widths easy to work out by hand.
 */
using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.UI;

/// <summary>A painter that measures every character as half the size wide and records the texts and fills drawn.</summary>
internal sealed class FixedWidthPainter : IPainter
{
    public readonly List<(string Text, Vector2 At, float Size)> Texts = new();
    public readonly List<RectF> Fills = new();
    /// <summary>
    /// Holds the point count of each filled polygon, not its points.
    /// </summary>
    public readonly List<int> Polygons = new();

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Each character's width as a share of the size; a change stands for a new font.</summary>
    public float CharacterWidth { get; set; } = 0.5f;

    /// <summary>
    /// Independent of CharacterWidth: setting one leaves the other as it was, so a simulated font
    /// change has to set both.
    /// </summary>
    public int FontVersion { get; set; }

    /// <summary>
    /// Keeps the 0.5 share even after CharacterWidth changes, so it agrees with MeasureText only at
    /// the default. Counting runes makes a surrogate pair one character: "ab" at size 20 is 20
    /// wide.
    /// </summary>
    public static float Width(string text, float size) => text.EnumerateRunes().Count() * size * 0.5f;

    public void FillRect(RectF r, Color color) => Fills.Add(r);
    public void FillRectGradient(RectF r, Color top, Color bottom) => Fills.Add(r);
    public void FillRoundedRect(RectF r, float radius, Color color) => Fills.Add(r);
    public void OutlineRoundedRect(RectF r, float radius, float width, Color color) { }
    public void FillCircle(Vector2 center, float radius, Color color) { }
    public void OutlineCircle(Vector2 center, float radius, float width, Color color) { }
    public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color) { }
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Polygons.Add(points.Length);
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) { }
    public void Line(Vector2 a, Vector2 b, float width, Color color) { }
    public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color) { }
    /// <summary>
    /// Records the whole destination among the fills; source, rotation and tint are dropped.
    /// </summary>
    public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint) => Fills.Add(dest);
    public Vector2 ImageSize(string path) => new(64, 32);
    /// <summary>
    /// The position is stored as passed in, with no shift for the alignment.
    /// </summary>
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Texts.Add((text, position, size));
    public Vector2 MeasureText(string text, float size) => new(text.EnumerateRunes().Count() * size * CharacterWidth, size);
    public void PushClip(RectF r) { }
    public void PopClip() { }
}

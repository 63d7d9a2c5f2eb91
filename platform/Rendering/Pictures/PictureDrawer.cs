using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// Draws a data picture through a painter: shapes with a <see cref="ShapeDrawer"/>, text lines with their shadow
/// and outline. Text is never turned or mirrored (the painter draws it upright), so a mirrored picture still reads.
/// </summary>
public static class PictureDrawer
{
    /// <summary>
    /// Draws <paramref name="picture"/> placed by <paramref name="pictureToScreen"/> (from its pixels, origin at
    /// its centre and y up, to the screen), every colour multiplied by <paramref name="tint"/>. In a batch
    /// (<paramref name="batching"/>) each text line ends it first and opens it again after, so order holds.
    /// </summary>
    public static void Draw(IPainter painter, ShapeDrawer shapes, PictureDef picture, in Matrix3x2 pictureToScreen, Color tint,
        string? language, bool batching)
    {
        if (tint.A <= 0) return;
        if (painter.KeepsLooks && picture.Look is { } look)
        {
            painter.DrawLook(look, pictureToScreen, tint);
            return;
        }
        foreach (var layer in picture.Layers)
        {
            if (layer.Shape != null) shapes.Draw(painter, layer.Shape, layer.Place * pictureToScreen, tint);
            else if (layer.Text != null)
            {
                if (batching) painter.EndBatch();
                DrawText(painter, layer.Text, pictureToScreen, tint, language);
                if (batching) painter.BeginBatch();
            }
        }
    }

    /// <summary>The matrix that fills a screen rectangle with a picture of <paramref name="size"/> pixels, turned clockwise about its centre.</summary>
    public static Matrix3x2 IntoRect(Vector2 size, RectF dest, float rotationDeg)
    {
        var m = Matrix3x2.CreateScale(dest.Width / size.X, -dest.Height / size.Y);
        // On a y-down screen a positive turn of the standard rotation is clockwise.
        if (rotationDeg != 0) m *= Matrix3x2.CreateRotation(rotationDeg * (MathF.PI / 180f));
        m.M31 = dest.Center.X;
        m.M32 = dest.Center.Y;
        return m;
    }

    private static void DrawText(IPainter painter, PictureText t, in Matrix3x2 m, Color tint, string? language)
    {
        var text = t.For(language);
        var scale = Vector2.TransformNormal(Vector2.UnitY, m).Length();
        var px = t.FontSize * scale;
        if (text.Length == 0 || !(px >= 1f) || !float.IsFinite(px)) return;
        var fit = 1f;
        if (t.MaxWidth > 0)
        {
            var room = t.MaxWidth * Vector2.TransformNormal(Vector2.UnitX, m).Length();
            var width = painter.MeasureText(text, px).X;
            if (width > room && width > 0) fit = room / width;
        }
        px *= fit;
        if (px < 1f) return;

        // Line by line: a window that keeps pictures keeps each line as one, where it would draw a text of several
        // lines glyph by glyph in every frame it is shown.
        var lines = t.LinesFor(language);
        var anchor = Vector2.Transform(t.Position, m);
        var top = new Vector2(anchor.X, anchor.Y - lines.Length * px / 2f);

        if (t.Shadow is { } shadow)
        {
            var offset = Vector2.TransformNormal(t.ShadowOffset, m) * fit;
            for (var i = 0; i < lines.Length; i++) painter.Text(lines[i], top + offset + new Vector2(0, i * px), px, shadow * tint, t.Align);
        }
        if (t.Outline is { } outline)
        {
            var w = t.OutlineWidth * scale * fit;
            // Enough copies round the ring that a thick outline has no gaps between them.
            var n = Math.Clamp((int)MathF.Ceiling(w * 1.6f), MinCopies, MaxCopies);
            var colour = outline * tint;
            // Copies overlap (about three deep), so a fading picture fades each one less, or its outline would stay dark.
            if (colour.A < 1f) colour = colour with { A = 1f - MathF.Pow(1f - colour.A, 1f / 3f) };
            var ring = Ring(n);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i];
                if (line.Length == 0) continue;
                // One call for the copies and the line, from its left: a window on a software rasteriser keeps the
                // whole as one picture, where each copy would cover the line's pixels once more. On the whole pixel
                // the line lands on anyway, so the copies fall alike wherever it is: a shaking word keeps its picture.
                var left = t.Align switch
                {
                    TextAlign.Center => top.X - painter.MeasureText(line, px).X / 2f,
                    TextAlign.Right => top.X - painter.MeasureText(line, px).X,
                    _ => top.X,
                };
                painter.TextOutlined(line, new Vector2(MathF.Round(left), MathF.Round(top.Y + i * px)), px, t.Color * tint, colour, w, ring);
            }
            return;
        }
        for (var i = 0; i < lines.Length; i++) painter.Text(lines[i], top + new Vector2(0, i * px), px, t.Color * tint, t.Align);
    }

    // The outline's directions, evenly round the ring, for each count of copies.
    private static readonly Vector2[]?[] Rings = new Vector2[MaxCopies + 1][];

    // At most as many as an outline's key holds, so a window that keeps pictures can keep every ring.
    private const int MinCopies = 8, MaxCopies = OutlineSteps.MaxCopies;

    private static Vector2[] Ring(int n)
    {
        var ring = Rings[n];
        if (ring != null) return ring;
        ring = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var (s, c) = MathF.SinCos(i * (2f * MathF.PI / n));
            ring[i] = new Vector2(c, s);
        }
        return Rings[n] = ring;
    }
}

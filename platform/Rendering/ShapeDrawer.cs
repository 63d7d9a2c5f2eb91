using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// Sends shapes to a painter, placed by a matrix from the shape's units to screen pixels. The world's draw context
/// and the UI each keep one; its scratch buffers are reused, so drawing does not allocate.
/// </summary>
public sealed class ShapeDrawer
{
    private Vector2[] _points = new Vector2[64];
    private Vector2[] _bandPoints = new Vector2[64];
    private Color[] _vertexColors = new Color[64];
    private Vector2[] _triVerts = new Vector2[192];
    private Color[] _triColors = new Color[192];

    /// <summary>Draws a shape placed by <paramref name="localToScreen"/>, every colour multiplied by <paramref name="tint"/>.</summary>
    public void Draw(IPainter painter, ShapeDef shape, in Matrix3x2 localToScreen, Color tint)
    {
        if (tint.A <= 0) return;
        var m = localToScreen;
        var mesh = shape.MeshAt(Affine.LengthScale(m));
        var gradient = shape.Gradient;
        var filled = gradient != null || shape.Fill is { A: > 0 };
        var outline = shape.Outline is { A: > 0 } o && mesh.BandA.Length > 1 ? o * tint : (Color?)null;

        // Under an opaque convex fill the outline can be a filled ring behind it: half the points of a band.
        var underlay = outline is { A: >= 1f } && filled && mesh.OuterRing.Length > 2 && Opaque(shape, tint);
        if (underlay)
        {
            var n = Place(mesh.OuterRing, m, ref _points);
            painter.FillPolygon(_points.AsSpan(0, n), outline!.Value);
        }

        if (filled)
        {
            var c = gradient == null ? shape.Fill!.Value * tint : default;
            if (mesh.Convex)
            {
                var n = Place(mesh.FillRing, m, ref _points);
                if (gradient == null) painter.FillPolygon(_points.AsSpan(0, n), c);
                else painter.FillConvex(_points.AsSpan(0, n), Shade(gradient, mesh.GradientT, tint));
            }
            else if (mesh.Indices.Length > 0)
            {
                Place(mesh.Ring, m, ref _points);
                var colors = gradient == null ? default : Shade(gradient, mesh.GradientT, tint);
                var indices = mesh.Indices;
                Grow(ref _triVerts, indices.Length);
                Grow(ref _triColors, indices.Length);
                for (var k = 0; k < indices.Length; k++)
                {
                    _triVerts[k] = _points[indices[k]];
                    _triColors[k] = gradient == null ? c : colors[indices[k]];
                }
                painter.FillTriangles(_triVerts.AsSpan(0, indices.Length), _triColors.AsSpan(0, indices.Length));
            }
        }

        if (outline != null && !underlay)
        {
            var n = Place(mesh.BandA, m, ref _points);
            Place(mesh.BandB, m, ref _bandPoints);
            painter.FillBand(_points.AsSpan(0, n), _bandPoints.AsSpan(0, n), outline.Value, mesh.BandClosed);
        }
    }

    private static bool Opaque(ShapeDef s, Color tint)
        => tint.A >= 1f && (s.Gradient is { } g ? g.Top.A >= 1f && g.Bottom.A >= 1f : s.Fill is { A: >= 1f });

    private static int Place(Vector2[] local, in Matrix3x2 m, ref Vector2[] buffer)
    {
        Grow(ref buffer, local.Length);
        for (var i = 0; i < local.Length; i++) buffer[i] = Vector2.Transform(local[i], m);
        return local.Length;
    }

    private ReadOnlySpan<Color> Shade(ShapeGradient g, float[] places, Color tint)
    {
        Grow(ref _vertexColors, places.Length);
        Color top = g.Top * tint, bottom = g.Bottom * tint;
        for (var i = 0; i < places.Length; i++) _vertexColors[i] = Color.Lerp(bottom, top, places[i]);
        return _vertexColors.AsSpan(0, places.Length);
    }

    private static void Grow<T>(ref T[] buffer, int n)
    {
        if (buffer.Length < n) buffer = new T[Math.Max(n, buffer.Length * 2)];
    }
}

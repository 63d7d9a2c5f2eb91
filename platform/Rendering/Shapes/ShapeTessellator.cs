using System.Numerics;

namespace Platform.Rendering;

/// <summary>Turns a shape into its fill and outline geometry, once per shape and level of detail.</summary>
internal static class ShapeTessellator
{
    /// <summary>Segments of a full circle per level of detail; a level is picked by the shape's size on screen.</summary>
    public static readonly int[] Segments = { 8, 12, 16, 24, 32, 48, 64 };
    // About this many pixels per segment keeps curves smooth without spending vertices on small parts.
    private const float PixelsPerSegment = 5f;

    /// <summary>The level of detail for a curve of <paramref name="pixelRadius"/> on screen.</summary>
    public static int Level(float pixelRadius)
    {
        var wanted = 2f * MathF.PI * pixelRadius / PixelsPerSegment;
        for (var i = 0; i < Segments.Length; i++)
            if (Segments[i] >= wanted) return i;
        return Segments.Length - 1;
    }

    public static ShapeMesh Build(ShapeDef s, int level)
    {
        var segments = Segments[Math.Clamp(level, 0, Segments.Length - 1)];
        var ring = new List<Vector2>();
        var closed = true;
        var convex = true;
        switch (s.Kind)
        {
            case ShapeKind.Circle:
                Ellipse(ring, new Vector2(s.Radius, s.Radius), segments);
                break;
            case ShapeKind.Ellipse:
                Ellipse(ring, s.Size / 2f, segments);
                break;
            case ShapeKind.Box:
                Box(ring, s.Size / 2f, s.CornerRadius, Math.Max(2, segments / 4));
                break;
            case ShapeKind.Polygon:
                ring.AddRange(s.Points);
                convex = PolygonTriangulator.IsConvex(ring.ToArray());
                break;
            case ShapeKind.Line:
                ring.AddRange(s.Points);
                closed = false;
                convex = false;
                break;
        }
        var pts = ring.ToArray();
        if (pts.Length < 3) convex = false;

        // Outline band: half the width to each side of the edge.
        List<Vector2> left = new(), right = new(), scratch = new();
        var outlined = s.Outline != null && s.OutlineWidth > 0;
        if (outlined) StrokeBuilder.Edges(pts, s.OutlineWidth / 2f, closed, left, right, scratch);
        var bandA = left.ToArray();
        var bandB = right.ToArray();

        // A convex fill stops at the band's inner edge, so fill and outline never overlap.
        var fill = pts;
        var outer = Array.Empty<Vector2>();
        if (convex && outlined && bandA.Length == pts.Length)
        {
            // On a counter-clockwise ring the inside is on the left.
            var ccw = SignedArea(pts) > 0;
            outer = ccw ? bandB : bandA;
            if (s.OutlineWidth / 2f < 0.9f * Inradius(pts)) fill = ccw ? bandA : bandB;
        }

        int[] indices;
        if (!closed || pts.Length < 3) indices = Array.Empty<int>();
        else if (convex)
        {
            indices = new int[(pts.Length - 2) * 3];
            for (var i = 1; i + 1 < pts.Length; i++) { indices[(i - 1) * 3] = 0; indices[(i - 1) * 3 + 1] = i; indices[(i - 1) * 3 + 2] = i + 1; }
        }
        else indices = PolygonTriangulator.Triangulate(pts);

        return new ShapeMesh
        {
            Ring = pts, Convex = convex, FillRing = fill, GradientT = GradientPlaces(convex ? fill : pts, pts),
            Indices = indices, BandA = bandA, BandB = bandB, BandClosed = closed, OuterRing = outer,
        };
    }

    /// <summary>Distance from the centroid to the nearest edge: how far a convex outline can be pulled in.</summary>
    private static float Inradius(Vector2[] pts)
    {
        var c = Vector2.Zero;
        foreach (var p in pts) c += p;
        c /= pts.Length;
        var r = float.MaxValue;
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var edge = pts[(i + 1) % pts.Length] - a;
            var len = edge.Length();
            if (len < 1e-6f) continue;
            r = MathF.Min(r, MathF.Abs(edge.X * (c.Y - a.Y) - edge.Y * (c.X - a.X)) / len);
        }
        return r;
    }

    private static void Ellipse(List<Vector2> ring, Vector2 radii, int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            var a = i * (2f * MathF.PI / segments);
            ring.Add(new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y));
        }
    }

    private static void Box(List<Vector2> ring, Vector2 half, float corner, int cornerSegments)
    {
        var r = Math.Clamp(corner, 0f, MathF.Min(MathF.Abs(half.X), MathF.Abs(half.Y)));
        if (r <= 0)
        {
            ring.Add(new Vector2(half.X, half.Y));
            ring.Add(new Vector2(-half.X, half.Y));
            ring.Add(new Vector2(-half.X, -half.Y));
            ring.Add(new Vector2(half.X, -half.Y));
            return;
        }
        // Corner centres counter-clockwise from the upper right, each swept through its quarter.
        Span<Vector2> centres = stackalloc Vector2[4]
        {
            new(half.X - r, half.Y - r), new(-half.X + r, half.Y - r), new(-half.X + r, -half.Y + r), new(half.X - r, -half.Y + r),
        };
        for (var q = 0; q < 4; q++)
            for (var i = 0; i <= cornerSegments; i++)
            {
                var a = (q + i / (float)cornerSegments) * (MathF.PI / 2f);
                ring.Add(centres[q] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            }
    }

    /// <summary>Gradient places of <paramref name="points"/>, measured over the bounds of the shape's own outline.</summary>
    private static float[] GradientPlaces(Vector2[] points, Vector2[] outline)
    {
        var t = new float[points.Length];
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var v in outline) { lo = MathF.Min(lo, v.Y); hi = MathF.Max(hi, v.Y); }
        var span = hi - lo;
        for (var i = 0; i < points.Length; i++) t[i] = span > 0 ? Math.Clamp((points[i].Y - lo) / span, 0f, 1f) : 0.5f;
        return t;
    }

    private static float SignedArea(Vector2[] pts)
    {
        var area = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            area += a.X * b.Y - a.Y * b.X;
        }
        return area / 2f;
    }
}

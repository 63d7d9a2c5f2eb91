using System.Numerics;

namespace Platform.Rendering;

/// <summary>Turns a shape into an outline ring and fill triangles, once per shape.</summary>
internal static class ShapeTessellator
{
    // Enough that a circle the size of a unit's head reads as round at the reference resolution.
    public const int CircleSegments = 40;
    public const int CornerSegments = 8;

    public static ShapeMesh Build(ShapeSpec s)
    {
        var ring = new List<Vector2>();
        var closed = true;
        var fan = true;
        switch (s.Kind)
        {
            case ShapeKind.Circle:
                Ellipse(ring, new Vector2(s.Radius, s.Radius));
                break;
            case ShapeKind.Ellipse:
                Ellipse(ring, s.Size / 2f);
                break;
            case ShapeKind.Box:
                Box(ring, s.Size / 2f, s.CornerRadius);
                break;
            case ShapeKind.Polygon:
                ring.AddRange(s.Points);
                fan = false;
                break;
            case ShapeKind.Line:
                ring.AddRange(s.Points);
                closed = false;
                break;
        }

        int[] indices;
        var vertices = ring;
        if (!closed || ring.Count < 3) indices = Array.Empty<int>();
        else if (fan)
        {
            // A centre vertex keeps the fan's triangles even and gives the gradient a middle value.
            vertices = new List<Vector2>(ring) { Vector2.Zero };
            var c = ring.Count;
            indices = new int[ring.Count * 3];
            for (var i = 0; i < ring.Count; i++)
            {
                indices[i * 3] = c;
                indices[i * 3 + 1] = i;
                indices[i * 3 + 2] = (i + 1) % ring.Count;
            }
        }
        else indices = PolygonTriangulator.Triangulate(ring);

        var verts = vertices.ToArray();
        return new ShapeMesh
        {
            Vertices = verts,
            OutlineCount = ring.Count,
            Closed = closed,
            Indices = indices,
            GradientT = GradientPlaces(verts),
        };
    }

    private static void Ellipse(List<Vector2> ring, Vector2 radii)
    {
        for (var i = 0; i < CircleSegments; i++)
        {
            var a = i * (2f * MathF.PI / CircleSegments);
            ring.Add(new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y));
        }
    }

    private static void Box(List<Vector2> ring, Vector2 half, float corner)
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
            for (var i = 0; i <= CornerSegments; i++)
            {
                var a = (q + i / (float)CornerSegments) * (MathF.PI / 2f);
                ring.Add(centres[q] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            }
    }

    private static float[] GradientPlaces(Vector2[] verts)
    {
        var t = new float[verts.Length];
        if (verts.Length == 0) return t;
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var v in verts) { lo = MathF.Min(lo, v.Y); hi = MathF.Max(hi, v.Y); }
        var span = hi - lo;
        for (var i = 0; i < verts.Length; i++) t[i] = span > 0 ? (verts[i].Y - lo) / span : 0.5f;
        return t;
    }
}

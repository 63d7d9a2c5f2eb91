/*
 * Cuts a polygon, given as corner points in order, into index triples for filling, and tests
 * whether its corners turn one way. ShapeTessellator calls IsConvex on polygon shapes and comes to
 * Triangulate only for closed outlines of three or more points that are not convex. Clipping
 * shrinks a ring of corner indices one ear at a time and leaves the points untouched, so the
 * triples index the caller's array.
 */
using System.Numerics;

namespace Platform.Rendering;

/// <summary>Fill triangles of a simple polygon (convex or not) by ear clipping; a crossing outline falls back to a fan.</summary>
internal static class PolygonTriangulator
{
    public static int[] Triangulate(IReadOnlyList<Vector2> points)
    {
        var pts = new Vector2[points.Count];
        for (var i = 0; i < pts.Length; i++) pts[i] = points[i];
        var result = new List<int>();
        Triangulate(pts, result, new List<int>());
        return result.ToArray();
    }

    /// <summary>Appends index triples to <paramref name="output"/>; <paramref name="scratch"/> is reused working space.</summary>
    public static void Triangulate(ReadOnlySpan<Vector2> pts, List<int> output, List<int> scratch)
    {
        var n = pts.Length;
        if (n < 3) return;
        // The winding tells IsEar which sign of turn is a convex corner; zero area counts as
        // clockwise.
        var ccw = SignedArea(pts) > 0;
        scratch.Clear();
        for (var i = 0; i < n; i++) scratch.Add(i);

        var guard = 0;
        // Each pass removes one corner or leaves the loop. Five corners clip two ears, and the
        // last three make the third triangle.
        while (scratch.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < scratch.Count; i++)
            {
                int ia = scratch[(i + scratch.Count - 1) % scratch.Count], ib = scratch[i], ic = scratch[(i + 1) % scratch.Count];
                if (!IsEar(pts, scratch, ia, ib, ic, ccw)) continue;
                output.Add(ia); output.Add(ib); output.Add(ic);
                scratch.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (scratch.Count == 3) { output.Add(scratch[0]); output.Add(scratch[1]); output.Add(scratch[2]); return; }
        // The outline crosses itself: fan what is left rather than draw nothing.
        for (var i = 1; i + 1 < scratch.Count; i++) { output.Add(scratch[0]); output.Add(scratch[i]); output.Add(scratch[i + 1]); }
    }

    public static bool IsConvex(ReadOnlySpan<Vector2> pts)
    {
        var n = pts.Length;
        if (n < 4) return true;
        var sign = 0;
        for (var i = 0; i < n; i++)
        {
            var c = Cross(pts[(i + 1) % n] - pts[i], pts[(i + 2) % n] - pts[(i + 1) % n]);
            // Straight runs and repeated points give a turn near zero, which says nothing about
            // direction.
            if (MathF.Abs(c) < 1e-9f) continue;
            var s = c > 0 ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> pts, List<int> ring, int ia, int ib, int ic, bool ccw)
    {
        var a = pts[ia]; var b = pts[ib]; var c = pts[ic];
        var turn = Cross(b - a, c - b);
        // A reflex or straight corner is no ear: its triangle would lie outside the outline or
        // have no area.
        if (ccw ? turn <= 0 : turn >= 0) return false;
        foreach (var j in ring)
        {
            if (j == ia || j == ib || j == ic) continue;
            if (Inside(pts[j], a, b, c)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        // Mixed signs put p outside. Zero counts as neither, so a point on an edge or corner
        // blocks the ear, and the test works for either winding.
        var neg = d1 < 0 || d2 < 0 || d3 < 0;
        var pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    /// <summary>
    /// Positive when the points run counter-clockwise with y up; the unit square from the origin
    /// sums to 2 and gives 1.
    /// </summary>
    private static float SignedArea(ReadOnlySpan<Vector2> pts)
    {
        var area = 0f;
        for (var i = 0; i < pts.Length; i++) area += Cross(pts[i], pts[(i + 1) % pts.Length]);
        return area / 2f;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

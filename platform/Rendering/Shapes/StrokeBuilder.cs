using System.Numerics;

namespace Platform.Rendering;

/// <summary>The two edges of a thick line, with mitred joins clamped at sharp corners so they never spike.</summary>
internal static class StrokeBuilder
{
    private const float MiterLimit = 2.5f;

    /// <summary>
    /// Fills <paramref name="left"/> and <paramref name="right"/> with the points <paramref name="offset"/> to each side
    /// of the path (left is the side a walker along the path has on its left, y up). Repeated points are skipped.
    /// </summary>
    public static void Edges(ReadOnlySpan<Vector2> points, float offset, bool closed, List<Vector2> left, List<Vector2> right, List<Vector2> scratch)
    {
        left.Clear();
        right.Clear();
        scratch.Clear();
        foreach (var p in points)
            if (scratch.Count == 0 || Vector2.DistanceSquared(scratch[^1], p) > 1e-10f) scratch.Add(p);
        if (closed && scratch.Count > 1 && Vector2.DistanceSquared(scratch[0], scratch[^1]) <= 1e-10f) scratch.RemoveAt(scratch.Count - 1);
        var n = scratch.Count;
        if (n < 2 || !(offset > 0)) return;
        if (n == 2) closed = false;

        for (var i = 0; i < n; i++)
        {
            var p = scratch[i];
            Vector2 dirIn, dirOut;
            if (closed)
            {
                dirIn = Vector2.Normalize(p - scratch[(i + n - 1) % n]);
                dirOut = Vector2.Normalize(scratch[(i + 1) % n] - p);
            }
            else
            {
                dirIn = i > 0 ? Vector2.Normalize(p - scratch[i - 1]) : Vector2.Normalize(scratch[1] - p);
                dirOut = i < n - 1 ? Vector2.Normalize(scratch[i + 1] - p) : dirIn;
            }
            var nIn = new Vector2(-dirIn.Y, dirIn.X);
            var nOut = new Vector2(-dirOut.Y, dirOut.X);
            var miter = nIn + nOut;
            var len = miter.Length();
            Vector2 shift;
            if (len < 1e-4f) shift = nOut * offset; // the path turns straight back: square it off
            else
            {
                miter /= len;
                shift = miter * MathF.Min(offset / MathF.Max(Vector2.Dot(miter, nOut), 1e-4f), offset * MiterLimit);
            }
            left.Add(p + shift);
            right.Add(p - shift);
        }
    }
}

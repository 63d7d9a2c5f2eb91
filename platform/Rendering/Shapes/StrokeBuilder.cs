using System.Numerics;

namespace Platform.Rendering;

/// <summary>Thick lines as triangles with mitred joins (clamped at sharp corners so they never spike).</summary>
internal static class StrokeBuilder
{
    private const float MiterLimit = 2.5f;

    /// <summary>Appends the stroke's triangles (three vertices each) to <paramref name="output"/>.</summary>
    public static void Build(ReadOnlySpan<Vector2> points, float width, bool closed, List<Vector2> output, List<Vector2> scratch)
    {
        // Repeated points have no direction; drop them first.
        scratch.Clear();
        foreach (var p in points)
            if (scratch.Count == 0 || Vector2.DistanceSquared(scratch[^1], p) > 1e-8f) scratch.Add(p);
        if (closed && scratch.Count > 1 && Vector2.DistanceSquared(scratch[0], scratch[^1]) <= 1e-8f) scratch.RemoveAt(scratch.Count - 1);
        var n = scratch.Count;
        if (n < 2 || !(width > 0)) return;
        if (n == 2) closed = false;

        var hw = width / 2f;
        Vector2 prevL = default, prevR = default, firstL = default, firstR = default;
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
            Vector2 offset;
            if (len < 1e-4f) offset = nOut * hw; // a full turn back: square off
            else
            {
                miter /= len;
                var d = Vector2.Dot(miter, nOut);
                offset = miter * MathF.Min(hw / MathF.Max(d, 1e-4f), hw * MiterLimit);
            }
            var l = p + offset;
            var r = p - offset;
            if (i == 0) { firstL = l; firstR = r; }
            else Quad(output, prevL, prevR, r, l);
            prevL = l;
            prevR = r;
        }
        if (closed) Quad(output, prevL, prevR, firstR, firstL);
    }

    private static void Quad(List<Vector2> output, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        output.Add(a); output.Add(b); output.Add(c);
        output.Add(a); output.Add(c); output.Add(d);
    }
}

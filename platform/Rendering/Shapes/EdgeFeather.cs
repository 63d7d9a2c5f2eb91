using System.Numerics;

namespace Platform.Rendering.Shapes;

/// <summary>
/// When a convex shape gets the soft edge a window without multisampling draws around it. The ring doubles a fan's
/// triangles and a software rasteriser pays for each thin one; on a dot a few pixels across the stair steps it
/// hides are not there to see, so small shapes go without it (grown by half the ring instead, to keep their size).
/// </summary>
internal static class EdgeFeather
{
    /// <summary>Below this many pixels on its longer side a shape is drawn without the ring.</summary>
    public const float MinExtent = 4f;

    public static bool Wanted(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3) return false;
        float minX = points[0].X, maxX = minX, minY = points[0].Y, maxY = minY;
        for (var i = 1; i < points.Length; i++)
        {
            var p = points[i];
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        // Written so that a NaN corner keeps the ring: a broken shape is never hidden by this rule.
        return !(MathF.Max(maxX - minX, maxY - minY) < MinExtent);
    }
}

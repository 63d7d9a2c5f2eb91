using System.Numerics;

namespace Platform.UI;

/// <summary>The part of a rectangle that a clock sweep covers, as a fan of points around its centre.</summary>
public static class RadialFill
{
    /// <summary>
    /// Points of the covered region: the centre first, then the boundary from the sweep's start to its end.
    /// Angles are degrees counter-clockwise from +x in a y-up space (90 is 12 o'clock). Fewer than three points
    /// means nothing is covered.
    /// </summary>
    public static List<Vector2> Fan(Vector2 min, Vector2 max, float startDeg, float amount, bool clockwise)
    {
        var points = new List<Vector2>();
        amount = float.IsFinite(amount) ? Math.Clamp(amount, 0f, 1f) : 0f;
        var half = (max - min) / 2f;
        if (amount <= 0f || half.X <= 0 || half.Y <= 0) return points;
        var centre = (min + max) / 2f;
        var sweep = 360f * amount;
        var dir = clockwise ? -1f : 1f;
        points.Add(centre);
        points.Add(centre + Ray(half, startDeg));
        var corners = new List<(float Along, Vector2 Point)>();
        foreach (var c in new[] { new Vector2(half.X, half.Y), new Vector2(-half.X, half.Y), new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y) })
        {
            var deg = MathF.Atan2(c.Y, c.X) * (180f / MathF.PI);
            var along = Wrap((deg - startDeg) * dir);
            if (along > 0f && along < sweep) corners.Add((along, centre + c));
        }
        corners.Sort((a, b) => a.Along.CompareTo(b.Along));
        foreach (var c in corners) points.Add(c.Point);
        points.Add(centre + Ray(half, startDeg + dir * sweep));
        return points;
    }

    private static float Wrap(float deg)
    {
        deg %= 360f;
        return deg < 0 ? deg + 360f : deg;
    }

    // Where a ray from the centre at this angle leaves a box of these half extents.
    private static Vector2 Ray(Vector2 half, float deg)
    {
        var (s, c) = MathF.SinCos(deg * (MathF.PI / 180f));
        var tx = MathF.Abs(c) > 1e-6f ? half.X / MathF.Abs(c) : float.MaxValue;
        var ty = MathF.Abs(s) > 1e-6f ? half.Y / MathF.Abs(s) : float.MaxValue;
        var t = MathF.Min(tx, ty);
        return new Vector2(c * t, s * t);
    }

    /// <summary>The start angle of a sweep from an origin edge.</summary>
    public static float StartAngle(ImageFillOrigin origin) => origin switch
    {
        ImageFillOrigin.Right => 0f,
        ImageFillOrigin.Bottom => 270f,
        ImageFillOrigin.Left => 180f,
        _ => 90f,
    };
}

namespace Platform.Mathx;

/// <summary>Float helpers the game code uses everywhere.</summary>
public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float MoveTowards(float current, float target, float maxDelta)
        => MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>a / b, or <paramref name="fallback"/> when b is 0 or the result is not finite.</summary>
    public static float SafeDiv(float a, float b, float fallback = 0f)
    {
        if (b == 0f) return fallback;
        var r = a / b;
        return float.IsFinite(r) ? r : fallback;
    }
}

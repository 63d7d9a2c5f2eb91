namespace Platform.Tween;

/// <summary>
/// Easing curves as pure functions of progress t in [0, 1]; each maps 0 to 0 and 1 to 1.
/// In-out-back overshoots slightly below 0 and above 1 on purpose; the others stay inside [0, 1].
/// </summary>
public static class Easing
{
    /// <summary>The curve of <see cref="Ease.Default"/>.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Overshoot of the back curves, scaled for the in-out form so the peak stays near 10 %.
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        if (!(t > 0)) return 0; // NaN too
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.Default or Ease.OutQuad => OutQuad(t),
            Ease.InOutCubic => InOutCubic(t),
            Ease.OutQuint => OutQuint(t),
            Ease.OutBounce => OutBounce(t),
            Ease.OutCirc => OutCirc(t),
            Ease.InOutBack => InOutBack(t),
            _ => t,
        };
    }

    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);

    public static float InOutCubic(float t)
    {
        if (t < 0.5f) return 4 * t * t * t;
        var u = -2 * t + 2;
        return 1 - u * u * u / 2;
    }

    public static float OutQuint(float t)
    {
        var u = 1 - t;
        return 1 - u * u * u * u * u;
    }

    public static float OutCirc(float t) => MathF.Sqrt(1 - (t - 1) * (t - 1));

    public static float InOutBack(float t)
    {
        if (t < 0.5f)
        {
            var u = 2 * t;
            return u * u * ((BackInOut + 1) * u - BackInOut) / 2;
        }
        var v = 2 * t - 2;
        return (v * v * ((BackInOut + 1) * v + BackInOut) + 2) / 2;
    }

    /// <summary>Three shrinking bounces after the first landing at t = 1 / 2.75.</summary>
    public static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}

using System.Numerics;

namespace Platform.Tween;

/// <summary>Interpolation and addition for one value type a tween can drive.</summary>
public sealed class TweenMath<T>
{
    public TweenMath(Func<T, T, float, T> lerp, Func<T, T, T> add)
    {
        Lerp = lerp;
        Add = add;
    }

    /// <summary>Value at eased progress p (p may leave [0, 1] for overshooting curves).</summary>
    public Func<T, T, float, T> Lerp { get; }
    public Func<T, T, T> Add { get; }
}

/// <summary>The value types tweens support out of the box.</summary>
public static class TweenMaths
{
    public static readonly TweenMath<float> Float = new((a, b, p) => a + (b - a) * p, (a, b) => a + b);

    public static readonly TweenMath<Vector2> Vector2 = new((a, b, p) => a + (b - a) * p, (a, b) => a + b);

    /// <summary>Rounded to the nearest whole number (halves away from zero), so a counter lands exactly on its target.</summary>
    public static readonly TweenMath<int> Int = new(
        (a, b, p) => (int)Math.Round(a + ((double)b - a) * p, MidpointRounding.AwayFromZero),
        (a, b) => a + b);
}

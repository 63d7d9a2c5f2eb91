/*
 * Checks the easing curves twice: through a running tween and by calling Easing.Evaluate directly.
 * The first test steps an engine to a given moment, compares the value, then runs out the rest of
 * the second and expects completion. The second covers the ends of the curves and input outside 0
 * to 1.
 */
using Platform.Scene;
using Platform.Tween;

namespace Platform.Tests.Tween;

public class EasingTests
{
    // ease, seconds into a 1 s tween from 0 to 100, expected value (worked out by hand from each curve's formula)
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 50f)]
    [InlineData(Ease.Default, 0.5f, 75f)]
    [InlineData(Ease.OutQuad, 0.7f, 91f)]
    [InlineData(Ease.InOutCubic, 0.25f, 6.25f)]
    [InlineData(Ease.InOutCubic, 0.75f, 93.75f)]
    [InlineData(Ease.OutQuint, 0.2f, 67.232f)]
    [InlineData(Ease.OutBounce, 0.2f, 30.25f)]
    [InlineData(Ease.OutBounce, 0.5f, 76.5625f)]
    [InlineData(Ease.OutBounce, 0.9f, 98.8125f)]
    [InlineData(Ease.OutCirc, 0.5f, 86.60254f)]
    [InlineData(Ease.InOutBack, 0.25f, -9.968184f)]
    [InlineData(Ease.InOutBack, 0.5f, 50f)]
    [InlineData(Ease.InOutBack, 0.8f, 109.25557f)]
    public void A_tween_follows_its_curve_on_the_frame_clock(Ease ease, float seconds, float expected)
    {
        var e = new Engine();
        var value = 0f;
        var tween = Tweens.Float(default, () => value, v => value = v, 100f, 1f).SetEase(ease);

        // Times must be multiples of the 0.05 s frame: 0.7 s is 14 frames, where OutQuad gives 1 -
        // 0.3² = 0.91, hence 91.
        TweenClock.Run(e, seconds);
        Assert.Equal(expected, value, 0.01f);
        Assert.True(tween.IsActive);

        TweenClock.Run(e, 1f - seconds);
        Assert.Equal(100f, value);          // every curve lands exactly on the target
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.Default)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutQuint)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutCirc)]
    [InlineData(Ease.InOutBack)]
    public void Curves_start_at_zero_end_at_one_and_clamp_outside(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        // The tolerance allows for rounding in a curve's own arithmetic at 1; inputs beyond the
        // range are compared exactly.
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 1e-6f);
        Assert.Equal(0f, Easing.Evaluate(ease, -3f));
        Assert.Equal(1f, Easing.Evaluate(ease, 7f));
        // NaN fails every ordered comparison, so a plain range check would let it through; the
        // expected result is the start of the curve.
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }
}

using System.Globalization;
using System.Numerics;
using Platform.Tween;

namespace Platform.UI;

/// <summary>
/// Tween shortcuts for widgets, each a thin wrapper over <see cref="Tweens"/> with the widget as owner, so a widget
/// that is destroyed stops its tweens silently. Settings (easing, clock, callbacks) chain on the result as usual.
/// </summary>
public static class UiTweens
{
    /// <summary>Moves the element's anchored position (its offset from the anchors) to <paramref name="to"/>.</summary>
    public static Tweener<Vector2> TweenAnchoredPosition(this RectLayout rect, Vector2 to, float duration) =>
        Tweens.Vector(rect, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration);

    /// <summary>Moves only the anchored y; x stays free for other code (slide-outs).</summary>
    public static Tweener<float> TweenAnchoredPositionY(this RectLayout rect, float to, float duration) =>
        Tweens.Float(rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration);

    /// <summary>The alpha of a graphic's own colour (an image, a label); its red, green and blue stay.</summary>
    public static Tweener<float> TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.Float(graphic, () => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), to, duration);

    /// <summary>The alpha of a whole branch.</summary>
    public static Tweener<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tweens.Float(group, () => group.Alpha, a => group.Alpha = a, to, duration);

    /// <summary>
    /// The branch swallows presses for <paramref name="seconds"/> of real time (a widget just shown under a pointer
    /// meant for what was there); killing the returned tween before its end leaves them swallowed, so a caller that
    /// kills it sets <see cref="CanvasGroup.TakesPresses"/> itself.
    /// </summary>
    public static Sequence HoldPresses(this CanvasGroup group, float seconds)
    {
        group.TakesPresses = false;
        return Tweens.Sequence(group).AppendInterval(seconds).AppendCallback(() => group.TakesPresses = true).SetUpdate(true);
    }

    /// <summary>How much of an image its fill shows (cooldown masks, progress rings).</summary>
    public static Tweener<float> TweenFill(this Image image, float to, float duration) =>
        Tweens.Float(image, () => image.FillAmount, f => image.FillAmount = f, to, duration);

    /// <summary>The slider's value, as if the player moved it: value listeners hear every change.</summary>
    public static Tweener<float> TweenValue(this Slider slider, float to, float duration) =>
        Tweens.Float(slider, () => slider.Value, v => slider.Value = v, to, duration);

    /// <summary>
    /// Counts the label's text from <paramref name="from"/> to <paramref name="to"/> in whole numbers, written by
    /// <paramref name="format"/> (the plain number when null); the last value written is exactly the target.
    /// </summary>
    public static Tweener<int> TweenCounter(this Label label, int from, int to, float duration, Func<int, string>? format = null)
    {
        format ??= static n => n.ToString(CultureInfo.InvariantCulture);
        return Tweens.Int(label, () => from, n => label.Text = format(n), to, duration).From(from);
    }
}

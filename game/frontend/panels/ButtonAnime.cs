using System.Numerics;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>Press feedback: the button swells while the pointer is over it or presses it, and settles back after.</summary>
public sealed class ButtonAnime : Component, IPointerHoverHandler, IPointerPressHandler
{
    public float Rate = 1.15f;
    public float btnTime = 0.25f;
    /// <summary>The button's rest scale, taken on its first frame.</summary>
    public Vector2 BaseScale = Vector2.One;

    private bool _hasBase;
    private TweenBase? _tween;

    protected override void Start() => TakeBase();

    private void TakeBase()
    {
        if (_hasBase) return;
        _hasBase = true;
        BaseScale = Transform.LocalScale;
    }

    public void OnPointerEnter(PointerEvent e) => ScaleTo(Rate);
    public void OnPointerExit(PointerEvent e) => ScaleTo(1f);
    public void OnPointerDown(PointerEvent e) => ScaleTo(Rate);
    public void OnPointerUp(PointerEvent e) => ScaleTo(1f);

    private void ScaleTo(float factor)
    {
        // An event before the first frame must not take a scale in mid-tween as the rest scale later.
        TakeBase();
        _tween?.Kill();
        _tween = Transform.TweenScale(BaseScale * factor, btnTime).SetEase(Ease.OutBounce).SetUpdate(true);
    }
}

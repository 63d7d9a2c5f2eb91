using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>The demo panel: a sun counter, a card cooldown sweep and a progress bar, each driven by a UI tween.</summary>
public sealed class 演示面板 : BasePanel
{
    public Label? 计数;
    public Image? 冷却;
    public Slider? 进度;

    public override void Init() => 播放();

    /// <summary>Bound to the Again button.</summary>
    [ByName]
    public void 再来一次() => 播放();

    /// <summary>Bound to the Close button.</summary>
    [ByName]
    public void 关闭() => UIManager.instance.HidePanel<演示面板>();

    private void 播放()
    {
        if (计数 != null)
        {
            Tweens.Kill(计数);
            计数.TweenCounter(0, 150, 1.5f);
        }
        if (冷却 != null)
        {
            Tweens.Kill(冷却);
            冷却.FillAmount = 1f;
            冷却.TweenFill(0f, 3f).SetEase(Ease.Linear).SetLoops(-1);
        }
        if (进度 != null)
        {
            Tweens.Kill(进度);
            进度.Value = 0f;
            进度.TweenValue(0.7f, 1.5f);
        }
    }
}

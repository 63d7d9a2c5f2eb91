using Game.Core;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// A stat bar that fills from empty to its target at one whole bar a second, on real time so that it fills in a
/// paused game too. A target outside 0 to 1 is clamped, so every fill ends.
/// </summary>
public sealed class 属性条 : Component
{
    public const float 每秒 = 1f;

    public Image? bar;
    public float 目标 { get; private set; }

    protected override void Awake() => bar ??= GetComponent<Image>();

    public void 开始(float target)
    {
        目标 = float.IsFinite(target) ? Math.Clamp(target, 0f, 1f) : 0f;
        if (bar != null) bar.FillAmount = 0f;
    }

    public bool 满了 => bar == null || bar.FillAmount >= 目标;

    protected override void Update()
    {
        if (满了) return;
        bar!.FillAmount = Math.Min(目标, bar.FillAmount + 每秒 * 战局.真实帧时间);
    }
}

using Platform.Scene;

namespace Game.Frontend;

/// <summary>For looking at the lucky-bag rain unattended: once the event's panel is up, its rain form opens by itself.</summary>
public sealed class 演示_福袋雨 : Component
{
    protected override void Update()
    {
        if (!UIManager.instance.panelDic.TryGetValue(nameof(FDYPanel), out var p) || p is not FDYPanel { IsHiding: false } panel) return;
        if (panel.FDYForm is { ActiveSelf: false } && panel.openBtn != null)
        {
            panel.openBtn.Click();
            Enabled = false;
        }
    }
}

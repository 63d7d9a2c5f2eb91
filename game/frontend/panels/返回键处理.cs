using Game.Core;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Input;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The desktop's Escape, on the persistent panel canvas: it closes the top dialog (the host's video stand-in counts
/// as skipped, the pause panel resumes the battle), and with no dialog open over a battle it pauses the battle
/// through the battle's own pause button, as it does over a decided PvP match's banner. A text field being edited
/// takes Escape for itself, and so does a privacy view standing over everything.
/// </summary>
public sealed class 返回键处理 : Component
{
    protected override void Update()
    {
        if (!Engine.Input.KeyPressed(Key.Escape) || Engine.Ui.Selected is InputField) return;
        if (VPrivacyPolicy.占着返回键(Engine)) return;
        if (Engine.FindComponents<VideoOverlay>() is [var overlay, ..])
        {
            overlay.Skip();
            return;
        }
        foreach (var ad in Engine.FindComponents<ADCanvasInfo>())
            if (ad.返回()) return;
        switch (顶层面板(Transform))
        {
            case { 返回键: 返回键作用.关闭 } panel:
                panel.返回();
                return;
            case { 返回键: 返回键作用.忽略 }:
                return;
        }
        // A decided PvP match shows only its banner, so Escape opens the pause panel's restart and home there too.
        if (战局.UI管理器 is { } hud && hud.IsActiveAndEnabled && (!hud.游戏结束 || hud.PVP胜方 != 0)) hud.PauseClick();
    }

    /// <summary>The panel drawn on top (the canvas's last shown child that is not fading out), or null.</summary>
    private static BasePanel? 顶层面板(Transform canvas)
    {
        for (var i = canvas.ChildCount - 1; i >= 0; i--)
        {
            var child = canvas.GetChild(i).GameObject;
            if (!child.ActiveInHierarchy || child.GetComponent<BasePanel>() is not { IsHiding: false } panel) continue;
            if (panel.返回键 != 返回键作用.透过) return panel;
        }
        return null;
    }
}

using Game.HostBridge.Desktop;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// When a host ad may be up: over the bare main menu alone. Any other panel shown (a dialog, the reward pop-up, an
/// event's panel, one fading in) or the host's video stand-in means the player is busy with it.
/// </summary>
public static class 广告时机
{
    private static readonly List<VideoOverlay> Overlays = new();

    /// <summary>True while the main menu is shown and no other panel, and no video stand-in, is up.</summary>
    public static bool 主菜单空闲(Engine engine)
    {
        engine.FindComponents(Overlays);
        var overlay = Overlays.Count > 0;
        Overlays.Clear();
        if (overlay) return false;
        var menu = false;
        foreach (var panel in UIManager.instance.panelDic.Values)
        {
            if (!panel.Alive() || panel.GameObject.Engine != engine || !panel.GameObject.ActiveInHierarchy || panel.IsHiding) continue;
            if (panel is MainPanel) menu = true;
            else return false;
        }
        return menu;
    }
}

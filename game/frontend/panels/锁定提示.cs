using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// A lock overlay that says what it locks: a tap on a locked mode, level or card slot tells the player how to open
/// it, where the locked button beneath would give no sign at all.
/// </summary>
public sealed class 锁定提示 : Component, IPointerClickHandler
{
    public string 中文提示 = "还没有解锁";
    public string 英文提示 = "Locked";

    public void OnPointerClick(PointerEvent e)
    {
        面板按钮.播放按钮音效();
        AdShow.AdAlert(中文提示, 英文提示);
    }
}

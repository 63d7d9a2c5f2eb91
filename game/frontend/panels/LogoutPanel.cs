using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>The logout dialog: logging out of the channel's account is the host's; the dialog stays open.</summary>
public sealed class LogoutPanel : 菜单对话框
{
    public Button? noBtn;
    public Button? yesBtn;

    public override void Init()
    {
        面板按钮.连接(noBtn, () => UIManager.instance.HidePanel<LogoutPanel>());
        面板按钮.连接(yesBtn, LogoutGame);
    }

    public void LogoutGame() => AdShow.AdLogout();
}

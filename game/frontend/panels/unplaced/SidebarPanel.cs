using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>The offer of the host's side-bar card: OK asks the host to show it, either button closes the offer.</summary>
public sealed class SidebarPanel : BasePanel
{
    public Button? okBtm;
    public Button? closeBtn;

    public override void Init()
    {
        面板按钮.连接(okBtm, () =>
        {
            AdShow.AdSideBar();
            UIManager.instance.HidePanel<SidebarPanel>();
        });
        面板按钮.先响后连(closeBtn, () => UIManager.instance.HidePanel<SidebarPanel>());
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdInGame();
    }
}

using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>A one-button message box; the caller shows it and then fills <see cref="message"/>.</summary>
public sealed class MsgPanel : BasePanel
{
    public Label? message;
    public Button? okBtm;

    public override void Init() => 面板按钮.连接(okBtm, () => UIManager.instance.HidePanel<MsgPanel>());

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdInGame();
    }
}

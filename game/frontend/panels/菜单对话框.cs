using Game.HostBridge;

namespace Game.Frontend;

/// <summary>A menu dialog: the panel's pop-in with the dialog cue, its slide-out with the home cue.</summary>
public abstract class 菜单对话框 : BasePanel
{
    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdCom();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        AdShow.AdHome();
    }
}

using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The quit dialog. Whether quitting asks first is the channel's: with a confirmation the dialog shows, without one
/// the game quits at once. Quitting itself is the host's.
/// </summary>
public sealed class ExitPanel : BasePanel
{
    public Button? noBtn;
    public Button? yesBtn;

    // The channel is being asked; a second press must not ask again and quit twice.
    private bool _asking;

    public override void Init()
    {
        面板按钮.连接(noBtn, () => UIManager.instance.HidePanel<ExitPanel>());
        面板按钮.连接(yesBtn, ExitGame);
    }

    public override void ShowPanel()
    {
        if (_asking) return;
        _asking = true;
        AdShow.AdQuitFrom(() =>
        {
            if (!Answered()) return;
            AdShow.AdCom();
            base.ShowPanel();
        }, () =>
        {
            if (Answered()) ExitGame();
        });
    }

    private bool Answered()
    {
        if (!this.Alive()) return false;
        _asking = false;
        return true;
    }

    public void ExitGame()
    {
        UIManager.instance.HidePanel<ExitPanel>();
        AdShow.AdQuit();
    }
}

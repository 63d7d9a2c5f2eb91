using Game.Core;
using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The pause dialog: while it is open the engine clock and the battle stand still (its own pop-in runs on real
/// time). Closing it starts the engine clock again, and the battle at speed 1 only while the battle runs: one not
/// begun yet is started by the battle itself, and one already won or lost stays stopped.
/// </summary>
public sealed class PausePanel : BasePanel
{
    public Button? restartBtn;
    public Button? homeBtn;
    public Button? resumeBtn;

    public override void Init()
    {
        面板按钮.连接(restartBtn, Restart);
        面板按钮.连接(homeBtn, GoHome);
        面板按钮.连接(resumeBtn, Resume);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        战局.暂停();
        AdShow.AdPause();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        战局.继续(战斗出口.战斗进行中());
        AdShow.AdInGame();
    }

    /// <summary>Plays the same battle again.</summary>
    public void Restart() => 战斗出口.重玩();

    public void GoHome() => 战斗出口.回家();

    public void Resume() => UIManager.instance.HidePanel<PausePanel>();

    public override void 返回() => Resume();
}

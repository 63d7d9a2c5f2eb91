/*
 * Plays a sound and sends a defeat cue when shown, sends an in-game cue when hidden, and hands
 * both buttons' work to 战斗出口.
 */
using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>The defeat panel: play the battle again or go home, each through its loading scene.</summary>
public sealed class LostPanel : BasePanel
{
    public const string 失败音效 = "Sounds/Lost";

    public Button? restartBtn;
    public Button? homeBtn;

    public override 返回键作用 返回键 => 返回键作用.忽略;

    public override void Init()
    {
        面板按钮.连接(restartBtn, Restart);
        面板按钮.连接(homeBtn, GoHome);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        BKMusic.instance?.PlaySound(失败音效);
        AdShow.AdLost();
    }

    public override void HidePanel(Action? cellBack)
    {
        // This only starts the fade-out and stores the callback, so the cue below goes out before
        // the panel has gone.
        base.HidePanel(cellBack);
        AdShow.AdInGame();
    }

    public void Restart() => 战斗出口.重玩();

    public void GoHome() => 战斗出口.回家();
}

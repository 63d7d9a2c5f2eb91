using Game.Core;
using Game.HostBridge;
using Platform.UI;

namespace Game.Frontend;

/// <summary>The won-endless-stage panel: on to the next stage (the battle has saved the run already) or home.</summary>
public sealed class EndlessWinPanel : BasePanel
{
    public Button? continueBtn;
    public Button? homeBtn;

    public override 返回键作用 返回键 => 返回键作用.忽略;

    public override void Init()
    {
        面板按钮.连接(continueBtn, Continue);
        面板按钮.连接(homeBtn, GoHome);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        BKMusic.instance?.PlaySound(WinPanel.胜利音效);
        AdShow.AdWin();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        AdShow.AdInGame();
    }

    public void Continue()
    {
        战局.时钟复位();
        Data_主界面UI.无尽下一波();
        AdShow.AdInGame();
    }

    public void GoHome() => 战斗出口.回家();
}

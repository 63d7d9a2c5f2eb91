using Game.Core;
using Game.HostBridge;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The victory panel: shows the win, opens the next numbered level when the newest one was won, and leads on to the
/// next level, back into the same battle, or home.
/// </summary>
public sealed class WinPanel : BasePanel
{
    public const string 胜利音效 = "Sounds/Win";

    public Button? nextBtn;
    public Button? restartBtn;
    public Button? homeBtn;

    public override 返回键作用 返回键 => 返回键作用.忽略;

    public override void Init()
    {
        面板按钮.连接(nextBtn, Next);
        面板按钮.连接(restartBtn, Restart);
        面板按钮.连接(homeBtn, GoHome);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        BKMusic.instance?.PlaySound(胜利音效);
        var store = BrawnManager.instance;
        // Only a numbered level opens the next one; a challenge or a battle loaded straight from a menu does not,
        // whatever level number was chosen last. Winning an older level again opens nothing.
        if (赢下的关卡() is { } level && level >= store.Levels) store.NextLevel();
        AdShow.AdWin();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        AdShow.AdInGame();
    }

    /// <summary>The numbered level this battle is, or null for any other battle.</summary>
    public static int? 赢下的关卡()
    {
        var store = BrawnManager.instance;
        if (store.tempModeId != 1) return null;
        var level = store.tempLevelId;
        return Settings.GetString(Data_主界面UI.关卡键, "") == SelectLevelPanel.关卡名(level) ? level : null;
    }

    /// <summary>The next numbered level; after the last one, or after any other battle, the same battle again.</summary>
    public void Next()
    {
        if (赢下的关卡() is { } level && level < SelectLevelPanel.最终关卡)
        {
            战局.时钟复位();
            SelectLevelPanel.选定关卡(level + 1);
            Engine.Scenes.Load(菜单场景名.加载);
            AdShow.AdInGame();
        }
        else 战斗出口.重玩();
    }

    public void Restart() => 战斗出口.重玩();

    public void GoHome() => 战斗出口.回家();
}

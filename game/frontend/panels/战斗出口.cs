using Game.Core;
using Game.HostBridge;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>What the battle panels share: the battle's state and the ways out of a battle.</summary>
internal static class 战斗出口
{
    /// <summary>
    /// The battle has begun and is not decided. A shown result panel counts as decided as well, so a victory or
    /// defeat stays final whoever marked it.
    /// </summary>
    public static bool 战斗进行中()
    {
        if (战局.UI管理器 is not { 开始战斗: true, 游戏结束: false }) return false;
        var ui = UIManager.instance;
        return !ui.IsLive<WinPanel>() && !ui.IsLive<EndlessWinPanel>() && !ui.IsLive<LostPanel>();
    }

    public static void 重玩()
    {
        战局.时钟复位();
        重玩记录.重玩当前战斗();
        AdShow.AdInGame();
    }

    public static void 回家()
    {
        战局.时钟复位();
        Engine.Current.Scenes.Load(菜单场景名.回家加载);
        AdShow.AdHome();
    }
}

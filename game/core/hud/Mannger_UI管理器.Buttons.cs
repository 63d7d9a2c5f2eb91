using Game.HostBridge;
using Platform.Scene;

namespace Game.Core;

// The battle's button handlers and its one defeat.
public sealed partial class Mannger_UI管理器
{
    public const int 广告阳光 = 200;

    /// <summary>
    /// The defeat, called by the lose line and by the mech's "JJ" event. It needs a running battle and stops it, so a
    /// second call in the same frame does nothing. It marks the battle over itself as well: the mech's call comes
    /// without the lose line's mark, and an unmarked lost battle would run again when the pause panel closes. In PvP
    /// the plant side's defeat is the zombie camp's victory.
    /// </summary>
    public void 游戏失败()
    {
        if (模式_PVP)
        {
            PVP僵尸胜利();
            return;
        }
        if (游戏速度 <= 0) return;
        游戏速度 = 0;
        游戏结束 = true;
        战斗事件.发出失败();
        if (无尽模式) 无尽续关.战败();
        输出.输出_音效(Engine.VisualRandom.Pick(音效_游戏失败));
    }

    /// <summary>Pause button: the front end answers with its pause panel, which stops both clocks and restores them when it closes.</summary>
    [ByName]
    public void PauseClick() => 战斗事件.发出请求暂停();

    /// <summary>Speed button: 1 and 2 in turn; nothing while the battle is stopped or over.</summary>
    [ByName]
    public void 游戏加速()
    {
        if (游戏结束 || 游戏速度 == 0) return;
        游戏速度 = 游戏速度 == 2 ? 1 : 2;
    }

    /// <summary>Shows or hides camp 1's card chooser.</summary>
    [ByName]
    public void 无尽查看()
    {
        if (UI_总选卡框 == null) return;
        var look = UI_总选卡框.GameObject.ActiveSelf;
        UI_总选卡框.GameObject.SetActive(!look);
        查看场地中 = look && !开始战斗;
    }

    /// <summary>
    /// Free-sun button: a rewarded video; watched, it gives 200 sun (the next frame's cap applies), failed, a host
    /// alert. The host bridge delivers the answer only to this request and only while this scene is loaded.
    /// </summary>
    [ByName]
    public void addSunAD()
        => ClientIdeSystem.Control("ADShowVideo", "FreeSun", true, ok =>
        {
            if (!this.Alive()) return;
            if (ok) 资源_阳光 += 广告阳光;
            else AdShow.AdAlert("获得奖励失败!", "Failed to receive reward!");
        });
}

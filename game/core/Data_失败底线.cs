using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The lose line: a trigger across the rows at the plants' end. A living zombie-camp unit that reaches it while the
/// battle runs ends the battle: the zombies win a PvP match, otherwise the player is defeated. A dying zombie (at or
/// below its critical value) passes without effect.
/// </summary>
public sealed class Data_失败底线 : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.Alive() || Mannger_UI管理器.游戏速度 <= 0) return;
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit == null || unit.判断_阵营 != 2 || unit.生命值_当前值 <= unit.生命值_临界值) return;
        ui!.游戏结束 = true;
        if (ui.模式_PVP) ui.PVP僵尸胜利();
        else ui.游戏失败();
    }
}

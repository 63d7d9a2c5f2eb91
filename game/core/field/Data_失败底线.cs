using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The lose line: a trigger across the rows at the plants' end. A living zombie-camp unit that reaches it while the
/// battle runs ends the battle: the zombies win a PvP match, otherwise the player is defeated. A dying zombie (at or
/// below its critical value) ends nothing: it falls where it meets the line, so no zombie is seen walking on past the
/// house. One that arrives while the battle is stopped waits on the line and ends the battle when the game runs again,
/// unless it has left or died by then. The line's front edge stands a little inside the house wall, where a walker's
/// reaching arms meet the wall.
/// </summary>
public sealed class Data_失败底线 : Component
{
    private readonly List<Data_单位主属性> _等待 = new();

    protected override void OnTriggerEnter(Collider other)
    {
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit == null || unit.判断_阵营 != 2) return;
        if (战局.游戏速度 <= 0)
        {
            if (!_等待.Contains(unit)) _等待.Add(unit);
            return;
        }
        越线(unit);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.GetComponent<Data_单位主属性>() is { } unit) _等待.Remove(unit);
    }

    protected override void Update()
    {
        if (_等待.Count == 0 || 战局.游戏速度 <= 0) return;
        var waiting = _等待.ToList();
        _等待.Clear();
        foreach (var unit in waiting)
            if (unit.Alive()) 越线(unit);
    }

    private static void 越线(Data_单位主属性 unit)
    {
        if (战局.UI管理器 is not { } ui || 战局.游戏速度 <= 0) return;
        if (unit.生命值_当前值 <= unit.生命值_临界值)
        {
            if (unit.生命值_当前值 > 0) unit.生命值_当前值 = 0;
            return;
        }
        ui.游戏结束 = true;
        if (ui.模式_PVP) ui.PVP僵尸胜利();
        else ui.游戏失败();
    }
}

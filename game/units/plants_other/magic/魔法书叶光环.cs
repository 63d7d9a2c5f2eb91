using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic book leaf's aura, a part of its template. At every tick of the game manager's one-second clock the
/// leaves standing in the row lists are counted, and every detectable, corporeal, living magic unit of either camp
/// gets the magic-book status for 2 s with that count as its damage stacks (the record's <c>状态_魔法书叶状态</c>).
/// The first leaf of a battle joins the clock, which goes on ticking after the last leaf is gone: its next tick
/// writes a count of 0, and the stacks end there.
/// </summary>
public sealed class 魔法书叶光环 : Component
{
    public const float 持续 = 2f;
    public const string 状态名 = "魔法书叶状态";

    protected override void Start()
    {
        if (战局.游戏管理器 is not { } gm) return;
        // Once per manager, whichever leaf comes first: taking it off first leaves at most one.
        gm.每秒 -= 传播;
        gm.每秒 += 传播;
    }

    /// <summary>Magic-book target: alive, of the magic race, detectable and corporeal.</summary>
    public static bool 判断_目标判断(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data.种族_魔法 && !data.特性_无法被单位检测 && !data.特性_非实体单位;

    /// <summary>The leaves of the row lists, as stacks to every magic target, for 2 s.</summary>
    private static void 传播(Mannger_游戏管理器 gm)
    {
        // Once a second, so a list of its own each time.
        var all = gm.单位集_收集(0, 1, 2, 3, 4, 5, 6);
        var leaves = 0;
        GameObject? giver = null;
        foreach (var unit in all)
        {
            if (unit.GetComponent<魔法书叶光环>() == null) continue;
            leaves++;
            giver ??= unit.GameObject;
        }
        // The first leaf gives the status, so what it does is counted as a leaf's; with none left the manager does.
        giver ??= gm.GameObject;
        foreach (var unit in all)
        {
            if (!判断_目标判断(unit)) continue;
            输出.输出_状态(unit.GameObject, 状态名, 持续, giver);
            unit.状态_魔法书叶状态 = leaves;
        }
    }
}

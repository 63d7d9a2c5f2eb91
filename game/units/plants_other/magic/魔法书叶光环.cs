using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic book leaf's aura, a part of its template. Once a second of game time each leaf gives every detectable,
/// corporeal, living magic unit of either camp the magic-book status for 2 s with one damage stack per leaf standing
/// (the record's <c>状态_魔法书叶状态</c>); a leaf that is destroyed gives the count of the leaves left at once, so
/// the last one takes the stacks with it. Several leaves give the same count, whichever ticks.
/// </summary>
public sealed class 魔法书叶光环 : Component, I毁灭响应
{
    public const float 间隔 = 1f, 持续 = 2f;
    public const string 状态名 = "魔法书叶状态";

    /// <summary>Game time to the next tick.</summary>
    public float 倒计时 = 间隔;

    // Reused: the units are taken at every tick.
    private readonly List<Data_单位主属性> _全部 = new();

    protected override void Update()
    {
        if (倒计时 > 0) 倒计时 -= 战局.帧时间;
        if (倒计时 > 0) return;
        倒计时 = 间隔;
        传播(null);
    }

    public void 响应_毁灭(Data_单位主属性 单位) => 传播(this);

    /// <summary>Magic-book target: alive, of the magic race, detectable and corporeal.</summary>
    public static bool 判断_目标判断(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data.种族_魔法 && !data.特性_无法被单位检测 && !data.特性_非实体单位;

    /// <summary>The stacks of the leaves standing (all but <paramref name="离去"/>) to every magic target, for 2 s.</summary>
    private void 传播(魔法书叶光环? 离去)
    {
        if (战局.游戏管理器 is not { } gm) return;
        var all = _全部;
        gm.单位集_收集(all, 0, 1, 2, 3, 4, 5, 6);
        var leaves = 0;
        foreach (var unit in all)
            if (unit.GetComponent<魔法书叶光环>() is { } leaf && leaf != 离去) leaves++;
        foreach (var unit in all)
        {
            if (!判断_目标判断(unit)) continue;
            输出.输出_状态(unit.GameObject, 状态名, 持续, GameObject);
            unit.状态_魔法书叶状态 = leaves;
        }
    }
}

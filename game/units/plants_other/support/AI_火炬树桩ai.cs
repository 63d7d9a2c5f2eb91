using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The torch stump's flame, which turns passing peas of its camp into fire peas: the record's 特性_点燃豌豆 is set
/// while the flame burns. A chill puts it out for as long as the chill lasts and ten seconds of game time after. It
/// never attacks; keeping the flame is its whole state machine.
/// </summary>
public sealed class AI_火炬树桩ai : 单位行为
{
    public const string 火焰槽 = "火焰1";

    /// <summary>Seconds of game time after a chill before the flame burns again.</summary>
    public const float 熄灭时间 = 10f;

    private static readonly 行为表 树桩表 = 行为表.被动 with { 有状态机 = true };

    /// <summary>Game seconds left until the flame comes back; it burns at 0 or below.</summary>
    public float 火焰冷却;

    protected override 行为表 表 => 树桩表;

    protected override void 行动_状态机() => 行动_火焰();

    /// <summary>Keeps the record's igniting flag and the flame slot in step with the chill and its cooldown.</summary>
    public void 行动_火焰()
    {
        var u = 单位;
        if (u.状态_冰冻 > 0) 火焰冷却 = 熄灭时间;
        if (火焰冷却 > 0) 火焰冷却 -= 战局.帧时间;
        // The frame that runs the cooldown out relights it already.
        if (火焰冷却 > 0)
        {
            骨架_槽位(火焰槽, -1, "null");
            u.特性_点燃豌豆 = false;
            return;
        }
        骨架?.ReleaseDisplayController(火焰槽);
        骨架_槽位(火焰槽, 0, null);
        u.特性_点燃豌豆 = true;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(火焰槽, 0);
    }
}

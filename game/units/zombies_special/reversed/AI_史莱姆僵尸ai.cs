using Game.Core;
using Game.Units.Common;
using Platform.Logging;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The slime zombie: a biter that melts when its health runs out and re-forms with full health after six seconds
/// (slowed by slows and stuns), twice; the third melt-down is its end. A fire hit that leaves it without health ends it
/// at once: fire keeps it from re-forming. The stage counts the melt-downs (0 to 2 re-form, 3 cannot, 4 dead).
/// </summary>
public sealed class AI_史莱姆僵尸ai : 特殊僵尸行为, I蓄力存档
{
    public const string 融化 = "death_fh", 复原 = "fh", 融化事件 = "SW", 融化结束 = "SW_END", 复原事件 = "FH";
    public const float 复活延迟 = 6f, 点燃时间 = 2f;

    /// <summary>The last melt-down after which it still re-forms.</summary>
    public const int 最后复原阶段 = 2;

    /// <summary>Seconds of re-forming delay still to run (scaled by the unit's speed modifiers).</summary>
    public float 复活时间;

    /// <summary>The melt-down clip has reached its end: the slime lies as a puddle.</summary>
    public bool 死亡状态;

    private static readonly 行为表 史莱姆表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.死亡动画,
        行走 = 行走设置.标准 with { 咬合上限 = 2, 使用步态 = false },
        额外状态类别 = new Dictionary<string, 状态类别> { [复原] = 状态类别.待机, [融化] = 状态类别.死亡 },
    };

    protected override 行为表 表 => 史莱姆表;

    /// <summary>How many times it will still re-form: a melted slime's coming re-forming counts, a doomed one has none.</summary>
    public int 剩余复原次数
    {
        get
        {
            var u = 单位;
            if (u.生命值_临界状态 > 最后复原阶段) return 0;
            return (u.生命值_当前值 > 0 ? 最后复原阶段 : 最后复原阶段 + 1) - u.生命值_临界状态;
        }
    }

    /// <summary>The melt-downs so far: an endless reload keeps how many re-formings are left.</summary>
    float I蓄力存档.蓄力
    {
        get => 单位.生命值_临界状态;
        set
        {
            var stage = float.IsFinite(value) ? (int)Math.Clamp(value, 0, 最后复原阶段) : 0;
            if (stage != value) Log.Warning($"endless save: a slime's melt-downs {value} are not 0 to {最后复原阶段}; it keeps {stage}");
            单位.生命值_临界状态 = stage;
            骨架_槽位(伤害阶段表.头部槽, stage, "null");
        }
    }

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        if (u.生命值_临界状态 <= 最后复原阶段)
        {
            u.状态机_状态 = 融化;
            return;
        }
        骨架_槽位(伤害阶段表.头部槽, -1, "null");
        骨架_槽位(伤害阶段表.嘴槽, -1, "null");
        u.状态机_状态 = "death";
        u.生命值_临界状态 = 4;
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        if (复活时间 > 0) 复活时间 -= 游戏帧时间 * u.属性修正_移动速度 * u.属性修正_全局速度;
        base.行动_状态机();
    }

    protected override void 行动_类状态(string? state)
    {
        if (state != 融化 || !死亡状态 || 复活时间 > 0) return;
        var u = 单位;
        u.状态机_状态 = 复原;
        u.生命值_当前值 = u.生命值_上限值;
        死亡状态 = false;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(融化事件, static (AI_史莱姆僵尸ai b) => b.开始融化()).于(融化);
        t.事件(融化结束, static (AI_史莱姆僵尸ai b) => b.死亡状态 = true).于(融化);
        t.事件(复原事件, static (AI_史莱姆僵尸ai b) => b.行动_站立()).于(复原);
    }

    private void 开始融化()
    {
        var u = 单位;
        复活时间 = 复活延迟;
        // A fire death already set the last stage; a late melt-down event must not count past it.
        if (u.生命值_临界状态 > 最后复原阶段) return;
        u.生命值_临界状态++;
        骨架_槽位(伤害阶段表.头部槽, u.生命值_临界状态, "null");
    }

    /// <summary>
    /// Fire ignites it for two seconds, and while ignited a hit that leaves it without health is its end. The record has
    /// applied the hit before this hook runs, so the health read here is the one the hit left: a killing fire hit counts.
    /// </summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        var u = 单位;
        if (hit.属性类型 == 伤害_属性类型.火焰) 输出.输出_状态(GameObject, "史莱姆点燃", 点燃时间);
        if (u.生命值_当前值 <= 0 && u.状态_史莱姆点燃 > 0 && u.生命值_临界状态 <= 最后复原阶段) u.生命值_临界状态 = 最后复原阶段 + 1;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(伤害阶段表.头部槽, 最后复原阶段 + 1).槽位之(伤害阶段表.嘴槽, -1);
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The big-mouth flower: swallows the nearest enemy just ahead of it in its row whole and chews it, 6, 12 or 30 s by
/// the victim's size class; what it cannot swallow (a giant, a unit immune to negative effects, one at its critical
/// value) it bites once per attack clip. The attack timer is its chewing clock: a swallow sets it below the top by the
/// chewing time and it rises back only while it chews, and its scan waits for it to be full.
/// </summary>
public sealed class AI_大嘴花ai : 攻击植物行为, I蓄力存档
{
    public const string 咀嚼 = "jj", 咀嚼结束 = "jj_end";
    public const string 吞下事件 = "ATTACK_TS", 咀嚼结束事件 = "JJ_END";
    public const string 攻击音效事件 = "ATTACK_SOUND", 咀嚼音效事件 = "JJ_SOUND", 吞噬音效事件 = "TS_SOUND";

    /// <summary>Chewing seconds by size class 0, 1 and 2; larger units are bitten.</summary>
    public static readonly float[] 咀嚼时间 = { 6f, 12f, 30f };

    public List<string> 音效_攻击 = new();
    public List<string> 音效_咀嚼 = new();
    public List<string> 音效_吞噬 = new();

    private static readonly 行为表 大嘴花表 = 行为表.射手 with
    {
        扫描 = 扫描方式.最近,
        判断族 = 目标判断族.近战植物,
        额外状态类别 = new Dictionary<string, 状态类别> { [咀嚼] = 状态类别.攻击, [咀嚼结束] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 大嘴花表;

    /// <summary>
    /// The chewing clock, kept by an endless save: a flower saved while chewing chews on from where it was. A saved clock
    /// is brought inside the longest chew.
    /// </summary>
    float I蓄力存档.蓄力
    {
        get => Data_主属性?.攻击_间隔 ?? 0f;
        set
        {
            if (Data_主属性 is not { } u) return;
            u.攻击_间隔 = float.IsFinite(value) ? Math.Clamp(value, u.攻击_间隔上限 - 咀嚼时间[^1], u.攻击_间隔上限) : u.攻击_间隔上限;
        }
    }

    /// <summary>A flower rebuilt from the endless save in the middle of a chew goes on chewing.</summary>
    protected override string? 定义_初始状态()
    {
        var u = 单位;
        return u.无尽创建 && u.攻击_间隔 < u.攻击_间隔上限 ? 咀嚼 : base.定义_初始状态();
    }

    /// <summary>Whether it is chewing (a swallowed unit keeps it busy until the clock is full again).</summary>
    public bool 咀嚼中 => 单位.状态机_状态 is 咀嚼 or 咀嚼结束;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        switch (u.状态机_状态)
        {
            case 咀嚼:
                if (u.攻击_间隔 >= u.攻击_间隔上限) u.状态机_状态 = 咀嚼结束;
                else u.攻击_间隔 += 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度;
                break;
            case "attack" when u.特征_无法攻击:
                状态机_当前动画 = "";
                u.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>No charge test here: the charge gates the scan, so a target is only ever found by a flower that has chewed up.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.状态机_状态 == "attack") return;
        状态机_当前动画 = "";
        u.状态机_状态 = "attack";
    }

    /// <summary>Chewing seconds for <paramref name="t"/>, or null when it is bitten instead (or, below class 0, left alone: -1).</summary>
    public static float? 咀嚼时长(Data_单位主属性 t)
    {
        if (t.生命值_当前值 <= t.生命值_临界值 || t.特性_免疫负面效果 || t.判断_体型 >= 咀嚼时间.Length) return null;
        return t.判断_体型 < 0 ? -1f : 咀嚼时间[t.判断_体型];
    }

    /// <summary>"ATTACK": the target is swallowed whole (destroyed, with no death clip and no drop) or bitten.</summary>
    private void 行动_吞咬()
    {
        if (目标 is not { } t) return;
        var u = 单位;
        switch (咀嚼时长(t))
        {
            case < 0:
                return;
            case { } chew:
                u.攻击_间隔 = u.攻击_间隔上限 - chew;
                吞噬.吞下(this, t);
                return;
            default:
                输出.输出_伤害(GameObject, t.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理,
                    伤害_弹药类型.啃食近战, false);
                受伤闪烁(t);
                return;
        }
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_大嘴花ai b) => b.行动_吞咬()).于("attack");
        t.事件(吞下事件, static (AI_大嘴花ai b) =>
        {
            if (b.单位.攻击_间隔 < b.单位.攻击_间隔上限) b.单位.状态机_状态 = 咀嚼;
        }).于("attack");
        t.事件(帧事件.攻击结束, static (AI_大嘴花ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        }).于("attack");
        t.事件(咀嚼结束事件, static (AI_大嘴花ai b) => b.行动_站立()).于(咀嚼结束);
        t.事件(攻击音效事件, static (AI_大嘴花ai b) => b.随机音效(b.音效_攻击)).于("attack");
        t.事件(吞噬音效事件, static (AI_大嘴花ai b) => b.随机音效(b.音效_吞噬)).于("attack");
        t.事件(咀嚼音效事件, static (AI_大嘴花ai b) => b.随机音效(b.音效_咀嚼)).于(咀嚼);
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("attack").状态(咀嚼).状态(咀嚼结束);
}

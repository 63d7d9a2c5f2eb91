using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The dandelion: once charged, with an enemy within reach over its row and both neighbours, it blows its seed head
/// at everything a tenth further off on either side and leaves the living dazed by pollen; then it stands bald for a
/// full charge and regrows its head before it can blow again.
/// </summary>
public sealed class AI_蒲公英ai : 攻击植物行为
{
    public const string 花粉 = "蒲公英花粉";
    public const float 花粉时长 = 4f;

    /// <summary>The blast reaches this many times the range it aims at.</summary>
    public const float 爆炸倍率 = 1.1f;

    /// <summary>The blast sound, one per blast.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 目标判断族 瞄准 = new(碰撞掩码.地面低矮低空, 方向判断.无, 距离量度.平面, false, 行判断.相邻行, false);

    private static readonly 目标判断族 爆炸 = 瞄准 with { 范围倍率 = 爆炸倍率 };

    private static readonly 行为表 蒲公英表 = 行为表.射手 with
    {
        扫描行 = 扫描行.三行,
        判断族 = 瞄准,
        额外状态类别 = new Dictionary<string, 状态类别> { ["stand_tz"] = 状态类别.待机, ["sz"] = 状态类别.待机 },
    };

    protected override 行为表 表 => 蒲公英表;

    /// <summary>Whether the blast reaches <paramref name="data"/>: the aim's judge over the longer reach.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) => 爆炸.判断(单位, data);

    /// <summary>The charged frame, but a bald plant whose charge has filled starts to regrow instead of attacking.</summary>
    protected override void 行动_状态机()
    {
        var u = 单位;
        var charged = u.攻击_间隔 >= u.攻击_间隔上限;
        base.行动_状态机();
        if (charged && u.状态机_状态 == "stand_tz") u.状态机_状态 = "sz";
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_蒲公英ai b) => b.行动_吹散()).于("attack");
        t.事件(帧事件.攻击结束, static (AI_蒲公英ai b) => b.单位.状态机_状态 = "stand_tz").于("attack");
        t.事件(火焰家族.生长结束, static (AI_蒲公英ai b) => b.行动_站立()).于("sz");
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("attack").状态("stand_tz").状态("sz");

    private void 行动_吹散()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        区域打击(火焰家族.三行, 判断_目标判断_范围, 吹);
    }

    private void 吹(Data_单位主属性 victim)
    {
        输出.输出_伤害(GameObject, victim.GameObject, 单位.攻击_伤害值 * 单位.属性修正_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
        受伤闪烁(victim);
        if (!victim.判断_Boss && !victim.特性_免疫负面效果 && !victim.判断_机械) 输出.输出_状态(victim.GameObject, 花粉, 花粉时长, GameObject);
    }
}

using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The gloomy mushroom, the big spray's upgrade: a poison puff all round it over its row and both neighbours,
/// behind it too, on every enemy within reach along x; a poisoned unit takes double, screens included.
/// </summary>
public sealed class AI_忧郁菇ai : 区域蘑菇行为
{
    private static readonly 行为表 忧郁菇表 = 区域蘑菇表 with
    {
        扫描行 = 扫描行.三行,
        判断族 = new 目标判断族(碰撞掩码.地面低矮低空, 方向判断.无, 距离量度.横向, true, 行判断.相邻行, false),
    };

    protected override 行为表 表 => 忧郁菇表;

    protected override void 行动_打击() => 区域打击(三行, 判断_目标判断, victim =>
    {
        var d = 打击伤害(victim.状态_中毒 ? 2f : 1f);
        穿甲伤害(victim, d, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);
        随机音效(音效_攻击);
        受伤闪烁(victim);
    });
}

using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The thunder mushroom: over its row and both neighbours, both sides, fliers too, it takes the nearest enemy (in
/// the plane, less its thickness) within reach along x, and its strike calls one bolt down on that one alone.
/// </summary>
public sealed class AI_雷蘑菇ai : 区域蘑菇行为
{
    /// <summary>The bolt, made on the target; shown only.</summary>
    public Template? 物体_子弹;

    /// <summary>Reach is measured along x; which of two is nearer, in the plane.</summary>
    private static readonly 目标判断族 判断 = new(碰撞掩码.地面低矮低空飞行, 方向判断.无, 距离量度.横向, true, 行判断.相邻行, false);

    private static readonly 目标判断族 近度 = 判断 with { 量度 = 距离量度.平面 };

    private static readonly 行为表 雷蘑菇表 = 区域蘑菇表 with { 扫描 = 扫描方式.最近, 扫描行 = 扫描行.三行, 判断族 = 判断 };

    protected override 行为表 表 => 雷蘑菇表;

    /// <summary>The zone's judge, and a unit other than the target only when strictly nearer than it.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (!base.判断_目标判断(data)) return false;
        var u = 单位;
        var current = u.判断_当前目标;
        return !current.Alive() || current == data || 近度.有效距离(u, data) < 近度.有效距离(u, current!);
    }

    protected override void 行动_打击()
    {
        if (目标 is not { } target) return;
        if (物体_子弹 != null) Engine.Instantiate(物体_子弹, target.Transform.Position);
        穿甲伤害(target, 打击伤害(), 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.特殊弹药);
        随机音效(音效_攻击);
        受伤闪烁(target);
    }
}

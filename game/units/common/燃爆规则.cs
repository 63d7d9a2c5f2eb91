using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// The blast race: any fire kills one at once, and its death clip ends in a blast among its own camp, over its row
/// and the two beside it. The blast peas and the blast sunflower share it; each gives its own damage and reach.
/// </summary>
public static class 燃爆规则
{
    /// <summary>Screen shake of a death blast.</summary>
    public const float 震动强度 = 0.2f;

    /// <summary>Fire of any strength, from either camp, through any invulnerability, leaves no health.</summary>
    public static void 火焰判定(Data_单位主属性 self, in 伤害信息 hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰) self.生命值_当前值 = 0;
    }

    /// <summary>
    /// The death blast: a shake, then every unit of the own camp within <paramref name="范围"/> in x (beyond its half
    /// width) in the own row, the row below and the row above, in that order, loses <paramref name="伤害"/> of armour
    /// and <paramref name="伤害"/> of health. Allies that take no friendly damage are spared by their record.
    /// </summary>
    public static void 死亡爆炸(Data_单位主属性 self, float 伤害, float 范围)
    {
        战局.镜头管理器?.震动(震动强度);
        foreach (var unit in 战局.游戏管理器?.单位集_收集(self.判断_行, 0, 1, -1) ?? [])
        {
            if (!判断_目标判断_范围(self, unit, 范围)) continue;
            输出.输出_防具伤害(self.GameObject, unit.GameObject, 伤害, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(self.GameObject, unit.GameObject, 伤害, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        }
    }

    /// <summary>A victim of the blast: alive, of the blast unit's own camp, detectable, above ground, in reach in x.</summary>
    public static bool 判断_目标判断_范围(Data_单位主属性 self, Data_单位主属性 unit, float 范围) =>
        unit.生命值_当前值 > 0 && unit.判断_阵营 == self.判断_阵营 && !unit.特性_无法被单位检测
        && 碰撞掩码.地面低矮伏地低空飞行.包含(unit.判断_碰撞类型)
        && MathF.Abs(unit.Transform.Position.X - self.Transform.Position.X) - unit.判断_厚度 <= 范围;
}

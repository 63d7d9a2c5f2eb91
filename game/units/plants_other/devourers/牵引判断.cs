using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// Who a pull can take: an enemy that others can find, moves by its own template, holds no cell and is no boss, on the
/// ground or in the air (never under it), within the puller's reach along x less its thickness. The black-hole melon
/// pulls any of them, dead or alive; the magnet storm only the living that carry metal.
/// </summary>
public static class 牵引判断
{
    public static bool 可牵引(Data_单位主属性 self, Data_单位主属性 unit)
    {
        if (unit.判断_阵营 == self.判断_阵营 || unit.特性_无法被单位检测) return false;
        if (unit.移动_移动速度 <= 0 || unit.判断_占据格子 || unit.判断_Boss) return false;
        if (!碰撞掩码.地面低矮伏地低空飞行.包含(unit.判断_碰撞类型)) return false;
        var dx = MathF.Abs(unit.Transform.Position.X - self.Transform.Position.X);
        return dx - unit.判断_厚度 <= self.攻击_范围 * self.属性修正_尺寸;
    }

    /// <summary>Metal of its own, metal bound to it, or worn metal armour that is not spent.</summary>
    public static bool 带金属(Data_单位主属性 unit) =>
        unit.特性_金属 || unit.特性_金属绑定物 || (unit.防具_当前值 > 0 && unit.防具_特性_金属);
}

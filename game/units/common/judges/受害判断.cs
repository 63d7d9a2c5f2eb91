using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// The victim test of an area effect (a blast, a burst): the tests a unit must pass to be hit by an effect of
/// <c>self</c> that reaches a distance along x, applied in the fixed order alive, self, camp, kind, detectable,
/// collision class, reach, row. The caller walks the rows it covers; the reach is |dx| less the unit's thickness.
/// Effects take a preset and change it with <c>with</c>, like the target judges beside it.
/// </summary>
public sealed record 受害判断(碰撞掩码 掩码)
{
    /// <summary>Whose units are hit; null hits both camps.</summary>
    public 阵营判断? 阵营 { get; init; }

    /// <summary>The effect's own unit may be among its victims.</summary>
    public bool 含自身 { get; init; }

    /// <summary>Mushrooms are spared.</summary>
    public bool 不含蘑菇 { get; init; }

    /// <summary>Only living creatures are hit.</summary>
    public bool 仅生物 { get; init; }

    /// <summary>Only units of the effect's row and the rows next to it.</summary>
    public bool 相邻行 { get; init; }

    /// <summary>Blasts that hit everything on the field of both camps, fliers and prone units included.</summary>
    public static readonly 受害判断 全体爆炸 = new(碰撞掩码.地面低矮伏地低空飞行);

    public bool 判断(Data_单位主属性 self, Data_单位主属性? unit, float 范围)
    {
        if (!unit.Alive() || unit!.生命值_当前值 <= 0) return false;
        if (unit == self && !含自身) return false;
        if (阵营 is { } camp && (unit.判断_阵营 == self.判断_阵营) != (camp == 阵营判断.友方)) return false;
        if (不含蘑菇 && unit.种族_蘑菇) return false;
        if (仅生物 && !unit.判断_生物) return false;
        if (unit.特性_无法被单位检测) return false;
        if (!掩码.包含(unit.判断_碰撞类型)) return false;
        if (MathF.Abs(unit.Transform.Position.X - self.Transform.Position.X) - unit.判断_厚度 > 范围) return false;
        return !相邻行 || Math.Abs(unit.判断_行 - self.判断_行) < 2;
    }
}

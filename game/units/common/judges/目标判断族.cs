using System.Numerics;
using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// A family of target judges: the tests a candidate must pass, applied in the fixed order alive, camp, detectable,
/// collision class, ahead, range, row, nearer, and answered false at the first that fails. The range is the unit's
/// 攻击_范围 × 属性修正_尺寸 unless the family says otherwise. Classes take a preset and change it with <c>with</c>.
/// </summary>
public sealed record 目标判断族(碰撞掩码 掩码, 方向判断 方向, 距离量度 量度, bool 减厚度, 行判断 行, bool 取更近)
{
    public 存活判断 存活 { get; init; } = 存活判断.生命值;
    public 阵营判断 阵营 { get; init; } = 阵营判断.敌方;

    /// <summary>The reach grows with the unit's size (攻击_范围 × 属性修正_尺寸); false keeps it at 攻击_范围.</summary>
    public bool 范围随尺寸 { get; init; } = true;

    /// <summary>The reach is this many times the unit's range (a blow that lands a little beyond where it aims, the pole
    /// zombie's vault target half as far again as its bite).</summary>
    public float 范围倍率 { get; init; } = 1f;

    /// <summary>An undetectable candidate still counts while its "Z射线" timer runs: the beam's own wielders keep it in sight.</summary>
    public bool 看穿Z射线 { get; init; }

    /// <summary>Straight shooters: strictly ahead, straight-line distance without thickness, same row, first admissible.</summary>
    public static readonly 目标判断族 直线射手 = new(碰撞掩码.地面低矮低空, 方向判断.严格, 距离量度.平面, false, 行判断.同行, false);

    /// <summary>Walkers: ahead with slack, distance minus thickness, same row, nearest.</summary>
    public static readonly 目标判断族 行走者 = new(碰撞掩码.地面低矮低空, 方向判断.宽松, 距离量度.平面, true, 行判断.同行, true);

    /// <summary>Melee plants: strictly ahead, |dx| minus thickness, same row, nearest.</summary>
    public static readonly 目标判断族 近战植物 = new(碰撞掩码.地面低矮低空, 方向判断.严格, 距离量度.横向, true, 行判断.同行, true);

    /// <summary>Biting melee plants: both sides, distance minus thickness, same row, nearest, and a zombie at its
    /// critical value is no target.</summary>
    public static readonly 目标判断族 近战啃咬 = new(碰撞掩码.地面低矮低空, 方向判断.无, 距离量度.平面, true, 行判断.同行, true)
    {
        存活 = 存活判断.临界值,
    };

    /// <summary>Giants: the walkers' judge that also sees prone units.</summary>
    public static readonly 目标判断族 巨人 = 行走者 with { 掩码 = 碰撞掩码.地面低矮伏地低空 };

    /// <summary>Zombies that aim at ground and low-air units only (imps with flames, boxers, hover robots).</summary>
    public static readonly 目标判断族 行走者低空 = 行走者 with { 掩码 = 碰撞掩码.地面低空 };

    /// <summary>Area blasts: both sides, |dx| minus thickness, any row (the caller walks the rows).</summary>
    public static readonly 目标判断族 范围爆炸 = new(碰撞掩码.地面低矮伏地低空飞行, 方向判断.无, 距离量度.横向, true, 行判断.无, false);

    /// <summary>Ground traps: both sides, distance minus thickness, same row.</summary>
    public static readonly 目标判断族 地面陷阱 = new(碰撞掩码.地面低矮, 方向判断.无, 距离量度.平面, true, 行判断.同行, false);

    /// <summary>Whether <paramref name="data"/> may be <paramref name="self"/>'s target (a gone entry never may).</summary>
    public bool 判断(Data_单位主属性 self, Data_单位主属性? data)
    {
        if (!data.Alive() || data == self) return false;
        if (!(存活 == 存活判断.生命值 ? data!.生命值_当前值 > 0 : data!.生命值_当前值 > data.生命值_临界值)) return false;
        if ((data.判断_阵营 != self.判断_阵营) != (阵营 == 阵营判断.敌方)) return false;
        if (data.特性_无法被单位检测 && !(看穿Z射线 && data.状态_Z射线 > 0)) return false;
        if (!掩码.包含(data.判断_碰撞类型)) return false;
        if (!在前方(self, data)) return false;
        var distance = 有效距离(self, data);
        if (distance > 范围倍率 * (范围随尺寸 ? self.攻击_范围 * self.属性修正_尺寸 : self.攻击_范围)) return false;
        if (!同排(self, data)) return false;
        if (取更近)
        {
            var current = self.判断_当前目标;
            if (current.Alive() && current != data && !(distance < 有效距离(self, current!))) return false;
        }
        return true;
    }

    /// <summary>The distance the range and nearer tests compare: by the family's measure, less the candidate's thickness where it counts.</summary>
    public float 有效距离(Data_单位主属性 self, Data_单位主属性 data)
    {
        var a = self.Transform.Position;
        var b = data.Transform.Position;
        var d = 量度 == 距离量度.平面 ? Vector2.Distance(a, b) : MathF.Abs(b.X - a.X);
        return 减厚度 ? d - data.判断_厚度 : d;
    }

    private bool 在前方(Data_单位主属性 self, Data_单位主属性 data)
    {
        if (方向 == 方向判断.无) return true;
        var x = self.Transform.Position.X;
        var cx = data.Transform.Position.X;
        var slack = 方向 == 方向判断.宽松 ? data.判断_厚度 : 0f;
        return self.判断_当前方向 > 0 ? cx >= x - slack : cx <= x + slack;
    }

    private bool 同排(Data_单位主属性 self, Data_单位主属性 data) => 行 switch
    {
        行判断.同行 => self.判断_行 != 0 && data.判断_行 == self.判断_行,
        行判断.相邻行 => self.判断_行 != 0 && Math.Abs(data.判断_行 - self.判断_行) < 2,
        _ => true,
    };
}

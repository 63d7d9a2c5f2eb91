using System.Numerics;
using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>The walking plants' reach tests: ahead with the candidate's thickness as slack, distance less its thickness.</summary>
internal static class 近身判断
{
    public static bool 在前方(Data_单位主属性 self, Data_单位主属性 c)
    {
        var x = self.Transform.Position.X;
        var cx = c.Transform.Position.X;
        return self.判断_当前方向 > 0 ? cx >= x - c.判断_厚度 : cx <= x + c.判断_厚度;
    }

    public static float 距离(Data_单位主属性 self, Data_单位主属性 c)
        => Vector2.Distance(self.Transform.Position, c.Transform.Position) - c.判断_厚度;

    /// <summary>No other target is held, or <paramref name="c"/> is strictly nearer than it.</summary>
    public static bool 更近(Data_单位主属性 self, Data_单位主属性 c)
    {
        var current = self.判断_当前目标;
        return !current.Alive() || current == c || 距离(self, c) < 距离(self, current!);
    }

    public static bool 可见敌人(Data_单位主属性 self, Data_单位主属性 c)
        => c.Alive() && c != self && c.生命值_当前值 > 0 && c.判断_阵营 != self.判断_阵营 && !c.特性_无法被单位检测;
}

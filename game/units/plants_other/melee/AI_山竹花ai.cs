using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The mangosteen flower: it rises ("qd") when an enemy comes into reach ahead of it, stands raised ("stand_mz"),
/// bursts at the nearest one and lowers itself ("sq") when none is left. The nearer the target the harder the hit
/// (five times at a quarter of its reach down to half at its edge), dealt as two halves, the second through armour;
/// up to two more enemies close behind the target take half as much again by their own distance.
/// </summary>
public sealed class AI_山竹花ai : 近战植物行为
{
    public const string 升起 = "QD", 收起 = "SQ";

    /// <summary>How close to the target (times the size) an extra victim must stand, and how many are taken.</summary>
    public const float 溅射范围 = 0.5f;
    public const int 溅射数 = 2;

    private static readonly 行为表 山竹花表 = 行为表.近战植物 with
    {
        判断族 = 目标判断族.近战啃咬 with { 方向 = 方向判断.严格 },
        近战 = 近战设置.标准 with { 攻击类型 = 伤害_攻击类型.刺穿, 弹药类型 = 伤害_弹药类型.直线弹药 },
        攻击抖动 = 0.05f,
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            ["qd"] = 状态类别.待机, ["stand_mz"] = 状态类别.待机, ["sq"] = 状态类别.待机,
        },
    };

    // The row taken at a burst, kept so the burst allocates nothing.
    private readonly List<Data_单位主属性> _本行 = new();

    protected override 行为表 表 => 山竹花表;

    /// <summary>The hit's factor at <paramref name="d"/> (distance in x less thickness) for reach <paramref name="R"/>.</summary>
    public static float 距离系数(float d, float R) => d < 0.25f * R ? 5f : d < 0.5f * R ? 2.5f : d < R ? 1f : 0.5f;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 is "stand" or "stand_mz") 状态改变_攻击();
        行动_攻击蓄力();
        switch (u.状态机_状态)
        {
            case "stand" when 目标 != null:
                u.状态机_状态 = "qd";
                break;
            case "stand_mz" when 目标 == null:
                u.状态机_状态 = "sq";
                break;
            case "attack" when u.特征_无法攻击:
                状态机_当前动画 = "";
                u.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>Raised, a charged flower with a target bursts; lowered, a target raises it.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.攻击_间隔 < u.攻击_间隔上限) return;
        if (u.状态机_状态 == "stand_mz")
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "attack";
        }
        else if (u.状态机_状态 == "stand") u.状态机_状态 = "qd";
    }

    protected override void 行动_近战攻击()
    {
        var u = 单位;
        重置攻击计时();
        随机音效(音效_攻击);
        if (目标 is not { } target || 游戏管理器?.单位集_获取(u.判断_行) is not { } row) return;
        刺击(target, 0.5f);
        _本行.Clear();
        _本行.AddRange(row);
        var hit = 0;
        for (var i = 0; i < _本行.Count && hit < 溅射数; i++)
        {
            var other = _本行[i];
            if (!other.Alive() || !判断_目标判断_范围(other)) continue;
            刺击(other, 0.25f);
            hit++;
        }
        _本行.Clear();
    }

    // Two equal halves by the distance factor, the first meeting armour and the second passing through it.
    private void 刺击(Data_单位主属性 victim, float share)
    {
        var u = 单位;
        var m = 表.近战;
        var d = MathF.Abs(victim.Transform.Position.X - Transform.Position.X) - victim.判断_厚度;
        var amount = 距离系数(d, u.攻击_范围) * u.攻击_伤害值 * share * u.属性修正_伤害值;
        输出.输出_伤害(GameObject, victim.GameObject, amount, m.攻击类型, m.属性类型, m.弹药类型, false);
        输出.输出_伤害(GameObject, victim.GameObject, amount, m.攻击类型, m.属性类型, m.弹药类型, true);
        受伤闪烁(victim);
    }

    /// <summary>An extra victim: an enemy ahead in the row, other than the target, standing close to the target.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (目标 is not { } target || data == target || data.生命值_当前值 <= data.生命值_临界值) return false;
        if (data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测 || data.判断_行 != u.判断_行) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        var x = Transform.Position.X;
        var cx = data.Transform.Position.X;
        if (u.判断_当前方向 > 0 ? cx < x : cx > x) return false;
        return System.Numerics.Vector2.Distance(target.Transform.Position, data.Transform.Position) - data.判断_厚度 <= 溅射范围 * u.属性修正_尺寸;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(升起, static (AI_山竹花ai b) => b.单位.状态机_状态 = "stand_mz").于("qd");
        t.事件(收起, static (AI_山竹花ai b) => b.行动_站立()).于("sq");
        t.事件(帧事件.攻击结束, static (AI_山竹花ai b) => b.单位.状态机_状态 = b.目标 != null ? "stand_mz" : "sq");
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("qd").状态("stand_mz").状态("sq");
    }
}

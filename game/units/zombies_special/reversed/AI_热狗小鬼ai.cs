using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The hot-dog imp rams: each "ATTACK" of its attack clip hits the enemy in front of it and every other enemy of its
/// row within reach ahead, and lunges it forward at a speed that dies away within a fraction of a second. A tall
/// plant stops the lunge and takes the ram alone; anything else the imp passes through. Headless it still lunges but
/// hits nothing.
/// </summary>
public sealed class AI_热狗小鬼ai : 特殊僵尸行为
{
    public const string 帽子槽 = "帽子";
    public const float 冲刺初速 = 20f, 冲刺衰减 = 75f, 高墙间隙 = 0.5f, 冲撞附加范围 = 3f, 头部高度 = 1.1f;

    /// <summary>How far one lunge carries it at full speed: the initial speed run down at the fade.</summary>
    public const float 冲刺距离 = 冲刺初速 * 冲刺初速 / (2 * 冲刺衰减);

    /// <summary>The lunge's speed now; it dies away in "attack" and is 0 in every other state.</summary>
    public float 速度;

    private readonly List<Data_单位主属性> _同行 = new();

    private static readonly 行为表 热狗表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.死亡动画,
        行走 = 行走设置.标准 with
        {
            咬合上限 = null,
            打击型 = true,
            切换 = 攻击切换.重启,
            步态表 = new Dictionary<string, float> { ["WALK1"] = 1f, ["WALK0"] = 0f },
        },
    };

    protected override 行为表 表 => 热狗表;

    // ---------------- stages: the head only ----------------

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, "null");
            骨架_槽位(伤害阶段表.嘴槽, -1, "null");
            骨架_槽位(帽子槽, -1, "null");
            u.生命值_临界状态 = 1;
            随机音效(音效_断肢);
            if (!u.无尽创建) 掉落(掉落物_头部, new Vector2(0, u.判断_高度 + u.属性修正_尺寸 * 头部高度));
        }
        if (u.生命值_临界状态 == 1) u.生命值_当前值 -= 30f * 游戏帧时间;
        if (u.生命值_当前值 <= 0)
        {
            u.状态机_状态 = "death";
            u.生命值_临界状态 = 2;
        }
    }

    // ---------------- the lunge ----------------

    protected override void 行动_状态机()
    {
        if (单位.状态机_状态 != "attack") 速度 = 0;
        base.行动_状态机();
    }

    protected override void 行动_攻击态(状态组 g)
    {
        var u = 单位;
        if (u.特征_无法攻击)
        {
            u.状态机_状态 = g.待机;
            return;
        }
        if (速度 <= 0) return;
        var mods = u.属性修正_移动速度 * u.属性修正_全局速度 * 游戏帧时间;
        速度 = MathF.Max(0, 速度 - 冲刺衰减 * mods);
        var facing = u.判断_当前方向 > 0 ? 1f : -1f;
        var x = Transform.Position.X + facing * 速度 * mods;
        // A tall plant is a wall: the imp comes to rest against it, never through it.
        if (目标 is { 特性_跨越阻挡: true } wall)
        {
            var stop = wall.Transform.Position.X - facing * (wall.判断_厚度 + 高墙间隙);
            if (facing > 0 ? x > stop : x < stop) x = stop;
        }
        Transform.Position = new Vector2(x, Transform.Position.Y);
    }

    // ---------------- the ram ----------------

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_热狗小鬼ai b) => b.冲撞()).于("attack");
    }

    private void 冲撞()
    {
        速度 = 冲刺初速;
        var u = 单位;
        if (u.生命值_临界状态 != 0 || 目标 is not { } target) return;
        随机音效(音效_攻击);
        撞击(target);
        if (target.特性_跨越阻挡 || 游戏管理器?.单位集_获取(u.判断_行) is not { } row) return;
        // A copy: a victim that dies in the ram leaves the row's list.
        _同行.Clear();
        for (var i = 0; i < row.Count; i++) _同行.Add(row[i]);
        foreach (var other in _同行)
            if (判断_目标判断_范围(other)) 撞击(other);
    }

    private void 撞击(Data_单位主属性 victim)
    {
        var u = 单位;
        输出.输出_伤害(GameObject, victim.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        受伤闪烁(victim);
    }

    /// <summary>The ram's other victims: living enemies of its row, ahead with slack, within its range plus three sizes.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data == u || data == 目标 || data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (!碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型)) return false;
        var dx = data.Transform.Position.X - Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < -data.判断_厚度 : dx > data.判断_厚度) return false;
        var reach = u.攻击_范围 + u.属性修正_尺寸 * 冲撞附加范围;
        return 目标判断族.行走者.有效距离(u, data) <= reach && u.判断_行 != 0 && data.判断_行 == u.判断_行;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(伤害阶段表.头部槽, -1).槽位之(伤害阶段表.嘴槽, -1).槽位之(帽子槽, -1);
    }
}

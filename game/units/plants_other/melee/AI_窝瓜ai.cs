using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The squash: waits in its cell until an enemy of its row comes within reach on either side, turns to the nearest,
/// leaps onto it (invincible in the air, following it while it moves) and crushes every enemy close to where it
/// lands; it dies in the act. Landing in the water it sinks: the record drowns it.
/// </summary>
public sealed class AI_窝瓜ai : 单位行为
{
    /// <summary>The crush reaches this many sizes from the landing point, straight-line, thickness not counted.</summary>
    public const float 碾压半径 = 2f;

    /// <summary>Small and ordinary units (size class below 2) take this share more.</summary>
    public const float 小体型倍率 = 1.5f;

    public const string 准备事件 = "ZB", 起跳事件 = "WALK1", 落下事件 = "WALK0";

    public List<string> 音效_准备攻击 = new();
    public List<string> 音效_攻击 = new();

    /// <summary>Where the leap aims.</summary>
    public Vector2 位置;

    /// <summary>In the air, moving towards <see cref="位置"/>.</summary>
    public bool 移动;

    /// <summary>From take-off on: it turns no more and draws in front.</summary>
    public bool 攻击;

    // Both sides, distance minus thickness, its row, the nearest; headless zombies no longer count.
    private static readonly 目标判断族 窝瓜判断 = new(碰撞掩码.地面低矮伏地低空飞行, 方向判断.无, 距离量度.平面, true, 行判断.同行, true)
    {
        存活 = 存活判断.临界值,
    };

    private static readonly 行为表 窝瓜 = new()
    {
        扫描 = 扫描方式.最近,
        首次扫描立即 = true,
        判断族 = 窝瓜判断,
        攻击抖动 = null,
    };

    protected override 行为表 表 => 窝瓜;

    protected override void Start()
    {
        if (Data_主属性 is { 无尽创建: true } u) Transform.Position = u.初始位置;
        位置 = Transform.Position;
        base.Start();
    }

    protected override void 行动_生命值检测()
    {
        // Once leaping it goes only by its clip's end or by drowning.
        if (单位.生命值_当前值 <= 0 && 单位.状态机_状态 == "stand") Engine.Destroy(GameObject);
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        var s = u.状态机_状态;
        if (!攻击)
        {
            if (目标 is { } aim) u.判断_当前方向 = Transform.Position.X > aim.Transform.Position.X ? -1 : 1;
            else u.判断_当前方向 = u.判断_前进方向;
        }
        if (!u.特征_无法攻击 && s == "stand") 状态改变_攻击();
        行动_攻击蓄力();
        if (u.状态机_状态 != "attack") return;
        u.特征_无敌 = true;
        if (移动)
        {
            var step = u.移动_移动速度 * 游戏帧时间;
            var to = 位置 - Transform.Position;
            Transform.Position = to.Length() <= step ? 位置 : Transform.Position + Vector2.Normalize(to) * step;
        }
        if (目标 is { } target) 位置 = target.Transform.Position;
    }

    public void 状态改变_攻击()
    {
        if (目标 == null || 单位.状态机_状态 == "attack") return;
        状态机_当前动画 = "";
        单位.状态机_状态 = "attack";
    }

    protected override int 定义_层偏移() => 攻击 ? 100 : 0;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(准备事件, static (AI_窝瓜ai b) => b.随机音效(b.音效_准备攻击)).于("attack");
        t.事件(起跳事件, static (AI_窝瓜ai b) =>
        {
            b.单位.判断_碰撞类型 = 单位_碰撞类型.飞行;
            b.移动 = true;
            b.攻击 = true;
        }).于("attack");
        t.事件(落下事件, static (AI_窝瓜ai b) => b.移动 = false).于("attack");
        t.事件(帧事件.攻击, static (AI_窝瓜ai b) => b.行动_落地()).于("attack");
        t.项(帧事件.死亡).于("attack");
    }

    private void 行动_落地()
    {
        var u = 单位;
        u.生命值_当前值 = 0;
        foreach (var victim in 游戏管理器?.单位集_获取(u.判断_行)?.ToArray() ?? [])
        {
            if (!判断_目标判断_范围(victim)) continue;
            var damage = victim.判断_体型 < 2 ? u.攻击_伤害值 * 小体型倍率 : u.攻击_伤害值;
            输出.输出_伤害(GameObject, victim.GameObject, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, victim.防具_特性_仅前端保护);
            输出.输出_状态(victim.GameObject, "受伤", 0.1f);
        }
        u.判断_碰撞类型 = 单位_碰撞类型.地面;
        if (u.判断_在水中)
        {
            // No footing in the pool: the record sinks it on its next update.
            u.特性_可下水 = false;
            return;
        }
        战局.镜头管理器?.震动(0.2f);
        随机音效(音效_攻击);
    }

    /// <summary>
    /// Whether the landing crushes <paramref name="unit"/>: a detectable enemy of its row, not yet headless, of a kind
    /// the leap reaches, within the crush radius of the landing point (thickness not counted).
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 unit)
    {
        var u = 单位;
        if (!unit.Alive() || unit.生命值_当前值 <= unit.生命值_临界值 || unit.判断_阵营 == u.判断_阵营 || unit.特性_无法被单位检测) return false;
        if (!窝瓜判断.掩码.包含(unit.判断_碰撞类型) || u.判断_行 == 0 || unit.判断_行 != u.判断_行) return false;
        return Vector2.Distance(unit.Transform.Position, Transform.Position) <= 碾压半径 * u.属性修正_尺寸;
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("attack");
}

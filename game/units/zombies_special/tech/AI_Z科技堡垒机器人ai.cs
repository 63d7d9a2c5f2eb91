using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The fortress robot: a heavy machine that walks with shaking steps and smashes the unit before it as an explosion,
/// splashing 30 % onto the enemies within 1.25 of the target in its row. It sets its own shield unit on the field as
/// it arrives (a separate unit with its own health, drawn in front) and carries it along; the shield ends when the
/// robot breaks down and goes with the robot. Its head and body crack twice before it falls apart into six pieces.
/// </summary>
public sealed class AI_Z科技堡垒机器人ai : 特殊僵尸行为
{
    public const float 溅射半径 = 1.25f, 溅射比例 = 0.3f, 脚步震幅 = 0.075f;
    public const string 攻击音效事件 = "ATTACK_SOUND", 空挥事件 = "ATTACK_WB", 头部槽 = "头部", 身体槽 = "身体";

    /// <summary>The debris offsets, as (ahead along the facing, height) in sizes: the middle, behind and ahead, low and high.</summary>
    private static readonly Vector2[] 碎片位置 =
    [
        new(0, 1.4f), new(0, 1.8f), new(-0.6f, 1.4f), new(-0.6f, 1.8f), new(0.6f, 1.4f), new(0.6f, 1.8f),
    ];

    /// <summary>The shield unit this robot sets down as it arrives.</summary>
    public Template? 物体_护盾;

    /// <summary>The record of the robot's own shield unit, or null once it is gone.</summary>
    public Data_单位主属性? 护盾;

    private readonly List<Data_单位主属性> _溅射 = new();

    private static readonly 行为表 堡垒表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        判断族 = 目标判断族.行走者 with { 方向 = 方向判断.严格 },
        时间缩放 = 时间缩放表.快速机器人攻击,
        行走 = 行走设置.标准 with
        {
            切换 = 攻击切换.重启,
            咬合上限 = null,
            打击型 = true,
            脚步震动 = 脚步震幅,
            步态表 = new Dictionary<string, float> { ["WALK0"] = 0.2f, ["WALK1"] = 1f },
        },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是 },
    };

    protected override 行为表 表 => 堡垒表;

    protected override void Start()
    {
        if (Data_主属性 != null && 护盾 == null) 放置护盾();
        base.Start();
    }

    private void 放置护盾()
    {
        if (物体_护盾 == null) return;
        var u = 单位;
        护盾 = Engine.Instantiate(物体_护盾, Transform.Position)?.GetComponent<Data_单位主属性>();
        if (护盾 == null) return;
        护盾.判断_前进方向 = u.判断_前进方向;
        护盾.判断_阵营 = u.判断_阵营;
        护盾.判断_高度 = u.判断_高度;
    }

    protected override void OnDestroy()
    {
        if (护盾.Alive()) Engine.Destroy(护盾!.GameObject);
    }

    // ---------------- health: two cracked looks, then the breakdown ----------------

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.66f)) 外观(1);
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= 阈值(0.33f)) 外观(2);
        if (u.生命值_临界状态 == 2 && u.生命值_当前值 <= u.生命值_临界值)
        {
            if (护盾.Alive()) 护盾!.生命值_当前值 = 0;
            随机音效(音效_死亡);
            if (!u.无尽创建) 掉落碎片();
            u.状态机_状态 = "death";
            u.生命值_临界状态 = 3;
        }
        if (u.生命值_当前值 <= 0) u.状态机_状态 = "death";
    }

    private void 外观(int look)
    {
        骨架_槽位(头部槽, look, null);
        骨架_槽位(身体槽, look, null);
        单位.生命值_临界状态 = look;
    }

    private void 掉落碎片()
    {
        for (var i = 0; i < 掉落物_碎片.Count && i < 碎片位置.Length; i++)
            掉落(掉落物_碎片[i], 前方位置(碎片位置[i].X * 单位.属性修正_尺寸, 碎片位置[i].Y));
    }

    // ---------------- the state machine carries the shield ----------------

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (!护盾.Alive())
        {
            护盾 = null;
            return;
        }
        var u = 单位;
        护盾!.属性修正_尺寸 = u.属性修正_尺寸;
        护盾.判断_前进方向 = u.判断_前进方向;
        护盾.判断_阵营 = u.判断_阵营;
        护盾.判断_高度 = u.判断_高度;
        护盾.Transform.Position = Transform.Position;
    }

    // ---------------- the smash ----------------

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_Z科技堡垒机器人ai b) => b.行动_砸击()).于("attack");
        t.事件(攻击音效事件, static (AI_Z科技堡垒机器人ai b) => b.随机音效(b.音效_攻击)).于("attack");
        t.事件(空挥事件, static (AI_Z科技堡垒机器人ai b) =>
        {
            if (b.目标 == null) b.行动_站立();
        }).于("attack");
    }

    private void 行动_砸击()
    {
        if (目标 is not { } target) return;
        var u = 单位;
        var damage = u.攻击_伤害值 * u.属性修正_伤害值;
        随机音效(音效_攻击);
        输出.输出_伤害(GameObject, target.GameObject, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药, target.防具_特性_仅前端保护);
        受伤闪烁(target);
        if (物体_子弹 != null && Engine.Instantiate(物体_子弹, target.Transform.Position + new Vector2(0, target.判断_身高 + 0.5f + target.判断_高度)) is { } flash)
            flash.Transform.Rotation = Engine.VisualRandom.Range(0f, 360f);
        if (游戏管理器 is not { } gm) return;
        gm.单位集_收集(_溅射, u.判断_行, 0);
        foreach (var victim in _溅射)
        {
            if (!victim.Alive() || !判断_目标判断_范围(victim)) continue;
            输出.输出_伤害(GameObject, victim.GameObject, damage * 溅射比例, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, victim.防具_特性_仅前端保护);
            受伤闪烁(victim);
        }
    }

    /// <summary>The splash's victims: living, detectable enemies of the robot's row within 1.25 of the target (less their thickness), the target itself left out.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (目标 is not { } target || data == target || data.生命值_当前值 <= 0) return false;
        if (data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        return Vector2.Distance(target.Transform.Position, data.Transform.Position) - data.判断_厚度 <= 溅射半径 && data.判断_行 == u.判断_行;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("death").槽位之(头部槽, 2).槽位之(身体槽, 2);
    }
}

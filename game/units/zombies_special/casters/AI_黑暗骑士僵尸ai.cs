using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The dark knight zombie: an armoured hitter whose sword blows land on its clip's "ATTACK", and a guardian. About
/// once a second of game time (at most once a scan) it gives every ally near it, in its row and the two beside it
/// and itself included, "黑暗骑士守护" for 2 s (half the physical damage), marking those not guarded yet. Its helmet
/// shows three looks; when the head goes the armour bursts into pieces and the headless knight bleeds out, still
/// swinging but harmless.
/// </summary>
public sealed class AI_黑暗骑士僵尸ai : 特殊僵尸行为
{
    public const string 守护状态 = "黑暗骑士守护";
    public const float 守护时间 = 2f, 守护周期 = 1f, 守护范围倍率 = 2.25f, 无头流血 = 60f;

    public Template? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_身体;

    /// <summary>Countdown to the next guard pulse.</summary>
    public float 间隔 = 守护周期;

    /// <summary>Each piece's place as (facing × size × a, 判断_高度 + size × h): four fragments, the body, the head.</summary>
    public static readonly Vector2[] 碎片位置 =
    {
        new(0.75f, 2.6f), new(-0.75f, 3.2f), new(-0.75f, 2.6f), new(0.75f, 3.2f), new(0, 2.5f), new(0, 2.9f),
    };

    private readonly List<Data_单位主属性> _三行 = new();

    private static readonly 行为表 骑士表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        行走 = 行走设置.标准 with
        {
            咬合上限 = null,
            打击型 = true,
            切换 = 攻击切换.重启,
            // It stops between strides.
            步态表 = new Dictionary<string, float> { ["WALK1"] = 1f, ["WALK2"] = 0f },
        },
        特殊 = 特殊僵尸设置.标准 with { 标记高度系数 = 0.25f },
    };

    protected override 行为表 表 => 骑士表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 <= 2)
        {
            三段外观步(伤害阶段表.头部槽, 伤害阶段表.头部槽);
            if (u.生命值_当前值 <= u.生命值_临界值)
            {
                骨架_槽位(伤害阶段表.头部槽, -1, "null");
                u.生命值_临界状态 = 3;
                随机音效(音效_断肢);
                if (!u.无尽创建) 碎裂();
            }
        }
        if (u.生命值_临界状态 == 3) u.生命值_当前值 -= 无头流血 * 游戏帧时间;
        if (u.生命值_当前值 <= 0)
        {
            u.状态机_状态 = "death";
            u.生命值_临界状态 = 4;
        }
    }

    private void 碎裂()
    {
        var size = 单位.属性修正_尺寸;
        var facing = 单位.判断_当前方向;
        Template?[] pieces = { 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_身体, 掉落物_头部 };
        for (var i = 0; i < pieces.Length; i++)
            掉落(pieces[i], new Vector2(facing * size * 碎片位置[i].X, 单位.判断_高度 + size * 碎片位置[i].Y));
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        if (间隔 > 0) 间隔 -= u.属性修正_攻击速度 * 游戏帧时间 * u.属性修正_全局速度;
        base.行动_状态机();
    }

    /// <summary>The frame's scan, then the guard pulse when its countdown is out.</summary>
    public override void 行动_目标集判断()
    {
        base.行动_目标集判断();
        if (Data_主属性 == null || 间隔 > 0) return;
        间隔 = 守护周期;
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_三行, u.判断_行, 0, 1, -1);
        foreach (var ally in _三行)
            if (判断_目标判断_范围(ally)) 附加状态<TX_黑暗骑士守护Buff>(ally, 守护状态, 守护时间);
    }

    /// <summary>The allies it guards: living, detectable, corporeal units of its camp in its row or the two beside it, within 2.25 ranges (plain distance less their thickness).</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data.生命值_当前值 <= 0 || data.判断_阵营 != u.判断_阵营) return false;
        if (data.特性_无法被单位检测 || data.特性_非实体单位) return false;
        var distance = Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;
        return distance <= u.攻击_范围 * 守护范围倍率 * u.属性修正_尺寸 && Math.Abs(data.判断_行 - u.判断_行) < 2;
    }

    private void 行动_挥剑()
    {
        var u = 单位;
        if (u.生命值_临界状态 > 2) return;
        随机音效(音效_攻击);
        if (目标 is not { } target) return;
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理,
            伤害_弹药类型.常规近战, false);
        受伤闪烁(target);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_黑暗骑士僵尸ai b) => b.行动_挥剑()).于("attack");
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(伤害阶段表.头部槽, 2).状态("death");
    }
}

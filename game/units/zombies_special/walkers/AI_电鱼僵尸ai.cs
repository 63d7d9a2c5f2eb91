using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The electric-fish zombie: a diver with an electric fish in hand. It swims the pool as the other swimmers do; on
/// land it bites, in the water it does not bite but discharges its fish ("ATTACK_D"): five times its attack on every
/// enemy in the water within four sizes on either side, on its row and the rows beside it. Units out of the water
/// are never hit, whatever their kind. It loses its hat, its arm and its head in turn.
/// </summary>
public sealed class AI_电鱼僵尸ai : 特殊僵尸行为
{
    public const string 放电事件 = "ATTACK_D", 帽子槽 = "帽子";

    /// <summary>The discharge's reach, in sizes, to either side; it hits this many times the attack.</summary>
    public const float 放电范围 = 4f, 放电倍率 = 5f;

    public Template? 掉落物_帽子;
    public Template? 特效_电流;
    public List<string> 音效_电流 = new();

    private static readonly 行为表 电鱼 = 行为表.特殊僵尸 with
    {
        游泳 = 游泳设置.标准 with { 水中啃食 = false },
        行走 = 行走设置.标准 with { 咬合上限 = 2 },
    };

    protected override 行为表 表 => 电鱼;

    // ---------------- health: hat, arm, head ----------------

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var span = u.生命值_上限值 - u.生命值_临界值;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= u.生命值_临界值 + 0.8f * span)
        {
            骨架_槽位(帽子槽, 1, "null");
            失去部件(1, 掉落物_帽子, 2.3f);
        }
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= u.生命值_临界值 + 0.4f * span)
        {
            骨架_槽位("右手", 1, "death0");
            失去部件(2, 掉落物_胳膊, 0.6f);
        }
        if (u.生命值_临界状态 == 2 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, "null");
            骨架_槽位(伤害阶段表.嘴槽, -1, "null");
            骨架_槽位("右手", 1, null);
            骨架?.ReleaseDisplayController("右手");
            u.防具_当前值 = 0;
            失去部件(3, 掉落物_头部, 2.0f);
        }
        if (u.生命值_临界状态 == 3) u.生命值_当前值 -= 表.阶段.流血速率 * 游戏帧时间;
        if (u.生命值_当前值 <= 0) u.状态机_状态 = 态("death");
    }

    private void 失去部件(int stage, Template? drop, float h)
    {
        单位.生命值_临界状态 = stage;
        随机音效(音效_断肢);
        if (!单位.无尽创建) 掉落(drop, h);
    }

    // ---------------- the water attack ----------------

    /// <summary>In the water the attack state only waits for its clip's discharge; it cannot go on when barred from attacking.</summary>
    protected override void 行动_攻击态(状态组 g)
    {
        if (!下水状态)
        {
            base.行动_攻击态(g);
            return;
        }
        if (单位.特征_无法攻击) 单位.状态机_状态 = g.待机;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(放电事件, static (AI_电鱼僵尸ai b) =>
        {
            if (b.单位.生命值_临界状态 <= 2) b.行动_放电();
        }).于("attack_xs");
        t.事件(帧事件.攻击结束, static (AI_电鱼僵尸ai b) =>
        {
            b.状态机_当前动画 = "";
            b.单位.状态机_状态 = "stand_xs";
        }).于("attack_xs");
    }

    private void 行动_放电()
    {
        var u = 单位;
        随机音效(音效_电流);
        if (特效_电流 != null && Engine.Instantiate(特效_电流, Transform.Position + new Vector2(u.判断_当前方向 * 0.75f, 0)) is { } flash)
            flash.Transform.LocalScale = new Vector2(u.判断_当前方向, 1);
        var damage = u.攻击_伤害值 * 放电倍率 * u.属性修正_伤害值;
        foreach (var victim in 游戏管理器?.单位集_收集(u.判断_行, 0, 1, -1) ?? [])
        {
            if (!判断_目标判断_范围(victim)) continue;
            var pierce = victim.防具_特性_仅前端保护;
            if (pierce) 输出.输出_防具伤害(GameObject, victim.GameObject, damage, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(GameObject, victim.GameObject, damage, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害, pierce);
            输出.输出_状态(victim.GameObject, "受伤", 0.1f);
        }
    }

    /// <summary>
    /// The discharge's victims: living, detectable enemies on the ground or low, standing in the water, within
    /// <see cref="放电范围"/> sizes to either side (less their thickness). Rows are the caller's.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 unit)
    {
        var u = 单位;
        if (!unit.Alive() || unit.生命值_当前值 <= 0 || unit.判断_阵营 == u.判断_阵营 || unit.特性_无法被单位检测) return false;
        if (!unit.判断_在水中 || unit.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮)) return false;
        return MathF.Abs(unit.Transform.Position.X - Transform.Position.X) - unit.判断_厚度 <= u.属性修正_尺寸 * 放电范围;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(帽子槽, 1).槽位之("右手", 1).槽位之(伤害阶段表.头部槽, -1).槽位之(伤害阶段表.嘴槽, -1);
    }
}

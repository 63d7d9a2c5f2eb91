using Game.Core;
using Game.Units.Common;
using Platform.Scene;
using Platform.Time;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic thorn spike, planted over a thorn spike: every stab without a break quickens the next, until it stabs
/// without waiting for its charge at four times its speed; it calms down once nothing stands over it. Killed, it lies
/// dormant and grey for 25 s and comes back whole; only the shovel removes it.
/// </summary>
public sealed class AI_荆棘魔地刺ai : 地刺行为
{
    public const string 休眠 = "death", 休眠状态 = "荆棘魔地刺休眠";
    public const float 休眠时间 = 25f;

    /// <summary>Its own attack-speed factor, raised by each stab.</summary>
    public float 攻击速度 = 1f;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        if (u.铲除) Engine.Destroy(GameObject);
        else if (u.状态机_状态 != 休眠)
        {
            u.状态机_状态 = 休眠;
            // Rebuilt from the endless save it sleeps out the time it had left.
            if (!(u.无尽创建 && u.状态_荆棘魔地刺休眠 > 0)) 输出.输出_状态(GameObject, 休眠状态, 休眠时间);
        }
        else if (u.状态_荆棘魔地刺休眠 <= 0)
        {
            u.生命值_当前值 = u.生命值_上限值;
            u.状态机_状态 = "stand";
        }
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        if (u.攻击_间隔 < u.攻击_间隔上限)
            u.攻击_间隔 += 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度 * 攻击速度;
        if (u.状态机_状态 == "attack" && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
        if (u.状态机_状态 == "stand" && 目标 == null) 攻击速度 = 1f;
    }

    /// <summary>Fast enough, it stabs again without waiting for the charge.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || (u.攻击_间隔 < u.攻击_间隔上限 && 攻击速度 < 2f) || u.状态机_状态 == "attack") return;
        状态机_当前动画 = "";
        u.状态机_状态 = "attack";
    }

    protected override bool 可扫描() => 单位.状态机_状态 == "stand" || 攻击速度 > 1f;

    /// <summary>The stab, then the quickening; a target the stab killed is replaced at once.</summary>
    protected override void 行动_刺击()
    {
        base.行动_刺击();
        攻击速度 = 攻击速度 > 2f ? 4f : 攻击速度 + 0.08f;
        if (单位.判断_当前目标 is { } target && target.Alive() && target.生命值_当前值 <= 0) 行动_目标集判断();
    }

    protected override float? 定义_动画速度(string state)
    {
        var u = 单位;
        if (state == 休眠) return u.属性修正_全局速度 * 游戏速度 * Rand.Range(0.8f, 1.2f);
        var speed = base.定义_动画速度(state);
        return state == "attack" ? speed * 攻击速度 : speed;
    }

    /// <summary>Dormant it ignores "DEATH": a death clip that raises it must not take the spike away.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.死亡, static (AI_荆棘魔地刺ai b) =>
        {
            if (b.单位.状态机_状态 != 休眠) b.行动_移除();
        });
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态(休眠);
    }
}

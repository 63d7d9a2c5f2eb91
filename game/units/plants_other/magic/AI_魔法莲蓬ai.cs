using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic lotus pod: with an enemy in range it winds up ("attack_redy") for 2 s, then bursts 40 short-lived seeds,
/// one per "ATTACK" of its fast looping attack clip; after the 40th it winds up again for 1 s and fires on while it
/// holds a target. Its timer fills once after planting and is never reset, so every later target starts a wind-up
/// at once. A wind-up that has begun runs to its end even if the target goes.
/// </summary>
public sealed class AI_魔法莲蓬ai : 射弹植物行为
{
    public const string 蓄力 = "attack_redy";

    /// <summary>Shots of a burst, and the wind-ups before the first burst and between bursts.</summary>
    public const int 每轮子弹 = 40;
    public const float 首次填充 = 2f, 再次填充 = 1f;

    /// <summary>Seconds of wind-up left.</summary>
    public float 填充时间;

    /// <summary>Shots left in the current burst.</summary>
    public int 子弹;

    private static readonly 行为表 莲蓬表 = 行为表.射手 with
    {
        时间缩放 = 时间缩放表.快速机器人攻击,
        额外状态类别 = new Dictionary<string, 状态类别> { [蓄力] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 莲蓬表;

    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 == 蓄力) return;
        状态机_当前动画 = "";
        开始蓄力(首次填充);
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        行动_攻击蓄力();
        switch (u.状态机_状态)
        {
            case "attack" when u.特征_无法攻击:
                状态机_当前动画 = "";
                u.状态机_状态 = "stand";
                break;
            case 蓄力 when 填充时间 > 0:
                填充时间 -= 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度;
                // The change of state starts the burst clip.
                if (填充时间 <= 0) u.状态机_状态 = "attack";
                break;
        }
    }

    /// <summary>The wind-up plays at the usual random speed; only the burst runs fast.</summary>
    protected override float? 定义_动画速度(string state)
    {
        if (state != 蓄力) return base.定义_动画速度(state);
        var u = 单位;
        return u.属性修正_全局速度 * u.属性修正_攻击速度 * 游戏速度 * Platform.Time.Rand.Range(0.8f, 1.2f);
    }

    /// <summary>One seed; the 40th of a burst starts the short wind-up before the next.</summary>
    protected override void 行动_射击()
    {
        随机音效(音效_攻击);
        射出(单位.判断_当前方向);
        if (--子弹 <= 0) 开始蓄力(再次填充);
    }

    private void 开始蓄力(float seconds)
    {
        单位.状态机_状态 = 蓄力;
        填充时间 = seconds;
        子弹 = 每轮子弹;
    }

    /// <summary>With a target the burst goes on past the clip's end; without one the pod stands.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击结束, static (AI_魔法莲蓬ai b) =>
        {
            if (b.目标 == null) b.行动_站立();
        }).于("attack");
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态(蓄力).连发之("attack", 帧事件.攻击, 每轮子弹);
    }
}

using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The hover robot: walking with nothing in reach charges a dash (its attack timer); once charged it runs at five
/// times its pace, and the first enemy it reaches running takes a strike of double damage. A strike from a walk deals
/// single damage; every strike empties the charge. A frozen or stunned runner drops back with an empty charge.
/// </summary>
public sealed class AI_Z科技悬浮机器人ai : 特殊僵尸行为
{
    public const float 冲刺倍率 = 5f, 冲刺伤害倍率 = 2f;
    public const string 冲刺 = "run", 冲刺攻击 = "attack_run", 冲刺攻击事件 = "ATTACK_RUN";

    private static readonly 行为表 悬浮表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        判断族 = 目标判断族.行走者低空 with { 方向 = 方向判断.严格 },
        行走 = 行走设置.标准 with { 咬合上限 = null, 打击型 = true, 使用步态 = false },
        额外状态类别 = new Dictionary<string, 状态类别> { [冲刺] = 状态类别.行走, [冲刺攻击] = 状态类别.攻击 },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是, 碎片高度 = new[] { 1.0f, 1.4f } },
    };

    protected override 行为表 表 => 悬浮表;

    /// <summary>Machine stages whose breakdown is silent for an endless rebuild, then a bleed to 0.</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.5f))
        {
            骨架_槽位(表.阶段.机械外观槽, 1, null);
            u.生命值_临界状态 = 1;
        }
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= u.生命值_临界值)
        {
            if (!u.无尽创建)
            {
                随机音效(音效_死亡);
                掉落机械碎片();
            }
            u.状态机_状态 = "death";
            u.生命值_临界状态 = 2;
        }
        if (u.生命值_临界状态 == 2) u.生命值_当前值 -= 伤害阶段表.特殊肢体.流血速率 * 游戏帧时间;
        if (u.生命值_当前值 <= 0)
        {
            u.状态机_状态 = "death";
            u.生命值_临界状态 = 3;
        }
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        var s = u.状态机_状态;
        if ((!u.特征_无法攻击 || s == 冲刺) && s is "stand" or "walk" or 冲刺) 状态改变_攻击();
        if (!u.特征_无法移动 && s == "stand") 状态改变_移动();
        switch (u.状态机_状态)
        {
            case "walk":
                行动_蓄力行走();
                break;
            case 冲刺:
                if (u.属性修正_全局速度 * u.属性修正_移动速度 <= 0)
                {
                    u.状态机_状态 = "stand";
                    u.攻击_间隔 = 0;
                }
                if (u.特征_无法攻击 && 目标 != null) u.状态机_状态 = "stand";
                else 行动_行走(冲刺倍率, 用步态: false);
                break;
            case "attack":
                if (u.特征_无法攻击) u.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>The walk fills the charge; charged with nothing in reach it breaks into a run (this frame still at its pace).</summary>
    private void 行动_蓄力行走()
    {
        var u = 单位;
        行动_攻击蓄力();
        if (目标 == null && u.攻击_间隔 >= u.攻击_间隔上限) u.状态机_状态 = 冲刺;
        if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null)) u.状态机_状态 = "stand";
        else 行动_行走(用步态: false);
    }

    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null) return;
        var wanted = u.状态机_状态 == 冲刺 ? 冲刺攻击 : "attack";
        if (u.状态机_状态 == wanted) return;
        状态机_当前动画 = "";
        u.状态机_状态 = wanted;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_Z科技悬浮机器人ai b) => b.打击(1f)).于("attack");
        t.事件(冲刺攻击事件, static (AI_Z科技悬浮机器人ai b) => b.打击(冲刺伤害倍率)).于(冲刺攻击);
        t.项(帧事件.攻击结束).于(冲刺攻击);
    }

    private void 打击(float 倍率)
    {
        var u = 单位;
        if (目标 is not { } target || u.生命值_临界状态 > 1) return;
        u.攻击_间隔 = 0;
        输出.输出_伤害(GameObject, target.GameObject, 倍率 * u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理,
            伤害_弹药类型.常规近战, false);
        随机音效(音效_攻击);
        受伤闪烁(target);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("death").槽位之(表.阶段.机械外观槽, 1);
    }
}

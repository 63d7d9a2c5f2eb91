using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic apple: a straight shooter of energy shots. Empty, it fires its normal shot; with energy, each attack
/// spends one on a big shot of five times the damage that passes through eight enemies, and the next attack comes
/// after half a period. Three lamps show the energy it holds.
/// </summary>
public sealed class AI_宇宙苹果ai : 射弹植物行为
{
    public const float 大子弹倍率 = 5f, 大子弹速度 = 18f, 大子弹命中数 = 8f;

    /// <summary>The big shot.</summary>
    public Template? 物体_子弹2;


    private static readonly 行为表 苹果表 = 行为表.射手 with
    {
        额外状态类别 = new Dictionary<string, 状态类别> { ["attack_spell"] = 状态类别.攻击 },
    };

    private readonly 宇宙指示灯 _灯 = new(["指示灯1", "指示灯2", "指示灯"]);

    protected override 行为表 表 => 苹果表;

    protected override void 行动_生命值检测()
    {
        _灯.显示(骨架, 单位.宇宙能量_当前值);
        base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        if (u.状态机_状态 == "attack_spell" && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    /// <summary>With a target and a charged timer: the big shot's clip while it holds energy, the normal one while empty.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 != "stand") return;
        状态机_当前动画 = "";
        u.状态机_状态 = u.宇宙能量_当前值 > 0 ? "attack_spell" : "attack";
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.施法攻击, static (AI_宇宙苹果ai b) => b.行动_大射击()).于("attack_spell");
        t.事件(帧事件.施法攻击结束, static (AI_宇宙苹果ai b) => b.行动_站立()).于("attack_spell");
    }

    private void 行动_大射击()
    {
        var u = 单位;
        宇宙能量.花费(u);
        u.攻击_间隔 = 0.5f * u.攻击_间隔上限;
        随机音效(音效_攻击);
        子弹创建.直线(物体_子弹2, u, u.判断_当前方向, 大子弹倍率 * u.攻击_伤害值 * u.属性修正_伤害值, 大子弹命中数, 大子弹速度, 射弹_高度,
            射弹_出膛距离);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in _灯.槽位) n.槽位之(slot, 1);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("attack_spell");
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The paper zombies: walkers reading a paper that is their armour. The paper shows two wear looks, any fire hit
/// burns it at once, and it goes with the head. Once it is gone the zombie stops for its rage clip and from then on
/// walks and bites in rage states, faster and harder by the class's factors.
/// </summary>
public abstract class 报纸僵尸行为 : 行走单位行为
{
    public Template? 掉落物_眼镜;

    /// <summary>The flying paper, made where the zombie stands when the paper is destroyed.</summary>
    public Template? 特效_报纸;

    public List<string> 音效_愤怒 = new();
    public List<string> 音效_报纸 = new();

    public const float 眼镜高度 = 2.4f;
    public const string 愤怒事件 = "FN", 愤怒结束 = "FN_END";

    /// <summary>How much faster the rage walk is.</summary>
    protected abstract float 狂暴行走倍率 { get; }

    /// <summary>How much harder the rage bite is.</summary>
    protected abstract float 狂暴啃食倍率 { get; }

    private static readonly 行为表 报纸表 = 行为表.行走者 with
    {
        防具 = new 防具外观表("报纸", 0f),
        阶段 = 伤害阶段表.肢体 with
        {
            断臂槽位 = new (string, int, string?)[] { ("右手", 1, "death0"), ("报纸手1", -1, null) },
            额外头部槽 = new[] { "眼镜" },
            无尽断臂无声 = false,
        },
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            ["fn"] = 状态类别.行走, ["stand_fn"] = 状态类别.待机, ["walk_fn"] = 状态类别.行走, ["attack_fn"] = 状态类别.攻击,
        },
    };

    protected override 行为表 表 => 报纸表;

    // The paper's end is a sound and the flying paper; the effect has no drop record, so it is simply made in place.
    protected override Template? 防具掉落物 => 特效_报纸;

    protected override List<string> 防具音效 => 音效_报纸;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var paper = u.防具_临界状态;
        var body = u.生命值_临界状态;
        base.行动_生命值检测();
        if (body < 2 && u.生命值_临界状态 == 2 && !u.无尽创建) 掉落(掉落物_眼镜, 眼镜高度);
        if (paper < 3 && u.防具_临界状态 == 3 && u.状态机_状态 != "death")
        {
            u.状态机_状态 = "fn";
            if (!u.无尽创建) 响应_报纸被毁();
        }
    }

    /// <summary>The class's own reaction to the paper being destroyed (not for a unit rebuilt by the endless restore).</summary>
    protected virtual void 响应_报纸被毁()
    {
    }

    private bool 有报纸 => 单位.防具_当前值 > 0;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        var s = u.状态机_状态;
        if (!u.特征_无法攻击 && s is "stand" or "walk" or "stand_fn" or "walk_fn") 状态改变_攻击();
        if (!u.特征_无法移动 && s is "stand" or "stand_fn") 状态改变_移动();
        if (s is not ("walk" or "walk_fn")) 移动速率 = 0;

        var rage = u.状态机_状态 is "walk_fn" or "attack_fn";
        switch (u.状态机_状态)
        {
            case "walk":
            case "walk_fn":
                if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null)) u.状态机_状态 = rage ? "stand_fn" : "stand";
                else 行动_行走(rage ? 狂暴行走倍率 : 1f);
                break;
            case "attack":
            case "attack_fn":
                if (u.特征_无法攻击 || 目标 == null) u.状态机_状态 = rage ? "stand_fn" : "stand";
                else if (u.生命值_临界状态 <= 1) 行动_啃食(目标, rage ? 狂暴啃食倍率 : 1f);
                break;
        }
    }

    public override void 状态改变_攻击()
    {
        if (目标 != null) 单位.状态机_状态 = 有报纸 ? "attack" : "attack_fn";
    }

    public override void 状态改变_移动()
    {
        if (目标 == null) 单位.状态机_状态 = 有报纸 ? "walk" : "walk_fn";
    }

    protected override void 行动_帧事件(string 名称)
    {
        switch (名称)
        {
            case 愤怒事件:
                随机音效(音效_愤怒);
                break;
            case 愤怒结束:
                单位.状态机_状态 = "stand_fn";
                break;
            default:
                base.行动_帧事件(名称);
                break;
        }
    }

    /// <summary>Any fire hit burns what is left of the paper; the record has already taken the hit itself.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰 && 单位.防具_当前值 > 0) 单位.防具_当前值 = 0;
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("fn", 愤怒事件, 愤怒结束).状态("stand_fn").状态("attack_fn", 帧事件.攻击);
        n.状态任一("walk_fn", 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key));
    }
}

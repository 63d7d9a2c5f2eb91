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

    private static readonly 行为表 报纸表 = 报纸表之();

    /// <summary>The paper zombies' table; a kin that loses more with its arm (a gun) names those slots, hidden with it.</summary>
    protected static 行为表 报纸表之(params (string 槽位, int 显示, string? 控制)[] 断臂另失) => 行为表.行走者 with
    {
        防具 = new 防具外观表("报纸", 0f),
        阶段 = 伤害阶段表.肢体 with
        {
            断臂槽位 = new (string, int, string?)[] { ("右手", 1, "death0"), ("报纸手1", -1, null) }.Concat(断臂另失).ToArray(),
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

    private 状态组? 狂暴缓存;

    /// <summary>The rage states, walking and biting by the class's factors; the plain ones hold while the paper is up.</summary>
    private 状态组 狂暴组 => 狂暴缓存 ??= new("stand_fn", "walk_fn", "attack_fn") { 行走倍率 = 狂暴行走倍率, 啃食倍率 = 狂暴啃食倍率 };

    protected override 状态组 当前状态组 => 有报纸 ? 状态组.标准 : 狂暴组;

    // Each form's states act as that form whichever the paper says now, so both forms' stands and walks lead on.
    protected override bool 行走态(string? state) => state == 状态组.标准.行走 || state == 狂暴组.行走;

    protected override bool 可发起移动(string? state) => state == 状态组.标准.待机 || state == 狂暴组.待机;

    protected override bool 可发起攻击(string? state) => 可发起移动(state) || 行走态(state);

    /// <summary>The form the zombie is not in now still walks and bites as itself; the rage clip "fn" does nothing here.</summary>
    protected override void 行动_类状态(string? state) => _ = 行动_组状态(状态组.标准, state) || 行动_组状态(狂暴组, state);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(愤怒事件, static (报纸僵尸行为 b) => b.随机音效(b.音效_愤怒)).于("fn");
        t.事件(愤怒结束, static (报纸僵尸行为 b) => b.单位.状态机_状态 = b.狂暴组.待机).于("fn");
        t.项(帧事件.攻击).于(狂暴组.攻击);
    }

    /// <summary>Any fire hit burns what is left of the paper; the record has already taken the hit itself.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰 && 单位.防具_当前值 > 0) 单位.防具_当前值 = 0;
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        var rage = 狂暴组;
        n.状态(rage.待机).状态(rage.攻击);
        n.状态任一(rage.行走, 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key));
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The front-shield zombies: walkers holding a shield before them. The shield is the record's front-only armour
/// (hits from behind pass it; lobbed and area hits always meet it), so the behaviour only shows it: while any of it
/// is left the plain states play as their shielded twins ("stand_zl", "walk_zl", "attack_zl"), which act exactly as
/// the plain ones. The spent shield falls ahead of the zombie, which drops back to "stand" and the plain clips; the
/// shield also goes with the head. A frontal shot or blow on the shield sounds.
/// </summary>
public abstract class 前盾僵尸行为 : 行走单位行为
{
    public const string 盾牌槽 = "铁栅门";
    public const string 盾牌后缀 = "_zl";

    /// <summary>A frontal hit on the shield.</summary>
    public List<string> 音效_铁门 = new();

    /// <summary>The walker's table with the shield on its slot, dropped from ahead of the zombie, and the twins' clip speeds.</summary>
    protected static 行为表 盾表(防具外观表 shield) => 行为表.行走者 with
    {
        防具 = shield,
        阶段 = 头部防具.阶段,
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            ["stand" + 盾牌后缀] = 状态类别.待机, ["walk" + 盾牌后缀] = 状态类别.行走, ["attack" + 盾牌后缀] = 状态类别.攻击,
        },
    };

    /// <summary>The shield held up: some of it is left.</summary>
    private bool 持盾 => 单位.防具_当前值 > 0;

    // The twins act as the plain states; the steps write the plain states, which the animation step turns into twins.
    protected override bool 行走态(string? state) => state is "walk" or "walk" + 盾牌后缀;

    protected override bool 可发起攻击(string? state) => state is "stand" or "stand" + 盾牌后缀 || 行走态(state);

    protected override bool 可发起移动(string? state) => state is "stand" or "stand" + 盾牌后缀;

    protected override void 行动_类状态(string? state)
    {
        switch (state)
        {
            case "walk" + 盾牌后缀:
                行动_行走态(状态组.标准);
                break;
            case "attack" + 盾牌后缀:
                行动_攻击态(状态组.标准);
                break;
        }
    }

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var before = u.防具_临界状态;
        base.行动_生命值检测();
        // The spent shield ends its clip at once (a rebuilt unit simply starts without it).
        var gone = 表.防具!.消失阶段;
        if (before < gone && u.防具_临界状态 == gone && !u.无尽创建 && u.状态机_状态 != "death") u.状态机_状态 = "stand";
    }

    /// <summary>A new plain state shows as its shielded twin while the shield is up; the state machine sees the twin from the next frame.</summary>
    protected override void 行动_动画更新()
    {
        var u = 单位;
        var state = u.状态机_状态;
        if (state != 状态机_当前动画 && 持盾 && state is "stand" or "walk" or "attack") u.状态机_状态 = state + 盾牌后缀;
        base.行动_动画更新();
    }

    /// <summary>
    /// A blow, straight shot or lobbed shell from ahead clanks on the shield while it is up, whichever part it wore;
    /// from behind (or level) it is silent. A zombie facing neither way hears every one.
    /// </summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (!hit.有形打击 || !持盾 || !hit.攻击者.Alive()) return;
        var ahead = hit.攻击者!.Transform.Position.X - Transform.Position.X;
        var facing = 单位.判断_当前方向;
        if ((facing > 0 && ahead <= 0) || (facing < 0 && ahead >= 0)) return;
        随机音效(音效_铁门);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("stand" + 盾牌后缀).状态("attack" + 盾牌后缀, 帧事件.攻击);
        n.状态任一("walk" + 盾牌后缀, 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key));
    }
}

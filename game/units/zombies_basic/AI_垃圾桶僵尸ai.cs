using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Game.Units.ZombiesBasic;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The trash-can zombie pushes a can that is its armour in two parts: the body takes it down to a quarter, the lid
/// the last quarter. While the body stands the zombie pushes ("walk_t") and, at a plant, only holds the can against
/// it ("attack_t") without biting: the can shields the plant as much as the zombie. When the body bursts the zombie
/// is a plain walker that bites, with the lid on its head as its last armour, and the can's protections are gone.
/// </summary>
public sealed class AI_垃圾桶僵尸ai : 行走单位行为
{
    /// <summary>Share of the armour maximum at which each can look comes: body worn, battered, broken; lid worn, battered.</summary>
    public static readonly float[] 阶段比例 = { 0.75f, 0.5f, 0.25f, 0.175f, 0.1f };

    /// <summary>The push is slower per gait step than a walk's stride, so the walk rate is scaled up to a fair pace.</summary>
    public const float 推桶倍率 = 3.5f;

    public const float 盖子高度 = 2.4f;
    public const string 桶身体槽 = "桶身体", 桶内部槽 = "桶内部", 桶盖槽 = "桶盖";

    public Template? 掉落物_盖子;
    public Template? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5;

    /// <summary>A hit on the can.</summary>
    public List<string> 音效_铁桶 = new();

    /// <summary>Flinch timer in seconds of game time; it only counts down (its start value comes from the template).</summary>
    public float 受伤;

    private static readonly 行为表 垃圾桶表 = 行为表.行走者 with
    {
        阶段 = 头部防具.阶段,
        额外状态类别 = new Dictionary<string, 状态类别> { ["walk_t"] = 状态类别.行走, ["attack_t"] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 垃圾桶表;

    /// <summary>The can's body stands: the can states are used.</summary>
    public bool 桶在 => 单位.防具_当前值 > 0 && 单位.防具_临界状态 < 3;

    /// <summary>The can's states: pushing it and holding it against a plant; the push's pace is scaled up.</summary>
    private static readonly 状态组 推桶 = new("stand", "walk_t", "attack_t") { 行走倍率 = 推桶倍率 };

    protected override 状态组 当前状态组 => 桶在 ? 推桶 : 状态组.标准;

    // Either form's walk leads on and keeps its gait, whichever the can says now.
    protected override bool 行走态(string? state) => state == 状态组.标准.行走 || state == 推桶.行走;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (受伤 > 0) 受伤 -= 游戏帧时间;
        var max = u.防具_上限值;
        if (u.防具_临界状态 == 0 && u.防具_当前值 <= max * 阶段比例[0]) 罐体外观(桶身体槽, 1, 1);
        if (u.防具_临界状态 == 1 && u.防具_当前值 <= max * 阶段比例[1]) 罐体外观(桶身体槽, 2, 2);
        if (u.防具_临界状态 == 2 && u.防具_当前值 <= max * 阶段比例[2]) 行动_桶身破碎();
        if (u.防具_临界状态 == 3 && u.防具_当前值 <= max * 阶段比例[3]) 罐体外观(桶盖槽, 1, 4);
        if (u.防具_临界状态 == 4 && u.防具_当前值 <= max * 阶段比例[4]) 罐体外观(桶盖槽, 2, 5);
        if (u.防具_临界状态 == 5 && u.防具_当前值 <= 0)
        {
            罐体外观(桶盖槽, -1, 6);
            随机音效(音效_断肢);
            if (!u.无尽创建) 掉落(掉落物_盖子, 盖子高度);
        }
        var headOn = u.生命值_临界状态 < 2;
        base.行动_生命值检测();
        // The lid goes with the head; the can's remaining steps follow in the next frame.
        if (headOn && u.生命值_临界状态 >= 2) u.防具_当前值 = 0;
    }

    private void 罐体外观(string slot, int display, int stage)
    {
        骨架_槽位(slot, display, null);
        单位.防具_临界状态 = stage;
    }

    /// <summary>The body bursts into five pieces and takes its protections with it; a rebuilt unit only loses them.</summary>
    private void 行动_桶身破碎()
    {
        var u = 单位;
        骨架_槽位(桶身体槽, -1, null);
        骨架_槽位(桶内部槽, -1, null);
        u.防具_临界状态 = 3;
        随机音效(音效_断肢);
        if (!u.无尽创建)
        {
            var rand = Engine.VisualRandom;
            foreach (var piece in new[] { 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5 })
                掉落(piece, new Vector2(rand.Range(-1.5f, 1.5f), u.判断_高度 + rand.Range(1f, 2f) * u.属性修正_尺寸));
        }
        u.判断_厚度 = 0;
        u.判断_体型 = 1;
        u.防具_修正_穿刺抗性 = 0.75f;
        u.防具_特性_免疫冰冻 = false;
        u.防具_特性_穿透抵挡 = false;
    }

    protected override void 行动_类状态(string? state) => _ = 行动_组状态(状态组.标准, state) || 行动_组状态(推桶, state);

    /// <summary>The push: out of it to "stand" once the body is gone, into the hold while flinching.</summary>
    protected override void 行动_行走态(状态组 g)
    {
        if (g != 推桶)
        {
            base.行动_行走态(g);
            return;
        }
        var u = 单位;
        if (u.特征_无法移动 || !桶在) u.状态机_状态 = g.待机;
        else if (受伤 > 0) u.状态机_状态 = g.攻击;
        else 行动_行走(g.行走倍率);
    }

    /// <summary>Holding the can against a plant deals nothing: only the broken can lets the zombie bite.</summary>
    protected override void 行动_攻击态(状态组 g)
    {
        if (g != 推桶)
        {
            base.行动_攻击态(g);
            return;
        }
        var u = 单位;
        if (u.特征_无法攻击) u.状态机_状态 = g.待机;
        else if (u.判断_当前目标 != null)
        {
            if (!判断_目标判断(u.判断_当前目标)) u.判断_当前目标 = null;
            else if (!桶在) u.状态机_状态 = g.待机;
        }
        else if (受伤 <= 0 || u.防具_临界状态 > 2) u.状态机_状态 = g.待机;
    }

    protected override void 响应_受击(in 伤害信息 hit) => 受击音效(hit, 音效_铁桶, 仅防具: true);

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(桶身体槽, 2).槽位之(桶内部槽, -1).槽位之(桶盖槽, 2);
        n.状态任一(推桶.行走, 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key)).状态(推桶.攻击, 帧事件.攻击);
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The little seed: once charged it plays its attack clip and, on "ATTACK", grows into the unit of one card of its
/// camp's bar, picked at random among the cheap, usable, ordinary green cards; then it goes. Once its attack has
/// begun nothing can hit or kill it, so the summon always happens.
/// </summary>
public sealed class AI_小种子ai : 攻击植物行为
{
    /// <summary>The dearest card a seed can grow into.</summary>
    public const int 价格上限 = 300;

    /// <summary>Sounds of the summon.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 种子表 = 行为表.射手 with
    {
        扫描 = 扫描方式.无,
        攻击抖动 = null,
        阶段 = 伤害阶段表.无,
        状态层偏移 = new[] { ("attack", 100) },
    };

    protected override 行为表 表 => 种子表;

    private bool 已蓄满 => 单位.攻击_间隔 >= 单位.攻击_间隔上限;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 <= 0 && (!已蓄满 || u.特征_无法攻击)) Engine.Destroy(GameObject);
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        u.判断_当前方向 = u.判断_前进方向;
        if (u.状态机_状态 == "stand" && 已蓄满) u.状态机_状态 = "attack";
        行动_攻击蓄力();
        if (u.状态机_状态 != "attack") return;
        u.判断_碰撞类型 = 单位_碰撞类型.无;
        if (u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_小种子ai b) =>
        {
            b.随机音效(b.音效_攻击);
            b.行动_召唤();
        }).于("attack");
        t.事件(帧事件.攻击结束, static (AI_小种子ai b) => b.行动_移除());
    }

    /// <summary>The unit of a random qualifying card of the camp's bar, at the seed's place, facing and camp; nothing when none qualifies.</summary>
    public Data_单位主属性? 行动_召唤()
    {
        var u = 单位;
        var candidates = 候选卡牌(u.判断_阵营);
        if (candidates.Count == 0) return null;
        var card = candidates[Platform.Time.Rand.Range(0, candidates.Count)];
        var made = Engine.Instantiate(card.资源_单位!, Transform.Position)?.GetComponent<Data_单位主属性>();
        if (made == null)
        {
            Log.Warning($"{this}: '{card.资源_单位}' made no unit; the seed grows into nothing");
            return null;
        }
        made.判断_前进方向 = u.判断_前进方向;
        made.判断_阵营 = u.判断_阵营;
        return made;
    }

    /// <summary>The cards of the camp's bar a seed may grow into, in bar order.</summary>
    public static List<Data_卡槽> 候选卡牌(int 阵营)
    {
        var result = new List<Data_卡槽>();
        if (战局.UI管理器 is not { UI_卡牌框: { } first } hud) return result;
        var frame = 阵营 == 1 ? first : hud.UI_卡牌框2;
        if (frame == null) return result;
        foreach (var child in frame.Children)
        {
            if (child.GameObject.GetComponent<Data_卡槽>() is not { } card || card.资源_单位 == null) continue;
            if (card.单位记录 is not { 判断_占据格子: true, 种植判断_普通: true, 种族_种子: false }) continue;
            if (card.资源_价格 <= 价格上限 && !card.无法使用 && card.绿卡) result.Add(card);
        }
        return result;
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The charm mushroom: the first unit that gnaws at it while it is awake turns to its camp and heading for the rest of
/// its life, charmed (slower, harder-hitting, tinted), and the mushroom vanishes. By day it sleeps unless a coffee bean
/// woke it, and asleep or waking it is eaten without effect.
/// </summary>
public sealed class AI_魅惑菇ai : 单位行为
{
    public List<string> 音效_魅惑 = new();
    public List<string> 音效_攻击 = new();

    /// <summary>Set once it has charmed, so several bites in one frame act once.</summary>
    public bool 魅惑;

    private static readonly 行为表 魅惑菇表 = 行为表.被动 with
    {
        白天睡眠 = true,
        有状态机 = true,
        额外状态类别 = new Dictionary<string, 状态类别> { ["sj"] = 状态类别.待机, ["xl"] = 状态类别.待机 },
    };

    protected override 行为表 表 => 魅惑菇表;

    protected override void 行动_状态机() => 单位.判断_当前方向 = 单位.判断_前进方向;

    protected override void 响应_受击(in 伤害信息 hit)
    {
        var u = 单位;
        if (u.状态机_状态 != "stand" || 魅惑 || hit.弹药类型 != 伤害_弹药类型.啃食近战) return;
        if (hit.攻击者记录 is not { 特性_免疫食物中毒: false } eater) return;
        随机音效(音效_攻击);
        随机音效(音效_魅惑);
        输出.输出_状态(eater.GameObject, "魅惑", 1, GameObject);
        魅惑 = true;
        eater.判断_阵营 = u.判断_阵营;
        eater.判断_前进方向 = u.判断_前进方向;
        eater.判断_当前目标 = null;
        Engine.Destroy(GameObject);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.醒来结束, static (AI_魅惑菇ai b) => b.行动_站立()).于("xl");
        t.事件(帧事件.攻击结束, static (AI_魅惑菇ai b) => b.行动_站立());
    }
}

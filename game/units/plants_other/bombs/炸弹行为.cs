using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The one-shot bombs' frame: no scan and no charge; the fuse-and-blast clip "attack0" starts at once (mushrooms by
/// day sleep in "sj" until woken), its "ATTACK" event is the blast, and the plant then plays its death clip, drawn in
/// front of everything, instead of vanishing. A bomb brought to 0 health before its blast turns to "death" and never
/// blasts; a sleeping one is removed at once.
/// </summary>
public abstract class 炸弹行为 : 单位行为
{
    /// <summary>Blast sounds, one at random per blast.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The cherry bomb's table.</summary>
    protected static readonly 行为表 炸弹表 = 行为表.被动 with
    {
        初始状态 = "attack",
        时间缩放 = 时间缩放表.炸弹,
        阶段 = 伤害阶段表.死亡动画,
        状态层偏移 = new[] { ("death", 1000) },
    };

    /// <summary>The mushrooms' table: asleep by day unless a coffee bean woke them; sleeping and waking play at idle speed.</summary>
    protected static readonly 行为表 蘑菇炸弹表 = 炸弹表 with
    {
        白天睡眠 = true,
        额外状态类别 = new Dictionary<string, 状态类别> { ["sj"] = 状态类别.待机, ["xl"] = 状态类别.待机 },
    };

    /// <summary>The victim test: alive, of the other camp, detectable, not underground, within reach along x; any row.</summary>
    private static readonly 目标判断族 受害者 = 目标判断族.范围爆炸;

    protected override 行为表 表 => 炸弹表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        if (u.状态机_状态 == "sj") Engine.Destroy(GameObject);
        else u.状态机_状态 = "death";
    }

    /// <summary>The blast, on the fuse clip's "ATTACK" event.</summary>
    protected abstract void 行动_爆炸();

    private bool 爆炸即死亡 => 表.炸弹.爆炸即死亡;

    /// <summary>"ATTACK" blasts, "ATTACK_END" starts the death clip, "XL_END" (a woken mushroom) lights the fuse, "DEATH" removes.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        var wakes = 表.额外状态类别.ContainsKey("xl");
        if (!表.炸弹.引信爆炸)
        {
            // A bomb without a fuse blasts by a rule of its own: its clips' ends start nothing.
            t.忽略(帧事件.攻击结束);
            if (wakes) t.项(帧事件.醒来结束).于("xl");
            return;
        }
        t.事件(帧事件.攻击, static (炸弹行为 b) =>
        {
            b.行动_爆炸();
            if (b.爆炸即死亡) b.单位.状态机_状态 = "death";
        }).于("attack");
        var end = t.事件(帧事件.攻击结束, static (炸弹行为 b) => b.单位.状态机_状态 = "death");
        if (!爆炸即死亡) end.于("attack");
        var woken = t.事件(帧事件.醒来结束, static (炸弹行为 b) => b.单位.状态机_状态 = "attack");
        if (wakes) woken.于("xl");
    }

    public override bool 判断_目标判断(Data_单位主属性 data) => Data_主属性 != null && 受害者.判断(Data_主属性, data);

    /// <summary>The blast's damage: the unit's attack damage times its damage modifier.</summary>
    protected virtual float 爆炸伤害值 => 单位.攻击_伤害值 * 单位.属性修正_伤害值;

    /// <summary>
    /// A new list of the units of the rows at these offsets from the bomb's row, in the order given; rows without a
    /// list add nothing and gone entries are left out. Taken at the moment of the blast.
    /// </summary>
    protected List<Data_单位主属性> 爆炸候选(params int[] 行偏移) => 游戏管理器?.单位集_收集(单位.判断_行, 行偏移) ?? [];

    /// <summary>
    /// Hits every candidate that passes <paramref name="判断"/> at the moment its turn comes (one killed by an earlier
    /// hit of the same blast no longer passes): armour first when <paramref name="防具先"/>, then the body, then the flash,
    /// then the class's <paramref name="之后"/>.
    /// </summary>
    protected void 爆炸(List<Data_单位主属性> 候选, Func<Data_单位主属性, bool> 判断, bool 防具先, 伤害_攻击类型 kind,
        伤害_属性类型 element, Action<Data_单位主属性>? 之后 = null)
    {
        var d = 爆炸伤害值;
        foreach (var unit in 候选)
        {
            if (!unit.Alive() || !判断(unit)) continue;
            if (防具先) 输出.输出_防具伤害(GameObject, unit.GameObject, d, kind, element, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(GameObject, unit.GameObject, d, kind, element, 伤害_弹药类型.范围伤害, true);
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
            之后?.Invoke(unit);
        }
    }
}

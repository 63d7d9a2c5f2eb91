using Game.Core;
using Game.Units.Common;
using Game.Units.ZombiesBasic;
using Platform.Assets;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The war-map zombie: a paper zombie whose paper is a large war map. While the map holds it walks and bites as the
/// newspaper zombie does; once the map is worn away, burnt or lost with the head, it rages: it picks targets five times
/// as far, rushes at six times its walk, and within twice its range stops and fires its gun instead of biting. The
/// gun needs only the head: it keeps firing after the arm that held it has dropped.
/// </summary>
public sealed class AI_军图僵尸ai : 报纸僵尸行为
{
    public const string 枪击事件 = "ATTACK_Q", 枪声事件 = "ATTACK_SOUND";
    public const float 远程倍率 = 5f, 射击距离倍率 = 2f, 枪击伤害倍率 = 5f, 枪高度 = 0.7f;

    public Template? 掉落物_枪;
    public List<string> 音效_机枪 = new();

    private static readonly 目标判断族 远程判断 = 目标判断族.行走者 with { 范围倍率 = 远程倍率 };

    private static readonly 行为表 军图表 = 报纸表之(("枪", -1, null), ("火光1", -1, null));

    protected override 行为表 表 => 军图表;

    protected override float 狂暴行走倍率 => 6f;

    // The rage does not bite: its attack is the gun's, on its own events.
    protected override float 狂暴啃食倍率 => 0f;

    private bool 有地图 => 单位.防具_当前值 > 0;

    /// <summary>Once the map is gone it looks five times as far.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) => 有地图 ? base.判断_目标判断(data) : 判断_目标判断_远程(data);

    /// <summary>The rage's judge: the walker's tests at five times the reach.</summary>
    public bool 判断_目标判断_远程(Data_单位主属性 data) => Data_主属性 != null && 远程判断.判断(Data_主属性, data);

    /// <summary>Whether the target stands close enough to shoot: twice the range, whatever the size.</summary>
    private bool 射程内(Data_单位主属性 target) => 目标判断族.行走者.有效距离(单位, target) <= 单位.攻击_范围 * 射击距离倍率;

    public override void 状态改变_攻击()
    {
        if (目标 is not { } target) return;
        if (有地图) 单位.状态机_状态 = "attack";
        else if (射程内(target)) 单位.状态机_状态 = "attack_fn";
    }

    public override void 状态改变_移动()
    {
        if (目标 is { } target && 射程内(target)) return;
        单位.状态机_状态 = 有地图 ? "walk" : "walk_fn";
    }

    protected override void 行动_生命值检测()
    {
        var armed = 单位.生命值_临界状态 < 1;
        base.行动_生命值检测();
        if (armed && 单位.生命值_临界状态 >= 1 && !单位.无尽创建) 掉落(掉落物_枪, 枪高度);
    }

    protected override void 行动_攻击态(状态组 g)
    {
        if (g.攻击 != "attack_fn")
        {
            base.行动_攻击态(g);
            return;
        }
        var u = 单位;
        if (u.特征_无法攻击) u.状态机_状态 = g.待机;
        else if (目标 is not { } target) u.状态机_状态 = g.行走;
        else if (!判断_目标判断_远程(target)) u.判断_当前目标 = null;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        // The bite lands in the map's attack clip only; the rage's clip fires the gun.
        var bite = t.处理之(帧事件.攻击);
        t.移除(帧事件.攻击);
        t.项(帧事件.攻击).于("attack").处理 = bite;
        t.事件(枪击事件, static (AI_军图僵尸ai b) => b.开枪()).于("attack_fn");
        t.事件(枪声事件, static (AI_军图僵尸ai b) => b.随机音效(b.音效_机枪)).于("attack_fn");
    }

    private void 开枪()
    {
        var u = 单位;
        if (目标 is not { } target || u.生命值_临界状态 > 1) return;
        受伤闪烁(target);
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * 枪击伤害倍率 * u.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("fn");
    }
}

using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// The walker frame (zombies and walking plants): walks its row at the gait its walk clip sets, stops at the nearest
/// enemy in reach and bites it every frame, loses its arm and its head as its health falls, bleeds once headless,
/// and dies through its death clip. Worn armour shows three looks and falls off. Variants (head stages, machine
/// stages, hitters, restart switch, heavy gait, footsteps) come from the class's <see cref="行为表"/>.
/// </summary>
public abstract partial class 行走单位行为 : 单位行为
{
    /// <summary>Share of the full walking speed at this point of the walk clip; 0 outside "walk".</summary>
    public float 移动速率;

    public Template? 掉落物_胳膊;
    public Template? 掉落物_头部;

    /// <summary>Bite on a unit that is no obstacle.</summary>
    public List<string> 音效_攻击 = new();
    /// <summary>Bite on an obstacle.</summary>
    public List<string> 音效_攻击障碍 = new();
    /// <summary>A bite that kills.</summary>
    public List<string> 音效_吞噬 = new();
    /// <summary>An arm, the head or worn armour coming off.</summary>
    public List<string> 音效_断肢 = new();
    /// <summary>The body hitting the ground in the death clip.</summary>
    public List<string> 音效_倒地 = new();

    protected override 行为表 表 => 行为表.行走者;

    /// <summary>The worn armour's drop template; the class names its own field.</summary>
    protected virtual Template? 防具掉落物 => null;

    /// <summary>Clips of the armour falling off.</summary>
    protected virtual List<string> 防具音效 => 音效_断肢;

    /// <summary>Clips of a machine's breakdown (machine stages).</summary>
    protected virtual List<string>? 机械死亡音效 => null;

    /// <summary>Clips of the footstep event "B".</summary>
    protected virtual List<string>? 脚步音效 => null;

    // ---------------- health ----------------

    protected override void 行动_生命值检测()
    {
        if (表.防具 is { } armour) 行动_防具外观(armour);
        switch (表.阶段.方式)
        {
            case 阶段方式.肢体: 行动_肢体阶段(表.阶段); break;
            case 阶段方式.头部: 行动_头部阶段(表.阶段); break;
            case 阶段方式.机械: 行动_机械阶段(表.阶段); break;
            default: base.行动_生命值检测(); break;
        }
    }

    /// <summary>Each test sees the one before, so one large hit passes several stages in one frame, in order.</summary>
    private void 行动_肢体阶段(伤害阶段表 p)
    {
        var u = 单位;
        var endless = u.无尽创建;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.5f))
        {
            foreach (var (slot, index, controller) in p.断臂槽位) 骨架_槽位(slot, index, controller);
            u.生命值_临界状态 = 1;
            if (!endless || !p.无尽断臂无声) 随机音效(音效_断肢);
            if (!endless) 掉落(掉落物_胳膊, p.胳膊高度);
        }
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, "null");
            骨架_槽位(伤害阶段表.嘴槽, -1, "null");
            foreach (var slot in p.额外头部槽) 骨架_槽位(slot, -1, "null");
            foreach (var (slot, index, controller) in p.头落槽位)
            {
                骨架_槽位(slot, index, controller);
                if (controller == null) 骨架?.ReleaseDisplayController(slot);
            }
            u.生命值_临界状态 = 2;
            随机音效(音效_断肢);
            if (!endless) 掉落(掉落物_头部, p.头部高度);
            if (表.防具 is { 头落时清零: true }) u.防具_当前值 = 0;
        }
        if (u.生命值_临界状态 == 2) u.生命值_当前值 -= p.流血速率 * 游戏帧时间;
        if (u.生命值_当前值 <= 0)
        {
            u.状态机_状态 = 态("death");
            u.生命值_临界状态 = 3;
        }
    }

    /// <summary>Heavy zombies: the head's look follows health both ways until the head falls.</summary>
    private void 行动_头部阶段(伤害阶段表 p)
    {
        var u = 单位;
        var hp = u.生命值_当前值;
        var stage = u.生命值_临界状态;
        if (stage is 1 or 2 && hp > 阈值(0.66f)) 头部外观(0);
        else if (stage is 0 or 2 && hp > 阈值(0.33f) && hp <= 阈值(0.66f)) 头部外观(1);
        else if (stage is 0 or 1 && hp > u.生命值_临界值 && hp <= 阈值(0.33f)) 头部外观(2);
        if (u.生命值_临界状态 <= 2 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, null);
            骨架_槽位(伤害阶段表.嘴槽, -1, "null");
            u.生命值_临界状态 = 3;
            随机音效(音效_断肢);
            if (!u.无尽创建)
            {
                var size = u.属性修正_尺寸;
                掉落(掉落物_头部, new Vector2(u.判断_当前方向 * size * p.头部掉落偏移.X, u.判断_高度 + size * p.头部掉落偏移.Y));
            }
            if (表.防具 is { 头落时清零: true }) u.防具_当前值 = 0;
        }
        if (u.生命值_临界状态 == 3) u.生命值_当前值 -= p.流血速率 * 游戏帧时间;
        if (u.生命值_当前值 <= 0)
        {
            u.状态机_状态 = 态("death");
            u.生命值_临界状态 = 4;
        }
    }

    private void 头部外观(int look)
    {
        骨架_槽位(伤害阶段表.头部槽, look, null);
        单位.生命值_临界状态 = look;
    }

    /// <summary>Robots: a damaged look at half way, breakdown into "death" with debris at the critical value.</summary>
    private void 行动_机械阶段(伤害阶段表 p)
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.5f))
        {
            骨架_槽位(p.机械外观槽, 1, null);
            u.生命值_临界状态 = 1;
        }
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= u.生命值_临界值)
        {
            随机音效(机械死亡音效);
            if (!u.无尽创建) 掉落机械碎片();
            u.状态机_状态 = 态("death");
            u.生命值_临界状态 = 2;
        }
        if (u.生命值_临界状态 == 2 && p.流血速率 > 0) u.生命值_当前值 -= p.流血速率 * 游戏帧时间;
        if (u.生命值_当前值 <= 0) u.状态机_状态 = 态("death");
    }

    /// <summary>A robot's debris at its breakdown; the class drops its pieces at its own heights.</summary>
    protected virtual void 掉落机械碎片()
    {
    }

    /// <summary>Worn armour's looks; once it is gone it sounds and falls off.</summary>
    private void 行动_防具外观(防具外观表 a)
    {
        if (!防具外观步(a)) return;
        随机音效(防具音效);
        if (!单位.无尽创建) 掉落防具(a);
    }

    /// <summary>The spent armour's piece, <see cref="防具外观表.掉落前移"/> ahead along the facing; a class may drop several.</summary>
    protected virtual void 掉落防具(防具外观表 a) => 掉落(防具掉落物, 前方位置(a.掉落前移, a.掉落高度));

    /// <summary>Where a piece's picture starts: <paramref name="前移"/> ahead along the facing, <paramref name="h"/> sizes above the armature height.</summary>
    protected Vector2 前方位置(float 前移, float h) =>
        new(单位.判断_当前方向 * 前移, 单位.判断_高度 + 单位.属性修正_尺寸 * h);

    // ---------------- state machine ----------------

    protected override void 行动_状态机()
    {
        var u = 单位;
        var g = 当前状态组;
        行动_目标维护();
        var s = u.状态机_状态;
        if (!u.特征_无法攻击 && 可发起攻击(s)) 状态改变_攻击();
        if (!u.特征_无法移动 && 可发起移动(s)) 状态改变_移动();
        if (!保持步态(s)) 移动速率 = 0;
        行动_状态前();

        var now = u.状态机_状态;
        if (!行动_组状态(g, now) && now != g.待机 && now is not ("stand" or "death")) 行动_类状态(now);
        if (表.行走.蓄力) 行动_攻击蓄力();
    }

    /// <summary>
    /// After the switches, before the step for the state: a class that may change its state by its own rule (a
    /// summon) decides here, so it takes no step in the frame it turns.
    /// </summary>
    protected virtual void 行动_状态前() { }

    /// <summary>
    /// Runs <paramref name="state"/> if it is the walk or the attack of <paramref name="g"/>; false for any other. A
    /// class that changes form runs with it, among its own states, the states of the group it is not in now.
    /// </summary>
    protected bool 行动_组状态(状态组 g, string? state)
    {
        if (state == g.行走) 行动_行走态(g);
        else if (state == g.攻击) 行动_攻击态(g);
        else return false;
        return true;
    }

    /// <summary>The stand, walk and attack states the state machine drives now; a class that changes form switches groups.</summary>
    protected virtual 状态组 当前状态组 => 下水状态 && 表.游泳 is { } swim ? swim.水中状态组 : 状态组.标准;

    /// <summary>States in which the unit walks: it may start an attack from them and keeps its gait rate.</summary>
    protected virtual bool 行走态(string? state) => state == 当前状态组.行走;

    /// <summary>States from which the attack switch runs: the group's stand and the walking states.</summary>
    protected virtual bool 可发起攻击(string? state) => state == 当前状态组.待机 || 行走态(state);

    /// <summary>States from which the move switch runs: the group's stand.</summary>
    protected virtual bool 可发起移动(string? state) => state == 当前状态组.待机;

    /// <summary>States that keep the gait rate the walk clip set; in any other it is 0.</summary>
    protected virtual bool 保持步态(string? state) => 行走态(state);

    /// <summary>The walk state: a step at the group's pace, or the group's stand when held or blocked from attacking.</summary>
    protected virtual void 行动_行走态(状态组 g)
    {
        var u = 单位;
        if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null)) u.状态机_状态 = g.待机;
        else
        {
            行动_行走(g.行走倍率);
            if (g.步态衰减 > 0) 行动_步态衰减(g.步态衰减);
        }
    }

    /// <summary>The gait rate a stroke event gave fades by <paramref name="每秒"/> a second of game time, down to 0.</summary>
    private void 行动_步态衰减(float 每秒)
    {
        var u = 单位;
        if (移动速率 <= 0) return;
        移动速率 = MathF.Max(0, 移动速率 - 每秒 * 游戏帧时间 * u.属性修正_全局速度 * u.属性修正_移动速度);
    }

    /// <summary>The attack state: the bite up to the table's stage (hitters keep attacking without a target), else the group's stand; a class with its own way out of it overrides this.</summary>
    protected virtual void 行动_攻击态(状态组 g)
    {
        var u = 单位;
        var t = 表.行走;
        if (u.特征_无法攻击 || (!t.打击型 && 目标 == null)) u.状态机_状态 = g.待机;
        else if (目标 is { } target && t.咬合上限 is { } k && u.生命值_临界状态 <= k) 行动_啃食(target, g.啃食倍率);
    }

    /// <summary>The class's own states; the frame does nothing in them.</summary>
    protected virtual void 行动_类状态(string? state)
    {
    }

    /// <summary>One walking step along the facing, in world space; <paramref name="倍率"/> speeds it (a rage); a step off the gait (digging) goes at full rate.</summary>
    protected void 行动_行走(float 倍率 = 1f, bool 用步态 = true)
    {
        var u = 单位;
        var rate = 用步态 && 表.行走.使用步态 ? 移动速率 : 1f;
        var step = 倍率 * u.判断_当前方向 * u.移动_移动速度 * rate * u.属性修正_移动速度 * u.属性修正_全局速度 * 游戏帧时间;
        Transform.Position += new Vector2(step, 0);
    }

    /// <summary>The bite of this frame: damage per second times game time, so it does not depend on the frame rate.</summary>
    protected void 行动_啃食(Data_单位主属性 target, float 倍率 = 1f)
    {
        var u = 单位;
        var damage = 倍率 * u.攻击_伤害值 * 游戏帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度 * u.属性修正_伤害值;
        输出.输出_伤害(GameObject, target.GameObject, damage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        if (target.生命值_当前值 <= 0) 随机音效(音效_吞噬);
    }

    public virtual void 状态改变_攻击()
    {
        var u = 单位;
        switch (表.行走.切换)
        {
            case 攻击切换.普通:
                if (目标 != null) u.状态机_状态 = 当前状态组.攻击;
                break;
            case 攻击切换.重启:
                var attack = 当前状态组.攻击;
                if (目标 == null || u.状态机_状态 == attack) return;
                状态机_当前动画 = "";
                u.状态机_状态 = attack;
                攻击切换音效();
                break;
        }
    }

    /// <summary>The sound of a class whose attack clip restarts.</summary>
    protected virtual void 攻击切换音效()
    {
    }

    public virtual void 状态改变_移动()
    {
        if (目标 == null) 单位.状态机_状态 = 当前状态组.行走;
    }

    // ---------------- frame events ----------------

    /// <summary>
    /// The gait events set the walking rate; the bite lands on the attack clip's "ATTACK", a hitter's attack ends on
    /// its "ATTACK_END"; the body's fall sounds in the death clip; heavy steps shake the camera; a swimmer's dive and
    /// climb end on their clips' ends.
    /// </summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        var w = 表.行走;
        foreach (var (gait, rate) in w.步态表) t.事件(gait, (行走单位行为 b) => b.移动速率 = rate);
        if (w.咬合上限 is { } k) t.事件(帧事件.攻击, (行走单位行为 b) => b.咬合事件(k)).于("attack");
        if (w.打击型) t.项(帧事件.攻击结束).于("attack");
        t.项(帧事件.死亡).于("death");
        t.事件(帧事件.倒地, static (行走单位行为 b) => b.随机音效(b.音效_倒地)).于("death");
        if (w.脚步震动 is { } a)
            t.事件(帧事件.脚步, (行走单位行为 b) =>
            {
                战局.镜头管理器?.震动(a);
                b.随机音效(b.脚步音效);
            }).于("walk");
        if (表.游泳 != null) 定义_游泳事件(t);
    }

    // ---------------- what the armature must have ----------------

    /// <summary>The slots of the class's stages.</summary>
    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        var p = 表.阶段;
        switch (p.方式)
        {
            case 阶段方式.肢体:
                foreach (var (slot, index, _) in p.断臂槽位) n.槽位之(slot, index);
                n.槽位之(伤害阶段表.头部槽, -1).槽位之(伤害阶段表.嘴槽, -1);
                foreach (var slot in p.额外头部槽) n.槽位之(slot, -1);
                foreach (var (slot, index, _) in p.头落槽位) n.槽位之(slot, index);
                break;
            case 阶段方式.头部:
                n.槽位之(伤害阶段表.头部槽, 2).槽位之(伤害阶段表.嘴槽, -1);
                break;
            case 阶段方式.机械:
                n.槽位之(p.机械外观槽, 1);
                break;
        }
    }

    /// <summary>Stands, walks on the gait events of its walk clip (one of them at least, or it never moves), and attacks.</summary>
    protected override void 定义_状态机需求(骨架需求 n)
    {
        var t = 表.行走;
        n.状态("stand");
        if (t.使用步态) n.状态任一("walk", t.步态表.Where(g => g.Value > 0).Select(g => g.Key));
        else n.状态("walk");
        n.状态("attack");
        if (表.游泳 != null) 定义_游泳需求(n);
    }

    /// <summary>The bite clip's landing: a sound and the hit flash on the target, while the head is on.</summary>
    private void 咬合事件(int k)
    {
        if (目标 is not { } target || 单位.生命值_临界状态 > k) return;
        随机音效(target.判断_障碍物 ? 音效_攻击障碍 : 音效_攻击);
        输出.输出_状态(target.GameObject, "受伤", 0.1f);
    }
}

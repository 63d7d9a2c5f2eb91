using System.Collections.Concurrent;
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Animation;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// The shape every unit behaviour shares. On the first frame: schedule the staggered repeating scan, set the initial
/// state, listen to the armature's frame events and run one pass at once. Every frame: the health step, the state
/// machine, the animation step and the draw order, in that order. A class states its differences as a
/// <see cref="行为表"/> (<see cref="表"/>) and overrides only the steps or events it changes. The families add their
/// state machines: <see cref="攻击植物行为"/> the charged attack of the plants, <see cref="行走单位行为"/> the walkers;
/// blockers and bombs have their own bases beside their plants. Without a unit record the behaviour stays idle: the
/// first frame checks once, and the entry points from outside (frame events, hits) never reach a class's code.
/// </summary>
public abstract class 单位行为 : Component, I骨架契约, I受击响应
{
    public const string 扫描方法 = nameof(行动_目标集判断);

    /// <summary>The unit record on the same object (found there when the template does not link it).</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>The state whose clip was last started; "" makes the clip of the current state start again.</summary>
    public string 状态机_当前动画 = "";

    /// <summary>The class's table of values; a class overrides it with its preset and deltas.</summary>
    protected virtual 行为表 表 => 行为表.被动;

    /// <summary>The sorting order the draw-order step set last.</summary>
    public int 当前层序 { get; private set; }

    /// <summary>The clip speed the animation step set last.</summary>
    public float 当前动画速度 { get; private set; } = 1f;

    protected static Mannger_游戏管理器? 游戏管理器 => 战局.游戏管理器;

    /// <summary>The game speed (1 without a game manager).</summary>
    protected static float 游戏速度 => 战局.游戏速度;

    /// <summary>Seconds of game time in this frame.</summary>
    protected static float 游戏帧时间 => 战局.帧时间;

    /// <summary>The record; only called after the first frame found one.</summary>
    protected Data_单位主属性 单位 => Data_主属性!;

    /// <summary>The current target, or null when none is held or it is gone.</summary>
    protected Data_单位主属性? 目标 => 单位.判断_当前目标.Alive() ? 单位.判断_当前目标 : null;

    protected override void Awake()
    {
        if (Data_主属性 == null) Data_主属性 = GetComponent<Data_单位主属性>();
    }

    protected override void Start()
    {
        if (Data_主属性 == null) Data_主属性 = GetComponent<Data_单位主属性>();
        if (Data_主属性 == null)
        {
            Log.Error($"{this}: no unit record on the object; the behaviour stays idle");
            Enabled = false;
            return;
        }
        if (表.扫描 != 扫描方式.无)
        {
            if (游戏管理器 is { } gm) gm.检测_安排扫描(this, 扫描方法);
            else InvokeRepeating(扫描方法, 0f, 0.1f);
        }
        var initial = 定义_初始状态();
        if (initial != null) 单位.状态机_状态 = initial;
        // A unit sent the other way than its template faces (a zombie entering from the left) turns before its first
        // step, not after it.
        var u = 单位;
        if (u.判断_当前方向 * u.判断_前进方向 < 0 && !表.近战.朝向目标 && (表.动画时定朝向 || !表.有状态机)) u.判断_当前方向 = u.判断_前进方向;
        _帧事件 = 帧事件表之();
        骨架_监听帧事件();
        骨架需求.首次检查(this, 骨架);
        行动_每帧();
    }

    protected override void Update() => 行动_每帧();

    /// <summary>The per-frame pass; the first frame runs it twice (from the first-frame hook and from the engine).</summary>
    protected void 行动_每帧()
    {
        if (Data_主属性 == null) return;
        行动_生命值检测();
        if (表.有状态机) 行动_状态机();
        行动_动画更新();
        行动_层更新();
    }

    /// <summary>The initial state from the table: asleep by day, "stand" after an endless rebuild, else the table's.</summary>
    protected virtual string? 定义_初始状态()
    {
        var t = 表;
        if (t.白天睡眠 && (游戏管理器?.游戏属性_白天 ?? true) && !单位.特性_使用咖啡豆) return "sj";
        if (t.无尽时待机 && 单位.无尽创建) return "stand";
        return t.初始状态;
    }

    // ---------------- step 1: health ----------------

    protected virtual void 行动_生命值检测()
    {
        switch (表.阶段.方式)
        {
            case 阶段方式.立即移除:
                if (单位.生命值_当前值 <= 0) Engine.Destroy(GameObject);
                break;
            case 阶段方式.死亡动画:
                if (单位.生命值_当前值 <= 0) 单位.状态机_状态 = "death";
                break;
        }
    }

    /// <summary>The health mark f of the way from the critical value to the maximum.</summary>
    protected float 阈值(float f) => 单位.生命值_临界值 + (单位.生命值_上限值 - 单位.生命值_临界值) * f;

    /// <summary>
    /// Three looks by health, on both ways (a heal brings an earlier look back): look 0 above two thirds of the way
    /// from the critical value to the maximum, 1 above one third, 2 below; each change shows that display on the
    /// slots and is kept in 生命值_临界状态.
    /// </summary>
    protected void 三段外观步(string 槽位1, string 槽位2)
    {
        var u = 单位;
        var hp = u.生命值_当前值;
        var look = hp > 阈值(0.66f) ? 0 : hp > 阈值(0.33f) ? 1 : 2;
        if (look == u.生命值_临界状态) return;
        u.生命值_临界状态 = look;
        骨架_槽位(槽位1, look, null);
        骨架_槽位(槽位2, look, null);
    }

    /// <summary>
    /// Armour's looks by its share left (display 1 at two thirds, 2 at one third, hidden at 0; a single-look piece is
    /// only hidden at 0), each test seeing the one before; they never come back. True in the frame the armour goes.
    /// </summary>
    protected bool 防具外观步(防具外观表 a)
    {
        var u = 单位;
        if (a.单一外观)
        {
            if (u.防具_临界状态 != 0 || u.防具_当前值 > 0) return false;
            骨架_槽位(a.槽位, -1, "null");
            u.防具_临界状态 = 1;
            return true;
        }
        if (u.防具_临界状态 == 0 && u.防具_当前值 <= u.防具_上限值 * 0.66f)
        {
            骨架_槽位(a.槽位, 1, null);
            u.防具_临界状态 = 1;
        }
        if (u.防具_临界状态 == 1 && u.防具_当前值 <= u.防具_上限值 * 0.33f)
        {
            骨架_槽位(a.槽位, 2, null);
            u.防具_临界状态 = 2;
        }
        if (u.防具_临界状态 != 2 || u.防具_当前值 > 0) return false;
        骨架_槽位(a.槽位, -1, "null");
        u.防具_临界状态 = 3;
        return true;
    }

    // ---------------- step 2: state machine ----------------

    /// <summary>The family's state machine; the shape alone has none.</summary>
    protected virtual void 行动_状态机()
    {
    }

    /// <summary>Clears a current target that is gone or no longer passes the judge.</summary>
    protected void 行动_目标维护()
    {
        var u = 单位;
        if (u.判断_当前目标 != null && !判断_维持目标(u.判断_当前目标)) u.判断_当前目标 = null;
    }

    /// <summary>Whether the held target is kept: the judge, unless a class holds its target by a rule of its own.</summary>
    protected virtual bool 判断_维持目标(Data_单位主属性 data) => 判断_目标判断(data);

    /// <summary>The attack timer counts up in game time scaled by the unit's speeds, with no clamp at the top.</summary>
    protected void 行动_攻击蓄力()
    {
        var u = 单位;
        if (u.攻击_间隔 < u.攻击_间隔上限)
            u.攻击_间隔 += 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度;
    }

    /// <summary>The attack event's restart of the timer: in [-r, r] by the table's jitter, or 0.</summary>
    protected void 重置攻击计时()
    {
        var r = 表.攻击抖动;
        单位.攻击_间隔 = r is { } j ? Platform.Time.Rand.Range(-j, j) : 0f;
    }

    // ---------------- scan and judge ----------------

    /// <summary>The repeating scan (every 0.1 s of engine time): walks the row lists by the table's way and writes the target.</summary>
    [ByName]
    public virtual void 行动_目标集判断()
    {
        var u = Data_主属性;
        var t = 表;
        if (u == null || t.扫描 is 扫描方式.无 or 扫描方式.自定) return;
        if (t.蓄力门 && u.攻击_间隔 < u.攻击_间隔上限) return;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        var rows = t.扫描行 == 扫描行.三行 ? 3 : 1;
        // The family's judge turns away every unit of the camp it does not look at, before anything else can take
        // part: the walk goes over the other units alone, in their order, and admits what the whole list would.
        var byCamp = 用族判断;
        var 异阵营 = t.判断族.阵营 == 阵营判断.敌方;
        for (var k = 0; k < rows; k++)
        {
            var row = 扫描行列(u.判断_行, k);
            if (gm.单位集_获取(row) is not { } all) continue;
            var list = byCamp ? all.按阵营(u.判断_阵营, 异阵营) : all;
            for (var i = 0; i < list.Count; i++)
            {
                var candidate = list[i];
                if (!candidate.Alive() || !判断_目标判断(candidate)) continue;
                u.判断_当前目标 = candidate;
                if (t.扫描 == 扫描方式.首个) return;
            }
        }
    }

    // The k-th row a scan walks: its own first, then the one below and the one above (a plain index: the scan repeats
    // for every unit, ten times a second).
    protected static int 扫描行列(int row, int k) => k switch { 0 => row, 1 => row + 1, _ => row - 1 };

    /// <summary>The target judge of the class's family.</summary>
    public virtual bool 判断_目标判断(Data_单位主属性 data) => Data_主属性 != null && 表.判断族.判断(Data_主属性, data);

    /// <summary>Whether this class judges by its family alone (it keeps the judge above), so its scan may walk one camp.</summary>
    private bool 用族判断 => _用族判断 ??= 族判断类.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(判断_目标判断), [typeof(Data_单位主属性)])!.DeclaringType == typeof(单位行为));

    // The class's answer, kept by each unit: it scans ten times a second.
    private bool? _用族判断;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> 族判断类 = new();

    // ---------------- step 3: animation ----------------

    protected virtual void 行动_动画更新()
    {
        var u = 单位;
        if (表.近战.朝向目标) 朝向目标();
        else if (表.动画时定朝向 || !表.有状态机) u.判断_当前方向 = u.判断_前进方向;
        var size = u.属性修正_尺寸;
        Transform.LocalScale = new Vector2(u.判断_当前方向 * size, size);
        骨架_高度(u.判断_高度);
        var state = u.状态机_状态;
        if (state != null && state != 状态机_当前动画)
        {
            状态机_当前动画 = state;
            骨架_播放(骨架需求.片段名(state));
        }
        if (state != null && 定义_动画速度(state) is { } speed)
        {
            当前动画速度 = speed;
            骨架_时间缩放(speed);
        }
    }

    /// <summary>Faces the target (unchanged when level with it), or the walking direction without one.</summary>
    private void 朝向目标()
    {
        var u = 单位;
        if (目标 is not { } target)
        {
            u.判断_当前方向 = u.判断_前进方向;
            return;
        }
        var dx = target.Transform.Position.X - Transform.Position.X;
        if (dx > 0) u.判断_当前方向 = 1;
        else if (dx < 0) u.判断_当前方向 = -1;
    }

    /// <summary>The clip speed of this frame for <paramref name="state"/>, with a fresh random factor; null keeps the last one.</summary>
    protected virtual float? 定义_动画速度(string state)
    {
        var kind = 状态类别之(state);
        if (kind == 状态类别.无) return null;
        var u = 单位;
        var scales = 表.时间缩放;
        var r = scales.范围(kind) is { } range ? Platform.Time.Rand.Range(range.低, range.高) : 1f;
        return kind switch
        {
            状态类别.待机 => u.属性修正_全局速度 * u.属性修正_移动速度 * 游戏速度 * r,
            // A unit of size 0 has no steps to take: its walk clip stands rather than dividing by nothing.
            状态类别.行走 => u.属性修正_尺寸 != 0 ? u.属性修正_全局速度 * u.属性修正_移动速度 * 游戏速度 / u.属性修正_尺寸 * r : 0f,
            状态类别.攻击 => u.属性修正_全局速度 * u.属性修正_攻击速度 * 游戏速度 * r * scales.攻击系数,
            _ => u.属性修正_全局速度 * 游戏速度 * r,
        };
    }

    protected 状态类别 状态类别之(string state)
    {
        var t = 表;
        // Asked every frame with the state a unit keeps for many: the last answer holds while the state (the same
        // string) and the table are the ones it was found for.
        if (ReferenceEquals(state, _类别状态) && ReferenceEquals(t, _类别表)) return _类别;
        if (!t.额外状态类别.TryGetValue(state, out var kind))
        {
            kind = state switch
            {
                "stand" => 状态类别.待机,
                "walk" => 状态类别.行走,
                "attack" => 状态类别.攻击,
                "death" => 状态类别.死亡,
                _ => 状态类别.无,
            };
        }
        (_类别状态, _类别表, _类别) = (state, t, kind);
        return kind;
    }

    private string? _类别状态;
    private 行为表? _类别表;
    private 状态类别 _类别;

    // ---------------- step 4: draw order ----------------

    protected virtual void 行动_层更新()
    {
        当前层序 = 层序(Transform.Position.Y) + 定义_层偏移();
        骨架_排序(当前层序);
    }

    /// <summary>trunc(-100 × y): lower units draw in front.</summary>
    public static int 层序(float y) => 绘制层序.按高度(y);

    protected virtual int 定义_层偏移()
    {
        var state = 单位.状态机_状态;
        // By index: a foreach over the table's read-only list was an enumerator a frame for every unit that has one.
        var t = 表;
        var offsets = t.状态层偏移;
        for (var i = 0; i < offsets.Count; i++)
            if (offsets[i].状态 == state) return offsets[i].偏移;
        return t.层偏移;
    }

    // ---------------- frame events ----------------

    // One table per behaviour class and table of values, made by the first of its units and shared by all: a unit's
    // first frame then costs a lookup, not a table of handlers of its own.
    private static readonly ConcurrentDictionary<(Type, 行为表), 帧事件表> 共享帧事件 = new(new 类与表相等());

    private 帧事件表? _帧事件;

    /// <summary>A frame event of the armature by name (also how tests and tools raise one): its table's handler, if any.</summary>
    public void 响应_帧事件(string 名称)
    {
        if (Data_主属性 != null) (_帧事件 ??= 帧事件表之()).分派(名称, this);
    }

    /// <summary>The table this unit's events go through, shared with every unit of its class and table of values.</summary>
    public 帧事件表 帧事件表之() => 共享帧事件.GetOrAdd((GetType(), 表), static (_, unit) => unit.新帧事件表(), this);

    private 帧事件表 新帧事件表()
    {
        var t = new 帧事件表();
        定义_帧事件(t);
        return t;
    }

    /// <summary>
    /// The class's frame events, each once with its handler and the clips that raise it; its armature needs read the
    /// same table. A class adds its own (an entry for an event the base handles takes the base's place) after the base's.
    /// The table is made once for every unit of the class, so it may read only <see cref="表"/>, and a handler acts on
    /// the behaviour it is handed (a static lambda on the class's own type), never on this one.
    /// The shape's: the attack clip's end stands, the death clip's end removes the object.
    /// </summary>
    protected virtual void 定义_帧事件(帧事件表 t)
    {
        t.事件(帧事件.攻击结束, static (单位行为 b) => b.行动_站立());
        var death = t.事件(帧事件.死亡, static (单位行为 b) => b.行动_移除());
        if (表.阶段.方式 is not (阶段方式.立即移除 or 阶段方式.无)) death.于("death");
    }

    /// <summary>Back to "stand" (the end of a clip played once).</summary>
    protected void 行动_站立() => 单位.状态机_状态 = "stand";

    /// <summary>Removes the object at the end of the frame.</summary>
    protected void 行动_移除() => Engine.Destroy(GameObject);

    // ---------------- what the armature must have ----------------

    public Armature? 契约骨架 => Data_主属性?.Data_Arm;

    public 骨架需求 骨架需求
    {
        get
        {
            var n = new 骨架需求();
            定义_骨架需求(n);
            帧事件表之().写入(n);
            return n;
        }
    }

    /// <summary>
    /// The clips of every state the table can enter and the slots its health step switches (the events come from the
    /// frame-event table). A class adds what its own steps ask.
    /// </summary>
    protected virtual void 定义_骨架需求(骨架需求 n)
    {
        var t = 表;
        if (t.初始状态 != null) n.状态(t.初始状态);
        if (t.白天睡眠) n.状态("sj");
        if (t.无尽时待机) n.状态("stand");
        foreach (var state in t.额外状态类别.Keys) n.状态(state);
        if (t.有状态机) 定义_状态机需求(n);
        if (t.防具 is { } armour) 需求_防具(n, armour);
    }

    /// <summary>The clips the family's state machine plays.</summary>
    protected virtual void 定义_状态机需求(骨架需求 n)
    {
    }

    /// <summary>Worn armour shows looks 1 and 2 on its slot (a single-look piece only its own) and hides it when spent.</summary>
    protected static void 需求_防具(骨架需求 n, 防具外观表 a) => n.槽位之(a.槽位, a.单一外观 ? 0 : 2);

    // ---------------- spawning and sounds ----------------

    /// <summary>One clip of the list, picked uniformly, through the dispatcher; an empty list plays nothing.</summary>
    protected void 随机音效(List<string>? 列表)
    {
        if (列表 == null || 列表.Count == 0) return;
        输出.输出_音效(Engine.VisualRandom.Pick(列表));
    }

    /// <summary>Drops a piece from <paramref name="模板"/> whose picture starts <paramref name="h"/> sizes above the armature height.</summary>
    protected Data_掉落物主属性? 掉落(Template? 模板, float h) =>
        掉落(模板, new Vector2(0, 单位.判断_高度 + 单位.属性修正_尺寸 * h));

    /// <summary>
    /// Drops a piece: the template at the unit's position, unrotated; its picture mirrored and sized like the unit and
    /// placed at <paramref name="图像位置"/>; it lands on the unit's ground line. A missing template drops nothing.
    /// </summary>
    protected Data_掉落物主属性? 掉落(Template? 模板, Vector2 图像位置)
    {
        if (模板 == null)
        {
            Log.Warning($"{this}: a drop template is not set; nothing falls");
            return null;
        }
        var drop = Engine.Instantiate(模板, Transform.Position)?.GetComponent<Data_掉落物主属性>();
        if (drop == null) return null;
        var u = 单位;
        var size = u.属性修正_尺寸;
        if (drop.图像 != null)
        {
            drop.图像.LocalScale = new Vector2(u.判断_当前方向 * size, size);
            drop.图像.LocalPosition = 图像位置;
        }
        drop.Y落点 = Transform.Position.Y;
        drop.尺寸 = size;
        return drop;
    }

    // ---------------- hits ----------------

    /// <summary>
    /// A hit that goes through a screen: front-only or local-only armour takes the amount on its own and the body
    /// then takes it past the armour; any other armour absorbs the body's hit first, as the record's rules say.
    /// </summary>
    protected void 穿甲伤害(Data_单位主属性 victim, float d, 伤害_攻击类型 kind, 伤害_属性类型 element, 伤害_弹药类型 delivery)
    {
        var pierce = victim.防具_特性_仅前端保护 || victim.防具_特性_仅局部保护;
        if (pierce) 输出.输出_防具伤害(GameObject, victim.GameObject, d, kind, element, delivery);
        输出.输出_伤害(GameObject, victim.GameObject, d, kind, element, delivery, pierce);
    }

    /// <summary>
    /// Every unit of the rows at <paramref name="行偏移"/> from this unit's row (taken now, in that order and in list
    /// order) that passes <paramref name="判断"/> when its turn comes gets <paramref name="命中"/>; a row off the lawn
    /// adds none, and a unit in no row strikes nothing.
    /// </summary>
    protected void 区域打击(ReadOnlySpan<int> 行偏移, Func<Data_单位主属性, bool> 判断, Action<Data_单位主属性> 命中)
    {
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        foreach (var victim in gm.单位集_收集(u.判断_行, 行偏移))
            if (victim.Alive() && 判断(victim)) 命中(victim);
    }

    /// <summary>The flinch every struck unit shows.</summary>
    protected static void 受伤闪烁(Data_单位主属性 victim) => 输出.输出_状态(victim.GameObject, "受伤", 0.1f);

    void I受击响应.响应_受击(in 伤害信息 hit)
    {
        if (Data_主属性 != null) 响应_受击(hit);
    }

    /// <summary>A hit the record has just applied (its health and armour already show it); a class reacts here.</summary>
    protected virtual void 响应_受击(in 伤害信息 hit) { }

    /// <summary>
    /// A hit's clonk: a clip of <paramref name="clips"/> when a melee, straight or lobbed hit arrives (for worn armour
    /// only while some is left).
    /// </summary>
    protected void 受击音效(in 伤害信息 hit, List<string> clips, bool 仅防具)
    {
        if (!hit.有形打击 || (仅防具 && 单位.防具_当前值 <= 0)) return;
        随机音效(clips);
    }

    // ---------------- the armature ----------------

    /// <summary>The unit's armature, or null when it has none (the steps that draw then do nothing).</summary>
    protected Armature? 骨架 => 单位.Data_Arm.Alive() ? 单位.Data_Arm : null;

    /// <summary>The armature's listener: every frame event reaches <see cref="响应_帧事件"/> by its name.</summary>
    public void 响应_事件响应(string type, ArmatureEvent e)
    {
        if (type == ArmatureEvent.FrameEvent) 响应_帧事件(e.Name);
    }

    protected void 骨架_监听帧事件() => 骨架?.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);

    /// <summary>Starts the clip from its beginning with its own fade-in and play count.</summary>
    protected void 骨架_播放(string clip) => 骨架调用.播放(骨架, clip);

    protected void 骨架_时间缩放(float scale) => 骨架调用.时间缩放(骨架, scale);

    protected void 骨架_高度(float h)
    {
        // The armature sits on a child, so lifting it leaves the unit's own position (its ground line) alone.
        if (骨架 is { } arm && arm.GameObject != GameObject) arm.Transform.LocalPosition = new Vector2(0, h);
    }

    /// <summary>The order of the armature's sorting group (or of the armature itself when it has no group).</summary>
    protected void 骨架_排序(int order) => _排序.设置(骨架, order);

    private 排序目标 _排序;

    /// <summary>Shows display <paramref name="index"/> of a slot (-1 hides it) and, unless null, hands its display to <paramref name="controller"/> ("null" freezes it).</summary>
    protected void 骨架_槽位(string slot, int index, string? controller) => 骨架调用.槽位(骨架, slot, index, controller);
}

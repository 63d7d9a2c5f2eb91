using Game.Core;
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
public abstract partial class 单位行为 : Component, I骨架契约, I受击响应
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
            if (游戏管理器 is { } gm) gm.检测_安排扫描(this, 扫描方法, 表.首次扫描立即);
            else InvokeRepeating(扫描方法, 0f, 0.1f);
        }
        else if (表.无扫描推进错开) 游戏管理器?.检测_推进错开();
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
}

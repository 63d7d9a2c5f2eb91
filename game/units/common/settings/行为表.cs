namespace Game.Units.Common;

/// <summary>
/// Everything that varies between unit behaviours by value rather than by code: initial state, scan, judge, attack
/// jitter, clip speeds, draw offset, health stages, worn armour, and each family's own settings in a group of its
/// own (walkers, melee plants, blockers, bombs). A class states its deltas as a preset <c>with { ... }</c>, built
/// once as a static field.
/// </summary>
public sealed record 行为表
{
    /// <summary>State set on the first frame; null leaves the state as the creator wrote it.</summary>
    public string? 初始状态 { get; init; } = "stand";

    /// <summary>By day a mushroom not woken by a coffee bean starts asleep ("sj") instead.</summary>
    public bool 白天睡眠 { get; init; }

    /// <summary>A unit rebuilt by the endless restore starts in "stand" instead of its entry state.</summary>
    public bool 无尽时待机 { get; init; }

    /// <summary>Units without a state machine run only the health, animation and draw-order steps.</summary>
    public bool 有状态机 { get; init; } = true;

    /// <summary>Facing is taken from the walking direction in the animation step (walkers, passive units) rather than the state machine.</summary>
    public bool 动画时定朝向 { get; init; }

    public 扫描方式 扫描 { get; init; } = 扫描方式.首个;

    /// <summary>The first scan runs on the first frame rather than at the shared stagger, which still advances.</summary>
    public bool 首次扫描立即 { get; init; }

    /// <summary>A unit that schedules no scan (<see cref="扫描方式.无"/>) still advances the shared stagger.</summary>
    public bool 无扫描推进错开 { get; init; }

    /// <summary>The scan runs only while the attack is charged.</summary>
    public bool 蓄力门 { get; init; } = true;

    public 扫描行 扫描行 { get; init; } = 扫描行.本行;

    public 目标判断族 判断族 { get; init; } = 目标判断族.直线射手;

    /// <summary>The attack event restarts the timer in [-r, r]; null restarts it at 0.</summary>
    public float? 攻击抖动 { get; init; } = 0.1f;

    public 时间缩放表 时间缩放 { get; init; } = 时间缩放表.标准;

    /// <summary>Clip-speed kinds of the class's own states, besides stand, walk, attack and death.</summary>
    public IReadOnlyDictionary<string, 状态类别> 额外状态类别 { get; init; } = new Dictionary<string, 状态类别>();

    /// <summary>Added to the draw order.</summary>
    public int 层偏移 { get; init; }

    /// <summary>Draw offsets that replace <see cref="层偏移"/> while the unit is in the named state.</summary>
    public IReadOnlyList<(string 状态, int 偏移)> 状态层偏移 { get; init; } = Array.Empty<(string, int)>();

    public 伤害阶段表 阶段 { get; init; } = 伤害阶段表.立即移除;

    /// <summary>Worn armour with its looks; null for none.</summary>
    public 防具外观表? 防具 { get; init; }

    // ---- family settings: each family reads its own group; a class changes one with `表 with { 行走 = ... with { ... } }` ----

    public 行走设置 行走 { get; init; } = 行走设置.标准;

    public 近战设置 近战 { get; init; } = 近战设置.标准;

    public 阻挡设置 阻挡 { get; init; } = 阻挡设置.标准;

    public 炸弹设置 炸弹 { get; init; } = 炸弹设置.标准;

    public 特殊僵尸设置 特殊 { get; init; } = 特殊僵尸设置.标准;

    /// <summary>A walker that swims in the water lanes; null for one that keeps to land (and drowns in water).</summary>
    public 游泳设置? 游泳 { get; init; }

    /// <summary>The straight shooter: charged first-admissible scan, family-1 judge, 0.1 jitter, destroyed at 0 health.</summary>
    public static readonly 行为表 射手 = new();

    /// <summary>The shooter that sleeps by day until a coffee bean wakes it; sleeping and waking play at idle speed.</summary>
    public static readonly 行为表 蘑菇射手 = 射手 with
    {
        白天睡眠 = true,
        额外状态类别 = new Dictionary<string, 状态类别> { ["sj"] = 状态类别.待机, ["xl"] = 状态类别.待机 },
    };

    /// <summary>
    /// The melee plant: the nearest admissible unit of its row on either side, scanned whatever the charge, faced,
    /// and bitten on "ATTACK".
    /// </summary>
    public static readonly 行为表 近战植物 = 射手 with
    {
        扫描 = 扫描方式.最近,
        蓄力门 = false,
        判断族 = 目标判断族.近战啃咬,
        近战 = 近战设置.啃咬,
    };

    /// <summary>The walking zombie: nearest scan without a charge gate, walker judge, limb stages, biting up to stage 1.</summary>
    public static readonly 行为表 行走者 = new()
    {
        扫描 = 扫描方式.最近,
        蓄力门 = false,
        判断族 = 目标判断族.行走者,
        攻击抖动 = null,
        动画时定朝向 = true,
        阶段 = 伤害阶段表.肢体,
    };

    /// <summary>
    /// The special zombie: the walker whose limb stages, for a unit rebuilt by the endless restore, catch up with
    /// their sounds (only the drops are left out).
    /// </summary>
    public static readonly 行为表 特殊僵尸 = 行走者 with { 阶段 = 伤害阶段表.特殊肢体 };

    /// <summary>A passive unit (wall, producer, obstacle): no scan and no state machine.</summary>
    public static readonly 行为表 被动 = new()
    {
        扫描 = 扫描方式.无,
        有状态机 = false,
        动画时定朝向 = true,
        攻击抖动 = null,
    };
}

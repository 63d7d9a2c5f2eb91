namespace Game.Units.Common;

/// <summary>
/// Everything that varies between unit behaviours by value rather than by code: initial state, scan, judge, attack
/// jitter, clip speeds, draw offset, health stages, worn armour and, for walkers, the bite, the switch and the gait.
/// A class states its deltas as a preset <c>with { ... }</c>, built once as a static field.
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

    /// <summary>Melee plants turn to their target in the animation step (forward without one); the state machine leaves facing alone.</summary>
    public bool 朝向目标 { get; init; }

    public 扫描方式 扫描 { get; init; } = 扫描方式.首个;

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

    // ---- walkers ----

    public 攻击切换 切换 { get; init; } = 攻击切换.普通;

    /// <summary>The bite works up to this damage stage; null: the class does not bite.</summary>
    public int? 咬合上限 { get; init; } = 1;

    /// <summary>Hitters leave "attack" only when they cannot attack or on "ATTACK_END", not when the target goes.</summary>
    public bool 打击型 { get; init; }

    /// <summary>The walking step uses the gait rate; classes without gait events walk at full rate.</summary>
    public bool 使用步态 { get; init; } = true;

    /// <summary>The attack timer charges in the state machine.</summary>
    public bool 蓄力 { get; init; }

    /// <summary>Gait events of the walk clip and the rate each sets.</summary>
    public IReadOnlyDictionary<string, float> 步态表 { get; init; } = 标准步态;

    /// <summary>Amplitude of the camera shake on the footstep event "B"; null: no footstep event.</summary>
    public float? 脚步震动 { get; init; }

    public static readonly IReadOnlyDictionary<string, float> 标准步态 = new Dictionary<string, float>
    {
        ["WALK0"] = 0f, ["WALK1"] = 1f, ["WALK2"] = 0.2f, ["WALK4"] = 0.4f,
    };

    public static readonly IReadOnlyDictionary<string, float> 重型步态 = new Dictionary<string, float>
    {
        ["WALK0"] = 0f, ["WALK1"] = 1f, ["WALK2"] = 0.5f,
    };

    /// <summary>The straight shooter: charged first-admissible scan, family-1 judge, 0.1 jitter, destroyed at 0 health.</summary>
    public static readonly 行为表 射手 = new();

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

    /// <summary>A passive unit (wall, producer, obstacle): no scan and no state machine.</summary>
    public static readonly 行为表 被动 = new()
    {
        扫描 = 扫描方式.无,
        有状态机 = false,
        动画时定朝向 = true,
        攻击抖动 = null,
    };
}

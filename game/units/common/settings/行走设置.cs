namespace Game.Units.Common;

/// <summary>The walkers' settings: the bite, the attack switch, the charge and the gait.</summary>
public sealed record 行走设置
{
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

    public static readonly 行走设置 标准 = new();
}

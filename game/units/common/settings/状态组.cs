namespace Game.Units.Common;

/// <summary>
/// The stand, walk and attack states the walker's state machine drives, with the factors of the walking step and of
/// the bite in them. A class that changes form (a zombie that loses its pole, a rage) switches to another group and
/// keeps the frame's steps.
/// </summary>
public sealed record 状态组(string 待机, string 行走, string 攻击)
{
    public float 行走倍率 { get; init; } = 1f;

    public float 啃食倍率 { get; init; } = 1f;

    /// <summary>Per second of game time the walk's gait rate fades by this (a swimmer's stroke glides to a halt); 0 keeps it.</summary>
    public float 步态衰减 { get; init; }

    public static readonly 状态组 标准 = new("stand", "walk", "attack");
}

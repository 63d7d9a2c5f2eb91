namespace Game.Units.Common;

/// <summary>
/// The swimmers' settings: the states the walker's state machine drives in the water. A stroke there carries a
/// swimmer <see cref="状态组.行走倍率"/> times its land step per unit of stroke rate, and the rate a stroke event gave
/// fades by <see cref="状态组.步态衰减"/> per second of game time, so it surges after each stroke and glides to a halt
/// between them.
/// </summary>
public sealed record 游泳设置
{
    public 状态组 水中状态组 { get; init; } = new("stand_xs", "walk_xs", "attack_xs") { 行走倍率 = 3.5f, 步态衰减 = 1.5f };

    /// <summary>It bites in the water as on land; a swimmer that fights otherwise there (a discharge) sets false.</summary>
    public bool 水中啃食 { get; init; } = true;

    public static readonly 游泳设置 标准 = new();
}

namespace Game.Units.Common;

/// <summary>
/// The swimmers' settings: in the water a stroke carries a swimmer <see cref="划水倍率"/> times its land step per unit
/// of stroke rate, and the rate a stroke event gave fades by <see cref="划水衰减"/> per second of game time, so it
/// surges after each stroke and glides to a halt between them.
/// </summary>
public sealed record 游泳设置
{
    public float 划水倍率 { get; init; } = 3.5f;

    public float 划水衰减 { get; init; } = 1.5f;

    public static readonly 游泳设置 标准 = new();
}

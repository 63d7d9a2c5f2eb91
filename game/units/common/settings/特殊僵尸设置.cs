namespace Game.Units.Common;

/// <summary>
/// The special zombies' settings beyond the walker's: the metal-hit reaction, the heights of the debris a machine
/// drops at its breakdown (one per piece, in units of the unit's size; a piece without a height falls from 1), and
/// the share of the target's height at which a status marker hovers.
/// </summary>
public sealed record 特殊僵尸设置
{
    public 金属受击 金属受击 { get; init; } = 金属受击.无;

    public IReadOnlyList<float> 碎片高度 { get; init; } = Array.Empty<float>();

    public float 标记高度系数 { get; init; } = 1f;

    public static readonly 特殊僵尸设置 标准 = new();
}

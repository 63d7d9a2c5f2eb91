using Game.Core;

namespace Game.Units.Common;

/// <summary>The blockers' settings: which hits freeze the idle clip, and for how long.</summary>
public sealed record 阻挡设置
{
    /// <summary>Deliveries whose hit pauses the idle clip.</summary>
    public IReadOnlyList<伤害_弹药类型> 暂停于 { get; init; } = new[] { 伤害_弹药类型.啃食近战 };

    /// <summary>Seconds of game time of the pause.</summary>
    public float 暂停时长 { get; init; } = 0.5f;

    public static readonly 阻挡设置 标准 = new();
}

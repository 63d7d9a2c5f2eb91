namespace Game.Units.Common;

/// <summary>The melee plants' settings.</summary>
public sealed record 近战设置
{
    /// <summary>Turns to the target in the animation step (forward without one); the state machine leaves facing alone.</summary>
    public bool 朝向目标 { get; init; }

    public static readonly 近战设置 标准 = new();
}

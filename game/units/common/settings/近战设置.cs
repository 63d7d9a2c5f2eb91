using Game.Core;

namespace Game.Units.Common;

/// <summary>The melee plants' settings: their facing and the kind of blow they land on "ATTACK".</summary>
public sealed record 近战设置
{
    /// <summary>Turns to the target in the animation step (forward without one); the state machine leaves facing alone.</summary>
    public bool 朝向目标 { get; init; }

    public 伤害_攻击类型 攻击类型 { get; init; } = 伤害_攻击类型.切割;

    public 伤害_属性类型 属性类型 { get; init; } = 伤害_属性类型.物理;

    public 伤害_弹药类型 弹药类型 { get; init; } = 伤害_弹药类型.啃食近战;

    /// <summary>The blow's sound plays even when it finds no target.</summary>
    public bool 无目标时音效 { get; init; }

    /// <summary>The damage modifier counts twice in the blow.</summary>
    public bool 伤害修正平方 { get; init; }

    public static readonly 近战设置 标准 = new();

    /// <summary>The bite of the melee plants: turns to its target, a cutting physical bite.</summary>
    public static readonly 近战设置 啃咬 = new() { 朝向目标 = true };
}

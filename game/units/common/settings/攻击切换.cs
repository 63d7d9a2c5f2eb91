namespace Game.Units.Common;

/// <summary>How a walker enters "attack".</summary>
public enum 攻击切换
{
    /// <summary>With a target the state becomes "attack".</summary>
    普通,
    /// <summary>With a target and not already attacking, the attack clip starts anew (and the class may play a sound).</summary>
    重启,
    /// <summary>The class has no attack switch.</summary>
    无,
}

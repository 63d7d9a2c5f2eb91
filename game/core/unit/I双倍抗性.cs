namespace Game.Core;

/// <summary>An attacker's record (a projectile's) that can make the target meet each of its resistances twice.</summary>
public interface I双倍抗性
{
    bool 双倍抗性 { get; }
}

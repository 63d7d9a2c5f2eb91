using Platform.Scene;

namespace Game.Projectiles;

/// <summary>The projectile record on every projectile object; the damage rules read it from the attacker object.</summary>
public sealed class Data_子弹主属性 : Component
{
    /// <summary>Every resistance the hit meets, on armour and body, applies twice.</summary>
    public bool 特性_双倍抗性;
}

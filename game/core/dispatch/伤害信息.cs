using Platform.Scene;

namespace Game.Core;

/// <summary>
/// One hit as the dispatcher sends it and as the unit record hands it to its behaviours after applying it. The
/// attacker is the object that delivers the hit: the unit for melee and area attacks, the projectile for shots.
/// An armour-only hit never pierces.
/// </summary>
public readonly record struct 伤害信息(float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型,
    bool 穿透防具, GameObject? 攻击者)
{
    /// <summary>Melee, straight and lobbed hits: the ones that clonk on worn armour.</summary>
    public bool 有形打击 => 弹药类型 is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药;
}

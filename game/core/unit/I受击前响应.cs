namespace Game.Core;

/// <summary>
/// A component that changes a hit before its unit takes it (a shield that turns it away, an exception for friends).
/// The unit record asks every one of its object's components that has it, in component order, once the damage-taken
/// factors are applied and before armour, resistances and health; each is handed what the one before returned.
/// </summary>
public interface I受击前响应
{
    /// <summary>The damage the unit takes of <paramref name="hit"/> instead of <paramref name="伤害"/>; <paramref name="攻击者"/> is the attacker's record, null for none.</summary>
    float 响应_受击前(in 伤害信息 hit, Data_单位主属性? 攻击者, float 伤害);
}

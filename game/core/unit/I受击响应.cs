namespace Game.Core;

/// <summary>
/// A component that reacts to the hits its unit takes (a clonk, a stage change, a counter-attack). The unit record
/// calls it after it has applied the hit, whatever order the components stand in, so the hook sees the health and
/// armour the hit left.
/// </summary>
public interface I受击响应
{
    void 响应_受击(in 伤害信息 hit);
}

namespace Game.Core;

/// <summary>
/// What the unit record reads of and tells the battle's HUD, so the record needs no more of it: whether chilled units
/// take more damage, a bite kill to count on the opposing bar, and a cell-occupying unit that was destroyed (a camp's
/// perk may pay for it).
/// </summary>
public interface I单位界面
{
    bool 状态_冰冻易伤 { get; }

    /// <summary>A unit of camp <paramref name="阵营"/> fell to a bite.</summary>
    void 计入啃食击杀(int 阵营);

    /// <summary>A unit of camp <paramref name="阵营"/> that occupied its cell was destroyed.</summary>
    void 占格单位毁灭(int 阵营);
}

namespace Game.Core;

/// <summary>
/// A status kind beyond the record's own table (<see cref="Data_单位主属性.可用状态名"/>): the name a status message
/// carries, a timer on every unit, and what it does while that timer runs. A unit family adds one by deriving a
/// public class with a constructor without parameters from this one, in its own folder: <see cref="扩展状态表"/>
/// finds every such class of the game when it is first used. Nothing under game/core changes for a new status.
/// </summary>
public abstract class 扩展状态
{
    protected 扩展状态(string 名称) => this.名称 = 名称;

    /// <summary>The name status messages carry; unique among all statuses.</summary>
    public string 名称 { get; }

    /// <summary>Its place in <see cref="扩展状态表.全部"/>, which is also its slot in every unit's timers.</summary>
    public int 序号 { get; internal set; } = -1;

    /// <summary>A toxin: a unit reads as poisoned (<see cref="Data_单位主属性.状态_中毒"/>) while it runs.</summary>
    public virtual bool 毒素 => false;

    /// <summary>
    /// What it does in <paramref name="单位"/>'s status evaluation of a frame in which its timer runs, once the timer
    /// has been counted down by <paramref name="帧时间"/>: after the record's own timed statuses, in the table's order.
    /// The modifiers were rebuilt from their bases this frame; the record's tint and hiding helpers are public for it.
    /// </summary>
    public abstract void 作用(Data_单位主属性 单位, float 帧时间);
}

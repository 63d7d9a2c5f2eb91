namespace Game.Core;

/// <summary>
/// A row of the status step: the name a status message carries, where its value lives (a field of the record, or a
/// timer of its own on every unit), when it ends and what it does each frame while it runs. The core keeps the rows
/// every family shares (the hit flash, the stun, the chill and the freeze); a unit family adds its own by deriving a
/// public class with a constructor without parameters from this one, in its own folder: <see cref="扩展状态表"/>
/// finds every such class of the game when it is first used. Nothing under game/core changes for a new status.
/// </summary>
public abstract class 扩展状态
{
    internal delegate ref float 字段引用(Data_单位主属性 单位);

    /// <summary>Where a row that does not say stands: after every timed row of the game, before the stack counts.</summary>
    public const int 默认次序 = 600;

    /// <param name="名称">the name status messages carry (and the row's name); unique among all statuses</param>
    /// <param name="次序">its place in the step, see <see cref="次序"/></param>
    /// <param name="字段">the name of the float field of the record that holds its value; none: a timer of its own (<see cref="Data_单位主属性.状态计时"/>)</param>
    /// <param name="计时">counted down on game time while above 0; false: held until its writer clears it (a marker, a count)</param>
    /// <param name="按消息">a status message sets it by its name; false: only its owner writes it</param>
    protected 扩展状态(string 名称, int 次序 = 默认次序, string? 字段 = null, bool 计时 = true, bool 按消息 = true)
    {
        this.名称 = 名称;
        this.次序 = 次序;
        this.字段 = 字段;
        this.计时 = 计时;
        this.按消息 = 按消息;
    }

    /// <summary>The name status messages carry; unique among all statuses.</summary>
    public string 名称 { get; }

    /// <summary>
    /// Its place in the step: rows run in rising order (ties in <see cref="序号"/> order), each pulling the tint and
    /// the factors in its turn, so a row that sets a factor outright stands before those that scale it. The core's rows
    /// stand at 310 (the stun) and 510 to 530 (the hit flash, the chill, the freeze); the stack counts at 700 and on.
    /// </summary>
    public int 次序 { get; }

    /// <summary>The name of the record field that holds its value, or null for a timer of its own on every unit.</summary>
    public string? 字段 { get; }

    // The field itself and a reference to it on a unit, made when the table takes the row.
    internal System.Reflection.FieldInfo? 字段信息;
    internal 字段引用? 引用;

    /// <summary>Counted down on game time while above 0; false for a marker or count its writer holds.</summary>
    public bool 计时 { get; }

    /// <summary>A status message may set it by its name.</summary>
    public bool 按消息 { get; }

    /// <summary>Its place in <see cref="扩展状态表.全部"/>, which is also its slot in every unit's own timers.</summary>
    public int 序号 { get; internal set; } = -1;

    /// <summary>A toxin: a unit reads as poisoned (<see cref="Data_单位主属性.状态_中毒"/>) while it runs.</summary>
    public virtual bool 毒素 => false;

    /// <summary>
    /// What it does in <paramref name="单位"/>'s status step of a frame in which its value is above 0, once a timer
    /// has been counted down by <paramref name="帧时间"/>. The modifiers were rebuilt from their bases this frame; the
    /// record's tint and hiding helpers are public for it.
    /// </summary>
    public virtual void 作用(Data_单位主属性 单位, float 帧时间)
    {
    }

    /// <summary>
    /// A floor the status holds under its carrier's health, asked at the start of the record's frame and after every
    /// hit it takes; true when it held the unit (a unit in its death state then stands again). Only a row that
    /// overrides it is asked.
    /// </summary>
    public virtual bool 保底(Data_单位主属性 单位) => false;

    /// <summary>
    /// Its turn in the step: while its value is above 0, a timer is counted down, then the row acts. A row that
    /// overrides it runs every frame, whatever its value (a count that is cleared once its time is out).
    /// </summary>
    public virtual void 帧(Data_单位主属性 单位, float 帧时间)
    {
        var value = 单位.状态计时(this);
        if (value <= 0) return;
        if (计时) 单位.设置状态计时(this, value - 帧时间);
        作用(单位, 帧时间);
    }

    /// <summary>Every started unit of a stack count acts once: 0.5 gives one step, 2.1 three.</summary>
    protected static int 层数(float count) => count > 0 ? (int)Math.Min(MathF.Ceiling(count), 100_000f) : 0;
}

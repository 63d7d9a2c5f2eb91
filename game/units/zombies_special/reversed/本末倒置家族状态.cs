using Game.Core;

namespace Game.Units.ZombiesSpecial;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The slime's fire: only a red tint.</summary>
public sealed class 史莱姆点燃状态() : 扩展状态("史莱姆点燃", 160, nameof(Data_单位主属性.状态_史莱姆点燃))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.染色(2, 0, 0);
}

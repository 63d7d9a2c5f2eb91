using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The cosmic nut's shield, which the nut starts: no damage while it lasts.</summary>
public sealed class 宇宙坚果状态() : 扩展状态("宇宙坚果BUFF", 470, nameof(Data_单位主属性.状态_宇宙坚果BUFF), 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.状态_伤害抗性 *= 0;
}

using Game.Core;

namespace Game.Units.ZombiesBasic;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The sneaking imp's creep, held by the imp: hidden.</summary>
public sealed class 潜行状态() : 扩展状态("潜行", 330, nameof(Data_单位主属性.状态_潜行), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.隐身();
}

/// <summary>The paper zombie's rage as its paper goes, which it starts itself: no damage while it lasts.</summary>
public sealed class 周刊僵尸狂暴状态() : 扩展状态("周刊僵尸狂暴", 410, nameof(Data_单位主属性.状态_周刊僵尸狂暴), 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_伤害抗性 *= 0;
        单位.染色(2, 0, 0);
    }
}

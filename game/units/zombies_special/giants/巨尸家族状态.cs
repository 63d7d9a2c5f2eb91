using Game.Core;

namespace Game.Units.ZombiesSpecial;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The rugby giant's rage, which it starts itself: a charge at four times its pace.</summary>
public sealed class 橄榄球巨尸狂暴状态() : 扩展状态("橄榄球巨尸狂暴", 140, nameof(Data_单位主属性.状态_橄榄球巨尸狂暴), 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_移动速度 *= 4;
        单位.属性修正_攻击速度 *= 1.5f;
        单位.染色(3, 0, 0);
    }
}

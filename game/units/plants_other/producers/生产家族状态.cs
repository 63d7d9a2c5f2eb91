using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The twin sunflower's warmth: 35 % faster.</summary>
public sealed class 双子向日葵状态() : 扩展状态("双子向日葵BUFF", 130, nameof(Data_单位主属性.状态_双子向日葵BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 1.35f;
        单位.染色(2, 1, 0.5f);
    }
}

/// <summary>A zombie that ate the homebody radish, held while it lasts: half the damage taken, twice as fast and hard.</summary>
public sealed class 宅宅萝卜状态() : 扩展状态("吃了宅宅萝卜", 440, nameof(Data_单位主属性.状态_吃了宅宅萝卜), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_伤害抗性 *= 0.5f;
        单位.属性修正_全局速度 *= 2;
        单位.属性修正_伤害值 *= 2;
        单位.染色(2, 2, 0.5f);
    }
}

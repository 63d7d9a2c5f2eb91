using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The steel spike's mark: a resistance to piercing, of the body or of a whole armour, turns into the weakness.</summary>
public sealed class 钢地刺状态() : 扩展状态("钢地刺BUFF", 10, nameof(Data_单位主属性.状态_钢地刺BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        // A resistance to piercing turns into the matching weakness.
        if (单位.属性修正_穿刺抗性 > 0 && 单位.属性修正_穿刺抗性 < 1) 单位.状态_穿刺抗性 = 1 / 单位.属性修正_穿刺抗性;
        if (单位.防具_修正_穿刺抗性 > 0 && 单位.防具_修正_穿刺抗性 < 1 && 单位.防具_当前值 > 0 && !单位.防具_特性_仅前端保护
            && !单位.防具_特性_仅局部保护)
            单位.状态_穿刺抗性 = 1 / 单位.防具_修正_穿刺抗性;
        单位.染色(0.6f, 0.6f, 0);
    }
}

/// <summary>The thorn devil spike's sleep: only a dark tint.</summary>
public sealed class 荆棘魔地刺休眠状态() : 扩展状态("荆棘魔地刺休眠", 90, nameof(Data_单位主属性.状态_荆棘魔地刺休眠))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.染色(0.25f, 0.25f, 0.25f);
}

/// <summary>The thorn stegosaur's mark: piercing hurts half again.</summary>
public sealed class 荆棘剑龙状态() : 扩展状态("荆棘剑龙BUFF", 220, nameof(Data_单位主属性.状态_荆棘剑龙BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_穿刺抗性 *= 1.5f;
        单位.染色(0.4f, 0.4f, 0);
    }
}

using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The magic lemon's mark: magic hurts 75 % more.</summary>
public sealed class 魔法柠檬状态() : 扩展状态("魔法柠檬BUFF", 190, nameof(Data_单位主属性.状态_魔法柠檬BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_魔法抗性 *= 1.75f;
        单位.染色(0.5f, 0.5f, 0);
    }
}

/// <summary>The magic book leaf's stacks while their time runs: a quarter more base damage each.</summary>
public sealed class 魔法书叶状态() : 扩展状态("魔法书叶状态", 710, nameof(Data_单位主属性.状态_魔法书叶状态时间))
{
    public override void 帧(Data_单位主属性 单位, float 帧时间)
    {
        ref var time = ref 单位.状态_魔法书叶状态时间;
        if (time > 0) time -= 帧时间;
        else 单位.状态_魔法书叶状态 = 0;
        单位.攻击_伤害值 += 层数(单位.状态_魔法书叶状态) * 0.25f * 单位.攻击_初始伤害值;
    }
}

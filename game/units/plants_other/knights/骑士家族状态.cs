using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The moth orchid's haste.</summary>
public sealed class 蝴蝶兰加速状态() : 扩展状态("蝴蝶兰加速", 70, nameof(Data_单位主属性.状态_蝴蝶兰加速))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 1.4f;
        单位.染色(2, 0.5f, 0.5f);
    }
}

/// <summary>The verbena's charm, by sex and race: a male takes a quarter less, a female hits a quarter harder, a flower is a quarter faster.</summary>
public sealed class 美人樱状态() : 扩展状态("美人樱BUFF", 110, nameof(Data_单位主属性.状态_美人樱BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        if (单位.判断_雄性) 单位.状态_伤害抗性 *= 0.75f;
        if (单位.判断_雌性) 单位.属性修正_伤害值 *= 1.25f;
        if (单位.种族_花朵) 单位.属性修正_全局速度 *= 1.25f;
    }
}

/// <summary>The angel cotton's veil: less physical damage.</summary>
public sealed class 天使棉状态() : 扩展状态("天使棉BUFF", 370, nameof(Data_单位主属性.状态_天使棉BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_物理抗性 *= 0.7f;
        单位.染色(1.25f, 1.25f, 1.25f);
    }
}

/// <summary>The princess sunflower's rage on her knights: three times as fast.</summary>
public sealed class 骑士狂暴状态() : 扩展状态("骑士狂暴", 430, nameof(Data_单位主属性.状态_骑士狂暴))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 3;
        单位.染色(2, 0, 0);
    }
}

/// <summary>The princess sunflower's stacks (at most 3 count) while their time runs: 35 % more base damage each, and a knight takes a quarter less per stack.</summary>
public sealed class 公主向日葵状态() : 扩展状态("公主向日葵状态", 700, nameof(Data_单位主属性.状态_公主向日葵状态时间))
{
    public override void 帧(Data_单位主属性 单位, float 帧时间)
    {
        ref var time = ref 单位.状态_公主向日葵状态时间;
        if (time > 0) time -= 帧时间;
        else 单位.状态_公主向日葵状态 = 0;
        var stacks = Math.Min(层数(单位.状态_公主向日葵状态), 3);
        if (stacks <= 0) return;
        单位.攻击_伤害值 += stacks * 0.35f * 单位.攻击_初始伤害值;
        // No stack gives a factor of exactly 1: the power is left out for the unit without one, nearly every unit.
        if (单位.种族_骑士) 单位.状态_伤害抗性 *= MathF.Pow(0.75f, stacks);
    }
}

/// <summary>The knight sunflower's stacks, rewritten by the sunflower: a quarter more base damage and a fifth less taken each.</summary>
public sealed class 骑士向日葵状态() : 扩展状态("骑士向日葵BUFF", 720, nameof(Data_单位主属性.状态_骑士向日葵BUFF), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        var stacks = 层数(单位.状态_骑士向日葵BUFF);
        单位.攻击_伤害值 += stacks * 0.25f * 单位.攻击_初始伤害值;
        单位.状态_伤害抗性 *= MathF.Pow(0.8f, stacks);
    }
}

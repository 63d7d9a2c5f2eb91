using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The wild tiger-grass's fury, held by the grass: half again as fast attacks.</summary>
public sealed class 野虎草状态() : 扩展状态("野虎草BUFF", 100, nameof(Data_单位主属性.状态_野虎草BUFF), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_攻击速度 *= 1.5f;
        单位.染色(2, 0.5f, 0.5f);
    }
}

/// <summary>The carrot triceratops' maim: piercing and cutting hurt a quarter more, and the unit limps.</summary>
public sealed class 伤残状态() : 扩展状态("伤残", 210, nameof(Data_单位主属性.状态_伤残))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_穿刺抗性 *= 1.25f;
        单位.状态_切割抗性 *= 1.25f;
        单位.属性修正_移动速度 *= 0.75f;
        单位.染色(0.4f, 0.4f, 0);
    }
}

/// <summary>The guardian vine's guard, held by the vine: no crush kill and a quarter less damage.</summary>
public sealed class 美须藤守护状态() : 扩展状态("美须藤守护", 230, nameof(Data_单位主属性.状态_美须藤守护), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_免疫碾压秒杀 = true;
        单位.状态_伤害抗性 *= 0.75f;
    }
}

/// <summary>The rogue flower's sand: blinded, the unit cannot attack and walks at half speed.</summary>
public sealed class 沙子状态() : 扩展状态("沙子", 260, nameof(Data_单位主属性.状态_沙子))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.特征_无法攻击 = true;
        单位.属性修正_移动速度 *= 0.5f;
        单位.染色(0.4f, 0.4f, 0);
    }
}

/// <summary>The carrot triceratops' guard, held by it: a quarter less damage.</summary>
public sealed class 胡萝卜角龙防御状态() : 扩展状态("胡萝卜角龙防御", 400, nameof(Data_单位主属性.状态_胡萝卜角龙防御), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.状态_伤害抗性 *= 0.75f;
}

/// <summary>The carrot triceratops' horn stacks: a fifth less physical damage each.</summary>
public sealed class 胡萝卜角龙状态() : 扩展状态("胡萝卜角龙BUFF", 730, nameof(Data_单位主属性.状态_胡萝卜角龙BUFF), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.状态_物理抗性 *= MathF.Pow(0.8f, 层数(单位.状态_胡萝卜角龙BUFF));
}

/// <summary>The raptor sprout's pack stacks: a quarter more base damage each.</summary>
public sealed class 迅猛萝幼苗状态() : 扩展状态("迅猛萝幼苗BUFF", 740, nameof(Data_单位主属性.状态_迅猛萝幼苗BUFF), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.攻击_伤害值 += 层数(单位.状态_迅猛萝幼苗BUFF) * 0.25f * 单位.攻击_初始伤害值;
}

/// <summary>The raptor hunter's pack stacks: a quarter more base damage each.</summary>
public sealed class 迅猛萝猎手状态() : 扩展状态("迅猛萝猎手BUFF", 750, nameof(Data_单位主属性.状态_迅猛萝猎手BUFF), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.攻击_伤害值 += 层数(单位.状态_迅猛萝猎手BUFF) * 0.25f * 单位.攻击_初始伤害值;
}

using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The pea field's drill: a quarter faster attacks.</summary>
public sealed class 豌豆田状态() : 扩展状态("豌豆田BUFF", 80, nameof(Data_单位主属性.状态_豌豆田BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.属性修正_攻击速度 *= 1.25f;
}

/// <summary>The oily lichen's oil: blasts and fire hurt half again, and the unit wades.</summary>
public sealed class 油糊地衣油糊状态() : 扩展状态("油糊地衣油糊", 200, nameof(Data_单位主属性.状态_油糊地衣油糊))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.状态_爆炸抗性 *= 1.5f;
        单位.状态_火焰抗性 *= 1.5f;
        单位.属性修正_移动速度 *= 0.7f;
        单位.染色(0.4f, 0.4f, 0);
    }
}

/// <summary>The hologram wreath's veil: hidden and faint.</summary>
public sealed class 全息花圈状态() : 扩展状态("全息花圈", 270, nameof(Data_单位主属性.状态_全息花圈))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.颜色_透明度 *= 0.5f;
        单位.隐身();
    }
}

/// <summary>The blood wreath's frenzy: four times as fast, bleeding 7.5 % of its health a second.</summary>
public sealed class 鲜血花圈状态() : 扩展状态("鲜血花圈", 280, nameof(Data_单位主属性.状态_鲜血花圈))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 4;
        单位.生命值_当前值 -= 0.075f * 单位.生命值_上限值 * 帧时间;
        单位.染色(1, 0.5f, 0.5f);
    }
}

/// <summary>The king mushroom's blessing: 30 % harder hits.</summary>
public sealed class 国王菇状态() : 扩展状态("国王菇BUFF", 450, nameof(Data_单位主属性.状态_国王菇BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_伤害值 *= 1.3f;
        单位.染色(2, 1, 0.5f);
    }
}

/// <summary>The poison camphor's toxin: slower, weaker, 10 health a second and a venom weakness.</summary>
public sealed class 毒樟木毒素状态() : 扩展状态("毒樟木毒素", 490, nameof(Data_单位主属性.状态_毒樟木毒素))
{
    public override bool 毒素 => true;

    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_移动速度 *= 0.75f;
        单位.属性修正_伤害值 *= 0.75f;
        单位.生命值_当前值 -= 10 * 单位.属性修正_毒液抗性 * 帧时间;
        单位.状态_毒液抗性 *= 1.25f;
        单位.染色(0.5f, 2, 0.5f);
    }
}

using Game.Core;

namespace Game.Units.ZombiesSpecial;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The stimulant card's rush: half again as fast.</summary>
public sealed class Z科技兴奋剂状态() : 扩展状态("Z科技兴奋剂", 150, nameof(Data_单位主属性.状态_Z科技兴奋剂))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 1.5f;
        单位.染色(3, 0, 0);
    }
}

/// <summary>The Z-ray: the unit is held out of play, still, harmless, faint and hidden.</summary>
public sealed class Z射线状态() : 扩展状态("Z射线", 250, nameof(Data_单位主属性.状态_Z射线))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.特征_无法移动 = 单位.特征_无法攻击 = true;
        单位.颜色_透明度 *= 0.5f;
        单位.隐身();
    }
}

/// <summary>The shield robot's shield: no damage.</summary>
public sealed class Z护盾状态() : 扩展状态("Z护盾", 420, nameof(Data_单位主属性.状态_Z护盾))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.状态_伤害抗性 *= 0;
}

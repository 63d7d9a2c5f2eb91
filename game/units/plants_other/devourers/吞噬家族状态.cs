using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The magnet-storm berry's charge: the unit stops.</summary>
public sealed class 电磁状态() : 扩展状态("电磁", 40, nameof(Data_单位主属性.状态_电磁))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.属性修正_全局速度 *= 0;
}

/// <summary>The charm mushroom's charm, held while the unit fights for its new camp: slower, harder hitting.</summary>
public sealed class 魅惑状态() : 扩展状态("魅惑", 390, nameof(Data_单位主属性.状态_魅惑), 计时: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_移动速度 *= 0.75f;
        单位.属性修正_伤害值 *= 1.25f;
        单位.染色(2, 0.5f, 2);
    }
}

/// <summary>The silence apple's silence, held by the apple: no attack.</summary>
public sealed class 沉默苹果沉默状态() : 扩展状态("沉默苹果沉默", 460, nameof(Data_单位主属性.状态_沉默苹果沉默), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.特征_无法攻击 = true;
        单位.染色(0.25f, 0.25f, 0.25f);
    }
}

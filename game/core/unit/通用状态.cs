using Platform.Mathx;

namespace Game.Core;

// The rows of the status step that every family shares; a row of one unit's numbers lives with its family.

/// <summary>The stun: the unit stops.</summary>
public sealed class 眩晕状态() : 扩展状态("眩晕", 310, nameof(Data_单位主属性.状态_眩晕))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.属性修正_全局速度 *= 0;
}

/// <summary>The hit flash.</summary>
public sealed class 受伤状态() : 扩展状态("受伤", 510, nameof(Data_单位主属性.状态_受伤))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.染色(5, 5, 5);
}

/// <summary>
/// The chill: half speed and a blunt weakness, more damage taken while a chill aura stands on the field. A freeze
/// holds it: its time waits and only the freeze acts.
/// </summary>
public sealed class 冰冻状态() : 扩展状态("冰冻", 520, nameof(Data_单位主属性.状态_冰冻))
{
    public override void 帧(Data_单位主属性 单位, float 帧时间)
    {
        if (单位.状态_冰冻 <= 0) return;
        if (单位.状态_冻结 <= 0)
        {
            单位.状态_冰冻 -= 帧时间;
            单位.属性修正_全局速度 *= 0.5f;
            单位.状态_钝击抗性 *= 1.2f;
            if (战局.单位界面?.状态_冰冻易伤 == true) 单位.状态_伤害抗性 *= 1.5f;
        }
        单位.染色(0, 0, 5);
    }
}

/// <summary>The freeze: the unit stops, with a double blunt weakness.</summary>
public sealed class 冻结状态() : 扩展状态("冻结", 530, nameof(Data_单位主属性.状态_冻结))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_全局速度 *= 0;
        单位.状态_钝击抗性 *= 2;
        单位.染色(0, 0, 5);
    }
}

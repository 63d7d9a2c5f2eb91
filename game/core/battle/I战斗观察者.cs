using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Hears what the units of a battle do to one another, as the unit record applies it: the health and armour a hit
/// takes, a status that takes hold or lasts longer, a heal. In play none is set, and the record only finds that out;
/// a benchmark or a test sets one (<see cref="战局.观察"/>) to count who did what.
/// </summary>
public interface I战斗观察者
{
    /// <summary><paramref name="hit"/> took <paramref name="生命"/> health and <paramref name="防具"/> armour off <paramref name="目标"/>.</summary>
    void 响应_伤害(in 伤害信息 hit, Data_单位主属性 目标, float 生命, float 防具);

    /// <summary><paramref name="status"/> took hold of <paramref name="目标"/>, or lengthened its timer, by <paramref name="秒数"/>.</summary>
    void 响应_状态(in 状态信息 status, Data_单位主属性 目标, float 秒数);

    /// <summary><paramref name="来源"/> gave <paramref name="目标"/> back <paramref name="生命"/> health.</summary>
    void 响应_治疗(GameObject? 来源, Data_单位主属性 目标, float 生命);

    /// <summary><paramref name="来源"/> gave <paramref name="目标"/> <paramref name="能量"/> cosmic energy.</summary>
    void 响应_赠能(GameObject? 来源, Data_单位主属性 目标, int 能量);
}

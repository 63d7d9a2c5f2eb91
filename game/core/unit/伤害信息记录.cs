using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A hit's attacker as a unit record. It sits with the record, not with the hit: the dispatcher's messages name no
/// unit type, so the record can use them without the two folders using each other.
/// </summary>
public static class 伤害信息记录
{
    extension(伤害信息 hit)
    {
        /// <summary>The unit record of the attacking object; null when there is none or it is gone.</summary>
        public Data_单位主属性? 攻击者记录 => hit.攻击者.Alive() ? hit.攻击者!.GetComponent<Data_单位主属性>() : null;
    }
}

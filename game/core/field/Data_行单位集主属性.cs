using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A row trigger: a strip along one row's standing line that registers every unit touching it in that row's list and
/// gives the unit its row. It sees units on their template layer and on the to-register layer; registering moves a
/// unit to the registered layer, which it does not see.
/// </summary>
public sealed class Data_行单位集主属性 : Component
{
    /// <summary>The row this trigger registers.</summary>
    public int 序号 = 1;

    protected override void OnTriggerEnter(Collider other) => 登记(other);

    /// <summary>Registers the unit whose collider touched the trigger; a collider on an object without a unit record is ignored.</summary>
    public void 登记(Collider other)
    {
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit == null || 战局.游戏管理器 is not { } gm) return;
        gm.单位集_添加(序号, unit);
        unit.判断_行 = 序号;
    }
}

using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>The revenge mushroom: fires one shot along its facing whenever a mushroom of its row is destroyed.</summary>
public sealed class AI_复仇菇ai : Component
{
    /// <summary>The unit record on the same object.</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>The state whose clip was last started; "" makes the clip of the current state start again.</summary>
    public string 状态机_当前动画 = "";

    /// <summary>Called by the unit record of a destroyed mushroom of this row: (re)starts the attack, whatever the state.</summary>
    public void 复仇菇攻击()
    {
        状态机_当前动画 = "";
        if (Data_主属性 != null) Data_主属性.状态机_状态 = "attack";
    }
}

using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The guardian vine: while it casts ("spell") it takes the damage of the units it guards. Here only the shield
/// release the HUD manager's tap runs; its behaviour comes with the other plants.
/// </summary>
public sealed class AI_美须藤ai : Component
{
    /// <summary>The unit record on the same object (found there when the template does not link it).</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>The state whose clip was last started.</summary>
    public string 状态机_当前动画 = "";

    protected override void Awake() => Data_主属性 ??= GetComponent<Data_单位主属性>();

    /// <summary>While the guard clip still plays: every unit of the six rows guarded by this vine is released.</summary>
    public void 取消护盾()
    {
        if (状态机_当前动画 != "spell" || Data_主属性 == null) return;
        if (战局.游戏管理器 is not { } gm) return;
        foreach (var unit in gm.单位集_全部())
        {
            if (unit.替受伤害 != Data_主属性) continue;
            unit.替受伤害 = null;
            unit.状态_美须藤守护 = 0;
        }
    }
}

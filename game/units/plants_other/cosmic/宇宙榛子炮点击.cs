using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>The cosmic hazel cannon's tap, a part of its template: a tap fires it when it stands with a cosmic energy to spend.</summary>
public sealed class 宇宙榛子炮点击 : Component, I点击响应
{
    public void 响应_点击(I点击界面 界面)
    {
        if (GetComponent<Data_单位主属性>() is not { } u) return;
        if (u.状态机_状态 != "attack" && u.宇宙能量_当前值 >= 1) u.状态机_状态 = "attack";
    }
}

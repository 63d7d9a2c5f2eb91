using Game.Core;

namespace Game.Units.Common;

/// <summary>
/// The producers' cycle (sun plants, the brain vendor): charge for the period of game time, then play the drop clip
/// whose "ATTACK" makes the pickup. The battle rule that plants make no sun stops the charge; in sandbox mode the
/// charge fills but nothing drops.
/// </summary>
public static class 生产循环
{
    /// <summary>
    /// Face forward, start the drop when charged, charge unless the rule forbids it, leave "attack" when barred. The
    /// steps are given as static lambdas over the unit (kept by the compiler), so a frame makes no delegate.
    /// </summary>
    public static void 状态机<T>(Data_单位主属性 u, T self, Action<T> 状态改变_攻击, Action<T> 蓄力)
    {
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击(self);
        if (!(战局.游戏管理器?.游戏规则_植物不生产阳光 ?? false)) 蓄力(self);
        if (u.状态机_状态 == "attack" && u.特征_无法攻击) u.状态机_状态 = "stand";
    }

    /// <summary>Charged and not in sandbox mode: the drop may start.</summary>
    public static bool 可产出(Data_单位主属性 u) => u.攻击_间隔 >= u.攻击_间隔上限 && 战局.UI管理器?.沙盒模式 != true;
}

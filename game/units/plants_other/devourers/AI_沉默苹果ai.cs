using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The silence apple: a passive plant that silences the one that eats it up. The gnawing bite that takes its health to
/// 0 leaves the eater unable ever to attack again; any other hit, or a bite it survives, only costs it health.
/// </summary>
public sealed class AI_沉默苹果ai : 单位行为
{
    /// <summary>Set once it has silenced its eater, so several bites in one frame act once.</summary>
    public bool 被吃掉;

    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (被吃掉 || hit.弹药类型 != 伤害_弹药类型.啃食近战 || 单位.生命值_当前值 > 0) return;
        if (hit.攻击者记录 is not { 特性_免疫食物中毒: false } eater) return;
        eater.状态_沉默苹果沉默 = 1;
        吞噬.记作控制(this, eater, "沉默苹果沉默", 1f);
        被吃掉 = true;
        Engine.Destroy(GameObject);
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The guardian vine: a melee plant that a tap switches between fighting and guarding ("spell"); while it guards it
/// takes the damage of the units it guards. Here the tap and the shield release; its whip and its guard come with
/// the vine itself.
/// </summary>
public sealed class AI_美须藤ai : 攻击植物行为, I点击响应
{
    /// <summary>Rows a vine's guard can reach.</summary>
    public const int 守护行数 = 6;

    // The creator's state stands until the vine's own frame is built.
    private static readonly 行为表 美须藤表 = 行为表.射手 with { 扫描 = 扫描方式.无, 初始状态 = null };

    protected override 行为表 表 => 美须藤表;

    /// <summary>A tap switches between fighting and guarding; leaving the guard releases the guarded.</summary>
    public void 响应_点击(Mannger_UI管理器 界面)
    {
        var u = 单位;
        u.状态机_状态 = u.状态机_状态 == "spell" ? "stand" : "spell";
        取消护盾();
    }

    /// <summary>While the guard clip still plays: every unit of the six rows guarded by this vine is released.</summary>
    public void 取消护盾()
    {
        if (状态机_当前动画 != "spell" || Data_主属性 == null || 战局.游戏管理器 is not { } gm) return;
        foreach (var unit in gm.单位集_全部())
        {
            if (unit.替受伤害 != Data_主属性) continue;
            unit.替受伤害 = null;
            unit.状态_美须藤守护 = 0;
        }
    }
}

using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The blast machine pea: a blast pea that jams on one shot in twenty; a jam fires nothing,
/// plays the blast sound and, at the jam clip's end, costs a whole attack period.
/// </summary>
public sealed class AI_燃爆机关豌豆ai : AI_燃爆豌豆ai
{
    /// <summary>One "ATTACK" in this many jams.</summary>
    public const int 卡壳几率 = 20;

    private static readonly 行为表 机关表 = 行为表.射手 with
    {
        阶段 = 伤害阶段表.死亡动画,
        额外状态类别 = new Dictionary<string, 状态类别> { ["attack_cw"] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 机关表;

    protected override void 行动_射击()
    {
        if (Platform.Time.Rand.Range(0, 卡壳几率) == 0)
        {
            状态机_当前动画 = "";
            单位.状态机_状态 = "attack_cw";
            随机音效(音效_死亡);
            return;
        }
        base.行动_射击();
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.卡壳结束, static (AI_燃爆机关豌豆ai b) =>
        {
            b.单位.状态机_状态 = "stand";
            b.单位.攻击_间隔 = 0;
        }).于("attack_cw");
    }
}

using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The split-pod pea: sees enemies on both sides of its cell and fires forward on "ATTACK" and backward on
/// "ATTACK_H" of one attack clip, so each attack sends a pea each way whichever side the target is on.
/// </summary>
public sealed class AI_裂荚豌豆ai : AI_豌豆射手ai
{
    private static readonly 行为表 裂荚表 = 行为表.射手 with { 判断族 = 目标判断族.直线射手 with { 方向 = 方向判断.无 } };

    protected override 行为表 表 => 裂荚表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.后方攻击, static (AI_裂荚豌豆ai b) =>
        {
            b.重置攻击计时();
            b.随机音效(b.音效_攻击);
            b.射出(-b.单位.判断_当前方向);
        }).于("attack");
    }
}

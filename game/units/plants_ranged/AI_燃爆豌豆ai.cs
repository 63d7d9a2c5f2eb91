using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The blast pea: a pea shooter of the blast race that fires blast peas. Any fire kills it at once; its death clip
/// blasts its own side around it for 1000 (times its damage modifier) before it goes.
/// </summary>
public class AI_燃爆豌豆ai : AI_豌豆射手ai
{
    /// <summary>The death blast's damage before the damage modifier, and its reach in x.</summary>
    public const float 爆炸伤害 = 1000f, 爆炸范围 = 4f;

    /// <summary>Sounds of the death blast (the blast machine pea's jam too).</summary>
    public List<string> 音效_死亡 = new();

    private static readonly 行为表 燃爆表 = 行为表.射手 with { 阶段 = 伤害阶段表.死亡动画 };

    protected override 行为表 表 => 燃爆表;

    protected override void 响应_受击(in 伤害信息 hit) => 燃爆规则.火焰判定(单位, hit);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.死亡攻击, static (AI_燃爆豌豆ai b) =>
        {
            b.随机音效(b.音效_死亡);
            燃爆规则.死亡爆炸(b.单位, 爆炸伤害 * b.单位.属性修正_伤害值, 爆炸范围);
        }).于("death");
    }

    /// <summary>Once dead it stays in "death" whatever heals it: the blast always follows.</summary>
    protected override void 行动_状态机()
    {
        if (单位.状态机_状态 != "death") base.行动_状态机();
    }

}

using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The first-aid carrot: it drops onto the field ("redy", left out after an endless rebuild) and then jabs the first
/// zombie of its row ahead of it (a little behind counts) with energy; its damage modifier counts twice. Its
/// planting over a plant is its template's rule (<see cref="急救萝卜种植规则"/>).
/// </summary>
public sealed class AI_急救萝卜ai : 近战植物行为
{
    public const string 落地 = "REDY", 落地结束 = "REDY_END";

    private static readonly 行为表 急救萝卜表 = 行为表.近战植物 with
    {
        初始状态 = "redy",
        无尽时待机 = true,
        扫描 = 扫描方式.首个,
        判断族 = 目标判断族.行走者 with { 存活 = 存活判断.临界值 },
        攻击抖动 = null,
        近战 = 近战设置.标准 with
        {
            攻击类型 = 伤害_攻击类型.元素,
            属性类型 = 伤害_属性类型.能量,
            弹药类型 = 伤害_弹药类型.常规近战,
            无目标时音效 = true,
            伤害修正平方 = true,
        },
        额外状态类别 = new Dictionary<string, 状态类别> { ["redy"] = 状态类别.待机 },
    };

    /// <summary>One of these plays as it lands.</summary>
    public List<string> 音效_落地 = new();

    protected override 行为表 表 => 急救萝卜表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(落地, static (AI_急救萝卜ai b) => b.随机音效(b.音效_落地)).于("redy");
        t.事件(落地结束, static (AI_急救萝卜ai b) => b.行动_站立()).于("redy");
    }
}

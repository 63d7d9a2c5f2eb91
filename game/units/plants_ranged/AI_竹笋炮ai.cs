using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>The bamboo-shoot cannon: a straight shooter with a wide jitter whose shell also batters armour.</summary>
public sealed class AI_竹笋炮ai : 射弹植物行为
{
    private static readonly 行为表 竹笋炮表 = 行为表.射手 with { 攻击抖动 = 0.25f };

    protected override 行为表 表 => 竹笋炮表;
}

using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>The dragon-fruit cannon: a straight shooter with a wide jitter whose shell carries its row for the fire splash.</summary>
public sealed class AI_火龙果炮ai : 射弹植物行为
{
    private static readonly 行为表 火龙果炮表 = 行为表.射手 with { 攻击抖动 = 0.25f };

    protected override 行为表 表 => 火龙果炮表;
}

using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>The bamboo-shoot cannon: a straight shooter with a wide jitter whose shell also batters armour.</summary>
public sealed class AI_竹笋炮ai : 射弹植物行为
{
    private static readonly 行为表 竹笋炮表 = 行为表.射手 with { 攻击抖动 = 0.25f, 射弹 = new 射弹设置(1, 15, 0.9f, 1f, true, 0) };

    protected override 行为表 表 => 竹笋炮表;
    protected override string? 枪口骨骼 => "muzzle";
}

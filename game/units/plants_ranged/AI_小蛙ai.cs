using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>The little frog: a straight shooter whose sonic ring passes through five enemies; damage-raising statuses do not reach it.</summary>
public sealed class AI_小蛙ai : 射弹植物行为
{
    private static readonly 行为表 小蛙表 = 行为表.射手 with { 射弹 = new 射弹设置(5, 18, 1.3f, 1f, false, 0) };

    protected override 行为表 表 => 小蛙表;
    protected override string? 枪口骨骼 => "muzzle";
}

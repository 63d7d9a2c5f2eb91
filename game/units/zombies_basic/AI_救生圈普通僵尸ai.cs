using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The lifebuoy zombie: the ordinary zombie on land, and a swimmer in the pool on its ring: it dives in, swims in
/// strokes, bites from the water and climbs out where the pool ends. Its limbs sound when they go even in a rebuilt
/// endless run, and once the head is gone its torn arm is again its clips' to move.
/// </summary>
public sealed class AI_救生圈普通僵尸ai : 行走单位行为
{
    private static readonly 行为表 救生圈 = 行为表.行走者 with
    {
        游泳 = 游泳设置.标准,
        阶段 = 伤害阶段表.肢体 with { 无尽断臂无声 = false, 头落槽位 = [("右手", 1, null)] },
    };

    protected override 行为表 表 => 救生圈;
}

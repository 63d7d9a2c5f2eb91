using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The ordinary imp: a small walker whose pieces fall from low down, and whose arm sounds as it goes even for a unit
/// rebuilt by the endless restore (only its drop is left out).
/// </summary>
public sealed class AI_普通小鬼ai : 行走单位行为
{
    /// <summary>The imps' limb stages: the arm from a quarter and the head from 1.1 sizes up.</summary>
    public static readonly 伤害阶段表 阶段 = 头部防具.阶段 with { 胳膊高度 = 0.25f, 头部高度 = 1.1f };

    private static readonly 行为表 小鬼表 = 行为表.行走者 with { 阶段 = 阶段 };

    protected override 行为表 表 => 小鬼表;
}

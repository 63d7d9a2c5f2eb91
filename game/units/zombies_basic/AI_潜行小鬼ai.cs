using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The sneaking imp: the ordinary imp in a hood, walking at full speed from its first step (no gait), and unseen by
/// plants and shots in every frame it walks: it writes the stealth status, which the record turns into
/// undetectability from the next frame; the player still sees it, drawn faintly. Standing, biting or dying shows it again.
/// </summary>
public sealed class AI_潜行小鬼ai : 行走单位行为
{
    public const string 头罩槽 = "头罩";

    /// <summary>How much of its look shows while it creeps.</summary>
    public const float 潜行透明度 = 0.3f;

    private static readonly 行为表 潜行表 = 行为表.行走者 with
    {
        阶段 = AI_普通小鬼ai.阶段 with { 额外头部槽 = new[] { 头罩槽 } },
        行走 = 行走设置.标准 with { 使用步态 = false },
    };

    protected override 行为表 表 => 潜行表;

    protected override void 行动_状态机()
    {
        var u = 单位;
        u.状态_潜行 = 0;
        base.行动_状态机();
        // Still walking after the frame's step means it moved: a blocked walk turns to "stand" in that step.
        if (u.状态机_状态 == "walk") u.状态_潜行 = 1;
    }

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        // The record has written this frame's tint; the creeping imp fades it over.
        if (单位.状态_潜行 > 0 && 骨架 is { } arm) arm.Tint = arm.Tint.WithAlpha(arm.Tint.A * 潜行透明度);
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The water lily: a water base. A plant placed on it boards it by its own record (raised to the lily's height and
/// allowed in the water); the lily keeps its list of carried units clean, shows whether it carries a small or a big
/// one, and, when it goes, takes the water away from the plants it carried, which then sink unless they swim by nature.
/// </summary>
public sealed class AI_睡莲ai : 单位行为
{
    /// <summary>A carried unit farther than this from the lily has been moved off it.</summary>
    public const float 承载距离 = 1f;

    /// <summary>Thickness while empty, and while carrying: reach tests that subtract it find the lily's rider first.</summary>
    public const float 空载厚度 = 0.5f, 承载厚度 = -0.5f;

    private static readonly 行为表 睡莲 = 行为表.被动 with
    {
        额外状态类别 = new Dictionary<string, 状态类别> { ["cz"] = 状态类别.待机, ["cz_fz"] = 状态类别.待机 },
        // Under the plant it carries.
        层偏移 = -25,
    };

    protected override 行为表 表 => 睡莲;

    protected override void 行动_动画更新()
    {
        行动_承载检查();
        base.行动_动画更新();
    }

    /// <summary>Drops the entries that are gone or have moved off; the last one still aboard sets the look.</summary>
    private void 行动_承载检查()
    {
        var u = 单位;
        var carried = u.承载单位;
        for (var i = 0; i < carried.Count; i++)
        {
            var rider = carried[i];
            if (!rider.Alive() || System.Numerics.Vector2.Distance(rider.Transform.Position, Transform.Position) > 承载距离)
            {
                if (rider.Alive()) rider.判断_高度 = 0;
                carried.RemoveAt(i--);
                continue;
            }
            u.状态机_状态 = rider.判断_体型 > 1 ? "cz_fz" : "cz";
        }
        if (carried.Count == 0)
        {
            u.状态机_状态 = "stand";
            u.判断_厚度 = 空载厚度;
        }
        else u.判断_厚度 = 承载厚度;
    }

    protected override void OnDestroy()
    {
        if (Data_主属性 == null || Engine.IsUnloadingScene) return;
        // Its riders lose their footing; those that cannot swim sink by their record's rule.
        foreach (var rider in Data_主属性.承载单位)
            if (rider.Alive() && !rider.特性_天生可下水) rider.特性_可下水 = false;
    }
}

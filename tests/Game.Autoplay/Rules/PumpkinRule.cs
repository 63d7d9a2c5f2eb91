using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// The pumpkin: a shell over a plant the zombies are about to eat, where a wall comes too late. An overrun row whose
/// zombies stand at its foremost plant (the shooter that lost its wall, or the worn wall itself) gets it there, so the
/// bites go into the shell while the row's shooters keep firing; at its price, only while the rows' needs keep their
/// sun.
/// </summary>
internal sealed class PumpkinRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Pumpkin];

    public const string Pumpkin = "南瓜罩";

    /// <summary>A zombie this far in front of the plant (in world units) is close enough for the shell to be due.</summary>
    public const float Near = 2f * 战场布局.格子尺寸;

    public Need? Extra(Planner p, List<Need> needs)
    {
        if (p.Pick([Pumpkin], 0) is not { } card || !p.View.Affordable(card) || !p.Leaves(needs, card.资源_价格, Planner.Slack)) return null;
        foreach (var w in p.Rows)
        {
            if (w.Shooters == 0 || !w.Overrun || Foremost(p.View, w.Row) is not { } col || p.View.HasShell(col, w.Row)) continue;
            var x = 战场布局.列中心X(col);
            if (w.Nearest >= x && w.Nearest <= x + Near) return new Need(card, col, w.Row, w.ReachSeconds(col));
        }
        return null;
    }

    /// <summary>The column of the row's foremost plant, wall or not; null for an empty row.</summary>
    private static int? Foremost(FieldView view, int row)
    {
        for (var col = 战场布局.列数; col >= 1; col--)
            if (view.PlantAt(col, row) != null) return col;
        return null;
    }
}

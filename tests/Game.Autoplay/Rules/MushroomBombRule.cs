using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// Night's blast mushrooms, on a dangerous crowd while the cherry bomb is dark (or not in the bar): the poison blast
/// over three rows as the cherry would be, and the ruin mushroom's blast over seven rows on a bigger crowd, from a cell
/// whose close ring spares the player's own plants (it strikes every plant near it that is no mushroom).
/// </summary>
internal sealed class MushroomBombRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [PoisonBlast, Ruin];

    public const string PoisonBlast = "毒爆菇", Ruin = "毁灭菇";

    /// <summary>The ruin mushroom's reach counted a little under its 9, as the crowd walks on during the fuse.</summary>
    public const float RuinReach = 8.4f;

    /// <summary>Rows either side the ruin mushroom's blast takes.</summary>
    public const int RuinRows = 3;

    /// <summary>How much bigger than the cherry's a crowd must be for the dearer, slower ruin mushroom.</summary>
    public const float RuinScale = 1.5f;

    /// <summary>The close ring's reach along x (its own row and the two beside it), with a little slack.</summary>
    public const float RingReach = 4.5f;

    public bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        var view = p.View;
        // The cherry is the cheaper answer while it is lit, and the blasts are kept for a miner while one digs.
        if (FieldView.Ready(view.Card(CherryBomb)) || view.Diggers.Count > 0) return false;
        return Blast(p, PoisonBlast, BombRule.BlastReach, 1, 1f, null, out buy) || Blast(p, Ruin, RuinReach, RuinRows, RuinScale, SparesPlants, out buy);
    }

    /// <summary>
    /// True when the lit blast of <paramref name="tag"/> has a dangerous crowd in its reach, with
    /// <paramref name="buy"/> its cell (null to save for it).
    /// </summary>
    private static bool Blast(Planner p, string tag, float reach, int rows, float scale, Func<FieldView, int, int, bool>? fits, out Purchase? buy)
    {
        buy = null;
        if (p.View.Card(tag) is not { } card || !FieldView.Ready(card)) return false;
        if (BombRule.BestBlast(p, reach, rows, fits) is not var ((col, row), score) || !BombRule.Dangerous(score, 战场布局.列中心X(col), scale)) return false;
        buy = p.View.Affordable(card) ? new Purchase(card, col, row) : null;
        return true;
    }

    /// <summary>No plant of the player's that is no mushroom stands within the ruin mushroom's close ring from the cell.</summary>
    private static bool SparesPlants(FieldView view, int col, int row)
    {
        var x = 战场布局.列中心X(col);
        for (var r = Math.Max(1, row - 1); r <= Math.Min(FieldView.Rows, row + 1); r++)
            for (var c = 1; c <= 战场布局.列数; c++)
                if (view.PlantAt(c, r) is { 种族_蘑菇: false } && Math.Abs(战场布局.列中心X(c) - x) <= RingReach) return false;
        return true;
    }
}

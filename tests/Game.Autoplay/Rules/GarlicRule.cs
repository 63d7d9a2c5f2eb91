using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// The garlic: a zombie that bites it reels off into the row above or below. Where a row's first shooter comes too
/// late and the rows beside it can take its zombies (their shooters finish them on top of their own before they are
/// through, or the row is the pool, where a land zombie drowns), a garlic far ahead of the zombie sends it into their
/// fire for half a shooter's price; likewise ahead of an overrun row's plants, before a wall would hold its zombies.
/// </summary>
internal sealed class GarlicRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Garlic];

    public const string Garlic = "大蒜";

    public Need? Cover(Planner p, RowWatch w, int col)
    {
        if (p.View.IsWater(w.Row) || p.HasInRow(w.Row, Garlic)) return null;
        for (var c = PlantKinds.LastWallColumn; c > col; c--)
        {
            var x = 战场布局.列中心X(c);
            if (!p.View.Free(c, w.Row) || w.Nearest < x + 战场布局.格子尺寸) continue;
            if (!Takes(p, w, w.Row - 1, x) || !Takes(p, w, w.Row + 1, x)) return null;
            return p.Pick([Garlic], w.ReachSeconds(c)) is { } card ? new Need(card, c, w.Row, w.ReachSeconds(c) - 1) : null;
        }
        return null;
    }

    /// <summary>An overrun row's zombies sent on into rows beside it that would finish them.</summary>
    public Need? Hold(Planner p, RowWatch w) => Cover(p, w, Math.Max(w.Front, 1));

    /// <summary>
    /// Row <paramref name="row"/> would deal with <paramref name="from"/>'s zombies sent in at <paramref name="x"/>: it
    /// is off the lawn (nobody is sent there), the pool, or its shooters finish them and its own before they reach its
    /// foremost plant.
    /// </summary>
    private static bool Takes(Planner p, RowWatch from, int row, float x)
    {
        if (row < 1 || row > FieldView.Rows || p.View.IsWater(row)) return true;
        var beside = p.Rows[row - 1];
        if (beside.Shooters == 0) return false;
        var walk = Math.Max(0, x - 战场布局.列中心X(Math.Max(beside.Front, 1))) / from.Speed + beside.HoldSeconds;
        var kill = (beside.Threat + from.Threat) * FieldView.OrdinaryToughness / (RowWatch.ShooterDps * beside.Shooters);
        return kill < walk && !beside.Overrun;
    }
}

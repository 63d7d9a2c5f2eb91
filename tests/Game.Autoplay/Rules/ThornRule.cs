using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The thorns: a thorn shooter (or the stegosaurus) in the shooter columns as a row's first shooter and as more fire
/// for an overrun row; on a quiet field each row one more in turn; and, with sun to spare, a thorn spike in front of
/// each row's wall, where the zombies walk over it, and the upgrades over what they replace (the king thistle over
/// the foremost thorn shooter, whose short fans then reach the walls, the steel and magic spikes over the spikes).
/// It answers only when the bar holds a thorn shooter or the stegosaurus, so the peas' rule decides for a bar without.
/// </summary>
internal sealed class ThornRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Shooter, Thistle, Stegosaurus, Spike, SteelSpike, MagicSpike];

    public const string Shooter = "荆棘射手", Thistle = "荆棘刺王蓟", Stegosaurus = "荆棘剑龙";
    public const string Spike = "荆棘地刺", SteelSpike = "荆棘钢地刺", MagicSpike = "荆棘魔地刺";

    /// <summary>The column a spike goes in: just in front of the walls, where every zombie of the row walks over it.</summary>
    public const int SpikeColumn = LastWallColumn + 1;

    /// <summary>The king thistle's fans reach about four cells: it goes over a thorn shooter this far forward or further.</summary>
    public const int ThistleColumn = 5;

    private static readonly string[] Shooters = [Shooter, Stegosaurus];

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        return p.Pick(Shooters, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    public Need? Reinforce(Planner p, RowWatch w)
    {
        var deadline = w.ReinforceDeadline;
        return ShooterFor(p, w.Row, Math.Max(deadline, 0)) is { } card && ShooterCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(card, col, w.Row, deadline)
            : null;
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows) => QuietShooters(p, rows, row => ShooterFor(p, row, float.PositiveInfinity));

    /// <summary>
    /// A row's next shooter: a stegosaurus once a thorn shooter stands there and no stegosaurus yet (its thorn opens the
    /// zombies to the thorn shooters' piercing), else a thorn shooter.
    /// </summary>
    private static Data_卡槽? ShooterFor(Planner p, int row, float seconds)
    {
        if (p.HasInRow(row, Shooter) && !p.HasInRow(row, Stegosaurus) && p.View.Card(Stegosaurus) is { } stego && Planner.Usable(stego, seconds))
            return stego;
        return p.Pick(Shooters, seconds);
    }

    /// <summary>
    /// Once every row has a shooter: a spike's upgrade, a spike, then the king thistle, lit and paid for now, on a
    /// field that leaves the needs their sun.
    /// </summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        // Sun spent on extras while a row has no shooter yet is sun its first shooter comes late for.
        foreach (var row in RowsOf(view))
            if (view.ShootersIn(row) == 0) return null;
        // The steel and the magic spike by turns, over the spikes still plain, before the next spike: a short day
        // ends before the last row's spike, and would never see one.
        var upgrade = view.Count(SteelSpike) > view.Count(MagicSpike) ? MagicSpike : SteelSpike;
        // A bar with one of the two keeps to it: the other's turn would never come.
        if (view.Card(upgrade) == null) upgrade = upgrade == SteelSpike ? MagicSpike : SteelSpike;
        if (Affordable(p, needs, upgrade) is { } over)
            foreach (var row in RowsOf(view))
                if (view.PlantAt(SpikeColumn, row) is { 标签: Spike })
                    return new Need(over, SpikeColumn, row, float.PositiveInfinity);
        if (Affordable(p, needs, Spike) is { } spike)
            foreach (var row in RowsOf(view))
                if (view.ShootersIn(row) > 0 && view.Free(SpikeColumn, row) && !view.IsWater(row))
                    return new Need(spike, SpikeColumn, row, float.PositiveInfinity);
        if (Affordable(p, needs, Thistle) is { } thistle)
        {
            for (var col = LastShooterColumn; col >= ThistleColumn; col--)
                foreach (var row in RowsOf(view))
                    if (view.PlantAt(col, row) is { 标签: Shooter })
                        return new Need(thistle, col, row, float.PositiveInfinity);
            // No thorn shooter stands far enough forward: one goes there first, in a row already held, for the thistle to go over.
            if (Affordable(p, needs, Shooter) is { } shooter)
                foreach (var row in RowsOf(view))
                    if (view.ShootersIn(row) > 0 && view.Free(ThistleColumn, row) && ShooterCell(view, row) is not null)
                        return new Need(shooter, ThistleColumn, row, float.PositiveInfinity);
        }
        return null;
    }

    /// <summary>The card, lit now, when buying it still leaves the needs their sun.</summary>
    private static Data_卡槽? Affordable(Planner p, List<Need> needs, string tag) =>
        p.View.Card(tag) is { } card && Planner.Usable(card, 0) && p.Leaves(needs, card.资源_价格, Planner.Slack) ? card : null;

    /// <summary>Whether the plant is one of the family's shooters: it counts as its row's shooter.</summary>
    public static bool Shoots(Data_单位主属性 p) => p.标签 is Shooter or Thistle or Stegosaurus;
}

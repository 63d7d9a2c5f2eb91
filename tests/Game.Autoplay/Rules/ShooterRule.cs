using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The shooters: a row's first shooter, planted in time for it to finish the row's zombies before they reach it; one
/// more for an overrun row; the split-pod pea against a miner; and, on a quiet field, each row one more in turn. A
/// stronger shooter is saved for where there is no hurry; the big spray and the thunder mushroom stand in the spray
/// columns, their reach being short.
/// </summary>
internal sealed class ShooterRule : IPlantingRule
{
    /// <summary>A digger's pace against its walk, as a player sees the mound go.</summary>
    private const float DigPace = 6f / FieldView.Gait;

    /// <summary>
    /// A row a miner digs along, or one surfaced behind its plants, without a split-pod pea: one right behind the
    /// sunflowers, due when the miner will have surfaced (at once for one already up).
    /// </summary>
    public Need? Behind(Planner p, Data_单位主属性 zombie, int row)
    {
        var view = p.View;
        if (p.HasInRow(row, SplitPod) || view.Card(SplitPod) is not { } card) return null;
        if (!view.Free(SplitPodColumn, row) && ShooterCell(view, row) is null) return null;
        var col = view.Free(SplitPodColumn, row) ? SplitPodColumn : ShooterCell(view, row)!.Value;
        var surfaced = zombie.判断_碰撞类型 != 单位_碰撞类型.地底;
        var deadline = surfaced ? 0 : Math.Max(0, FieldView.X(zombie) - 战场布局.左底线X) / (FieldView.Speed(zombie) * DigPace);
        return new Need(card, col, row, deadline);
    }

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        var shooter = PickShooter(p, w.Row, deadline);
        if (shooter != null && CellFor(p.View, shooter, w.Row, w.Nearest) is { } at) col = at;
        else shooter = null;
        return new ShooterPlan(shooter, col, deadline);
    }

    public Need? Reinforce(Planner p, RowWatch w)
    {
        var deadline = w.ReinforceDeadline;
        return PickShooter(p, w.Row, Math.Max(deadline, 0)) is { } card && CellFor(p.View, card, w.Row, w.Nearest) is { } col
            ? new Need(card, col, w.Row, deadline)
            : null;
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        // A row's pick is the same at every count of shooters: it is made once a row, when first wanted.
        var picks = _picks ??= new Data_卡槽?[FieldView.MaxRows + 1];
        var picked = _picked ??= new bool[FieldView.MaxRows + 1];
        Array.Clear(picked);
        for (var shooters = 1; shooters <= LastShooterColumn - FirstShooterColumn + 1; shooters++)
            foreach (var w in rows)
            {
                if (w.Shooters >= shooters) continue;
                if (!picked[w.Row]) (picks[w.Row], picked[w.Row]) = (PickShooter(p, w.Row, float.PositiveInfinity), true);
                if (picks[w.Row] is { } card && CellFor(p.View, card, w.Row, w.Nearest) is { } col) yield return (col, w.Row, card);
            }
    }

    // Per thread, as battles on other threads plan too; a quiet field's walk is never asked twice at once on one.
    [ThreadStatic] private static Data_卡槽?[]? _picks;
    [ThreadStatic] private static bool[]? _picked;

    /// <summary>
    /// Where the shooter goes in the row: a big spray or a thunder mushroom in the spray columns, their reach being
    /// short; any other in the shooter columns.
    /// </summary>
    private static int? CellFor(FieldView view, Data_卡槽 card, int row, float nearest)
        => card.单位标签 is BigSpray or Thunder ? SprayCell(view, row, nearest) : ShooterCell(view, row, nearest);

    /// <summary>
    /// A shooter for the row (no ice shooter where a torch stands, no thunder mushroom without a spray cell): a
    /// stronger one when there is no hurry and the plants make sun (it is saved for), or when it is lit and paid for now; else the plain one if it can be lit in <paramref name="seconds"/>,
    /// else any shooter of the bar that can.
    /// </summary>
    private static Data_卡槽? PickShooter(Planner p, int row, float seconds)
    {
        foreach (var tag in StrongShooters)
        {
            if (tag == IcePea && p.HasInRow(row, TorchStump)) continue;
            // The thunder mushroom stands only in the spray columns: where they are full, a shooter of the other columns serves.
            if (tag == Thunder && SprayCell(p.View, row) == null) continue;
            if (p.View.Card(tag) is not { } strong) continue;
            if (float.IsPositiveInfinity(seconds) && p.PlantSun ? Planner.Usable(strong, seconds) : FieldView.Ready(strong) && p.View.Affordable(strong)) return strong;
        }
        return p.Pick([BigSpray, Shooter], seconds) ?? p.Pick(Shooters, seconds);
    }
}

using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// Row support and the debuffers. First of all the king mushrooms, in the third column (or beside it) of the middle
/// row and then of the outer rows (their retinues of guards come free); with sun to spare a blood wreath beside the shooters of an
/// overrun row, its frenzy being a last push, and a pea field beside a row's peas. On a quiet field: a guard on each
/// free cell beside a king, a holographic wreath to cloak a king or a producer, a poison camphor among each row's
/// shooters, a pea field by a row's peas, and an oily lichen out in front of them.
/// </summary>
internal sealed class RowSupportRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [King, Guard, Camphor, Lichen, BloodWreath, PeaField, Hologram];

    public const string King = "国王菇", Guard = "侍卫菇", Camphor = "毒樟木", Lichen = "油糊地衣";
    public const string BloodWreath = "鲜血花圈", PeaField = "豌豆田", Hologram = "全息花圈";

    /// <summary>The lichen's column, out in front of the shooters.</summary>
    public const int LichenColumn = 7;

    /// <summary>The king's columns, the first free taken: its guards then stand in the shooters' columns.</summary>
    private static readonly int[] KingColumns = [3, 2, 4];

    /// <summary>Peas a row holds before a pea field beside them pays.</summary>
    private const int FieldPeas = 1;

    /// <summary>Camphors an overrun row is given before the peas' rule adds to it.</summary>
    private const int RowCamphors = 2;

    /// <summary>Columns the pea field reaches on either side.</summary>
    private const int FieldReach = 3;


    /// <summary>Producers that stand before the first king is saved for.</summary>
    private const int FirstProducers = 5;

    /// <summary>The rows the kings take, the middle first: their summons reach the rows beside them, so three hold five rows.</summary>
    private static readonly int[] KingRows = [3, 1, 5];

    /// <summary>The cells beside a plant: right, left, below, above.</summary>
    private static readonly (int Col, int Row)[] Beside = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Whether the plant fights for its row as a shooter does.</summary>
    public static bool Fights(Data_单位主属性 p) => p.标签 is Guard or Camphor;

    /// <summary>
    /// A king as soon as it is lit and paid for, up to one for each of the rows it is planted in: four guards for the
    /// price of two outgun anything else the family has.
    /// </summary>
    public bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        var view = p.View;
        if (view.Card(King) is not { } king || KingCell(view) is not var (col, row)) return false;
        if (FieldView.Ready(king) && view.Affordable(king))
        {
            buy = new Purchase(king, col, row);
            return true;
        }
        // The first is saved for while every unshot row's zombies are still far enough off for it to come first.
        if (view.Count(King) > 0 || !FieldView.Ready(king) || view.Count(Sunflower) + view.Count(SunMushroom) < FirstProducers) return false;
        var due = Math.Max(0, king.资源_价格 - view.Sun) / Math.Max(p.Income, 0.1f) + Planner.Slack;
        foreach (var w in p.Rows)
            if (w.Zombies.Count > 0 && w.Shooters == 0 && w.ReachSeconds(FirstShooterColumn) < due) return false;
        return true;
    }

    /// <summary>A row's first fighter: the poison camphor, whose toxin reaches every zombie ahead of it at once.</summary>
    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (p.View.Card(Camphor) is null || ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        return p.Pick([Camphor], deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    /// <summary>More for an overrun row: a guard beside a king, else a camphor for a row with fewer than two
    /// (one when a pea field is in the bar, its peas being what it strengthens; the peas' rule decides after).</summary>
    public Need? Reinforce(Planner p, RowWatch w)
    {
        var view = p.View;
        var deadline = w.ReinforceDeadline;
        foreach (var (col, row) in KingCells(view))
            foreach (var (dc, dr) in Beside)
                if (row + dr == w.Row && Open(view, col + dc, w.Row) && p.Pick([Guard], Math.Max(deadline, 0)) is { } guard)
                    return new Need(guard, col + dc, w.Row, deadline);
        if (view.CountInRow(w.Row, static u => u.标签 == Camphor) < (view.Card(PeaField) != null && view.Card(Shooter) != null ? 1 : RowCamphors) && p.Pick([Camphor], Math.Max(deadline, 0)) is { } camphor && ShooterCell(view, w.Row, w.Nearest) is { } at)
            return new Need(camphor, at, w.Row, deadline);
        return null;
    }

    /// <summary>A blood wreath beside the shooters of an overrun row, its frenzy being a last push; a pea field by peas.</summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        if (view.Card(BloodWreath) is { } wreath && Planner.Usable(wreath, 0) && p.Leaves(needs, wreath.资源_价格, Planner.Slack))
            foreach (var w in p.Rows)
                if (w.Overrun && !p.HasInRow(w.Row, BloodWreath) && BesideShooter(view, w.Row) is { } col)
                    return new Need(wreath, col, w.Row, float.PositiveInfinity);
        // A pea field beside a row's peas is worth more than one more pea.
        if (view.Card(PeaField) is { } field && Planner.Usable(field, 0) && p.Leaves(needs, field.资源_价格, Planner.Slack))
            foreach (var w in p.Rows)
                if (!p.HasInRow(w.Row, PeaField) && view.CountInRow(w.Row, static u => u.种族_豌豆) >= FieldPeas && NearPeas(view, w.Row) is { } col)
                    return new Need(field, col, w.Row, float.PositiveInfinity);
        return null;
    }

    /// <summary>The cell of the next king: in the first of its rows without one, its column or the nearest free beside it.</summary>
    private static (int Col, int Row)? KingCell(FieldView view)
    {
        foreach (var row in KingRows)
        {
            if (row > FieldView.Rows || HasKing(view, row)) continue;
            foreach (var col in KingColumns)
                if (Open(view, col, row)) return (col, row);
        }
        return null;
    }

    private static bool HasKing(FieldView view, int row) => view.CountInRow(row, static u => u.标签 == King) > 0;

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        var view = p.View;
        foreach (var (col, row) in KingCells(view))
            if (p.Pick([Guard], float.PositiveInfinity) is { } guard)
                foreach (var (dc, dr) in Beside)
                    if (Open(view, col + dc, row + dr)) yield return (col + dc, row + dr, guard);
        if (view.Count(Hologram) == 0 && p.Pick([Hologram], float.PositiveInfinity) is { } cloak && CloakCell(view) is var (cc, cr))
            yield return (cc, cr, cloak);
        foreach (var w in rows)
            if (!p.HasInRow(w.Row, Camphor) && p.Pick([Camphor], float.PositiveInfinity) is { } camphor && ShooterCell(view, w.Row, w.Nearest) is { } col)
                yield return (col, w.Row, camphor);
        foreach (var w in rows)
            if (!p.HasInRow(w.Row, PeaField) && view.CountInRow(w.Row, static u => u.种族_豌豆) >= FieldPeas && p.Pick([PeaField], float.PositiveInfinity) is { } field
                && NearPeas(view, w.Row) is { } at)
                yield return (at, w.Row, field);
        foreach (var w in rows)
            if (!p.HasInRow(w.Row, Lichen) && w.Shooters > 0 && FighterLine.Clear(view, LichenColumn, w) && p.Pick([Lichen], float.PositiveInfinity) is { } lichen)
                yield return (LichenColumn, w.Row, lichen);
    }

    /// <summary>A free cell beside a king or a producer, whom the cloak keeps from being eaten; null when there is none.</summary>
    private static (int Col, int Row)? CloakCell(FieldView view)
    {
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
                if (view.PlantAt(col, row) is { 标签: King or Sunflower or SunMushroom })
                    foreach (var dc in (ReadOnlySpan<int>)[1, -1])
                        if (Open(view, col + dc, row)) return (col + dc, row);
        return null;
    }

    /// <summary>The cells of the kings on the field.</summary>
    private static IEnumerable<(int Col, int Row)> KingCells(FieldView view)
    {
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
                if (view.PlantAt(col, row) is { 标签: King }) yield return (col, row);
    }

    /// <summary>A free land cell on the lawn.</summary>
    private static bool Open(FieldView view, int col, int row)
        => col >= 1 && col <= 战场布局.列数 && row >= 1 && row <= FieldView.Rows && view.Free(col, row) && !view.NeedsLily(col, row);

    /// <summary>A free cell within the pea field's reach of one of the row's peas, the nearest first, behind the walls' columns.</summary>
    private static int? NearPeas(FieldView view, int row)
    {
        for (var col = 1; col <= 战场布局.列数; col++)
        {
            if (view.PlantAt(col, row) is not { 种族_豌豆: true }) continue;
            for (var d = 1; d <= FieldReach; d++)
            {
                if (Open(view, col - d, row)) return col - d;
                if (col + d < LastWallColumn && Open(view, col + d, row)) return col + d;
            }
        }
        return null;
    }

    /// <summary>A free cell right beside one of the row's shooters, behind its walls, the rearmost first.</summary>
    private static int? BesideShooter(FieldView view, int row)
    {
        for (var col = FirstShooterColumn; col <= LastShooterColumn; col++)
        {
            if (!view.ShootsAt(col, row)) continue;
            if (Open(view, col - 1, row)) return col - 1;
            if (Open(view, col + 1, row) && col + 1 <= LastShooterColumn) return col + 1;
        }
        return null;
    }
}

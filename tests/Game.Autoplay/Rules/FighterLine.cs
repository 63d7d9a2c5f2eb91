using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// A row's fighters as a line of (column, kind), first to last: the rules whose fighters hold fixed columns (the
/// knights, the beast melee plants) plant the first whose cell is clear and whose card can be had.
/// </summary>
internal static class FighterLine
{
    /// <summary>The row's first fighter: the first of the line whose cell is clear, due when the row's zombies reach it.</summary>
    public static ShooterPlan? First(Planner p, RowWatch w, (int Col, string Tag)[] line)
    {
        foreach (var (col, tag) in line)
        {
            if (!Clear(p.View, col, w) || p.View.Card(tag) is null) continue;
            var deadline = Math.Max(0, w.ReachSeconds(col) + w.HoldSeconds - Planner.ShooterDelay);
            if (p.Pick([tag], deadline) is { } card) return new ShooterPlan(card, col, deadline);
        }
        return null;
    }

    /// <summary>The next fighter of an overrun row: the first of the line ready now whose cell is clear.</summary>
    public static Need? Reinforce(Planner p, RowWatch w, (int Col, string Tag)[] line)
    {
        foreach (var (col, tag) in line)
            if (Clear(p.View, col, w) && p.Pick([tag], 0) is { } card) return new Need(card, col, w.Row, Math.Max(0, w.ReachSeconds(col)));
        return null;
    }

    /// <summary>On a quiet field: the line's cells, each column over the rows in their order.</summary>
    public static IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows, (int Col, string Tag)[] line)
    {
        foreach (var (col, tag) in line)
            foreach (var w in rows)
                if (Clear(p.View, col, w) && p.Pick([tag], float.PositiveInfinity) is { } card) yield return (col, w.Row, card);
    }

    /// <summary>A free land cell the row's nearest zombie is still well short of.</summary>
    public static bool Clear(FieldView view, int col, RowWatch w)
        => view.Free(col, w.Row) && !view.NeedsLily(col, w.Row) && w.Nearest > 战场布局.列中心X(col) + 1f;
}

using Game.Core;
using Game.Units.Common;

namespace Game.Autoplay;

/// <summary>
/// The biting melee plants (the raptor radishes, the mangosteen flower): a row's first fighter in the middle of the
/// lawn, where its zombies come to it, the hunter once the seedlings have made it cheap; and, on a quiet field, a
/// pack of up to three raptors per row from the middle backwards, so they count each other, with a wall just in
/// front of it to hold the zombies in its reach, and a mangosteen just behind a row's front wall; and the first-aid
/// carrot over a badly hurt biter.
/// </summary>
internal sealed class BiterRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Seedling, Hunter, Mangosteen, Vine, Carrot];

    public const string Seedling = 单位标签名.迅猛萝幼苗, Hunter = "迅猛萝猎手", Mangosteen = "山竹花";
    public const string Vine = 单位标签名.美须藤, Carrot = "急救萝卜";

    /// <summary>
    /// A biter this hurt is taken back by the first-aid carrot, which fights in its place: early, since a bitten
    /// seedling's last share goes in the moment between two looks, and the carrot's sun comes between two seedlings.
    /// </summary>
    private const float HurtShare = 0.7f;


    /// <summary>The column a row's first biter stands in, and the pack's size and last column behind it.</summary>
    private const int FrontColumn = 5, PackSize = 3, LastPackColumn = 2;

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (PackCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = Math.Max(0, w.ReachSeconds(col) + w.HoldSeconds - Planner.ShooterDelay);
        // Behind a row's first biter the guardian vine, whose whip and shield hold the row better than a second
        // raptor: a field short of sun is never quiet enough for it.
        if (WallCell(p.View, w) is { } wall && p.Pick([Vine], deadline) is { } vine) return new ShooterPlan(vine, wall, deadline);
        return Pick(p, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    /// <summary>The free cell just in front of the pack of a row that has a biter, which the row's nearest zombie has not reached.</summary>
    private static int? WallCell(FieldView view, RowWatch w)
        => Biters(view, w.Row) > 0 && view.Free(FrontColumn + 1, w.Row) && w.Nearest > 战场布局.列中心X(FrontColumn + 1) + 1f ? FrontColumn + 1 : null;

    public Need? Reinforce(Planner p, RowWatch w)
        => Biters(p.View, w.Row) < PackSize && PackCell(p.View, w.Row, w.Nearest) is { } col && Pick(p, 0) is { } card
            ? new Need(card, col, w.Row, Math.Max(0, w.ReachSeconds(col)))
            : null;

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        for (var size = 1; size <= PackSize; size++)
            foreach (var w in rows)
                if (Biters(p.View, w.Row) < size && PackCell(p.View, w.Row, w.Nearest) is { } col && PackPick(p) is { } card)
                    yield return (col, w.Row, card);
        foreach (var w in rows)
            if (BehindWall(p.View, w) is { } cell && p.Pick([Mangosteen], float.PositiveInfinity) is { } mangosteen)
                yield return (cell.Col, cell.Row, mangosteen);
        // A pack bites what stops at the wall just in front of it: the guardian vine, whose whip and shield serve
        // as one, or a nut wall.
        foreach (var w in rows)
            if (WallCell(p.View, w) is { } cell && p.Pick([Vine, PlantKinds.NutWall], float.PositiveInfinity) is { } wall)
                yield return (cell, w.Row, wall);
    }

    /// <summary>A badly hurt biter: the first-aid carrot over it, which readies its card and fights in its cell.</summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        if (p.View.Card(Carrot) is not { } carrot || !FieldView.Ready(carrot) || !p.View.Affordable(carrot)) return null;
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = LastPackColumn; col <= FrontColumn; col++)
                if (p.View.PlantAt(col, row) is { 标签: Seedling or Hunter or Mangosteen } biter && biter.生命值_当前值 < biter.生命值_上限值 * HurtShare)
                    return new Need(carrot, col, row, 0);
        return null;
    }

    /// <summary>The pack's members: raptors (the mangosteen stands behind a wall instead, see <see cref="BehindWall"/>).</summary>
    private static Data_卡槽? PackPick(Planner p) => Pick(p, float.PositiveInfinity, mangosteen: false);

    /// <summary>
    /// One mangosteen a row, in the free cell just behind its front wall, where the zombies the wall holds stand
    /// closest to it and its burst is strongest: any further back nothing comes into its short reach.
    /// </summary>
    private static (int Col, int Row)? BehindWall(FieldView view, RowWatch w)
    {
        if (view.CountInRow(w.Row, static u => u.标签 == Mangosteen) > 0) return null;
        for (var col = 战场布局.列数; col >= 2; col--)
            if (view.PlantAt(col, w.Row) is { 标签: PlantKinds.NutWall or PlantKinds.TallNut or Vine })
                return view.Free(col - 1, w.Row) && !view.NeedsLily(col - 1, w.Row) && w.Nearest > 战场布局.列中心X(col) ? (col - 1, w.Row) : null;
        return null;
    }

    /// <summary>The hunter once it costs no more than a seedling and a half, else a seedling, else the mangosteen.</summary>
    private static Data_卡槽? Pick(Planner p, float seconds, bool mangosteen = true)
    {
        if (p.View.Card(Hunter) is { } hunter && p.View.Card(Seedling) is { } seedling && hunter.资源_价格 <= seedling.资源_价格 * 3 / 2
            && Planner.Usable(hunter, seconds)) return hunter;
        return mangosteen ? p.Pick([Seedling, Hunter, Mangosteen], seconds) : p.Pick([Seedling, Hunter], seconds);
    }

    /// <summary>The biters standing in the row.</summary>
    private static int Biters(FieldView view, int row) => view.CountInRow(row, static u => u.标签 is Seedling or Hunter or Mangosteen);

    /// <summary>The free cell from the front column backwards that the row's nearest zombie has not reached.</summary>
    private static int? PackCell(FieldView view, int row, float nearest)
    {
        for (var col = FrontColumn; col >= LastPackColumn; col--)
            if (view.Free(col, row) && !view.NeedsLily(col, row) && nearest > 战场布局.列中心X(col) + 1f) return col;
        return null;
    }
}

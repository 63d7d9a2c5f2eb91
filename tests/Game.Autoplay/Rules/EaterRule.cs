using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Autoplay;

/// <summary>
/// The eaters and traps: a snake grass is a row's first fighter in the middle of the lawn (its heads grown by further
/// cards while the row is pressed or quiet), a silence apple (the cheaper bait, which leaves its eater toothless) or a nut wall
/// just in front of it is what the zombies stop at (or the bait that takes a biter's bite for good), a big-mouth flower just behind it swallows what eats the grass;
/// the black-hole melon where a row crowds, the magnet berry where metal comes in three rows, and, awake, the charm
/// mushroom in front of the row's fighter.
/// </summary>
internal sealed class EaterRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Snake, Mouth, Hole, Magnet, Apple, Charm];

    public const string Snake = "蛇草", Mouth = "大嘴花", Hole = "黑洞瓜", Magnet = "磁暴红莓", Apple = "沉默苹果", Charm = "魅惑菇";

    /// <summary>The column a row's snake grass stands in; the wall or bait stands one ahead of it, the big mouth one behind.</summary>
    private const int FrontColumn = 5, BackColumn = 3;

    /// <summary>Zombies near enough together in a row for the vortex (in the pool, where no mower stands, fewer), and metal zombies over three rows for the storm.</summary>
    private const int Crowd = 3, PoolCrowd = 2, MetalCatch = 1;

    /// <summary>How close (in units ahead of the fighters' column) a crowd or a catch must be.</summary>
    private const float Reach = 6f;

    private static readonly string[] Fighters = [Snake, Mouth], Baits = [Charm, Mouth, Apple, PlantKinds.NutWall],
        LastFighters = [Mouth, Snake];

    public static bool Fights(Data_单位主属性 p) => p.标签 is Snake or Mouth;

    /// <summary>The vortex, lit, on the most crowded row (an electric fish counts as the cherry bomb weighs it): saved for while it is short of sun.</summary>
    public bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        if (p.View.Card(Hole) is not { } hole || !FieldView.Ready(hole)) return false;
        Need? best = null;
        var most = 0;
        foreach (var w in p.Rows)
        {
            var crowd = Near(w, static _ => true) + Near(w, static z => z.标签 == BombRule.ElectricFish) * (int)BombRule.ElectricFishWeight;
            if (crowd <= most || crowd < (p.View.HasMower(w.Row) ? Crowd : PoolCrowd) || BlastCell(p.View, w.Row, w.Nearest) is not { } col) continue;
            most = crowd;
            best = new Need(hole, col, w.Row, 0);
        }
        if (best is not { } need) return false;
        buy = p.BuyOrSave(need);
        return true;
    }

    /// <summary>A zombie past every plant of a row without its mower: the vortex in front of it, else a big mouth or a snake grass in its way.</summary>
    public Need? LastLine(Planner p, RowWatch w)
    {
        if (p.View.Card(Hole) is { } hole && FieldView.Ready(hole) && BlastCell(p.View, w.Row, w.Nearest) is { } col) return new Need(hole, col, w.Row, 0);
        // Else a big mouth in its way, right up to the house: it takes the zombie whole.
        for (var c = FrontColumn; c >= 1; c--)
            if (p.View.Free(c, w.Row) && w.Nearest > 战场布局.列中心X(c) + 0.5f)
                return p.Pick(LastFighters, 0) is { } fighter ? new Need(fighter, c, w.Row, 0) : null;
        return null;
    }

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (FighterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = Math.Max(0, w.ReachSeconds(col) + w.HoldSeconds - Planner.ShooterDelay);
        return p.Pick(Fighters, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    /// <summary>A row whose first fighter comes too late: a big mouth where it is wanted, which swallows the first comer and buys the chewing time.</summary>
    public Need? Cover(Planner p, RowWatch w, int col)
        => p.View.Free(col, w.Row) && p.Pick([Mouth], 0) is { } mouth && p.View.Affordable(mouth) ? new Need(mouth, col, w.Row, 0) : null;

    /// <summary>A pressed row: another head on its snake grass, else a wall in front of its fighter, else a big mouth behind it.</summary>
    public Need? Reinforce(Planner p, RowWatch w)
    {
        if (HeadCell(p.View, w.Row) is { } grass && p.Pick([Snake], 0) is { } snake) return new Need(snake, grass, w.Row, 0);
        if (SecondLine(p.View, w.Row) && p.Pick([Snake], 0) is { } back) return new Need(back, BackColumn, w.Row, 0);
        if (BaitCell(p.View, w) is { } front && p.Pick([Apple, PlantKinds.NutWall], 0) is { } wall) return new Need(wall, front, w.Row, 0);
        if (MouthCell(p.View, w) is { } col && p.Pick([Mouth], 0) is { } mouth) return new Need(mouth, col, w.Row, Math.Max(0, w.ReachSeconds(col)));
        return null;
    }

    /// <summary>The storm where metal comes near in three rows, from a pool row where one is beside, so what it drags in drowns when it lets go.</summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        // No mower guards a pool row: once its zombies come, a big mouth stands at its back for what gets through.
        foreach (var w in p.Rows)
            if (w.Zombies.Count > 0 && SecondLine(p.View, w.Row) && p.Pick([Mouth], 0) is { } guard && p.View.Affordable(guard))
                return new Need(guard, BackColumn, w.Row, 0);
        if (CharmNeed(p) is { } charm) return charm;
        if (p.View.Card(Magnet) is not { } magnet || !FieldView.Ready(magnet) || !p.View.Affordable(magnet)) return null;
        Need? best = null;
        foreach (var w in p.Rows)
        {
            var catches = 0;
            foreach (var x in p.Rows)
                if (Math.Abs(x.Row - w.Row) <= 1) catches += Near(x, 牵引判断.带金属);
            if (catches < MetalCatch || BlastCell(p.View, w.Row, w.Nearest) is not { } col) continue;
            if (p.View.IsWater(w.Row)) return new Need(magnet, col, w.Row, 0);
            best ??= new Need(magnet, col, w.Row, 0);
        }
        return best;
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        foreach (var w in rows)
            if (p.View.CountInRow(w.Row, Fights) == 0 && FighterCell(p.View, w.Row, w.Nearest) is { } col
                && p.Pick(Fighters, float.PositiveInfinity) is { } fighter)
                yield return (col, w.Row, fighter);
        foreach (var w in rows)
            if (BaitCell(p.View, w) is { } col && p.Pick(Baits, float.PositiveInfinity) is { } bait
                && (bait.单位标签 != Charm || !(战局.游戏管理器?.游戏属性_白天 ?? true)) && (bait.单位标签 != Mouth || MouthCell(p.View, w) != null))
                yield return (col, w.Row, bait);
        foreach (var w in rows)
            if (HeadCell(p.View, w.Row) is { } col && p.Pick([Snake], float.PositiveInfinity) is { } snake)
                yield return (col, w.Row, snake);
        foreach (var w in rows)
            if (MouthCell(p.View, w) is { } col && p.Pick([Mouth], float.PositiveInfinity) is { } mouth)
                yield return (col, w.Row, mouth);
        foreach (var w in rows)
            if (SecondLine(p.View, w.Row) && p.Pick([Snake], float.PositiveInfinity) is { } snake)
                yield return (BackColumn, w.Row, snake);
    }

    /// <summary>
    /// At night, a charm mushroom just ahead of a row's plants, short of the row's first zombie when that zombie bites:
    /// it reaches the mushroom before any plant and turns on the ones behind it. The row whose biter is closest first.
    /// </summary>
    private static Need? CharmNeed(Planner p)
    {
        if (战局.游戏管理器?.游戏属性_白天 ?? true) return null;
        if (p.View.Card(Charm) is not { } charm || !FieldView.Ready(charm) || !p.View.Affordable(charm)) return null;
        Need? best = null;
        var closest = float.PositiveInfinity;
        foreach (var w in p.Rows)
        {
            if (w.Nearest >= closest || p.View.CountInRow(w.Row, static u => u.标签 == Charm) > 0 || !FirstBites(w)) continue;
            if (CharmCell(p.View, w) is not { } col) continue;
            closest = w.Nearest;
            best = new Need(charm, col, w.Row, 0);
        }
        return best;
    }

    /// <summary>The row's first zombie gnaws what stands in its way and can be charmed by it.</summary>
    private static bool FirstBites(RowWatch w)
    {
        foreach (var z in w.Zombies)
            if (FieldView.Ahead(z) == w.Nearest) return !z.特性_免疫食物中毒;
        return false;
    }

    /// <summary>The free cell just ahead of the row's foremost plant, which the row's first zombie has not reached.</summary>
    private static int? CharmCell(FieldView view, RowWatch w)
    {
        var col = 战场布局.列数;
        while (col >= 1 && view.PlantAt(col, w.Row) == null) col--;
        col++;
        return col <= 战场布局.列数 && view.Free(col, w.Row) && w.Nearest > 战场布局.列中心X(col) + 1f ? col : null;
    }

    /// <summary>The row's zombies within <see cref="Reach"/> of the fighters' column that pass <paramref name="which"/>.</summary>
    private static int Near(RowWatch w, Func<Data_单位主属性, bool> which)
    {
        var n = 0;
        var edge = 战场布局.列中心X(FrontColumn) + Reach;
        foreach (var z in w.Zombies)
            if (z.Position.X <= edge && which(z)) n++;
        return n;
    }

    /// <summary>No mower guards a pool row: a second snake grass stands further back in it.</summary>
    private static bool SecondLine(FieldView view, int row)
        => !view.HasMower(row) && view.CountInRow(row, Fights) == 1 && view.Free(BackColumn, row);

    /// <summary>The row's snake grass that can take another head.</summary>
    private static int? HeadCell(FieldView view, int row)
    {
        for (var col = 1; col <= 战场布局.列数; col++)
            if (view.PlantAt(col, row) is { 标签: Snake } grass && grass.状态_蛇草头 < AI_蛇草ai.最多头数) return col;
        return null;
    }

    /// <summary>One big mouth a row, in the free cell just behind its foremost snake grass, where it swallows what eats the grass.</summary>
    private static int? MouthCell(FieldView view, RowWatch w)
    {
        if (view.CountInRow(w.Row, static u => u.标签 == Mouth) > 0) return null;
        for (var col = 战场布局.列数; col >= 2; col--)
            if (view.PlantAt(col, w.Row) is { 标签: Snake })
                return view.Free(col - 1, w.Row) ? col - 1 : null;
        return null;
    }

    /// <summary>The free cell just in front of the row's foremost fighter, for the wall or bait the zombies stop at.</summary>
    private static int? BaitCell(FieldView view, RowWatch w)
    {
        for (var col = 战场布局.列数 - 1; col >= 1; col--)
            if (view.PlantAt(col, w.Row) is { } p && Fights(p))
                return view.Free(col + 1, w.Row) && w.Nearest > 战场布局.列中心X(col + 1) + 1f ? col + 1 : null;
        return null;
    }

    /// <summary>The free cell from the front column backwards that the row's nearest zombie has not reached.</summary>
    private static int? FighterCell(FieldView view, int row, float nearest)
    {
        for (var col = FrontColumn; col >= 2; col--)
            if (view.Free(col, row) && nearest > 战场布局.列中心X(col) + 1f) return col;
        return null;
    }

    /// <summary>
    /// A free cell just in front of the row's fighters for a one-shot plant, short of the nearest zombie; on a lawn
    /// full up to there (a night's free sprays fill the shooter columns), one further out, up to the walls' column.
    /// </summary>
    private static int? BlastCell(FieldView view, int row, float nearest)
    {
        for (var col = FrontColumn + 1; col >= 2; col--)
            if (view.Free(col, row) && nearest > 战场布局.列中心X(col)) return col;
        for (var col = FrontColumn + 2; col <= PlantKinds.LastWallColumn; col++)
            if (view.Free(col, row) && nearest > 战场布局.列中心X(col)) return col;
        return null;
    }
}

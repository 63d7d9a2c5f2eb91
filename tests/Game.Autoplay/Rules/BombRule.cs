using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The cherry bomb: on a zombie surfaced behind the plants, on a giant wading a pool row (from the first cell whose
/// blast reaches it, the bomb kept for it while it is out of reach), on a dangerous crowd, on a zombie past a row's
/// last plant, and on a boss standing off the lawn while no row needs anything.
/// </summary>
internal sealed class BombRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [CherryBomb];

    /// <summary>The reach the blast is counted over: a little under its 3.4, as the crowd walks on during the fuse.</summary>
    public const float BlastReach = 2.8f;

    /// <summary>
    /// The electric fish wipes out a pool row's lilies and the plants on them once it reaches them, so a player counts
    /// it this many times over when weighing a blast.
    /// </summary>
    public const float ElectricFishWeight = 3f;

    public const string ElectricFish = "电鱼僵尸";

    /// <summary>A zombie of this size class or more is a giant: it smashes what it meets and takes two blasts to fell.</summary>
    public const int GiantSize = 3;

    public bool Urgent(Planner p, out Purchase? buy)
    {
        var view = p.View;
        buy = null;
        // A miner surfaced behind the plants is blasted first: nothing else of the row can turn round to it.
        foreach (var behind in p.Behind())
            if (behind.Card.单位标签 == CherryBomb)
            {
                buy = p.BuyOrSave(behind);
                return true;
            }
        if (AnyPoolGiant(view) && FieldView.Ready(view.Card(CherryBomb)))
        {
            if (GiantBlast(view) is not { } giant) return false;
            buy = p.BuyOrSave(giant);
            return true;
        }
        if (Crowd(p) is not var (col, row) || view.Card(CherryBomb) is not { } bomb) return false;
        buy = view.Affordable(bomb) ? new Purchase(bomb, col, row) : null;
        return true;
    }

    /// <summary>One already up is blasted where it eats, when the bomb is lit.</summary>
    public Need? Behind(Planner p, Data_单位主属性 zombie, int row)
        => zombie.判断_碰撞类型 != 单位_碰撞类型.地底 && FieldView.Ready(p.View.Card(CherryBomb)) && BombCell(p.View, row, FieldView.X(zombie)) is { } col
            ? new Need(p.View.Card(CherryBomb)!, col, row, 0)
            : null;

    public Need? LastLine(Planner p, RowWatch w)
        => FieldView.Ready(p.View.Card(CherryBomb)) && BombCellNear(p.View, w) is var (col, row) ? new Need(p.View.Card(CherryBomb)!, col, row, 0) : null;

    /// <summary>
    /// Sun kept in hand while a pool giant wades: the bomb's price, from the moment saving it from nothing would take
    /// as long as the bomb still needs to light; 0 without a giant or a bomb.
    /// </summary>
    public int Reserve(Planner p)
    {
        if (!AnyPoolGiant(p.View) || p.View.Card(CherryBomb) is not { } bomb) return 0;
        var coolLeft = bomb.冷却_上限值 - bomb.冷却_当前值;
        return FieldView.Ready(bomb) || bomb.资源_价格 / Math.Max(p.Income, 0.1f) >= coolLeft - Planner.Slack ? bomb.资源_价格 : 0;
    }

    /// <summary>A boss standing off the lawn is worth a cherry bomb while no row needs anything.</summary>
    public Need? Extra(Planner p, List<Need> needs) => needs.Count == 0 ? BossBlast(p) : null;

    /// <summary>
    /// A free cell whose blast reaches the row's nearest zombie: in the row, or (the blast takes the rows beside it too)
    /// in a row beside it, which a pool row without lilies needs.
    /// </summary>
    private static (int Col, int Row)? BombCellNear(FieldView view, RowWatch w)
    {
        foreach (var row in (ReadOnlySpan<int>)[w.Row, w.Row - 1, w.Row + 1])
            if (row >= 1 && row <= FieldView.Rows && BombCell(view, row, w.Nearest) is { } col) return (col, row);
        return null;
    }

    /// <summary>A free cell of <paramref name="row"/> (not a pool cell still waiting for its lily) whose blast reaches <paramref name="x"/>.</summary>
    private static int? BombCell(FieldView view, int row, float x)
    {
        for (var col = 1; col <= 战场布局.列数; col++)
            if (view.Free(col, row) && !view.NeedsLily(col, row) && Math.Abs(战场布局.列中心X(col) - x) <= BlastReach) return col;
        return null;
    }

    /// <summary>Giants in view (off the lawn too) in the pool rows, where no mower stops them; bosses are left to <see cref="BossBlast"/>.</summary>
    private static IEnumerable<Data_单位主属性> PoolGiants(FieldView view)
        => view.Zombies.Where(z => PoolGiant(view, z));

    /// <summary>A pool giant is in view: asked every look, so without the list's allocations.</summary>
    private static bool AnyPoolGiant(FieldView view)
    {
        foreach (var z in view.Zombies)
            if (PoolGiant(view, z)) return true;
        return false;
    }

    private static bool PoolGiant(FieldView view, Data_单位主属性 z) => z.判断_体型 >= GiantSize && !z.判断_Boss && view.IsWater(FieldView.RowOf(z.Position.Y));

    /// <summary>
    /// The lit cherry bomb on the first pool giant a free cell's blast reaches, from a row beside it or its own (a land
    /// cell, or a lily already laid); null while none is in reach.
    /// </summary>
    private static Need? GiantBlast(FieldView view)
    {
        foreach (var z in PoolGiants(view))
        {
            var at = FieldView.RowOf(z.Position.Y);
            foreach (var row in (ReadOnlySpan<int>)[at - 1, at + 1, at])
                if (row >= 1 && row <= FieldView.Rows && BombCell(view, row, FieldView.X(z)) is { } col) return new Need(view.Card(CherryBomb)!, col, row, 0);
        }
        return null;
    }

    /// <summary>A lit cherry bomb in the last column one row above the boss, so the blast takes it and the two rows above it.</summary>
    private static Need? BossBlast(Planner p)
    {
        if (p.Boss() is not { } boss || !FieldView.Ready(p.View.Card(CherryBomb))) return null;
        var row = Math.Max(1, FieldView.RowOf(boss.Position.Y) - 1);
        for (var col = 战场布局.列数; col >= 战场布局.列数 - 1; col--)
            if (p.View.Free(col, row)) return new Need(p.View.Card(CherryBomb)!, col, row, float.PositiveInfinity);
        return null;
    }

    /// <summary>
    /// The free cell where the blast takes the most (in ordinary zombies), when that crowd is dangerous: big, or
    /// already near the house. Null otherwise, or while the bomb's card is dark.
    /// </summary>
    private static (int, int)? Crowd(Planner p)
    {
        // While a miner digs, the bomb is kept for it.
        if (!FieldView.Ready(p.View.Card(CherryBomb)) || p.View.Diggers.Count > 0) return null;
        return BestBlast(p, BlastReach, 1, null) is var (cell, score) && Dangerous(score, 战场布局.列中心X(cell.Col), 1f) ? cell : null;
    }

    /// <summary>
    /// The free cell (no pool cell waiting for its lily, and one <paramref name="fits"/> allows) whose blast, reaching
    /// <paramref name="reach"/> along x over <paramref name="rows"/> rows either side, takes the most, with that
    /// crowd's toughness in ordinary zombies (an electric fish counted over); null with nobody on the lawn in reach.
    /// </summary>
    public static ((int Col, int Row) Cell, float Score)? BestBlast(Planner p, float reach, int rows, Func<FieldView, int, int, bool>? fits)
    {
        var view = p.View;
        if (p.OnLawn.Count == 0) return null;
        // Each zombie's row, place and weight, read once rather than once a cell.
        var n = p.OnLawn.Count;
        var zombies = _zombies ??= new List<(int Row, float X, float Weight)>();
        zombies.Clear();
        foreach (var z in p.OnLawn)
            zombies.Add((FieldView.RowOf(z.Position.Y), FieldView.X(z), FieldView.Toughness(z) * (z.标签 == ElectricFish ? ElectricFishWeight : 1)));
        (int, int)? best = null;
        var bestScore = 0f;
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
            {
                // A bomb cannot wait for a lily to be laid first.
                if (!view.Free(col, row) || view.NeedsLily(col, row) || (fits != null && !fits(view, col, row))) continue;
                var x = 战场布局.列中心X(col);
                var score = 0f;
                for (var i = 0; i < n; i++)
                    if (Math.Abs(zombies[i].Row - row) <= rows && Math.Abs(zombies[i].X - x) <= reach) score += zombies[i].Weight;
                if (score <= bestScore) continue;
                bestScore = score;
                best = (col, row);
            }
        return best is { } cell ? (cell, bestScore) : null;
    }

    // Per thread, as battles on other threads weigh blasts of their own.
    [ThreadStatic] private static List<(int Row, float X, float Weight)>? _zombies;

    /// <summary>
    /// A crowd worth a blast from <paramref name="at"/>: big, or already near the house; <paramref name="scale"/>
    /// raises the bar for a dearer blast.
    /// </summary>
    public static bool Dangerous(float score, float at, float scale)
        => score >= 6 * scale || (score >= 4 * scale && at <= 2.5f) || (score >= 2 * scale && at <= -5f);
}

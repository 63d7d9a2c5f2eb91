using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The walls: in front of a row's shooters that will not finish its zombies in time (a tall one against armour), in
/// front of a row whose first shooter comes too late, a tall nut against a vaulter, and just in front of a zombie past
/// a row's last plant; and, on a dry quiet field with nothing stronger than the pea to shoot, one in front of every row's shooter.
/// </summary>
internal sealed class WallRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [DemonNut, NutWall, TallNut, ShieldFern];

    /// <summary>A zombie whose armour wears down a plain nut wall's worth of shooting: a tall nut is its wall.</summary>
    private static bool Armoured(Data_单位主属性 z) => FieldView.Toughness(z) > 2.5f;

    public Need? LastLine(Planner p, RowWatch w)
    {
        for (var col = 战场布局.列数; col >= 1; col--)
            if (p.View.Free(col, w.Row) && 战场布局.列中心X(col) + 1f < w.Nearest && p.Pick(Walls, 0) is { } wall)
                return new Need(wall, col, w.Row, 0);
        return null;
    }

    /// <summary>
    /// A tall nut in front: the vault stops at it outright. Without one, any wall as far forward as the vaulter leaves
    /// time for takes the vault: it lands in front of the shooter rather than behind it, with the lawn still to walk
    /// under fire, its pole gone.
    /// </summary>
    public Need? Vault(Planner p, RowWatch w)
    {
        if (WallCell(p, w, Math.Max(w.Front, 1)) is { } col && p.Pick([TallNut], w.ReachSeconds(col)) is { } nut)
            return new Need(nut, col, w.Row, w.ReachSeconds(col) - 1);
        if (w.Walled || Jumped(p, w)) return null;
        for (var bait = LastWallColumn; bait > Math.Max(w.Front, 1); bait--)
            if (p.View.Free(bait, w.Row) && w.Nearest > 战场布局.列中心X(bait) + 0.3f && p.Pick(Walls, w.ReachSeconds(bait)) is { } wall)
                return new Need(wall, bait, w.Row, w.ReachSeconds(bait) - 1);
        return null;
    }

    public Need? Cover(Planner p, RowWatch w, int col)
        => !w.Walled && !Jumped(p, w) && WallCell(p, w, col) is { } wallCol
           && p.Pick(p.ChargersAhead && Planner.Any(w.Zombies, Armoured) ? WallsForArmour : Walls, w.ReachSeconds(wallCol)) is { } wall
            ? new Need(wall, wallCol, w.Row, w.ReachSeconds(wallCol) - 1)
            : null;

    public Need? Hold(Planner p, RowWatch w)
        => !w.Walled && !Jumped(p, w) && WallCell(p, w, w.Front) is { } col && p.Pick(Planner.Any(w.Zombies, Armoured) ? WallsForArmour : Walls, w.ReachSeconds(col)) is { } wall
            ? new Need(wall, col, w.Row, w.ReachSeconds(col) - 1)
            : null;

    /// <summary>
    /// On a quiet field where the bar holds no shooter stronger than the pea (no ice, blast or thunder) and no spray,
    /// and there is no pool, once every row has its first shooter: a wall in front of each, before any row's second
    /// shooter. A second pea costs two walls, and a wall there keeps the zombies standing under the first one's fire
    /// for about as long as they took to walk the lawn.
    /// </summary>
    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        if (!PeasOnly(p.View) || p.Pick([NutWall], float.PositiveInfinity) is not { } wall) yield break;
        foreach (var w in rows)
            if (w.Shooters == 0) yield break;
        foreach (var w in rows)
            if (!w.Walled && p.View.Free(QuietWallColumn, w.Row) && w.Nearest > 战场布局.列中心X(QuietWallColumn) + 1f)
                yield return (QuietWallColumn, w.Row, wall);
    }

    /// <summary>The column of a quiet field's walls: just in front of the shooter columns, so every shooter of the row fires past nothing.</summary>
    public const int QuietWallColumn = LastShooterColumn + 1;

    /// <summary>A dry field of a level (not an endless run) and a bar with no shooter stronger than the pea and no spray mushroom.</summary>
    private static bool PeasOnly(FieldView view)
    {
        // An endless field grows stage after stage: its sun goes into melons and their upgrades, not walls.
        if (view.Hud.无尽模式) return false;
        foreach (var tag in StrongShooters)
            if (view.Card(tag) != null) return false;
        if (view.Card(BigSpray) != null || view.Card(SprayMushroom) != null) return false;
        for (var row = 1; row <= FieldView.Rows; row++)
            if (view.IsWater(row)) return false;
        return true;
    }

    /// <summary>
    /// A vaulter would jump a plain wall in a row where nothing shoots along behind it, and eat what stands there; where
    /// flame-emperor flowers strike, the strike is the row's answer instead.
    /// </summary>
    private static bool Jumped(Planner p, RowWatch w)
        => Planner.Any(w.Zombies, FieldView.Vaults) && SpecialShooterRule.StrikesAnyRow(p.View) && SpecialShooterRule.Unguarded(p.View, w);

    /// <summary>
    /// The free cell two in front of column <paramref name="behind"/> (leaving room for the next wall when this one
    /// wears out), or the one just in front, that the nearest zombie has not passed.
    /// </summary>
    public static int? WallCell(Planner p, RowWatch w, int behind)
    {
        if (behind == 0) return null; // nothing to shield
        foreach (var col in (ReadOnlySpan<int>)[behind + 1, behind + 2])
            if (col <= LastWallColumn && p.View.Free(col, w.Row) && w.Nearest > 战场布局.列中心X(col) + 0.3f) return col;
        return null;
    }
}

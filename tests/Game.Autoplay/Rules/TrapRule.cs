using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>The potato mine: where a row's first shooter comes too late, one far enough ahead of the zombie to arm.</summary>
internal sealed class TrapRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [PotatoMine];

    /// <summary>
    /// A lit potato mine for the row, in the cell furthest forward (behind the walls' column) that the nearest zombie
    /// reaches only after the mine has armed, when the row has no mine yet; due at once. Null otherwise.
    /// </summary>
    public Need? Cover(Planner p, RowWatch w, int col)
    {
        if (!FieldView.Ready(p.View.Card(PotatoMine)) || p.HasInRow(w.Row, PotatoMine)) return null;
        for (var c = LastWallColumn; c > FirstShooterColumn; c--)
            if (p.View.Free(c, w.Row) && w.ReachSeconds(c) >= MineArmSeconds + MineSlack)
                return new Need(p.View.Card(PotatoMine)!, c, w.Row, 0);
        return null;
    }
}

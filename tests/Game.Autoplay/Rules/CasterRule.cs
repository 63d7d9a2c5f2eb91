using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The night suburb's pharaoh: its blessing keeps the zombies ahead of it from falling below 1 health, and it renews
/// the blessing for as long as it stands, so shots never get past the blessed ones to it. The cherry bomb goes on it
/// as soon as one is lit, from the first free cell of its row or a row beside it whose blast reaches it.
/// </summary>
internal sealed class CasterRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [CherryBomb];

    public const string Pharaoh = "法老王僵尸";

    public bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        var view = p.View;
        if (!FieldView.Ready(view.Card(CherryBomb)) || view.Zombies.Find(z => z.标签 == Pharaoh && z.生命值_当前值 > 0) is not { } pharaoh)
            return false;
        var at = FieldView.RowOf(pharaoh.Position.Y);
        foreach (var row in (ReadOnlySpan<int>)[at, at - 1, at + 1])
        {
            if (row < 1 || row > FieldView.Rows) continue;
            for (var col = 战场布局.列数; col >= 1; col--)
            {
                if (!view.Free(col, row) || Math.Abs(战场布局.列中心X(col) - pharaoh.Position.X) > BombRule.BlastReach) continue;
                buy = p.BuyOrSave(new Need(view.Card(CherryBomb)!, col, row, 0));
                return true;
            }
        }
        return false;
    }
}

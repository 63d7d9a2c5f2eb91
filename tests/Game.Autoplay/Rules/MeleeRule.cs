using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The squash: where a row's first shooter comes too late, or a zombie has got past a row's last plant, one in the
/// free cell the nearest zombie is about to reach, so it leaps on it at once.
/// </summary>
internal sealed class MeleeRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Squash];

    public Need? Cover(Planner p, RowWatch w, int col) => Leap(p, w);

    public Need? LastLine(Planner p, RowWatch w) => Leap(p, w);

    /// <summary>The lit squash in the free cell in front of the row's nearest zombie that its reach takes, due at once; null otherwise.</summary>
    private static Need? Leap(Planner p, RowWatch w)
    {
        if (!FieldView.Ready(p.View.Card(Squash))) return null;
        for (var col = 战场布局.列数; col >= 1; col--)
        {
            var x = 战场布局.列中心X(col);
            if (x < w.Nearest && w.Nearest - x <= SquashReach && p.View.Free(col, w.Row) && !p.View.NeedsLily(col, w.Row))
                return new Need(p.View.Card(Squash)!, col, w.Row, 0);
        }
        return null;
    }
}

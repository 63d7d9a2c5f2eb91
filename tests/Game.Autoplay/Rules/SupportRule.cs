using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// Plants that strengthen a row's shooters: on a quiet field, the torch stump in front of the shooters of a row
/// without an ice shooter (its chill would put the flame out).
/// </summary>
internal sealed class SupportRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [TorchStump];

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        if (p.View.Card(TorchStump) is not { } torch || !Planner.Usable(torch, float.PositiveInfinity)) yield break;
        foreach (var w in rows)
            if (w.Shooters > 0 && p.View.Free(TorchColumn, w.Row) && !p.HasInRow(w.Row, TorchStump) && !p.HasInRow(w.Row, IcePea)
                && w.Nearest > 战场布局.列中心X(TorchColumn) + ShooterClearance)
                yield return (TorchColumn, w.Row, torch);
    }
}

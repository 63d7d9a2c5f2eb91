using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// Night's mushrooms that strike a stretch of their row: the slime mushroom, whose wave leaves the row's zombies sticky
/// and slow, in the spray columns of a row already holding with two shooters (its wave is weak: it adds to fire and
/// never replaces it); the hammer mushroom, whose short blow stuns the small ones, right behind a row's wall, where
/// the zombies stop in its reach, also in an overrun row.
/// </summary>
internal sealed class ZoneMushroomRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Slime, Hammer];

    public const string Slime = "黏液菇", Hammer = "大锤菇";

    /// <summary>Shooters a row holds before a quiet field gives it a slime or a hammer: they add to fire, not replace it.</summary>
    public const int ShootersFirst = 2;

    public static bool Strikes(Data_单位主属性 p) => p.标签 is Slime or Hammer;

    /// <summary>A hammer behind a row's wall strikes what the wall holds.</summary>
    public Need? Reinforce(Planner p, RowWatch w)
        => w.Walled && HammerCell(p.View, w) is { } col && p.Pick([Hammer], 0) is { } hammer ? new Need(hammer, col, w.Row, Math.Max(0, w.ReinforceDeadline)) : null;

    /// <summary>On a quiet field with sun to spare past a bomb's worth: they must not take the sun of the next shooter.</summary>
    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        foreach (var w in rows)
        {
            if (w.Shooters < ShootersFirst) continue;
            if (!p.HasInRow(w.Row, Slime) && Spare(p, Slime) is { } slime && SprayCell(p.View, w.Row, w.Nearest) is { } col)
                yield return (col, w.Row, slime);
            if (HammerCell(p.View, w) is { } hc && Spare(p, Hammer) is { } hammer) yield return (hc, w.Row, hammer);
        }
    }

    /// <summary>The lit card of <paramref name="tag"/> when the sun in hand pays for it and still keeps the reserve.</summary>
    private static Data_卡槽? Spare(Planner p, string tag)
        => p.Pick([tag], 0) is { } card && p.View.Sun >= card.资源_价格 + Planner.SunReserve ? card : null;

    /// <summary>
    /// The free cell just behind the row's foremost wall (its blow reaches about a cell), or in a row without one the
    /// cell behind the last wall column, where the wall will go in front of it; when the row has no hammer yet and the
    /// nearest zombie is still short of the cell. Null otherwise.
    /// </summary>
    private static int? HammerCell(FieldView view, RowWatch w)
    {
        if (view.CountInRow(w.Row, static u => u.标签 == Hammer) > 0) return null;
        var col = LastWallColumn;
        for (var c = LastWallColumn; c > FirstShooterColumn; c--)
            if (view.WallAt(c, w.Row))
            {
                col = c;
                break;
            }
        return view.Free(col - 1, w.Row) && !view.NeedsLily(col - 1, w.Row) && w.Nearest > 战场布局.列中心X(col - 1) + 1f ? col - 1 : null;
    }
}

using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// Night's mushrooms that are no plain shooter: the free spray mushroom, lit at once for a row that needs a shooter or
/// a second one against a vaulter, and a few per row on a quiet field; the gloomy over a big spray, on plentiful
/// sun; and, on a quiet field, the cheap ones of the back columns: a timid mushroom, far enough back that it seldom
/// ducks, and a revenge mushroom in a row of sprays, whose falls it answers. (The big spray and the thunder mushroom
/// are shooters: <see cref="ShooterRule"/>.)
/// </summary>
internal sealed class MushroomRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [SprayMushroom, Gloomy, TimidMushroom, Revenge];

    public const string Revenge = "复仇菇";

    /// <summary>Sprays a row holds before a revenge mushroom is worth its sun there: it fires only when one falls.</summary>
    public const int SpraysForRevenge = 2;

    public Need? Vault(Planner p, RowWatch w) => Spray(p, w);

    public Need? EmptyRow(Planner p, RowWatch w) => Spray(p, w);

    /// <summary>Another spray for an overrun row, unless a shield walks it and a pitcher can answer (see <see cref="LobberRule"/>).</summary>
    public Need? Reinforce(Planner p, RowWatch w) => LobberRule.TakesShields(p, w) ? null : Spray(p, w);

    /// <summary>The gloomy trades a big spray's reach for poison over three rows: worth it only on plentiful sun.</summary>
    public Need? Extra(Planner p, List<Need> needs)
        => GloomyCell(p.View) is var (gc, gr) && p.Pick([Gloomy], 0) is { } gloomy && p.View.Sun >= gloomy.资源_价格 + Planner.SunReserve
           && p.Leaves(needs, gloomy.资源_价格 + Planner.SunReserve, Planner.Slack)
            ? new Need(gloomy, gc, gr, float.PositiveInfinity)
            : null;

    /// <summary>Free shooters first, a row at a time; then the back columns' cheap mushrooms, one of each a row.</summary>
    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        if (p.View.Card(SprayMushroom) is { } spray)
            foreach (var w in rows)
                if (SprayCell(p.View, w.Row, w.Nearest) is { } sc && p.View.CountInRow(w.Row, u => u.标签 == SprayMushroom) < SpraysPerRow(p.View))
                    yield return (sc, w.Row, spray);
        foreach (var w in rows)
        {
            if (!p.HasInRow(w.Row, TimidMushroom) && p.Pick([TimidMushroom], float.PositiveInfinity) is { } timid && BackCell(p.View, w) is { } tc)
                yield return (tc, w.Row, timid);
            if (!p.HasInRow(w.Row, Revenge) && p.View.CountInRow(w.Row, static u => u.标签 == SprayMushroom) >= SpraysForRevenge
                && p.Pick([Revenge], float.PositiveInfinity) is { } revenge && BackCell(p.View, w) is { } rc)
                yield return (rc, w.Row, revenge);
        }
    }

    /// <summary>The rearmost free shooter cell of the row that its nearest zombie is still well short of; null when none.</summary>
    private static int? BackCell(FieldView view, RowWatch w)
    {
        for (var col = FirstShooterColumn; col < FirstSprayColumn; col++)
            if (view.Free(col, w.Row) && !view.NeedsLily(col, w.Row) && w.Nearest > 战场布局.列中心X(col) + ShooterClearance) return col;
        return null;
    }

    /// <summary>A free spray mushroom for the row, when its card is lit and a cell in its columns is free: due at once.</summary>
    private static Need? Spray(Planner p, RowWatch w)
        => FieldView.Ready(p.View.Card(SprayMushroom)) && SprayCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(p.View.Card(SprayMushroom)!, col, w.Row, 0)
            : null;

    /// <summary>Free spray mushrooms a row takes on a quiet field: one fewer when a big spray or a slime may want a spray column.</summary>
    private static int SpraysPerRow(FieldView view) => view.Card(BigSpray) != null || view.Card(ZoneMushroomRule.Slime) != null ? 2 : 3;
}

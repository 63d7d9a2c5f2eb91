using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// Night's mushrooms that are no plain shooter: the free spray mushroom, lit at once for a row that needs a shooter or
/// a second one against a vaulter, and a few per row on a quiet field; and the gloomy over a big spray, on plentiful
/// sun. (The big spray and the thunder mushroom are shooters: <see cref="ShooterRule"/>.)
/// </summary>
internal sealed class MushroomRule : IPlantingRule
{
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

    /// <summary>Free shooters first, a row at a time.</summary>
    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        if (p.View.Card(SprayMushroom) is not { } spray) yield break;
        foreach (var w in rows)
            if (SprayCell(p.View, w.Row, w.Nearest) is { } sc && p.View.CountInRow(w.Row, u => u.标签 == SprayMushroom) < SpraysPerRow(p.View))
                yield return (sc, w.Row, spray);
    }

    /// <summary>A free spray mushroom for the row, when its card is lit and a cell in its columns is free: due at once.</summary>
    private static Need? Spray(Planner p, RowWatch w)
        => FieldView.Ready(p.View.Card(SprayMushroom)) && SprayCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(p.View.Card(SprayMushroom)!, col, w.Row, 0)
            : null;

    /// <summary>Free spray mushrooms a row takes on a quiet field: one fewer when a big spray may want the last spray column.</summary>
    private static int SpraysPerRow(FieldView view) => view.Card(BigSpray) != null ? 2 : 3;
}

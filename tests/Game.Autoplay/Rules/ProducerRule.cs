using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The sun makers: sunflowers down the first column (and two more in the second under a short sky, the whole second
/// column in an endless run) as long as the sun they cost leaves every need its deadline (or near it), the twin over
/// a sunflower and the radish behind where the needs leave their sun. None while the battle's rule stops plant sun.
/// </summary>
internal sealed class ProducerRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Sunflower, SunMushroom, TwinSunflower, Radish];

    /// <summary>
    /// Seconds a sunflower may make a need late by: sun pays off only if bought early, and a wall or the mower
    /// covers a little lateness.
    /// </summary>
    public const float SunflowerRisk = 10f;

    /// <summary>Sunflowers bought ahead of a quiet field: the first column (a six-row field takes one more).</summary>
    public const int FirstSunflowers = 5;

    /// <summary>The sky's sun by day: one every 15 s.</summary>
    public const float DaySkyIncome = 25f / 15f;

    /// <summary>
    /// Producers bought on top, in the second column, where the sky gives less than by day (the night's one sun every
    /// 20 s): the night's long battles are won on the sun, and the free spray mushrooms leave the shooter columns room.
    /// </summary>
    public const int ShortSkyProducers = 2;

    /// <summary>
    /// Producers on top under a short sky with no free shooter in the bar: every shooter is bought, so the whole
    /// second column goes to sun while the first zombies are still far off.
    /// </summary>
    public const int BareNightProducers = 5;

    /// <summary>Under a short sky the cheap sun mushroom comes first: it is awake, and grows to make more.</summary>
    private static readonly string[] NightProducers = [SunMushroom, Sunflower];

    /// <summary>
    /// Producers on top in an endless run, the whole second column: the field and its sun carry from stage to stage
    /// while every stage sends more, so sun bought in the light first stages pays for the heavy ones.
    /// </summary>
    public const int EndlessProducers = 5;

    public float Income(FieldView view)
    {
        // Summed in double, as a sum over the kinds always was, so the figure keeps its last bit.
        var sum = 0d;
        sum += Makes(view, Sunflower);
        sum += Makes(view, TwinSunflower);
        sum += Makes(view, SunMushroom);
        return (float)sum;
    }

    private static float Makes(FieldView view, string tag) => view.Count(tag) * PlantKinds.Income(tag);

    public Need? Extra(Planner p, List<Need> needs)
    {
        if (!p.PlantSun) return null;
        if (SunflowerCell(p.View, ProducersWanted(p.View)) is var (sc, sr) && p.Pick(ShortSky(p.View) ? NightProducers : Producers, float.PositiveInfinity) is { } sun
            && p.Leaves(needs, sun.资源_价格, ShortSky(p.View) && Unshot(p) || EndlessSecondColumn(p.View) ? Planner.Slack : -SunflowerRisk))
            return new Need(sun, sc, sr, float.PositiveInfinity);
        // The twin pays back its price over a sunflower only on a field that leaves the needs their sun.
        if (TwinCell(p.View) is var (tc, tr) && p.Pick([TwinSunflower], 0) is { } twin && p.Leaves(needs, twin.资源_价格, Planner.Slack))
            return new Need(twin, tc, tr, float.PositiveInfinity);
        // The radish's one big sun is worth its price at once; it goes behind, where zombies that would eat it are far.
        if (p.Pick([Radish], 0) is { } radish && SunflowerCell(p.View, int.MaxValue) is var (rc, rr) && p.Leaves(needs, radish.资源_价格, Planner.Slack))
            return new Need(radish, rc, rr, float.PositiveInfinity);
        return null;
    }

    /// <summary>
    /// A row with zombies on the lawn and no shooter: under a short sky, which seldom pays for a producer and a row's
    /// first shooter at once, a producer is bought only where it leaves every need its sun in time.
    /// </summary>
    private static bool Unshot(Planner p)
    {
        foreach (var w in p.Rows)
            if (w.Zombies.Count > 0 && w.Shooters == 0) return true;
        return false;
    }

    /// <summary>
    /// An endless run's first column stands: its second column pays off over the stages to come, not in this one, so it
    /// waits on every need rather than risking one.
    /// </summary>
    private static bool EndlessSecondColumn(FieldView view)
        => view.Hud.无尽模式 && view.Count(Sunflower) + view.Count(TwinSunflower) + view.Count(SunMushroom) >= Math.Max(FirstSunflowers, FieldView.Rows);

    /// <summary>How many producers the field takes: the first column's, and more under a sky that gives less than the day's.</summary>
    private static int ProducersWanted(FieldView view)
        => Math.Max(FirstSunflowers, FieldView.Rows) + (view.Hud.无尽模式 ? EndlessProducers : !ShortSky(view) ? 0 : BareNight(view) ? BareNightProducers : ShortSkyProducers);

    /// <summary>A short sky and no free spray mushroom in the bar: every shooter costs sun.</summary>
    public static bool BareNight(FieldView view) => ShortSky(view) && view.Card(SprayMushroom) == null;

    /// <summary>The sky gives less than by day.</summary>
    public static bool ShortSky(FieldView view) => view.SkyIncome < DaySkyIncome;
}

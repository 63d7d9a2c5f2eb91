using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The sun makers: sunflowers down the first column as long as the sun they cost leaves every need its deadline (or
/// near it), and the twin over a sunflower where the needs leave its sun. None while the battle's rule stops plant sun.
/// </summary>
internal sealed class ProducerRule : IPlantingRule
{
    /// <summary>
    /// Seconds a sunflower may make a need late by: sun pays off only if bought early, and a wall or the mower
    /// covers a little lateness.
    /// </summary>
    public const float SunflowerRisk = 10f;

    /// <summary>Sunflowers bought ahead of a quiet field: the first column (a six-row field takes one more).</summary>
    public const int FirstSunflowers = 5;

    public float Income(FieldView view) => new[] { Sunflower, TwinSunflower, SunMushroom }.Sum(t => view.Count(t) * PlantKinds.Income(t));

    public Need? Extra(Planner p, List<Need> needs)
    {
        if (!p.PlantSun) return null;
        if (SunflowerCell(p.View, Math.Max(FirstSunflowers, FieldView.Rows)) is var (sc, sr) && p.Pick(Producers, float.PositiveInfinity) is { } sun
            && p.Leaves(needs, sun.资源_价格, -SunflowerRisk))
            return new Need(sun, sc, sr, float.PositiveInfinity);
        // The twin pays back its price over a sunflower only on a field that leaves the needs their sun.
        if (TwinCell(p.View) is var (tc, tr) && p.Pick([TwinSunflower], 0) is { } twin && p.Leaves(needs, twin.资源_价格, Planner.Slack))
            return new Need(twin, tc, tr, float.PositiveInfinity);
        return null;
    }
}

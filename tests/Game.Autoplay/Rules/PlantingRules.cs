using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// The families' planting rules in the order the planner asks them: where two families answer one step, the earlier
/// decides (the bomb, then night's blast mushrooms while it is dark, then the squash, before the wall at the last line; the free spray mushroom before the tall nut
/// against a vaulter; the mine, then the squash, before the wall as cover, and the garlic just before it; the banana,
/// once earned, before the producers and the producers before the upgrades when sun is to spare; the biters before the shooters, the nut wall before the dearer cosmic nut, and the lobbers, the special shooters, the thorns and the camphor before the peas, since the peas' plan answers a row's
/// first shooter even without a card).
/// </summary>
internal static class PlantingRules
{
    // An array: the planner walks it many times a look, and an array's walk allocates nothing.
    public static readonly IPlantingRule[] All =
    [
        new BombRule(),
        new MushroomBombRule(),
        new WalkerRule(),
        new ProducerRule(),
        new MushroomRule(),
        new ZoneMushroomRule(),
        new TrapRule(),
        new MeleeRule(),
        new BiterRule(),
        new EaterRule(),
        new BeastRule(),
        new KnightRule(),
        new GarlicRule(),
        new WallRule(),
        new CosmicRule(),
        new SupportRule(),
        new LobberRule(),
        new MagicRule(),
        new SpecialShooterRule(),
        new ThornRule(),
        new FireRule(),
        new RowSupportRule(),
        new ShooterRule(),
        new WaterRule(),
        new CasterRule(),
        new CoffeeRule(),
        new PumpkinRule(),
    ];

    /// <summary>
    /// The rules of <paramref name="rules"/> that can answer on the field <paramref name="view"/> read, in their order:
    /// those of which a kind is in the bar or on the lawn, and those that answer whatever it holds. Worked out again
    /// only when the bar's cards or the kinds on the lawn change, which a battle does a few dozen times.
    /// </summary>
    public static IPlantingRule[] For(FieldView view, IPlantingRule[] rules)
    {
        var last = _last ??= new Asked();
        if (last.From == rules && Same(last.Bar, view.Bar) && Same(last.Kinds, view.Kinds)) return last.Rules;
        last.From = rules;
        last.Bar.Clear();
        last.Bar.AddRange(view.Bar);
        last.Kinds.Clear();
        last.Kinds.AddRange(view.Kinds);
        var asked = new List<IPlantingRule>(rules.Length);
        foreach (var rule in rules)
            if (rule.Kinds is not { } kinds || Shows(view, kinds)) asked.Add(rule);
        return last.Rules = [.. asked];
    }

    /// <summary>One of <paramref name="kinds"/> is a card of the bar or a plant on the lawn.</summary>
    private static bool Shows(FieldView view, IReadOnlyList<string> kinds)
    {
        foreach (var kind in kinds)
            if (view.Card(kind) != null || view.Count(kind) > 0) return true;
        return false;
    }

    private static bool Same<T>(List<T> a, IReadOnlyList<T> b) where T : class?
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!ReferenceEquals(a[i], b[i]) && !Equals(a[i], b[i])) return false;
        return true;
    }

    /// <summary>The last field's answer, kept per thread, as battles on other threads ask for fields of their own.</summary>
    private sealed class Asked
    {
        public IPlantingRule[]? From;
        public readonly List<Data_卡槽> Bar = new();
        public readonly List<string?> Kinds = new();
        public IPlantingRule[] Rules = [];
    }

    [ThreadStatic] private static Asked? _last;
}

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
}

using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The guest cards of a numbered level's play: after the cards the battle needs, the bar's spare slots take guests,
/// chosen by the level and the seed, so that over the numbered levels and their seeds every card some rule knows how
/// to use is taken in some play. A guest is a group: the cards a rule needs together (a purple card with its base, a
/// buffer with the fighters it strengthens). The order is fixed, so a play's guests are the same every time.
/// </summary>
public static class GuestRotation
{
    /// <summary>
    /// The levels the rotation runs over, in their order: the numbered levels and the final battle. The gentle days
    /// give guests two slots (the strong shooter's and the trap's or tall nut's), and so does the trash-can night (the
    /// gloomy's and the big spray's); level 3's huge wave, level 5's crowds and the other nights one (the tall nut's,
    /// the gloomy's or the big spray's); the rugby day, the back yards and the final battle, whose seeds hold with
    /// little to spare (a guest there cost wins), none.
    /// </summary>
    public static readonly IReadOnlyList<GuestLevel> Levels =
    [
        new("关卡1", 2, false), new("关卡2", 2, false), new("关卡3", 1, false), new("关卡4", 2, false), new("关卡5", 1, false),
        new("关卡6", 0, false), new("关卡7", 2, false), new("关卡8", 1, true), new("关卡9", 1, true), new("关卡10", 1, true),
        new("关卡11", 2, true), new("关卡12", 1, true), new("关卡13", 1, true), new("关卡14", 0, false), new("关卡15", 0, false),
        new("关卡16", 0, false), new("关卡BOSS", 0, false),
    ];

    /// <summary>
    /// The guests in the order the rotation takes them, families spread out so that neighbouring plays try different
    /// ones. A card already among a play's needed cards counts as present, so a group over the pea shooter or the
    /// sunflower takes only its upgrade.
    /// </summary>
    public static readonly IReadOnlyList<string[]> Groups =
    [
        [LobberRule.Melon], [Squash], [BeastRule.CornDog], [MagicRule.Lemon], [SpecialShooterRule.IceFlower], [ThornRule.Shooter],
        [BlastPea], [CosmicRule.Apple], [EaterRule.Mouth], [RowSupportRule.PeaField], [KnightRule.KnightSunflower, KnightRule.Princess],
        [FireRule.Bellows], [BiterRule.Seedling, BiterRule.Hunter], [TwinSunflower], [PotatoMine], [LobberRule.Durian],
        [BeastRule.Triceratops], [MagicRule.Rose], [SpecialShooterRule.Pomegranate], [ThornRule.Stegosaurus], [TorchStump],
        [CosmicRule.Bean], [EaterRule.Snake], [RowSupportRule.BloodWreath], [KnightRule.KnightPea, KnightRule.Cotton],
        [FireRule.Dandelion], [BiterRule.Mangosteen], [Radish], [ShieldFern], [LobberRule.Melon, LobberRule.IceMelon],
        [BeastRule.TigerGrass], [MagicRule.Scorpion], [SpecialShooterRule.Sniper], [ThornRule.Spike], [SplitPod],
        [CosmicRule.Flower], [EaterRule.Hole], [RowSupportRule.Hologram], [KnightRule.KnightSunflower, KnightRule.Orchid],
        [FireRule.Pepper], [BiterRule.Vine, BiterRule.Carrot], [IcePea], [LobberRule.Melon, LobberRule.DemonMelon],
        [BeastRule.Rogue], [MagicRule.Leaf, MagicRule.Root], [SpecialShooterRule.FlameEmperor], [ThornRule.Spike, ThornRule.SteelSpike],
        [CosmicRule.Nut], [EaterRule.Magnet], [RowSupportRule.Camphor], [KnightRule.KnightPea, KnightRule.Verbena],
        [FireRule.Coconut], [BiterRule.Seedling, LobberRule.Sprout], [TallNut], [LobberRule.Melon, LobberRule.Mortar],
        [MagicRule.Lotus], [ThornRule.Spike, ThornRule.MagicSpike], [CosmicRule.Gourd], [EaterRule.Apple], [RowSupportRule.Lichen],
        [ThornRule.Shooter, ThornRule.Thistle], [CosmicRule.Melon], [CosmicRule.Melon, CosmicRule.Cannon], [CosmicRule.Apple, CosmicRule.Pinecone],
        [DoublePea], [BambooCannon], [DemonNut], [DragonCannon], [Frog], [CoffeeRule.Coffee, BigSpray],
        [EaterRule.Charm], [RowSupportRule.King, RowSupportRule.Guard], [SunMushroom], [TimidMushroom], [BigSpray], [BigSpray, Gloomy], [Thunder],
        [MushroomBombRule.Ruin], [ZoneMushroomRule.Slime], [MushroomRule.Revenge], [MushroomBombRule.PoisonBlast], [ZoneMushroomRule.Hammer],
        [RowSupportRule.King],
    ];

    /// <summary>
    /// Seed 1 plays a level's own cards, the play its tests and pictures show; guests come from the next seed on, the
    /// sweep's nine others a level.
    /// </summary>
    public const int FirstGuestSeed = 2, GuestSeedsPerLevel = 9;

    /// <summary>Cards that sleep by day unless a coffee bean wakes them: guests only by night, or with the bean.</summary>
    public static readonly IReadOnlyList<string> SleepByDay =
    [
        SunMushroom, TimidMushroom, BigSpray, Gloomy, Thunder, SprayMushroom, EaterRule.Charm, RowSupportRule.King,
        MushroomBombRule.Ruin, ZoneMushroomRule.Slime, MushroomRule.Revenge, MushroomBombRule.PoisonBlast, ZoneMushroomRule.Hammer,
    ];

    /// <summary>
    /// The guests of <paramref name="level"/>'s play on <paramref name="seed"/>: groups whose cards the chooser
    /// <paramref name="offered"/> (by kind), beside the <paramref name="needed"/> cards, in at most the level's room
    /// and the bar's <paramref name="spare"/> slots, taken in the rotation's order from the play's place in it; empty
    /// for a level outside the rotation or without room, and on seed 1. Each card once.
    /// </summary>
    public static List<string> For(string level, int seed, IReadOnlyList<string> offered, IReadOnlyList<string> needed, int spare)
    {
        var guests = new List<string>();
        var at = IndexOf(level);
        if (at < 0 || seed < FirstGuestSeed || Math.Min(spare, Levels[at].Room) <= 0) return guests;
        var night = Levels[at].Night;
        var fitting = new List<List<string>>();
        foreach (var group in Groups)
        {
            var cards = new List<string>();
            var fits = true;
            foreach (var card in group)
            {
                if (needed.Contains(card)) continue;
                // By night the mushrooms are awake: the coffee bean has nothing to wake.
                if (!offered.Contains(card) || (!night && SleepByDay.Contains(card) && !group.Contains(CoffeeRule.Coffee)) || (night && card == CoffeeRule.Coffee)) fits = false;
                cards.Add(card);
            }
            if (fits && cards.Count > 0 && cards.Count <= Levels[at].Room) fitting.Add(cards);
        }
        if (fitting.Count == 0) return guests;
        // By night the mushrooms come first (no day can take them); then the groups of more cards, which only the
        // levels with more room can take, and those count first.
        fitting = [.. fitting.OrderBy(g => night && g.Any(SleepByDay.Contains) ? 0 : 1).ThenByDescending(g => g.Count)];
        // The plays take the groups in turn, each from where the one before it stopped: the same level's previous
        // seed, or the last of the levels before it played by day (or by night) alike, counted as if they offered the
        // same. So the days go round the day's guests and the nights round the night's. The levels with the most room
        // count first, so the groups of two come round in them before the levels of one slot pass over the rest.
        var cursor = 0;
        for (var i = 0; i < Levels.Count; i++)
            if (i != at && Levels[i].Night == night && (Levels[i].Room > Levels[at].Room || (Levels[i].Room == Levels[at].Room && i < at)))
                for (var s = 0; s < GuestSeedsPerLevel; s++) Take(fitting, ref cursor, Levels[i].Room, guests);
        for (var s = FirstGuestSeed; s <= seed; s++) Take(fitting, ref cursor, Math.Min(spare, Levels[at].Room), guests);
        return guests;
    }

    /// <summary>
    /// One play's guests into <paramref name="guests"/>: the groups from <paramref name="cursor"/> on while they fit in
    /// <paramref name="room"/>, at most one round; a group larger than the room is passed over (it comes round again
    /// in a play with more).
    /// </summary>
    private static void Take(List<List<string>> fitting, ref int cursor, int room, List<string> guests)
    {
        guests.Clear();
        for (var step = 0; step < fitting.Count && guests.Count < room; step++)
        {
            var group = fitting[cursor % fitting.Count];
            var adds = group.Count(c => !guests.Contains(c));
            if (group.Count <= room && guests.Count + adds > room) break;
            cursor++;
            if (group.Count > room) continue;
            foreach (var card in group)
                if (!guests.Contains(card)) guests.Add(card);
        }
    }

    /// <summary>The level's place in <see cref="Levels"/>; -1 when it is not there.</summary>
    public static int IndexOf(string level)
    {
        for (var i = 0; i < Levels.Count; i++)
            if (Levels[i].Level == level) return i;
        return -1;
    }
}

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
    /// The levels the rotation runs over, in their order: the numbered levels and the final battle. The gentle days and
    /// level 5's crowds give guests two slots (the strong shooter's and the trap's or tall nut's), the trash-can night
    /// too (the gloomy's and the big spray's); the buckets of level 4 and the other nights one (the tall nut's, or on a
    /// shielded night the gloomy's or the big spray's); the huge wave of level 3, the rugby day, the
    /// balloons of level 7 (where a guest that takes a row's first shot cannot pop them), the back yards and the final
    /// battle, whose seeds hold with little to spare (a guest there cost wins), none. Some levels take cards of their
    /// own that suit them and few others: the back yards the pumpkin in the slot the chooser's next card took (their
    /// tall nut's slot cost wins), level 5's last seeds the garlic, three seeds of level 4 the copying pinecone with the
    /// cosmic apples it needs, the silence apple with the snake grass it baits for and the shining root with the lemon
    /// and the book leaf it goes over (in the pea shooter's slot too: the lemons shoot for the rows), and the shielded
    /// night of level 12, on the seeds whose rotation slot only met cards bought elsewhere again, the night pool's
    /// singles that no other night took up, the melon with its ice upgrade and the durian with the mortar (the shorter
    /// days spend their sun on the pitchers before an upgrade's turn comes; its twenty waves leave the sun for one).
    /// </summary>
    public static readonly IReadOnlyList<GuestLevel> Levels =
    [
        new("关卡1", 2, false), new("关卡2", 2, false), new("关卡3", 0, false), new("关卡4", 1, false, [[], [CosmicRule.Apple, CosmicRule.Pinecone], [], [EaterRule.Snake, EaterRule.Apple], [], [], [MagicRule.Lemon, MagicRule.Leaf, MagicRule.Root], [], []], [Shooter]),
        new("关卡5", 2, false, [[], [], [], [], [], [], [], [GarlicRule.Garlic], [GarlicRule.Garlic]]),
        new("关卡6", 0, false), new("关卡7", 0, false), new("关卡8", 1, true), new("关卡9", 1, true), new("关卡10", 1, true),
        new("关卡11", 2, true),
        new("关卡12", 1, true, [[DragonCannon], [BiterRule.Mangosteen], [LobberRule.Melon, LobberRule.IceMelon], [LobberRule.Durian, LobberRule.Mortar], [], [], [], [EaterRule.Hole], [ThornRule.Stegosaurus]]),
        new("关卡13", 1, true), new("关卡14", 0, false, [[PumpkinRule.Pumpkin]]), new("关卡15", 0, false, [[PumpkinRule.Pumpkin]]),
        new("关卡16", 0, false), new("关卡BOSS", 0, false),
    ];

    /// <summary>
    /// The guests in the order the rotation deals them, families spread out so that neighbouring plays try different
    /// ones. A card already among a play's needed cards counts as present, so a group over the pea shooter or the
    /// sunflower takes only its upgrade. The cards the player's own choice takes where the street calls for them (the
    /// strong shooter, the tall nut, the traps, the thorn and split-pod shooters) are no guests.
    /// </summary>
    public static readonly IReadOnlyList<string[]> Groups =
    [
        // The groups of two, dealt to the days with two slots in this order: the gentle days first, the cosmic pairs
        // (whose apples hold level 5's crowds) last.
        [CoffeeRule.Coffee, BigSpray], [KnightRule.KnightSunflower, KnightRule.Princess], [BiterRule.Seedling, BiterRule.Hunter],
        [KnightRule.KnightPea, KnightRule.Cotton], [LobberRule.Melon, LobberRule.IceMelon], [KnightRule.KnightSunflower, KnightRule.Orchid],
        [BiterRule.Seedling, BiterRule.Vine], [LobberRule.Durian, LobberRule.Mortar], [MagicRule.Lemon, MagicRule.Leaf],
        [ThornRule.Spike, ThornRule.SteelSpike], [KnightRule.KnightPea, KnightRule.Verbena], [BiterRule.Seedling, LobberRule.Sprout],
        [LobberRule.Melon, LobberRule.DemonMelon], [ThornRule.Spike, ThornRule.MagicSpike], [EaterRule.Snake, EaterRule.Apple],
        [ThornRule.Shooter, ThornRule.Thistle], [BiterRule.Seedling, BiterRule.Carrot], [MagicRule.Lemon, MagicRule.Root],
        [CosmicRule.Apple, CosmicRule.Bean], [CosmicRule.Apple, CosmicRule.Flower], [CosmicRule.Apple, CosmicRule.Gourd],
        [CosmicRule.Apple, CosmicRule.Melon], [CosmicRule.Apple, CosmicRule.Cannon], [CosmicRule.Apple, CosmicRule.Pinecone],
        // The single cards.
        [LobberRule.Melon], [BeastRule.CornDog], [MagicRule.Lemon], [SpecialShooterRule.IceFlower], [DoublePea], [DemonNut],
        [BlastPea], [CosmicRule.Apple], [EaterRule.Mouth], [RowSupportRule.PeaField], [FireRule.Bellows], [TwinSunflower],
        [LobberRule.Durian], [BambooCannon], [BeastRule.Triceratops], [MagicRule.Rose], [SpecialShooterRule.Pomegranate],
        [ThornRule.Stegosaurus], [TorchStump], [EaterRule.Snake], [RowSupportRule.BloodWreath], [FireRule.Dandelion],
        [BiterRule.Mangosteen], [Radish], [ShieldFern], [DragonCannon], [BeastRule.TigerGrass], [MagicRule.Scorpion],
        [SpecialShooterRule.Sniper], [ThornRule.Spike], [Frog], [EaterRule.Hole], [RowSupportRule.Hologram], [FireRule.Pepper],
        [BeastRule.Rogue], [SpecialShooterRule.FlameEmperor], [CosmicRule.Nut], [EaterRule.Magnet], [RowSupportRule.Camphor],
        [FireRule.Coconut], [MagicRule.Lotus], [RowSupportRule.Lichen],
        // The night's: the mushrooms.
        [RowSupportRule.King, RowSupportRule.Guard], [BigSpray, Gloomy], [EaterRule.Charm], [SunMushroom], [TimidMushroom], [BigSpray], [Thunder],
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
    /// The guests of <paramref name="level"/>'s play on <paramref name="seed"/>: the groups the play is given (see
    /// <see cref="Plan"/>) whose cards the chooser <paramref name="offered"/> (by kind), less the
    /// <paramref name="needed"/> cards, in at most the bar's <paramref name="spare"/> slots; empty for a level outside
    /// the rotation or without room, and on seed 1. Each card once.
    /// </summary>
    public static List<string> For(string level, int seed, IReadOnlyList<string> offered, IReadOnlyList<string> needed, int spare)
    {
        var guests = new List<string>();
        var at = IndexOf(level);
        if (at < 0 || seed < FirstGuestSeed) return guests;
        var play = (at, FirstGuestSeed + (seed - FirstGuestSeed) % GuestSeedsPerLevel);
        if (OwnGroup(at, seed) is { } own) Take(own, offered, needed, spare, guests);
        var room = Math.Min(spare, Math.Max(Levels[at].Room, guests.Count));
        if (Schedule.Value.TryGetValue(play, out var groups))
            foreach (var group in groups) Take(group, offered, needed, room, guests);
        return guests;
    }

    /// <summary>
    /// The cards of <paramref name="level"/>'s bar that its own group on <paramref name="seed"/> may take the places of
    /// after the play's spare ones (<see cref="GuestLevel.Yields"/>); empty where the play is dealt no group of the
    /// level's own.
    /// </summary>
    public static IReadOnlyList<string> Yields(string level, int seed)
    {
        var at = IndexOf(level);
        return at >= 0 && seed >= FirstGuestSeed && Levels[at].Yields is { } yields && OwnGroup(at, seed) is { Length: > 0 } ? yields : [];
    }

    /// <summary>The group of the level's own (at its place in <see cref="Levels"/>) dealt to the play on a guest seed; null where it has none.</summary>
    private static string[]? OwnGroup(int at, int seed) =>
        Levels[at].Own is { Length: > 0 } own ? own[(seed - FirstGuestSeed) % GuestSeedsPerLevel % own.Length] : null;

    /// <summary>Adds the cards of <paramref name="group"/> not already there to <paramref name="guests"/> when the chooser offers them all and they fit in <paramref name="room"/>.</summary>
    private static void Take(string[] group, IReadOnlyList<string> offered, IReadOnlyList<string> needed, int room, List<string> guests)
    {
        var cards = group.Where(c => !needed.Contains(c) && !guests.Contains(c)).ToList();
        if (cards.All(offered.Contains) && guests.Count + cards.Count <= room) guests.AddRange(cards);
    }

    private static readonly Lazy<Dictionary<(int Level, int Seed), List<string[]>>> Schedule = new(Plan);

    /// <summary>
    /// The groups each play of the rotation is given, by the level's place in <see cref="Levels"/> and the seed. The
    /// plays are dealt the groups in turn, each the ones dealt fewest times so far that fit its room (by night the
    /// mushrooms first, which no day can take; the larger groups first, which only the plays with more room can take),
    /// so every group comes round before any comes twice. The days are dealt before the nights, which take the
    /// mushrooms and then what the days had; the levels with the most room first, in their order (the gentle days
    /// take the groups of two first, which cost the later crowds wins).
    /// </summary>
    public static Dictionary<(int Level, int Seed), List<string[]>> Plan()
    {
        var plan = new Dictionary<(int Level, int Seed), List<string[]>>();
        var dealt = new int[Groups.Count];
        var levels = Enumerable.Range(0, Levels.Count).Where(i => Levels[i].Room > 0)
            .OrderBy(i => Levels[i].Night).ThenByDescending(i => Levels[i].Room).ThenBy(i => i);
        foreach (var at in levels)
        {
            var (room, night) = (Levels[at].Room, Levels[at].Night);
            var order = Enumerable.Range(0, Groups.Count).Where(g => Groups[g].Length <= room && (night ? ByNight(Groups[g]) : ByDay(Groups[g]))).ToList();
            for (var seed = FirstGuestSeed; seed < FirstGuestSeed + GuestSeedsPerLevel; seed++)
            {
                var given = new List<string[]>();
                var used = 0;
                foreach (var g in order.OrderBy(g => dealt[g]).ThenBy(g => night && Groups[g].Any(SleepByDay.Contains) ? 0 : 1).ThenByDescending(g => Groups[g].Length))
                {
                    if (used + Groups[g].Length > room) continue;
                    given.Add(Groups[g]);
                    used += Groups[g].Length;
                    dealt[g]++;
                    if (used == room) break;
                }
                plan[(at, seed)] = given;
            }
        }
        return plan;
    }

    /// <summary>Whether the group can be played by day: it sleeps not, or brings the coffee bean that wakes it.</summary>
    private static bool ByDay(string[] group) => !group.Any(SleepByDay.Contains) || group.Contains(CoffeeRule.Coffee);

    /// <summary>Whether the group can be played by night: the mushrooms are awake, so the coffee bean has nothing to wake.</summary>
    private static bool ByNight(string[] group) => !group.Contains(CoffeeRule.Coffee);

    /// <summary>The level's place in <see cref="Levels"/>; -1 when it is not there.</summary>
    public static int IndexOf(string level)
    {
        for (var i = 0; i < Levels.Count; i++)
            if (Levels[i].Level == level) return i;
        return -1;
    }
}

using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>The plants the scripted player knows by sight, and its layout of the lawn: sunflowers in the first column, shooters, walls in front.</summary>
internal static class PlantKinds
{
    public const string Sunflower = "向日葵", Shooter = "豌豆射手", CherryBomb = "樱桃炸弹";
    public const string NutWall = "坚果墙", TallNut = "高坚果", ShieldFern = "大盾蕨";
    public const string IcePea = "寒冰射手", BlastPea = "燃爆豌豆", TorchStump = "火炬树桩";

    /// <summary>Shoots both ways: it takes the plain shooter's place where miners come up behind the plants.</summary>
    public const string SplitPod = "裂荚豌豆";

    /// <summary>The zombie (and its armature) that digs under the plants and eats them from behind.</summary>
    public const string Miner = "矿工僵尸";

    /// <summary>The column a split-pod pea goes in against a miner: right behind the sunflowers it surfaces at.</summary>
    public const int SplitPodColumn = 2;

    /// <summary>
    /// Straight shooters dearer than the plain one: two peas a shot, a shell that wears armour down, a burning shell
    /// that splashes, a croak through a crowd.
    /// </summary>
    public const string DoublePea = "双重豌豆", BambooCannon = "竹笋炮", DragonCannon = "火龙果炮", Frog = "小蛙";

    /// <summary>The shooters, the plain one first; the stronger ones are bought in its place when the sun allows.</summary>
    public static readonly string[] Shooters = [Shooter, BlastPea, IcePea, SplitPod, DoublePea, BambooCannon, DragonCannon, Frog];

    /// <summary>The stronger shooters in the order they are preferred once affordable.</summary>
    public static readonly string[] StrongShooters = [IcePea, BlastPea, Thunder, DoublePea, BambooCannon, DragonCannon, Frog, TimidMushroom];

    /// <summary>The torch stump stands just in front of the shooter columns, so every pea of its row passes it.</summary>
    public const int TorchColumn = 7;

    /// <summary>The other sun makers: the upgrade planted over a sunflower, night's cheap mushroom, the one-off radish.</summary>
    public const string TwinSunflower = "双子向日葵", SunMushroom = "阳光菇", Radish = "宅宅萝卜";

    /// <summary>A mushroom that shoots across the lawn but ducks when zombies come near: it counts as a row's shooter.</summary>
    public const string TimidMushroom = "胆小菇";

    /// <summary>The producers a sunflower cell takes, the best first; the twin only ever goes over a sunflower.</summary>
    public static readonly string[] Producers = [Sunflower, SunMushroom];

    /// <summary>The free short-range night shooter: awake only by night, so it is chosen only then.</summary>
    public const string SprayMushroom = "小喷菇";

    /// <summary>
    /// Night's fume blaster: its fumes hit every zombie of its row within its reach at once, through screens, so it
    /// goes in the spray columns like the free one.
    /// </summary>
    public const string BigSpray = "大喷菇";

    /// <summary>The cheap mine: it takes a zombie with it, if it is planted far enough ahead of it to arm.</summary>
    public const string PotatoMine = "土豆地雷";

    /// <summary>Seconds a potato mine takes to arm, as its template has it, and the slack the player keeps on top.</summary>
    public const float MineArmSeconds = 15f, MineSlack = 3f;

    /// <summary>
    /// The big spray's purple upgrade: poison all round over its row and both neighbours, but only close by, so it
    /// goes over a big spray whose row has another shooter to keep the far lawn.
    /// </summary>
    public const string Gloomy = 单位标签名.忧郁菇;

    /// <summary>
    /// Night's bolt caller: the nearest zombie over its row and both neighbours, shield or not, within 7 units, so it
    /// goes in the spray columns; dearer than the big spray, it is saved for on a quiet field like the strong shooters.
    /// </summary>
    public const string Thunder = "雷蘑菇";

    /// <summary>The squash: it leaps on the nearest zombie within its reach, in front or behind, and crushes it.</summary>
    public const string Squash = "窝瓜";

    /// <summary>Its reach in world units, as its template has it.</summary>
    public const float SquashReach = 2f;

    /// <summary>The walking banana: in the bar only where a battle holds its card (the endless mode).</summary>
    public const string Banana = 单位标签名.霸王蕉;

    /// <summary>
    /// The nut that curses its biters to take double damage from the shots behind it: the first wall while its card is
    /// lit (it starts lit and cools long), the plain nut meanwhile.
    /// </summary>
    public const string DemonNut = "恶魔坚果墙";

    /// <summary>Walls in the order a crowd of ordinary zombies calls for them, and in the order armour does.</summary>
    public static readonly string[] Walls = [DemonNut, NutWall, TallNut, ShieldFern];
    public static readonly string[] WallsForArmour = [TallNut, DemonNut, NutWall, ShieldFern];

    public const int SunflowerColumn = 1, FirstShooterColumn = 2, LastShooterColumn = 6, LastWallColumn = 8;

    /// <summary>The order rows get sunflowers in: the middle first (the back yard's sixth row last).</summary>
    public static readonly int[] RowOrder = [3, 2, 4, 1, 5, 6];

    /// <summary>The field's rows in <see cref="RowOrder"/>, the pool rows (which need a lily first) after the land rows.</summary>
    public static List<int> RowsOf(FieldView view) => view.RowsInOrder;

    /// <summary>The water lily: a land plant in the pool stands on one.</summary>
    public const string Lily = "睡莲";

    /// <summary>Sun a sunflower makes per second.</summary>
    public const float SunflowerIncome = 25f / 24f;

    /// <summary>Sun per second of a standing producer: the twin makes two suns a cycle, a young sun mushroom 15.</summary>
    public static float Income(string? tag) => tag switch
    {
        Sunflower => SunflowerIncome,
        TwinSunflower => 2 * SunflowerIncome,
        SunMushroom => 15f / 24f,
        _ => 0f,
    };

    /// <summary>Whether the plant counts as its row's shooter: the families' shooters and fighters, by kind.</summary>
    public static bool IsShooter(Data_单位主属性 p) => Kind(p).Shooter;

    /// <summary>Whether the plant stands in the zombies' way as a wall does, by kind.</summary>
    public static bool IsWall(Data_单位主属性 p) => Kind(p).Wall;

    private static bool Shoots(Data_单位主属性 p) =>
        Shooters.Contains(p.标签) || p.标签 is SprayMushroom or TimidMushroom or BigSpray or Gloomy or Thunder || LobberRule.Lobs(p) || MagicRule.Shoots(p)
        || SpecialShooterRule.Shoots(p) || KnightRule.Fights(p) || ThornRule.Shoots(p) || FireRule.Burns(p) || CosmicRule.Shoots(p)
        || BeastRule.Fights(p) || EaterRule.Fights(p) || RowSupportRule.Fights(p) || Is<AI_豌豆射手ai>(p);

    private static bool Blocks(Data_单位主属性 p) => Walls.Contains(p.标签) || FireRule.Blocks(p) || CosmicRule.Walls(p) || Is<AI_坚果墙ai>(p);

    /// <summary>
    /// The plant's behaviour is exactly <typeparamref name="T"/>, as its template names it: a plant made from data
    /// alone on the plain straight shooter or the plain wall is one to the rows with no name of it written here.
    /// </summary>
    private static bool Is<T>(Data_单位主属性 p) where T : Component => p.GetComponent<T>()?.GetType() == typeof(T);

    /// <summary>
    /// What a kind of plant is to the rows, worked out once a kind: the families' tests go by the kind's name alone,
    /// and every look asks them of every plant several times over. Per thread, as battles on other threads ask too.
    /// </summary>
    public static (bool Shooter, bool Wall) Kind(Data_单位主属性 p)
    {
        if (p.标签 is not { } tag) return (Shoots(p), Blocks(p));
        // The units of a kind share their template's name: the last kinds asked are found by it before any hashing.
        var recent = _recent ??= new (string?, bool, bool)[RecentKinds];
        foreach (var (name, shooter, wall) in recent)
            if (ReferenceEquals(name, tag)) return (shooter, wall);
        var known = _kinds ??= new(StringComparer.Ordinal);
        if (!known.TryGetValue(tag, out var kind)) known[tag] = kind = (Shoots(p), Blocks(p));
        recent[_nextRecent] = (tag, kind.Shooter, kind.Wall);
        _nextRecent = (_nextRecent + 1) % RecentKinds;
        return kind;
    }

    // More kinds than a lawn holds at once.
    private const int RecentKinds = 16;

    [ThreadStatic] private static Dictionary<string, (bool Shooter, bool Wall)>? _kinds;
    [ThreadStatic] private static (string? Name, bool Shooter, bool Wall)[]? _recent;
    [ThreadStatic] private static int _nextRecent;

    /// <summary>
    /// The first free shooter column of the row behind its walls that the row's nearest zombie (at
    /// <paramref name="nearest"/>) is still well short of; null when there is none.
    /// </summary>
    public static int? ShooterCell(FieldView view, int row, float nearest = float.PositiveInfinity)
    {
        for (var col = FirstShooterColumn; col <= LastShooterColumn; col++)
        {
            if (view.WallAt(col, row)) return null;
            if (nearest < 战场布局.列中心X(col) + ShooterClearance) return null;
            if (view.Free(col, row)) return col;
        }
        return null;
    }

    /// <summary>
    /// A quiet field's shooters, a row at a time: every row its first, then every row its second, and so on up to the
    /// shooter columns' count, each in the row's <see cref="ShooterCell"/>; <paramref name="pick"/> gives a row's card.
    /// </summary>
    public static IEnumerable<(int Col, int Row, Data_卡槽 Card)> QuietShooters(Planner p, List<RowWatch> rows, Func<int, Data_卡槽?> pick)
    {
        // A row's pick is the same at every count of shooters (the families' picks read the look alone): made once a
        // row, when first wanted.
        var picks = _picks ??= new Data_卡槽?[FieldView.MaxRows + 1];
        var picked = _picked ??= new bool[FieldView.MaxRows + 1];
        Array.Clear(picked);
        for (var shooters = 1; shooters <= LastShooterColumn - FirstShooterColumn + 1; shooters++)
            foreach (var w in rows)
            {
                if (w.Shooters >= shooters) continue;
                if (!picked[w.Row]) (picks[w.Row], picked[w.Row]) = (pick(w.Row), true);
                if (picks[w.Row] is { } card && ShooterCell(p.View, w.Row, w.Nearest) is { } col) yield return (col, w.Row, card);
            }
    }

    // Per thread, as battles on other threads plan too; one family's quiet walk is over before the next one's begins.
    [ThreadStatic] private static Data_卡槽?[]? _picks;
    [ThreadStatic] private static bool[]? _picked;

    /// <summary>
    /// The columns a spray mushroom goes in: far enough forward that its spores (about 9 units) reach well into the
    /// lawn, behind the walls' columns.
    /// </summary>
    public const int FirstSprayColumn = 4, LastSprayColumn = 6;

    /// <summary>
    /// The first free spray-mushroom cell of the row behind its walls that the nearest zombie is still short of; when
    /// it is already too near the spray columns, the foremost free cell behind them that it is still short of (it is
    /// in reach there); null when none.
    /// </summary>
    public static int? SprayCell(FieldView view, int row, float nearest = float.PositiveInfinity)
    {
        int? behind = null;
        for (var col = FirstShooterColumn; col <= LastSprayColumn; col++)
        {
            if (view.WallAt(col, row)) return null;
            if (nearest < 战场布局.列中心X(col) + ShooterClearance) return behind;
            if (!view.Free(col, row)) continue;
            if (col >= FirstSprayColumn) return col;
            behind = col;
        }
        return null;
    }

    /// <summary>How far short of a cell the nearest zombie must be for a shooter planted there to get its shots in.</summary>
    public const float ShooterClearance = 2.5f;

    /// <summary>
    /// The next free cell of the sunflower column, in a row whose zombies are still far off, while fewer than
    /// <paramref name="upTo"/> sunflowers stand; past one a row, in the shooters' first column too.
    /// </summary>
    public static (int, int)? SunflowerCell(FieldView view, int upTo)
    {
        if (view.Count(Sunflower) + view.Count(TwinSunflower) + view.Count(SunMushroom) >= upTo) return null;
        var lastCol = upTo > FieldView.Rows ? FirstShooterColumn : SunflowerColumn;
        for (var col = SunflowerColumn; col <= lastCol; col++)
            foreach (var row in RowsOf(view))
                if (view.Free(col, row) && FarOff(view, col, row)) return (col, row);
        return null;
    }

    /// <summary>Every zombie of the row is still far enough off for a sunflower in the cell to pay for itself.</summary>
    private static bool FarOff(FieldView view, int col, int row)
    {
        foreach (var z in view.Zombies)
            if (FieldView.RowOf(z.Position.Y) == row && !(FieldView.X(z) > 战场布局.列中心X(col) + SunflowerClearance)) return false;
        return true;
    }

    /// <summary>A sunflower to plant the twin over: the one in the middle rows first.</summary>
    public static (int, int)? TwinCell(FieldView view)
    {
        for (var col = SunflowerColumn; col < FirstShooterColumn; col++)
            foreach (var row in RowsOf(view))
                if (view.PlantAt(col, row) is { 标签: Sunflower }) return (col, row);
        return null;
    }

    /// <summary>
    /// A big spray to plant the gloomy over: in the last spray column, so its short poison reaches the zombies at the
    /// walls, and in a row with another shooter to keep the far lawn; the middle rows first (the poison covers both
    /// neighbours too).
    /// </summary>
    public static (int, int)? GloomyCell(FieldView view)
    {
        foreach (var row in RowOrder)
            if (view.PlantAt(LastSprayColumn, row) is { 标签: BigSpray } && view.ShootersIn(row) > 1) return (LastSprayColumn, row);
        return null;
    }

    /// <summary>How far short of a cell a zombie must be for a sunflower there to pay for itself before it is reached.</summary>
    public const float SunflowerClearance = 12f;
}

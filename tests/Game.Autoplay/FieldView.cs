using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.Units.Common;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>
/// What a player sees of the battle at one moment, read from the game and never written: the plants on their cells,
/// the zombies on the lawn and how worn they look, the sun lying about, the sun counter, and which bar cards are
/// lit. It also turns world places into screen points that lie clear of the HUD.
/// </summary>
public sealed class FieldView
{
    /// <summary>The most rows a lawn has (the back yard's six); <see cref="Rows"/> is this battle's.</summary>
    public const int MaxRows = 战场布局.行数上限;

    /// <summary>
    /// What must be shot off an ordinary zombie: the health above its critical value (below it the head falls, it
    /// bites no more and bleeds away).
    /// </summary>
    public const float OrdinaryToughness = 180f;

    /// <summary>A walker's gait averages about this share of its walking speed.</summary>
    public const float Gait = 0.7f;

    private Engine _engine = null!;
    private Camera? _camera;
    private readonly Data_单位主属性?[,] _plants = new Data_单位主属性?[战场布局.列数 + 1, MaxRows + 1];
    // Graves, pool cells, lilies and shells are on few fields: their grids are made by the first one a reading meets.
    private Data_单位主属性?[,]? _obstacles;
    private bool[,]? _water;
    private Data_单位主属性?[,]? _bases;
    private bool[,]? _shells;
    private readonly bool[] _mowers = new bool[MaxRows + 1];
    // Whether each cell's plant counts as a shooter, or as a wall: asked of every plant by every row and many rules.
    private readonly bool[,] _shoots = Grid<bool>(), _walls = Grid<bool>();
    // The bar's live cards, and each kind of plant on the cells with how many stand: read once, asked by every rule.
    private readonly List<Data_卡槽> _bar = new();
    private readonly List<string?> _barKinds = new();
    private readonly List<string?> _kinds = new();
    private readonly List<int> _kindCounts = new();
    private int _lastKind = -1;
    private readonly List<int> _rowOrder = new();

    public FieldView(Engine engine, Mannger_UI管理器 hud) => Read(engine, hud);

    /// <summary>
    /// Reads the field anew, as it stands now: a player that looks every few frames keeps one view and reads it
    /// again, rather than making one a look.
    /// </summary>
    public void Read(Engine engine, Mannger_UI管理器 hud)
    {
        _engine = engine;
        _camera = Camera.Main(engine);
        Hud = hud;
        Sun = hud.资源_阳光;
        Clear();
        foreach (var c in hud.UI_卡牌框集)
            if (c.Alive())
            {
                _bar.Add(c);
                _barKinds.Add(c.单位标签);
            }
        KeepAnswers();
        LilyCard = Card(PlantKinds.Lily);
        var (min, max) = _camera?.ViewBounds(engine.ScreenSize) ?? (new Vector2(-13.4f, -7.5f), new Vector2(13.4f, 7.5f));
        var units = Scratch.Objects;
        engine.FindWithTag(Data_单位主属性.单位标签, units);
        foreach (var go in units)
        {
            if (go.GetComponent<Data_单位主属性>() is not { } u) continue;
            if (u.GameObject.IsDestroyRequested || u.铲除 || (u.生命值_当前值 <= 0 && !Reforms(u))) continue;
            if (u.判断_阵营 == 1 && !u.判断_占据格子) Walkers.Add(u);
            // A lily under a plant is its footing, not the plant a player reads the cell by; a shell is looked through too.
            else if (u.判断_阵营 == 1 && u.底座_水承载 && CellOf(u.Position) is var (bc, br)) (_bases ??= Grid<Data_单位主属性?>())[bc, br] = u;
            else if (u.判断_阵营 == 1 && u.种植判断_外壳 && !u.种植判断_普通)
            {
                if (CellOf(u.Position) is var (sc, sr)) (_shells ??= Grid<bool>())[sc, sr] = true;
            }
            else if (u.判断_阵营 == 1 && CellOf(u.Position) is var (col, row)) _plants[col, row] = u;
            // A grave is no zombie to fight, but its cell takes no plant.
            else if (u.判断_障碍物 && CellOf(u.Position) is var (oc, or)) (_obstacles ??= Grid<Data_单位主属性?>())[oc, or] = u;
            // A digger shows only as a mound moving under the lawn, and a zombie turned round comes from behind: both
            // are watched apart from the zombies the rows' shooters face.
            else if (u.判断_阵营 == 2 && u.判断_碰撞类型 == 单位_碰撞类型.地底 && u.Position.X < max.X && u.Position.X > min.X) Diggers.Add(u);
            else if (u.判断_阵营 == 2 && u.判断_当前方向 * Facing > 0 && u.Position.X < max.X && u.Position.X > min.X) FromBehind.Add(u);
            else if (u.判断_阵营 == 2 && u.Position.X < max.X && u.Position.X > min.X) Zombies.Add(u);
        }
        engine.FindComponents(Scratch.Mowers);
        foreach (var m in Scratch.Mowers)
            if (!m.启动 && RowOf(m.Position.Y) is >= 1 and <= MaxRows and var row) _mowers[row] = true;
        // Water cells take no land plant.
        engine.FindComponents(Scratch.Cells);
        foreach (var cell in Scratch.Cells)
            if (!cell.格子类型_地面可放置 && CellOf(cell.锚点) is var (wc, wr)) (_water ??= Grid<bool>())[wc, wr] = true;
        engine.FindWithTag(拾取物.阳光标签, units);
        foreach (var go in units)
            if (go.GetComponent<Data_阳光>() is { } s && !s.拾取状态 && !s.GameObject.IsDestroyRequested && s.Position.Y < max.Y && s.Position.Y > min.Y) Suns.Add(s);
        Scratch.Clear();
        // The rows in the order the families fill them, the pool's after the land's (a lily must go first there).
        foreach (var r in PlantKinds.RowOrder)
            if (r <= Rows && !IsWater(r)) _rowOrder.Add(r);
        foreach (var r in PlantKinds.RowOrder)
            if (r <= Rows && IsWater(r)) _rowOrder.Add(r);
        for (var c = 1; c <= 战场布局.列数; c++)
            for (var r = 1; r <= MaxRows; r++)
            {
                if (_plants[c, r] is not { } p) continue;
                (_shoots[c, r], _walls[c, r]) = PlantKinds.Kind(p);
                Counted(p.标签);
            }
    }

    /// <summary>One more plant of the kind <paramref name="tag"/> on the cells.</summary>
    private void Counted(string? tag)
    {
        // A column often holds one kind down its rows: the kind counted last is looked at first.
        var at = _lastKind >= 0 && ReferenceEquals(_kinds[_lastKind], tag) ? _lastKind : _kinds.IndexOf(tag);
        if (at >= 0) _kindCounts[at]++;
        else
        {
            at = _kinds.Count;
            _kinds.Add(tag);
            _kindCounts.Add(1);
        }
        _lastKind = at;
    }

    /// <summary>Forgets the last reading: a grid made for it stays, emptied, as a field that had it keeps it.</summary>
    private void Clear()
    {
        Array.Clear(_plants);
        Array.Clear(_shoots);
        Array.Clear(_walls);
        if (_obstacles != null) Array.Clear(_obstacles);
        if (_water != null) Array.Clear(_water);
        if (_bases != null) Array.Clear(_bases);
        if (_shells != null) Array.Clear(_shells);
        Array.Clear(_mowers);
        _bar.Clear();
        _barKinds.Clear();
        _kinds.Clear();
        _kindCounts.Clear();
        _lastKind = -1;
        _rowOrder.Clear();
        Zombies.Clear();
        Diggers.Clear();
        FromBehind.Clear();
        Walkers.Clear();
        Suns.Clear();
    }

    /// <summary>
    /// The lists a reading fills and walks before it is done, kept for the next one: a reading comes every sixth frame.
    /// Per thread, as battles on other threads read fields of their own.
    /// </summary>
    private sealed class Scratch
    {
        [ThreadStatic] private static List<GameObject>? _objects;
        [ThreadStatic] private static List<Wj_割草机>? _mowers;
        [ThreadStatic] private static List<Data_地图格子>? _cells;

        public static List<GameObject> Objects => _objects ??= new();
        public static List<Wj_割草机> Mowers => _mowers ??= new();
        public static List<Data_地图格子> Cells => _cells ??= new();

        /// <summary>Emptied after a reading, so no battle's objects outlive it in them.</summary>
        public static void Clear()
        {
            _objects?.Clear();
            _mowers?.Clear();
            _cells?.Clear();
        }
    }

    public Mannger_UI管理器 Hud { get; private set; } = null!;

    /// <summary>This battle's rows: the lawn's (five on the front yard, six in the back yard).</summary>
    public static int Rows => Math.Clamp(战局.游戏管理器?.最大行数 ?? 5, 1, MaxRows);

    /// <summary>The sun counter.</summary>
    public int Sun { get; private set; }

    /// <summary>Zombies in view that still stand (health above 0, or a melted slime that will re-form), in creation order.</summary>
    public List<Data_单位主属性> Zombies { get; } = new();

    /// <summary>Zombies digging under the lawn, out of every shooter's reach until they surface.</summary>
    public List<Data_单位主属性> Diggers { get; } = new();

    /// <summary>Zombies walking towards the street: surfaced behind the plants, eating them from behind.</summary>
    public List<Data_单位主属性> FromBehind { get; } = new();

    /// <summary>A pole zombie still holding its pole: it will vault the first plant it meets unless that is a tall nut.</summary>
    public static bool Vaults(Data_单位主属性 z) => z.GetComponent<Game.Units.ZombiesSpecial.AI_撑杆僵尸ai>() is { 撑杆模式: true };

    /// <summary>Plants that hold no cell (the walking ones), in creation order.</summary>
    public List<Data_单位主属性> Walkers { get; } = new();

    /// <summary>Sun pickups in view that nobody has collected yet.</summary>
    public List<Data_阳光> Suns { get; } = new();

    public Data_单位主属性? PlantAt(int col, int row) => _plants[col, row];

    /// <summary>The cell's plant counts as its row's shooter (<see cref="PlantKinds.IsShooter"/>).</summary>
    public bool ShootsAt(int col, int row) => _shoots[col, row];

    /// <summary>The plants of the row that count as its shooters (held by a Z-ray or not).</summary>
    public int ShootersIn(int row)
    {
        var n = 0;
        for (var c = 1; c <= 战场布局.列数; c++)
            if (_shoots[c, row]) n++;
        return n;
    }

    /// <summary>The cell's plant stands in the way as a wall (<see cref="PlantKinds.IsWall"/>).</summary>
    public bool WallAt(int col, int row) => _walls[col, row];

    /// <summary>A shell (the pumpkin) already stands round whatever holds the cell.</summary>
    public bool HasShell(int col, int row) => _shells?[col, row] == true;

    /// <summary>The row's mower still stands ready at the house.</summary>
    public bool HasMower(int row) => _mowers[row];

    /// <summary>
    /// Nothing stands in the cell and a plant can go there: on land, or in the pool on a lily that floats there or one
    /// the lily card can lay first.
    /// </summary>
    public bool Free(int col, int row) => _plants[col, row] == null && ObstacleAt(col, row) == null && (!NeedsLily(col, row) || LilyCard != null);

    /// <summary>The row is the pool's: its cells take no land plant but on a lily.</summary>
    public bool IsWater(int row) => row >= 1 && row <= MaxRows && _water?[1, row] == true;

    /// <summary>A pool cell without a lily: a land plant needs one laid there first.</summary>
    public bool NeedsLily(int col, int row) => _water?[col, row] == true && _bases?[col, row] == null;

    /// <summary>The lily card, when the bar holds one.</summary>
    public Data_卡槽? LilyCard { get; private set; }

    /// <summary>The obstacle standing on the cell (a tombstone), or null.</summary>
    public Data_单位主属性? ObstacleAt(int col, int row) => _obstacles?[col, row];

    private static T[,] Grid<T>() => new T[战场布局.列数 + 1, MaxRows + 1];

    /// <summary>Sun the sky drops per second in this battle.</summary>
    public float SkyIncome => Hud.阳光降落_冷却上限 > 0 ? 25f / Hud.阳光降落_冷却上限 : 0f;

    /// <summary>The plants of the kind <paramref name="tag"/> on the cells.</summary>
    public int Count(string tag)
    {
        var at = _kinds.IndexOf(tag);
        return at < 0 ? 0 : _kindCounts[at];
    }

    public int CountInRow(int row, Func<Data_单位主属性, bool> which)
    {
        var n = 0;
        for (var c = 1; c <= 战场布局.列数; c++) if (_plants[c, row] is { } p && which(p)) n++;
        return n;
    }

    /// <summary>The field's rows in <see cref="PlantKinds.RowOrder"/>, the pool rows (which need a lily first) after the land rows.</summary>
    public List<int> RowsInOrder => _rowOrder;

    /// <summary>The bar's live cards, in its order.</summary>
    public IReadOnlyList<Data_卡槽> Bar => _bar;

    /// <summary>The kinds of the plants on the cells, each once, in the order of the cells (column by column).</summary>
    public IReadOnlyList<string?> Kinds => _kinds;

    /// <summary>A plant of the kind <paramref name="tag"/> stands on one of the row's cells.</summary>
    public bool HasInRow(int row, string tag)
    {
        for (var c = 1; c <= 战场布局.列数; c++)
            if (_plants[c, row] is { } p && p.标签 == tag) return true;
        return false;
    }

    /// <summary>The bar card of the plant <paramref name="tag"/>, or null when it is not in the bar.</summary>
    public Data_卡槽? Card(string tag)
    {
        // The rules ask for their cards by their constant names, hundreds of times a look: each name's answer is kept
        // by the name's reference for as long as the bar holds the same cards.
        if (tag is not null && _cardOf.TryGetValue(tag, out var known)) return known;
        Data_卡槽? card = null;
        for (var i = 0; i < _barKinds.Count && card == null; i++)
            if (_barKinds[i] == tag) card = _bar[i];
        if (tag is not null) _cardOf[tag] = card;
        return card;
    }

    /// <summary>Keeps the answers of <see cref="Card"/> while the bar holds what it held at the last reading; forgets them else.</summary>
    private void KeepAnswers()
    {
        var same = _answeredBar.Count == _bar.Count;
        for (var i = 0; same && i < _bar.Count; i++)
            same = ReferenceEquals(_answeredBar[i], _bar[i]) && _answeredKinds[i] == _barKinds[i];
        if (same) return;
        _cardOf.Clear();
        _answeredBar.Clear();
        _answeredBar.AddRange(_bar);
        _answeredKinds.Clear();
        _answeredKinds.AddRange(_barKinds);
    }

    private readonly Dictionary<string, Data_卡槽?> _cardOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<Data_卡槽> _answeredBar = new();
    private readonly List<string?> _answeredKinds = new();

    /// <summary>The card is lit: its cooldown has run out.</summary>
    public static bool Ready(Data_卡槽? card) => card != null && card.模式_战斗框 && card.冷却完毕;

    public bool Affordable(Data_卡槽 card) => card.资源_价格 <= Sun;

    /// <summary>
    /// The way the plants face on this battle's field: 1, or -1 on a mirrored one. The player reads the field as if the
    /// house stood at the left: columns count from the house and <see cref="X"/> grows towards the street, so every
    /// rule holds on either field and only reading and tapping the world turn round.
    /// </summary>
    public static int Facing => 战局.游戏管理器?.场地方向 < 0 ? -1 : 1;

    /// <summary>Where the point lies along its row as the player reads it: x on the plain field, turned round on a mirrored one.</summary>
    public static float X(Vector2 world) => world.X * Facing;

    public static float X(Data_单位主属性 u) => X(u.Position);

    /// <summary>The cell (column counted from the house, row) whose square holds the point; null off the grid.</summary>
    public static (int Col, int Row)? CellOf(Vector2 world)
    {
        var col = (int)MathF.Round((X(world) - 战场布局.第一列中心X) / 战场布局.格子尺寸) + 1;
        var row = RowOf(world.Y);
        return col is >= 1 and <= 战场布局.列数 && row is >= 1 and <= MaxRows ? (col, row) : null;
    }

    /// <summary>The row a unit standing (or walking) at height <paramref name="y"/> is in.</summary>
    public static int RowOf(float y) => (int)MathF.Round((战场布局.行站位Y(1) - y) / 战场布局.格子尺寸) + 1;

    /// <summary>The world centre of the cell, its column counted from the house.</summary>
    public static Vector2 CellCentre(int col, int row) => new(战场布局.列中心X(col) * Facing, 战场布局.行中心Y(row));

    /// <summary>A melted slime lies without health but will stand up again: a player still counts it.</summary>
    private static bool Reforms(Data_单位主属性 u) => u.GetComponent<Game.Units.ZombiesSpecial.AI_史莱姆僵尸ai>() is { 剩余复原次数: > 0 };

    /// <summary>
    /// How much the zombie still has to lose, in ordinary zombies (a player reads it from its armour and wounds); a slime
    /// that will re-form counts each full body it has yet to come back with.
    /// </summary>
    public static float Toughness(Data_单位主属性 z)
    {
        var left = Math.Max(z.生命值_当前值 - z.生命值_临界值, 0) + Math.Max(z.防具_当前值, 0);
        if (z.GetComponent<Game.Units.ZombiesSpecial.AI_史莱姆僵尸ai>() is { } slime)
            left += slime.剩余复原次数 * Math.Max(z.生命值_上限值 - z.生命值_临界值, 0);
        return left / OrdinaryToughness;
    }

    /// <summary>
    /// A zombie's toughness with what it leaves behind: in the viral spread each one that falls splits into fresh ones
    /// (the challenge's rules tell which), so a player counts them in.
    /// </summary>
    public float Threat(Data_单位主属性 z)
        => Toughness(z) + (战局.挑战规则 is 病毒性扩散规则 && 病毒性扩散规则.分裂为(z) is { } kind ? 病毒性扩散规则.分裂数 * Offspring(kind) : 0);

    /// <summary>The toughness of a fresh unit of <paramref name="kind"/> with all it splits into, read from its template (0 when there is none).</summary>
    private float Offspring(string kind)
    {
        _offspring ??= new();
        if (_offspring.TryGetValue(kind, out var known)) return known;
        var r = _engine.ReadComponent<Data_单位主属性>(单位标签名.模板前缀 + kind);
        var t = r == null ? 0 : (Math.Max(r.生命值_上限值 - r.生命值_临界值, 0) + Math.Max(r.防具_上限值, 0)) / OrdinaryToughness;
        if (r != null && kind != 单位标签名.普通小鬼) t += 2 * Offspring(单位标签名.普通小鬼);
        return _offspring[kind] = t;
    }

    // Made only by a battle whose zombies split: most readings never ask.
    private Dictionary<string, float>? _offspring;

    /// <summary>
    /// Where the zombie will be as soon as it is hit, as a player who knows it reckons: a teleport zombie still glowing
    /// blinks its whole blink ahead at the first shot, so it counts as standing there already.
    /// </summary>
    public static float Ahead(Data_单位主属性 z)
        => z.GetComponent<Game.Units.ZombiesSpecial.AI_Z科技传送僵尸ai>() is { 传送: true }
            ? X(z) + z.判断_前进方向 * Facing * z.属性修正_尺寸 * z.移动_移动速度 * Game.Units.ZombiesSpecial.AI_Z科技传送僵尸ai.传送倍率
            : X(z);

    /// <summary>A plant a Z-ray zombie's beam holds: it cannot act, and the zombies walk past it unseen.</summary>
    public static bool Held(Data_单位主属性 p) => p.状态_Z射线 > 0;

    /// <summary>How fast the zombie comes on, in world units per second, as a player judges it from its walk.</summary>
    public static float Speed(Data_单位主属性 z) => Math.Max(z.移动_移动速度 * Gait * Rage(z), 0.05f);

    /// <summary>
    /// What a player reads from the walk beyond the walker's speed: a paper zombie that has lost its paper runs, a
    /// trash-can zombie shoves its can along at a pace of its own, and a pole zombie runs while it holds its pole.
    /// </summary>
    private static float Rage(Data_单位主属性 z) => z.状态机_状态 switch
    {
        "fn" or "stand_fn" or "walk_fn" or "attack_fn" => z.标签 == "周刊僵尸" ? 4f : 6f,
        "walk_t" or "attack_t" => Game.Units.ZombiesBasic.AI_垃圾桶僵尸ai.推桶倍率,
        "walk" or "ty" when Vaults(z) => Game.Units.ZombiesSpecial.AI_撑杆僵尸ai.奔跑倍率,
        // A charged hover robot dashes at five times its walk.
        Game.Units.ZombiesSpecial.AI_Z科技悬浮机器人ai.冲刺 when z.GetComponent<Game.Units.ZombiesSpecial.AI_Z科技悬浮机器人ai>() != null => Game.Units.ZombiesSpecial.AI_Z科技悬浮机器人ai.冲刺倍率,
        // A ramming hot-dog imp lunges about a cell a ram, through any plant that is not tall.
        "attack" when z.GetComponent<Game.Units.ZombiesSpecial.AI_热狗小鬼ai>() != null => HotDogRamRate(z),
        // Strokes in the pool carry a swimmer a little faster than it walks.
        "walk_xs" => 1.1f,
        _ => 1f,
    };

    /// <summary>A ramming hot-dog imp's pace as a share of its walk: one lunge each ram clip.</summary>
    private static float HotDogRamRate(Data_单位主属性 z)
        => Game.Units.ZombiesSpecial.AI_热狗小鬼ai.冲刺距离 / HotDogRamSeconds / Math.Max(z.移动_移动速度 * Gait, 0.05f);

    // The hot-dog imp's ram clip, a lunge each pass.
    private const float HotDogRamSeconds = 0.8f;

    /// <summary>
    /// A screen point over the world point <paramref name="world"/>, or failing that over one of the points around it
    /// within <paramref name="reach"/> world units, that no HUD widget covers; null when all are covered.
    /// </summary>
    public Vector2? ClearScreenPoint(Vector2 world, float reach)
    {
        if (_camera == null) return null;
        foreach (var d in Around)
        {
            var screen = _camera.WorldToScreen(world + d * reach);
            var size = _engine.ScreenSize;
            if (screen.X < 0 || screen.Y < 0 || screen.X >= size.X || screen.Y >= size.Y) continue;
            if (_engine.Ui.HitAt(screen) == null) return screen;
        }
        return null;
    }

    /// <summary>A screen point inside the cell, clear of the HUD.</summary>
    public Vector2? CellPoint(int col, int row) => ClearScreenPoint(CellCentre(col, row), 0.8f);

    /// <summary>The middle of a HUD widget on screen; null while it is not laid out.</summary>
    public static Vector2? WidgetPoint(Engine engine, GameObject widget)
        => engine.Ui.TryGetElement(widget, out var el) && widget.ActiveInHierarchy ? el.ScreenBounds.Center : null;

    // The centre first, then the sides and corners of a unit square.
    private static readonly Vector2[] Around =
    [
        Vector2.Zero, new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1),
        new(0, 0.5f), new(0, -0.5f), new(0.5f, 0), new(-0.5f, 0),
    ];
}

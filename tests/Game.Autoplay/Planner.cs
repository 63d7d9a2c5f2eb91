using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The scripted player's choice of what to buy next, from one look at the field. The steps are the planner's, the
/// plants each step takes are the families' (<see cref="PlantingRules.All"/>, asked in order). In order:
/// urgent buys (a blast on a zombie come up behind the plants, on a wading giant or a dangerous crowd); a zombie past
/// every shooter and wall of a row without its mower; then the rows' needs, each with a deadline: a vaulter's answer,
/// cover for a row with zombies and no shooter, its first shooter (planted in time for it to finish them before they
/// reach it) or, when that comes too late, something to buy the time; for a row that will be overrun, something to
/// hold it or one more shooter. A need whose deadline the sun cannot meet any more is bought first (or saved for; while
/// its card is dark, a later need whose card is lit goes first if the sun left still meets it).
/// Otherwise the buys worth making while the needs keep their deadlines (sunflowers, upgrades, a walker, a shell), then the
/// needs; then, on a quiet field, more plants row by row.
/// </summary>
internal sealed class Planner
{
    /// <summary>Zombies this far right have not reached the lawn yet: they are seen, not yet fought.</summary>
    public const float LawnEdgeX = 11.25f;

    /// <summary>Seconds from planting a shooter to its peas landing, and a player's slack on top.</summary>
    public const float ShooterDelay = 4f;

    /// <summary>Seconds of slack kept on every deadline.</summary>
    public const float Slack = 2f;

    /// <summary>A wanted card this close to lit is waited for rather than passed over.</summary>
    public const float CoolingWorthWaiting = 3f;

    /// <summary>Sun left in hand after an upgrade that only strengthens the field: a bomb's worth, for the crowd to come.</summary>
    public const int SunReserve = 150;

    /// <summary>A zombie in a pool row (which has no mower) is a last-line matter only once it is past this x.</summary>
    public const float PoolLastLineX = -5f;

    private readonly List<RowWatch> _rows = new();
    // The rows weighed at earlier looks, kept to be weighed again; the lists a look fills, kept for the next.
    private readonly List<RowWatch> _kept = new(), _quiet = new();
    private readonly List<Need> _needs = new();
    private IPlantingRule[] _all = [];
    // The rules that can answer on this field: a family with no card in the bar and no plant on the lawn is not asked.
    private IPlantingRule[] _rules = [];
    private IPlantingRule[]? _given;
    private int _reserve;

    /// <param name="chargersAhead">
    /// The street showed a charging armoured zombie (the rugby zombie) before the battle: the battle's armour then comes
    /// at rows still waiting for their first shooter too, and their wall is a tall one.
    /// </param>
    /// <param name="swimmersAhead">
    /// The street showed swimmers: the pool rows need holding as much as the land's. Without them a quiet field fills
    /// the land rows first, where the battle's walkers come.
    /// </param>
    /// <param name="rules">
    /// Every rule to ask, none left out for the field (by default the families' rules, less those that cannot answer
    /// on it: see <see cref="PlantingRules.For"/>).
    /// </param>
    public Planner(FieldView view, bool chargersAhead = false, bool swimmersAhead = false, IPlantingRule[]? rules = null)
    {
        _given = rules;
        Look(view, chargersAhead, swimmersAhead);
    }

    /// <summary>
    /// Weighs <paramref name="view"/>'s field anew for the next <see cref="Next"/>, as a new planner would: a player
    /// that looks every few frames keeps one planner and its rows rather than making them a look.
    /// </summary>
    public void Look(FieldView view, bool chargersAhead, bool swimmersAhead)
    {
        View = view;
        _all = _given ?? LookProfile.Current?.Rules ?? PlantingRules.All;
        _rules = _given ?? PlantingRules.For(view, _all);
        ChargersAhead = chargersAhead;
        SwimmersAhead = swimmersAhead;
        _reserve = 0;
        _behind = null;
        OnLawn.Clear();
        foreach (var z in view.Zombies)
            if (FieldView.X(z) < LawnEdgeX) OnLawn.Add(z);
        _rows.Clear();
        var rows = FieldView.Rows;
        for (var r = 1; r <= rows; r++)
        {
            if (_kept.Count < r) _kept.Add(new RowWatch(view, r, NoZombies));
            _kept[r - 1].Begin(r);
            _rows.Add(_kept[r - 1]);
        }
        // Each zombie to its row in one pass, in their order.
        foreach (var z in OnLawn)
            if (FieldView.RowOf(z.Position.Y) is var row && row >= 1 && row <= rows) _rows[row - 1].Zombies.Add(z);
        foreach (var w in _rows) w.Weigh(view);
        // Once the battle's rule stops plant sun (the golden hour), only the sky pays, and producers are not worth buying.
        PlantSun = !(战局.游戏管理器?.游戏规则_植物不生产阳光 ?? false);
        var plants = 0f;
        if (PlantSun)
            foreach (var rule in _all) plants += rule.Income(view);
        Income = plants + view.SkyIncome;
    }

    public FieldView View { get; private set; } = null!;

    /// <summary>The zombies on the lawn (not those still in the street), in creation order.</summary>
    public List<Data_单位主属性> OnLawn { get; } = new();

    /// <summary>The rows, from the top.</summary>
    public IReadOnlyList<RowWatch> Rows => _rows;

    /// <summary>The rows as the list they are kept in, for a walk that takes a list: read it, never change it.</summary>
    public List<RowWatch> RowList => _rows;

    /// <summary>Sun per second, from the plants and the sky.</summary>
    public float Income { get; private set; }

    /// <summary>The plants make sun in this battle.</summary>
    public bool PlantSun { get; private set; }

    public bool ChargersAhead { get; private set; }

    public bool SwimmersAhead { get; private set; }

    /// <summary>A card to play and its cell, or null: nothing to buy, or saving up.</summary>
    public Purchase? Next()
    {
        foreach (var rule in _rules)
            if (rule.Urgent(this, out var urgent)) return urgent;

        if (LastLine() is { } stop) return BuyOrSave(stop);

        var needs = Needs();
        if (Critical(needs)) return BuyOrSave(Lit(needs));
        // Past the urgent buys, sun kept for a plant soon needed stays in hand.
        foreach (var rule in _rules) _reserve = Math.Max(_reserve, rule.Reserve(this));

        foreach (var rule in _rules)
            if (rule.Extra(this, needs) is { } extra) return Spend(extra);
        if (needs.Count > 0) return Spend(needs[0]);

        var order = QuietOrder();
        foreach (var rule in _rules)
            foreach (var (col, row, card) in rule.Quiet(this, order))
                if (Usable(card, float.PositiveInfinity)) return Spend(new Need(card, col, row, float.PositiveInfinity));
        return null;
    }

    /// <summary>
    /// The need a pressed field buys or saves for: the most urgent, or, while its card is still dark, a later one whose
    /// card is lit and paid for, when what is left in hand still saves the first one's sun by its deadline. Sun held
    /// for a cooling card would otherwise leave a row without the shooter it could have had at once.
    /// </summary>
    private Need Lit(List<Need> needs)
    {
        var first = needs[0];
        if (FieldView.Ready(first.Card) || Footing(first) != null) return first;
        for (var i = 1; i < needs.Count; i++)
        {
            var n = needs[i];
            if (!FieldView.Ready(n.Card) || Footing(n) != null || !View.Affordable(n.Card)) continue;
            if (Math.Max(0, Price(first) - (View.Sun - n.Card.资源_价格)) / Income <= first.Deadline) return n;
        }
        return first;
    }

    /// <summary>The rows' needs, each with a card that can be lit in time, by deadline (needs due alike in the order found).</summary>
    private List<Need> Needs()
    {
        var needs = _needs;
        needs.Clear();
        needs.AddRange(Behind());
        foreach (var w in _rows)
        {
            if (w.Zombies.Count == 0) continue;
            // A pole zombie vaults the row's first plant and lands in front of the next: a row of one shooter gets
            // something to stop it, unless a tall nut, too tall to vault, stands there already.
            if (Any(w.Zombies, FieldView.Vaults) && w.Shooters <= 1 && !HasInRow(w.Row, TallNut) && First(static (r, p, x) => r.Vault(p, x), w) is { } vault)
                needs.Add(vault);
            if (w.Shooters == 0)
            {
                if (First(static (r, p, x) => r.EmptyRow(p, x), w) is { } cover)
                {
                    needs.Add(cover);
                    continue;
                }
                if (FirstPlan(w) is not { } plan) continue;
                var late = plan.Card == null || Math.Max(0, plan.Card.资源_价格 - View.Sun) / Income > plan.Deadline - Slack;
                // A shooter that cannot be saved for in time gets something ahead of the zombie, or in front of its cell, to buy the time.
                if (late && First(static (r, p, x, col) => r.Cover(p, x, col), w, plan.Col) is { } stopgap) needs.Add(stopgap);
                else if (plan.Card != null) needs.Add(new Need(plan.Card, plan.Col, w.Row, plan.Deadline));
            }
            else if (w.Overrun && (First(static (r, p, x) => r.Hold(p, x), w) ?? First(static (r, p, x) => r.Reinforce(p, x), w)) is { } more)
                needs.Add(more);
        }
        // A stable sort, as the needs are few: of two due alike, the one found first stays ahead.
        for (var i = 1; i < needs.Count; i++)
        {
            var n = needs[i];
            var j = i - 1;
            for (; j >= 0 && needs[j].Deadline.CompareTo(n.Deadline) > 0; j--) needs[j + 1] = needs[j];
            needs[j + 1] = n;
        }
        return needs;
    }

    /// <summary>Some zombie of <paramref name="zombies"/> passes <paramref name="which"/>: a loop, where LINQ's would allocate.</summary>
    public static bool Any(List<Data_单位主属性> zombies, Func<Data_单位主属性, bool> which)
    {
        foreach (var z in zombies)
            if (which(z)) return true;
        return false;
    }

    /// <summary>The first answer of the rules to <paramref name="step"/> for row <paramref name="w"/>, in their order.</summary>
    private Need? First(Func<IPlantingRule, Planner, RowWatch, Need?> step, RowWatch w)
    {
        foreach (var rule in _rules)
            if (step(rule, this, w) is { } need) return need;
        return null;
    }

    private Need? First(Func<IPlantingRule, Planner, RowWatch, int, Need?> step, RowWatch w, int col)
    {
        foreach (var rule in _rules)
            if (step(rule, this, w, col) is { } need) return need;
        return null;
    }

    private ShooterPlan? FirstPlan(RowWatch w)
    {
        foreach (var rule in _rules)
            if (rule.FirstShooter(this, w) is { } plan) return plan;
        return null;
    }

    /// <summary>The answers to the zombies digging along a row or come up behind its plants, one per zombie.</summary>
    public List<Need> Behind()
    {
        if (_behind != null) return _behind;
        _behind = View.Diggers.Count + View.FromBehind.Count == 0 ? NoNeeds : new();
        foreach (var z in View.Diggers) AddBehind(z);
        foreach (var z in View.FromBehind) AddBehind(z);
        return _behind;
    }

    // Asked by the urgent buys and again by the rows' needs: found once a look.
    private List<Need>? _behind;

    private static readonly List<Need> NoNeeds = new();

    private static readonly List<Data_单位主属性> NoZombies = new();

    private void AddBehind(Data_单位主属性 z)
    {
        var row = FieldView.RowOf(z.Position.Y);
        if (row < 1 || row > FieldView.Rows) return;
        foreach (var rule in _rules)
            if (rule.Behind(this, z, row) is { } need)
            {
                _behind!.Add(need);
                return;
            }
    }

    /// <summary>
    /// A zombie that has got past every shooter and wall of a row whose mower is gone, and what the families play on
    /// it. Null when there is none, or nothing can be played on it.
    /// </summary>
    private Need? LastLine()
    {
        foreach (var w in _rows)
        {
            if (w.Zombies.Count == 0 || View.HasMower(w.Row)) continue;
            // A pool row never had a mower: its zombies are the rows' usual needs until they near the house.
            if (View.IsWater(w.Row) && w.Nearest > PoolLastLineX) continue;
            // A wall only holds them for the shooters behind it: in a row with none and no cell left for one behind
            // it, it just buys the last line time.
            var walls = w.Shooters > 0 || FirstPlan(w) != null;
            var stoppers = false;
            for (var col = 1; col <= 战场布局.列数; col++)
                if ((View.ShootsAt(col, w.Row) || (View.WallAt(col, w.Row) && walls)) && 战场布局.列中心X(col) < w.Nearest) stoppers = true;
            if (stoppers) continue;
            if (First(static (r, p, x) => r.LastLine(p, x), w) is { } stop) return stop;
        }
        return null;
    }

    /// <summary>
    /// The rows in the order a quiet field fills them: the rows a boss stands in, then the most threatened, then (where
    /// no swimmers come) the land rows before the pool's, then the middle first.
    /// </summary>
    private List<RowWatch> QuietOrder()
    {
        // The rows a boss stands in come first: their shooters are the ones that can bring it down.
        int? bossRow = Boss() is { } boss ? FieldView.RowOf(boss.Position.Y) : null;
        var order = _quiet;
        order.Clear();
        order.AddRange(_rows);
        // A stable sort, as the rows are few: of two rows alike, the upper stays ahead.
        for (var i = 1; i < order.Count; i++)
        {
            var w = order[i];
            var j = i - 1;
            for (; j >= 0 && QuietCompare(order[j], w, bossRow) > 0; j--) order[j + 1] = order[j];
            order[j + 1] = w;
        }
        return order;
    }

    /// <summary>Which of two rows a quiet field fills first (below 0: <paramref name="a"/>), <paramref name="bossRow"/> the boss's own row (null without one).</summary>
    private int QuietCompare(RowWatch a, RowWatch b, int? bossRow)
    {
        var byBoss = BossRow(b.Row, bossRow).CompareTo(BossRow(a.Row, bossRow));
        if (byBoss != 0) return byBoss;
        var byThreat = b.Threat.CompareTo(a.Threat);
        if (byThreat != 0) return byThreat;
        var byPool = (!SwimmersAhead && View.IsWater(a.Row)).CompareTo(!SwimmersAhead && View.IsWater(b.Row));
        return byPool != 0 ? byPool : Array.IndexOf(RowOrder, a.Row).CompareTo(Array.IndexOf(RowOrder, b.Row));
    }

    /// <summary>The row is one a tall boss in <paramref name="bossRow"/> stands in: its own or one of the two above it.</summary>
    private static bool BossRow(int row, int? bossRow) => bossRow is { } at && (row == at || row == at - 1 || row == at - 2);

    /// <summary>The boss in view (not its stand-ins on the rows above it), or null.</summary>
    public Data_单位主属性? Boss() => View.Zombies.Find(z => z.判断_Boss && !z.特性_非实体单位);

    public bool HasInRow(int row, string tag) => View.HasInRow(row, tag);

    /// <summary>Some need can no longer be saved for in time, counting the needs due before it.</summary>
    private bool Critical(List<Need> needs) => !Leaves(needs, 0, Slack);

    /// <summary>Spending <paramref name="spend"/> now still leaves every need (in deadline order) its sun in time.</summary>
    public bool Leaves(List<Need> needs, int spend, float slack)
    {
        var owed = spend - View.Sun;
        foreach (var n in needs)
        {
            owed += Price(n);
            if (owed > 0 && owed / Income > n.Deadline - slack) return false;
        }
        return true;
    }

    /// <summary>What the need costs: its card, and what must go on its cell first.</summary>
    private int Price(Need n) => n.Card.资源_价格 + (Footing(n) is { } footing ? footing.资源_价格 : 0);

    private Data_卡槽? Footing(Need n)
    {
        foreach (var rule in _rules)
            if (rule.Footing(this, n) is { } card) return card;
        return null;
    }

    /// <summary>
    /// Buys the need when its card is lit and paid for; otherwise saves (null). A need whose cell must take another
    /// plant first (a lily in the pool) buys that plant instead.
    /// </summary>
    public Purchase? BuyOrSave(Need n)
    {
        if (Footing(n) is { } footing) n = n with { Card = footing };
        return FieldView.Ready(n.Card) && View.Affordable(n.Card) ? new Purchase(n.Card, n.Col, n.Row) : null;
    }

    /// <summary><see cref="BuyOrSave"/> for a buy that can wait: saves instead where it would spend the sun kept in hand.</summary>
    private Purchase? Spend(Need n) => View.Sun - Price(n) >= _reserve ? BuyOrSave(n) : null;

    /// <summary>The first of the cards that is in the bar and lit within <paramref name="seconds"/> (or nearly lit).</summary>
    public Data_卡槽? Pick(ReadOnlySpan<string> tags, float seconds)
    {
        foreach (var tag in tags)
            if (View.Card(tag) is { } card && Usable(card, seconds)) return card;
        return null;
    }

    public static bool Usable(Data_卡槽 card, float seconds)
        => card.模式_战斗框 && card.冷却_上限值 - card.冷却_当前值 <= Math.Max(seconds, CoolingWorthWaiting);
}

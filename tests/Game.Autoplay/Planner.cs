using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The scripted player's choice of what to buy next, from one look at the field. In order:
/// a cherry bomb on a dangerous crowd; then the rows' needs, each with a deadline: a first shooter for a row with
/// zombies (planted in time for it to finish them before they reach it), a wall in front of shooters that will not
/// finish their row in time, or one more shooter where a wall already stands. A need whose deadline the sun cannot
/// meet any more is bought first (or saved for). Otherwise sunflowers are bought, down the first column, as long as
/// the sun they cost leaves every need its deadline (or near it); then the needs; then, on a quiet field, more
/// shooters row by row. An open banana card, when its price leaves every need its deadline, sends a banana down the
/// row with the most zombies before the needs are bought. A zombie past every shooter and wall of a row without its mower gets the cherry bomb or a wall.
/// A row whose first shooter comes too late gets a potato mine far enough ahead to arm, where the bar holds one.
/// A boss off the lawn gets the cherry bomb while no row needs anything, and the rows it stands in get their shooters first.
/// A giant wading a pool row (which has no mower, and seldom shooters enough) gets the cherry bomb before anything else,
/// from the first cell whose blast reaches it, and the bomb is kept for it while it is still out of reach.
/// </summary>
internal sealed class Planner
{
    /// <summary>Zombies this far right have not reached the lawn yet: they are seen, not yet fought.</summary>
    public const float LawnEdgeX = 11.25f;

    /// <summary>Seconds from planting a shooter to its peas landing, and a player's slack on top.</summary>
    public const float ShooterDelay = 4f;

    /// <summary>Seconds of slack kept on every deadline.</summary>
    public const float Slack = 2f;

    /// <summary>
    /// Seconds a sunflower may make a need late by: sun pays off only if bought early, and a wall or the mower
    /// covers a little lateness.
    /// </summary>
    public const float SunflowerRisk = 10f;

    /// <summary>A wanted card this close to lit is waited for rather than passed over.</summary>
    public const float CoolingWorthWaiting = 3f;

    /// <summary>The reach the blast is counted over: a little under its 3.4, as the crowd walks on during the fuse.</summary>
    public const float BlastReach = 2.8f;

    /// <summary>Sun left in hand after an upgrade that only strengthens the field: a bomb's worth, for the crowd to come.</summary>
    public const int SunReserve = 150;

    /// <summary>
    /// The electric fish wipes out a pool row's lilies and the plants on them once it reaches them, so a player counts
    /// it this many times over when weighing a blast.
    /// </summary>
    public const float ElectricFishWeight = 3f;

    public const string ElectricFish = "电鱼僵尸";

    /// <summary>A zombie in a pool row (which has no mower) is a last-line matter only once it is past this x.</summary>
    public const float PoolLastLineX = -5f;

    /// <summary>A zombie of this size class or more is a giant: it smashes what it meets and takes two blasts to fell.</summary>
    public const int GiantSize = 3;

    /// <summary>Sunflowers bought ahead of a quiet field: the first column (a six-row field takes one more).</summary>
    public const int FirstSunflowers = 5;

    private readonly FieldView _view;
    private readonly List<Data_单位主属性> _onLawn;
    private readonly List<RowWatch> _rows = new();
    private readonly float _income;
    private readonly bool _plantSun;

    private readonly bool _chargersAhead;

    /// <param name="chargersAhead">
    /// The street showed a charging armoured zombie (the rugby zombie) before the battle: the battle's armour then comes
    /// at rows still waiting for their first shooter too, and their wall is a tall one.
    /// </param>
    public Planner(FieldView view, bool chargersAhead = false)
    {
        _view = view;
        _chargersAhead = chargersAhead;
        _onLawn = view.Zombies.Where(z => z.Position.X < LawnEdgeX).ToList();
        for (var r = 1; r <= FieldView.Rows; r++) _rows.Add(new RowWatch(view, r, _onLawn));
        // Once the battle's rule stops plant sun (the golden hour), only the sky pays, and producers are not worth buying.
        _plantSun = !(战局.游戏管理器?.游戏规则_植物不生产阳光 ?? false);
        _income = (_plantSun ? new[] { Sunflower, TwinSunflower, SunMushroom }.Sum(t => view.Count(t) * Income(t)) : 0) + view.SkyIncome;
    }

    /// <summary>A card to play and its cell, or null: nothing to buy, or saving up.</summary>
    public Purchase? Next()
    {
        // A miner surfaced behind the plants is blasted first: nothing else of the row can turn round to it.
        if (Behind().FirstOrDefault(n => n.Card.单位标签 == CherryBomb) is { } behind) return BuyOrSave(behind);
        if (PoolGiants().Any() && FieldView.Ready(_view.Card(CherryBomb)))
        {
            if (GiantBlast() is { } giant) return BuyOrSave(giant);
        }
        else if (Crowd() is var (bombCol, bombRow) && _view.Card(CherryBomb) is { } bomb)
            return _view.Affordable(bomb) ? new Purchase(bomb, bombCol, bombRow) : null;

        if (LastLine() is { } stop) return BuyOrSave(stop);

        var needs = Needs().OrderBy(n => n.Deadline).ToList();
        if (Critical(needs)) return BuyOrSave(needs[0]);
        // Past the urgent buys, a wading giant's bomb keeps its sun once the bomb is nearly lit.
        _reserve = GiantReserve();

        // A boss standing off the lawn is worth a cherry bomb while no row needs anything.
        if (needs.Count == 0 && BossBlast() is { } blast) return Spend(blast);

        if (_plantSun && SunflowerCell(_view, Math.Max(FirstSunflowers, FieldView.Rows)) is var (sc, sr) && Pick(Producers, float.PositiveInfinity) is { } sun
            && Leaves(needs, sun.资源_价格, -SunflowerRisk))
            return Spend(new Need(sun, sc, sr, float.PositiveInfinity));
        // The twin pays back its price over a sunflower only on a field that leaves the needs their sun.
        if (_plantSun && TwinCell(_view) is var (tc, tr) && Pick([TwinSunflower], 0) is { } twin && Leaves(needs, twin.资源_价格, Slack))
            return Spend(new Need(twin, tc, tr, float.PositiveInfinity));
        // The gloomy trades a big spray's reach for poison over three rows: worth it only on plentiful sun.
        if (GloomyCell(_view) is var (gc, gr) && Pick([Gloomy], 0) is { } gloomy && _view.Sun >= gloomy.资源_价格 + SunReserve
            && Leaves(needs, gloomy.资源_价格 + SunReserve, Slack))
            return Spend(new Need(gloomy, gc, gr, float.PositiveInfinity));
        if (BananaRun() is { } banana && _view.Affordable(banana.Card) && Leaves(needs, banana.Card.资源_价格, Slack)) return Spend(banana);
        if (needs.Count > 0) return Spend(needs[0]);

        foreach (var (col, row, card) in QuietWishes())
            if (Usable(card, float.PositiveInfinity)) return Spend(new Need(card, col, row, float.PositiveInfinity));
        return null;
    }

    /// <summary>A wanted plant: its card, its cell, and the seconds left to plant it (infinity when it has no hurry).</summary>
    private sealed record Need(Data_卡槽 Card, int Col, int Row, float Deadline);

    /// <summary>The rows' needs, each with a card that can be lit in time.</summary>
    private IEnumerable<Need> Needs()
    {
        foreach (var need in Behind()) yield return need;
        foreach (var w in _rows.Where(w => w.Zombies.Count > 0))
        {
            // A pole zombie vaults the row's first plant and lands in front of the next: a row of one shooter gets a
            // second (a free spray mushroom when lit), or a tall nut in front, which stops the vault outright.
            if (w.Zombies.Any(FieldView.Vaults) && w.Shooters == 1 && !HasInRow(w.Row, TallNut))
            {
                if (Spray(w) is { } bait) yield return bait;
                else if (WallCell(w, Math.Max(w.Front, 1)) is { } nutCol && Pick([TallNut], w.ReachSeconds(nutCol)) is { } nut)
                    yield return new Need(nut, nutCol, w.Row, w.ReachSeconds(nutCol) - 1);
            }
            if (w.Shooters == 0)
            {
                if (Spray(w) is { } spray)
                {
                    yield return spray;
                    continue;
                }
                if (ShooterCell(_view, w.Row, w.Nearest) is not { } col) continue;
                var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - ShooterDelay;
                var shooter = PickShooter(w.Row, deadline);
                if (shooter != null && CellFor(shooter, w.Row, w.Nearest) is { } at) col = at;
                else shooter = null;
                var late = shooter == null || Math.Max(0, shooter.资源_价格 - _view.Sun) / _income > deadline - Slack;
                // A shooter that cannot be saved for in time gets a mine ahead of the zombie, or a wall in front of its cell, to buy the time.
                if (late && Mine(w) is { } mine) yield return mine;
                else if (late && !w.Walled
                    && WallCell(w, col) is { } wallCol && Pick(_chargersAhead && w.Zombies.Any(Armoured) ? WallsForArmour : Walls, w.ReachSeconds(wallCol)) is { } wall)
                    yield return new Need(wall, wallCol, w.Row, w.ReachSeconds(wallCol) - 1);
                else if (shooter != null) yield return new Need(shooter, col, w.Row, deadline);
            }
            else if (w.Overrun)
            {
                if (!w.Walled && WallCell(w, w.Front) is { } wallCol
                    && Pick(w.Zombies.Any(Armoured) ? WallsForArmour : Walls, w.ReachSeconds(wallCol)) is { } wall)
                    yield return new Need(wall, wallCol, w.Row, w.ReachSeconds(wallCol) - 1);
                else if (Spray(w) is { } spray) yield return spray;
                else
                {
                    var deadline = w.ReachSeconds(w.Front) + w.HoldSeconds - w.KillSeconds(w.Shooters + 1) - ShooterDelay;
                    if (PickShooter(w.Row, Math.Max(deadline, 0)) is { } card && CellFor(card, w.Row, w.Nearest) is { } col)
                        yield return new Need(card, col, w.Row, deadline);
                }
            }
        }
    }

    /// <summary>A zombie whose armour wears down a plain nut wall's worth of shooting: a tall nut is its wall.</summary>
    private static bool Armoured(Data_单位主属性 z) => FieldView.Toughness(z) > 2.5f;

    /// <summary>
    /// A row a miner digs along, or one surfaced behind its plants, without a split-pod pea: one right behind the
    /// sunflowers, due when the miner will have surfaced (at once for one already up).
    /// </summary>
    private IEnumerable<Need> Behind()
    {
        foreach (var z in _view.Diggers.Concat(_view.FromBehind))
        {
            var row = FieldView.RowOf(z.Position.Y);
            if (row < 1 || row > FieldView.Rows) continue;
            // One already up is blasted where it eats, when the bomb is lit.
            if (z.判断_碰撞类型 != 单位_碰撞类型.地底 && FieldView.Ready(_view.Card(CherryBomb)) && BombCell(row, z.Position.X) is { } bombCol)
            {
                yield return new Need(_view.Card(CherryBomb)!, bombCol, row, 0);
                continue;
            }
            if (HasInRow(row, SplitPod) || _view.Card(SplitPod) is not { } card) continue;
            if (!_view.Free(SplitPodColumn, row) && ShooterCell(_view, row) is null) continue;
            var col = _view.Free(SplitPodColumn, row) ? SplitPodColumn : ShooterCell(_view, row)!.Value;
            var surfaced = z.判断_碰撞类型 != 单位_碰撞类型.地底;
            var deadline = surfaced ? 0 : Math.Max(0, z.Position.X - 战场布局.左底线X) / (FieldView.Speed(z) * DigPace);
            yield return new Need(card, col, row, deadline);
        }
    }

    /// <summary>A digger's pace against its walk, as a player sees the mound go.</summary>
    private const float DigPace = 6f / FieldView.Gait;

    /// <summary>A free spray mushroom for the row, when its card is lit and a cell in its columns is free: due at once.</summary>
    private Need? Spray(RowWatch w)
        => FieldView.Ready(_view.Card(SprayMushroom)) && SprayCell(_view, w.Row, w.Nearest) is { } col
            ? new Need(_view.Card(SprayMushroom)!, col, w.Row, 0)
            : null;

    /// <summary>
    /// A lit potato mine for the row, in the cell furthest forward (behind the walls' column) that the nearest zombie
    /// reaches only after the mine has armed, when the row has no mine yet; due at once. Null otherwise.
    /// </summary>
    private Need? Mine(RowWatch w)
    {
        if (!FieldView.Ready(_view.Card(PotatoMine)) || HasInRow(w.Row, PotatoMine)) return null;
        for (var col = LastWallColumn; col > FirstShooterColumn; col--)
            if (_view.Free(col, w.Row) && w.ReachSeconds(col) >= MineArmSeconds + MineSlack)
                return new Need(_view.Card(PotatoMine)!, col, w.Row, 0);
        return null;
    }

    /// <summary>
    /// A zombie that has got past every shooter and wall of a row whose mower is gone: a cherry bomb on it, or else a
    /// wall just in front of it. Null when there is none, or nothing can be played on it.
    /// </summary>
    private Need? LastLine()
    {
        foreach (var w in _rows)
        {
            if (w.Zombies.Count == 0 || _view.HasMower(w.Row)) continue;
            // A pool row never had a mower: its zombies are the rows' usual needs until they near the house.
            if (_view.IsWater(w.Row) && w.Nearest > PoolLastLineX) continue;
            var stoppers = false;
            for (var col = 1; col <= 战场布局.列数; col++)
                if (_view.PlantAt(col, w.Row) is { } p && (IsShooter(p) || IsWall(p)) && 战场布局.列中心X(col) < w.Nearest) stoppers = true;
            if (stoppers) continue;
            if (FieldView.Ready(_view.Card(CherryBomb)) && BombCellNear(w) is var (bombCol, bombRow))
                return new Need(_view.Card(CherryBomb)!, bombCol, bombRow, 0);
            for (var col = 战场布局.列数; col >= 1; col--)
                if (_view.Free(col, w.Row) && 战场布局.列中心X(col) + 1f < w.Nearest && Pick(Walls, 0) is { } wall)
                    return new Need(wall, col, w.Row, 0);
        }
        return null;
    }

    /// <summary>
    /// A free cell whose blast reaches the row's nearest zombie: in the row, or (the blast takes the rows beside it too)
    /// in a row beside it, which a pool row without lilies needs.
    /// </summary>
    private (int Col, int Row)? BombCellNear(RowWatch w)
    {
        foreach (var row in new[] { w.Row, w.Row - 1, w.Row + 1 })
            if (row >= 1 && row <= FieldView.Rows && BombCell(row, w.Nearest) is { } col) return (col, row);
        return null;
    }

    /// <summary>A free cell of <paramref name="row"/> (not a pool cell still waiting for its lily) whose blast reaches <paramref name="x"/>.</summary>
    private int? BombCell(int row, float x)
    {
        for (var col = 1; col <= 战场布局.列数; col++)
            if (_view.Free(col, row) && !_view.NeedsLily(col, row) && Math.Abs(战场布局.列中心X(col) - x) <= BlastReach) return col;
        return null;
    }

    /// <summary>
    /// An open, lit banana card while fewer than the allowed bananas stand: one in the first free cell behind the
    /// shooters of the row with the most zombies on the lawn, to walk it clear. Null otherwise.
    /// </summary>
    private Need? BananaRun()
    {
        if (_view.Card(Banana) is not { 无法使用: false } card || !FieldView.Ready(card)) return null;
        if (card.阵营上限 > 0 && _view.Walkers.Count(u => u.标签 == Banana) >= card.阵营上限) return null;
        var busiest = _rows.Where(w => w.Zombies.Count > 0).OrderByDescending(w => w.Threat).FirstOrDefault();
        if (busiest == null) return null;
        for (var col = FirstShooterColumn; col <= LastWallColumn; col++)
            if (_view.Free(col, busiest.Row) && 战场布局.列中心X(col) + ShooterClearance < busiest.Nearest)
                return new Need(card, col, busiest.Row, float.PositiveInfinity);
        return null;
    }

    /// <summary>Giants in view (off the lawn too) in the pool rows, where no mower stops them; bosses are left to <see cref="BossBlast"/>.</summary>
    private IEnumerable<Data_单位主属性> PoolGiants()
        => _view.Zombies.Where(z => z.判断_体型 >= GiantSize && !z.判断_Boss && _view.IsWater(FieldView.RowOf(z.Position.Y)));

    /// <summary>
    /// The lit cherry bomb on the first pool giant a free cell's blast reaches, from a row beside it or its own (a land
    /// cell, or a lily already laid); null while none is in reach.
    /// </summary>
    private Need? GiantBlast()
    {
        foreach (var z in PoolGiants())
        {
            var at = FieldView.RowOf(z.Position.Y);
            foreach (var row in new[] { at - 1, at + 1, at })
                if (row >= 1 && row <= FieldView.Rows && BombCell(row, z.Position.X) is { } col) return new Need(_view.Card(CherryBomb)!, col, row, 0);
        }
        return null;
    }

    private int _reserve;

    /// <summary><see cref="BuyOrSave"/> for a buy that can wait: saves instead where it would spend the giant's reserve.</summary>
    private Purchase? Spend(Need n) => _view.Sun - Price(n) >= _reserve ? BuyOrSave(n) : null;

    /// <summary>
    /// Sun kept in hand while a pool giant wades: the bomb's price, from the moment saving it from nothing would take
    /// as long as the bomb still needs to light; 0 without a giant or a bomb.
    /// </summary>
    private int GiantReserve()
    {
        if (!PoolGiants().Any() || _view.Card(CherryBomb) is not { } bomb) return 0;
        var coolLeft = bomb.冷却_上限值 - bomb.冷却_当前值;
        return FieldView.Ready(bomb) || bomb.资源_价格 / Math.Max(_income, 0.1f) >= coolLeft - Slack ? bomb.资源_价格 : 0;
    }

    /// <summary>The boss in view (not its stand-ins on the rows above it), or null.</summary>
    private Data_单位主属性? Boss() => _view.Zombies.Find(z => z.判断_Boss && !z.特性_非实体单位);

    /// <summary>The rows a tall boss stands in: its own and the two above it, whose plants can hit it.</summary>
    private List<int> BossRows()
    {
        if (Boss() is not { } boss) return new();
        var row = FieldView.RowOf(boss.Position.Y);
        return [row, row - 1, row - 2];
    }

    /// <summary>A lit cherry bomb in the last column one row above the boss, so the blast takes it and the two rows above it.</summary>
    private Need? BossBlast()
    {
        if (Boss() is not { } boss || !FieldView.Ready(_view.Card(CherryBomb))) return null;
        var row = Math.Max(1, FieldView.RowOf(boss.Position.Y) - 1);
        for (var col = 战场布局.列数; col >= 战场布局.列数 - 1; col--)
            if (_view.Free(col, row)) return new Need(_view.Card(CherryBomb)!, col, row, float.PositiveInfinity);
        return null;
    }

    /// <summary>
    /// On a quiet field: a torch stump in front of the shooters of a row without an ice shooter (its chill would put the
    /// flame out), then each row one more shooter in turn, the rows with zombies first.
    /// </summary>
    private IEnumerable<(int Col, int Row, Data_卡槽 Card)> QuietWishes()
    {
        // The rows a boss stands in come first: their shooters are the ones that can bring it down.
        var bossRows = BossRows();
        var order = _rows.OrderByDescending(w => bossRows.Contains(w.Row)).ThenByDescending(w => w.Threat).ThenBy(w => Array.IndexOf(RowOrder, w.Row)).ToList();
        // Free shooters first, a row at a time.
        if (_view.Card(SprayMushroom) is { } spray)
            foreach (var w in order)
                if (SprayCell(_view, w.Row, w.Nearest) is { } sc && _view.CountInRow(w.Row, p => p.标签 == SprayMushroom) < SpraysPerRow)
                    yield return (sc, w.Row, spray);
        if (_view.Card(TorchStump) is { } torch && Usable(torch, float.PositiveInfinity))
            foreach (var w in order)
                if (w.Shooters > 0 && _view.Free(TorchColumn, w.Row) && !HasInRow(w.Row, TorchStump) && !HasInRow(w.Row, IcePea)
                    && w.Nearest > 战场布局.列中心X(TorchColumn) + ShooterClearance)
                    yield return (TorchColumn, w.Row, torch);
        for (var shooters = 1; shooters <= LastShooterColumn - FirstShooterColumn + 1; shooters++)
            foreach (var w in order)
                if (w.Shooters < shooters && PickShooter(w.Row, float.PositiveInfinity) is { } card && CellFor(card, w.Row, w.Nearest) is { } col)
                    yield return (col, w.Row, card);
    }

    private bool HasInRow(int row, string tag) => _view.CountInRow(row, p => p.标签 == tag) > 0;

    /// <summary>Free spray mushrooms a row takes on a quiet field: one fewer when a big spray may want the last spray column.</summary>
    private int SpraysPerRow => _view.Card(BigSpray) != null ? 2 : 3;

    /// <summary>
    /// Where the shooter goes in the row: a big spray or a thunder mushroom in the spray columns, their reach being
    /// short; any other in the shooter columns.
    /// </summary>
    private int? CellFor(Data_卡槽 card, int row, float nearest)
        => card.单位标签 is BigSpray or Thunder ? SprayCell(_view, row, nearest) : ShooterCell(_view, row, nearest);

    /// <summary>
    /// A shooter for the row (no ice shooter where a torch stands, no thunder mushroom without a spray cell): a
    /// stronger one when there is no hurry and the plants make sun (it is saved for), or when it is lit and paid for now; else the plain one if it can be lit in <paramref name="seconds"/>,
    /// else any shooter of the bar that can.
    /// </summary>
    private Data_卡槽? PickShooter(int row, float seconds)
    {
        foreach (var tag in StrongShooters)
        {
            if (tag == IcePea && HasInRow(row, TorchStump)) continue;
            // The thunder mushroom stands only in the spray columns: where they are full, a shooter of the other columns serves.
            if (tag == Thunder && SprayCell(_view, row) == null) continue;
            if (_view.Card(tag) is not { } strong) continue;
            if (float.IsPositiveInfinity(seconds) && _plantSun ? Usable(strong, seconds) : FieldView.Ready(strong) && _view.Affordable(strong)) return strong;
        }
        return Pick([BigSpray, Shooter], seconds) ?? Pick(Shooters, seconds);
    }

    /// <summary>Some need can no longer be saved for in time, counting the needs due before it.</summary>
    private bool Critical(List<Need> needs) => !Leaves(needs, 0, Slack);

    /// <summary>Spending <paramref name="spend"/> now still leaves every need (in deadline order) its sun in time.</summary>
    private bool Leaves(List<Need> needs, int spend, float slack)
    {
        var owed = spend - _view.Sun;
        foreach (var n in needs)
        {
            owed += Price(n);
            if (owed > 0 && owed / _income > n.Deadline - slack) return false;
        }
        return true;
    }

    /// <summary>What the need costs: its card, and the lily under it where the pool has none yet.</summary>
    private int Price(Need n)
        => n.Card.资源_价格 + (_view.NeedsLily(n.Col, n.Row) && n.Card.单位标签 != Lily && _view.LilyCard is { } lily ? lily.资源_价格 : 0);

    /// <summary>
    /// Buys the need when its card is lit and paid for; otherwise saves (null). A need in the pool where no lily floats
    /// lays the lily first (the lily's own card then decides), unless the need is the lily itself.
    /// </summary>
    private Purchase? BuyOrSave(Need n)
    {
        if (_view.NeedsLily(n.Col, n.Row) && n.Card.单位标签 != Lily && _view.LilyCard is { } lily) n = n with { Card = lily };
        return FieldView.Ready(n.Card) && _view.Affordable(n.Card) ? new Purchase(n.Card, n.Col, n.Row) : null;
    }

    /// <summary>The first of the cards that is in the bar and lit within <paramref name="seconds"/> (or nearly lit).</summary>
    private Data_卡槽? Pick(string[] tags, float seconds)
    {
        foreach (var tag in tags)
            if (_view.Card(tag) is { } card && Usable(card, seconds)) return card;
        return null;
    }

    private static bool Usable(Data_卡槽 card, float seconds)
        => card.模式_战斗框 && card.冷却_上限值 - card.冷却_当前值 <= Math.Max(seconds, CoolingWorthWaiting);

    /// <summary>
    /// The free cell two in front of column <paramref name="behind"/> (leaving room for the next wall when this one
    /// wears out), or the one just in front, that the nearest zombie has not passed.
    /// </summary>
    private int? WallCell(RowWatch w, int behind)
    {
        if (behind == 0) return null; // nothing to shield
        foreach (var col in new[] { behind + 1, behind + 2 })
            if (col <= LastWallColumn && _view.Free(col, w.Row) && w.Nearest > 战场布局.列中心X(col) + 0.3f) return col;
        return null;
    }

    /// <summary>
    /// The free cell where the blast takes the most (in ordinary zombies), when that crowd is dangerous: big, or
    /// already near the house. Null otherwise, or while the bomb's card is dark.
    /// </summary>
    private (int, int)? Crowd()
    {
        // While a miner digs, the bomb is kept for it.
        if (_onLawn.Count == 0 || !FieldView.Ready(_view.Card(CherryBomb)) || _view.Diggers.Count > 0) return null;
        (int, int)? best = null;
        var bestScore = 0f;
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
            {
                // A bomb cannot wait for a lily to be laid first.
                if (!_view.Free(col, row) || _view.NeedsLily(col, row)) continue;
                var x = 战场布局.列中心X(col);
                var score = 0f;
                foreach (var z in _onLawn)
                    if (Math.Abs(FieldView.RowOf(z.Position.Y) - row) <= 1 && Math.Abs(z.Position.X - x) <= BlastReach)
                        score += FieldView.Toughness(z) * (z.标签 == ElectricFish ? ElectricFishWeight : 1);
                if (score <= bestScore) continue;
                bestScore = score;
                best = (col, row);
            }
        if (best is not var (bc, _)) return null;
        var at = 战场布局.列中心X(bc);
        return bestScore >= 6 || (bestScore >= 4 && at <= 2.5f) || (bestScore >= 2 && at <= -5f) ? best : null;
    }
}

using System.Numerics;
using Game.Core;
using Platform.Scene;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// A sensible player at the screen. It reads what the screen shows (<see cref="FieldView"/>) and acts only by tapping
/// (<see cref="PointerHand"/>): six cards in the chooser and the start button; then every sun it sees; a card of the
/// bar and a cell to plant, as its <see cref="Planner"/> decides. A slow player (<see cref="Slow"/>) acts at most once
/// every <see cref="SlowActSeconds"/> of battle time once the battle has begun: one act is a card and its cell, or a
/// sweep over the sun in view.
/// </summary>
public sealed class ScriptedPlayer : IBattlePlayer
{
    /// <summary>The cards it chooses by day, in the order it taps them (by their card names, which are their plants').</summary>
    public static readonly IReadOnlyList<string> Loadout = [Sunflower, Shooter, NutWall, CherryBomb, TallNut, IcePea];

    /// <summary>By night the free spray mushroom is awake: it takes the shield fern's place.</summary>
    public static readonly IReadOnlyList<string> NightLoadout = [Sunflower, Shooter, SprayMushroom, NutWall, CherryBomb, TallNut];

    /// <summary>
    /// Zombies behind a can or a shield that stops shots, as the street shows them while the cards are chosen: a night
    /// that brings them calls for the big spray, whose fumes go through, in the tall nut's place.
    /// </summary>
    public static readonly IReadOnlyList<string> Shielded = ["垃圾桶僵尸", "铁栅门僵尸", "玻璃门僵尸", "海盗小鬼盾僵尸"];

    /// <summary>With the big spray in the bar the pea shooter is seldom bought: the gloomy, its upgrade, takes its place.</summary>
    public static readonly IReadOnlyList<string> ShieldNightLoadout = [Sunflower, SprayMushroom, NutWall, CherryBomb, BigSpray, Gloomy];

    /// <summary>
    /// The cards it takes on a shielded night after its loadout when the bar has more slots (unlocked bonus slots),
    /// before the chooser's others: the thunder mushroom, a shooter over three rows that no shield stops.
    /// </summary>
    public static readonly IReadOnlyList<string> ShieldNightExtras = [Thunder];

    /// <summary>
    /// Armoured zombies that run, as the street shows them while the cards are chosen: their battle calls for tall
    /// walls in rows that have no shooter yet (see <see cref="Planner"/>).
    /// </summary>
    public static readonly IReadOnlyList<string> Chargers = ["橄榄球僵尸"];

    /// <summary>Zombies that float over the peas, as the street shows them: only a piercing shot pops them.</summary>
    public static readonly IReadOnlyList<string> Floaters = ["气球僵尸"];

    /// <summary>Zombies that swim down the pool rows, by the looks the street shows while the cards are chosen.</summary>
    public static readonly IReadOnlyList<string> Swimmers = ["救生圈僵尸", "救生圈塑料盆僵尸", "电鱼僵尸"];

    /// <summary>
    /// Giants that wade up a pool row, as the street shows them: a blast takes half of one, and only shooters on lilies
    /// in its own row finish it before the house, so the lily takes the tall nut's place (the giant smashes walls).
    /// </summary>
    public static readonly IReadOnlyList<string> Waders = ["深海巨尸"];

    /// <summary>
    /// Zombies a tall nut is for (a vaulter it stops, a charger it holds): where the street shows none, its slot takes a
    /// trap instead, the squash where buckets come, else the potato mine.
    /// </summary>
    public static readonly IReadOnlyList<string> TallNutFoes = ["撑杆僵尸", "橄榄球僵尸", "普通巨尸", "橄榄球巨尸"];

    /// <summary>Armour the squash crushes at once, as the street shows it.</summary>
    public static readonly IReadOnlyList<string> Buckets = ["铁桶僵尸"];

    /// <summary>Where swimmers come, the lily takes the ice shooter's place: the pool rows then need holding too.</summary>
    public static readonly IReadOnlyList<string> PoolLoadout = [Sunflower, Shooter, Lily, NutWall, CherryBomb, TallNut];

    /// <summary>
    /// An endless run keeps its field and its cards from stage to stage while every stage sends more, so the cards are
    /// chosen for the run rather than for the first street: the melon's splash thins the crowds, once the field is full
    /// its sun goes into ice melons over the melons, and the tall nut waits for the chargers and vaulters to come.
    /// </summary>
    public static readonly IReadOnlyList<string> EndlessLoadout = [Sunflower, LobberRule.Melon, LobberRule.IceMelon, NutWall, CherryBomb, TallNut];

    /// <summary>Frames between two looks at a field that called for nothing: a person's glance, 0.1 s.</summary>
    public const int LookFrames = 6;

    /// <summary>Taps (or frames waiting for it to show) spent on one chooser card before passing it over.</summary>
    private const int ChooseTries = 30;

    private readonly PointerHand _hand = new();
    private readonly MowerWatch _mowers = new();
    // One view and one planner, each read anew at every look: no gesture holds them past the look that read them.
    private FieldView? _view;
    private Planner? _planner;
    private int _untilLook;
    private readonly bool _idleAfterStart;
    private readonly double _actEvery;
    private bool _choosing, _chargersAhead, _swimmersAhead;
    private double _battleSeconds, _lastClock = double.NaN, _nextAct;

    /// <summary>Battle seconds between two acts of a slow player: a newcomer who reacts late.</summary>
    public const double SlowActSeconds = 15;

    public ScriptedPlayer() : this(false, 0, null) { }

    /// <summary>
    /// A player who chooses exactly <paramref name="cards"/> (card template names, see <see cref="Chooser"/>), in
    /// their order; the battle is readied for them by <see cref="Chooser.Prepare"/>.
    /// </summary>
    public ScriptedPlayer(IReadOnlyList<string> cards) : this(false, 0, cards) { }

    private ScriptedPlayer(bool idleAfterStart, double actEvery, IReadOnlyList<string>? cards)
    {
        _idleAfterStart = idleAfterStart;
        _actEvery = actEvery;
        Cards = cards;
    }

    /// <summary>A player who chooses the cards and starts the battle, then never taps again.</summary>
    public static ScriptedPlayer StartsThenIdles(IReadOnlyList<string>? cards = null) => new(true, 0, cards);

    /// <summary>
    /// A player who, once the battle has begun, acts only every <see cref="SlowActSeconds"/> of battle time; with
    /// <paramref name="cards"/>, one who chooses exactly those.
    /// </summary>
    public static ScriptedPlayer Slow(IReadOnlyList<string>? cards = null) => new(false, SlowActSeconds, cards);

    /// <summary>The cards given to choose, or null for the player's own choice by the battle ahead.</summary>
    public IReadOnlyList<string>? Cards { get; }

    /// <summary>Acts begun since the battle began: a card and its cell, a sweep over the sun, or a held card put back.</summary>
    public int Acts { get; private set; }

    public int Taps => _hand.Taps;

    /// <summary>Taps on the chooser's page arrows, turning to a card on another page.</summary>
    public int PageTurns { get; private set; }

    /// <summary>Told of every plant bought and every mower gone, with the battle time: for reading a lost game.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>The kinds of the cards the chooser offered, in its order, as seen when the player chose.</summary>
    public List<string> Offered { get; } = new();

    /// <summary>The guest cards the player took for this play (see <see cref="GuestRotation"/>), by kind.</summary>
    public List<string> Guests { get; } = new();

    /// <summary>Plants bought, by kind.</summary>
    public Dictionary<string, int> Bought { get; } = new();

    public void BeforeFrame(Engine engine)
    {
        CountBattleTime(engine);
        if (Trace != null && 战局.UI管理器 is { } seen && seen.Alive() && seen.开始战斗) _mowers.Look(engine, seen, Trace);
        var profile = LookProfile.Current;
        if (!_hand.Busy && --_untilLook <= 0 && 战局.UI管理器 is { } hud && hud.Alive() && !hud.游戏结束)
        {
            var look = profile?.Begin() ?? default;
            if (Next(engine, hud) is { } gesture) _hand.Begin(gesture);
            else _untilLook = LookFrames;
            if (profile != null)
            {
                profile.End("look", look);
                profile.Looks++;
            }
        }
        var hand = profile?.Begin() ?? default;
        _hand.BeforeFrame(engine);
        profile?.End("hand", hand);
    }

    /// <summary>A notice over the field (a challenge's rule), which a person reads and closes first.</summary>
    private static bool NoticeUp() => Game.Frontend.UIManager.instance.IsLive<Game.Frontend.MsgPanel>();

    /// <summary>
    /// The notice's OK button, once it takes presses: one that has just opened takes none yet, and the player waits
    /// for it rather than tapping in vain.
    /// </summary>
    private static Vector2? Notice(Engine engine)
        => NoticeUp() && Game.Frontend.UIManager.instance.GetPanel<Game.Frontend.MsgPanel>()?.okBtm is { } ok
           && Platform.UI.CanvasGroup.PressesReach(ok.GameObject)
            ? FieldView.WidgetPoint(engine, ok.GameObject)
            : null;

    private IEnumerable<Vector2?>? Next(Engine engine, Mannger_UI管理器 hud)
    {
        if (NoticeUp()) return [Notice(engine)];
        if (!hud.开始战斗)
        {
            if (_choosing) return null;
            _choosing = true;
            return Choose(engine, hud);
        }
        if (_idleAfterStart || _battleSeconds < _nextAct) return null;
        var act = Act(engine, hud);
        if (act != null)
        {
            Acts++;
            _nextAct = _battleSeconds + _actEvery;
        }
        return act;
    }

    private IEnumerable<Vector2?>? Act(Engine engine, Mannger_UI管理器 hud)
    {
        var profile = LookProfile.Current;
        var read = profile?.Begin() ?? default;
        if (_view == null) _view = new FieldView(engine, hud);
        else _view.Read(engine, hud);
        var view = _view;
        profile?.End("field view", read);
        // A card left selected would plant wherever the next tap lands: put it back first.
        if (hud.全局_当前选择卡槽 is { } held && held.Alive()) return Once(FieldView.WidgetPoint(engine, held.GameObject));
        if (_actEvery <= 0)
        {
            var suns = profile?.Begin() ?? default;
            foreach (var sun in view.Suns)
                if (view.ClearScreenPoint(sun.Position, 0.5f) is { } at) return Once(at);
            profile?.End("suns", suns);
            var strike = profile?.Begin() ?? default;
            var struck = SpecialShooterRule.Strike(view);
            profile?.End("SpecialShooterRule.Strike", strike);
            if (struck is var (flower, spot) && view.ClearScreenPoint(flower, 0.3f) is { } from
                && view.ClearScreenPoint(spot, 0.3f) is { } to)
            {
                Trace?.Invoke($"{engine.Clock.Now,7:0.0} s  焰皇花 strikes at {spot}");
                return Drag(from, to);
            }
            var fire = profile?.Begin() ?? default;
            var cannon = CosmicRule.Fire(view);
            profile?.End("CosmicRule.Fire", fire);
            if (cannon is { } aim && view.ClearScreenPoint(aim, 0.3f) is { } tap)
            {
                Trace?.Invoke($"{engine.Clock.Now,7:0.0} s  宇宙榛子炮 fires");
                return Once(tap);
            }
            var setup = profile?.Begin() ?? default;
            var planner = PlannerOn(view);
            profile?.End("planner setup", setup);
            var next = profile?.Begin() ?? default;
            var buy = planner.Next();
            profile?.End("planner next", next);
            return buy is { } b ? Plant(engine, view, b.Card, b.Col, b.Row) : null;
        }
        // A slow player buys when the planner would; while it saves up, one act sweeps over every sun in view.
        if (PlannerOn(view).Next() is { } slowBuy) return Plant(engine, view, slowBuy.Card, slowBuy.Col, slowBuy.Row);
        var sweep = view.Suns.Select(s => view.ClearScreenPoint(s.Position, 0.5f)).Where(p => p != null).ToList();
        return sweep.Count > 0 ? sweep : null;
    }

    /// <summary>The kept planner, weighing the field the view has just read.</summary>
    private Planner PlannerOn(FieldView view)
    {
        if (_planner == null) _planner = new Planner(view, _chargersAhead, _swimmersAhead);
        else _planner.Look(view, _chargersAhead, _swimmersAhead);
        return _planner;
    }

    /// <summary>Battle time (engine time times the battle speed) since the battle began.</summary>
    private void CountBattleTime(Engine engine)
    {
        var now = engine.Clock.Now;
        var begun = 战局.UI管理器 is { } hud && hud.开始战斗;
        if (begun && !double.IsNaN(_lastClock)) _battleSeconds += (now - _lastClock) * 战局.游戏速度;
        _lastClock = now;
    }

    private static IEnumerable<Vector2?>? Once(Vector2? at) => at is { } p ? [p] : null;

    /// <summary>A press at <paramref name="from"/> and its release at <paramref name="to"/> on the next frame.</summary>
    private IEnumerable<Vector2?> Drag(Vector2 from, Vector2 to)
    {
        _hand.ReleaseAt(to);
        yield return from;
    }

    /// <summary>
    /// The given cards, or else the loadout's, each as soon as it is on screen (turning the chooser's pages to it), then
    /// on a shielded night its extras, then (for a chooser that lacks some, or a bar with more slots) the others in their
    /// order until the bar is full; then start once the button takes taps.
    /// </summary>
    private IEnumerable<Vector2?> Choose(Engine engine, Mannger_UI管理器 hud)
    {
        bool BarFull() => hud.UI_卡牌框集.All(f => !f.Alive() || f.资源_单位 != null);

        // The bar's frames are made on the battle's first frame.
        for (var i = 0; i < ChooseTries && hud.UI_卡牌框集.Count == 0; i++) yield return null;
        for (var i = 0; i < ChooseTries && NoticeUp(); i++) yield return Notice(engine);
        _chargersAhead = StreetShows(hud, Chargers);
        _swimmersAhead = StreetShows(hud, Swimmers);
        foreach (var offered in Chooser.Offered(hud))
            if (offered.单位标签 is { } kind) Offered.Add(kind);
        var order = Cards?.Select(name => Chooser.Find(engine, hud, name)).OfType<Data_卡槽>().ToList() ?? OwnChoice(engine, hud, traps: _actEvery <= 0, Guests);
        foreach (var card in order)
            for (var tries = 0; tries < ChooseTries && !card.选中 && !BarFull(); tries++)
            {
                if (FieldView.WidgetPoint(engine, card.GameObject) is { } at) yield return at;
                else if (ChooserPages.Toward(engine, hud, card) is { } arrow)
                {
                    PageTurns++;
                    yield return arrow;
                }
                else yield return null;
            }

        while (hud.开始战斗按钮 is { } start && !hud.开始战斗)
        {
            yield return start.Interactable ? FieldView.WidgetPoint(engine, start.GameObject) : null;
            // Wait for the battle to begin rather than tapping start again.
            for (var i = 0; i < 180 && !hud.开始战斗; i++) yield return null;
        }
    }

    /// <summary>
    /// The cards the player picks for the battle ahead, by the night, the pool and the zombies the street shows, then
    /// the chooser's others; <paramref name="traps"/> false for a newcomer, who keeps the walls rather than traps that
    /// must be timed.
    /// </summary>
    private static List<Data_卡槽> OwnChoice(Engine engine, Mannger_UI管理器 hud, bool traps, List<string> guests)
    {
        var night = 战局.游戏管理器 is { 游戏属性_白天: false };
        var pool = 战局.游戏管理器 is { 水路行.Count: > 0 } && StreetShows(hud, Swimmers);
        if (hud.无尽模式) return Ordered(engine, hud, EndlessLoadout);
        var chosen = pool ? PoolLoadout : !night ? Loadout : StreetShows(hud, Shielded) ? ShieldNightLoadout : NightLoadout;
        var loadout = chosen.ToList();
        // Miners on the street: the split-pod pea, which also shoots behind, takes the plain shooter's place (on a
        // screen-door night, which has no plain shooter, the gloomy's).
        if (StreetShows(hud, [Miner])) loadout[loadout.Contains(Shooter) ? loadout.IndexOf(Shooter) : loadout.IndexOf(Gloomy)] = SplitPod;
        if (!pool && StreetShows(hud, Waders) && loadout.IndexOf(TallNut) is >= 0 and var tall) loadout[tall] = Lily;
        if (traps && !pool && !night && StreetSeen(hud) && !StreetShows(hud, TallNutFoes) && loadout.IndexOf(TallNut) is >= 0 and var trap)
            loadout[trap] = StreetShows(hud, Buckets) ? Squash : PotatoMine;
        // Balloons on the street: the thorn shooter, whose thorns pierce, takes the ice shooter's place.
        if (StreetShows(hud, Floaters) && loadout.IndexOf(IcePea) is >= 0 and var ice) loadout[ice] = ThornRule.Shooter;
        var wanted = loadout.Concat(chosen == ShieldNightLoadout ? ShieldNightExtras : []).ToList();
        if (traps) wanted = WithGuests(engine, hud, wanted, guests);
        return Ordered(engine, hud, wanted);
    }

    /// <summary>The chooser's cards of <paramref name="wanted"/> (by card name, else by kind) in its order, then the chooser's others.</summary>
    private static List<Data_卡槽> Ordered(Engine engine, Mannger_UI管理器 hud, IEnumerable<string> wanted)
    {
        var order = wanted.Select(name => Chooser.Find(engine, hud, name) ?? OfKind(hud, name)).OfType<Data_卡槽>().ToList();
        order.AddRange(Chooser.Offered(hud).Where(c => !order.Contains(c)));
        return order;
    }

    /// <summary>
    /// The cards a play can do without, in the order they give their slots to guests: the strong shooter, the tall
    /// nut where the street shows nothing it is for, then the trap.
    /// </summary>
    private static readonly IReadOnlyList<string> Spare = [IcePea, TallNut, Squash, PotatoMine];

    /// <summary>
    /// The cards a shielded night can do without, in the order they give their slots: the gloomy (only an upgrade),
    /// then the big spray (the free sprays and the bomb hold with the guests). Any other night gives only the tall
    /// nut's slot (the free sprays hold the rows of the vaulters and chargers too): without the pea shooter as well,
    /// a rugby night is lost on half the seeds.
    /// </summary>
    private static readonly IReadOnlyList<string> ShieldNightSpare = [Gloomy, BigSpray];

    /// <summary>
    /// <paramref name="wanted"/> with the play's guests (<see cref="GuestRotation"/>, added to <paramref name="guests"/>)
    /// in the bar's free slots, then in the places of its spare cards, as many as the guests take, the level's yields
    /// for its own group last.
    /// </summary>
    private static List<string> WithGuests(Engine engine, Mannger_UI管理器 hud, List<string> wanted, List<string> guests)
    {
        var level = engine.Settings.GetString(Mannger_UI管理器.关卡键);
        var tallNeeded = StreetShows(hud, TallNutFoes);
        var night = 战局.游戏管理器 is { 游戏属性_白天: false };
        var spare = !night ? Spare.Where(c => wanted.Contains(c) && !(c == TallNut && tallNeeded)).ToList()
            : wanted.Contains(TallNut) ? [TallNut]
            : ShieldNightSpare.Where(wanted.Contains).ToList();
        // Where the thorn shooter pops the balloons it is the rows' shooter, and the pea is seldom bought.
        if (wanted.Contains(ThornRule.Shooter) && wanted.Contains(Shooter)) spare.Insert(0, Shooter);
        foreach (var card in GuestRotation.Yields(level, engine.SceneSeed))
            if (wanted.Contains(card) && !spare.Contains(card)) spare.Add(card);
        var needed = wanted.Where(c => !spare.Contains(c)).ToList();
        var offered = Chooser.Offered(hud).Select(c => c.单位标签 ?? "").ToList();
        var slots = hud.UI_卡牌框集.Count(f => f.Alive());
        var free = Math.Max(0, slots - wanted.Count);
        // By night a group that only gives back a spare card is no guest; and a card past the bar's slots (the
        // shielded night's thunder mushroom) is never chosen, so it may come as a guest.
        var present = night ? wanted.Take(slots).ToList() : needed;
        guests.AddRange(GuestRotation.For(level, engine.SceneSeed, offered, present, spare.Count + free));
        var given = spare.Take(Math.Max(0, guests.Count - free)).ToList();
        var next = 0;
        var order = wanted.Select(c => given.Contains(c) ? guests[next++] : c).ToList();
        order.AddRange(guests.Skip(next));
        return order;
    }

    /// <summary>The chooser's card that plants <paramref name="kind"/>; null when it offers none.</summary>
    private static Data_卡槽? OfKind(Mannger_UI管理器 hud, string kind) => Chooser.Offered(hud).Find(c => c.单位标签 == kind);

    /// <summary>The street shows the battle's zombies before it (a battle without a street tells nothing of them).</summary>
    private static bool StreetSeen(Mannger_UI管理器 hud) => hud.UI_僵尸预览 is { } street && street.GameObject.Alive();

    /// <summary>Whether one of <paramref name="kinds"/> stands among the zombies shown on the street before the battle.</summary>
    private static bool StreetShows(Mannger_UI管理器 hud, IReadOnlyList<string> kinds)
        => StreetSeen(hud) && hud.UI_僵尸预览!.GameObject.GetComponentsInChildren<Platform.Animation.Armature>().Any(a => kinds.Contains(a.ArmatureName));

    /// <summary>The card, then the cell once the card is the current one; the card again if the cell refused it.</summary>
    private IEnumerable<Vector2?> Plant(Engine engine, FieldView view, Data_卡槽 card, int col, int row)
    {
        var hud = view.Hud;
        if (FieldView.WidgetPoint(engine, card.GameObject) is not { } cardAt || view.CellPoint(col, row) is not { } cellAt) yield break;
        yield return cardAt;
        if (hud.全局_当前选择卡槽 != card) yield break;
        yield return cellAt;
        if (hud.全局_当前选择卡槽 == card)
        {
            yield return cardAt;
            yield break;
        }
        var tag = card.单位标签 ?? "?";
        Bought[tag] = Bought.GetValueOrDefault(tag) + 1;
        Trace?.Invoke($"{engine.Clock.Now,7:0.0} s  {tag} at column {col}, row {row}; sun {hud.资源_阳光}");
    }
}

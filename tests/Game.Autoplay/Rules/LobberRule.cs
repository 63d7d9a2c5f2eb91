using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The lobbers: a pitcher in the shooter columns as a row's first shooter and as more fire for an overrun row, the
/// melon first, the durian where the melon is not lit; on a quiet field each row one more in turn; and, with sun to
/// spare, the upgrades over the pitchers they replace (the ice or demon melon over a melon pitcher, the mortar over
/// any pitcher), and a sprout behind a row's melee plants to bless them. It answers only when the bar holds a pitcher, so the peas' rule decides for a bar without.
/// </summary>
internal sealed class LobberRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Melon, Durian, IceMelon, DemonMelon, Mortar, Sprout];

    public const string Melon = "西瓜投手", Durian = "榴莲投手", IceMelon = "冰西瓜投手", DemonMelon = "恶魔西瓜投手", Mortar = "西瓜迫击炮";
    public const string Sprout = "小弟芽";

    /// <summary>How many melee plants a row needs before a sprout behind them is worth its sun.</summary>
    private const int SproutFighters = 2;

    private static readonly string[] Pitchers = [Melon, Durian];

    /// <summary>What the mortar goes over: a plain pitcher (an ice or demon melon keeps its chill or curse).</summary>
    private static readonly string[] MortarOver = [Melon, Durian];

    private static readonly string[] MelonOver = [Melon];

    private static readonly string[] MelonUpgrades = [IceMelon, DemonMelon];

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        return Pitcher(p, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    public Need? Reinforce(Planner p, RowWatch w)
    {
        var deadline = w.ReinforceDeadline;
        if (Pitcher(p, Math.Max(deadline, 0)) is not { } card || ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        // A pitcher saved for against a shield is due once its sun is in: the free sprays and walls of the other
        // rows go on meanwhile rather than waiting on it.
        if (TakesShields(p, w)) deadline = Math.Max(deadline, Math.Max(0, card.资源_价格 - p.View.Sun) / p.Income + Planner.Slack);
        return new Need(card, col, w.Row, deadline);
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows) => QuietShooters(p, rows, _ => Pitcher(p, float.PositiveInfinity));

    /// <summary>
    /// An upgrade over a standing pitcher, lit and paid for now, on a field that leaves the needs their sun: the mortar
    /// first (its three shells over three rows outweigh a chill or a curse), and the ice and demon melons over the melons
    /// by turns, the ice melon first; while the one in turn is missing from the field it comes before the mortar, which
    /// would take the melon it goes over. The other melon upgrade goes only while the one in turn cools.
    /// </summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        var turn = Fewer(view, MelonUpgrades)[0];
        var other = turn == IceMelon ? DemonMelon : IceMelon;
        string[] order = view.Count(turn) == 0 ? [turn, Mortar, other] : [Mortar, turn, other];
        foreach (var tag in order)
        {
            if (tag == other && view.Card(turn) is { } waiting && Planner.Usable(waiting, 0)) continue;
            if (Upgrade(p, needs, tag, tag == Mortar ? MortarOver : MelonOver) is { } need) return need;
        }
        return SproutNeed(p, needs);
    }

    /// <summary>The upgrade <paramref name="tag"/> over the first plant of <paramref name="over"/> in the shooter columns, if lit and paid for with the needs' sun left.</summary>
    private static Need? Upgrade(Planner p, List<Need> needs, string tag, string[] over)
    {
        if (p.View.Card(tag) is not { } card || !Planner.Usable(card, 0) || !p.Leaves(needs, card.资源_价格, Planner.Slack)) return null;
        for (var col = FirstShooterColumn; col <= LastShooterColumn; col++)
            foreach (var row in RowsOf(p.View))
                if (p.View.PlantAt(col, row) is { } plant && Array.IndexOf(over, plant.标签) >= 0)
                    return new Need(card, col, row, float.PositiveInfinity);
        return null;
    }

    /// <summary>
    /// A sprout just behind the rearmost of a row's melee plants, where every one of them stands ahead of it in its
    /// reach: one a row, once the row has enough of them, with sun to spare.
    /// </summary>
    private static Need? SproutNeed(Planner p, List<Need> needs)
    {
        if (p.View.Card(Sprout) is not { } card || !Planner.Usable(card, 0) || !p.Leaves(needs, card.资源_价格, Planner.Slack)) return null;
        foreach (var row in RowsOf(p.View))
        {
            if (p.View.CountInRow(row, static u => u.判断_近战) < SproutFighters || p.View.CountInRow(row, static u => u.标签 == Sprout) > 0) continue;
            var rear = 0;
            for (var col = 1; col <= 战场布局.列数 && rear == 0; col++)
                if (p.View.PlantAt(col, row) is { 判断_近战: true }) rear = col;
            for (var col = rear - 1; col >= 1; col--)
                if (p.View.Free(col, row) && !p.View.NeedsLily(col, row)) return new Need(card, col, row, float.PositiveInfinity);
        }
        return null;
    }

    /// <summary>
    /// A shield walks the row and the bar holds a pitcher: the spray's straight shots spend themselves on the shield
    /// while the pitcher's splash reaches what walks behind it, so the pitcher is the row's next shooter.
    /// </summary>
    public static bool TakesShields(Planner p, RowWatch w)
    {
        if (p.View.Card(Melon) == null && p.View.Card(Durian) == null) return false;
        foreach (var z in w.Zombies)
            if (z.防具_当前值 > 0 && ScriptedPlayer.Shielded.Contains(z.标签)) return true;
        return false;
    }

    /// <summary>Whether the plant is one of the family: it counts as its row's shooter.</summary>
    public static bool Lobs(Data_单位主属性 p) => p.标签 is Melon or Durian or IceMelon or DemonMelon or Mortar;

    /// <summary>
    /// A pitcher lit within <paramref name="seconds"/>: of the melon and the durian the one fewer on the field (the
    /// melon on a tie), so the melon's splash and the durian's poison share the rows; else the other.
    /// </summary>
    private static Data_卡槽? Pitcher(Planner p, float seconds) => p.Pick(Fewer(p.View, Pitchers), seconds) ?? p.Pick(Pitchers, seconds);

    /// <summary>The first of the pair unless the field holds more of it than of the second.</summary>
    private static string[] Fewer(FieldView view, string[] pair) => view.Count(pair[0]) > view.Count(pair[1]) ? [pair[1]] : [pair[0]];
}

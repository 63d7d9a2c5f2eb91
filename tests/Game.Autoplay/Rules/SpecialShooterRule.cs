using System.Numerics;
using Game.Core;
using Game.Units.PlantsRanged;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The special shooters: the noisy pomegranate as a row's shooter and as more fire for an overrun row; one ice flower
/// in the last shooter column of every other row (its chill pulse slows the zombies at the walls over three rows, and
/// its own neighbours a little); with sun to spare the sniper pea over a pea shooter and a flame-emperor flower at
/// the back; and the flower's strike, dragged onto the thickest knot of zombies (see <see cref="Strike"/>). It
/// answers only for the cards the bar holds.
/// </summary>
internal sealed class SpecialShooterRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [IceFlower, Pomegranate, Sniper, FlameEmperor];

    public const string IceFlower = "冰花", Pomegranate = "嘈杂石榴", Sniper = "狙击豌豆", FlameEmperor = "焰皇花";

    private static readonly string[] RowShooters = [Pomegranate];

    /// <summary>How many flame-emperor flowers it keeps on the field, and how many it saves for before anything else.</summary>
    private const int Flames = 3, UrgentFlames = 1;

    /// <summary>Reach along x of a flame field's full strength, and how far in a zombie must have come to be struck.</summary>
    private const float FieldReach = 2.3f, StrikeLine = 8f;

    /// <summary>
    /// The first flame-emperor flower once a zombie walks the lawn (more of them while more zombies walk it than flowers
    /// stand): a flower comes charged, and one strike answers a zombie in any row, so it is saved for before anything
    /// of the rows. On a night with no free shooter every flower is saved for so, but only once the first column's
    /// producers stand: there the strikes hold the rows that the peas, all bought, cannot reach yet.
    /// </summary>
    public bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        var view = p.View;
        var flames = view.Count(FlameEmperor);
        var bare = ProducerRule.BareNight(view);
        if (bare && view.Count(SunMushroom) + view.Count(Sunflower) < ProducerRule.FirstSunflowers) return false;
        if (flames >= (bare ? Flames : UrgentFlames) || view.Card(FlameEmperor) is not { } card || !Planner.Usable(card, 0)) return false;
        if (OnLawn(view) <= flames) return false;
        if (FlameCell(view) is not var (col, row)) return false;
        buy = p.BuyOrSave(new Need(card, col, row, 0));
        return true;
    }

    /// <summary>The zombies walking the lawn, graves left out.</summary>
    private static int OnLawn(FieldView view)
    {
        var n = 0;
        foreach (var z in view.Zombies)
            if (!z.判断_障碍物 && FieldView.X(z) < Planner.LawnEdgeX) n++;
        return n;
    }

    /// <summary>A vaulter in a row with no shooter: one more flame-emperor flower, whose strike reaches it wherever it lands.</summary>
    public Need? Vault(Planner p, RowWatch w) => MoreFlame(p, w);

    /// <summary>A vaulter jumps the wall that would buy its row's first shooter time: the strike buys it instead.</summary>
    public Need? Cover(Planner p, RowWatch w, int col) => Planner.Any(w.Zombies, FieldView.Vaults) ? MoreFlame(p, w) : null;

    /// <summary>An overrun row's wall would be vaulted just the same.</summary>
    public Need? Hold(Planner p, RowWatch w) => Planner.Any(w.Zombies, FieldView.Vaults) ? MoreFlame(p, w) : null;

    /// <summary>One more flower, up to the field's count, for a row that nothing shoots along: due before its zombie reaches the first column.</summary>
    private static Need? MoreFlame(Planner p, RowWatch w)
    {
        var view = p.View;
        if (!Unguarded(view, w) || !StrikesAnyRow(view) || view.Count(FlameEmperor) >= Flames || FlameCell(view) is not var (col, row)) return null;
        return p.Pick([FlameEmperor], w.ReachSeconds(1)) is { } card ? new Need(card, col, row, w.ReachSeconds(1)) : null;
    }

    /// <summary>No shooter fires along the row: a flame-emperor flower counts as one, but its strike goes wherever it is dragged.</summary>
    public static bool Unguarded(FieldView view, RowWatch w) => w.Shooters == view.CountInRow(w.Row, static x => x.标签 == FlameEmperor);

    /// <summary>The field has a flame-emperor flower, or the bar one to buy: its strikes answer a zombie in any row.</summary>
    public static bool StrikesAnyRow(FieldView view) => view.Count(FlameEmperor) > 0 || view.Card(FlameEmperor) != null;

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        // The first flame-emperor flower answers the first row to need a shooter: it comes charged, and its strike
        // reaches a zombie in any row.
        if (p.View.Count(FlameEmperor) == 0 && p.Pick([FlameEmperor], deadline) is { } flame && p.View.Free(FirstShooterColumn, w.Row))
            return new ShooterPlan(flame, FirstShooterColumn, deadline);
        // The plain pea comes first where it is in the bar and lit: it is cheaper, and the sniper goes over it.
        if (p.Pick([Shooter], deadline) != null) return null;
        return p.Pick(RowShooters, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    public Need? Reinforce(Planner p, RowWatch w)
    {
        var deadline = w.ReinforceDeadline;
        return p.Pick(RowShooters, Math.Max(deadline, 0)) is { } card && ShooterCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(card, col, w.Row, deadline)
            : null;
    }

    /// <summary>Ice flowers first, then the upgrades and the flame flowers, each lit and paid for now with the needs' sun left.</summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        if (Ready(p, needs, IceFlower) is { } ice)
            foreach (var row in RowsOf(view))
                if (row % 2 == 0 || FieldView.Rows <= 2)
                    if (IceCell(view, row) is { } col) return new Need(ice, col, row, float.PositiveInfinity);
        if (Ready(p, needs, Sniper) is { } sniper)
            for (var col = LastShooterColumn; col >= FirstShooterColumn; col--)
                foreach (var row in RowsOf(view))
                    if (view.PlantAt(col, row) is { 标签: Shooter }) return new Need(sniper, col, row, float.PositiveInfinity);
        if (view.Count(FlameEmperor) < Flames && Ready(p, needs, FlameEmperor) is { } flame && FlameCell(view) is var (c, r))
            return new Need(flame, c, r, float.PositiveInfinity);
        return null;
    }

    /// <summary>A flame-emperor flower's cell: the first shooter column, the middle rows first, on land.</summary>
    private static (int Col, int Row)? FlameCell(FieldView view)
    {
        foreach (var row in RowOrder)
            if (row <= FieldView.Rows && view.Free(FirstShooterColumn, row) && !view.IsWater(row)) return (FirstShooterColumn, row);
        return null;
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        if (p.View.Card(Shooter) != null) yield break;
        foreach (var q in QuietShooters(p, rows, _ => p.Pick(RowShooters, float.PositiveInfinity))) yield return q;
    }

    /// <summary>Whether the plant is one of the family: it counts as its row's shooter (the flame flower strikes any row).</summary>
    public static bool Shoots(Data_单位主属性 p) => p.标签 is IceFlower or Pomegranate or Sniper or FlameEmperor;

    private static Data_卡槽? Ready(Planner p, List<Need> needs, string tag) =>
        p.View.Card(tag) is { } card && Planner.Usable(card, 0) && p.Leaves(needs, card.资源_价格, Planner.Slack) ? card : null;

    /// <summary>The last shooter column of the row, free and behind its walls, unless an ice flower stands within a row of it.</summary>
    private static int? IceCell(FieldView view, int row)
    {
        for (var r = row - 1; r <= row + 1; r++)
            if (r >= 1 && r <= FieldView.Rows && view.CountInRow(r, x => x.标签 == IceFlower) > 0) return null;
        return view.Free(LastShooterColumn, row) && ShooterCell(view, row) is not null ? LastShooterColumn : null;
    }

    /// <summary>A flame-emperor flower standing charged and idle, the first in column order.</summary>
    private static Data_单位主属性? ChargedFlower(FieldView view)
    {
        for (var col = 1; col <= 战场布局.列数; col++)
            for (var row = 1; row <= FieldView.Rows; row++)
                if (view.PlantAt(col, row) is { 标签: FlameEmperor, 状态机_状态: "stand" } f && f.GetComponent<AI_焰皇花ai>() is { 已蓄力: true })
                    return f;
        return null;
    }

    /// <summary>
    /// A charged flame-emperor flower and where to strike: the zombie on the lawn with the most worth within a field's
    /// full reach of it in its row (a zombie counts 1, a tough one more, one nearer the house more), once it is well on the lawn; the field lands
    /// just behind its feet, since it creeps forward into them. Null when no flower is charged or nothing is worth it.
    /// </summary>
    public static (Vector2 Flower, Vector2 At)? Strike(FieldView view)
    {
        if (view.Card(FlameEmperor) == null && view.Count(FlameEmperor) == 0) return null;
        if (ChargedFlower(view) is not { } flower) return null;
        Data_单位主属性? best = null;
        var bestWorth = 0f;
        foreach (var z in view.Zombies)
        {
            if (z.判断_障碍物 || FieldView.X(z) > Planner.LawnEdgeX) continue;
            var worth = 0f;
            foreach (var o in view.Zombies)
                if (!o.判断_障碍物 && MathF.Abs(o.Position.Y - z.Position.Y) < 1f && MathF.Abs(FieldView.X(o) - FieldView.X(z)) <= FieldReach)
                    worth += MathF.Min(FieldView.Toughness(o) / FieldView.OrdinaryToughness, 3f);
            // Nearer the house weighs more: a lone zombie well into the lawn is worth the charge.
            worth += (StrikeLine - FieldView.X(z)) / Planner.LawnEdgeX;
            if (worth > bestWorth) (best, bestWorth) = (z, worth);
        }
        if (best == null || FieldView.X(best) > StrikeLine) return null;
        return (flower.Position + new Vector2(0, 0.4f), best.Position + new Vector2(-0.6f * FieldView.Facing, -0.2f));
    }
}

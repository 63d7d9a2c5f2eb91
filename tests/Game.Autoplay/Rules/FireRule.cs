using Game.Core;
using Game.Units.PlantsOther;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The fire family: its burners reach only a few cells, so they go forward in the spray columns, where the walls in
/// front hold the zombies within their fire. The ghost pepper, which burns longest, is a row's first; the bellows
/// grass reinforces an overrun row; on a quiet field each row one more in turn, the dandelion first, whose pollen holds
/// three rows. With sun to spare: a dandelion for a row with zombies that no pollen reaches yet, a coconut tree in
/// front of a row's burners where zombies come, and a blast pea's card on a tree that has spent its coconuts while a
/// look step is still ahead of it (a card on a tree that still carries one is a small bomb at a blast pea's price).
/// It answers only when the bar holds a burner.
/// </summary>
internal sealed class FireRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Bellows, Dandelion, Pepper, Coconut];

    public const string Bellows = "鼓风草", Dandelion = "蒲公英", Pepper = "幽灵辣椒", Coconut = "燃爆椰子树";

    private static readonly string[] First = [Pepper, Bellows, Dandelion];
    private static readonly string[] More = [Bellows, Pepper, Dandelion];
    private static readonly string[] QuietOrder = [Dandelion, Bellows, Pepper];

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (FireCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        return p.Pick(First, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    public Need? Reinforce(Planner p, RowWatch w)
    {
        var deadline = w.ReinforceDeadline;
        return p.Pick(More, Math.Max(deadline, 0)) is { } card && FireCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(card, col, w.Row, deadline)
            : null;
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        for (var burners = 1; burners <= LastSprayColumn - FirstSprayColumn + 1; burners++)
            foreach (var w in rows)
                if (w.Shooters < burners && p.Pick(QuietOrder, float.PositiveInfinity) is { } card && FireCell(p.View, w.Row, w.Nearest) is { } col)
                    yield return (col, w.Row, card);
    }

    /// <summary>
    /// A coconut tree just in front of a row's burners (in a row without, its shooters), where zombies come; a blast
    /// card on a tree with room for a coconut.
    /// </summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        if (Lit(p, needs, Dandelion) is { } puff)
            foreach (var w in p.Rows)
                if (w.Zombies.Count > 0 && !PollenCovers(view, w.Row) && FireCell(view, w.Row, w.Nearest) is { } col)
                    return new Need(puff, col, w.Row, float.PositiveInfinity);
        if (Lit(p, needs, Coconut) is { } tree)
            foreach (var w in p.Rows)
                if (w.Zombies.Count > 0 && !w.Walled && !p.HasInRow(w.Row, Coconut) && (Foremost(view, w.Row, Burns) ?? ShooterFront(p, tree, w.Row)) is { } front
                    && front + 1 <= LastWallColumn && view.Free(front + 1, w.Row) && w.Nearest > 战场布局.列中心X(front + 1) + 0.3f)
                    return new Need(tree, front + 1, w.Row, float.PositiveInfinity);
        if (Lit(p, needs, BlastPea) is { } blast)
            for (var col = 1; col <= 战场布局.列数; col++)
                foreach (var row in RowsOf(view))
                    if (view.PlantAt(col, row) is { 生命值_临界状态: < 2 } plant && plant.GetComponent<AI_燃爆椰子树ai>() is { 椰子: 0 })
                        return new Need(blast, col, row, float.PositiveInfinity);
        return null;
    }

    /// <summary>Whether a dandelion stands in the row or one beside it: its pollen reaches there.</summary>
    private static bool PollenCovers(FieldView view, int row)
    {
        for (var r = Math.Max(row - 1, 1); r <= Math.Min(row + 1, FieldView.Rows); r++)
            if (view.CountInRow(r, static u => u.标签 == Dandelion) > 0) return true;
        return false;
    }

    /// <summary>Whether the plant is one of the burners: it counts as its row's shooter.</summary>
    public static bool Burns(Data_单位主属性 p) => p.标签 is Bellows or Dandelion or Pepper;

    /// <summary>The coconut tree stands in the way like a wall.</summary>
    public static bool Blocks(Data_单位主属性 p) => p.标签 == Coconut;

    /// <summary>
    /// The first free spray cell of the row behind its walls that the nearest zombie is still short of; with the
    /// zombies already there, the first free shooter cell behind them.
    /// </summary>
    private static int? FireCell(FieldView view, int row, float nearest) =>
        (view.Card(Pepper) ?? view.Card(Bellows) ?? view.Card(Dandelion)) is null ? null : SprayCell(view, row, nearest) ?? ShooterCell(view, row, nearest);

    /// <summary>
    /// In a row without burners, the column of its foremost shooter, when the sun in hand pays for the tree and keeps
    /// the reserve: there it is only a dearer wall than the nut.
    /// </summary>
    private static int? ShooterFront(Planner p, Data_卡槽 tree, int row)
        => p.View.Sun >= tree.资源_价格 + Planner.SunReserve ? Foremost(p.View, row, IsShooter) : null;

    /// <summary>The column of the row's foremost plant that <paramref name="which"/> takes, or null.</summary>
    private static int? Foremost(FieldView view, int row, Func<Data_单位主属性, bool> which)
    {
        for (var col = LastWallColumn; col >= 1; col--)
            if (view.PlantAt(col, row) is { } plant && which(plant)) return col;
        return null;
    }

    private static Data_卡槽? Lit(Planner p, List<Need> needs, string tag) =>
        p.View.Card(tag) is { } card && Planner.Usable(card, 0) && p.Leaves(needs, card.资源_价格, Planner.Slack) ? card : null;
}

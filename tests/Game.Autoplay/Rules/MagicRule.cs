using Game.Core;
using Game.Units.PlantsOther;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The magic family and the scorpion grass: a magic shooter (the lemon first, whose hex makes the others hit harder,
/// then the scorpion grass, whose barbs pierce a crowd, then the rose) as a row's first shooter and as more fire for an overrun row; on a quiet
/// field each row one more in turn, the kinds taking turns. With sun to spare: book leaves in the back cells, fewer than
/// the shooters they strengthen, the scorpion grass where a crowd comes, a lotus pod in a row's next shooter cell behind its walls, whose
/// zombies its short burst reaches, and
/// the shining root over a leaf, or on a cell among five magic units. It answers only when the bar holds a magic shooter.
/// </summary>
internal sealed class MagicRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Lemon, Rose, Scorpion, Lotus, Leaf, Root];

    public const string Lemon = "魔法柠檬", Rose = "魔法玫瑰", Scorpion = "毒蝎草", Lotus = "魔法莲蓬", Leaf = "魔法书叶", Root = "魔法闪耀根";

    private static readonly string[] Shooters = [Lemon, Scorpion, Rose];

    /// <summary>Leaves worth their cells: past these the next one adds less than a shooter would.</summary>
    private const int MostLeaves = 4;

    /// <summary>Zombies in a row that make a crowd for the scorpion's barbs, which pierce three.</summary>
    private const int Crowd = 2;

    /// <summary>Magic shooters on the lawn past which a leaf adds more than one more shooter would, for its price.</summary>
    private const int LeafWorth = 4;

    /// <summary>The magic units the shining root needs around its cell to go over nothing, as its planting rule counts them.</summary>
    private const int RootNeed = 魔法闪耀根种植规则.所需魔法单位;

    /// <summary>How many cells out from the root's the planting rule's reach (world units, in x and in y) takes in.</summary>
    private const int RootReach = (int)(魔法闪耀根种植规则.范围 / 战场布局.格子尺寸);

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        return Shooter(p, w.Row, deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    /// <summary>More fire for an overrun row: a leaf, cheaper than a shooter, once enough magic shooters stand to gain from it; else a shooter.</summary>
    public Need? Reinforce(Planner p, RowWatch w)
    {
        var view = p.View;
        if (MagicShooters(view) >= LeafWorth && view.Count(Leaf) < MostLeaves && view.Card(Leaf) is { } leaf && FieldView.Ready(leaf)
            && LeafCell(view) is { } lc)
            return new Need(leaf, lc.Col, lc.Row, 0);
        var deadline = w.ReinforceDeadline;
        return Shooter(p, w.Row, Math.Max(deadline, 0)) is { } card && ShooterCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(card, col, w.Row, deadline)
            : null;
    }

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows) => QuietShooters(p, rows, row => Shooter(p, row, float.PositiveInfinity));

    /// <summary>A leaf in a back cell (fewer than the magic shooters), the scorpion grass for a row's crowd, the root among five magic units, a lotus pod behind a row's walls: paid for now, leaving the needs their sun.</summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        if (view.Count(Leaf) < Math.Min(MostLeaves, MagicShooters(view) - 1) && Lit(p, needs, Leaf) is { } leaf && LeafCell(view) is { } lc)
            return new Need(leaf, lc.Col, lc.Row, float.PositiveInfinity);
        if (Lit(p, needs, Scorpion) is { } scorpion)
            foreach (var w in p.Rows)
                if (w.Zombies.Count >= Crowd && w.Shooters > 0 && !p.HasInRow(w.Row, Scorpion) && ShooterCell(view, w.Row, w.Nearest) is { } sc)
                    return new Need(scorpion, sc, w.Row, float.PositiveInfinity);
        if (Lit(p, needs, Root) is { } root && (OnLeaf(view) ?? RootCell(view)) is { } rc) return new Need(root, rc.Col, rc.Row, float.PositiveInfinity);
        if (Lit(p, needs, Lotus) is { } lotus)
        {
            RowWatch? best = null;
            var bestCol = 0;
            foreach (var w in p.Rows)
                if (w.Shooters > 0 && !p.HasInRow(w.Row, Lotus) && (best == null || w.Threat > best.Threat) && ShooterCell(view, w.Row, w.Nearest) is { } col)
                    (best, bestCol) = (w, col);
            if (best != null) return new Need(lotus, bestCol, best.Row, float.PositiveInfinity);
        }
        return null;
    }

    /// <summary>The magic shooters standing: what a leaf strengthens.</summary>
    private static int MagicShooters(FieldView view) =>
        view.Count(Lemon) + view.Count(Rose) + view.Count(Lotus) + view.Count(Root);

    /// <summary>A leaf's cell: the first free shooter cell behind the walls of a row that has a shooter, the row with the fewest leaves first.</summary>
    private static (int Col, int Row)? LeafCell(FieldView view)
    {
        (int Col, int Row)? best = null;
        var fewest = int.MaxValue;
        foreach (var row in RowsOf(view))
        {
            var leaves = view.CountInRow(row, static u => u.标签 == Leaf);
            if (leaves < fewest && view.CountInRow(row, IsShooter) > 0 && ShooterCell(view, row) is { } col) (best, fewest) = ((col, row), leaves);
        }
        return best;
    }

    /// <summary>Whether the plant is a magic shooter or the scorpion grass: it counts as its row's shooter.</summary>
    public static bool Shoots(Data_单位主属性 p) => p.标签 is Lemon or Rose or Scorpion or Lotus or Root;

    private static Data_卡槽? Lit(Planner p, List<Need> needs, string tag) =>
        p.View.Card(tag) is { } card && Planner.Usable(card, 0) && p.Leaves(needs, card.资源_价格, Planner.Slack) ? card : null;

    /// <summary>A book leaf's cell: the root goes over the leaf as its base, needing no magic around it.</summary>
    private static (int Col, int Row)? OnLeaf(FieldView view)
    {
        for (var col = FirstShooterColumn; col <= LastShooterColumn; col++)
            foreach (var row in RowsOf(view))
                if (view.PlantAt(col, row) is { 标签: Leaf })
                    return (col, row);
        return null;
    }

    /// <summary>A free shooter cell with five magic units within the planting rule's reach of it.</summary>
    private static (int Col, int Row)? RootCell(FieldView view)
    {
        for (var col = FirstShooterColumn; col <= LastShooterColumn; col++)
            foreach (var row in RowsOf(view))
            {
                if (!view.Free(col, row)) continue;
                var magic = 0;
                for (var dc = -RootReach; dc <= RootReach; dc++)
                    for (var dr = -RootReach; dr <= RootReach; dr++)
                        if (col + dc >= 1 && row + dr >= 1 && row + dr <= FieldView.Rows && view.PlantAt(col + dc, row + dr) is { 种族_魔法: true })
                            magic++;
                if (magic >= RootNeed) return (col, row);
            }
        return null;
    }

    /// <summary>The first of the row's turn that can be lit in time: the kinds alternate by how many stand in the row.</summary>
    private static Data_卡槽? Shooter(Planner p, int row, float seconds)
    {
        var first = p.View.CountInRow(row, Shoots) % Shooters.Length;
        for (var k = 0; k < Shooters.Length; k++)
            if (p.View.Card(Shooters[(first + k) % Shooters.Length]) is { } card && Planner.Usable(card, seconds)) return card;
        return null;
    }
}

using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The cosmic family: the cosmic apple as a row's first shooter, as more fire for an overrun row and, on a quiet
/// field, each row one more in turn, with a cosmic flower at the back of each row still quiet and empty and, once ten apples stand, one cosmic gourd among them; the cosmic nut as the wall that holds a row while the cheaper walls' cards cool
/// down; with sun to spare, a cosmic bean on the emptiest cosmic plant of the most threatened row, whose gift
/// reaches its neighbours in the row too; once the first apples stand, each row's second shooter a cosmic melon,
/// whose stunning blasts the row's apples, flower and beans keep loaded, and its third a hazel cannon, fired by a
/// tap once it holds enough for the big shell with zombies near (or any energy with one close by). A copy pinecone is
/// one more shooter for a quiet row once ten apples stand, two on the lawn at most, only where its entry would copy
/// none of the lawn's plants. It answers only
/// when the bar holds the family's cards.
/// </summary>
internal sealed class CosmicRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Apple, Nut, Bean, Flower, Gourd, Melon, Cannon, Pinecone];

    public const string Apple = "宇宙苹果", Nut = "宇宙坚果", Bean = "宇宙豆", Flower = "宇宙花", Gourd = "宇宙葫芦", Melon = "宇宙西瓜",
        Cannon = "宇宙榛子炮", Pinecone = AI_复制松果ai.标签;

    /// <summary>Whether the plant fights for its row as a shooter does (the cannon does not: it fires only when tapped).</summary>
    public static bool Shoots(Data_单位主属性 p) => p.标签 is Apple or Melon or Pinecone;

    public static bool Walls(Data_单位主属性 p) => p.标签 is Nut;

    public ShooterPlan? FirstShooter(Planner p, RowWatch w)
    {
        if (ShooterCell(p.View, w.Row, w.Nearest) is not { } col) return null;
        var deadline = w.ReachSeconds(Math.Max(col, w.Front)) + w.HoldSeconds - w.KillSeconds(1) - Planner.ShooterDelay;
        return p.Pick([Apple], deadline) is { } card ? new ShooterPlan(card, col, deadline) : null;
    }

    public Need? Reinforce(Planner p, RowWatch w)
    {
        var deadline = w.ReinforceDeadline;
        return p.Pick([Apple], Math.Max(deadline, 0)) is { } card && ShooterCell(p.View, w.Row, w.Nearest) is { } col
            ? new Need(card, col, w.Row, deadline)
            : null;
    }

    public Need? Cover(Planner p, RowWatch w, int col)
        => !w.Walled && WallRule.WallCell(p, w, col) is { } wallCol && Lit(p, Nut) is { } nut
            ? new Need(nut, wallCol, w.Row, w.ReachSeconds(wallCol) - 1)
            : null;

    public Need? Hold(Planner p, RowWatch w)
        => !w.Walled && WallRule.WallCell(p, w, w.Front) is { } col && Lit(p, Nut) is { } nut
            ? new Need(nut, col, w.Row, w.ReachSeconds(col) - 1)
            : null;

    /// <summary>Apples on the lawn before a flower is worth its sun: the first rows' fire comes first.</summary>
    private const int SettledApples = 3;

    /// <summary>
    /// Once the first apples stand, a flower first in the front shooter cell of a row still quiet and empty, so the apples planted ahead of it are
    /// fed; then each row an apple in turn.
    /// </summary>
    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        if (p.View.Count(Apple) >= SettledApples)
            foreach (var w in rows)
                if (w.Zombies.Count == 0 && w.Shooters == 0 && !p.HasInRow(w.Row, Flower) && p.View.Free(FirstShooterColumn, w.Row)
                    && !p.View.NeedsLily(FirstShooterColumn, w.Row) && p.Pick([Flower], float.PositiveInfinity) is { } flower)
                    yield return (FirstShooterColumn, w.Row, flower);
        // One gourd, mid-lawn in the busiest row, once enough apples stand for the beans' spare energy to reach three rows of them.
        if (p.View.Count(Apple) >= GourdApples && p.View.Count(Gourd) == 0 && p.Pick([Gourd], float.PositiveInfinity) is { } gourd)
            foreach (var w in rows)
                if (w.Shooters > 0 && ShooterCell(p.View, w.Row, w.Nearest) is { } col)
                {
                    yield return (col, w.Row, gourd);
                    break;
                }
        foreach (var w in rows)
            if (p.View.Count(Apple) >= GourdApples && p.View.Count(Pinecone) < Pinecones && PineconeCell(p.View, w.Row, w.Nearest) is { } col
                && p.Pick([Pinecone], float.PositiveInfinity) is { } pinecone)
            {
                yield return (col, w.Row, pinecone);
                break;
            }
        foreach (var q in QuietShooters(p, rows, row => QuietShooter(p, row))) yield return q;
    }

    /// <summary>Pinecones on the lawn at most: each is sun the apples and beans would turn to more fire.</summary>
    private const int Pinecones = 2;

    /// <summary>The foremost column a pinecone goes in, behind the front the zombies chew on.</summary>
    private const int LastPineconeColumn = LastShooterColumn;

    /// <summary>The row's first free dry shooter cell, short of its nearest zombie, where a pinecone would copy nothing.</summary>
    private static int? PineconeCell(FieldView view, int row, float nearest)
    {
        for (var col = FirstShooterColumn; col <= LastPineconeColumn; col++)
        {
            if (nearest < 战场布局.列中心X(col) + ShooterClearance) return null;
            if (view.Free(col, row) && !view.NeedsLily(col, row) && CopiesNothing(view, col, row)) return col;
        }
        return null;
    }

    /// <summary>
    /// Whether a pinecone in the cell would copy none of the lawn's plants: the cells around it (one column and one
    /// row either way, all within its reach) hold no plain plant but pinecones. Copying would cost the sunflowers,
    /// walls and charged apples it touches, and the change spreads through the whole packed lawn.
    /// </summary>
    public static bool CopiesNothing(FieldView view, int col, int row)
    {
        for (var r = row - 1; r <= row + 1; r++)
            for (var c = col - 1; c <= col + 1; c++)
                if (r >= 1 && r <= FieldView.Rows && c >= 1 && c <= 战场布局.列数 && (r != row || c != col)
                    && view.PlantAt(c, r) is { 种植判断_普通: true } u && u.标签 != Pinecone)
                    return false;
        return true;
    }

    /// <summary>
    /// A quiet row's next shooter: once the first apples stand, behind a row's first apple a melon or a hazel cannon,
    /// whichever of the two the lawn has fewer of (the melon first; a cannon only once six apples stand), one of each a
    /// row at most; else an apple.
    /// </summary>
    private static Data_卡槽? QuietShooter(Planner p, int row)
    {
        if (p.View.Count(Apple) >= SettledApples && p.HasInRow(row, Apple))
        {
            var melonFirst = p.View.Count(Melon) <= p.View.Count(Cannon);
            foreach (var tag in melonFirst ? MelonThenCannon : CannonThenMelon)
                if (!p.HasInRow(row, tag) && (tag != Cannon || p.View.Count(Apple) >= CannonApples)
                    && p.Pick([tag], float.PositiveInfinity) is { } card)
                    return card;
        }
        return p.Pick([Apple], float.PositiveInfinity);
    }

    private static readonly string[] MelonThenCannon = [Melon, Cannon], CannonThenMelon = [Cannon, Melon];

    /// <summary>Apples on the lawn before a cannon, which fires only when tapped, is worth its sun.</summary>
    private const int CannonApples = 6;

    /// <summary>Cells across within which a zombie makes a small shot worth firing, and a big one worth it over three rows.</summary>
    private const float CloseReach = 6f, BigReach = 12f;

    /// <summary>
    /// Where to tap a hazel cannon now: one holding enough for the big shell with a zombie ahead within reach over its
    /// three rows, or holding any energy with a zombie close ahead in its own row; null when none is worth firing.
    /// </summary>
    public static Vector2? Fire(FieldView view)
    {
        if (view.Count(Cannon) == 0) return null;
        for (var col = 1; col <= 战场布局.列数; col++)
            for (var row = 1; row <= FieldView.Rows; row++)
            {
                if (view.PlantAt(col, row) is not { 标签: Cannon, 宇宙能量_当前值: > 0, 状态机_状态: "stand" } c) continue;
                var big = c.宇宙能量_当前值 >= AI_宇宙榛子炮ai.大炮能量;
                foreach (var z in view.Zombies)
                {
                    if (z.判断_障碍物) continue;
                    var dx = z.Position.X - c.Position.X;
                    var rows = Math.Abs(FieldView.RowOf(z.Position.Y) - row);
                    if (dx > 0 && (big ? rows < 2 && dx <= BigReach : rows == 0 && dx <= CloseReach)) return c.Position + new Vector2(0, 0.8f);
                }
            }
        return null;
    }

    /// <summary>Apples on the lawn before the gourd is worth its sun.</summary>
    private const int GourdApples = 10;

    /// <summary>
    /// Once every row with zombies has fire: a bean on the emptiest apple (a nut if the row has no apple) of the most
    /// threatened row with zombies, paid for now, leaving the needs their sun.
    /// </summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        var view = p.View;
        if (view.Card(Bean) is not { } bean || !FieldView.Ready(bean) || !p.Leaves(needs, bean.资源_价格, Planner.Slack)) return null;
        RowWatch? best = null;
        (int Col, int Row)? cell = null;
        foreach (var w in p.Rows)
            if (w.Zombies.Count > 0 && w.Shooters == 0) return null; // a row without fire comes first
        foreach (var w in p.Rows)
        {
            if (w.Zombies.Count == 0 || (best != null && w.Threat <= best.Threat)) continue;
            if (Emptiest(view, w.Row) is { } c) (best, cell) = (w, c);
        }
        return cell is { } at ? new Need(bean, at.Col, at.Row, float.PositiveInfinity) : null;
    }

    /// <summary>The row's cosmic plant with the most room for energy, a melon before an apple before a nut; null when every one is full.</summary>
    private static (int Col, int Row)? Emptiest(FieldView view, int row)
    {
        (int Col, int Row)? best = null;
        var room = 0;
        for (var col = 1; col <= 战场布局.列数; col++)
        {
            if (view.PlantAt(col, row) is not { 宇宙能量_上限值: > 0 } u) continue;
            // An empty melon throws nothing at all, an empty apple only its small shots.
            var r = u.宇宙能量_上限值 - u.宇宙能量_当前值;
            // A cannon's room counts only up to its big shell, so an empty melon comes first.
            if (u.标签 == Cannon) r = Math.Min(r, AI_宇宙榛子炮ai.大炮能量);
            r *= u.标签 == Melon ? 3 : Shoots(u) || u.标签 == Cannon ? 2 : 1;
            if (r > room) (best, room) = ((col, row), r);
        }
        return best;
    }

    private static Data_卡槽? Lit(Planner p, string tag) => p.View.Card(tag) is { } card && FieldView.Ready(card) ? card : null;
}

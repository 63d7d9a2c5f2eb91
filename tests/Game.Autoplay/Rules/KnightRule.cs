using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The knights and the charged buffers. A row's first fighter is the knight sunflower in the knights' column, close
/// enough to the sunflowers behind it that they count for it; in front of it the knight pea (its sword reaches the
/// zombies at the pea, its pea the far lawn), or a nut wall until the pea's long recharge allows. With sun to spare the
/// buffers go behind the knights: the princess once (her blessing reaches the whole field), then the angel cotton
/// where a knight is hurt, the butterfly orchid and the verbena between rows of knights.
/// </summary>
internal sealed class KnightRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [KnightSunflower, KnightPea, Princess, Orchid, Verbena, Cotton];

    public const string KnightSunflower = "骑士向日葵", KnightPea = "骑士豌豆", Princess = "公主向日葵";
    public const string Orchid = "蝴蝶兰", Verbena = "美人樱", Cotton = "天使棉";

    /// <summary>The knight sunflower's column, the knight pea's in front of it, and the buffers' behind it.</summary>
    public const int KnightColumn = 3, PeaColumn = 4, BufferColumn = 2;

    /// <summary>A knight hurt below this share of its health calls the angel cotton to its row.</summary>
    private const float HurtShare = 0.7f;

    /// <summary>Whether the plant fights for its row as a shooter does.</summary>
    public static bool Fights(Data_单位主属性 p) => p.标签 is KnightSunflower or KnightPea;

    public ShooterPlan? FirstShooter(Planner p, RowWatch w) => FighterLine.First(p, w, Line);

    public Need? Reinforce(Planner p, RowWatch w) => FighterLine.Reinforce(p, w, Line);

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        foreach (var cell in FighterLine.Quiet(p, rows, Line)) yield return cell;
        // Until the knight pea comes, a nut wall stands in its cell to hold the zombies at the knight's sword.
        if (!FieldView.Ready(p.View.Card(KnightPea)))
            foreach (var w in rows)
                if (p.HasInRow(w.Row, KnightSunflower) && FighterLine.Clear(p.View, PeaColumn, w) && p.Pick([NutWall], float.PositiveInfinity) is { } wall)
                    yield return (PeaColumn, w.Row, wall);
        foreach (var (row, card) in Buffers(p, rows)) yield return (BufferColumn, row, card);
    }

    /// <summary>
    /// The buffers behind the knights as soon as they are lit and paid for with the needs' sun left, not only on a
    /// quiet field: a short day keeps sun for its next knight to the end and has no quiet field once its knights stand.
    /// </summary>
    public Need? Extra(Planner p, List<Need> needs)
    {
        foreach (var (row, card) in Buffers(p, p.RowList))
            if (Planner.Usable(card, 0) && p.View.Affordable(card) && p.Leaves(needs, card.资源_价格, Planner.Slack))
                return new Need(card, BufferColumn, row, float.PositiveInfinity);
        return null;
    }

    /// <summary>The buffers' rows: the princess in the first row with a knight, then one of each in turn where it serves.</summary>
    private static IEnumerable<(int Row, Data_卡槽 Card)> Buffers(Planner p, List<RowWatch> rows)
    {
        var view = p.View;
        if (view.Count(Princess) == 0 && p.Pick([Princess], float.PositiveInfinity) is { } princess)
            foreach (var w in rows)
                if (Knighted(view, w.Row) && view.Free(BufferColumn, w.Row)) yield return (w.Row, princess);
        foreach (var w in rows)
        {
            if (!Knighted(view, w.Row) || !view.Free(BufferColumn, w.Row)) continue;
            if (Hurt(view, w.Row) && p.Pick([Cotton], float.PositiveInfinity) is { } cotton) yield return (w.Row, cotton);
            // The orchid hastens three rows, the verbena blesses five: one in every other row is enough.
            if (view.CountInRow(w.Row - 1, IsBuffer) + view.CountInRow(w.Row + 1, IsBuffer) == 0
                && p.Pick(Fewest(view), float.PositiveInfinity) is { } buffer)
                yield return (w.Row, buffer);
        }
    }

    /// <summary>The row buffers, the kind the field has fewest of first, so each comes to play.</summary>
    private static string[] Fewest(FieldView view)
    {
        // A stable sort of the three: of two kinds alike, the earlier stays first.
        var order = (string[])RowBuffers.Clone();
        for (var i = 1; i < order.Length; i++)
        {
            var kind = order[i];
            var j = i - 1;
            for (; j >= 0 && view.Count(order[j]) > view.Count(kind); j--) order[j + 1] = order[j];
            order[j + 1] = kind;
        }
        return order;
    }

    private static readonly string[] RowBuffers = [Orchid, Verbena, Cotton];

    private static bool IsBuffer(Data_单位主属性 u) => u.标签 is Orchid or Verbena or Cotton or Princess;

    private static bool Knighted(FieldView view, int row) => view.CountInRow(row, Fights) > 0;

    private static bool Hurt(FieldView view, int row)
        => view.CountInRow(row, u => Fights(u) && u.生命值_当前值 < u.生命值_上限值 * HurtShare) > 0;

    /// <summary>The knights' cells of a row in the order they are filled: the knight sunflower, then the knight pea.</summary>
    private static readonly (int Col, string Tag)[] Line = [(KnightColumn, KnightSunflower), (PeaColumn, KnightPea)];

}

using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The walking banana: an open, lit card, while fewer than the allowed bananas stand and its price leaves every need
/// its deadline, sends one down the row with the most zombies on the lawn, from the first free cell behind its
/// shooters, to walk it clear.
/// </summary>
internal sealed class WalkerRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Banana];

    public Need? Extra(Planner p, List<Need> needs)
        => BananaRun(p) is { } banana && p.View.Affordable(banana.Card) && p.Leaves(needs, banana.Card.资源_价格, Planner.Slack) ? banana : null;

    /// <summary>
    /// Sun kept in hand for a banana that could walk now but is not paid for yet: the producers and upgrades would
    /// otherwise spend every sun as it comes.
    /// </summary>
    public int Reserve(Planner p) => BananaRun(p) is { } banana ? banana.Card.资源_价格 : 0;

    private static Need? BananaRun(Planner p)
    {
        var view = p.View;
        if (view.Card(Banana) is not { 无法使用: false } card || !FieldView.Ready(card)) return null;
        if (card.阵营上限 > 0 && Bananas(view) >= card.阵营上限) return null;
        // The most threatened row with zombies, the upper of two alike.
        RowWatch? busiest = null;
        foreach (var w in p.Rows)
            if (w.Zombies.Count > 0 && (busiest == null || w.Threat.CompareTo(busiest.Threat) > 0)) busiest = w;
        if (busiest == null) return null;
        for (var col = FirstShooterColumn; col <= LastWallColumn; col++)
            if (view.Free(col, busiest.Row) && 战场布局.列中心X(col) + ShooterClearance < busiest.Nearest)
                return new Need(card, col, busiest.Row, float.PositiveInfinity);
        return null;
    }

    private static int Bananas(FieldView view)
    {
        var n = 0;
        foreach (var u in view.Walkers)
            if (u.标签 == Banana) n++;
        return n;
    }
}

using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// The coffee bean: by day, onto a mushroom asleep in its cell as soon as the bean is lit and paid for, which wakes it
/// (and every sleeper of its row within reach). A sleeping mushroom holds nothing, so this goes before the rows' needs.
/// </summary>
internal sealed class CoffeeRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Coffee];

    public const string Coffee = "咖啡豆";

    /// <summary>The state a mushroom sleeps in by day.</summary>
    private const string Asleep = "sj";

    public bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        var view = p.View;
        if (view.Card(Coffee) is not { } coffee || !FieldView.Ready(coffee) || !view.Affordable(coffee)) return false;
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
                if (view.PlantAt(col, row) is { 状态机_状态: Asleep })
                {
                    buy = new Purchase(coffee, col, row);
                    return true;
                }
        return false;
    }
}

using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>The water lily: a plant wanted on a pool cell where none floats lays the lily first, and the lily's own card then decides.</summary>
internal sealed class WaterRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Lily];

    public Data_卡槽? Footing(Planner p, Need n)
        => p.View.NeedsLily(n.Col, n.Row) && n.Card.单位标签 != Lily && p.View.LilyCard is { } lily ? lily : null;
}

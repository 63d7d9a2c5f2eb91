namespace Platform.Animation;

/// <summary>One slot's keys in a clip: which display it shows and its colour.</summary>
public sealed class SlotTimeline
{
    public required int Slot { get; init; }
    public DisplayKey[] Display { get; init; } = Array.Empty<DisplayKey>();
    public ColorKey[] Color { get; init; } = Array.Empty<ColorKey>();
}

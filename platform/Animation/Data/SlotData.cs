using Platform.Mathx;

namespace Platform.Animation;

/// <summary>A drawn part bound to a bone: its looks, which one it shows at rest (-1 none), its colour and draw depth.</summary>
public sealed class SlotData
{
    public required string Name { get; init; }
    public required int Bone { get; init; }
    public required float Z { get; init; }
    public required int DefaultDisplay { get; init; }
    public required Color Color { get; init; }
    public required IReadOnlyList<DisplayData> Displays { get; init; }
}

namespace Platform.Animation;

/// <summary>A bone: its parent (index into the armature's bones, always before it; -1 for a root) and its rest pose.</summary>
public sealed class BoneData
{
    public required string Name { get; init; }
    public required int Parent { get; init; }
    public required BonePose Setup { get; init; }
}

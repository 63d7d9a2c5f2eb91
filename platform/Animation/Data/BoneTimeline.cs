namespace Platform.Animation;

/// <summary>
/// One bone's keys in a clip, as offsets from its rest pose: degrees and units added, scale multiplied.
/// A channel without keys leaves that part of the pose at rest.
/// </summary>
public sealed class BoneTimeline
{
    public required int Bone { get; init; }
    public FloatKey[] Rotation { get; init; } = Array.Empty<FloatKey>();
    public FloatKey[] X { get; init; } = Array.Empty<FloatKey>();
    public FloatKey[] Y { get; init; } = Array.Empty<FloatKey>();
    public FloatKey[] ScaleX { get; init; } = Array.Empty<FloatKey>();
    public FloatKey[] ScaleY { get; init; } = Array.Empty<FloatKey>();
}

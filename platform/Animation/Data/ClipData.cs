namespace Platform.Animation;

/// <summary>
/// A named clip: its length in seconds, how often it plays (0 loops), the cross-fade time from the clip before it,
/// bone and slot timelines, a colour over the whole armature, and named frame events sorted by time.
/// </summary>
public sealed class ClipData
{
    public required string Name { get; init; }
    public required float Duration { get; init; }
    public required int PlayCount { get; init; }
    public required float FadeIn { get; init; }
    public required IReadOnlyList<BoneTimeline> Bones { get; init; }
    public required IReadOnlyList<SlotTimeline> Slots { get; init; }
    public required ColorKey[] Tint { get; init; }
    public required IReadOnlyList<EventKey> Events { get; init; }
}

/*
 * Holds one clip as mutable working data: ArmatureFileReader fills and patches it across a chain
 * of files, and ClipBuilder then reads it.
 */
namespace Platform.Animation.Build;

internal sealed class ClipDef
{
    public required string Name;
    public float Duration;
    public int PlayCount;
    public float FadeIn;
    public List<(string Bone, List<BoneKeyDef> Keys)> Bones = new();
    public List<(string Slot, List<SlotKeyDef> Keys)> Slots = new();
    public List<SlotKeyDef> Tint = new();
    public List<EventDef> Events = new();
    public required string File, Path;

    /// <summary>
    /// The memberwise copy shares its lists, so each is copied; otherwise patching a derived clip
    /// would alter the cached base. Keys can be shared, being replaced rather than edited.
    /// </summary>
    public ClipDef Clone()
    {
        var c = (ClipDef)MemberwiseClone();
        c.Bones = Bones.ConvertAll(b => (b.Bone, new List<BoneKeyDef>(b.Keys)));
        c.Slots = Slots.ConvertAll(s => (s.Slot, new List<SlotKeyDef>(s.Keys)));
        c.Tint = new List<SlotKeyDef>(Tint);
        c.Events = new List<EventDef>(Events);
        return c;
    }

    /// <summary>A new length: every key and event keeps its place relative to the clip.</summary>
    public void Stretch(float duration)
    {
        // Going from 2 to 3 gives 1.5, so a key at 0.5 moves to 0.75. A clip of length zero has no
        // proportions to keep, and its times stay.
        var f = Duration > 0 ? duration / Duration : 1f;
        Duration = duration;
        if (f == 1f) return;
        foreach (var (_, keys) in Bones) for (var i = 0; i < keys.Count; i++) keys[i] = keys[i] with { T = keys[i].T * f };
        foreach (var (_, keys) in Slots) for (var i = 0; i < keys.Count; i++) keys[i] = keys[i] with { T = keys[i].T * f };
        for (var i = 0; i < Tint.Count; i++) Tint[i] = Tint[i] with { T = Tint[i].T * f };
        for (var i = 0; i < Events.Count; i++) Events[i] = Events[i] with { T = Events[i].T * f };
    }
}

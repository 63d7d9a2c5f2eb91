/*
 * Turns a merged ClipDef into ClipData, reading the definitions without changing them.
 * ArmatureBuilder.Build calls it after bones and slots are final, because tracks are tied to bone
 * indices and to positions in the z-sorted slot list. Keys are checked against the duration,
 * sorted by time and split by channel. The first fault throws an AssetException and ends the
 * build.
 */
using Platform.Animation.Format;
using Platform.Assets;
using Platform.Mathx;

namespace Platform.Animation.Build;

/// <summary>Checks a clip against its armature and turns its keys into sorted per-channel timelines.</summary>
internal static class ClipBuilder
{
    /// <summary>
    /// Stretch multiplies times as floats, so a key at the very end can land a hair past the
    /// duration; without this margin the clip would be rejected.
    /// </summary>
    private const float Slack = 1e-4f;

    public static ClipData Build(ClipDef c, ArmatureBuilder b, Dictionary<string, int> boneIndex, List<SlotData> slots)
    {
        var path = c.Path;
        void CheckTime(float t, string field)
        {
            if (t < -Slack || t > c.Duration + Slack)
                throw new AssetException(c.File, field, $"time {DataObject.Number(t)} lies outside the clip (0 to {DataObject.Number(c.Duration)})");
        }

        var bones = new List<BoneTimeline>();
        foreach (var (name, keys) in c.Bones)
        {
            var field = $"{path}.bones.{name}";
            if (!boneIndex.TryGetValue(name, out var bone)) throw new AssetException(c.File, field, $"'{name}' is not a bone");
            foreach (var k in keys) CheckTime(k.T, field);
            // The sort is stable: keys at the same time keep their order in the file.
            var sorted = keys.OrderBy(k => k.T).ToList();
            // A key counts only in the channels it gives. With rot at 0 and 0.5 and x at 0 and 1,
            // Rotation gets no key at 1 and X none at 0.5.
            FloatKey[] Channel(Func<BoneKeyDef, float?> pick) =>
                sorted.Where(k => pick(k) != null).Select(k => new FloatKey(k.T, pick(k)!.Value, k.Ease)).ToArray();
            bones.Add(new BoneTimeline
            {
                Bone = bone, Rotation = Channel(k => k.Rotation), X = Channel(k => k.X), Y = Channel(k => k.Y),
                ScaleX = Channel(k => k.ScaleX), ScaleY = Channel(k => k.ScaleY),
            });
        }

        var slotTimelines = new List<SlotTimeline>();
        foreach (var (name, keys) in c.Slots)
        {
            var field = $"{path}.slots.{name}";
            var slot = slots.FindIndex(s => s.Name == name);
            if (slot < 0) throw new AssetException(c.File, field, $"'{name}' is not a slot");
            var sorted = keys.OrderBy(k => k.T).ToList();
            foreach (var k in sorted)
            {
                CheckTime(k.T, field);
                // -1 is valid and hides the slot.
                if (k.Display is { } d && (d < -1 || d >= slots[slot].Displays.Count))
                    throw new AssetException(c.File, field, $"display {d} does not exist (the slot has {slots[slot].Displays.Count})");
            }
            slotTimelines.Add(new SlotTimeline
            {
                Slot = slot,
                Display = sorted.Where(k => k.Display != null).Select(k => new DisplayKey(k.T, k.Display!.Value)).ToArray(),
                Color = sorted.Where(k => k.Color != null).Select(k => new ColorKey(k.T, b.ResolveColor(k.Color!, c.File, field), k.Ease)).ToArray(),
            });
        }

        foreach (var k in c.Tint) CheckTime(k.T, path + ".tint");
        var tint = c.Tint.OrderBy(k => k.T).Select(k => new ColorKey(k.T, b.ResolveColor(k.Color!, c.File, path + ".tint"), k.Ease)).ToArray();
        foreach (var e in c.Events) CheckTime(e.T, $"{path}.events.{e.Name}");
        // The slack may let an event through at 1.00005 in a clip of length 1; clamping puts it at
        // 1, inside the clip.
        var events = c.Events.OrderBy(e => e.T).Select(e => new EventKey(Math.Clamp(e.T, 0f, c.Duration), e.Name)).ToList();

        return new ClipData
        {
            Name = c.Name, Duration = c.Duration, PlayCount = c.PlayCount, FadeIn = c.FadeIn,
            Bones = bones, Slots = slotTimelines, Tint = tint, Events = events,
        };
    }
}

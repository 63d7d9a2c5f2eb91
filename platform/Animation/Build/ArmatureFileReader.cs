/*
 * Merges one parsed armature file into an ArmatureBuilder that is empty or already holds what a
 * base file said. ArmatureLibrary.Parse fills the builder from the base first and then calls
 * Apply, so one find-or-add path serves both a new armature and a patch. Bone and slot references,
 * colours and displays are stored unresolved; ArmatureBuilder.Build checks them once the whole
 * chain is merged. An error leaves the builder half patched, which is harmless only because Parse
 * caches a builder after Apply has returned.
 */
using System.Text.Json;
using Platform.Animation.Format;
using Platform.Assets;

namespace Platform.Animation.Build;

/// <summary>
/// Applies one armature file to a builder. On its own a file describes a whole armature; over a base it patches:
/// a bone, slot or clip with a known name changes only the fields it gives, a new name adds one.
/// </summary>
internal static class ArmatureFileReader
{
    public static void Apply(ArmatureBuilder b, DataObject root)
    {
        // "base" has to be accepted here although ArmatureLibrary.Parse has already acted on it.
        root.Only("base", "palette", "bones", "slots", "clips");
        if (root.OptObject("palette") is { } palette)
            foreach (var (name, value, path) in palette.Entries())
            {
                if (value.ValueKind != JsonValueKind.String) throw new AssetException(root.File, path, "must be a colour text");
                // A later file's entry replaces the base's, together with the file and path that a
                // bad colour is reported under.
                b.Palette[name] = (value.GetString()!, root.File, path);
            }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var o in root.Objects("bones")) ApplyBone(b, o, seen);
        // Bones and slots are named separately, so a slot may bear the name of a bone.
        seen.Clear();
        foreach (var o in root.Objects("slots")) ApplySlot(b, o, seen);
        if (root.OptObject("clips") is { } clips)
            foreach (var (name, value, path) in clips.Entries()) ApplyClip(b, name, new DataObject(value, root.File, path));
    }

    /// <summary>
    /// Repeats are looked for within one file only, because a name already in the builder is a
    /// legitimate patch.
    /// </summary>
    private static string Named(DataObject o, HashSet<string> seen)
    {
        var name = o.RequireString("name");
        if (!seen.Add(name)) throw o.Error("name", $"'{name}' is listed twice in this file");
        return name;
    }

    private static void ApplyBone(ArmatureBuilder b, DataObject o, HashSet<string> seen)
    {
        o.Only("name", "parent", "x", "y", "rot", "sx", "sy");
        var name = Named(o, seen);
        var bone = b.Bones.Find(x => x.Name == name);
        // New bones go to the end, and Build accepts as parent only a bone earlier in the list. A
        // base bone therefore cannot be re-parented to a bone that this file adds.
        if (bone == null) b.Bones.Add(bone = new BoneDef { Name = name, File = o.File, Path = o.Path });
        if (o.Has("parent")) bone.Parent = o.RequireString("parent");
        // A field left out falls back to the bone's present value: the base's, or for a new bone 0
        // and a scale of 1.
        bone.X = o.Float("x", bone.X);
        bone.Y = o.Float("y", bone.Y);
        bone.Rotation = o.Float("rot", bone.Rotation);
        bone.ScaleX = o.Float("sx", bone.ScaleX);
        bone.ScaleY = o.Float("sy", bone.ScaleY);
    }

    private static void ApplySlot(ArmatureBuilder b, DataObject o, HashSet<string> seen)
    {
        o.Only("name", "bone", "z", "display", "color", "displays");
        var name = Named(o, seen);
        var slot = b.Slots.Find(x => x.Name == name);
        if (slot == null) b.Slots.Add(slot = new SlotDef { Name = name, Bone = o.RequireString("bone"), File = o.File, Path = o.Path });
        else if (o.Has("bone")) slot.Bone = o.RequireString("bone");
        slot.Z = o.Float("z", slot.Z);
        slot.Display = o.OptInt("display") ?? slot.Display;
        slot.Color = o.OptString("color") ?? slot.Color;
        // A given list replaces the old one whole, so display numbers in the slot and its clips
        // then count in the new list. The elements are cloned because Parse disposes the JSON
        // document after Apply, while displays are read only in Build.
        if (o.Has("displays"))
            slot.Displays = o.Objects("displays").ConvertAll(d => new DisplayDef(d.Element.Clone(), d.File, d.Path));
        // Later errors about this slot point at the file that last shaped it.
        slot.File = o.File;
        slot.Path = o.Path;
    }

    private static void ApplyClip(ArmatureBuilder b, string name, DataObject o)
    {
        o.Only("duration", "playCount", "fadeIn", "bones", "slots", "tint", "events", "eventTimes");
        var clip = b.Clips.Find(c => c.Name == name);
        if (clip == null)
        {
            // A new clip must give its duration and plays once unless told otherwise; a patch may
            // omit both.
            clip = new ClipDef { Name = name, Duration = o.RequireFloat("duration"), PlayCount = 1, File = o.File, Path = o.Path };
            b.Clips.Add(clip);
        }
        else if (o.OptFloat("duration") is { } d) clip.Stretch(d);
        clip.File = o.File;
        clip.Path = o.Path;
        if (clip.Duration < 0) throw o.Error("duration", "must not be negative");
        clip.PlayCount = o.OptInt("playCount") ?? clip.PlayCount;
        if (clip.PlayCount < 0) throw o.Error("playCount", "must be 0 (loop) or more");
        clip.FadeIn = o.Float("fadeIn", clip.FadeIn);
        if (clip.FadeIn < 0) throw o.Error("fadeIn", "must not be negative");

        // Inherited keys were stretched above, while lists given here are taken as written in the
        // new duration. With a base of 1 and a patch to 2, an inherited key at 0.5 moves to 1, but
        // one written here at 0.5 stays.
        if (o.OptObject("bones") is { } bones)
            foreach (var (bone, keys, path) in bones.Entries())
            {
                var list = KeyList(keys, o.File, path, k =>
                {
                    k.Only("t", "rot", "x", "y", "sx", "sy", "ease");
                    return new BoneKeyDef(k.RequireFloat("t"), k.OptFloat("rot"), k.OptFloat("x"), k.OptFloat("y"), k.OptFloat("sx"), k.OptFloat("sy"), ReadEase(k));
                });
                // Replaces this bone's keys as a whole and leaves other bones' alone; an empty
                // list removes the inherited ones.
                clip.Bones.RemoveAll(x => x.Bone == bone);
                clip.Bones.Add((bone, list));
            }
        if (o.OptObject("slots") is { } slots)
            foreach (var (slot, keys, path) in slots.Entries())
            {
                var list = KeyList(keys, o.File, path, k =>
                {
                    k.Only("t", "display", "color", "ease");
                    return new SlotKeyDef(k.RequireFloat("t"), k.OptInt("display"), k.OptString("color"), ReadEase(k));
                });
                clip.Slots.RemoveAll(x => x.Slot == slot);
                clip.Slots.Add((slot, list));
            }
        // Has tells an absent tint, which keeps the inherited keys, from an empty one, which
        // clears them.
        if (o.Has("tint"))
            clip.Tint = o.Objects("tint").ConvertAll(k =>
            {
                k.Only("t", "color", "ease");
                return new SlotKeyDef(k.RequireFloat("t"), null, k.RequireString("color"), ReadEase(k));
            });
        if (o.Has("events"))
            clip.Events = o.Objects("events").ConvertAll(e =>
            {
                e.Only("t", "name");
                return new EventDef(e.RequireFloat("t"), e.RequireString("name"));
            });
        // Comes last so that it moves the events as stretched or replaced above.
        if (o.OptObject("eventTimes") is { } times) Retime(clip, times);
    }

    /// <summary>"eventTimes": {"ATTACK": 0.5} moves the clip's one "ATTACK"; a list moves each of its events of that name in turn.</summary>
    private static void Retime(ClipDef clip, DataObject times)
    {
        foreach (var (name, value, path) in times.Entries())
        {
            var at = new List<int>();
            // Positions are taken in list order, not time order. For events ATTACK, STEP, ATTACK
            // this gives 0 and 2, and the times 0.3 and 0.7 go to them in that order.
            for (var i = 0; i < clip.Events.Count; i++) if (clip.Events[i].Name == name) at.Add(i);
            var values = new List<float>();
            if (value.ValueKind == JsonValueKind.Number) values.Add((float)value.GetDouble());
            else if (value.ValueKind == JsonValueKind.Array)
                foreach (var v in value.EnumerateArray())
                {
                    if (v.ValueKind != JsonValueKind.Number) throw new AssetException(times.File, path, "must hold numbers");
                    values.Add((float)v.GetDouble());
                }
            else throw new AssetException(times.File, path, "must be a time or a list of times");
            if (at.Count == 0) throw new AssetException(times.File, path, $"the clip has no event '{name}'");
            if (values.Count != at.Count)
                throw new AssetException(times.File, path, $"the clip has {at.Count} events '{name}' but {values.Count} times are given");
            // The list is not sorted again here; ClipBuilder checks the new times against the
            // duration and sorts them.
            for (var i = 0; i < at.Count; i++) clip.Events[at[i]] = clip.Events[at[i]] with { T = values[i] };
        }
    }

    private static List<T> KeyList<T>(JsonElement keys, string file, string path, Func<DataObject, T> read)
    {
        if (keys.ValueKind != JsonValueKind.Array) throw new AssetException(file, path, "must be a list of keys");
        var list = new List<T>();
        var i = 0;
        foreach (var k in keys.EnumerateArray()) list.Add(read(new DataObject(k, file, $"{path}[{i++}]")));
        return list;
    }

    /// <summary>
    /// A missing ease means linear, and the names are case-sensitive.
    /// </summary>
    private static Ease ReadEase(DataObject k) => k.OptString("ease") switch
    {
        null or "linear" => Ease.Linear,
        "in" => Ease.In,
        "out" => Ease.Out,
        "inOut" => Ease.InOut,
        "step" => Ease.Step,
        var s => throw k.Error("ease", $"'{s}' is not an easing (linear, in, out, inOut, step)"),
    };
}

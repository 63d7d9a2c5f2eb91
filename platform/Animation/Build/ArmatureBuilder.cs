using Platform.Animation.Format;
using Platform.Assets;
using Platform.Mathx;

namespace Platform.Animation.Build;

/// <summary>
/// An armature being assembled from its file and the files it extends: names still unresolved, colours still text,
/// so that each derived file can patch what its base says before <see cref="Build"/> checks and freezes it.
/// </summary>
internal sealed class ArmatureBuilder
{
    public Dictionary<string, (string Value, string File, string Path)> Palette = new(StringComparer.Ordinal);
    public List<BoneDef> Bones = new();
    public List<SlotDef> Slots = new();
    public List<ClipDef> Clips = new();

    public ArmatureBuilder Clone() => new()
    {
        Palette = new Dictionary<string, (string, string, string)>(Palette, StringComparer.Ordinal),
        Bones = Bones.ConvertAll(b => b.Clone()),
        Slots = Slots.ConvertAll(s => s.Clone()),
        Clips = Clips.ConvertAll(c => c.Clone()),
    };

    /// <summary>A colour text: "#rrggbb", "#rrggbbaa", or "$name" for a palette entry.</summary>
    public Color ResolveColor(string text, string file, string path)
    {
        if (text.StartsWith('$'))
        {
            if (!Palette.TryGetValue(text[1..], out var entry)) throw new AssetException(file, path, $"no palette colour '{text[1..]}'");
            if (entry.Value.StartsWith('$')) throw new AssetException(entry.File, entry.Path, "a palette colour must be written out, not refer to another");
            text = entry.Value;
            (file, path) = (entry.File, entry.Path);
        }
        if (!text.StartsWith('#') || !Color.TryParseHex(text, out var c)) throw new AssetException(file, path, $"'{text}' is not a colour (#rrggbb, #rrggbbaa or $palette)");
        return c;
    }

    public ArmatureData Build(string name)
    {
        var bones = new List<BoneData>();
        var boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var b in Bones)
        {
            var parent = -1;
            if (b.Parent != null && !boneIndex.TryGetValue(b.Parent, out parent))
                throw new AssetException(b.File, b.Path + ".parent", $"'{b.Parent}' is not a bone declared before '{b.Name}'");
            boneIndex[b.Name] = bones.Count;
            bones.Add(new BoneData { Name = b.Name, Parent = parent, Setup = new BonePose(b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY) });
        }
        if (bones.Count == 0) throw new AssetException($"armatures/{name}.json", "bones", "an armature needs at least one bone");

        var slots = new List<SlotData>();
        // Draw order is by z; equal depths keep the order in which the files list them.
        foreach (var s in Slots.OrderBy(s => s.Z))
        {
            if (!boneIndex.TryGetValue(s.Bone, out var bone)) throw new AssetException(s.File, s.Path + ".bone", $"'{s.Bone}' is not a bone");
            var displays = s.Displays.ConvertAll(d => DisplayReader.Read(d, this));
            if (s.Display < -1 || s.Display >= displays.Count)
                throw new AssetException(s.File, s.Path + ".display", $"display {s.Display} does not exist (the slot has {displays.Count})");
            slots.Add(new SlotData
            {
                Name = s.Name, Bone = bone, Z = s.Z, DefaultDisplay = s.Display,
                Color = ResolveColor(s.Color, s.File, s.Path + ".color"), Displays = displays,
            });
        }

        var clips = Clips.ConvertAll(c => ClipBuilder.Build(c, this, boneIndex, slots));
        return new ArmatureData(name, bones, slots, clips);
    }
}

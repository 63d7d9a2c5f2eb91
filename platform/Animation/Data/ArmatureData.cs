using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>A loaded armature, shared by every unit that shows it: bones (parents first), slots in draw order, clips.</summary>
public sealed class ArmatureData
{
    private readonly Dictionary<string, int> _boneIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _slotIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipData> _clips = new(StringComparer.Ordinal);
    // Bad names are reported once per armature, not once per frame.
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    public ArmatureData(string name, IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots, IReadOnlyList<ClipData> clips)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        Clips = clips;
        for (var i = 0; i < bones.Count; i++) _boneIndex[bones[i].Name] = i;
        for (var i = 0; i < slots.Count; i++) _slotIndex[slots[i].Name] = i;
        foreach (var c in clips) _clips[c.Name] = c;
    }

    public string Name { get; }
    public IReadOnlyList<BoneData> Bones { get; }
    public IReadOnlyList<SlotData> Slots { get; }
    public IReadOnlyList<ClipData> Clips { get; }
    /// <summary>True for the stand-in shown when the file could not be loaded.</summary>
    public bool IsPlaceholder { get; private init; }

    public ClipData? FindClip(string name) => _clips.GetValueOrDefault(name);
    public int BoneIndex(string name) => _boneIndex.GetValueOrDefault(name, -1);
    public int SlotIndex(string name) => _slotIndex.GetValueOrDefault(name, -1);

    // Data is shared by every engine of the process (engines may run on several threads).
    internal bool FirstWarning(string key)
    {
        lock (_warned) return _warned.Add(key);
    }

    /// <summary>A plain marked box, so a unit whose armature failed to load is still seen (and its error was logged).</summary>
    public static ArmatureData Placeholder(string name)
    {
        var box = new ShapeDef
        {
            Kind = ShapeKind.Box, Size = new Vector2(1f, 1.6f), CornerRadius = 0.15f,
            Fill = new Color(0.85f, 0.3f, 0.75f, 0.6f), Outline = new Color(0.3f, 0.05f, 0.25f), OutlineWidth = 0.06f,
        };
        var display = new DisplayData { Parts = new[] { new DisplayPart(box, Matrix3x2.Identity) }, Local = Matrix3x2.CreateTranslation(0, 0.8f) };
        var bones = new[] { new BoneData { Name = "root", Parent = -1, Setup = BonePose.Identity } };
        var slots = new[] { new SlotData { Name = "placeholder", Bone = 0, Z = 0, DefaultDisplay = 0, Color = Color.White, Displays = new[] { display } } };
        return new ArmatureData(name, bones, slots, Array.Empty<ClipData>()) { IsPlaceholder = true };
    }
}

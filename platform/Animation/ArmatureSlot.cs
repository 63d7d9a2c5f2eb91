using Platform.Logging;
using Platform.Mathx;

namespace Platform.Animation;

/// <summary>
/// A slot of one armature instance. <see cref="DisplayIndex"/> picks the look (-1 hides). With a
/// <see cref="DisplayController"/> set, only the clip of that name may change the display ("null", which no clip
/// bears, freezes it); null hands it back to every clip.
/// </summary>
public sealed class ArmatureSlot
{
    private readonly ArmatureData _owner;
    private readonly Armature? _armature;
    private int _display;
    private Color _color;

    internal ArmatureSlot(ArmatureData owner, SlotData data, Armature? armature = null)
    {
        _owner = owner;
        _armature = armature;
        Data = data;
        _display = data.DefaultDisplay;
        _color = data.Color;
    }

    public SlotData Data { get; }
    public string Name => Data.Name;
    public int DisplayCount => Data.Displays.Count;
    public string? DisplayController { get; set; }
    /// <summary>The slot's colour this frame, from its clip keys or its rest colour.</summary>
    public Color Color
    {
        get
        {
            _armature?.PoseSlotColors();
            return _color;
        }
        internal set => _color = value;
    }

    /// <summary>The colour as last set, for the armature that is setting them all.</summary>
    internal Color OwnColor => _color;

    public int DisplayIndex
    {
        get => _display;
        set
        {
            if (value >= Data.Displays.Count && _owner.FirstWarning($"display:{Name}:{value}"))
                Log.Warning($"armature '{_owner.Name}': slot '{Name}' has no display {value} ({Data.Displays.Count} displays); it is hidden");
            _display = value < 0 ? -1 : value;
        }
    }

    /// <summary>Whether a clip of this name may change the display now.</summary>
    internal bool ClipMayChangeDisplay(string clip) => DisplayController == null || DisplayController == clip;
}

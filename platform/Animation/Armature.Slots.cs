using Platform.Logging;

namespace Platform.Animation;

// Slot display switching and display control by name.
public sealed partial class Armature
{
    /// <summary>The slot of that name, or null (logged once) when the armature has none.</summary>
    public ArmatureSlot? GetSlot(string name)
    {
        var data = Data;
        var i = data.SlotIndex(name);
        if (i >= 0) return _slots[i];
        if (data.FirstWarning("slot:" + name)) Log.Warning($"armature '{data.Name}' has no slot '{name}' ({GameObject})");
        return null;
    }

    /// <summary>Shows display <paramref name="index"/> of the slot; -1 hides it. A clip with keys for the slot may change it again unless its control is handed elsewhere.</summary>
    public void SetDisplayIndex(string slot, int index)
    {
        if (GetSlot(slot) is { } s) s.DisplayIndex = index;
    }

    public int GetDisplayIndex(string slot) => GetSlot(slot)?.DisplayIndex ?? -1;

    /// <summary>From now on only the clip named <paramref name="clipName"/> changes the slot's display; null releases it to every clip.</summary>
    public void SetDisplayController(string slot, string? clipName)
    {
        if (GetSlot(slot) is { } s) s.DisplayController = clipName;
    }

    public void ReleaseDisplayController(string slot) => SetDisplayController(slot, null);
}

using Platform.Animation;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// What the game asks of an armature: play a clip, scale its time, hear its frame events, show a slot's display.
/// A missing or destroyed armature does nothing, so a unit or effect without one still runs its rules.
/// </summary>
public static class 骨架调用
{
    /// <summary>Plays the clip from its start with its own fade-in and play count (a missing clip is logged by the armature).</summary>
    public static void 播放(Armature? arm, string clip)
    {
        if (arm.Alive()) arm!.Play(clip);
    }

    /// <summary>Plays the clip when the armature has it; false, silently, when there is no armature or no such clip.</summary>
    public static bool 尝试播放(Armature? arm, string clip)
    {
        if (!arm.Alive() || string.IsNullOrEmpty(clip) || !arm!.HasClip(clip)) return false;
        arm.Play(clip);
        return true;
    }

    public static void 时间缩放(Armature? arm, float scale)
    {
        if (arm.Alive()) arm!.TimeScale = scale;
    }

    /// <summary>
    /// Calls <paramref name="listener"/> with every frame event the armature raises. A listener of the armature's own
    /// kind, not a handler wrapped in a closure: shots and effects start by the thousand and each paid for two
    /// delegates and a closure.
    /// </summary>
    public static void 监听帧事件(Armature? arm, ArmatureListener listener)
    {
        if (arm.Alive()) arm!.AddEventListener(ArmatureEvent.FrameEvent, listener);
    }

    /// <summary>Shows display <paramref name="index"/> of a slot (-1 hides it) and, unless null, hands its display to <paramref name="controller"/> ("null" freezes it).</summary>
    public static void 槽位(Armature? arm, string slot, int index, string? controller = null)
    {
        if (!arm.Alive()) return;
        arm!.SetDisplayIndex(slot, index);
        if (controller != null) arm.SetDisplayController(slot, controller);
    }
}

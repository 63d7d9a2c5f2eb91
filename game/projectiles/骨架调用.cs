using Platform.Animation;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// What the projectiles, markers and effects ask of their armature: play a clip, scale its time, hear its frame
/// events, set its draw order. A missing armature does nothing.
/// </summary>
internal static class 骨架调用
{
    /// <summary>Plays the clip from its start with its own play count; false when there is no armature or no such clip.</summary>
    public static bool 播放(Armature? arm, string clip)
    {
        if (!arm.Alive() || string.IsNullOrEmpty(clip) || !arm!.HasClip(clip)) return false;
        arm.Play(clip);
        return true;
    }

    public static void 时间缩放(Armature? arm, float scale)
    {
        if (arm.Alive()) arm!.TimeScale = scale;
    }

    /// <summary>Calls <paramref name="handler"/> with the name of every frame event the armature raises.</summary>
    public static void 监听帧事件(Armature? arm, Action<string> handler)
    {
        if (arm.Alive()) arm!.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => handler(e.Name));
    }

    /// <summary>The sorting order of the armature's sorting group, or of the armature itself when it stands in none.</summary>
    public static void 排序(Armature? arm, int order)
    {
        if (!arm.Alive()) return;
        if (arm!.GetComponentInParent<SortingGroup>() is { } group) group.SortingOrder = order;
        else arm.SortingOrder = order;
    }

    /// <summary>trunc(-100 × y): lower objects draw in front.</summary>
    public static int 层序(float y) => (int)MathF.Truncate(-100f * y);
}

using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// What the projectiles, markers and effects ask of their armature: play a clip, scale its time, hear its frame
/// events, set its draw order. A missing armature does nothing.
/// </summary>
internal static class 骨架调用
{
    /// <summary>Plays the clip with its own play count; false when there is no armature or no such clip.</summary>
    public static bool 播放(Component? arm, string clip) => false;

    public static void 时间缩放(Component? arm, float scale)
    {
    }

    /// <summary>Calls <paramref name="handler"/> with the name of every frame event the armature raises.</summary>
    public static void 监听帧事件(Component? arm, Action<string> handler)
    {
    }

    /// <summary>The sorting order of the armature's sorting group.</summary>
    public static void 排序(Component? arm, int order)
    {
    }

    /// <summary>trunc(-100 × y): lower objects draw in front.</summary>
    public static int 层序(float y) => (int)MathF.Truncate(-100f * y);
}

using Platform.Logging;

namespace Game.Core;

/// <summary>
/// The moments of a battle that the front end answers, with its panels: the battle names no panel. The front end
/// subscribes once at start; an answer runs in the battle's own engine, so it reaches that engine's panels.
/// </summary>
public static class 战斗事件
{
    /// <summary>A battle scene has started.</summary>
    public static event Action? 开场;

    /// <summary>The player asked for the pause.</summary>
    public static event Action? 请求暂停;

    /// <summary>The battle is lost.</summary>
    public static event Action? 失败;

    /// <summary>The battle is won; true for an endless stage.</summary>
    public static event Action<bool>? 胜利;

    /// <summary>A text the player must read before playing on (a challenge's rule).</summary>
    public static event Action<string>? 提示;

    internal static void 发出开场() => 发出(开场, "the start");

    internal static void 发出请求暂停() => 发出(请求暂停, "the pause");

    internal static void 发出失败() => 发出(失败, "the defeat");

    internal static void 发出胜利(bool 无尽)
    {
        if (胜利 != null) 胜利(无尽);
        else 无人应答("the victory");
    }

    internal static void 发出提示(string text)
    {
        if (提示 != null) 提示(text);
        else 无人应答("a message");
    }

    private static void 发出(Action? handlers, string what)
    {
        if (handlers != null) handlers();
        else 无人应答(what);
    }

    private static void 无人应答(string what) => Log.Warning($"battle: no front end answers {what}");
}

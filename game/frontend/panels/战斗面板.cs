using Game.Core;

namespace Game.Frontend;

/// <summary>The front end's answers to the battle's events: the panels each one opens, from the panel registry.</summary>
internal static class 战斗面板
{
    private static readonly Lock 锁 = new();
    private static bool _已接上;

    /// <summary>Subscribes the answers once for the whole run; every battle of every engine raises the same events.</summary>
    public static void 接上()
    {
        lock (锁)
        {
            if (_已接上) return;
            _已接上 = true;
            战斗事件.开场 += 显示战斗面板;
            战斗事件.请求暂停 += 显示暂停面板;
            战斗事件.失败 += 显示失败面板;
            战斗事件.胜利 += 显示胜利面板;
            战斗事件.提示 += 显示消息;
        }
    }

    private static void 显示战斗面板() => UIManager.instance.ShowPanel<GamePanel>();
    private static void 显示暂停面板() => UIManager.instance.ShowPanel<PausePanel>();
    private static void 显示失败面板() => UIManager.instance.ShowPanel<LostPanel>();

    private static void 显示胜利面板(bool 无尽)
    {
        if (无尽) UIManager.instance.ShowPanel<EndlessWinPanel>();
        else UIManager.instance.ShowPanel<WinPanel>();
    }

    /// <summary>The message panel with <paramref name="text"/> in its message widget.</summary>
    private static void 显示消息(string text)
    {
        UIManager.instance.ShowPanel<MsgPanel>();
        if (UIManager.instance.GetPanel<MsgPanel>()?.message is { } label) label.Text = text;
    }
}

using Game.Frontend;

namespace Game.Core;

/// <summary>The battle's panels, shown through the panel registry.</summary>
internal static class 战斗面板
{
    public static void 显示战斗面板() => UIManager.instance.ShowPanel<GamePanel>();
    public static void 显示暂停面板() => UIManager.instance.ShowPanel<PausePanel>();
    public static void 显示失败面板() => UIManager.instance.ShowPanel<LostPanel>();

    /// <summary>The message panel with <paramref name="text"/> in its message widget.</summary>
    public static void 显示消息(string text)
    {
        UIManager.instance.ShowPanel<MsgPanel>();
        if (UIManager.instance.GetPanel<MsgPanel>()?.message is { } label) label.Text = text;
    }
}

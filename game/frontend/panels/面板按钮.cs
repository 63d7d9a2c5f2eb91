using Platform.UI;

namespace Game.Frontend;

/// <summary>Wires a panel button with the button sound, after or before its action as each panel wants.</summary>
internal static class 面板按钮
{
    public const string 按钮音效 = "Sounds/Button";

    /// <summary>The action first, then the button sound.</summary>
    public static void 连接(Button? button, Action action)
        => button?.OnClick.AddListener(() =>
        {
            action();
            播放按钮音效();
        });

    /// <summary>The button sound first, then the action.</summary>
    public static void 先响后连(Button? button, Action action)
        => button?.OnClick.AddListener(() =>
        {
            播放按钮音效();
            action();
        });

    public static void 播放按钮音效() => BKMusic.instance?.PlaySound(按钮音效);
}

using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Locks and unlocks the buttons of a panel that opens them by progress (modes, levels, cards): a locked button is
/// not clickable and shows its lock overlay, the child at a fixed index.
/// </summary>
internal static class 锁定按钮
{
    public static void 全部锁定(IReadOnlyList<GameObject?> buttons, int lockChild)
    {
        foreach (var b in buttons) 设置(b, lockChild, locked: true);
    }

    /// <summary>Unlocks the first <paramref name="count"/> buttons; a count past the end unlocks them all and nothing more.</summary>
    public static void 解锁前几个(IReadOnlyList<GameObject?> buttons, int count, int lockChild)
    {
        var n = Math.Clamp(count, 0, buttons.Count);
        for (var i = 0; i < n; i++) 设置(buttons[i], lockChild, locked: false);
    }

    public static void 设置(GameObject? button, int lockChild, bool locked)
    {
        if (!button.Alive()) return;
        if (button!.GetComponent<Button>() is { } b) b.Interactable = !locked;
        if (lockChild < button.Transform.ChildCount) button.Transform.GetChild(lockChild).GameObject.SetActive(locked);
    }
}

using Game.HostBridge;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// A choice that opens by progress (the mode chooser, the level picker): its buttons in order, each with its lock
/// overlay as child 1, of which the first <see cref="已开放数"/> are usable; it cues the level choice when shown and
/// home when hidden.
/// </summary>
public abstract class 选择面板 : BasePanel
{
    public const int 锁子物体 = 1;

    public GameObject[] levelButtons = [];

    /// <summary>How many of the buttons progress has opened.</summary>
    protected abstract int 已开放数 { get; }

    public void LockLevels() => 锁定按钮.全部锁定(levelButtons, 锁子物体);

    /// <summary>Opens the first buttons progress allows; also called after an unlock while the panel is open.</summary>
    public void SetUnLockingStatus() => 锁定按钮.解锁前几个(levelButtons, 已开放数, 锁子物体);

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdLevelChoose();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        AdShow.AdHome();
    }
}

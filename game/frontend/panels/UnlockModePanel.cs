namespace Game.Frontend;

/// <summary>The mode chooser's offer: one video opens all three modes at once.</summary>
public sealed class UnlockModePanel() : 视频解锁面板(位置,
    ("恭喜成功解锁全部模式!", "Congratulations on successfully unlocking all modes!"), ("解锁全部模式失败!", "Unlock all modes failed!"))
{
    public const string 位置 = "unLockMode";

    protected override void 关闭() => UIManager.instance.HidePanel<UnlockModePanel>();

    protected override void 奖励()
    {
        BrawnManager.instance.AllSelectMode();
        // The watched video pays even when the player has left the menu meanwhile; only a live panel is refreshed.
        if (UIManager.instance.IsLive<LevelPanel>()) UIManager.instance.GetPanel<LevelPanel>()?.SetUnLockingStatus();
    }
}

namespace Game.Frontend;

/// <summary>The level picker's offer: one video opens the next numbered level.</summary>
public sealed class UnlockPanel() : 视频解锁面板(位置,
    ("恭喜成功解锁下一关卡!", "Congratulations on successfully unlocking the next level!"), ("解锁关卡失败!", "Unlock level failed!"))
{
    public const string 位置 = "unLock";

    protected override void 关闭() => UIManager.instance.HidePanel<UnlockPanel>();

    protected override void 奖励()
    {
        BrawnManager.instance.NextLevel();
        // The watched video pays even when the player has left the menu meanwhile; only a live panel is refreshed.
        if (UIManager.instance.IsLive<SelectLevelPanel>()) UIManager.instance.GetPanel<SelectLevelPanel>()?.SetUnLockingStatus();
    }
}

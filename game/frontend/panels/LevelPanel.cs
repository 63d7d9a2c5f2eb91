using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The mode chooser: numbered levels, endless mode and challenges (its <see cref="选择面板.levelButtons"/>), each
/// usable once unlocked, and the two-player match. The mode buttons are bound to the handlers below in the template;
/// the channel decides which entrance objects show.
/// </summary>
public sealed class LevelPanel : 选择面板
{
    public List<GameObject> sceneEntrance = new();
    public Button? CloseBtn;

    public override void Init()
    {
        CloseBtn?.OnClick.AddListener(() => UIManager.instance.HidePanel<LevelPanel>());
        LockLevels();
        SetUnLockingStatus();
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) =>
        {
            if (!this.Alive()) return;
            for (var i = 0; i < c.entranceArr.Count && i < sceneEntrance.Count; i++)
                if (sceneEntrance[i].Alive()) sceneEntrance[i].SetActive(c.entranceArr[i]);
        });
    }

    /// <summary>The mode buttons (numbered levels, endless mode, challenges) open by the store's open modes.</summary>
    protected override int 已开放数 => BrawnManager.instance.SelectMode;

    [ByName]
    public void ShowLevelMode() => UIManager.instance.ShowPanel<SelectLevelPanel>();
    [ByName]
    public void ShowEndlessMode() => Engine.Scenes.Load(菜单场景名.无尽模式);
    [ByName]
    public void ShowChallengeMode() => Engine.Scenes.Load(菜单场景名.挑战模式);
    /// <summary>Two players at one keyboard: open from the start, no progress needed.</summary>
    [ByName]
    public void ShowPvpMode() => 重玩记录.打开(战斗场景表.双人对战);

    [ByName]
    public void UnLocked() => UIManager.instance.ShowPanel<UnlockModePanel>();
}

using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The mode chooser: numbered levels, endless mode and challenges, each usable once unlocked (the store's
/// <see cref="BrawnManager.SelectMode"/> counts the open modes). The mode buttons are bound to the handlers below
/// in the template; the channel decides which entrance objects show.
/// </summary>
public sealed class LevelPanel : BasePanel
{
    public const int 锁子物体 = 1;
    public const string 无尽菜单场景 = "MenuEndlessMode";
    public const string 挑战菜单场景 = "MenuChallengeMode";

    /// <summary>Numbered levels, endless mode, challenges; each with its lock overlay as child 1.</summary>
    public GameObject[] levelButtons = [];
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

    public void LockLevels() => 锁定按钮.全部锁定(levelButtons, 锁子物体);

    /// <summary>Opens the first <see cref="BrawnManager.SelectMode"/> mode buttons.</summary>
    public void SetUnLockingStatus() => 锁定按钮.解锁前几个(levelButtons, BrawnManager.instance.SelectMode, 锁子物体);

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

    public void ShowLevelMode() => UIManager.instance.ShowPanel<SelectLevelPanel>();
    public void ShowEndlessMode() => Engine.Scenes.Load(无尽菜单场景);
    public void ShowChallengeMode() => Engine.Scenes.Load(挑战菜单场景);
}

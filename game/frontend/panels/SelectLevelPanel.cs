using System.Globalization;
using Game.HostBridge;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The level picker: the numbered levels on pages, the first <see cref="BrawnManager.Levels"/> of them usable.
/// Each level button is bound in the template to <see cref="GetClickLevelID"/> with its level number.
/// </summary>
public sealed class SelectLevelPanel : BasePanel
{
    public const int 锁子物体 = 1;
    public const int 最终关卡 = 17;
    public const string 关卡_CN键 = "关卡_CN";
    public const string 当前关卡数键 = "当前关卡数";

    /// <summary>Level n at index n − 1, each with its lock overlay as child 1.</summary>
    public GameObject[] levelButtons = [];
    public GameObject[] pages = [];
    public Button? closeBtn;
    public Button? prevBtn;
    public Button? nextBtn;
    public int pageIndex;

    public override void Init()
    {
        closeBtn?.OnClick.AddListener(() => UIManager.instance.HidePanel<SelectLevelPanel>());
        prevBtn?.OnClick.AddListener(PagePrev);
        nextBtn?.OnClick.AddListener(PageNext);
        LockLevels();
        SetUnLockingStatus();
        pageIndex = 0;
    }

    public void LockLevels() => 锁定按钮.全部锁定(levelButtons, 锁子物体);

    public void SetUnLockingStatus() => 锁定按钮.解锁前几个(levelButtons, BrawnManager.instance.Levels, 锁子物体);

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

    /// <summary>The saved level name of a numbered level: the final battle has its own.</summary>
    public static string 关卡名(int levelID) => levelID == 最终关卡 ? "关卡BOSS" : "关卡" + levelID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes level <paramref name="levelID"/> the next battle: the store's level and the saved level keys, flushed.</summary>
    public static void 选定关卡(int levelID)
    {
        BrawnManager.instance.tempLevelId = levelID;
        Settings.SetString(关卡_CN键, "关卡" + levelID.ToString(CultureInfo.InvariantCulture));
        Settings.SetString(Data_主界面UI.关卡键, 关卡名(levelID));
        Settings.SetInt(当前关卡数键, levelID);
        Settings.Save();
    }

    public void GetClickLevelID(int levelID)
    {
        选定关卡(levelID);
        Engine.Scenes.Load(LoadScene.场景名);
        面板按钮.播放按钮音效();
    }

    public void PagePrev()
    {
        pageIndex--;
        if (pageIndex < 0) pageIndex = pages.Length - 1;
        翻页();
    }

    public void PageNext()
    {
        pageIndex++;
        if (pageIndex >= pages.Length) pageIndex = 0;
        翻页();
    }

    private void 翻页()
    {
        foreach (var page in pages)
            if (page.Alive()) page.SetActive(false);
        if (pageIndex >= 0 && pageIndex < pages.Length && pages[pageIndex].Alive()) pages[pageIndex].SetActive(true);
        AdShow.AdCom();
    }
}

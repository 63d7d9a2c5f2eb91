using System.Globalization;
using Game.HostBridge;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The level picker: the numbered levels on pages (<see cref="选择面板.levelButtons"/>, level n at index n − 1).
/// Each level button is bound in the template to <see cref="GetClickLevelID"/> with its level number.
/// </summary>
public sealed class SelectLevelPanel : 选择面板
{
    public const int 最终关卡 = 17;
    public const string 关卡_CN键 = "关卡_CN";
    public const string 当前关卡数键 = "当前关卡数";

    public GameObject[] pages = [];
    public Button? closeBtn;
    public Button? prevBtn;
    public Button? nextBtn;
    public int pageIndex;
    /// <summary>Says which page shows, of how many.</summary>
    public Label? pageLabel;

    /// <summary>The won mark's child index on a level tile, after the lock overlay.</summary>
    public const int 通过子物体 = 2;

    public override void Init()
    {
        closeBtn?.OnClick.AddListener(() => UIManager.instance.HidePanel<SelectLevelPanel>());
        prevBtn?.OnClick.AddListener(PagePrev);
        nextBtn?.OnClick.AddListener(PageNext);
        LockLevels();
        SetUnLockingStatus();
        MarkWonLevels();
        pageIndex = 0;
        ShowPageNumber();
    }

    /// <summary>
    /// Progress opens a level only by winning the one before it, so every open level but the last open one is won;
    /// a won level carries its mark.
    /// </summary>
    public void MarkWonLevels()
    {
        var won = Math.Clamp(已开放数 - 1, 0, levelButtons.Length);
        for (var i = 0; i < levelButtons.Length; i++)
        {
            var tile = levelButtons[i];
            if (tile.Alive() && 通过子物体 < tile.Transform.ChildCount) tile.Transform.GetChild(通过子物体).GameObject.SetActive(i < won);
        }
    }

    private void ShowPageNumber()
    {
        if (pageLabel == null || pages.Length == 0) return;
        var zh = LanguageManager.mLanguage == Language.Chinese;
        var n = (pageIndex + 1).ToString(CultureInfo.InvariantCulture);
        var of = pages.Length.ToString(CultureInfo.InvariantCulture);
        pageLabel.Text = zh ? $"第 {n} / {of} 页" : $"Page {n} / {of}";
    }

    /// <summary>Level n's button stands at index n − 1; the store's open levels open them.</summary>
    protected override int 已开放数 => BrawnManager.instance.Levels;

    /// <summary>The saved level name of a numbered level: the final battle has its own.</summary>
    public static string 关卡名(int levelID) => levelID == 最终关卡 ? Game.Core.Mannger_UI管理器.最终之战关卡 : "关卡" + levelID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes level <paramref name="levelID"/> the next battle: the store's level and the saved level keys, flushed.</summary>
    public static void 选定关卡(int levelID)
    {
        BrawnManager.instance.tempLevelId = levelID;
        Settings.SetString(关卡_CN键, "关卡" + levelID.ToString(CultureInfo.InvariantCulture));
        Settings.SetString(Data_主界面UI.关卡键, 关卡名(levelID));
        Settings.SetInt(当前关卡数键, levelID);
        Settings.Save();
    }

    [ByName]
    public void GetClickLevelID(int levelID)
    {
        选定关卡(levelID);
        Engine.Scenes.Load(菜单场景名.加载);
        面板按钮.播放按钮音效();
    }

    /// <summary>Bound to the unlock-next-level button.</summary>
    [ByName]
    public void UnLocked() => UIManager.instance.ShowPanel<UnlockPanel>();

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
        ShowPageNumber();
        AdShow.AdCom();
    }
}

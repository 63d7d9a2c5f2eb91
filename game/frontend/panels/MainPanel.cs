using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.Mathx;
using Platform.Scene;
using Platform.Settings;
using Platform.Tween;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The main menu: the coin balance over the host's menu picture, the first-run setup of the progress counters, and
/// the ways into the mode chooser, the settings, the almanac, the sandbox and the reward panels. The host decides whether the privacy and
/// more-games buttons show.
/// </summary>
public sealed class MainPanel : BasePanel
{
    public const string 首次运行键 = "FirstQuorvaleValue";

    public Label? coins;
    public Button? playBtn;
    public Button? privacyBtn;
    /// <summary>More games.</summary>
    public Button? moveBtn;
    public Button? settingBtn;
    public Button? coinsBtn;
    /// <summary>Stamina.</summary>
    public Button? brawnBtn;
    public Button? signBtn;
    /// <summary>The lucky wheel.</summary>
    public Button? turnBtn;
    /// <summary>The nine-cell grid.</summary>
    public Button? girdBtn;
    public Button? shopBtn;
    public Button? packBtn;
    /// <summary>The box lucky draw.</summary>
    public Button? drawBtn;
    public Button? almanacBtn;
    public Button? sandboxBtn;
    public Image? bgImg;

    public override 返回键作用 返回键 => 返回键作用.透过;

    public override void Init()
    {
        var store = BrawnManager.instance;
        store.tempModeId = 1;
        if (Settings.GetInt(首次运行键, 0) == 0)
        {
            store.Levels = 1;
            store.SelectMode = 1;
            store.tempModeId = 1;
            Settings.SetInt(首次运行键, 1);
            Settings.Save();
        }
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) =>
        {
            if (!this.Alive()) return;
            moveBtn?.GameObject.SetActive(c.moreGames);
            privacyBtn?.GameObject.SetActive(c.ysclBtn);
        });
        面板按钮.先响后连(playBtn, () => UIManager.instance.ShowPanel<LevelPanel>());
        面板按钮.连接(privacyBtn, AdShow.AdYscl);
        面板按钮.连接(moveBtn, AdShow.AdMore);
        var ui = UIManager.instance;
        面板按钮.连接(settingBtn, () => ui.ShowPanel<SettingPanel>());
        面板按钮.连接(coinsBtn, () => ui.ShowPanel<GetCoinsPanel>());
        面板按钮.连接(brawnBtn, () => ui.ShowPanel<BrawnPanel>());
        面板按钮.连接(signBtn, () => ui.ShowPanel<SignPanel>());
        面板按钮.连接(turnBtn, () => ui.ShowPanel<TurnPanel>());
        面板按钮.连接(girdBtn, () => ui.ShowPanel<GirdPanel>());
        面板按钮.连接(shopBtn, () => ui.ShowPanel<GunShopPanel>());
        面板按钮.连接(packBtn, () => ui.ShowPanel<PackPanel>());
        面板按钮.连接(drawBtn, () => ui.ShowPanel<DrawPanel>());
        面板按钮.连接(almanacBtn, () => ui.ShowPanel<图鉴面板>());
        面板按钮.连接(sandboxBtn, () => Engine.Scenes.Load(菜单场景名.沙盒));
        ChangeCoins();
    }

    /// <summary>The side-bar entry's button (bound by name; the entry shows only where the channel has a side bar).</summary>
    [ByName]
    public void 打开侧边栏()
    {
        UIManager.instance.ShowPanel<SidebarPanel>();
        面板按钮.播放按钮音效();
    }

    /// <summary>Shows the store's coin balance; called by every panel that changes it while the menu is open.</summary>
    public void ChangeCoins()
    {
        if (coins != null) coins.Text = BrawnManager.instance.Coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Refreshes the menu's balance after a reward or a purchase. Only a menu that is there is refreshed: one made
    /// now would stay hidden under the canvas for nothing, and shows the balance anyway when it opens.
    /// </summary>
    public static void 刷新金币()
    {
        if (UIManager.instance.IsLive<MainPanel>()) UIManager.instance.GetPanel<MainPanel>()?.ChangeCoins();
    }

    public override void ShowPanel()
    {
        GameObject.SetActive(true);
        if (bgImg != null) bgImg.Color = Color.Black.WithAlpha(0);
        ClientIdeSystem.Control("CustomizeImg", 3, (HostPicture? p) => 收到图片(p));
        AdShow.AdHome();
    }

    /// <summary>Vanishes at once; the fade-out still runs and ends with the callback.</summary>
    public override void HidePanel(Action? cellBack)
    {
        GameObject.SetActive(false);
        base.HidePanel(cellBack);
    }

    private void 收到图片(HostPicture? picture)
    {
        if (!this.Alive() || bgImg == null) return;
        if (主机图片.设为(bgImg, picture)) bgImg.Color = Color.White.WithAlpha(0);
        else Log.Debug("未获得主菜单页面图片");
        bgImg.TweenAlpha(1f, 1f).SetEase(Ease.OutCirc);
    }
}

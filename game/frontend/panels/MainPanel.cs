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
/// the way into the mode chooser. The host decides whether the privacy and more-games buttons show. The menus of the
/// reward and shop panels join it with those panels.
/// </summary>
public sealed class MainPanel : BasePanel
{
    public const string 首次运行键 = "FirstQuorvaleValue";

    public Label? coins;
    public Button? playBtn;
    public Button? privacyBtn;
    /// <summary>More games.</summary>
    public Button? moveBtn;
    public Image? bgImg;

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
        ChangeCoins();
    }

    /// <summary>Shows the store's coin balance; called by every panel that changes it while the menu is open.</summary>
    public void ChangeCoins()
    {
        if (coins != null) coins.Text = BrawnManager.instance.Coins.ToString(CultureInfo.InvariantCulture);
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

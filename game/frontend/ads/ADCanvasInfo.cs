using Game.HostBridge;
using Platform.Input;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The full native ad view: shows the ad the host sends as JSON ("callNaviteData") and reports its life to the host
/// by the ad's id: shown, clicked, download pressed, closed. The host may close it ("hideNavite") without a report.
/// It opens only over the bare main menu and closes (reported) when anything else opens; Escape closes it. It takes
/// no press that was meant for the menu: for a moment after it opens, and until the pointer is let go, the pointer
/// passes through it, and its dimmed backdrop takes a tap only when the ad counts such a tap as a click on it.
/// </summary>
public sealed class ADCanvasInfo : 原生广告视图
{
    public GameObject? NativeAd;
    public 原生广告版面? 版面;

    private readonly 视图消息接收 _接收 = new();
    private double _显示于 = double.NegativeInfinity;
    private bool _放开过;

    /// <summary>Real seconds after it opens in which the pointer passes through it, as long as a panel's guard.</summary>
    public const float 穿透秒数 = BasePanel.按压保护秒数;

    protected override GameObject? 广告组 => NativeAd;

    protected override string 上报前缀 => "";

    protected override Image? 视频位 => 版面?.Advideo;

    protected override void Start()
    {
        infoNative();
        _接收.接上(
            (nameof(ClientIdeMessage.callNaviteData), 收到),
            (nameof(ClientIdeMessage.hideNavite), _ => onCallNativeClose()));
    }

    protected override void OnDestroy() => _接收.断开();

    private void 收到(string json)
    {
        Log.Debug("接受到调用命令================>");
        var record = VEKNaviteAdData.Parse(json);
        if (record == null) Log.Info("原生加载失败");
        else showNativeAD(record);
    }

    public override void infoNative()
    {
        版面?.重置();
        AdTextGroupBtn = AdCloseIconBtn = false;
    }

    public void showNativeAD(VEKNaviteAdData adInfo)
    {
        if (!广告时机.主菜单空闲(Engine))
        {
            Log.Info($"ads: the full ad came while the player is on a dialog or away from the main menu; not shown");
            return;
        }
        infoNative();
        Log.Debug("=================>>>>>>>>>>>" + Log.Quote(adInfo.ToJson(), 400));
        if (adInfo.code != 200) return;
        if (adInfo.Shown is not { } item)
        {
            Log.Info("ads: an ad record with an empty ad list; nothing shown");
            return;
        }
        var config = adInfo.config ?? new VEKADConfig();
        AdTextGroupBtn = config.isTextBtn;
        AdCloseIconBtn = config.closeBgBtn;
        if (版面 != null)
        {
            版面.填文字(item);
            原生广告版面.设关闭钮(版面.AdCloseBtn, 版面.AdCloseIcon, config);
            if (!版面.填版式(item))
            {
                Log.Info($"ads: ad {Log.Quote(item.adId)} of type {item.creativeType} lacks its picture; nothing shown");
                infoNative();
                return;
            }
        }
        NativeAd?.SetActive(true);
        _显示于 = Engine.Clock.RealNow;
        _放开过 = false;
        接住指针(false);
        // The backdrop takes a tap only when the ad counts it as a click on the ad; else the tap is the menu's.
        if (NativeAd?.GetComponent<Image>() is { } backdrop) backdrop.RaycastTarget = AdCloseIconBtn;
        if (NativeAd?.GetComponent<Button>() is { } backdropButton) backdropButton.Enabled = AdCloseIconBtn;
        上报显示(item.adId);
    }

    protected override void Update()
    {
        if (!显示中) return;
        if (!广告时机.主菜单空闲(Engine))
        {
            Log.Info("ads: a panel opened over the main menu; the full ad closes");
            onNativeClose();
            return;
        }
        if (!Engine.Input.PointerHeld) _放开过 = true;
        接住指针(_放开过 && Engine.Clock.RealNow - _显示于 >= 穿透秒数);
    }

    /// <summary>Escape: the player closes the ad, as with its close button.</summary>
    public bool 返回()
    {
        if (!显示中) return false;
        onNativeClose();
        return true;
    }

    private void 接住指针(bool on)
    {
        if (NativeAd == null) return;
        var group = NativeAd.GetComponent<CanvasGroup>() ?? NativeAd.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = on;
    }

    /// <summary>True while an ad is up.</summary>
    public bool 显示中 => NativeAd != null && NativeAd.ActiveSelf;
}

using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The full native ad view: shows the ad the host sends as JSON ("callNaviteData") and reports its life to the host
/// by the ad's id: shown, clicked, download pressed, closed. The host may close it ("hideNavite") without a report.
/// </summary>
public sealed class ADCanvasInfo : 原生广告视图
{
    public GameObject? NativeAd;
    public 原生广告版面? 版面;

    private readonly 视图消息接收 _接收 = new();

    protected override GameObject? 广告组 => NativeAd;

    protected override string 上报前缀 => "";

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
        上报显示(item.adId);
    }

    /// <summary>True while an ad is up.</summary>
    public bool 显示中 => NativeAd != null && NativeAd.ActiveSelf;
}

using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// What the two native ad views share: the ad shown and its taps, reported to the host by the ad's id under the
/// view's own report names (the icon view's carry "icon_" in front).
/// </summary>
public abstract class 原生广告视图 : Component
{
    public bool AdTextGroupBtn;
    public bool AdCloseIconBtn;
    public string adId = "";

    /// <summary>The object that shows the ad; hidden when it closes.</summary>
    protected abstract GameObject? 广告组 { get; }

    /// <summary>Put before every report name the view sends.</summary>
    protected abstract string 上报前缀 { get; }

    /// <summary>The video layout's slot, whose object may carry a video player.</summary>
    protected abstract Platform.UI.Image? 视频位 { get; }

    /// <summary>Back to no ad: the layouts hidden, the flags cleared.</summary>
    public abstract void infoNative();

    /// <summary>Tells the host the ad is up.</summary>
    protected void 上报显示(string? id)
    {
        adId = id ?? "";
        ClientIdeSystem.Control(上报前缀 + "reportAdShow", adId);
    }

    [ByName]
    public void clickNativeBtn()
    {
        Log.Debug("点击广告");
        if (adId != "") ClientIdeSystem.Control(上报前缀 + "reportAdClick", adId);
    }

    [ByName]
    public void onNativeDownload()
    {
        Log.Debug("点击下载按钮");
        if (adId != "") ClientIdeSystem.Control(上报前缀 + "startDownload", adId);
    }

    [ByName]
    public void onNativeClose()
    {
        Log.Debug("关闭广告");
        onCallNativeClose();
        ClientIdeSystem.Control(上报前缀 + "reportAdclose", adId);
    }

    /// <summary>The host closed it: no report.</summary>
    public void onCallNativeClose()
    {
        广告组?.SetActive(false);
        infoNative();
    }

    [ByName]
    public void clickNativeCloseBg()
    {
        Log.Debug("点击关闭");
        if (AdCloseIconBtn) clickNativeBtn();
    }

    /// <summary>
    /// Starts the video player on the video slot's object. Nothing in the game calls it: a video ad shows its first
    /// picture in the slot, and no player ships with the game, so without one it only says so.
    /// </summary>
    [ByName]
    public void Func()
    {
        if (视频位 is not { } slot) return;
        if (slot.GetComponent<I广告视频>() is { } player) player.播放();
        else Log.Info("ads: the video slot has no player; its picture stays");
    }

    [ByName]
    public void clickNativeTextGroup()
    {
        Log.Debug("点击文字");
        if (AdTextGroupBtn) clickNativeBtn();
    }
}

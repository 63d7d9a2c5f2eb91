using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The one-time gift pack of the main menu, taken by watching a rewarded video. Taking it is saved, so the take
/// button stays hidden at every later opening and after a restart; an answer to a second request once the pack is
/// taken grants nothing.
/// </summary>
public sealed class PackPanel : 菜单对话框
{
    public const string 领取键 = "TarrowfieldPackGetState";
    public const string 视频位置 = "GetPackItem";
    public static readonly string[] 物品键 = ["ItemTruck1", "ItemTrailer7"];

    public Button? closeBtn;
    public Button? getPackBtn;
    /// <summary>The pack's picture, shown on the reward pop-up.</summary>
    public string? itemSprite;
    public string SavePackGetState = 领取键;

    public static bool 已领取 => Settings.GetInt(领取键, 0) > 0;

    public override void Init()
    {
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<PackPanel>());
        面板按钮.连接(getPackBtn, GetPackReward);
        设按钮();
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        设按钮();
    }

    private void 设按钮() => getPackBtn?.GameObject.SetActive(!已领取);

    public void GetPackReward()
    {
        Log.Debug("获得礼包");
        奖励视频.请求(视频位置, () =>
        {
            if (已领取)
            {
                Log.Warning("gift pack: a video answered after the pack was taken; nothing more given");
                return;
            }
            GetAllReward();
            if (this.Alive()) 设按钮();
        }, () => AdShow.AdAlert("获得礼包奖励失败!", "Failed to obtain Package!"));
    }

    public void GetAllReward()
    {
        foreach (var key in 物品键) Settings.SetInt(key, 1);
        Settings.SetInt(SavePackGetState, 1);
        Settings.Save();
        TipsPanel.宣布(AdShow.AdFanYi("暑期大礼包", "Summer gift pack"), itemSprite ?? "");
    }
}

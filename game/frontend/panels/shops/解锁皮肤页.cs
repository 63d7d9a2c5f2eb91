using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The shop page of skins unlocked by rewarded video, one video per skin. The answer unlocks the skin its request
/// was for, once, even when it comes after the page has closed.
/// </summary>
public sealed class 解锁皮肤页 : Component
{
    public const string 存档前缀 = "KelvaranItemSkin";
    public const string 视频位置 = "unlockSkin";

    public List<UnlockSkinItem> skinItems = new();
    /// <summary>The skin of the last unlock asked for.</summary>
    public int tempId;

    private bool _已设;

    protected override void Start() => 设置();

    public void 设置()
    {
        if (_已设) return;
        _已设 = true;
        foreach (var item in skinItems)
        {
            if (item == null) continue;
            var id = item.id;
            面板按钮.连接(item.unlockBtn, () => UnLock(id));
        }
        RefItem();
    }

    public static string 键(int id) => 存档前缀 + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks for the video that unlocks skin <paramref name="id"/>.</summary>
    public void UnLock(int id)
    {
        if (id < 0 || id >= skinItems.Count)
        {
            Log.Warning($"unlock skins: no skin {id} (the page has {skinItems.Count})");
            return;
        }
        if (商店存档.读状态(键(id), 1) == 1) return;
        tempId = id;
        奖励视频.请求(视频位置, () =>
        {
            商店存档.写(键(id), 1);
            if (this.Alive()) RefItem();
            AdShow.AdAlert("恭喜成功获得新皮肤!", "Congratulations on successfully obtaining a new skin!");
        }, () => AdShow.AdAlert("领取皮肤失败!", "Failed to claim skin!"));
    }

    public void RefItem()
    {
        foreach (var item in skinItems)
            if (item != null) item.UpdateState(商店存档.读状态(键(item.id), 1));
    }
}

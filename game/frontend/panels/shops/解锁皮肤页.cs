using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The shop page of skins unlocked by rewarded video, one video per skin. The answer unlocks the skin its request
/// was for, once, even when it comes after the page has closed. An unlocked skin is put in use by its button; at most
/// one is in use, named by <see cref="在用键"/>.
/// </summary>
public sealed class 解锁皮肤页 : Component
{
    public const string 存档前缀 = "KelvaranItemSkin";
    public const string 在用键 = "CurrentKelvaranSkinNum";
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
            面板按钮.连接(item.unlockedBtn, () => Use(id));
        }
        // Every skin here is earned by a video, so none is in use until the player puts one in use.
        商店存档.校正在用(存档前缀, 在用键, skinItems.Where(i => i != null).Select(i => i.id), 键);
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
        if (商店存档.读状态(键(id), SkinItem.使用中) != SkinItem.未拥有) return;
        tempId = id;
        奖励视频.请求(视频位置, () =>
        {
            商店存档.写(键(id), 1);
            if (this.Alive()) RefItem();
            AdShow.AdAlert("恭喜成功获得新皮肤!", "Congratulations on successfully obtaining a new skin!");
        }, () => AdShow.AdAlert("领取皮肤失败!", "Failed to claim skin!"));
    }

    /// <summary>Puts unlocked skin <paramref name="id"/> in use; the one in use before is unlocked only again.</summary>
    public void Use(int id)
    {
        if (id < 0 || id >= skinItems.Count || skinItems[id] == null)
        {
            Log.Warning($"unlock skins: no skin {id} (the page has {skinItems.Count})");
            return;
        }
        if (商店存档.读状态(键(id), SkinItem.使用中) == SkinItem.未拥有)
        {
            Log.Warning($"unlock skins: skin {id} is locked; not put in use");
            return;
        }
        foreach (var other in skinItems)
            if (other != null && 商店存档.读状态(键(other.id), SkinItem.使用中) == SkinItem.使用中)
                Platform.Settings.Settings.SetInt(键(other.id), SkinItem.已拥有);
        Platform.Settings.Settings.SetInt(键(id), SkinItem.使用中);
        商店存档.写(在用键, id);
        RefItem();
    }

    public void RefItem()
    {
        foreach (var item in skinItems)
            if (item != null) item.UpdateState(商店存档.读状态(键(item.id), SkinItem.使用中));
    }
}

using System.Globalization;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>
/// A shop page of skins or wearables for coins. Each item's state is saved under the page's prefix and the item's id
/// (0 not owned, 1 owned, 2 in use), the item in use under its own key; at most one item is in use. A page with a
/// default item makes item 0 in use the first time it is set up.
/// </summary>
public sealed class 商品页 : Component
{
    public string 存档前缀 = "";
    public string 在用键 = "";
    public bool 默认在用;
    /// <summary>Prices show as "X" and the price (skins), or the bare price (wearables).</summary>
    public bool 价格带X = true;
    public List<SkinItem> items = new();

    private bool _已设;

    protected override void Start() => 设置();

    /// <summary>Wires the items and reads their states; once.</summary>
    public void 设置()
    {
        if (_已设) return;
        _已设 = true;
        foreach (var item in items)
        {
            if (item == null) continue;
            var id = item.id;
            item.显示(价格带X);
            面板按钮.连接(item.buyBtn, () => Buy(id));
            面板按钮.连接(item.UseBtn, () => Use(id));
        }
        // The first set-up: the default item is not owned yet and nothing is in use.
        if (默认在用 && items.Count > 0 && items[0] != null && 商店存档.读状态(键(0), SkinItem.使用中) == SkinItem.未拥有 && !items.Exists(i => i != null && 商店存档.读状态(键(i.id), SkinItem.使用中) == SkinItem.使用中))
        {
            Settings.SetInt(键(0), SkinItem.使用中);
            商店存档.写(在用键, 0);
        }
        if (在用键.Length > 0) 商店存档.校正在用(存档前缀, 在用键, items.Where(i => i != null).Select(i => i.id), 键);
        RefItem();
    }

    public string 键(int id) => 存档前缀 + id.ToString(CultureInfo.InvariantCulture);

    private SkinItem? 项(int id)
    {
        if (id >= 0 && id < items.Count && items[id] != null) return items[id];
        Log.Warning($"shop page {存档前缀}: no item {id} (the page has {items.Count})");
        return null;
    }

    /// <summary>Buys item <paramref name="id"/>; too few coins open the coin offer, an owned item costs nothing again.</summary>
    public void Buy(int id)
    {
        var item = 项(id);
        if (item == null) return;
        if (商店存档.读状态(键(id), SkinItem.使用中) != SkinItem.未拥有)
        {
            Log.Info($"shop page {存档前缀}: item {id} is owned already");
            return;
        }
        var store = BrawnManager.instance;
        if (store.Coins < item.price)
        {
            UIManager.instance.ShowPanel<GetCoinsPanel>();
            return;
        }
        store.DelCoins(item.price);
        商店存档.写(键(id), SkinItem.已拥有);
        MainPanel.刷新金币();
        GunShopPanel.刷新金币();
        RefItem();
    }

    /// <summary>Puts owned item <paramref name="id"/> in use; the one in use before is owned again.</summary>
    public void Use(int id)
    {
        var item = 项(id);
        if (item == null) return;
        if (商店存档.读状态(键(id), SkinItem.使用中) == SkinItem.未拥有)
        {
            Log.Warning($"shop page {存档前缀}: item {id} is not owned; not put in use");
            return;
        }
        foreach (var other in items)
            if (other != null && 商店存档.读状态(键(other.id), SkinItem.使用中) == SkinItem.使用中) Settings.SetInt(键(other.id), SkinItem.已拥有);
        Settings.SetInt(键(id), SkinItem.使用中);
        商店存档.写(在用键, id);
        RefItem();
    }

    public void RefItem()
    {
        foreach (var item in items)
            if (item != null) item.UpdateState(商店存档.读状态(键(item.id), SkinItem.使用中));
    }
}

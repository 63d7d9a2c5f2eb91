using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The shop of the main menu. Its first tab shows one gun at a time (name, five stat bars that fill, the price and a
/// buy button, or the owned text) and sells guns for coins; the first gun is always owned. The other tabs hold the
/// skin, role-and-wear and unlock-skin shops (<see cref="商品页"/>, <see cref="解锁皮肤页"/>).
/// </summary>
public sealed class GunShopPanel : 菜单对话框
{
    public const string 存档前缀 = "OstrevinGun";

    public GunsItem[] gunsItems = [];
    public Button? buyBtn;
    public Label? GunName;
    public Label? GunPrice;
    public 属性条? damageBar;
    public 属性条? accuracyBar;
    public 属性条? fireRateBar;
    public 属性条? portablityBar;
    public 属性条? bulletsBar;
    public Label? coins;
    public Button? coinsBtn;
    public Button? closeBtn;
    public Button? prevBtn;
    public Button? nextBtn;
    public string saveGunName = 存档前缀;
    public int selectGunId;
    /// <summary>The coin shops of the other tabs and the unlock page, set up with the shop even before their tab opens.</summary>
    public List<商品页> 商品页们 = new();
    public 解锁皮肤页? 解锁页;

    public override void Init()
    {
        GetGun(0);
        ChangeCoins();
        foreach (var page in 商品页们) page?.设置();
        解锁页?.设置();
        var ui = UIManager.instance;
        面板按钮.连接(coinsBtn, () => ui.ShowPanel<GetCoinsPanel>());
        面板按钮.连接(closeBtn, () => ui.HidePanel<GunShopPanel>());
        面板按钮.连接(buyBtn, () => BuyGun(selectGunId));
        面板按钮.连接(prevBtn, () => 翻(-1));
        面板按钮.连接(nextBtn, () => 翻(1));
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        GetGun(0);
        ChangeCoins();
    }

    private void 翻(int step)
    {
        if (gunsItems.Length == 0) return;
        GetGun(((selectGunId + step) % gunsItems.Length + gunsItems.Length) % gunsItems.Length);
    }

    private GunsItem? 枪(int id)
    {
        if (id >= 0 && id < gunsItems.Length && gunsItems[id] != null) return gunsItems[id];
        Log.Warning($"gun shop: no gun {id} (the shop has {gunsItems.Length})");
        return null;
    }

    public string 键(int id) => saveGunName + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows gun <paramref name="id"/>; an id outside the list shows nothing new.</summary>
    public void GetGun(int id)
    {
        var g = 枪(id);
        if (g == null) return;
        selectGunId = id;
        foreach (var item in gunsItems)
            if (item != null) item.GameObject.SetActive(item.id == id);
        if (GunName != null) GunName.Text = AdShow.AdFanYi(g.nameCh, g.name);
        SetFiller(damageBar, g.Damage);
        SetFiller(accuracyBar, g.Accuracy);
        SetFiller(fireRateBar, g.FireRate);
        SetFiller(portablityBar, g.Portablity);
        SetFiller(bulletsBar, g.Bullets);
        g.state = 商店存档.读状态(键(id), 1);
        if (id == 0 && g.state != 1)
        {
            g.state = 1;
            商店存档.写(键(0), 1);
        }
        var owned = g.state == 1;
        if (GunPrice != null)
            GunPrice.Text = owned
                ? AdShow.AdFanYi("已拥有", "Owned")
                : g.price.ToString(CultureInfo.InvariantCulture) + AdShow.AdFanYi(" 金币", " Coins");
        buyBtn?.GameObject.SetActive(!owned);
    }

    /// <summary>Buys gun <paramref name="id"/> for its price; too few coins open the coin offer, an owned gun costs nothing again.</summary>
    public void BuyGun(int id)
    {
        var g = 枪(id);
        if (g == null) return;
        if (商店存档.读状态(键(id), 1) == 1 || id == 0)
        {
            Log.Info($"gun shop: gun {id} is owned already; nothing bought");
            return;
        }
        var store = BrawnManager.instance;
        if (store.Coins < g.price)
        {
            UIManager.instance.ShowPanel<GetCoinsPanel>();
            return;
        }
        store.DelCoins(g.price);
        商店存档.写(键(id), 1);
        GetGun(id);
        ChangeCoins();
        MainPanel.刷新金币();
        UIManager.instance.ShowPanel<MsgPanel>();
        var box = UIManager.instance.GetPanel<MsgPanel>();
        if (box?.message != null) box.message.Text = AdShow.AdFanYi("购买商品成功!", "Buy item successful!");
    }

    /// <summary>Shows the store's coin balance; the coin offer calls it after granting coins.</summary>
    public void ChangeCoins()
    {
        if (coins != null) coins.Text = BrawnManager.instance.Coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Refreshes the open shop's balance after a reward elsewhere.</summary>
    public static void 刷新金币()
    {
        if (UIManager.instance.IsLive<GunShopPanel>()) UIManager.instance.GetPanel<GunShopPanel>()?.ChangeCoins();
    }

    /// <summary>Fills one bar from empty to <paramref name="amount"/> (clamped to 0..1).</summary>
    public static void SetFiller(属性条? bar, float amount) => bar?.开始(amount);
}

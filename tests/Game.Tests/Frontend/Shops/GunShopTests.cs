/*
 * Tests the shop's gun tab against a saved game: which gun is shown and owned, what a purchase
 * does to the coins, and how the stat bars fill. Ownership is a settings flag per gun, its key
 * ending in the gun's id, and the coins are in the store, so the tests compare the panel's texts
 * and buttons with both. Most go through Open, then tap as a player would; ids outside the list
 * are passed straight to the panel's methods.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;
using Platform.Settings;

namespace Game.Tests.Frontend.Shops;

/// <summary>The gun tab of the shop: the first gun owned, purchases for coins, the stat bars, bad gun ids.</summary>
public sealed class GunShopTests
{
    /// <summary>
    /// The language is shared by all panels, so it is fixed before the shop writes its texts.
    /// </summary>
    private static GunShopPanel Open(MenuFixture f)
    {
        LanguageManager.mLanguage = Language.English;
        return f.Open<GunShopPanel>();
    }

    [Fact]
    public void A_fresh_save_shows_the_first_gun_owned_and_saves_it_so()
    {
        var f = new MenuFixture();
        var shop = Open(f);
        Assert.Equal(("Pea Pistol", "Owned", false), (shop.GunName!.Text, shop.GunPrice!.Text, shop.buyBtn!.GameObject.ActiveSelf));
        // Nothing has been bought: opening the shop writes this flag itself.
        Assert.Equal(1, f.Settings.GetInt("OstrevinGun0"));
        Assert.True(shop.gunsItems[0].GameObject.ActiveSelf);
        Assert.All(shop.gunsItems.Skip(1), g => Assert.False(g.GameObject.ActiveSelf));
    }

    // columns: coins before, gun, bought, coins after
    [Theory]
    [InlineData(800, 1, true, 0)]
    [InlineData(5000, 3, true, 2000)]
    [InlineData(799, 1, false, 799)]
    public void A_gun_is_bought_for_its_price_and_too_few_coins_open_the_coin_offer(int coins, int gun, bool bought, int after)
    {
        var f = new MenuFixture(coins);
        var shop = Open(f);
        f.Tap(shop.nextBtn);
        // The tap above has already reached gun 1, so the loop starts there. Gun 3 takes that tap
        // and two more.
        for (var i = 1; i < gun; i++) f.Tap(shop.nextBtn);
        Assert.Equal(gun, shop.selectGunId);
        Assert.Equal(shop.gunsItems[gun].price + " Coins", shop.GunPrice!.Text);
        f.Tap(shop.buyBtn);
        f.Run(0.6f);
        // A purchase takes the exact price, as 5000 - 3000 = 2000, and 800 coins may go down to 0.
        // One coin short, at 799, neither the coins nor the flag changes.
        Assert.Equal((after, bought ? 1 : 0), (f.Store.Coins, f.Settings.GetInt("OstrevinGun" + gun)));
        var text = after.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The main menu behind the shop shows the balance too, and both must follow the store.
        Assert.Equal((text, text), (shop.coins!.Text, f.Menu.coins!.Text));
        Assert.Equal(bought, f.Flow.Shown<MsgPanel>());
        Assert.Equal(!bought, f.Flow.Shown<GetCoinsPanel>());
        if (!bought) return;
        Assert.Equal(("Owned", false), (shop.GunPrice.Text, shop.buyBtn!.GameObject.ActiveSelf));
        Assert.Equal("Buy item successful!", f.Flow.Panel<MsgPanel>().message!.Text);
        shop.BuyGun(gun); // a second purchase asked for anyway
        Assert.Equal(after, f.Store.Coins);
    }

    [Fact]
    public void A_coin_reward_while_the_shop_is_open_shows_in_its_balance()
    {
        var f = new MenuFixture(100);
        var shop = Open(f);
        f.Tap(shop.coinsBtn);
        f.Run(0.8f);
        f.Tap(f.Flow.Panel<GetCoinsPanel>().freeBtn);
        f.Settle();
        // The free offer adds 500 to the 100 coins at the start, and the open shop must show it
        // without being opened again.
        Assert.Equal("600", shop.coins!.Text);
    }

    // columns: gun id asked for
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void A_gun_id_outside_the_list_changes_nothing(int id)
    {
        // With this many coins a refusal can only be due to the id, not to the price.
        var f = new MenuFixture(99999);
        var shop = Open(f);
        var shown = (shop.selectGunId, shop.GunName!.Text);
        shop.GetGun(id);
        shop.BuyGun(id);
        Assert.Equal(shown, (shop.selectGunId, shop.GunName.Text));
        Assert.Equal(99999, f.Store.Coins);
    }

    // columns: target fill, where the bar ends
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.55f, 0.55f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_stat_bar_fills_from_empty_to_its_target_clamped_to_a_whole_bar(float target, float end)
    {
        var f = new MenuFixture();
        var shop = Open(f);
        var bar = shop.damageBar!;
        GunShopPanel.SetFiller(bar, target);
        // The bar is emptied at once, before any time passes, whatever it showed before.
        Assert.Equal(0f, bar.bar!.FillAmount);
        // A whole bar takes one second, so 1.2 seconds is enough for the longest fill. Targets
        // above 1 end at 1; negative ones and NaN end at 0.
        f.Run(1.2f);
        Assert.True(bar.满了);
        Assert.Equal(end, bar.bar.FillAmount, 3);
    }

    [Fact]
    public void Showing_another_gun_restarts_the_bars_and_they_fill_at_one_bar_a_second()
    {
        var f = new MenuFixture();
        var shop = Open(f);
        // The first gun's bars are let run to their end, so a low value after the tap shows a
        // restart and not the first fill still under way.
        f.Run(1.2f);
        f.Tap(shop.nextBtn);
        f.Run(0.25f);
        var fill = shop.damageBar!.bar!.FillAmount;
        // One bar a second gives about 0.25 after a quarter of a second; the range leaves room for
        // a frame either way.
        Assert.InRange(fill, 0.2f, 0.3f);
        f.Run(1f);
        Assert.Equal(shop.gunsItems[1].Damage, shop.damageBar.bar.FillAmount, 3);
    }

    [Fact]
    public void The_wares_are_named_in_both_languages_and_priced()
    {
        var f = new MenuFixture();
        var shop = Open(f);
        for (var i = 0; i < shop.gunsItems.Length; i++)
        {
            var g = shop.gunsItems[i];
            // The id must equal the place in the list, since the panel picks a gun by its id.
            Assert.Equal(i, g.id);
            Assert.False(string.IsNullOrWhiteSpace(g.name) || string.IsNullOrWhiteSpace(g.nameCh), $"gun {i} lacks a name");
            // Gun 0 may be free, as it is owned from the start.
            Assert.True(i == 0 || g.price > 0, $"gun {i} has no price");
            Assert.All(new[] { g.Damage, g.Accuracy, g.FireRate, g.Portablity, g.Bullets }, v => Assert.InRange(v, 0f, 1f));
        }
        foreach (var page in shop.商品页们)
            for (var i = 0; i < page.items.Count; i++)
                Assert.True(page.items[i].id == i && page.items[i].name.Length > 0 && page.items[i].nameCh.Length > 0, $"{page.存档前缀} item {i}");
    }
}

/*
 * Checks the shop panel's skin, role, wearable and unlock pages, comparing what each page holds in
 * memory with what it leaves in settings. An item's state is 0 when not owned, 1 when owned and 2
 * when in use, and a separate settings key holds the number of the item in use. 商品页们 holds the
 * pages that sell for coins (skins, roles, wearables, in that order), while 解锁页 has its own item
 * list. Tests that start from a save write the settings before opening GunShopPanel, because the
 * pages read them while the panel is being set up.
 */
using Game.Frontend;
using Game.Tests.Frontend.Menus;

namespace Game.Tests.Frontend.Shops;

/// <summary>The skin, role-and-wear and unlock tabs: the default skin in use, purchases for coins, one item in use per page.</summary>
public sealed class SkinShopTests
{
    /// <summary>
    /// Reads the states from the page's items, not from settings, so a test that also cares about
    /// the save has to check the keys itself.
    /// </summary>
    private static int[] States(商品页 page) => page.items.Select(i => i.state).ToArray();

    // The unlock page's states and the skin in use, as one line to compare.
    private static string InUse(MenuFixture f, 解锁皮肤页 page)
        => string.Join(",", page.skinItems.Select(i => i.state)) + " in use " + f.Settings.GetInt(解锁皮肤页.在用键, -1);

    [Fact]
    public void The_first_set_up_puts_the_default_skins_in_use_and_no_wearable()
    {
        var f = new MenuFixture();
        var shop = f.Open<GunShopPanel>();
        var (skins, roles, wear) = (shop.商品页们[0], shop.商品页们[1], shop.商品页们[2]);
        // Item 0 goes straight to state 2 on the skin and role pages without a purchase; wearables
        // start with nothing owned.
        Assert.Equal([2, 0, 0, 0], States(skins));
        Assert.Equal([2, 0, 0, 0], States(roles));
        Assert.Equal([0, 0, 0, 0], States(wear));
        Assert.Equal((2, 0, 2, 0), (f.Settings.GetInt("UlmerinItemSkin0"), f.Settings.GetInt("CurrentUlmerinSkinNum"), f.Settings.GetInt("PelgastItemSkin0"), f.Settings.GetInt("CurrentSkinNum")));
        // The key must be absent, not 0, since 0 would mean that the first wearable is worn.
        Assert.False(f.Settings.HasKey("CurrentWearNum"));
        var first = skins.items[0];
        // An item in state 2 shows only its in-use button; price, buy and use are hidden.
        Assert.Equal((false, false, false, true), (first.priceObj!.ActiveSelf, first.buyBtn!.GameObject.ActiveSelf, first.UseBtn!.GameObject.ActiveSelf, first.UsedBtn!.GameObject.ActiveSelf));
        // The skin page writes its price with an X before the number, the wearable page writes the
        // bare number.
        Assert.Equal(("X600", "300"), (skins.items[1].priceText!.Text, wear.items[0].priceText!.Text));
    }

    [Fact]
    public void Buying_and_using_a_skin_by_tapping_moves_the_in_use_mark()
    {
        // 1000 coins pay for the 600 skin and leave 400, which is too little for the 1200 one
        // tried later.
        var f = new MenuFixture(1000);
        var shop = f.Open<GunShopPanel>();
        // The tab strip is a component on the close button's parent, so the test reaches it from
        // there. Its numbering is one ahead of the pages: tab 1 is tapped before using page 0.
        var tabs = shop.closeBtn!.Transform.Parent!.GameObject.GetComponent<分页>()!;
        f.Tap(tabs.tabs[1]);
        f.Run(0.1f);
        var skins = shop.商品页们[0];
        f.Tap(skins.items[1].buyBtn);
        Assert.Equal([2, 1, 0, 0], States(skins));
        Assert.Equal(400, f.Store.Coins);
        // The shop's coin label and the one on the menu must both follow the store after a
        // purchase.
        Assert.Equal(("400", "400"), (shop.coins!.Text, f.Menu.coins!.Text));
        f.Tap(skins.items[1].UseBtn);
        // Using skin 1 drops skin 0 from 2 to 1, not to 0, so it stays owned and can be used
        // again.
        Assert.Equal([1, 2, 0, 0], States(skins));
        Assert.Equal(1, f.Settings.GetInt("CurrentUlmerinSkinNum"));
        f.Tap(skins.items[2].buyBtn); // 1200: too few coins
        f.Run(0.6f);
        Assert.True(f.Flow.Shown<GetCoinsPanel>());
        Assert.Equal([1, 2, 0, 0], States(skins));
        Assert.Equal(400, f.Store.Coins);
    }

    [Fact]
    public void A_wearable_bought_is_worn_alone_and_unowned_or_unknown_items_change_nothing()
    {
        // The two purchases cost 300 and 500, so 1200 of the 2000 coins must be left at the end.
        var f = new MenuFixture(2000);
        var wear = f.Open<GunShopPanel>().商品页们[2];
        wear.Buy(0);
        wear.Buy(1);
        wear.Use(0);
        wear.Use(1);
        // Buying only makes an item owned; it is Use that sets 2, and the second Use takes the
        // mark off item 0.
        Assert.Equal([1, 2, 0, 0], States(wear));
        wear.Use(3); // not owned
        wear.Buy(1); // owned already
        // There are four items, so 7 and -1 lie outside the list; both calls must return without
        // throwing or charging.
        wear.Buy(7);
        wear.Use(-1);
        Assert.Equal([1, 2, 0, 0], States(wear));
        Assert.Equal((1, 2000 - 300 - 500), (f.Settings.GetInt("CurrentWearNum"), f.Store.Coins));
    }

    // columns: saved wearable in use (null: none saved), the one shown (-1: none)
    [Theory]
    [InlineData(null, -1)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, -1)]
    [InlineData(-1, -1)]
    public void The_character_shows_only_the_wearable_in_use(int? saved, int shown)
    {
        var f = new MenuFixture();
        // A null case leaves the key unset, which must show no wearable instead of number 0.
        if (saved is { } n) f.Settings.SetInt("CurrentWearNum", n);
        var engine = f.Flow.Engine;
        var equip = engine.CreateObject("wearer").AddComponent<WearEquip>();
        // The list is filled before the frame runs, because that frame switches the objects on or
        // off. Valid numbers are 0 to 3, so a saved 4 hides all four.
        for (var i = 0; i < 4; i++) equip.wears.Add(engine.CreateObject("wear" + i));
        f.Run(FlowFixture.Frame);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == shown), equip.wears.Select(w => w.ActiveSelf));
    }

    // Columns: the skins' saved states (0 not owned, 1 owned, 2 in use) and in-use key (-1 for none) as a damaged save
    // holds them, and as they are read: the one marked in use when it is alone, else the first owned.
    [Theory]
    [InlineData("2 2 1 0", 1, "2 1 1 0", 0)]
    [InlineData("1 1 0 0", 3, "2 1 0 0", 0)]
    [InlineData("1 2 0 1", 0, "1 2 0 1", 1)]
    [InlineData("0 0 1 2", -1, "0 0 1 2", 3)]
    [InlineData("1 2 1 0", 1, "1 2 1 0", 1)]
    public void A_damaged_save_is_read_as_the_first_owned_skin_in_use_and_keeps_every_owned_skin(string saved, int key, string read, int readKey)
    {
        // A lone 2 outranks the key: "1 2 0 1" with key 0 keeps skin 1 and moves the key to 1.
        // With no 2, or several, the first owned skin wins: "2 2 1 0" becomes "2 1 1 0" with key
        // 0.
        var f = new MenuFixture();
        var states = saved.Split(' ').Select(int.Parse).ToArray();
        for (var i = 0; i < states.Length; i++) f.Settings.SetInt("UlmerinItemSkin" + i, states[i]);
        if (key >= 0) f.Settings.SetInt("CurrentUlmerinSkinNum", key);

        var skins = f.Open<GunShopPanel>().商品页们[0];

        Assert.Equal(read.Split(' ').Select(int.Parse), States(skins));
        // The repaired number must be in settings too, not just on the page.
        Assert.Equal(readKey, f.Settings.GetInt("CurrentUlmerinSkinNum", -1));
    }

    [Fact]
    public void An_unlocked_skin_is_put_in_use_from_the_unlock_tab_and_the_one_before_is_only_unlocked_again()
    {
        var f = new MenuFixture();
        f.Settings.SetInt("KelvaranItemSkin1", 1);
        f.Settings.SetInt("KelvaranItemSkin2", 1);
        var shop = f.Open<GunShopPanel>();
        var tabs = shop.closeBtn!.Transform.Parent!.GameObject.GetComponent<分页>()!;
        f.Tap(tabs.tabs[3]);
        f.Run(0.1f);
        var page = shop.解锁页!;
        Assert.Equal([0, 1, 1], page.skinItems.Select(i => i.state));
        // Unlike the coin skins, this page picks no default: two skins are unlocked, yet none is
        // in use and no key is written.
        Assert.False(f.Settings.HasKey(解锁皮肤页.在用键));

        f.Tap(page.skinItems[2].unlockedBtn!);
        Assert.Equal("0,1,2 in use 2", InUse(f, page));
        // Putting the skin in use swaps its two buttons, the unlocked one for the used one.
        Assert.Equal((false, true), (page.skinItems[2].unlockedBtn!.GameObject.ActiveSelf, page.skinItems[2].usedBtn!.GameObject.ActiveSelf));

        f.Tap(page.skinItems[1].unlockedBtn!);
        Assert.Equal("0,2,1 in use 1", InUse(f, page));
        page.Use(0); // still locked
        page.Use(7);
        Assert.Equal("0,2,1 in use 1", InUse(f, page));
    }

    [Fact]
    public void A_damaged_unlock_save_with_two_skins_in_use_reads_as_the_first_unlocked_in_use_and_keeps_both()
    {
        var f = new MenuFixture();
        f.Settings.SetInt("KelvaranItemSkin1", 2);
        f.Settings.SetInt("KelvaranItemSkin2", 2);
        f.Settings.SetInt(解锁皮肤页.在用键, 2);

        var page = f.Open<GunShopPanel>().解锁页!;

        // The key names skin 2, but with two marks it does not decide: skin 1 comes first and
        // keeps the 2, skin 2 falls to 1 and the key is rewritten to 1.
        Assert.Equal("0,2,1 in use 1", InUse(f, page));
    }
}

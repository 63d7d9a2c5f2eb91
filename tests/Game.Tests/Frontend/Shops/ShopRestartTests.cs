/*
 * Tests that what the shops save can be read back, by opening a second MenuFixture or a
 * hand-written file on the same path. Passing null for the coins keeps the balance from the file.
 * The restart test buys, uses and takes through the panels and then looks at everything through
 * new ones. The damage tests write the file before any store reads it and check that one bad value
 * leaves its neighbours as they were.
 */
using Game.Frontend;
using Game.Tests.Frontend.Menus;
using Platform.Settings;

namespace Game.Tests.Frontend.Shops;

/// <summary>What the shops, the gift pack and the box draw saved survives a restart; a damaged value costs only its key.</summary>
public sealed class ShopRestartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a folder of its own,
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("shop-save");
    private string FilePath => Path.Combine(_dir.FullName, SettingsStore.FileName);

    public void Dispose() => _dir.Delete(recursive: true);

    [Fact]
    public void Guns_skins_wear_the_pack_and_the_draws_left_are_there_after_a_restart()
    {
        var f = new MenuFixture(5000, settings: new SettingsStore(FilePath));
        var shop = f.Open<GunShopPanel>();
        shop.BuyGun(2);
        var skins = shop.商品页们[0];
        skins.Buy(1);
        skins.Use(1);
        var wear = shop.商品页们[2];
        wear.Buy(3);
        wear.Use(3);
        f.Open<PackPanel>().GetAllReward();
        DrawPanel.存次数(4);

        var again = new MenuFixture(coins: null, settings: new SettingsStore(FilePath));
        // The three purchases leave 1900 coins; the pack and the saved draws change nothing in the
        // balance.
        Assert.Equal(5000 - 1500 - 600 - 1000, again.Store.Coins);
        shop = again.Open<GunShopPanel>();
        shop.GetGun(2);
        Assert.False(shop.buyBtn!.GameObject.ActiveSelf);
        // Using skin 1 leaves skin 0 owned but no longer in use, so one skin of the page is in
        // use. The wear page has nothing owned beforehand, so only the item bought differs from 0.
        Assert.Equal([SkinItem.已拥有, SkinItem.使用中, 0, 0], shop.商品页们[0].items.Select(i => i.state));
        Assert.Equal([0, 0, 0, SkinItem.使用中], shop.商品页们[2].items.Select(i => i.state));
        Assert.Equal((1, 3), (again.Settings.GetInt("CurrentUlmerinSkinNum"), again.Settings.GetInt("CurrentWearNum")));
        Assert.False(again.Open<PackPanel>().getPackBtn!.GameObject.ActiveSelf);
        Assert.Equal("X4", again.Open<DrawPanel>().numTxt!.Text);
    }

    // A value of the wrong kind or outside an item's states costs that item, never the other items or the coins.
    // columns: damaged key, its text in the file
    [Theory]
    [InlineData("OstrevinGun1", "{ \"string\": \"yes\" }")]
    [InlineData("OstrevinGun1", "{ \"int\": 7 }")]
    [InlineData("UlmerinItemSkin2", "{ \"int\": -3 }")]
    [InlineData("TarrowfieldLotteryDrawCount", "{ \"int\": -5 }")]
    [InlineData("TarrowfieldLotteryDrawCount", "{ \"float\": 2.5 }")]
    public void A_damaged_value_costs_only_its_key(string key, string value)
    {
        var good = new Dictionary<string, string>
        {
            ["QuorvaleCoins"] = "{ \"int\": 300 }",
            ["OstrevinGun1"] = "{ \"int\": 1 }",
            ["OstrevinGun3"] = "{ \"int\": 1 }",
            ["UlmerinItemSkin2"] = "{ \"int\": 1 }",
            ["UlmerinItemSkin3"] = "{ \"int\": 2 }",
            ["TarrowfieldLotteryDrawCount"] = "{ \"int\": 2 }",
        };
        // The bad text replaces a good entry, so the file holds exactly one damaged key among good
        // ones.
        good[key] = value;
        // The file is written as text, since the rows need entries of the wrong kind as well as
        // numbers out of range.
        File.WriteAllText(FilePath, "{\n" + string.Join(",\n", good.Select(kv => $"  \"{kv.Key}\": {kv.Value}")) + "\n}\n");
        var f = new MenuFixture(coins: null, settings: new SettingsStore(FilePath));
        var shop = f.Open<GunShopPanel>();
        Assert.Equal(300, f.Store.Coins);
        bool Owned(int gun)
        {
            // The buy button belongs to the gun on show, so the gun is selected first; a hidden
            // button means it is owned.
            shop.GetGun(gun);
            return !shop.buyBtn!.GameObject.ActiveSelf;
        }
        Assert.Equal((key != "OstrevinGun1", true), (Owned(1), Owned(3)));
        var skins = shop.商品页们[0].items.Select(i => i.state).ToArray();
        // The damaged skin falls back to 0, not owned, while skin 3 keeps its 2, in use.
        Assert.Equal((key == "UlmerinItemSkin2" ? 0 : 1, 2), (skins[2], skins[3]));
        // A bad count is read as no draws, whether it is negative or a float.
        Assert.Equal(key == "TarrowfieldLotteryDrawCount" ? "X0" : "X2", f.Open<DrawPanel>().numTxt!.Text);
    }

    [Fact]
    public void A_draw_count_in_the_millions_is_read_at_its_ceiling_with_a_log_line()
    {
        File.WriteAllText(FilePath, "{ \"TarrowfieldLotteryDrawCount\": { \"int\": 5000000 } }");
        var f = new MenuFixture(coins: null, settings: new SettingsStore(FilePath));
        // The log is emptied before the dialog reads the count, so the warning belongs to this
        // reading.
        Platform.Logging.Log.ClearMemory();
        Assert.Equal("X" + DrawPanel.次数读取上限, f.Open<DrawPanel>().numTxt!.Text);
        Assert.True(Platform.Logging.Log.Contains("draw count 5000000", Platform.Logging.LogLevel.Warning));
    }
}

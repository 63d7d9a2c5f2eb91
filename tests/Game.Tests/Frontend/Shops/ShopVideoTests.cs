using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;

namespace Game.Tests.Frontend.Shops;

/// <summary>
/// The videos of the gift pack, the box draw's extra draws and the unlock skins: a watched video grants once, a
/// failed one nothing, an answer after the panel closed still grants (once), and a second answer nothing more.
/// </summary>
public sealed class ShopVideoTests
{
    public const string Pack = "pack", Draws = "draws", Skin = "skin";

    /// <summary>Asks for the offer's video from its open panel.</summary>
    private static void Ask(MenuFixture f, string offer)
    {
        switch (offer)
        {
            case Pack: f.Open<PackPanel>().GetPackReward(); break;
            case Draws: f.Open<DrawPanel>().AddDrawCount(); break;
            default: Unlocker(f).UnLock(1); break;
        }
    }

    private static 解锁皮肤页 Unlocker(MenuFixture f) => f.Open<GunShopPanel>().解锁页!;

    private static void Close(string offer)
    {
        if (offer == Skin) UIManager.instance.HidePanel<GunShopPanel>();
        else if (offer == Pack) UIManager.instance.HidePanel<PackPanel>();
        else UIManager.instance.HidePanel<DrawPanel>();
    }

    /// <summary>What the offer has granted so far, in its own unit: packs taken, draws, skins unlocked.</summary>
    private static int Granted(MenuFixture f, string offer) => offer switch
    {
        Pack => f.Settings.GetInt("TarrowfieldPackGetState") + f.Settings.GetInt("ItemTruck1") + f.Settings.GetInt("ItemTrailer7"),
        Draws => f.Settings.GetInt("TarrowfieldLotteryDrawCount"),
        _ => Enumerable.Range(0, 3).Sum(i => f.Settings.GetInt("KelvaranItemSkin" + i)),
    };

    private static readonly Dictionary<string, (int Once, string Ok, string Failed)> Offers = new()
    {
        [Pack] = (3, "", "Failed to obtain Package!"),
        [Draws] = (5, "Successfully obtained 5 chances of winning the lottery!", "Failed to get draw count!"),
        [Skin] = (1, "Congratulations on successfully obtaining a new skin!", "Failed to claim skin!"),
    };

    // columns: offer, host answers (callMsg watched, callFail failed), close the panel before the answers, grants
    [Theory]
    [InlineData(Pack, "callMsg", false, 1)]
    [InlineData(Pack, "callFail", false, 0)]
    [InlineData(Pack, "callMsg", true, 1)]
    [InlineData(Pack, "callMsg callMsg", false, 1)]
    [InlineData(Draws, "callMsg", false, 1)]
    [InlineData(Draws, "callFail", false, 0)]
    [InlineData(Draws, "callMsg", true, 1)]
    [InlineData(Draws, "callMsg callMsg", false, 1)]
    [InlineData(Skin, "callMsg", false, 1)]
    [InlineData(Skin, "callFail", false, 0)]
    [InlineData(Skin, "callMsg", true, 1)]
    [InlineData(Skin, "callMsg callMsg", false, 1)]
    public void A_video_grants_once_and_only_when_watched(string offer, string answers, bool closeFirst, int grants)
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.English;
        f.HoldVideo();
        Ask(f, offer);
        Assert.Equal(0, Granted(f, offer));
        if (closeFirst)
        {
            Close(offer);
            f.Run(0.7f);
        }
        foreach (var answer in answers.Split(' ')) f.Post(answer);
        f.Settle();
        var (once, ok, failed) = Offers[offer];
        Assert.Equal(grants * once, Granted(f, offer));
        var alerts = f.Alerts;
        Assert.Equal(grants == 0 ? [failed] : ok.Length > 0 ? [ok] : [], alerts);
    }

    // A second request before the first is answered: the host answers both in order, the first answer goes to the
    // request it answers (replaced, so dropped) and the second to the second; nothing is granted twice.
    // columns: offer, grants
    [Theory]
    [InlineData(Pack, 1)]
    [InlineData(Draws, 1)]
    public void Two_requests_answered_twice_grant_once(string offer, int grants)
    {
        var f = new MenuFixture();
        f.HoldVideo();
        Ask(f, offer);
        Ask(f, offer);
        f.Post("callMsg");
        f.Post("callMsg");
        f.Settle();
        Assert.Equal(grants * Offers[offer].Once, Granted(f, offer));
    }

    [Fact]
    public void An_unlock_answer_unlocks_the_skin_its_request_was_for()
    {
        var f = new MenuFixture();
        f.HoldVideo();
        var page = Unlocker(f);
        page.UnLock(2);
        f.Post("callMsg");
        f.Settle();
        Assert.Equal([0, 0, 1], Enumerable.Range(0, 3).Select(i => f.Settings.GetInt("KelvaranItemSkin" + i)));
        Assert.Equal([0, 0, 1], page.skinItems.Select(i => i.state));
        Assert.False(page.skinItems[2].unlockBtn!.GameObject.ActiveSelf);
        Assert.True(page.skinItems[2].unlockedBtn!.GameObject.ActiveSelf);
        page.UnLock(2); // unlocked already: no video
        page.UnLock(9);
        Assert.Single(f.Commands("TestADShowVideo"));
    }
}

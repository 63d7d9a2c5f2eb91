/*
 * Drives the coin offer, the stamina offer and the reward pop-up on a MenuFixture. A test opens an
 * offer by tapping or through the registry, starts its video, and lets Settle run frames until the
 * answers are taken before it compares balances, alerts and visible panels. The video's outcome is
 * chosen beforehand: watched by default, skipped with WatchVideos off, or held back by HoldVideo
 * so that the test posts the answers itself. The language is static state, so tests that compare
 * alert texts set it after building the fixture.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;

namespace Game.Tests.Frontend.Menus;

/// <summary>The coin and stamina offers and the reward pop-up.</summary>
public sealed class RewardOfferTests
{
    [Fact]
    public void A_watched_coin_video_adds_500_coins_shows_them_on_the_menu_and_closes_the_offer()
    {
        var f = new MenuFixture(coins: 100);
        LanguageManager.mLanguage = Language.Chinese; // the menu scene's manager chose the system's
        f.Tap(f.Menu.coinsBtn);
        f.Run(0.8f);
        f.Tap(f.Flow.Panel<GetCoinsPanel>().freeBtn);
        f.Settle();
        f.Run(0.6f);
        // The starting 100 plus 500 must reach both the saved setting and the menu's label, and
        // Single also proves that just one overlay was shown.
        Assert.Equal(("Coins", 600, "600"), (f.View.Overlays.Single(), f.Settings.GetInt("QuorvaleCoins"), f.Menu.coins!.Text));
        Assert.False(f.Flow.Shown<GetCoinsPanel>());
        Assert.Equal(["恭喜成功领取500金币!"], f.Alerts);
    }

    // columns: offer, English alert of the failure
    [Theory]
    [InlineData("coins", "Failed to collect coins!")]
    [InlineData("stamina", "Failed to collect brawns!")]
    public void A_skipped_video_grants_nothing_and_leaves_the_offer_open(string offer, string alert)
    {
        var f = new MenuFixture(coins: 100);
        LanguageManager.mLanguage = Language.English;
        // Both balances start above zero, so a wrong deduction would show up as well as a wrong
        // grant.
        f.Store.Brawns = 3;
        f.View.WatchVideos = false;
        视频奖励面板 panel = offer == "coins" ? f.Open<GetCoinsPanel>() : f.Open<BrawnPanel>();
        f.Tap(panel.freeBtn);
        f.Settle();
        Assert.Equal((100, 3), (f.Store.Coins, f.Store.Brawns));
        // A panel that is closing can still be active, so IsHiding is checked too.
        Assert.True(panel.GameObject.ActiveInHierarchy && !panel.IsHiding);
        Assert.Equal([alert], f.Alerts);
    }

    [Fact]
    public void A_watched_stamina_video_adds_10_stamina_and_closes_the_offer()
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.English;
        f.Tap(f.Menu.brawnBtn);
        f.Run(0.8f);
        f.Tap(f.Flow.Panel<BrawnPanel>().freeBtn);
        f.Settle();
        f.Run(0.6f);
        // The fixture sets coins but not stamina, so the total of 10 relies on stamina starting at
        // 0.
        Assert.Equal(10, f.Settings.GetInt("QuorvaleBrawns"));
        Assert.False(f.Flow.Shown<BrawnPanel>());
        Assert.Equal(["Congratulations on successfully get 10 brawns!"], f.Alerts);
    }

    // A host that answers one video twice, or answers after the offer has closed, pays it once.
    // columns: offer, close the offer before the answer comes
    [Theory]
    [InlineData("coins", false)]
    [InlineData("coins", true)]
    [InlineData("stamina", false)]
    [InlineData("stamina", true)]
    public void One_video_pays_once_however_often_and_late_it_is_answered(string offer, bool closeFirst)
    {
        var f = new MenuFixture();
        // The script applies to the next video, so it has to be in place before the offer asks for
        // one.
        f.HoldVideo();
        if (offer == "coins") f.Open<GetCoinsPanel>().GetCoins();
        else f.Open<BrawnPanel>().GetBrawn();
        if (closeFirst)
        {
            // Both offers are hidden whichever was opened, and the run that follows lets the
            // closing finish before the first answer arrives.
            UIManager.instance.HidePanel<GetCoinsPanel>();
            UIManager.instance.HidePanel<BrawnPanel>();
            f.Run(0.7f);
        }
        f.Post("callMsg");
        f.Post("callMsg");
        f.Settle();
        // The untouched balance is compared as well, so an answer credited to the wrong offer
        // fails.
        Assert.Equal(offer == "coins" ? (500, 0) : (0, 10), (f.Store.Coins, f.Store.Brawns));
    }

    // columns: kind announced, picture shown
    [Theory]
    [InlineData(1, "奖励/金币")]
    [InlineData(2, "奖励/体力")]
    [InlineData(3, "奖励/金币")]
    [InlineData(-1, "奖励/金币")]
    public void The_pop_up_shows_stamina_only_for_kind_2(int kind, string picture)
    {
        var f = new MenuFixture();
        TipsPanel.宣布(kind, 40, null);
        f.Run(0.5f);
        var tips = f.Flow.Panel<TipsPanel>();
        Assert.Equal((picture, "40"), (tips.image!.Sprite, tips.countText!.Text));
    }

    [Fact]
    public void Acknowledging_runs_the_continuation_once_and_hides_the_pop_up()
    {
        var f = new MenuFixture();
        var runs = 0;
        TipsPanel.宣布(TipsPanel.金币, 100, () => runs++);
        f.Run(0.8f);
        var tips = f.Flow.Panel<TipsPanel>();
        f.Tap(tips.getBtn);
        tips.getBtn!.Click(); // a second press while it slides out
        f.Run(0.7f);
        // The counter would read 2 if the press during the slide-out ran the continuation again.
        Assert.Equal(1, runs);
        Assert.False(f.Flow.Shown<TipsPanel>());

        // A second announcement after the first was dismissed must show the pop-up again, and a
        // null continuation must be accepted when it is acknowledged.
        TipsPanel.宣布(TipsPanel.体力, 1, null);
        f.Run(0.8f);
        f.Acknowledge();
        Assert.False(f.Flow.Shown<TipsPanel>());
    }
}

/*
 * Plays the nine-cell prize grid through free draws, video draws and a fully opened board. The
 * saved keys GirdBox0 to GirdBox8 are the state that matters: 1 means opened, and both the free
 * draws left and the covers shown must follow from them after a reopening or a restart. Tests that
 * start from opened cells therefore write the keys before Open. Opened and PrizesOf turn those
 * keys into the totals the store should hold.
 */
using System.Globalization;
using System.Numerics;
using Game.Frontend;
using Game.HostBridge;

namespace Game.Tests.Frontend.Menus;

/// <summary>The nine-cell grid: two free draws in all, video draws, cells opened for good.</summary>
public sealed class GirdPanelTests
{
    private static GirdPanel Open(MenuFixture f) => f.Open<GirdPanel>();

    private static int[] Opened(MenuFixture f) => Enumerable.Range(0, 9).Where(i => f.Settings.GetInt("GirdBox" + i) == 1).ToArray();

    /// <summary>
    /// Even cells pay coins and odd cells pay stamina. Cells 3 and 8 together give 2000 coins and 2
    /// stamina.
    /// </summary>
    private static (int Coins, int Stamina) PrizesOf(IEnumerable<int> cells)
        => (cells.Where(i => i % 2 == 0).Sum(i => GirdPanel.奖励[i]), cells.Where(i => i % 2 == 1).Sum(i => GirdPanel.奖励[i]));

    /// <summary>
    /// True needs both halves: the free button shown and the video button hidden.
    /// </summary>
    private static bool FreeOffered(GirdPanel p) => p.freeBtn!.GameObject.ActiveSelf && !p.openBtn!.GameObject.ActiveSelf;

    [Fact]
    public void Two_free_draws_in_all_open_two_cells_and_neither_reopening_nor_a_restart_gives_more()
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.English;
        var p = Open(f);
        Assert.True(FreeOffered(p));
        Assert.Equal("Free picks left: 2", p.freeLeft!.Text);
        Assert.All(p.Items, i => Assert.True(i.box!.ActiveSelf));
        f.Tap(p.freeBtn);
        f.Acknowledge();
        Assert.True(FreeOffered(p));
        Assert.Equal("Free picks left: 1", p.freeLeft!.Text);

        // One draw per opening counts towards the same two.
        p = Reopen(f);
        Assert.True(FreeOffered(p));
        f.Tap(p.freeBtn);
        // The test does not choose which cells open, so the expected prizes are worked out from
        // the saved keys.
        var opened = Opened(f);
        Assert.Equal(2, opened.Length);
        Assert.Equal(PrizesOf(opened), (f.Store.Coins, f.Store.Brawns));
        Assert.All(opened, i => Assert.False(p.Items[i].box!.ActiveSelf));
        Assert.False(FreeOffered(p));
        f.Acknowledge();
        Assert.Equal(f.Store.Coins.ToString(CultureInfo.InvariantCulture), f.Menu.coins!.Text);

        p = Reopen(f);
        Assert.False(FreeOffered(p));
        // Calling the method goes past the hidden button, so the limit has to hold in the draw
        // itself.
        p.DrawBox(); // a free draw asked for anyway
        Assert.Equal(opened, Opened(f));

        // The game started again on another day, from the same saved data: still no free draw.
        var restarted = new MenuFixture(coins: null, settings: f.Settings);
        Assert.False(FreeOffered(Open(restarted)));
    }

    /// <summary>
    /// Waits for the hiding to finish before opening again. Callers must go on with the panel
    /// returned here, not the earlier one.
    /// </summary>
    private static GirdPanel Reopen(MenuFixture f)
    {
        UIManager.instance.HidePanel<GirdPanel>();
        f.Run(0.7f);
        return Open(f);
    }

    [Fact]
    public void A_cell_opened_earlier_shows_its_picture_grown_in_and_the_rest_stay_covered()
    {
        var f = new MenuFixture();
        f.Settings.SetInt("GirdBox3", 1);
        var p = Open(f);
        f.Run(0.5f);
        Assert.False(p.Items[3].box!.ActiveSelf);
        Assert.Equal(("奖励/体力", Vector2.One, "+2"), (p.imgs[3].reward!.Sprite, p.imgs[3].reward!.Transform.LocalScale, p.imgs[3].amount!.Text));
        Assert.Equal(Vector2.Zero, p.imgs[4].reward!.Transform.LocalScale);
        Assert.True(p.Items[4].box!.ActiveSelf);
        // The opened cell must also be missing from the ids still to be drawn, or its prize could
        // be won twice.
        Assert.DoesNotContain(3, p.dwIds);
    }

    [Fact]
    public void Cell_8_grants_2000_coins_with_the_coin_picture()
    {
        var f = new MenuFixture();
        var p = Open(f);
        // Naming the cell avoids the draw, so the prize is known.
        p.OnDraw(8);
        f.Run(0.5f);
        var tips = f.Flow.Panel<TipsPanel>();
        Assert.Equal((2000, "2000", "奖励/金币"), (f.Store.Coins, tips.countText!.Text, tips.image!.Sprite));
        Assert.Equal(1, f.Settings.GetInt("GirdBox8"));
    }

    [Fact]
    public void A_video_draw_opens_one_cell_however_often_it_is_answered_and_a_skipped_one_opens_none()
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.English;
        // The two free cells are open already.
        f.Settings.SetInt("GirdBox0", 1);
        f.Settings.SetInt("GirdBox1", 1);
        var p = Open(f);
        Assert.False(FreeOffered(p));
        f.HoldVideo();
        f.Tap(p.openBtn);
        // The video is held so that the test can answer it itself, twice. Two cells were open, so
        // three shows that the second answer gave nothing.
        f.Post("callMsg");
        f.Post("callMsg");
        f.Settle();
        Assert.Equal(3, Opened(f).Length);

        f.Acknowledge();
        f.View.WatchVideos = false;
        f.Tap(p.openBtn);
        f.Settle();
        Assert.Equal(3, Opened(f).Length);
        Assert.Equal(["Failed to draw lottery!"], f.Alerts);
    }

    [Fact]
    public void A_spent_grid_says_so_and_asks_for_no_video()
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.English;
        for (var i = 0; i < 9; i++) f.Settings.SetInt("GirdBox" + i, 1);
        var p = Open(f);
        Assert.False(FreeOffered(p));
        f.Tap(p.openBtn);
        // The tap and the direct call each meet the full grid, which accounts for the two alerts
        // expected below.
        p.DrawBox();
        f.Settle();
        Assert.Empty(f.Commands("TestADShowVideo"));
        Assert.Equal((0, 0), (f.Store.Coins, f.Store.Brawns));
        Assert.Equal(2, f.Alerts.Count(t => t == "Congratulations on receiving all the Nine Palaces rewards!"));
    }
}

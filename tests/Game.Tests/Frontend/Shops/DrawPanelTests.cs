/*
 * Tests the lucky draw dialog from the press to the prize. A draw is taken from the saved count
 * and its box chosen when the ring starts; the prize is paid when the ring stops, or at once if
 * the dialog goes first. Chosen reads the box early, Prize says what that box is worth, and
 * Granted reads what the store and the settings really hold, so a random draw can be checked
 * without fixing its outcome.
 */
using System.Numerics;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;

namespace Game.Tests.Frontend.Shops;

/// <summary>The box lucky draw: the draw spent at the start, the prize at the stop, and nothing lost to a close.</summary>
public sealed class DrawPanelTests
{
    /// <summary>
    /// The count is saved before the dialog opens, because the dialog shows it and sets its buttons
    /// by it. English is set for the texts the tests compare.
    /// </summary>
    private static DrawPanel Open(MenuFixture f, int draws)
    {
        LanguageManager.mLanguage = Language.English;
        DrawPanel.存次数(draws);
        return f.Open<DrawPanel>();
    }

    private static int Chosen(DrawPanel p) => p.goLuckyDraw!.boxList.IndexOf(p.goLuckyDraw.chooseBox!);

    /// <summary>What box <paramref name="box"/> has granted: (coins, stamina, item flags set).</summary>
    private static (int, int, int) Prize(int box) => box switch
    {
        0 => (0, 10, 0),
        1 => (600, 0, 0),
        2 => (0, 20, 0),
        3 => (1000, 0, 0),
        _ => (0, 0, 1),
    };

    /// <summary>
    /// These are totals, not differences, so they equal one box's prize only because a new
    /// MenuFixture starts with no coins, stamina or items. The flags are summed, so a single item
    /// counts as 1 whichever it is.
    /// </summary>
    private static (int, int, int) Granted(MenuFixture f)
        => (f.Store.Coins, f.Store.Brawns, DrawPanel.物品键.Sum(k => f.Settings.GetInt(k)));

    [Fact]
    public void The_last_draw_is_spent_at_once_and_its_prize_comes_when_the_ring_stops_on_the_box()
    {
        var f = new MenuFixture();
        var p = Open(f, 1);
        Assert.True(p.drawBtn!.Interactable);
        Assert.False(p.getCountBtn!.GameObject.ActiveSelf);
        f.Tap(p.drawBtn);
        Assert.Equal(("X0", false, true), (p.numTxt!.Text, p.drawBtn.Interactable, p.getCountBtn.GameObject.ActiveSelf));
        Assert.Equal(0, f.Settings.GetInt("TarrowfieldLotteryDrawCount"));
        // The box is already fixed while the ring runs, so it can be read now and compared with
        // the prize later.
        var box = Chosen(p);
        // The ring still turns after 2.3 seconds with nothing paid, and has stopped by 3.3.
        f.Run(2.3f);
        Assert.True(p.goLuckyDraw!.isRotate);
        Assert.Equal((0, 0, 0), Granted(f));
        f.Run(1f);
        Assert.False(p.goLuckyDraw.isRotate);
        Assert.Equal(Prize(box), Granted(f));
        var light = p.goLuckyDraw.transparentBox!.Transform.LocalPosition;
        // The light rests 8 units below the position of the chosen box.
        Assert.Equal(p.goLuckyDraw.boxList[box].LocalPosition - new Vector2(0, 8), light);
        Assert.True(f.Flow.Shown<TipsPanel>());
    }

    [Fact]
    public void A_press_while_the_ring_runs_spends_nothing_and_with_no_draw_left_it_offers_the_video()
    {
        var f = new MenuFixture();
        var p = Open(f, 3);
        f.Tap(p.drawBtn);
        f.Run(0.5f);
        // The draw is started directly, without the button. Three draws less the one already
        // running leave 2, so this call has spent nothing.
        p.goLuckyDraw!.StartLuckyDraw();
        Assert.Equal(2, f.Settings.GetInt("TarrowfieldLotteryDrawCount"));
        f.Run(3f);

        DrawPanel.存次数(0);
        f.HoldVideo();
        p.goLuckyDraw.StartLuckyDraw();
        Assert.False(p.goLuckyDraw.isRotate);
        Assert.Single(f.Commands("TestADShowVideo"));
    }

    // The dialog closed, or its object destroyed, while the ring runs: the spent draw pays at once, and only once.
    // columns: how the dialog goes
    [Theory]
    [InlineData("close button")]
    [InlineData("destroyed")]
    public void Closing_mid_draw_grants_the_prize_at_once(string how)
    {
        var f = new MenuFixture();
        var p = Open(f, 2);
        f.Tap(p.drawBtn);
        var box = Chosen(p);
        f.Run(0.5f);
        if (how == "close button") f.Tap(p.closeBtn);
        else f.Flow.Engine.Destroy(p.GameObject);
        // A tenth of a second is far less than the ring needs, so the prize can only come from the
        // closing.
        f.Run(0.1f);
        Assert.Equal(Prize(box), Granted(f));
        Assert.Equal(1, f.Settings.GetInt("TarrowfieldLotteryDrawCount"));
        // This runs past the moment the ring would have stopped, to show that the prize is not
        // paid a second time.
        f.Run(4f);
        Assert.Equal(Prize(box), Granted(f));
    }

    // columns: the number drawn from 1 to 100, the box it gives
    [Theory]
    [InlineData(1, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(85, 2)]
    [InlineData(86, 3)]
    [InlineData(95, 3)]
    [InlineData(96, 4)]
    [InlineData(97, 5)]
    [InlineData(98, 6)]
    [InlineData(99, 7)]
    [InlineData(100, 0)]
    public void The_weights_give_each_box_its_share(int u, int box)
        => Assert.Equal(box, goLuckyDraw.按点数(goLuckyDraw.解析权重(goLuckyDraw.权重), u));

    // columns: box, pop-up text, picture
    [Theory]
    [InlineData(0, "10", "奖励/体力")]
    [InlineData(3, "1000", "奖励/金币")]
    [InlineData(5, "Garden truck", "商店/卡车")]
    [InlineData(7, "Food trailer", "商店/食物拖车")]
    public void Each_box_grants_its_prize_with_the_pop_up(int box, string text, string picture)
    {
        var f = new MenuFixture();
        var p = Open(f, 0);
        // The prize is granted without a draw, so the count of 0 does not matter.
        p.GetRewardDraw(box);
        f.Run(0.5f);
        Assert.Equal(Prize(box), Granted(f));
        var tips = f.Flow.Panel<TipsPanel>();
        Assert.Equal((text, picture), (tips.countText!.Text, tips.image!.Sprite));
        // Box 8 lies outside the list of prizes, so the totals must stay at the first prize.
        p.GetRewardDraw(8);
        Assert.Equal(Prize(box), Granted(f));
    }
}

/*
 * Spins the wheel for coins and for videos and compares where it stops with what it pays. A spin
 * draws a sector into dwId, turns for TurnPanel.转动秒数 seconds, pays and raises the reward pop-up;
 * acknowledging that pop-up frees the buttons or starts the next video spin. Rest and Prize turn
 * the rotation and the sector into values that can be compared with the panel and the balances.
 */
using System.Globalization;
using Game.Frontend;
using Game.HostBridge;
using Platform.Time;

namespace Game.Tests.Frontend.Menus;

/// <summary>The lucky wheel: coin spins, five video spins, where the wheel stops and what it pays.</summary>
public sealed class TurnPanelTests
{
    /// <summary>
    /// Brings a rotation into the range from 0 up to 360. C# keeps the sign of a remainder, hence
    /// the added turn: -200 becomes 160, and 3610 becomes 10.
    /// </summary>
    private static float Rest(TurnPanel p) => ((p.turnTable!.Transform.Rotation % 360f) + 360f) % 360f;

    /// <summary>
    /// Sectors count from 1 and the prize table from 0. The var pattern always matches and only
    /// names the two parts; the kind then decides which balance the amount belongs to.
    /// </summary>
    private static (int Coins, int Stamina) Prize(int sector) => TurnPanel.奖品[sector - 1] is var (kind, amount) && kind == TipsPanel.体力 ? (0, amount) : (amount, 0);

    [Fact]
    public void Too_few_coins_open_the_coin_offer_and_take_nothing()
    {
        // One coin below the price of 500, the closest balance that must be refused.
        var f = new MenuFixture(coins: 499);
        var p = f.Open<TurnPanel>();
        Assert.Equal("X500", p.price!.Text);
        f.Tap(p.coinDrawBtn);
        f.Run(0.5f);
        Assert.Equal(499, f.Store.Coins);
        Assert.True(f.Flow.Shown<GetCoinsPanel>());
        Assert.False(p.转动中);
    }

    // columns: rotation the wheel rests at before the spin
    [Theory]
    [InlineData(0f)]
    [InlineData(37.5f)]
    [InlineData(-200f)]
    [InlineData(3610f)]
    public void A_coin_spin_stops_the_drawn_sector_under_the_pointer_and_pays_it_after_four_seconds(float start)
    {
        // Exactly the price, so the balance drops to 0 and whatever is there afterwards is the
        // prize alone.
        var f = new MenuFixture(coins: 500);
        var p = f.Open<TurnPanel>();
        p.turnTable!.Transform.Rotation = start;
        f.Tap(p.coinDrawBtn);
        Assert.Equal((0, "0"), (f.Store.Coins, f.Menu.coins!.Text));
        Assert.True(p.转动中);
        // The negated "or" demands that all three buttons are disabled while the wheel turns.
        Assert.False(p.coinDrawBtn!.Interactable || p.closeBtn!.Interactable || p.adDrawBtn!.Interactable);

        f.Run(TurnPanel.转动秒数 + 0.3f);
        Assert.InRange(p.dwId, 1, 8);
        // Eight sectors of 45 degrees: sector 1 rests at 0, sector 3 at 90 and sector 8 at 315,
        // whatever the starting rotation.
        Assert.Equal(45f * (p.dwId - 1), Rest(p), 0.01f);
        Assert.Equal(Prize(p.dwId), (f.Store.Coins, f.Store.Brawns));
        // A prize is coins or stamina, so one balance is 0 and the sum equals the amount on the
        // pop-up.
        Assert.Equal(f.Store.Coins + f.Store.Brawns, int.Parse(f.Flow.Panel<TipsPanel>().countText!.Text, CultureInfo.InvariantCulture));
        Assert.False(p.coinDrawBtn.Interactable); // until the prize is acknowledged

        f.Acknowledge();
        Assert.True(p.coinDrawBtn.Interactable && p.closeBtn!.Interactable);
        Assert.False(p.转动中);
    }

    [Fact]
    public void Every_sector_can_be_won()
    {
        // The fixed seed makes the 400 draws repeatable; their distinct values, sorted, must be
        // exactly 1 to 8.
        var random = new RandomSource(7);
        var won = Enumerable.Range(0, 400).Select(_ => TurnPanel.抽扇区(random)).Distinct().Order();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], won);
    }

    [Fact]
    public void A_watched_video_gives_five_spins_each_after_the_last_prize_was_acknowledged()
    {
        var f = new MenuFixture();
        var p = f.Open<TurnPanel>();
        f.HoldVideo();
        f.Tap(p.adDrawBtn);
        f.Post("callMsg");
        f.Post("callMsg"); // answered twice: still five spins
        f.Settle();
        var won = (Coins: 0, Stamina: 0);
        for (var spin = 1; spin <= TurnPanel.视频次数; spin++)
        {
            // Nothing in the loop taps a spin button: the video's answer starts the first spin and
            // each acknowledgement the next.
            Assert.True(p.转动中, $"spin {spin} did not start");
            f.Run(TurnPanel.转动秒数 + 0.3f);
            Assert.False(p.coinDrawBtn!.Interactable || p.closeBtn!.Interactable);
            var prize = Prize(p.dwId);
            won = (won.Coins + prize.Coins, won.Stamina + prize.Stamina);
            Assert.Equal(won, (f.Store.Coins, f.Store.Brawns));
            f.Run(2f); // nothing more turns while the prize waits
            Assert.Equal(won, (f.Store.Coins, f.Store.Brawns));
            f.Acknowledge();
        }
        // Long enough for one spin too many to finish and change the totals.
        f.Run(TurnPanel.转动秒数 + 1f);
        Assert.False(p.转动中);
        Assert.Equal(won, (f.Store.Coins, f.Store.Brawns));
        Assert.True(p.coinDrawBtn!.Interactable && p.closeBtn!.Interactable);
    }

    [Fact]
    public void A_skipped_video_spins_nothing_and_an_answer_after_closing_gives_no_spins()
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.English;
        var p = f.Open<TurnPanel>();
        f.View.WatchVideos = false;
        f.Tap(p.adDrawBtn);
        f.Settle();
        Assert.False(p.转动中);
        Assert.Equal(["Lottery failed!"], f.Alerts);

        f.HoldVideo();
        p.AdPlayTurn();
        // Closed while the video is still unanswered, so the answer posted below finds no open
        // wheel.
        UIManager.instance.HidePanel<TurnPanel>();
        f.Run(0.7f);
        f.Post("callMsg");
        f.Settle();
        // Outlasts a whole spin, so a prize from a wrongly started one would already be paid.
        f.Run(TurnPanel.转动秒数 + 0.5f);
        Assert.Equal((0, 0), (f.Store.Coins, f.Store.Brawns));
        Assert.False(f.Flow.Shown<TipsPanel>());
    }
}

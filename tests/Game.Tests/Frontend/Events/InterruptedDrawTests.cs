using Game.Frontend;
using Platform.UI;

namespace Game.Tests.Frontend.Events;

/// <summary>A host event that opens over a draw: both prizes are paid and acknowledged in turn, and the draw comes back usable.</summary>
public sealed class InterruptedDrawTests
{
    /// <summary>Starts one draw in the panel; gives its close button and whether its draw buttons answer again.</summary>
    private static (Button Close, Func<bool> Usable) Draw(EventFixture f, string panel)
    {
        var menu = f.Menu;
        switch (panel)
        {
            case nameof(TurnPanel):
                BrawnManager.instance.AddCoins(1000);
                var wheel = menu.Open<TurnPanel>();
                menu.Tap(wheel.coinDrawBtn);
                return (wheel.closeBtn!, () => wheel.coinDrawBtn!.Interactable && wheel.adDrawBtn!.Interactable && wheel.closeBtn!.Interactable);
            case nameof(GirdPanel):
                var grid = menu.Open<GirdPanel>();
                menu.Tap(grid.freeBtn);
                // One of the day's free picks is left: its button stays.
                return (grid.closeBtn!, () => grid.freeBtn!.GameObject.ActiveInHierarchy && grid.freeBtn.Interactable);
            default:
                DrawPanel.存次数(2);
                var box = menu.Open<DrawPanel>();
                menu.Tap(box.drawBtn);
                return (box.closeBtn!, () => box.drawBtn!.Interactable && !box.goLuckyDraw!.isRotate);
        }
    }

    // columns: the draw's panel, whether the event comes while the draw still runs (else while its prize pop-up waits)
    [Theory]
    [InlineData(nameof(TurnPanel), false)]
    [InlineData(nameof(TurnPanel), true)]
    [InlineData(nameof(GirdPanel), false)]
    [InlineData(nameof(DrawPanel), false)]
    [InlineData(nameof(DrawPanel), true)]
    public void A_draw_interrupted_by_an_event_pays_both_prizes_and_comes_back_usable(string panel, bool whileDrawing)
    {
        var f = new EventFixture();
        var (close, usable) = Draw(f, panel);
        if (whileDrawing) f.Menu.Run(0.5f);
        else f.Flow.RunUntil(() => f.Flow.Shown<TipsPanel>(), 6, "the draw's prize pop-up");
        var props = f.Props(needed: 1);
        f.Flow.Tap(props.openBtn!.GameObject);
        f.Menu.Settle();

        // The two prizes come one after the other, each acknowledged on its own.
        for (var prize = 1; prize <= 2; prize++)
        {
            f.Flow.RunUntil(() => f.Flow.Shown<TipsPanel>(), 8, $"prize pop-up {prize}");
            f.Menu.Acknowledge();
        }
        f.Menu.Run(0.5f);
        Assert.False(f.Flow.Shown<TipsPanel>());
        Assert.Equal(1f, Platform.Time.Time.Scale);
        Assert.True(usable(), $"{panel} stays locked after the event");
        f.Flow.Tap(close.GameObject);
        f.Menu.Run(0.8f);
        Assert.False(f.Flow.Ui.IsLive<TurnPanel>() || f.Flow.Ui.IsLive<GirdPanel>() || f.Flow.Ui.IsLive<DrawPanel>());
    }
}

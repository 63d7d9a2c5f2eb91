/*
 * Starts events by key, by the host's schedule and by sending them directly, then checks which
 * panel opens and how battle speed and time scale respond. An RP event opens FDPanel and an LBR
 * event opens FDYPanel. Menu tests run on EventFixture and battle tests on FlowFixture, where the
 * level is opened and begun before an event comes. Tests of the schedule give OperateSeconds a
 * positive interval, while those that send events themselves pass 0.
 */
using Game.Core;
using Game.Frontend;
using Platform.Input;
using Platform.Scene;

namespace Game.Tests.Frontend.Events;

/// <summary>How the desktop host starts the events, and what they do to a battle.</summary>
public sealed class EventStartTests
{
    // columns: the key, the panel it opens
    [Theory]
    [InlineData(Key.F7, nameof(FDPanel))]
    [InlineData(Key.F8, nameof(FDYPanel))]
    public void A_key_starts_its_event(Key key, string panel)
    {
        var f = new EventFixture();
        // Held for a single frame, then released, so the key counts as one press.
        f.Engine.Input.SetKey(key, true);
        f.Menu.Run(FlowFixture.Frame);
        f.Engine.Input.SetKey(key, false);
        f.Menu.Run(0.8f);
        // Both panels are checked, so a key that starts the wrong event fails as well.
        Assert.Equal(panel == nameof(FDPanel), f.Flow.Shown<FDPanel>());
        Assert.Equal(panel == nameof(FDYPanel), f.Flow.Shown<FDYPanel>());
    }

    [Fact]
    public void The_schedule_starts_the_two_events_by_turns()
    {
        var f = new EventFixture(operateSeconds: 10);
        // With a ten-second interval nothing may show at 8 seconds; the first event must come by
        // about 11, and the second within 11 more.
        f.Menu.Run(8f);
        Assert.False(f.Flow.Shown<FDPanel>());
        f.Flow.RunUntil(() => f.Flow.Shown<FDPanel>(), 3, "the first scheduled event");
        UIManager.instance.HidePanel<FDPanel>();
        f.Flow.RunUntil(() => f.Flow.Shown<FDYPanel>(), 11, "the second scheduled event");
    }

    [Fact]
    public void An_event_in_a_battle_pauses_it_through_the_battle_and_closing_it_lets_the_battle_run_on()
    {
        var f = new FlowFixture(host: new Game.HostBridge.Desktop.DesktopHostOptions { OperateSeconds = 0 });
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.OpenLevel(1);
        f.BeginBattle();
        Assert.Equal(1f, 战局.游戏速度);
        f.Host.SendOperate(Game.HostBridge.VOperate.RP);
        f.Run(0.8f);
        Assert.True(f.Shown<FDPanel>());
        // A pause has to stop both the battle's own speed and the engine's time scale, so the two
        // are checked as a pair.
        Assert.Equal((0f, 0f), (战局.游戏速度, Platform.Time.Time.Scale));
        UIManager.instance.HidePanel<FDPanel>();
        f.Run(0.7f);
        Assert.Equal((1f, 1f), (战局.游戏速度, Platform.Time.Time.Scale));

        // An event over the pause dialog leaves the battle paused when it closes.
        UIManager.instance.ShowPanel<PausePanel>();
        f.Run(0.5f);
        f.Host.SendOperate(Game.HostBridge.VOperate.LBR);
        f.Run(0.8f);
        UIManager.instance.HidePanel<FDYPanel>();
        f.Run(0.7f);
        Assert.True(f.Shown<PausePanel>());
        Assert.Equal((0f, 0f), (战局.游戏速度, Platform.Time.Time.Scale));
    }

    [Fact]
    public void A_scheduled_event_due_in_a_battle_waits_for_the_menu()
    {
        var f = new FlowFixture(host: new Game.HostBridge.Desktop.DesktopHostOptions { OperateSeconds = 5 });
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.OpenLevel(1);
        f.BeginBattle();
        // Two seconds past the due time: the host only marks the event as waiting, and the battle
        // keeps its normal speed.
        f.Run(7f);
        Assert.True(f.Host.OperateWaiting);
        Assert.False(f.Shown<FDPanel>() || f.Shown<FDYPanel>());
        Assert.Equal(1f, 战局.游戏速度);

        f.Open("MainScene");
        f.RunUntil(() => f.Shown<FDPanel>(), 2, "the waiting event on the menu");
        // Starting the event on the menu also clears the mark, so it is not left pending.
        Assert.False(f.Host.OperateWaiting);
    }

    // columns: when the player leaves the battle (never: the prize is acknowledged; panel: while the event's own
    // panel shows; prize: while the prize pop-up shows)
    [Theory]
    [InlineData("never")]
    [InlineData("panel")]
    [InlineData("prize")]
    public void An_event_in_a_battle_holds_the_pause_until_its_last_panel_closes_and_ends_with_the_scene(string leave)
    {
        var f = new FlowFixture(host: new Game.HostBridge.Desktop.DesktopHostOptions { OperateSeconds = 0, VideoSeconds = 0 });
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.OpenLevel(1);
        f.BeginBattle();
        f.Host.SendOperate(Game.HostBridge.VOperate.RP);
        f.Run(0.8f);
        var props = f.Panel<FDPanel>();
        // Lowered to 1 so that a single tap on the open button is enough to reach the prize.
        props.btnMax = 1;
        if (leave == "panel")
        {
            // Opening the level again replaces the scene while the event's panel is up; neither
            // the panel nor a live object tagged FD may outlast it.
            f.OpenLevel(1);
            f.Run(0.7f);
            Assert.False(f.Shown<FDPanel>());
            Assert.DoesNotContain(f.Engine.FindWithTag("FD"), g => g.Alive());
            return;
        }
        f.Tap(props.openBtn!.GameObject);
        f.RunUntil(() => f.Shown<TipsPanel>(), 3, "the prize pop-up");
        f.Run(1f);
        // The prize pop-up is the event's last panel: the lawn stays still under it.
        Assert.False(f.Shown<FDPanel>());
        Assert.Equal((0f, 0f), (战局.游戏速度, Platform.Time.Time.Scale));
        // Noted while the pop-up still shows, so that equality later proves that leaving neither
        // takes the prize back nor pays it twice.
        var wallet = (BrawnManager.instance.Coins, BrawnManager.instance.Brawns);
        if (leave == "prize")
        {
            f.OpenLevel(1);
            f.Run(0.7f);
            Assert.False(f.Shown<TipsPanel>());
            // The prize was saved when it was drawn: taking the pop-up down costs nothing.
            Assert.Equal(wallet, (BrawnManager.instance.Coins, BrawnManager.instance.Brawns));
            return;
        }
        // Only this acknowledgement ends the pause, since the event's own panel had already closed
        // without doing so.
        f.Tap(f.Panel<TipsPanel>().getBtn!.GameObject);
        f.Run(0.7f);
        Assert.Equal((1f, 1f), (战局.游戏速度, Platform.Time.Time.Scale));
        // Objects already marked for destruction are let through, as their removal may not have
        // finished.
        Assert.DoesNotContain(f.Engine.FindWithTag("FD"), g => g.Alive() && !g.IsDestroyRequested);
    }

    [Fact]
    public void An_events_prize_still_waiting_behind_another_goes_with_the_scene()
    {
        var f = new EventFixture();
        // This coin prize occupies the pop-up first, so the event's prize has to queue behind it,
        // which the count of 1 below confirms.
        TipsPanel.宣布(TipsPanel.金币, 10, null);
        f.Menu.Run(0.8f);
        var props = f.Props(needed: 1);
        f.Flow.Tap(props.openBtn!.GameObject);
        f.Menu.Settle();
        var tips = f.Flow.Panel<TipsPanel>();
        Assert.Equal(1, tips.排队数);

        f.Flow.Open("MainScene");
        f.Menu.Run(0.5f);
        Assert.Equal(0, tips.排队数);
        // Closes the first prize, which outlives the scene change. Were the event's prize still
        // queued, it would come up next and fail the last check.
        f.Menu.Acknowledge();
        f.Menu.Run(0.5f);
        Assert.False(f.Flow.Shown<TipsPanel>());
    }
}

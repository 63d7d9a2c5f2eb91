/*
 * Plays the host's operate events from message to end and checks the panel, the tagged event
 * object, the time scale and the wallet on the way. Each test builds its own EventFixture, starts
 * an event by name or through a helper that opens its panel, then taps, hides or answers and runs
 * frames before it looks again. The full path is: the event opens its panel and pauses the game,
 * enough quick taps ask the host for a video, and the host's answer or the close button ends the
 * event, which removes its object and sets time running again.
 */
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Tests.Frontend.Events;

/// <summary>The host's operate events: which message opens which event, and how each event ends.</summary>
public sealed class OperateEventTests
{
    // columns: the host's event name, the panel it opens (null: none), the tag of the event object made
    [Theory]
    [InlineData("Random props", nameof(FDPanel), "FD")]
    [InlineData("Lucky bag rain", nameof(FDYPanel), "FDY")]
    [InlineData("lucky bag rain", null, null)]
    [InlineData("", null, null)]
    public void An_event_name_opens_its_own_panel_over_one_event_object(string type, string? panel, string? tag)
    {
        var f = new EventFixture();
        f.Start(type);
        // Both panels are checked in every row, so a null row demands that neither is up. The
        // lower-case "lucky bag rain" opens nothing, which pins the match as case-sensitive.
        Assert.Equal(panel == nameof(FDPanel), f.Flow.Shown<FDPanel>());
        Assert.Equal(panel == nameof(FDYPanel), f.Flow.Shown<FDYPanel>());
        // The two tags are counted together, so an object made under the wrong tag or a second one
        // beside the right one shows up: an "FD" row needs 1 + 0.
        Assert.Equal(tag == null ? 0 : 1, f.Tagged("FD").Count + f.Tagged("FDY").Count);
        if (tag != null) Assert.Equal("运营活动", f.Tagged(tag).Single().Transform.Parent!.GameObject.Name);
        Assert.Equal(panel == null ? 1f : 0f, Platform.Time.Time.Scale);
    }

    [Fact]
    public void An_event_with_no_operate_component_loaded_is_logged_and_ignored()
    {
        var f = new EventFixture();
        // The scene is changed before the event is sent, so that no operate component is there to
        // receive it.
        f.Flow.Open("LoadScene");
        f.Menu.Run(0.1f);
        f.Start(VOperate.RP);
        Assert.False(f.Flow.Shown<FDPanel>());
        Assert.Empty(f.Tagged("FD"));
        Assert.True(Log.Contains("callAcceptOperate('Random props') with no view loaded"));
    }

    // columns: the event, the host's answer ("none": it never answers and the player closes the panel)
    [Theory]
    [InlineData("Random props", "callMsg")]
    [InlineData("Random props", "callFail")]
    [InlineData("Random props", "none")]
    [InlineData("Lucky bag rain", "callMsg")]
    [InlineData("Lucky bag rain", "callFail")]
    [InlineData("Lucky bag rain", "none")]
    public void The_panel_waits_for_the_video_and_only_a_watched_one_grants_a_prize(string type, string answer)
    {
        var f = new EventFixture();
        var before = f.Wallet;
        // The video stays unanswered until the test posts an answer itself; otherwise the waiting
        // state checked below could already be over.
        f.HoldVideo();
        活动面板 panel;
        if (type == VOperate.RP)
        {
            var props = f.Props(needed: 3);
            // Each tap takes only a few frames, so the bar has hardly any time to drain between
            // them and three taps are enough for needed: 3.
            for (var i = 0; i < 3; i++) f.Flow.Tap(props.openBtn!.GameObject);
            panel = props;
        }
        else
        {
            var rain = f.Rain(needed: 3);
            var bags = f.OpenRain(rain);
            for (var i = 0; i < 3; i++) f.TapBag(bags);
            Assert.Empty(bags.buttons);
            panel = rain;
        }
        // Exactly one video request, carrying the event's own name; a second request or another
        // name makes the lists differ.
        Assert.Equal([type], f.Menu.Commands(ClientIde.Video));
        f.Menu.Run(1f);
        // Until the host answers the panel stays, the game stays paused and the close button is there.
        Assert.True(panel.等待视频 && panel.GameObject.ActiveInHierarchy && !panel.IsHiding);
        Assert.Equal(0f, Platform.Time.Time.Scale);
        Assert.Equal(1f, panel.closeBtn!.Transform.LocalScale.X, 0.01f);
        if (answer == "none") f.Flow.Tap(panel.closeBtn.GameObject);
        else f.Menu.Post(answer);
        // The answer has to be processed first, and the 0.7 s after it lets the panel finish
        // hiding before it is looked for.
        f.Menu.Settle();
        f.Menu.Run(0.7f);
        // Alive is asked first, so a destroyed panel counts as gone without its object being read.
        Assert.False(panel.Alive() && panel.GameObject.ActiveInHierarchy);
        var gained = (f.Wallet.Coins - before.Coins, f.Wallet.Stamina - before.Stamina);
        if (answer == "callMsg")
        {
            // A prize pays in one currency only, so the other half of the pair must be 0: a prize
            // of 100 coins has to match (100, 0).
            Assert.Contains(活动奖品.表, p => gained == (p.种类 == TipsPanel.金币 ? (p.数量, 0) : (0, p.数量)));
            // The prize pop-up is the event's last panel: the game stays paused until it is acknowledged.
            Assert.True(f.Flow.Shown<TipsPanel>());
            Assert.Equal(0f, Platform.Time.Time.Scale);
            f.Menu.Acknowledge();
        }
        else Assert.Equal((0, 0), gained);
        Assert.Empty(f.Tagged("FD").Concat(f.Tagged("FDY")));
        Assert.Equal(1f, Platform.Time.Time.Scale);
        // A late answer to a closed panel grants nothing.
        f.Menu.Post("callMsg");
        f.Menu.Settle();
        // After "callMsg" the wallet already holds the prize and rightly differs from its first
        // state, so only the other two answers are compared with it.
        if (answer != "callMsg") Assert.Equal(before, f.Wallet);
    }

    // The six prizes as the events promise them: coins gained, stamina gained, the debug line. Each is drawn with
    // equal chance, so 600 draws of a seeded source bring each of them about 100 times.
    private static readonly (int Coins, int Stamina, string Line)[] 承诺的奖品 =
    [
        (100, 0, "奖励100金币"), (0, 1, "奖励1体力"), (200, 0, "奖励200金币"),
        (0, 2, "奖励2体力"), (300, 0, "奖励300金币"), (0, 3, "奖励3体力"),
    ];

    [Fact]
    public void A_prize_is_one_of_the_six_promised_each_drawn_as_often_and_granted_as_it_is_logged()
    {
        var f = new EventFixture();
        // The fixed seed gives the same 600 draws on every run, so the counts checked below cannot
        // fail by chance.
        var random = new Platform.Time.RandomSource(7);
        var seen = new Dictionary<(int, int, string), int>();
        for (var i = 0; i < 600; i++)
        {
            var before = f.Wallet;
            // Single below needs this draw's line to be the only one starting with "奖励"; with the
            // log kept, the second round would find two and throw.
            Log.ClearMemory();
            活动奖品.发放(random, () => { });
            var line = Log.Entries().Single(e => e.Message.StartsWith("奖励", StringComparison.Ordinal)).Message;
            // The key joins what the wallet gained with what the log said. A draw that logs 200
            // coins but pays 100 would become a key outside the promised six and fail the
            // comparison below.
            var key = (f.Wallet.Coins - before.Coins, f.Wallet.Stamina - before.Stamina, line);
            seen[key] = seen.GetValueOrDefault(key) + 1;
        }
        // The dictionary's keys come in no promised order, so both sides are sorted by their log
        // line before they are compared.
        Assert.Equal(承诺的奖品.OrderBy(p => p.Line), seen.Keys.Select(k => (k.Item1, k.Item2, k.Item3)).OrderBy(p => p.Item3));
        // The spread around 100 is about 9 (the root of 600 × 1/6 × 5/6), so 60 to 140 leaves more
        // than four times that on each side.
        Assert.All(seen.Values, n => Assert.InRange(n, 60, 140));
        // The pop-up announces the first prize drawn, by its kind and amount.
        var tips = f.Flow.Panel<TipsPanel>();
        f.Menu.Run(0.5f);
        // One of the two amounts is 0, so their sum is the number shown: (0, 3) gives "3".
        Assert.Contains(承诺的奖品, p => tips.countText!.Text == (p.Coins + p.Stamina).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Taps_a_second_and_a_half_apart_never_fill_the_bar()
    {
        var f = new EventFixture();
        var panel = f.Props(needed: 2);
        for (var i = 0; i < 6; i++)
        {
            // With two taps needed each is worth half the bar, and the 1.5 s that follow drain it
            // again. Without draining, six taps would be three times enough.
            f.Flow.Tap(panel.openBtn!.GameObject);
            f.Menu.Run(1.5f);
        }
        Assert.Empty(f.Menu.Commands(ClientIde.Video));
        Assert.InRange(panel.btnNum, 0f, 1f);
        // The player is told why: the bar got half way, drained, and needs its taps quicker.
        Assert.Contains("50%", panel.fdContext!.Text);
        Assert.Contains("2", panel.fdContext.Text.Replace("50%", ""));
    }

    // columns: the look's picture, a word its text must name (in English)
    [Theory]
    [InlineData("活动/福袋", "lucky bag")]
    [InlineData("活动/礼盒", "gift box")]
    [InlineData("活动/气球", "balloon")]
    [InlineData("活动/摇一摇", "shake")]
    public void Each_props_look_speaks_of_its_own_picture(string picture, string word)
    {
        // The words looked for are English, so the language is set before the panel is opened and
        // writes its text.
        LanguageManager.mLanguage = Language.English;
        var f = new EventFixture();
        var panel = f.Props(needed: 3);
        // The look can change each time the panel is shown, so it is shown again until this row's
        // picture comes up; 200 showings without it fail the test.
        for (var i = 0; i < 200; i++)
        {
            // Single also checks that exactly one look is active at a time. The picture sits on
            // that look's first child.
            var shown = panel.FdTypeObj.Single(o => o.ActiveSelf).Transform.GetChild(0).GameObject.GetComponent<Platform.UI.Image>()!.Sprite;
            if (shown == picture)
            {
                Assert.Contains(word, panel.fdContext!.Text, StringComparison.OrdinalIgnoreCase);
                return;
            }
            panel.ShowPanel();
        }
        Assert.Fail($"the look {picture} never came");
    }

    [Fact]
    public void The_close_button_appears_after_five_real_seconds_of_a_paused_game_and_closes_the_event()
    {
        var f = new EventFixture();
        var panel = f.Props(needed: 7);
        // Time scale is 0 here, so the button's delay must run on unscaled time: still hidden
        // after 3.5 s, full size after 5.5 s.
        f.Menu.Run(3.5f);
        Assert.Equal(0f, panel.closeBtn!.Transform.LocalScale.X);
        f.Menu.Run(2f);
        Assert.Equal(1f, panel.closeBtn.Transform.LocalScale.X, 0.01f);
        f.Flow.Tap(panel.closeBtn.GameObject);
        f.Menu.Run(0.7f);
        Assert.False(f.Flow.Shown<FDPanel>());
        Assert.Equal(1f, Platform.Time.Time.Scale);
    }

    [Fact]
    public void Closing_an_event_destroys_only_its_own_object_and_only_while_it_carries_the_tag()
    {
        var f = new EventFixture();
        // An object with the same tag that the event did not make: a clean-up that went by the tag
        // alone would destroy it too.
        var stranger = f.Engine.CreateObject("别的");
        stranger.Tag = "FD";
        f.Start(VOperate.RP);
        var own = f.Tagged("FD").Single(g => g != stranger);
        UIManager.instance.HidePanel<FDPanel>();
        f.Menu.Run(0.7f);
        Assert.Equal([stranger], f.Tagged("FD"));
        Assert.False(own.Alive());

        f.Start(VOperate.RP);
        var retagged = f.Tagged("FD").Single(g => g != stranger);
        // The event's own object loses its tag while the event runs, so closing must now leave it
        // alive.
        retagged.Tag = "改过";
        UIManager.instance.HidePanel<FDPanel>();
        f.Menu.Run(0.7f);
        Assert.True(retagged.Alive() && stranger.Alive());
    }

    [Fact]
    public void A_repeated_event_while_one_runs_makes_no_second_object()
    {
        var f = new EventFixture();
        // The messages go out with no frame run between them, so the later ones arrive before the
        // first event can have ended.
        for (var i = 0; i < 5; i++) f.Menu.Host.SendOperate(VOperate.LBR);
        f.Menu.Run(0.8f);
        Assert.Single(f.Tagged("FDY"));
        UIManager.instance.HidePanel<FDYPanel>();
        f.Menu.Run(0.7f);
        // Once the first event has closed, the same name must work again, and a single object
        // means the old one is gone.
        f.Start(VOperate.LBR);
        Assert.Single(f.Tagged("FDY"));
    }
}

/*
 * Requests a rewarded video with addSunAD and follows the answer back to the sun count or a toast.
 * The host options decide whether the video succeeds and how long it lasts. The answer comes in
 * later frames, so the tests call f.Settle, which steps until neither the host nor its port has
 * anything pending, before they read the result.
 */
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend;

namespace Game.Tests.Core;

/// <summary>The free-sun button: a rewarded video through the desktop host, paid only to the battle that asked.</summary>
public sealed class HudFreeSunTests
{
    // Columns: the video succeeds, the player watches it; sun afterwards, toast shown (a skip is the host's to tell).
    [Theory]
    [InlineData(true, true, 250, null)]
    [InlineData(false, true, 50, "获得奖励失败!")]
    [InlineData(true, false, 50, "已跳过视频，没有获得奖励")]
    public void A_watched_video_gives_200_sun_and_a_failed_one_an_alert(bool succeeds, bool watch, int sun, string? toast)
    {
        var f = new HudFixture(host: new DesktopHostOptions { VideoSucceeds = succeeds, VideoSeconds = 0.5f });
        // The language belongs to the fixture's engine, so it can be set only once the fixture
        // exists.
        LanguageManager.mLanguage = Language.Chinese;
        f.Start();
        f.View.WatchVideos = watch;
        f.Hud.资源_阳光 = 50;
        f.Hud.addSunAD();
        Assert.Equal("FreeSun", Assert.Single(f.Host.Commands, c => c.Method == "TestADShowVideo").Argument);
        f.Settle();
        Assert.Equal(sun, f.Hud.资源_阳光);
        Assert.Equal(toast == null ? Array.Empty<string>() : new[] { toast }, f.View.Toasts);
    }

    [Fact]
    public void The_alert_speaks_english_outside_chinese()
    {
        var f = new HudFixture(host: new DesktopHostOptions { VideoSucceeds = false });
        LanguageManager.mLanguage = Language.English;
        f.Start();
        f.Hud.addSunAD();
        f.Settle();
        Assert.Equal(new[] { "Failed to receive reward!" }, f.View.Toasts);
    }

    [Fact]
    public void A_reward_is_capped_at_9975_on_the_next_frame()
    {
        var f = new HudFixture(host: new DesktopHostOptions { VideoSeconds = 0 }).Start();
        f.Hud.资源_阳光 = 9900;
        f.Hud.addSunAD();
        // 9900 + 200 makes 10100; the extra frame with which Settle ends gives the HUD time to cut
        // it to 9975 and write the label.
        f.Settle();
        Assert.Equal(("9975", 9975), (f.Hud.UI_阳光框!.Text, f.Hud.资源_阳光));
    }

    [Fact]
    public void An_answer_that_arrives_after_the_battle_has_gone_pays_nobody()
    {
        var f = new HudFixture(host: new DesktopHostOptions { VideoSeconds = 1f }).Start();
        var first = f.Hud;
        first.addSunAD();
        f.Step();
        // The scene is loaded again while the one-second video is still running, which replaces
        // the HUD that asked.
        f.Engine.Scenes.Load(HudFixture.场景);
        f.Step();
        var second = f.Hud;
        Assert.NotSame(first, second);

        // Two seconds outlast the video. No answer is pending afterwards, so the two zeros mean
        // that it arrived and was dropped, not that it is still on its way.
        f.Seconds(2);
        Assert.Equal(0, f.Host.PendingAnswers);
        Assert.Equal((0, 0), (first.资源_阳光, second.资源_阳光));

        // The new battle's own request is paid.
        second.addSunAD();
        f.Settle();
        Assert.Equal(200, second.资源_阳光);
    }
}

/*
 * Checks the offers that open modes or levels in return for a watched video. Menu starts the main
 * menu with chosen progress and a simulated host video, and Watch goes through the panels by
 * tapping until the video's answer has come back. The tests then compare BrawnManager's counts,
 * the usable buttons, the toasts and the commands sent to the host. A grant belongs to one
 * request, so answers that are repeated or arrive late are tried as well.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>The mode and level unlock offers: a watched video opens progress once; a skip or a stray answer opens nothing.</summary>
public sealed class UnlockOfferTests
{
    /// <summary>
    /// The progress keys are written before the scene opens, so the menu starts from these counts.
    /// The video lasts 0.5 seconds, which the 1.2 seconds run after each watch request comfortably
    /// cover.
    /// </summary>
    private static FlowFixture Menu(int levels = 2, int modes = 1, bool succeeds = true)
    {
        var f = new FlowFixture(host: new DesktopHostOptions { VideoSucceeds = succeeds, VideoSeconds = 0.5f });
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.Settings.SetInt("QuorvaleLevels", levels);
        f.Settings.SetInt("QuorvaleSelectModes", modes);
        f.Open("MainScene");
        f.Run(0.2f);
        LanguageManager.mLanguage = Language.Chinese; // the menu took the system's language
        return f;
    }

    /// <summary>Opens the chooser (modes) or the picker (levels), taps its unlock button and the offer's watch button.</summary>
    private static (选择面板 Under, 视频解锁面板 Offer) Watch(FlowFixture f, bool modes)
    {
        选择面板 under = modes ? f.Ui.ShowPanel<LevelPanel>()! : f.Ui.ShowPanel<SelectLevelPanel>()!;
        f.Run(0.7f);
        f.Tap(f.Find(under, "Form/框/解锁"));
        f.Run(0.7f);
        视频解锁面板 offer = modes ? f.Panel<UnlockModePanel>() : f.Panel<UnlockPanel>();
        f.Tap(offer.unLockBtn!);
        f.Run(1.2f);
        return (under, offer);
    }

    /// <summary>
    /// Counts the buttons that can be pressed, which shows whether an open panel has picked up new
    /// progress.
    /// </summary>
    private static int Usable(选择面板 p) => p.levelButtons.Count(b => b.GetComponent<Button>()!.Interactable);

    // columns: mode offer (else level offer), the player watches, modes open after, levels open after, offer still shown, toast
    [Theory]
    [InlineData(true, true, 3, 2, false, "恭喜成功解锁全部模式!")]
    [InlineData(true, false, 1, 2, true, "已跳过视频，没有获得奖励")]
    [InlineData(false, true, 1, 3, false, "恭喜成功解锁下一关卡!")]
    [InlineData(false, false, 1, 2, true, "已跳过视频，没有获得奖励")]
    public void A_watched_video_opens_progress_in_place_and_a_skip_opens_nothing(bool modes, bool watch, int modesAfter, int levelsAfter, bool stays, string toast)
    {
        var f = Menu();
        // Set before Watch, whose last tap starts the video.
        f.View.WatchVideos = watch;
        var (under, offer) = Watch(f, modes);

        Assert.Equal(modes ? UnlockModePanel.位置 : UnlockPanel.位置, Assert.Single(f.Commands("TestADShowVideo")));
        // The two grants differ in size: the mode offer goes from 1 straight to all 3 modes, the
        // level offer adds one level, 2 to 3.
        Assert.Equal((modesAfter, levelsAfter), (BrawnManager.instance.SelectMode, BrawnManager.instance.Levels));
        Assert.Equal(modes ? modesAfter : levelsAfter, Usable(under)); // refreshed without reopening
        Assert.Equal(stays, offer.Alive() && !offer.IsHiding);
        Assert.Contains(toast, f.View.Toasts);
    }

    [Fact]
    public void A_failed_video_tells_so_and_the_offer_can_be_repeated()
    {
        var f = Menu(succeeds: false);
        var (_, offer) = Watch(f, modes: true);
        Assert.Equal(1, BrawnManager.instance.SelectMode);
        Assert.Contains("解锁全部模式失败!", f.View.Toasts);
        Assert.True(f.Shown<UnlockModePanel>());

        // The same offer instance is tapped again without being reopened, so a failure must leave
        // its button working. The host then holds two video requests.
        f.Tap(offer.unLockBtn!);
        f.Run(1.2f);
        Assert.Equal(2, f.Commands("TestADShowVideo").Count);
    }

    [Fact]
    public void A_repeated_answer_grants_nothing_twice_and_two_offers_grant_two_levels()
    {
        var f = Menu(levels: 4);
        Watch(f, modes: false);
        Assert.Equal(5, BrawnManager.instance.Levels);

        // The first answer has used up the request, so the level count stays at 4 + 1 = 5.
        ClientIdeMessage.Instance!.callMsg("again"); // a host that answers the same video twice
        f.Run(0.1f);
        Assert.Equal(5, BrawnManager.instance.Levels);

        // Closes the picker and lets it go, so the next Watch opens it anew and makes a second
        // request, worth its own level.
        f.Ui.HidePanel<SelectLevelPanel>();
        f.Run(0.7f);
        Watch(f, modes: false);
        Assert.Equal(6, BrawnManager.instance.Levels);
    }

    [Fact]
    public void An_answer_after_the_menu_was_left_still_pays_once_and_the_cross_closes_without_a_video()
    {
        var f = Menu();
        f.Ui.ShowPanel<LevelPanel>();
        f.Run(0.7f);
        var offer = f.Ui.ShowPanel<UnlockModePanel>()!;
        f.Run(0.7f);
        f.Tap(offer.closeBtn!);
        f.Run(0.7f);
        Assert.False(f.Ui.IsLive<UnlockModePanel>());
        Assert.Empty(f.Commands("TestADShowVideo"));

        offer = f.Ui.ShowPanel<UnlockModePanel>()!;
        f.Run(0.7f);
        // Starts the video directly; the scene is reloaded before any frame runs, so the answer
        // finds the offer's menu gone. The grant therefore cannot depend on the panel still being
        // there.
        offer.UnLockLevel();
        f.Open("MainScene"); // left before the host answers
        f.Run(1.2f);
        Assert.Equal(3, BrawnManager.instance.SelectMode);
        Assert.Single(f.View.Toasts, "恭喜成功解锁全部模式!");
    }
}

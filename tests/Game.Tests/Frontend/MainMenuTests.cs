/*
 * Checks what the main menu does with saved progress and the channel's answer, and how the privacy
 * policy opens over it. Each test builds a FlowFixture, prepares settings or host options, and
 * then opens the main scene, since the menu takes them up as it starts. Reader and Escape serve
 * the policy tests: one finds the open policy window, the other plays a full key press.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;

namespace Game.Tests.Frontend;

public class MainMenuTests
{
    [Fact]
    public void The_first_run_opens_one_level_and_one_mode_and_marks_itself_done()
    {
        var f = new FlowFixture();
        // A leftover mode of 3 is planted so that the later check for 1 proves a reset and not
        // just a default.
        BrawnManager.instance.tempModeId = 3;
        f.Open("MainScene");
        f.Run(0.2f);
        Assert.Equal((1, 1, 1), (f.Settings.GetInt("QuorvaleLevels"), f.Settings.GetInt("QuorvaleSelectModes"), f.Settings.GetInt("FirstQuorvaleValue")));
        Assert.Equal(1, BrawnManager.instance.tempModeId);
        Assert.Equal("0", f.Panel<MainPanel>().coins!.Text);
    }

    [Fact]
    public void A_later_launch_keeps_the_progress_and_shows_the_coins()
    {
        var f = new FlowFixture();
        // With this mark set the first-run defaults are not written, so 6 levels and 3 modes must
        // survive the launch.
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.Settings.SetInt("QuorvaleLevels", 6);
        f.Settings.SetInt("QuorvaleSelectModes", 3);
        f.Settings.SetInt("QuorvaleCoins", 750);
        f.Open("MainScene");
        f.Run(0.2f);
        Assert.Equal((6, 3), (BrawnManager.instance.Levels, BrawnManager.instance.SelectMode));
        Assert.Equal("750", f.Panel<MainPanel>().coins!.Text);
    }

    // columns: channel's more-games flag, channel's privacy flag
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_channel_decides_the_more_games_and_privacy_buttons(bool moreGames, bool privacy)
    {
        // The flags are spelt out in lower case because a C# bool would print as "True", which is
        // not valid JSON.
        var channel = $$"""{"moreGames":{{(moreGames ? "true" : "false")}},"ysclBtn":{{(privacy ? "true" : "false")}}}""";
        var f = new FlowFixture(host: new DesktopHostOptions { ChannelJson = channel });
        f.Open("MainScene");
        f.Run(0.3f);
        var menu = f.Panel<MainPanel>();
        Assert.Equal((moreGames, privacy), (menu.moveBtn!.GameObject.ActiveSelf, menu.privacyBtn!.GameObject.ActiveSelf));
    }

    [Fact]
    public void Play_opens_the_mode_chooser_and_the_privacy_button_asks_the_host_for_its_page()
    {
        var f = new FlowFixture();
        f.Open("MainScene");
        f.Run(1f);
        var menu = f.Panel<MainPanel>();
        f.Tap(menu.privacyBtn!);
        Assert.Single(f.Commands("YinSiZhengCe"));
        Escape(f); // the desktop host opens the policy the game ships over the menu
        f.Tap(menu.playBtn!);
        f.Run(0.5f);
        Assert.True(f.Shown<LevelPanel>());
        Assert.Contains("105", f.Commands("ADShowNative")); // the level-choice cue
    }

    /// <summary>
    /// Null means no read-only policy exists, not even a hidden one, since inactive objects are
    /// searched too. Two at once would throw.
    /// </summary>
    private static VPrivacyPolicy? Reader(FlowFixture f) => f.Engine.FindComponents<VPrivacyPolicy>(includeInactive: true).SingleOrDefault(v => v.只读);

    /// <summary>
    /// Holds the key for one frame and releases it for the next, so that a second call counts as a
    /// new press.
    /// </summary>
    private static void Escape(FlowFixture f)
    {
        f.Engine.Input.SetKey(Platform.Input.Key.Escape, true);
        f.Run(FlowFixture.Frame);
        f.Engine.Input.SetKey(Platform.Input.Key.Escape, false);
        f.Run(FlowFixture.Frame);
    }

    [Fact]
    public void The_privacy_button_opens_the_whole_policy_and_closing_it_leaves_the_menu_as_it_was()
    {
        var f = new FlowFixture();
        f.Open("MainScene");
        f.Run(1f);
        f.Tap(f.Panel<MainPanel>().privacyBtn!);
        f.Run(0.1f);
        var reader = Reader(f)!;
        var full = reader.view!.GetComponent<隐私政策全文>()!;
        Assert.True(reader.详情!.View!.ActiveInHierarchy);
        // This compares the whole text with each full version, so a shortened policy fails while
        // either language passes.
        Assert.Contains(reader.详情.contetText!.Text, new[] { full.中文全文, full.英文全文 });
        Assert.False(reader.同意框!.ActiveInHierarchy); // nothing to accept: consent was given before the menu
        Assert.Empty(f.View.Toasts);

        f.Tap(reader.Transform.FindPath("视图/详情/框/关闭")!.GameObject);
        f.Run(FlowFixture.Frame);
        Assert.Null(Reader(f));
        Assert.True(f.Shown<MainPanel>());

        // Over a dialog (the native ad's policy button sends the same command), Escape closes the policy alone.
        UIManager.instance.ShowPanel<SettingPanel>();
        f.Run(0.8f);
        AdShow.AdYscl();
        f.Run(0.2f);
        Assert.NotNull(Reader(f));
        // The first Escape must reach the policy alone; the settings dialog beneath closes on the
        // second, after time to finish hiding.
        Escape(f);
        Assert.Null(Reader(f));
        Assert.True(f.Shown<SettingPanel>());
        Escape(f);
        f.Run(0.7f);
        Assert.False(f.Shown<SettingPanel>());
    }
}

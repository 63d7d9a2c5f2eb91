using Game.Frontend;
using Game.HostBridge.Desktop;

namespace Game.Tests.Frontend;

public class MainMenuTests
{
    [Fact]
    public void The_first_run_opens_one_level_and_one_mode_and_marks_itself_done()
    {
        var f = new FlowFixture();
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
        f.Tap(menu.playBtn!);
        f.Run(0.5f);
        Assert.True(f.Shown<LevelPanel>());
        Assert.Contains("105", f.Commands("ADShowNative")); // the level-choice cue
    }
}

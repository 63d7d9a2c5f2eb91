/*
 * Calls the HUD manager's speed, pause, chooser and defeat methods directly and checks the game
 * speed, flags, panels, sounds and host commands that result. Each test builds its own HudFixture;
 * a callback given to the constructor adds widgets or saved settings while the scene is populated,
 * and Start then runs the first frame, so anything the HUD needs at set-up must come from that
 * callback. Two separate clocks are involved: the game speed on the game manager and the engine's
 * time scale, and the pause panel acts on both. Colours and labels are read only after a frame has
 * run.
 */
using Game.Core;
using Game.Frontend;
using Platform.Mathx;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>Speed, pause and sandbox-pause buttons, and the one defeat of a battle.</summary>
public class HudButtonTests
{
    // Columns: game speed before, battle over; game speed after the speed button.
    [Theory]
    [InlineData(1f, false, 2f)]
    [InlineData(2f, false, 1f)]
    [InlineData(0.5f, false, 2f)]
    [InlineData(0f, false, 0f)]
    [InlineData(1f, true, 1f)]
    public void The_speed_button_toggles_1_and_2_only_in_a_running_battle(float before, bool over, float after)
    {
        var f = new HudFixture().Start();
        // Of the speeds tried, only 2 drops to 1; 0.5 jumps to 2, and 0 stays 0, so this button
        // cannot release a paused battle.
        f.Game.游戏属性_游戏速度 = before;
        f.Hud.游戏结束 = over;
        f.Hud.游戏加速();
        Assert.Equal(after, f.Game.游戏属性_游戏速度);
    }

    [Fact]
    public void The_speed_button_is_grey_and_reads_x2_while_the_battle_runs_fast_and_x1_at_normal_speed()
    {
        // The fixture's standard scene has neither widget, so both are added before the first
        // frame, which must already write ×1.
        var f = new HudFixture(x =>
        {
            x.Hud.UI_加速按钮图像 = x.Engine.CreateObject("加速").AddComponent<Image>();
            x.Hud.UI_加速按钮文字 = x.Engine.CreateObject("文字").AddComponent<Label>();
        }).Start();
        Assert.Equal("×1", f.Hud.UI_加速按钮文字!.Text);
        f.Hud.游戏加速();
        f.Step();
        Assert.Equal((new Color(0.4f, 0.4f, 0.4f), "×2"), (f.Hud.UI_加速按钮图像!.Color, f.Hud.UI_加速按钮文字.Text));
        f.Hud.游戏加速();
        f.Step();
        Assert.Equal((Color.White, "×1"), (f.Hud.UI_加速按钮图像.Color, f.Hud.UI_加速按钮文字.Text));
    }

    // Columns: game speed before; after the sandbox pause button.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(0f, 1f)]
    public void The_sandbox_pause_stops_a_running_battle_and_runs_a_stopped_one_at_1(float before, float after)
    {
        var f = new HudFixture().Start();
        f.Game.游戏属性_游戏速度 = before;
        // The speed before the pause is not remembered: a battle at 2 stops at 0, and the next
        // press on a stopped battle gives 1.
        f.Hud.沙盒按钮_暂停();
        Assert.Equal(after, f.Game.游戏属性_游戏速度);
    }

    // Columns: battle begun, battle over, game speed before the pause; game speed after the pause panel closes.
    [Theory]
    [InlineData(true, false, 2f, 1f)]
    [InlineData(true, false, 1f, 1f)]
    [InlineData(false, false, 1f, 0f)]
    [InlineData(true, true, 0f, 0f)]
    public void Closing_the_pause_panel_restores_speed_1_only_while_the_battle_runs(bool begun, bool over, float before, float after)
    {
        var f = new HudFixture().Start();
        f.Hud.开始战斗 = begun;
        f.Hud.游戏结束 = over;
        f.Game.游戏属性_游戏速度 = before;

        // Both clocks must be 0 as soon as the call returns, before another frame can move the
        // battle.
        f.Hud.PauseClick();
        Assert.Equal((0f, 0f), (Platform.Time.Time.Scale, f.Game.游戏属性_游戏速度));
        f.Step(30);
        var panel = f.Panel<PausePanel>()!;
        Assert.Equal(0f, f.Game.游戏属性_游戏速度);

        // Resuming puts the time scale back to 1 in all four cases, but the game speed depends on
        // the two flags: a battle not yet begun stays at 0 even though it stood at 1 before the
        // pause, and one that ran at 2 returns at 1.
        panel.resumeBtn!.Click();
        Assert.Equal((1f, after), (Platform.Time.Time.Scale, f.Game.游戏属性_游戏速度));
        // A second lets the panel finish closing; the speed is checked again because nothing
        // during the closing may change it.
        f.Seconds(1);
        Assert.Null(f.Panel<PausePanel>());
        Assert.Equal(after, f.Game.游戏属性_游戏速度);
    }

    [Fact]
    public void The_pause_panel_asks_the_host_for_the_pause_and_in_game_cues()
    {
        var f = new HudFixture().Start();
        f.Hud.PauseClick();
        f.Step();
        UIManager.instance.HidePanel<PausePanel>();
        f.Step();
        var commands = f.Host.Commands.Select(c => c.Method + ":" + c.Argument).ToList();
        // The search for the in-game cue starts at the pause cue, so an identical command sent
        // earlier, when the battle opened, cannot satisfy the test.
        var pause = commands.IndexOf("TestADInterstitial:");
        Assert.True(pause >= 0);
        Assert.Contains("ADShowNative:108", commands.Skip(pause));
    }

    // Columns: endless mode, the battle is running; defeat acts, the run can be continued afterwards.
    [Theory]
    [InlineData(false, true, true, 1)]
    [InlineData(true, true, true, 0)]
    [InlineData(true, false, false, 1)]
    public void A_defeat_acts_once_and_ends_an_endless_run(bool endless, bool running, bool acts, int saved)
    {
        var f = new HudFixture(x =>
        {
            x.Config.EndlessMode = endless;
            Settings.SetInt("无尽存档", 1);
        }).Start();
        // Without a sound name in the list there might be nothing to play, and f.Sounds counts the
        // tagged sound objects to tell one defeat from two.
        f.Hud.音效_游戏失败.Add("Lost");
        if (!running) f.Game.游戏属性_游戏速度 = 0;

        // The second call must change nothing: one sound, not two. With the speed already 0 even
        // the first call is ignored, so the saved run stays 1 although the mode is endless.
        f.Hud.游戏失败();
        f.Hud.游戏失败();
        f.Step();

        Assert.Equal(0f, f.Game.游戏属性_游戏速度);
        Assert.Equal(acts, f.Hud.游戏结束);
        Assert.Equal(acts, f.Panel<LostPanel>() != null);
        Assert.Equal(acts ? 1 : 0, f.Sounds());
        Assert.Equal(saved, Settings.GetInt("无尽存档", 0));
    }

    [Fact]
    public void A_lost_battle_stays_stopped_when_the_pause_panel_closes_and_the_speed_button_is_dead()
    {
        var f = new HudFixture().Start();
        // Marked as begun so that the defeat alone has to hold the speed at 0; a battle not yet
        // begun would stay stopped after the pause in any case.
        f.Hud.开始战斗 = true;
        f.Hud.游戏失败();
        f.Hud.PauseClick();
        UIManager.instance.HidePanel<PausePanel>();
        f.Hud.游戏加速();
        f.Seconds(1);
        Assert.Equal(0f, f.Game.游戏属性_游戏速度);
    }

    [Fact]
    public void The_chooser_button_shows_and_hides_the_card_chooser()
    {
        var f = new HudFixture(x => x.Hud.UI_总选卡框 = x.Engine.CreateObject("总选卡框").Transform).Start();
        f.Hud.无尽查看();
        Assert.False(f.Hud.UI_总选卡框!.GameObject.ActiveSelf);
        f.Hud.无尽查看();
        Assert.True(f.Hud.UI_总选卡框.GameObject.ActiveSelf);
    }

    // Columns: saved "无尽存档"; whether the endless continue button stays usable.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_endless_continue_button_is_dead_without_a_saved_run(int saved, bool usable)
    {
        var f = new HudFixture(x =>
        {
            Settings.SetInt("无尽存档", saved);
            x.Hud.无尽_UI_继续游戏 = x.Engine.CreateObject("继续").AddComponent<Button>();
        }).Start();
        Assert.Equal(usable, f.Hud.无尽_UI_继续游戏!.Interactable);
    }
}

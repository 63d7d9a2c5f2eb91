/*
 * Plays the game's scene changes through a FlowFixture and checks which scene, panels and saved
 * values each one ends with. A test builds its fixture, puts its choice into BrawnManager.instance
 * or the settings, opens a scene by name, then moves time on with Run or RunUntil before it looks.
 * The choice has to be in place before the scene opens, because the loading scene picks its battle
 * from the mode, the level number and the saved level name. The first theory checks that pick as a
 * plain function; the others go through the loading scenes, the start scene and the challenge and
 * endless menus.
 */
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;

namespace Game.Tests.Frontend;

public class SceneFlowTests
{
    // columns: mode, level number, saved level name, battle scene (null: none)
    [Theory]
    [InlineData(1, 1, "", 战斗场景表.前院白天)]
    [InlineData(1, 7, "关卡7", 战斗场景表.前院白天)]
    [InlineData(1, 8, "关卡8", 战斗场景表.前院黑夜)]
    [InlineData(1, 13, "", 战斗场景表.前院黑夜)]
    [InlineData(1, 14, "", 战斗场景表.后院白天)]
    [InlineData(1, 16, "", 战斗场景表.后院白天)]
    [InlineData(1, 17, "关卡BOSS", 战斗场景表.最终之战)]
    [InlineData(1, 18, "", null)]
    [InlineData(1, 9, "蘑菇派对", 战斗场景表.前院黑夜)]
    [InlineData(2, 1, "无尽_三阶段1", 战斗场景表.无尽模式)]
    [InlineData(3, 1, "黄金时间", 战斗场景表.黄金时间)]
    [InlineData(3, 5, "蘑菇派对", 战斗场景表.蘑菇派对)]
    [InlineData(3, 1, "关卡3", null)]
    [InlineData(0, 1, "关卡1", null)]
    [InlineData(4, 1, "关卡1", null)]
    public void The_battle_scene_follows_the_mode_the_level_and_the_saved_name(int mode, int level, string name, string? scene)
        => Assert.Equal(scene, 战斗场景表.选择(mode, level, name));

    [Fact]
    public void The_loading_scene_closes_the_leftovers_runs_its_bar_then_opens_the_chosen_battle()
    {
        // Only the level number is set below, so the expected battle also rests on the mode that
        // stands in a new fixture. The night front yard is what the table above gives for mode 1
        // and level 9.
        var f = new FlowFixture();
        f.Open("MainScene");
        f.Run(0.5f);
        // The level panel is opened over the main menu so that the loading scene has two panels of
        // another scene to close.
        f.Ui.ShowPanel<LevelPanel>();
        BrawnManager.instance.tempLevelId = 9;
        f.Open("LoadScene");
        f.Run(0.7f);
        Assert.False(f.Ui.IsLive<MainPanel>() || f.Ui.IsLive<LevelPanel>());
        Assert.True(f.Shown<LoadPanel>());

        // With the 0.7 seconds already run, the battle has to open within 4.9 seconds of the
        // loading scene's start.
        f.RunUntil(() => f.Scene != "LoadScene", 4.2f, "the battle");
        Assert.Equal(战斗场景表.前院黑夜, f.Scene);
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<LoadPanel>());
        var cues = f.Commands("ADShowNative");
        // IndexOf gives -1 for a missing cue. The first test therefore catches a missing 102, and
        // the comparison fails by itself when 144 is missing. LastIndexOf is used so that an
        // earlier 144 does no harm.
        Assert.True(cues.IndexOf("102") >= 0 && cues.IndexOf("102") < cues.LastIndexOf("144"), string.Join(",", cues));
    }

    // columns: the loading scene, it leads home
    [Theory]
    [InlineData("LoadScene", false)]
    [InlineData("LoadHomeScene", true)]
    public void The_loading_screen_says_where_the_player_goes_and_is_gone_the_moment_it_gets_there(string scene, bool home)
    {
        var f = new FlowFixture();
        SelectLevelPanel.选定关卡(1);
        f.Open(scene);
        f.Run(0.2f);
        // The panel is kept in a variable because it is checked again after the scene has changed,
        // when the UI may no longer hand it out.
        var panel = f.Ui.GetPanel<LoadPanel>()!;
        Assert.All(panel.homeTexts, t => Assert.Equal(home, t.ActiveInHierarchy));
        Assert.All(panel.battleTexts, t => Assert.Equal(!home, t.ActiveInHierarchy));

        f.RunUntil(() => f.Scene != scene, 4.5f, "the next scene");
        // A single frame is allowed here, not the 0.6 seconds of the test above, so a panel that
        // fades out slowly over the new scene fails. Alive comes first in the check below, so a
        // destroyed panel's GameObject is not asked for.
        f.Run(FlowFixture.Frame);
        Assert.False(panel.Alive() && panel.GameObject.ActiveInHierarchy, "the loading screen lingers over " + f.Scene);
    }

    [Fact]
    public void The_start_scene_plays_the_music_and_its_panel_leads_to_the_main_menu()
    {
        var f = new FlowFixture();
        f.Open("StartScene");
        f.Run(FlowFixture.Frame);
        Assert.Equal(StartScene.背景音乐, BKMusic.instance!.bgmSource!.Clip);
        // Nothing is tapped: the start scene has to reach the main menu by itself within the
        // limit.
        f.RunUntil(() => f.Scene == "MainScene", 4.2f, "the main menu");
        var cues = f.Commands("ADShowNative");
        var (home, load, end) = (cues.IndexOf("106"), cues.IndexOf("102"), cues.IndexOf("144"));
        // Only the first cue needs the test against -1. Once 106 is found at 0 or later, the two
        // comparisons force 102 and 144 to be present and in that order.
        Assert.True(home >= 0 && home < load && load < end, string.Join(",", cues));
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<StartPanel>());
        Assert.True(f.Shown<MainPanel>());
    }

    // columns: loading step seconds, seconds from the routine's start until the bar is full
    [Theory]
    [InlineData(1.0f, 4.0f)]
    [InlineData(0.5f, 3.0f)]
    public void The_loading_bar_fills_in_a_fixed_time(float loadSpeed, float full)
    {
        var f = new FlowFixture();
        f.Open("LoadHomeScene");
        var panel = f.Ui.GetPanel<LoadPanel>()!;
        // The step is changed before the first frame runs, so the whole fill uses the row's value.
        panel.loadSpeed = loadSpeed;
        f.Run(FlowFixture.Frame);
        var fillStarts = 2f; // one second's wait, one second's fade of the fill
        // One frame has already run, so it is taken off again. The bar is read 3.0 seconds after
        // the start for a step of 1.0, and 2.5 seconds after it for a step of 0.5.
        f.Run(fillStarts + loadSpeed - FlowFixture.Frame);
        Assert.InRange(panel.slider!.Value, 0.57f, 0.61f);
        Assert.Equal("LoadHomeScene", f.Scene);
        // The full time is the two seconds before the fill plus two steps: 2 + 2 × 1.0 = 4.0 and 2
        // + 2 × 0.5 = 3.0. What is left here is one step and a margin of 0.1, so 1.1 or 0.6
        // seconds.
        f.RunUntil(() => f.Scene == "MainScene", full - fillStarts - loadSpeed + 0.1f, "the main menu");
    }

    // columns: mode, level number, saved level name
    [Theory]
    [InlineData(1, 18, "关卡18")] // no battle at all
    [InlineData(3, 1, "没有这个挑战")] // a challenge that has no battle
    public void A_battle_that_cannot_open_leads_back_to_the_main_menu(int mode, int level, string name)
    {
        var f = new FlowFixture(standIns: false);
        // All three inputs of the choice are set before the loading scene opens. Both rows have no
        // battle to choose: mode 1 has none for level 18, and mode 3 has none under this name.
        BrawnManager.instance.tempModeId = mode;
        BrawnManager.instance.tempLevelId = level;
        f.Settings.SetString("关卡", name);
        f.Open("LoadScene");
        // The wait ends at any other scene, so a battle opened by mistake is named by the next
        // check and does not look like a timeout.
        f.RunUntil(() => f.Scene != "LoadScene", 4.5f, "leaving the loading scene");
        Assert.Equal("MainScene", f.Scene);
        f.Run(0.7f);
        Assert.False(f.Ui.IsLive<LoadPanel>());
        Assert.True(f.Shown<MainPanel>());
    }

    // columns: the challenge menu's button, the battle it opens, its saved level, its waves, its title in either language
    [Theory]
    [InlineData("郊外白天", 战斗场景表.郊外白天, "关卡郊外白天", 20, "郊外·白天", "Suburbs by Day")]
    [InlineData("郊外黑夜", 战斗场景表.郊外黑夜, "关卡郊外黑夜", 20, "郊外·黑夜", "Suburbs by Night")]
    [InlineData("本末倒置", 战斗场景表.郊外黑夜本末倒置, "关卡本末倒置", 20, "郊外·本末倒置", "Suburbs, Reversed")]
    public void A_suburb_button_opens_its_battle_on_its_own_level(string button, string scene, string level, int waves, string title, string english)
    {
        var f = new FlowFixture(standIns: false);
        f.Open("MenuChallengeMode");
        f.Run(0.3f);
        f.Tap(f.Engine.FindByName("挑战菜单")!.Transform.FindPath("框/" + button)!.GameObject);
        f.Run(0.3f);

        Assert.Equal((scene, level), (f.Scene, f.Settings.GetString("关卡")));
        // A toast is how the menu refuses a battle it cannot open, so none may appear here.
        Assert.Empty(f.View.Toasts);
        Assert.Equal(waves, f.Engine.FindComponent<Data_刷怪器>()!.最大波数);
        // The test does not set the language, so the title may be in either one.
        Assert.Contains(f.Engine.FindComponent<Mannger_UI管理器>()!.UI_关卡名称!.Text, new[] { title, english });
    }

    /// <summary>The game's scenes less one, as a build that does not hold that battle yet.</summary>
    private sealed class Without(ISceneSource scenes, string missing) : ISceneSource
    {
        /// <summary>
        /// The lookups by name and by index must agree that the scene is missing: Exists says
        /// false, NameOf gives null and BuildIndexOf gives -1. The other scenes keep their build
        /// index, so the list has a gap and does not close up.
        /// </summary>
        public bool Exists(string name) => name != missing && scenes.Exists(name);
        public string? NameOf(int buildIndex) => scenes.NameOf(buildIndex) is { } name && name != missing ? name : null;
        public int BuildIndexOf(string name) => name == missing ? -1 : scenes.BuildIndexOf(name);
        public void Populate(Engine engine, string name) => scenes.Populate(engine, name);
    }

    [Fact]
    public void A_menu_button_for_a_battle_not_built_yet_tells_so_and_stays_in_the_menu()
    {
        var f = new FlowFixture(standIns: false);
        f.Open("MenuChallengeMode");
        f.Run(0.3f);
        // Every suburb button has its battle now; one of them is taken out of the build.
        f.Engine.Scenes.Source = new Without(f.Engine.Scenes.Source!, 战斗场景表.郊外黑夜本末倒置);
        f.Tap(f.Engine.FindByName("挑战菜单")!.Transform.FindPath("框/本末倒置")!.GameObject);
        f.Run(0.2f);
        Assert.Equal("MenuChallengeMode", f.Scene);
        Assert.Single(f.View.Toasts);
        // The refused tap still leaves the challenge mode, 3, selected.
        Assert.Equal(3, BrawnManager.instance.tempModeId);
    }

    // columns: endless save flag, best wave, continue clickable, record text in Chinese, in English
    [Theory]
    [InlineData(0, 0, false, "历史最高： 0 波", "Best so far: wave 0")]
    [InlineData(1, 25, true, "历史最高： 25 波", "Best so far: wave 25")]
    public void The_endless_menu_shows_the_record_and_offers_continue_only_with_a_save(int save, int best, bool canContinue, string chinese, string english)
    {
        var f = new FlowFixture();
        // Both values are saved before the menu opens, so they are there for it to read.
        f.Settings.SetInt("无尽存档", save);
        f.Settings.SetInt("无尽_最大波数", best);
        f.Open("MenuEndlessMode");
        f.Run(FlowFixture.Frame);
        var script = f.Engine.FindComponent<EndlessScene>()!;
        // The expected text goes through the same language choice as the game's own, so the check
        // holds in Chinese and in English.
        var record = Game.HostBridge.AdShow.AdFanYi(chinese, english);
        Assert.Equal((canContinue, record, 2), (script.nextPlayBtn!.Interactable, script.waveNum!.Text, BrawnManager.instance.tempModeId));
        Assert.True(script.newPlayBtn!.Interactable);
    }

    // columns: the saved best wave and the saved run's wave, the best the endless menu shows, the wave Continue plays
    [Theory]
    [InlineData(-500, -3, 0, 1)]
    [InlineData(5_000_000, 3_000_000, 无尽存档.波数上限, 无尽存档.波数上限)]
    public void Endless_wave_counts_are_read_into_their_range(int best, int saved, int shown, int played)
    {
        var f = new FlowFixture();
        // The save flag makes Continue clickable, which the tap below needs.
        f.Settings.SetInt("无尽存档", 1);
        f.Settings.SetInt(无尽存档.最大波数键, best);
        f.Settings.SetInt(无尽存档.存档波数键, saved);
        // The log is emptied just before the menu opens, so the warning found below comes from
        // this reading of the bad value.
        Platform.Logging.Log.ClearMemory();
        f.Open("MenuEndlessMode");
        f.Run(FlowFixture.Frame);
        var script = f.Engine.FindComponent<EndlessScene>()!;
        Assert.Equal(AdShow.AdFanYi($"历史最高： {shown} 波", $"Best so far: wave {shown}"), script.waveNum!.Text);
        Assert.True(Platform.Logging.Log.Contains($"'{无尽存档.最大波数键}' is {best}", Platform.Logging.LogLevel.Warning));
        f.Tap(script.nextPlayBtn!);
        // The wave played is seen through the level name that Continue saves. A saved wave of -3
        // must give the stage of wave 1, and 3,000,000 the stage of the upper limit.
        Assert.Equal(无尽阶段表.阶段(played), f.Settings.GetString("关卡"));
    }

    [Fact]
    public void A_menu_scene_that_starts_from_a_paused_battle_runs_at_normal_speed()
    {
        var f = new FlowFixture();
        f.Open(战斗场景表.前院白天);
        f.Run(0.2f);
        f.Ui.ShowPanel<PausePanel>();
        f.Run(0.1f);
        // This proves the starting point: without a stopped clock the check for normal speed would
        // show nothing.
        Assert.Equal(0f, f.Engine.Clock.Scale);
        f.Open("MenuChallengeMode");
        f.Run(FlowFixture.Frame);
        Assert.Equal(1f, f.Engine.Clock.Scale);
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<PausePanel>() || f.Ui.IsLive<GamePanel>());
    }
}

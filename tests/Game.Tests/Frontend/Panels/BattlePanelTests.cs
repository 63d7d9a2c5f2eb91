using Game.Core;
using Game.Frontend;

namespace Game.Tests.Frontend;

public class BattlePanelTests
{
    /// <summary>A battle of level <paramref name="level"/> reached as the level picker reaches it.</summary>
    private static FlowFixture Battle(int level = 3, int unlocked = 3, bool begins = true)
    {
        var f = new FlowFixture();
        替身战斗.开局即开战 = begins;
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.Settings.SetInt("QuorvaleLevels", unlocked);
        SelectLevelPanel.选定关卡(level);
        f.Open(战斗场景表.选择(1, level, "")!);
        f.Run(0.2f);
        if (begins) f.BeginBattle();
        return f;
    }

    private static float Speed => 战局.游戏管理器!.游戏属性_游戏速度;

    public enum Ending { None, Defeat, Victory }

    // columns: the battle has begun, speed before the pause, how the battle ended before the pause, speed after resume
    [Theory]
    [InlineData(true, 2f, Ending.None, 1f)]
    [InlineData(true, 1f, Ending.None, 1f)]
    [InlineData(false, 1f, Ending.None, 0f)]
    [InlineData(true, 1f, Ending.Defeat, 0f)]
    [InlineData(true, 1f, Ending.Victory, 0f)]
    public void Pause_stops_both_clocks_and_resume_restarts_only_a_running_battle(bool begun, float before, Ending ending, float after)
    {
        var f = Battle(begins: begun);
        战局.游戏管理器!.游戏属性_游戏速度 = before;
        if (ending == Ending.Defeat) f.LoseBattle();
        if (ending == Ending.Victory) f.WinBattle();
        f.Run(0.1f);

        var pause = f.Ui.ShowPanel<PausePanel>()!; // what the battle's pause button does
        f.Run(0.5f);
        Assert.Equal((0f, 0f), (f.Engine.Clock.Scale, Speed));
        Assert.Equal(System.Numerics.Vector2.One, pause.formTransForm!.Transform.LocalScale); // its pop-in played on real time
        Assert.Single(f.Commands("TestADInterstitial")); // the pause cue

        f.Tap(pause.resumeBtn!);
        Assert.Equal((1f, after), (f.Engine.Clock.Scale, Speed));
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<PausePanel>());
    }

    [Fact]
    public void A_tap_right_after_resume_reaches_the_card_bar_behind_the_closing_pause_panel()
    {
        var f = Battle(level: 1, unlocked: 1);
        var hud = 战局.UI管理器!;
        hud.资源_阳光 = 500;
        var card = hud.UI_卡牌框集[0];
        card.冷却_当前值 = card.冷却_上限值;
        var pause = f.Ui.ShowPanel<PausePanel>()!;
        f.Run(0.5f);
        f.Tap(pause.resumeBtn!);
        f.Run(0.3f); // the panel is still sliding out
        Assert.True(f.Ui.IsLive<PausePanel>());
        f.Tap(card);
        Assert.Same(card, hud.全局_当前选择卡槽);
    }

    [Fact]
    public void The_lose_panel_replays_the_same_battle_and_goes_home()
    {
        var f = Battle(level: 5, unlocked: 5);
        f.LoseBattle();
        f.Run(0.7f);
        var lost = f.Panel<LostPanel>();
        Assert.Contains("104", f.Commands("TestADShowNative")); // the lose cue

        f.Tap(lost.restartBtn!);
        Assert.Equal("LoadScene", f.Scene);
        f.RunUntil(() => f.Scene != "LoadScene", 4.5f, "the battle again");
        Assert.Equal((战斗场景表.前院白天, "关卡5"), (f.Scene, f.Settings.GetString("关卡")));
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<LostPanel>());
        Assert.True(f.Shown<GamePanel>());

        f.LoseBattle();
        f.Run(0.7f);
        f.Tap(f.Panel<LostPanel>().homeBtn!);
        Assert.Equal("LoadHomeScene", f.Scene);
        f.RunUntil(() => f.Scene == "MainScene", 4.5f, "the main menu");
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<LostPanel>() || f.Ui.IsLive<GamePanel>());
        Assert.Equal(1f, f.Engine.Clock.Scale);
    }

    // columns: the challenge menu's button, the battle it opens, its saved level
    [Theory]
    [InlineData("郊外白天", "场景_关卡_郊外白天", "关卡郊外白天")]
    [InlineData("郊外黑夜", "场景_关卡_郊外黑夜", "关卡郊外黑夜")]
    [InlineData("本末倒置", 战斗场景表.郊外黑夜本末倒置, "关卡本末倒置")]
    public void Restarting_a_battle_a_menu_button_loaded_directly_replays_that_battle(string button, string scene, string level)
    {
        var f = new FlowFixture();
        f.Open("MenuChallengeMode");
        f.Run(0.3f);
        f.Tap(f.Engine.FindByName("挑战菜单")!.Transform.FindPath("框/" + button)!.GameObject);
        Assert.Equal(scene, f.Scene);
        f.Run(0.3f);

        var pause = f.Ui.ShowPanel<PausePanel>()!;
        f.Run(0.4f);
        f.Tap(pause.restartBtn!);
        f.RunUntil(() => f.Scene != "LoadScene", 4.5f, "the battle again");
        Assert.Equal((scene, level), (f.Scene, f.Settings.GetString("关卡")));

        f.LoseBattle();
        f.Run(0.7f);
        f.Tap(f.Panel<LostPanel>().restartBtn!);
        f.RunUntil(() => f.Scene != "LoadScene", 4.5f, "the battle once more");
        Assert.Equal(scene, f.Scene);
    }

    // columns: mode, level won, levels open before, saved level name, its battle scene, levels open after
    [Theory]
    [InlineData(1, 3, 3, "关卡3", 战斗场景表.前院白天, 4)]
    [InlineData(1, 2, 4, "关卡2", 战斗场景表.前院白天, 4)]
    [InlineData(1, 17, 17, "关卡BOSS", 战斗场景表.最终之战, 18)]
    [InlineData(3, 1, 1, "黄金时间", 战斗场景表.黄金时间, 1)]                 // a challenge opens no numbered level
    [InlineData(1, 1, 1, "关卡郊外白天", "场景_关卡_郊外白天", 1)]           // nor does a battle loaded straight from a menu
    [InlineData(1, 1, 1, "关卡郊外黑夜", "场景_关卡_郊外黑夜", 1)]
    [InlineData(1, 1, 1, "关卡本末倒置", "场景_关卡_郊外黑夜本末倒置", 1)]
    public void A_won_level_opens_the_next_level_once(int mode, int level, int before, string name, string scene, int after)
    {
        var f = new FlowFixture();
        f.Settings.SetInt("QuorvaleLevels", before);
        BrawnManager.instance.tempModeId = mode;
        BrawnManager.instance.tempLevelId = level;
        f.Settings.SetString("关卡", name);
        f.Open(scene);
        f.Run(0.2f);
        f.WinBattle();
        f.Run(0.5f);
        Assert.Equal(after, f.Settings.GetInt("QuorvaleLevels"));
        f.Ui.ShowPanel<WinPanel>(); // shown again in the same battle
        f.WinBattle();
        f.Run(0.5f);
        Assert.Equal(after, BrawnManager.instance.Levels);
    }

    // columns: level won, level played by next, saved level name of it
    [Theory]
    [InlineData(3, 4, "关卡4")]
    [InlineData(7, 8, "关卡8")]
    [InlineData(17, 17, "关卡BOSS")] // after the last level: the same battle again
    public void Next_on_the_win_panel_goes_on_to_the_next_level(int won, int next, string name)
    {
        var f = Battle(level: won, unlocked: won);
        f.WinBattle();
        f.Run(0.8f);
        f.Tap(f.Panel<WinPanel>().nextBtn!);
        f.RunUntil(() => f.Scene != "LoadScene", 4.5f, "the next battle");
        Assert.Equal((next, name, 战斗场景表.选择(1, next, "")), (BrawnManager.instance.tempLevelId, f.Settings.GetString("关卡"), f.Scene));
    }

    // columns: the challenge menu's button, the battle it opens, its saved level
    [Theory]
    [InlineData("郊外白天", 战斗场景表.郊外白天, "关卡郊外白天")]
    [InlineData("郊外黑夜", 战斗场景表.郊外黑夜, "关卡郊外黑夜")]
    [InlineData("本末倒置", 战斗场景表.郊外黑夜本末倒置, "关卡本末倒置")]
    public void After_winning_the_suburbs_next_replays_them_and_opens_no_numbered_level_and_home_goes_home(string button, string scene, string level)
    {
        var f = new FlowFixture();
        f.Settings.SetInt("QuorvaleLevels", 3);
        f.Open("MenuChallengeMode");
        f.Run(0.3f);
        f.Tap(f.Engine.FindByName("挑战菜单")!.Transform.FindPath("框/" + button)!.GameObject);
        f.Run(0.3f);

        f.WinBattle();
        f.Run(0.8f);
        f.Tap(f.Panel<WinPanel>().nextBtn!);
        f.RunUntil(() => f.Scene != "LoadScene", 4.5f, "the suburbs again");
        Assert.Equal((scene, level, 3), (f.Scene, f.Settings.GetString("关卡"), f.Settings.GetInt("QuorvaleLevels")));

        f.Run(0.3f);
        f.WinBattle();
        f.Run(0.8f);
        f.Tap(f.Panel<WinPanel>().homeBtn!);
        f.RunUntil(() => f.Scene == "MainScene", 4.5f, "the main menu");
        Assert.Equal(3, f.Settings.GetInt("QuorvaleLevels"));
    }

    // columns: the mode the menus last chose before the endless battle opened (2: the endless menu; 1: a level, as
    // after a numbered level or `--scene`; 3: a challenge)
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    [InlineData(3)]
    public void Continue_after_a_won_endless_stage_saves_the_run_and_plays_the_next_stage_however_the_battle_was_reached(int mode)
    {
        var f = new FlowFixture();
        BrawnManager.instance.tempModeId = mode;
        f.Settings.SetInt("无尽_当前波数", 4);
        f.Settings.SetString("关卡", "无尽_二阶段3");
        f.Open(战斗场景表.无尽模式);
        f.Run(0.2f);
        f.BeginBattle();
        f.WinBattle();
        f.RunUntil(() => f.Shown<EndlessWinPanel>(), 2, "the endless win panel");
        f.Run(0.8f);
        f.Tap(f.Panel<EndlessWinPanel>().continueBtn!);
        f.RunUntil(() => f.Scene != "LoadScene" && 战局.UI管理器 != null, 6, "the next stage");
        Assert.Equal((战斗场景表.无尽模式, "无尽_三阶段1"), (f.Scene, f.Settings.GetString("关卡")));
        Assert.Equal((5, 5, 1), (f.Settings.GetInt("无尽_当前波数"), f.Settings.GetInt("无尽_存档波数"), f.Settings.GetInt("无尽存档")));
        BrawnManager.instance.tempModeId = 1;
    }

    [Fact]
    public void The_card_slots_open_after_a_watched_video_and_stay_open_in_later_battles()
    {
        var f = Battle();
        var game = f.Panel<GamePanel>();
        Assert.All(game.cardButtons, b => Assert.True(b.Transform.GetChild(GamePanel.锁子物体).GameObject.ActiveSelf));
        f.Tap(f.Find(game, "Form/卡槽栏/解锁"));
        f.RunUntil(() => BrawnManager.instance.Cards > 0, 3, "the video's reward");
        Assert.Equal(game.cardButtons.Length, f.Settings.GetInt("QuorvaleCards"));
        Assert.All(game.cardButtons, b => Assert.False(b.Transform.GetChild(GamePanel.锁子物体).GameObject.ActiveSelf));
        Assert.Equal(new[] { GamePanel.视频位置 }, f.View.Overlays);
    }

    [Fact]
    public void Slots_unlocked_during_a_battle_wait_open_in_the_tray_and_join_the_next_battles_bar()
    {
        var f = new FlowFixture();
        f.OpenLevel(1);
        f.BeginBattle();
        var hud = 战局.UI管理器!;
        var game = f.Panel<GamePanel>();
        f.Tap(f.Find(game, "Form/卡槽栏/解锁"));
        f.RunUntil(() => BrawnManager.instance.Cards > 0, 3, "the video's reward");
        f.Run(0.1f);
        Assert.Equal(hud.卡牌框数, hud.UI_卡牌框集.Count); // a running battle keeps its bar
        Assert.True(game.cardTray!.GameObject.ActiveSelf);
        Assert.All(game.cardButtons, b => Assert.True(b.ActiveSelf && !b.Transform.GetChild(GamePanel.锁子物体).GameObject.ActiveSelf));

        f.Open(战斗场景表.前院白天);
        f.Run(0.2f);
        var next = 战局.UI管理器!;
        Assert.Equal(next.卡牌框数 + game.cardButtons.Length, next.UI_卡牌框集.Count);
        Assert.False(f.Panel<GamePanel>().cardTray!.GameObject.ActiveSelf);
    }

    // columns: slots unlocked before the battle opens, whether the video is watched in the chooser
    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void Unlocked_card_slots_are_frames_of_the_bar_that_take_more_cards_and_plant_them(int unlockedBefore, bool watchInChooser)
    {
        var f = new FlowFixture();
        f.Settings.SetInt("QuorvaleCards", unlockedBefore);
        f.OpenLevel(1);
        var hud = 战局.UI管理器!;
        var game = f.Panel<GamePanel>();
        if (watchInChooser)
        {
            Assert.Equal(hud.卡牌框数, hud.UI_卡牌框集.Count);
            f.Tap(f.Find(game, "Form/卡槽栏/解锁"));
            f.RunUntil(() => BrawnManager.instance.Cards > 0, 3, "the video's reward");
            f.Run(0.05f);
        }
        Assert.Equal(hud.卡牌框数 + game.cardButtons.Length, hud.UI_卡牌框集.Count);
        Assert.False(game.cardTray!.GameObject.ActiveSelf); // nothing locked is left to offer

        // as many offered cards of the chooser's page as the bar has frames fit (the chooser may offer more), and the start
        // takes the full bar
        // (only cards planted on a bare cell: a purple card or a coffee bean goes over a plant the field may lack)
        var offered = hud.UI_选择卡牌框!.Children.Where(c => c.GameObject.ActiveInHierarchy)
            .Select(c => c.GameObject.GetComponent<Data_卡槽>()!).Where(c => c.种植_普通 && !c.紫卡).ToList();
        Assert.True(offered.Count > hud.卡牌框数, "the level offers no more cards than the plain bar holds");
        var fits = offered.Take(hud.UI_卡牌框集.Count).ToList();
        foreach (var card in fits) f.Tap(card);
        Assert.All(fits, c => Assert.True(c.选中));
        Assert.True(hud.开始战斗按钮!.Interactable);
        f.Tap(hud.开始战斗按钮);
        f.RunUntil(() => hud.开始战斗, 3, "the battle's start");

        // a card in an unlocked slot plays like the others
        var extra = hud.UI_卡牌框集[hud.卡牌框数];
        Assert.True(extra.模式_战斗框);
        extra.冷却_当前值 = extra.冷却_上限值;
        hud.资源_阳光 = 500;
        f.Run(0.1f);
        var before = hud.资源_阳光;
        f.Tap(extra);
        Assert.Same(extra, hud.全局_当前选择卡槽);
        f.TapCell(5, 3);
        Assert.Equal(before - extra.资源_价格, hud.资源_阳光);
    }

    [Fact]
    public void An_unreadable_count_of_unlocked_slots_builds_only_the_bonus_slots_there_are()
    {
        var f = new FlowFixture();
        f.Settings.SetInt("QuorvaleCards", 99);
        f.OpenLevel(1);
        var hud = 战局.UI管理器!;
        Assert.Equal(hud.卡牌框数 + hud.额外卡牌框上限, hud.UI_卡牌框集.Count);
    }

    [Fact]
    public void The_message_panel_shows_its_text_and_closes_on_ok()
    {
        var f = Battle();
        var msg = f.Ui.ShowPanel<MsgPanel>()!;
        f.Ui.GetPanel<MsgPanel>()!.message!.Text = "规则";
        f.Run(0.8f);
        Assert.Equal("规则", msg.message!.Text);
        f.Tap(msg.okBtm!);
        f.Run(0.6f);
        Assert.False(f.Ui.IsLive<MsgPanel>());
    }
}

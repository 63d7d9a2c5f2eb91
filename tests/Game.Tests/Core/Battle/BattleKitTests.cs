using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The battle kit: the managers of the current engine's battle, game time, and the draw order.</summary>
public class BattleKitTests
{
    // Columns: the game speed (null: no game manager), the game time of one 1/50 s frame.
    [Theory]
    [InlineData(1f, 0.02f)]
    [InlineData(2f, 0.04f)]
    [InlineData(0f, 0f)]
    [InlineData(null, 0.02f)]
    public void Game_time_is_frame_time_times_the_game_speed(float? speed, float expected)
    {
        var e = new Engine();
        if (speed is { } s) e.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>().游戏属性_游戏速度 = s;
        e.Step(0.02f);

        Assert.Equal(expected, 战局.帧时间, 5);
        Assert.Equal(0.02f, 战局.引擎帧时间, 5); // engine time goes on in a pause
    }

    // Columns: the battle goes on after the pause; the game speed after the resume.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_pause_stops_the_engine_clock_with_the_battle_and_the_resume_restarts_only_a_battle_that_goes_on(bool goesOn, float after)
    {
        var e = new Engine();
        e.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>().游戏属性_游戏速度 = 2;

        战局.暂停();
        e.Step(0.02f);
        Assert.Equal((0f, 0f, 0f), (战局.游戏速度, 战局.帧时间, 战局.引擎帧时间));

        战局.继续(goesOn);
        e.Step(0.02f);
        Assert.Equal(after, 战局.游戏速度);
        Assert.Equal(0.02f, 战局.引擎帧时间, 5);
    }

    [Fact]
    public void A_speed_set_without_a_battle_is_dropped_and_reads_as_normal()
    {
        _ = new Engine();
        战局.游戏速度 = 0;
        Assert.Equal(1f, 战局.游戏速度);
    }

    [Fact]
    public void The_managers_belong_to_their_engine_and_a_destroyed_one_reads_as_none()
    {
        var a = new Engine();
        var game = a.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
        var hud = a.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
        var b = new Engine(); // the current engine now: a battle of its own, not yet begun
        Assert.Null(战局.游戏管理器);
        Assert.Null(战局.UI管理器);

        a.MakeCurrent();
        Assert.Same(game, 战局.游戏管理器);
        Assert.Same(hud, 战局.UI管理器);
        a.Destroy(game.GameObject);
        a.Step(0.02f);
        Assert.Null(战局.游戏管理器);
        b.MakeCurrent();
    }

    [Fact]
    public void What_the_menus_keep_between_scenes_belongs_to_the_engine()
    {
        var a = new Engine { Settings = new Platform.Settings.SettingsStore() };
        UIManager.instance.panelDic["x"] = null!;
        BrawnManager.instance.tempLevelId = 5;
        重玩记录.场景 = "场景_关卡_前院白天";
        LanguageManager.mLanguage = Language.Chinese;
        var music = a.CreateObject("BKMusic").AddComponent<BKMusic>();

        _ = new Engine { Settings = new Platform.Settings.SettingsStore() };
        Assert.Empty(UIManager.instance.panelDic);
        Assert.Equal(1, BrawnManager.instance.tempLevelId);
        Assert.Null(重玩记录.场景);
        Assert.Null(BKMusic.instance);
        LanguageManager.mLanguage = Language.English;

        a.MakeCurrent();
        Assert.Equal((5, "场景_关卡_前院白天", Language.Chinese), (BrawnManager.instance.tempLevelId, 重玩记录.场景, LanguageManager.mLanguage));
        Assert.Same(music, BKMusic.instance);
        Assert.True(UIManager.instance.panelDic.ContainsKey("x"));
    }

    // Columns: where the sorting group stands (none, on the armature's object, on its parent); what takes the order.
    [Theory]
    [InlineData("none", "armature")]
    [InlineData("self", "group")]
    [InlineData("parent", "group")]
    public void The_draw_order_goes_to_the_nearest_sorting_group_or_else_to_the_renderer(string group, string takes)
    {
        var e = new Engine();
        var unit = e.CreateObject("unit");
        var picture = e.CreateObject("骨架", unit.Transform);
        var arm = picture.AddComponent<Armature>();
        var sorting = group switch
        {
            "self" => picture.AddComponent<SortingGroup>(),
            "parent" => unit.AddComponent<SortingGroup>(),
            _ => null,
        };

        绘制层序.设置(arm, 绘制层序.按高度(-1.234f));

        Assert.Equal(123, takes == "group" ? sorting!.SortingOrder : arm.SortingOrder);
        if (takes == "group") Assert.Equal(0, arm.SortingOrder);
    }
}

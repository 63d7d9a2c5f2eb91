/*
 * Calls the menu's scene-changing handlers directly and checks what they leave in the settings and
 * which scene becomes active. Menu supplies a small engine with a handler component on it; after a
 * call the test steps the engine one frame before it reads the active scene.
 */
using Game.Frontend;
using Game.Tests.HostBridge;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Frontend;

public class MenuHandlerTests
{
    /// <summary>
    /// Each call makes a new settings store, so a case sees no keys but those it writes. The scene
    /// source must list every scene a handler may load.
    /// </summary>
    private static (Engine E, Data_主界面UI Ui) Menu()
    {
        var e = new Engine();
        e.Settings = new SettingsStore();
        e.Scenes.Source = new TestScenes("MainScene", "LoadScene", "MenuEndlessMode", "场景_关卡_郊外白天");
        e.Scenes.LoadImmediately("MenuEndlessMode");
        return (e, e.CreateObject("menu").AddComponent<Data_主界面UI>());
    }

    [Fact]
    public void A_new_endless_game_clears_the_save_and_loads_the_first_stage()
    {
        var (e, ui) = Menu();
        e.Templates = global::Game.GameSetup.OpenAssets()!.Templates; // the cards that keep their unlock through a run
        e.Settings.SetInt("无尽存档", 1);
        e.Settings.SetInt("无尽存档_霸王蕉", 1);
        e.Settings.SetInt("无尽_当前波数", 30);
        ui.无尽新游戏();
        e.Step(1 / 60f);
        Assert.Equal(("无尽_一阶段1", 1, 0, 0), (e.Settings.GetString("关卡"), e.Settings.GetInt("无尽_当前波数"), e.Settings.GetInt("无尽存档"), e.Settings.GetInt("无尽存档_霸王蕉")));
        Assert.Equal("LoadScene", e.Scenes.ActiveName);
    }

    // columns: saved wave of the endless save (null: none), stage loaded
    [Theory]
    [InlineData(null, "无尽_一阶段1")]
    [InlineData(9, "无尽_四阶段2")]
    public void Continue_resumes_the_saved_wave(int? savedWave, string stage)
    {
        var (e, ui) = Menu();
        // For null the key stays unset, which must start at the first stage instead of failing.
        if (savedWave is { } w) e.Settings.SetInt("无尽_存档波数", w);
        ui.无尽继续游戏();
        e.Step(1 / 60f);
        Assert.Equal((stage, "LoadScene"), (e.Settings.GetString("关卡"), e.Scenes.ActiveName));
    }

    [Fact]
    public void Advancing_to_a_wave_stores_it_and_loads_its_stage()
    {
        var (e, ui) = Menu();
        ui.前进波数(20);
        e.Step(1 / 60f);
        Assert.Equal((20, "无尽_六阶段2", "LoadScene"), (e.Settings.GetInt("无尽_当前波数"), e.Settings.GetString("关卡"), e.Scenes.ActiveName));
    }

    [Fact]
    public void A_direct_level_handler_stores_the_level_and_loads_its_battle_scene()
    {
        var (e, ui) = Menu();
        // A mode other than 1 shows that the handler leaves it alone. The instance is shared
        // between tests, so the last line puts 1 back.
        BrawnManager.instance.tempModeId = 2;
        // This handler enters the battle scene itself, where the endless ones go to LoadScene.
        ui.切换关卡_郊外白天("关卡郊外1");
        e.Step(1 / 60f);
        Assert.Equal(("关卡郊外1", "场景_关卡_郊外白天", 2), (e.Settings.GetString("关卡"), e.Scenes.ActiveName, BrawnManager.instance.tempModeId));
        BrawnManager.instance.tempModeId = 1;
    }

    [Fact]
    public void A_menu_scene_clears_the_saved_level_on_its_first_frame()
    {
        var (e, _) = Menu();
        e.Settings.SetString("关卡", "关卡3");
        e.CreateObject("init").AddComponent<Data_关卡界面初始化>();
        // The key must outlive attaching the component: clearing belongs to the first frame.
        Assert.True(e.Settings.HasKey("关卡"));
        e.Step(1 / 60f);
        Assert.False(e.Settings.HasKey("关卡"));
    }
}

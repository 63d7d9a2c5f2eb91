using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;

namespace Game.Tests.Frontend.Layout;

/// <summary>
/// The menu panels, the choosers and the battle HUD laid out at the window sizes players use: no two buttons of one
/// panel overlap and none leaves its panel. The card chooser's grid of cards lays itself out and is left out.
/// </summary>
public class PanelLayoutTests
{
    public static readonly Vector2[] Sizes = [new(900, 600), new(1280, 720), new(1920, 1080)];

    public static TheoryData<string, int> Panels()
    {
        var data = new TheoryData<string, int>();
        foreach (var panel in new[]
                 {
                     nameof(MainPanel), nameof(LevelPanel), nameof(SelectLevelPanel), nameof(SettingPanel), nameof(SignPanel),
                     nameof(TurnPanel), nameof(GirdPanel), nameof(GetCoinsPanel), nameof(BrawnPanel), nameof(UnlockModePanel),
                     nameof(UnlockPanel), nameof(图鉴面板),
                 })
            for (var i = 0; i < Sizes.Length; i++) data.Add(panel, i);
        return data;
    }

    // columns: the panel, the window size (an index into Sizes)
    [Theory]
    [MemberData(nameof(Panels))]
    public void A_menu_panel_keeps_its_buttons_apart_and_on_it(string panel, int size)
    {
        var f = new MenuFixture(screen: Sizes[size]);
        var shown = f.Open(panel);
        f.Run(1.5f); // every pop-in and bounce over

        Assert.Empty(LayoutCheck.Faults(f.Flow.Engine, shown.GameObject));
    }

    public static TheoryData<string, int, Language> PanelsInBothLanguages()
    {
        var data = new TheoryData<string, int, Language>();
        foreach (var row in Panels())
            foreach (var language in new[] { Language.English, Language.Chinese })
                data.Add((string)row[0], (int)row[1], language);
        return data;
    }

    // columns: the panel, the window size (an index into Sizes), the language
    [Theory]
    [MemberData(nameof(PanelsInBothLanguages))]
    public void A_menu_panel_keeps_its_text_on_it_and_clear_of_other_text(string panel, int size, Language language)
    {
        var f = new MenuFixture(screen: Sizes[size]);
        LanguageManager.mLanguage = language;
        var shown = f.Open(panel);
        f.Run(1.5f);

        Assert.Empty(LayoutCheck.TextFaults(f.Flow.Engine, shown.GameObject));
    }

    // columns: the battle (a numbered level once begun, or the endless chooser before its start), the window size
    // (an index into Sizes)
    [Theory]
    [InlineData("level", 0)]
    [InlineData("level", 1)]
    [InlineData("level", 2)]
    [InlineData("endless", 0)]
    [InlineData("endless", 1)]
    [InlineData("endless", 2)]
    public void The_battle_hud_keeps_its_buttons_apart_and_its_text_readable(string battle, int size)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = Sizes[size];
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        if (battle == "level")
        {
            f.OpenLevel(1);
            f.BeginBattle();
        }
        else f.Open(战斗场景表.无尽模式);
        f.Run(1f);
        var hud = 战局.UI管理器!;

        // The chooser's grid of cards is the chooser's own layout.
        var faults = LayoutCheck.Faults(f.Engine, hud.GameObject, go => go.Transform == hud.UI_选择卡牌框);
        faults.AddRange(LayoutCheck.Faults(f.Engine, f.Panel<GamePanel>().GameObject));
        faults.AddRange(LayoutCheck.TextFaults(f.Engine, hud.GameObject, go => go.Transform == hud.UI_选择卡牌框));
        faults.AddRange(LayoutCheck.TextFaults(f.Engine, f.Panel<GamePanel>().GameObject));

        Assert.Empty(faults);
    }

    // columns: the panel a battle of level 1 shows, the window size (an index into Sizes), the language
    [Theory]
    [InlineData(nameof(LostPanel), 0, Language.English)]
    [InlineData(nameof(LostPanel), 0, Language.Chinese)]
    [InlineData(nameof(WinPanel), 0, Language.English)]
    [InlineData(nameof(WinPanel), 2, Language.Chinese)]
    [InlineData(nameof(PausePanel), 0, Language.English)]
    [InlineData(nameof(PausePanel), 1, Language.Chinese)]
    [InlineData(nameof(EndlessWinPanel), 0, Language.English)]
    [InlineData(nameof(EndlessWinPanel), 2, Language.Chinese)]
    public void A_battle_panel_keeps_its_buttons_apart_and_its_text_readable(string panel, int size, Language language)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = Sizes[size];
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.OpenLevel(1);
        LanguageManager.mLanguage = language;
        f.BeginBattle();
        f.Run(1f);
        BasePanel shown = panel switch
        {
            nameof(LostPanel) => UIManager.instance.ShowPanel<LostPanel>()!,
            nameof(WinPanel) => UIManager.instance.ShowPanel<WinPanel>()!,
            nameof(PausePanel) => UIManager.instance.ShowPanel<PausePanel>()!,
            _ => UIManager.instance.ShowPanel<EndlessWinPanel>()!,
        };
        f.Run(1.5f);

        var faults = LayoutCheck.Faults(f.Engine, shown.GameObject);
        faults.AddRange(LayoutCheck.TextFaults(f.Engine, shown.GameObject));
        Assert.Empty(faults);
    }

    /// <summary>The rewarded video's window, as the desktop host shows it when a panel's offer is taken.</summary>
    private static Platform.Scene.GameObject VideoOverlay(Platform.Scene.Engine engine)
    {
        var view = new Game.HostBridge.Desktop.WindowHostView(engine);
        view.ShowVideoOverlay("Sun", _ => { });
        return view.Canvas.GetChild(view.Canvas.ChildCount - 1).GameObject;
    }

    // columns: what stood in a begun battle of level 1 (the rewarded video or the battle's own buttons), the panel
    // that replaces it as the battle ends, the window size (an index into Sizes)
    [Theory]
    [InlineData("video", nameof(LostPanel), 0)]
    [InlineData("video", nameof(LostPanel), 1)]
    [InlineData("video", nameof(LostPanel), 2)]
    [InlineData("video", nameof(WinPanel), 1)]
    [InlineData("hud", nameof(LostPanel), 1)]
    [InlineData("hud", nameof(WinPanel), 1)]
    public void The_panel_that_ends_a_battle_puts_no_button_where_the_one_before_had_one(string first, string next, int size)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = Sizes[size];
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.OpenLevel(1);
        f.BeginBattle();
        f.Run(1f);
        var before = first == "video"
            ? LayoutCheck.Buttons(f.Engine, VideoOverlay(f.Engine))
            : LayoutCheck.Buttons(f.Engine, f.Panel<GamePanel>().GameObject);

        BasePanel ending = next == nameof(LostPanel) ? UIManager.instance.ShowPanel<LostPanel>()! : UIManager.instance.ShowPanel<WinPanel>()!;
        f.Run(1.5f);

        Assert.Empty(LayoutCheck.Shared(before, LayoutCheck.Buttons(f.Engine, ending.GameObject)));
    }

    // columns: the window size (an index into Sizes)
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_sandbox_side_panel_leaves_the_street_where_zombies_enter_in_view(int size)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = Sizes[size];
        f.Open("场景_沙盒");
        f.Run(1f);
        var hud = 战局.UI管理器!;
        var panel = hud.沙盒数据栏_生命值!.Transform;
        while (panel.GameObject.Name != "沙盒面板") panel = panel.Parent!;
        f.Engine.Ui.Raycast(f.Engine, Vector2.Zero);
        Assert.True(f.Engine.Ui.TryGetElement(panel.GameObject, out var el));
        var cam = Platform.Rendering.Camera.Main(f.Engine)!;
        // The street is the column right of the lawn's ninth, where the zombies walk in.
        var streetEnd = new Vector2(战场布局.列中心X(10) + 战场布局.格子尺寸 / 2, 战场布局.行中心Y(3));

        Assert.True(cam.WorldToScreen(streetEnd).X <= el.ScreenBounds.X + LayoutCheck.Slack, "the street lies under the side panel");
    }

    // columns: the window size (an index into Sizes)
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_endless_stage_name_stands_clear_of_the_run_buttons_board(int size)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = Sizes[size];
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.Open(战斗场景表.无尽模式);
        f.Run(1f);
        var hud = 战局.UI管理器!;
        var board = hud.无尽_UI_新游戏!.Transform.Parent!.GameObject;
        var name = hud.UI_关卡名称!;
        f.Engine.Ui.Raycast(f.Engine, Vector2.Zero);
        Assert.True(f.Engine.Ui.TryGetElement(board, out var b));
        Assert.True(f.Engine.Ui.TryGetElement(name.GameObject, out var n));

        // The drawn line: one line of the label's font, centred in its box.
        var lineTop = n.ScreenBounds.Center.Y - name.FontSize * n.Canvas.Scale / 2;
        Assert.True(b.ScreenBounds.Bottom <= lineTop, $"the board ends at {b.ScreenBounds.Bottom}, the stage name begins at {lineTop}");
    }
}

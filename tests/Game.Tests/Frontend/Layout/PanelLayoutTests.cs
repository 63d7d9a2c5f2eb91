using System.Numerics;
using Game.Core;
using Game.Frontend;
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
        BasePanel shown = panel switch
        {
            nameof(MainPanel) => f.Menu,
            nameof(LevelPanel) => f.Open<LevelPanel>(),
            nameof(SelectLevelPanel) => f.Open<SelectLevelPanel>(),
            nameof(SettingPanel) => f.Open<SettingPanel>(),
            nameof(SignPanel) => f.Open<SignPanel>(),
            nameof(TurnPanel) => f.Open<TurnPanel>(),
            nameof(GirdPanel) => f.Open<GirdPanel>(),
            nameof(GetCoinsPanel) => f.Open<GetCoinsPanel>(),
            nameof(BrawnPanel) => f.Open<BrawnPanel>(),
            nameof(UnlockModePanel) => f.Open<UnlockModePanel>(),
            nameof(UnlockPanel) => f.Open<UnlockPanel>(),
            _ => f.Open<图鉴面板>(),
        };
        f.Run(1.5f); // every pop-in and bounce over

        Assert.Empty(LayoutCheck.Faults(f.Flow.Engine, shown.GameObject));
    }

    // columns: the window size (an index into Sizes)
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_battle_hud_keeps_its_buttons_apart(int size)
    {
        var f = new FlowFixture();
        f.Engine.ScreenSize = Sizes[size];
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        f.OpenLevel(1);
        f.BeginBattle();
        f.Run(1f);
        var hud = 战局.UI管理器!;

        var faults = LayoutCheck.Faults(f.Engine, hud.GameObject);
        faults.AddRange(LayoutCheck.Faults(f.Engine, f.Panel<GamePanel>().GameObject));

        Assert.Empty(faults);
    }
}

/*
 * Sends Escape key strokes into a running game and checks which panel reacts, in a battle and over
 * the main menu. Each test builds its own fixture, opens a level or a menu panel, presses the key
 * through the Escape helper and lets frames run before it looks at what is still shown. The pause
 * test reads the engine clock's scale and the game's own speed value together, because a pause has
 * to stop both and a resume has to restore both.
 */
using Game.Core;
using Game.Frontend;
using Game.Tests.Frontend.Menus;
using Platform.Input;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>The desktop's Escape: it pauses a battle and resumes it from the pause panel, and closes the top dialog.</summary>
public class EscapeKeyTests
{
    /// <summary>
    /// Holds the key down for one frame and leaves it up for the next, so that two calls in a row
    /// reach the game as two separate presses.
    /// </summary>
    private static void Escape(FlowFixture f)
    {
        f.Engine.Input.SetKey(Key.Escape, true);
        f.Run(FlowFixture.Frame);
        f.Engine.Input.SetKey(Key.Escape, false);
        f.Run(FlowFixture.Frame);
    }

    private static float Speed => 战局.游戏管理器!.游戏属性_游戏速度;

    [Fact]
    public void Escape_pauses_a_running_battle_and_a_second_escape_resumes_it_at_its_speed()
    {
        var f = new FlowFixture();
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.OpenLevel(1);
        f.BeginBattle();
        f.Run(0.5f);

        Escape(f);
        Assert.True(f.Shown<PausePanel>());
        Assert.Equal((0f, 0f), (f.Engine.Clock.Scale, Speed));

        f.Run(0.5f);
        Escape(f);
        Assert.False(f.Shown<PausePanel>());
        Assert.Equal((1f, 1f), (f.Engine.Clock.Scale, Speed));
    }

    [Fact]
    public void Escape_leaves_a_result_panel_standing_and_pauses_nothing_behind_it()
    {
        var f = new FlowFixture();
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.OpenLevel(1);
        f.BeginBattle();
        f.LoseBattle();
        f.Run(1f);

        Escape(f);
        f.Run(0.6f);
        Assert.True(f.Shown<LostPanel>());
        Assert.False(f.Ui.IsLive<PausePanel>());
    }

    // columns: the main menu's button that opens the panel
    [Theory]
    [InlineData(nameof(SettingPanel))]
    [InlineData(nameof(SignPanel))]
    [InlineData(nameof(TurnPanel))]
    [InlineData(nameof(GirdPanel))]
    [InlineData(nameof(GetCoinsPanel))]
    [InlineData(nameof(BrawnPanel))]
    [InlineData(nameof(图鉴面板))]
    public void Escape_closes_the_dialog_on_top_of_the_main_menu_and_only_that(string panel)
    {
        var f = new MenuFixture();
        var opened = f.Open(panel);

        Escape(f.Flow);
        f.Run(0.8f);

        // A closed dialog may be destroyed or merely inactive, and both count. Alive() comes first
        // so that the object of a destroyed panel is not asked for its state.
        Assert.False(opened.Alive() && opened.GameObject.ActiveInHierarchy);
        Assert.True(f.Flow.Shown<MainPanel>());
        // With the dialog gone this stroke meets the bare main menu, which has to stay open.
        Escape(f.Flow);
        Assert.True(f.Flow.Shown<MainPanel>());
    }

    [Fact]
    public void Escape_on_an_almanac_entry_goes_back_to_its_family_page_and_a_second_escape_closes_the_almanac()
    {
        var f = new MenuFixture();
        var p = f.Open<图鉴面板>();
        // Uses the last family page, so a list that falls back to its first page would be told
        // apart from one that returns to the entry's own family.
        var last = p.家族页集.Count - 1;
        p.打开条目(p.家族页集[last].起);

        Escape(f.Flow);
        f.Run(0.1f);
        Assert.True(f.Flow.Shown<图鉴面板>());
        Assert.Equal((图鉴视图.列表, last), (p.视图, p.当前家族页));

        Escape(f.Flow);
        f.Run(0.8f);
        Assert.False(p.Alive() && p.GameObject.ActiveInHierarchy);
        Assert.True(f.Flow.Shown<MainPanel>());
    }
}

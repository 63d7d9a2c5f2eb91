/*
 * Checks the level picker and the mode chooser against saved progress: which tiles open, which
 * carry the won mark, how pages turn, and what a tap does on an open or a locked button. Most
 * cases go through Menu, which writes the progress, opens the main scene and hands back the
 * fixture; the test then shows a panel, runs some time and reads the panel's objects, the settings
 * or the commands sent to the host. The entrance case builds its own fixture instead, because it
 * needs a particular channel answer. BrawnManager.instance is reached statically, so its values
 * are read beside the fixture's own.
 */
using Game.Frontend;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

public class LevelChoiceTests
{
    /// <summary>
    /// Opens the main scene with the given progress already saved. The settings must be written
    /// before Open, and the first-run mark must be 1: a first run writes one level and one mode,
    /// which would replace the numbers the case asks for.
    /// </summary>
    private static FlowFixture Menu(int levels, int modes)
    {
        var f = new FlowFixture();
        f.Settings.SetInt("FirstQuorvaleValue", 1);
        f.Settings.SetInt("QuorvaleLevels", levels);
        f.Settings.SetInt("QuorvaleSelectModes", modes);
        f.Open("MainScene");
        f.Run(0.2f);
        return f;
    }

    /// <summary>
    /// Returns one flag per button, in list order, and checks on the way that the lock child is
    /// active exactly when the button is not interactable. A mismatch therefore fails here, before
    /// the caller compares the array.
    /// </summary>
    private static bool[] Usable(IEnumerable<GameObject> buttons, int lockChild)
        => buttons.Select(b =>
        {
            var open = b.GetComponent<Button>()!.Interactable;
            Assert.NotEqual(open, b.Transform.GetChild(lockChild).GameObject.ActiveSelf); // the lock shows exactly when locked
            return open;
        }).ToArray();

    // columns: saved unlocked levels, how many level tiles are usable
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    [InlineData(17, 17)]
    [InlineData(40, 17)]
    public void The_picker_opens_the_first_saved_levels(int levels, int usable)
    {
        var f = Menu(levels, 1);
        var picker = f.Ui.ShowPanel<SelectLevelPanel>()!;
        f.Run(0.1f);
        // Tile i is open when i is below the saved count, so a save of 2 gives two true flags and
        // fifteen false. A save of 40 exceeds the 17 tiles and must simply open them all.
        Assert.Equal(Enumerable.Range(0, 17).Select(i => i < usable), Usable(picker.levelButtons, SelectLevelPanel.锁子物体));
    }

    // columns: saved unlocked levels, how many tiles carry the won mark (every open level before the last open one)
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(17, 16)]
    [InlineData(18, 17)]
    public void Won_levels_carry_their_mark_and_the_picker_says_which_page_shows(int levels, int won)
    {
        var f = Menu(levels, 1);
        var picker = f.Ui.ShowPanel<SelectLevelPanel>()!;
        f.Run(0.1f);
        // The last open level is not yet won, so 3 saved levels mark tiles 0 and 1. A save of 18
        // is one past the last tile, which is how the seventeenth level comes to be marked as won
        // as well.
        Assert.Equal(Enumerable.Range(0, 17).Select(i => i < won),
            picker.levelButtons.Select(b => b.Transform.GetChild(SelectLevelPanel.通过子物体).GameObject.ActiveSelf));

        // The label is read once before any turn and once after each of n turns, giving n + 1
        // texts. With two pages that is first, second, first, so the last entry tests the wrap.
        var pages = new List<string> { picker.pageLabel!.Text };
        for (var i = 0; i < picker.pages.Length; i++)
        {
            picker.PageNext();
            pages.Add(picker.pageLabel.Text);
        }
        var n = picker.pages.Length;
        Assert.Equal(n + 1, pages.Count);
        Assert.Equal(n, pages.Take(n).Distinct().Count()); // each page says its own number
        Assert.Equal(pages[0], pages[n]);                   // and after the last comes the first again
        Assert.All(pages, p => Assert.Contains($"/ {n}", p));
    }

    // columns: saved unlocked modes, how many mode cards are usable
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    public void The_mode_chooser_opens_the_first_saved_modes(int modes, int usable)
    {
        var f = Menu(1, modes);
        var chooser = f.Ui.ShowPanel<LevelPanel>()!;
        f.Run(0.1f);
        // The saved count may exceed the three cards: 9 opens the same three as 3 does.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < usable), Usable(chooser.levelButtons, LevelPanel.锁子物体));
    }

    [Fact]
    public void A_tapped_locked_level_does_nothing_and_the_final_level_stores_its_boss_name()
    {
        var f = Menu(17, 1);
        var picker = f.Ui.ShowPanel<SelectLevelPanel>()!;
        f.Run(0.6f);
        // The picker starts on page index 0, so it is turned once before the last tile is tapped.
        // Index 16 is level 17, since the tiles count from zero.
        f.Tap(picker.nextBtn!);
        Assert.Equal(1, picker.pageIndex);
        Assert.True(picker.pages[1].ActiveSelf && !picker.pages[0].ActiveSelf);
        f.Tap(picker.levelButtons[16]);
        // The final level is stored under its boss name, while the Chinese title and both numbers
        // still say 17. Code that builds the level key from the number alone would break this
        // case.
        Assert.Equal(("关卡BOSS", "关卡17", 17, 17), (f.Settings.GetString("关卡"), f.Settings.GetString("关卡_CN"), f.Settings.GetInt("当前关卡数"), BrawnManager.instance.tempLevelId));
        Assert.Equal("LoadScene", f.Scene);

        // With one saved level, index 1 is the first locked tile. The scene must stay put and the
        // level id must read 1, not the 17 chosen in the first half.
        var g = Menu(1, 1);
        var locked = g.Ui.ShowPanel<SelectLevelPanel>()!;
        g.Run(0.6f);
        g.Tap(locked.levelButtons[1]);
        Assert.Equal(("MainScene", 1), (g.Scene, BrawnManager.instance.tempLevelId));
    }

    [Fact]
    public void Page_turns_wrap_round_and_send_the_common_cue()
    {
        var f = Menu(1, 1);
        var picker = f.Ui.ShowPanel<SelectLevelPanel>()!;
        f.Run(0.1f);
        // Going back from index 0 lands on index 1, the last of two pages, and going forward from
        // there returns to 0.
        picker.PagePrev();
        Assert.Equal(1, picker.pageIndex);
        picker.PageNext();
        Assert.Equal(0, picker.pageIndex);
        Assert.True(picker.pages[0].ActiveSelf && !picker.pages[1].ActiveSelf);
        // The count covers the whole fixture, so exactly two means one cue per turn and none from
        // opening the menu or the picker.
        Assert.Equal(2, f.Commands("ADShowNative").Count(c => c == "101"));
    }

    [Fact]
    public void The_two_player_button_opens_a_pvp_match_with_no_mode_unlocked_and_no_menu_left_over_it()
    {
        var f = Menu(1, 1);
        var chooser = f.Ui.ShowPanel<LevelPanel>()!;
        f.Run(0.8f);
        // The battle is reached with just one mode saved, so this button must not depend on the
        // unlock count that governs the mode cards.
        f.Tap(f.Find(chooser, "Form/框/双人对战"));
        // Through the loading scene, as every battle opens.
        f.RunUntil(() => f.Scene == 战斗场景表.双人对战 && Game.Core.战局.UI管理器 != null, 10, "the two-player scene");
        f.Run(0.2f);
        Assert.True(Game.Core.战局.UI管理器!.模式_PVP);
        Assert.False(f.Shown<LevelPanel>() || f.Shown<MainPanel>());
    }

    // A locked button says what opens it. Columns: the panel, the locked button's path, the English hint's start.
    [Theory]
    [InlineData(nameof(LevelPanel), "Form/框/无尽", "This mode is locked")]
    [InlineData(nameof(LevelPanel), "Form/框/挑战", "This mode is locked")]
    [InlineData(nameof(SelectLevelPanel), "", "This level is locked")]
    public void A_tap_on_a_locked_button_tells_how_to_open_it(string panel, string path, string hint)
    {
        var f = Menu(1, 1);
        LanguageManager.mLanguage = Game.HostBridge.Language.English;
        BasePanel shown = panel == nameof(LevelPanel) ? f.Ui.ShowPanel<LevelPanel>()! : f.Ui.ShowPanel<SelectLevelPanel>()!;
        f.Run(1.2f);
        // An empty path stands for the picker's second tile, which is taken from the list; it is
        // locked because one level is saved.
        var locked = path != "" ? f.Find(shown, path) : ((SelectLevelPanel)shown).levelButtons[1];

        f.Tap(locked);

        // Single also fails on a repeated alert, so one tap must give one hint. The check after it
        // makes sure that the tap unlocked no mode.
        Assert.StartsWith(hint, Assert.Single(f.Commands("ADShowAlert")), StringComparison.Ordinal);
        Assert.Equal(1, BrawnManager.instance.SelectMode);
    }

    // Two entrance objects on the chooser, shown and hidden as the template left them.
    // columns: the channel's entrance flags ("-": no flags), the two entrances' visibility after the channel answers
    [Theory]
    [InlineData("false_true", false, true)]
    [InlineData("false_true_false", false, true)]
    [InlineData("false", false, false)]
    [InlineData("-", true, false)]
    public void The_channel_shows_exactly_the_entrances_it_names_and_leaves_the_others(string flags, bool first, bool second)
    {
        // For "-" the entrance key is left out altogether, rather than sent empty, so the case
        // covers a channel that says nothing about entrances.
        var channel = flags == "-" ? """{"ysclBtn":true}""" : $$"""{"ysclBtn":true,"entrance":"{{flags}}"}""";
        var f = new Menus.MenuFixture(host: new Game.HostBridge.Desktop.DesktopHostOptions { VideoSeconds = 0, OperateSeconds = 0, ChannelJson = channel });
        var entrances = new List<GameObject>();
        var chooser = f.Open<LevelPanel>(p =>
        {
            // The entrances start as shown, hidden. "false_true" flips both; "false" hides the
            // first and leaves the second hidden as it was; the third flag of "false_true_false"
            // has no entrance to act on and must do no harm.
            foreach (var shown in new[] { true, false })
            {
                var e = f.Flow.Engine.CreateObject("入口");
                e.Transform.SetParent(p.Transform);
                e.SetActive(shown);
                entrances.Add(e);
            }
            p.sceneEntrance = entrances;
        });
        f.Settle();
        // The panel must switch the objects it was given and keep the same list, not build
        // another.
        Assert.Same(entrances, chooser.sceneEntrance);
        Assert.Equal([first, second], entrances.Select(e => e.ActiveSelf));
    }
}

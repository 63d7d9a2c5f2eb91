/*
 * Plays the sandbox through its cards, dropdowns, switches and lawn cells, then reads the result
 * from the live units and the HUD. The nested Sandbox opens the scene and supplies the steps a
 * test strings together: Pick selects a card, Choose sets a dropdown, and Units finds what was
 * planted by its tag. A selected card stays selected after planting, so several cells can be
 * tapped after one Pick, and the panel's values at the moment of the tap go to the unit. Choosing
 * a camp also sets the direction, so a test that wants another direction chooses it afterwards.
 */
using Game.Core;
using Game.Frontend;
using Game.Tests.Frontend.Menus;
using Platform.Assets;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend.Scenes;

/// <summary>
/// The sandbox scene from the game's assets, played through the pointer: a card of every almanac unit, the panel's
/// values on every planted unit of either side, sun and card kept, no sun from producers, pause and reset.
/// </summary>
public sealed class SandboxSceneTests
{
    private sealed class Sandbox
    {
        public readonly FlowFixture Flow = new();

        public Sandbox()
        {
            Flow.Open(沙盒场景.场景名);
            Flow.Run(0.2f);
        }

        /// <summary>
        /// Looked up again on each use through 战局, so after a reset it gives the current manager
        /// and not one from the earlier field.
        /// </summary>
        public Mannger_UI管理器 Hud => 战局.UI管理器!;
        public 沙盒卡牌栏 Bar => Flow.Engine.FindComponents<沙盒卡牌栏>().Single();

        /// <summary>Turns the bar to the unit's page and taps its card.</summary>
        public Data_卡槽 Pick(string unit)
        {
            // The page is turned first because a card on another page is inactive and cannot be
            // tapped; a negative page means that the bar has no card for the unit. Picking a card
            // that is already selected would deselect it.
            var template = new Template(unit);
            var page = Bar.所在页(template);
            Assert.True(page >= 0, $"the sandbox has no card for {unit}");
            Bar.翻到(page);
            Flow.Run(Frame);
            var card = Bar.卡牌集.Single(c => template.Equals(c.资源_单位));
            Flow.Tap(card);
            return card;
        }

        /// <summary>Opens the dropdown and taps the option, as the pointer does.</summary>
        public void Choose(Dropdown? dropdown, int option)
        {
            // Opens the list, then taps the middle of the option's row: with two options in a list
            // 60 high, option 1 lies at 30 * 1.5 = 45 from the top.
            Flow.Tap(dropdown!);
            var list = dropdown!.ListRect()!.Value;
            var row = list.Height / dropdown.Options.Count;
            Flow.TapAt(new System.Numerics.Vector2(list.X + list.Width / 2, list.Y + row * (option + 0.5f)));
        }

        /// <summary>
        /// Dead units are left out, so a count reflects what stands on the field now and not what
        /// was planted.
        /// </summary>
        public List<Data_单位主属性> Units(string tag)
            => Flow.Engine.FindComponents<Data_单位主属性>().Where(u => u.Alive() && u.标签 == tag).ToList();

        public int Sun => Flow.Engine.FindWithTag(拾取物.阳光标签).Count;

        private const float Frame = FlowFixture.Frame;
    }

    /// <summary>The sandbox lawn's one water row, for the water units.</summary>
    private const int 水路行 = 5;

    /// <summary>Every unit of the almanac, which lists every built unit, and every unit template.</summary>
    public static TheoryData<string> AlmanacUnits()
    {
        // Joins the almanac's units with the template files on disk, so a template missing from
        // the almanac still gets a case and fails in Pick for want of a card. Distinct removes
        // units found in both, and the ordinal sort keeps the case order independent of culture
        // and of the file system's listing.
        var assets = GameSetup.OpenAssets()!;
        var engine = new Engine(1) { Templates = assets.Templates };
        var units = 沙盒卡牌栏.图鉴单位(engine).Select(t => t.Path)
            .Concat(Directory.GetFiles(Path.Combine(assets.Root, "templates"), "obj_*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>());
        var data = new TheoryData<string>();
        foreach (var unit in units.Distinct().Order(StringComparer.Ordinal)) data.Add(unit);
        return data;
    }

    [Theory]
    [MemberData(nameof(AlmanacUnits))]
    public void Every_unit_template_has_a_ready_sandbox_card_that_plants_it(string unit)
    {
        var s = new Sandbox();
        var card = s.Pick(unit);
        Assert.True(card.选中, $"the card of {unit} was not selected");
        // The unit's tag is taken to be its template name without the prefix: obj_睡莲 is looked for
        // as 睡莲.
        var tag = unit["obj_".Length..];
        s.Flow.TapCell(5, 3);
        // A water unit goes on the pool row; a card that goes over another unit (an upgrade, the coffee bean) or whose
        // unit's own rule refuses the bare lawn (a guard without its king) stands there by the stacking switch.
        if (s.Units(tag).Count == 0) s.Flow.TapCell(5, 水路行);
        if (s.Units(tag).Count == 0)
        {
            // The stacking switch is a last resort allowed only to cards with a known reason to
            // refuse a bare cell: an upgrade, one of the two beans, or a planting rule that turns
            // down at least one cell. An ordinary plant that took neither row fails here instead
            // of being helped by the switch.
            var refused = card.种植条件 is { } rule && s.Flow.Engine.FindComponents<Data_地图格子>().Any(c => !rule.允许种植(c, card));
            Assert.True(card.紫卡 || card.种植_咖啡豆 || card.种植_宇宙豆 || refused, $"{unit} took neither the lawn nor the pool row");
            s.Flow.Tap(s.Hud.沙盒数据栏_植物叠加!);
            s.Flow.TapCell(5, 3);
        }

        Assert.True(s.Units(tag).Count > 0, $"tapping the lawn with the card of {unit} planted nothing, stacking or not");
    }

    // Columns: card, camp option (0 plants, 1 zombies), direction option (0 right, 1 left), health and size typed
    // ("" clears the field the card filled), the camp, direction, health and size the unit gets.
    [Theory]
    [InlineData("obj_豌豆射手", 0, 0, "900", "150", 1, 1f, 900f, 1.5f)]
    [InlineData("obj_豌豆射手", 1, 1, "40", "", 2, -1f, 40f, 1f)]
    [InlineData("obj_普通僵尸", 1, 1, "", "50", 2, -1f, 270f, 0.5f)]
    [InlineData("obj_普通僵尸", 0, 0, "1234.5", "200", 1, 1f, 1234.5f, 2f)]
    [InlineData("obj_坚果墙", 1, 0, "", "", 2, 1f, 4000f, 1f)]
    public void A_planted_unit_takes_the_panels_camp_direction_health_and_size(string unit, int camp, int direction,
        string health, string size, int wantCamp, float wantDirection, float wantHealth, float wantSize)
    {
        var s = new Sandbox();
        var hud = s.Hud;
        // The order matters: the camp resets the direction, so the direction follows it, and
        // picking the card fills the health field, so typing comes after the pick.
        s.Choose(hud.沙盒数据栏_阵营, camp);
        s.Choose(hud.沙盒数据栏_方向, direction);
        var card = s.Pick(unit);
        var record = card.单位记录!;
        // The field must show the card's own maximum health before it is overwritten. The
        // invariant culture keeps a decimal point whatever the machine's locale.
        Assert.Equal(record.生命值_上限值.ToString(System.Globalization.CultureInfo.InvariantCulture), hud.沙盒数据栏_生命值!.Text);
        // Size is typed in percent, so "150" becomes 1.5. An empty field falls back to the unit's
        // own value: the plain zombie keeps 270 health, and an empty size gives 1. The frame run
        // afterwards lets the panel take up the text before the tap.
        hud.沙盒数据栏_生命值.Text = health;
        hud.沙盒数据栏_尺寸!.Text = size;
        s.Flow.Run(FlowFixture.Frame);

        s.Flow.TapCell(4, 2);

        var planted = Assert.Single(s.Units(record.标签!));
        // Health is compared twice, as maximum and as current value, so a unit planted already
        // wounded or overfilled would fail.
        Assert.Equal((wantCamp, wantDirection, wantHealth, wantHealth, wantSize),
            (planted.判断_阵营, planted.判断_前进方向, planted.生命值_上限值, planted.生命值_当前值, planted.属性修正_尺寸));
    }

    [Fact]
    public void Its_tip_box_says_how_zombies_are_placed_and_its_close_button_removes_it()
    {
        var s = new Sandbox();
        var tip = Assert.Single(s.Flow.Engine.FindComponents<Data_UI提示框>());
        Assert.False(string.IsNullOrWhiteSpace(tip.GetComponentInChildren<Label>()!.Text));

        // The close button reaches the box by the name it is bound to, as a player's tap does.
        s.Flow.Tap(tip.Transform.FindPath("关闭")!.GameObject);
        s.Flow.Run(FlowFixture.Frame);

        Assert.False(tip.Alive());
        // Closing must take away the box alone and leave the HUD in place.
        Assert.NotNull(s.Hud);
    }

    [Fact]
    public void The_pool_row_takes_a_lily_and_a_plant_on_it_where_the_lawn_takes_no_lily()
    {
        var s = new Sandbox();
        s.Pick("obj_睡莲");
        // The lawn refuses the lily and the card stays selected, so the next tap tries the water
        // row without another Pick.
        s.Flow.TapCell(3, 3);
        Assert.Empty(s.Units("睡莲"));
        s.Flow.TapCell(3, 水路行);
        s.Pick("obj_豌豆射手");
        s.Flow.TapCell(3, 水路行);

        // Both units share one cell, and the lily must survive having the shooter planted on it.
        Assert.Single(s.Units("睡莲"));
        Assert.Single(s.Units("豌豆射手"));
    }

    [Fact]
    public void Choosing_the_zombie_side_turns_the_direction_left_and_the_player_may_turn_it_back()
    {
        var s = new Sandbox();
        var hud = s.Hud;
        s.Choose(hud.沙盒数据栏_阵营, 1);
        // Option 1 is camp 2, as camps count from 1 while options count from 0. The direction
        // follows to -1, which is left.
        Assert.Equal((2, -1f), (hud.沙盒数据_阵营, hud.沙盒数据_方向));
        s.Choose(hud.沙盒数据栏_方向, 0);
        Assert.Equal((2, 1f), (hud.沙盒数据_阵营, hud.沙盒数据_方向));
        // Going back to the plants must leave the direction at 1, to the right.
        s.Choose(hud.沙盒数据栏_阵营, 0);
        Assert.Equal((1, 1f), (hud.沙盒数据_阵营, hud.沙盒数据_方向));
    }

    [Fact]
    public void Planting_keeps_the_sun_and_the_card_and_deselecting_empties_the_fields()
    {
        var s = new Sandbox();
        var hud = s.Hud;
        // Read before any planting, so a cost charged for any of the three plants would show as a
        // difference.
        var sun = hud.资源_阳光;
        var card = s.Pick("obj_豌豆射手");
        s.Flow.TapCell(1, 1);
        s.Flow.TapCell(2, 1);
        s.Flow.TapCell(3, 1);

        Assert.Equal(3, s.Units("豌豆射手").Count);
        Assert.Equal(sun, hud.资源_阳光);
        Assert.Same(card, hud.全局_当前选择卡槽);
        Assert.True(card.冷却完毕);

        // A second tap on the selected card deselects it, which also clears the health field that
        // the pick had filled.
        s.Flow.Tap(card);
        Assert.Null(hud.全局_当前选择卡槽);
        Assert.Equal("", hud.沙盒数据栏_生命值!.Text);
    }

    // Columns: producer, whether the sandbox mode stays on (off: the control, which must drop sun).
    [Theory]
    [InlineData("obj_向日葵", true)]
    [InlineData("obj_阳光菇", true)]
    [InlineData("obj_宅宅萝卜", true)]
    [InlineData("obj_燃爆向日葵", true)]
    [InlineData("obj_双子向日葵", true)]
    [InlineData("obj_向日葵", false)]
    public void Producers_drop_no_sun_in_the_sandbox(string unit, bool sandbox)
    {
        var s = new Sandbox();
        s.Flow.Tap(s.Hud.沙盒数据栏_白天!); // night: the sun mushroom is awake
        s.Flow.Tap(s.Hud.沙盒数据栏_植物叠加!); // the twin sunflower goes on the bare lawn
        // The mode is set before planting so that it holds for the producer's whole life. The 1000
        // sun lets the control case, with the mode off, afford its card.
        s.Hud.沙盒模式 = sandbox;
        s.Hud.资源_阳光 = 1000;
        s.Pick(unit);
        s.Flow.TapCell(2, 3);
        Assert.Single(s.Units(unit["obj_".Length..]));
        // Taken after planting, so whatever the card cost is already out of the later comparison.
        var paid = s.Hud.资源_阳光;

        // A dropped sun collects itself when it lands: watch every frame for one.
        var dropped = false;
        // Forty seconds of game time, one frame at a time: a single look at the end could miss a
        // sun that had already been collected.
        for (var t = 0f; t < 40f; t += FlowFixture.Frame)
        {
            s.Flow.Run(FlowFixture.Frame);
            dropped |= s.Sun > 0;
        }

        // With the mode on, both values must be false: no sun seen and none gained. With it off,
        // both must be true, which proves that the watch can detect a drop.
        Assert.Equal((!sandbox, !sandbox), (dropped, s.Hud.资源_阳光 > paid));
    }

    [Fact]
    public void A_zombie_planted_for_the_zombies_walks_at_a_plant_and_a_plant_planted_for_them_shoots_the_players_zombie()
    {
        var s = new Sandbox();
        var hud = s.Hud;
        // Two duels are set up in separate rows. In row 2 the player's shooter at column 1 faces
        // the zombies' zombie at column 7; in row 4 the zombies' shooter at column 9 faces the
        // player's zombie at column 3. The selected card outlives a camp change, so the shooter
        // needs only one Pick, and so does the zombie.
        s.Pick("obj_豌豆射手");
        s.Flow.TapCell(1, 2);
        s.Choose(hud.沙盒数据栏_阵营, 1);
        s.Flow.TapCell(9, 4);
        s.Pick("obj_普通僵尸");
        s.Flow.TapCell(7, 2);
        s.Choose(hud.沙盒数据栏_阵营, 0);
        s.Choose(hud.沙盒数据栏_方向, 0);
        s.Flow.TapCell(3, 4);
        var zombies = s.Units("普通僵尸");
        var theirs = zombies.Single(z => z.判断_阵营 == 2);
        var ours = zombies.Single(z => z.判断_阵营 == 1);
        // Starting positions are kept before time runs. The zombies' zombie must then move towards
        // smaller X and the player's towards larger X.
        var (theirsX, oursX) = (theirs.Transform.Position.X, ours.Transform.Position.X);

        s.Flow.Run(6f);

        Assert.True(theirs.Transform.Position.X < theirsX && ours.Transform.Position.X > oursX, "a zombie stood still");
        Assert.True(theirs.生命值_当前值 < theirs.生命值_上限值, "the player's shooter did not hit the zombies' zombie");
        Assert.True(ours.生命值_当前值 < ours.生命值_上限值, "the zombies' shooter did not hit the player's zombie");
    }

    [Fact]
    public void A_zombie_that_walks_past_the_house_leaves_through_the_border_and_ends_nothing()
    {
        var s = new Sandbox();
        var hud = s.Hud;
        s.Choose(hud.沙盒数据栏_阵营, 1);
        s.Pick("obj_普通僵尸");
        // A typed speed brings the zombie past the house within the time the test runs.
        hud.沙盒数据栏_移动速度!.Text = "6";
        s.Flow.Run(FlowFixture.Frame);
        s.Flow.TapCell(1, 3); // the row's mower takes the first
        s.Flow.Run(3f);
        s.Flow.TapCell(1, 3);
        // Exactly one zombie may be alive here, which also shows that the mower disposed of the
        // first; with the mower spent, the second has a free way to the border.
        var zombie = Assert.Single(s.Units("普通僵尸"));

        s.Flow.Run(20f);

        Assert.False(zombie.Alive(), "the zombie is still on its way");
        // No defeat is recorded or shown, and the speed of 1 means that the field was not frozen
        // as by an ended match.
        Assert.Equal((false, false, 1f), (hud.游戏结束, s.Flow.Shown<LostPanel>(), 战局.游戏速度));
    }

    [Fact]
    public void Pause_stops_and_restarts_the_field_and_reset_brings_a_fresh_one()
    {
        var s = new Sandbox();
        var hud = s.Hud;
        // The HUD's field is the graphic whose tint shows the pause state; its parent is the
        // object that takes the tap.
        var pause = hud.沙盒数据栏_暂停!.GameObject.Transform.Parent!.GameObject;
        s.Pick("obj_普通僵尸");
        s.Flow.TapCell(8, 3);
        var zombie = Assert.Single(s.Units("普通僵尸"));

        s.Flow.Tap(pause);
        var x = zombie.Transform.Position.X;
        s.Flow.Run(2f);
        // At speed 0 the zombie must not move at all, so the position is compared exactly after
        // two seconds.
        Assert.Equal((0f, x), (战局.游戏速度, zombie.Transform.Position.X));
        Assert.Equal(new Platform.Mathx.Color(0.75f, 0.75f, 0.75f), hud.沙盒数据栏_暂停.Color);

        s.Flow.Tap(pause);
        s.Flow.Run(1f);
        Assert.Equal(1f, 战局.游戏速度);
        Assert.NotEqual(x, zombie.Transform.Position.X);

        s.Flow.Tap(hud.Transform.FindPath("沙盒面板/初始化")!.GameObject);
        s.Flow.Run(0.2f);
        Assert.Equal(沙盒场景.场景名, s.Flow.Scene);
        Assert.Empty(s.Units("普通僵尸"));
        // The manager is read from 战局 again because hud was taken before the reset. The new field
        // must be in sandbox mode with the battle already started.
        Assert.True(战局.UI管理器 is { 沙盒模式: true, 开始战斗: true });
    }

    [Fact]
    public void The_arrows_turn_the_bar_a_page_at_a_time_and_wrap_round()
    {
        var s = new Sandbox();
        var bar = s.Bar;
        var arrows = bar.Transform.Parent!.FindPath("翻页")!;
        // Turning pages can only be observed with more than one page, so this is checked before
        // the arrows are used.
        Assert.True(bar.页数 > 1, "every unit fits one page: the arrows turn nothing");
        Assert.Equal(bar.每页, bar.卡牌集.Count(c => c.GameObject.ActiveSelf));

        s.Flow.Tap(arrows.FindPath("下一页")!.GameObject);
        // The page index counts from 0 and the label from 1, so index 1 reads "2/" and the page
        // count. The card at index 每页 is the first of the second page.
        Assert.Equal((1, $"2/{bar.页数}"), (bar.当前页, bar.页码!.Text));
        Assert.True(bar.卡牌集[bar.每页].GameObject.ActiveSelf && !bar.卡牌集[0].GameObject.ActiveSelf);

        // Two steps back from page 1 go to 0 and then wrap to the last page.
        s.Flow.Tap(arrows.FindPath("上一页")!.GameObject);
        s.Flow.Tap(arrows.FindPath("上一页")!.GameObject);
        Assert.Equal(bar.页数 - 1, bar.当前页);
    }

    [Fact]
    public void The_main_menus_sandbox_button_opens_the_sandbox_without_the_menu_over_it()
    {
        var f = new MenuFixture();
        f.Tap(f.Menu.sandboxBtn);
        // The run gives the scene change time to finish before the scene's name and the menu's
        // absence are checked.
        f.Run(0.5f);
        Assert.Equal(沙盒场景.场景名, f.Flow.Scene);
        Assert.False(f.Flow.Shown<MainPanel>());
    }
}

using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Units.Common;
using Platform.Input;

namespace Game.Tests.Core;

/// <summary>
/// The rules of a match in the PvP scene, each played through the keys: ready and cancel, the cursors that never
/// leave their places, the perk cards, paying in brains, the brain vendor and the flags.
/// </summary>
public sealed class PvpSceneTests
{
    /// <summary>The cards of a camp's chooser, as its pool gives them; the place after the last is its ready button.</summary>
    private static int 卡数(PvpFixture f, int camp) =>
        Data_卡池.读取(f.Engine, new Platform.Assets.Template(camp == 1 ? "卡池/双人_植物" : "卡池/双人_僵尸")).Count;

    /// <summary>Both camps choose their first six cards and press ready.</summary>
    private static PvpFixture Started()
    {
        var f = new PvpFixture();
        f.Choose(1, 0, 1, 2, 3, 4, 5);
        f.Choose(2, 0, 1, 2, 3, 4, 5);
        Assert.True(f.Hud.开始战斗);
        return f;
    }

    [Fact]
    public void Ready_twice_cancels_and_the_second_camps_ready_starts_the_match()
    {
        var f = new PvpFixture();
        LanguageManager.mLanguage = Language.Chinese;
        var hud = f.Hud;
        var cursor = f.CardCursor(1);
        foreach (var place in new[] { 0, 1, 2, 3, 4, 5 }) f.StepTo(cursor, place);
        f.StepTo(cursor, 卡数(f, 1));
        f.Press(Key.Space);
        Assert.Equal((true, "取 消 准 备"), (hud.阵营1已准备, hud.UI_准备文字1!.Text));

        // While ready, camp 1's chooser refuses its cards.
        f.StepTo(cursor, 6, confirm: false);
        f.Press(Key.Space);
        Assert.False(f.Named("双重豌豆卡")[0].GetComponent<Data_卡槽>()!.选中);

        f.StepTo(cursor, 卡数(f, 1));
        f.Press(Key.Space);
        Assert.Equal((false, "准 备", false), (hud.阵营1已准备, hud.UI_准备文字1.Text, hud.开始战斗));

        f.Press(Key.Space);
        f.Choose(2, 0, 1, 2, 3, 4, 5);
        Assert.True(hud.开始战斗);
        Assert.False(hud.UI_总选卡框!.GameObject.ActiveSelf || hud.UI_总选卡框2!.GameObject.ActiveSelf);
        Assert.True(hud.分数框!.GameObject.ActiveSelf && hud.阵营2分数框!.GameObject.ActiveSelf);
        Assert.All(hud.UI_卡牌框集.Concat(hud.UI_卡牌框集2), c => Assert.True(c.模式_战斗框 && !c.模式_被选卡框));
    }

    [Theory]
    // Columns: camp, in battle (else choosing), steps forward (negative: back), the place the cursor ends on (-1: one
    // past the chooser's last card, its ready button).
    [InlineData(1, false, 30, -1)] // the ready button, and no further
    [InlineData(2, false, 30, -1)]
    [InlineData(1, false, -3, 0)]
    [InlineData(1, true, 30, 5)] // the bar's last card
    [InlineData(2, true, 30, 5)]
    [InlineData(2, true, -2, 0)]
    public void The_card_cursor_never_steps_before_the_first_place_or_past_the_last(int camp, bool battle, int steps, int place)
    {
        var f = battle ? Started() : new PvpFixture();
        var cursor = f.CardCursor(camp);
        f.Press(steps > 0 ? cursor.下一个键 : cursor.上一个键, Math.Abs(steps));
        if (place < 0) place = 卡数(f, camp);
        Assert.Equal(place, cursor.位置);
        Assert.Same(cursor.位置集()[place], cursor.Transform.Parent);
    }

    [Theory]
    // Columns: camp, the cursor's keys and how often each is pressed, the column and row it ends on.
    [InlineData(1, Key.D, 10, 6, 3)] // camp 1's side ends at column 6
    [InlineData(1, Key.W, 10, 1, 1)]
    [InlineData(1, Key.S, 10, 1, 5)]
    [InlineData(2, Key.Left, 10, 7, 3)] // camp 2's begins at column 7
    [InlineData(2, Key.Right, 3, 9, 3)]
    [InlineData(2, Key.Down, 1, 9, 4)]
    public void A_cell_cursor_moves_only_over_its_own_camps_cells(int camp, Key key, int times, int col, int row)
    {
        var f = Started();
        f.Press(key, times);
        Assert.Equal(Cell(col, row), f.CellCursor(camp).地块!.Transform.Position);
    }

    private static Vector2 Cell(int col, int row) => new(战场布局.列中心X(col), 战场布局.行中心Y(row));

    [Fact]
    public void Keys_released_together_take_the_last_direction_and_a_cursor_rests_before_the_match()
    {
        var f = new PvpFixture();
        f.Press(Key.D, 2);
        Assert.Equal(Cell(1, 3), f.CellCursor(1).地块!.Transform.Position);

        f = Started();
        f.Engine.Input.SetKey(Key.W, true);
        f.Engine.Input.SetKey(Key.D, true);
        f.Step();
        f.Engine.Input.SetKey(Key.W, false);
        f.Engine.Input.SetKey(Key.D, false);
        f.Step();
        Assert.Equal(Cell(2, 3), f.CellCursor(1).地块!.Transform.Position);
    }

    [Theory]
    // Columns: camp, chooser place of the perk card taken with five others, the perk it gives.
    [InlineData(1, 15, 天赋卡名.Z科技保险公司)]
    [InlineData(1, 16, 天赋卡名.准备充分)]
    [InlineData(1, 17, 天赋卡名.大锅)]
    [InlineData(2, 18, 天赋卡名.Z科技保险公司)]
    [InlineData(2, 19, 天赋卡名.准备充分)]
    [InlineData(2, 20, 天赋卡名.大锅)]
    public void A_perk_card_in_a_bar_gives_its_camp_that_perk_when_the_match_starts(int camp, int place, string perk)
    {
        var f = new PvpFixture();
        f.Choose(1, camp == 1 ? [0, 1, 2, 3, 4, place] : [0, 1, 2, 3, 4, 5]);
        f.Choose(2, camp == 2 ? [0, 1, 2, 3, 4, place] : [0, 1, 2, 3, 4, 5]);
        var h = f.Hud;
        var perks = new Dictionary<(int, string), bool>
        {
            [(1, 天赋卡名.Z科技保险公司)] = h.阵营1Z科技保险公司, [(2, 天赋卡名.Z科技保险公司)] = h.阵营2Z科技保险公司,
            [(1, 天赋卡名.准备充分)] = h.阵营1准备充分, [(2, 天赋卡名.准备充分)] = h.阵营2准备充分,
            [(1, 天赋卡名.大锅)] = h.阵营1大锅, [(2, 天赋卡名.大锅)] = h.阵营2大锅,
        };
        Assert.All(perks, p => Assert.Equal(p.Key == (camp, perk), p.Value));

        // The perk card itself is never played: it stays in the bar and costs nothing.
        var sun = camp == 1 ? h.资源_阳光 : h.资源_阳光2;
        f.Place(camp, 5);
        Assert.Equal(sun, camp == 1 ? h.资源_阳光 : h.资源_阳光2);
        Assert.Null(camp == 1 ? h.全局_当前选择卡槽 : h.全局_当前选择卡槽2);
    }

    [Theory]
    // Columns: camp 1's bar card under its card cursor, the bar card its mouse taps first (-1: none), the unit planted.
    [InlineData(3, -1, "豌豆射手")] // the keys alone
    [InlineData(3, 3, "豌豆射手")] // the mouse selected that very card: it stays selected and is planted
    [InlineData(3, 1, "向日葵")] // a tap on another card brings the card cursor to it
    public void The_confirm_key_plants_the_card_under_the_card_cursor_whether_or_not_the_mouse_selected_it(int card, int tapped, string unit)
    {
        var f = Started();
        var cursor = f.CardCursor(1);
        f.StepTo(cursor, card, confirm: false);
        if (tapped >= 0) f.Hud.UI_卡牌框集[tapped].点击();
        f.Press(cursor.确认键);
        var planted = Assert.Single(f.Units(unit));
        Assert.Equal((1, 3), (planted.判断_阵营, planted.判断_行));
        Assert.Null(f.Hud.全局_当前选择卡槽);
    }

    [Fact]
    public void Tapping_the_shovel_leaves_the_card_cursor_on_its_card()
    {
        var f = Started();
        var cursor = f.CardCursor(1);
        f.StepTo(cursor, 3, confirm: false);
        var shovel = f.Engine.FindComponents<Data_卡槽>().Single(c => c.是铲子);
        shovel.点击();
        Assert.Same(shovel, f.Hud.全局_当前选择卡槽);
        f.Step();
        Assert.Equal(3, cursor.位置);
    }

    [Theory]
    // Columns: camp 2's bar card (0 vendor, 1 ordinary zombie, 3 bucket zombie), its cell, whether a unit is placed, brains paid.
    [InlineData(1, 9, 1, "普通僵尸", 50)] // the base line
    [InlineData(1, 8, 2, "普通僵尸", 50)] // a tombstone
    [InlineData(1, 8, 1, null, 0)] // neither: refused, and nothing paid
    [InlineData(3, 9, 5, "铁桶僵尸", 125)]
    [InlineData(0, 7, 1, "脑子商贩", 75)] // the vendor goes on any cell of camp 2's
    public void Camp_2_places_zombies_on_its_base_line_or_a_tombstone_and_pays_in_brains(int card, int col, int row, string? unit, int paid)
    {
        var f = Started();
        f.Hud.PVP僵尸收入_上限 = 0;
        f.Hud.资源_阳光2 = 150;
        f.Press(Key.Left, 9 - col);
        f.Press(row < 3 ? Key.Up : Key.Down, Math.Abs(row - 3));
        f.Place(2, card);
        Assert.Equal(150 - paid, f.Hud.资源_阳光2);
        var placed = f.Engine.FindComponents<Data_单位主属性>().Where(u => u.判断_阵营 == 2 && u.标签 is "普通僵尸" or "铁桶僵尸" or "脑子商贩").ToList();
        if (unit == null) Assert.Empty(placed);
        else Assert.Equal((unit, row, -1), (Assert.Single(placed).标签, placed[0].判断_行, placed[0].判断_前进方向));
    }

    [Theory]
    // Columns: camp 2's chooser place of the card, taken with its first five, the zombie it places, brains paid.
    [InlineData(13, "撑杆僵尸", 75)]
    [InlineData(14, "矿工僵尸", 125)]
    [InlineData(15, "迪斯科僵尸", 200)]
    [InlineData(16, "搏击手僵尸", 150)]
    [InlineData(17, "乌龟骑手僵尸", 175)]
    public void A_later_zombies_card_refuses_a_lawn_cell_and_places_its_zombie_for_camp_2_on_a_tombstone(int place, string zombie, int paid)
    {
        var f = new PvpFixture();
        f.Choose(1, 0, 1, 2, 3, 4, 5);
        f.Choose(2, 0, 1, 2, 3, 4, place);
        var h = f.Hud;
        h.PVP僵尸收入_上限 = 0;
        h.资源_阳光2 = 300;

        // Column 8 of row 1 is plain lawn: refused, and nothing paid.
        f.Press(Key.Left);
        f.Press(Key.Up, 2);
        f.Place(2, 5);
        Assert.Empty(f.Units(zombie));
        Assert.Equal(300, h.资源_阳光2);

        // Row 2 of the same column holds a tombstone.
        f.Press(Key.Down);
        f.Place(2, 5);
        var placed = Assert.Single(f.Units(zombie));
        Assert.Equal((2, 2, -1, 300 - paid), (placed.判断_阵营, placed.判断_行, placed.判断_前进方向, h.资源_阳光2));
    }

    [Theory]
    // Columns: the battle rule that plants make no sun, sandbox mode, game speed, brains the vendor drops in 4 s.
    [InlineData(false, false, 1f, 25)]
    [InlineData(true, false, 1f, 0)]
    [InlineData(false, true, 1f, 0)]
    [InlineData(false, false, 0f, 0)]
    public void The_brain_vendor_drops_a_brain_worth_25_for_camp_2_once_charged(bool noSun, bool sandbox, float speed, int brains)
    {
        var f = Started();
        f.Hud.PVP僵尸收入_上限 = 0;
        f.Hud.资源_阳光2 = 0;
        var vendor = f.Engine.Instantiate("obj_脑子商贩", new Vector2(战场布局.列中心X(8), 战场布局.行站位Y(1)))!.GetComponent<Data_单位主属性>()!;
        f.Step();
        vendor.攻击_间隔 = vendor.攻击_间隔上限 - 0.5f;
        f.Game.游戏规则_植物不生产阳光 = noSun;
        f.Hud.沙盒模式 = sandbox;
        f.Game.游戏属性_游戏速度 = speed;
        f.Seconds(4);
        Assert.Equal(brains, f.Hud.资源_阳光2);
    }

    [Fact]
    public void Each_destroyed_flag_counts_once_for_its_camp_and_an_insured_camp_gains_300_for_it()
    {
        var f = Started();
        var h = f.Hud;
        h.阵营2Z科技保险公司 = true;
        h.PVP植物收入_上限 = h.PVP僵尸收入_上限 = 0;
        (h.资源_阳光, h.资源_阳光2) = (0, 0);
        var flags = f.Units(单位标签名.Z科技旗帜);
        Assert.Equal((3, 3), (flags.Count(u => u.判断_阵营 == 1), flags.Count(u => u.判断_阵营 == 2)));

        // Two of camp 2's in one frame, one of camp 1's.
        foreach (var flag in flags.Where(u => u.判断_阵营 == 2).Take(2).Append(flags.First(u => u.判断_阵营 == 1)))
            flag.生命值_当前值 = 0;
        f.Step(3);
        Assert.Equal((1, 2), (h.分数, h.阵营2分数));
        Assert.Equal((0, 600), (h.资源_阳光, h.资源_阳光2));
        Assert.Equal(3, f.Units(单位标签名.Z科技旗帜).Count);
        Assert.Equal(0, h.PVP胜方);
    }
}

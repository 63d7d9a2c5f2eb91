/*
 * Plays cards onto cells whose occupant, neighbour or owner changes the outcome, and checks what
 * the click does beyond creating a plant. The usual path is a PlantingFixture with 100 sun, an
 * Occupant placed on a cell, Select to make a card its camp's current one, and then cell.点击(),
 * which plants at once. Results are therefore mostly read straight after the click; a Step comes
 * first where destroyed objects or blast damage are checked. The head display test skips the cards
 * and calls the AI directly.
 */
using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>What planting gives the new unit or does to the occupant: heads, palm, godfather, mortar, coffee, sandbox, perks.</summary>
public class PlantingOccupantTests
{
    /// <summary>Stands in for the pea godfather: records the plants its buff hook is handed.</summary>
    private sealed class GodfatherProbe : Component, I邻近种植响应
    {
        public readonly List<Data_单位主属性> Buffed = new();
        public void 响应_邻近种植(Data_单位主属性 新植物) => Buffed.Add(新植物);
    }

    /// <summary>
    /// Three heads is the limit: 1 grows to 2 and 2 to 3 for the whole 100 sun, while at 3 the
    /// click changes nothing and costs nothing.
    /// </summary>
    [Theory]
    // Columns: heads before, heads after, card paid.
    [InlineData(1, 2, true)]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, false)]
    public void A_snake_grass_card_on_a_snake_grass_adds_a_head_instead_of_a_plant(int before, int after, bool paid)
    {
        var (f, cell) = PlantingFixture.WithCell();
        var grass = f.Occupant(cell, "蛇草", u => { u.种植判断_普通 = true; u.状态_蛇草头 = before; });
        // Occupants from the fixture carry only a collider and a unit record, so the AI has to be
        // attached by hand.
        grass.GameObject.AddComponent<AI_蛇草ai>();
        f.Select(f.Card("蛇草", price: 100));

        cell.点击();

        Assert.Equal(after, grass.状态_蛇草头);
        // Same together with Single shows both that the old plant is still there and that no
        // second one was made.
        Assert.Same(grass, Assert.Single(f.Standing("蛇草")));
        Assert.Equal(paid ? 0 : 100, f.Hud.资源_阳光);
    }

    [Theory]
    // Columns: heads, second head shown, third head shown.
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void A_snake_grass_shows_as_many_heads_as_it_counts_and_freezes_the_hidden_ones(int heads, bool second, bool third)
    {
        var f = new PlantingFixture();
        // The slot names come from the AI's own lists, so the armature has just the slots it
        // switches. Each holds one display, which makes index 0 the shown state and -1 the hidden
        // one.
        var slots = string.Join(",", AI_蛇草ai.第二头槽.Concat(AI_蛇草ai.第三头槽).Select(n =>
            $$"""{ "name": "{{n}}", "bone": "root", "displays": [ { "shape": "circle" } ] }"""));
        var file = $$"""{ "bones": [ { "name": "root" } ], "slots": [ {{slots}} ] }""";
        f.Engine.Armatures.Library = new Platform.Animation.ArmatureLibrary(name => name == "蛇草.json" ? System.Text.Encoding.UTF8.GetBytes(file) : null);
        var grass = f.Occupant(f.Cell(), "蛇草", u => u.状态_蛇草头 = heads);
        var arm = grass.GameObject.AddComponent<Platform.Animation.Armature>();
        arm.ArmatureName = "蛇草";
        // No template wires these references here, so the unit's armature and the AI's record must
        // both be set before 头改变 is called.
        grass.Data_Arm = arm;
        var ai = grass.GameObject.AddComponent<AI_蛇草ai>();
        ai.Data_主属性 = grass;

        ai.头改变();

        // A hidden slot carries the text "null" as its controller, a string and not a null
        // reference; a shown slot has a real null. With 2 heads the second-head slots are at 0 and
        // the third-head slots at -1.
        Assert.All(AI_蛇草ai.第二头槽, s => Assert.Equal((second ? 0 : -1, second ? null : "null"), (arm.GetDisplayIndex(s), arm.GetSlot(s)!.DisplayController)));
        Assert.All(AI_蛇草ai.第三头槽, s => Assert.Equal(third ? 0 : -1, arm.GetDisplayIndex(s)));
    }

    /// <summary>
    /// The counts fit one coconut gained per card and one spent per blast: 0 + 1 = 1 without a
    /// blast, 2 + 1 - 1 = 2 and 3 + 1 - 1 = 3 with one. The card is paid in all three cases,
    /// although no plant appears.
    /// </summary>
    [Theory]
    // Columns: coconuts before, coconuts after, blasts (a neighbour's health lost 50 per blast).
    [InlineData(0, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 1)]
    public void A_green_blast_card_on_the_palm_charges_it_and_creates_nothing(int before, int after, int blasts)
    {
        var (f, cell) = PlantingFixture.WithCell();
        var palmUnit = f.Occupant(cell, "燃爆椰子树", u => { u.种植判断_普通 = true; u.攻击_伤害值 = 100; });
        var palm = palmUnit.GameObject.AddComponent<AI_燃爆椰子树ai>();
        palm.椰子 = before;
        // The neighbour starts with 100 health and stands one cell width away, so a blast leaves
        // it at 50, having taken half of the palm's damage value of 100.
        var neighbour = f.Occupant(f.Cell(x: 2.5f), "豌豆射手");
        f.Select(f.Card("燃爆豌豆", price: 50));

        cell.点击();
        f.Step();

        Assert.Equal(after, palm.椰子);
        Assert.Equal(100 - 50 * blasts, neighbour.生命值_当前值);
        Assert.Empty(f.Standing("燃爆豌豆"));
        Assert.Equal(50, f.Hud.资源_阳光);
    }

    /// <summary>
    /// The reach is a square and not a circle: an offset of (3.9, 3.9) is about 5.5 away in a
    /// straight line and still counts. Exactly 4 is inside, 4.1 on a single axis is outside.
    /// </summary>
    [Theory]
    // Columns: godfather offset from the new plant (x, y), buffed.
    [InlineData(3.9f, 3.9f, true)]
    [InlineData(-4f, -4f, true)]
    [InlineData(4.1f, 0f, false)]
    [InlineData(0f, -4.1f, false)]
    public void A_new_pea_plant_is_buffed_by_a_godfather_within_four_in_each_axis(float dx, float dy, bool buffed)
    {
        var (f, cell) = PlantingFixture.WithCell();
        var godfather = f.Occupant(f.Cell(x: 20), "豌豆教父");
        // Occupant needs a cell to stand the unit on, so a distant one is used and the godfather
        // is then moved to the exact offset from the planting anchor.
        godfather.Transform.Position = cell.锚点 + new Vector2(dx, dy);
        var probe = godfather.GameObject.AddComponent<GodfatherProbe>();
        f.Select(f.Card("豌豆射手"));

        cell.点击();

        // Comparing whole lists checks that the hook was handed the very unit now standing, and
        // only once.
        Assert.Equal(buffed ? f.Standing("豌豆射手") : new List<Data_单位主属性>(), probe.Buffed);
    }

    [Fact]
    public void Only_the_first_godfather_of_the_rows_buffs_and_a_plant_of_another_race_is_not_buffed()
    {
        var (f, cell) = PlantingFixture.WithCell();
        // Both godfathers end up within reach, 1 and 2 units from the anchor, and in the same row
        // list in the order they are made. ToList makes them once; a lazy query would create new
        // ones on every enumeration.
        var probes = new[] { 1, 2 }.Select(i =>
        {
            var g = f.Occupant(f.Cell(x: 20 * i), "豌豆教父");
            g.Transform.Position = cell.锚点 + new Vector2(i, 0);
            return g.GameObject.AddComponent<GodfatherProbe>();
        }).ToList();

        f.Select(f.Card("豌豆射手"));
        cell.点击();
        f.Select(f.Card("向日葵"));
        // This cell lies 2.5 to the left, so the first godfather is 3.5 away and in range. The
        // sunflower goes without the buff because its record lacks 种族_豌豆, not because of distance.
        f.Cell(x: -2.5f).点击();

        Assert.Single(probes[0].Buffed);
        Assert.Empty(probes[1].Buffed);
    }

    /// <summary>
    /// The mortar's template starts with damage 10 and the ammunition 西瓜投手, so the 45 and the
    /// durian names can only come from the plant it replaced. The picture is read from the record
    /// in the bullet template.
    /// </summary>
    [Fact]
    public void A_mortar_over_a_durian_pitcher_takes_its_ammunition_and_damage()
    {
        var (f, cell) = PlantingFixture.WithCell();
        var durian = f.Occupant(cell, "榴莲投手", u => { u.种植判断_普通 = true; u.攻击_伤害值 = 45; });
        f.Select(f.Card("西瓜迫击炮", set: c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["西瓜投手", "榴莲投手"]; }));

        cell.点击();
        var mortar = Assert.Single(f.Standing("西瓜迫击炮"));
        f.Step();

        Assert.False(durian.GameObject.Alive());
        Assert.Equal(45, mortar.攻击_初始伤害值);
        Assert.Equal("", cell.标签);
        var ai = mortar.GetComponent<AI_西瓜迫击炮ai>()!;
        Assert.Equal(("榴莲投手", "bt_子弹_榴莲投手", "榴莲壳"), (ai.子弹名字, ai.物体_子弹?.Path, ai.图标?.Picture));
    }

    /// <summary>
    /// The 忧郁菇 template itself writes 特性_使用咖啡豆 as true, so the false found on the fresh cell shows
    /// that planting clears the flag when there is no coffee to take over.
    /// </summary>
    [Fact]
    public void A_melancholy_mushroom_keeps_the_coffee_of_the_big_spray_it_replaces_and_other_plants_start_without()
    {
        var (f, cell) = PlantingFixture.WithCell();
        f.Occupant(cell, "大喷菇", u => { u.种植判断_普通 = true; u.特性_使用咖啡豆 = true; });
        f.Select(f.Card("忧郁菇", set: c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["大喷菇"]; }));
        cell.点击();
        Assert.True(Assert.Single(f.Standing("忧郁菇")).特性_使用咖啡豆);

        var fresh = f.Cell(x: 2.5f);
        f.Select(f.Card("忧郁菇", set: c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["大喷菇"]; }));
        // The fresh cell holds no base for a purple card, so the sandbox settings are what let it
        // be planted. They are switched on only now, so that the first half runs under the normal
        // rules.
        f.Hud.沙盒数据_植物叠加 = true;
        f.Hud.沙盒模式 = true;
        fresh.点击();
        Assert.Contains(f.Standing("忧郁菇"), u => !u.特性_使用咖啡豆);
    }

    [Fact]
    public void A_walking_plant_stands_below_the_anchor()
    {
        var (f, cell) = PlantingFixture.WithCell();
        f.Select(f.Card("行走坚果"));

        cell.点击();

        Assert.Equal(cell.锚点 - new Vector2(0, 0.3f), Assert.Single(f.Standing("行走坚果")).Transform.Position);
    }

    /// <summary>
    /// Both conditions must hold: the perk of the cell's own camp and a base-line cell. Then the
    /// template's armour of 100 becomes 125, in the maximum as well as the current value.
    /// </summary>
    [Theory]
    // Columns: camp of the cell, camp-1 perk, camp-2 perk, base-line cell, armour of the new unit.
    [InlineData(1, true, false, true, 125f)]
    [InlineData(1, true, false, false, 100f)]
    [InlineData(1, false, true, true, 100f)]
    [InlineData(2, false, true, true, 125f)]
    public void A_well_prepared_camp_plants_more_armour_on_its_base_line(int camp, bool perk1, bool perk2, bool baseLine, float armour)
    {
        var f = new PlantingFixture();
        f.Hud.阵营1准备充分 = perk1;
        f.Hud.阵营2准备充分 = perk2;
        var cell = f.Cell(set: c => { c.阵营 = camp; c.底线格子 = baseLine; });
        // The camp is set while the card is built, because Select registers the card under the
        // camp it has at that moment.
        f.Select(f.Card("铁豌豆", set: c => c.阵营 = camp));

        cell.点击();

        var unit = Assert.Single(f.Standing("铁豌豆"));
        Assert.Equal((armour, armour), (unit.防具_上限值, unit.防具_当前值));
    }

    [Fact]
    public void A_sandbox_plant_takes_the_filled_inputs_and_keeps_the_sun_and_the_card()
    {
        var f = new PlantingFixture();
        var ui = f.Hud;
        ui.沙盒模式 = true;
        ui.沙盒数据_阵营 = 2;
        ui.沙盒数据_方向 = -1;
        ui.沙盒数据_无敌 = true;
        var canvas = f.Engine.CreateObject("面板");
        Platform.UI.InputField Input(string text)
        {
            var field = f.Engine.CreateObject("输入", canvas.Transform).AddComponent<Platform.UI.InputField>();
            field.Text = text;
            return field;
        }
        ui.沙盒数据栏_生命值 = Input("900");
        ui.沙盒数据_生命值 = 900;
        // An input left blank means its number is ignored: the 77 below is not applied and the
        // unit keeps the template's attack of 20, whereas the filled health input gives 900.
        ui.沙盒数据栏_攻击力 = Input("");
        ui.沙盒数据_攻击力 = 77;
        ui.资源_阳光 = 100;
        var cell = f.Cell();
        var card = f.Select(f.Card("豌豆射手", price: 100));

        cell.点击();

        var unit = Assert.Single(f.Standing("豌豆射手"));
        Assert.Equal((2, -1f, 900f, 900f, 20f, true), (unit.判断_阵营, unit.判断_前进方向, unit.生命值_上限值, unit.生命值_当前值, unit.攻击_伤害值, unit.特征_无敌));
        // The price equals all the sun there is, so a charge would leave 0.
        Assert.Equal(100, ui.资源_阳光);
        Assert.Same(card, ui.全局_当前选择卡槽);
    }
}

/*
 * Builds a small field for each case through PlantingFixture, puts a card in hand and taps a cell,
 * then compares what stands there and how much sun is left. The main theory takes its rows from
 * Cases and looks their names up in Occupants and Cards to configure the units and the card. Its
 * taps must come card first, cell second, because the cell acts on the card the HUD holds as
 * chosen. The other tests set up one situation each, some by placing the card in hand directly or
 * by asking 条件判断 without a tap.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The placement rules, played as the player plays them: tap the card, tap the cell, see what stands and what was paid.</summary>
public class PlantingRuleTests
{
    /// <summary>Occupant kinds by name: the tag they carry and what their record says.</summary>
    private static readonly Dictionary<string, (string Tag, Action<Data_单位主属性> Set)> Occupants = new()
    {
        ["豌豆射手"] = ("豌豆射手", u => u.种植判断_普通 = true),
        ["向日葵"] = ("向日葵", u => u.种植判断_普通 = true),
        ["南瓜头"] = ("南瓜头", u => u.种植判断_外壳 = true),
        ["睡莲"] = ("睡莲", u => { u.种植判断_底座 = true; u.底座_水承载 = true; }
        ),
        ["睡着的蘑菇"] = ("小喷菇", u => { u.种植判断_普通 = true; u.状态机_状态 = "sj"; }
        ),
        ["醒着的蘑菇"] = ("小喷菇", u => { u.种植判断_普通 = true; u.状态机_状态 = "stand"; }
        ),
        ["宇宙坚果"] = ("宇宙坚果", u => { u.种植判断_普通 = true; u.宇宙能量_上限值 = 3; }
        ),
        ["墓碑"] = ("墓碑", u => { u.判断_障碍物 = true; u.种植判断_墓碑 = true; }
        ),
        // The snake grass takes a card of its own kind through its behaviour.
        ["一头蛇草"] = ("蛇草", u => { u.种植判断_普通 = true; u.状态_蛇草头 = 1; u.GameObject.AddComponent<AI_蛇草ai>(); }
        ),
        ["三头蛇草"] = ("蛇草", u => { u.种植判断_普通 = true; u.状态_蛇草头 = 3; u.GameObject.AddComponent<AI_蛇草ai>(); }
        ),
        // The tribute makes way for an animal card through its behaviour.
        ["贡品"] = ("贪食茄贡品", u => { u.判断_占据格子 = false; u.GameObject.AddComponent<AI_贪食茄贡品ai>(); }
        ),
        ["大喷菇"] = ("大喷菇", u => u.种植判断_普通 = true),
    };

    /// <summary>Card kinds by name: the unit template's tag and the card's placement flags.</summary>
    private static readonly Dictionary<string, (string Tag, Action<Data_卡槽> Set)> Cards = new()
    {
        ["豌豆射手"] = ("豌豆射手", _ => { }
        ),
        ["冷却中的豌豆射手"] = ("豌豆射手", c => { c.冷却_上限值 = 5; c.冷却_当前值 = 1; }
        ),
        ["南瓜头"] = ("南瓜头", c => { c.种植_普通 = false; c.种植_外壳 = true; }
        ),
        ["睡莲"] = ("睡莲", c => { c.种植_地面单位 = false; c.种植_水中单位 = true; c.种植_普通 = false; c.种植_底座 = true; }
        ),
        ["咖啡豆"] = ("咖啡豆", c => { c.种植_地面单位 = false; c.种植_普通 = false; c.种植_咖啡豆 = true; }
        ),
        ["宇宙豆"] = ("宇宙豆", c => { c.种植_地面单位 = false; c.种植_普通 = false; c.种植_宇宙豆 = true; }
        ),
        ["墓碑吞噬者"] = ("墓碑吞噬者", c => c.种植_墓碑放置 = true),
        ["双子向日葵"] = ("双子向日葵", c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["向日葵"]; }
        ),
        ["蛇草"] = ("蛇草", _ => { }
        ),
        ["忧郁菇"] = ("忧郁菇", c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["大喷菇"]; }
        ),
        ["大嘴花"] = ("大嘴花", _ => { }
        ),
        ["任意地形"] = ("豌豆射手", c => { c.种植_地面单位 = false; c.种植_所有 = true; }
        ),
    };

    /// <summary>
    /// The theory prices its card at 50, so 100 sun ends at 50 when the tap achieved something and
    /// stays at 100 when it was refused. The unit counts tell the outcomes apart: 双子向日葵 on 向日葵
    /// gives 1 new and 0 left because the plant under it is used up, while 蛇草 on 一头蛇草 gives 0 new
    /// and 1 left at 50 sun because the occupant absorbs the card. The row with 49 sun sits one
    /// below the price.
    /// </summary>
    public static IEnumerable<object[]> Cases() => new[]
    {
        // Columns: cell ("地面", "水中" or the ground base line "底线"), occupants (comma list), card, sun before,
        // new units of the card's kind, occupants still standing, sun after.
        new object[] { "地面", "", "豌豆射手", 100, 1, 0, 50 },
        new object[] { "水中", "", "豌豆射手", 100, 0, 0, 100 },
        new object[] { "水中", "睡莲", "豌豆射手", 100, 1, 1, 50 },
        new object[] { "水中", "", "睡莲", 100, 1, 0, 50 },
        new object[] { "水中", "睡莲", "睡莲", 100, 0, 1, 100 },
        new object[] { "水中", "", "任意地形", 100, 1, 0, 50 },
        new object[] { "地面", "豌豆射手", "豌豆射手", 100, 0, 1, 100 },
        new object[] { "地面", "豌豆射手", "南瓜头", 100, 1, 1, 50 },
        new object[] { "地面", "南瓜头", "南瓜头", 100, 0, 1, 100 },
        new object[] { "地面", "睡着的蘑菇", "咖啡豆", 100, 1, 1, 50 },
        new object[] { "地面", "醒着的蘑菇", "咖啡豆", 100, 0, 1, 100 },
        new object[] { "地面", "", "咖啡豆", 100, 0, 0, 100 },
        new object[] { "地面", "宇宙坚果", "宇宙豆", 100, 1, 1, 50 },
        new object[] { "地面", "豌豆射手", "宇宙豆", 100, 0, 1, 100 },
        new object[] { "地面", "", "墓碑吞噬者", 100, 0, 0, 100 },
        new object[] { "地面", "墓碑", "墓碑吞噬者", 100, 1, 1, 50 },
        new object[] { "底线", "", "墓碑吞噬者", 100, 1, 0, 50 },
        new object[] { "地面", "", "双子向日葵", 100, 0, 0, 100 },
        new object[] { "地面", "向日葵", "双子向日葵", 100, 1, 0, 50 },
        new object[] { "地面", "", "忧郁菇", 100, 0, 0, 100 },
        new object[] { "地面", "大喷菇", "忧郁菇", 100, 1, 0, 50 },
        new object[] { "地面", "向日葵", "忧郁菇", 100, 0, 1, 100 },
        new object[] { "地面", "一头蛇草", "蛇草", 100, 0, 1, 50 },
        new object[] { "地面", "三头蛇草", "蛇草", 100, 0, 1, 100 },
        new object[] { "地面", "贡品", "大嘴花", 100, 1, 0, 50 },
        new object[] { "地面", "", "豌豆射手", 49, 0, 0, 49 },
        new object[] { "地面", "", "冷却中的豌豆射手", 100, 0, 0, 100 },
    };

    /// <summary>
    /// Occupants are followed by reference and new units by tag, so an occupant of the same kind as
    /// the card, such as 豌豆射手 on 豌豆射手, is not mistaken for a fresh planting.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_card_tapped_then_a_cell_tapped_plants_by_the_rules_and_pays_only_for_what_it_did(
        string cellKind, string occupants, string cardKind, int sun, int planted, int occupantsLeft, int sunAfter)
    {
        var f = new PlantingFixture();
        var cell = f.Cell(set: c =>
        {
            // Anything but 水中 counts as ground, so 底线 is a ground cell that also carries the
            // base-line flag. That flag alone separates the 墓碑吞噬者 row that plants on an empty cell
            // from the one that is refused.
            c.格子类型_地面可放置 = cellKind != "水中";
            c.格子类型_水中可放置 = cellKind == "水中";
            c.底线格子 = cellKind == "底线";
        });
        // Removing empty entries turns an empty column into no occupants; without it Split would
        // return one empty name and the dictionary lookup would throw.
        var standing = occupants.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => f.Occupant(cell, Occupants[name].Tag, Occupants[name].Set)).ToList();
        // The case name is not the unit's tag: 冷却中的豌豆射手 and 任意地形 both make a 豌豆射手, so the counts
        // below must search by tag.
        var (tag, setCard) = Cards[cardKind];
        var card = f.Card(tag, price: 50, set: setCard);
        f.Hud.资源_阳光 = sun;
        f.Step();
        // The baseline is taken after the setup frame and before the taps, so units of this kind
        // that are not occupants cancel out of the difference asserted below.
        var before = f.Standing(tag).Count(u => !standing.Contains(u));

        card.点击();
        cell.点击();
        f.Step();

        Assert.Equal(planted, f.Standing(tag).Count(u => !standing.Contains(u)) - before);
        // A replaced occupant shows up here as no longer alive, which a count by tag would miss
        // when the new unit has another tag.
        Assert.Equal(occupantsLeft, standing.Count(u => u.GameObject.Alive()));
        Assert.Equal(sunAfter, f.Hud.资源_阳光);
    }

    /// <summary>
    /// Follows one purchase through the HUD, the card and the unit, where the table above looks
    /// only at counts and sun.
    /// </summary>
    [Fact]
    public void A_card_that_was_paid_for_leaves_the_camp_without_a_card_and_cools_down_from_zero()
    {
        var f = new PlantingFixture();
        var cell = f.Cell();
        var card = f.Card("豌豆射手", price: 100, set: c => c.冷却_上限值 = 7.5f);
        // The current value equals the limit, so the card is ready and can be chosen; the table's
        // cooling card, at 1 of 5, is refused.
        card.冷却_当前值 = 7.5f;
        f.Hud.资源_阳光 = 150;
        f.Step();

        card.点击();
        Assert.Same(card, f.Hud.全局_当前选择卡槽);
        cell.点击();

        Assert.Null(f.Hud.全局_当前选择卡槽);
        Assert.False(card.选中);
        // No frame runs between the cell tap and this check, so the restart is read before any
        // time has been added to it.
        Assert.Equal(0, card.冷却_当前值);
        var pea = Assert.Single(f.Standing("豌豆射手"));
        Assert.Equal(cell.锚点, pea.Transform.Position);
        Assert.Equal(1, pea.判断_前进方向);
    }

    /// <summary>
    /// Each row leaves one obstacle: 99 sun is one short of the price of 100, while 100 sun covers
    /// the price of 50 and only the missing template stops the planting.
    /// </summary>
    [Theory]
    // Columns: the card's unit (one without a template), its price, sun: the cell plants nothing, keeps the card, takes no sun.
    [InlineData("豌豆射手", 100, 99)]
    [InlineData("不存在的植物", 50, 100)]
    public void A_cell_does_nothing_when_the_sun_fell_short_after_the_choice_or_the_unit_cannot_be_made(string unit, int price, int sun)
    {
        var f = new PlantingFixture();
        var cell = f.Cell();
        var card = f.Select(f.Card(unit, price: price));
        // The sun is set after the card is already in hand, so the refusal has to come from the
        // cell and not from choosing the card.
        f.Hud.资源_阳光 = sun;

        cell.点击();

        Assert.Empty(f.Standing(unit));
        Assert.Same(card, f.Hud.全局_当前选择卡槽);
        Assert.Equal(sun, f.Hud.资源_阳光);
    }

    [Fact]
    public void A_water_base_under_the_card_makes_it_a_water_planting()
    {
        var f = new PlantingFixture();
        var cell = f.Cell(set: c => { c.格子类型_地面可放置 = false; c.格子类型_水中可放置 = true; });
        f.Occupant(cell, "睡莲", u => { u.种植判断_底座 = true; u.底座_水承载 = true; });
        var card = f.Card("豌豆射手");

        // The call also records the kind of planting in 种植类型, so that property must be read after
        // it. The card is left at the fixture's settings, with no water flag set here; the base is
        // what makes the answer true.
        Assert.True(cell.条件判断(card));
        Assert.Equal("水中", cell.种植类型);

        // A flying base carries nothing; a plant that may not stand on a base is refused too.
        f.Occupant(cell, "飞行底座", u => { u.底座_水承载 = true; u.判断_碰撞类型 = 单位_碰撞类型.飞行; });
        // A second cell is needed because the first still holds 睡莲, which would carry the plant
        // whatever the flying base does.
        var ground = f.Cell(x: 5, set: c => { c.格子类型_地面可放置 = false; c.格子类型_水中可放置 = true; });
        f.Occupant(ground, "飞行底座", u => { u.底座_水承载 = true; u.判断_碰撞类型 = 单位_碰撞类型.飞行; });
        Assert.False(ground.条件判断(card));
    }

    [Fact]
    public void In_pvp_a_cell_refuses_the_other_camps_card_and_gives_its_own_camp_to_what_it_plants()
    {
        var f = new PlantingFixture();
        f.Hud.模式_PVP = true;
        var own = f.Cell(set: c => { c.阵营 = 2; c.方向 = -1; });
        var card = f.Card("豌豆射手", set: c => c.阵营 = 2);
        // This cell is given no camp, so a card of camp 2 is refused here although the same card
        // plants on the cell made for camp 2.
        Assert.False(f.Cell(x: 5).条件判断(card));

        // The second camp's choice lives in its own HUD field, and a cell of camp 2 plants from
        // that one.
        f.Hud.全局_当前选择卡槽2 = card;
        own.点击();

        var unit = Assert.Single(f.Standing("豌豆射手"));
        // Both values come from the cell, whose direction was set to -1; the unit is not left
        // facing 1 as in the test without PVP.
        Assert.Equal((2, -1f), (unit.判断_阵营, unit.判断_前进方向));
    }
}

using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>
/// The hooks a card's unit fills (found on its template's root, read once per template) and the card data that
/// replaced the code rules: a test unit that fills a hook changes what the cell plants and what the card costs.
/// </summary>
public class PlantingHookTests
{
    /// <summary>A planting condition of test units: its template values say what it decides.</summary>
    public sealed class 测试种植条件 : Component, I种植条件
    {
        public bool 允许 = true;
        public bool 作用;
        public bool 免底座;

        /// <summary>What the cell handed the copy the card asked (per thread: tests run side by side).</summary>
        [ThreadStatic] private static List<string>? _记录;
        public static List<string> 记录 => _记录 ??= new();

        public bool 允许种植(I种植格子 格子, I种植卡牌 卡牌)
        {
            记录.Add("允许");
            return 允许;
        }

        public bool 作用于占据者(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性 占据者)
        {
            记录.Add("作用:" + 占据者.标签);
            return 作用;
        }

        public bool 无底座种植(I种植格子 格子, I种植卡牌 卡牌)
        {
            记录.Add("免底座");
            return 免底座;
        }
    }

    /// <summary>A card rule of test units: its price less <see cref="减价"/>; an instant act that counts itself.</summary>
    public sealed class 测试卡牌规则 : Component, I卡牌规则
    {
        public int 减价;
        public bool 立即;

        [ThreadStatic] private static int _次数;
        public static int 次数 { get => _次数; set => _次数 = value; }

        public int 响应_价格(I种植卡牌 卡牌, int 价格) => 价格 - 减价;

        public bool 响应_立即作用(I种植卡牌 卡牌)
        {
            次数++;
            return 立即;
        }
    }

    /// <summary>An occupant that makes way for any card, and feeds what is planted in its place.</summary>
    public sealed class 测试让位 : Component, I卡牌作用响应
    {
        public 卡牌作用 响应_卡牌作用(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性? 卡牌单位)
        {
            Engine.Destroy(GameObject);
            return 卡牌作用.让位;
        }

        public void 响应_让位种植(Data_单位主属性 新单位) => 新单位.生命值_当前值 += 1000;
    }

    private static readonly Lazy<TemplateStore> Store = new(() =>
    {
        var types = GameSetup.CreateComponentTypes();
        types.Add(typeof(测试种植条件));
        types.Add(typeof(测试卡牌规则));
        string Unit(string tag, string record = "", string part = "") =>
            $$"""{ "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "{{tag}}", "种植判断_普通": true, "判断_占据格子": true, "生命值_上限值": 100, "生命值_当前值": 100 {{record}} }, { "type": "BoxCollider" } {{part}} ] }""";
        var files = new Dictionary<string, string>
        {
            ["obj_豌豆射手"] = Unit("豌豆射手"),
            ["obj_拒种苗"] = Unit("拒种苗", part: """, { "type": "测试种植条件", "允许": false }"""),
            ["obj_准种苗"] = Unit("准种苗", part: """, { "type": "测试种植条件" }"""),
            ["obj_作用苗"] = Unit("作用苗", part: """, { "type": "测试种植条件", "作用": true }"""),
            ["obj_免底座苗"] = Unit("免底座苗", part: """, { "type": "测试种植条件", "免底座": true }"""),
            ["obj_减价苗"] = Unit("减价苗", part: """, { "type": "测试卡牌规则", "减价": 30 }"""),
            ["obj_立即苗"] = Unit("立即苗", part: """, { "type": "测试卡牌规则", "立即": true }"""),
            ["obj_瓜"] = Unit("瓜", record: """, "分组": ["瓜类投手"], "攻击_伤害值": 45 """),
            ["obj_升级苗"] = Unit("升级苗"),
            // The rule component below the root is not the unit's: only the root's components are its hooks.
            ["obj_子物体苗"] = """
                { "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "子物体苗", "种植判断_普通": true }, { "type": "BoxCollider" } ],
                  "children": [ { "name": "部件", "components": [ { "type": "测试种植条件", "允许": false } ] } ] }
                """,
        };
        return BattleFixtureBase.WrittenTemplates("planting-hooks", files, types);
    });

    private static (PlantingFixture F, Data_地图格子 Cell) Field(int sun = 100)
    {
        var f = new PlantingFixture();
        f.Engine.Templates = Store.Value;
        f.Hud.资源_阳光 = sun;
        测试种植条件.记录.Clear();
        测试卡牌规则.次数 = 0;
        return (f, f.Cell());
    }

    [Theory]
    // Columns: the card's unit, planted.
    [InlineData("拒种苗", false)]
    [InlineData("准种苗", true)]
    [InlineData("子物体苗", true)]
    [InlineData("豌豆射手", true)]
    public void A_planting_condition_on_the_units_template_root_decides_whether_the_card_is_planted(string unit, bool planted)
    {
        var (f, cell) = Field();
        f.Select(f.Card(unit, price: 50));

        cell.点击();

        Assert.Equal(planted ? 1 : 0, f.Standing(unit).Count);
        Assert.Equal(planted ? 50 : 100, f.Hud.资源_阳光);
    }

    [Fact]
    public void A_card_acting_on_the_occupant_is_planted_beside_it_where_the_rules_would_refuse()
    {
        var (f, cell) = Field();
        var pea = f.Occupant(cell, "豌豆射手", u => u.种植判断_普通 = true);
        f.Select(f.Card("作用苗", price: 50));

        cell.点击();

        Assert.Single(f.Standing("作用苗"));
        Assert.True(pea.GameObject.Alive());
        Assert.Equal(new[] { "允许", "作用:豌豆射手" }, 测试种植条件.记录);
    }

    [Fact]
    public void An_occupant_that_makes_way_is_handed_the_unit_planted_in_its_place()
    {
        var (f, cell) = Field();
        var old = f.Occupant(cell, "豌豆射手", u => u.种植判断_普通 = true);
        old.GameObject.AddComponent<测试让位>();
        f.Select(f.Card("豌豆射手", price: 50));

        cell.点击();
        var planted = f.Standing("豌豆射手").Single(u => u != old);

        Assert.Equal(100 + 1000, planted.生命值_当前值);
        f.Step();
        Assert.False(old.GameObject.Alive());
        Assert.Equal(50, f.Hud.资源_阳光);
    }

    [Theory]
    // Columns: the purple card's bases, the occupant's kind, the occupant replaced.
    [InlineData("瓜", "瓜", true)]
    [InlineData("瓜类投手", "瓜", true)]
    [InlineData("豌豆射手,瓜类投手", "瓜", true)]
    [InlineData("豌豆射手", "瓜", false)]
    [InlineData("", "瓜", false)]
    public void A_purple_card_goes_over_a_base_named_by_its_kind_or_by_a_group_of_its(string bases, string occupant, bool replaced)
    {
        var (f, cell) = Field();
        f.Engine.Instantiate("obj_" + occupant, cell.锚点);
        f.Step();
        var there = Assert.Single(f.Standing(occupant));
        f.Select(f.Card("升级苗", price: 50, set: c =>
        {
            c.绿卡 = false;
            c.紫卡 = true;
            c.紫卡_底座 = bases.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        }));

        cell.点击();
        f.Step();

        Assert.Equal(!replaced, there.GameObject.Alive());
        Assert.Equal(replaced ? 1 : 0, f.Standing("升级苗").Count);
        // The cell forgets the replaced plant once the new unit is made, whether it took over from it or not.
        Assert.Equal("", cell.标签);
    }

    [Theory]
    // Columns: the unit's rule lets it go without a base, planted.
    [InlineData("免底座苗", true)]
    [InlineData("准种苗", false)]
    public void A_purple_card_that_replaced_nothing_is_planted_when_its_rule_lets_it(string unit, bool planted)
    {
        var (f, cell) = Field();
        f.Select(f.Card(unit, set: c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["瓜"]; }));

        cell.点击();

        Assert.Equal(planted ? 1 : 0, f.Standing(unit).Count);
        Assert.Contains("免底座", 测试种植条件.记录);
    }

    [Theory]
    // Columns: the card's unit, base price, price.
    [InlineData("减价苗", 100, 70)]
    [InlineData("减价苗", 20, 0)]
    [InlineData("豌豆射手", 100, 100)]
    public void A_card_rule_on_the_units_template_sets_the_price_of_every_frame_never_below_0(string unit, int basePrice, int price)
    {
        var (f, _) = Field();
        var card = f.Card(unit, price: basePrice);

        f.Step();

        Assert.Equal(price, card.资源_价格);
    }

    [Theory]
    // Columns: the card's unit, the rule acted, paid and cooled down.
    [InlineData("立即苗", true)]
    [InlineData("减价苗", false)]
    [InlineData("豌豆射手", false)]
    public void An_instant_card_is_paid_and_cools_down_only_when_its_rule_acted(string unit, bool acted)
    {
        var (f, _) = Field();
        var card = f.Card(unit, price: 40, set: c => { c.点击立即触发 = true; c.冷却_上限值 = c.冷却_当前值 = 10; });

        card.点击();

        Assert.Equal(unit == "豌豆射手" ? 0 : 1, 测试卡牌规则.次数);
        Assert.Equal((acted ? 60 : 100, acted ? 0f : 10f), (f.Hud.资源_阳光, card.冷却_当前值));
        Assert.Null(f.Hud.全局_当前选择卡槽);
    }

    [Fact]
    public void A_card_reads_its_units_hooks_once_per_template_and_again_when_the_template_changes()
    {
        var (f, _) = Field();
        var card = f.Card("减价苗");

        var rule = card.卡牌规则;
        Assert.IsType<测试卡牌规则>(rule);
        Assert.Same(rule, card.卡牌规则);
        Assert.Null(card.种植条件);

        card.资源_单位 = new Template("obj_准种苗");
        Assert.Null(card.卡牌规则);
        Assert.IsType<测试种植条件>(card.种植条件);
        card.资源_单位 = null;
        Assert.Null(card.种植条件);
    }
}

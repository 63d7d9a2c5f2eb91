/*
 * Checks the pool templates of the real game data, the way a pool is laid into a chooser, and the
 * choosers that battle scenes end up with. The data tests share one lazily opened asset store,
 * give each test its own engine over it, and gather every breach in a list, so that one run
 * reports them together rather than stopping at the first. The laying test writes its own small
 * templates, so its expected order does not shift when the game's cards are tuned. The scene test
 * compares unit paths read from the pool template with those on the chooser's children.
 */
using System.Text.Json;
using Game.Core;
using Game.Tests.Frontend;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The choosers' card pools: shared templates that scenes name, laid into the chooser in their order.</summary>
public class CardPoolTests
{
    /// <summary>
    /// Opened on the first use of Value and then shared, so a missing assets folder fails inside
    /// the test that asks for it, with the message given here.
    /// </summary>
    private static readonly Lazy<AssetStore> Assets = new(() => GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found"));

    private static TemplateStore Templates => Assets.Value.Templates;

    /// <summary>
    /// Existence is asked first, so a name without a template gives false and is never read.
    /// </summary>
    private static bool IsPool(string path) => Templates.Exists(path) && Templates.ReadComponent<Data_卡池>(path) != null;

    private static IEnumerable<string> PoolPaths => Templates.Paths.Where(p => p.StartsWith(Data_卡池.模板前缀, StringComparison.Ordinal));

    private static IEnumerable<string> CardPaths => Templates.Paths.Where(p => p.StartsWith(Data_卡池.卡牌前缀, StringComparison.Ordinal));

    /// <summary>The camp a card's unit fights for (0 for a perk or a tool, which no family's camp holds).</summary>
    private static int Camp(Engine engine, Data_卡槽 card)
        => card.资源_单位 is { } unit && unit.Path.StartsWith(单位模板.前缀, StringComparison.Ordinal) ? engine.ReadRootComponent<Data_单位主属性>(unit)?.判断_阵营 ?? 0 : 0;

    /// <summary>
    /// Works in two passes: the pools are read first to collect the units they offer, then each
    /// card is held against that list. The order matters, since the second pass needs the offers of
    /// all pools.
    /// </summary>
    [Fact]
    public void Every_plant_card_is_in_a_pool_every_pool_holds_only_cards_and_every_card_names_pools_that_exist_once()
    {
        var engine = new Engine { Templates = Templates };
        var problems = new List<string>();
        // Holds the units, not the cards: a plant counts as offered as soon as any pooled card
        // plants it, even if another card for the same unit is in no pool.
        var offered = new List<Template>();
        var pools = PoolPaths.Select(p => Data_卡池.名称(new Template(p))).ToList();
        foreach (var pool in PoolPaths)
        {
            var cards = Data_卡池.读取(engine, new Template(pool));
            if (cards.Count == 0) problems.Add($"{pool}: a pool without cards");
            foreach (var card in cards)
            {
                // A missing template is reported without being read, thanks to the short circuit.
                // A card with no unit passes here but adds nothing to the offers.
                if (!Templates.Exists(card.Path) || engine.ReadComponent<Data_卡槽>(card) is not { } slot) problems.Add($"{pool}: {card} is no card");
                else if (slot.资源_单位 is { } unit && !offered.Contains(unit)) offered.Add(unit);
            }
            // This looks only at the pool's own leading list. Laying would place such a card once
            // anyway, so the rule is about the data: membership is written in one place, and an
            // edit there is enough.
            foreach (var led in engine.ReadComponent<Data_卡池>(pool)!.卡牌)
                if (Templates.Exists(led.Path) && engine.ReadComponent<Data_卡槽>(led) is { } slot && slot.卡池.Contains(Data_卡池.名称(new Template(pool))))
                    problems.Add($"{led}: led by {pool} and naming it too; say it once");
        }
        foreach (var card in CardPaths)
        {
            if (engine.ReadComponent<Data_卡槽>(card) is not { } slot) continue;
            // Cards write the bare name, such as 测试 for the template 卡池/测试, which is why the pool
            // paths were cut down with 名称 above.
            foreach (var named in slot.卡池)
                if (!pools.Contains(named)) problems.Add($"{card}: names the pool '{named}', which is no {Data_卡池.模板前缀} template");
            if (slot.卡池.Count != slot.卡池.Distinct().Count()) problems.Add($"{card}: names a pool twice");
            // Camp 1 is only returned for a card that has a unit, so the unit cannot be null here;
            // perks and tools come out as 0 and are passed over.
            if (Camp(engine, slot) == 1 && !offered.Contains(slot.资源_单位!)) problems.Add($"{card}: its plant is in no pool");
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Every family of a pool's camp that has cards is in the pool or written down as left out with a reason, and no
    /// family is written down as left out that the pool holds after all.
    /// </summary>
    [Fact]
    public void Every_pool_holds_each_family_of_its_camp_or_says_why_not()
    {
        var engine = new Engine { Templates = Templates };
        var cards = CardPaths.Select(p => engine.ReadComponent<Data_卡槽>(p)).OfType<Data_卡槽>().ToList();
        var problems = new List<string>();
        foreach (var pool in PoolPaths)
        {
            var data = engine.ReadComponent<Data_卡池>(pool)!;
            var held = Data_卡池.读取(engine, new Template(pool)).Select(c => engine.ReadComponent<Data_卡槽>(c)).OfType<Data_卡槽>().ToList();
            // The pool does not state its camp; it follows from the units it holds. Zeros are
            // dropped, so a pool of perks or tools alone would have no family to answer for.
            var camps = held.Select(c => Camp(engine, c)).Where(c => c != 0).Distinct().ToList();
            var families = cards.Where(c => camps.Contains(Camp(engine, c)) && c.家族 != 单位家族.未分类).Select(c => c.家族).Distinct();
            // An entry with a blank reason is ignored here, so its families are reported as left
            // out without one.
            var left = data.不含家族.Where(l => !string.IsNullOrWhiteSpace(l.理由)).SelectMany(l => l.家族).ToList();
            foreach (var family in families)
            {
                var holds = held.Exists(c => c.家族 == family);
                if (!holds && !left.Contains(family)) problems.Add($"{pool}: leaves out the family {family} without a written reason");
                // Here the entries are searched whether or not they give a reason, so a
                // contradiction is found even where the reason is blank.
                if (holds && data.不含家族.Exists(l => l.家族.Contains(family))) problems.Add($"{pool}: says it leaves out {family}, yet holds it");
            }
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// The scene files are walked as plain JSON, so no scene has to be opened and a pool field is
    /// found at any depth.
    /// </summary>
    [Fact]
    public void Every_pool_a_scene_names_is_a_pool_template()
    {
        var problems = new List<string>();
        var named = 0;
        foreach (var file in Directory.EnumerateFiles(Assets.Value.Scenes.Folder, "*.json").Order(StringComparer.Ordinal))
        {
            // The parser throws on comments by default; skipping them lets scene files carry some.
            using var scene = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            foreach (var pool in NamedPools(scene.RootElement))
            {
                named++;
                if (!IsPool(pool)) problems.Add($"{Path.GetFileName(file)}: names the pool '{pool}', which is no pool template");
            }
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
        Assert.NotEqual(0, named); // else the scenes name their pools in a way this test does not read
    }

    /// <summary>The templates named by the HUD manager's pool fields anywhere in a scene file.</summary>
    private static IEnumerable<string> NamedPools(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Array)
            foreach (var item in e.EnumerateArray())
                foreach (var pool in NamedPools(item)) yield return pool;
        if (e.ValueKind != JsonValueKind.Object) yield break;
        foreach (var p in e.EnumerateObject())
        {
            // A field that matches by name but holds no template object, such as null, goes to the
            // recursion instead, which ends at once on a plain value.
            if (p.Name is nameof(Mannger_UI管理器.选卡卡池) or nameof(Mannger_UI管理器.选卡卡池2)
                && p.Value.ValueKind == JsonValueKind.Object && p.Value.TryGetProperty("template", out var path))
                yield return path.GetString() ?? "";
            else
                foreach (var pool in NamedPools(p.Value)) yield return pool;
        }
    }

    [Fact]
    public void A_pool_lays_its_leading_cards_then_the_cards_that_name_it_cheapest_first_and_leaves_out_what_is_no_card()
    {
        // With the doubled dollar sign only doubled braces insert a value; single ones are JSON.
        // The pools argument is the inside of a JSON array, so its names come with their quotes.
        static string Card(int price, string pools) => $$"""{ "components": [ { "type": "Data_卡槽", "模式_战斗框": true, "资源_价格": {{price}}, "卡池": [{{pools}}] } ] }""";
        var store = BattleFixtureBase.WrittenTemplates("pools", new Dictionary<string, string>
        {
            ["卡池/测试"] = """{ "components": [ { "type": "Data_卡池", "卡牌": [ { "template": "卡牌/乙" }, { "template": "物件" }, { "template": "卡牌/甲" } ], "家族序": ["坚果炸弹"] } ] }""",
            ["卡牌/甲"] = Card(100, "\"测试\""), // led by the pool and naming it: laid once, in the lead
            ["卡牌/乙"] = Card(300, ""),
            ["卡牌/丙"] = Card(50, "\"别的\", \"测试\""),
            ["卡牌/丁"] = Card(25, "\"测试\""),
            ["卡牌/戊"] = Card(50, "\"别的\""),
            ["物件"] = """{ "components": [] }""",
        });
        var engine = new Engine { Templates = store };
        // Emptied first, so that the warning looked for below can only come from this test's
        // laying.
        Log.ClearMemory();
        var chooser = engine.CreateObject("可选卡牌");
        var grid = chooser.AddComponent<分页卡牌网格>();
        var other = engine.CreateObject("其他").Transform;

        Data_卡池.摆放(engine, new Template("卡池/测试"), chooser.Transform, 2);
        Data_卡池.摆放(engine, new Template("卡牌/甲"), other, 1); // a card is no pool
        engine.Step(0.02f);

        // 乙 (300) and 甲 (100) lead in the pool's written order whatever their price, and 物件 drops
        // out as no card. Of the cards naming the pool, 丁 (25) comes before 丙 (50), 甲 is not
        // repeated, and 戊 names only another pool.
        Assert.Equal(new[] { "乙卡", "甲卡", "丁卡", "丙卡" }, chooser.Transform.Children.Select(c => c.GameObject.Name));
        // The templates were written in battle mode, so these values show that laying switches
        // each copy to choose mode and gives it the camp passed in.
        Assert.All(chooser.Transform.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()!),
            c => Assert.Equal((false, true, 2), (c.模式_战斗框, c.模式_选卡框, c.阵营)));
        Assert.Equal(new[] { 单位家族.坚果炸弹 }, grid.家族序);
        Assert.True(Log.Contains("name the pool '别的', which is no 卡池/ template", LogLevel.Warning));
        Assert.Empty(other.Children);
    }

    // Columns: battle scene, the pool of camp 1's chooser, the pool of camp 2's (null: none).
    [Theory]
    [InlineData("场景_关卡_前院白天", "卡池/白天", null)]
    [InlineData("场景_关卡_最终之战", "卡池/白天", null)]
    [InlineData("场景_关卡_前院黑夜", "卡池/黑夜", null)]
    [InlineData("GameMushParty", "卡池/黑夜", null)]
    [InlineData("场景_关卡_后院白天", "卡池/水路", null)]
    [InlineData("GameGoldTime", "卡池/挑战", null)]
    [InlineData("场景_挑战_病毒性扩散", "卡池/挑战", null)]
    [InlineData("GameEndlessMode", "卡池/无尽", null)]
    [InlineData("场景_双人对战", "卡池/双人_植物", "卡池/双人_僵尸")]
    public void A_battle_scene_offers_its_pools_cards_in_the_pools_order(string scene, string pool, string? pool2)
    {
        var f = new FlowFixture(standIns: false);
        f.Open(scene);
        f.Run(0.1f);
        var hud = 战局.UI管理器!;

        // Both sides are ordered lists, so a missing, extra or swapped card fails.
        Assert.Equal(Units(pool), Offered(hud.UI_选择卡牌框));
        if (pool2 != null) Assert.Equal(Units(pool2), Offered(hud.UI_选择卡牌框2));
    }

    private static List<string> Units(string pool)
    {
        // A separate engine reads the expectation from the templates alone, independent of the
        // opened scene.
        var engine = new Engine { Templates = Templates };
        return Data_卡池.读取(engine, new Template(pool)).Select(c => engine.ReadComponent<Data_卡槽>(c)!.资源_单位!.Path).ToList();
    }

    private static List<string> Offered(Transform? chooser)
        => chooser!.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()!.资源_单位!.Path).ToList();
}

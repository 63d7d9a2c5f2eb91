using System.Text.Json;
using Game.Core;
using Game.Tests.Frontend;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The choosers' card pools: shared templates that scenes name, laid into the chooser in their order.</summary>
public class CardPoolTests
{
    private static readonly Lazy<AssetStore> Assets = new(() => GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found"));

    private static TemplateStore Templates => Assets.Value.Templates;

    private static bool IsPool(string path) => Templates.Exists(path) && Templates.ReadComponent<Data_卡池>(path) != null;

    [Fact]
    public void Every_plant_that_has_a_card_is_offered_by_a_pool_and_every_pool_holds_only_cards()
    {
        var engine = new Engine { Templates = Templates };
        var problems = new List<string>();
        var offered = new List<Template>();
        foreach (var pool in Templates.Paths.Where(p => p.StartsWith(Data_卡池.模板前缀, StringComparison.Ordinal)))
        {
            var cards = engine.ReadComponent<Data_卡池>(pool)?.卡牌 ?? [];
            if (cards.Count == 0) problems.Add($"{pool}: a pool without cards");
            foreach (var card in cards)
            {
                if (!Templates.Exists(card.Path) || engine.ReadComponent<Data_卡槽>(card) is not { } slot) problems.Add($"{pool}: {card} is no card");
                else if (slot.资源_单位 is { } unit && !offered.Contains(unit)) offered.Add(unit);
            }
        }
        foreach (var card in Templates.Paths.Where(p => p.StartsWith("卡牌/", StringComparison.Ordinal)))
        {
            if (engine.ReadComponent<Data_卡槽>(card)?.资源_单位 is not { } unit || !unit.Path.StartsWith(单位模板.前缀, StringComparison.Ordinal)) continue;
            if (engine.ReadComponent<Data_单位主属性>(unit) is { 判断_阵营: 1 } && !offered.Contains(unit)) problems.Add($"{card}: its plant is in no pool");
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void Every_pool_a_scene_names_is_a_pool_template()
    {
        var problems = new List<string>();
        var named = 0;
        foreach (var file in Directory.EnumerateFiles(Assets.Value.Scenes.Folder, "*.json").Order(StringComparer.Ordinal))
        {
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
            if (p.Name is nameof(Mannger_UI管理器.选卡卡池) or nameof(Mannger_UI管理器.选卡卡池2)
                && p.Value.ValueKind == JsonValueKind.Object && p.Value.TryGetProperty("template", out var path))
                yield return path.GetString() ?? "";
            else
                foreach (var pool in NamedPools(p.Value)) yield return pool;
        }
    }

    [Fact]
    public void A_pool_is_laid_into_the_chooser_in_its_order_as_choosable_cards_of_the_camp_and_what_is_no_card_is_left_out()
    {
        const string card = """{ "components": [ { "type": "Data_卡槽", "模式_战斗框": true } ] }""";
        var store = BattleFixtureBase.WrittenTemplates("pools", new Dictionary<string, string>
        {
            ["卡池/测试"] = """{ "components": [ { "type": "Data_卡池", "卡牌": [ { "template": "卡牌/乙" }, { "template": "物件" }, { "template": "卡牌/甲" } ] } ] }""",
            ["卡牌/甲"] = card,
            ["卡牌/乙"] = card,
            ["物件"] = """{ "components": [] }""",
        });
        var engine = new Engine { Templates = store };
        var chooser = engine.CreateObject("可选卡牌").Transform;
        var other = engine.CreateObject("其他").Transform;

        Data_卡池.摆放(engine, new Template("卡池/测试"), chooser, 2);
        Data_卡池.摆放(engine, new Template("卡牌/甲"), other, 1); // a card is no pool
        engine.Step(0.02f);

        Assert.Equal(new[] { "乙卡", "甲卡" }, chooser.Children.Select(c => c.GameObject.Name));
        Assert.All(chooser.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()!),
            c => Assert.Equal((false, true, 2), (c.模式_战斗框, c.模式_选卡框, c.阵营)));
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

        Assert.Equal(Units(pool), Offered(hud.UI_选择卡牌框));
        if (pool2 != null) Assert.Equal(Units(pool2), Offered(hud.UI_选择卡牌框2));
    }

    private static List<string> Units(string pool)
    {
        var engine = new Engine { Templates = Templates };
        return engine.ReadComponent<Data_卡池>(pool)!.卡牌.Select(c => engine.ReadComponent<Data_卡槽>(c)!.资源_单位!.Path).ToList();
    }

    private static List<string> Offered(Transform? chooser)
        => chooser!.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()!.资源_单位!.Path).ToList();
}

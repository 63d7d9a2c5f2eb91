using Game.Autoplay;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Animation;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// A new plant of a known family made of data alone (the purple-berry shooter under Fixtures/NewShooter: its unit,
/// shot, card, almanac page and two armatures), laid over a copy of the game's assets: it touches no file that is
/// already there, yet the choosers it names offer it, the almanac pages it, its armatures keep the contract, it
/// shoots, and the scripted player counts it as its row's shooter.
/// </summary>
public sealed class NewPlantFromDataTests
{
    private const string Unit = "obj_紫莓射手", Card = "卡牌/紫莓射手", Shot = "子弹/紫莓";

    private static readonly Lazy<(AssetStore Assets, List<string> Files)> Fixture = new(Build);

    private static string FixtureFolder => Path.Combine(Path.GetDirectoryName(GameSetup.OpenAssets()!.Root)!, "tests", "Game.Tests", "Fixtures", "NewShooter");

    /// <summary>The game's assets copied to a temp folder, the fixture's files added; the files it adds, relative.</summary>
    private static (AssetStore, List<string>) Build()
    {
        var real = GameSetup.OpenAssets()!.Root;
        var root = Path.Combine(Path.GetTempPath(), $"quorvale-new-shooter-tests-{Environment.ProcessId}", "assets");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(Path.GetDirectoryName(root)!, recursive: true); }
            catch (IOException) { } // a leftover temp folder harms nothing
        };
        foreach (var folder in new[] { "templates", "armatures", "physics", "scenes", "pictures" }) Copy(Path.Combine(real, folder), Path.Combine(root, folder));
        var added = new List<string>();
        foreach (var file in Directory.EnumerateFiles(FixtureFolder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var rel = Path.GetRelativePath(FixtureFolder, file);
            added.Add(rel.Replace('\\', '/'));
            var to = Path.Combine(root, rel);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to, overwrite: true);
        }
        return (GameSetup.OpenAssets(root)!, added);
    }

    private static void Copy(string from, string to)
    {
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
    }

    private static Engine Engine()
    {
        var engine = new Engine(1);
        Fixture.Value.Assets.Install(engine);
        engine.Armatures.Library = ArmatureLibrary.FromDirectory(Path.Combine(Fixture.Value.Assets.Root, "armatures"));
        return engine;
    }

    [Fact]
    public void Every_file_of_the_new_plant_is_a_new_file_so_no_shared_list_changes()
    {
        var real = GameSetup.OpenAssets()!.Root;
        Assert.NotEmpty(Fixture.Value.Files);
        Assert.All(Fixture.Value.Files, rel => Assert.False(File.Exists(Path.Combine(real, rel)), $"{rel} is already a file of the game"));
    }

    // Columns: the pool, whether the new card is in it (the card names the day and night pools).
    [Theory]
    [InlineData("卡池/白天", true)]
    [InlineData("卡池/黑夜", true)]
    [InlineData("卡池/水路", false)]
    public void The_choosers_of_the_pools_its_card_names_offer_it(string pool, bool offered)
    {
        Assert.Equal(offered, Data_卡池.读取(Engine(), new Template(pool)).Contains(new Template(Card)));
    }

    [Fact]
    public void The_almanac_pages_it_in_its_cards_family_with_its_cards_price_and_recharge()
    {
        var engine = Engine();
        var page = Assert.Single(Data_图鉴条目.全部(engine), e => e.单位?.Path == Unit);
        var card = engine.ReadComponent<Data_卡槽>(Card)!;
        Assert.Equal(card.家族, 图鉴家族.家族(engine, page));
        Assert.Equal($"Sun {card.资源_价格} · Recharge {图鉴数值.数(card.冷却_上限值)} s", 图鉴数值.填写(engine, page.单位, page.属性_英文));
    }

    // Columns: the template whose armature (and those of what it makes) must keep the contract.
    [Theory]
    [InlineData(Unit)]
    [InlineData(Shot)]
    public void Its_armatures_have_every_clip_event_and_bone_its_behaviours_ask(string template)
    {
        var problems = ArmatureContractTests.Problems(template, ArmatureLibrary.FromDirectory(Path.Combine(Fixture.Value.Assets.Root, "armatures")), Fixture.Value.Assets);
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void Planted_facing_a_zombie_it_shoots_its_berries_and_the_scripted_player_counts_it_as_the_rows_shooter()
    {
        var f = new FieldFixture(assets: Fixture.Value.Assets);
        f.Engine.Armatures.Library = ArmatureLibrary.FromDirectory(Path.Combine(Fixture.Value.Assets.Root, "armatures"));
        var plant = f.Spawn(Unit, 3, -7.5f);
        var zombie = f.Spawn("obj_普通僵尸", 3, 5);
        var berries = 0;
        for (var i = 0; i < 60 * 6; i++)
        {
            f.Step();
            berries = Math.Max(berries, f.Named("紫莓").Count);
        }

        Assert.True(berries > 0, "no berry flew");
        Assert.True(zombie.生命值_当前值 < zombie.生命值_上限值, "no berry hit the zombie");
        Assert.True(PlantKinds.IsShooter(plant));
    }
}

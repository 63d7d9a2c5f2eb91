using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Core;

/// <summary>
/// The mirrored field (the house at the right, the zombies from the left) plays as the plain one turned round: the
/// same units on mirrored cells give the same kills, losses and mowers, at mirrored places.
/// </summary>
public sealed class MirroredFieldTests
{
    /// <summary>
    /// A night lawn of the game's own templates, plain or mirrored, with its lose line at the house and a bare HUD
    /// manager to lose to. Both are one scene text apart only in the mirror flag and the line's side, so the two
    /// battles draw the same random numbers.
    /// </summary>
    private sealed class Field : BattleFixtureBase
    {
        private static readonly Lazy<SceneStore> Scenes = new(() =>
        {
            var folder = Path.Combine(Path.GetTempPath(), $"quorvale-mirror-tests-{Environment.ProcessId}");
            Directory.CreateDirectory(folder);
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                try { Directory.Delete(folder, recursive: true); }
                catch (IOException) { } // a leftover temp folder harms nothing
            };
            foreach (var (name, mirrored) in new[] { ("平", false), ("镜", true) })
                File.WriteAllText(Path.Combine(folder, name + ".json"), $$"""
                    { "objects": [
                      { "name": "游戏管理器", "components": [{ "type": "Mannger_游戏管理器", "地图左边界": -11.25, "地图右边界": 11.25 }] },
                      { "template": "战场/草坪", "name": "草坪", "components": [{ "type": "Wj_草坪", "黑夜": true, "镜像": {{(mirrored ? "true" : "false")}} }] },
                      { "name": "失败底线", "position": [{{(mirrored ? 13 : -13)}}, -0.5], "components": [{ "type": "BoxCollider", "Size": [1.2, 12.5] }, { "type": "Data_失败底线" }] },
                      { "name": "UI管理器", "components": [{ "type": "Mannger_UI管理器" }] }
                    ] }
                    """);
            return new SceneStore(folder, GameAssets.Templates);
        });

        public Field(bool mirrored) : base(17)
        {
            Engine.Settings = new SettingsStore();
            Engine.Templates = GameAssets.Templates;
            Engine.Scenes.Source = Scenes.Value;
            Engine.Physics.Matrix = LayerMatrix.Load(Path.Combine(GameAssets.Root, "physics", "layers.json"));
            Engine.Scenes.LoadImmediately(mirrored ? "镜" : "平");
            Dir = mirrored ? -1 : 1;
            Step();
        }

        /// <summary>The way the plants face: 1 on the plain field, -1 on the mirrored one.</summary>
        public int Dir { get; }

        /// <summary>A place along a row measured from the house's end, as the plain field's x.</summary>
        public float Along(float x) => x * Dir + 0f; // + 0 reads -0 as 0

        public Data_地图格子 Cell(int row, int fromHouse)
            => Engine.FindByName($"格子{row}_{战场布局.网格列(fromHouse, Dir)}")!.GetComponent<Data_地图格子>()!;

        /// <summary>A plant on the cell <paramref name="fromHouse"/> columns from the house, facing the way the cell gives it.</summary>
        public Data_单位主属性 Plant(string template, int row, int fromHouse)
        {
            var cell = Cell(row, fromHouse);
            var u = Engine.Instantiate(template, cell.锚点)!.GetComponent<Data_单位主属性>()!;
            u.判断_前进方向 = cell.方向;
            return u;
        }

        /// <summary>A zombie at plain x <paramref name="x"/> (mirrored on the mirrored field), walking towards the house.</summary>
        public Data_单位主属性 Zombie(string template, int row, float x)
        {
            var u = Engine.Instantiate(template, new Vector2(Along(x), 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!;
            u.判断_前进方向 = -Dir;
            return u;
        }

        public Wj_割草机 Mower(int row) => Engine.FindByName($"割草机{row}")!.GetComponent<Wj_割草机>()!;

        public bool Lost => Hud.游戏结束;

        /// <summary>Every unit still standing and every mower, read as from the plain field: by camp, kind, row, place along it and health.</summary>
        public List<string> Outcome()
        {
            var lines = new List<string>();
            foreach (var u in Engine.FindComponents<Data_单位主属性>())
                if (u.GameObject.Alive() && !u.GameObject.IsDestroyRequested && u.生命值_当前值 > u.生命值_临界值)
                    lines.Add($"c{u.判断_阵营} {u.标签} r{u.判断_行} x{Along(u.Transform.Position.X):0.000} hp{u.生命值_当前值 + u.防具_当前值:0}");
            foreach (var m in Engine.FindComponents<Wj_割草机>())
                if (m.GameObject.Alive()) lines.Add($"mower y{m.Transform.Position.Y:0.0} x{Along(m.Transform.Position.X):0.000} {(m.启动 ? "ran" : "ready")}");
            lines.Sort(StringComparer.Ordinal);
            return lines;
        }
    }

    /// <summary>The game's mirrored suburb scene as it opens, past its first frame.</summary>
    private sealed class Suburb : BattleFixtureBase
    {
        public Suburb() : base(9)
        {
            Engine.Settings = new SettingsStore();
            GameAssets.Install(Engine);
            Engine.Scenes.LoadImmediately("场景_关卡_郊外黑夜本末倒置");
            Step();
        }
    }

    /// <summary>
    /// Small waves by name: each plant on a cell counted from the house (template, row, column), each zombie at a
    /// plain x of its row, walking towards the house.
    /// </summary>
    private static readonly Dictionary<string, ((string Template, int Row, int FromHouse)[] Plants, (string Template, int Row, float X)[] Zombies)> Waves = new()
    {
        // A zone mushroom, a lobber behind a wall, a shooter, a biter: each side's plants against a walker or two.
        // Row 4's mower takes its zombies.
        ["walkers"] = (
            [("obj_大喷菇", 1, 3), ("obj_西瓜投手", 2, 1), ("obj_坚果墙", 2, 5), ("obj_豌豆射手", 3, 2), ("obj_野虎草", 3, 6)],
            [("obj_普通僵尸", 1, 2f), ("obj_路障僵尸", 1, 4f), ("obj_路障僵尸", 2, 6f), ("obj_普通僵尸", 2, 8f), ("obj_铁桶僵尸", 3, 9f),
             ("obj_普通僵尸", 3, 4f), ("obj_普通僵尸", 4, -9f), ("obj_路障僵尸", 4, -4f)]),
        // A pole vaults the first plant, a tall nut stops the second; a miner surfaces at the house's end
        // and meets the split pea's back shot; a paper zombie rages, a screen gate takes the front shots.
        ["night"] = (
            [("obj_豌豆射手", 1, 2), ("obj_坚果墙", 1, 5), ("obj_高坚果", 2, 5), ("obj_豌豆射手", 2, 1), ("obj_裂荚豌豆", 3, 3),
             ("obj_豌豆射手", 4, 2), ("obj_小喷菇", 5, 4)],
            [("obj_撑杆僵尸", 1, 9f), ("obj_撑杆僵尸", 2, 9f), ("obj_矿工僵尸", 3, 11f), ("obj_读报僵尸", 4, 6f), ("obj_铁栅门僵尸", 5, 5f)]),
        // The Z-ray beams the plant ahead, the teleport zombie blinks forward at its first hit, the hover
        // robot dashes, the shield robot's death shields its row.
        ["tech"] = (
            [("obj_豌豆射手", 1, 1), ("obj_坚果墙", 1, 4), ("obj_豌豆射手", 2, 2), ("obj_豌豆射手", 3, 1), ("obj_坚果墙", 3, 3),
             ("obj_豌豆射手", 4, 1)],
            [("obj_Z射线僵尸", 1, 5f), ("obj_Z科技传送僵尸", 2, 9f), ("obj_Z科技悬浮机器人", 3, 8f), ("obj_Z科技护盾机器人", 4, 3f),
             ("obj_普通僵尸", 4, 4f)]),
        // The fortress robot behind its shield unit, the EMP vehicle's volleys, a trash can, a magazine
        // zombie's rage, an imp and a glass door against shooters and walls.
        ["heavy"] = (
            [("obj_豌豆射手", 1, 1), ("obj_坚果墙", 1, 4), ("obj_豌豆射手", 2, 1), ("obj_豌豆射手", 2, 2), ("obj_大喷菇", 3, 3),
             ("obj_豌豆射手", 4, 2), ("obj_坚果墙", 4, 5)],
            [("obj_Z科技堡垒机器人", 1, 6f), ("obj_Z科技磁暴履带车", 2, 7f), ("obj_垃圾桶僵尸", 3, 3f), ("obj_普通小鬼", 3, 6f),
             ("obj_周刊僵尸", 4, 5f), ("obj_玻璃门僵尸", 4, 8f)]),
        // Thorns that pass through, a stegosaurus that swipes behind, a knight's bash, a vine's knockback, a
        // squash that leaps, bellows fire on both sides, a dandelion's burst, a mortar, a machine-gun pea.
        ["families A"] = (
            [("obj_荆棘射手", 1, 1), ("obj_荆棘剑龙", 1, 4), ("obj_骑士豌豆", 2, 3), ("obj_美须藤", 2, 5), ("obj_窝瓜", 3, 4),
             ("obj_鼓风草", 3, 6), ("obj_蒲公英", 4, 3), ("obj_西瓜迫击炮", 4, 1), ("obj_机枪豌豆", 5, 1), ("obj_荆棘地刺", 5, 5)],
            [("obj_路障僵尸", 1, 3f), ("obj_普通僵尸", 1, 1f), ("obj_普通僵尸", 2, 6f), ("obj_路障僵尸", 3, 2f), ("obj_普通僵尸", 3, 8f),
             ("obj_铁桶僵尸", 4, 4f), ("obj_普通僵尸", 5, 3f)]),
        // A sniper, a flame flower, a timid mushroom, a sprout's seeds, a lotus burst, a scorpion's sting,
        // cosmic plants, a raptor and a mangosteen up close, a ghost pepper's burn, a coconut tree's blasts.
        ["families B"] = (
            [("obj_狙击豌豆", 1, 1), ("obj_焰皇花", 1, 3), ("obj_胆小菇", 2, 1), ("obj_小弟芽", 2, 3), ("obj_魔法莲蓬", 3, 2),
             ("obj_毒蝎草", 3, 4), ("obj_宇宙花", 4, 1), ("obj_宇宙葫芦", 4, 3), ("obj_迅猛萝猎手", 5, 5), ("obj_山竹花", 5, 3),
             ("obj_幽灵辣椒", 2, 6), ("obj_燃爆椰子树", 3, 6)],
            [("obj_路障僵尸", 1, 6f), ("obj_普通僵尸", 2, 4f), ("obj_普通僵尸", 2, 9f), ("obj_铁桶僵尸", 3, 5f), ("obj_普通僵尸", 4, 6f),
             ("obj_路障僵尸", 5, 4f)]),
        // The other lobbers, a dragon-fruit cannon's splash, a bamboo cannon, a blast pea, a king thistle's
        // back volley, a cosmic apple, a magic rose, an ice shooter's chill, a carrot triceratops, a corn
        // dog, a walking banana and a gloomy mushroom's cloud.
        ["families C"] = (
            [("obj_冰西瓜投手", 1, 1), ("obj_榴莲投手", 2, 1), ("obj_火龙果炮", 3, 1), ("obj_竹笋炮", 4, 1), ("obj_燃爆豌豆", 5, 1),
             ("obj_荆棘刺王蓟", 1, 3), ("obj_宇宙苹果", 2, 3), ("obj_魔法玫瑰", 3, 3), ("obj_寒冰射手", 4, 3), ("obj_胡萝卜角龙", 5, 4),
             ("obj_玉米狗", 2, 5), ("obj_霸王蕉", 3, 5), ("obj_忧郁菇", 4, 5)],
            [("obj_路障僵尸", 1, 5f), ("obj_普通僵尸", 1, -2f), ("obj_铁桶僵尸", 2, 6f), ("obj_普通僵尸", 3, 7f), ("obj_路障僵尸", 4, 6f),
             ("obj_普通僵尸", 5, 5f)]),
        // The slime melts and re-forms, the fire-dragon imp breathes at the wall, the hot-dog imp rams and
        // lunges, the fat zombie swallows a small plant, the war-map zombie rages with its gun, the caravan
        // crushes what it rolls over.
        ["reversed night"] = (
            [("obj_豌豆射手", 1, 1), ("obj_坚果墙", 2, 4), ("obj_豌豆射手", 2, 1), ("obj_向日葵", 3, 3), ("obj_向日葵", 3, 4),
             ("obj_豌豆射手", 3, 1), ("obj_小喷菇", 4, 4), ("obj_豌豆射手", 4, 1), ("obj_豌豆射手", 5, 2), ("obj_荆棘地刺", 5, 5)],
            [("obj_史莱姆僵尸", 1, 4f), ("obj_火龙小鬼", 2, 2f), ("obj_热狗小鬼", 3, 2f), ("obj_胖墩僵尸", 4, 1f), ("obj_军图僵尸", 1, 8f),
             ("obj_大篷车僵尸", 5, 8f)]),
    };

    private static void Wave(Field f, string wave)
    {
        var (plants, zombies) = Waves[wave];
        foreach (var (template, row, fromHouse) in plants) f.Plant(template, row, fromHouse);
        foreach (var (template, row, x) in zombies) f.Zombie(template, row, x);
    }

    // Columns: the wave.
    [Theory]
    [InlineData("walkers")]
    [InlineData("night")]
    [InlineData("tech")]
    [InlineData("heavy")]
    [InlineData("families A")]
    [InlineData("families B")]
    [InlineData("families C")]
    [InlineData("reversed night")]
    public void A_small_wave_on_the_mirrored_field_ends_as_on_the_plain_one_turned_round(string wave)
    {
        var outcomes = new List<(List<string> Before, List<string> Units, bool Lost)>();
        foreach (var mirrored in new[] { false, true })
        {
            var f = new Field(mirrored);
            Wave(f, wave);
            f.Step();
            var before = f.Outcome();
            f.Seconds(45);
            var outcome = f.Outcome();
            // Then row 5, its mower lost, lets a zombie walk into the house.
            f.Engine.Destroy(f.Mower(5).GameObject);
            f.Zombie("obj_普通僵尸", 5, -11.5f);
            f.Seconds(6);
            outcomes.Add((before, outcome, f.Lost));
        }

        var (plain, mirror) = (outcomes[0], outcomes[1]);
        // The wave did its work on the plain field: kills or losses, and the house reached.
        Assert.True(plain.Lost);
        static int Zombies(List<string> units) => units.Count(l => l.StartsWith("c2 ", StringComparison.Ordinal));
        static int Plants(List<string> units) => units.Count(l => l.StartsWith("c1 ", StringComparison.Ordinal));
        Assert.True(Zombies(plain.Units) < Zombies(plain.Before) || Plants(plain.Units) < Plants(plain.Before),
            string.Join("\n", plain.Units));
        if (wave == "walkers") Assert.Equal(2, plain.Units.Count(l => l.EndsWith("ran", StringComparison.Ordinal)));
        Assert.Equal(plain.Lost, mirror.Lost);
        Assert.Equal(plain.Units, mirror.Units);
    }

    // Columns: the piece that reads a direction, whether the field is mirrored.
    [Theory]
    [InlineData("walking", false)]
    [InlineData("walking", true)]
    [InlineData("shot", false)]
    [InlineData("shot", true)]
    [InlineData("splash", false)]
    [InlineData("splash", true)]
    [InlineData("mower", false)]
    [InlineData("mower", true)]
    [InlineData("lose line", false)]
    [InlineData("lose line", true)]
    public void Each_piece_that_reads_a_direction_works_towards_the_house_or_the_street_on_either_field(string piece, bool mirrored)
    {
        var f = new Field(mirrored);
        switch (piece)
        {
            case "walking":
                {
                    var z = f.Zombie("obj_普通僵尸", 3, 5f);
                    f.Seconds(5);
                    Assert.InRange(f.Along(z.Transform.Position.X), 0f, 4.5f);
                    // Its look is turned the way it walks.
                    Assert.Equal(-f.Dir, MathF.Sign(z.Transform.LocalScale.X));
                    break;
                }
            case "shot":
                {
                    // A shooter in the middle: the zombie ahead of it is shot, the one behind it is not.
                    f.Plant("obj_豌豆射手", 3, 5);
                    var ahead = f.Zombie("obj_普通僵尸", 3, 9f);
                    var behind = f.Zombie("obj_普通僵尸", 3, -9f);
                    f.Seconds(5);
                    Assert.True(ahead.生命值_当前值 < ahead.生命值_上限值, "the zombie ahead is shot");
                    Assert.Equal(behind.生命值_上限值, behind.生命值_当前值);
                    break;
                }
            case "splash":
                {
                    // The melon lands on the first zombie and splashes the one close behind it.
                    f.Plant("obj_西瓜投手", 3, 1);
                    var first = f.Zombie("obj_路障僵尸", 3, 2f);
                    var second = f.Zombie("obj_普通僵尸", 3, 2.8f);
                    f.Seconds(6);
                    Assert.True(first.生命值_当前值 + first.防具_当前值 < first.生命值_上限值 + first.防具_上限值, "the target is hit");
                    Assert.True(second.生命值_当前值 < second.生命值_上限值, "the zombie beside it is splashed");
                    break;
                }
            case "mower":
                {
                    var z = f.Zombie("obj_普通僵尸", 3, -11.3f);
                    f.Seconds(3);
                    var mower = f.Mower(3);
                    Assert.True(mower.启动);
                    Assert.True(f.Along(mower.Transform.Position.X) > 战场布局.割草机X + 3, "it runs towards the street");
                    Assert.True(z.生命值_当前值 <= 0 || !z.GameObject.Alive());
                    break;
                }
            case "lose line":
                {
                    f.Engine.Destroy(f.Mower(3).GameObject);
                    f.Zombie("obj_普通僵尸", 3, -10f);
                    f.Seconds(1);
                    Assert.False(f.Lost);
                    f.Seconds(12);
                    Assert.True(f.Lost);
                    break;
                }
        }
    }

    [Fact]
    public void The_mirrored_suburb_stands_its_street_and_tombstones_at_the_left_and_its_house_mowers_and_lose_line_at_the_right()
    {
        var engine = new Suburb().Engine;

        Assert.Equal(-1, 战局.游戏管理器!.场地方向);
        var cells = engine.FindComponents<Data_地图格子>();
        Assert.Equal(45, cells.Count);
        Assert.All(cells, c => Assert.Equal(-1, c.方向));
        Assert.All(cells, c => Assert.Equal(c.Transform.Position.X > 战场布局.列中心X(9) - 0.1f, c.底线格子));
        var mowers = engine.FindComponents<Wj_割草机>();
        Assert.Equal(5, mowers.Count);
        Assert.All(mowers, m => Assert.Equal((-战场布局.割草机X, -1f), (m.Transform.Position.X, MathF.Sign(m.Transform.LocalScale.X))));
        Assert.True(engine.FindByName("失败底线")!.Transform.Position.X > -战场布局.割草机X, "the lose line is behind the mowers");

        // Every zombie walks in from the street at the left, facing right; the preview stands there too.
        var config = engine.FindComponent<GameScene>()!;
        var points = config.MonsterOnePointConfig.Concat(config.MonsterTwoPointConfig).Append(config.bossPoint!).ToList();
        Assert.All(points, p => Assert.True(p.Position.X < 战场布局.场地左边X && p.LocalScale.X > 0, $"{p.GameObject.Name} at {p.Position.X}"));
        var preview = engine.FindByName("僵尸预览")!.Transform;
        Assert.True(preview.Position.X < 战场布局.场地左边X);
        Assert.NotEmpty(preview.Children);
        Assert.All(preview.Children.SelectMany(c => c.Children), z => Assert.True(z.LossyScale.X > 0, $"{z.GameObject.Name} faces right"));

        // The level's tombstones rise on the columns near the street, counted from the house as on the plain field.
        var graves = engine.FindComponents<Data_单位主属性>().Where(u => u.判断_障碍物).ToList();
        Assert.Equal(5, graves.Count);
        Assert.All(graves, g => Assert.True(g.Transform.Position.X <= 战场布局.列中心X(4) + 0.1f, $"a grave at {g.Transform.Position.X}"));
        Assert.All(graves, g => Assert.Equal(1f, g.判断_当前方向));
    }
}

using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.Tests.Core;
using Game.Tests.Units;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Tests.Frontend;

/// <summary>
/// The challenges' rules in force, each set on a field by its rule component: the golden hour's end of plant sun, the
/// viral spread's split, the mushroom party's rebirth and its revenge mushrooms of no camp.
/// </summary>
public class ChallengeRuleTests
{
    private static T Rules<T>(Engine engine) where T : 挑战规则, new() => engine.CreateObject("挑战").AddComponent<T>();

    // Columns: the golden hour's rules are set; the sun producers charge after the huge-wave warning.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void After_the_huge_wave_warning_of_the_golden_hour_no_producer_charges_while_the_sky_sun_goes_on(bool golden, bool charges)
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1, 1 }, first: 5, huge: new[] { true, false }));
        if (golden) Rules<黄金时间规则>(s.F.Engine);
        s.F.Hud.阳光降落_冷却上限 = 1000;
        var producers = new List<(Data_单位主属性 Unit, 单位行为 Behaviour)>();
        foreach (var (name, add) in new (string, Func<GameObject, 单位行为>)[]
                 { ("向日葵", go => go.AddComponent<AI_向日葵ai>()), ("燃爆向日葵", go => go.AddComponent<AI_燃爆向日葵ai>()) })
        {
            var u = s.F.Unit(name, new Vector2(-5, 0));
            u.攻击_间隔上限 = 100;
            producers.Add((u, add(u.GameObject)));
        }
        s.F.Seconds(1.9f);
        Assert.False(s.F.Game.游戏规则_植物不生产阳光); // not before the warning
        s.F.Seconds(0.2f);
        Assert.True(s.F.Engine.FindComponents<Data_字幕>().Single().警告音);
        Assert.Equal(golden, s.F.Game.游戏规则_植物不生产阳光);
        var charge = producers.Select(p => p.Unit.攻击_间隔).ToList();
        var sky = s.F.Hud.阳光降落_冷却;

        s.F.Seconds(3);

        for (var i = 0; i < producers.Count; i++) Assert.Equal(charges, producers[i].Unit.攻击_间隔 > charge[i] + 2);
        Assert.InRange(s.F.Hud.阳光降落_冷却 - sky, 2.9f, 3.1f);
    }

    // Columns: the dying zombie's template, the template of the two it splits into (null: none, the game has no such kind).
    [Theory]
    [InlineData("obj_路障僵尸", "obj_普通僵尸")]
    [InlineData("obj_铁桶僵尸", "obj_普通僵尸")]
    [InlineData("obj_普通僵尸", "obj_普通小鬼")]
    public void In_the_viral_spread_a_dying_zombie_of_the_game_splits_into_two_of_the_kinds_that_exist(string template, string? into)
    {
        var f = new FieldFixture();
        Rules<病毒性扩散规则>(f.Engine);
        var cell = f.Engine.CreateObject("cell");
        cell.Tag = "地图格子";
        cell.Position = new Vector2(0, 战场布局.行中心Y(3));
        var zombie = f.Spawn(template, 3, 5);
        f.Step();

        输出.输出_伤害(null, zombie.GameObject, 1e6f, 爆炸, 物理, 范围伤害, true);
        f.Step();

        Assert.False(zombie.GameObject.Alive());
        var made = f.Engine.Objects.Where(o => o.Alive() && o != zombie.GameObject && o.Name.StartsWith("obj_", StringComparison.Ordinal)).ToList();
        Assert.Equal(into == null ? Array.Empty<string>() : new[] { into, into }, made.Select(o => o.Name));
        Assert.All(made, o => Assert.Equal(2, o.GetComponent<Data_单位主属性>()!.判断_阵营));
    }

    [Fact]
    public void Two_lethal_hits_in_one_frame_split_a_viral_zombie_once()
    {
        var f = new BattleFixture();
        Rules<病毒性扩散规则>(f.Engine);
        // Cells within 4 in y of the zombie, and one far off that must never be drawn.
        foreach (var y in new[] { 1f, 3.5f, 20f })
        {
            var cell = f.Engine.CreateObject("cell");
            cell.Tag = "地图格子";
            cell.Position = new(0, y);
        }
        var zombie = f.Unit(x: 4, y: 0, set: u => { u.标签 = "普通僵尸"; u.生命值_当前值 = 10; });
        var attacker = f.Attacker(-5);

        输出.输出_伤害(attacker, zombie.GameObject, 50, 钝伤, 物理, 直线弹药, false);
        输出.输出_伤害(attacker, zombie.GameObject, 50, 钝伤, 物理, 直线弹药, false);
        f.Step();

        var imps = f.Named("obj_普通小鬼");
        Assert.Equal(2, imps.Count);
        Assert.Equal(2, f.Named("tx_特效_根除者召唤").Count);
        Assert.False(zombie.GameObject.Alive());
        foreach (var imp in imps)
        {
            Assert.Equal(4.1f, imp.Position.X, 4);
            Assert.Contains(imp.Position.Y, new[] { 0f, 2.5f });
            var r = imp.GetComponent<Data_单位主属性>()!;
            Assert.Equal((2, -1f), (r.判断_阵营, r.判断_前进方向));
        }
    }

    [Theory]
    // Columns: tag of the dying unit, camp, cells on the field, template of the two new units (null: none), unit destroyed.
    [InlineData("普通僵尸", 2, true, "obj_普通小鬼", true)]
    [InlineData("路障僵尸", 2, true, "obj_普通僵尸", true)]
    [InlineData("普通小鬼", 2, true, null, false)]
    [InlineData("豌豆射手", 1, true, null, false)]
    [InlineData("普通僵尸", 2, false, null, true)]
    public void The_viral_challenge_splits_dying_zombies_but_not_imps(string tag, int camp, bool cells, string? spawned, bool destroyed)
    {
        var f = new BattleFixture();
        Rules<病毒性扩散规则>(f.Engine);
        if (cells) f.Engine.CreateObject("cell").Tag = "地图格子";
        var unit = f.Unit(set: u => { u.标签 = tag; u.判断_阵营 = camp; u.生命值_当前值 = 10; u.特征_无敌 = true; u.生命值_当前值 = 0; });

        // The split also follows a hit that invulnerability turned away.
        输出.输出_伤害(f.Attacker(-5, 3 - camp), unit.GameObject, 50, 钝伤, 物理, 直线弹药, false);
        f.Step();

        var made = f.Engine.Objects.Where(o => o.Alive() && o.Name.StartsWith("obj_", StringComparison.Ordinal)).Select(o => o.Name);
        Assert.Equal(spawned == null ? Array.Empty<string>() : new[] { spawned, spawned }, made);
        Assert.Equal(destroyed, !unit.GameObject.Alive());
    }

    // Columns: the dying plant's template, whether a small spray mushroom takes its place.
    [Theory]
    [InlineData("obj_豌豆射手", true)]
    [InlineData("obj_燃爆豌豆", true)]
    [InlineData("obj_小喷菇", false)]
    public void At_the_mushroom_party_a_dead_plant_of_the_game_becomes_a_small_spray_mushroom_of_its_camp(string template, bool reborn)
    {
        var f = new FieldFixture();
        Rules<蘑菇派对规则>(f.Engine);
        var plant = f.Spawn(template, 3, -5);
        f.Step();

        plant.生命值_当前值 = 0;
        f.Step();

        var spray = f.Named("obj_小喷菇").Where(o => o != plant.GameObject).ToList();
        Assert.Equal(reborn ? 1 : 0, spray.Count);
        if (reborn) Assert.Equal((1, plant.Transform.Position), (spray[0].GetComponent<Data_单位主属性>()!.判断_阵营, spray[0].Transform.Position));
    }

    [Theory]
    // Columns: tag, normal plant, speed, reborn.
    [InlineData("豌豆射手", true, 0, true)]
    [InlineData("小喷菇", true, 0, false)]
    [InlineData("南瓜头", false, 0, false)]
    [InlineData("霸王蕉", true, 1, false)]
    public void In_the_mushroom_party_a_dead_normal_plant_becomes_one_small_spray_mushroom(string tag, bool normal, float speed, bool reborn)
    {
        var f = new BattleFixture();
        Rules<蘑菇派对规则>(f.Engine);
        // Dead already on its first frame, which runs the per-frame step twice.
        var plant = f.Unit(x: -3, y: 1, set: u =>
        {
            u.标签 = tag;
            u.判断_阵营 = 1;
            u.判断_前进方向 = 1;
            u.判断_占据格子 = true;
            u.种植判断_普通 = normal;
            u.移动_移动速度 = speed;
            u.生命值_当前值 = 0;
        });

        f.Step();

        var mushrooms = f.Named("obj_小喷菇");
        Assert.Equal(reborn ? 1 : 0, mushrooms.Count);
        Assert.Equal(!reborn, plant.GameObject.Alive());
        if (!reborn) return;
        var r = mushrooms[0].GetComponent<Data_单位主属性>()!;
        Assert.Equal((1, 1f, new Vector2(-3, 1)), (r.判断_阵营, r.判断_前进方向, mushrooms[0].Position));
    }

    // Columns: camp of the unit in front of the party's revenge mushroom.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_party_revenge_mushroom_belongs_to_no_camp_so_nothing_targets_it_and_its_ember_hits_either_camp(int camp)
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = false;
        var mushroom = f.Spawn("obj_复仇菇", 3, -10, u =>
        {
            u.判断_阵营 = 0;
            u.特性_无法被单位检测 = u.特性_无法被子弹检测 = true;
        });
        var target = f.Spawn(camp == 1 ? "obj_坚果墙" : "obj_普通僵尸", 3, -2, u => u.判断_阵营 = camp);
        f.Step(2);
        var before = target.生命值_当前值;

        mushroom.GetComponent<Game.Units.PlantsRanged.AI_复仇菇ai>()!.响应_帧事件("ATTACK");
        f.Seconds(1.5f);

        Assert.True(target.生命值_当前值 < before);
        Assert.False(目标判断族.行走者.判断(target, mushroom));
    }
}

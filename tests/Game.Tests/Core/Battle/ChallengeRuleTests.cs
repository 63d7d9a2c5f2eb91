/*
 * Plays short battles and checks how a challenge changes them: who still makes sun after the
 * huge-wave warning, what a dying unit leaves behind, and what a campless mushroom can hit. Where
 * a challenge tag matters, it goes into the HUD's GameTag before the test steps any frames; then
 * frames run and the outcome is read from counters or from the objects left in the engine. The
 * last test sets no tag and writes the mushroom's state by hand.
 */
using System.Numerics;
using Game.Core;
using Game.Tests.Units;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The challenges' rules in force: the golden hour's end of plant sun, the viral spread's split with the game's own zombies.</summary>
public class ChallengeRuleTests
{
    // Columns: challenge tag; the sun producers charge after the huge-wave warning.
    [Theory]
    [InlineData("黄金时间", false)]
    [InlineData("", true)]
    public void After_the_huge_wave_warning_of_the_golden_hour_no_producer_charges_while_the_sky_sun_goes_on(string tag, bool charges)
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1, 1 }, first: 5, huge: new[] { true, false }));
        s.F.Hud.GameTag = tag;
        s.F.Hud.阳光降落_冷却上限 = 1000;
        var producers = new List<(Data_单位主属性 Unit, 单位行为 Behaviour)>();
        foreach (var (name, add) in new (string, Func<GameObject, 单位行为>)[]
                 { ("向日葵", go => go.AddComponent<AI_向日葵ai>()), ("燃爆向日葵", go => go.AddComponent<AI_燃爆向日葵ai>()) })
        {
            var u = s.F.Unit(name, new Vector2(-5, 0));
            // A limit far above the roughly five seconds played keeps the charge from coming
            // round, so the growth measured below is never cut by a restart.
            u.攻击_间隔上限 = 100;
            producers.Add((u, add(u.GameObject)));
        }
        s.F.Seconds(2.1f);
        Assert.True(s.F.Engine.FindComponents<Data_字幕>().Single().警告音);
        // ToList copies the charges now; a lazy query would read them again after the wait and
        // compare each value with itself.
        var charge = producers.Select(p => p.Unit.攻击_间隔).ToList();
        var sky = s.F.Hud.阳光降落_冷却;

        s.F.Seconds(3);

        // Three seconds pass, so a producer still charging gains about 3 and clears the margin of
        // 2, while a stopped one does not.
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
        f.Engine.CreateObject("战斗界面").AddComponent<Mannger_UI管理器>().GameTag = "病毒性扩散";
        var cell = f.Engine.CreateObject("cell");
        cell.Tag = "地图格子";
        cell.Position = new Vector2(0, 战场布局.行中心Y(3));
        var zombie = f.Spawn(template, 3, 5);
        f.Step();

        // No attacker is given, and the damage far exceeds any health in play, so this single
        // blast kills.
        输出.输出_伤害(null, zombie.GameObject, 1e6f, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
        f.Step();

        Assert.False(zombie.GameObject.Alive());
        var made = f.Engine.Objects.Where(o => o.Alive() && o != zombie.GameObject && o.Name.StartsWith("obj_", StringComparison.Ordinal)).ToList();
        // Comparing whole name lists fixes the number as well as the kind: a cone zombie must
        // leave exactly two obj_普通僵尸.
        Assert.Equal(into == null ? Array.Empty<string>() : new[] { into, into }, made.Select(o => o.Name));
        Assert.All(made, o => Assert.Equal(2, o.GetComponent<Data_单位主属性>()!.判断_阵营));
    }

    // Columns: the dying plant's template, whether a small spray mushroom takes its place.
    [Theory]
    [InlineData("obj_豌豆射手", true)]
    [InlineData("obj_燃爆豌豆", true)]
    [InlineData("obj_小喷菇", false)]
    public void At_the_mushroom_party_a_dead_plant_of_the_game_becomes_a_small_spray_mushroom_of_its_camp(string template, bool reborn)
    {
        var f = new FieldFixture();
        f.Engine.CreateObject("战斗界面").AddComponent<Mannger_UI管理器>().GameTag = "蘑菇派对";
        var plant = f.Spawn(template, 3, -5);
        f.Step();

        plant.生命值_当前值 = 0;
        f.Step();

        // The plant itself is left out because in the last case it already bears this name and
        // would be counted as its own replacement.
        var spray = f.Named("obj_小喷菇").Where(o => o != plant.GameObject).ToList();
        Assert.Equal(reborn ? 1 : 0, spray.Count);
        if (reborn) Assert.Equal((1, plant.Transform.Position), (spray[0].GetComponent<Data_单位主属性>()!.判断_阵营, spray[0].Transform.Position));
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
            // Camp 0 matches neither side, and both flags are set before the first step.
            u.判断_阵营 = 0;
            u.特性_无法被单位检测 = u.特性_无法被子弹检测 = true;
        });
        var target = f.Spawn(camp == 1 ? "obj_坚果墙" : "obj_普通僵尸", 3, -2, u => u.判断_阵营 = camp);
        f.Step(2);
        var before = target.生命值_当前值;

        // Raising the frame event directly fires the attack without waiting for the mushroom to
        // pick a target or play its animation.
        mushroom.GetComponent<Game.Units.PlantsRanged.AI_复仇菇ai>()!.响应_帧事件("ATTACK");
        f.Seconds(1.5f);

        Assert.True(target.生命值_当前值 < before);
        Assert.False(目标判断族.行走者.判断(target, mushroom));
    }
}

/*
 * Plays pea shooter variants in a stepped field and judges them by the pea objects that appear.
 * Some tests send the attack events by hand to inspect single peas, while others let the clips run
 * and collect peas over many frames. As peas vanish when they hit, the running counts gather the
 * objects in a set instead of counting those alive at the end.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The pea shooters that change the pea shooter's shot, judge or state machine: godfather, split-pod, machine-gun.</summary>
public class PeaFamilyTests
{
    private static List<Data_子弹主属性> Peas(FieldFixture f) =>
        f.Named("豌豆").Select(o => o.GetComponent<Data_子弹主属性>()!).ToList();

    [Fact]
    public void A_pea_plant_blessed_before_its_first_frame_keeps_the_extra_damage_health_and_size_and_the_godfather_casts()
    {
        var f = new FieldFixture();
        var godfather = f.Spawn("obj_豌豆教父", 3, -5);
        f.Step();
        // Spawned after the godfather's first frame and blessed before its own, so the check after
        // the next step shows that the shooter's start-up does not overwrite the bonus.
        var shooter = f.Spawn("obj_豌豆射手", 3, -2.5f);
        var buff = godfather.GetComponent<AI_豌豆教父ai>()!;

        ((I邻近种植响应)buff).响应_邻近种植(shooter);
        Assert.Equal("spell", godfather.状态机_状态);
        f.Step();

        Assert.Equal((40f, 600f, 600f, 1.15f), (shooter.攻击_初始伤害值, shooter.生命值_上限值, shooter.生命值_当前值, shooter.属性修正_尺寸));
        Assert.True(shooter.状态_豌豆教父BUFF > 0);
        Assert.Single(f.Named("tx_特效_豌豆教父Buff"));
        shooter.GetComponent<AI_豌豆射手ai>()!.响应_帧事件("ATTACK");
        Assert.Equal(40f, Assert.Single(Peas(f)).攻击_伤害值);

        // The spell clip runs out; the godfather shoots again only after it.
        f.Seconds(2);
        Assert.NotEqual("spell", godfather.状态机_状态);
    }

    [Fact]
    public void A_split_pod_pea_takes_a_zombie_behind_it_and_fires_a_stronger_pea_each_way_from_one_attack()
    {
        var f = new FieldFixture();
        var pod = f.Spawn("obj_裂荚豌豆", 3, 0, u => u.攻击_间隔 = 5);
        var zombie = f.Record(-6, pod.Transform.Position.Y);
        f.Step();
        输出.输出_状态(pod.GameObject, "国王菇BUFF", 10);
        // Gives the periodic target scan time to find the zombie, which stands behind the pod.
        f.Seconds(0.3f);
        Assert.Same(zombie, pod.判断_当前目标);
        Assert.Equal("attack", pod.状态机_状态);

        var ai = pod.GetComponent<AI_裂荚豌豆ai>()!;
        ai.响应_帧事件("ATTACK");
        // One clip carries two events: ATTACK for one direction and ATTACK_H for the other.
        ai.响应_帧事件("ATTACK_H");

        // Sorted by direction, so index 0 is the pea flying left, which must start 1 behind the
        // pod.
        var peas = Peas(f).OrderBy(p => p.移动_方向.X).ToList();
        Assert.Equal(new[] { -1f, 1f }, peas.Select(p => p.移动_方向.X));
        Assert.True(pod.属性修正_伤害值 > 1);
        Assert.All(peas, p => Assert.Equal(20 * pod.属性修正_伤害值, p.攻击_伤害值, 3));
        Assert.Equal(-1f, peas[0].Transform.Position.X - pod.Transform.Position.X, 3);
    }

    // Columns: template, peas one attack clip fires, the pea's template root.
    [Theory]
    [InlineData("obj_双重豌豆", 2, "豌豆")]
    [InlineData("obj_寒冰射手", 1, "寒冰豌豆")]
    [InlineData("obj_燃爆豌豆", 1, "燃爆豌豆")]
    public void One_attack_clip_of_a_pea_shooter_fires_its_own_peas_as_often_as_its_clip_says(string template, int peas, string pea)
    {
        var f = new FieldFixture();
        var plant = f.Spawn(template, 3, -5, u => u.攻击_间隔 = 5);
        // Enough health to outlast every pea, so the target cannot die and cut the clip short.
        f.Record(5, plant.Transform.Position.Y, set: u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
        var made = new HashSet<GameObject>();
        // Runs until the plant is back in "stand" after firing. The count check keeps it waiting
        // through the first "stand", and 120 frames bound a plant that never fires.
        for (var i = 0; i < 120 && (plant.状态机_状态 != "stand" || made.Count == 0); i++)
        {
            f.Step();
            made.UnionWith(f.Named(pea));
        }

        Assert.Equal(peas, made.Count);
    }

    [Fact]
    public void A_machine_gun_pea_keeps_firing_while_a_zombie_stays_in_range_and_at_double_game_speed_fires_twice_as_often()
    {
        static float Hits(float speed)
        {
            var f = new FieldFixture();
            f.Game.游戏属性_游戏速度 = speed;
            var gun = f.Spawn("obj_机枪豌豆", 3, -5);
            f.Record(5, gun.Transform.Position.Y);
            var peas = new HashSet<GameObject>();
            // 600 frames are 10 s. Four peas per 1 / 1.5 s make 6 a second, so about 60 at most,
            // less the time before the first shot.
            for (var i = 0; i < 600; i++)
            {
                f.Step();
                peas.UnionWith(f.Named("豌豆"));
            }
            return peas.Count;
        }

        var baseline = Hits(1);
        // Four peas a clip of 1 s at 1.5 times its speed, with no charge between clips.
        Assert.InRange(baseline, 45, 62);
        // A ratio near 2 shows that game speed scales the whole firing cycle; the margin absorbs
        // the start-up and a clip cut off at the end.
        Assert.InRange(Hits(2) / baseline, 1.85f, 2.2f);
    }
}

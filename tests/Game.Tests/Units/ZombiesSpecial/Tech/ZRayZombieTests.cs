using Game.Core;
using Game.Units.ZombiesBasic;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The Z-ray zombie from its template: the beam's hold on its target, and who can still find a held plant.</summary>
public class ZRayZombieTests
{
    private static (FieldFixture, Data_单位主属性 Ray, AI_Z射线僵尸ai Ai, Data_单位主属性 Plant) Beamed(bool boss = false)
    {
        var f = new FieldFixture();
        var ray = f.Spawn("obj_Z射线僵尸", 3, 5);
        var plant = f.Record(3, 战场布局.行站位Y(3), camp: 1, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_Boss = boss;
        });
        f.Step();
        var ai = ray.GetComponent<AI_Z射线僵尸ai>()!;
        ray.判断_当前目标 = plant;
        ai.响应_帧事件(帧事件.攻击);
        f.Step();
        return (f, ray, ai, plant);
    }

    [Theory]
    // Columns: the target is a boss, then whether it is held (cannot act, unseen) after the beam.
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_beam_damages_its_target_and_holds_it_unless_it_is_a_boss(bool boss, bool held)
    {
        var (_, ray, _, plant) = Beamed(boss);

        Assert.Equal(1000 - ray.攻击_伤害值, plant.生命值_当前值);
        Assert.True(plant.状态_受伤 > 0);
        Assert.Equal(held, plant.状态_Z射线 > 0);
        Assert.Equal(held, plant.特征_无法攻击 && plant.特征_无法移动 && plant.特性_无法被单位检测);
    }

    [Fact]
    public void A_held_plant_stays_the_target_of_z_ray_zombies_while_every_other_zombie_loses_sight_of_it()
    {
        var (f, ray, ai, plant) = Beamed();
        var other = f.Spawn("obj_Z射线僵尸", 3, 4.5f);
        var walker = f.Spawn("obj_普通僵尸", 3, 3.2f);
        f.Step();

        Assert.True(ai.判断_目标判断(plant));
        Assert.True(other.GetComponent<AI_Z射线僵尸ai>()!.判断_目标判断(plant));
        Assert.False(walker.GetComponent<AI_普通僵尸ai>()!.判断_目标判断(plant));

        // The beams that follow keep the hold going, and the walker beside the plant never bites it.
        f.Seconds(2.5f);
        Assert.True(plant.状态_Z射线 > 0);
        Assert.Same(plant, ray.判断_当前目标);
        Assert.NotSame(plant, walker.判断_当前目标);
        Assert.Equal(0, (1000 - plant.生命值_当前值) % ray.攻击_伤害值);
    }

    [Fact]
    public void A_plant_undetectable_for_another_reason_is_no_target_of_the_beam()
    {
        var f = new FieldFixture();
        var ray = f.Spawn("obj_Z射线僵尸", 3, 5);
        var hidden = f.Record(3, 战场布局.行站位Y(3), camp: 1, set: u => u.状态_潜行 = 10);
        f.Step();

        Assert.True(hidden.特性_无法被单位检测);
        Assert.False(ray.GetComponent<AI_Z射线僵尸ai>()!.判断_目标判断(hidden));
    }

    [Fact]
    public void With_no_target_at_the_beam_only_its_sound_plays()
    {
        var (f, ray) = FieldFixture.With("obj_Z射线僵尸");
        var sounds = f.Sounds;

        ray.GetComponent<AI_Z射线僵尸ai>()!.响应_帧事件(帧事件.攻击);

        Assert.Equal(sounds + 1, f.Sounds);
    }
}

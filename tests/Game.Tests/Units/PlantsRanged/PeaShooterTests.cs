using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The pea shooter from its template: the pea it fires, the target it picks, and the test scene start to end.</summary>
public class PeaShooterTests
{
    /// <summary>Counts the straight-shot hits that reach the object it stands on.</summary>
    private sealed class HitCounter : Component, I受击响应
    {
        public int Peas;

        public void 响应_受击(in 伤害信息 hit)
        {
            if (hit is { 弹药类型: 伤害_弹药类型.直线弹药, 攻击者.Name: "豌豆" }) Peas++;
        }
    }

    [Theory]
    // Columns: plant facing, plant size.
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 1.15)]
    public void On_its_attack_event_the_plant_fires_one_pea_ahead_written_as_the_shooter_writes_it(float facing, float size)
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_豌豆射手", 3, -5, u =>
        {
            u.判断_前进方向 = facing;
            u.属性修正_尺寸 = size;
            u.攻击_间隔 = 5;
        });
        f.Step();
        // A damage-raising status does not reach the pea; the plant's own damage does.
        输出.输出_状态(plant.GameObject, "国王菇BUFF", 10);
        f.Step();
        Assert.True(plant.属性修正_伤害值 > 1);

        plant.GetComponent<AI_豌豆射手ai>()!.响应_帧事件("ATTACK");

        var pea = Assert.Single(f.Named("豌豆")).GetComponent<Data_子弹主属性>()!;
        Assert.Equal(plant.Transform.Position + new Vector2(facing, 0), pea.Transform.Position);
        Assert.Equal((1, 20f, 1f, 1f, 3, 12f, new Vector2(facing, 0), 1.2f, pea.Transform.Position.X),
            (pea.判断_阵营, pea.攻击_伤害值, pea.生命值_上限值, pea.生命值_当前值, pea.判断_行, pea.移动_移动速度, pea.移动_方向,
                pea.判断_高度, pea.碰撞_碰撞箱上位置));
        Assert.Equal(new Vector2(facing * size, size), pea.Transform.LocalScale);
        // Drawn before its first frame, the ball already flies at its height.
        Assert.Equal(new Vector2(0, 1.2f), pea.Data_Arm!.Transform.LocalPosition);
        Assert.InRange(plant.攻击_间隔, -0.1f, 0.1f);
        Assert.Single(f.Named("音效_Shoot"));
    }

    [Fact]
    public void The_plant_aims_at_the_zombie_that_entered_its_row_first_but_the_nearer_one_takes_the_pea()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_豌豆射手", 3, -7.5f);
        var first = f.Spawn("obj_普通僵尸", 3, 8);
        f.Step(3);
        var nearer = f.Spawn("obj_普通僵尸", 3, 0);
        var behind = f.Spawn("obj_普通僵尸", 3, -9);

        f.Seconds(1.2f);
        Assert.Equal("stand", plant.状态机_状态);
        Assert.Equal(270, nearer.生命值_当前值);

        f.Seconds(2.5f);
        Assert.Same(first, plant.判断_当前目标);
        Assert.Equal(250, nearer.生命值_当前值);
        Assert.Equal(270, first.生命值_当前值);
        Assert.Equal(270, behind.生命值_当前值);
    }

    [Fact]
    public void In_its_test_scene_the_plant_kills_the_walking_zombie_with_ten_peas()
    {
        var f = new FieldFixture(seed: 21, rows: false);
        f.Engine.Scenes.LoadImmediately("测试_豌豆射手");
        var zombie = f.Engine.FindByName("普通僵尸")!.GetComponent<Data_单位主属性>()!;
        var plant = f.Engine.FindByName("豌豆射手")!.GetComponent<Data_单位主属性>()!;
        var counter = zombie.GameObject.AddComponent<HitCounter>();

        var frames = 0;
        for (; zombie.Alive() && frames < 60 * 60; frames++) f.Step();

        Assert.False(zombie.Alive());
        // 270 health: nine peas of 20 take it to its critical 90 and its head; it bleeds 30 a second after that, so
        // the tenth pea, about 1.8 s later, is the last to land.
        Assert.Equal(10, counter.Peas);
        Assert.True(plant.Alive());
        Assert.Equal(plant.生命值_上限值, plant.生命值_当前值);
        Assert.InRange(frames / 60f, 15, 30);
    }
}

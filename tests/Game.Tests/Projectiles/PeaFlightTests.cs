using System.Numerics;
using Game.Projectiles;
using Platform.Physics;

namespace Game.Tests.Projectiles;

/// <summary>A pea's flight in the physics steps and the collider it sweeps over its path.</summary>
public class PeaFlightTests
{
    [Theory]
    // Columns: game speed, direction, pea scale (its shooter's size), distance per physics step of 0.02 s at speed 12.
    [InlineData(1, 1, 1, 0.24)]
    [InlineData(2, 1, 1, 0.48)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, -1, 1, 0.24)]
    [InlineData(2, 1, 0.5, 0.48)]
    [InlineData(1, -1, 1.5, 0.24)]
    public void A_pea_moves_by_its_speed_each_physics_step_and_its_collider_covers_the_step(float speed, float dir, float scale, float step)
    {
        var f = new ProjectileFixture();
        f.Game.游戏属性_游戏速度 = speed;
        var pea = f.Pea(0, direction: dir);
        pea.Transform.LocalScale = new Vector2(dir * scale, scale);
        var col = pea.GetComponent<BoxCollider>()!;

        // The first frame runs one step from the first-frame hook and one from the engine.
        f.Step();
        Assert.Equal(2 * step * dir, pea.Transform.Position.X, 4);
        f.Step(3);
        Assert.Equal(5 * step * dir, pea.Transform.Position.X, 4);

        // The box reaches back exactly to where the pea stood one step before, and forward by half its width.
        var (min, max) = col.Bounds;
        var x = pea.Transform.Position.X;
        var half = ProjectileFixture.PeaWidth * scale / 2;
        Assert.Equal(dir > 0 ? x - step - half : x - half, min.X, 4);
        Assert.Equal(dir > 0 ? x + half : x + step + half, max.X, 4);
        Assert.Equal(x, pea.Data_主属性!.碰撞_碰撞箱上位置, 4);
        Assert.Equal(1.2f, pea.Data_主属性.判断_高度);
    }

    [Fact]
    public void A_fast_pea_cannot_pass_a_thin_unit_between_two_steps()
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(3, set: u => u.属性修正_Y碰撞体 = 2);
        zombie.GetComponent<BoxCollider>()!.Size = new Vector2(0.05f, 2);
        // 1.4 per step: without the sweep the pea's own box would jump over the unit.
        f.Pea(0, speed: 70);

        f.Step(5);

        Assert.Equal(180, zombie.生命值_当前值);
    }

    [Fact]
    public void The_records_first_frame_step_runs_before_the_first_flight_step_whichever_component_stands_first()
    {
        var f = new ProjectileFixture();
        // Behaviour first, record second: the behaviour still sweeps from the record's width and start.
        var go = f.Engine.CreateObject("豌豆");
        go.Position = new Vector2(2, 1);
        go.AddComponent<BoxCollider>().Size = new Vector2(0.5f, 0.3f);
        var pea = go.AddComponent<BAI_豌豆射手子弹ai>();
        var r = go.AddComponent<Data_子弹主属性>();
        pea.Data_主属性 = r;
        r.生命值_当前值 = 1;
        r.移动_移动速度 = 10;
        r.移动_方向 = Vector2.UnitX;

        f.Step();

        Assert.Equal(0.5f, r.碰撞_碰撞箱厚度);
        Assert.Equal(0.5f + 0.2f, go.GetComponent<BoxCollider>()!.Size.X, 4);
        Assert.Equal(2.4f, go.Transform.Position.X, 4);
    }
}

using System.Numerics;
using Game.Projectiles;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>The game's pea template: a spent pea plays its death clip where it stands and goes on its "DEATH" event.</summary>
public class PeaDeathTests
{
    [Theory]
    // Columns: game speed after the hit (the death clip does not follow it).
    [InlineData(1)]
    [InlineData(0)]
    public void A_spent_pea_stops_turns_plays_its_death_faster_and_goes_on_its_death_event(float speed)
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(2);
        var go = f.Asset("子弹/豌豆", new Vector2(0, 0));
        var pea = go.GetComponent<BAI_豌豆射手子弹ai>()!;
        var r = pea.Data_主属性!;
        r.判断_阵营 = 1;
        r.攻击_伤害值 = 20;
        r.生命值_上限值 = r.生命值_当前值 = 1;
        r.移动_移动速度 = 12;
        r.移动_方向 = Vector2.UnitX;
        r.判断_高度 = 1.2f;
        r.碰撞_碰撞箱上位置 = 0;
        var arm = r.Data_Arm!;

        f.StepUntil(() => zombie.生命值_当前值 < 200);
        f.Game.游戏属性_游戏速度 = speed;
        f.Step();

        Assert.True(pea.命中);
        Assert.Equal(("zd_death", 1.5f), (arm.CurrentClip, arm.TimeScale));
        Assert.Equal(new Vector2(0, 1.2f), arm.Transform.LocalPosition);
        Assert.InRange(arm.Transform.LocalRotation, 0, 360);
        var x = go.Transform.Position.X;
        // 0.3 s of clip at 1.5 times: gone after 0.2 s.
        var frames = f.StepUntil(() => !go.Alive());
        Assert.InRange(frames, 9, 11);
        Assert.Equal(x, go.Transform.Position.X);
    }

    [Fact]
    public void A_flying_pea_loops_its_flight_clip_and_draws_in_front_of_units_at_its_height()
    {
        var f = new ProjectileFixture();
        var go = f.Asset("子弹/豌豆", new Vector2(-3, -1.234f));
        var r = go.GetComponent<Data_子弹主属性>()!;
        r.生命值_当前值 = 1;
        r.移动_移动速度 = 12;
        r.移动_方向 = Vector2.UnitX;

        f.Step(30);

        Assert.Equal("zd_stand", r.Data_Arm!.CurrentClip);
        Assert.True(r.Data_Arm.IsPlaying);
        Assert.Equal(123 + 100, go.GetComponent<Platform.Rendering.SortingGroup>()!.SortingOrder);
    }
}

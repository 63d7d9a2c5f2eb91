using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The ghost pepper's soul: it homes in on its pepper and refills the store on arrival, whatever the frame length.</summary>
public class GhostSoulTests
{
    /// <summary>A pepper on row 3 at x = -5 with <paramref name="store"/> souls and a soul of <paramref name="strength"/> six units off.</summary>
    private static (FieldFixture F, Data_单位主属性 Pepper, TX_幽灵辣椒灵魂 Soul) Flying(float store, float strength)
    {
        var f = new FieldFixture();
        var pepper = f.Spawn("obj_幽灵辣椒", 3, -5);
        f.Step();
        var container = pepper.GetComponent<I灵魂容器>()!;
        container.灵魂 = store;
        var soul = f.Engine.Instantiate("tx_特效_幽灵辣椒灵魂", pepper.Transform.Position + new Vector2(6, 2))!.GetComponent<TX_幽灵辣椒灵魂>()!;
        soul.目标 = container;
        soul.强度 = strength;
        return (f, pepper, soul);
    }

    [Theory]
    // Columns: frame length (s), game speed. At 1/30 s a capped step (20 × 1/30) is longer than twice the arrival
    // radius: a soul that moved its full step would pass its aim point back and forth for ever.
    [InlineData(1f / 60, 1f)]
    [InlineData(1f / 30, 1f)]
    [InlineData(1f / 30, 2f)]
    [InlineData(1f / 8, 1f)]
    public void It_arrives_and_refills_the_store_on_any_frame_length(float dt, float speed)
    {
        var (f, pepper, soul) = Flying(5, 1);
        f.Game.游戏属性_游戏速度 = speed;
        f.Seconds(2f, dt);
        Assert.False(soul.GameObject.Alive());
        Assert.Equal(6f, pepper.GetComponent<I灵魂容器>()!.灵魂, 3);
    }

    [Theory]
    // Columns: seconds in flight, the speed then: it leaves at 4, gains 15 a second and never passes 20.
    [InlineData(0.5f, 11.5f)]
    [InlineData(1f, 19f)]
    [InlineData(1.5f, 20f)]
    public void It_speeds_up_as_it_flies_home_to_a_cap(float seconds, float speed)
    {
        var f = new FieldFixture();
        var pepper = f.Spawn("obj_幽灵辣椒", 3, -12);
        f.Step();
        var soul = f.Engine.Instantiate("tx_特效_幽灵辣椒灵魂", pepper.Transform.Position + new Vector2(40, 0))!.GetComponent<TX_幽灵辣椒灵魂>()!;
        soul.目标 = pepper.GetComponent<I灵魂容器>();
        var from = soul.Transform.Position.X;

        f.Seconds(seconds);

        Assert.Equal(speed, soul.speed, 1);
        // The way flown is the area under that speed: 4 t + 15 t² / 2 until the cap.
        var capAt = (TX_幽灵辣椒灵魂.最高速 - TX_幽灵辣椒灵魂.初速) / TX_幽灵辣椒灵魂.加速度;
        var t = MathF.Min(seconds, capAt);
        var way = 4 * t + 15 * t * t / 2 + 20 * (seconds - t);
        Assert.Equal(way, from - soul.Transform.Position.X, 0.3);
    }

    [Fact]
    public void The_store_never_passes_ten()
    {
        var (f, pepper, _) = Flying(9.5f, 2);
        f.Seconds(2f);
        Assert.Equal(10f, pepper.GetComponent<I灵魂容器>()!.灵魂);
    }

    [Fact]
    public void A_soul_whose_pepper_is_gone_vanishes_and_a_still_game_holds_it_in_the_air()
    {
        var (f, pepper, soul) = Flying(5, 1);
        f.Game.游戏属性_游戏速度 = 0;
        var at = soul.Transform.Position;
        f.Seconds(1f);
        Assert.Equal((at, TX_幽灵辣椒灵魂.初速), (soul.Transform.Position, soul.speed));

        f.Engine.Destroy(pepper.GameObject);
        f.Step(2);
        Assert.False(soul.GameObject.Alive());
    }
}

using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The ghost pepper: shadow fire over its row on both sides, a soul store that burns down, and the enemies it consumes.</summary>
public class GhostPepperTests
{
    /// <summary>A pepper on row 3 at x = 0, past its first frame.</summary>
    private static (FieldFixture F, Data_单位主属性 Pepper, AI_幽灵辣椒ai Ai) Pepper()
    {
        var f = new FieldFixture();
        var pepper = f.Spawn("obj_幽灵辣椒", 3, 0);
        f.Step();
        return (f, pepper, pepper.GetComponent<AI_幽灵辣椒ai>()!);
    }

    [Theory]
    // Columns: x, row, collision class, undetectable, burnt. Both sides of its row within reach, undetectable ones
    // too; fliers, units below ground, other rows and units out of reach not.
    [InlineData(3f, 3, 单位_碰撞类型.地面, false, true)]
    [InlineData(-3f, 3, 单位_碰撞类型.地面, false, true)]
    [InlineData(3f, 3, 单位_碰撞类型.低空, true, true)]
    [InlineData(3f, 3, 单位_碰撞类型.飞行, false, false)]
    [InlineData(3f, 3, 单位_碰撞类型.地底, false, false)]
    [InlineData(3f, 2, 单位_碰撞类型.地面, false, false)]
    [InlineData(9f, 3, 单位_碰撞类型.地面, false, false)]
    public void Its_burn_reaches_its_row_on_both_sides(float x, int row, 单位_碰撞类型 kind, bool hidden, bool burnt)
    {
        var (f, _, ai) = Pepper();
        var z = f.Record(x, 0, row, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_碰撞类型 = kind;
            u.特性_无法被单位检测 = hidden;
        });
        ai.响应_帧事件(帧事件.攻击);
        Assert.Equal(burnt, z.生命值_当前值 < 1000);
        Assert.Equal(burnt, z.状态_幽灵辣椒攻击 > 0);
    }

    [Theory]
    // Columns: the victim is a boss; its overall speed in the second after a burn.
    [InlineData(false, 0.8f)]
    [InlineData(true, 1f)]
    public void A_burn_slows_what_it_burns_for_a_second_but_never_a_boss(bool boss, float slowed)
    {
        var (f, _, ai) = Pepper();
        var z = f.Record(3, 0, 3, set: u => (u.生命值_上限值, u.生命值_当前值, u.判断_Boss) = (1000, 1000, boss));

        ai.响应_帧事件(帧事件.攻击);
        f.Seconds(0.5f);
        Assert.Equal(slowed, z.属性修正_全局速度, 3);
        f.Seconds(1f);
        Assert.Equal(1f, z.属性修正_全局速度, 3);
    }

    [Fact]
    public void With_nothing_to_consume_it_dies_on_its_fifty_sixth_burn()
    {
        var (_, pepper, ai) = Pepper();
        for (var i = 0; i < 55; i++) ai.响应_帧事件(帧事件.攻击);
        Assert.True(pepper.生命值_当前值 > 0);
        ai.响应_帧事件(帧事件.攻击);
        Assert.Equal(0, pepper.生命值_当前值);
    }

    [Theory]
    // Columns: body size, living creature, soul strength (0 for none). A machine burnt to its critical health is
    // not consumed and frees no soul.
    [InlineData(0, true, 0.5f)]
    [InlineData(1, true, 1f)]
    [InlineData(3, true, 2f)]
    [InlineData(1, false, 0f)]
    public void An_enemy_burnt_to_its_critical_health_is_consumed_and_its_soul_flies_home(int size, bool living, float strength)
    {
        var (f, _, ai) = Pepper();
        var z = f.Record(3, 0, 3, set: u =>
        {
            u.生命值_当前值 = 20;
            u.生命值_临界值 = 10;
            u.判断_体型 = size;
            u.判断_生物 = living;
        });
        ai.灵魂 = 5;
        ai.响应_帧事件(帧事件.攻击);
        f.Step();
        Assert.Equal(!living, z.GameObject.Alive());
        var souls = f.Engine.FindComponents<TX_幽灵辣椒灵魂>();
        Assert.Equal(living ? 1 : 0, souls.Count);
        f.Seconds(2);
        Assert.Equal(5 - AI_幽灵辣椒ai.每次消耗 + strength, ai.灵魂, 3);
    }

    [Theory]
    // Columns: souls, lowest and highest opacity over a few seconds. Full: opaque; below ten a pulse whose floor
    // sinks at three or fewer.
    [InlineData(10f, 1f, 1f)]
    [InlineData(6f, 0.4f, 1f)]
    [InlineData(2f, 0.2f, 0.5f)]
    public void It_flickers_deeper_as_its_store_runs_low(float souls, float low, float high)
    {
        var (f, pepper, ai) = Pepper();
        ai.灵魂 = souls;
        var (min, max) = (1f, 0f);
        for (var i = 0; i < 300; i++)
        {
            f.Step();
            (min, max) = (MathF.Min(min, pepper.状态_透明度), MathF.Max(max, pepper.状态_透明度));
        }
        Assert.Equal(low, min, 2);
        Assert.Equal(high, max, 2);
    }
}

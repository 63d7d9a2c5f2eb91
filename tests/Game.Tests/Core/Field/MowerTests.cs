/*
 * Lets a 割草机 object run frame by frame beside hand-placed units and checks which of them die, how
 * its speed changes and how its run ends. Mower and Zombie build the objects inside a HudFixture,
 * which steps the engine and counts the sounds. A run is started either by moving a zombie onto
 * the mower between two steps, or by setting 启动 directly when the start itself is not under test.
 */
using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The lawn mower: started by the first enemy walker, it kills the walkers of its row once and spares bosses.</summary>
public class MowerTests
{
    private static Wj_割草机 Mower(HudFixture f, Vector2 at, float facing = 1)
    {
        var go = f.Engine.CreateObject("割草机");
        go.Position = at;
        go.Transform.LocalScale = new Vector2(facing, 1);
        go.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 0.6f);
        var mower = go.AddComponent<Wj_割草机>();
        // With a sound in the list a kill can be heard, so Sounds() tells a mower that struck (1)
        // from an idle one (0).
        mower.音效_攻击.Add("Hit");
        return mower;
    }

    /// <summary>
    /// The critical value of 90 is what the health column is measured against: a zombie at exactly
    /// 90 no longer counts as living and does not start the mower, one at 300 does.
    /// </summary>
    private static Data_单位主属性 Zombie(HudFixture f, Vector2 at, bool walker = true, bool boss = false)
    {
        var z = f.Unit("僵尸", at, tapChild: false);
        z.判断_阵营 = 2;
        z.生命值_临界值 = 90;
        z.判断_移动型单位 = walker;
        z.判断_Boss = boss;
        return z;
    }

    // Columns: camp, walker, boss, health; whether the unit is killed and the mower starts.
    [Theory]
    [InlineData(2, true, false, 300f, true)]
    [InlineData(1, true, false, 300f, false)]
    [InlineData(2, false, false, 300f, false)]
    [InlineData(2, true, true, 300f, false)]
    [InlineData(2, true, false, 90f, false)]
    public void Only_a_living_enemy_walker_that_is_no_boss_starts_the_mower_and_dies(int camp, bool walker, bool boss, float health,
        bool killed)
    {
        var f = new HudFixture().Start();
        var mower = Mower(f, new Vector2(-10, -1));
        var z = Zombie(f, new Vector2(-8, -1), walker, boss);
        z.判断_阵营 = camp;
        z.生命值_当前值 = health;
        f.Step();
        // The zombie arrives only after a frame spent two units away, so it walks into the mower
        // instead of being created on it.
        z.Position = new Vector2(-10, -1);
        f.Step(2);

        Assert.Equal((killed, killed), (z.生命值_当前值 == 0, mower.启动));
        Assert.Equal(killed ? 1 : 0, f.Sounds());
    }

    [Fact]
    public void A_running_mower_kills_every_walker_of_its_row_slowing_after_each_and_sparing_the_boss()
    {
        var f = new HudFixture().Start();
        var mower = Mower(f, new Vector2(-10, -1));
        var row = new[] { -6f, -3f, 0f }.Select(x => Zombie(f, new Vector2(x, -1))).ToList();
        var boss = Zombie(f, new Vector2(3, -1), boss: true);
        var other = Zombie(f, new Vector2(-6, 4));
        f.Step();
        row[0].Position = new Vector2(-10, -1);
        // The speed before the first contact is kept too, so that the slowdown of the first kill
        // shows up as a drop.
        var speeds = new List<float> { mower.速度 };
        for (var i = 0; i < 180; i++)
        {
            f.Step();
            speeds.Add(mower.速度);
        }

        Assert.All(row, z => Assert.Equal(0f, z.生命值_当前值));
        Assert.Equal(300f, boss.生命值_当前值);
        Assert.Equal(300f, other.生命值_当前值);
        Assert.True(mower.Position.X > 3);
        // Slowed to 1 by each kill, it gathers speed toward 6 again.
        Assert.Equal(3, speeds.Zip(speeds.Skip(1), (a, b) => b < a).Count(dropped => dropped));
        Assert.InRange(speeds[^1], 5.9f, 6f);
    }

    [Fact]
    public void A_mower_facing_left_runs_left()
    {
        var f = new HudFixture().Start();
        var mower = Mower(f, new Vector2(0, -1), facing: -1);
        mower.启动 = true;
        f.Seconds(1);
        // One second at a speed near 6 covers almost 6 units, here toward negative x.
        Assert.InRange(mower.Position.X, -6.1f, -5.5f);
    }

    [Fact]
    public void A_mower_on_a_water_lane_sinks_with_a_splash()
    {
        var f = new HudFixture().Start();
        f.Game.特效_水花 = new Template("水花");
        f.Game.音效_水花.Add("Splash");
        var water = f.Engine.CreateObject("水路");
        water.Tag = Wj_割草机.水路标签;
        // The water spans x 3 to 5 and the mower's front edge starts at 0.4, so it is reached
        // after about 2.6 units, well within the second.
        water.Position = new Vector2(4, -1);
        water.AddComponent<BoxCollider>().Size = new Vector2(2, 1);
        var mower = Mower(f, new Vector2(0, -1));
        mower.启动 = true;
        f.Seconds(1);

        Assert.False(mower.Alive());
        Assert.Equal(1, f.Sounds());
        var splash = f.Engine.FindByName("水花");
        Assert.NotNull(splash);
        Assert.Equal(new Vector2(0.6f, 0.6f), splash!.Transform.LocalScale);
    }
}

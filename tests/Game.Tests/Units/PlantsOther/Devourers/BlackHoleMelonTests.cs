/*
 * Checks the vortex by where units end up and whether they survive. Open spawns the melon at x = 0
 * on row 3 and raises the end of its opening clip, which starts the pull at once. Zombie then
 * places records ahead of it, and the tests run short spans of time and compare positions, health
 * and the melon's size.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The black-hole melon: whom its vortex pulls, how fast, what arrival does, and how it ends.</summary>
public class BlackHoleMelonTests
{
    private static (FieldFixture F, Data_单位主属性 Melon) Open()
    {
        var f = new FieldFixture();
        var m = f.Spawn("obj_黑洞瓜", 3, 0);
        f.Step();
        m.GetComponent<AI_黑洞瓜ai>()!.响应_帧事件(帧事件.攻击结束);
        return (f, m);
    }

    /// <summary>
    /// The speed of 1 is written before the caller's changes, so a case can set it back to 0 to
    /// make a unit that does not move.
    /// </summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row: row, set: u =>
        {
            u.移动_移动速度 = 1;
            set?.Invoke(u);
        });

    [Theory]
    // Columns: what the unit is; whether the vortex pulls it.
    [InlineData("walker", true)]
    [InlineData("boss", false)]
    [InlineData("still", false)]
    [InlineData("cell", false)]
    [InlineData("ally", false)]
    [InlineData("underground", false)]
    [InlineData("flier", true)]
    [InlineData("far", false)]
    public void It_pulls_the_moving_enemies_of_its_row_within_reach_and_no_boss(string kind, bool pulled)
    {
        var (f, _) = Open();
        var z = Zombie(f, kind == "far" ? 9 : 5, set: u =>
        {
            switch (kind)
            {
                case "boss": u.判断_Boss = true; break;
                case "still": u.移动_移动速度 = 0; break;
                case "cell": u.判断_占据格子 = true; break;
                case "ally": u.判断_阵营 = 1; break;
                case "underground": u.判断_碰撞类型 = 单位_碰撞类型.地底; break;
                case "flier": u.判断_碰撞类型 = 单位_碰撞类型.飞行; break;
            }
        });
        var x = z.Transform.Position.X;

        f.Seconds(0.25f);

        // A pulled unit must have covered a quarter second of 牵引速度 towards the melon, and the
        // others must have stayed put, both within 0.2.
        Assert.Equal(pulled ? x - 0.25f * AI_黑洞瓜ai.牵引速度 : x, z.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void What_arrives_dies_a_corpse_is_swallowed_and_the_row_beside_is_left_alone()
    {
        var (f, _) = Open();
        var living = Zombie(f, 3);
        var corpse = Zombie(f, 4, set: u => u.生命值_当前值 = 0);
        var beside = Zombie(f, 3, row: 4);

        f.Seconds(1);

        // The living zombie is brought to zero health on arrival, whereas the one that was already
        // dead is removed outright.
        Assert.Equal(0f, living.生命值_当前值);
        Assert.False(corpse.Alive());
        Assert.Equal((100f, 3f), (beside.生命值_当前值, beside.Transform.Position.X));
    }

    [Fact]
    public void It_pulls_for_five_seconds_then_shrinks_away_and_opens_at_once_when_killed_opening()
    {
        var (f, m) = Open();
        // Samples at 4.8, 5.3 and 5.8 seconds catch full size, shrinking, and gone.
        f.Seconds(4.8f);
        Assert.Equal(1f, m.属性修正_尺寸);
        f.Seconds(0.5f);
        Assert.True(m.属性修正_尺寸 < 1f);
        f.Seconds(0.5f);
        Assert.False(m.Alive());

        // No clip event is raised this time: zero health alone has to bring on the vortex.
        var f2 = new FieldFixture();
        var hurt = f2.Spawn("obj_黑洞瓜", 3, 0);
        f2.Step();
        hurt.生命值_当前值 = 0;
        f2.Step();
        Assert.Equal(AI_黑洞瓜ai.旋涡, hurt.状态机_状态);
    }
}

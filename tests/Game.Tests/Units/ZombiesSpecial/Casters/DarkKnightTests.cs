using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesSpecial;

namespace Game.Tests.Units;

/// <summary>The dark knight zombie from its template: whom its guard reaches, how it keeps them guarded, and its blows.</summary>
public class DarkKnightTests
{
    private static (FieldFixture, Data_单位主属性, AI_黑暗骑士僵尸ai) Knight()
    {
        var (f, z) = FieldFixture.With("obj_黑暗骑士僵尸", 5, u => u.移动_移动速度 = 0);
        return (f, z, z.GetComponent<AI_黑暗骑士僵尸ai>()!);
    }

    private static int Markers(FieldFixture f, Data_单位主属性 u) => f.Engine.FindComponents<TX_黑暗骑士守护Buff>().Count(m => m.Data_主属性 == u);

    [Theory]
    // Columns: the ally's x (the knight at 5, range 1 × 2.25), its row (the knight's is 3; rows are 2.5 apart), what
    // sets it apart, guarded.
    [InlineData(3.0f, 3, "", true)]
    [InlineData(7.2f, 3, "", true)]               // behind it too
    [InlineData(7.5f, 3, "", false)]
    [InlineData(5.0f, 2, "", false)]              // the row beside, but 2.5 away upward
    [InlineData(5.0f, 2, "thick", true)]          // ... within reach once its thickness counts
    [InlineData(5.0f, 1, "thick", false)]         // two rows away, never
    [InlineData(4.0f, 3, "not corporeal", false)]
    [InlineData(4.0f, 3, "unseen", false)]
    [InlineData(4.0f, 3, "plant", false)]
    public void Its_guard_reaches_the_allies_near_it_in_its_row_and_the_two_beside(float x, int row, string trait, bool guarded)
    {
        var (f, _, ai) = Knight();
        var ally = f.Record(x, 战场布局.行站位Y(row), row, camp: 2, set: u =>
        {
            if (trait == "thick") u.判断_厚度 = 0.4f;
            if (trait == "not corporeal") u.特性_非实体单位 = true;
            if (trait == "unseen") u.状态_潜行 = 10;
            if (trait == "plant") u.判断_阵营 = 1;
        });
        f.Step();
        ai.间隔 = 0;

        ai.行动_目标集判断();

        Assert.Equal(guarded, ally.状态_黑暗骑士守护 > 0);
    }

    [Fact]
    public void An_ally_that_stays_near_is_guarded_without_a_gap_under_one_marker_and_the_knight_guards_itself()
    {
        var (f, z, _) = Knight();
        var ally = f.Record(4, 战场布局.行站位Y(3), camp: 2);
        var gap = false;
        for (var i = 0; i < 5 * 60; i++)
        {
            f.Step();
            if (i > 90 && ally.状态_黑暗骑士守护 <= 0) gap = true;
        }

        Assert.False(gap, "the guard ran out between two pulses");
        Assert.Equal((1, 1), (Markers(f, ally), Markers(f, z)));
        Assert.True(z.状态_黑暗骑士守护 > 0);
    }

    [Theory]
    // Columns: health (head lost at 200), damage the blow deals.
    [InlineData(1000f, 70f)]
    [InlineData(150f, 0f)]
    public void A_headless_knight_swings_harmlessly_and_bleeds_out(float health, float damage)
    {
        var (f, z, ai) = Knight();
        var plant = f.Record(4.5f, 战场布局.行站位Y(3), camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);
        z.生命值_当前值 = health;
        f.Seconds(0.3f);
        var hp = z.生命值_当前值;

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal(5000 - damage, plant.生命值_当前值, 1);
        f.Seconds(1);
        Assert.Equal(health < z.生命值_临界值 ? hp - 60 : hp, z.生命值_当前值, 0);
    }
}

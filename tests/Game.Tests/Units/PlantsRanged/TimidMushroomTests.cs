using Game.Core;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The timid mushroom from its template: what frightens it, ducking low, and the shot it keeps for when it rises.</summary>
public class TimidMushroomTests
{
    private static (FieldFixture, Data_单位主属性) Mushroom(bool day = false)
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = day;
        var m = f.Spawn("obj_胆小菇", 3, -5);
        f.Step();
        return (f, m);
    }

    // Columns: the walker's row, its x relative to the mushroom, its thickness, occupies a cell, the mushroom ducks.
    [Theory]
    [InlineData(2, 4.2f, 0.3f, false, true)]   // 3.9 after its thickness, the row above
    [InlineData(2, 4.4f, 0.3f, false, false)]  // 4.1
    [InlineData(4, 2f, 0.3f, false, true)]     // the row below
    [InlineData(1, 2f, 0.3f, false, false)]    // two rows away
    [InlineData(3, -2f, 0.3f, false, false)]   // behind it
    [InlineData(3, 2f, 0.3f, true, false)]     // a planted enemy never frightens it
    public void A_near_enemy_ahead_in_its_row_or_a_next_one_makes_it_duck(int row, float dx, float thickness, bool occupies, bool ducks)
    {
        var (f, m) = Mushroom();
        f.Record(m.Transform.Position.X + dx, row: row, set: u => { u.判断_厚度 = thickness; u.判断_占据格子 = occupies; u.判断_行 = row; });
        m.GetComponent<AI_胆小菇ai>()!.行动_目标集判断();
        Assert.Equal(ducks ? "st" : "stand", m.状态机_状态);
    }

    [Fact]
    public void Ducked_it_is_low_and_silent_and_once_up_again_it_fires_at_once()
    {
        var (f, m) = Mushroom();
        var near = f.Spawn("obj_普通僵尸", 3, m.Transform.Position.X + 3, u => u.移动_移动速度 = 0);
        var far = f.Spawn("obj_普通僵尸", 3, 10, u => u.移动_移动速度 = 0);
        f.Seconds(2);
        Assert.Equal(("stand_st", 单位_碰撞类型.低矮), (m.状态机_状态, m.判断_碰撞类型));
        Assert.Empty(f.Named("孢子"));
        f.Seconds(2);
        Assert.True(m.攻击_间隔 >= m.攻击_间隔上限); // it kept charging
        f.Engine.Destroy(near.GameObject);
        f.Seconds(2);
        Assert.Equal(单位_碰撞类型.地面, m.判断_碰撞类型);
        Assert.Contains(m.状态机_状态, new[] { "stand", "attack" });
        Assert.True(far.生命值_当前值 < far.生命值_上限值 || f.Named("孢子").Count > 0);
    }

    [Fact]
    public void Asleep_by_day_it_never_ducks()
    {
        var (f, m) = Mushroom(day: true);
        f.Record(m.Transform.Position.X + 1);
        f.Seconds(1);
        Assert.Equal("sj", m.状态机_状态);
    }
}

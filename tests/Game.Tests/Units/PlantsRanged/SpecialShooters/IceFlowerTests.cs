using Game.Core;
using Game.Units.PlantsRanged;

namespace Game.Tests.Units;

/// <summary>The ice flower's chill pulse: who it reaches, of either camp, and that it goes out with no enemy in sight.</summary>
public class IceFlowerTests
{
    // Columns: the unit's row (the flower stands on row 3 at x = 0), its x, its camp, immune to chill, whether the
    // pulse chills it.
    public static TheoryData<int, float, int, bool, bool> Reach => new()
    {
        { 2, -3, 2, false, true },
        { 3, 4, 2, false, true },
        { 3, 4.5f, 2, false, false },
        { 4, 2.5f, 1, false, true },
        { 3, 2.5f, 1, true, false },
        { 1, 1, 2, false, false },
        { 5, 1, 2, false, false },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void The_pulse_chills_every_unit_near_it_over_three_rows_on_either_side_and_of_either_camp(int row, float x, int camp, bool immune, bool chilled)
    {
        var f = new FieldFixture();
        var flower = f.Spawn("obj_冰花", 3, 0);
        var other = f.Record(x, 战场布局.行站位Y(row), row, camp, u => u.特性_免疫冰冻 = immune);

        f.Seconds(1.3f);

        Assert.Equal(chilled, other.状态_冰冻 > 0);
        Assert.Equal(0, flower.状态_冰冻);
    }

    [Fact]
    public void Alone_on_the_field_it_pulses_about_once_a_second_and_the_chill_it_keeps_up_never_runs_out()
    {
        var f = new FieldFixture();
        f.Spawn("obj_冰花", 3, 0);
        var neighbour = f.Record(2.5f, 战场布局.行站位Y(3), 3, 1);

        f.Seconds(0.9f);
        Assert.Equal(0, neighbour.状态_冰冻);
        for (var i = 0; i < 8; i++)
        {
            f.Seconds(1f);
            Assert.InRange(neighbour.状态_冰冻, 3.5f, 5f);
        }
        Assert.True(neighbour.属性修正_全局速度 < 1, "a chilled plant of its own camp is not slowed");
    }

    [Fact]
    public void Its_template_marks_it_for_the_battle_wide_chill_weakness_and_its_shard_keeps_its_row()
    {
        var f = new FieldFixture();
        var flower = f.Spawn("obj_冰花", 3, -5);
        f.Step();
        flower.攻击_间隔 = flower.攻击_间隔上限;
        f.Record(5, 战场布局.行站位Y(3), 3, 2);

        var b = flower.GetComponent<AI_冰花ai>()!;
        b.行动_目标集判断();
        b.响应_帧事件("ATTACK");

        Assert.True(flower.特性_冰冻易伤光环);
        var shard = Assert.Single(f.Named("冰花子弹")).GetComponent<Game.Projectiles.Data_子弹主属性>()!;
        Assert.Equal((3, 12f, 1f), (shard.判断_行, shard.移动_移动速度, shard.生命值_当前值));
    }
}

/*
 * Places raptor radishes, pack mates and zombies on a FieldFixture and reads back the target,
 * facing, pack count and bite damage. Raptor spawns the real plant, while Zombie and Mate are bare
 * records, so nothing but the raptor can hurt a zombie. Waits of 0.3 seconds let the raptor's
 * periodic scan run before its target or count is read.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Rendering;

namespace Game.Tests.Units;

/// <summary>The raptor radishes: whom they bite and face, who counts as their pack, and what the pack adds to a bite.</summary>
public class RaptorTests
{
    private static Data_单位主属性 Raptor(FieldFixture f, string kind, int row = 3, float x = 0) => f.Spawn("obj_" + kind, row, x);

    /// <summary>A still zombie with plenty of health.</summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            set?.Invoke(u);
        });

    /// <summary>An ally of the raptor race with no behaviour of its own.</summary>
    private static Data_单位主属性 Mate(FieldFixture f, float x, int row, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u =>
        {
            u.种族_迅猛萝 = true;
            set?.Invoke(u);
        });

    /// <summary>
    /// The seedling's reach is 4 less the mate's thickness, in its own and the neighbouring rows:
    /// 4.5 - 0.5 = 4.0 counts, 4.5 - 0.4 = 4.1 does not. The hunter counts a mate four rows and 9
    /// units away. The rows expecting 0 also show that a raptor does not count itself.
    /// </summary>
    [Theory]
    // Columns: kind, its row, the mate's row, the mate's x (the raptor stands at 0), the mate's thickness, the mate
    // undetectable, the mate's health over its critical value (false: at 30 of a critical 50), the count.
    [InlineData("迅猛萝幼苗", 3, 3, 4.5f, 0.5f, false, true, 1)]
    [InlineData("迅猛萝幼苗", 3, 3, 4.5f, 0.4f, false, true, 0)]
    [InlineData("迅猛萝幼苗", 3, 4, -3f, 0f, false, true, 1)]
    [InlineData("迅猛萝幼苗", 3, 5, 1f, 0f, false, true, 0)]
    [InlineData("迅猛萝幼苗", 3, 3, 1f, 0f, true, true, 0)]
    [InlineData("迅猛萝幼苗", 3, 2, 1f, 0f, false, false, 1)]
    [InlineData("迅猛萝猎手", 1, 5, 9f, 0f, false, true, 1)]
    [InlineData("迅猛萝猎手", 1, 1, -9f, 0f, true, true, 0)]
    public void The_pack_is_the_living_detectable_raptor_allies_each_kind_looks_for(
        string kind, int row, int mateRow, float mateX, float thickness, bool hidden, bool healthy, int count)
    {
        var f = new FieldFixture();
        var raptor = Raptor(f, kind, row);
        Mate(f, mateX, mateRow, m =>
        {
            m.判断_厚度 = thickness;
            if (hidden) m.状态_潜行 = 100;
            if (!healthy) (m.生命值_当前值, m.生命值_临界值) = (30, 50);
        });
        f.Seconds(0.3f);

        Assert.Equal(count, kind == "迅猛萝幼苗" ? raptor.状态_迅猛萝幼苗BUFF : raptor.状态_迅猛萝猎手BUFF);
        // The number label on the plant has to follow the count, including a shown 0.
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture),
            raptor.GameObject.Transform.Find("状态数字")!.GameObject.GetComponent<TextRenderer>()!.Text);
    }

    [Fact]
    public void A_zombie_behind_is_bitten_facing_it_and_three_pack_mates_make_the_bite_one_and_three_quarters()
    {
        var f = new FieldFixture();
        var hunter = Raptor(f, "迅猛萝猎手");
        // The mates stand at x 6, 7 and 8 in rows 1 to 3, away from the zombie.
        for (var i = 1; i <= 3; i++) Mate(f, 5 + i, i);
        var zombie = Zombie(f, -1.5f);

        var first = 0f;
        // Stops at the first frame with a loss, so only one bite is measured. If none lands within
        // 300 frames, first stays 0 and the damage check fails.
        for (var i = 0; i < 300 && first == 0; i++)
        {
            f.Step();
            first = 10000 - zombie.生命值_当前值;
        }

        Assert.Equal(-1f, hunter.判断_当前方向);
        // Compared with the initial attack value, which leaves the pack's bonus out: three mates
        // add 0.75 of it.
        Assert.Equal(1.75f * hunter.攻击_初始伤害值, first, 0.01f);
    }

    [Fact]
    public void The_nearest_zombie_wins_and_one_at_its_critical_value_or_out_of_the_ground_classes_is_no_target()
    {
        var f = new FieldFixture();
        var seedling = Raptor(f, "迅猛萝幼苗");
        // Both excluded zombies stand nearer (1.2 and 1.0) than the expected target at 1.3, so
        // distance alone would pick one of them.
        Zombie(f, 1.2f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        Zombie(f, -1.0f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.伏地);
        var far = Zombie(f, 1.5f);
        var near = Zombie(f, -1.3f);
        f.Seconds(0.3f);
        Assert.Same(near, seedling.判断_当前目标);

        // Raising the critical value to the current health makes the zombie invalid without
        // hurting it, and the raptor must drop a target it already holds. A pack mate below its
        // critical value, by contrast, still counts.
        near.生命值_临界值 = near.生命值_当前值;
        f.Seconds(0.3f);
        Assert.Same(far, seedling.判断_当前目标);
    }

    [Fact]
    public void Off_every_row_it_neither_targets_nor_recounts_and_its_count_keeps_its_last_value()
    {
        var f = new FieldFixture();
        var seedling = Raptor(f, "迅猛萝幼苗");
        var mate = Mate(f, 1, 3);
        f.Seconds(0.3f);
        Assert.Equal(1, seedling.状态_迅猛萝幼苗BUFF);

        // Row 0 is off the field. The dead mate would lower the count and the new zombie would be
        // targeted if the scan still ran, so an unchanged 1 and a null target show that it does
        // not.
        seedling.判断_行 = 0;
        mate.生命值_当前值 = 0;
        Zombie(f, 0.5f, row: 3);
        f.Seconds(0.3f);

        Assert.Equal(1, seedling.状态_迅猛萝幼苗BUFF);
        Assert.Null(seedling.判断_当前目标);
    }
}

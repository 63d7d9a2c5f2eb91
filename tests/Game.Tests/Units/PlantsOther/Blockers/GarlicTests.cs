using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// The garlic and its lane change on a small field of one column of cells: the bite progress, the stun, the slide to
/// a neighbouring row and the registration there, the edges, a cancelled change, water, and its looks.
/// </summary>
public class GarlicTests
{
    private const int Col = 5;

    /// <summary>A field of five rows with one column of cells (water where asked), the garlic in <paramref name="row"/>.</summary>
    private static (FieldFixture, Data_单位主属性) Field(int row, params int[] water)
    {
        var f = new FieldFixture();
        for (var r = 1; r <= 5; r++) f.Cell(r, Col, water.Contains(r));
        var garlic = f.Spawn("obj_大蒜", row, 战场布局.列中心X(Col));
        f.Step();
        return (f, garlic);
    }

    private static Data_单位主属性 Eater(FieldFixture f, int row, string template = "obj_普通僵尸") =>
        f.Spawn(template, row, 战场布局.列中心X(Col) + 0.5f);

    private static TX_大蒜换行? Change(FieldFixture f) =>
        f.Engine.Objects.Where(o => o.Alive()).Select(o => o.GetComponent<TX_大蒜换行>()).FirstOrDefault(c => c != null);

    private static int Listed(FieldFixture f, Data_单位主属性 u) =>
        Enumerable.Range(1, 5).Sum(r => f.Game.单位集_获取(r)!.Count(x => x == u));

    // Columns: the garlic's row, the rows the eater may end in, the game speed.
    [Theory]
    [InlineData(3, new[] { 2, 4 }, 1f)]
    [InlineData(1, new[] { 2 }, 1f)]  // the top row has only the row below
    [InlineData(5, new[] { 4 }, 2f)]  // the bottom row only the row above; at double speed in half the time
    public void A_zombie_that_bites_for_0_6_s_is_stunned_then_slides_to_a_neighbouring_row_and_is_registered_there(int row, int[] ends, float speed)
    {
        var (f, garlic) = Field(row);
        f.Game.游戏属性_游戏速度 = speed;
        var zombie = Eater(f, row);
        var x = zombie.Transform.Position.X;
        f.Seconds(0.3f / speed); // it reaches the garlic at once and bites
        Assert.Null(Change(f));
        f.Seconds(0.35f / speed);
        Assert.InRange(zombie.状态_大蒜, 0.55f, AI_大蒜ai.换行进度); // set to 0.6 at the stun, draining since
        Assert.Equal(1, zombie.状态_大蒜晕眩);
        Assert.NotNull(Change(f));
        f.Seconds(0.7f / speed); // still stunned in its row, not moving
        Assert.Equal((row, x), (zombie.判断_行, zombie.Transform.Position.X));
        f.Seconds(0.1f / speed);
        Assert.Equal(0, zombie.判断_行); // off every row while it slides
        Assert.Equal(0, Listed(f, zombie));
        f.Seconds(0.8f / speed);
        Assert.Null(Change(f));
        Assert.Contains(zombie.判断_行, ends);
        Assert.Equal(战场布局.行站位Y(zombie.判断_行), zombie.Transform.Position.Y, 3);
        Assert.Equal(1, Listed(f, zombie));
        Assert.Same(zombie, f.Game.单位集_获取(zombie.判断_行)!.Single(u => u == zombie));
        f.Seconds(1);
        Assert.True(zombie.Transform.Position.X < x - 0.2f); // walking on in its new row
        Assert.True(garlic.生命值_当前值 > garlic.生命值_上限值 * 0.5f); // bitten for a moment only
    }

    [Fact]
    public void A_zombie_knocked_back_before_its_move_keeps_its_row_and_is_listed_there_once()
    {
        var (f, _) = Field(3);
        var zombie = Eater(f, 3);
        f.Seconds(0.7f);
        Assert.NotNull(Change(f));
        zombie.Transform.Position += new System.Numerics.Vector2(0.4f, 0); // a knock-back
        f.Seconds(0.8f); // the move would have begun; the change is cancelled, and it walks back to the garlic
        Assert.Null(Change(f));
        Assert.Equal(3, zombie.判断_行);
        Assert.Equal(1, Listed(f, zombie));
        Assert.Equal(0, zombie.状态_大蒜晕眩);
    }

    [Fact]
    public void A_land_zombie_pushed_into_a_water_row_drowns()
    {
        var (f, _) = Field(1, 2);
        var zombie = Eater(f, 1);
        f.Seconds(3);
        Assert.False(zombie.Alive());
    }

    [Fact]
    public void A_zombie_garlic_may_not_move_eats_it_like_a_wall_and_progress_below_the_mark_carries_over()
    {
        var (f, garlic) = Field(3);
        var stubborn = Eater(f, 3);
        stubborn.特性_可被大蒜换行 = false;
        f.Seconds(2);
        Assert.Null(Change(f));
        Assert.Equal((0f, 3), (stubborn.状态_大蒜, stubborn.判断_行));
        Assert.True(garlic.生命值_当前值 < garlic.生命值_上限值);

        stubborn.特性_可被大蒜换行 = true;
        stubborn.状态_大蒜 = 0.4f; // left from an earlier garlic
        f.Seconds(0.25f);
        Assert.NotNull(Change(f));
    }

    [Fact]
    public void Two_eaters_each_get_their_own_change_and_a_stunned_one_no_second()
    {
        var (f, _) = Field(3);
        var a = Eater(f, 3);
        var b = Eater(f, 3);
        f.Seconds(1);
        var changes = f.Engine.Objects.Where(o => o.Alive()).Select(o => o.GetComponent<TX_大蒜换行>()).Where(c => c != null).ToList();
        Assert.Equal(2, changes.Count);
        Assert.Equal(1, changes.Count(c => c!.目标 == a));
        Assert.Equal(1, changes.Count(c => c!.目标 == b));
    }

    // Columns: health share (critical value 0), the look of the body and the mouth.
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(0.66f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(1f, 0)] // healed, it is whole again
    public void Its_body_and_mouth_show_the_damage_both_ways(float share, int look)
    {
        var (f, garlic) = Field(3);
        garlic.生命值_当前值 = garlic.生命值_上限值 * 0.2f;
        f.Step();
        garlic.生命值_当前值 = garlic.生命值_上限值 * share;
        f.Step();
        Assert.Equal((look, look, look), (garlic.生命值_临界状态, garlic.Data_Arm!.GetDisplayIndex("身体"), garlic.Data_Arm!.GetDisplayIndex("嘴")));
    }
}

/*
 * Puts a water lily from its template on a stepped field and checks how it treats a unit spawned
 * on the same spot. The Lily helper steps once before returning, so a rider arrives on a lily that
 * has already run a frame; tests then step twice more before reading height, thickness, state or
 * the carried list. The last test uses no lily and follows the cell placeholder, whose life hangs
 * on the owner object assigned to it.
 */
using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The water lily's carried units and looks, what its loss does to its riders, and the cell placeholder.</summary>
public class WaterLilyTests
{
    private static (FieldFixture F, Data_单位主属性 Lily) Lily()
    {
        var f = new FieldFixture();
        var lily = f.Spawn("obj_睡莲", 3, 0);
        f.Step();
        return (f, lily);
    }

    [Theory]
    // Columns: size class of the rider (-1: none), the lily's state, its thickness.
    [InlineData(-1, "stand", AI_睡莲ai.空载厚度)]
    [InlineData(0, "cz", AI_睡莲ai.承载厚度)]
    [InlineData(1, "cz", AI_睡莲ai.承载厚度)]
    [InlineData(2, "cz_fz", AI_睡莲ai.承载厚度)]
    public void The_lily_shows_whether_it_carries_a_small_or_a_big_plant(int size, string state, float thickness)
    {
        var (f, lily) = Lily();
        if (size >= 0) f.Spawn("obj_豌豆射手", 3, 0, u => u.判断_体型 = size);
        f.Step(2);

        Assert.Equal((state, thickness), (lily.状态机_状态, lily.判断_厚度));
        // The clip name is the state with 0 appended, so state cz_fz must play cz_fz0.
        Assert.Equal(state + "0", lily.Data_Arm!.CurrentClip);
    }

    [Fact]
    public void A_rider_moved_off_the_lily_is_let_go_at_height_0_and_not_taken_back()
    {
        var (f, lily) = Lily();
        var rider = f.Spawn("obj_豌豆射手", 3, 0);
        f.Step(2);
        Assert.Equal(lily.判断_身高, rider.判断_高度);

        rider.Transform.Position += new Vector2(1.5f, 0);
        f.Step();
        Assert.Equal((0f, "stand"), (rider.判断_高度, lily.状态机_状态));
        Assert.Empty(lily.承载单位);

        // Back at its first position the rider stands where it was once picked up, yet the carried
        // list must stay empty.
        rider.Transform.Position -= new Vector2(1.5f, 0);
        f.Step();
        Assert.Empty(lily.承载单位);
    }

    [Fact]
    public void A_rider_that_goes_leaves_the_lily_empty_the_next_frame()
    {
        var (f, lily) = Lily();
        var rider = f.Spawn("obj_豌豆射手", 3, 0);
        f.Step(2);
        f.Engine.Destroy(rider.GameObject);
        f.Step(2);

        Assert.Equal((AI_睡莲ai.空载厚度, "stand"), (lily.判断_厚度, lily.状态机_状态));
    }

    [Theory]
    // Columns: the rider swims by nature, it may still stand in water after the lily goes.
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_lily_that_goes_takes_the_water_from_riders_that_do_not_swim_by_nature(bool natural, bool keeps)
    {
        var (f, lily) = Lily();
        var rider = f.Spawn("obj_豌豆射手", 3, 0, u => u.特性_天生可下水 = natural);
        f.Step(2);
        // Both riders can stand in water while carried, so a later false is a loss caused by the
        // lily going, not a value that was missing from the start.
        Assert.True(rider.特性_可下水);

        f.Engine.Destroy(lily.GameObject);
        f.Step();

        Assert.Equal(keeps, rider.特性_可下水);
    }

    [Fact]
    public void A_cell_placeholder_goes_the_frame_after_its_owner_and_at_once_without_one()
    {
        var f = new FieldFixture();
        var owner = f.Engine.CreateObject("主人");
        var held = f.Engine.Instantiate("单位/空格", Vector2.Zero)!;
        // The owner is set before the first step, since a placeholder that has none by then is
        // gone after it.
        held.GetComponent<AI_空格ai>()!.主人 = owner;
        var orphan = f.Engine.Instantiate("单位/空格", new Vector2(3, 0))!;
        f.Step();
        Assert.True(held.Alive());
        Assert.False(orphan.Alive());

        f.Engine.Destroy(owner);
        f.Step(2);
        Assert.False(held.Alive());
    }
}

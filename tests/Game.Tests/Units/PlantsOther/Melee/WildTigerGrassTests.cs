/*
 * Drives one plant, spawned at x 0 on row 3, through a simulated field and reads the results off
 * its unit record. Each test sets up neighbours, then steps seven frames so the plant can search
 * and count by itself. Damage is tested separately: Claw raises the attack frame event by hand, so
 * no test waits for a charge or a clip.
 */
using System.Globalization;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The wild tiger-grass: its claw over three rows on the side it faces, and the count of the sexes that speeds it.</summary>
public class WildTigerGrassTests
{
    private static (FieldFixture F, Data_单位主属性 Grass) Grass()
    {
        var f = new FieldFixture();
        var g = f.Spawn("obj_野虎草", 3, 0);
        f.Step();
        return (f, g);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, int size = 1, float critical = 0)
        => f.Record(x, 战场布局.行站位Y(row), row: row,
            set: u => (u.生命值_上限值, u.生命值_当前值, u.判断_厚度, u.判断_体型, u.生命值_临界值) = (10000, 10000, 0.3f, size, critical));

    private static void Claw(FieldFixture f, Data_单位主属性 g)
    {
        g.GetComponent<AI_野虎草ai>()!.响应_帧事件(帧事件.攻击);
        f.Step();
    }

    [Fact]
    public void It_turns_to_a_zombie_behind_in_the_row_above_and_claws_every_one_on_that_side_over_three_rows()
    {
        var (f, g) = Grass();
        var above = Zombie(f, -1.2f, row: 2);
        var below = Zombie(f, -1.5f, row: 4);
        var big = Zombie(f, -1f, size: 2);
        var otherSide = Zombie(f, 1.5f);
        var twoRowsOff = Zombie(f, -1f, row: 5);
        var far = Zombie(f, -4f);
        // The zombies on the left must be found and the grass turned before the claw, because the
        // blow lands on the side it faces.
        f.Step(7);
        Assert.Equal(-1f, g.判断_当前方向);

        Claw(f, g);

        var d = g.攻击_伤害值;
        // Size 1 takes one and a half times the damage and size 2 takes it once: with d = 100,
        // 9850 and 9900 would be left.
        Assert.Equal(10000 - 1.5f * d, above.生命值_当前值, 0.01f);
        Assert.Equal(10000 - 1.5f * d, below.生命值_当前值, 0.01f);
        Assert.Equal(10000 - d, big.生命值_当前值, 0.01f);
        Assert.Equal((10000f, 10000f, 10000f), (otherSide.生命值_当前值, twoRowsOff.生命值_当前值, far.生命值_当前值));
    }

    [Fact]
    public void A_zombie_at_its_critical_value_is_neither_chosen_nor_clawed()
    {
        var (f, g) = Grass();
        // The critical value equals the full 10000 health, so the zombie counts as beaten while
        // any damage would still show.
        var beaten = Zombie(f, 1f, critical: 10000);
        f.Step(7);
        Assert.Null(g.判断_当前目标);

        Claw(f, g);
        Assert.Equal(10000f, beaten.生命值_当前值);
    }

    /// <summary>
    /// The majority must be strict: one female against one male clears the flag, two against one
    /// sets it. An ally at 4.5 or two rows off is not counted, and one of both sexes cancels itself
    /// out.
    /// </summary>
    [Theory]
    // Columns: allies as (x, row, male, female); whether the flag is set. The grass stands at 0 on row 3.
    [InlineData("1,3,0,1", true)]
    [InlineData("1,3,0,1;-2,2,1,0", false)]
    [InlineData("1,3,0,1;1,4,0,1;2,2,1,0", true)]
    [InlineData("4.5,3,0,1", false)]
    [InlineData("1,5,0,1", false)]
    [InlineData("1,3,1,1", false)]
    public void Females_outnumbering_males_nearby_set_its_flag(string allies, bool flagged)
    {
        var (f, g) = Grass();
        foreach (var a in allies.Split(';'))
        {
            var v = a.Split(',');
            var row = int.Parse(v[1], CultureInfo.InvariantCulture);
            f.Record(float.Parse(v[0], CultureInfo.InvariantCulture), 战场布局.行站位Y(row), row: row, camp: 1,
                set: u => (u.判断_雄性, u.判断_雌性) = (v[2] == "1", v[3] == "1"));
        }

        f.Step(7);

        Assert.Equal(flagged ? 1f : 0f, g.状态_野虎草BUFF);
    }

    [Fact]
    public void A_base_plant_or_an_enemy_is_not_counted()
    {
        var (f, g) = Grass();
        // Both units are female with no male near, so counting either would set the flag.
        f.Record(1, 战场布局.行站位Y(3), camp: 1, set: u => (u.判断_雌性, u.种植判断_底座) = (true, true));
        f.Record(1, 战场布局.行站位Y(3), camp: 2, set: u => u.判断_雌性 = true);

        f.Step(7);

        Assert.Equal(0f, g.状态_野虎草BUFF);
    }
}

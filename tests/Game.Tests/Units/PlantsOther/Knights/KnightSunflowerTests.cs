/*
 * Spawns one knight at x = 0 on row 3 of a fresh fixture, places bare records around it and reads
 * back the fields its AI writes. The helpers run one frame for the knight before anything else is
 * placed, and each test then steps several more frames before it reads a count or a target. Health
 * looks are checked after a single frame.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The knight sunflower: the sunflowers it counts behind it, what the count does, its target and its looks.</summary>
public class KnightSunflowerTests
{
    private static (FieldFixture F, Data_单位主属性 Knight) Knight(Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var k = f.Spawn("obj_骑士向日葵", 3, 0, set);
        f.Step();
        return (f, k);
    }

    /// <summary>
    /// The sunflower is a record carrying only the species flag and a thickness, so the count is
    /// shown to depend on these, position, row and camp, not on a template.
    /// </summary>
    private static Data_单位主属性 Sunflower(FieldFixture f, float x, int row = 3, float thickness = 0, int camp = 1)
        => f.Record(x, 战场布局.行站位Y(row), row: row, camp: camp, set: u => (u.种族_向日葵, u.判断_厚度) = (true, thickness));

    private static Data_单位主属性 Zombie(FieldFixture f, float x, float thickness = 0.3f)
        => f.Record(x, 战场布局.行站位Y(3), set: u => (u.生命值_上限值, u.生命值_当前值, u.判断_厚度) = (10000, 10000, thickness));

    /// <summary>
    /// Thickness extends the reach: at -7.2 a sunflower 0.3 thick has its near edge at 6.9 and
    /// counts, while one of zero thickness lies beyond 7 and does not. Level with the knight
    /// counts, 0.1 ahead does not.
    /// </summary>
    [Theory]
    // Columns: the sunflower's x (the knight stands at 0, facing right), its row, its thickness, its camp, whether it counts.
    [InlineData(-2.5f, 3, 0f, 1, true)]
    [InlineData(0f, 3, 0f, 1, true)]
    [InlineData(0.1f, 3, 0f, 1, false)]
    [InlineData(-5f, 2, 0f, 1, true)]
    [InlineData(-2.5f, 5, 0f, 1, false)]
    [InlineData(-7.2f, 4, 0.3f, 1, true)]
    [InlineData(-7.2f, 3, 0f, 1, false)]
    [InlineData(-2.5f, 3, 0f, 2, false)]
    public void It_counts_the_allied_sunflowers_level_or_behind_within_seven_units_and_one_row(float x, int row, float thickness, int camp, bool counts)
    {
        var (f, knight) = Knight();
        Sunflower(f, x, row, thickness, camp);

        f.Step(7);

        Assert.Equal(counts ? 1f : 0f, knight.状态_骑士向日葵BUFF);
    }

    [Fact]
    public void Four_sunflowers_behind_double_its_blow_cut_its_damage_taken_and_show_on_its_shield()
    {
        var (f, knight) = Knight();
        Sunflower(f, -2.5f);
        Sunflower(f, -5f);
        Sunflower(f, -2.5f, row: 2);
        Sunflower(f, -2.5f, row: 4);

        f.Step(8);

        // The resistance is a multiplier on damage taken, so lower is tougher: four stacks give
        // 0.8^4 = 0.4096.
        Assert.Equal("4", knight.Transform.FindPath("盾牌标识/盾牌数字")!.GameObject.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(2 * knight.攻击_初始伤害值, knight.攻击_伤害值, 0.01f);
        Assert.Equal(0.4096f, knight.状态_伤害抗性, 0.001f);
    }

    [Fact]
    public void It_strikes_the_nearest_enemy_ahead_and_never_one_behind()
    {
        // The zombie behind is the closest by plain distance and the far one is placed before the
        // near one, so neither distance alone nor creation order would pick the right target.
        var (f, knight) = Knight();
        var behind = Zombie(f, -1);
        var far = Zombie(f, 2.4f);
        var near = Zombie(f, 1.5f);
        knight.攻击_间隔 = knight.攻击_间隔上限;
        f.Step(7);
        Assert.Same(near, knight.判断_当前目标);

        knight.GetComponent<AI_骑士向日葵ai>()!.响应_帧事件(帧事件.攻击);
        f.Step();

        Assert.True(near.生命值_当前值 < 10000);
        Assert.Equal((10000f, 10000f), (behind.生命值_当前值, far.生命值_当前值));
    }

    [Fact]
    public void Its_body_and_helmet_follow_its_health_both_ways()
    {
        var (f, knight) = Knight();
        var arm = knight.Data_Arm!;

        knight.生命值_当前值 = knight.生命值_上限值 * 0.3f;
        f.Step();
        Assert.Equal((2, 2, 2), (knight.生命值_临界状态, arm.GetDisplayIndex("身体"), arm.GetDisplayIndex("头盔")));

        knight.生命值_当前值 = knight.生命值_上限值 * 0.5f;
        f.Step();
        Assert.Equal((1, 1), (knight.生命值_临界状态, arm.GetDisplayIndex("头盔")));

        // Healing must undo the looks, so the same knight goes from state 2 through 1 back to 0.
        knight.生命值_当前值 = knight.生命值_上限值 * 0.7f;
        f.Step();
        Assert.Equal((0, 0, 0), (knight.生命值_临界状态, arm.GetDisplayIndex("身体"), arm.GetDisplayIndex("头盔")));
    }
}

using Game.Core;
using Game.Projectiles;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>The piercing thorn and the stegosaurus thorn: what each unit in their way takes, where they stop, the mark.</summary>
public class ThornTests
{
    private static void Blocking(Data_单位主属性 u)
    {
        u.防具_名称 = "铁桶";
        u.防具_上限值 = u.防具_当前值 = 500;
        u.防具_特性_穿透抵挡 = true;
    }

    private static void Screen(Data_单位主属性 u)
    {
        u.防具_名称 = "铁栅门";
        u.防具_上限值 = u.防具_当前值 = 500;
        u.防具_特性_仅前端保护 = true;
    }

    public static TheoryData<string, float[], float[], bool> Lines => new()
    {
        // Columns: the second unit's guard, the health the four units are left with (200 each), the second's armour
        // (500 when it wears any), whether the thorn bounced.
        { "none", [100, 125, 143.75f, 157.8125f], [0], false },
        { "blocking", [100, 200, 200, 200], [425], true },
        { "screen", [100, 125, 143.75f, 157.8125f], [425], false },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_thorn_pierces_its_hits_losing_a_quarter_at_each_through_screens_and_bounces_off_blocking_armour(
        string guard, float[] health, float[] armour, bool bounced)
    {
        var f = new ProjectileFixture();
        var units = new List<Data_单位主属性>();
        for (var i = 0; i < 4; i++)
            units.Add(f.Unit(2 + i, set: i != 1 ? null : guard switch { "blocking" => Blocking, "screen" => Screen, _ => null }));
        var thorn = f.Shot<BAI_荆棘射手子弹ai>("子弹/荆棘", 0, damage: 100, hits: 4);

        f.Seconds(1f);

        Assert.Equal(health, units.Select(u => u.生命值_当前值));
        if (guard != "none") Assert.Equal(armour[0], units[1].防具_当前值);
        Assert.Equal(bounced, thorn.弹开);
        Assert.False(thorn.GameObject.Alive());
    }

    [Fact]
    public void A_spent_thorn_and_one_whose_life_runs_out_leave_at_once_without_a_death_clip()
    {
        var f = new ProjectileFixture();
        var spent = f.Shot<BAI_荆棘射手子弹ai>("子弹/荆棘", 0, hits: 1);
        var aged = f.Shot<BAI_荆棘射手子弹ai>("子弹/荆棘", -20, hits: 4);
        aged.Data_主属性!.生命周期 = 0.1f;
        f.Unit(2);

        // Its touch comes on about the eighth step, its life ends on the fifth; a 0.4 s death clip would outlast twelve.
        f.StepUntil(() => !spent.GameObject.Alive() && !aged.GameObject.Alive(), 12);
    }

    [Fact]
    public void A_camp_1_thorn_passes_its_own_camp_without_a_scratch()
    {
        var f = new ProjectileFixture();
        var friend = f.Unit(2, camp: 1);
        var foe = f.Unit(3);
        f.Shot<BAI_荆棘射手子弹ai>("子弹/荆棘", 0, damage: 100, hits: 4);

        f.Seconds(0.5f);

        Assert.Equal((200f, 100f), (friend.生命值_当前值, foe.生命值_当前值));
    }

    [Theory]
    // Columns: the unit is living, it wears blocking armour, it is immune to harm, it is marked (status and marker).
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void The_stegosaurus_thorn_hits_once_and_marks_only_a_living_unit_nothing_shields(bool living, bool blocking, bool immune, bool marked)
    {
        var f = Marking();
        var unit = f.Unit(2, set: u =>
        {
            u.判断_生物 = living;
            u.特性_免疫负面效果 = immune;
            if (blocking) Blocking(u);
        });
        var behind = f.Unit(3);
        var thorn = f.Shot<BAI_荆棘剑龙子弹ai>("子弹/剑龙荆棘", 0, damage: 30, hits: 1);

        f.Seconds(0.5f);

        Assert.Equal(blocking ? 670 : 170, unit.生命值_当前值 + unit.防具_当前值);
        Assert.Equal(200, behind.生命值_当前值);
        Assert.Equal(marked ? 5 : 0, unit.状态_荆棘剑龙BUFF, 0.6);
        Assert.Equal(marked, f.Named("mark").Count == 1);
        Assert.False(thorn.GameObject.Alive());
    }

    [Fact]
    public void A_marked_unit_hit_again_keeps_its_one_marker_and_the_longer_of_its_time_and_5_s()
    {
        var f = Marking();
        var unit = f.Unit(2);
        f.Shot<BAI_荆棘剑龙子弹ai>("子弹/剑龙荆棘", 0, hits: 1);
        f.Seconds(1.5f);
        Assert.InRange(unit.状态_荆棘剑龙BUFF, 3.5f, 4.5f);

        f.Shot<BAI_荆棘剑龙子弹ai>("子弹/剑龙荆棘", 0, hits: 1);
        f.Seconds(0.3f);
        Assert.InRange(unit.状态_荆棘剑龙BUFF, 4.7f, 5f);
        unit.状态_荆棘剑龙BUFF = 9;
        f.Shot<BAI_荆棘剑龙子弹ai>("子弹/剑龙荆棘", 0, hits: 1);
        f.Seconds(0.3f);

        Assert.InRange(unit.状态_荆棘剑龙BUFF, 8.5f, 9f);
        Assert.Single(f.Named("mark"));
    }

    // A field where the mark's template makes a bare marker object named "mark".
    private static ProjectileFixture Marking()
    {
        var f = new ProjectileFixture();
        f.Templates.Add("tx_特效_荆棘剑龙Buff", e =>
        {
            var go = e.CreateObject("mark");
            go.AddComponent<TX_荆棘剑龙Buff>();
            return go;
        });
        return f;
    }
}

/*
 * Checks two plants that afflict enemies through timers on the victim's unit record. Most tests
 * spawn a plant on row 3, place a bare zombie record and raise the attack frame event by hand
 * through Attack. They then read the timer, the health lost or the number of live marker objects.
 * The last test raises no attack and lets the plant's own search run instead.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The debuffers: whom the poison camphor poisons and the oily lichen oils, and the markers they hang.</summary>
public class DebufferTests
{
    private static (FieldFixture F, Data_单位主属性 Plant) Plant(string kind)
    {
        var f = new FieldFixture();
        var p = f.Spawn("obj_" + kind, 3, 0);
        f.Step();
        return (f, p);
    }

    /// <summary>
    /// The caller's set runs after the defaults, so a case can take back what they give, such as
    /// 判断_生物.
    /// </summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_生物 = true;
            set?.Invoke(u);
        });

    private static void Attack(Data_单位主属性 plant) => plant.GetComponent<单位行为>()!.响应_帧事件(帧事件.攻击);

    private static int Markers<T>(FieldFixture f) where T : 状态标记 => f.Engine.FindComponents<T>().Count(m => m.GameObject.Alive());

    /// <summary>
    /// Target and afflicted differ where the judge accepts an enemy but an immunity stops the
    /// effect: a machine is still a target for the camphor, yet its toxin timer stays at zero.
    /// </summary>
    public static TheoryData<string, string, bool, bool> Cases() => new()
    {
        // Columns: plant, the enemy's case (below), whether it is a target, whether it is afflicted.
        { "毒樟木", "ahead", true, true },
        { "毒樟木", "behind", false, false },
        { "毒樟木", "next row", false, false },
        { "毒樟木", "machine", true, false },
        { "毒樟木", "immune", true, false },
        { "毒樟木", "flying", false, false },
        { "油糊地衣", "ahead", true, true },
        { "油糊地衣", "behind", true, true },
        { "油糊地衣", "next row", false, false },
        { "油糊地衣", "slime-proof", true, false },
        { "油糊地衣", "immune", true, false },
        { "油糊地衣", "low flying", false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_afflicts_only_the_enemies_its_judge_takes_and_its_immunities_allow(string kind, string what, bool target, bool afflicted)
    {
        var (f, plant) = Plant(kind);
        var z = Zombie(f, what == "behind" ? -2 : 3, what == "next row" ? 4 : 3, u =>
        {
            if (what == "machine") u.判断_生物 = false;
            if (what == "immune") u.特性_免疫负面效果 = true;
            if (what == "slime-proof") u.特性_免疫黏糊 = true;
            if (what == "flying") u.判断_碰撞类型 = 单位_碰撞类型.飞行;
            if (what == "low flying") u.判断_碰撞类型 = 单位_碰撞类型.低空;
        });

        var behaviour = plant.GetComponent<单位行为>()!;
        Assert.Equal(target, behaviour.判断_目标判断(z));
        Attack(plant);

        // Each plant writes a timer of its own, so the one to read depends on the kind.
        var timer = kind == "毒樟木" ? z.状态_毒樟木毒素 : z.状态_油糊地衣油糊;
        Assert.Equal(afflicted, timer > 0);
    }

    [Fact]
    public void A_second_puff_tops_the_toxin_up_without_a_second_marker_and_a_spent_toxin_is_marked_anew()
    {
        var (f, camphor) = Plant("毒樟木");
        // Puffed by hand only.
        camphor.攻击_间隔上限 = float.PositiveInfinity;
        var z = Zombie(f, 3);
        Attack(camphor);
        // Two seconds run off the toxin first, so a reading of the full duration afterwards proves
        // that the second puff refills the timer and does not add to what is left.
        f.Seconds(2);
        Attack(camphor);
        Assert.Equal(AI_毒樟木ai.毒素时长, z.状态_毒樟木毒素, 0.05f);
        Assert.Equal(1, Markers<TX_毒樟木Buff>(f));
        Assert.True(z.状态_中毒);

        f.Seconds(AI_毒樟木ai.毒素时长 + 0.5f);
        Assert.Equal(0, Markers<TX_毒樟木Buff>(f));
        Attack(camphor);
        Assert.Equal(1, Markers<TX_毒樟木Buff>(f));
    }

    [Fact]
    public void The_toxin_costs_ten_health_a_second_after_the_zombie_has_left_the_camphors_reach()
    {
        var (f, camphor) = Plant("毒樟木");
        var z = Zombie(f, 3);
        Attack(camphor);
        // Moved far behind the plant, the zombie can lose health only through the toxin it already
        // carries.
        z.Transform.Position = new System.Numerics.Vector2(-20, z.Transform.Position.Y);
        var before = z.生命值_当前值;

        f.Seconds(2);

        Assert.Equal(before - 2 * 10, z.生命值_当前值, 1f);
        Assert.Equal(0.75f, z.属性修正_移动速度, 0.01f);
    }

    [Fact]
    public void Oil_lasts_for_good_makes_blasts_and_fire_hurt_half_as_much_again_and_a_second_lichen_adds_no_marker()
    {
        var (f, lichen) = Plant("油糊地衣");
        var other = f.Spawn("obj_油糊地衣", 3, 1);
        var z = Zombie(f, 3);
        f.Step();
        Attack(lichen);
        Attack(other);
        Assert.Equal(1, Markers<TX_油糊地衣油糊Buff>(f));

        f.Seconds(30);
        // The oil is an ordinary timer set so high that 30 seconds hardly dent it.
        Assert.True(z.状态_油糊地衣油糊 > 9000);
        var before = z.生命值_当前值;
        // The bonus goes by attack type here, a blast of physical damage, and by damage property
        // in the next hit, which is fire. Either one alone turns 100 into 150.
        输出.输出_伤害(lichen.GameObject, z.GameObject, 100, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
        Assert.Equal(before - 150, z.生命值_当前值, 0.5f);
        before = z.生命值_当前值;
        输出.输出_伤害(lichen.GameObject, z.GameObject, 100, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.直线弹药, true);
        Assert.Equal(before - 150, z.生命值_当前值, 0.5f);
    }

    [Fact]
    public void The_lichen_looks_for_enemies_only_while_it_stands()
    {
        var (f, lichen) = Plant("油糊地衣");
        // The state is forced before the zombie appears, since a search made while standing could
        // already have taken it as the target.
        lichen.状态机_状态 = "attack";
        var z = Zombie(f, 2);
        f.Seconds(0.3f);
        Assert.Null(lichen.判断_当前目标);

        lichen.状态机_状态 = "stand";
        f.Seconds(0.3f);
        Assert.Equal(z, lichen.判断_当前目标);
    }
}

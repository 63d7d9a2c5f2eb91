/*
 * Fires the scorpion grass's two attacks and reads the result off zombies placed at known
 * distances. Zombie spawns targets that stand still with 1000 health, so a loss of 20 shows who
 * was hit, while the toxin timer shows who was poisoned. Three tests raise the frame event on the
 * plant's AI by hand instead of waiting for its clip; the theory lets the charged plant choose its
 * own state.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The scorpion grass: its barb that pierces three and poisons, its sting at close range, and what each spares.</summary>
public class ScorpionGrassTests
{
    private static 毒蝎草毒素 Toxin => 毒蝎草毒素.种类;

    /// <summary>A standing zombie of the template at x on row 3.</summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, string template = "obj_普通僵尸", Action<Data_单位主属性>? set = null) =>
        f.Spawn(template, 3, x, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.移动_移动速度 = 0;
            set?.Invoke(u);
        });

    [Fact]
    public void A_barb_passes_through_three_zombies_poisoning_each_and_is_spent_at_the_third()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_毒蝎草", 3, -8);
        var zombies = new[] { Zombie(f, -2), Zombie(f, 0), Zombie(f, 2), Zombie(f, 4) };
        f.Step();
        plant.GetComponent<AI_毒蝎草ai>()!.响应_帧事件("ATTACK");
        f.Seconds(1.2f);

        // Health and armour are added up, so the 20 of the barb counts whichever of the two took
        // it.
        Assert.Equal([980f, 980f, 980f, 1000f], zombies.Select(z => z.生命值_当前值 + z.防具_当前值));
        // The timer starts close to 5, so more than 4 is left although the barb's flight took part
        // of the 1.2 s.
        Assert.Equal([true, true, true, false], zombies.Select(z => z.状态计时(Toxin) > 4f));
        Assert.Equal(3, f.Engine.FindComponents<TX_毒蝎草Buff>().Count);
        Assert.Empty(f.Named("毒蝎草"));
    }

    [Fact]
    public void A_shield_that_stops_piercing_shots_takes_the_barb_unpoisoned()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_毒蝎草", 3, -8);
        var shielded = Zombie(f, -2, set: u =>
        {
            u.防具_名称 = "盾";
            u.防具_上限值 = u.防具_当前值 = 500;
            u.防具_特性_穿透抵挡 = true;
        });
        var behind = Zombie(f, 2);
        f.Step();
        plant.GetComponent<AI_毒蝎草ai>()!.响应_帧事件("ATTACK");
        f.Seconds(1.2f);

        // The shield ends the flight: the armour pays, no toxin gets through, and the zombie
        // behind keeps its full 1000.
        Assert.Equal((0f, 1000f), (shielded.状态计时(Toxin), behind.生命值_当前值));
        Assert.True(shielded.防具_当前值 < 500);
    }

    [Theory]
    // Columns: the target's distance ahead (less its thickness, 0.3 for the template zombie), the state the charged plant takes.
    [InlineData(3.6f, "attack_jz")]
    [InlineData(4.4f, "attack")]
    public void Charged_it_stings_a_target_nearer_than_four_and_shoots_one_farther(float ahead, string state)
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_毒蝎草", 3, -5);
        f.Step();
        // The thickness is added back so that the gap itself is tested: 3.6 puts the zombie at x
        // -1.1, and 3.6 + 0.3 less its thickness is 3.6, under four.
        Zombie(f, -5 + ahead + 0.3f);
        plant.攻击_间隔 = plant.攻击_间隔上限;
        f.Seconds(0.3f);
        Assert.Equal(state, plant.状态机_状态);
    }

    [Fact]
    public void The_sting_hits_and_poisons_every_enemy_ahead_within_four_and_recharges_in_half_the_time()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_毒蝎草", 3, -5);
        var near = Zombie(f, -3);
        var edge = Zombie(f, -1.2f);
        var far = Zombie(f, 0);
        // With its critical value raised to its full health this one counts as already falling, so
        // the sting must pass it over.
        var fallen = Zombie(f, -4, set: u => u.生命值_临界值 = 1000);
        var behind = Zombie(f, -6);
        var robot = Zombie(f, -2, set: u => u.判断_生物 = false);
        f.Step();
        var ai = plant.GetComponent<AI_毒蝎草ai>()!;
        ai.响应_帧事件(AI_毒蝎草ai.刺击事件);

        // The edge zombie is 3.8 away, 3.5 less its thickness, and is hit; the far one, at 4.7, is
        // not. The robot is hurt like the rest but, not being a living creature, stays unpoisoned
        // below.
        Assert.Equal([980f, 980f, 1000f, 1000f, 980f], new[] { near, edge, far, behind, robot }.Select(z => z.生命值_当前值));
        Assert.Equal([true, true, false, false, false], new[] { near, edge, far, fallen, robot }.Select(z => z.状态计时(Toxin) > 4.9f));
        // The sting leaves the charge half full instead of empty, so only half the interval
        // remains to wait.
        Assert.InRange(plant.攻击_间隔, plant.攻击_间隔上限 * 0.5f - 0.1f, plant.攻击_间隔上限 * 0.5f + 0.1f);
    }
}

/*
 * Checks how the stegosaurus picks a target and what its two attacks do, with the plant at x 0
 * facing right, so that negative x is behind it. The targeting theory runs the scan by hand and
 * then one step, in which the state follows from the chosen target. The attack tests skip
 * targeting and raise the clip's events directly: the tail swipe deals its damage at once, while
 * the shot leaves a projectile to inspect.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The thorn stegosaurus: the enemy behind seen first, the shot ahead, the tail swipe over everything behind.</summary>
public class StegosaurusTests
{
    private static (FieldFixture F, Data_单位主属性 Plant, AI_荆棘剑龙ai Ai) Stegosaurus()
    {
        var f = new FieldFixture();
        var p = f.Spawn("obj_荆棘剑龙", 3, 0);
        f.Step();
        // A full charge means the plant attacks as soon as it has a target, so the state after one
        // step tells which attack it chose.
        p.攻击_间隔 = p.攻击_间隔上限;
        return (f, p, p.GetComponent<AI_荆棘剑龙ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            u.判断_厚度 = 0.3f;
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            set?.Invoke(u);
        });

    /// <summary>
    /// With nothing held, an enemy behind wins over one ahead, and of two behind the nearer wins. A
    /// target held at 5 gives way to one 3 behind, but one held at 1 does not. At -4.5 an enemy is
    /// too far back to be seen, though the swipe below still reaches that spot.
    /// </summary>
    [Theory]
    // Columns: the zombies' x (the stegosaurus stands at 0 facing right), the one held before the scan (-1 none),
    // the one it targets after it (-1 none), the state it then takes.
    [InlineData(new[] { -2f }, -1, 0, "attack_jz")]
    [InlineData(new[] { -4.5f }, -1, -1, "stand")]
    [InlineData(new[] { 5f }, -1, 0, "attack")]
    [InlineData(new[] { 5f, -2f }, -1, 1, "attack_jz")]
    [InlineData(new[] { -3.5f, -1.5f }, -1, 1, "attack_jz")]
    [InlineData(new[] { 5f, -3f }, 0, 1, "attack_jz")]
    [InlineData(new[] { 1f, -3f }, 0, 0, "attack")]
    public void It_looks_behind_first_and_a_held_target_gives_way_only_to_a_nearer_one_behind(float[] xs, int held, int target, string state)
    {
        var (f, plant, ai) = Stegosaurus();
        var zombies = xs.Select(x => Zombie(f, x)).ToList();
        if (held >= 0) plant.判断_当前目标 = zombies[held];

        // The scan is called directly so that the held target set above is what it starts from.
        ai.行动_目标集判断();
        f.Step();

        Assert.Same(target >= 0 ? zombies[target] : null, plant.判断_当前目标);
        Assert.Equal(state, plant.状态机_状态);
    }

    [Fact]
    public void The_tail_strikes_everything_behind_within_reach_six_times_over_past_a_front_shield_and_nothing_ahead()
    {
        var (f, plant, ai) = Stegosaurus();
        plant.属性修正_伤害值 = 2;
        var shielded = Zombie(f, -1, u =>
        {
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 500;
            u.防具_特性_仅前端保护 = true;
        });
        var far = Zombie(f, -4.5f);
        var farther = Zombie(f, -5f);
        var ahead = Zombie(f, 1);

        ai.响应_帧事件(AI_荆棘剑龙ai.甩尾事件);

        // One event carries six times the attack value, doubled here by the damage modifier. The
        // front guard doesn't shelter its bearer from this side: armour and health each lose the
        // full amount.
        var d = plant.攻击_伤害值 * 6 * 2;
        Assert.Equal((500 - d, 1000 - d), (shielded.防具_当前值, shielded.生命值_当前值));
        // Reach ends between 4.5 and 5 behind, and x 1 is spared for being ahead.
        Assert.Equal((1000 - d, 1000f, 1000f), (far.生命值_当前值, farther.生命值_当前值, ahead.生命值_当前值));
    }

    [Fact]
    public void Its_thorn_ahead_leaves_one_ahead_high_up_with_one_hit_and_the_plain_attack_value()
    {
        var (f, plant, ai) = Stegosaurus();
        plant.属性修正_伤害值 = 2;

        ai.响应_帧事件("ATTACK");

        var thorn = f.Engine.Objects.Where(o => o.Alive()).Select(o => o.GetComponent<Data_子弹主属性>()).OfType<Data_子弹主属性>().Single();
        // The thorn carries the plain attack value although the modifier is 2, unlike the swipe.
        // Its health of 1 is spent by a single hit.
        Assert.Equal((plant.攻击_伤害值, 1f, 12f), (thorn.攻击_伤害值, thorn.生命值_当前值, thorn.移动_移动速度));
        Assert.InRange(thorn.判断_高度, 1.5f, 1.7f);
        // Firing starts the charge again from about 0; it was full before the event.
        Assert.InRange(plant.攻击_间隔, -0.1f, 0.1f);
    }
}

/*
 * Covers the knight pea both through its own choice of attack and through events sent directly to
 * its behaviour. Pea spawns it from the template on row 3 at x 0, and Zombie puts sturdy moving
 * records on the same row, so a zombie's x is also its distance ahead. The choice test charges the
 * two separate timers and steps the field, while the bash, sword and shot tests raise the frame
 * event themselves and read the result.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The knight pea: its choice of attack by distance, its shield bash, its pea, and the clank of its armour.</summary>
public class KnightPeaTests
{
    private static (FieldFixture F, Data_单位主属性 Pea, AI_骑士豌豆ai Ai) Pea()
    {
        var f = new FieldFixture();
        var p = f.Spawn("obj_骑士豌豆", 3, 0);
        f.Step();
        return (f, p, p.GetComponent<AI_骑士豌豆ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            // Health of 10000 outlasts the blows, and a speed of 1 makes the record count as
            // moving; the caller's set runs last and can override both.
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.移动_移动速度 = 1;
            set?.Invoke(u);
        });

    [Theory]
    // Columns: the zombie's distance ahead, the bash charged, the state the pea attacks in.
    [InlineData(2.0f, true, "dj")]
    [InlineData(3.0f, true, "attack")]
    [InlineData(2.0f, false, "attack")]
    [InlineData(5.0f, true, "spell")]
    public void It_bashes_point_blank_swords_close_in_and_shoots_farther_off(float d, bool bash, string state)
    {
        var (f, pea, ai) = Pea();
        Zombie(f, d);
        pea.攻击_间隔 = pea.攻击_间隔上限;
        // With the bash uncharged, a zombie at 2.0 is met with the sword state instead of dj.
        ai.技能_间隔 = bash ? ai.技能_间隔上限 : 0;

        f.Step(7);

        Assert.Equal(state, pea.状态机_状态);
    }

    [Fact]
    public void Its_bash_strikes_everything_just_ahead_and_pushes_and_stuns_only_the_small_moving_ones()
    {
        var (f, pea, ai) = Pea();
        var a = Zombie(f, 1);
        var b = Zombie(f, 2.5f);
        var big = Zombie(f, 1.5f, u => u.判断_体型 = 3);
        var still = Zombie(f, 2, u => u.移动_移动速度 = 0);
        // Already being knocked back by 6 in direction -1, this one is hurt and stunned like the
        // others but keeps its own push instead of taking the bash's 5 and 1.
        var sliding = Zombie(f, 2.2f, u => (u.击退_击退距离, u.击退_击退方向) = (6, -1));
        var behind = Zombie(f, -1);
        // The zombie at 2.5 is struck and this one at 3.5 is not, so the bash's reach ends between
        // them.
        var beyond = Zombie(f, 3.5f);
        ai.技能_间隔 = ai.技能_间隔上限;

        ai.响应_帧事件(AI_骑士豌豆ai.盾击事件);

        Assert.Equal(0f, ai.技能_间隔);
        Assert.All([a, b, big, still, sliding], z => Assert.True(z.生命值_当前值 < 10000));
        Assert.All([behind, beyond], z => Assert.Equal(10000f, z.生命值_当前值));
        Assert.All([a, b], z => Assert.Equal((5f, 1f), (z.击退_击退距离, z.击退_击退方向)));
        Assert.All([a, b, sliding], z => Assert.True(z.状态_眩晕 > 0.9f));
        Assert.All([big, still], z => Assert.Equal((0f, 0f), (z.击退_击退距离, z.状态_眩晕)));
        Assert.Equal((6f, -1f), (sliding.击退_击退距离, sliding.击退_击退方向));
    }

    [Fact]
    public void Its_sword_carries_the_damage_modifier_and_its_pea_does_not()
    {
        var (f, pea, ai) = Pea();
        var near = Zombie(f, 2);
        f.Step(7);
        pea.属性修正_伤害值 = 2;

        ai.响应_帧事件(帧事件.攻击);
        f.Step();
        // The blow is the attack value times the modifier 2 times a further 1.5.
        Assert.Equal(10000 - pea.攻击_伤害值 * 2 * 1.5f, near.生命值_当前值, 0.5f);
        // A sword blow leaves the attack timer at half its limit, so the next attack needs only
        // the other half.
        Assert.Equal(0.5f * pea.攻击_间隔上限, pea.攻击_间隔, 0.05f);

        ai.响应_帧事件(AI_骑士豌豆ai.射击事件);
        var shot = Assert.Single(f.Engine.FindComponents<Data_子弹主属性>(), s => s.GameObject.Alive());
        // The modifier is still 2 here, yet the shot carries the plain attack value.
        Assert.Equal((pea.攻击_伤害值, 1f, 16f), (shot.攻击_伤害值, shot.生命值_当前值, shot.移动_移动速度));
    }

    [Theory]
    // Columns: the hit's delivery, whether it clanks on the armour.
    [InlineData(伤害_弹药类型.啃食近战, false)]
    [InlineData(伤害_弹药类型.常规近战, true)]
    [InlineData(伤害_弹药类型.直线弹药, true)]
    [InlineData(伤害_弹药类型.投掷弹药, true)]
    public void Blows_and_shots_clank_on_its_armour_and_bites_do_not(伤害_弹药类型 delivery, bool clank)
    {
        var (f, pea, _) = Pea();
        var zombie = Zombie(f, 1);

        输出.输出_伤害(zombie.GameObject, pea.GameObject, 10, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);
        f.Step();

        Assert.Equal(clank ? 1 : 0, f.Named("音效_Clank").Count);
    }

    [Fact]
    public void Its_shield_and_helmet_dent_as_it_is_hurt_and_mend_when_healed()
    {
        var (f, pea, _) = Pea();
        var arm = pea.Data_Arm!;

        pea.生命值_当前值 = pea.生命值_上限值 * 0.3f;
        f.Step();
        Assert.Equal((2, 2), (arm.GetDisplayIndex("盾牌"), arm.GetDisplayIndex("头盔")));

        // Healing must bring both display indices from 2 back to 0, so they follow current health
        // and do not only climb.
        pea.生命值_当前值 = pea.生命值_上限值;
        f.Step();
        Assert.Equal((0, 0), (arm.GetDisplayIndex("盾牌"), arm.GetDisplayIndex("头盔")));
    }
}

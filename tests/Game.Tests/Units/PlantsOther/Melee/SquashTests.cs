/*
 * Lets the squash play its whole attack on a FieldFixture: it picks an enemy, leaps, crushes what
 * is near the landing point and disappears. Squash spawns it and runs one frame, and Enemy adds
 * sturdy records to row 3 whose lost health shows the crush. The tests drive time only through
 * steps and call no frame events, so their waits matter: at 1.3 seconds it is attacking, at 1.6 in
 * the air, and by 3.3 it has landed.
 */
using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The squash: who it leaps on, what its landing crushes and how hard, and sinking in the pool.</summary>
public class SquashTests
{
    /// <summary>
    /// A size 1 enemy loses 1.5 × 1800 = 2700, a size 2 enemy the plain 1800.
    /// </summary>
    private const float Crush = 1800f; // the template's 攻击_伤害值

    private static (FieldFixture F, Data_单位主属性 Squash) Squash(float x = 0, FieldFixture? field = null)
    {
        var f = field ?? new FieldFixture();
        var s = f.Spawn("obj_窝瓜", 3, x);
        f.Step();
        return (f, s);
    }

    /// <summary>A still enemy of row 3 with plenty of health and the given size class and armour.</summary>
    private static Data_单位主属性 Enemy(FieldFixture f, float x, int size = 1, float armour = 0, bool frontOnly = false)
        => f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            // Far more than the 2700 of the hardest crush here, so victims survive and the loss
            // can be read exactly.
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.判断_体型 = size;
            u.防具_上限值 = u.防具_当前值 = armour;
            if (armour > 0) u.防具_名称 = "铁桶";
            u.防具_特性_仅前端保护 = frontOnly;
        });

    [Fact]
    public void An_enemy_just_behind_turns_it_round_and_it_leaps_back_onto_it_and_is_gone_after_the_landing()
    {
        var (f, squash) = Squash();
        var behind = Enemy(f, -1.5f);
        f.Seconds(1.3f);
        Assert.Equal(("attack", -1f), (squash.状态机_状态, squash.判断_当前方向));

        var landingSound = false;
        // The sound is looked for after every frame because its object may be gone again by the
        // end of the loop.
        for (var i = 0; i < 120; i++)
        {
            f.Step();
            landingSound |= f.Named("音效_Squash").Count > 0;
        }
        Assert.Equal(Crush * 1.5f, 10000 - behind.生命值_当前值, 1f);
        // The landing point is the enemy's x, not a fixed leap length; the position is still
        // readable after the squash has been removed.
        Assert.Equal(behind.Transform.Position.X, squash.Transform.Position.X, 0.01f);
        Assert.False(squash.GameObject.Alive());
        Assert.True(landingSound);
    }

    [Fact]
    public void It_takes_the_nearest_enemy_in_reach_and_crushes_all_close_to_where_it_lands_by_size()
    {
        // The squash lands at 1.2, so the crush is measured from there: 1.9 and 2.4 are 0.7 and
        // 1.2 away and are hit, 4.5 is 3.3 away and is spared. The enemy in row 2 shares the
        // landing x but not the row.
        var (f, squash) = Squash();
        var far = Enemy(f, 1.9f);
        var near = Enemy(f, 1.2f, size: 2);
        var beside = Enemy(f, 2.4f);
        var outOfReach = Enemy(f, 4.5f);
        var otherRow = f.Record(1.2f, 战场布局.行站位Y(2), row: 2, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        f.Seconds(1.3f);
        Assert.Same(near, squash.判断_当前目标);

        f.Seconds(2);
        // Landed on the big one: it takes the plain crush, the small ones round it half as much again.
        Assert.Equal(Crush, 10000 - near.生命值_当前值, 1f);
        Assert.Equal(Crush * 1.5f, 10000 - far.生命值_当前值, 1f);
        Assert.Equal(Crush * 1.5f, 10000 - beside.生命值_当前值, 1f);
        Assert.Equal(10000f, outOfReach.生命值_当前值);
        Assert.Equal(10000f, otherRow.生命值_当前值);
    }

    // Columns: armour, armour guards only the front, the health lost (the rest goes to the armour).
    [Theory]
    [InlineData(1000f, true, Crush * 1.5f)]
    [InlineData(1000f, false, Crush * 1.5f - 1000f)]
    public void A_front_shield_is_crushed_through_but_other_armour_takes_the_crush_first(float armour, bool frontOnly, float lost)
    {
        // With 1000 armour, a front-only shield lets the full 2700 through to health, while other
        // armour absorbs its 1000 first and leaves 1700.
        var (f, _) = Squash();
        var z = Enemy(f, 1.2f, armour: armour, frontOnly: frontOnly);
        f.Seconds(3.3f);
        Assert.Equal(lost, 10000 - z.生命值_当前值, 1f);
    }

    [Fact]
    public void A_damage_buff_does_not_change_the_crush_and_it_cannot_be_hurt_in_the_air()
    {
        var (f, squash) = Squash();
        var z = Enemy(f, 1.2f);
        f.Seconds(1.6f);
        // Raised in mid-air, before the crush is dealt; the loss stays 2700 instead of tripling.
        squash.属性修正_伤害值 = 3;
        Assert.True(squash.特征_无敌);
        f.Seconds(2);
        Assert.Equal(Crush * 1.5f, 10000 - z.生命值_当前值, 1f);
    }

    [Fact]
    public void Landing_in_the_pool_it_crushes_sinks_at_once_and_makes_no_landing_sound()
    {
        var f = new FieldFixture();
        // The splash template is set on the game here so that the landing has one to create, which
        // the last checks look for by name.
        f.Game.特效_水花 = new Template("tx_特效_水花");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(3)));
        // The lily shares the squash's cell and must outlive both the leap and the sinking.
        var lily = f.Spawn("obj_睡莲", 3, 0);
        f.Step();
        var (_, squash) = Squash(0, f);
        var swimmer = Enemy(f, 1.5f);
        swimmer.特性_可下水 = true;
        var landed = false;
        // Ends as soon as the squash is gone, with 240 frames as the limit. The crush is noted
        // frame by frame, so the checks below tell a landing from a mere disappearance.
        for (var i = 0; i < 60 * 4 && squash.GameObject.Alive(); i++)
        {
            f.Step();
            landed |= swimmer.生命值_当前值 < 10000;
        }

        Assert.True(landed);
        Assert.False(squash.GameObject.Alive());
        Assert.DoesNotContain(f.Engine.Objects, o => o.Name == "音效_Squash");
        Assert.NotEmpty(f.Named("tx_特效_水花"));
        Assert.True(lily.GameObject.Alive());
    }

    [Fact]
    public void Rebuilt_by_the_endless_restore_it_goes_back_to_its_cell_first()
    {
        var f = new FieldFixture();
        // Instantiated directly rather than through Squash, because that helper runs a frame
        // before the restore flag and the saved cell could be set.
        var go = f.Engine.Instantiate("obj_窝瓜", new Vector2(5, 战场布局.行站位Y(3)))!;
        var u = go.GetComponent<Data_单位主属性>()!;
        u.无尽创建 = true;
        u.初始位置 = new Vector2(-2.5f, 战场布局.行站位Y(3));
        f.Step();
        Assert.Equal(u.初始位置, go.Transform.Position);
        // The AI keeps its own position as well, and both have to move from x 5 to the cell at
        // -2.5 in the first frame.
        Assert.Equal(u.初始位置, go.GetComponent<AI_窝瓜ai>()!.位置);
    }
    [Fact]
    public void Its_first_scan_runs_on_its_first_frame_whatever_the_shared_stagger_and_the_stagger_still_advances()
    {
        var f = new FieldFixture();
        f.Game.检测_时间点 = 0.9f;
        // The attack charge starts full, so the squash is ready to attack from its first frame.
        var squash = f.Spawn("obj_窝瓜", 3, 0, u => u.攻击_间隔 = u.攻击_间隔上限);
        var enemy = Enemy(f, 1.5f);

        f.Step();

        Assert.Same(enemy, squash.判断_当前目标);
        // The shared time point moves on by exactly one frame, so the early scan neither resets it
        // nor holds it back for other units.
        Assert.Equal(0.9f + FieldFixture.Frame, f.Game.检测_时间点, 5);
    }
}

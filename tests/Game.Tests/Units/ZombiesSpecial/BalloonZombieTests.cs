/*
 * Follows the balloon zombie from floating to walking on foot. Balloon() spawns it in row 3 and
 * steps a frame, Hit() wears the balloon or the body, and Plant() puts a bare plant record in its
 * way. The balloon has its own health in the behaviour, apart from the unit's, and its bubbles are
 * lost when a frame is stepped after the hits. Tests on foot therefore pop it first and wait for
 * the fall.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The balloon zombie: what wears its balloon, the pop and the fall, the rise over a plant, the bite on foot, the PvP line.</summary>
public class BalloonZombieTests
{
    /// <summary>
    /// The body gets 5000 health so that hits meant for the balloon stay far from killing it. The
    /// before action runs ahead of the spawn, for anything the zombie must find on its first frame.
    /// </summary>
    private static (FieldFixture F, Data_单位主属性 Zombie, AI_气球僵尸ai Ai) Balloon(float x = 8, Action<FieldFixture>? before = null)
    {
        var f = new FieldFixture();
        before?.Invoke(f);
        var z = f.Spawn("obj_气球僵尸", 3, x, u => u.生命值_上限值 = u.生命值_当前值 = 5000);
        f.Step();
        return (f, z, z.GetComponent<AI_气球僵尸ai>()!);
    }

    /// <summary>
    /// Element and delivery are fixed, so the attack type is the only thing that decides whether
    /// the balloon is worn.
    /// </summary>
    private static void Hit(Data_单位主属性 z, float d, 伤害_攻击类型 kind) =>
        输出.输出_伤害(null, z.GameObject, d, kind, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);

    private static Data_单位主属性 Plant(FieldFixture f, float x, 单位_碰撞类型 kind = 单位_碰撞类型.地面) =>
        f.Record(x, 战场布局.行站位Y(3), camp: 1, set: u =>
        {
            u.判断_身高 = 1.6f;
            u.判断_厚度 = 0.3f;
            u.判断_碰撞类型 = kind;
            u.生命值_上限值 = u.生命值_当前值 = 300;
        });

    [Theory]
    // Columns: the hits' kind, each hit's damage, hits, the balloon's health after, bubbles lost, pop sounds.
    [InlineData(伤害_攻击类型.钝伤, 100, 3, 100, 0, 0)]
    [InlineData(伤害_攻击类型.刺穿, 30, 1, 70, 0, 0)]
    [InlineData(伤害_攻击类型.刺穿, 40, 1, 60, 1, 1)]
    [InlineData(伤害_攻击类型.刺穿, 35, 2, 30, 2, 2)]
    [InlineData(伤害_攻击类型.刺穿, 150, 1, -50, 3, 3)]
    public void Only_piercing_hits_wear_the_balloon_by_what_they_send_and_one_big_hit_pops_every_bubble(
        伤害_攻击类型 kind, float d, int hits, float left, int lost, int pops)
    {
        var (f, z, ai) = Balloon();
        // The hits land before a single step, so several bubbles can go in one frame. Two of 35
        // take the balloon from 100 to 30 and cost two bubbles with two pops, while the body still
        // loses the full 70.
        for (var i = 0; i < hits; i++) Hit(z, d, kind);
        f.Step();

        Assert.Equal((left, lost), (ai.气球生命值, ai.气球临界状态));
        Assert.Equal(pops, f.Named("音效_BalloonPop").Count);
        Assert.Equal(5000 - d * hits, z.生命值_当前值);
        Assert.Equal(lost == 3 ? AI_气球僵尸ai.坠落 : "walk", z.状态机_状态);
    }

    [Fact]
    public void It_floats_at_one_and_a_half_times_its_pace_whatever_its_clip_does()
    {
        var (f, z, _) = Balloon();
        var x = z.Transform.Position.X;

        f.Seconds(2);

        // Negative because it floats left. The last argument compares to one decimal place.
        Assert.Equal(-2 * 1.5f * z.移动_移动速度, z.Transform.Position.X - x, 1);
    }

    [Fact]
    public void Popped_it_falls_to_the_ground_and_walks_on_foot()
    {
        var (f, z, _) = Balloon();
        Assert.Equal((0.75f, 单位_碰撞类型.低空), (z.判断_高度, z.判断_碰撞类型));

        // Exactly the balloon's whole health, which is enough to pop it, since 0 counts as lost.
        Hit(z, 100, 伤害_攻击类型.刺穿);
        f.Seconds(2);

        Assert.Equal((0f, 单位_碰撞类型.地面), (z.判断_高度, z.判断_碰撞类型));
        Assert.Equal(AI_气球僵尸ai.落地行走, z.状态机_状态);
    }

    [Theory]
    // Columns: the plant's class, the highest the zombie flies passing it, its class then.
    [InlineData(单位_碰撞类型.地面, 2.6f, 单位_碰撞类型.飞行)]
    [InlineData(单位_碰撞类型.低矮, 0.75f, 单位_碰撞类型.低空)]
    public void It_rises_over_a_plant_in_its_way_to_a_unit_above_it_but_not_over_a_low_one(单位_碰撞类型 kind, float top, 单位_碰撞类型 highClass)
    {
        var (f, z, _) = Balloon(2);
        var plant = Plant(f, 0, kind);
        var highest = 0f;
        var classAtTop = 单位_碰撞类型.无;
        // Stops once the zombie is 2 past the plant, or after 480 frames if it gets stuck, which
        // the position check below then reports.
        for (var i = 0; i < 60 * 8 && z.Transform.Position.X > -2; i++)
        {
            f.Step();
            // Equal heights pass through, so the class kept is that of the last frame at the top.
            // The 2.6 expected is the plant's height of 1.6 plus 1, and 0.75 is the floating
            // height, meaning no rise at all.
            if (z.判断_高度 < highest) continue;
            highest = z.判断_高度;
            classAtTop = z.判断_碰撞类型;
        }

        Assert.Equal(top, highest, 2);
        Assert.Equal(highClass, classAtTop);
        Assert.True(z.Transform.Position.X < -1, "it floats on past the plant");
        Assert.Equal(300, plant.生命值_当前值);
    }

    [Fact]
    public void Come_down_beside_a_plant_it_bites_it_even_from_the_balloon_s_stand()
    {
        var (f, z, _) = Balloon(1);
        Hit(z, 100, 伤害_攻击类型.刺穿);
        f.Seconds(1.5f);
        // Added only after the fall, so the zombie meets it on foot and has no chance to rise over
        // it.
        var plant = Plant(f, 0.4f);
        // Where the balloon's stand would have held it for good beside its target.
        z.判断_当前目标 = plant;
        z.状态机_状态 = "stand";

        f.Seconds(1);

        Assert.Equal(AI_气球僵尸ai.落地攻击, z.状态机_状态);
        Assert.True(plant.生命值_当前值 < 300);
    }

    [Theory]
    // Columns: a PvP match, the balloon is lost past the far base line.
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void In_a_match_the_balloon_is_lost_past_the_far_base_line(bool pvp, bool lost)
    {
        var (f, z, ai) = Balloon(-6, f =>
        {
            f.Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>().模式_PVP = pvp;
            // The line is set in both cases and the zombie starts 1 beyond it, so only the match
            // mode can make the difference.
            f.Game.地图左底线 = -5;
        });

        f.Step();

        Assert.Equal(lost, ai.气球生命值 <= 0);
    }
}

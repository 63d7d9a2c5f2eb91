using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The newspaper and weekly-magazine zombies from their templates: the paper's end, the rage and what it multiplies.</summary>
public class PaperZombieTests
{
    private static (FieldFixture, Data_单位主属性) Zombie(string template, float x = 10, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, x, set);
        f.Step();
        return (f, z);
    }

    private static void Hit(Data_单位主属性 z, float amount, 伤害_属性类型 element = 伤害_属性类型.物理) =>
        输出.输出_伤害(null, z.GameObject, amount, 伤害_攻击类型.切割, element, 伤害_弹药类型.直线弹药, false);

    // Columns: template, how the paper goes ("worn": hits to 0, "fire": one small fire hit, "head": the head falls).
    [Theory]
    [InlineData("obj_读报僵尸", "worn")]
    [InlineData("obj_读报僵尸", "fire")]
    [InlineData("obj_读报僵尸", "head")]
    [InlineData("obj_周刊僵尸", "fire")]
    public void Losing_the_paper_any_way_stops_the_zombie_for_its_rage_then_it_stays_in_rage(string template, string how)
    {
        var (f, z) = Zombie(template);
        switch (how)
        {
            case "worn": Hit(z, z.防具_上限值); break;
            case "fire": Hit(z, 1, 伤害_属性类型.火焰); break;
            case "head": z.生命值_当前值 = z.生命值_临界值; break;
        }
        f.Step(2);
        Assert.Equal(("fn", 3, 0f), (z.状态机_状态, z.防具_临界状态, z.防具_当前值));
        Assert.Single(f.Named(template == "obj_读报僵尸" ? "tx_特效_报纸" : "tx_特效_周刊"));
        var x = z.Transform.Position.X;
        f.Seconds(1);
        Assert.Equal(x, z.Transform.Position.X); // the rage clip plays in place
        f.Seconds(1.5f);
        // After the rage clip it walks in rage (a headless one bleeds on in its rage states or dies).
        if (how == "head") Assert.Contains(z.状态机_状态, new[] { "stand_fn", "walk_fn", "death" });
        else Assert.Equal("walk_fn", z.状态机_状态);
    }

    [Fact]
    public void A_zombie_that_dies_in_the_frame_its_paper_goes_dies_rather_than_rages()
    {
        var (f, z) = Zombie("obj_读报僵尸");
        Hit(z, z.防具_上限值 + z.生命值_上限值 + 10);
        f.Step();
        Assert.Equal("death", z.状态机_状态);
    }

    // Columns: template, walk factor, bite factor (rage against paper, same stats).
    [Theory]
    [InlineData("obj_读报僵尸", 6f, 8f)]
    [InlineData("obj_周刊僵尸", 4f, 20f)]
    public void The_rage_walks_and_bites_faster_by_the_classs_factors(string template, float walk, float bite)
    {
        float Walked(bool rage)
        {
            var (f, z) = Zombie(template, set: u => { if (rage) u.防具_当前值 = u.防具_上限值 = 0; });
            if (rage) z.防具_临界状态 = 2;
            f.Seconds(3);
            if (rage) Assert.Equal("walk_fn", z.状态机_状态);
            var x = z.Transform.Position.X;
            f.Seconds(4);
            return x - z.Transform.Position.X;
        }
        float Bitten(bool rage)
        {
            var (f, z) = Zombie(template, 0, u =>
            {
                u.攻击_伤害值 = 100; // a round bite, so the ratio is not lost in the wall's rounding
                if (rage) u.防具_当前值 = u.防具_上限值 = 0;
            });
            if (rage) z.防具_临界状态 = 2;
            var wall = f.Spawn("obj_坚果墙", 3, -0.2f, u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
            f.Seconds(3);
            var hp = wall.生命值_当前值;
            f.Seconds(2);
            return hp - wall.生命值_当前值;
        }
        Assert.Equal(walk, Walked(true) / Walked(false), walk * 0.1f);
        Assert.Equal(bite, Bitten(true) / Bitten(false), bite * 0.05f);
    }

    [Fact]
    public void For_5_s_after_its_magazine_goes_nothing_hurts_the_magazine_zombie()
    {
        var (f, z) = Zombie("obj_周刊僵尸");
        Hit(z, z.防具_上限值);
        f.Step();
        var hp = z.生命值_当前值;
        f.Seconds(4.5f);
        Hit(z, 100);
        Assert.Equal(hp, z.生命值_当前值);
        f.Seconds(1);
        Hit(z, 100);
        Assert.Equal(hp - 100, z.生命值_当前值);
    }

    [Fact]
    public void A_paper_zombie_rebuilt_without_paper_rages_but_makes_no_flying_paper()
    {
        var (f, z) = Zombie("obj_周刊僵尸", set: u => { u.无尽创建 = true; u.防具_当前值 = 0; });
        f.Step();
        Assert.Equal(("fn", 0f), (z.状态机_状态, z.状态_周刊僵尸狂暴));
        Assert.Empty(f.Named("tx_特效_周刊"));
    }

    // Columns: template, whether its paper or can is gone, a walking state of the form it is not in.
    // Left there (a rebuild, a status), it walks on in that state rather than standing frozen in a clip it cannot leave.
    [Theory]
    [InlineData("obj_读报僵尸", true, "walk")]
    [InlineData("obj_周刊僵尸", false, "walk_fn")]
    [InlineData("obj_垃圾桶僵尸", false, "walk")]
    public void A_zombie_left_in_a_walk_of_the_other_form_walks_on_in_it(string template, bool armourGone, string state)
    {
        var (f, z) = Zombie(template, set: u => { if (armourGone) u.防具_当前值 = u.防具_上限值 = 0; });
        if (armourGone) z.防具_临界状态 = 3;
        z.状态机_状态 = state;
        var x = z.Transform.Position.X;
        f.Seconds(2);
        Assert.Equal(state, z.状态机_状态);
        Assert.True(x - z.Transform.Position.X > 0.05f, $"walked {x - z.Transform.Position.X}");
    }

    // Columns: template, its walking state. A size of 0 gives a still walk clip, not an infinite speed.
    [Theory]
    [InlineData("obj_读报僵尸", "walk")]
    [InlineData("obj_周刊僵尸", "walk")]
    [InlineData("obj_垃圾桶僵尸", "walk_t")]
    [InlineData("obj_铁栅门僵尸", "walk_zl")]
    [InlineData("obj_海盗小鬼盾僵尸", "walk_zl")]
    [InlineData("obj_普通小鬼", "walk")]
    [InlineData("obj_潜行小鬼", "walk")]
    public void A_walker_of_size_0_plays_its_walk_clip_at_speed_0(string template, string state)
    {
        var (f, z) = Zombie(template);
        f.Step(2);
        z.属性修正_尺寸 = 0;
        f.Step();
        var ai = z.GetComponent<单位行为>()!;
        Assert.Equal((state, 0f), (z.状态机_状态, ai.当前动画速度));
    }
}

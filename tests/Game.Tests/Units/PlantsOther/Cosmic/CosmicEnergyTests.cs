using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The cosmic energy contract: the bean's gift, the apple's spending on its big shot, the nut's lamps and crush guard.</summary>
public class CosmicEnergyTests
{
    // Columns: the receiver's row (the bean stands on row 3 at x = 0), its x, its camp, its capacity, its energy and
    // health before (of 4000), its energy and health after the gift.
    public static TheoryData<int, float, int, int, int, float, int, float> Gifts => new()
    {
        { 3, 2.5f, 1, 3, 0, 1000, 3, 2000 },
        { 3, -5, 1, 3, 2, 1000, 3, 2000 },
        { 3, 2.5f, 1, 3, 0, 4000, 3, 4000 },
        { 3, 2.5f, 1, 3, 3, 1000, 3, 1000 },
        { 3, 7.5f, 1, 3, 0, 1000, 0, 1000 },
        { 2, 0, 1, 3, 0, 1000, 0, 1000 },
        { 3, 2.5f, 2, 3, 0, 1000, 0, 1000 },
        { 3, 2.5f, 1, 0, 0, 1000, 0, 1000 },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void The_bean_gives_health_and_energy_only_to_the_cosmic_allies_of_its_row_within_reach_that_are_not_full(int row, float x,
        int camp, int capacity, int energy, float health, int energyAfter, float healthAfter)
    {
        var f = new FieldFixture();
        var bean = f.Spawn("obj_宇宙豆", 3, 0);
        var ally = f.Record(x, 战场布局.行站位Y(row), row, camp, u =>
        {
            u.宇宙能量_上限值 = capacity;
            u.宇宙能量_当前值 = energy;
            u.生命值_上限值 = 4000;
            u.生命值_当前值 = health;
        });
        f.Step();

        bean.GetComponent<AI_宇宙豆ai>()!.响应_帧事件("ATTACK");

        Assert.Equal((energyAfter, healthAfter), (ally.宇宙能量_当前值, ally.生命值_当前值));
    }

    [Fact]
    public void A_bean_with_no_cosmic_ally_plays_its_sound_gives_nothing_and_is_gone_at_the_end_of_its_clip()
    {
        var f = new FieldFixture();
        var bean = f.Spawn("obj_宇宙豆", 3, 0);
        var plain = f.Record(2.5f, 战场布局.行站位Y(3), 3, 1, u => u.生命值_当前值 = 50);
        f.Step();
        var sounds = f.Sounds;

        bean.GetComponent<AI_宇宙豆ai>()!.响应_帧事件("ATTACK");
        Assert.Equal((sounds + 1, 50f, 0), (f.Sounds, plain.生命值_当前值, plain.宇宙能量_当前值));

        f.Seconds(2);
        Assert.False(bean.GameObject.Alive());
    }

    /// <summary>An apple on row 3 at x = -5 facing a standing zombie, charged and holding <paramref name="energy"/>.</summary>
    private static (FieldFixture, Data_单位主属性, AI_宇宙苹果ai) Apple(int energy)
    {
        var f = new FieldFixture();
        var apple = f.Spawn("obj_宇宙苹果", 3, -5, u => u.宇宙能量_当前值 = energy);
        f.Spawn("obj_普通僵尸", 3, 5, u => u.移动_移动速度 = 0);
        f.Step();
        var b = apple.GetComponent<AI_宇宙苹果ai>()!;
        apple.攻击_间隔 = apple.攻击_间隔上限;
        b.行动_目标集判断();
        f.Step();
        return (f, apple, b);
    }

    [Theory]
    // Columns: energy held, the clip the charged apple enters.
    [InlineData(0, "attack")]
    [InlineData(2, "attack_spell")]
    public void A_charged_apple_with_a_target_enters_its_big_shot_while_it_holds_energy_and_its_normal_shot_while_empty(int energy, string state)
    {
        var (_, apple, _) = Apple(energy);
        Assert.Equal(state, apple.状态机_状态);
    }

    [Fact]
    public void Each_big_shot_spends_one_energy_flies_fast_through_eight_for_five_times_the_damage_and_halves_the_wait()
    {
        var (f, apple, b) = Apple(2);

        b.响应_帧事件("ATTACK_SPELL");
        b.响应_帧事件("ATTACK_SPELL");
        b.响应_帧事件("ATTACK_SPELL"); // empty by now: it still fires, and the energy stays at 0

        Assert.Equal((0, 0.5f * apple.攻击_间隔上限), (apple.宇宙能量_当前值, apple.攻击_间隔));
        var shots = f.Named("宇宙苹果大").Select(g => g.GetComponent<Data_子弹主属性>()!).ToList();
        Assert.Equal(3, shots.Count);
        Assert.All(shots, s => Assert.Equal((100f, 8f, 18f), (s.攻击_伤害值, s.生命值_当前值, s.移动_移动速度)));
    }

    [Fact]
    public void The_big_shot_strikes_a_front_shield_twice_over_and_flies_on_to_the_next()
    {
        var f = new FieldFixture();
        var shielded = f.Spawn("obj_海盗小鬼盾僵尸", 3, 2, u => u.移动_移动速度 = 0);
        var behind = f.Spawn("obj_普通僵尸", 3, 5, u => u.移动_移动速度 = 0);
        f.Step();
        var shield = shielded.防具_当前值;
        var shot = f.Engine.Instantiate("子弹/宇宙苹果大", new Vector2(-2, 战场布局.行站位Y(3)))!.GetComponent<Data_子弹主属性>()!;
        (shot.判断_阵营, shot.攻击_伤害值, shot.判断_行, shot.移动_方向, shot.移动_移动速度, shot.碰撞_碰撞箱上位置) = (1, 100, 3, new Vector2(1, 0), 18, -2);
        shot.生命值_上限值 = shot.生命值_当前值 = 8;

        f.Seconds(0.6f);

        // The blow on the shield, then the body's blow, which the shield in front also takes.
        Assert.Equal(shield - 200, shielded.防具_当前值);
        Assert.True(behind.生命值_当前值 < behind.生命值_上限值, "the shot stopped at the first zombie");
        Assert.Equal(6, shot.生命值_当前值);
    }

    [Theory]
    // Columns: the nut's energy, whether it cannot be crushed, lamps 灯1, 灯3, 灯2 (1 lit).
    [InlineData(0, false, 0, 0, 0)]
    [InlineData(1, true, 1, 0, 0)]
    [InlineData(2, true, 1, 1, 0)]
    [InlineData(3, true, 1, 1, 1)]
    public void The_nut_cannot_be_crushed_while_it_holds_energy_and_its_lamps_count_it(int energy, bool guarded, int lamp1, int lamp3, int lamp2)
    {
        var f = new FieldFixture();
        var nut = f.Spawn("obj_宇宙坚果", 3, 0, u => u.宇宙能量_当前值 = energy);
        f.Step();
        f.Step();

        var arm = nut.Data_Arm!;
        Assert.Equal((guarded, lamp1, lamp3, lamp2),
            (nut.特性_免疫碾压秒杀, arm.GetDisplayIndex("灯1"), arm.GetDisplayIndex("灯3"), arm.GetDisplayIndex("灯2")));
    }
}

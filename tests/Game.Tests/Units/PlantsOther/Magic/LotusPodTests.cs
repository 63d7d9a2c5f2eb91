using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The magic lotus pod: a 2 s wind-up, a burst of forty short-lived seeds off its looping clip, 1 s between bursts.</summary>
public class LotusPodTests
{
    /// <summary>A pod from its template on row 3 at x = -5, charged, and a zombie rooted ahead within its reach.</summary>
    private static (FieldFixture F, Data_单位主属性 Pod, Data_单位主属性 Zombie) Charged(float zombieX = 2f)
    {
        var f = new FieldFixture();
        var pod = f.Spawn("obj_魔法莲蓬", 3, -5);
        f.Step();
        pod.攻击_间隔 = pod.攻击_间隔上限;
        var zombie = f.Spawn("obj_普通僵尸", 3, zombieX, Rooted);
        return (f, pod, zombie);
    }

    /// <summary>A zombie that stands where it is put and outlasts every burst.</summary>
    private static void Rooted(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 100000;
        u.移动_移动速度 = 0;
    }

    [Fact]
    public void It_winds_up_for_two_seconds_then_its_looping_clip_fires_all_forty_seeds_and_winds_up_again()
    {
        var (f, pod, zombie) = Charged();
        var ai = pod.GetComponent<AI_魔法莲蓬ai>()!;
        f.Seconds(0.3f);
        Assert.Equal(AI_魔法莲蓬ai.蓄力, pod.状态机_状态);
        f.Seconds(1.6f);
        Assert.Equal(AI_魔法莲蓬ai.蓄力, pod.状态机_状态); // not yet: 2 s of game time
        f.Seconds(0.3f);
        Assert.Equal("attack", pod.状态机_状态);

        var hurt = 0f;
        var seconds = 0f;
        while (pod.状态机_状态 == "attack" && seconds < 10f)
        {
            f.Step();
            seconds += 1 / 60f;
        }
        f.Seconds(0.5f);
        hurt = zombie.生命值_上限值 - zombie.生命值_当前值;

        // The fortieth seed starts the short wind-up with a full burst; every seed reached the zombie.
        Assert.Equal((AI_魔法莲蓬ai.蓄力, AI_魔法莲蓬ai.每轮子弹), (pod.状态机_状态, ai.子弹));
        Assert.Equal(AI_魔法莲蓬ai.每轮子弹 * pod.攻击_伤害值, hurt, 1);
        Assert.InRange(ai.填充时间, 0.4f, AI_魔法莲蓬ai.再次填充);
    }

    [Fact]
    public void Its_seeds_die_short_of_a_zombie_beyond_their_reach()
    {
        // 15 a second for 0.75 s from a unit ahead of the pod: they die near x = 7.25, short of a zombie at 9 that a
        // longer sight than the template's lets the pod aim at.
        var (f, pod, zombie) = Charged(zombieX: 9f);
        pod.攻击_范围 = 20;
        f.Seconds(6f);
        Assert.NotEqual("stand", pod.状态机_状态);
        Assert.Equal(zombie.生命值_上限值, zombie.生命值_当前值);
    }

    [Fact]
    public void Without_a_target_the_burst_ends_at_the_clip_end_and_the_next_starts_with_a_fresh_wind_up()
    {
        var (f, pod, zombie) = Charged();
        var ai = pod.GetComponent<AI_魔法莲蓬ai>()!;
        f.Seconds(2.4f);
        Assert.Equal("attack", pod.状态机_状态);
        f.Engine.Destroy(zombie.GameObject);
        f.Seconds(1f);
        Assert.Equal("stand", pod.状态机_状态);

        f.Spawn("obj_普通僵尸", 3, 2f, Rooted);
        f.Seconds(0.3f);
        Assert.Equal((AI_魔法莲蓬ai.蓄力, AI_魔法莲蓬ai.每轮子弹), (pod.状态机_状态, ai.子弹));
        Assert.True(ai.填充时间 > 1.5f);
    }
}

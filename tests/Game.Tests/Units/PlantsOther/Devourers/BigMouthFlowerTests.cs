/*
 * Lets the flower find a victim by itself while frames run, then raises its animation events by
 * hand to carry the attack through. Flower builds a fresh field with the flower at x = 0 on row 3,
 * and Zombie places 1000-health records on that row. A swallow puts the flower in the 咀嚼 state
 * until its time is up, then in 咀嚼结束, from which one more event returns it to stand. Bite acts on
 * the target already chosen, so the tests run 0.3 seconds before calling it.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The big-mouth flower: what it swallows and for how long it chews, what it bites instead, and what a swallow leaves behind.</summary>
public class BigMouthFlowerTests
{
    private static (FieldFixture F, Data_单位主属性 Flower, AI_大嘴花ai Ai) Flower()
    {
        var f = new FieldFixture();
        var m = f.Spawn("obj_大嘴花", 3, 0);
        f.Step();
        return (f, m, m.GetComponent<AI_大嘴花ai>()!);
    }

    /// <summary>
    /// Health is fixed at 1000, so a critical value of 1000 makes a zombie that already stands at
    /// its threshold and can only be bitten.
    /// </summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int size = 1, float critical = 0, bool immune = false)
        => f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            (u.生命值_上限值, u.生命值_当前值, u.生命值_临界值, u.判断_体型, u.特性_免疫负面效果) = (1000, 1000, critical, size, immune);
            u.GameObject.Tag = Data_单位主属性.单位标签;
        });

    /// <summary>
    /// Raises the events in the order of the attack: the strike, the swallow, the end of the clip.
    /// The closing step lets the new state and any removal take effect before the asserts.
    /// </summary>
    private static void Bite(FieldFixture f, AI_大嘴花ai ai)
    {
        ai.响应_帧事件(帧事件.攻击);
        ai.响应_帧事件(AI_大嘴花ai.吞下事件);
        ai.响应_帧事件(帧事件.攻击结束);
        f.Step();
    }

    [Fact]
    public void Its_chewing_clock_starts_full_or_it_would_never_look_for_a_first_victim()
    {
        // Instantiated straight from the engine and never stepped, so the timer read here is the
        // one the template carries.
        var template = new FieldFixture().Engine.Instantiate("obj_大嘴花", System.Numerics.Vector2.Zero)!.GetComponent<Data_单位主属性>()!;
        Assert.True(template.攻击_间隔 >= template.攻击_间隔上限, $"攻击_间隔 {template.攻击_间隔} is below 攻击_间隔上限 {template.攻击_间隔上限}");
    }

    [Theory]
    // Columns: the victim's size class, its critical value, immune to negative effects; the seconds it is chewed
    // (0: bitten, not swallowed).
    [InlineData(0, 0f, false, 6f)]
    [InlineData(1, 0f, false, 12f)]
    [InlineData(2, 0f, false, 30f)]
    [InlineData(3, 0f, false, 0f)]
    [InlineData(1, 0f, true, 0f)]
    [InlineData(1, 1000f, false, 0f)]
    public void It_swallows_by_size_and_chews_for_as_long_or_bites_what_it_cannot_swallow(int size, float critical, bool immune, float chew)
    {
        var (f, flower, ai) = Flower();
        var z = Zombie(f, 1, size, critical, immune);
        f.Seconds(0.3f);
        Assert.Equal(("attack", z), (flower.状态机_状态, flower.判断_当前目标));

        Bite(f, ai);

        if (chew == 0)
        {
            Assert.True(z.Alive());
            Assert.Equal(1000 - flower.攻击_伤害值, z.生命值_当前值, 0.01f);
            Assert.NotEqual(AI_大嘴花ai.咀嚼, flower.状态机_状态);
            return;
        }
        Assert.False(z.Alive());
        Assert.Equal(AI_大嘴花ai.咀嚼, flower.状态机_状态);
        // The end is bracketed by half a second on both sides: a size 1 victim is still being
        // chewed at 11.5 seconds and is finished by 12.5.
        f.Seconds(chew - 0.5f);
        Assert.Equal(AI_大嘴花ai.咀嚼, flower.状态机_状态);
        f.Seconds(1f);
        Assert.Equal(AI_大嘴花ai.咀嚼结束, flower.状态机_状态);
        ai.响应_帧事件(AI_大嘴花ai.咀嚼结束事件);
        Assert.Equal("stand", flower.状态机_状态);
    }

    [Fact]
    public void A_chilled_flower_at_half_global_speed_chews_twice_as_long()
    {
        var (f, flower, ai) = Flower();
        Zombie(f, 1, size: 0);
        f.Seconds(0.3f);
        Bite(f, ai);
        flower.状态_冰冻 = 1000;
        f.Step();
        Assert.Equal(0.5f, flower.属性修正_全局速度);
        // Size 0 takes 6 seconds at full speed, so 12 are expected here. The chill of 1000 set
        // above outlasts the whole wait.
        var chew = 2 * AI_大嘴花ai.咀嚼时间[0];

        f.Seconds(chew - 0.5f);
        Assert.Equal(AI_大嘴花ai.咀嚼, flower.状态机_状态);
        f.Seconds(1f);
        Assert.Equal(AI_大嘴花ai.咀嚼结束, flower.状态机_状态);
    }

    [Fact]
    public void Chewing_stands_still_at_game_speed_0_and_it_finds_nothing_meanwhile()
    {
        var (f, flower, ai) = Flower();
        Zombie(f, 1, size: 0);
        f.Seconds(0.3f);
        Bite(f, ai);
        // Within reach during the whole chew, so the null target below shows that the flower is
        // not looking, not that nothing is there.
        var next = Zombie(f, 1.2f);

        f.Game.游戏属性_游戏速度 = 0;
        f.Seconds(10);
        Assert.Equal(AI_大嘴花ai.咀嚼, flower.状态机_状态);
        f.Game.游戏属性_游戏速度 = 1;
        // Only 5 of the 6 seconds have counted by now. Had the 10 seconds at speed 0 counted too,
        // the chew would already be over.
        f.Seconds(5);
        Assert.Equal((AI_大嘴花ai.咀嚼, (Data_单位主属性?)null), (flower.状态机_状态, flower.判断_当前目标));
        f.Seconds(1.5f);
        ai.响应_帧事件(AI_大嘴花ai.咀嚼结束事件);
        f.Seconds(0.3f);
        Assert.Equal(next, flower.判断_当前目标);
    }

    [Fact]
    public void A_swallowed_zombie_leaves_its_row_and_no_target_and_no_enemy_holds_the_win()
    {
        var (f, _, ai) = Flower();
        var z = Zombie(f, 1);
        var hunter = f.Record(3, 战场布局.行站位Y(3), camp: 1, set: u => u.判断_当前目标 = z);
        var spawner = f.Engine.CreateObject("刷怪器").AddComponent<Data_刷怪器>();
        f.Seconds(0.3f);
        // The zombie must hold the win before the bite, or the false result after it would prove
        // nothing.
        Assert.True(spawner.敌人存活判定_胜利());

        Bite(f, ai);

        Assert.DoesNotContain(z, f.Game.单位集_获取(3)!);
        Assert.False(hunter.判断_当前目标.Alive());
        Assert.False(spawner.敌人存活判定_胜利());
        Assert.Empty(f.Engine.FindComponents<Data_掉落物主属性>());
    }

    [Fact]
    public void It_never_targets_what_stands_behind_it_but_takes_one_level_with_it()
    {
        var (f, flower, _) = Flower();
        var behind = Zombie(f, -0.3f);
        f.Seconds(0.3f);
        Assert.Null(flower.判断_当前目标);

        // At x = 0, exactly level with the flower, the zombie is still a valid target, while one
        // at -0.3 is not.
        var level = Zombie(f, 0f);
        f.Seconds(0.3f);
        Assert.Equal(level, flower.判断_当前目标);
        Assert.True(behind.Alive());
    }
}

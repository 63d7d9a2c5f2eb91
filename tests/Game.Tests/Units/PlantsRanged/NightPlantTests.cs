/*
 * Spawns night plants from their templates, or bare records where only one rule matters, and steps
 * the field frame by frame. Shots, waking and revenge fire are triggered by sending the behaviours
 * the events their clips would send, so most results do not hang on clip timing. Day or night must
 * be set before the plant's first frame, since that frame decides whether a mushroom sleeps.
 * Timers and states are also written by hand to reach a case quickly.
 */
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The night yard's plants from their templates: the shots they fill, the mushrooms' sleep, growth and revenge, the coffee bean's wake.</summary>
public class NightPlantTests
{
    /// <summary>
    /// The hits column is compared with the shot's current health, which holds how many hits it has
    /// left. The 小蛙 row is the one whose damage must stay at 20 while the plant's modifier is above
    /// 1.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float, float, bool> Shots => new()
    {
        // Columns: plant template, shot name, shot damage at editor values, hits, speed, picture height, distance
        // ahead where it appears, whether a damage-raising status reaches the shot.
        { "obj_小喷菇", "小喷菇孢子", 20, 1, 12, 0.1f, 0.25f, true },
        { "obj_复仇菇", "复仇菇子弹", 100, 1, 16, 1.2f, 0.25f, true },
        { "obj_小蛙", "小蛙音波", 20, 5, 18, 1.3f, 1, false },
        { "obj_竹笋炮", "竹笋炮弹", 40, 1, 15, 0.9f, 1, true },
        { "obj_火龙果炮", "火龙果炮弹", 30, 1, 20, 0.8f, 1, true },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void On_its_attack_event_the_plant_fires_one_shot_along_its_facing_filled_for_its_kind(
        string template, string shotName, float damage, float hits, float speed, float height, float ahead, bool raised)
    {
        var f = new FieldFixture();
        // Night keeps the mushrooms among these templates awake.
        f.Game.游戏属性_白天 = false;
        var plant = f.Spawn(template, 3, -5, u =>
        {
            u.判断_前进方向 = -1;
            u.属性修正_尺寸 = 1.2f;
        });
        f.Step();
        输出.输出_状态(plant.GameObject, "国王菇BUFF", 10);
        // The status is only turned into a damage modifier when a frame runs, so it is stepped
        // once more before the modifier is read.
        f.Step();
        var mod = plant.属性修正_伤害值;
        // With a modifier of 1, raised and unraised shots would have the same damage and the last
        // column would test nothing.
        Assert.True(mod > 1);

        plant.GetComponent<单位行为>()!.响应_帧事件("ATTACK");

        var shot = Assert.Single(f.Named(shotName)).GetComponent<Data_子弹主属性>()!;
        // The plant faces left, so ahead means a smaller x: 0.25 ahead of -5 is -5.25. The picture
        // height is kept in 判断_高度 and does not move the shot's position.
        Assert.Equal(plant.Transform.Position + new Vector2(-ahead, 0), shot.Transform.Position);
        Assert.Equal((1, raised ? damage * mod : damage, hits, 3, speed, new Vector2(-1, 0), height),
            (shot.判断_阵营, shot.攻击_伤害值, shot.生命值_当前值, shot.判断_行, shot.移动_移动速度, shot.移动_方向, shot.判断_高度));
        // Facing mirrors x only, while the plant's size of 1.2 scales both axes.
        Assert.Equal(new Vector2(-1.2f, 1.2f), shot.Transform.LocalScale);
    }

    public static TheoryData<string, bool, bool, string> Sleep => new()
    {
        // Columns: mushroom template, daytime, coffee flag already on the record, state after the first frame.
        { "obj_小喷菇", true, false, "sj" },
        { "obj_小喷菇", false, false, "stand" },
        { "obj_小喷菇", true, true, "stand" },
        { "obj_复仇菇", true, false, "sj" },
        { "obj_复仇菇", false, false, "stand" },
        { "obj_小蛙", true, false, "stand" },
        { "obj_大喷菇", true, false, "sj" },
        { "obj_大喷菇", false, false, "stand" },
        { "obj_忧郁菇", true, false, "sj" },
        { "obj_忧郁菇", true, true, "stand" },
        { "obj_雷蘑菇", true, false, "sj" },
        { "obj_雷蘑菇", false, false, "stand" },
        { "obj_黏液菇", true, false, "sj" },
        { "obj_黏液菇", true, true, "stand" },
        { "obj_大锤菇", true, false, "sj" },
        { "obj_大锤菇", false, false, "stand" },
    };

    [Theory]
    [MemberData(nameof(Sleep))]
    public void A_mushroom_sleeps_by_day_unless_a_coffee_bean_woke_it_and_other_plants_never_sleep(string template, bool day, bool coffee, string state)
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = day;
        // Set while spawning, because the first frame already reads the flag.
        var plant = f.Spawn(template, 3, -5, u => u.特性_使用咖啡豆 = coffee);
        f.Step();

        Assert.Equal(state, plant.状态机_状态);
    }

    [Fact]
    public void A_sleeping_spray_mushroom_neither_shoots_nor_grows_until_a_coffee_bean_wakes_it()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_小喷菇", 3, -5);
        var spray = plant.GetComponent<AI_小喷菇ai>()!;
        // Speed 0 holds the zombie 4 ahead of the plant, so its health changes only if it is shot.
        var zombie = f.Spawn("obj_普通僵尸", 3, -1, u => u.移动_移动速度 = 0);
        f.Seconds(4);

        Assert.Equal("sj", plant.状态机_状态);
        Assert.Equal(270, zombie.生命值_当前值);
        // A timer still at the full period after 4 s shows that sleep stops growth from counting
        // at all.
        Assert.Equal(蘑菇成长.周期, spray.成长.时间);

        // Set on the sleeper's own spot. The 4 s that follow must cover the bean's clip, the
        // waking and at least one spore hit.
        var bean = f.Spawn("obj_咖啡豆", 3, -5);
        f.Seconds(4);

        Assert.True(plant.特性_使用咖啡豆);
        Assert.True(zombie.生命值_当前值 < 270);
        Assert.True(spray.成长.时间 < 蘑菇成长.周期);
        Assert.False(bean.Alive());
    }

    [Fact]
    public void A_spray_mushroom_grows_twice_doubling_its_damage_and_standing_tall_and_never_a_third_time()
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = false;
        var plant = f.Spawn("obj_小喷菇", 3, -5);
        var spray = plant.GetComponent<AI_小喷菇ai>()!;
        f.Step();
        // A stun holds the growth timer.
        plant.状态_电磁 = 1;
        // 0.05 s is about three frames, so the ten stepped next would run the timer out if the
        // stun did not hold it.
        spray.成长.时间 = 0.05f;
        f.Step(10);
        Assert.Equal(0.05f, spray.成长.时间);
        plant.状态_电磁 = 0;

        // Each growth plays its clip, whose own events grow the plant and end the growth.
        for (var growth = 1; growth <= 3; growth++)
        {
            // Forces the timer out instead of waiting a whole period. In the third round it runs
            // out too, but with two layers grown the plant stays in "stand".
            spray.成长.时间 = 0;
            f.Step();
            Assert.Equal(growth <= 2, plant.状态机_状态 == "cz");
            // Long enough for the growth clip to finish, so the state and collision type below are
            // those it leaves behind.
            f.Seconds(1.5f);
            Assert.Equal("stand", plant.状态机_状态);
            Assert.Equal(单位_碰撞类型.地面, plant.判断_碰撞类型);
        }

        Assert.Equal(2, spray.成长.层数);
        // 20 doubled twice is 80, and 1.3 × 1.3 is 1.69; a third growth would show in both.
        Assert.Equal(80, plant.攻击_初始伤害值);
        Assert.Equal(1.69f, plant.属性修正_尺寸, 3);
    }

    [Theory]
    // Columns: size, zombie's distance beyond the reach (its thickness taken off), taken as target.
    [InlineData(1, 0, true)]
    [InlineData(1.69, 0, true)]
    [InlineData(1.69, 0.5, false)]
    public void Growing_does_not_lengthen_the_spray_mushrooms_reach(float size, float beyond, bool taken)
    {
        var f = new FieldFixture();
        var plant = f.Record(0, camp: 1, set: u =>
        {
            u.攻击_范围 = 9;
            u.属性修正_尺寸 = size;
        });
        var spray = plant.GameObject.AddComponent<AI_小喷菇ai>();
        // The zombie's near edge lies at 9 + beyond. If size stretched the reach, 9 × 1.69 = 15.21
        // would take in the zombie at 0.5 beyond, which must be refused.
        var zombie = f.Record(9 + 0.3f + beyond, set: u => u.判断_厚度 = 0.3f);

        Assert.Equal(taken, spray.判断_目标判断(zombie));
    }

    [Fact]
    public void A_destroyed_mushroom_makes_every_awake_revenge_mushroom_of_its_row_fire_once()
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = false;
        var a = f.Spawn("obj_复仇菇", 3, -10);
        var b = f.Spawn("obj_复仇菇", 3, -7.5f);
        var otherRow = f.Spawn("obj_复仇菇", 2, -10);
        var asleep = f.Spawn("obj_复仇菇", 3, -5, u => u.特性_使用咖啡豆 = false);
        var victim = f.Spawn("obj_小喷菇", 3, 0);
        f.Step();
        // Night would leave it standing like the others, so sleep is written by hand. It must
        // still be "sj" after the death in its row.
        asleep.状态机_状态 = "sj";
        f.Step();

        // The victim is removed through the engine, and the next frame carries the response to the
        // shooters' states.
        f.Engine.Destroy(victim.GameObject);
        f.Step();

        Assert.Equal(("attack", "attack", "stand", "sj"), (a.状态机_状态, b.状态机_状态, otherRow.状态机_状态, asleep.状态机_状态));
        // The attack state alone makes no bullet; the clip's event does, so it is sent once to
        // each shooter and two bullets are expected in total.
        foreach (var shooter in new[] { a, b }) shooter.GetComponent<AI_复仇菇ai>()!.响应_帧事件("ATTACK");
        Assert.Equal(2, f.Named("复仇菇子弹").Count);
    }

    /// <summary>
    /// The first row is woken, and each later row breaks one condition: distance, row, camp, or
    /// being asleep at all.
    /// </summary>
    public static TheoryData<int, int, float, string, string> Wake => new()
    {
        // Columns: sleeper's camp, row, distance beyond the bean's reach (its thickness taken off), state before, after.
        { 1, 3, 0, "sj", "xl" },
        { 1, 3, 0.1f, "sj", "sj" },
        { 1, 2, 0, "sj", "sj" },
        { 2, 3, 0, "sj", "sj" },
        { 1, 3, 0, "stand", "stand" },
    };

    [Theory]
    [MemberData(nameof(Wake))]
    public void The_coffee_bean_wakes_only_sleeping_allies_of_its_row_within_reach(int camp, int row, float beyond, string before, string after)
    {
        var f = new FieldFixture();
        var (bean, ai) = f.Unit<AI_咖啡豆ai>(0, set: u => u.攻击_范围 = 0.5f);
        // The bean stands at 0 with reach 0.5, and the sleeper's thickness of 0.2 adds to it: at
        // 0.7 it is woken, at 0.8 it is not.
        var sleeper = f.Record(0.5f + 0.2f + beyond, row: row, camp: camp, set: u =>
        {
            u.判断_厚度 = 0.2f;
            u.状态机_状态 = before;
        });
        f.Step();
        // Written again after the step, so the event meets exactly this state whatever the frame
        // did to it.
        sleeper.状态机_状态 = before;

        ai.响应_帧事件("ATTACK");

        Assert.Equal(after, sleeper.状态机_状态);
        Assert.Equal(after == "xl", sleeper.特性_使用咖啡豆);
        // The bean goes on its DEATH event, in the rows where it woke nobody as well.
        ai.响应_帧事件("DEATH");
        f.Step();
        Assert.False(bean.Alive());
    }
    [Theory]
    // Columns: the plant; whether its creation takes a frame's place in the shared scan stagger.
    [InlineData("obj_复仇菇", true)]  // it schedules no scan, yet keeps the units after it in step
    [InlineData("obj_小喷菇", true)]
    [InlineData("obj_坚果墙", false)]
    public void A_revenge_mushroom_advances_the_scan_stagger_on_creation_like_a_scanner(string template, bool advances)
    {
        var f = new FieldFixture();
        // Set before the spawn, as creation is what moves it; a plant that takes a place leaves it
        // one frame later.
        f.Game.检测_时间点 = 0.3f;
        var plant = f.Spawn(template, 3, -5);

        f.Step();

        Assert.Equal(advances ? 0.3f + FieldFixture.Frame : 0.3f, f.Game.检测_时间点, 5);
        // Taking a place in the stagger must not be mistaken for scanning: no repeating scan call
        // is pending on this one.
        if (template == "obj_复仇菇") Assert.False(plant.GetComponent<AI_复仇菇ai>()!.IsInvoking(单位行为.扫描方法));
    }
}

/*
 * Covers two plants that act on whoever eats them. Most tests strike the plant directly through
 * Hit, which passes the eater as the source of the damage, so the delivery type and the eater's
 * immunity decide the outcome. The last two let real zombies walk into the mushroom instead, then
 * follow the charmed zombie through the win check, its next fight and the border. Day or night is
 * set before the mushroom is spawned, since by day it works only with the coffee bean flag.
 */
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The silence apple and the charm mushroom: which bite sets them off, what it does to the eater, and by day.</summary>
public class EatenTrapTests
{
    private static Data_单位主属性 Eater(FieldFixture f, bool immune = false)
        => f.Record(1, 战场布局.行站位Y(3), set: u => u.特性_免疫食物中毒 = immune);

    private static void Hit(Data_单位主属性 by, Data_单位主属性 trap, float damage, 伤害_弹药类型 delivery)
        => 输出.输出_伤害(by.GameObject, trap.GameObject, damage, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);

    [Theory]
    // Columns: the damage of the hit, its delivery, the eater immune to eaten plants; whether the eater is silenced.
    [InlineData(10000f, 伤害_弹药类型.啃食近战, false, true)]
    [InlineData(10f, 伤害_弹药类型.啃食近战, false, false)]
    [InlineData(10000f, 伤害_弹药类型.常规近战, false, false)]
    [InlineData(10000f, 伤害_弹药类型.直线弹药, false, false)]
    [InlineData(10000f, 伤害_弹药类型.啃食近战, true, false)]
    public void Only_the_gnawing_bite_that_finishes_the_apple_silences_its_eater_for_good(float damage, 伤害_弹药类型 delivery, bool immune, bool silenced)
    {
        var (f, apple) = FieldFixture.With("obj_沉默苹果", 0);
        var eater = Eater(f, immune);

        Hit(eater, apple, damage, delivery);
        // Thirty seconds pass before the check, so a silence that merely wore off slowly would be
        // caught.
        f.Seconds(30);

        Assert.Equal(silenced, eater.状态_沉默苹果沉默 > 0);
        Assert.Equal(silenced, eater.特征_无法攻击);
        // Immunity or the wrong delivery spares the eater but not the apple: 10000 damage finishes
        // it in those rows too, and only the 10 damage bite leaves it standing.
        Assert.Equal(damage < apple.生命值_上限值, apple.Alive());
    }

    [Fact]
    public void Two_bites_in_one_frame_silence_once()
    {
        var (f, apple) = FieldFixture.With("obj_沉默苹果", 0);
        var first = Eater(f);
        var second = Eater(f);
        // No frame runs between the two hits, so the second lands on an apple that is already
        // finished. The first eater keeps the silence and the second gets none.
        Hit(first, apple, 10000, 伤害_弹药类型.啃食近战);
        Hit(second, apple, 10000, 伤害_弹药类型.啃食近战);
        Assert.Equal((1f, 0f), (first.状态_沉默苹果沉默, second.状态_沉默苹果沉默));
    }

    [Theory]
    // Columns: day, woken by a coffee bean, the delivery, the eater immune; whether it is charmed.
    [InlineData(false, false, 伤害_弹药类型.啃食近战, false, true)]
    [InlineData(true, false, 伤害_弹药类型.啃食近战, false, false)]
    [InlineData(true, true, 伤害_弹药类型.啃食近战, false, true)]
    [InlineData(false, false, 伤害_弹药类型.直线弹药, false, false)]
    [InlineData(false, false, 伤害_弹药类型.啃食近战, true, false)]
    public void The_first_gnaw_on_an_awake_mushroom_turns_its_eater(bool day, bool coffee, 伤害_弹药类型 delivery, bool immune, bool charmed)
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = day;
        var shroom = f.Spawn("obj_魅惑菇", 3, 0, u => u.特性_使用咖啡豆 = coffee);
        f.Step();
        var eater = Eater(f, immune);

        // One point of damage is enough, because the mushroom answers the first gnaw and not its
        // own death by damage.
        Hit(eater, shroom, 1, delivery);
        f.Step();

        // Charming changes the camp from 2 to 1 and turns the walking direction from -1 to 1. The
        // mushroom is used up in doing so, which is why its survival is the opposite of the charm.
        Assert.Equal(charmed ? (1, 1f) : (2, -1f), (eater.判断_阵营, eater.判断_前进方向));
        Assert.Equal(charmed, eater.状态_魅惑 > 0);
        Assert.Equal(!charmed, shroom.Alive());
    }

    [Fact]
    public void A_charmed_zombie_is_no_enemy_for_the_win_nor_a_target_for_the_plants_and_bites_its_old_side()
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = false;
        var spawner = f.Engine.CreateObject("刷怪器").AddComponent<Data_刷怪器>();
        var shroom = f.Spawn("obj_魅惑菇", 3, 0);
        var zombie = f.Spawn("obj_普通僵尸", 3, 1.2f);
        var shooter = f.Spawn("obj_豌豆射手", 3, -5);
        // Five seconds let the zombie walk the short way to the mushroom and bite it without help
        // from the test.
        f.Seconds(5);
        Assert.False(shroom.Alive());
        Assert.Equal(1, zombie.判断_阵营);
        // The charmed zombie is the only zombie on the field at this point, so both checks must
        // find no enemy left.
        Assert.False(spawner.敌人存活判定_胜利());
        Assert.False(spawner.敌人存活判定());

        // The huge health keeps this zombie alive for the whole eight seconds, so any loss can
        // still be read from it.
        var other = f.Spawn("obj_普通僵尸", 3, 6, u => u.生命值_上限值 = u.生命值_当前值 = 100000);
        f.Seconds(8);
        Assert.True(other.生命值_当前值 < 100000, "the charmed zombie never bit its old side");
        Assert.NotEqual(zombie, shooter.判断_当前目标);
    }

    [Fact]
    public void A_charmed_zombie_that_walks_off_the_far_edge_is_taken_by_the_border()
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = false;
        // The border has to be on the field for this, as it is what removes the zombie at the end.
        Game.Tests.Core.BorderTests.Border(f.Engine);
        f.Spawn("obj_魅惑菇", 3, 0);
        var zombie = f.Spawn("obj_普通僵尸", 3, 1.2f);
        f.Seconds(5);
        Assert.Equal(1, zombie.判断_阵营);
        // Past the lawn, walking on towards the street.
        zombie.GameObject.Position = zombie.GameObject.Position with { X = 16.5f };
        // Moving it by hand skips the walk across the lawn; the zombie covers the rest itself,
        // heading towards larger x since it was charmed.
        f.Seconds(20);
        Assert.False(zombie.Alive(), $"still at {zombie.GameObject.Position}");
    }
}

/*
 * Sends damage messages to the zombie and compares its health, armour and position before and
 * after. The messages act at once, so results can be read without running a frame. A fresh zombie
 * is immune and has its blink ready (传送 is true); the first ordinary hit uses up both.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// The teleport zombie from its template. The record hears a damage message before the behaviour, so the first hit
/// meets the shield still up: it is absorbed whole, and only then does the blink spend the shield.
/// </summary>
public class TeleportZombieTests
{
    private static (FieldFixture, Data_单位主属性, AI_Z科技传送僵尸ai) Zombie(float size = 1f)
    {
        var (f, z) = FieldFixture.With("obj_Z科技传送僵尸", 5, u => u.属性修正_尺寸 = size);
        return (f, z, z.GetComponent<AI_Z科技传送僵尸ai>()!);
    }

    private static void Hit(Data_单位主属性 z, float damage = 60) =>
        输出.输出_伤害(null, z.GameObject, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);

    [Fact]
    public void The_first_hit_is_absorbed_whole_and_blinks_it_ten_times_its_speed_ahead()
    {
        var (_, z, ai) = Zombie();
        var (health, armour, x) = (z.生命值_当前值, z.防具_当前值, z.Transform.Position.X);

        Hit(z);

        Assert.Equal((health, armour), (z.生命值_当前值, z.防具_当前值));
        Assert.Equal(x - 10 * z.移动_移动速度, z.Transform.Position.X, 4);
        Assert.False(z.状态_免疫伤害);
        Assert.False(ai.传送);
    }

    [Fact]
    public void After_the_blink_a_hit_wears_the_bucket_and_moves_nothing()
    {
        var (_, z, _) = Zombie();
        // This hit only spends the shield, so the values to compare are taken after it.
        Hit(z);
        var (armour, x) = (z.防具_当前值, z.Transform.Position.X);

        Hit(z);

        Assert.Equal(armour - 60, z.防具_当前值);
        Assert.Equal(x, z.Transform.Position.X);
    }

    [Fact]
    public void An_armour_only_message_neither_blinks_it_nor_reaches_its_bucket_through_the_shield()
    {
        var (_, z, ai) = Zombie();
        var (armour, x) = (z.防具_当前值, z.Transform.Position.X);

        // Armour damage travels as its own message; 传送 must still be true afterwards, so the blink
        // stays available.
        输出.输出_防具伤害(null, z.GameObject, 60, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);

        Assert.Equal((armour, x, true), (z.防具_当前值, z.Transform.Position.X, ai.传送));
    }

    [Fact]
    public void At_size_0_the_blink_spends_the_shield_and_leaves_it_where_it_stood()
    {
        var (f, z, _) = Zombie(size: 0);
        var x = z.Transform.Position.X;

        Hit(z);
        // Running a frame as well shows that ordinary walking does not move it at size 0 either.
        f.Step();

        Assert.Equal(x, z.Transform.Position.X);
        Assert.False(z.状态_免疫伤害);
    }
}

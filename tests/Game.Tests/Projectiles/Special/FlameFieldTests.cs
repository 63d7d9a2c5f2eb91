/*
 * Runs the game's own flame field template against units with ample health and reads the damage as
 * health lost. Field lays the field and writes its record, and Tough makes the targets. The tests
 * then step the fixture for a stretch of time and compare health, armour and status. Most lay the
 * field with speed 0, so a unit's distance from it stays fixed; only the game speed test lets it
 * creep.
 */
using System.Numerics;
using Game.Core;
using Game.Projectiles;

namespace Game.Tests.Projectiles;

/// <summary>The flame-emperor flower's flame field: its pulses, their strength, what they burn through and what stops them.</summary>
public class FlameFieldTests
{
    /// <summary>A field at x = 0 on the ground line, filled as the flower fills it (camp 1, 40 a pulse, creeping right).</summary>
    private static BAI_焰皇花子弹ai Field(ProjectileFixture f, float speed = 0.75f)
    {
        var go = f.Asset("子弹/焰皇花火场", Vector2.Zero);
        var r = go.GetComponent<Data_子弹主属性>()!;
        r.生命周期 = 10;
        r.判断_阵营 = 1;
        r.生命值_上限值 = r.生命值_当前值 = 1;
        r.攻击_伤害值 = 40;
        r.移动_方向 = Vector2.UnitX;
        r.移动_移动速度 = speed;
        r.碰撞_碰撞箱上位置 = 0;
        return go.GetComponent<BAI_焰皇花子弹ai>()!;
    }

    private static Data_单位主属性 Tough(ProjectileFixture f, float x, float y = 0, Action<Data_单位主属性>? set = null) =>
        f.Unit(x, y, set: u =>
        {
            // Health far above a field's whole output keeps the unit alive, so the loss counts the
            // pulses; set runs afterwards and may override it.
            u.生命值_上限值 = u.生命值_当前值 = 10_000;
            set?.Invoke(u);
        });

    // Columns: the zombie's x (the field does not creep here), the damage it takes over the field's whole life.
    [Theory]
    [InlineData(1f, 40 * 20)]
    [InlineData(2.2f, 20 * 20)]
    public void A_zombie_standing_in_the_field_is_scorched_twice_a_second_for_ten_seconds_at_half_strength_beyond_two_units(float x, float taken)
    {
        var f = new ProjectileFixture();
        var zombie = Tough(f, x);
        Field(f, speed: 0);

        // Too short for a first pulse; the next stretch brings the total to 12.3 s, past the 10 s
        // lifetime, so the field must be gone too.
        f.Seconds(0.3f);
        Assert.Equal(10_000, zombie.生命值_当前值);
        f.Seconds(12f);

        // Leaves room for two pulses fewer or one more: at 40 a pulse, 720 to 840 around 800.
        Assert.InRange(10_000 - zombie.生命值_当前值, taken - 2 * taken / 20, taken + taken / 20);
        Assert.Empty(f.Named("焰皇花火场"));
    }

    [Fact]
    public void A_front_shield_is_burnt_and_the_body_behind_it_too_and_a_chilled_zombie_thaws()
    {
        var f = new ProjectileFixture();
        var shielded = Tough(f, 1, set: u =>
        {
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 1000;
            u.防具_特性_仅前端保护 = true;
            u.状态_冰冻 = 5;
        });
        Field(f, speed: 0);

        // Long enough for exactly one pulse, which takes 40 from the armour and 40 from the body.
        f.Seconds(0.6f);

        Assert.Equal((960f, 9960f, 0f), (shielded.防具_当前值, shielded.生命值_当前值, shielded.状态_冰冻));
    }

    [Fact]
    public void A_field_laid_between_two_rows_burns_both_and_spares_its_own_camp_and_what_is_underground()
    {
        var f = new ProjectileFixture();
        var above = Tough(f, 0, 1.2f);
        var below = Tough(f, 0.5f, -1.5f);
        var friend = Tough(f, -0.5f, set: u => u.判断_阵营 = 1);
        var digger = Tough(f, 1, set: u => u.判断_碰撞类型 = 单位_碰撞类型.地底);
        Field(f, speed: 0);

        f.Seconds(0.6f);

        Assert.Equal((9960f, 9960f), (above.生命值_当前值, below.生命值_当前值));
        Assert.Equal((10_000f, 10_000f), (friend.生命值_当前值, digger.生命值_当前值));
    }

    [Fact]
    public void At_game_speed_zero_the_field_stands_still_and_neither_pulses_nor_burns_out()
    {
        var f = new ProjectileFixture();
        var zombie = Tough(f, 1);
        var field = Field(f);
        // A frame at normal speed sets the field going before its position is noted.
        f.Step();
        var x = field.Transform.Position.X;

        f.Game.游戏属性_游戏速度 = 0;
        // Longer than the 10 s lifetime, so a field ageing by frame time would have ended.
        f.Seconds(15f);

        Assert.Equal((10_000f, x), (zombie.生命值_当前值, field.Transform.Position.X));
        Assert.True(field.Data_主属性!.飞行中);
    }
}

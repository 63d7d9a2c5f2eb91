using Game.Core;
using Game.Units.PlantsRanged;
using Game.Units.ZombiesSpecial;

namespace Game.Tests.Units;

/// <summary>
/// Charged timers run on the battle's frame time, which already holds the game speed: one second of game time
/// charges each by one second at any speed (a timer that scaled by the speed again ran four times as fast at 2).
/// </summary>
public class GameSpeedTimerTests
{
    public enum Charge { PeaAttack, KnightBash, DarkKnightGuard, FlameAura }

    /// <summary>The unit's template, and the charge's reading with its sign (a countdown reads negated).</summary>
    private static (string Template, Action<Data_单位主属性> Prepare, Func<Data_单位主属性, float> Read) Of(Charge c) => c switch
    {
        Charge.PeaAttack => ("obj_豌豆射手", u => (u.攻击_间隔上限, u.攻击_间隔) = (100, 0), u => u.攻击_间隔),
        Charge.KnightBash => ("obj_骑士豌豆", u =>
        {
            var ai = u.GetComponent<AI_骑士豌豆ai>()!;
            (ai.技能_间隔上限, ai.技能_间隔) = (100, 0);
        }, u => u.GetComponent<AI_骑士豌豆ai>()!.技能_间隔),
        Charge.DarkKnightGuard => ("obj_黑暗骑士僵尸", u =>
        {
            u.移动_移动速度 = 0;
            u.GetComponent<AI_黑暗骑士僵尸ai>()!.间隔 = 100;
        }, u => -u.GetComponent<AI_黑暗骑士僵尸ai>()!.间隔),
        _ => ("obj_焰皇花", u =>
        {
            var ai = u.GetComponent<AI_焰皇花ai>()!;
            (ai.攻击间隔_上限2, ai.攻击间隔2) = (100, 0);
        }, u => u.GetComponent<AI_焰皇花ai>()!.攻击间隔2),
    };

    [Theory]
    // Columns: the charge, the game speed.
    [InlineData(Charge.PeaAttack, 1)]
    [InlineData(Charge.PeaAttack, 2)]
    [InlineData(Charge.KnightBash, 1)]
    [InlineData(Charge.KnightBash, 2)]
    [InlineData(Charge.DarkKnightGuard, 1)]
    [InlineData(Charge.DarkKnightGuard, 2)]
    [InlineData(Charge.FlameAura, 1)]
    [InlineData(Charge.FlameAura, 2)]
    public void One_second_of_game_time_charges_a_timer_by_one_second_at_any_speed(Charge charge, int speed)
    {
        var (template, prepare, read) = Of(charge);
        var (f, unit) = FieldFixture.With(template);
        prepare(unit);
        f.Game.游戏属性_游戏速度 = speed;
        var before = read(unit);

        f.Seconds(1f / speed);

        Assert.Equal(1f, read(unit) - before, 0.01f);
    }
}

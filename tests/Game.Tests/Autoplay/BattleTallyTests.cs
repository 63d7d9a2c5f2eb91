using Game.Autoplay;
using Game.Core;
using Game.Tests.Units;

namespace Game.Tests.Autoplay;

/// <summary>The bench's count of what each unit kind did: a shot counts for the kind that fired it, a slow as a control.</summary>
public class BattleTallyTests
{
    [Theory]
    // Columns: the shooter's template, its kind, the controls its first hit gives, the seconds they add.
    [InlineData("obj_豌豆射手", "豌豆射手", 0, 0)]
    [InlineData("obj_寒冰射手", "寒冰射手", 1, 5)]
    // A lobbed shell's status counts for its pitcher.
    [InlineData("obj_冰西瓜投手", "冰西瓜投手", 1, 5)]
    [InlineData("obj_恶魔西瓜投手", "恶魔西瓜投手", 1, 5)]
    public void One_shot_on_one_zombie_counts_its_damage_and_its_slow_for_the_shooter(string shooter, string kind, int controls, float seconds)
    {
        var f = new FieldFixture();
        var tally = BattleTally.On(f.Engine);
        f.Spawn(shooter, 3, -5);
        var zombie = f.Spawn("obj_普通僵尸", 3, 5);
        f.Step();
        var full = zombie.生命值_当前值 + zombie.防具_当前值;

        for (var i = 0; i < 600 && zombie.生命值_当前值 + zombie.防具_当前值 == full; i++) f.Step();

        var lost = full - zombie.生命值_当前值 - zombie.防具_当前值;
        Assert.True(lost > 0, "no shot landed");
        var counted = Assert.Single(tally.Kinds, k => k.Value.Damage > 0);
        Assert.Equal((kind, lost), (counted.Key, (float)counted.Value.Damage));
        Assert.Equal((controls, seconds, 0), (counted.Value.Controls, (float)counted.Value.ControlSeconds, counted.Value.Buffs));
    }

    [Fact]
    public void A_durian_shell_counts_its_blow_and_its_poison_for_the_pitcher()
    {
        var f = new FieldFixture();
        var tally = BattleTally.On(f.Engine);
        f.Spawn("obj_榴莲投手", 3, -5);
        var zombie = f.Spawn("obj_普通僵尸", 3, 5);
        f.Step();

        for (var i = 0; i < 600 && zombie.状态_榴莲毒素 <= 0; i++) f.Step();

        // The poison's ticks take health with no blow of anyone's, so only the shell's blow counts as damage.
        var durian = tally.Of("榴莲投手");
        Assert.True(durian.Damage > 0, "the shell's blow was not counted");
        Assert.Equal((1, 5f), (durian.Controls, (float)durian.ControlSeconds));
    }

    [Fact]
    public void A_blow_beyond_the_last_point_counts_only_the_health_it_met()
    {
        var f = new FieldFixture();
        var shooter = f.Spawn("obj_豌豆射手", 3, -5);
        var zombie = f.Spawn("obj_普通僵尸", 3, 5);
        f.Step();
        var tally = BattleTally.On(f.Engine);
        var left = zombie.生命值_当前值 + zombie.防具_当前值;

        输出.输出_伤害(shooter.GameObject, zombie.GameObject, 100_000, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);

        Assert.True(zombie.生命值_当前值 < 0);
        Assert.Equal(left, (float)tally.Of("豌豆射手").Damage);
    }
}

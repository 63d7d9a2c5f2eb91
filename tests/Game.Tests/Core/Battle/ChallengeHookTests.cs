using Game.Core;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Tests.Core;

/// <summary>The battle's challenge hooks: each asked at its point, and a unit that the rules took is not offered again.</summary>
public class ChallengeHookTests
{
    private sealed class 探针规则 : 挑战规则
    {
        public bool 接手;
        public readonly List<string> 问 = new();

        public override bool 单位将倒下(Data_单位主属性 单位)
        {
            问.Add("将倒下 " + 单位.生命值_当前值);
            return 接手;
        }

        public override bool 单位倒下(Data_单位主属性 单位)
        {
            问.Add("倒下");
            return 接手;
        }

        public override void 一大波来袭() => 问.Add("一大波");
    }

    // Columns: the rules take the unit; what they are asked over hits at health 60, 20 and 10 (critical 50), then
    // at health 0 over two frames.
    [Theory]
    [InlineData(false, new[] { "将倒下 20", "将倒下 10", "倒下", "倒下" })]
    [InlineData(true, new[] { "将倒下 20", "倒下" })]
    public void The_rules_are_offered_a_falling_unit_at_each_hit_and_a_dead_one_each_frame_until_they_take_it(bool takes, string[] asked)
    {
        var f = new BattleFixture();
        var rules = f.Engine.CreateObject("挑战").AddComponent<探针规则>();
        rules.接手 = takes;
        var unit = f.Unit(set: u => u.生命值_临界值 = 50);
        var attacker = f.Attacker(-5, set: u => u.生命值_当前值 = 100);
        f.Step();

        foreach (var health in new[] { 60f, 20f, 10f })
        {
            unit.生命值_当前值 = health;
            输出.输出_伤害(attacker, unit.GameObject, 0, 钝伤, 物理, 直线弹药, false);
        }
        unit.生命值_当前值 = 0;
        f.Step(2);

        Assert.Equal(asked, rules.问);
    }

    [Fact]
    public void The_huge_wave_warning_tells_the_rules_once_it_is_shown()
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1 }, first: 5, huge: new[] { true }));
        var rules = s.F.Engine.CreateObject("挑战").AddComponent<探针规则>();
        s.F.Seconds(1.9f);
        Assert.Empty(rules.问);

        s.F.Seconds(0.2f);

        Assert.True(s.F.Engine.FindComponents<Data_字幕>().Single().警告音);
        Assert.Equal(new[] { "一大波" }, rules.问);
    }
}

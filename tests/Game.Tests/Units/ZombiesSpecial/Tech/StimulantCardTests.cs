using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Units;

/// <summary>The Z-tech stimulant's card rule, read from its template: an instant card that boosts the camp's small creatures.</summary>
public class StimulantCardTests
{
    [Theory]
    // Columns: sun, boosted (own small creatures), paid.
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_stimulant_boosts_the_camps_small_creatures_when_paid_for(int sun, bool boosted)
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = sun;
        var small = f.OnField("小", u => { u.判断_阵营 = 1; u.判断_体型 = 0; });
        var normal = f.OnField("中", u => { u.判断_阵营 = 1; u.判断_体型 = 1; });
        var big = f.OnField("大", u => { u.判断_阵营 = 1; u.判断_体型 = 2; });
        var machine = f.OnField("机械", u => { u.判断_阵营 = 1; u.判断_生物 = false; });
        var enemy = f.OnField("敌", u => u.判断_阵营 = 2);
        var card = f.Card("Z科技兴奋剂", price: 100, set: c => { c.点击立即触发 = true; c.冷却_上限值 = 20; c.冷却_当前值 = 20; });

        card.点击();

        var expected = boosted ? 8f : 0f;
        Assert.Equal(new[] { expected, expected, 0f, 0f, 0f },
            new[] { small, normal, big, machine, enemy }.Select(u => u.状态_Z科技兴奋剂));
        Assert.Equal(boosted ? 0 : sun, f.Hud.资源_阳光);
        Assert.Equal(boosted ? 0f : 20f, card.冷却_当前值);
        Assert.Null(f.Hud.全局_当前选择卡槽);
    }
}

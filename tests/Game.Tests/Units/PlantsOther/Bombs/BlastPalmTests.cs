using Game.Core;
using Game.Tests.Core;
using Game.Units.PlantsOther;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Tests.Units;

/// <summary>The blast coconut tree's before-hit hook: its own camp's blasts pass it by.</summary>
public class BlastPalmTests
{
    [Theory]
    // Columns: attacker camp, attacker of the blast race, health left.
    [InlineData(2, true, 100)]
    [InlineData(2, false, 60)]
    [InlineData(1, true, 60)]
    public void The_blast_palm_takes_nothing_from_blast_units_of_its_camp(int camp, bool blast, float health)
    {
        var f = new BattleFixture();
        var palm = f.Unit(set: u => u.标签 = "燃爆椰子树");
        palm.GameObject.AddComponent<AI_燃爆椰子树ai>();
        输出.输出_伤害(f.Attacker(-5, camp, a => a.种族_燃爆 = blast), palm.GameObject, 40, 爆炸, 火焰, 范围伤害, false);
        Assert.Equal(health, palm.生命值_当前值);
    }
}

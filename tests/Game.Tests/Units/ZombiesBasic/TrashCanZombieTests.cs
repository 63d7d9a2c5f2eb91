/*
 * Checks the trash-can zombie by setting its armour value directly, stepping a frame and reading
 * the stage, the protections and the dropped pieces. Zombie() returns a unit that has already run
 * one frame, so changes made afterwards count as wear, while those passed as set are there from
 * the spawn. Stage 3 is the turning point: from there the body is broken, the protections are gone
 * and the zombie bites.
 */
using Game.Core;
using Game.Units.ZombiesBasic;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The trash-can zombie from its template: the can's stages, what its break changes, and the hold that deals nothing.</summary>
public class TrashCanZombieTests
{
    private static (FieldFixture, Data_单位主属性) Zombie(float x = 10, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_垃圾桶僵尸", 3, x, set);
        f.Step();
        return (f, z);
    }

    /// <summary>
    /// Adds up five differently named pieces, so a full burst of one each gives 5.
    /// </summary>
    private static int Fragments(FieldFixture f) => Enumerable.Range(1, 5).Sum(i => f.Named($"垃圾桶碎片{i}").Count);

    // Columns: share of the can left, can stage expected, fragments, lid dropped.
    [Theory]
    [InlineData(0.76f, 0, 0, false)]
    [InlineData(0.75f, 1, 0, false)]
    [InlineData(0.5f, 2, 0, false)]
    [InlineData(0.25f, 3, 5, false)]
    [InlineData(0.1f, 5, 5, false)]
    [InlineData(0f, 6, 5, true)] // from full to nothing in one frame: the body bursts and the lid falls together
    public void The_can_wears_body_first_then_lid(float share, int stage, int fragments, bool lid)
    {
        var (f, z) = Zombie();
        // The share itself belongs to the worn stage: 0.76 still gives stage 0, while exactly 0.75
        // gives stage 1.
        z.防具_当前值 = z.防具_上限值 * share;
        f.Step();
        Assert.Equal(stage, z.防具_临界状态);
        Assert.Equal(fragments, Fragments(f));
        Assert.Equal(lid, f.Named("垃圾桶盖").Count > 0);
        var broken = stage >= 3;
        Assert.Equal(broken ? (0f, 0.75f, false, false) : (1f, 1f, true, true),
            (z.判断_厚度, z.防具_修正_穿刺抗性, z.防具_特性_免疫冰冻, z.防具_特性_穿透抵挡));
    }

    [Fact]
    public void A_rebuilt_zombie_with_its_body_broken_loses_the_protections_without_fragments()
    {
        // The rebuilt flag and the 0.2 share are in place before the first frame, so stage 3 is
        // reached without the burst that a can worn down in play shows.
        var (f, z) = Zombie(set: u => { u.无尽创建 = true; u.防具_当前值 = u.防具_上限值 * 0.2f; });
        f.Step();
        Assert.Equal((3, 0f, 0), (z.防具_临界状态, z.判断_厚度, Fragments(f)));
    }

    [Fact]
    public void While_the_can_stands_it_holds_a_plant_without_harm_and_bites_once_the_body_breaks()
    {
        var (f, z) = Zombie(0.5f);
        var wall = f.Spawn("obj_坚果墙", 3, -0.5f);
        // Twenty seconds in the holding state with the wall at exactly full health rules out even
        // slow damage.
        f.Seconds(20);
        Assert.Equal("attack_t", z.状态机_状态);
        Assert.Equal(wall.生命值_上限值, wall.生命值_当前值);
        z.防具_当前值 = z.防具_上限值 * 0.2f;
        f.Seconds(1);
        Assert.Equal("attack", z.状态机_状态);
        Assert.True(wall.生命值_当前值 < wall.生命值_上限值);
    }

    [Fact]
    public void It_pushes_its_can_forward_and_the_can_clangs_while_any_of_it_is_left()
    {
        var (f, z) = Zombie();
        f.Step(2);
        var x = z.Transform.Position.X;
        f.Seconds(5);
        Assert.Equal("walk_t", z.状态机_状态);
        Assert.True(z.Transform.Position.X < x);
        // Inactive objects are counted too, so a sound object that is switched off still shows in
        // the total.
        int Sounds() => f.Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;
        var before = Sounds();
        输出.输出_伤害(null, z.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        Assert.Equal(before + 1, Sounds());
        // No frame is stepped before the next hit, so the clang must depend on the armour value at
        // that moment and not on the stage.
        z.防具_当前值 = 0;
        输出.输出_伤害(null, z.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        Assert.Equal(before + 1, Sounds());
    }
}

using Game.Core;
using Game.Units.PlantsOther;
using Platform.Assets;

namespace Game.Tests.Units;

/// <summary>The blast coconut tree: a coconut blast at each look it falls to and one a frame once dead, then its death blast.</summary>
public class BlastCoconutTreeTests
{
    /// <summary>A tree from its template on row 3 at x = 0 with <paramref name="coconuts"/>, past its first frame.</summary>
    private static (FieldFixture F, Data_单位主属性 Tree, AI_燃爆椰子树ai Ai) Tree(int coconuts)
    {
        var (f, tree) = FieldFixture.With("obj_燃爆椰子树", 0);
        var ai = tree.GetComponent<AI_燃爆椰子树ai>()!;
        ai.椰子 = coconuts;
        f.Step();
        return (f, tree, ai);
    }

    [Fact]
    public void Killed_outright_with_three_coconuts_it_blasts_twice_then_once_more_then_blasts_its_own_side()
    {
        var (f, tree, ai) = Tree(3);
        var zombie = f.Record(2, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        var ally = f.Record(-2, camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        tree.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(1, ai.椰子);
        f.Step();
        Assert.Equal(0, ai.椰子);
        var half = tree.攻击_伤害值 * 0.5f;
        Assert.Equal(10000 - 3 * half, zombie.生命值_当前值, 1);
        Assert.Equal(10000 - 3 * half, ally.生命值_当前值, 1);

        ai.响应_帧事件(帧事件.死亡攻击);
        Assert.Equal(10000 - 3 * half, zombie.生命值_当前值, 1); // its death blast spares the other camp
        Assert.Equal(10000 - 3 * half - tree.攻击_伤害值, ally.生命值_当前值, 1);
    }

    [Theory]
    // Columns: health share it falls to, coconut blasts. One look down blasts once; a fall across both looks in one
    // frame blasts once too; healed back above two thirds and hurt again, it blasts again.
    [InlineData(0.5f, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(0.9f, 0)]
    public void A_fall_to_a_lower_look_blasts_one_coconut(float share, int blasts)
    {
        var (f, tree, ai) = Tree(3);
        tree.生命值_当前值 = tree.生命值_上限值 * share;
        f.Step();
        Assert.Equal(3 - blasts, ai.椰子);

        tree.生命值_当前值 = tree.生命值_上限值;
        f.Step();
        tree.生命值_当前值 = tree.生命值_上限值 * share;
        f.Step();
        Assert.Equal(3 - 2 * blasts, ai.椰子);
    }

    [Fact]
    public void Its_blast_hurts_the_rows_beside_it_by_a_quarter()
    {
        var (f, tree, ai) = Tree(1);
        var below = f.Record(2, 0, 4, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        var far = f.Record(2, 0, 5, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        ai.椰子爆炸();
        Assert.Equal((10000 - tree.攻击_伤害值 * 0.25f, 10000f), (below.生命值_当前值, far.生命值_当前值));
    }

    [Theory]
    // Columns: coconuts before, coconuts after, blasts. A green blast card on a full tree blasts one and refills it;
    // on an empty one it only adds one.
    [InlineData(3, 3, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 0)]
    public void A_green_blast_card_on_it_charges_it(int before, int after, int blasts)
    {
        var (f, tree, ai) = Tree(before);
        var zombie = f.Record(2, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        var card = f.Engine.Instantiate("卡牌/燃爆豌豆")!.GetComponent<Data_卡槽>()!;
        var pea = f.Engine.ReadComponent<Data_单位主属性>("obj_燃爆豌豆")!;
        Assert.Equal(卡牌作用.收下, ai.响应_卡牌作用(null!, card, pea));
        Assert.Equal(after, ai.椰子);
        Assert.Equal(10000 - blasts * tree.攻击_伤害值 * 0.5f, zombie.生命值_当前值, 1);
    }

    [Fact]
    public void A_blast_of_its_own_side_feeds_it_a_coconut_and_fire_is_an_ordinary_hit()
    {
        var (f, tree, ai) = Tree(0);
        var pea = f.Spawn("obj_燃爆豌豆", 3, -2);
        f.Step();
        输出.输出_伤害(pea.GameObject, tree.GameObject, 500, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
        Assert.Equal((1, tree.生命值_上限值), (ai.椰子, tree.生命值_当前值));

        输出.输出_伤害(f.Record(5).GameObject, tree.GameObject, 500, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, false);
        Assert.Equal(tree.生命值_上限值 - 500, tree.生命值_当前值);
    }
}

using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The magic book leaf's aura: at the game manager's tick a second of game time, one stack per leaf for every magic unit.</summary>
public class MagicBookLeafTests
{
    /// <summary>A leaf: a record with the aura, in its row's list.</summary>
    private static Data_单位主属性 Leaf(FieldFixture f, int row, int camp)
    {
        var leaf = f.Record(0, row: row, camp: camp, set: u => u.标签 = "魔法书叶");
        leaf.GameObject.AddComponent<魔法书叶光环>();
        return leaf;
    }

    // Columns: game speed, seconds of real time, ticks expected (the first after one second of game time).
    [Theory]
    [InlineData(1f, 2.05f, 2)]
    [InlineData(2f, 2.05f, 4)]
    [InlineData(0f, 5f, 0)]
    public void The_magic_book_tick_runs_once_a_second_of_game_time(float speed, float seconds, int ticks)
    {
        var f = new FieldFixture(rows: false);
        f.Game.游戏属性_游戏速度 = speed;
        Leaf(f, row: 1, camp: 1);
        var magic = f.Record(0, camp: 1, set: u => u.种族_魔法 = true);
        var seen = 0;
        var last = 0f;
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
        {
            f.Step();
            if (magic.状态_魔法书叶状态时间 > last + 0.5f) seen++;
            last = magic.状态_魔法书叶状态时间;
        }
        Assert.Equal(ticks, seen);
    }

    [Fact]
    public void Each_magic_book_leaf_adds_a_stack_to_every_detectable_magic_unit_of_either_camp()
    {
        var f = new FieldFixture(rows: false);
        var leaf1 = Leaf(f, row: 1, camp: 1);
        var leaf2 = Leaf(f, row: 5, camp: 2);
        var ally = f.Record(0, row: 2, camp: 1, set: u => u.种族_魔法 = true);
        var enemy = f.Record(0, row: 4, camp: 2, set: u => u.种族_魔法 = true);
        var hidden = f.Record(0, row: 4, camp: 2, set: u =>
        {
            u.种族_魔法 = true;
            u.状态_潜行 = 1;
        });
        var plain = f.Record(0, row: 3, camp: 1);
        f.Seconds(1.02f);
        Assert.Equal((2f, 2f), (ally.状态_魔法书叶状态, enemy.状态_魔法书叶状态));
        Assert.True(ally.状态_魔法书叶状态时间 > 1.9f);
        Assert.Equal((0f, 0f), (hidden.状态_魔法书叶状态, plain.状态_魔法书叶状态));

        f.Engine.Destroy(leaf1.GameObject);
        f.Seconds(0.8f);
        Assert.Equal(2f, ally.状态_魔法书叶状态); // counted again only at the manager's next tick
        f.Seconds(0.25f);
        Assert.Equal(1f, ally.状态_魔法书叶状态);
    }

    [Fact]
    public void When_the_last_leaf_goes_the_next_tick_writes_0_and_the_bonus_ends_there()
    {
        var f = new FieldFixture(rows: false);
        var leaf = Leaf(f, row: 1, camp: 1);
        var magic = f.Record(0, row: 2, camp: 1, set: u => { u.种族_魔法 = true; u.攻击_伤害值 = 40; });
        f.Seconds(1.02f);
        var bonus = magic.攻击_伤害值 - 40;
        Assert.True(bonus > 0, "one leaf gave no bonus");

        f.Engine.Destroy(leaf.GameObject);
        f.Seconds(0.5f);
        Assert.Equal(40 + bonus, magic.攻击_伤害值, 3); // the stacks stay until the next tick
        f.Seconds(0.55f);
        Assert.Equal(0f, magic.状态_魔法书叶状态);
        Assert.True(magic.状态_魔法书叶状态时间 > 1.9f, "the tick ran without a leaf");
        Assert.Equal(40f, magic.攻击_伤害值, 3);
    }
}

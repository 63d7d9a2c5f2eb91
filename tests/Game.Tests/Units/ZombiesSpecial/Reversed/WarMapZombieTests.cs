using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;
using static Game.Tests.Units.ReversedFixture;

namespace Game.Tests.Units;

/// <summary>The war-map zombie from its template: the map's end, the rage's reach and rush, the gun, facing either way.</summary>
public class WarMapZombieTests
{
    /// <summary>An enraged zombie: its map gone and its outburst over.</summary>
    private static (FieldFixture, Data_单位主属性, AI_军图僵尸ai) Enraged(float facing)
    {
        var (f, z, ai) = Zombie<AI_军图僵尸ai>("obj_军图僵尸", facing);
        Hit(z, 1, 伤害_属性类型.火焰);
        f.Seconds(2);
        Assert.Equal("walk_fn", z.状态机_状态);
        return (f, z, ai);
    }

    // Columns: how the map goes ("fire": one small fire hit, "worn": hits to 0, "head": the head falls).
    [Theory]
    [InlineData("fire")]
    [InlineData("worn")]
    [InlineData("head")]
    public void Losing_the_map_any_way_starts_the_rage_the_next_frame(string how)
    {
        var (f, z, _) = Zombie<AI_军图僵尸ai>("obj_军图僵尸", -1);
        switch (how)
        {
            case "fire": Hit(z, 1, 伤害_属性类型.火焰); break;
            case "worn": Hit(z, z.防具_上限值); break;
            case "head": z.生命值_当前值 = z.生命值_临界值; break;
        }
        f.Step(2);
        Assert.Equal(("fn", 3, 0f), (z.状态机_状态, z.防具_临界状态, z.防具_当前值));
        Assert.Single(f.Named("tx_特效_军图"));
    }

    // Columns: facing, how far ahead the plant stands, map on, a target, shooting after a while.
    [Theory]
    [InlineData(-1f, 2.0f, true, false, false)] // behind the map it sees only its bite's reach
    [InlineData(1f, 2.0f, true, false, false)]
    [InlineData(-1f, 1.0f, false, true, true)]  // within twice its range: it stops and fires
    [InlineData(1f, 1.0f, false, true, true)]
    [InlineData(-1f, 2.6f, false, true, true)]  // within five times: it rushes in, then fires
    [InlineData(1f, 2.6f, false, true, true)]
    [InlineData(1f, 4.0f, false, false, true)]  // beyond its reach at first; its rushing walk brings it in
    [InlineData(-1f, -1.5f, false, false, false)] // behind it
    public void Enraged_it_sees_five_times_as_far_rushes_in_and_shoots_from_twice_its_range(float facing, float ahead, bool map, bool targeted, bool shot)
    {
        var (f, z, ai) = map ? Zombie<AI_军图僵尸ai>("obj_军图僵尸", facing) : Enraged(facing);
        var plant = Plant(f, z, ahead);
        Assert.Equal(targeted, ai.判断_目标判断(plant));
        var start = z.Transform.Position.X;
        f.Seconds(0.5f);
        if (targeted && ahead > 1.2f) Assert.Equal("walk_fn", z.状态机_状态);
        f.Seconds(3);
        Assert.Equal(shot, plant.生命值_当前值 < 1000);
        if (shot)
        {
            Assert.Equal("attack_fn", z.状态机_状态);
            Assert.Equal(0, (1000 - plant.生命值_当前值) % (z.攻击_伤害值 * AI_军图僵尸ai.枪击伤害倍率), 2);
            var gap = (plant.Transform.Position.X - z.Transform.Position.X) * facing;
            Assert.InRange(gap, 0, z.攻击_范围 * AI_军图僵尸ai.射击距离倍率 + 0.01f);
        }
        if (targeted && ahead > 1.2f) Assert.True((z.Transform.Position.X - start) * facing > 1f, "the rush did not carry it in");
    }

    // Columns: body stage, the shot lands.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]  // arm and gun dropped: it still fires
    [InlineData(2, false)] // headless
    public void The_gun_needs_only_the_head(int stage, bool lands)
    {
        var (f, z, ai) = Enraged(-1);
        var plant = Plant(f, z, 1);
        z.判断_当前目标 = plant;
        z.生命值_临界状态 = stage;
        ai.响应_帧事件(AI_军图僵尸ai.枪击事件);
        Assert.Equal(lands ? 1000 - z.攻击_伤害值 * AI_军图僵尸ai.枪击伤害倍率 : 1000, plant.生命值_当前值);
    }

    [Fact]
    public void Its_arm_drops_the_gun_with_it()
    {
        var (f, z, _) = Zombie<AI_军图僵尸ai>("obj_军图僵尸", -1, u => u.防具_当前值 = 0);
        z.生命值_当前值 = z.生命值_临界值 + 1;
        f.Step();
        Assert.Single(f.Engine.Objects, o => o.Alive() && o.Name.EndsWith("军图僵尸枪", StringComparison.Ordinal));
    }
}

using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The walking plants from their templates: the banana's crush and bite, the tributes' merge, the behemoth's strike.</summary>
public class WalkingPlantTests
{
    private static readonly float X0 = 战场布局.列中心X(4);

    /// <summary>A field with the front yard's borders, where the banana turns.</summary>
    private static FieldFixture Field()
    {
        var f = new FieldFixture();
        return f;
    }

    private static List<T> Live<T>(FieldFixture f) where T : Component => f.Engine.FindComponents<T>().Where(c => c.Alive() && !c.GameObject.IsDestroyRequested).ToList();

    // Columns: the banana is held by a tap, the zombie is crush-proof; crushed outright, bitten within 2.5 s.
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, false, true)]
    public void A_walking_banana_crushes_small_zombies_and_bites_what_it_cannot(bool held, bool immune, bool crushed, bool bitten)
    {
        var f = Field();
        var banana = f.Spawn("obj_霸王蕉", 3, X0, u => u.状态_无法移动 = held);
        var zombie = f.Spawn("obj_普通僵尸", 3, X0 + 1.6f, u => u.特性_免疫碾压秒杀 = immune);
        f.Seconds(0.6f);
        Assert.Equal(crushed, zombie.生命值_当前值 <= 0);
        var attacked = false;
        for (var i = 0; i < 150; i++)
        {
            f.Step();
            attacked |= banana.状态机_状态 == "attack";
        }
        Assert.Equal(bitten, attacked);
        if (bitten) Assert.True(zombie.生命值_当前值 <= zombie.生命值_上限值 - 150, "no bite of 150 landed");
        Assert.Equal(held, MathF.Abs(banana.Transform.Position.X - X0) < 0.01f); // only a held banana stays on its cell
    }

    [Fact]
    public void A_small_zombie_guarded_from_crushing_by_a_status_alone_is_neither_crushed_nor_bitten_by_a_walking_banana()
    {
        var f = Field();
        var banana = f.Spawn("obj_霸王蕉", 3, X0);
        // The vine's guard gives the crush immunity as a status, renewed each frame; the trait stays false.
        var zombie = f.Spawn("obj_普通僵尸", 3, X0 + 0.5f, u => u.状态_美须藤守护 = 1);
        var attacked = false;
        for (var i = 0; i < 60; i++)
        {
            f.Step();
            attacked |= banana.状态机_状态 == "attack" || banana.判断_当前目标 == zombie;
        }
        Assert.True(zombie.状态_免疫碾压秒杀 && !zombie.特性_免疫碾压秒杀);
        Assert.Equal((zombie.生命值_上限值, false), (zombie.生命值_当前值, attacked));
        Assert.True(MathF.Abs(banana.Transform.Position.X - X0) > 0.01f, "the banana stopped");
    }

    // A small zombie already inside the crush reach, just in front of the banana.
    // Columns: the banana is held by a tap; the zombie is crushed outright within 0.3 s.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_held_banana_crushes_nothing_even_in_its_crush_reach(bool held, bool crushed)
    {
        var f = Field();
        f.Spawn("obj_霸王蕉", 3, X0, u => u.状态_无法移动 = held);
        var zombie = f.Spawn("obj_普通僵尸", 3, X0 + 0.5f);
        f.Seconds(0.3f);
        Assert.Equal(crushed, zombie.生命值_当前值 <= 0);
        if (!crushed) Assert.True(zombie.生命值_当前值 > zombie.生命值_上限值 / 2, "a held banana took more than a bite");
    }

    // Columns: x the banana stands at, its walking direction before; after one frame.
    [Theory]
    [InlineData(12f, 1f, -1f)]
    [InlineData(-12f, -1f, 1f)]
    [InlineData(0f, -1f, -1f)]
    public void The_banana_turns_back_at_the_map_borders(float x, float before, float after)
    {
        var f = Field();
        var banana = f.Spawn("obj_霸王蕉", 3, x, u => u.判断_前进方向 = before);
        f.Step(2);
        Assert.Equal((after, after), (banana.判断_前进方向, banana.判断_当前方向));
    }

    public enum Ninth { Tribute, Rebuilt, None, FarRow, MarkedPlant }

    // Columns: what joins eight tributes round the newest spot; whether a behemoth rises, tributes left afterwards.
    [Theory]
    [InlineData(Ninth.Tribute, true, 0)]
    [InlineData(Ninth.Rebuilt, false, 9)]    // a tribute the endless restore rebuilt never merges
    [InlineData(Ninth.None, false, 8)]
    [InlineData(Ninth.FarRow, false, 9)]     // two rows away counts for nothing
    [InlineData(Ninth.MarkedPlant, true, 0)] // a plant that ate a tribute counts and is eaten too
    public void Nine_tributes_within_a_row_merge_into_one_behemoth_at_the_newest(Ninth ninth, bool merges, int left)
    {
        var f = Field();
        Data_单位主属性? marked = null;
        var mates = new List<(int Row, float Dx)> { (2, -2.5f), (2, 0), (2, 2.5f), (3, -2.5f), (4, -2.5f), (4, 0), (4, 2.5f) };
        foreach (var (row, dx) in mates) f.Spawn("obj_贪食茄贡品", row, X0 + dx);
        if (ninth == Ninth.MarkedPlant)
            marked = f.Spawn("obj_豌豆射手", 3, X0 + 2.5f, u => u.状态_贪食茄贡品 = 1);
        else f.Spawn("obj_贪食茄贡品", ninth == Ninth.FarRow ? 1 : 3, X0 + 2.5f);
        f.Step(3);
        Assert.Empty(Live<AI_贪食茄巨兽ai>(f));

        if (ninth != Ninth.None) f.Spawn("obj_贪食茄贡品", 3, X0, u => u.无尽创建 = ninth == Ninth.Rebuilt);
        f.Step(3);

        var behemoths = Live<AI_贪食茄巨兽ai>(f);
        Assert.Equal(merges ? 1 : 0, behemoths.Count);
        Assert.Equal(left, Live<AI_贪食茄贡品ai>(f).Count);
        if (merges) Assert.Equal(X0, behemoths[0].Transform.Position.X, 3);
        if (marked != null) Assert.False(marked.Alive() && !marked.GameObject.IsDestroyRequested);
    }

    [Fact]
    public void The_behemoth_finds_an_enemy_on_a_row_beside_it_and_strikes_it()
    {
        var f = Field();
        var behemoth = f.Spawn("obj_贪食茄巨兽", 3, X0, u => u.无尽创建 = true);
        f.Step(2);
        Assert.NotEqual("redy", behemoth.状态机_状态); // rebuilt: no rising entry
        var zombie = f.Spawn("obj_普通僵尸", 2, X0 + 2f, u => u.移动_移动速度 = 0);
        f.Seconds(0.5f);
        Assert.Same(zombie, behemoth.判断_当前目标);
        Assert.Equal("attack", behemoth.状态机_状态);
        f.Seconds(1.5f);
        Assert.True(zombie.生命值_当前值 < zombie.生命值_上限值, "the strike never landed");
    }

    [Fact]
    public void A_strike_hits_three_rows_devours_its_kills_and_heals_no_higher_than_full()
    {
        var f = Field();
        var behemoth = f.Spawn("obj_贪食茄巨兽", 3, X0, u => u.无尽创建 = true);
        var weak = new[] { 2, 3, 4 }.Select(row => f.Spawn("obj_普通僵尸", row, X0 + 1.5f, u => u.生命值_当前值 = 50)).ToList();
        var strong = f.Spawn("obj_铁桶僵尸", 3, X0 + 1f);
        var behind = f.Spawn("obj_普通僵尸", 3, X0 - 2f, u => u.生命值_当前值 = 50);
        var friend = f.Spawn("obj_坚果墙", 3, X0 + 1.2f);
        f.Step(2);
        behemoth.生命值_当前值 = behemoth.生命值_上限值 - 700;
        var before = (strong.生命值_当前值 + strong.防具_当前值, friend.生命值_当前值);

        behemoth.GetComponent<AI_贪食茄巨兽ai>()!.响应_帧事件("ATTACK");

        Assert.All(weak, z => Assert.Equal(1f, z.状态_被吞噬));
        Assert.Equal(behemoth.生命值_上限值, behemoth.生命值_当前值); // three kills heal 1500, of which 700 fit
        Assert.True(strong.生命值_当前值 + strong.防具_当前值 < before.Item1, "the armoured zombie in reach was not struck");
        Assert.Equal((0f, before.Item2), (behind.状态_被吞噬, friend.生命值_当前值));
        f.Step(2);
        Assert.All(weak, z => Assert.False(z.Alive()));
    }

    [Fact]
    public void A_walking_giant_of_size_zero_holds_its_walk_clip_still()
    {
        var f = Field();
        var behemoth = f.Spawn("obj_贪食茄巨兽", 3, X0, u => u.无尽创建 = true);
        f.Step(2);
        behemoth.属性修正_尺寸 = 0;
        f.Step(3);
        Assert.Equal("walk", behemoth.状态机_状态);
        Assert.Equal(0f, behemoth.GetComponent<AI_贪食茄巨兽ai>()!.当前动画速度);
    }
    [Theory]
    // Columns: the walking plant; how its target comes to fail the judge in the middle of the attack clip (a held
    // banana's small zombie is no target once a tap lets the banana walk; the behemoth's steps behind it).
    [InlineData("obj_霸王蕉", "released")]
    [InlineData("obj_贪食茄巨兽", "behind")]
    public void Through_the_attack_clip_it_keeps_a_target_that_no_longer_passes_its_judge_and_drops_it_after(string template, string how)
    {
        var f = Field();
        var plant = f.Spawn(template, 3, X0, u =>
        {
            u.无尽创建 = template == "obj_贪食茄巨兽"; // rebuilt: no rising entry
            u.状态_无法移动 = template == "obj_霸王蕉"; // held by a tap
        });
        var zombie = f.Spawn("obj_普通僵尸", 3, X0 + plant.攻击_范围, u => u.移动_移动速度 = 0); // within its reach
        var ai = plant.GetComponent<行走单位行为>()!;
        for (var i = 0; i < 300 && plant.状态机_状态 != "attack"; i++) f.Step();
        Assert.Equal(("attack", zombie), (plant.状态机_状态, plant.判断_当前目标));

        if (how == "released") plant.状态_无法移动 = false;
        else zombie.Transform.Position = new System.Numerics.Vector2(X0 - 2f, zombie.Transform.Position.Y);
        f.Step();
        Assert.False(ai.判断_目标判断(zombie));
        Assert.Same(zombie, plant.判断_当前目标);
        if (how == "released")
        {
            var before = zombie.生命值_当前值 + zombie.防具_当前值;
            ai.响应_帧事件("ATTACK");
            Assert.True(zombie.生命值_当前值 + zombie.防具_当前值 < before, "the clip's blow missed the target it kept");
        }

        for (var i = 0; i < 300 && plant.状态机_状态 == "attack"; i++) f.Step();
        f.Step();
        Assert.NotSame(zombie, plant.判断_当前目标);
    }
}

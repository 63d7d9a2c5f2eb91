using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The eradicator mech from its template: its stop line, its proxies, its attacks' reach, its summons and the one way it wins.</summary>
public class EradicatorMechTests
{
    private static (FieldFixture, Data_单位主属性, AI_根除者僵尸机甲ai) Mech(float x = 12.5f, float direction = -1, bool rows = true)
    {
        var f = new FieldFixture(rows: rows);
        var m = f.Spawn("obj_根除者僵尸机甲", 5, x, u => u.判断_前进方向 = u.判断_当前方向 = direction);
        f.Step();
        return (f, m, m.GetComponent<AI_根除者僵尸机甲ai>()!);
    }

    private static Data_单位主属性 Plant(FieldFixture f, float x, int row = 5) =>
        f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);

    [Theory]
    // Columns: where it enters, its direction, its stop line.
    [InlineData(16f, -1f, 12.5f)]
    [InlineData(-16f, 1f, -12.5f)]
    public void It_walks_in_to_its_stop_line_and_never_moves_on(float from, float direction, float line)
    {
        var (f, m, _) = Mech(from, direction);
        Plant(f, 10);
        f.Seconds(30);
        Assert.Equal(line, m.Transform.Position.X, 0.1f);
        f.Seconds(20);
        Assert.Equal(line, m.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void It_leaves_a_proxy_on_each_row_between_1_and_6_above_it_and_every_hit_on_a_proxy_reaches_it()
    {
        var f = new FieldFixture(rows: false);
        var y = 战场布局.行站位Y(5);
        foreach (var dy in new[] { 0f, 1f, 2.5f, 5f, 6f })
            f.Engine.Instantiate("战场/行触发器", new Vector2(0, y + dy));
        var mech = f.Spawn("obj_根除者僵尸机甲", 5, 12.5f);
        f.Step();
        var ai = mech.GetComponent<AI_根除者僵尸机甲ai>()!;

        Assert.Equal(new[] { y + 2.5f, y + 5f }, ai.替身.Select(p => p.Transform.Position.Y).Order());
        var proxy = ai.替身[0];
        var before = mech.生命值_当前值;
        输出.输出_伤害(null, proxy.GameObject, 100, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        Assert.Equal(before - 100, mech.生命值_当前值, 1);
        Assert.Equal(1000000f, proxy.生命值_当前值);

        f.Engine.Destroy(mech.GameObject);
        f.Step(2);
        Assert.DoesNotContain(ai.替身, p => p.Alive());
    }

    /// <summary>Draws the attack <paramref name="draws"/> times from a charged stand and lists the states it chose.</summary>
    private static List<string> Draws(Data_单位主属性 m, AI_根除者僵尸机甲ai ai, int draws)
    {
        var chosen = new List<string>();
        for (var i = 0; i < draws; i++)
        {
            m.状态机_状态 = "stand";
            m.攻击_间隔 = m.攻击_间隔上限;
            ai.召唤间隔 = 0;
            ai.状态改变_攻击();
            chosen.Add(m.状态机_状态!);
        }
        return chosen;
    }

    [Theory]
    // Columns: the only plant's distance in x from the mech, the gun may be chosen.
    [InlineData(12.5f, true)]
    [InlineData(8f, false)]
    public void Only_plants_more_than_12_away_are_shelled(float distance, bool gun)
    {
        var (f, m, ai) = Mech();
        var plant = Plant(f, 12.5f - distance, row: 2);
        var chosen = Draws(m, ai, 40);
        Assert.Equal(gun, chosen.Contains(AI_根除者僵尸机甲ai.枪炮态));
        Assert.Contains(AI_根除者僵尸机甲ai.导弹态, chosen);
        if (!gun) return;

        // The volley: the first shell 3 short of the plant on the mech's side, each further one 0.3 on.
        m.状态机_状态 = "stand";
        while (m.状态机_状态 != AI_根除者僵尸机甲ai.枪炮态) { m.状态机_状态 = "stand"; m.攻击_间隔 = m.攻击_间隔上限; ai.状态改变_攻击(); }
        Assert.Equal(plant.Transform.Position.X + 3, ai.枪炮攻击位置.X, 3);
        ai.响应_帧事件(AI_根除者僵尸机甲ai.枪炮事件);
        Assert.Equal(plant.Transform.Position.X + 2.7f, ai.枪炮攻击位置.X, 3);
        Assert.Single(f.Engine.FindComponents<BAI_根除者枪炮子弹ai>());
    }

    [Theory]
    // Columns: the plant's row (the mech stands on row 5), its x (the mech at 12.5), stomped.
    [InlineData(5, 5f, true)]
    [InlineData(4, 3f, true)]
    [InlineData(3, 8f, true)]
    [InlineData(2, 8f, false)]
    [InlineData(5, 2f, false)] // more than 10 in front
    [InlineData(5, 14f, false)] // behind it
    public void The_stomp_reaches_10_in_front_on_its_row_and_the_two_above(int row, float x, bool hit)
    {
        var (f, m, ai) = Mech();
        var plant = Plant(f, x, row);
        ai.响应_帧事件(AI_根除者僵尸机甲ai.践踏事件);
        Assert.Equal(hit ? 5000 - 3 * m.攻击_伤害值 : 5000, plant.生命值_当前值, 1);
    }

    [Theory]
    // Columns: the plant's row (the mech stands on row 5), its x (the mech at 12.5), stepped on.
    [InlineData(5, 5f, true)]
    [InlineData(3, 8f, true)]
    [InlineData(2, 8f, false)]
    [InlineData(5, 2f, false)]
    public void Each_footstep_of_its_walk_sweeps_the_stomps_reach_for_its_plain_damage(int row, float x, bool hit)
    {
        var (f, m, ai) = Mech();
        var plant = Plant(f, x, row);
        ai.响应_帧事件(帧事件.脚步);
        Assert.Equal(hit ? 5000 - m.攻击_伤害值 : 5000, plant.生命值_当前值, 1);
    }

    [Fact]
    public void Each_summon_raises_three_zombies_each_one_below_a_cell_within_5_of_it()
    {
        var (f, m, ai) = Mech();
        var near = new[] { new Vector2(10, 战场布局.行中心Y(2)), new Vector2(7.5f, 战场布局.行中心Y(4)) };
        foreach (var at in near) f.Engine.Instantiate("战场/地图格子", at);
        f.Engine.Instantiate("战场/地图格子", new Vector2(2.5f, 战场布局.行中心Y(3)));
        var before = f.Engine.FindComponents<Data_单位主属性>().ToHashSet();

        ai.响应_帧事件(AI_根除者僵尸机甲ai.召唤事件);

        var summoned = f.Engine.FindComponents<Data_单位主属性>().Where(u => !before.Contains(u)).ToList();
        Assert.Equal(3, summoned.Count);
        Assert.All(summoned, z =>
        {
            Assert.Contains(near, c => Vector2.Distance(c + new Vector2(0, -1), z.Transform.Position) < 1e-3f);
            Assert.Equal((m.判断_阵营, m.判断_前进方向), (z.判断_阵营, z.判断_前进方向));
        });
    }

    [Fact]
    public void Its_defeat_event_ends_the_battle_only_in_its_triumph_once_no_plant_is_left_to_stop_it()
    {
        var run = BattleRun.Open("关卡BOSS");
        run.Step();
        战局.游戏速度 = 1;
        var mech = run.Engine.Instantiate("obj_根除者僵尸机甲", new Vector2(12.5f, 战场布局.行站位Y(5)))!.GetComponent<Data_单位主属性>()!;
        var ai = mech.GetComponent<AI_根除者僵尸机甲ai>()!;
        var plant = run.Engine.Instantiate("obj_坚果墙", new Vector2(-10, 战场布局.行站位Y(1)))!.GetComponent<Data_单位主属性>()!;
        run.Step();

        // A routine clip's event does nothing.
        mech.状态机_状态 = AI_根除者僵尸机甲ai.导弹态;
        ai.响应_帧事件(AI_根除者僵尸机甲ai.终结事件);
        mech.状态机_状态 = "stand";
        Assert.True(run.RunUntil(() => run.Outcome != null, 60 * 20) == false, "the battle ended while a plant still stood");
        Assert.NotEqual(AI_根除者僵尸机甲ai.终结态, mech.状态机_状态);

        run.Engine.Destroy(plant.GameObject);
        Assert.True(run.RunUntil(() => run.Outcome != null, 60 * 20), "the mech never triumphed over an empty field");
        Assert.Equal(BattleOutcome.Defeat, run.Outcome);
    }
    [Theory]
    // Columns: the mech's camp, the side it walks from (its direction), whether its triumph ends the battle.
    [InlineData(2, -1f, true)]
    [InlineData(1, 1f, false)]
    public void Only_a_mech_of_the_zombies_camp_ends_the_battle_at_its_line_over_an_empty_field(int camp, float direction, bool ends)
    {
        var f = new FieldFixture();
        var hud = f.Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
        var mech = f.Spawn("obj_根除者僵尸机甲", 5, -direction * AI_根除者僵尸机甲ai.停止线, u =>
        {
            u.判断_阵营 = camp;
            u.判断_前进方向 = u.判断_当前方向 = direction;
        });
        var ai = mech.GetComponent<AI_根除者僵尸机甲ai>()!;

        f.Seconds(ai.终结等待 + 10);

        Assert.Equal(ends, hud.游戏结束);
        Assert.Equal(ends, mech.状态机_状态 == AI_根除者僵尸机甲ai.终结态);
    }
    [Theory]
    // Columns: the walk clip's gait event, the share of its walking speed it goes at after it.
    [InlineData("WALK0", 0.2f)] // it creeps between strides, never halts
    [InlineData("WALK1", 1f)]
    public void Between_its_strides_it_creeps_on_at_a_fifth_of_its_pace(string gait, float rate)
    {
        var (f, m, ai) = Mech(20f);
        f.Step();
        Assert.Equal("walk", m.状态机_状态);
        ai.响应_帧事件(gait);
        var x = m.Transform.Position.X;
        var before = ai.移动速率;

        f.Step();

        Assert.Equal(rate, before);
        Assert.True(m.Transform.Position.X < x, "it stood still after its gait event");
    }
}

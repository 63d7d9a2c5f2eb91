/*
 * Runs a spawner built by SpawnerFixture frame by frame and checks which units appear, at what
 * time and place, and when the level counts as won. Each test gives the fixture a level table,
 * usually altered inside the set-up callback, then moves time on with s.F.Step or s.F.Seconds. The
 * outcome is read from Zombies(), Won and the spawner's own counters. ClearField plays the part of
 * a battle won by the plants. The win is judged while frames run, so tests step again after
 * clearing before they read Won.
 */
using System.Numerics;
using Game.Core;
using Platform.Assets;

namespace Game.Tests.Core;

/// <summary>The spawner's waves: ticks, points, early release, the end of the level, the boss and the one victory.</summary>
public class SpawnerWaveTests
{
    [Fact]
    public void A_small_table_sends_every_wave_at_its_ticks_and_is_won_once_the_field_is_cleared()
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 3, 2 }, first: 2, between: new[] { 4f }));
        s.F.Hud.音效_游戏胜利.Add("Win");
        // Pairs the wave number with the clock at the end of the frame in which a unit was first
        // seen, so the times are only as fine as one frame.
        var spawned = new List<(int wave, float at)>();
        var seen = new HashSet<Data_单位主属性>();
        var clock = 0f;
        // The frame limit turns a level that is never won into a failed assertion below instead of
        // an endless loop.
        for (var i = 0; i < 60 * 20 && !s.Won; i++)
        {
            s.F.Step();
            clock += HudFixture.Frame;
            foreach (var z in s.Zombies())
                if (seen.Add(z)) spawned.Add((s.Spawner.波数, clock));
            // The plants win every fight the moment the wave is fully out.
            if (!s.Spawner.出兵状态判定()) s.ClearField();
        }

        Assert.True(s.Won);
        // The product is 0 as soon as either speed is 0, so the check accepts a stop through the
        // engine's time scale or through the game speed.
        Assert.Equal((2, 0f, true), (s.Spawner.波数, Platform.Time.Time.Scale * 战局.游戏速度, s.F.Hud.游戏结束));
        Assert.Equal(new[] { 1, 1, 1, 2, 2 }, spawned.Select(x => x.wave));
        // The table's counts are run down as units are sent; all at 0 means that no unit is still
        // owed.
        Assert.All(s.Spawner.数量1, n => Assert.Equal(0, n));
        // One unit per tick of 0.2 s within a wave.
        Assert.InRange(spawned[1].at - spawned[0].at, 0.19f, 0.24f);
        // The range allows for times being sampled only at the end of a frame.
        Assert.InRange(spawned[2].at - spawned[1].at, 0.19f, 0.24f);
        Assert.Equal(1, s.F.Sounds());

        // Won once: nothing more happens however long the scene stays.
        s.Spawner.胜利();
        s.F.Seconds(1);
        Assert.Equal(1, s.F.Sounds());
    }

    [Fact]
    public void Units_of_one_tick_take_different_points_and_walk_the_way_their_point_faces()
    {
        var s = new SpawnerFixture(t =>
        {
            SpawnerFixture.Table(new[] { 1 })(t);
            // Five slots of route 1 each owe one unit in wave 1, so all five are due on the same
            // tick and compete for that route's points.
            foreach (var slot in 刷怪槽位.全部.Where(x => x.路线 == 1).Take(5))
            {
                slot.写敌人(t, new Template("obj_测僵尸"));
                // A count already put there by Table would stay in front, and the 1 added next
                // would then belong to a later wave.
                slot.取数量(t).Clear();
                slot.取数量(t).Add(1);
            }
        });
        s.F.Seconds(2.1f);

        var zombies = s.Zombies();
        Assert.Equal(5, zombies.Count);
        // Rounding keeps tiny float differences from making two equal heights look distinct; five
        // distinct values mean that no height was used twice.
        Assert.Equal(5, zombies.Select(z => MathF.Round(z.Position.Y, 2)).Distinct().Count());
        Assert.All(zombies, z =>
        {
            Assert.Equal(-1f, z.判断_前进方向);
            Assert.Contains(z.Position.X, new[] { 12.5f, 13.5f });
        });
    }

    [Theory]
    // Columns: the scene has water spawn points, the swimmers' heights expected (the land zombies keep the route's).
    [InlineData(true, new[] { -0.2f - 0.8f, -2.7f - 0.8f })]
    [InlineData(false, new[] { 4.0f, 1.5f, -1.0f, -3.5f, -6.0f })]
    public void Swimmers_enter_on_the_water_points_and_the_others_keep_to_their_route(bool water, float[] swimmerYs)
    {
        var s = new SpawnerFixture(t =>
        {
            SpawnerFixture.Table(new[] { 3 })(t);
            t.敌人2 = new Template("obj_测泳僵尸");
            t.数量2 = [2];
        });
        if (water)
        {
            var config = s.F.Engine.FindComponent<GameScene>()!;
            // Swimmers are expected 0.8 below these points: -0.2 gives -1.0 and -2.7 gives -3.5.
            foreach (var y in new[] { -0.2f, -2.7f })
            {
                var point = s.F.Engine.CreateObject("水路出怪点");
                point.Position = new Vector2(12.5f, y);
                // The x scale of -1 turns the point to face left, the direction in which a unit
                // entering there walks.
                point.Transform.LocalScale = new Vector2(-1, 1);
                config.MonsterWaterPointConfig.Add(point.Transform);
            }
        }
        s.F.Seconds(3.1f);

        var zombies = s.Zombies();
        var land = new[] { 4.0f, 1.5f, -1.0f, -3.5f, -6.0f };
        Assert.Equal(3, zombies.Count(z => z.标签 == "测僵尸"));
        Assert.All(zombies.Where(z => z.标签 == "测僵尸"), z => Assert.Contains(MathF.Round(z.Position.Y, 2), land));
        var swimmers = zombies.Where(z => z.标签 == "测泳僵尸").ToList();
        Assert.Equal(2, swimmers.Count);
        Assert.All(swimmers, z => Assert.Contains(MathF.Round(z.Position.Y, 2), swimmerYs.Select(y => MathF.Round(y, 2))));
        // Two swimmers and two water points must pair up one to one; without water points, equal
        // heights are accepted.
        if (water) Assert.Equal(2, swimmers.Select(z => z.Position.Y).Distinct().Count());
    }

    // Columns: wave number, attack-capable zombies alive, zombies that cannot attack, whether the wait drops to 1 s.
    [Theory]
    [InlineData(3, 0, 0, true)]
    [InlineData(3, 1, 0, false)]
    [InlineData(3, 0, 4, true)]
    [InlineData(12, 1, 0, true)]
    [InlineData(12, 2, 0, false)]
    [InlineData(0, 0, 0, false)]
    public void The_wait_for_the_next_wave_is_cut_to_one_second_when_too_few_zombies_are_left(int wave, int able, int unable,
        bool released)
    {
        // The waves hold 0 units, so the zombies made below are the only ones counted. One able
        // zombie holds back the release at wave 3 but not at wave 12, where it takes two; at wave
        // 0 even an empty field releases nothing.
        var s = new SpawnerFixture(SpawnerFixture.Table(Enumerable.Repeat(0, 20).ToArray(), first: 10));
        s.Spawner.波数 = wave;
        s.Spawner.时间 = 10;
        for (var i = 0; i < able + unable; i++)
        {
            var z = s.F.Engine.Instantiate("obj_测僵尸", new Vector2(5, 0))!.GetComponent<Data_单位主属性>()!;
            // The first zombies made are the able ones and the rest cannot attack, so the two
            // counts never overlap.
            z.状态_无法攻击 = i >= able;
        }
        s.F.Step();
        // A released wait is exactly 1 after the frame; otherwise the 10 s have merely lost one
        // frame.
        Assert.Equal(released ? 1f : 10f - HudFixture.Frame, s.Spawner.时间, 3);
    }

    [Fact]
    public void A_boss_level_sends_its_boss_at_once_when_the_field_is_cleared_early_and_is_won_when_it_dies()
    {
        var s = new SpawnerFixture(t =>
        {
            SpawnerFixture.Table(new[] { 1 })(t);
            t.Boss关 = true;
            t.Boss = new Template("obj_测僵尸");
            // Far longer than the test runs, so only the cleared field can bring the boss in.
            t.Boss倒计时 = 60;
        });
        s.F.Seconds(2.5f);
        Assert.Single(s.Zombies());
        s.ClearField();
        s.F.Step(2);

        var boss = Assert.Single(s.Zombies());
        Assert.True(s.Spawner.Boss出现);
        Assert.Equal(-1f, boss.判断_前进方向);
        s.F.Seconds(3);
        // With its last wave sent and only the boss alive, the level must stay open until the boss
        // is gone.
        Assert.False(s.Won);
        s.ClearField();
        s.F.Step(2);
        Assert.True(s.Won);
    }

    [Fact]
    public void A_boss_enters_when_its_countdown_from_the_last_wave_runs_out_while_zombies_live()
    {
        var s = new SpawnerFixture(t =>
        {
            SpawnerFixture.Table(new[] { 1 })(t);
            t.Boss关 = true;
            t.Boss = new Template("obj_测僵尸");
            t.Boss倒计时 = 5;
        });
        s.F.Seconds(6.5f);
        // The countdown of 5 starts with the last wave and not with the level: after 6.5 s the
        // boss is still missing, after 7.5 s it is there.
        Assert.False(s.Spawner.Boss出现);
        s.F.Seconds(1);
        Assert.True(s.Spawner.Boss出现);
        // The wave's own zombie was never cleared, so it stands beside the boss.
        Assert.Equal(2, s.Zombies().Count);
        Assert.False(s.Won);
    }

    [Fact]
    public void At_game_speed_0_no_countdown_runs_and_no_wave_begins()
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1 }, first: 1));
        战局.游戏速度 = 0;
        s.F.Seconds(3);
        Assert.Equal((0, 0), (s.Spawner.波数, s.Zombies().Count));
        战局.游戏速度 = 1;
        // Had the 3 s at speed 0 counted, the first wave, due after 1 s, would already have begun
        // at the check above.
        s.F.Seconds(1.1f);
        Assert.Equal((1, 1), (s.Spawner.波数, s.Zombies().Count));
    }

    [Fact]
    public void An_endless_stage_is_won_when_its_last_wave_would_begin_without_sending_it_or_its_boss()
    {
        var s = new SpawnerFixture(t =>
        {
            SpawnerFixture.Table(new[] { 1, 1, 1 }, first: 2, between: new[] { 3f, 3f })(t);
            t.Boss关 = true;
            t.Boss = new Template("obj_测僵尸");
        }, endless: true);
        var sent = 0;
        for (var i = 0; i < 60 * 15 && s.F.Panel<Game.Frontend.EndlessWinPanel>() == null; i++)
        {
            s.F.Step();
            // The field is cleared right after counting, so a unit is added to the sum in one
            // frame only.
            sent += s.Zombies().Count;
            s.ClearField();
        }

        Assert.NotNull(s.F.Panel<Game.Frontend.EndlessWinPanel>());
        Assert.Null(s.F.Panel<Game.Frontend.WinPanel>());
        // Two of the three waves were sent, and the third still owes its one unit because the win
        // came in its place.
        Assert.Equal((2, 1), (sent, s.Spawner.数量1[2]));
        Assert.False(s.Spawner.Boss出现);
    }

    [Fact]
    public void A_slot_whose_route_has_no_point_is_dropped_so_the_level_can_still_be_won()
    {
        var s = new SpawnerFixture(t =>
        {
            SpawnerFixture.Table(new[] { 1 })(t);
            t.三路敌人1 = new Template("obj_测僵尸");
            t.三路数量1 = new List<int> { 2 };
        });
        s.F.Seconds(3);
        s.ClearField();
        s.F.Step(2);
        // The 2 owed units are struck off; left in place, they would keep the wave from ever being
        // fully out.
        Assert.Equal(0, s.Spawner.三路数量1[0]);
        Assert.True(s.Won);
    }

    [Theory]
    // Columns: the camp-2 unit left standing is an obstacle, the level is won.
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_grave_left_standing_does_not_hold_the_win_back_but_a_zombie_does(bool obstacle, bool won)
    {
        var s = new SpawnerFixture(SpawnerFixture.Table(new[] { 1 }));
        s.F.Seconds(3);
        s.ClearField();
        // Made after the field is cleared, so it is the only unit left that could hold the win
        // back, and the obstacle flag is all that differs between the rows.
        var left = s.F.Unit("墓碑", new Vector2(5, 0));
        left.判断_阵营 = 2;
        left.判断_障碍物 = obstacle;
        s.F.Step(2);

        Assert.Equal(won, s.Won);
    }
}

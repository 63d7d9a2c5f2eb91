/*
 * Plays one whole fight, stepping until the listed zombies are dead or 90 seconds of game time
 * have passed. The units are looked up once, before the first step, and those references serve to
 * the end. Each frame checks that no zombie has passed a living wall in its row and records
 * passing moments, which the closing assertions read together with the final state.
 */
using Game.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The test scene "测试_阵容" run headless from the game's assets: walls hold, armour wears off, the cherry bomb clears the crowd.</summary>
public class RosterSceneTests
{
    [Fact]
    public void Walls_hold_the_rows_while_the_shooters_wear_down_cone_and_bucket_and_the_cherry_bomb_clears_the_crowd()
    {
        var f = new FieldFixture(seed: 5, rows: false);
        f.Engine.Scenes.LoadImmediately("测试_阵容");
        Data_单位主属性 Unit(string name) => f.Engine.FindByName(name)!.GetComponent<Data_单位主属性>()!;
        var walls = new[] { "坚果墙1", "高坚果", "大盾蕨", "坚果墙4", "恶魔坚果墙" }.Select(Unit).ToList();
        var zombies = f.Engine.Objects.Where(o => o.GetComponent<Data_单位主属性>() is { 判断_阵营: 2 })
            .Select(o => o.GetComponent<Data_单位主属性>()!).ToList();
        // Chosen by starting height, before anyone moves, so it stays the same group after the
        // blast.
        var crowd = zombies.Where(z => z.Transform.Position.Y is < 2 and > -4).ToList(); // rows 2 to 4
        var cone = Unit("路障僵尸");
        var cursed = Unit("路障僵尸5");

        float? blastAt = null;
        bool coneShed = false, wasCursed = false;
        var frames = 0;
        for (; frames < 60 * 90 && zombies.Any(z => z.Alive()); frames++)
        {
            f.Step();
            foreach (var z in zombies.Where(z => z.Alive()))
                foreach (var wall in walls.Where(w => w.Alive() && w.判断_行 == z.判断_行 && w.判断_行 != 0))
                    Assert.True(z.Transform.Position.X > wall.Transform.Position.X, $"{z.标签} passed the {wall.标签}");
            // Only the first frame in "death" counts; if the bomb never gets there, blastAt stays
            // null and reading its value below fails the test.
            if (blastAt == null && f.Engine.FindByName("obj_樱桃炸弹") is { } bomb && bomb.GetComponent<Data_单位主属性>()!.状态机_状态 == "death")
                blastAt = frames / 60f;
            // Both flags latch, since the cone zombie's health and the curse must be seen while
            // the zombie lives.
            coneShed |= cone.Alive() && cone.防具_临界状态 == 3 && cone.生命值_当前值 > 0;
            wasCursed |= cursed.Alive() && cursed.状态_恶魔坚果墙诅咒 > 0;
        }

        Assert.All(zombies, z => Assert.False(z.Alive()));
        Assert.All(walls, w => Assert.True(w.Alive(), $"{w.标签} fell; the last zombie at {frames / 60f} s"));
        Assert.InRange(blastAt!.Value, 14, 16);
        Assert.All(crowd, z => Assert.True(z.防具_临界状态 == 3 || z.防具_上限值 == 0)); // armour gone before the end
        Assert.True(coneShed); // the shooters knocked the cone off before the zombie went down
        Assert.True(wasCursed);
        // Tighter than the loop's 90 seconds, so a slow win still finishes and reports its time.
        Assert.True(frames / 60f < 60, $"the last zombie fell at {frames / 60f} s");
    }
}

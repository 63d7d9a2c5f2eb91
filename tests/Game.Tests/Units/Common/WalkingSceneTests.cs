/*
 * Plays a whole scene through the engine at 60 frames a second and checks one zombie's course from
 * its walk to its removal. The loop only records what it sees, as flags that stay set and times
 * taken once, because drops and states pass; the assertions after it read those records.
 */
using Game.Core;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The test scene "测试_僵尸行走" run headless from the game's assets, start to end.</summary>
public class WalkingSceneTests
{
    [Fact]
    public void A_zombie_walks_its_row_eats_the_plant_loses_arm_and_head_as_it_is_hurt_and_goes_at_the_end_of_its_death_clip()
    {
        var assets = GameSetup.OpenAssets()!;
        var engine = new Engine(11);
        assets.Install(engine);
        engine.Physics.Matrix = LayerMatrix.Load(Path.Combine(assets.Root, "physics", "layers.json"));
        engine.Scenes.LoadImmediately("测试_僵尸行走");
        var zombie = engine.FindByName("普通僵尸")!.GetComponent<Data_单位主属性>()!;
        var plant = engine.FindByName("假植物")!.GetComponent<Data_单位主属性>()!;
        var game = 战局.游戏管理器!;
        var startX = zombie.Transform.Position.X;

        bool arm = false, head = false, bitten = false, walkedHeadless = false;
        float? deathAt = null, goneAt = null, reachedX = null;
        // Ends on the frame the zombie is gone, or after 2400 frames (40 s), when goneAt is still
        // null and the test fails.
        for (var frame = 1; frame <= 60 * 40 && goneAt == null; frame++)
        {
            engine.Step(1 / 60f);
            var t = frame / 60f;
            arm |= engine.FindByName("普通僵尸胳膊") != null;
            head |= engine.FindByName("普通僵尸头部") != null;
            if (zombie.状态机_状态 == "attack") reachedX ??= zombie.Transform.Position.X;
            if (plant.Alive()) bitten |= zombie.状态机_状态 == "attack" && plant.生命值_当前值 < plant.生命值_上限值;
            if (zombie.Alive() && zombie.生命值_临界状态 == 2 && zombie.状态机_状态 == "walk") walkedHeadless = true;
            if (zombie.Alive() && zombie.状态机_状态 == "death") deathAt ??= t;
            if (!zombie.Alive()) goneAt = t;
        }

        // Read after the zombie's removal, so row 3's set must still list it then.
        Assert.Contains(zombie, game.Obj单位集3);
        Assert.InRange(startX - reachedX!.Value, 2.3f, 2.5f); // walked from 3 away to bite reach (0.3 + the plant's 0.3)
        Assert.True(bitten);
        Assert.False(plant.Alive()); // eaten
        Assert.True(arm && head);
        Assert.True(walkedHeadless);
        Assert.NotNull(goneAt);
        // The clip's 1.6 s at 1.2 to 0.8 times speed gives 1.33 to 2 s.
        Assert.InRange(goneAt!.Value - deathAt!.Value, 1.6f / 1.2f, 1.6f / 0.8f); // the death clip's length
    }
}

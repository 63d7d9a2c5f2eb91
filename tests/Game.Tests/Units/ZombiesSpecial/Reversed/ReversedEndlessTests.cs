using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>An endless run saved with the reversed night's zombies on the field brings back what each carries.</summary>
public class ReversedEndlessTests
{
    [Fact]
    public void The_next_stage_rebuilds_the_slimes_reformings_the_war_maps_rage_and_the_caravans_burst_tyres()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        var at = (float x, int row) => new Vector2(x, 战场布局.行站位Y(row));
        var slime = run.Engine.Instantiate("obj_史莱姆僵尸", at(10, 1))!.GetComponent<Data_单位主属性>()!;
        var map = run.Engine.Instantiate("obj_军图僵尸", at(10, 2))!.GetComponent<Data_单位主属性>()!;
        var caravan = run.Engine.Instantiate("obj_大篷车僵尸", at(10, 4))!.GetComponent<Data_单位主属性>()!;
        run.Step();
        slime.生命值_临界状态 = 2;
        map.防具_当前值 = 0;
        caravan.状态机_状态 = AI_大篷车僵尸ai.爆胎;
        for (var i = 0; i < 120; i++) run.Step();
        Assert.True(caravan.状态_无法移动);
        EndlessStage.SaveAndLoadNext(run);
        for (var i = 0; i < 10; i++) run.Step();

        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive()).ToList();
        Assert.Equal(2, Assert.Single(units, u => u.标签 == "史莱姆僵尸").生命值_临界状态);
        var enraged = Assert.Single(units, u => u.标签 == "军图僵尸");
        Assert.Equal(0, enraged.防具_当前值);
        Assert.Contains(enraged.状态机_状态, new[] { "fn", "stand_fn", "walk_fn", "attack_fn" });
        // Back on its burst tyres it stands where it stood (a rebuilt unit keeps its saved health, so it does not burn on).
        var stuck = Assert.Single(units, u => u.标签 == "大篷车僵尸");
        var x = stuck.Transform.Position.X;
        for (var i = 0; i < 120; i++) run.Step();
        Assert.Equal((true, "stand", x), (stuck.状态_无法移动, stuck.状态机_状态, stuck.Transform.Position.X));
    }

    [Theory]
    // Columns: saved melt-downs, melt-downs restored. A value edited past what a slime can carry is brought inside.
    [InlineData(1f, 1)]
    [InlineData(9f, 2)]
    [InlineData(-3f, 0)]
    [InlineData(float.NaN, 0)]
    public void A_saved_melt_down_count_is_kept_inside_what_a_slime_carries(float saved, int stage)
    {
        var f = new FieldFixture();
        var slime = f.Spawn("obj_史莱姆僵尸", 3, 10);
        ((I蓄力存档)slime.GetComponent<AI_史莱姆僵尸ai>()!).蓄力 = saved;
        Assert.Equal(stage, slime.生命值_临界状态);
    }
}

using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// An endless run saved with the night suburb's zombies on the field brings each back with what it carries: the
/// magician's lost hat, the ninja's spent smoke bomb and its unseen sprint, the pharaoh's and the supernova's charge,
/// and a ghost already released.
/// </summary>
public class NightSuburbEndlessTests
{
    [Fact]
    public void The_next_stage_rebuilds_them_with_their_hat_smoke_bomb_charges_and_ghost()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        var at = (float x, int row) => new Vector2(x, 战场布局.行站位Y(row));
        var kinds = new[] { "闹鬼幽灵", "忍者僵尸", "魔术师僵尸", "超新星僵尸", "法老王僵尸", "黑暗骑士僵尸" };
        for (var i = 0; i < kinds.Length; i++) run.Engine.Instantiate("obj_" + kinds[i], at(9, 1 + i % 5));
        run.Step();
        var ninja = run.Engine.FindComponents<AI_忍者僵尸ai>()[0];
        ninja.烟雾弹 = false;
        ninja.Data_主属性!.状态_忍者隐身 = 1;
        run.Engine.FindComponents<AI_魔术师僵尸ai>()[0].失去帽子 = true;
        run.Engine.FindComponents<AI_法老王僵尸ai>()[0].Data_主属性!.攻击_间隔 = 4;
        run.Engine.FindComponents<AI_超新星僵尸ai>()[0].Data_主属性!.攻击_间隔 = 15;
        run.Step();
        EndlessStage.SaveAndLoadNext(run);
        run.Step();

        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive()).ToList();
        foreach (var kind in kinds) Assert.Single(units, u => u.标签 == kind);
        var restored = Assert.Single(run.Engine.FindComponents<AI_忍者僵尸ai>());
        Assert.False(restored.烟雾弹);
        Assert.True(restored.Data_主属性!.特性_无法被单位检测, "the ninja came back seen");
        var magician = Assert.Single(run.Engine.FindComponents<AI_魔术师僵尸ai>());
        Assert.Equal((true, false), (magician.失去帽子, magician.帽子));
        Assert.Equal(4, Assert.Single(run.Engine.FindComponents<AI_法老王僵尸ai>()).Data_主属性!.攻击_间隔, 0);
        Assert.Equal(15, Assert.Single(run.Engine.FindComponents<AI_超新星僵尸ai>()).Data_主属性!.攻击_间隔, 0);
        Assert.Equal(9, Assert.Single(run.Engine.FindComponents<AI_法老王僵尸ai>()).Transform.Position.X, 0);
    }

    [Theory]
    // Columns: the saved charge, the ninja's smoke bomb in hand, unseen. A value edited into the save is read safely.
    [InlineData(1f, true, false)]
    [InlineData(0f, false, false)]
    [InlineData(2f, false, true)]
    [InlineData(-7f, false, false)]
    public void A_saved_ninja_charge_says_whether_its_bomb_is_spent_and_it_still_unseen(float saved, bool bomb, bool unseen)
    {
        var f = new FieldFixture();
        var ai = f.Spawn("obj_忍者僵尸", 3, 5).GetComponent<AI_忍者僵尸ai>()!;
        ((I蓄力存档)ai).蓄力 = saved;
        Assert.Equal((bomb, unseen), (ai.烟雾弹, ai.Data_主属性!.状态_忍者隐身 > 0));
    }
}

/*
 * Checks the pumpkin shell as two armatures, the front one on the shell's own unit and the back
 * one held by its AI. Each test builds a field through the shared helper, changes health, bites or
 * removes something, then steps frames before reading display indices, time scales or traits,
 * since the shell reacts in its frame update.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The pumpkin shell: its two halves round the plant inside, its looks, its bite pause and the trait it takes over.</summary>
public class PumpkinTests
{
    /// <summary>
    /// The plant goes in before the shell, and the back half is read only after one frame has run.
    /// With inside null the shell stands empty.
    /// </summary>
    private static (FieldFixture F, Data_单位主属性 Shell, Armature Back) Pumpkin(string? inside = null, int row = 3)
    {
        var f = new FieldFixture();
        if (inside != null) f.Spawn(inside, row, 0);
        var shell = f.Spawn("obj_南瓜罩", row, 0);
        f.Step();
        return (f, shell, shell.GetComponent<AI_南瓜罩ai>()!.B_Arm!);
    }

    private static int Order(Armature arm) => arm.GetComponent<SortingGroup>()!.SortingOrder;

    [Theory]
    // Columns: row (so the draw order changes with height).
    [InlineData(1)]
    [InlineData(5)]
    public void The_front_half_draws_in_front_of_the_plant_inside_and_the_back_half_behind_it(int row)
    {
        var (f, shell, back) = Pumpkin("obj_豌豆射手", row);
        var plant = f.Engine.FindComponents<Data_单位主属性>().Single(u => u.标签 == "豌豆射手");
        f.Step();

        // Index -1 shows nothing in a slot, so the front armature draws only 身体 and the back one
        // only 内部. Wear on the back half is therefore read from 内部.
        Assert.Equal((-1, 0), (shell.Data_Arm!.GetDisplayIndex("内部"), shell.Data_Arm.GetDisplayIndex("身体")));
        Assert.Equal((0, -1), (back.GetDisplayIndex("内部"), back.GetDisplayIndex("身体")));
        Assert.True(Order(back) < Order(plant.Data_Arm!) && Order(plant.Data_Arm!) < Order(shell.Data_Arm!),
            $"back {Order(back)}, plant {Order(plant.Data_Arm!)}, front {Order(shell.Data_Arm!)}");
        Assert.Equal(shell.Transform.Position, back.Transform.Position);
    }

    [Theory]
    // Columns: health share, look of both halves, then the look after healing to full.
    [InlineData(0.5f, 1)]
    [InlineData(0.2f, 2)]
    public void Both_halves_wear_together_and_healed_both_look_whole_again(float share, int look)
    {
        var (f, shell, back) = Pumpkin("obj_豌豆射手");
        // A share of 0.5 gives look 1 and 0.2 gives look 2, on both halves alike.
        shell.生命值_当前值 = shell.生命值_上限值 * share;
        f.Step();
        Assert.Equal((look, look), (shell.Data_Arm!.GetDisplayIndex("身体"), back.GetDisplayIndex("内部")));

        shell.生命值_当前值 = shell.生命值_上限值;
        f.Step();
        Assert.Equal((0, 0, 0), (shell.生命值_临界状态, shell.Data_Arm!.GetDisplayIndex("身体"), back.GetDisplayIndex("内部")));
    }

    [Fact]
    public void A_bite_freezes_both_halves_for_half_a_second_of_game_time()
    {
        var (f, shell, back) = Pumpkin();
        var biter = f.Record(shell.Transform.Position.X + 0.8f);
        输出.输出_伤害(biter.GameObject, shell.GameObject, 1, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        f.Step();
        Assert.Equal((0f, 0f), (shell.Data_Arm!.TimeScale, back.TimeScale));
        // 0.6 seconds is just past the half-second pause, so the back half must be moving again.
        f.Seconds(0.6f);
        Assert.NotEqual(0f, back.TimeScale);
    }

    [Fact]
    public void It_cannot_be_vaulted_while_it_holds_a_plant_that_cannot_and_loses_that_the_frame_after_the_plant_goes()
    {
        var (f, empty, _) = Pumpkin();
        Assert.False(empty.特性_跨越阻挡);

        var (g, shell, _) = Pumpkin("obj_高坚果");
        Assert.True(shell.特性_跨越阻挡);
        g.Engine.Destroy(g.Engine.FindComponents<Data_单位主属性>().Single(u => u.标签 == "高坚果").GameObject);
        // Two frames, because the trait is dropped the frame after the plant goes.
        g.Step(2);
        Assert.False(shell.特性_跨越阻挡);
    }

    [Fact]
    public void The_back_half_goes_with_the_shell()
    {
        var (f, shell, back) = Pumpkin("obj_豌豆射手");
        shell.生命值_当前值 = 0;
        f.Step(2);
        Assert.False(shell.GameObject.Alive());
        Assert.False(back.GameObject.Alive());
    }
}

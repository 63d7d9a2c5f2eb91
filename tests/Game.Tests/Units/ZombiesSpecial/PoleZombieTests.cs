/*
 * Follows a zombie that runs with a pole ("walk"), vaults ("ty") and afterwards walks and bites
 * with the states "walk_ty" and "attack_ty". The flag 撑杆模式 on its behaviour tells whether the run
 * is still on; a vault, a tall nut or the base line ends it. Tests either step the field until
 * that flag falls, or call the target judgement directly and then step once to see the state it
 * leads to. The pole's drawing is checked apart from the flag, since the two can differ.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The pole zombie: the run, the vault over the first ground plant, the plant that stops it, the base line.</summary>
public class PoleZombieTests
{
    private static (FieldFixture F, Data_单位主属性 Z, AI_撑杆僵尸ai B) Pole(float x = 6)
    {
        var f = new FieldFixture();
        f.Game.地图左底线 = 战场布局.左底线X;
        f.Game.地图右底线 = 战场布局.右底线X;
        var z = f.Spawn("obj_撑杆僵尸", 3, x);
        f.Step();
        return (f, z, z.GetComponent<AI_撑杆僵尸ai>()!);
    }

    [Fact]
    public void It_runs_three_times_an_ordinary_zombies_pace_with_its_pole()
    {
        var (f, z, _) = Pole();
        // The walker gets a fixed speed of 0.5 and a row of its own, so the ratio below compares
        // the two paces without either zombie meeting the other.
        var walker = f.Spawn("obj_普通僵尸", 4, 6, u => u.移动_移动速度 = 0.5f);
        f.Step(2);
        var (px, wx) = (z.Transform.Position.X, walker.Transform.Position.X);
        f.Seconds(4);
        var pole = px - z.Transform.Position.X;
        var plain = wx - walker.Transform.Position.X;
        Assert.Equal("walk", z.状态机_状态);
        Assert.InRange(pole / plain, 2.2f, 3.8f); // the run's gait is its own, so only about three times
    }

    [Fact]
    public void It_vaults_the_first_plant_flying_and_lands_beyond_it_without_the_pole_and_unbitten()
    {
        var (f, z, b) = Pole(3);
        var plant = f.Spawn("测试/假植物", 3, -2);
        var (flew, sounded) = (false, false);
        // Ends on the frame the pole mode falls, or after 480 frames. Flight and sound are
        // gathered on the way, because by the landing the state and class have changed again.
        for (var i = 0; i < 60 * 8 && b.撑杆模式; i++)
        {
            f.Step();
            flew |= z.状态机_状态 == "ty" && z.判断_碰撞类型 == 单位_碰撞类型.飞行;
            sounded |= f.Named("音效_Vault").Count > 0;
        }
        Assert.True(flew && sounded);
        Assert.False(b.撑杆模式);
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        Assert.True(z.Transform.Position.X < plant.Transform.Position.X);
        Assert.Equal(300f, plant.生命值_当前值);
        f.Seconds(1);
        Assert.Equal("walk_ty", z.状态机_状态);
        Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex("撑杆"));
    }

    [Fact]
    public void A_tall_nut_stops_the_vault_in_front_of_itself_takes_the_pole_and_is_bitten()
    {
        var (f, z, b) = Pole(3);
        var nut = f.Spawn("obj_高坚果", 3, -2);
        for (var i = 0; i < 60 * 8 && b.撑杆模式; i++) f.Step();
        Assert.False(b.撑杆模式);
        // It is set down on the side it came from: with the nut at -2 it stands at -1.5 plus the
        // nut's thickness, read on the very frame the pole mode ends.
        Assert.Equal(nut.Transform.Position.X + nut.判断_厚度 + 0.5f, z.Transform.Position.X, 3);
        // The slot's controller is compared with the text "null", not with a null reference.
        Assert.Equal((-1, "null"), (z.Data_Arm!.GetDisplayIndex("撑杆"), z.Data_Arm.GetSlot("撑杆")!.DisplayController));
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        f.Seconds(3);
        Assert.Equal("attack_ty", z.状态机_状态);
        Assert.True(nut.生命值_当前值 < nut.生命值_上限值);
        Assert.True(z.Transform.Position.X > nut.Transform.Position.X);
    }

    // Columns: collision class of the unit in its way, whether the pole zombie vaults it.
    [Theory]
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低矮, true)]
    [InlineData(单位_碰撞类型.低空, false)]
    [InlineData(单位_碰撞类型.伏地, false)]
    [InlineData(单位_碰撞类型.飞行, false)]
    [InlineData(单位_碰撞类型.地底, false)]
    public void With_the_pole_it_vaults_only_ground_and_low_units(单位_碰撞类型 kind, bool vaults)
    {
        var (f, z, b) = Pole(3);
        var x = z.Transform.Position.X;
        // At a gap of 0.5 and a thickness of 0.3 the unit is well within reach, so the collision
        // class alone decides whether it is taken.
        var unit = f.Record(x - 0.5f, z.Transform.Position.Y, camp: 1, set: u =>
        {
            u.判断_碰撞类型 = kind;
            u.判断_厚度 = 0.3f;
        });
        // Called directly so that the chosen target can be read before the next step turns it into
        // a state.
        b.行动_目标集判断();
        Assert.Equal(vaults, z.判断_当前目标 == unit);
        f.Step();
        Assert.Equal(vaults ? "ty" : "walk", z.状态机_状态);
    }

    [Fact]
    public void A_vault_target_beyond_the_bite_starts_the_vault_and_the_ordinary_judge_lets_it_go_in_the_air()
    {
        var (f, z, b) = Pole(3);
        // Bite reach 0.3, vault reach 0.45, thickness 0.3: at 0.7 only the vault's judge takes it.
        var unit = f.Record(z.Transform.Position.X - 0.7f, z.Transform.Position.Y, camp: 1, set: u => u.判断_厚度 = 0.3f);
        // With the thickness added, the bite reaches 0.3 + 0.3 = 0.6 and the vault 0.45 + 0.3 =
        // 0.75, so a gap of 0.7 lies between them.
        b.行动_目标集判断();
        Assert.Same(unit, z.判断_当前目标);
        Assert.False(b.判断_目标判断(unit));
        f.Step();
        Assert.Equal("ty", z.状态机_状态);
        f.Step();
        Assert.Null(z.判断_当前目标);
    }

    [Fact]
    public void At_the_base_line_it_keeps_its_pole_drawn_but_walks_at_the_ordinary_pace()
    {
        // It starts only 0.05 short of the line, so one second of running is enough to reach it.
        var (f, z, b) = Pole(战场布局.左底线X + 0.05f);
        f.Seconds(1);
        Assert.False(b.撑杆模式);
        Assert.Equal(0, z.Data_Arm!.GetDisplayIndex("撑杆"));
        Assert.Equal("walk_ty", z.状态机_状态);
    }

    [Fact]
    public void Held_in_place_while_running_it_stands_and_keeps_its_pole()
    {
        var (f, z, b) = Pole();
        f.Step(10);
        z.状态_无法移动 = true;
        // Read after the hold is set and before the next step, so even the first held frame may
        // not move it.
        var x = z.Transform.Position.X;
        f.Step(10);
        Assert.Equal(("stand", true), (z.状态机_状态, b.撑杆模式));
        Assert.Equal(x, z.Transform.Position.X);
    }

    [Fact]
    public void Dying_hides_the_pole_and_sheds_the_arm_and_head()
    {
        var (f, z, _) = Pole();
        z.生命值_当前值 = 0;
        f.Step();
        // One frame at zero health is enough for both the death state and stage 3.
        Assert.Equal(("death", 3), (z.状态机_状态, z.生命值_临界状态));
        Assert.Equal((-1, -1), (z.Data_Arm!.GetDisplayIndex("撑杆1"), z.Data_Arm.GetDisplayIndex("发带")));
        Assert.Single(f.Named("撑杆僵尸头部"));
    }
}

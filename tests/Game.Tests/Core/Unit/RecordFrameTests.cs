/*
 * Checks what happens to a unit as frames pass: entering the battle's unit list, boarding a base,
 * drowning, knockback, capped values and the health floor of a status. Tests set the unit's
 * fields, run frames with f.Step and read the fields or the engine's objects afterwards. Several
 * run one frame before the change under test, so that the first-frame set-up is over and cannot
 * mix with the result. The last two tests fix the order of steps within a single frame.
 */
using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Core;

public class RecordFrameTests
{
    [Theory]
    // Columns: rebuilt by the endless restore, start position expected.
    [InlineData(false, 4, 2)]
    [InlineData(true, 9, 9)]
    public void The_first_frame_takes_the_start_position_joins_the_battle_and_keeps_the_base_damage(bool endless, float x, float y)
    {
        var f = new BattleFixture();
        // The saved start position differs from where the unit stands, so the result shows which
        // was used: an ordinary unit takes its place (4, 2), a restored one keeps (9, 9).
        var u = f.Unit(x: 4, y: 2, set: u => { u.无尽创建 = endless; u.初始位置 = new Vector2(9, 9); u.攻击_伤害值 = 20; });

        f.Step();

        Assert.Equal(new Vector2(x, y), u.初始位置);
        Assert.Same(u, Assert.Single(f.Game.Obj总单位集));
        Assert.Equal(20, u.攻击_初始伤害值);
        Assert.False(u.无尽创建);
    }

    [Fact]
    public void A_destroyed_unit_leaves_the_battles_unit_list_and_the_others_keep_their_order()
    {
        var f = new BattleFixture();
        var first = f.Unit();
        var gone = f.Unit();
        var last = f.Unit();
        // Units enter the list during their first frame, so this step is needed before one can
        // leave it.
        f.Step();

        f.Engine.Destroy(gone.GameObject);
        f.Step();

        Assert.Equal(new[] { first, last }, f.Game.Obj总单位集);
    }

    [Theory]
    // Columns: collision class of the new unit, boards the base.
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.伏地, true)]
    [InlineData(单位_碰撞类型.地底, false)]
    [InlineData(单位_碰撞类型.飞行, false)]
    public void A_unit_created_on_a_water_base_stands_on_it_and_does_not_drown(单位_碰撞类型 collision, bool boards)
    {
        var f = new BattleFixture();
        var lily = f.Unit(set: u => { u.底座_水承载 = true; u.判断_身高 = 0.4f; u.特性_可下水 = true; u.判断_在水中 = true; });
        // The base goes through its first frame alone, so it is already in the battle when the
        // plant looks for something to stand on.
        f.Step();
        var plant = f.Unit(set: u => { u.判断_碰撞类型 = collision; u.判断_在水中 = true; });

        f.Step();

        Assert.Equal(boards, lily.承载单位.Contains(plant));
        // A boarded plant is lifted by the base's 判断_身高 of 0.4; one that did not board stays at 0.
        Assert.Equal(boards ? 0.4f : 0, plant.判断_高度);
        // Not boarding has two outcomes: the underground unit drowns, while the flying one needs
        // no base to survive.
        Assert.Equal(boards || collision == 单位_碰撞类型.飞行, plant.GameObject.Alive());
        Assert.True(lily.GameObject.Alive());
    }

    [Theory]
    // Columns: critical value, state before, health after the frame, state after.
    [InlineData(0, "death", -5, "death")]
    [InlineData(1, "death", 1, "stand")]
    [InlineData(1, "walk", 1, "walk")]
    public void The_pharaoh_floor_holds_a_dying_unit_with_a_critical_value(float critical, string state, float health, string after)
    {
        var f = new BattleFixture();
        // The buff is active in every row. The floor raises -5 to 1 only with a critical value,
        // and only a unit in "death" is put back to "stand"; "walk" is left alone.
        var u = f.Unit(set: u => { u.生命值_临界值 = critical; u.生命值_当前值 = -5; u.状态机_状态 = state; u.状态_法老王BUFF = 3; });
        f.Step();
        Assert.Equal((health, after), (u.生命值_当前值, u.状态机_状态));
    }

    [Theory]
    // Columns: game speed, distance moved in half a second of frame time by a push of strength 4 to the right.
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_knockback_of_strength_d_carries_the_unit_d_squared_over_16(float speed, float moved)
    {
        var f = new BattleFixture();
        var u = f.Unit();
        f.Step();
        f.Game.游戏属性_游戏速度 = speed;
        u.击退_击退方向 = 1;
        u.击退_击退距离 = 4;

        f.Step(30);

        // Strength 4 gives 4 x 4 / 16 = 1. At speed 0 the unit stays put and the whole push of 4
        // is kept.
        Assert.Equal(moved, u.Transform.Position.X, 1);
        Assert.Equal(speed > 0 ? 0 : 4, u.击退_击退距离, 3);
        // Another half second shows that a finished push does not carry on.
        f.Step(30);
        Assert.Equal(moved, u.Transform.Position.X, 1);
    }

    [Fact]
    public void Cosmic_energy_is_held_at_its_capacity_and_death_ends_the_garlic_stun()
    {
        var f = new BattleFixture();
        var u = f.Unit(set: u => { u.宇宙能量_上限值 = 3; u.宇宙能量_当前值 = 7; u.状态_大蒜晕眩 = 1; });
        f.Step();
        // Energy of 7 is cut to the capacity of 3, while the stun is untouched as long as the unit
        // lives.
        Assert.Equal((3, 1f), (u.宇宙能量_当前值, u.状态_大蒜晕眩));

        u.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(0, u.状态_大蒜晕眩);
    }

    [Theory]
    // Columns: collision class, may stand in water, non-physical, drowns.
    [InlineData(单位_碰撞类型.地面, false, false, true)]
    [InlineData(单位_碰撞类型.地底, false, false, true)]
    [InlineData(单位_碰撞类型.低空, false, false, false)]
    [InlineData(单位_碰撞类型.飞行, false, false, false)]
    [InlineData(单位_碰撞类型.无, false, false, false)]
    [InlineData(单位_碰撞类型.地面, true, false, false)]
    [InlineData(单位_碰撞类型.地面, false, true, false)]
    public void A_unit_in_a_water_lane_drowns_unless_it_may_stand_in_water_or_flies(单位_碰撞类型 collision, bool swims, bool ghost, bool drowns)
    {
        var f = new BattleFixture();
        // Effect and sound are supplied so that a drowning leaves objects that can be counted.
        f.Game.特效_水花 = new Template("特效_水花");
        f.Game.音效_水花.Add("水花1");
        var u = f.Unit(x: 2, y: 1, set: u =>
        {
            u.判断_碰撞类型 = collision;
            u.特性_可下水 = swims;
            u.特性_非实体单位 = ghost;
            u.判断_在水中 = true;
            u.判断_体型 = 2;
        });

        f.Step();

        Assert.Equal(!drowns, u.GameObject.Alive());
        var splash = f.Named("特效_水花");
        Assert.Equal(drowns ? 1 : 0, splash.Count);
        Assert.Equal(drowns ? 1 : 0, f.Named("音效_水花1").Count);
        // The splash appears where the unit stood, at scale 0.9 for a 判断_体型 of 2.
        if (drowns) Assert.Equal((new Vector2(2, 1), new Vector2(0.9f, 0.9f)), (splash[0].Position, splash[0].Transform.LocalScale));
    }

    [Fact]
    public void A_drowning_unit_without_splash_assets_just_goes()
    {
        var f = new BattleFixture();
        var u = f.Unit(set: u => u.判断_在水中 = true);
        f.Step();
        Assert.False(u.GameObject.Alive());
        // With no splash sound configured, no sound object may be left behind either.
        Assert.Empty(f.Engine.FindWithTag(输出.音效标签));
    }

    [Fact]
    public void The_late_step_ends_the_endless_flag_and_removes_a_swallowed_unit()
    {
        var f = new BattleFixture();
        var u = f.Unit(set: u => u.无尽创建 = true);
        f.Step();
        Assert.False(u.无尽创建);
        // A value above 0 here is enough for the next frame to remove the unit.
        u.状态_被吞噬 = 1;
        f.Step();
        Assert.False(u.GameObject.Alive());
    }

    [Fact]
    public void The_per_frame_steps_run_in_their_order()
    {
        var f = new BattleFixture();
        // Brings in the challenge rule behind the rebirth, which makes obj_小喷菇 when the plant
        // dies.
        f.Engine.CreateObject("挑战").AddComponent<Game.Frontend.蘑菇派对规则>();
        f.Game.特效_水花 = new Template("特效_水花");
        f.Game.音效_水花.Add("水花1");
        var u = f.Unit(set: u =>
        {
            u.判断_阵营 = 1;
            u.判断_占据格子 = u.种植判断_普通 = true;
        });
        f.Step();
        u.生命值_当前值 = 0;
        // Shorter than one frame, so the toxin runs out and bursts during the very next step,
        // together with the death and the drowning set up around it.
        u.设置状态计时(毒蝎草毒素.种类, 0.001f);
        u.判断_在水中 = true;

        f.Step();

        // Rebirth, then the status step with the scorpion toxin's burst (an extension status; it still runs on a unit
        // reborn this frame), then the splash.
        var made = f.Engine.Objects.Select(o => o.Name).Where(n => n is not ("unit" or "挑战" or "Canvas") && !n.EndsWith("管理器", StringComparison.Ordinal));
        // The names follow the engine's object list, which stands for the order of creation, so
        // swapping two of the steps would swap names here.
        Assert.Equal(new[] { "obj_小喷菇", "音效_Smoke", "tx_特效_毒蝎草毒素爆炸", "音效_水花1", "特效_水花" }, made);
        // The toxin flag is taken at the start of the frame, before the status step ran the toxin out.
        Assert.True(u.状态_中毒);
        // The timer has run out although the flag above is still set, which shows that the flag
        // was read first.
        Assert.True(u.状态计时(毒蝎草毒素.种类) <= 0);
    }

    [Fact]
    public void The_pharaoh_floor_comes_before_the_status_step_that_ends_the_buff()
    {
        var f = new BattleFixture();
        var u = f.Unit(set: u => u.生命值_临界值 = 1);
        f.Step();
        // The buff has less than a frame left. If the status step came first, it would be over
        // before the floor was checked, and the unit would stay in "death" with 0.5 health.
        u.状态_法老王BUFF = 0.001f;
        u.生命值_当前值 = 0.5f;
        u.状态机_状态 = "death";

        f.Step();

        Assert.Equal((1f, "stand"), (u.生命值_当前值, u.状态机_状态));
        Assert.True(u.状态_法老王BUFF <= 0);
        // The frame that ends the buff leaves the global speed factor at 1.5.
        Assert.Equal(1, u.属性修正_全局速度 / 1.5f, 4);
    }
}

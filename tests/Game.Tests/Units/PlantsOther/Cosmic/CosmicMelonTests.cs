using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The cosmic melon: energy as its ammunition, what it throws at, and its shell's blast over the landing row.</summary>
public class CosmicMelonTests
{
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row: row, set: u =>
        {
            (u.生命值_上限值, u.生命值_当前值, u.判断_厚度) = (1e6f, 1e6f, 0.3f);
            set?.Invoke(u);
        });

    [Theory]
    // Columns: the energy it starts with, the shells it throws in all before it waits empty (the first is free).
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public void The_first_shell_is_free_and_each_reload_after_it_costs_one_energy(int energy, int shells)
    {
        var f = new FieldFixture();
        var melon = f.Spawn("obj_宇宙西瓜", 3, 战场布局.列中心X(1), u => u.宇宙能量_当前值 = energy);
        var zombie = Zombie(f, 战场布局.列中心X(7));
        melon.攻击_间隔 = melon.攻击_间隔上限;

        f.Step(60 * 25);

        Assert.Equal(shells * melon.攻击_伤害值, 1e6f - zombie.生命值_当前值, 0.5f);
        Assert.Equal((AI_宇宙西瓜ai.待装态, 0), (melon.状态机_状态, melon.宇宙能量_当前值));
        Assert.Same(zombie, melon.判断_当前目标); // it keeps its target while it waits
    }

    public enum Field { ZombieBehindTombstone, TombstoneOnly, BeatenZombie, Flier }

    [Theory]
    // Columns: what stands ahead in its row; which of the two it targets (null: neither).
    [InlineData(Field.ZombieBehindTombstone, "zombie")]
    [InlineData(Field.TombstoneOnly, "tombstone")]
    [InlineData(Field.BeatenZombie, null)]
    [InlineData(Field.Flier, null)]
    public void It_throws_at_a_zombie_over_a_nearer_tombstone_but_never_at_a_beaten_or_flying_one(Field field, string? chosen)
    {
        var f = new FieldFixture();
        var melon = f.Spawn("obj_宇宙西瓜", 3, 战场布局.列中心X(1));
        melon.攻击_间隔上限 = 100;
        melon.攻击_间隔 = 100;
        var tomb = field is Field.ZombieBehindTombstone or Field.TombstoneOnly
            ? Zombie(f, 战场布局.列中心X(4), set: u => u.判断_障碍物 = true)
            : null;
        var zombie = field == Field.TombstoneOnly ? null : Zombie(f, 战场布局.列中心X(7), set: u =>
        {
            if (field == Field.BeatenZombie) u.生命值_临界值 = u.生命值_当前值;
            if (field == Field.Flier) u.判断_碰撞类型 = 单位_碰撞类型.低空;
        });

        f.Step(7);

        Assert.Same(chosen switch { "zombie" => zombie, "tombstone" => tomb, _ => null }, melon.判断_当前目标);
    }

    public enum Victim { NearInRow, FarInRow, RowBelow, Boss, Machine, LowFlier, FrontShield }

    [Theory]
    // Columns: the unit near the landing point; whether it takes the blast, whether it is stunned.
    [InlineData(Victim.NearInRow, true, true)]
    [InlineData(Victim.FarInRow, false, false)]
    [InlineData(Victim.RowBelow, false, false)]
    [InlineData(Victim.Boss, true, false)]
    [InlineData(Victim.Machine, true, false)]
    [InlineData(Victim.LowFlier, false, false)]
    [InlineData(Victim.FrontShield, true, true)]
    public void The_blast_hits_its_row_near_the_landing_with_the_full_damage_and_stuns_the_living(Victim victim, bool hit, bool stunned)
    {
        var f = new FieldFixture();
        var go = f.Engine.Instantiate("bt_子弹_宇宙西瓜", new Vector2(0, 战场布局.行站位Y(3)))!;
        var shell = go.GetComponent<Data_子弹主属性>()!;
        (shell.判断_阵营, shell.判断_行, shell.攻击_伤害值, shell.生命值_当前值) = (1, 3, 90, 1);
        var row = victim == Victim.RowBelow ? 4 : 3;
        var z = Zombie(f, victim == Victim.FarInRow ? 2.6f : 2.4f, row, u =>
        {
            u.判断_Boss = victim == Victim.Boss;
            u.判断_生物 = victim != Victim.Machine;
            if (victim == Victim.LowFlier) u.判断_碰撞类型 = 单位_碰撞类型.低空;
            if (victim == Victim.FrontShield) (u.防具_名称, u.防具_上限值, u.防具_当前值, u.防具_特性_仅前端保护) = ("铁门", 500, 500, true);
        });
        f.Step();

        go.GetComponent<BAI_宇宙西瓜子弹ai>()!.响应_帧事件(帧事件.攻击);
        f.Step();

        Assert.Equal(hit, z.生命值_当前值 < 1e6f);
        if (hit) Assert.Equal(1e6f - 90, z.生命值_当前值, 0.5f);
        Assert.Equal(stunned, z.状态_眩晕 > 1.5f);
        if (victim == Victim.FrontShield) Assert.True(z.防具_当前值 < 500);
    }

    [Fact]
    public void A_shell_lands_where_its_arc_ends_about_a_second_after_it_is_thrown()
    {
        var f = new FieldFixture();
        var melon = f.Spawn("obj_宇宙西瓜", 3, 战场布局.列中心X(1));
        f.Step();
        var ai = melon.GetComponent<AI_宇宙西瓜ai>()!;

        ai.响应_帧事件(帧事件.攻击); // no target: thrown ten units ahead
        var shell = Assert.Single(f.Engine.FindComponents<Data_子弹主属性>());
        var x0 = shell.Transform.Position.X;
        f.Step(45);
        Assert.True(shell.生命值_当前值 > 0, "it came down before its arc ended");
        f.Step(35);

        // The time factor changes how long the arc takes, never how far it goes: 0.95 of the way to its aim.
        Assert.Equal(0, shell.生命值_当前值);
        Assert.InRange(shell.Transform.Position.X - x0, 9.1f, 9.9f);
    }
    public enum BeamPhase { Charging, ClipBeforeThrow, ClipAfterThrow, WaitingEmpty }

    [Theory]
    // Columns: where the melon stands in its attack when a Z-ray beam holds it.
    [InlineData(BeamPhase.Charging)]
    [InlineData(BeamPhase.ClipBeforeThrow)]
    [InlineData(BeamPhase.ClipAfterThrow)]
    [InlineData(BeamPhase.WaitingEmpty)]
    public void A_beam_that_bars_it_at_any_point_of_its_attack_leaves_it_able_to_reload_and_throw(BeamPhase phase)
    {
        var f = new FieldFixture();
        var melon = f.Spawn("obj_宇宙西瓜", 3, 战场布局.列中心X(1), u => u.宇宙能量_当前值 = 1);
        var ai = melon.GetComponent<AI_宇宙西瓜ai>()!;
        var zombie = Zombie(f, 战场布局.列中心X(7));
        var ray = f.Spawn("obj_Z射线僵尸", 4, 战场布局.列中心X(8));
        melon.攻击_间隔 = phase == BeamPhase.Charging ? 0 : melon.攻击_间隔上限;
        f.Step();
        Func<bool> reached = phase switch
        {
            BeamPhase.Charging => () => true,
            BeamPhase.ClipBeforeThrow => () => melon.状态机_状态 == "attack" && ai.填装状态,
            BeamPhase.ClipAfterThrow => () => melon.状态机_状态 == "attack" && !ai.填装状态,
            _ => () => melon.状态机_状态 == AI_宇宙西瓜ai.待装态,
        };
        for (var i = 0; i < 600 && !reached(); i++) f.Step();
        Assert.True(reached());

        ray.判断_当前目标 = melon;
        ray.GetComponent<AI_Z射线僵尸ai>()!.响应_帧事件(帧事件.攻击);
        f.Engine.Destroy(ray.GameObject); // one beam, no more
        f.Step();
        Assert.True(melon.特征_无法攻击);
        f.Seconds(20);

        // The free shell and the one its single energy reloads, whatever the beam cut short.
        Assert.Equal(2 * melon.攻击_伤害值, 1e6f - zombie.生命值_当前值, 0.5f);
        Assert.Equal((AI_宇宙西瓜ai.待装态, 0), (melon.状态机_状态, melon.宇宙能量_当前值));
    }
}

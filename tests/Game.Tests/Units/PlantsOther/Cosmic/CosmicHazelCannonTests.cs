using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The cosmic hazel cannon: all its energy into one shot, the shell that choice makes, and the shells' bursts.</summary>
public class CosmicHazelCannonTests
{
    private static (FieldFixture F, Data_单位主属性 Cannon) Cannon(int energy)
    {
        var f = new FieldFixture();
        var c = f.Spawn("obj_宇宙榛子炮", 3, 战场布局.列中心X(1), u => u.宇宙能量_当前值 = energy);
        f.Step();
        return (f, c);
    }

    [Theory]
    // Columns: the energy at the shot; the shell it fires (true: the big one), its speed, the gauge's look before the shot.
    [InlineData(1, false, 14f, 1)]
    [InlineData(3, false, 14f, 3)]
    [InlineData(4, true, 18f, 4)]
    [InlineData(7, true, 18f, 5)]
    public void A_shot_spends_all_the_energy_on_one_shell_whose_damage_grows_with_it(int energy, bool big, float speed, int gauge)
    {
        var (f, c) = Cannon(energy);
        Assert.Equal(gauge, c.Data_Arm!.GetDisplayIndex(AI_宇宙榛子炮ai.能量槽));

        c.GetComponent<AI_宇宙榛子炮ai>()!.响应_帧事件(帧事件.攻击);

        var shell = Assert.Single(f.Engine.FindComponents<Data_子弹主属性>());
        Assert.Equal(big, shell.GetComponent<BAI_宇宙榛子炮大子弹ai>() != null);
        Assert.Equal((energy * c.攻击_伤害值, speed, 0), (shell.攻击_伤害值, shell.移动_移动速度, c.宇宙能量_当前值));
        f.Step();
        Assert.Equal(0, c.Data_Arm!.GetDisplayIndex(AI_宇宙榛子炮ai.能量槽));
    }

    [Fact]
    public void It_never_fires_by_itself_and_a_cannon_barred_from_attacking_keeps_its_energy()
    {
        var (f, c) = Cannon(5);
        f.Record(战场布局.列中心X(5), 战场布局.行站位Y(3));
        f.Step(120);
        Assert.Equal(("stand", 5), (c.状态机_状态, c.宇宙能量_当前值));

        c.状态机_状态 = "attack";
        输出.输出_状态(c.GameObject, "沙子", 5f);
        f.Step(2);

        Assert.Equal(("stand", 5), (c.状态机_状态, c.宇宙能量_当前值));
        Assert.Empty(f.Engine.FindComponents<Data_子弹主属性>());
    }

    public enum Victim { Touched, NearInRow, FarInRow, RowBelowNear, RowBelowFar, Flier, Crawler }

    [Theory]
    // Columns: the unit (the shell touches a zombie at x 0 in row 3), the shell; whether the unit takes the burst.
    [InlineData(Victim.Touched, false, true)]
    [InlineData(Victim.NearInRow, false, true)]
    [InlineData(Victim.FarInRow, false, false)]
    [InlineData(Victim.RowBelowNear, false, false)]
    [InlineData(Victim.FarInRow, true, true)]
    [InlineData(Victim.RowBelowNear, true, true)]
    [InlineData(Victim.RowBelowFar, true, false)]
    [InlineData(Victim.Flier, true, false)]
    [InlineData(Victim.Crawler, true, false)]
    public void A_shell_bursts_over_its_row_the_big_one_over_three(Victim victim, bool big, bool hit)
    {
        var f = new FieldFixture();
        var go = f.Engine.Instantiate(big ? "子弹/宇宙榛子炮大" : "子弹/宇宙榛子炮", new Vector2(-0.3f, 战场布局.行站位Y(3)))!;
        var shell = go.GetComponent<Data_子弹主属性>()!;
        (shell.判断_阵营, shell.判断_行, shell.攻击_伤害值, shell.生命值_当前值) = (1, 3, 300, 1);
        (shell.移动_方向, shell.移动_移动速度) = (Vector2.UnitX, 10);
        // A zombie of the game, whose body the shell can touch.
        var touched = f.Spawn("obj_普通僵尸", 3, 0, u => (u.生命值_上限值, u.生命值_当前值) = (1e4f, 1e4f));
        var (x, row) = victim switch
        {
            Victim.NearInRow => (2.2f, 3),
            Victim.FarInRow => (3.5f, 3),
            Victim.RowBelowNear => (1.5f, 4),
            Victim.RowBelowFar => (5.2f, 4),
            _ => (1f, 3),
        };
        var z = victim == Victim.Touched
            ? touched
            : f.Record(x, 战场布局.行站位Y(row), row, set: u =>
            {
                (u.生命值_上限值, u.生命值_当前值, u.判断_厚度, u.状态_冰冻) = (1e4f, 1e4f, 0.3f, 3f);
                if (victim == Victim.Flier) u.判断_碰撞类型 = 单位_碰撞类型.飞行;
                if (victim == Victim.Crawler) u.判断_碰撞类型 = 单位_碰撞类型.低矮;
            });

        f.Step(10);

        Assert.Equal(0, shell.生命值_当前值);
        Assert.Equal(hit ? 1e4f - 300 : 1e4f, z.生命值_当前值, 0.5f);
        Assert.Equal(1e4f - 300, touched.生命值_当前值, 0.5f);
        if (victim != Victim.Touched) Assert.Equal(hit, z.状态_冰冻 <= 0); // the burst thaws what it reaches
    }
}

/*
 * Checks which units the berry's storm catches, how it holds them and when it releases them. Tests
 * build a field with Berry and place targets with Zombie; all but the last then call Burst, which
 * raises the attack event by hand instead of waiting for the berry to attack. Targets go down
 * first because the catch can be read as soon as Burst's single frame is over. Later assertions
 * follow the storm's life and each unit's 状态_电磁, which must fall to 0 on release.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The magnet-storm berry and its storm: whom it catches, what holding them does, and how they are let go.</summary>
public class MagnetStormTests
{
    private static (FieldFixture F, Data_单位主属性 Berry) Berry()
    {
        var f = new FieldFixture();
        var b = f.Spawn("obj_磁暴红莓", 3, 0);
        f.Step();
        return (f, b);
    }

    /// <summary>
    /// The defaults make a unit the storm catches: moving, with metal armour that has points left.
    /// The callback runs last, so a case can undo any one of them.
    /// </summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row: row, set: u =>
        {
            u.移动_移动速度 = 1;
            u.防具_当前值 = 100;
            u.防具_特性_金属 = true;
            set?.Invoke(u);
        });

    private static TX_磁暴红莓电磁 Burst(FieldFixture f, Data_单位主属性 b)
    {
        b.GetComponent<AI_磁暴红莓ai>()!.响应_帧事件(帧事件.攻击);
        f.Step();
        return Assert.Single(f.Engine.FindComponents<TX_磁暴红莓电磁>());
    }

    [Theory]
    // Columns: what the unit is, its row; whether the storm catches it.
    [InlineData("helmet", 3, true)]
    [InlineData("helmet", 4, true)]
    [InlineData("helmet", 2, true)]
    [InlineData("helmet", 5, false)]
    [InlineData("spent helmet", 3, false)]
    [InlineData("spent helmet, metal body", 3, true)]
    [InlineData("plastic", 3, false)]
    [InlineData("boss", 3, false)]
    [InlineData("still", 3, false)]
    [InlineData("ally", 3, false)]
    public void It_catches_the_metal_carrying_enemies_of_three_rows(string kind, int row, bool caught)
    {
        var (f, b) = Berry();
        var z = Zombie(f, 3, row, u =>
        {
            // A kind may match two checks: "spent helmet, metal body" loses its armour points and
            // gains a metal body, so the body alone gets it caught. Plain "helmet" matches none
            // and keeps the defaults.
            if (kind.StartsWith("spent", StringComparison.Ordinal)) u.防具_当前值 = 0;
            if (kind.EndsWith("metal body", StringComparison.Ordinal)) u.特性_金属 = true;
            if (kind == "plastic") u.防具_特性_金属 = false;
            if (kind == "boss") u.判断_Boss = true;
            if (kind == "still") u.移动_移动速度 = 0;
            if (kind == "ally") u.判断_阵营 = 1;
        });

        var storm = Burst(f, b);

        Assert.Equal(caught, storm.Obj.Contains(z));
    }

    [Fact]
    public void The_caught_leave_their_rows_stand_still_at_the_storm_and_are_let_go_into_the_row_they_stand_in()
    {
        var (f, b) = Berry();
        var dragged = Zombie(f, 3, row: 4);
        // A metal-bound unit is held like the other but not dragged, so it must still be at x = 2
        // after 1.5 s.
        var bound = Zombie(f, 2, set: u => u.特性_金属绑定物 = true);
        var storm = Burst(f, b);
        Assert.DoesNotContain(dragged, f.Game.单位集_获取(4)!);
        Assert.Equal((0, 0), (dragged.判断_行, bound.判断_行));

        f.Seconds(1.5f);
        Assert.Equal(storm.Transform.Position, dragged.Transform.Position);
        Assert.Equal(2f, bound.Transform.Position.X);
        Assert.True(dragged.状态_电磁 > 0 && bound.状态_电磁 > 0);

        // Raising the death event ends the hold without waiting for the clip to run out.
        storm.响应_帧事件(帧事件.死亡);
        f.Step(2);
        Assert.False(storm.Alive());
        Assert.Equal(0f, dragged.状态_电磁);
        Assert.Equal(Mannger_游戏管理器.层_待登记, dragged.GameObject.Layer);
    }

    [Theory]
    // Columns: the game speed. The clip runs at three quarters of it, so a 3 s clip holds for 4 s of play.
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_storm_holds_its_catch_for_its_clip_at_three_quarters_speed(float speed)
    {
        var (f, b) = Berry();
        var z = Zombie(f, 3);
        f.Game.游戏属性_游戏速度 = speed;
        var storm = Burst(f, b);
        var hold = storm.Data_Arm!.CurrentDuration / (TX_磁暴红莓电磁.动画速率 * speed);

        // Burst has already used one frame of the hold, so the checks stand 0.2 s either side of
        // the computed end. At speed 2 a 3 s clip holds for 3 / (0.75 × 2) = 2 s.
        f.Seconds(hold - 0.2f);
        Assert.True(storm.Alive());
        Assert.True(z.状态_电磁 > 0);
        f.Seconds(0.4f);
        Assert.False(storm.Alive());
        Assert.Equal(0f, z.状态_电磁);
    }

    [Fact]
    public void A_berry_brought_to_0_before_its_burst_never_bursts()
    {
        var (f, b) = Berry();
        Zombie(f, 3);
        // Burst is not called here: the next frame alone must turn zero health into the death
        // state, even with a catchable zombie near.
        b.生命值_当前值 = 0;
        f.Step();
        Assert.Equal("death", b.状态机_状态);
        Assert.Empty(f.Engine.FindComponents<TX_磁暴红莓电磁>());
    }
}

/*
 * Tests a plant that acts at two moments: on its first frame it calls guards onto the free cells
 * around it, and on its attack event it blesses mushrooms by writing a timer on their records.
 * Lawn lays the cells and King spawns the plant and steps one frame, so the cells and whatever
 * occupies them must be in place before King is called. Guards then finds the called units by
 * their tag. The blessing tests use a field without cells, which leaves the king without a
 * retinue.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The king mushroom: its retinue, its sleep, and the blessing it gives every mushroom of its camp.</summary>
public class KingMushroomTests
{
    /// <summary>
    /// The king stands in the middle of the lawn, so all four neighbouring cells exist.
    /// </summary>
    private const int KingRow = 3, KingCol = 5;

    /// <summary>A lawn of rows 2 to 4 and columns 4 to 6 (the right-hand cell water when asked), and what stands on it.</summary>
    private static FieldFixture Lawn(bool waterRight = false)
    {
        var f = new FieldFixture();
        for (var row = 2; row <= 4; row++)
            for (var col = 4; col <= 6; col++)
                f.Cell(row, col, water: waterRight && row == KingRow && col == 6);
        return f;
    }

    private static Data_单位主属性 King(FieldFixture f, Action<Data_单位主属性>? set = null)
    {
        var king = f.Spawn("obj_国王菇", KingRow, 战场布局.列中心X(KingCol), set);
        f.Step();
        return king;
    }

    private static List<Data_单位主属性> Guards(FieldFixture f) =>
        f.Engine.FindComponents<Data_单位主属性>().Where(u => u.Alive() && u.标签 == 单位标签名.侍卫菇).ToList();

    [Fact]
    public void Planted_with_four_free_cells_it_calls_a_guard_right_left_below_and_above_on_its_side()
    {
        var f = Lawn();
        var king = King(f);

        var guards = Guards(f);
        // The order matters, as guards are compared by index in the order the engine lists them. A
        // higher row number lies below.
        var expected = new[] { (KingCol + 1, KingRow), (KingCol - 1, KingRow), (KingCol, KingRow + 1), (KingCol, KingRow - 1) };
        Assert.Equal(expected.Length, guards.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            var (col, row) = expected[i];
            Assert.Equal(战场布局.列中心X(col), guards[i].Transform.Position.X, 0.01f);
            Assert.Equal(战场布局.行中心Y(row) - 0.5f, guards[i].Transform.Position.Y, 0.01f);
            Assert.Equal((king.判断_阵营, king.判断_前进方向), (guards[i].判断_阵营, guards[i].判断_前进方向));
        }
        // One call for the whole retinue, not one per guard.
        Assert.Single(f.Named("音效_RoyalCall"));
    }

    [Theory]
    // Columns: what stands on the cell to the king's right, whether a guard is called there.
    [InlineData("nothing", true)]
    [InlineData("a nut wall", false)]
    [InlineData("a zombie", true)]
    [InlineData("water", false)]
    public void A_cell_held_by_a_plant_or_under_water_gets_no_guard(string what, bool called)
    {
        var f = Lawn(waterRight: what == "water");
        var at = 战场布局.列中心X(KingCol + 1);
        if (what == "a nut wall") f.Spawn("obj_坚果墙", KingRow, at);
        if (what == "a zombie") f.Spawn("obj_普通僵尸", KingRow, at);
        // The occupant gets a frame of its own before the king arrives, because the king looks at
        // the cells on its first frame.
        f.Step();
        King(f);

        // Comparing x alone is enough: the other guards stand in columns 4 and 5, and only the
        // right-hand one can be in column 6.
        Assert.Equal(called, Guards(f).Any(g => MathF.Abs(g.Transform.Position.X - at) < 0.01f));
        // The fixture's water lane runs along the whole row, so only the dry cases count the other guards.
        if (what != "water") Assert.Equal(3 + (called ? 1 : 0), Guards(f).Count);
    }

    [Fact]
    public void A_king_rebuilt_from_the_endless_save_calls_nobody()
    {
        var f = Lawn();
        King(f, u => u.无尽创建 = true);

        Assert.Empty(Guards(f));
        Assert.Empty(f.Named("音效_RoyalCall"));
    }

    [Fact]
    public void By_day_it_calls_its_retinue_and_sleeps_without_charging_until_a_coffee_bean_wakes_it()
    {
        var f = Lawn();
        f.Game.游戏属性_白天 = true;
        var king = King(f);
        var guard = Guards(f)[0];

        // This is longer than a whole charge, so a king that was awake would have gained charge or
        // blessed the guard by now.
        f.Seconds(king.攻击_间隔上限 + 1);
        Assert.Equal("sj", king.状态机_状态);
        Assert.Equal(0f, king.攻击_间隔);
        Assert.Equal(0f, guard.状态_国王菇BUFF);
        // The guard never sleeps.
        Assert.NotEqual("sj", guard.状态机_状态);

        // The wake-up is played by hand: the state is set and the event that ends its clip is
        // raised, with no bean spawned.
        king.状态机_状态 = "xl";
        king.GetComponent<单位行为>()!.响应_帧事件(帧事件.醒来结束);
        f.Seconds(king.攻击_间隔上限 + 2);
        Assert.True(guard.状态_国王菇BUFF > 0);
    }

    [Fact]
    public void Its_blessing_reaches_every_planted_bodily_mushroom_of_its_camp_however_far_and_marks_the_unblessed()
    {
        var f = new FieldFixture();
        var king = King(f);
        // Each mushroom below departs from these defaults in at most one respect, so each
        // exclusion is tested on its own.
        Data_单位主属性 Mushroom(float x, int row, Action<Data_单位主属性>? set = null) => f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u =>
        {
            u.种族_蘑菇 = u.种植判断_普通 = true;
            set?.Invoke(u);
        });
        var far = Mushroom(-10, 1);
        var blessed = Mushroom(8, 5, u => u.状态_国王菇BUFF = 5);
        var ghost = Mushroom(2, 3, u => u.特性_非实体单位 = true);
        var shell = Mushroom(2, 2, u => u.种植判断_普通 = false);
        var pea = Mushroom(2, 4, u => u.种族_蘑菇 = false);
        var enemy = Mushroom(3, 3, u => u.判断_阵营 = 2);

        king.GetComponent<单位行为>()!.响应_帧事件(帧事件.攻击);

        // The timer is set to 10, not raised by 10: the mushroom that held 5 ends at 10 and not
        // 15.
        Assert.Equal((10f, 10f), (far.状态_国王菇BUFF, blessed.状态_国王菇BUFF));
        Assert.All([ghost, shell, pea, enemy, king], u => Assert.Equal(0f, u.状态_国王菇BUFF));
        // Only the far mushroom gets a marker. The other one reached already had time on its
        // timer, so it counts as marked although the test hung nothing on it.
        Assert.Single(f.Engine.FindComponents<TX_国王菇Buff>(), m => m.GameObject.Alive());
        Assert.Single(f.Named("音效_RoyalBless"));
        f.Step();
        Assert.Equal(1.3f, far.属性修正_伤害值, 0.01f);
    }
    [Fact]
    public void Charged_again_it_blesses_again_though_every_mushroom_still_holds_its_blessing()
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = false;
        var king = King(f);
        // The only mushroom never runs low: something else keeps its blessing fresh.
        var mushroom = f.Record(-10, 战场布局.行站位Y(1), 1, camp: 1, set: u => u.种族_蘑菇 = u.种植判断_普通 = true);
        var pulses = 0;
        var charge = king.攻击_间隔;

        // The span covers two full charges and leaves three seconds for the attack clips to reach
        // their event.
        for (var t = 0f; t < 2 * king.攻击_间隔上限 + 3; t += f.FrameTime)
        {
            // Refilled before every step, the blessing is never seen running out, so a second
            // pulse can come only from the charge.
            mushroom.状态_国王菇BUFF = AI_国王菇ai.祝福时长;
            f.Step();
            // The charge climbs until an attack resets it, so a drop from one frame to the next
            // marks one pulse.
            if (king.攻击_间隔 < charge) pulses++;
            charge = king.攻击_间隔;
        }

        Assert.Equal(2, pulses);
    }
}

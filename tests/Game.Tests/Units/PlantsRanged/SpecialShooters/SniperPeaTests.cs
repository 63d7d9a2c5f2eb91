using Game.Core;
using Game.Units.PlantsRanged;

namespace Game.Tests.Units;

/// <summary>The sniper pea: the target it picks over the whole field, how it aims by the target's row, and its instant hit.</summary>
public class SniperPeaTests
{
    private static (FieldFixture F, Data_单位主属性 Sniper, AI_狙击豌豆ai Behaviour) Sniper()
    {
        var f = new FieldFixture();
        var sniper = f.Spawn("obj_狙击豌豆", 3, -8);
        f.Step();
        return (f, sniper, sniper.GetComponent<AI_狙击豌豆ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, int row, float x, float health = 270, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(row), row, 2, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = health;
            u.生命值_临界值 = 90;
            u.判断_身高 = 1.6f;
            set?.Invoke(u);
        });

    [Fact]
    public void It_takes_the_toughest_zombie_ahead_in_any_row_ties_going_to_the_later_in_row_order()
    {
        var (f, sniper, b) = Sniper();
        Zombie(f, 3, 0, 300);
        var tough = Zombie(f, 1, 6, 500);
        var tie = Zombie(f, 5, 2, 500);
        Zombie(f, 2, -10, 2000); // behind it

        b.行动_目标集判断();

        Assert.Same(tie, sniper.判断_当前目标);
        Assert.NotSame(tough, sniper.判断_当前目标);
    }

    [Fact]
    public void An_aim_mark_draws_it_even_to_a_weaker_zombie_and_an_obstacle_only_when_nothing_else_is_ahead()
    {
        var (f, sniper, b) = Sniper();
        var grave = Zombie(f, 2, 4, 5000, u => u.判断_障碍物 = true);
        b.行动_目标集判断();
        Assert.Same(grave, sniper.判断_当前目标);

        var marked = Zombie(f, 1, 5, 200, u => u.状态_狙击豌豆瞄准标志 = 0.1f);
        Zombie(f, 4, 5, 400);
        sniper.判断_当前目标 = null;
        b.行动_目标集判断();
        // The marked one is taken when reached; a tougher one later in row order still takes over.
        Assert.Equal(400, sniper.判断_当前目标!.生命值_当前值);
        Assert.NotSame(marked, sniper.判断_当前目标);
    }

    // Columns: the target's row (the sniper stands on row 3), the aiming state, the shooting state.
    [Theory]
    [InlineData(3, "redy", "attack")]
    [InlineData(1, "redy_s", "attack_s")]
    [InlineData(5, "redy_x", "attack_x")]
    public void It_aims_and_shoots_level_up_or_down_by_the_targets_row_and_marks_it_meanwhile(int row, string aim, string shoot)
    {
        var (f, sniper, b) = Sniper();
        var target = Zombie(f, row, 4, 2000);
        sniper.攻击_间隔 = 0;
        b.行动_目标集判断();

        f.Step(2);
        Assert.Equal(aim, sniper.状态机_状态);
        Assert.True(target.状态_狙击豌豆瞄准标志 > 0);
        Assert.Single(f.Named("tx_特效_狙击豌豆瞄准标志"));

        sniper.攻击_间隔 = sniper.攻击_间隔上限;
        f.Step();
        Assert.Equal(shoot, sniper.状态机_状态);
    }

    // Columns: armour left, armour guards the front only, health taken, armour taken (100 a shot; whole-body armour
    // takes half as much again, a screen is shot through).
    [Theory]
    [InlineData(0f, false, 100f, 0f)]
    [InlineData(500f, false, 0f, 150f)]
    [InlineData(500f, true, 100f, 0f)]
    public void The_shot_hits_at_once_whole_armour_for_half_as_much_again_and_a_screen_not_at_all(float armour, bool frontOnly, float health, float taken)
    {
        var (f, sniper, b) = Sniper();
        var target = Zombie(f, 2, 4, 1000, u =>
        {
            u.防具_名称 = armour > 0 ? "铁桶" : "";
            u.防具_上限值 = u.防具_当前值 = armour;
            u.防具_特性_仅前端保护 = frontOnly;
        });
        b.行动_目标集判断();

        b.响应_帧事件("ATTACK");

        Assert.Equal((1000 - health, armour - taken), (target.生命值_当前值, target.防具_当前值));
        Assert.Single(f.Named("tx_特效_狙击命中"));
        // The target still stands: the next charge starts from 1.
        Assert.Equal(1f, sniper.攻击_间隔);
    }

    [Fact]
    public void A_target_at_its_critical_health_is_dropped_and_the_shot_finds_another()
    {
        var (f, sniper, b) = Sniper();
        var low = Zombie(f, 3, 4, 5000);
        var other = Zombie(f, 4, 6, 300);
        b.行动_目标集判断();
        Assert.Same(low, sniper.判断_当前目标);
        low.生命值_当前值 = 90;

        b.响应_帧事件("ATTACK");

        Assert.Same(other, sniper.判断_当前目标);
        Assert.Equal(200, other.生命值_当前值);
    }
    [Theory]
    // Columns: the plant standing on the cell; whether the sniper pea's card goes over it.
    [InlineData("obj_豌豆射手", true)]
    [InlineData("obj_双重豌豆", true)]
    [InlineData("obj_寒冰射手", true)]
    [InlineData("obj_裂荚豌豆", true)]
    [InlineData("obj_燃爆豌豆", true)]
    [InlineData("obj_机枪豌豆", false)]
    [InlineData("obj_燃爆机关豌豆", false)]
    [InlineData("obj_狙击豌豆", false)]
    [InlineData("obj_向日葵", false)]
    public void Its_card_goes_over_any_green_pea_planted_normally_and_over_no_upgrade(string occupant, bool replaced)
    {
        var store = (GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found")).Templates;
        var card = store.ReadRootComponent<Data_卡槽>("卡牌/狙击豌豆")!;
        var plant = store.ReadRootComponent<Data_单位主属性>(occupant)!;

        Assert.Equal(replaced, card.紫卡替换(plant));
        plant.种植判断_普通 = false; // a pea not planted by the normal rules is no base
        Assert.False(card.紫卡替换(plant));
    }
}

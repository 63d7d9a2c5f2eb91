using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The potato mine from its template: arming under the earth, its trigger, its blast over twice that reach, and being eaten.</summary>
public class PotatoMineTests
{
    private const int Row = 3;

    private static (FieldFixture, Data_单位主属性, AI_土豆地雷ai) Mine(bool armed = false)
    {
        var f = new FieldFixture();
        var mine = f.Spawn("obj_土豆地雷", Row, 0);
        f.Step();
        var ai = mine.GetComponent<AI_土豆地雷ai>()!;
        if (armed)
        {
            mine.攻击_间隔 = mine.攻击_间隔上限;
            f.Step();
            ai.响应_帧事件(AI_土豆地雷ai.出土);
        }
        return (f, mine, ai);
    }

    private static Data_单位主属性 Victim(FieldFixture f, float x, 单位_碰撞类型 kind = 单位_碰撞类型.地面, int row = Row, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(row), row, 2, u =>
        {
            u.判断_碰撞类型 = kind;
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.生命值_临界值 = 100;
            u.防具_名称 = "铁桶";
            u.防具_上限值 = u.防具_当前值 = 3000;
            set?.Invoke(u);
        });

    [Fact]
    public void It_arms_in_fifteen_seconds_of_game_time_comes_up_and_blasts_the_first_zombie_that_reaches_it()
    {
        var (f, mine, ai) = Mine();
        Assert.Equal("stand", mine.状态机_状态);
        f.Game.游戏属性_游戏速度 = 2;
        f.Seconds(7.4f);
        Assert.Equal("stand", mine.状态机_状态);
        var zombie = f.Spawn("obj_普通僵尸", Row, 1.2f); // right beside it while it is buried: nothing happens
        f.Seconds(0.2f);
        Assert.Equal("tz", mine.状态机_状态);
        Assert.Equal(zombie.生命值_上限值, zombie.生命值_当前值, 1); // it bites the buried mine, nothing more
        f.Seconds(1);
        Assert.Equal("attack", mine.状态机_状态);
        Assert.True(zombie.生命值_当前值 <= 0);
        f.Seconds(2);
        Assert.False(mine.Alive());
    }

    // Columns: victim's x (the mine at 0, trigger range 0.6, victims 0 deep), collision class, victim at its
    // critical value, its row offset; whether it sets the armed mine off; whether the blast that another sets off
    // hits it (1800 to the armour and 1800 through to the body).
    [Theory]
    [InlineData(0.6f, 单位_碰撞类型.地面, false, 0, true, true)]
    [InlineData(-0.5f, 单位_碰撞类型.地面, false, 0, true, true)]  // behind it too
    [InlineData(0.7f, 单位_碰撞类型.地面, false, 0, false, true)]  // in the blast, not in the trigger
    [InlineData(1.2f, 单位_碰撞类型.低矮, false, 0, false, true)]
    [InlineData(-1.3f, 单位_碰撞类型.地面, false, 0, false, false)]
    [InlineData(0.2f, 单位_碰撞类型.地底, false, 0, true, true)]   // a digger sets it off from below
    [InlineData(0.2f, 单位_碰撞类型.伏地, false, 0, true, true)]
    [InlineData(0.2f, 单位_碰撞类型.低空, false, 0, false, false)]
    [InlineData(0.2f, 单位_碰撞类型.飞行, false, 0, false, false)]
    [InlineData(0.2f, 单位_碰撞类型.地面, true, 0, false, true)]    // headless: it no longer sets it off
    [InlineData(0.2f, 单位_碰撞类型.地面, false, 1, false, false)]  // the next row
    public void The_trigger_reaches_its_range_on_and_under_the_ground_and_the_blast_twice_that_in_its_row(
        float x, 单位_碰撞类型 kind, bool critical, int rowOffset, bool triggers, bool hit)
    {
        var (f, mine, ai) = Mine(armed: true);
        var victim = Victim(f, x, kind, Row + rowOffset, u => { if (critical) u.生命值_当前值 = u.生命值_临界值; });
        ai.行动_目标集判断();
        f.Step();
        Assert.Equal(triggers ? "attack" : "stand_tz", mine.状态机_状态);
        if (!triggers)
        {
            var trigger = Victim(f, 0.1f);
            ai.行动_目标集判断();
            f.Step();
            Assert.Equal("attack", mine.状态机_状态);
            Assert.True(trigger.防具_当前值 < trigger.防具_上限值);
        }
        var health = critical ? victim.生命值_临界值 : victim.生命值_上限值;
        Assert.Equal(hit ? (1200f, health - 1800) : (3000f, health), (victim.防具_当前值, victim.生命值_当前值));
    }

    // Columns: armed, silenced, whether a mine eaten to 0 health blasts (and hits its eater 1 away) or is simply gone.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void An_armed_mine_eaten_to_nothing_blasts_its_eater_but_an_unarmed_or_silenced_one_is_just_gone(bool armed, bool silenced, bool blasts)
    {
        var (f, mine, _) = Mine(armed);
        var eater = Victim(f, 1f);
        mine.状态_无法攻击 = silenced;
        mine.生命值_当前值 = 0;
        f.Step(2);
        Assert.Equal(blasts, eater.防具_当前值 < eater.防具_上限值);
        Assert.Equal(blasts, mine.Alive());
        if (blasts) Assert.Equal("attack", mine.状态机_状态);
    }

    [Fact]
    public void Its_damage_buffs_leave_the_blast_alone_and_its_slowness_delays_the_arming()
    {
        var (f, mine, ai) = Mine();
        mine.状态_小弟芽BUFF = 100; // a quarter more damage
        mine.状态_攻击动画 = 0.5f;  // half its attack speed
        f.Seconds(20);
        Assert.Equal("stand", mine.状态机_状态);
        mine.攻击_间隔 = mine.攻击_间隔上限;
        f.Step();
        ai.响应_帧事件(AI_土豆地雷ai.出土);
        var victim = Victim(f, 0.3f);
        ai.行动_目标集判断();
        f.Step();
        Assert.Equal(1200f, victim.防具_当前值);
    }
}

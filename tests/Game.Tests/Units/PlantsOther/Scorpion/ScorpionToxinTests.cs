/*
 * Follows the toxin from being set by name, through its ticking timer, to the burst when a carrier
 * dies. The tests work on bare units of BattleFixture and step frame by frame, since the timer,
 * the marker and the death are handled in the step. A burst gives nearby camp mates the toxin in
 * turn, along with a marker that watches the same timer and goes when it has run out.
 */
using Game.Core;
using Game.Tests.Core;
using Game.Units.PlantsOther;
using Platform.Mathx;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The scorpion grass's toxin, a status of the family's own: its name, its tint and poison, its marker and the burst of a carrier that dies.</summary>
public class ScorpionToxinTests
{
    private static 毒蝎草毒素 Toxin => 毒蝎草毒素.种类;

    [Fact]
    public void The_toxin_is_an_extension_status_a_message_sets_by_its_name()
    {
        Assert.Same(Toxin, 扩展状态表.查找("毒蝎草毒素"));
        Assert.Contains("毒蝎草毒素", Data_单位主属性.可用状态名);
        var f = new BattleFixture();
        var u = f.Unit();
        // A unit flagged as not solid must refuse the status, so its timer stays at 0.
        var ghost = f.Unit(set: g => g.特性_非实体单位 = true);

        输出.输出_状态(u.GameObject, "毒蝎草毒素", 3f);
        输出.输出_状态(u.GameObject, "毒蝎草毒素", 2f);
        输出.输出_状态(ghost.GameObject, "毒蝎草毒素", 3f);

        // No frame has run, so the timers are exact: the second message, 2 s, neither shortens the
        // 3 s left nor adds to them.
        Assert.Equal((3f, 0f), (u.状态计时(Toxin), ghost.状态计时(Toxin)));
    }

    [Fact]
    public void While_it_runs_the_carrier_is_poisoned_and_tinted_green_and_its_time_runs_on_game_time()
    {
        var f = new BattleFixture();
        var u = f.Unit();
        f.Step();
        输出.输出_状态(u.GameObject, "毒蝎草毒素", 1f);
        f.Step();
        f.Step(); // the toxin flag is read at the start of the frame, before the timers

        Assert.True(u.状态_中毒);
        Assert.Equal(new Color(0.75f, 1, 0.75f), u.颜色_当前颜色);
        // Two frames of 1/60 s have passed since the message: 1 - 2/60 = 0.967.
        Assert.Equal(1f - 2 / 60f, u.状态计时(Toxin), 4);
        // At game speed 0 a frame still runs but takes nothing off the timer.
        f.Game.游戏属性_游戏速度 = 0;
        f.Step();
        Assert.Equal(1f - 2 / 60f, u.状态计时(Toxin), 4);
    }

    [Fact]
    public void Its_marker_lives_while_the_toxin_runs()
    {
        var f = new BattleFixture();
        var host = f.Unit();
        f.Step();
        var marker = f.Engine.Instantiate("tx_特效_毒蝎草Buff")!.GetComponent<TX_毒蝎草Buff>()!;
        marker.Data_主属性 = host;
        Assert.Equal(0f, marker.监视值(host));
        // The timer must be set before the next step, because the marker's watched value is still
        // 0 and it would not outlive that. 0.05 s is three frames: one step leaves the marker
        // alive, five more end it.
        host.设置状态计时(Toxin, 0.05f);
        f.Step();
        Assert.True(marker.GameObject.Alive());
        f.Step(5);
        Assert.False(marker.GameObject.Alive());
    }

    /// <summary>
    /// The first three rows are hit: near enough, at most one row away, on the ground or low. Each
    /// later row spoils one condition only: distance, row, camp, living creature, hiding, collision
    /// class (twice), and health.
    /// </summary>
    [Theory]
    // Columns: x, row, camp, living creature, hidden, collision class, health; the mate is poisoned and hurt by 50.
    [InlineData(4, 3, 2, true, false, 单位_碰撞类型.地面, 100, true)]
    [InlineData(-5.5, 4, 2, true, false, 单位_碰撞类型.低空, 100, true)]
    [InlineData(2, 2, 2, true, false, 单位_碰撞类型.低矮, 100, true)]
    [InlineData(6, 3, 2, true, false, 单位_碰撞类型.地面, 100, false)]
    [InlineData(1, 5, 2, true, false, 单位_碰撞类型.地面, 100, false)]
    [InlineData(1, 3, 1, true, false, 单位_碰撞类型.地面, 100, false)]
    [InlineData(1, 3, 2, false, false, 单位_碰撞类型.地面, 100, false)]
    [InlineData(1, 3, 2, true, true, 单位_碰撞类型.地面, 100, false)]
    [InlineData(1, 3, 2, true, false, 单位_碰撞类型.飞行, 100, false)]
    [InlineData(1, 3, 2, true, false, 单位_碰撞类型.伏地, 100, false)]
    [InlineData(1, 3, 2, true, false, 单位_碰撞类型.地面, 0, false)]
    public void A_unit_dying_with_scorpion_toxin_bursts_over_its_living_camp_mates_nearby(float x, int row, int camp, bool living,
        bool hidden, 单位_碰撞类型 collision, float health, bool hit)
    {
        var f = new BattleFixture();
        var mate = f.Unit(x: x, row: row, set: u =>
        {
            u.判断_阵营 = camp;
            u.判断_生物 = living;
            u.状态_全息花圈 = hidden ? 10 : 0;
            u.判断_碰撞类型 = collision;
            u.生命值_当前值 = health;
            u.判断_厚度 = 0.5f;
            u.判断_身高 = 2;
            // Half resistance halves the burst's 50, hence the 25 expected below; it does not
            // shorten the toxin.
            u.属性修正_毒液抗性 = 0.5f;
        });
        f.Step();
        // The carrier is made with no health after the mate has had its first frame, so the single
        // step that follows holds both its death and the burst.
        var dying = f.Unit(set: u => { u.生命值_当前值 = 0; u.设置状态计时(Toxin, 2); });

        f.Step();

        Assert.False(dying.GameObject.Alive());
        Assert.Single(f.Named("tx_特效_毒蝎草毒素爆炸"));
        Assert.Single(f.Named("音效_Smoke"));
        Assert.Equal(hit ? health - 25 : health, mate.生命值_当前值, 3);
        Assert.Equal(hit, mate.状态计时(Toxin) > 4.9f);
        var marker = f.Named("tx_特效_毒蝎草Buff").SingleOrDefault()?.GetComponent<TX_毒蝎草Buff>();
        Assert.Equal(hit, marker != null);
        // The new marker is tied to the mate and takes its height from the mate's body height, 2.
        if (hit) Assert.Equal((mate, 2f), (marker!.Data_主属性, marker.高度));
    }

    [Fact]
    public void A_mate_already_poisoned_gets_no_second_marker()
    {
        var f = new BattleFixture();
        // Setting the timer directly creates no marker, so one found at the end could only have
        // come from the burst.
        var mate = f.Unit(x: 1, set: u => u.设置状态计时(Toxin, 1));
        f.Step();
        f.Unit(set: u => { u.生命值_当前值 = 0; u.设置状态计时(Toxin, 2); });
        f.Step();
        Assert.Empty(f.Named("tx_特效_毒蝎草Buff"));
        // The burst still hurts a mate that is already poisoned, and without resistance the whole
        // 50 comes off.
        Assert.Equal(50, mate.生命值_当前值);
    }

}

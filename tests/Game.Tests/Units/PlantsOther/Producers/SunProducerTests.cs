using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The twin sunflower, the sun mushroom and the homebody radish from their templates: what each sun is worth, where it falls, and who it helps.</summary>
public class SunProducerTests
{
    private static List<Data_阳光> Suns(FieldFixture f) =>
        f.Engine.Objects.Where(o => o.Alive() && o.GetComponent<Data_阳光>() != null).Select(o => o.GetComponent<Data_阳光>()!).ToList();

    private static (FieldFixture, Data_单位主属性) Plant(string template, bool day = false, Action<Data_单位主属性>? set = null, FieldFixture? field = null)
    {
        var f = field ?? new FieldFixture();
        if (field == null)
        {
            f.Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
            f.Game.游戏属性_白天 = day;
        }
        var p = f.Spawn(template, 3, -10, set);
        f.Step();
        return (f, p);
    }

    // Columns: the twin's facing. The two suns fall half a unit to either side, whichever way it faces, 25 each.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_twin_drops_two_suns_of_25_one_to_each_side_and_never_speeds_itself(int facing)
    {
        var (f, twin) = Plant("obj_双子向日葵", set: u => u.判断_前进方向 = facing);
        twin.GetComponent<AI_双子向日葵ai>()!.响应_帧事件("ATTACK");
        var suns = Suns(f).OrderBy(s => s.Transform.Position.X).ToList();
        Assert.Equal(2, suns.Count);
        Assert.All(suns, s => Assert.Equal(25, s.阳光值));
        Assert.Equal(new[] { -0.5f, 0.5f }, suns.Select(s => s.Transform.Position.X - twin.Transform.Position.X).ToArray());
        Assert.Equal(0, twin.状态_双子向日葵BUFF);
    }

    [Fact]
    public void A_twins_drop_speeds_every_allied_sunflower_on_any_row_but_not_the_enemys_or_other_plants()
    {
        var (f, twin) = Plant("obj_双子向日葵");
        var far = f.Spawn("obj_向日葵", 1, 5);
        var enemy = f.Spawn("obj_向日葵", 5, 0, u => u.判断_阵营 = 2);
        var shooter = f.Spawn("obj_豌豆射手", 2, 0);
        f.Step();
        twin.GetComponent<AI_双子向日葵ai>()!.响应_帧事件("ATTACK");
        Assert.Equal((12f, 0f, 0f), (far.状态_双子向日葵BUFF, enemy.状态_双子向日葵BUFF, shooter.状态_双子向日葵BUFF));
        f.Step();
        Assert.Equal(1.35f, far.属性修正_全局速度, 3);
    }

    [Fact]
    public void A_sun_mushroom_by_day_sleeps_with_its_charge_and_growth_frozen()
    {
        var (f, m) = Plant("obj_阳光菇", day: true);
        var ai = m.GetComponent<AI_阳光菇ai>()!;
        var (charge, growth) = (m.攻击_间隔, ai.成长.时间);
        f.Seconds(30);
        Assert.Equal(("sj", charge, growth), (m.状态机_状态, m.攻击_间隔, ai.成长.时间));
        Assert.Empty(Suns(f));
    }

    [Fact]
    public void A_sun_mushroom_by_night_grows_twice_180_s_apart_and_its_suns_are_worth_15_then_25_then_50()
    {
        var (f, m) = Plant("obj_阳光菇");
        var ai = m.GetComponent<AI_阳光菇ai>()!;
        var values = new List<int>();
        var sizes = new List<float>();
        for (var growth = 0; growth <= 2; growth++)
        {
            ai.响应_帧事件("ATTACK");
            values.Add(Suns(f).Last().阳光值);
            foreach (var s in Suns(f)) f.Engine.Destroy(s.GameObject);
            if (growth == 2) break;
            m.攻击_间隔 = -1000; // keep it standing, so only the growth clip plays
            f.Seconds(ai.成长.时间 - 1);
            Assert.Equal("stand", m.状态机_状态);
            f.Seconds(2);
            Assert.Equal("cz", m.状态机_状态);
            f.Seconds(3); // the growth clip plays through: "CZ" eases the size up, "CZ_END" stands it again
            Assert.Equal(("stand", growth + 1), (m.状态机_状态, ai.成长.层数));
            Assert.InRange(ai.成长.时间, 176f, 180f); // the next 180 s count from the growth
            sizes.Add(m.属性修正_尺寸);
            Assert.Equal(单位_碰撞类型.地面, m.判断_碰撞类型);
        }
        Assert.Equal(new[] { 15, 25, 50 }, values);
        Assert.Equal(1.3f, sizes[0], 3);
        Assert.Equal(1.69f, sizes[1], 3);
        m.攻击_间隔 = -1000;
        f.Seconds(200);
        Assert.Equal("stand", m.状态机_状态); // no third growth
    }

    // Columns: day, the share of the elapsed time its charge gains. By night a cycle takes 1/0.75 as long.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.75f)]
    public void A_blast_sunflower_charges_at_three_quarters_speed_by_night(bool day, float share)
    {
        var (f, p) = Plant("obj_燃爆向日葵", day);
        p.攻击_间隔 = 0;
        var span = p.攻击_间隔上限 / 2;
        f.Seconds(span);
        Assert.Equal("stand", p.状态机_状态);
        Assert.Equal(span * share, p.攻击_间隔, 0.05f);
    }

    // Columns: day, sandbox, rebuilt by the endless restore, sun expected (0: none), can be shovelled.
    [Theory]
    [InlineData(true, false, false, 100, false)]
    [InlineData(false, false, false, 50, false)]
    [InlineData(true, true, false, 0, true)]
    [InlineData(true, false, true, 0, false)]
    public void A_radish_drops_one_big_sun_when_planted(bool day, bool sandbox, bool endless, int sun, bool shovellable)
    {
        var f = new FieldFixture();
        f.Engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>().沙盒模式 = sandbox;
        f.Game.游戏属性_白天 = day;
        var (_, r) = Plant("obj_宅宅萝卜", set: u => u.无尽创建 = endless, field: f);
        f.Seconds(5);
        Assert.Equal(sun == 0 ? Array.Empty<int>() : new[] { sun }, Suns(f).Select(s => s.阳光值).ToArray());
        Assert.Equal(shovellable, !r.特性_不能被铲掉);
    }

    // Columns: delivery of the killing hit, whether the attacker carries a unit record, the attacker marked afterwards.
    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, true, true)]
    [InlineData(伤害_弹药类型.直线弹药, true, false)]
    [InlineData(伤害_弹药类型.啃食近战, false, false)]
    public void Only_the_bite_that_finishes_a_radish_marks_its_eater(伤害_弹药类型 delivery, bool record, bool marked)
    {
        var (f, r) = Plant("obj_宅宅萝卜");
        var eater = f.Spawn("obj_普通僵尸", 3, -9);
        var attacker = record ? eater.GameObject : f.Engine.CreateObject("rock");
        输出.输出_伤害(attacker, r.GameObject, 10, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);
        Assert.Equal(0, eater.状态_吃了宅宅萝卜); // not finished yet
        输出.输出_伤害(attacker, r.GameObject, 1000, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);
        f.Step();
        Assert.Equal(marked ? 1 : 0, eater.状态_吃了宅宅萝卜);
        Assert.False(r.Alive());
    }
}

using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesSpecial;

namespace Game.Tests.Units;

/// <summary>The pharaoh zombie from its template: where it lands, whom it blesses and how often, and its fragments.</summary>
public class PharaohZombieTests
{
    private const float At = 9;

    /// <summary>A landed pharaoh at <see cref="At"/> on row 3 (a field without edges lands it where it is put).</summary>
    private static (FieldFixture, Data_单位主属性, AI_法老王僵尸ai) Pharaoh(Action<Data_单位主属性>? set = null)
    {
        var (f, z) = FieldFixture.With("obj_法老王僵尸", At, set);
        var ai = z.GetComponent<AI_法老王僵尸ai>()!;
        ai.响应_帧事件("REDY_END");
        return (f, z, ai);
    }

    private static Data_单位主属性 Ally(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(row), row, camp: 2, set: u =>
        {
            u.判断_生物 = true;
            u.判断_厚度 = 0.3f;
            set?.Invoke(u);
        });

    private static int Markers(FieldFixture f, Data_单位主属性 u) => f.Engine.FindComponents<TX_法老王Buff>().Count(m => m.Data_主属性 == u);

    [Fact]
    public void A_charged_blessing_takes_the_first_three_allies_of_the_row_list_for_8_s_and_marks_them()
    {
        var (f, z, ai) = Pharaoh();
        var allies = new[] { 7f, 5f, 3f, 6f }.Select(x => Ally(f, x)).ToList();
        z.攻击_间隔 = z.攻击_间隔上限;
        f.Seconds(0.3f);
        Assert.Equal("attack", z.状态机_状态);

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal(new[] { true, true, true, false }, allies.Select(a => a.状态_法老王BUFF > 0));
        Assert.All(allies.Take(3), a => Assert.Equal((AI_法老王僵尸ai.祝福时间, 1), (a.状态_法老王BUFF, Markers(f, a))));
        Assert.Equal(0, z.攻击_间隔);
        Assert.Equal(At, z.Transform.Position.X);
    }

    [Theory]
    // Columns: the ally's x (the pharaoh at 9 faces left, reach 7.5; the ally is 0.3 thick), what sets it apart, blessed.
    [InlineData(5f, "", true)]
    [InlineData(1.0f, "", false)]         // past its reach
    [InlineData(9.2f, "", true)]          // a little behind, inside its thickness
    [InlineData(10f, "", false)]          // behind it
    [InlineData(5f, "pharaoh", false)]
    [InlineData(5f, "plant", false)]
    [InlineData(5f, "not living", false)]
    [InlineData(5f, "unseen", false)]
    [InlineData(5f, "other row", false)]
    public void It_blesses_only_living_seen_allies_ahead_in_its_row_and_never_another_pharaoh(float x, string trait, bool blessed)
    {
        var (f, _, ai) = Pharaoh();
        var ally = Ally(f, x, trait == "other row" ? 2 : 3, u =>
        {
            if (trait == "pharaoh") u.标签 = AI_法老王僵尸ai.法老王标签;
            if (trait == "plant") u.判断_阵营 = 1;
            if (trait == "not living") u.判断_生物 = false;
            if (trait == "unseen") u.状态_潜行 = 10;
        });
        var pick = Ally(f, 4);
        f.Step();

        ai.行动_目标集判断();
        ai.响应_帧事件(帧事件.攻击);

        Assert.True(pick.状态_法老王BUFF > 0, "the ally it would bless anyway is not blessed");
        Assert.Equal(blessed, ally.状态_法老王BUFF > 0);
    }

    [Theory]
    // Columns: the blessing the ally has left, what it has after a cast, its markers.
    [InlineData(3f, 3f, 0)]   // more than 2 s: passed over
    [InlineData(1.5f, 8f, 0)] // refreshed, with no second marker
    public void An_ally_still_blessed_is_refreshed_only_in_its_last_2_s(float left, float after, int markers)
    {
        var (f, _, ai) = Pharaoh();
        var ally = Ally(f, 5, set: u => u.状态_法老王BUFF = left);

        ai.行动_目标集判断();
        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal((after, markers), (ally.状态_法老王BUFF, Markers(f, ally)));
    }

    [Fact]
    public void A_cast_whose_ally_has_gone_spends_the_charge_and_blesses_no_one()
    {
        var (f, z, ai) = Pharaoh(u => u.攻击_间隔 = u.攻击_间隔上限);
        var ally = Ally(f, 5);
        ai.行动_目标集判断();
        z.判断_当前目标 = null;

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal((0f, 0f), (z.攻击_间隔, ally.状态_法老王BUFF));
    }

    [Theory]
    // Columns: rebuilt from the endless save, fragments dropped.
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void It_bursts_into_six_fragments_unless_rebuilt_from_the_endless_save(bool rebuilt, int fragments)
    {
        // The rebuilt mark lasts the unit's first frame, so the rebuilt one falls in it.
        var f = new FieldFixture();
        var z = f.Spawn("obj_法老王僵尸", 3, At, u =>
        {
            u.无尽创建 = rebuilt;
            u.生命值_当前值 = 0;
        });
        f.Step(3);

        Assert.Equal(fragments, f.Engine.FindComponents<Data_掉落物主属性>().Count);
        Assert.Equal("death", z.状态机_状态);
    }

    [Theory]
    // Columns: heading, where it is called up, where it lands (the lawn's right edge at 11.25, its left at -11.25).
    [InlineData(-1, 12.5f, 10f)]
    [InlineData(-1, 8f, 8f)]
    [InlineData(1, -12.5f, -10f)]
    public void Called_up_off_the_lawn_its_coffin_lands_in_the_last_column(int heading, float x, float landed)
    {
        var f = new FieldFixture();
        f.Game.地图左边界 = -11.25f;
        f.Game.地图右边界 = 11.25f;
        var z = f.Spawn("obj_法老王僵尸", 3, x, u => u.判断_前进方向 = heading);
        f.Seconds(1);

        Assert.Equal(landed, z.Transform.Position.X, 3);
    }
}

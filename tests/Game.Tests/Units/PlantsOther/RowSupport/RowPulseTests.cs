using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The row pulses: whom the blood wreath, the pea field and the holographic wreath reach, and what it costs.</summary>
public class RowPulseTests
{
    /// <summary>A wreath from its template at x 0 on row 3, past its first frame.</summary>
    private static (FieldFixture F, Data_单位主属性 Plant) Plant(string kind)
    {
        var f = new FieldFixture();
        var p = f.Spawn("obj_" + kind, 3, 0);
        f.Step();
        return (f, p);
    }

    private static Data_单位主属性 Ally(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row: row, camp: 1, set: u =>
        {
            u.种植判断_普通 = true;
            u.生命值_上限值 = u.生命值_当前值 = 400;
            set?.Invoke(u);
        });

    private static void Pulse(Data_单位主属性 plant) => plant.GetComponent<单位行为>()!.响应_帧事件(帧事件.攻击);

    private static int Sounds(FieldFixture f, string clip) => f.Named("音效_" + clip).Count;

    [Theory]
    // Columns: the plant whose idle clip pulses, the sound of its pulse.
    [InlineData("鲜血花圈", "Heartbeat")]
    [InlineData("豌豆田", "FieldStir")]
    public void A_pulse_is_heard_once_when_it_reaches_allies_and_not_at_all_when_it_reaches_none(string kind, string clip)
    {
        var (f, plant) = Plant(kind);
        Pulse(plant);
        Assert.Equal(0, Sounds(f, clip));

        for (var x = -2.5f; x <= 2.5f; x += 5) Ally(f, x, set: u => u.种族_豌豆 = true);
        Pulse(plant);

        Assert.Equal(1, Sounds(f, clip));
    }

    public static TheoryData<string, string, bool> BloodCases() => new()
    {
        // Columns: the ally's case, what sets it up (below), whether the frenzy reaches it.
        { "a planted ally beside it", "", true },
        { "the homebody radish", "radish", false },
        { "an incorporeal ally", "ghost", false },
        { "an ally under a hologram", "hidden", false },
        { "an ally of the next row", "row", false },
        { "an ally two cells away", "far", false },
        { "an enemy", "enemy", false },
        { "a plant of another placement class", "shell", false },
    };

    [Theory]
    [MemberData(nameof(BloodCases))]
    public void The_blood_wreath_frenzies_only_the_planted_allies_of_its_row_right_beside_it(string what, string setup, bool reached)
    {
        var (f, wreath) = Plant("鲜血花圈");
        var ally = Ally(f, setup == "far" ? 5 : 2.5f, setup == "row" ? 4 : 3, u =>
        {
            if (setup == "radish") u.标签 = 单位标签名.宅宅萝卜;
            if (setup == "ghost") u.特性_非实体单位 = true;
            if (setup == "hidden") u.特性_无法被单位检测 = true;
            if (setup == "enemy") u.判断_阵营 = 2;
            if (setup == "shell") u.种植判断_普通 = false;
        });

        Pulse(wreath);

        Assert.True(reached == ally.状态_鲜血花圈 > 0, what);
        Assert.Equal(0f, wreath.状态_鲜血花圈);
    }

    [Fact]
    public void A_frenzied_ally_is_four_times_as_fast_and_bleeds_seven_and_a_half_percent_a_second()
    {
        var (f, wreath) = Plant("鲜血花圈");
        var ally = Ally(f, 2.5f);
        Pulse(wreath);
        f.Step();
        Assert.Equal(4f, ally.属性修正_全局速度, 0.01f);

        var before = ally.生命值_当前值;
        f.Seconds(1);
        Assert.Equal(before - 0.075f * 400, ally.生命值_当前值, 1f);
        // The frenzy lasts 2.5 s; the clip's next beat is 5 s off, so the ally stops bleeding in between.
        f.Seconds(2);
        var after = ally.生命值_当前值;
        f.Seconds(1);
        Assert.Equal(after, ally.生命值_当前值, 0.01f);
    }

    [Theory]
    // Columns: the ally is a pea, it is of the normal placement class, it gets the field's boost.
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_pea_field_boosts_the_peas_of_its_row_of_any_placement_class(bool pea, bool normal, bool boosted)
    {
        var (f, field) = Plant("豌豆田");
        var ally = Ally(f, 5, set: u =>
        {
            u.种族_豌豆 = pea;
            u.种植判断_普通 = normal;
        });

        Pulse(field);
        f.Step();

        Assert.Equal(boosted, ally.状态_豌豆田BUFF > 0);
        Assert.Equal(boosted ? 1.25f : 1f, ally.属性修正_攻击速度, 0.01f);
        // A field that found no pea lies wider, so the zombies reach it sooner.
        Assert.Equal(boosted ? 0f : AI_豌豆田ai.空田厚度, field.判断_厚度);
    }

    [Fact]
    public void The_pea_field_lies_wide_again_once_its_pea_is_gone()
    {
        var (f, field) = Plant("豌豆田");
        var pea = Ally(f, 5, set: u => u.种族_豌豆 = true);
        Pulse(field);
        Assert.Equal(0f, field.判断_厚度);

        f.Engine.Destroy(pea.GameObject);
        f.Step();
        Pulse(field);

        Assert.Equal(AI_豌豆田ai.空田厚度, field.判断_厚度);
    }

    [Fact]
    public void The_hologram_renews_its_own_cover_but_leaves_an_ally_hidden_by_something_else()
    {
        var (f, wreath) = Plant("全息花圈");
        var covered = Ally(f, 2.5f);
        var sneaking = Ally(f, -2.5f, set: u => u.状态_潜行 = 1);
        f.Seconds(AI_全息花圈ai.脉冲周期 + 0.05f);
        Assert.True(covered.特性_无法被单位检测 && covered.特性_无法被子弹检测);
        Assert.Equal(0.5f, covered.颜色_透明度, 0.01f);

        // Four times a second, the covered ally keeps a full cover however long it stands there.
        f.Seconds(3);
        Assert.InRange(covered.状态_全息花圈, 2f - 0.3f, 2f);
        Assert.Equal(0f, sneaking.状态_全息花圈);
        Assert.Equal(0f, wreath.状态_全息花圈);
    }

    [Fact]
    public void The_hologram_is_heard_when_it_covers_an_ally_anew_and_keeps_quiet_while_it_renews()
    {
        var (f, wreath) = Plant("全息花圈");
        Ally(f, 2.5f);
        f.Seconds(AI_全息花圈ai.脉冲周期 + 0.05f);
        Assert.Equal(1, Sounds(f, "HoloShimmer"));

        // The renewal comes while the first sound still plays, so a second sound would be a second object.
        f.Seconds(AI_全息花圈ai.脉冲周期);
        Assert.Equal(1, Sounds(f, "HoloShimmer"));

        Ally(f, -2.5f);
        wreath.GetComponent<AI_全息花圈ai>()!.间隔 = 0;
        f.Step();
        Assert.Equal(2, Sounds(f, "HoloShimmer"));
    }

    [Fact]
    public void The_hologram_pulses_on_engine_time_while_the_game_stands_still()
    {
        var (f, _) = Plant("全息花圈");
        var ally = Ally(f, 2.5f);
        f.Seconds(AI_全息花圈ai.脉冲周期 + 0.05f);
        Assert.True(ally.状态_全息花圈 > 0);

        ally.状态_全息花圈 = 0;
        f.Game.游戏属性_游戏速度 = 0;
        f.Seconds(0.5f);

        Assert.Equal(2f, ally.状态_全息花圈, 0.01f);
    }
}

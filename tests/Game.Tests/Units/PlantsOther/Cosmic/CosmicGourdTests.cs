using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The cosmic gourd's relay: whom it serves first, which relays it feeds, and its gauge.</summary>
public class CosmicGourdTests
{
    // Columns: the gourd's energy (it stands on row 3 at x = 0 facing right), then up to two candidates as
    // "tag@row,x" (an apple is an energy user, a flower or gourd a relay; "" for none); the candidate that takes the
    // gift ("" for none) and the gourd's energy after it.
    public static TheoryData<int, string, string, string, int> Gifts => new()
    {
        { 2, "宇宙花@3,3", "宇宙苹果@3,-3", "宇宙苹果@3,-3", 1 },
        { 2, "宇宙苹果@2,5", "", "宇宙苹果@2,5", 1 },
        { 2, "宇宙苹果@1,2", "", "", 2 },
        { 2, "宇宙苹果@3,7", "", "", 2 },
        { 2, "宇宙花@4,3", "", "宇宙花@4,3", 1 },
        { 2, "宇宙葫芦@3,-3", "", "", 2 },
        { 0, "宇宙苹果@3,2", "", "", 0 },
    };

    private static (string Tag, int Row, float X)? Parse(string s)
    {
        if (s.Length == 0) return null;
        var at = s.Split('@');
        var pos = at[1].Split(',');
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return (at[0], int.Parse(pos[0], inv), float.Parse(pos[1], inv));
    }

    [Theory]
    [MemberData(nameof(Gifts))]
    public void The_gourd_serves_the_users_of_three_rows_before_a_relay_ahead_and_never_a_relay_behind(int energy, string first, string second,
        string taker, int energyAfter)
    {
        var f = new FieldFixture();
        var gourd = f.Spawn("obj_宇宙葫芦", 3, 0, u => u.宇宙能量_当前值 = energy);
        var candidates = new Dictionary<string, Data_单位主属性>();
        foreach (var c in new[] { first, second })
            if (Parse(c) is var (tag, row, x))
                candidates[c] = f.Record(x, 战场布局.行站位Y(row), row, 1, u => (u.标签, u.宇宙能量_上限值) = (tag, 3));
        f.Step();

        gourd.GetComponent<AI_宇宙葫芦ai>()!.行动_目标集判断();
        f.Step();

        foreach (var (name, u) in candidates) Assert.Equal(name == taker ? 1 : 0, u.宇宙能量_当前值);
        Assert.Equal(energyAfter, gourd.宇宙能量_当前值);
    }

    [Fact]
    public void Two_gourds_of_a_row_form_a_one_way_chain_and_the_gauge_empties_with_the_store()
    {
        var f = new FieldFixture();
        var back = f.Spawn("obj_宇宙葫芦", 3, -5, u => u.宇宙能量_当前值 = 8);
        var front = f.Spawn("obj_宇宙葫芦", 3, 0);
        f.Step();
        f.Seconds(3);

        Assert.True(front.宇宙能量_当前值 > 0, "the gourd behind fed nothing ahead");
        Assert.Equal(8, back.宇宙能量_当前值 + front.宇宙能量_当前值);
        Assert.Equal(-1, front.Data_Arm!.GetDisplayIndex("能量4"));

        back.宇宙能量_当前值 = 0;
        f.Step();
        Assert.Equal(-1, back.Data_Arm!.GetDisplayIndex("能量1"));
    }
}

using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The copy pinecone: which plants its entry converts, how the change spreads, and a rebuilt one that converts nothing.</summary>
public class CopyPineconeTests
{
    private const string 松果 = "obj_复制松果";

    private static List<Data_单位主属性> Pinecones(FieldFixture f)
        => f.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive() && u.标签 == AI_复制松果ai.标签).ToList();

    [Theory]
    // Columns: the candidate's row (the pinecone stands on row 3 at x 0), its x, what sets it apart, whether it is converted.
    [InlineData(3, 3.9f, "", true)]
    [InlineData(3, -3.9f, "", true)]
    [InlineData(3, 4.5f, "", false)]
    [InlineData(2, 2.5f, "", true)]
    [InlineData(4, 3.5f, "", false)]
    [InlineData(1, 0f, "", false)]
    [InlineData(3, 2f, "other camp", false)]
    [InlineData(3, 2f, "walks", false)]
    [InlineData(3, 2f, "undetectable", false)]
    [InlineData(3, 2f, "not plain", false)]
    [InlineData(3, 2f, "dead", false)]
    [InlineData(3, 2f, "pinecone", false)]
    public void Its_entry_converts_only_plain_still_plants_of_its_camp_within_reach_on_three_rows(int row, float x, string apart, bool converted)
    {
        var f = new FieldFixture();
        var p = f.Spawn(松果, 3, 0f);
        var c = f.Spawn(apart == "pinecone" ? 松果 : "obj_豌豆射手", row, x);
        f.Step();
        // Set after the first frame: the statuses' frame step recomputes detectability, and health 0 is what a
        // plant killed in the same frame as the entry shows.
        switch (apart)
        {
            case "other camp": c.判断_阵营 = 2; break;
            case "walks": c.移动_移动速度 = 1f; break;
            case "undetectable": c.特性_无法被单位检测 = true; break;
            case "not plain": c.种植判断_普通 = false; break;
            case "dead": c.生命值_当前值 = 0; break;
        }

        p.GetComponent<AI_复制松果ai>()!.行动_变形();
        f.Step();

        if (apart != "dead") Assert.Equal(!converted, c.GameObject.Alive());
        var at = Pinecones(f).Count(u => System.Numerics.Vector2.Distance(u.Transform.Position, c.Transform.Position) < 0.01f);
        Assert.Equal(converted || apart == "pinecone" ? 1 : 0, at);
    }

    [Fact]
    public void The_change_spreads_through_plants_in_reach_of_one_another_and_a_copy_starts_fresh()
    {
        var f = new FieldFixture();
        f.Spawn(松果, 3, 0f);
        f.Spawn("obj_豌豆射手", 3, -4f);
        f.Spawn("obj_豌豆射手", 3, 4f);
        // 7 from the first pinecone: only the second generation reaches it.
        f.Spawn("obj_豌豆射手", 3, 7f);
        // Two rows away from the first, reached through the apple between; the apple's energy does not pass on.
        f.Spawn("obj_宇宙苹果", 2, 2f, u => u.宇宙能量_当前值 = 3);
        f.Spawn("obj_豌豆射手", 1, 2f);
        // Out of everyone's reach.
        var far = f.Spawn("obj_豌豆射手", 5, 9f);

        f.Seconds(4f);

        var all = Pinecones(f);
        Assert.Equal(6, all.Count);
        Assert.All(all, u => Assert.Equal(0, u.宇宙能量_当前值));
        Assert.All(all, u => Assert.Equal((1, "stand"), (u.判断_阵营, u.状态机_状态)));
        Assert.True(far.GameObject.Alive());
    }

    [Fact]
    public void A_pinecone_rebuilt_from_the_endless_save_stands_and_converts_nothing()
    {
        var f = new FieldFixture();
        var p = f.Spawn(松果, 3, 0f, u => u.无尽创建 = true);
        var pea = f.Spawn("obj_豌豆射手", 3, 2f);

        f.Seconds(2f);

        Assert.Equal("stand", p.状态机_状态);
        Assert.True(pea.GameObject.Alive());
        Assert.Single(Pinecones(f));
    }
}

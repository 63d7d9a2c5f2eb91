using Game.Core;
using Game.Tests.Units;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>A row's views by camp: after any change to the list or to a camp they are the list filtered, in its order.</summary>
public class RowCampViewTests
{
    /// <summary>Each change is made after both camps' views were read once, so a view kept too long shows.</summary>
    public static TheoryData<string> Changes => new()
    {
        "add a plant", "add a zombie", "remove", "remove at", "insert", "set", "reverse", "clear", "charm", "a new unit's camp",
        "destroy",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_view_is_the_list_filtered_by_camp_in_list_order_after_a_change(string change)
    {
        var f = new FieldFixture(rows: false);
        var row = f.Game.Obj单位集3;
        var plant = f.Record(0, camp: 1);
        var zombies = Enumerable.Range(0, 3).Select(i => f.Record(2 + i, camp: 2)).ToList();
        var other = f.Record(1, camp: 1);
        Assert.Equal(new[] { plant, other }, row.按阵营(1, 异阵营: false));
        Assert.Equal(zombies, row.按阵营(1, 异阵营: true));
        Assert.Equal(zombies, row.按阵营(2, 异阵营: false));

        switch (change)
        {
            case "add a plant": f.Record(9, camp: 1); break;
            case "add a zombie": f.Record(9, camp: 2); break;
            case "remove": row.Remove(plant); break;
            case "remove at": row.RemoveAt(1); break;
            case "insert": row.Insert(0, zombies[2]); break;
            case "set": row[0] = zombies[1]; break;
            case "reverse": row.Reverse(); break;
            case "clear": row.Clear(); break;
            case "charm": zombies[1].判断_阵营 = 1; break;
            case "a new unit's camp": f.Record(9, camp: 2, listed: false); break; // not in the row: nothing to see
            case "destroy":
                f.Engine.Destroy(zombies[0].GameObject);
                f.Step();
                break;
        }

        foreach (var camp in new[] { 1, 2 })
        {
            Assert.Equal(row.Where(u => u.判断_阵营 == camp), row.按阵营(camp, 异阵营: false));
            Assert.Equal(row.Where(u => u.判断_阵营 != camp), row.按阵营(camp, 异阵营: true));
        }
        if (change == "destroy") Assert.False(row.按阵营(2, 异阵营: false)[0].Alive()); // gone entries stay, as in the list
    }
}

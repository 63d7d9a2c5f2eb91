namespace Game.Tests.Autoplay;

/// <summary>
/// Where the scripted player puts a shining root with no book leaf to go over: only on a cell its planting rule
/// accepts, among five magic units on the cells next to it (the rule's reach stops short of the second cell out).
/// </summary>
public sealed class ShiningRootPlanningTests
{
    private const string Lemon = "魔法柠檬", Root = "魔法闪耀根";

    [Theory]
    // Columns: the column of three lemons (rows 2 to 4), the column of two (rows 2 and 3), where the root goes (0: no
    // root). Next to column 3 on both sides, row 3 has five around it; a column farther, two of them are out of reach.
    [InlineData(2, 4, 3, 3)]
    [InlineData(2, 5, 0, 0)]
    public void A_shining_root_goes_over_nothing_only_among_five_magic_units_within_reach(int three, int two, int col, int row)
    {
        var field = PlannerField.Open("关卡3", Lemon, Root, "向日葵").Sunflowers().Sun(500).Plant(Lemon, three, 2, 3, 4).Plant(Lemon, two, 2, 3);

        var next = field.Next();

        if (col > 0) Assert.Equal((Root, col, row), next);
        else Assert.NotEqual(Root, next?.Kind);
    }
}

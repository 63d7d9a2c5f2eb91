namespace Game.Tests.Autoplay;

/// <summary>What the scripted player buys on a quiet field of the first huge wave's level: no zombie, five sunflowers standing.</summary>
public sealed class QuietFieldPlanningTests
{
    private const string Pea = "豌豆射手", Sunflower = "向日葵", Nut = "坚果墙", Ice = "寒冰射手";

    [Theory]
    // Columns: the bar (besides the sunflower and the nut wall), the rows with a shooter, what a quiet field buys: with
    // nothing stronger than the pea, a wall in front of each row's shooter once every row has one, before any second shooter.
    [InlineData(new[] { Pea }, new[] { 1, 2, 3, 4, 5 }, Nut, 7, 3)]
    [InlineData(new[] { Pea }, new[] { 1, 2, 4, 5 }, Pea, 2, 3)]
    [InlineData(new[] { Pea, Ice }, new[] { 1, 2, 3, 4, 5 }, Ice, 3, 3)]
    public void A_quiet_field_with_nothing_stronger_than_the_pea_walls_every_row_before_its_second_shooter(string[] shooters, int[] shot, string kind, int col, int row)
    {
        var field = PlannerField.Open("关卡3", [.. shooters, Sunflower, Nut]).Sunflowers().Sun(500).Plant(Pea, 2, shot);

        Assert.Equal((kind, col, row), field.Next());
    }
}

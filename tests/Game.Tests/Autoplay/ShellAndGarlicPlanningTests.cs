namespace Game.Tests.Autoplay;

/// <summary>
/// Where the scripted player spends the pumpkin and the garlic, and where it keeps to a wall: each on a small field of
/// the first huge wave's level, no wave come yet.
/// </summary>
public sealed class ShellAndGarlicPlanningTests
{
    private const string Pea = "豌豆射手", Sunflower = "向日葵", Nut = "坚果墙", Pumpkin = "南瓜罩", Garlic = "大蒜";
    private const string Walker = "普通僵尸";

    /// <summary>Five sunflowers standing: the bar's producers are all bought.</summary>
    private static PlannerField Field(params string[] cards) => PlannerField.Open("关卡3", cards).Sunflowers();

    [Theory]
    // Columns: the rows with a shooter (column 2), the row of the zombie (at x 4: with no sunflower and 50 sun a first
    // shooter comes too late for it), what is bought: a garlic sends it into rows that finish it; a row beside it with no
    // shooter would only take it in, so it gets a wall.
    [InlineData(new[] { 2, 4 }, 3, Garlic, 5)]
    [InlineData(new[] { 2 }, 1, Garlic, 5)]
    [InlineData(new[] { 4 }, 3, Nut, 3)]
    [InlineData(new int[0], 3, Nut, 3)]
    public void A_row_without_a_shooter_gets_a_garlic_only_where_the_rows_beside_it_are_held(int[] shot, int row, string kind, int col)
    {
        var field = PlannerField.Open("关卡3", Pea, Sunflower, Nut, Garlic).Sun(50).Plant(Pea, 2, shot).Zombie(Walker, 4f, row);

        Assert.Equal((kind, col, row), field.Next());
    }

    [Fact]
    public void An_overrun_row_sends_its_zombies_on_into_rows_beside_it_that_finish_them()
    {
        var field = Field(Pea, Sunflower, Nut, Garlic).Sun(50).Plant(Pea, 2, 2, 3, 4).Plant(Pea, 3, 2, 4).Plant(Pea, 4, 2, 4);
        for (var i = 0; i < 3; i++) field.Zombie(Walker, 8f + 0.1f * i, 3);

        Assert.Equal((Garlic, 7, 3), field.Next());
    }

    [Fact]
    public void A_row_beside_that_its_own_zombies_already_overrun_is_sent_no_more()
    {
        var field = PlannerField.Open("关卡3", Pea, Sunflower, Nut, Garlic).Sun(50).Plant(Pea, 2, 2, 4).Zombie(Walker, 4f, 3);
        for (var i = 0; i < 3; i++) field.Zombie(Walker, 6f + 0.1f * i, 4);

        Assert.NotEqual(Garlic, field.Next()?.Kind);
    }

    [Theory]
    // Columns: the x of three zombies (in row 3, whose shooter stands in column 2), whether a nut wall stands in front
    // of it in column 3, what is bought: the shell over the foremost plant (the shooter, or the wall they eat) once they
    // stand at it; a wall in front while one can still go there.
    [InlineData(-5.5f, false, Pumpkin, 2)]
    [InlineData(-4.2f, true, Pumpkin, 3)]
    [InlineData(6f, false, Nut, 3)]
    public void An_overrun_row_gets_the_shell_over_the_plant_its_zombies_stand_at(float x, bool walled, string kind, int col)
    {
        var field = Field(Pea, Sunflower, Nut, Pumpkin).Sun(200).Plant(Pea, 2, 1, 2, 3, 4, 5);
        if (walled) field.Plant(Nut, 3, 3);
        for (var i = 0; i < 3; i++) field.Zombie(Walker, x + 0.1f * i, 3);

        Assert.Equal((kind, col, 3), field.Next());
    }

    [Fact]
    public void The_shell_waits_while_another_row_still_needs_its_first_shooter_from_the_sun_in_hand()
    {
        var field = Field(Pea, Sunflower, Nut, Pumpkin).Sun(130).Plant(Pea, 2, 1, 2, 3, 4).Zombie(Walker, 2f, 5);
        for (var i = 0; i < 3; i++) field.Zombie(Walker, -5.5f + 0.1f * i, 3);

        Assert.Equal((Pea, 2, 5), field.Next());
    }

    [Fact]
    public void A_shooter_already_shelled_gets_no_second_shell()
    {
        var field = Field(Pea, Sunflower, Nut, Pumpkin).Sun(200).Plant(Pea, 2, 1, 2, 3, 4, 5).Plant(Pumpkin, 2, 3);
        for (var i = 0; i < 3; i++) field.Zombie(Walker, -5.5f + 0.1f * i, 3);

        Assert.NotEqual(Pumpkin, field.Next()?.Kind);
    }
}

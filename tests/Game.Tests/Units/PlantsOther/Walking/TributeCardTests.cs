using Game.Core;
using Game.Tests.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The tribute's card hook: an animal card played on it eats it and is planted fed in its place.</summary>
public class TributeCardTests
{
    [Theory]
    // Columns: the card's unit (the big-mouth flower is an animal), the tribute eaten, health of the planted unit (none: -1).
    [InlineData("大嘴花", true, 800f)]
    [InlineData("豌豆射手", false, -1f)]
    public void An_animal_planted_on_a_tribute_eats_it_and_is_fed_and_any_other_card_finds_it_in_its_way(string card, bool eaten,
        float health)
    {
        var (f, cell) = PlantingFixture.WithCell();
        var tribute = f.Occupant(cell, "贪食茄贡品", u => u.种植判断_普通 = true);
        tribute.GameObject.AddComponent<AI_贪食茄贡品ai>();
        f.Select(f.Card(card));

        cell.点击();
        f.Step();

        Assert.Equal(!eaten, tribute.GameObject.Alive());
        var planted = f.Standing(card);
        Assert.Equal(eaten ? 1 : 0, planted.Count);
        if (eaten) Assert.Equal((health, health, 1f), (planted[0].生命值_上限值, planted[0].生命值_当前值, planted[0].状态_贪食茄贡品));
    }
}

/*
 * Taps a cell holding a pea shooter with the radish card selected, then checks the plant, both
 * cards and the sun.
 */
using Game.Core;
using Game.Tests.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The first-aid radish's planting rule, read from its template: it takes a plant back and readies that plant's card.</summary>
public class FirstAidRadishTests
{
    [Fact]
    public void The_first_aid_radish_takes_a_plant_back_and_readies_its_card_in_the_bar()
    {
        var (f, cell) = PlantingFixture.WithCell();
        f.Hud.UI_卡牌框 = f.Engine.CreateObject("卡牌框").Transform;
        // Both cards start equally far from ready, so only the match with the removed plant can
        // explain why one becomes ready and the other doesn't.
        var sunflowerCard = f.Card("向日葵", set: c => { c.冷却_上限值 = 10; c.冷却_当前值 = 2; }, bar: f.Hud.UI_卡牌框);
        var peaCard = f.Card("豌豆射手", set: c => { c.冷却_上限值 = 10; c.冷却_当前值 = 2; }, bar: f.Hud.UI_卡牌框);
        var pea = f.Occupant(cell, "豌豆射手", u => u.种植判断_普通 = true);
        f.Select(f.Card("急救萝卜", price: 25));

        cell.点击();
        f.Step();

        Assert.False(pea.GameObject.Alive());
        Assert.True(peaCard.冷却完毕);
        Assert.False(sunflowerCard.冷却完毕);
        Assert.Single(f.Standing("急救萝卜"));
        // The radish's own price of 25 is still paid.
        Assert.Equal(75, f.Hud.资源_阳光);
    }
}

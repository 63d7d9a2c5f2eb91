using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Units;

/// <summary>The raptor hunter's card rule, read from its template: the sprouts on the field lower its price.</summary>
public class RaptorHunterCardTests
{
    [Theory]
    // Columns: base price, raptor sprouts on the field, price.
    [InlineData(50, 2, 30)]
    [InlineData(50, 5, 0)]
    [InlineData(50, 9, 0)]
    [InlineData(-20, 0, 0)]
    public void A_raptor_hunter_costs_10_less_per_sprout_and_never_below_0(int basePrice, int sprouts, int price)
    {
        var f = new PlantingFixture();
        for (var i = 0; i < sprouts; i++) f.OnField("迅猛萝幼苗");
        var card = f.Card("迅猛萝猎手", price: basePrice);

        f.Step();

        Assert.Equal(price, card.资源_价格);
    }
}

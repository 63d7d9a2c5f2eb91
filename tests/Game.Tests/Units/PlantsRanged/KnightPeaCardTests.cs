using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Units;

/// <summary>The knight pea's card rule, read from its template: ten peas on the field make its card cheaper and quicker.</summary>
public class KnightPeaCardTests
{
    [Theory]
    // Columns: base price, cooldown limit on the card, peas on the field, price, cooldown limit after.
    [InlineData(250, 30f, 10, 100, 15f)]
    [InlineData(250, 15f, 9, 250, 30f)]
    [InlineData(250, 0f, 12, 250, 0f)]
    [InlineData(100, 30f, 10, 0, 15f)]
    public void A_knight_pea_is_cheaper_and_quicker_once_ten_peas_stand(int basePrice, float limit, int peas, int price, float limitAfter)
    {
        var f = new PlantingFixture();
        for (var i = 0; i < peas; i++) f.OnField("豌豆射手", u => u.种族_豌豆 = true);
        f.OnField("向日葵");
        var card = f.Card("骑士豌豆", price: basePrice, set: c => { c.冷却_上限值 = limit; c.冷却_当前值 = limit; });

        f.Step();

        Assert.Equal((price, limitAfter), (card.资源_价格, card.冷却_上限值));
    }
}

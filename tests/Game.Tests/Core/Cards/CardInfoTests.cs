using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend;

namespace Game.Tests.Core;

/// <summary>What the chooser's info box says about a card: its name, its price and what it does.</summary>
public class CardInfoTests
{
    // columns: interface language, the card's English text (null: none written), the info box's text, the card's camp,
    // its unit template (null: the pea shooter's)
    [Theory]
    [InlineData(Language.Chinese, "Pea Shooter\nShoots peas.", "豌豆射手\n价格:100 阳光\n发射豌豆。")]
    [InlineData(Language.English, "Pea Shooter\nShoots peas.", "Pea Shooter\nCost: 100 sun\nShoots peas.")]
    [InlineData(Language.English, null, "豌豆射手\nCost: 100 sun\n发射豌豆。")]
    [InlineData(Language.English, "Pea Shooter\nShoots peas.", "Pea Shooter\nCost: 100 brains\nShoots peas.", 2)] // camp 2 pays in brains
    [InlineData(Language.Chinese, null, "豌豆射手\n发射豌豆。", 1, "天赋/大锅")] // a perk card is never paid for
    public void The_info_box_shows_the_name_the_price_and_the_line_in_the_interface_language(Language language, string? english, string shown, int camp = 1, string? unit = null)
    {
        var f = new PlantingFixture();
        LanguageManager.mLanguage = language; // the language belongs to the fixture's engine
        var info = f.Engine.CreateObject("信息").AddComponent<Platform.UI.Label>();
        f.Hud.UI_选卡信息文字 = f.Hud.UI_选卡信息文字2 = info;
        var card = f.Card("豌豆射手", price: 100, set: c =>
        {
            c.模式_战斗框 = false;
            c.模式_选卡框 = true;
            c.资源_信息文字 = "豌豆射手\n发射豌豆。";
            c.资源_信息文字_英文 = english;
            c.阵营 = camp;
            if (unit != null) c.资源_单位 = new Platform.Assets.Template(unit);
        });
        card.点击();
        Assert.Equal(shown, info.Text);
    }

    [Fact]
    public void Every_card_the_front_yard_offers_explains_itself_in_both_languages()
    {
        var f = new FlowFixture();
        f.OpenLevel(1);
        var offered = 战局.UI管理器!.UI_选择卡牌框!.Children.Select(c => c.GameObject.GetComponent<Data_卡槽>()!).ToList();
        Assert.NotEmpty(offered);
        foreach (var card in offered)
        {
            Assert.Contains('\n', card.资源_信息文字 ?? "");
            Assert.Contains('\n', card.资源_信息文字_英文 ?? "");
        }
        // no two cards share a name
        Assert.Equal(offered.Count, offered.Select(c => c.资源_信息文字_英文!.Split('\n')[0]).Distinct().Count());
    }
}

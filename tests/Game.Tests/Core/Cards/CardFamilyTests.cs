using Game.Core;

namespace Game.Tests.Core;

/// <summary>The chooser groups by the card's family: a plant card left unclassified would fall to the end of its list.</summary>
public class CardFamilyTests
{
    [Fact]
    public void Every_plant_card_names_a_plant_family()
    {
        var store = (GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found")).Templates;
        var unnamed = new List<string>();
        var plants = 0;
        foreach (var path in store.Paths)
        {
            if (!path.StartsWith("卡牌/", StringComparison.Ordinal) || store.ReadComponent<Data_卡槽>(path) is not { 资源_单位: { } unit } card) continue;
            // The shovel and the perk cards plant nothing; zombie cards are grouped by the zombie families.
            if (card.是铲子 || card.是天赋卡 || store.ReadComponent<Data_单位主属性>(unit.Path) is not { 判断_阵营: 1 }) continue;
            plants++;
            if (card.家族 is 单位家族.未分类 or >= 单位家族.普通僵尸) unnamed.Add($"{path}: {card.家族}");
        }
        Assert.True(plants > 0, "no plant card found");
        Assert.True(unnamed.Count == 0, string.Join("; ", unnamed));
    }

    [Fact]
    public void Every_family_has_a_caption_of_its_own_in_both_languages()
    {
        var families = Enum.GetValues<单位家族>();
        foreach (var chinese in new[] { true, false })
        {
            var captions = families.Select(f => 单位家族名称.名称(f, chinese)).ToList();
            Assert.All(captions, c => Assert.False(string.IsNullOrWhiteSpace(c)));
            Assert.Equal(families.Length, captions.Distinct().Count());
        }
    }
}

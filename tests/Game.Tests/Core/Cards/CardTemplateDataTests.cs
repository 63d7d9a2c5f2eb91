using Game.Core;
using Platform.Assets;

namespace Game.Tests.Core;

/// <summary>
/// The card data that replaced code rules, as the game's templates write it: every purple card names the real plants
/// it goes over, a camp limit or a bite-kill lock is one a battle can meet, and the banana card keeps its rules.
/// </summary>
public class CardTemplateDataTests
{
    private static readonly Lazy<TemplateStore> Store =
        new(() => (GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found")).Templates);

    /// <summary>Every card template's card (the abstract base included), by path.</summary>
    private static readonly Lazy<List<(string Path, Data_卡槽 Card)>> Cards = new(() =>
        Store.Value.Paths.Where(p => p.StartsWith("卡牌/", StringComparison.Ordinal))
            .Select(p => (p, Store.Value.ReadRootComponent<Data_卡槽>(p)))
            .Where(c => c.Item2 != null).Select(c => (c.p, c.Item2!)).ToList());

    /// <summary>Every unit template's record.</summary>
    private static readonly Lazy<List<Data_单位主属性>> Units = new(() =>
        Store.Value.Paths.Where(p => p.StartsWith(单位模板.前缀, StringComparison.Ordinal))
            .Select(p => Store.Value.ReadRootComponent<Data_单位主属性>(p)).OfType<Data_单位主属性>().ToList());

    /// <summary>The kind of the card's unit, read from the store (a card read from a template is on no engine).</summary>
    private static string? Kind(Data_卡槽 card) =>
        card.资源_单位 is { } t && Store.Value.Exists(t.Path) ? Store.Value.ReadRootComponent<Data_单位主属性>(t.Path)?.标签 : null;

    public static TheoryData<string> PurpleCards()
    {
        var data = new TheoryData<string>();
        foreach (var (path, card) in Cards.Value)
            if (card.紫卡) data.Add(path);
        return data;
    }

    [Fact]
    public void The_game_has_purple_cards_and_only_they_name_bases()
    {
        Assert.NotEmpty(PurpleCards());
        Assert.All(Cards.Value.Where(c => !c.Card.紫卡), c => Assert.True(c.Card.紫卡_底座.Count == 0, $"{c.Path} is no purple card but names bases"));
    }

    [Theory]
    [MemberData(nameof(PurpleCards))]
    public void Every_purple_card_goes_over_real_plants_by_their_kind_or_a_group_they_list(string path)
    {
        var card = Cards.Value.Single(c => c.Path == path).Card;
        Assert.NotEmpty(card.紫卡_底座);
        var plants = Units.Value.Where(u => u.判断_阵营 == 1 && u.判断_占据格子).ToList();
        foreach (var name in card.紫卡_底座)
        {
            var bases = plants.Where(u => (u.标签 == name || u.分组.Contains(name)) && card.紫卡替换(u)).ToList();
            Assert.True(bases.Count > 0, $"{path}: '{name}' is neither the kind nor a group of any plant template it may go over");
            // The upgrade is no base of itself: it would replace its own kind.
            Assert.DoesNotContain(Kind(card), bases.Select(b => b.标签));
        }
    }

    [Theory]
    [MemberData(nameof(PurpleCards))]
    public void A_purple_cards_unit_is_no_green_unit_so_no_card_for_green_bases_goes_over_it(string path)
    {
        var card = Cards.Value.Single(c => c.Path == path).Card;
        var unit = Store.Value.ReadRootComponent<Data_单位主属性>(card.资源_单位!.Path);
        Assert.False(unit!.绿卡, $"{path}: its unit {unit.标签} counts as green");
    }

    [Fact]
    public void Every_pea_race_plant_lists_the_pea_group_that_cards_name_for_any_pea()
    {
        var peas = Units.Value.Where(u => u.种族_豌豆).ToList();
        Assert.NotEmpty(peas);
        Assert.All(peas, u => Assert.True(u.分组.Contains("豌豆"), $"{u.标签} is of the pea race but not in the group 豌豆"));
    }

    [Fact]
    public void Every_cards_camp_limit_and_bite_kill_lock_is_one_a_battle_can_meet()
    {
        // No lawn holds more than its cells: six rows of nine.
        const int cells = 6 * 9;
        foreach (var (path, card) in Cards.Value)
        {
            Assert.InRange(card.阵营上限, 0, cells);
            Assert.InRange(card.解锁_啃食击杀, 0, 1000);
            if (card.阵营上限 > 0) Assert.True(Kind(card) != null, $"{path}: a camp limit on a card without a unit kind");
            if (card.解锁_啃食击杀 > 0 || card.解锁_无尽保留)
            {
                Assert.True(card.解锁价格 > 0, $"{path}: a card that opens has no open price");
                Assert.True(Kind(card) != null, $"{path}: an endless-kept card without a unit kind has no key");
            }
        }
    }

    [Fact]
    public void The_banana_card_keeps_a_camp_limit_and_a_bite_kill_lock_with_a_price_for_the_whole_run()
    {
        // Its numbers are tuning; that the card has each rule is what moved from code to data.
        var card = Cards.Value.Single(c => c.Path == "卡牌/霸王蕉").Card;
        Assert.True(card.阵营上限 > 0, "no camp limit");
        Assert.True(card.解锁_啃食击杀 > 0, "no bite-kill lock");
        Assert.True(card.解锁价格 > 0, "no open price");
        Assert.True(card.解锁_无尽保留, "the lock is not kept for the run");
        Assert.Equal("无尽存档_霸王蕉", 无尽存档.解锁键(Kind(card)!)); // the key stored runs hold
    }
}

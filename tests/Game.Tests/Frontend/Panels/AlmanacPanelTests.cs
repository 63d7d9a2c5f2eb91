using System.Text.RegularExpressions;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;

namespace Game.Tests.Frontend;

/// <summary>The almanac reached from the main menu: an entry for every unit a player meets, turned page by page.</summary>
public sealed partial class AlmanacPanelTests
{
    [GeneratedRegex("\"(obj_[^\"]+)\"")]
    private static partial Regex UnitName();

    /// <summary>
    /// Every unit template, and every unit a player can plant (it has a card) or meets (a level's spawner sends it),
    /// read from the assets.
    /// </summary>
    public static TheoryData<string> UnitsOfCardsAndLevels()
    {
        var templates = Path.Combine(GameSetup.OpenAssets()!.Root, "templates");
        var files = Directory.GetFiles(Path.Combine(templates, "卡牌"), "*.json").Concat(Directory.GetFiles(templates, "刷怪器_*.json"));
        var units = files.SelectMany(f => UnitName().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Concat(Directory.GetFiles(templates, "obj_*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>());
        var data = new TheoryData<string>();
        foreach (var unit in units.Distinct().Order(StringComparer.Ordinal)) data.Add(unit);
        return data;
    }

    private static (MenuFixture, 图鉴面板) OpenFromMenu(Language language)
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = language; // the language belongs to the fixture's engine
        f.Tap(f.Menu.almanacBtn);
        f.Run(0.8f);
        Assert.True(f.Flow.Shown<图鉴面板>(), "the menu's almanac button opened nothing");
        return (f, f.Flow.Panel<图鉴面板>());
    }

    // The entries as the menu's almanac holds them, read once for the table below.
    private static readonly Lazy<List<图鉴条目>> MenuEntries = new(() => OpenFromMenu(Language.Chinese).Item2.条目.ToList());

    [Theory]
    [MemberData(nameof(UnitsOfCardsAndLevels))]
    public void Every_unit_template_has_one_entry_with_all_four_texts_in_both_languages(string unit)
    {
        var entry = Assert.Single(MenuEntries.Value, e => e.单位?.Path == unit);
        Assert.All(new[] { entry.简介, entry.简介_英文, entry.属性, entry.属性_英文, entry.描述, entry.描述_英文, entry.抗性, entry.抗性_英文 },
            t => Assert.False(string.IsNullOrWhiteSpace(t), $"{unit} has an empty almanac text"));
    }

    /// <summary>Opens the first entry of the first family page as a player does: its family's tile, then its own.</summary>
    private static void OpenFirstEntry(MenuFixture f, 图鉴面板 p)
    {
        Assert.Equal(图鉴视图.首页, p.视图);
        f.Tap(p.家族格集[0]);
        f.Tap(p.条目格集[0]);
        Assert.Equal(图鉴视图.详情, p.视图);
    }

    [Fact]
    public void The_arrows_turn_one_entry_at_a_time_and_stop_at_either_end()
    {
        var (f, p) = OpenFromMenu(Language.Chinese);
        OpenFirstEntry(f, p);
        var n = p.条目.Count;
        var order = p.排序条目;
        Assert.Equal((0, $"1 / {n}"), (p.当前页, p.页码!.Text));
        f.Tap(p.上一页);
        Assert.Equal((0, order[0].条目.简介), (p.当前页, p.UI_图鉴单位简介!.Text));

        f.Tap(p.下一页);
        Assert.Equal((1, $"2 / {n}", order[1].条目.简介, order[1].条目.单位), (p.当前页, p.页码.Text, p.UI_图鉴单位简介.Text, p.UI_图鉴单位图片!.显示单位));

        p.打开条目(n + 3);
        f.Tap(p.下一页);
        Assert.Equal((n - 1, $"{n} / {n}", order[n - 1].条目.简介), (p.当前页, p.页码.Text, p.UI_图鉴单位简介.Text));
    }

    // columns: interface language, whether the English texts are the ones shown
    [Theory]
    [InlineData(Language.Chinese, false)]
    [InlineData(Language.English, true)]
    public void The_page_shows_the_units_texts_in_the_interface_language(Language language, bool english)
    {
        var (f, p) = OpenFromMenu(language);
        OpenFirstEntry(f, p);
        f.Tap(p.下一页);
        var e = p.排序条目[1].条目;
        string Shown(string text) => 图鉴数值.填写(f.Flow.Engine, e.单位, text); // its numbers come from its templates
        var expected = english ? (e.简介_英文, Shown(e.属性_英文), Shown(e.描述_英文), Shown(e.抗性_英文)) : (e.简介, Shown(e.属性), Shown(e.描述), Shown(e.抗性));
        Assert.Equal(expected, (p.UI_图鉴单位简介!.Text, p.UI_图鉴单位属性!.Text, p.UI_图鉴单位描述!.Text, p.UI_图鉴单位抗性!.Text));
        var tile = p.条目格集[1].Transform.FindPath("名")!.GameObject.GetComponent<Platform.UI.Label>()!;
        Assert.Equal(english ? e.简介_英文 : e.简介, tile.Text);
    }

    [Fact]
    public void An_almanac_without_entries_shows_a_first_page_without_tiles_and_an_empty_entry()
    {
        var f = new MenuFixture();
        var p = f.Open<图鉴面板>(panel => panel.条目.Clear());
        Assert.Equal((图鉴视图.首页, 0, 0), (p.视图, p.家族格集.Count, p.家族页集.Count));
        p.打开家族页(3);
        p.打开条目(2);
        f.Tap(p.下一页);
        Assert.Equal((0, "0 / 0", "", null), (p.当前页, p.页码!.Text, p.UI_图鉴单位描述!.Text, p.UI_图鉴单位图片!.显示单位));
    }
}

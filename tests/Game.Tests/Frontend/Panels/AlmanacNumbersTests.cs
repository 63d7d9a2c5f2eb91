/*
 * Checks the almanac's numbers from both ends: the text its panel displays and the template data
 * behind it. One test opens each entry in a real panel and compares the labelled numbers it reads
 * with values fetched from the unit's own or its card's template, while another scans the raw page
 * texts for typed digits and unknown braced names. The remaining tests use small made-up
 * templates, so the filling of names and the ordering of pages have exact expected results. The
 * tests that walk many pages collect their problems in a list and assert once at the end, so a
 * single run reports them together.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>
/// The almanac's numbers come from the units' templates: every page, walked in both languages, shows no number that
/// its templates contradict, and a page's own texts hold only words.
/// </summary>
public sealed partial class AlmanacNumbersTests
{
    /// <summary>
    /// In .NET \d matches any Unicode decimal digit, full-width ones included, but not numerals
    /// written as characters such as 三.
    /// </summary>
    [GeneratedRegex(@"\d")]
    private static partial Regex Digit();

    /// <summary>
    /// A match runs from an opening brace to the first closing one, so a lone "{" matches nothing.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Braced();

    // A number a page shows after its label, and where its template holds it.
    private sealed record Label(Regex Pattern, Func<Engine, Template, float?> Source, string What);

    /// <summary>
    /// Null when the unit has no card path. The price and recharge sources then give null as well,
    /// and a page that still shows such a number is reported.
    /// </summary>
    private static Data_卡槽? Card(Engine e, Template unit) => 图鉴家族.卡牌(e, unit) is { } path ? e.ReadComponent<Data_卡槽>(path) : null;

    private static Data_单位主属性? Record(Engine e, Template unit) => e.ReadRootComponent<Data_单位主属性>(unit);

    /// <summary>
    /// Group 1 of each pattern is the number compared. The page test picks price and recharge by
    /// position, so they must stay at indexes 0 and 1. The reach pattern refuses to cross a "·",
    /// which keeps it from taking a number out of the next segment.
    /// </summary>
    private static readonly Label[] Labels =
    [
        new(new Regex(@"(?:阳光|脑子|Sun|Brains) (\d+(?:\.\d+)?)"), (e, u) => Card(e, u)?.资源_价格, "price"),
        new(new Regex(@"(?:冷却|Recharge) (\d+(?:\.\d+)?)"), (e, u) => Card(e, u)?.冷却_上限值, "recharge"),
        new(new Regex(@"(?:生命|Health) (\d+(?:\.\d+)?)"), (e, u) => Record(e, u)?.生命值_上限值, "health"),
        new(new Regex(@"(?:龟壳|护盾|Shell|Shield) (\d+(?:\.\d+)?)"), (e, u) => Record(e, u)?.防具_上限值, "armour"),
        new(new Regex(@"(?:宇宙能量|Cosmic energy) (\d+(?:\.\d+)?)"), (e, u) => Record(e, u)?.宇宙能量_上限值, "cosmic energy"),
        new(new Regex(@"(?:射程|范围|Range|Reach)[::][^·]*?(\d+(?:\.\d+)?) ?(?:格|cell)"), (e, u) => Record(e, u)?.攻击_范围 / 战场布局.格子尺寸, "reach in cells"),
    ];

    // Columns: interface language.
    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void Every_page_shows_only_numbers_its_templates_hold(Language language)
    {
        var f = new MenuFixture();
        // Set after the fixture, whose engine the language belongs to, and before the panel opens.
        LanguageManager.mLanguage = language;
        var p = f.Open<图鉴面板>();
        var engine = f.Flow.Engine;
        var problems = new List<string>();
        // Without this, an empty almanac would skip the loop and pass.
        Assert.NotEmpty(p.排序条目);
        for (var i = 0; i < p.排序条目.Count; i++)
        {
            p.打开条目(i);
            var unit = p.排序条目[i].条目.单位!;
            // The " · " joiner also separates the three texts for the reach pattern.
            var shown = string.Join(" · ", p.UI_图鉴单位属性!.Text, p.UI_图鉴单位描述!.Text, p.UI_图鉴单位抗性!.Text);
            // A brace left in the text means a name was not filled in; the other check looks for
            // the mark put in place of a missing value.
            if (shown.Contains('{', StringComparison.Ordinal) || shown.Contains(图鉴数值.缺失))
                problems.Add($"{unit}: a number its templates do not hold: {shown}");
            foreach (var label in Labels)
                foreach (Match m in label.Pattern.Matches(shown))
                {
                    var expected = label.Source(engine, unit);
                    var read = float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                    // A value rounded to one decimal can be off by 0.05, so 1.25 shown as 1.3
                    // passes; the extra 0.001 absorbs float error. A null source is a problem
                    // whatever number is shown.
                    if (expected is not { } v || MathF.Abs(v - read) > 0.051f)
                        problems.Add($"{unit}: shows {label.What} {m.Groups[1].Value} where its template holds {expected?.ToString(CultureInfo.InvariantCulture) ?? "none"}");
                }
            // A plant that has a card shows its price and recharge.
            if (Record(engine, unit) is { 判断_阵营: 1 } && Card(engine, unit) is { } card
                && !(Labels[0].Pattern.IsMatch(p.UI_图鉴单位属性.Text) && Labels[1].Pattern.IsMatch(p.UI_图鉴单位属性.Text)))
                problems.Add($"{unit}: its page shows no price or recharge ({card.资源_价格}, {card.冷却_上限值})");
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void A_pages_own_attribute_texts_hold_words_and_braced_names_only()
    {
        var engine = new Engine(1) { Templates = GameSetup.OpenAssets()!.Templates };
        var problems = new List<string>();
        foreach (var e in Data_图鉴条目.全部(engine))
            foreach (var text in new[] { e.属性, e.属性_英文, e.抗性, e.抗性_英文 })
            {
                // Braced names are removed first, so "生命 {生命}" passes and "生命 300" is reported.
                if (Digit().IsMatch(Braced().Replace(text, ""))) problems.Add($"{e.单位}: a number written by hand: {text}");
                // The range drops the braces, turning "{价格}" into "价格" before the lookup.
                foreach (Match m in Braced().Matches(text))
                    if (!图鉴数值.名称.Contains(m.Value[1..^1])) problems.Add($"{e.单位}: '{m.Value}' names no number the almanac reads");
            }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Built once, on first use, and shared by the rows below. 甲 has a record and a card, 乙 only a
    /// record without reach, and 丙 no template. 甲's reach of 3.75 is expected as 1.5 cells, which
    /// means a cell size of 2.5.
    /// </summary>
    private static readonly Lazy<Engine> Fixture = new(() => new Engine(1)
    {
        Templates = BattleFixtureBase.WrittenTemplates("almanac-numbers", new Dictionary<string, string>
        {
            ["obj_甲"] = """{ "components": [ { "type": "Data_单位主属性", "判断_阵营": 1, "生命值_上限值": 300, "攻击_范围": 3.75 } ] }""",
            ["卡牌/甲"] = """{ "components": [ { "type": "Data_卡槽", "资源_价格": 125, "冷却_上限值": 7.5 } ] }""",
            ["obj_乙"] = """{ "components": [ { "type": "Data_单位主属性", "判断_阵营": 2, "生命值_上限值": 270 } ] }""",
        }),
    });

    // Columns: unit template, text, the text shown, whether a warning names the fault.
    [Theory]
    [InlineData("obj_甲", "阳光 {价格} · 冷却 {冷却} 秒 · 生命 {生命}", "阳光 125 · 冷却 7.5 秒 · 生命 300", false)]
    [InlineData("obj_甲", "Range: {射程} cells", "Range: 1.5 cells", false)]
    [InlineData("obj_甲", "no numbers {", "no numbers {", false)]
    [InlineData("obj_乙", "Sun {价格}", "Sun ?", true)]
    [InlineData("obj_乙", "Health {生命} · {速度}", "Health 270 · ?", true)]
    [InlineData("obj_丙", "Health {生命}", "Health ?", true)]
    public void A_braced_name_is_filled_from_the_units_templates_and_one_they_lack_is_shown_as_a_question_and_logged(
        string unit, string text, string shown, bool warned)
    {
        // The log outlives a single row, so a warning left by an earlier one would fail the rows
        // that expect none.
        Log.ClearMemory();
        Assert.Equal(shown, 图鉴数值.填写(Fixture.Value, new Template(unit), text));
        Assert.Equal(warned, Log.Contains("names no number its templates hold", LogLevel.Warning));
    }

    [Fact]
    public void The_pages_come_in_their_places_and_one_without_a_page_or_without_its_unit_is_left_out_and_logged()
    {
        // With $$ only doubled braces interpolate, so the single ones stay literal JSON.
        static string Page(int place, string unit, string name) => $$"""{ "components": [ { "type": "Data_图鉴条目", "序": {{place}}, "条目": { "单位": { "template": "{{unit}}" }, "简介": "{{name}}" } } ] }""";
        var engine = new Engine(1)
        {
            Templates = BattleFixtureBase.WrittenTemplates("almanac-pages", new Dictionary<string, string>
            {
                ["obj_甲"] = """{ "components": [ { "type": "Data_单位主属性" } ] }""",
                ["图鉴/甲"] = Page(20, "obj_甲", "甲"),
                ["图鉴/乙"] = Page(10, "obj_甲", "乙"),
                ["图鉴/丙"] = Page(5, "obj_无", "丙"),
                ["图鉴/丁"] = """{ "components": [] }""",
            }),
        };
        Log.ClearMemory();

        var pages = Data_图鉴条目.全部(engine);

        // 乙 (10) precedes 甲 (20) although it is written later. 丙 has the lowest place, 5, and
        // would lead if it were not dropped.
        Assert.Equal(new[] { "乙", "甲" }, pages.Select(p => p.简介));
        Assert.True(Log.Contains("'图鉴/丙' names no unit template that exists", LogLevel.Warning));
        Assert.True(Log.Contains("'图鉴/丁' holds no page", LogLevel.Warning));
    }
}

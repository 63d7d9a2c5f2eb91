using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>
/// The almanac holding a full roster (130 made-up entries, the real ones repeated): its first page's family tiles,
/// the family pages and the entries, reached through the pointer at the two window sizes a player uses most.
/// </summary>
public sealed class AlmanacPagesTests
{
    private const int 满载 = 130;

    private static (MenuFixture, 图鉴面板) Full(int width, int height, int? perPage = null)
    {
        var f = new MenuFixture();
        f.Flow.Engine.ScreenSize = new Vector2(width, height);
        LanguageManager.mLanguage = Language.Chinese;
        var p = f.Open<图鉴面板>(panel =>
        {
            panel.条目 = 满载图鉴条目.生成(panel.条目, 满载);
            panel.每页格数 = perPage ?? panel.每页格数;
        });
        return (f, p);
    }

    private static RectF Bounds(MenuFixture f, GameObject go)
    {
        f.Flow.Engine.Ui.Raycast(f.Flow.Engine, Vector2.Zero); // lays the UI out as of now
        Assert.True(f.Flow.Engine.Ui.TryGetElement(go, out var el), $"{go} is not laid out");
        return el.ScreenBounds;
    }

    // Columns: window width and height.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_entry_is_two_taps_from_the_first_page_a_family_tile_and_its_own(int width, int height)
    {
        var (f, p) = Full(width, height);
        var reached = new List<图鉴条目>();
        for (var page = 0; page < p.家族页集.Count; page++)
            for (var slot = 0; slot < p.家族页集[page].数; slot++)
            {
                p.打开首页();
                f.Tap(p.家族格集[page]);
                Assert.Equal((图鉴视图.列表, page), (p.视图, p.当前家族页));
                f.Tap(p.条目格集[slot]);
                var entry = p.排序条目[p.家族页集[page].起 + slot].条目;
                Assert.Equal((图鉴视图.详情, entry.简介, entry.单位), (p.视图, p.UI_图鉴单位简介!.Text, p.UI_图鉴单位图片!.显示单位));
                reached.Add(entry);
            }

        Assert.Equal(满载, reached.Count);
        Assert.Equal(满载, reached.Distinct().Count());
        Assert.All(p.条目, e => Assert.Contains(e, reached));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void No_two_tiles_overlap_and_none_leaves_the_board_on_the_first_page_or_any_family_page(int width, int height)
    {
        var (f, p) = Full(width, height);
        var board = p.Transform.FindPath("Form/框")!.GameObject;
        var faults = new List<string>();
        void Check(string view, IEnumerable<Button> tiles, params string[] others)
        {
            var boardRect = Bounds(f, board);
            var rects = tiles.Where(t => t.GameObject.ActiveInHierarchy).Select(t => (t.GameObject.ToString(), Bounds(f, t.GameObject)))
                .Concat(others.Select(o => (o, Bounds(f, p.Transform.FindPath(o)!.GameObject)))).ToList();
            foreach (var (name, r) in rects)
                if (r.X < boardRect.X || r.Y < boardRect.Y || r.Right > boardRect.Right || r.Bottom > boardRect.Bottom) faults.Add($"{view}: {name} {r} leaves {boardRect}");
            for (var i = 0; i < rects.Count; i++)
                for (var j = i + 1; j < rects.Count; j++)
                    if (Overlap(rects[i].Item2, rects[j].Item2)) faults.Add($"{view}: {rects[i].Item1} overlaps {rects[j].Item1}");
        }

        Check("first page", p.家族格集, "Form/框/首页/植物标题", "Form/框/首页/僵尸标题");
        for (var page = 0; page < p.家族页集.Count; page++)
        {
            p.打开家族页(page);
            Check($"family page {page}", p.条目格集, "Form/框/列表/标题", "Form/框/列表/返回", "Form/框/列表/上一页", "Form/框/列表/下一页");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right - 0.5f && b.X < a.Right - 0.5f && a.Y < b.Bottom - 0.5f && b.Y < a.Bottom - 0.5f;

    [Fact]
    public void The_back_buttons_climb_from_an_entry_to_its_family_page_and_to_the_first_page_and_the_arrows_cross_pages()
    {
        // Pages of six tiles, so that families take more than one.
        var (f, p) = Full(1280, 720, perPage: 6);
        var split = p.家族页集.FindIndex(x => x.共 > 1);
        Assert.True(split >= 0, "no family of the full roster needs two pages");
        f.Tap(p.家族格集[split]);
        f.Tap(p.列表下一页);
        Assert.Equal((split + 1, 1), (p.当前家族页, p.家族页集[p.当前家族页].序));
        f.Tap(p.条目格集[0]);
        f.Tap(p.上一页);
        // One step back from a page's first entry is the last entry of the page before.
        Assert.Equal((p.家族页集[split + 1].起 - 1, split), (p.当前页, p.当前家族页));

        f.Tap(p.详情返回);
        Assert.Equal((图鉴视图.列表, split), (p.视图, p.当前家族页));
        f.Tap(p.列表返回);
        Assert.Equal(图鉴视图.首页, p.视图);
    }

    [Fact]
    public void The_wheel_turns_the_family_pages_and_the_entries_and_stops_at_either_end()
    {
        var (f, p) = Full(1280, 720);
        f.Tap(p.家族格集[0]);
        Scroll(f, -1);
        Assert.Equal(1, p.当前家族页);
        Scroll(f, 1);
        Scroll(f, 1);
        Assert.Equal(0, p.当前家族页);

        f.Tap(p.条目格集[0]);
        Scroll(f, -1);
        Assert.Equal((1, p.排序条目[1].条目.简介), (p.当前页, p.UI_图鉴单位简介!.Text));
    }

    private static void Scroll(MenuFixture f, float notches)
    {
        var engine = f.Flow.Engine;
        engine.Input.SetPointer(engine.ScreenSize / 2, false);
        engine.Input.AddScroll(notches);
        engine.Step(FlowFixture.Frame);
    }

    // A unit with no card of its own: its entry's family is the one that counts.
    private static 图鉴条目 Entry(string name, 单位家族 family) => new() { 单位 = new Template("obj_无卡_" + name), 家族 = family, 简介 = name };

    // Columns: the entries' families in the almanac's order, the order the pages group them in (plants' families by the
    // enum, the unclassified plants after them, then the zombies' the same way; within a family, as given).
    [Theory]
    [InlineData("豌豆 生产 普通僵尸 豌豆 水生", "生产 豌豆 豌豆 水生 普通僵尸")]
    [InlineData("巨人僵尸 未分类 防具僵尸 生产 巨人僵尸", "生产 未分类 防具僵尸 巨人僵尸 巨人僵尸")]
    [InlineData("对战物件 坚果炸弹", "坚果炸弹 对战物件")]
    public void Entries_group_by_family_in_the_enums_order_and_keep_their_order_within_a_family(string given, string grouped)
    {
        var engine = new Engine(1) { Templates = GameSetup.OpenAssets()!.Templates };
        var entries = given.Split(' ').Select((f, i) => Entry($"{i}", Enum.Parse<单位家族>(f))).ToList();

        var result = 图鉴家族.分组(engine, entries);

        Assert.Equal(grouped, string.Join(' ', result.Select(r => r.家族)));
        foreach (var family in result.Select(r => r.家族).Distinct())
        {
            var inOrder = result.Where(r => r.家族 == family).Select(r => entries.IndexOf(r.条目)).ToList();
            Assert.Equal(inOrder.Order(), inOrder);
        }
    }

    [Fact]
    public void A_unit_with_a_card_takes_its_cards_family_over_its_entrys()
    {
        var engine = new Engine(1) { Templates = GameSetup.OpenAssets()!.Templates };
        var card = engine.ReadComponent<Data_卡槽>("卡牌/普通僵尸")!;
        Assert.Equal(单位家族.普通僵尸, card.家族);
        Assert.Equal(单位家族.普通僵尸, 图鉴家族.家族(engine, new 图鉴条目 { 单位 = new Template("obj_普通僵尸"), 家族 = 单位家族.巨人僵尸 }));
        Assert.Equal(单位家族.巨人僵尸, 图鉴家族.家族(engine, Entry("x", 单位家族.巨人僵尸)));
    }

    /// <summary>
    /// Every entry names a family of its camp, through its card or its own field: a plant one for a plant, a zombie one
    /// for the rest (the PvP pieces among them).
    /// </summary>
    [Fact]
    public void Every_entry_ends_up_in_a_family_of_its_camp()
    {
        var engine = new Engine(1) { Templates = GameSetup.OpenAssets()!.Templates };
        var wrong = new List<string>();
        foreach (var e in Data_图鉴条目.全部(engine))
        {
            var family = 图鉴家族.家族(engine, e);
            var plant = engine.ReadComponent<Data_单位主属性>(e.单位) is { 判断_阵营: 1 };
            if (family == 单位家族.未分类 || 单位家族名称.是植物(family) != plant) wrong.Add($"{e.单位?.Path}: {family}");
        }
        Assert.True(wrong.Count == 0, string.Join(", ", wrong));
    }

    // Columns: an imp's unit template. Every imp is filed with the imps, whether its card or its page names the family.
    [Theory]
    [InlineData("obj_普通小鬼")]
    [InlineData("obj_潜行小鬼")]
    [InlineData("obj_海盗小鬼盾僵尸")]
    [InlineData("obj_火龙小鬼")]
    [InlineData("obj_热狗小鬼")]
    public void Every_imp_is_filed_with_the_imps(string unit)
    {
        var engine = new Engine(1) { Templates = GameSetup.OpenAssets()!.Templates };
        var entry = Assert.Single(Data_图鉴条目.全部(engine), e => e.单位?.Path == unit);
        Assert.Equal(单位家族.小鬼僵尸, 图鉴家族.家族(engine, entry));
    }
}

/*
 * Fills the sandbox's card bar with a generated roster and checks how it sorts, pages, filters and
 * lays out its cards. FullSandbox opens the scene, swaps in the roster and offers pointer-level
 * helpers, and a test builds its own instance, so page and filter state do not carry over between
 * tests. The expectations come from two lists of the bar read side by side: the card at an index
 * of 卡牌集 has its camp and family at the same index of 分类集. Paging tests compare what is shown with
 * those lists, while the layout test measures screen rectangles.
 */
using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend.Scenes;

/// <summary>
/// The sandbox's card list holding a full roster (130 made-up entries, the almanac's repeated): grouped by family,
/// paged by the arrows and the wheel, filtered by camp and family through its dropdowns, laid out at two window sizes.
/// </summary>
public sealed class SandboxListTests
{
    /// <summary>
    /// Used both as the size asked of the generator and as the count expected back, so changing it
    /// moves the fill and the checks together; only the test name spells out the number.
    /// </summary>
    private const int 满载 = 130;

    private sealed class FullSandbox
    {
        public readonly FlowFixture Flow = new();
        public readonly 沙盒卡牌栏 Bar;

        public FullSandbox(int width = 1280, int height = 720)
        {
            // The window size is set before the scene opens, so the scene starts at the size under
            // test. The language is set before the bar is filled, because a test compares a
            // family's name with its Chinese text.
            Flow.Engine.ScreenSize = new Vector2(width, height);
            Flow.Open(沙盒场景.场景名);
            Flow.Run(0.2f);
            LanguageManager.mLanguage = Language.Chinese;
            Bar = Flow.Engine.FindComponents<沙盒卡牌栏>().Single();
            Bar.填充(满载图鉴条目.生成单位(Data_图鉴条目.全部(Flow.Engine), 满载));
            Flow.Run(FlowFixture.Frame);
        }

        /// <summary>
        /// Active cards are the current page's under the current filters. They come in the order of
        /// 卡牌集, which the sequence comparisons rely on.
        /// </summary>
        public List<Data_卡槽> Shown => Bar.卡牌集.Where(c => c.GameObject.ActiveSelf).ToList();

        /// <summary>Every card the pages show, turning them with the next-page arrow from the first.</summary>
        public List<Data_卡槽> EveryPage()
        {
            // Starts from page 0 and taps once per page, the last page included, so the bar ends
            // where it began. A card shown on two pages would be collected twice and one skipped
            // would be missing, and both break the comparison with the expected list.
            var seen = new List<Data_卡槽>();
            Bar.翻到(0);
            for (var i = 0; i < Bar.页数; i++)
            {
                seen.AddRange(Shown);
                Flow.Tap(Arrow("下一页"));
            }
            Assert.Equal(0, Bar.当前页); // the last page's arrow wraps round
            return seen;
        }

        /// <summary>
        /// The arrows are not children of the bar but sit beside it under the same parent, hence
        /// the step up before the path.
        /// </summary>
        public GameObject Arrow(string name) => Bar.Transform.Parent!.FindPath("翻页/" + name)!.GameObject;

        /// <summary>Opens the dropdown and taps the option, as the pointer does.</summary>
        public void Choose(Dropdown? dropdown, int option)
        {
            // The first tap opens the list, whose rectangle is then divided evenly among the
            // options. With three options in a list 90 high a row is 30, and option 1 is tapped 45
            // below the top, the middle of its row.
            Flow.Tap(dropdown!);
            var list = dropdown!.ListRect()!.Value;
            var row = list.Height / dropdown.Options.Count;
            Flow.TapAt(new Vector2(list.X + list.Width / 2, list.Y + row * (option + 0.5f)));
        }

        public RectF Bounds(GameObject go)
        {
            // The raycast's result is dropped: it is called so that the interface is laid out
            // before the bounds are read, for instance right after a page turn with no frame run.
            Flow.Engine.Ui.Raycast(Flow.Engine, Vector2.Zero);
            Assert.True(Flow.Engine.Ui.TryGetElement(go, out var el), $"{go} is not laid out");
            return el.ScreenBounds;
        }
    }

    [Fact]
    public void The_arrows_reach_every_one_of_130_cards_once_a_page_at_a_time()
    {
        var s = new FullSandbox();
        Assert.Equal(满载, s.Bar.卡牌集.Count);
        // Integer division rounded up: at 20 cards a page, (130 + 19) / 20 gives 7 pages, the last
        // holding 10.
        Assert.Equal((满载 + s.Bar.每页 - 1) / s.Bar.每页, s.Bar.页数);

        var seen = s.EveryPage();

        Assert.Equal(满载, seen.Count);
        Assert.Equal(s.Bar.卡牌集, seen);
    }

    [Fact]
    public void The_cards_are_grouped_plants_first_then_zombies_each_camp_by_its_families_in_the_enums_order()
    {
        var s = new FullSandbox();
        // A card's place: its camp, then its family (an unclassified one after its camp's families).
        static (int, int) Rank((单位家族 家族, int 阵营) c) => (c.阵营, c.家族 == 单位家族.未分类 ? int.MaxValue : (int)c.家族);
        // Tuples compare by camp first and family second, so an unclassified plant (1,
        // int.MaxValue) still comes before any zombie (2, x). The list must equal its own sorted
        // copy.
        var ranks = s.Bar.分类集.Select(Rank).ToList();
        Assert.Equal(ranks.Order(), ranks);
        // Both camps must be present, or the order between them would go untested.
        Assert.Contains(s.Bar.分类集, c => c.阵营 == 1);
        Assert.Contains(s.Bar.分类集, c => c.阵营 == 2);
    }

    // Columns: camp option (0 all, 1 plants, 2 zombies), the family to choose after it (none: all families).
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(2, 单位家族.防具僵尸)]
    [InlineData(0, 单位家族.小鬼僵尸)]
    [InlineData(1, 单位家族.水生僵尸)] // a zombie family under the plants' filter is not offered: all plants stay
    public void The_filters_keep_exactly_the_cards_of_their_camp_and_family_on_every_page(int camp, 单位家族? family)
    {
        var s = new FullSandbox();
        // The camp goes first because it decides which families are offered. IndexOf gives -1 for
        // a family not on offer, and the choice is then skipped; otherwise the option is the index
        // plus 1, since option 0 means all families.
        s.Choose(s.Bar.阵营选项, camp);
        var offered = s.Bar.家族选项集.IndexOf(family ?? 单位家族.未分类);
        if (family != null && offered >= 0) s.Choose(s.Bar.家族选项, offered + 1);
        var wantFamily = family != null && offered >= 0 ? family : null;

        var seen = s.EveryPage();

        var expected = s.Bar.卡牌集.Where((c, i) => (camp == 0 || s.Bar.分类集[i].阵营 == camp) && (wantFamily == null || s.Bar.分类集[i].家族 == wantFamily)).ToList();
        Assert.NotEmpty(expected);
        Assert.Equal(expected, seen);
        Assert.Equal((camp, wantFamily), (s.Bar.筛选阵营, s.Bar.筛选家族));
        // The family filter offers exactly the families its camp has, in the bar's order.
        var families = s.Bar.分类集.Where(c => camp == 0 || c.阵营 == camp).Select(c => c.家族).Distinct().ToList();
        // Distinct yields families in the order they first appear, which is the bar's own grouping
        // order, so the offered list is checked for order as well as content.
        Assert.Equal(families, s.Bar.家族选项集);
        Assert.Equal(families.Count + 1, s.Bar.家族选项!.Options.Count);
    }

    [Fact]
    public void A_camp_filter_that_excludes_the_chosen_family_drops_it_and_the_page_names_its_families()
    {
        var s = new FullSandbox();
        // Here the family is chosen before the camp, the reverse of the filter test, so the camp
        // change meets a family it cannot keep.
        s.Choose(s.Bar.家族选项, s.Bar.家族选项集.IndexOf(单位家族.防具僵尸) + 1);
        Assert.Equal((单位家族.防具僵尸, "防具僵尸"), (s.Bar.筛选家族, s.Bar.本页家族!.Text));
        s.Choose(s.Bar.阵营选项, 1);
        Assert.Null(s.Bar.筛选家族);
        Assert.All(s.Shown, c => Assert.Equal(1, s.Bar.分类集[s.Bar.卡牌集.IndexOf(c)].阵营));
    }

    [Fact]
    public void The_wheel_over_the_bar_turns_its_pages_and_stops_at_either_end()
    {
        var s = new FullSandbox();
        var at = s.Bounds(s.Bar.GameObject).Center;
        // The pointer is placed over the bar unpressed, and one frame is stepped per call so that
        // each scroll is handled separately.
        void Scroll(float notches)
        {
            s.Flow.Engine.Input.SetPointer(at, false);
            s.Flow.Engine.Input.AddScroll(notches);
            s.Flow.Engine.Step(FlowFixture.Frame);
        }

        // A negative notch turns forward: 0, 1, 2. The three positive ones go 1, 0, 0, so the
        // wheel stops at the end where the arrows would wrap.
        Scroll(-1);
        Scroll(-1);
        Assert.Equal(2, s.Bar.当前页);
        Scroll(1);
        Scroll(1);
        Scroll(1);
        Assert.Equal(0, s.Bar.当前页);
        s.Bar.翻到(s.Bar.页数 - 1);
        Scroll(-1);
        Assert.Equal(s.Bar.页数 - 1, s.Bar.当前页);
    }

    // Columns: window width and height.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void On_every_page_the_cards_stay_in_the_bar_and_overlap_nothing_and_the_filters_keep_clear_of_the_bar_and_panel(int width, int height)
    {
        var s = new FullSandbox(width, height);
        var hud = 战局.UI管理器!.Transform;
        // Faults are gathered and reported together, so one run lists all the clashes instead of
        // stopping at the first.
        var faults = new List<string>();
        var screen = new RectF(0, 0, width, height);
        var strip = s.Bounds(hud.FindPath("筛选栏")!.GameObject);
        foreach (var other in new[] { "顶栏", "沙盒面板", "加速" })
            if (hud.FindPath(other) is { } t && Overlap(strip, s.Bounds(t.GameObject))) faults.Add($"the filters overlap {other}");
        if (!Inside(strip, screen)) faults.Add($"the filters leave the screen: {strip}");
        for (var page = 0; page < s.Bar.页数; page++)
        {
            s.Bar.翻到(page);
            var bar = s.Bounds(s.Bar.GameObject);
            var cards = s.Shown.Select(c => s.Bounds(c.GameObject)).ToList();
            if (!Inside(bar, screen)) faults.Add($"page {page}: the bar leaves the screen: {bar}");
            for (var i = 0; i < cards.Count; i++)
            {
                if (!Inside(cards[i], bar)) faults.Add($"page {page}: card {i} {cards[i]} leaves the bar {bar}");
                for (var j = i + 1; j < cards.Count; j++)
                    if (Overlap(cards[i], cards[j])) faults.Add($"page {page}: cards {i} and {j} overlap");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Half a unit of slack absorbs rounding in the layout: a card ending at 100.4 is still inside
    /// a bar ending at 100.
    /// </summary>
    private static bool Inside(RectF a, RectF b) => a.X >= b.X - 0.5f && a.Y >= b.Y - 0.5f && a.Right <= b.Right + 0.5f && a.Bottom <= b.Bottom + 0.5f;

    /// <summary>
    /// Rectangles that only touch do not count: with a.Right and b.X both 100, 100 &lt; 99.5 is
    /// false. An intrusion must exceed half a unit on both axes.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right - 0.5f && b.X < a.Right - 0.5f && a.Y < b.Bottom - 0.5f && b.Y < a.Bottom - 0.5f;
}

using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Input;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>
/// The chooser's paged grid at a whole roster's size (the look scene's 130 entries, in the battle HUD as the game
/// builds it): every entry on exactly one page, the pages turned by the arrows, the wheel and the keys, no card over
/// another or outside the panel at either window size; grouping by family; the hover info; the grey and its reason.
/// </summary>
public class ChooserGridTests
{
    private sealed class ChooserFixture
    {
        public ChooserFixture(int width = 1280, int height = 720, IBattlePlayer? player = null, string? scene = "测试_选卡翻页")
        {
            Run = BattleRun.Open("关卡1", player, scene: scene);
            Run.Engine.ScreenSize = new Vector2(width, height);
            Step(3);
        }

        public BattleRun Run { get; }
        public Engine Engine => Run.Engine;
        public Mannger_UI管理器 Hud => 战局.UI管理器!;
        public 分页卡牌网格 Grid => Hud.UI_选择卡牌框!.GameObject.GetComponent<分页卡牌网格>()!;

        public void Step(int frames = 1) => Run.RunUntil(() => false, frames);

        public RectF Bounds(GameObject go)
        {
            Engine.Ui.Raycast(Engine, Vector2.Zero); // lays the canvases out now
            Assert.True(Engine.Ui.TryGetElement(go, out var el), go.Name + " is not laid out");
            return el.ScreenBounds;
        }

        public List<Data_卡槽> Shown()
        {
            Engine.Ui.Raycast(Engine, Vector2.Zero); // as the window's drawing lays out after the frame
            return Grid.排序.Where(c => c.GameObject.ActiveInHierarchy).ToList();
        }

        public void Tap(GameObject widget)
        {
            var at = Bounds(widget).Center;
            Engine.Input.SetPointer(at, true);
            Step();
            Engine.Input.SetPointer(at, false);
            Step();
        }

        public void Hover(GameObject widget)
        {
            Engine.Input.SetPointer(Bounds(widget).Center, false);
            Step();
        }

        public void Press(Key key)
        {
            Engine.Input.SetKey(key, true);
            Step();
            Engine.Input.SetKey(key, false);
            Step();
        }

        public void Wheel(float notches)
        {
            Engine.Input.SetPointer(Bounds(Grid.GameObject).Center, false);
            Engine.Input.AddScroll(notches);
            Step();
        }

        public Data_卡槽 Card(string tag) => Grid.排序.First(c => c.单位标签 == tag);
    }

    private static bool Overlap(RectF a, RectF b)
        => MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > 0.5f && MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y) > 0.5f;

    private static bool Inside(RectF inner, RectF outer)
        => inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    // Columns: window width and height.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_one_of_130_entries_stands_on_exactly_one_page_apart_from_the_others_and_inside_the_panel(int width, int height)
    {
        var f = new ChooserFixture(width, height);
        var grid = f.Grid;
        Assert.Equal(130, grid.排序.Count);
        Assert.Equal(5, grid.页数);
        // The look scene opens on the second page.
        Assert.Equal(1, grid.当前页);
        Assert.Equal("2 / 5", grid.UI_页码!.Text);

        f.Tap(grid.UI_上一页!.GameObject);
        Assert.Equal(0, grid.当前页);
        Assert.False(grid.UI_上一页.Interactable);
        var panel = f.Bounds(f.Hud.UI_总选卡框!.GameObject);
        var area = f.Bounds(grid.GameObject);
        Assert.True(Inside(area, panel), $"the grid {area} leaves the panel {panel}");
        // The start button, the info box and the street's zombie preview stay clear of the grid and its arrows.
        var pager = f.Bounds(grid.UI_翻页!);
        Assert.True(Inside(pager, panel), $"the page arrows {pager} leave the panel {panel}");
        foreach (var widget in new Component[] { f.Hud.开始战斗按钮!, f.Hud.UI_选卡信息文字!, f.Hud.UI_选卡信息图像! })
        {
            var r = f.Bounds(widget.GameObject);
            Assert.False(Overlap(r, area) || Overlap(r, pager), $"{widget.GameObject.Name} {r} is under the grid {area} or the arrows {pager}");
        }
        var street = Camera.Main(f.Engine)!.WorldToScreen(new Vector2(f.Run.Engine.Owned.Get<Mannger_游戏管理器>()!.地图右边界, 0));
        Assert.True(panel.Right < street.X, $"the panel {panel} reaches the street at {street.X}");
        var seen = new List<Data_卡槽>();
        for (var page = 0; page < grid.页数; page++)
        {
            Assert.Equal($"{page + 1} / 5", grid.UI_页码.Text);
            var shown = f.Shown();
            Assert.InRange(shown.Count, 1, grid.每页数量);
            var rects = shown.Select(c => (c, r: f.Bounds(c.GameObject))).ToList();
            foreach (var (card, r) in rects)
            {
                Assert.True(Inside(r, area), $"page {page + 1}: {card.资源_信息文字} at {r} leaves the grid {area}");
                Assert.Equal(page, grid.所在页(card));
            }
            for (var i = 0; i < rects.Count; i++)
                for (var j = i + 1; j < rects.Count; j++)
                    Assert.False(Overlap(rects[i].r, rects[j].r), $"page {page + 1}: {rects[i].r} and {rects[j].r} overlap");
            seen.AddRange(shown);
            if (page < grid.页数 - 1) f.Tap(grid.UI_下一页!.GameObject);
        }
        Assert.False(grid.UI_下一页!.Interactable);
        Assert.Equal(130, seen.Count);
        Assert.Equal(130, seen.Distinct().Count());
    }

    // Columns: the page shown first (from 0), the input ("wheel" with its notches, else a key), the page after.
    [Theory]
    [InlineData(1, "PageDown", 2)]
    [InlineData(1, "Right", 2)]
    [InlineData(1, "PageUp", 0)]
    [InlineData(1, "Left", 0)]
    [InlineData(1, "wheel -1", 2)] // the wheel turned towards the user goes on, as a list scrolls down
    [InlineData(1, "wheel 1", 0)]
    [InlineData(1, "wheel -0.5", 1)] // half a notch (a touchpad) turns nothing yet
    [InlineData(0, "PageUp", 0)]
    [InlineData(4, "PageDown", 4)]
    [InlineData(4, "wheel -3", 4)]
    public void The_wheel_and_the_keys_turn_the_pages_and_stop_at_the_ends(int from, string input, int after)
    {
        var f = new ChooserFixture();
        f.Grid.翻到(from);
        f.Step();
        if (input.StartsWith("wheel ", StringComparison.Ordinal)) f.Wheel(float.Parse(input[6..], System.Globalization.CultureInfo.InvariantCulture));
        else f.Press(Enum.Parse<Key>(input));
        Assert.Equal(after, f.Grid.当前页);
        Assert.All(f.Shown(), c => Assert.Equal(after, f.Grid.所在页(c)));
    }

    // Columns: the pool's order of families, the cards' indices as the grid shows them (families: 水生, none, 豌豆,
    // 生产, 豌豆, 坚果炸弹, 生产, 蘑菇).
    [Theory]
    [InlineData(new 单位家族[0], new[] { 3, 6, 2, 4, 7, 5, 0, 1 })]
    [InlineData(new[] { 单位家族.坚果炸弹, 单位家族.生产 }, new[] { 5, 3, 6, 2, 4, 7, 0, 1 })]
    public void Cards_group_by_family_the_pools_families_first_each_group_in_the_chooser_order_and_a_card_of_none_last(单位家族[] order, int[] shown)
    {
        var engine = new Engine(1);
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var gridObject = engine.CreateObject("可选卡牌", canvas.Transform);
        gridObject.AddComponent<RectLayout>().SizeDelta = new Vector2(720, 312);
        var grid = gridObject.AddComponent<分页卡牌网格>();
        grid.家族序 = order.ToList();
        var families = new[] { 单位家族.水生, 单位家族.未分类, 单位家族.豌豆, 单位家族.生产, 单位家族.豌豆, 单位家族.坚果炸弹, 单位家族.生产, 单位家族.蘑菇 };
        var cards = families.Select((family, i) =>
        {
            var go = engine.CreateObject("卡" + i, gridObject.Transform);
            go.AddComponent<RectLayout>().SizeDelta = new Vector2(64, 78);
            var card = go.AddComponent<Data_卡槽>();
            card.家族 = family;
            return card;
        }).ToList();
        engine.Step(1f / 60f);
        engine.Ui.Raycast(engine, Vector2.Zero);

        Assert.Equal(shown, grid.排序.Select(c => cards.IndexOf(c)));
        // The children keep their own order: the endless save finds a card by its index.
        Assert.Equal(cards.Select(c => c.Transform), gridObject.Transform.Children);
    }

    // Columns: window width and height. The day chooser's first page holds what a first level needs, and shows the
    // producers first.
    [Theory]
    [InlineData(900, 600)]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    public void The_first_level_finds_the_sunflower_the_pea_shooter_the_walls_and_the_cherry_bomb_on_the_first_page(int width, int height)
    {
        var f = new ChooserFixture(width, height, scene: null);
        var first = f.Shown();
        Assert.Equal(0, f.Grid.当前页);
        foreach (var tag in new[] { "向日葵", "豌豆射手", "坚果墙", "高坚果", "樱桃炸弹" })
            Assert.Contains(first, c => c.单位标签 == tag);
        Assert.Equal(单位家族.生产, first[0].家族);
    }

    // Columns: interface language, the label while three cards are still to pick, and once the bar is full.
    [Theory]
    [InlineData(Language.English, "Pick 3 more", "Let's rock!")]
    [InlineData(Language.Chinese, "再选 3 张", "开始战斗")]
    public void The_start_button_says_how_many_cards_are_still_to_pick_until_the_bar_is_full(Language language, string three, string ready)
    {
        var f = new ChooserFixture();
        LanguageManager.mLanguage = language; // the language belongs to the fixture's engine
        var label = f.Hud.开始战斗按钮!.Transform.FindPath("文字")!.GameObject.GetComponent<Label>()!;
        var frames = f.Hud.UI_卡牌框集.Count;
        Assert.True(frames > 3, "the bar is too short for this test");
        var choosable = f.Grid.排序.Where(c => c.资源_单位 != null).Take(frames).ToList();
        for (var i = 0; i < frames - 3; i++) choosable[i].点击();
        f.Step(2);
        Assert.Equal((three, false), (label.Text, f.Hud.开始战斗按钮.Interactable));

        for (var i = frames - 3; i < frames; i++) choosable[i].点击();
        f.Step(2);
        Assert.Equal((ready, true), (label.Text, f.Hud.开始战斗按钮.Interactable));
    }

    [Fact]
    public void The_pointer_over_a_card_shows_its_info_and_price_without_choosing_it()
    {
        var f = new ChooserFixture();
        LanguageManager.mLanguage = Language.English;
        var pea = f.Card("豌豆射手");
        f.Grid.翻到卡牌(pea);
        f.Step();

        f.Hover(pea.GameObject);

        Assert.StartsWith("Pea Shooter\nCost: 100 sun\n", f.Hud.UI_选卡信息文字!.Text);
        Assert.False(pea.选中);
        Assert.All(f.Hud.UI_卡牌框集, slot => Assert.Null(slot.资源_单位));
    }

    // Columns: the card's unit, the card that lifts its grey once chosen (null: none can), the interface language,
    // the reason's words.
    [Theory]
    [InlineData("双子向日葵", "向日葵", Language.English, "Goes over the Sunflower: choose it first.")]
    [InlineData("双子向日葵", "向日葵", Language.Chinese, "要种在向日葵上:先把它选进卡栏。")]
    [InlineData("睡莲", null, Language.English, "A water plant: this field has no water.")]
    [InlineData("睡莲", null, Language.Chinese, "只能种在水里:这片场地没有水。")]
    public void A_card_that_cannot_be_planted_yet_is_greyed_and_says_why(string tag, string? lifts, Language language, string reason)
    {
        var f = new ChooserFixture();
        LanguageManager.mLanguage = language;
        var card = f.Card(tag);
        f.Grid.翻到卡牌(card);
        f.Step();

        f.Hover(card.GameObject);

        Assert.EndsWith("\n" + reason, f.Hud.UI_选卡信息文字!.Text);
        Assert.True(card.UI_图像!.Color.R < 1f, "the card is not greyed");
        if (lifts == null) return;
        var basis = f.Card(lifts);
        f.Grid.翻到卡牌(basis);
        f.Step();
        f.Tap(basis.GameObject);
        f.Grid.翻到卡牌(card);
        f.Step();
        f.Hover(card.GameObject);
        Assert.DoesNotContain(reason, f.Hud.UI_选卡信息文字.Text);
        Assert.Equal(1f, card.UI_图像.Color.R);
    }

    [Fact]
    public void The_scripted_player_turns_the_pages_to_choose_its_loadout()
    {
        var player = new ScriptedPlayer();
        var f = new ChooserFixture(player: player);
        Assert.True(f.Run.RunUntil(() => f.Hud.UI_卡牌框集.All(s => s.资源_单位 != null), 3000), "the bar was not filled");
        // The first level's street shows no vaulter or charger: the tall nut's slot takes the potato mine.
        Assert.Equal(ScriptedPlayer.Loadout.Select(c => c == "高坚果" ? "土豆地雷" : c), f.Hud.UI_卡牌框集.Select(s => s.单位标签));
    }
}

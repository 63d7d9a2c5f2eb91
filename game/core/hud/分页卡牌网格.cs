using System.Numerics;
using Platform.Input;
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// The chooser's cards as a grid of pages: grouped by family, the families of <see cref="家族序"/> first (the
/// pool's order) and the rest in the order of <see cref="单位家族"/> (a card of no family last), each group's name over its cards, a line between two groups of one row, as many columns and rows as
/// the grid's rectangle holds. Only the current page's cards are shown; the arrows, the wheel over the grid, PageUp and
/// PageDown or Left and Right turn the pages. The children keep their order (the endless save stores a chooser card by
/// its child index): the grouping is the grid's alone.
/// </summary>
public sealed class 分页卡牌网格 : Component, IUiLayoutHook, IUiDrawable, IScrollHandler
{
    /// <summary>Space round the grid and between two cards, canvas units.</summary>
    public float 间距 = 6f;

    /// <summary>Height of the family caption over each row of cards.</summary>
    public float 标题高 = 18f;

    /// <summary>Line height of the family captions (shrunk to fit a short group).</summary>
    public float 标题字号 = 15f;

    public Color 标题颜色 = new(0.42f, 0.24f, 0.08f);

    /// <summary>The line between two groups of one row.</summary>
    public Color 分隔颜色 = new(0.54f, 0.35f, 0.17f, 0.6f);

    /// <summary>The families shown first, in this order (the pool's); the others follow in the enum's order.</summary>
    public List<单位家族> 家族序 = new();

    /// <summary>The page indicator: hidden while everything fits on one page.</summary>
    public GameObject? UI_翻页;

    /// <summary>Shows "page / pages".</summary>
    public Label? UI_页码;

    public Button? UI_上一页;
    public Button? UI_下一页;

    /// <summary>The page shown, from 0.</summary>
    public int 当前页 { get; private set; }

    /// <summary>Pages the cards take (at least 1), as of the last layout.</summary>
    public int 页数 { get; private set; } = 1;

    /// <summary>Cards a page holds, as of the last layout.</summary>
    public int 每页数量 { get; private set; } = 1;

    // The cards in display order and the captions of the page shown; reused, as the grid is laid out after every change.
    private readonly List<Data_卡槽> _排序 = new();
    private readonly List<(单位家族 家族, Vector2 左上, float 宽, float 字号)> _标题 = new();
    private readonly List<(Vector2 上, Vector2 下)> _分隔 = new();
    private float _滚轮, _量字比例;
    private bool _量字中文;
    private int _量字字体 = -1;
    private bool _已排列;
    private int _页码页 = -1, _页码页数 = -1;

    /// <summary>The chooser's cards in the order the grid shows them, page after page.</summary>
    public IReadOnlyList<Data_卡槽> 排序 => _排序;

    /// <summary>The page a card of the grid stands on, or -1 when it is not one of the grid's cards.</summary>
    public int 所在页(Data_卡槽 card)
    {
        var i = _排序.IndexOf(card);
        return i < 0 ? -1 : i / 每页数量;
    }

    /// <summary>Shows page <paramref name="page"/> (clamped to the pages there are, once the grid has been laid out).</summary>
    public void 翻到(int page)
    {
        page = Math.Max(0, _已排列 ? Math.Min(page, 页数 - 1) : page);
        if (page == 当前页) return;
        当前页 = page;
        NoteLayoutChange();
    }

    public void 翻页(int pages) => 翻到(当前页 + pages);

    [ByName]
    public void 上一页() => 翻页(-1);

    [ByName]
    public void 下一页() => 翻页(1);

    /// <summary>Turns to the page that holds <paramref name="card"/>.</summary>
    public void 翻到卡牌(Data_卡槽 card)
    {
        if (所在页(card) is var page and >= 0) 翻到(page);
    }

    public void OnScroll(PointerEvent e)
    {
        // A touchpad sends fractions of a notch: a page turns once a whole notch has gathered.
        _滚轮 += e.Scroll;
        while (_滚轮 >= 1f)
        {
            _滚轮 -= 1f;
            上一页();
        }
        while (_滚轮 <= -1f)
        {
            _滚轮 += 1f;
            下一页();
        }
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key.PageDown) || Input.KeyPressed(Key.Right)) 下一页();
        if (Input.KeyPressed(Key.PageUp) || Input.KeyPressed(Key.Left)) 上一页();
        // A hidden fixed card must still take its slot, as it does when shown.
        foreach (var card in _排序)
            if (card.Alive() && !card.GameObject.ActiveSelf) card.固定入栏();
        更新页码();
    }

    public void BeforeChildrenLayout(UiElement element)
    {
        按家族排序();
        var size = element.Size;
        var cell = 卡牌尺寸();
        var rowHeight = 标题高 + cell.Y;
        var columns = Math.Max(1, (int)((size.X - 间距) / (cell.X + 间距)));
        var rows = Math.Max(1, (int)((size.Y - 间距) / (rowHeight + 间距)));
        每页数量 = columns * rows;
        页数 = Math.Max(1, (_排序.Count + 每页数量 - 1) / 每页数量);
        当前页 = Math.Clamp(当前页, 0, 页数 - 1);
        _已排列 = true;

        // The page's block is centred in the grid; positions are from the grid's top left, y up.
        var blockWidth = columns * cell.X + (columns - 1) * 间距;
        var blockHeight = rows * rowHeight + (rows - 1) * 间距;
        var left = (size.X - blockWidth) / 2f;
        var top = -(size.Y - blockHeight) / 2f;
        _标题.Clear();
        _分隔.Clear();
        var first = 当前页 * 每页数量;
        for (var i = 0; i < _排序.Count; i++)
        {
            var card = _排序[i];
            var shown = i >= first && i < first + 每页数量;
            if (card.GameObject.ActiveSelf != shown) card.GameObject.SetActive(shown);
            if (!shown || card.GameObject.GetComponent<RectLayout>() is not { } rect) continue;
            var slot = i - first;
            var col = slot % columns;
            var row = slot / columns;
            var x = left + col * (cell.X + 间距);
            var y = top - row * (rowHeight + 间距);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
            rect.AnchoredPosition = new Vector2(x, y - 标题高);
            var newGroup = col == 0 || 组(_排序[i - 1]) != 组(card);
            if (newGroup)
            {
                if (col > 0) _分隔.Add((new Vector2(x - 间距 / 2f, y), new Vector2(x - 间距 / 2f, y - rowHeight)));
                _标题.Add((card.家族, new Vector2(x, y), cell.X, 0f));
            }
            else _标题[^1] = _标题[^1] with { 宽 = x + cell.X - _标题[^1].左上.X };
        }
    }

    public void DrawUi(UiDrawContext ctx)
    {
        var el = ctx.Element;
        // From the grid's top left (the layout's origin) to the element's own local space.
        var origin = new Vector2(el.LocalMin.X, el.LocalMax.Y);
        var scale = el.PixelScale.Y;
        var painter = ctx.Painter;
        foreach (var (top, bottom) in _分隔)
            painter.Line(el.LocalToScreen(origin + top), el.LocalToScreen(origin + bottom), MathF.Max(1f, 2f * scale), ctx.Fade(分隔颜色));
        var zh = 中文;
        // Text is measured once per caption of a layout, and again only when the scale, the language or the font changes.
        if (scale != _量字比例 || zh != _量字中文 || painter.FontVersion != _量字字体)
        {
            _量字字体 = painter.FontVersion;
            _量字比例 = scale;
            _量字中文 = zh;
            for (var i = 0; i < _标题.Count; i++) _标题[i] = _标题[i] with { 字号 = 0f };
        }
        var colour = ctx.Fade(标题颜色);
        for (var i = 0; i < _标题.Count; i++)
        {
            var (family, corner, width, px) = _标题[i];
            var text = 单位家族名称.名称(family, zh);
            if (px <= 0f)
            {
                px = 标题字号 * scale;
                var measured = painter.MeasureText(text, px).X;
                var room = width * scale;
                if (measured > room && measured > 0) px *= room / measured;
                // A narrow family's title shrinks to its cards' width, but never below what can be read.
                px = MathF.Max(px, ctx.Ui.MinimumTextPixels);
                _标题[i] = _标题[i] with { 字号 = px };
            }
            var at = el.LocalToScreen(origin + corner + new Vector2(2f, -(标题高 - 标题字号) / 2f));
            painter.Text(text, at, px, colour);
        }
    }

    private static bool 中文 => HostBridge.界面语言.中文;

    /// <summary>The group a card falls in: its family's place in <see cref="家族序"/>, then its family, a card of none after every family.</summary>
    private int 组(Data_卡槽 card)
    {
        if (card.家族 == 单位家族.未分类) return int.MaxValue;
        var first = 家族序.IndexOf(card.家族);
        return first >= 0 ? first : 家族序.Count + (int)card.家族;
    }

    /// <summary>The grid's cards by group, each group in child order (an insertion sort: stable, and no allocation).</summary>
    private void 按家族排序()
    {
        _排序.Clear();
        foreach (var child in Transform.Children)
        {
            // A card destroyed this frame still stands among the children until the frame ends.
            if (!child.GameObject.Alive() || child.GameObject.GetComponent<Data_卡槽>() is not { } card) continue;
            var at = _排序.Count;
            while (at > 0 && 组(_排序[at - 1]) > 组(card)) at--;
            _排序.Insert(at, card);
        }
    }

    /// <summary>The largest card's rectangle: every cell of the grid takes it.</summary>
    private Vector2 卡牌尺寸()
    {
        var size = Vector2.Zero;
        foreach (var card in _排序)
            if (card.GameObject.GetComponent<RectLayout>() is { } rect)
                size = Vector2.Max(size, rect.SizeDelta * new Vector2(MathF.Abs(card.Transform.LocalScale.X), MathF.Abs(card.Transform.LocalScale.Y)));
        return size == Vector2.Zero ? new Vector2(64, 78) : size;
    }

    /// <summary>The indicator shows the page; the arrows take no tap at the first and the last.</summary>
    private void 更新页码()
    {
        UI_翻页?.SetActive(页数 > 1);
        if (UI_上一页 != null) UI_上一页.Interactable = 当前页 > 0;
        if (UI_下一页 != null) UI_下一页.Interactable = 当前页 < 页数 - 1;
        if (UI_页码 == null || (_页码页 == 当前页 && _页码页数 == 页数)) return;
        _页码页 = 当前页;
        _页码页数 = 页数;
        UI_页码.Text = $"{当前页 + 1} / {页数}";
    }
}

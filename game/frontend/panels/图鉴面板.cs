using System.Globalization;
using Game.Core;
using Game.HostBridge;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The almanac, in three views. Its first page shows a tile for each family page, the plants' families and then the
/// zombies', so any entry is two taps away: its family page's tile, then its own tile. A family page shows the
/// entries' tiles with their pictures; an entry shows its unit's picture and its brief, attributes, description and
/// resistances in the interface language. The arrows and the mouse wheel turn the family pages and the entries (in
/// the grouped order, across families), the back button and Escape climb a view. The entries are the pages under
/// <see cref="Data_图鉴条目.模板前缀"/>, read when the panel is made; their numbers are filled from the units' templates.
/// </summary>
public sealed class 图鉴面板 : BasePanel, IScrollHandler
{
    public List<图鉴条目> 条目 = new();

    /// <summary>Entry tiles a family page holds at most; a bigger family gets more pages.</summary>
    public int 每页格数 = 21;

    public Button? closeBtn;

    public GameObject? 首页;
    public GameObject? 列表;
    public GameObject? 详情;

    public Transform? 植物家族栏;
    public Transform? 僵尸家族栏;
    public Template? 物体_家族格;

    public Transform? 格子栏;
    public Template? 物体_条目格;
    public Label? 列表标题;
    public Label? 列表页码;
    public Button? 列表上一页;
    public Button? 列表下一页;
    public Button? 列表返回;

    public Button? 上一页;
    public Button? 下一页;
    public Label? 页码;
    public Button? 详情返回;

    public 卡槽单位图像? UI_图鉴单位图片;
    public Label? UI_图鉴单位简介;
    public Label? UI_图鉴单位属性;
    public Label? UI_图鉴单位描述;
    public Label? UI_图鉴单位抗性;

    /// <summary>The entries with their families, grouped by family: the order of the pages and of the arrows.</summary>
    public List<(图鉴条目 条目, 单位家族 家族)> 排序条目 { get; } = new();

    /// <summary>The family pages in the grouped order, each with its tile on the first page (<see cref="家族格集"/>).</summary>
    public List<图鉴家族页> 家族页集 { get; } = new();

    /// <summary>The first page's tile of each family page, at the same index.</summary>
    public List<Button> 家族格集 { get; } = new();

    /// <summary>The family page's entry tiles, reused from page to page; those past the page's entries are hidden.</summary>
    public List<Button> 条目格集 { get; } = new();

    public 图鉴视图 视图 { get; private set; }

    /// <summary>The family page shown or last shown, from 0.</summary>
    public int 当前家族页 { get; private set; }

    /// <summary>The entry shown or last shown, from 0 in the grouped order; stays 0 while there are no entries.</summary>
    public int 当前页 { get; private set; }

    private bool _built;

    protected override void Awake()
    {
        base.Awake();
        if (条目.Count == 0) 条目.AddRange(Data_图鉴条目.全部(Engine));
    }

    /// <summary>Escape on an entry goes back to its family page, as the back button does; on the other views it closes.</summary>
    public override void 返回()
    {
        if (视图 == 图鉴视图.详情) 打开家族页(家族页之(当前页));
        else base.返回();
    }

    public override void Init()
    {
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<图鉴面板>());
        面板按钮.连接(上一页, 前翻);
        面板按钮.连接(下一页, 后翻);
        面板按钮.连接(列表上一页, () => 打开家族页(当前家族页 - 1));
        面板按钮.连接(列表下一页, () => 打开家族页(当前家族页 + 1));
        面板按钮.连接(列表返回, 打开首页);
        面板按钮.连接(详情返回, () => 打开家族页(家族页之(当前页)));
        for (var i = 0; i < 每页格数; i++)
            if (制作格(物体_条目格, 格子栏) is { } tile)
            {
                var slot = i;
                面板按钮.连接(tile, () => 打开条目(家族页集[当前家族页].起 + slot));
                条目格集.Add(tile);
            }
        重建();
    }

    /// <summary>Groups the entries anew and remakes the first page's tiles, then shows the first page.</summary>
    public void 重建()
    {
        _built = true;
        if (条目.Count == 0) Log.Warning("almanac: no entries; the pages stay empty");
        排序条目.Clear();
        排序条目.AddRange(图鉴家族.分组(Engine, 条目));
        家族页集.Clear();
        for (var start = 0; start < 排序条目.Count;)
        {
            var (first, family) = 排序条目[start];
            var camp = 图鉴家族.阵营(Engine, first, family);
            var end = start;
            while (end < 排序条目.Count && 排序条目[end].家族 == family && 图鉴家族.阵营(Engine, 排序条目[end].条目, family) == camp) end++;
            分页(family, camp, start, end - start);
            start = end;
        }
        foreach (var old in 家族格集)
        {
            old.GameObject.SetActive(false);
            Engine.Destroy(old.GameObject);
        }
        家族格集.Clear();
        for (var i = 0; i < 家族页集.Count; i++)
        {
            var page = i;
            // Without its tile template no tile can be made: the tiles made so far keep their pages' indices.
            if (制作格(物体_家族格, 家族页集[i].阵营 == 1 ? 植物家族栏 : 僵尸家族栏) is not { } tile) break;
            面板按钮.连接(tile, () => 打开家族页(page));
            家族格集.Add(tile);
        }
        适高(植物家族栏);
        适高(僵尸家族栏);
        当前家族页 = 当前页 = 0;
        打开首页();
    }

    private void 分页(单位家族 family, int camp, int start, int count)
    {
        var per = Math.Max(1, 每页格数);
        var pages = (count + per - 1) / per;
        for (var p = 0; p < pages; p++) 家族页集.Add(new 图鉴家族页(family, camp, start + p * per, Math.Min(per, count - p * per), p, pages));
    }

    private Button? 制作格(Template? template, Transform? parent)
    {
        if (parent == null || Engine.Instantiate(template, null, parent) is not { } go) return null;
        if (go.GetComponent<Button>() is { } button) return button;
        Log.Warning($"almanac: the tile {template} has no button; it is left out");
        Engine.Destroy(go);
        return null;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        if (_built) 刷新();
    }

    public void 打开首页() => 显示(图鉴视图.首页);

    /// <summary>Shows a family page; past either end it stays on the end page.</summary>
    public void 打开家族页(int page)
    {
        当前家族页 = 家族页集.Count == 0 ? 0 : Math.Clamp(page, 0, 家族页集.Count - 1);
        显示(图鉴视图.列表);
    }

    /// <summary>Shows an entry of the grouped order; past either end it stays on the end entry.</summary>
    public void 打开条目(int index)
    {
        当前页 = 排序条目.Count == 0 ? 0 : Math.Clamp(index, 0, 排序条目.Count - 1);
        当前家族页 = 家族页之(当前页);
        显示(图鉴视图.详情);
    }

    [ByName]
    public void 前翻() => 打开条目(当前页 - 1);

    [ByName]
    public void 后翻() => 打开条目(当前页 + 1);

    /// <summary>The wheel turns the family pages on a family page and the entries on an entry, up towards the start.</summary>
    public void OnScroll(PointerEvent e)
    {
        if (e.Scroll == 0) return;
        var step = e.Scroll > 0 ? -1 : 1;
        if (视图 == 图鉴视图.列表) 打开家族页(当前家族页 + step);
        else if (视图 == 图鉴视图.详情) 打开条目(当前页 + step);
    }

    /// <summary>The family page that holds an entry of the grouped order (0 when there is none).</summary>
    public int 家族页之(int index)
    {
        for (var i = 0; i < 家族页集.Count; i++)
            if (index >= 家族页集[i].起 && index < 家族页集[i].起 + 家族页集[i].数) return i;
        return 0;
    }

    private void 显示(图鉴视图 view)
    {
        视图 = view;
        首页?.SetActive(view == 图鉴视图.首页);
        列表?.SetActive(view == 图鉴视图.列表);
        详情?.SetActive(view == 图鉴视图.详情);
        刷新();
    }

    /// <summary>Writes the shown view's texts and pictures in the interface language.</summary>
    public void 刷新()
    {
        var chinese = LanguageManager.mLanguage == Language.Chinese;
        for (var i = 0; i < 家族格集.Count; i++)
        {
            var page = 家族页集[i];
            var name = 单位家族名称.名称(page.家族, chinese);
            格(家族格集[i], page.共 > 1 ? string.Create(CultureInfo.InvariantCulture, $"{name} {page.序 + 1}/{page.共}") : name,
                排序条目[page.起].条目.单位);
            设(家族格集[i].Transform.FindPath("数")?.GameObject.GetComponent<Label>(),
                string.Create(CultureInfo.InvariantCulture, $"{家族总数(page)}"));
        }
        if (视图 == 图鉴视图.列表) 刷新列表(chinese);
        更新图鉴();
    }

    private int 家族总数(图鉴家族页 page)
    {
        var n = 0;
        foreach (var p in 家族页集)
            if (p.家族 == page.家族 && p.阵营 == page.阵营) n += p.数;
        return n;
    }

    private void 刷新列表(bool chinese)
    {
        var page = 家族页集.Count > 0 ? 家族页集[当前家族页] : default;
        for (var i = 0; i < 条目格集.Count; i++)
        {
            var shown = i < page.数;
            条目格集[i].GameObject.SetActive(shown);
            if (!shown) continue;
            var entry = 排序条目[page.起 + i].条目;
            格(条目格集[i], chinese ? entry.简介 : entry.简介_英文, entry.单位);
        }
        适高(格子栏);
        var name = 家族页集.Count == 0 ? "" : 单位家族名称.名称(page.家族, chinese);
        设(列表标题, page.共 > 1 ? string.Create(CultureInfo.InvariantCulture, $"{name} {page.序 + 1}/{page.共}") : name);
        设(列表页码, 家族页集.Count == 0 ? "0 / 0" : string.Create(CultureInfo.InvariantCulture, $"{当前家族页 + 1} / {家族页集.Count}"));
    }

    /// <summary>
    /// Gives a tile grid the height of its lines of active tiles: its lines are centred on its middle and its top
    /// stays put, so the tiles start at the top however many lines there are.
    /// </summary>
    private static void 适高(Transform? grid)
    {
        if (grid?.GameObject.GetComponent<横向排列>() is not { } row || grid.GameObject.GetComponent<RectLayout>() is not { } rect) return;
        var count = 0;
        var height = 0f;
        foreach (var child in grid.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<RectLayout>() is { } tile)
            {
                count++;
                height = MathF.Max(height, tile.SizeDelta.Y);
            }
        var per = row.每行上限 > 0 ? row.每行上限 : Math.Max(1, count);
        var lines = (count + per - 1) / per;
        rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, lines * (height + row.间距) + row.间距);
    }

    private static void 格(Button tile, string caption, Template? unit)
    {
        设(tile.Transform.FindPath("名")?.GameObject.GetComponent<Label>(), caption);
        if (tile.Transform.FindPath("图")?.GameObject.GetComponent<卡槽单位图像>() is { } picture) picture.显示单位 = unit;
    }

    /// <summary>Writes the shown entry into the entry view in the interface language; with no entry the view is empty.</summary>
    public void 更新图鉴()
    {
        var entry = 当前页 < 排序条目.Count ? 排序条目[当前页].条目 : null;
        var english = LanguageManager.mLanguage != Language.Chinese;
        if (UI_图鉴单位图片 != null) UI_图鉴单位图片.显示单位 = entry?.单位;
        设(UI_图鉴单位简介, entry == null ? "" : english ? entry.简介_英文 : entry.简介);
        设(UI_图鉴单位属性, entry == null ? "" : 图鉴数值.填写(Engine, entry.单位, english ? entry.属性_英文 : entry.属性));
        设(UI_图鉴单位描述, entry == null ? "" : 图鉴数值.填写(Engine, entry.单位, english ? entry.描述_英文 : entry.描述));
        设(UI_图鉴单位抗性, entry == null ? "" : 图鉴数值.填写(Engine, entry.单位, english ? entry.抗性_英文 : entry.抗性));
        设(页码, 排序条目.Count == 0 ? "0 / 0" : string.Create(CultureInfo.InvariantCulture, $"{当前页 + 1} / {排序条目.Count}"));
    }

    private static void 设(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}

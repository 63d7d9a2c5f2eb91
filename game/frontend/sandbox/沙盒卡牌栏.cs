using System.Globalization;
using Game.Core;
using Game.HostBridge;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The sandbox's card bar: a battle card for every unit the almanac holds, plants and zombies alike, made when the
/// scene starts, grouped by family in the enum's order and shown a page at a time (the arrows and the mouse wheel
/// turn it), with a filter by camp and by family. The almanac is the list because every built unit must have an
/// entry, so a unit added later joins the sandbox without anyone editing it. A unit with a card of its own
/// ("卡牌/" + name) gets that card; any other gets the generic card with the unit's template, free and without cooldown.
/// </summary>
public sealed class 沙盒卡牌栏 : Component, IScrollHandler
{
    /// <summary>The generic card a unit without a card of its own is planted from.</summary>
    public Template? 物体_通用卡牌;

    /// <summary>Cards a page shows.</summary>
    public int 每页 = 10;

    public Label? 页码;

    /// <summary>The families of the page shown, in the interface language.</summary>
    public Label? 本页家族;

    /// <summary>The camp filter: every unit, the plants' or the zombies' (options in that order).</summary>
    public Dropdown? 阵营选项;

    /// <summary>The family filter: every family, then each family the camp filter leaves, in the enum's order.</summary>
    public Dropdown? 家族选项;

    /// <summary>Every card, grouped by family, children of this bar.</summary>
    public List<Data_卡槽> 卡牌集 { get; } = new();

    /// <summary>The family and camp of each card of <see cref="卡牌集"/>, at the same index.</summary>
    public List<(单位家族 家族, int 阵营)> 分类集 { get; } = new();

    /// <summary>The cards the filters leave, in the bar's order: the pages turn through these.</summary>
    public List<Data_卡槽> 显示集 { get; } = new();

    /// <summary>The page shown, from 0.</summary>
    public int 当前页 { get; private set; }

    /// <summary>0 every camp, else the camp (1 plants, 2 zombies) whose cards are shown.</summary>
    public int 筛选阵营 { get; private set; }

    /// <summary>The family whose cards are shown, or null for every family.</summary>
    public 单位家族? 筛选家族 { get; private set; }

    /// <summary>The family filter's options after "all", in order.</summary>
    public List<单位家族> 家族选项集 { get; } = new();

    public int 页数 => Math.Max(1, (显示集.Count + Math.Max(1, 每页) - 1) / Math.Max(1, 每页));

    protected override void Awake()
    {
        阵营选项?.OnValueChanged.AddListener(v => 筛选(v, 筛选家族));
        家族选项?.OnValueChanged.AddListener(v => 筛选(筛选阵营, v > 0 && v <= 家族选项集.Count ? 家族选项集[v - 1] : null));
        填充(Data_图鉴条目.全部(Engine));
    }

    /// <summary>The unit templates of the almanac's entries, grouped by family.</summary>
    public static List<Template> 图鉴单位(Engine engine)
    {
        var units = new List<Template>();
        foreach (var (entry, _) in 单位条目(engine, Data_图鉴条目.全部(engine)))
            units.Add(entry.单位!);
        return units;
    }

    /// <summary>
    /// The entries that name a unit, grouped by family (the almanac holds one entry a unit); the PvP perk cards it also
    /// pages are no units (their templates are not "obj_" ones) and stay out.
    /// </summary>
    public static List<(图鉴条目 条目, 单位家族 家族)> 单位条目(Engine engine, IReadOnlyList<图鉴条目> entries)
    {
        var units = new List<(图鉴条目, 单位家族)>();
        foreach (var (entry, family) in 图鉴家族.分组(engine, entries))
            if (entry.单位 is { } unit && unit.Path.StartsWith(图鉴家族.单位前缀, StringComparison.Ordinal)) units.Add((entry, family));
        return units;
    }

    /// <summary>Makes the bar's cards anew from these entries, with the filters cleared, on the first page.</summary>
    public void 填充(IReadOnlyList<图鉴条目> entries)
    {
        foreach (var old in 卡牌集)
        {
            old.GameObject.SetActive(false);
            Engine.Destroy(old.GameObject);
        }
        卡牌集.Clear();
        分类集.Clear();
        foreach (var (entry, family) in 单位条目(Engine, entries))
        {
            if (制作卡牌(entry.单位!) is not { } card) continue;
            卡牌集.Add(card);
            分类集.Add((family, 图鉴家族.阵营(Engine, entry, family)));
        }
        阵营选项?.SetValueWithoutNotify(0);
        筛选(0, null);
    }

    /// <summary>
    /// Shows only the cards of the camp (0 every camp) and the family (null every family), from the first page. A
    /// family of the other camp is dropped, so the two filters never leave an empty list by themselves.
    /// </summary>
    public void 筛选(int camp, 单位家族? family)
    {
        筛选阵营 = camp is 1 or 2 ? camp : 0;
        家族选项集.Clear();
        for (var i = 0; i < 卡牌集.Count; i++)
            if ((筛选阵营 == 0 || 分类集[i].阵营 == 筛选阵营) && !家族选项集.Contains(分类集[i].家族)) 家族选项集.Add(分类集[i].家族);
        筛选家族 = family is { } f && 家族选项集.Contains(f) ? f : null;
        显示集.Clear();
        for (var i = 0; i < 卡牌集.Count; i++)
        {
            var (cardFamily, cardCamp) = 分类集[i];
            if ((筛选阵营 == 0 || cardCamp == 筛选阵营) && (筛选家族 == null || cardFamily == 筛选家族)) 显示集.Add(卡牌集[i]);
        }
        if (家族选项 != null)
        {
            var chinese = LanguageManager.mLanguage == Language.Chinese;
            var options = new List<string>(家族选项集.Count + 1) { chinese ? "全部" : "All" };
            foreach (var each in 家族选项集) options.Add(单位家族名称.名称(each, chinese));
            家族选项.Options = options;
            家族选项.SetValueWithoutNotify(筛选家族 is { } shown ? 家族选项集.IndexOf(shown) + 1 : 0);
        }
        翻到(0);
    }

    private Data_卡槽? 制作卡牌(Template unit)
    {
        var own = 图鉴家族.卡牌(Engine, unit);
        var go = own != null ? Engine.Instantiate(own, null, Transform) : Engine.Instantiate(物体_通用卡牌, null, Transform);
        if (go?.GetComponent<Data_卡槽>() is not { } card)
        {
            Log.Warning($"sandbox: no card could be made for {unit}; it is left out of the bar");
            if (go != null) Engine.Destroy(go);
            return null;
        }
        go.Name = unit.Path;
        if (own == null || card.资源_单位 == null) 通用设定(card, unit);
        // Every card plants for the player's side; the panel's camp decides whose the unit is.
        card.模式_战斗框 = true;
        card.模式_选卡框 = card.模式_被选卡框 = card.模式_信息框 = card.选中 = card.固定 = false;
        card.阵营 = 1;
        card.无法使用 = false;
        // The sandbox has no tombstones: a card that wants one (a zombie's in PvP) goes on any cell of its terrain.
        card.种植_墓碑放置 = false;
        // Ready at once: the sandbox has no opening cooldown, and planting there never restarts one.
        card.冷却_当前值 = card.冷却_上限值;
        return card;
    }

    /// <summary>A generic card for the unit: free, ready, planted on any terrain in the place class the unit takes.</summary>
    private void 通用设定(Data_卡槽 card, Template unit)
    {
        card.资源_单位 = unit;
        card.资源_初始价格 = card.资源_价格 = 0;
        card.冷却_上限值 = card.冷却_当前值 = card.冷却_默认上限值 = 0;
        card.绿卡 = true;
        card.紫卡 = card.点击立即触发 = false;
        card.种植_所有 = true;
        if (Engine.ReadComponent<Data_单位主属性>(unit) is not { } r) return;
        card.种植_普通 = r.种植判断_普通;
        card.种植_外壳 = r.种植判断_外壳;
        card.种植_底座 = r.种植判断_底座;
        card.种植_咖啡豆 = r.种植判断_咖啡豆;
        card.种植_宇宙豆 = r.种植判断_宇宙豆;
    }

    [ByName]
    public void 前翻() => 翻到(当前页 - 1);

    [ByName]
    public void 后翻() => 翻到(当前页 + 1);

    /// <summary>The wheel over the bar turns a page a notch, towards the start when rolled up; it stops at either end.</summary>
    public void OnScroll(PointerEvent e)
    {
        if (e.Scroll == 0) return;
        var page = 当前页 + (e.Scroll > 0 ? -1 : 1);
        if (page >= 0 && page < 页数) 翻到(page);
    }

    /// <summary>Shows one page of the filtered cards; past either end it wraps round, so one arrow reaches every page.</summary>
    public void 翻到(int page)
    {
        var pages = 页数;
        当前页 = ((page % pages) + pages) % pages;
        var per = Math.Max(1, 每页);
        foreach (var card in 卡牌集) card.GameObject.SetActive(false);
        var first = 当前页 * per;
        var end = Math.Min(显示集.Count, first + per);
        for (var i = first; i < end; i++) 显示集[i].GameObject.SetActive(true);
        if (页码 != null) 页码.Text = string.Create(CultureInfo.InvariantCulture, $"{当前页 + 1}/{pages}");
        if (本页家族 != null) 本页家族.Text = 家族说明(first, end);
    }

    /// <summary>The families of the cards from <paramref name="first"/> to before <paramref name="end"/>, joined.</summary>
    private string 家族说明(int first, int end)
    {
        var chinese = LanguageManager.mLanguage == Language.Chinese;
        var text = "";
        单位家族? last = null;
        for (var i = first; i < end; i++)
        {
            var family = 分类集[卡牌集.IndexOf(显示集[i])].家族;
            if (family == last) continue;
            last = family;
            text += (text.Length == 0 ? "" : " · ") + 单位家族名称.名称(family, chinese);
        }
        return text;
    }

    /// <summary>The page that holds a unit's card among the filtered ones, or -1 when they hold none.</summary>
    public int 所在页(Template unit)
    {
        var i = 显示集.FindIndex(c => unit.Equals(c.资源_单位));
        return i < 0 ? -1 : i / Math.Max(1, 每页);
    }
}

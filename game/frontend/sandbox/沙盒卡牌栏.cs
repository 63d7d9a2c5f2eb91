using System.Globalization;
using Game.Core;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The sandbox's card bar: a battle card for every unit the almanac holds, plants and zombies alike, made when the
/// scene starts and shown a page at a time. The almanac is the list because every built unit must have an entry, so
/// a unit added later joins the sandbox without anyone editing it. A unit with a card of its own ("卡牌/" + name) gets
/// that card; any other gets the generic card with the unit's template, free and without cooldown.
/// </summary>
public sealed class 沙盒卡牌栏 : Component
{
    public const string 图鉴模板 = "UI/图鉴面板";
    public const string 卡牌前缀 = "卡牌/";
    public const string 单位前缀 = "obj_";

    /// <summary>The generic card a unit without a card of its own is planted from.</summary>
    public Template? 物体_通用卡牌;

    /// <summary>Cards a page shows.</summary>
    public int 每页 = 10;

    public Label? 页码;

    /// <summary>The cards in almanac order, children of this bar.</summary>
    public List<Data_卡槽> 卡牌集 { get; } = new();

    /// <summary>The page shown, from 0.</summary>
    public int 当前页 { get; private set; }

    public int 页数 => Math.Max(1, (卡牌集.Count + Math.Max(1, 每页) - 1) / Math.Max(1, 每页));

    protected override void Awake()
    {
        foreach (var unit in 图鉴单位(Engine))
            if (制作卡牌(unit) is { } card) 卡牌集.Add(card);
        翻到(0);
    }

    /// <summary>
    /// The unit templates of the almanac's entries, in its order, each once; the PvP perk cards it also pages are no
    /// units (their templates are not "obj_" ones) and stay out.
    /// </summary>
    public static List<Template> 图鉴单位(Engine engine)
    {
        var units = new List<Template>();
        var panel = engine.ReadComponent<图鉴面板>(图鉴模板);
        if (panel == null) return units; // logged by the store: the bar stays empty
        foreach (var entry in panel.条目)
            if (entry.单位 is { } unit && unit.Path.StartsWith(单位前缀, StringComparison.Ordinal) && !units.Contains(unit)) units.Add(unit);
        return units;
    }

    /// <summary>The card template a unit has of its own, or null.</summary>
    public static string? 专属卡牌(Engine engine, Template unit)
    {
        if (!unit.Path.StartsWith(单位前缀, StringComparison.Ordinal)) return null;
        var path = 卡牌前缀 + unit.Path[单位前缀.Length..];
        return engine.Templates?.Exists(path) == true ? path : null;
    }

    private Data_卡槽? 制作卡牌(Template unit)
    {
        var own = 专属卡牌(Engine, unit);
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

    /// <summary>Shows one page of cards; past either end it wraps round, so one arrow reaches every page.</summary>
    public void 翻到(int page)
    {
        var pages = 页数;
        当前页 = ((page % pages) + pages) % pages;
        var per = Math.Max(1, 每页);
        for (var i = 0; i < 卡牌集.Count; i++) 卡牌集[i].GameObject.SetActive(i / per == 当前页);
        if (页码 != null) 页码.Text = string.Create(CultureInfo.InvariantCulture, $"{当前页 + 1}/{pages}");
    }

    /// <summary>The page that holds a unit's card, or -1 when the bar has none.</summary>
    public int 所在页(Template unit)
    {
        var i = 卡牌集.FindIndex(c => unit.Equals(c.资源_单位));
        return i < 0 ? -1 : i / Math.Max(1, 每页);
    }
}

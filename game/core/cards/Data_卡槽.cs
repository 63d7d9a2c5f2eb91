using Platform.Assets;
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// One card widget of the battle HUD. A mode flag picks its role: a card of the choose-cards panel, a slot of a camp's
/// bar while cards are chosen, an info frame, or a battle card that selects its unit for planting (the grid cell
/// plants it) or acts at once. A battle card recomputes its price and advances its cooldown every frame and tints
/// its picture and price by affordability, cooldown and selection.
/// </summary>
public sealed partial class Data_卡槽 : Component, IPointerHoverHandler, I种植卡牌
{
    /// <summary>Template name of the shovel card's unit.</summary>
    public const string 铲子模板名 = "bt_铲子";

    public bool 模式_战斗框;
    public bool 模式_选卡框;
    public bool 模式_被选卡框;
    public bool 模式_信息框;

    /// <summary>A battle card: its camp's current card. A choose card: it sits in a bar slot.</summary>
    public bool 选中;

    /// <summary>An upgrade planted over its base plant (one of <see cref="紫卡_底座"/>).</summary>
    public bool 紫卡;

    /// <summary>
    /// The plants a purple card goes over, any one of them: each a unit kind (a record's <c>标签</c>) or a group that
    /// units' records list in their <see cref="Data_单位主属性.分组"/>.
    /// </summary>
    public List<string> 紫卡_底座 = new();

    /// <summary>
    /// Its bases must be basic plants as well: green units planted by the normal rules, so a card that goes over a
    /// whole group (every pea) never goes over another upgrade of it.
    /// </summary>
    public bool 紫卡_底座_绿卡;

    /// <summary>True when <paramref name="unit"/> is one of the plants this purple card goes over, by its kind or by a group of its.</summary>
    public bool 紫卡替换(Data_单位主属性 unit)
    {
        if (紫卡_底座_绿卡 && !(unit.绿卡 && unit.种植判断_普通)) return false;
        foreach (var name in 紫卡_底座)
            if (name == unit.标签 || Array.IndexOf(unit.分组, name) >= 0) return true;
        return false;
    }

    /// <summary>Units of the card's kind its camp may have standing at once; 0 for no limit. The sandbox keeps none.</summary>
    public int 阵营上限;

    /// <summary>
    /// A locked card that the other camp's bite kills open: the kills it takes, counted in its base price while it
    /// is locked; 0 when bite kills do not open it.
    /// </summary>
    public int 解锁_啃食击杀;

    /// <summary>Its base price once open (by bite kills or by an endless run that kept it open).</summary>
    public int 解锁价格;

    /// <summary>
    /// An endless run keeps the card open: a stage won with it open in the bar opens it in every later stage of the
    /// run (under <see cref="无尽存档.解锁键"/> of its unit kind).
    /// </summary>
    public bool 解锁_无尽保留;

    /// <summary>Its frame picture is left as the template set it.</summary>
    public bool 蓝卡;

    /// <summary>A basic plant, planted by the normal rules.</summary>
    public bool 绿卡;

    /// <summary>A choose card that puts itself into the bar and cannot be taken out again.</summary>
    public bool 固定;

    /// <summary>Acts when tapped instead of being planted.</summary>
    public bool 点击立即触发;

    /// <summary>Camp 1 or 2: which current card, sun counter and bar it uses.</summary>
    public int 阵营 = 1;

    /// <summary>Locked: tapping does nothing.</summary>
    public bool 无法使用;

    /// <summary>Links a choose card and the bar slot that holds its copy, both ways.</summary>
    public Data_卡槽? 选卡关联;

    public Label? UI_价格;
    public Image? UI_图像;
    public Image? UI_图像框;

    /// <summary>Its fill shows the remaining cooldown.</summary>
    public Image? UI_冷却遮罩;

    public Image? UI_选择显示;

    /// <summary>Base price; a battle card's price is recomputed from it every frame. A card locked until bite kills open it counts them in it.</summary>
    public int 资源_初始价格;

    /// <summary>Price in sun of this frame.</summary>
    public int 资源_价格;

    /// <summary>The unit's picture, and the picture it takes once unlocked.</summary>
    public string? 资源_图像;
    public string? 资源_图像2;

    /// <summary>The unit planting creates; the shovel card's is the template "bt_铲子".</summary>
    public Template? 资源_单位;

    /// <summary>The family the chooser groups the card under; the almanac and the sandbox group the unit by it too.</summary>
    public 单位家族 家族;

    /// <summary>
    /// The choosers' pools the card joins, by name ("白天" is the pool 卡池/白天): a new card names its own pools, and
    /// the chooser shows it after the pool's leading cards (see <see cref="Data_卡池"/>).
    /// </summary>
    public List<string> 卡池 = new();

    /// <summary>Description shown in the chooser's info box.</summary>
    public string? 资源_信息文字;

    /// <summary>
    /// A disc behind the unit's picture, tinted with it: cards of look-alike units (the walls) tell apart by it at a
    /// glance. Clear: none.
    /// </summary>
    public Color 资源_底色 = Color.Clear;

    /// <summary>The same description in English: its first line the name, the rest what the unit does.</summary>
    public string? 资源_信息文字_英文;

    /// <summary>Regular cooldown, adopted after the first (opening) cooldown has run out; 0 for none.</summary>
    public float 冷却_默认上限值;

    /// <summary>Cooldown length in seconds of game time.</summary>
    public float 冷却_上限值;

    /// <summary>Cooldown progress; ready when it has reached <see cref="冷却_上限值"/>.</summary>
    public float 冷却_当前值;

    // Terrain classes the card may be planted on.
    public bool 种植_地面单位;
    public bool 种植_水中单位;
    public bool 种植_空中单位;
    public bool 种植_所有;

    // Placement class of the card's unit.
    public bool 种植_普通;
    public bool 种植_外壳;
    public bool 种植_底座;
    public bool 种植_咖啡豆;
    public bool 种植_宇宙豆;

    /// <summary>Must be placed on a tombstone or a base-line cell.</summary>
    public bool 种植_墓碑放置;

    // What the unit template says, read once per template: the per-frame price rules and every tap read it.
    private Template? _记录模板;
    private Data_单位主属性? _单位记录;
    private I种植条件? _种植条件;
    private I卡牌规则? _卡牌规则;

    /// <summary>True when the card's unit is the shovel.</summary>
    /// <summary>A PvP perk card: never played, so it shows no price.</summary>
    public bool 是天赋卡 => 资源_单位 != null && 资源_单位.Path.StartsWith(天赋卡名.模板前缀, StringComparison.Ordinal);

    /// <summary>A card that plants a camp-1 unit: not the shovel, not a perk, not a zombie.</summary>
    public bool 是植物卡 => !是铲子 && !是天赋卡 && 单位记录 is { 判断_阵营: 1 };

    public bool 是铲子 => 资源_单位 != null && 模板名(资源_单位) == 铲子模板名;

    /// <summary>The unit record on the card's unit template (its values as written there); null without one.</summary>
    public Data_单位主属性? 单位记录 => 读取单位模板() ? _单位记录 : null;

    /// <summary>The planting rule on the root of the card's unit template; null without one.</summary>
    public I种植条件? 种植条件 => 读取单位模板() ? _种植条件 : null;

    /// <summary>The card rule (price, instant act) on the root of the card's unit template; null without one.</summary>
    public I卡牌规则? 卡牌规则 => 读取单位模板() ? _卡牌规则 : null;

    // What the unit's hooks read of the card; the fields stay fields, as the templates write them.
    int I种植卡牌.阵营 => 阵营;
    bool I种植卡牌.绿卡 => 绿卡;

    float I种植卡牌.冷却_上限值
    {
        get => 冷却_上限值;
        set => 冷却_上限值 = value;
    }

    /// <summary>Reads the unit template's record and hooks when the template changed; false without a template.</summary>
    private bool 读取单位模板()
    {
        if (资源_单位 == null) return false;
        if (资源_单位.Equals(_记录模板)) return true;
        _记录模板 = 资源_单位;
        // The shovel carries no unit record; reading it would only log that.
        var shovel = 是铲子;
        _单位记录 = shovel ? null : Engine.ReadComponent<Data_单位主属性>(资源_单位);
        _种植条件 = shovel ? null : Engine.ReadRootComponent<I种植条件>(资源_单位);
        _卡牌规则 = shovel ? null : Engine.ReadRootComponent<I卡牌规则>(资源_单位);
        return true;
    }

    /// <summary>The <c>标签</c> of the card's unit, or null.</summary>
    public string? 单位标签 => 单位记录?.标签;

    /// <summary>The cooldown has run out.</summary>
    public bool 冷却完毕 => 冷却_当前值 >= 冷却_上限值;

    /// <summary>The last part of a template path: its object's name.</summary>
    public static string 模板名(Template t)
    {
        var slash = t.Path.LastIndexOf('/');
        return slash < 0 ? t.Path : t.Path[(slash + 1)..];
    }

    private static Mannger_UI管理器? UI管理器 => 战局.UI管理器;
}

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
public sealed partial class Data_卡槽 : Component, IPointerHoverHandler
{
    /// <summary>Template name of the shovel card's unit.</summary>
    public const string 铲子模板名 = "bt_铲子";

    public bool 模式_战斗框;
    public bool 模式_选卡框;
    public bool 模式_被选卡框;
    public bool 模式_信息框;

    /// <summary>A battle card: its camp's current card. A choose card: it sits in a bar slot.</summary>
    public bool 选中;

    /// <summary>An upgrade planted over its base plant.</summary>
    public bool 紫卡;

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

    /// <summary>Base price; a battle card's price is recomputed from it every frame. A locked banana card counts bite kills in it.</summary>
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

    // The unit record of the unit template, read once per template: the per-frame price rules and every tap read it.
    private Template? _记录模板;
    private Data_单位主属性? _单位记录;

    /// <summary>True when the card's unit is the shovel.</summary>
    /// <summary>A PvP perk card: never played, so it shows no price.</summary>
    public bool 是天赋卡 => 资源_单位 != null && 资源_单位.Path.StartsWith(天赋卡名.模板前缀, StringComparison.Ordinal);

    /// <summary>A card that plants a camp-1 unit: not the shovel, not a perk, not a zombie.</summary>
    public bool 是植物卡 => !是铲子 && !是天赋卡 && 单位记录 is { 判断_阵营: 1 };

    public bool 是铲子 => 资源_单位 != null && 模板名(资源_单位) == 铲子模板名;

    /// <summary>The unit record on the card's unit template (its values as written there); null without one.</summary>
    public Data_单位主属性? 单位记录
    {
        get
        {
            if (资源_单位 == null) return null;
            if (!资源_单位.Equals(_记录模板))
            {
                _记录模板 = 资源_单位;
                // The shovel carries no unit record; reading it would only log that.
                _单位记录 = 是铲子 ? null : Engine.ReadComponent<Data_单位主属性>(资源_单位);
            }
            return _单位记录;
        }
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
    private static Mannger_游戏管理器? 游戏管理器 => 战局.游戏管理器;
}

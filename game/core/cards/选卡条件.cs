using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Why a chooser card cannot be planted yet: a purple card whose base plant is not in the bar, a water plant on a
/// field without water. Such a card still goes into the bar (its base may follow); the chooser greys it and says why.
/// </summary>
public static class 选卡条件
{
    /// <summary>True when a card of <paramref name="bar"/> plants what the purple card <paramref name="card"/> goes over.</summary>
    public static bool 底座在栏中(Data_卡槽 card, List<Data_卡槽> bar)
    {
        foreach (var slot in bar)
            if (slot.Alive() && slot != card.选卡关联 && 是底座(card, slot)) return true;
        return false;
    }

    /// <summary>True when the purple card <paramref name="card"/> goes over the plant of <paramref name="other"/>.</summary>
    public static bool 是底座(Data_卡槽 card, Data_卡槽 other)
        => other.单位记录 is { } record && card.紫卡替换(record);

    /// <summary>A card that is planted only on water.</summary>
    public static bool 只能种在水中(Data_卡槽 card)
        => card.种植_水中单位 && !card.种植_地面单位 && !card.种植_空中单位 && !card.种植_所有;

    /// <summary>Whether the camp-1 chooser card can be planted with the bar as it stands (no reason to grey it).</summary>
    public static bool 可种植(Data_卡槽 card, Mannger_UI管理器 ui)
    {
        if (只能种在水中(card) && 战局.游戏管理器 is { 水路行.Count: 0 }) return false;
        return !card.紫卡 || 底座在栏中(card, card.阵营 == 2 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集);
    }

    /// <summary>The line the info box adds for a card that cannot be planted yet, or null.</summary>
    public static string? 原因(Data_卡槽 card, Mannger_UI管理器 ui, bool 中文)
    {
        if (只能种在水中(card) && 战局.游戏管理器 is { 水路行.Count: 0 })
            return 中文 ? "只能种在水里:这片场地没有水。" : "A water plant: this field has no water.";
        if (可种植(card, ui)) return null;
        var base名 = 底座名(card, 中文);
        if (base名 == null) return 中文 ? "要种在它的底座植物上:先把底座选进卡栏。" : "Goes over its base plant: choose the base first.";
        return 中文 ? $"要种在{base名}上:先把它选进卡栏。" : $"Goes over the {base名}: choose it first.";
    }

    /// <summary>The name of the first card beside it in the chooser that it goes over, or null.</summary>
    private static string? 底座名(Data_卡槽 card, bool 中文)
    {
        if (card.Transform.Parent is not { } chooser) return null;
        foreach (var child in chooser.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() is { } other && other != card && 是底座(card, other))
                return 首行((中文 ? null : other.资源_信息文字_英文) ?? other.资源_信息文字);
        return null;
    }

    private static string? 首行(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var cut = text.IndexOf('\n');
        return cut < 0 ? text : text[..cut];
    }
}

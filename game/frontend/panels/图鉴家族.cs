using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The one place that says which family and which camp an almanac entry belongs to, for the almanac's pages and the
/// sandbox's card list alike: a unit with a card of its own takes its card's family, so a plant sits where the
/// chooser shows it; a unit without one (or whose card names none yet) takes the entry's own.
/// </summary>
public static class 图鉴家族
{
    public const string 卡牌前缀 = "卡牌/";
    public const string 单位前缀 = "obj_";

    public static 单位家族 家族(Engine engine, 图鉴条目 entry)
    {
        if (entry.单位 is { } unit && 卡牌(engine, unit) is { } card && engine.ReadComponent<Data_卡槽>(card) is { 家族: not 单位家族.未分类 } data)
            return data.家族;
        return entry.家族;
    }

    /// <summary>
    /// The card template a unit or perk has of its own ("obj_豌豆射手" and "天赋/大锅" have "卡牌/豌豆射手" and
    /// "卡牌/大锅"), or null.
    /// </summary>
    public static string? 卡牌(Engine engine, Template unit)
    {
        var name = unit.Path[(unit.Path.LastIndexOf('/') + 1)..];
        if (name.StartsWith(单位前缀, StringComparison.Ordinal)) name = name[单位前缀.Length..];
        var path = 卡牌前缀 + name;
        return name.Length > 0 && engine.Templates?.Exists(path) == true ? path : null;
    }

    /// <summary>The camp whose list shows the entry: its family's, or for an unclassified unit its record's.</summary>
    public static int 阵营(Engine engine, 图鉴条目 entry, 单位家族 家族)
    {
        if (家族 != 单位家族.未分类) return 单位家族名称.是植物(家族) ? 1 : 2;
        return entry.单位 is { } unit && engine.ReadComponent<Data_单位主属性>(unit) is { 判断_阵营: 2 } ? 2 : 1;
    }

    /// <summary>
    /// The entries with their families, grouped: the plants' families in the enum's order, then the plants not yet
    /// classified (as 未分类), then the same for the zombies; within a group, in the order given.
    /// </summary>
    public static List<(图鉴条目 条目, 单位家族 家族)> 分组(Engine engine, IReadOnlyList<图鉴条目> entries)
    {
        var read = new List<(图鉴条目 条目, 单位家族 家族, int 阵营)>(entries.Count);
        foreach (var e in entries)
        {
            var family = 家族(engine, e);
            if (!Enum.IsDefined(family)) family = 单位家族.未分类;
            read.Add((e, family, 阵营(engine, e, family)));
        }
        var grouped = new List<(图鉴条目, 单位家族)>(read.Count);
        var families = Enum.GetValues<单位家族>();
        for (var camp = 1; camp <= 2; camp++)
        {
            foreach (var f in families)
                if (f != 单位家族.未分类) 添加(grouped, read, camp, f);
            添加(grouped, read, camp, 单位家族.未分类);
        }
        return grouped;
    }

    private static void 添加(List<(图鉴条目, 单位家族)> to, List<(图鉴条目 条目, 单位家族 家族, int 阵营)> from, int camp, 单位家族 family)
    {
        foreach (var item in from)
            if (item.阵营 == camp && item.家族 == family) to.Add((item.条目, family));
    }
}

using System.Globalization;

namespace Game.Frontend;

/// <summary>
/// A full roster made up for looking and testing while the real one is short: the almanac's entries repeated in
/// turn, each copy numbered in its name, so every copy keeps its unit's picture, card and family.
/// </summary>
public static class 满载图鉴条目
{
    /// <summary>As many entries of units (the sandbox's cards) as asked; the perk cards the almanac also pages stay out.</summary>
    public static List<图鉴条目> 生成单位(IReadOnlyList<图鉴条目> real, int count)
    {
        var units = new List<图鉴条目>();
        foreach (var e in real)
            if (e.单位?.Path.StartsWith(图鉴家族.单位前缀, StringComparison.Ordinal) == true) units.Add(e);
        return 生成(units, count);
    }

    public static List<图鉴条目> 生成(IReadOnlyList<图鉴条目> real, int count)
    {
        var made = new List<图鉴条目>(count);
        for (var i = 0; i < count && real.Count > 0; i++)
        {
            var e = real[i % real.Count];
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            made.Add(new 图鉴条目
            {
                单位 = e.单位,
                家族 = e.家族,
                简介 = e.简介 + " " + n,
                简介_英文 = e.简介_英文 + " " + n,
                属性 = e.属性,
                属性_英文 = e.属性_英文,
                描述 = e.描述,
                描述_英文 = e.描述_英文,
                抗性 = e.抗性,
                抗性_英文 = e.抗性_英文,
            });
        }
        return made;
    }
}

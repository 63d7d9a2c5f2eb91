using System.Globalization;
using Platform.Assets;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The zombie kinds a numbered level brings for the first time: those of its wave table that no wave table of an
/// earlier level holds, each with the first wave that sends it, in slot order. The final battle comes after every
/// numbered level; a level of a name of its own (a suburb, "关卡" and a word) after the final battle, so it names what
/// the road of numbered levels never sent. Any other battle (endless, a challenge, PvP) brings nothing new.
/// </summary>
public static class 新僵尸表
{
    public const string 关卡前缀 = "关卡";
    private const string 表前缀 = "刷怪器_";
    private const int 最终之战序号 = int.MaxValue - 1;
    private const int 郊外序号 = int.MaxValue;
    /// <summary>Numbered levels looked at before the final battle.</summary>
    private const int 最多关卡 = 99;

    public static List<(Template 模板, int 首波)> 本关(Engine engine, string 关卡)
    {
        var found = new List<(Template, int)>();
        if (序号(关卡) is not { } n || 波次表(engine, 关卡) is not { } table) return found;
        var earlier = new List<string>();
        var names = new List<string>();
        for (var k = 1; k < n && k <= 最多关卡; k++) names.Add(关卡前缀 + k.ToString(CultureInfo.InvariantCulture));
        if (n > 最终之战序号) names.Add(Mannger_UI管理器.最终之战关卡);
        foreach (var name in names)
        {
            if (波次表(engine, name) is not { } t) continue;
            foreach (var slot in 刷怪槽位.全部)
                if (slot.取敌人(t) is { } tpl && slot.取数量(t).Exists(c => c > 0) && !earlier.Contains(tpl.Path)) earlier.Add(tpl.Path);
        }
        foreach (var slot in 刷怪槽位.全部)
        {
            if (slot.取敌人(table) is not { } tpl || earlier.Contains(tpl.Path)) continue;
            var first = slot.取数量(table).FindIndex(c => c > 0) + 1;
            if (first <= 0) continue;
            // Two slots of one kind: the earlier wave of the two counts.
            var at = found.FindIndex(f => f.Item1.Path == tpl.Path);
            if (at < 0) found.Add((tpl, first));
            else if (first < found[at].Item2) found[at] = (tpl, first);
        }
        return found;
    }

    /// <summary>The level's place in the order: its number, the final battle after them, a level of a name of its own last, null for a battle of no level.</summary>
    public static int? 序号(string 关卡)
    {
        if (关卡 == Mannger_UI管理器.最终之战关卡) return 最终之战序号;
        if (!关卡.StartsWith(关卡前缀, StringComparison.Ordinal)) return null;
        if (关卡.Length == 关卡前缀.Length) return null;
        return int.TryParse(关卡.AsSpan(关卡前缀.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 郊外序号;
    }

    private static Data_刷怪器? 波次表(Engine engine, string 关卡)
    {
        var path = 表前缀 + 关卡;
        return engine.Templates?.Exists(path) == true ? engine.ReadComponent<Data_刷怪器>(path) : null;
    }
}

using Platform.Logging;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>The shops' saved item states: a value outside the item's states is the player's loss of that one key only.</summary>
internal static class 商店存档
{
    /// <summary>The saved state under <paramref name="key"/>, 0 when absent or outside 0 to <paramref name="max"/> (logged).</summary>
    public static int 读状态(string key, int max)
    {
        var value = Settings.GetInt(key, 0);
        if (value >= 0 && value <= max) return value;
        Log.Warning($"shop: saved '{key}' is {value}, not a state from 0 to {max}; read as 0");
        return 0;
    }

    public static void 写(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Save();
    }

    /// <summary>
    /// A damaged save is read as one owned item in use: the one marked in use, when it is the only one (the in-use
    /// key then names it); else, with none or several marked, the first owned item, or none. Every owned item stays
    /// owned. Items are 0 not owned, 1 owned, 2 in use under <paramref name="键"/> of their id.
    /// </summary>
    public static void 校正在用(string 前缀, string 在用键, IEnumerable<int> ids, Func<int, string> 键)
    {
        var inUse = new List<int>();
        int first = -1;
        foreach (var id in ids)
        {
            var state = 读状态(键(id), SkinItem.使用中);
            if (state == SkinItem.使用中) inUse.Add(id);
            if (state != SkinItem.未拥有 && first < 0) first = id;
        }
        var saved = Settings.HasKey(在用键) ? Settings.GetInt(在用键, -1) : -1;
        if (inUse.Count == 1 ? saved == inUse[0] : inUse.Count == 0 && saved < 0) return;
        if (inUse.Count == 1) first = inUse[0];
        Log.Warning($"shop page {前缀}: the saved items in use ({string.Join(", ", inUse)}) and '{在用键}' ({saved}) disagree; item {first} is read as the one in use");
        foreach (var id in inUse) Settings.SetInt(键(id), SkinItem.已拥有);
        if (first >= 0)
        {
            Settings.SetInt(键(first), SkinItem.使用中);
            写(在用键, first);
        }
        else
        {
            Settings.DeleteKey(在用键);
            Settings.Save();
        }
    }
}

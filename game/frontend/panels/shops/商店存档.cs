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
}

using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Core;

/// <summary>
/// The level a battle scene plays when it is opened on its own (a test scene, a check run). When the saved "关卡"
/// names no level with a wave table (nothing saved, or a name left over from elsewhere), this level is written
/// there as the scene is created, before the HUD manager's set-up reads it; a playable saved level (one given on the
/// command line) is kept.
/// </summary>
public sealed class Data_关卡预设 : Component
{
    public string 关卡 = "";

    /// <summary>The scene plays only this level (a challenge): a saved numbered level does not replace its waves.</summary>
    public bool 固定;

    /// <summary>The level's title in both languages, for a level whose saved name is no title (empty: the name is shown).</summary>
    public string 标题 = "", 标题_英文 = "";

    /// <summary>The title of <paramref name="level"/> in the interface language, when this preset names it and has one.</summary>
    public string? 显示标题(string level) => level == 关卡 && 标题.Length > 0 ? AdShow.AdFanYi(标题, 标题_英文.Length > 0 ? 标题_英文 : 标题) : null;

    protected override void Awake()
    {
        if (string.IsNullOrEmpty(关卡)) return;
        var saved = Settings.GetString(Mannger_UI管理器.关卡键, "");
        if (!固定 && saved.Length > 0 && Engine.Templates?.Exists("刷怪器_" + saved) == true) return;
        // A saved level without a wave table of its own would silently play this scene's level instead: say so.
        if (!固定 && saved.Length > 0 && saved != 关卡) Log.Warning($"{Name}: the saved level '{saved}' has no wave table; '{关卡}' is played");
        Settings.SetString(Mannger_UI管理器.关卡键, 关卡);
    }
}

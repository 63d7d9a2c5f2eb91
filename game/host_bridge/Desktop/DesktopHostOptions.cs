using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Logging;
using Platform.Settings;

namespace Game.HostBridge.Desktop;

/// <summary>
/// How the desktop host behaves, from an optional JSON file beside the settings file ("desktop-host.json"):
/// "channel" (the channel object it answers with), "videoSeconds" (how long a watched video takes),
/// "videoSucceeds" (false makes every watched video fail), "privacyText", "askPrivacy" (false: the host never asks
/// for the privacy consent), "operateSeconds" (how often the host starts an operate event; 0 never, F7 and F8 still do)
/// and "adSeconds" (the least real time before the first native ad and between two full ones; negative: no ads); both
/// are off in a run without a window unless set. A missing file gives the defaults;
/// a bad value or an unknown field is logged with the file and field named and left at its default.
/// </summary>
public sealed class DesktopHostOptions
{
    public const string FileName = "desktop-host.json";

    /// <summary>
    /// What a desktop build allows: the privacy button, a quit confirmation and the icon ad's place (the desktop host
    /// sends an icon ad of the game's own); no more-games page, no account, no side bar.
    /// </summary>
    public const string DefaultChannel =
        """{"channelName":"other","platform":"Pc","mail":"","moreGames":false,"ysclBtn":true,"showMail":false,"showAdIcon":true,"showLogout":false,"showExit":true,"showSideCard":false,"safeSize":0}""";

    public string ChannelJson { get; set; } = DefaultChannel;
    public float VideoSeconds { get; set; } = 1f;
    public bool VideoSucceeds { get; set; } = true;
    public string PrivacyText { get; set; } = "隐私政策：本游戏不收集任何个人信息。\nPrivacy policy: this game collects no personal data.";

    /// <summary>Asks for the privacy consent when the game reports it is ready.</summary>
    public bool AskPrivacy { get; set; } = true;

    /// <summary>
    /// Real seconds between two operate events the host starts on its own; 0 turns the schedule off. A due event waits
    /// until the game welcomes it (on a menu). Unset: 300 with a window, off without one (a headless run has nobody to
    /// close an event).
    /// </summary>
    public float? OperateSeconds { get; set; }

    /// <summary>
    /// Real seconds before the first native ad and between two full ones; negative: the host sends none. Unset: 90
    /// with a window, none without one.
    /// </summary>
    public float? AdSeconds { get; set; }

    public const float WindowOperateSeconds = 300f;
    public const float WindowAdSeconds = 90f;

    /// <summary>The native ads the host sends; the shipped ones unless set.</summary>
    public DesktopAds? Ads { get; set; }

    public static string DefaultPath()
        => Path.Combine(Path.GetDirectoryName(SettingsStore.DefaultPath()) ?? ".", FileName);

    public static DesktopHostOptions Load(string path)
    {
        var o = new DesktopHostOptions();
        if (!File.Exists(path)) return o;
        JsonObject? root;
        try { root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject; }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: cannot be read ({e.Message}); desktop host defaults used");
            return o;
        }
        if (root == null)
        {
            Log.Error($"{path}: the top level is not an object; desktop host defaults used");
            return o;
        }
        foreach (var (key, value) in root)
        {
            var ok = key switch
            {
                "channel" => Set(value is JsonObject, () => o.ChannelJson = value!.ToJsonString()),
                "videoSeconds" => Set(TryNumber(value, out var s) && s >= 0 && s <= 60, () => o.VideoSeconds = (float)s),
                "videoSucceeds" => Set(value?.GetValueKind() is JsonValueKind.True or JsonValueKind.False, () => o.VideoSucceeds = value!.GetValue<bool>()),
                "askPrivacy" => Set(value?.GetValueKind() is JsonValueKind.True or JsonValueKind.False, () => o.AskPrivacy = value!.GetValue<bool>()),
                "operateSeconds" => Set(TryNumber(value, out var t) && t >= 0 && t <= 86400, () => o.OperateSeconds = (float)t),
                "adSeconds" => Set(TryNumber(value, out var a) && a >= -1 && a <= 86400, () => o.AdSeconds = (float)a),
                "privacyText" => Set(value?.GetValueKind() == JsonValueKind.String, () => o.PrivacyText = value!.GetValue<string>()),
                _ => (bool?)null,
            };
            if (ok == null) Log.Error($"{path}: unknown field '{key}' ignored");
            else if (ok == false) Log.Error($"{path}: field '{key}' has a bad value; default kept");
        }
        return o;
    }

    private static bool? Set(bool valid, Action apply)
    {
        if (valid) apply();
        return valid;
    }

    private static bool TryNumber(JsonNode? node, out double value)
    {
        value = 0;
        return node?.GetValueKind() == JsonValueKind.Number && node.AsValue().TryGetValue(out value);
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Assets;
using Platform.Logging;

namespace Game.HostBridge.Desktop;

/// <summary>
/// The native ads the desktop host hands the game, for the game's own modes and levels: "native" (the full ad) and
/// "icon" (the icon ad), each a list of ad records as a phone host sends them, shown by turns. The file ships under
/// assets/; a bad record is logged and left out.
/// </summary>
public sealed class DesktopAds
{
    public const string File = "主机/广告.json";

    private int _nextNative;
    private int _nextIcon;

    public List<string> Native { get; } = new();
    public List<string> Icon { get; } = new();

    /// <summary>The ads of the shipped file; none (logged) without it.</summary>
    public static DesktopAds Shipped()
    {
        var root = AssetRoot.Find();
        var path = root == null ? null : Path.Combine(root, File);
        if (path == null || !System.IO.File.Exists(path))
        {
            Log.Warning($"desktop host: no ad file {File}; the host sends no native ads");
            return new DesktopAds();
        }
        return Parse(System.IO.File.ReadAllText(path), path);
    }

    public static DesktopAds Parse(string json, string what = "desktop ads")
    {
        var ads = new DesktopAds();
        JsonObject? root;
        try { root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }) as JsonObject; }
        catch (JsonException e)
        {
            Log.Error($"{what}: cannot be read ({e.Message}); no native ads");
            return ads;
        }
        Take(root?["native"], ads.Native, what);
        Take(root?["icon"], ads.Icon, what);
        return ads;
    }

    private static void Take(JsonNode? list, List<string> into, string what)
    {
        if (list is not JsonArray array) return;
        foreach (var item in array)
        {
            var text = item?.ToJsonString() ?? "";
            if (VEKNaviteAdData.Parse(text)?.Shown != null) into.Add(text);
            else Log.Error($"{what}: an ad record with no ad to show left out");
        }
    }

    /// <summary>The next full ad by turns, or null when there is none.</summary>
    public string? NextNative() => Next(Native, ref _nextNative);

    public string? NextIcon() => Next(Icon, ref _nextIcon);

    private static string? Next(List<string> list, ref int next)
    {
        if (list.Count == 0) return null;
        var ad = list[next % list.Count];
        next = (next + 1) % list.Count;
        return ad;
    }
}

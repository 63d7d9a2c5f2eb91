using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Assets;
using Platform.Logging;

namespace Game.HostBridge.Desktop;

/// <summary>
/// The native ads the desktop host hands the game, for the game's own modes and levels: "native" (the full ad) and
/// "icon" (the icon ad), each a list of ad records as a phone host sends them, shown by turns. The file ships under
/// assets/; a bad record is logged and left out. An ad item may carry its texts in English too, under "english"
/// (title, source, clickBtnTxt, desc); the host sends the ad in the game's language, as a phone host would.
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

    /// <summary>What is wrong with an ad file: records left out, and pictures that are neither shipped nor https.</summary>
    public static List<string> Problems(string json, Func<string, bool> shipped)
    {
        var problems = new List<string>();
        var ads = Parse(json, "ad file", problems);
        foreach (var text in ads.Native.Concat(ads.Icon))
        {
            var item = VEKNaviteAdData.Parse(text)!.Shown!;
            foreach (var address in (item.imgUrlList ?? []).Append(item.icon ?? ""))
            {
                if (address.Length == 0 || address.StartsWith("https://", StringComparison.Ordinal)) continue;
                if (!address.StartsWith(AdPictureLoader.AssetScheme, StringComparison.Ordinal) || !shipped(address[AdPictureLoader.AssetScheme.Length..]))
                    problems.Add($"ad {item.adId}: picture '{address}' is not shipped");
            }
        }
        return problems;
    }

    public static DesktopAds Parse(string json, string what = "desktop ads") => Parse(json, what, null);

    private static DesktopAds Parse(string json, string what, List<string>? problems)
    {
        var ads = new DesktopAds();
        JsonObject? root;
        try { root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }) as JsonObject; }
        catch (JsonException e)
        {
            Log.Error($"{what}: cannot be read ({e.Message}); no native ads");
            problems?.Add(e.Message);
            return ads;
        }
        Take(root?["native"], ads.Native, what, problems);
        Take(root?["icon"], ads.Icon, what, problems);
        return ads;
    }

    private static void Take(JsonNode? list, List<string> into, string what, List<string>? problems)
    {
        if (list is not JsonArray array) return;
        foreach (var item in array)
        {
            var text = item?.ToJsonString() ?? "";
            if (VEKNaviteAdData.Parse(text)?.Shown != null)
            {
                into.Add(text);
                continue;
            }
            Log.Error($"{what}: an ad record with no ad to show left out");
            problems?.Add($"an ad record with no ad to show: {Log.Quote(text)}");
        }
    }

    /// <summary>The next full ad by turns, in the game's language, or null when there is none.</summary>
    public string? NextNative() => InLanguage(Next(Native, ref _nextNative), 界面语言.中文);

    public string? NextIcon() => InLanguage(Next(Icon, ref _nextIcon), 界面语言.中文);

    /// <summary>The record with its items' texts in Chinese (as written) or in English (from "english" where given).</summary>
    public static string? InLanguage(string? record, bool chinese)
    {
        if (record == null || JsonNode.Parse(record) is not JsonObject root) return record;
        if (root["adList"] is JsonArray items)
        {
            foreach (var item in items.OfType<JsonObject>())
            {
                if (item["english"] is JsonObject english && !chinese)
                    foreach (var (key, value) in english)
                        if (key is "title" or "source" or "clickBtnTxt" or "desc") item[key] = value?.DeepClone();
                item.Remove("english");
            }
        }
        return root.ToJsonString();
    }

    private static string? Next(List<string> list, ref int next)
    {
        if (list.Count == 0) return null;
        var ad = list[next % list.Count];
        next = (next + 1) % list.Count;
        return ad;
    }
}

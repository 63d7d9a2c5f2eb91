using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Game.Tests.Frontend;

/// <summary>
/// Every zombie the night battles send stands out from the night's backdrop: one of the colours that make its
/// silhouette (its coat or hood, its metal, wood, frame or paper) or its outline differs in brightness from the
/// backdrop by a contrast of at least 2 (the ninja's black on the night sky was 1.1).
/// </summary>
public class NightFiguresTests
{
    private const double 最小对比 = 2.0;

    private static readonly string[] 轮廓色 = ["coat", "hood", "metal", "wood", "frame", "paper", "line"];

    /// <summary>The sneaking imp is drawn faint while it walks: hard to see on purpose.</summary>
    private static readonly string[] 有意隐身 = ["潜行小鬼"];

    private static readonly string Root = global::Game.GameSetup.OpenAssets()!.Root;

    // Columns: a night battle scene, the levels it plays.
    [Theory]
    [InlineData("场景_关卡_郊外黑夜", "关卡郊外黑夜")]
    [InlineData("场景_关卡_郊外黑夜本末倒置", "关卡本末倒置")]
    [InlineData("场景_关卡_前院黑夜", "关卡8 关卡9 关卡10 关卡11 关卡12 关卡13")]
    public void Every_zombie_of_a_night_battle_stands_out_from_its_backdrop(string scene, string levels)
    {
        var backdrop = Regex.Match(File.ReadAllText(Path.Combine(Root, "scenes", scene + ".json")), "\"Background\": \"(#[0-9a-fA-F]{6})\"").Groups[1].Value;
        Assert.NotEmpty(backdrop);
        var kinds = new List<string>();
        foreach (var level in levels.Split(' '))
            foreach (Match m in Regex.Matches(File.ReadAllText(Path.Combine(Root, "templates", "刷怪器_" + level + ".json")), "\"template\": \"obj_([^\"]+)\""))
                if (!kinds.Contains(m.Groups[1].Value)) kinds.Add(m.Groups[1].Value);
        Assert.NotEmpty(kinds);

        var dim = new List<string>();
        foreach (var kind in kinds.Except(有意隐身))
        {
            var template = File.ReadAllText(Path.Combine(Root, "templates", "obj_" + kind + ".json"));
            var armature = Regex.Match(template, "\"ArmatureName\": \"([^\"]+)\"") is { Success: true } a ? a.Groups[1].Value : kind;
            var palette = Palette(armature);
            var best = 轮廓色.Where(palette.ContainsKey).Select(k => Contrast(palette[k], backdrop)).DefaultIfEmpty(0).Max();
            if (best < 最小对比) dim.Add($"{kind} ({best:0.00})");
        }
        Assert.True(dim.Count == 0, "hard to see at night: " + string.Join(", ", dim));
    }

    // An armature's colours, its bases' first and its own over them.
    private static Dictionary<string, string> Palette(string armature)
    {
        var file = Path.Combine(Root, "armatures", armature + ".json");
        var colours = new Dictionary<string, string>();
        if (!File.Exists(file)) return colours;
        var node = JsonNode.Parse(File.ReadAllText(file), documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        if (node["base"]?.GetValue<string>() is { } b)
            foreach (var (k, v) in Palette(b)) colours[k] = v;
        if (node["palette"] is JsonObject own)
            foreach (var (k, v) in own)
                if (v?.GetValue<string>() is { } c && c.StartsWith('#')) colours[k] = c;
        return colours;
    }

    private static double Contrast(string a, string b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(string hex)
    {
        double Channel(int at)
        {
            var c = int.Parse(hex.AsSpan(1 + at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255.0;
            return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(0) + 0.7152 * Channel(2) + 0.0722 * Channel(4);
    }
}

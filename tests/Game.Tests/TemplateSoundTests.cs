/*
 * Checks that sound names found in the JSON templates and in the C# sources lead to existing
 * files. Both tests walk a folder tree, turn each name into a path through 输出.音效路径 and
 * SoundFiles.Resolve, and gather the failures, so that one run reports them all. Clips supplies
 * the names from a template's JSON tree, and the CodeClip pattern finds them in source text.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Core;
using Platform.Audio;

namespace Game.Tests;

/// <summary>
/// Every clip a template names in a sound list ("音效…"), and every clip the code names in a literal, ships as a
/// file: a misspelt name would only ever be silent, which no battle test notices.
/// </summary>
public class TemplateSoundTests
{
    /// <summary>
    /// Without these options the parser throws on a template that holds comments or trailing
    /// commas.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    [Fact]
    public void Every_sound_a_template_names_is_shipped()
    {
        var folder = Path.Combine(SoundFiles.AssetsRoot!, "templates");
        var missing = new List<string>();
        var named = 0;
        // Ordinal order keeps the failure list the same whatever order the file system returns.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Clips reads the document lazily, so its results must be used up before the document
            // is disposed at the end of this pass.
            using var doc = JsonDocument.Parse(File.ReadAllText(file), Options);
            foreach (var clip in Clips(doc.RootElement))
            {
                named++;
                if (!File.Exists(SoundFiles.Resolve(输出.音效路径(clip))))
                    missing.Add($"{Path.GetRelativePath(folder, file)}: {clip}");
            }
        }
        // Comes first because a walk that finds nothing would leave the missing list empty and
        // pass.
        Assert.True(named > 0, "no template names a sound; the walk over the templates is broken");
        Assert.Empty(missing);
    }

    /// <summary>A clip the code names in a literal: one handed to <c>输出_音效</c>, or a "Sounds/…" path.</summary>
    private static readonly Regex CodeClip = new(@"输出_音效\(""([^""]+)""\)|""(Sounds/[^""]+)""", RegexOptions.Compiled);

    [Fact]
    public void Every_sound_the_code_names_literally_is_shipped()
    {
        // The source folders are looked up beside the assets folder, under its parent.
        var repo = Path.GetDirectoryName(Path.GetFullPath(SoundFiles.AssetsRoot!))!;
        var missing = new List<string>();
        var named = 0;
        foreach (var folder in new[] { "game", "desktop" })
            foreach (var file in Directory.EnumerateFiles(Path.Combine(repo, folder), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                // Build output under obj is not the game's own source.
                if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
                foreach (Match m in CodeClip.Matches(File.ReadAllText(file)))
                {
                    // Just one group matches at a time: the argument of 输出_音效, or a bare
                    // "Sounds/…" literal. A "Sounds/…" path handed to 输出_音效 is taken by the first
                    // alternative, so it counts once.
                    var clip = m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value;
                    named++;
                    if (!File.Exists(SoundFiles.Resolve(输出.音效路径(clip))))
                        missing.Add($"{Path.GetRelativePath(repo, file)}: {clip}");
                }
            }
        Assert.True(named > 0, "no code names a sound; the walk over the sources is broken");
        Assert.Empty(missing);
    }

    /// <summary>The strings of every property named "音效…", at any depth.</summary>
    private static IEnumerable<string> Clips(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Array)
        {
            // Array items are searched for objects; a bare string here yields nothing, since no
            // sound property names it.
            foreach (var item in e.EnumerateArray())
                foreach (var clip in Clips(item))
                    yield return clip;
            yield break;
        }
        if (e.ValueKind != JsonValueKind.Object) yield break;
        foreach (var p in e.EnumerateObject())
        {
            if (p.Name.StartsWith("音效", StringComparison.Ordinal))
            {
                // The value may be one string or a list; empty strings and items of other kinds
                // are passed over.
                if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: > 0 } one) yield return one;
                if (p.Value.ValueKind == JsonValueKind.Array)
                    foreach (var item in p.Value.EnumerateArray())
                        if (item.ValueKind == JsonValueKind.String && item.GetString() is { Length: > 0 } clip)
                            yield return clip;
                // A sound property is not searched any deeper.
                continue;
            }
            // Other properties are descended into, so a list nested in components or children is
            // found too.
            foreach (var clip in Clips(p.Value))
                yield return clip;
        }
    }
}

using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tests.Docs;

/// <summary>
/// Finds the relative links and pictures of a Markdown file that lead nowhere: a file or folder that is not there, or
/// an anchor that no heading of the target file makes. Web links and text in code are not links.
/// </summary>
public static partial class MarkdownLinks
{
    /// <summary>The broken links of <paramref name="text"/>, a file in folder <paramref name="folder"/>, each as written.</summary>
    public static List<string> Broken(string text, string folder, Func<string, string?> readFile)
    {
        var broken = new List<string>();
        foreach (var target in Targets(text))
        {
            if (IsExternal(target)) continue;
            var bare = target.StartsWith('<') ? target[1..^1] : target;
            var hash = bare.IndexOf('#', StringComparison.Ordinal);
            var pathPart = Uri.UnescapeDataString(hash < 0 ? bare : bare[..hash]);
            var anchor = hash < 0 ? null : bare[(hash + 1)..];
            var full = pathPart.Length == 0 ? null : Path.GetFullPath(Path.Combine(folder, pathPart));
            if (full != null && !File.Exists(full) && !Directory.Exists(full))
            {
                broken.Add(target);
                continue;
            }
            if (string.IsNullOrEmpty(anchor)) continue;
            var targetText = full == null ? text : full.EndsWith(".md", StringComparison.OrdinalIgnoreCase) ? readFile(full) : null;
            if (targetText != null && !Anchors(targetText).Contains(anchor)) broken.Add(target);
        }
        return broken;
    }

    private static bool IsExternal(string target) =>
        target.Contains("://", StringComparison.Ordinal) || target.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase);

    /// <summary>Every link and picture target outside code, in order.</summary>
    public static IEnumerable<string> Targets(string text)
    {
        foreach (var line in Prose(text))
            foreach (Match m in LinkPattern().Matches(CodeSpan().Replace(line, "")))
                yield return m.Groups["target"].Value;
    }

    /// <summary>The lines outside fenced code.</summary>
    private static IEnumerable<string> Prose(string text)
    {
        var fenced = false;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal))
            {
                fenced = !fenced;
                continue;
            }
            if (!fenced) yield return line;
        }
    }

    /// <summary>The anchors a file's headings make, as a Markdown renderer names them (lower case, punctuation dropped, spaces to hyphens, repeats numbered).</summary>
    public static HashSet<string> Anchors(string text)
    {
        var anchors = new HashSet<string>(StringComparer.Ordinal);
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var line in Prose(text))
        {
            var m = HeadingPattern().Match(line);
            if (!m.Success) continue;
            var slug = new StringBuilder();
            foreach (var c in m.Groups["title"].Value.Trim().ToLowerInvariant())
                if (char.IsLetterOrDigit(c) || c == '-' || c == '_') slug.Append(c);
                else if (c == ' ') slug.Append('-');
            var name = slug.ToString();
            counts.TryGetValue(name, out var seen);
            counts[name] = seen + 1;
            anchors.Add(seen == 0 ? name : $"{name}-{seen}");
        }
        return anchors;
    }

    // A link or picture: [text](target) or ![alt](target), the target up to a space (a title may follow) or the bracket.
    [GeneratedRegex(@"!?\[[^\]]*\]\((?<target><[^>]*>|[^)\s]+)(\s+""[^""]*"")?\)")]
    private static partial Regex LinkPattern();

    [GeneratedRegex(@"`[^`]*`")]
    private static partial Regex CodeSpan();

    [GeneratedRegex(@"^#{1,6}\s+(?<title>.+?)\s*#*$")]
    private static partial Regex HeadingPattern();
}

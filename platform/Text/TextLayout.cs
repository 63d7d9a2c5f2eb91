using System.Numerics;
using System.Text;
using Platform.Rendering;

namespace Platform.Text;

/// <summary>
/// Line breaking and alignment for a block of text. Latin words break at spaces (a word longer than the line is
/// cut by characters); Chinese text may break between any two characters, except that closing punctuation never
/// starts a line and opening punctuation never ends one. "\n" always breaks.
/// </summary>
public static class TextLayout
{
    // Characters that stay with the text before them.
    private const string NoBreakBefore = "，。、！？：；）】》」』〉”’…%％,.!?:;)]}";
    // Characters that stay with the text after them.
    private const string NoBreakAfter = "（【《「『〈“‘([{";

    /// <summary>
    /// Breaks <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/> as measured by
    /// <paramref name="measure"/> (a width in the same units). Without <paramref name="wrap"/>, or with a width of 0
    /// or less, only "\n" breaks.
    /// </summary>
    public static List<TextLine> Wrap(string? text, float maxWidth, Func<string, float> measure, bool wrap = true)
    {
        var lines = new List<TextLine>();
        if (string.IsNullOrEmpty(text)) return lines;
        var paragraphs = text.Replace("\r\n", "\n").Split('\n');
        foreach (var para in paragraphs)
        {
            if (!wrap || maxWidth <= 0 || !float.IsFinite(maxWidth))
            {
                lines.Add(new TextLine(para, measure(para)));
                continue;
            }
            WrapParagraph(para, maxWidth, measure, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string para, float maxWidth, Func<string, float> measure, List<TextLine> lines)
    {
        var line = new StringBuilder();
        var wrapped = false;
        foreach (var token in Tokens(para))
        {
            if (line.Length > 0)
            {
                if (measure((line + token).TrimEnd()) <= maxWidth)
                {
                    line.Append(token);
                    continue;
                }
                Emit(line, measure, lines);
                wrapped = true;
            }
            // Spaces where a line was broken are dropped; an indent at the start of a paragraph stays.
            var t = wrapped ? token.TrimStart() : token;
            if (t.Length == 0) continue;
            line.Append(t);
            if (measure(t.TrimEnd()) > maxWidth)
            {
                SplitOverlong(line, maxWidth, measure, lines);
                wrapped = true;
            }
        }
        // An empty paragraph still takes a line (a blank line between two breaks).
        Emit(line, measure, lines, always: !wrapped);
    }

    // Cuts a line that holds one token wider than the line into full lines, keeping the rest in the builder.
    private static void SplitOverlong(StringBuilder line, float maxWidth, Func<string, float> measure, List<TextLine> lines)
    {
        var text = line.ToString();
        line.Clear();
        var current = new StringBuilder();
        foreach (var r in text.EnumerateRunes())
        {
            var s = r.ToString();
            if (current.Length > 0 && measure(current + s) > maxWidth) Emit(current, measure, lines);
            current.Append(s);
        }
        line.Append(current);
    }

    private static void Emit(StringBuilder line, Func<string, float> measure, List<TextLine> lines, bool always = false)
    {
        var s = line.ToString().TrimEnd();
        line.Clear();
        if (s.Length == 0 && !always) return;
        lines.Add(new TextLine(s, measure(s)));
    }

    /// <summary>Break units: a Latin word with its trailing spaces, or one Chinese character, with punctuation glued on.</summary>
    internal static List<string> Tokens(string para)
    {
        var raw = new List<string>();
        var word = new StringBuilder();
        foreach (var r in para.EnumerateRunes())
        {
            var s = r.ToString();
            if (Rune.IsWhiteSpace(r))
            {
                word.Append(s);
                continue;
            }
            var wordEndsInSpace = word.Length > 0 && char.IsWhiteSpace(word[^1]);
            if (IsWide(r))
            {
                if (word.Length > 0) { raw.Add(word.ToString()); word.Clear(); }
                raw.Add(s);
                continue;
            }
            if (wordEndsInSpace) { raw.Add(word.ToString()); word.Clear(); }
            word.Append(s);
        }
        if (word.Length > 0) raw.Add(word.ToString());

        var tokens = new List<string>();
        var pendingOpen = "";
        foreach (var t in raw)
        {
            if (t.Length > 0 && NoBreakBefore.Contains(t[0]) && tokens.Count > 0 && !char.IsWhiteSpace(tokens[^1][^1]))
            {
                tokens[^1] += t;
                continue;
            }
            var full = pendingOpen + t;
            pendingOpen = "";
            if (IsOnlyOpeners(full)) { pendingOpen = full; continue; }
            tokens.Add(full);
        }
        if (pendingOpen.Length > 0) tokens.Add(pendingOpen);
        return tokens;
    }

    private static bool IsOnlyOpeners(string s)
    {
        foreach (var c in s) if (!NoBreakAfter.Contains(c)) return false;
        return s.Length > 0;
    }

    /// <summary>Chinese, Japanese and Korean characters and full-width forms: each may stand alone on a line break.</summary>
    public static bool IsWide(Rune r)
    {
        var v = r.Value;
        return v is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;
    }

    /// <summary>
    /// Top-left corner of each line inside <paramref name="box"/> (pixels, y down), for lines of
    /// <paramref name="lineHeight"/> aligned as asked. Lines wider or taller than the box overflow it.
    /// </summary>
    public static List<Vector2> Place(IReadOnlyList<TextLine> lines, RectF box, float lineHeight, TextAlign align, VerticalAlign vertical)
    {
        var total = lines.Count * lineHeight;
        var top = vertical switch
        {
            VerticalAlign.Middle => box.Y + (box.Height - total) / 2f,
            VerticalAlign.Bottom => box.Bottom - total,
            _ => box.Y,
        };
        var result = new List<Vector2>(lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            var w = lines[i].Width;
            var x = align switch
            {
                TextAlign.Center => box.X + (box.Width - w) / 2f,
                TextAlign.Right => box.Right - w,
                _ => box.X,
            };
            result.Add(new Vector2(x, top + i * lineHeight));
        }
        return result;
    }
}

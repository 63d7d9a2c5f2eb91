using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// A text of a picture, centred vertically on <see cref="Position"/> (its left end, centre or right end by
/// <see cref="Align"/>); "\n" starts a line. It may be written once per language, and shows the variant of the
/// library's current language (the first one when none matches).
/// </summary>
public sealed class PictureText
{
    /// <summary>Language code and text; a text written for every language has the code "".</summary>
    public required IReadOnlyList<KeyValuePair<string, string>> Variants { get; init; }
    /// <summary>Line height in picture pixels.</summary>
    public required float FontSize { get; init; }
    public Color Color { get; init; } = Color.White;
    public Color? Outline { get; init; }
    public float OutlineWidth { get; init; }
    public Color? Shadow { get; init; }
    /// <summary>Picture pixels, y up.</summary>
    public Vector2 ShadowOffset { get; init; }
    public Vector2 Position { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    /// <summary>A wider text is drawn smaller until it fits; 0 lets it run.</summary>
    public float MaxWidth { get; init; }

    public string For(string? language) => Variants.Count > 0 ? Variants[VariantFor(language)].Value : "";

    /// <summary>The lines of <see cref="For"/>, split once per language and kept, so drawing them makes nothing new.</summary>
    public string[] LinesFor(string? language)
    {
        if (Variants.Count == 0) return [];
        var i = VariantFor(language);
        _lines ??= new string[Variants.Count][];
        return _lines[i] ??= Variants[i].Value.Split('\n');
    }

    private string[][]? _lines;

    private int VariantFor(string? language)
    {
        for (var i = 0; i < Variants.Count; i++)
            if (string.Equals(Variants[i].Key, language, StringComparison.OrdinalIgnoreCase)) return i;
        return 0;
    }
}

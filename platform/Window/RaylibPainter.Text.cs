using System.Diagnostics;
using System.Numerics;
using Platform.Logging;
using Platform.Rendering;
using Platform.Text;
using Raylib_cs;
using Color = Platform.Mathx.Color;

namespace Platform.Window;

/// <summary>
/// Text through one font atlas. The atlas holds only the characters of <see cref="GlyphCollector.Shared"/>, which
/// gathers every text of the assets and the game's code; it is built at a base size and drawn scaled with smooth
/// filtering. The gathering takes a while, so it runs beside the start-up and the first frames, whose atlas holds
/// only what they draw (a frame that meets a new character is drawn again with it, before it is shown); once the
/// gathering is done the atlas is rebuilt with all of it. A character that shows up after that is added to the set
/// and the atlas is rebuilt before the next frame (logged, since it means a text escaped the gathering).
/// Position is the top of the first line: its left end, centre or right end by <c>align</c>; "\n" starts a line
/// one size lower; size is the line height in pixels.
/// </summary>
internal sealed partial class RaylibPainter
{
    private const int FontBaseSize = 48;

    private Font _font;
    private bool _fontLoaded;
    private bool _fontIsBuiltIn;
    private readonly Task<GlyphCollector> _startupTexts = Task.Run(() =>
    {
        var texts = new GlyphCollector();
        texts.AddStartupTexts(FontFiles.AssetsRoot);
        return texts;
    });
    private bool _startupTextsMerged;
    private int _fontBuilds;

    public int FontVersion => _fontBuilds;
    private int _fontVersion = -1;
    private HashSet<int> _fontGlyphs = new();
    private readonly System.Text.StringBuilder _fontLate = new();

    public unsafe void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left)
    {
        if (string.IsNullOrEmpty(text) || !(size > 0) || color.A <= 0) return;
        EnsureFont(text);
        var tint = TextTint(color);
        if (text.IndexOf('\n') < 0)
            fixed (byte* one = Utf8(text))
                if (KeptText(text, one, position, size, align, tint)) return;
        // Into a picture, after the shapes held back before it, blended as they are there.
        var picture = _inPicture && NativeBegin();
        if (!picture) ClearNow();
        var y = position.Y;
        for (var start = 0; start <= text.Length;)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            if (end > start)
            {
                fixed (byte* line = Utf8(text.AsSpan(start, end - start)))
                {
                    var w = Raylib.MeasureTextEx(_font, (sbyte*)line, size, 0).X;
                    var x = align switch
                    {
                        TextAlign.Center => position.X - w / 2f,
                        TextAlign.Right => position.X - w,
                        _ => position.X,
                    };
                    Covers(w * size);
                    // Whole pixels keep the glyph edges sharp.
                    Raylib.DrawTextEx(_font, (sbyte*)line, new Vector2(MathF.Round(x), MathF.Round(y)), size, 0, tint);
                }
            }
            y += size;
            start = end + 1;
        }
        NativeEnd(picture);
    }

    private byte[] _utf8 = new byte[256];

    /// <summary>
    /// The line as the window library reads text, in one buffer kept for every call: the library's string overloads
    /// make a new copy each time, which a drawn frame did for every label.
    /// </summary>
    private byte[] Utf8(ReadOnlySpan<char> line)
    {
        var need = System.Text.Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        if (_utf8.Length < need) _utf8 = new byte[Math.Max(need, 2 * _utf8.Length)];
        _utf8[System.Text.Encoding.UTF8.GetBytes(line, _utf8)] = 0;
        return _utf8;
    }

    public unsafe Vector2 MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text) || !(size > 0)) return Vector2.Zero;
        EnsureFont(text);
        var width = 0f;
        var lines = 0;
        for (var start = 0; start <= text.Length;)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            lines++;
            if (end > start)
                fixed (byte* line = Utf8(text.AsSpan(start, end - start)))
                    width = MathF.Max(width, Raylib.MeasureTextEx(_font, (sbyte*)line, size, 0).X);
            start = end + 1;
        }
        return new Vector2(width, lines * size);
    }

    /// <summary>True while the start-up texts are being gathered and the atlas lacks a character drawn meanwhile.</summary>
    internal bool FontBehindEarly => !_startupTextsMerged && _fontLoaded && !_fontIsBuiltIn && GlyphCollector.Shared.Version != _fontVersion;

    /// <summary>Rebuilds the atlas if characters were collected since it was built; called between frames.</summary>
    internal void RefreshFont()
    {
        MergeStartupTexts();
        if (!_fontLoaded || _fontIsBuiltIn || GlyphCollector.Shared.Version == _fontVersion) return;
        // Until the gathering is merged, what the early frames meet is kept, to be sifted against it.
        if (_startupTextsMerged)
        {
            if (_fontLate.Length > 0) Log.Info($"font: rebuilding for characters not collected at start-up: {_fontLate}");
            _fontLate.Clear();
        }
        LoadFont();
    }

    /// <summary>
    /// Adds to an early atlas what its frame met, and no more, so the frame can be drawn again soon; called once what
    /// the frame drew has been sent out.
    /// </summary>
    internal void CatchUpEarlyFont()
    {
        if (FontBehindEarly) LoadFont();
    }

    private void MergeStartupTexts()
    {
        // Not before the first atlas: the first frame shows with what it draws, the whole set comes after.
        if (_startupTextsMerged || !_fontLoaded || !_startupTexts.IsCompleted) return;
        _startupTextsMerged = true;
        if (!_startupTexts.IsCompletedSuccessfully)
        {
            Log.Error($"font: the start-up texts could not be gathered ({_startupTexts.Exception?.GetBaseException().Message}); characters join the atlas as they are drawn");
            return;
        }
        var gathered = _startupTexts.Result;
        // What the early frames met that the gathering lacks escaped it, as a character met later would.
        foreach (var r in _fontLate.ToString().EnumerateRunes())
            if (gathered.Contains(r.Value)) _fontLate.Replace(r.ToString(), "");
        GlyphCollector.Shared.Add(string.Concat(gathered.Codepoints().Select(char.ConvertFromUtf32)));
    }

    private void EnsureFont(string text)
    {
        if (!_fontLoaded) LoadFont();
        if (_fontIsBuiltIn) return;
        foreach (var r in text.EnumerateRunes())
        {
            if (r.Value < 32 || _fontGlyphs.Contains(r.Value)) continue;
            if (GlyphCollector.Shared.Add(r.ToString()) > 0) _fontLate.Append(r.ToString());
        }
    }

    private void LoadFont()
    {
        var glyphs = GlyphCollector.Shared;
        if (_fontLoaded && !_fontIsBuiltIn) Raylib.UnloadFont(_font);
        _fontLoaded = true;
        _fontBuilds++;
        var version = glyphs.Version;
        var codepoints = glyphs.Codepoints();
        var path = FontFiles.FontPath;
        if (path == null || !File.Exists(path))
        {
            Log.Error($"font: {FontFiles.DefaultFont} not found under an assets folder; Chinese text will not show");
            UseBuiltInFont();
            return;
        }
        var watch = Stopwatch.StartNew();
        var font = Raylib.LoadFontEx(path, FontBaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            Log.Error($"font: {path} did not load; Chinese text will not show");
            UseBuiltInFont();
            return;
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        _font = font;
        _fontIsBuiltIn = false;
        _fontGlyphs = new HashSet<int>(codepoints);
        _fontVersion = version;
        Log.Info($"font: {codepoints.Length} glyphs at {FontBaseSize} px in a {font.Texture.Width}x{font.Texture.Height} atlas, {watch.ElapsedMilliseconds} ms");
    }

    private void UseBuiltInFont()
    {
        _font = Raylib.GetFontDefault();
        _fontIsBuiltIn = true;
    }

    private static Raylib_cs.Color TextTint(Color c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.A * 255f), 0, 255));
}

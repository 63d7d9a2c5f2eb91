/*
 * Reads just enough of a TrueType-style font file to measure text without drawing it. Game builds
 * one shared instance on first use and is null when there is no font path or file, so callers such
 * as LayoutCheck test it before measuring. The constructor finds the tables, loads the units per
 * em and the advances, then has ReadCharacterMap fill the map from code point to glyph; Measure
 * only looks things up in these.
 */
using System.Buffers.Binary;
using System.Text;
using Platform.Text;

namespace Game.Tests.Frontend.Layout;

/// <summary>
/// Advance widths of the game's UI font, read from its character map and horizontal metrics, so a headless test
/// measures a line as the window draws it. Characters the font lacks measure as a full-width box, as a fallback
/// glyph would.
/// </summary>
internal sealed class FontMetrics
{
    private static readonly Lazy<FontMetrics?> Shared = new(() => FontFiles.FontPath is { } path && File.Exists(path) ? new FontMetrics(File.ReadAllBytes(path)) : null);

    private readonly float _unitsPerEm;
    private readonly ushort[] _advances;
    private readonly Dictionary<int, int> _glyphs = new();

    public static FontMetrics? Game => Shared.Value;

    private FontMetrics(byte[] font)
    {
        var tables = new Dictionary<string, int>();
        var count = U16(font, 4);
        for (var i = 0; i < count; i++)
        {
            // The table directory follows a 12-byte header in records of 16 bytes, with the tag
            // first and the table's offset at byte 8: record 2 starts at 44 and its offset is at
            // 52.
            var record = 12 + 16 * i;
            tables[Encoding.ASCII.GetString(font, record, 4)] = (int)U32(font, record + 8);
        }
        _unitsPerEm = U16(font, tables["head"] + 18);
        var metrics = U16(font, tables["hhea"] + 34);
        _advances = new ushort[metrics];
        // Each entry is four bytes, the advance and then a side bearing that is skipped.
        for (var i = 0; i < metrics; i++) _advances[i] = U16(font, tables["hmtx"] + 4 * i);
        ReadCharacterMap(font, tables["cmap"]);
    }

    /// <summary>The width of <paramref name="text"/> drawn at <paramref name="px"/> pixels a line.</summary>
    public float Measure(string text, float px)
    {
        var units = 0f;
        // Runes, not chars, so a surrogate pair counts as one character. Glyphs beyond the last
        // stored advance share that last one.
        foreach (var r in text.EnumerateRunes())
            units += _glyphs.TryGetValue(r.Value, out var glyph) ? _advances[Math.Min(glyph, _advances.Length - 1)] : _unitsPerEm;
        // Font units become pixels here: 1500 units at 1000 per em and 20 px give 30.
        return units / _unitsPerEm * px;
    }

    private void ReadCharacterMap(byte[] font, int cmap)
    {
        int? format4 = null, format12 = null;
        for (var i = 0; i < U16(font, cmap + 2); i++)
        {
            var record = cmap + 4 + 8 * i;
            var (platform, encoding) = (U16(font, record), U16(font, record + 2));
            var sub = cmap + (int)U32(font, record + 4);
            if (platform != 3 && platform != 0) continue;
            if (U16(font, sub) == 12) format12 = sub;
            else if (U16(font, sub) == 4 && encoding <= 1) format4 ??= sub;
        }
        // Format 12 is preferred because it reaches code points above 0xFFFF, which format 4
        // cannot hold.
        if (format12 is { } f12)
        {
            var groups = U32(font, f12 + 12);
            for (var g = 0; g < groups; g++)
            {
                var at = f12 + 16 + 12 * g;
                var (start, end, glyph) = (U32(font, at), U32(font, at + 4), U32(font, at + 8));
                // Glyphs run in step with the characters: a group starting at 65 with glyph 36
                // gives 67 glyph 38. The upper bound stops a group that runs past the last Unicode
                // code point.
                for (var c = start; c <= end && c < 0x110000; c++) _glyphs[(int)c] = (int)(glyph + c - start);
            }
        }
        else if (format4 is { } f4)
        {
            var segments = U16(font, f4 + 6) / 2;
            var ends = f4 + 14;
            // The extra 2 skips the padding word between the end codes and the start codes.
            var starts = ends + 2 * segments + 2;
            var deltas = starts + 2 * segments;
            var offsets = deltas + 2 * segments;
            for (var s = 0; s < segments; s++)
            {
                var (start, end) = (U16(font, starts + 2 * s), U16(font, ends + 2 * s));
                var delta = (short)U16(font, deltas + 2 * s);
                var offset = U16(font, offsets + 2 * s);
                // c is a ushort and would wrap to 0 after 0xFFFF, so a segment ending there would
                // never finish without the second test.
                for (var c = start; c <= end && c != 0xFFFF; c++)
                {
                    // Without an offset the glyph is the character plus delta, modulo 65536: 65
                    // with delta -29 gives 36. Otherwise the offset counts in bytes from its own
                    // slot in the offsets array.
                    var glyph = offset == 0 ? (c + delta) & 0xFFFF : U16(font, offsets + 2 * s + offset + 2 * (c - start));
                    if (offset != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                    // Glyph 0 means the font lacks the character; leaving it out of the map makes
                    // Measure use the full-width box.
                    if (glyph != 0) _glyphs[c] = glyph;
                }
            }
        }
    }

    /// <summary>
    /// Font files store numbers high byte first, whatever the machine's own order.
    /// </summary>
    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at));
}

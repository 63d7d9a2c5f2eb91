using System.Numerics;
using Platform.Logging;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Mathx.Color;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

// Pictures kept at the very size and place within a pixel they are shown at (texts, cards' pictures), in a band of
// the looks' atlas kept for them, so they go out in the same draws as the boxes beside them, and texts changing now
// and then empty only their band. On a software rasteriser the UI's cost is its many small triangles (a quad a
// glyph, a card's outlines); one quad a picture costs next to nothing.
internal sealed partial class RaylibPainter
{
    // The band at the bottom of the looks' atlas.
    private const int PictureBand = 512, PictureTop = AtlasSize - PictureBand;
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303;
    // Places within a pixel a drawing is kept at: finer than anything an edge shows.
    private const float SubPixelSteps = 256f;

    private readonly PictureAtlas _pictures = new(AtlasSize, PictureBand);
    private bool _inPicture, _picturesResetLogged;
    private int _picturesFont = -1;

    /// <summary>Texts and drawings kept as pictures now, pictures drawn into their atlas so far, and times it was emptied (for the benches).</summary>
    public (int Kept, long Drawn, int Resets) PicturesKept => (_pictures.Count, _picturesDrawn, _pictures.Resets);

    /// <summary>
    /// Goes up whenever the painter may draw a call it was given before differently, and cannot tell which: an atlas
    /// emptied, the font rebuilt. A look or picture newly kept changes only the calls it was drawn for now for, which
    /// <see cref="DrawnForNow"/> counts.
    /// </summary>
    public long KeptVersion => _atlas.Resets + _pictures.Resets + _fontBuilds;

    public long DrawnForNow { get; private set; }

    // A picture not shown this time that will be (asked for the first time, or waiting for its cell to be drawn): the
    // call is drawn as it is, for now. Always false, as the callers' "shown from a picture" is.
    private bool ForNow()
    {
        DrawnForNow++;
        return false;
    }

    private long _picturesDrawn;

    /// <summary>A new frame is drawn: the looks given a cell in the last one are drawn into it, and a picture asked for before is kept from now on.</summary>
    public void NextFrame()
    {
        _pictures.NextFrame();
        DrawPendingLooks();
        DrawPendingPictures();
    }

    private bool PicturesReady()
    {
        if (!KeepsLooks || _inKept || _inPicture || !_screenBatch.Available || !AtlasReady()) return false;
        if (_picturesFont != _fontBuilds)
        {
            // Texts drawn with an atlas since rebuilt may lack a character it has now.
            _pictures.Clear();
            _pendingPictures.Clear();
            _picturesFont = _fontBuilds;
        }
        return true;
    }

    private void BeginPicture()
    {
        BeginAtlas();
        _inPicture = true;
    }

    private void EndPicture()
    {
        _inPicture = false;
        EndAtlas();
    }

    private void PicturesEmptied()
    {
        // What is pending may show pictures of the band: it goes out before the band is cleared; the cells waiting
        // for their pictures are gone with it.
        _piecesPending = false;
        _screenBatch.Flush();
        _pendingPictures.Clear();
        BeginAtlas();
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawRectangle(0, PictureTop, AtlasSize, PictureBand, new RColor(0, 0, 0, 0));
        Raylib.EndBlendMode();
        EndAtlas();
        if (!_picturesResetLogged) Log.Info($"window: the kept texts and pictures fill their {AtlasSize}x{PictureBand} band of the atlas; it is emptied and filled again");
        _picturesResetLogged = true;
    }

    public void DrawKept(IKeptDrawing drawing, in Matrix3x2 toScreen, Color tint)
    {
        // A fading picture's parts each fade over the ones below; a kept one would fade as a whole.
        if (!(tint.A >= 1f) || !PicturesReady() || !KeptDrawingCell(drawing, toScreen, out var cell, out var at))
        {
            drawing.Draw(this, toScreen, tint);
            return;
        }
        ShowPicture(cell, at, tint);
        Covers(cell.W * cell.H);
    }

    private bool KeptDrawingCell(IKeptDrawing drawing, in Matrix3x2 toScreen, out PictureCell cell, out Vector2 at)
    {
        cell = default;
        at = new Vector2(MathF.Floor(toScreen.M31), MathF.Floor(toScreen.M32));
        var fraction = new Vector2(toScreen.M31, toScreen.M32) - at;
        var key = new PictureKey(drawing, Bits(toScreen.M11), Bits(toScreen.M12), Bits(toScreen.M21), Bits(toScreen.M22),
            (int)(fraction.X * SubPixelSteps), (int)(fraction.Y * SubPixelSteps), drawing.Version);
        if (_pictures.Kept(key, out cell)) return !PicturePending(key) || ForNow();
        if (!_pictures.Wanted(key)) return ForNow();
        // The drawing's box on the screen, from the whole pixel its placement starts in.
        var place = toScreen with { M31 = fraction.X, M32 = fraction.Y };
        Vector2 lo = drawing.Min, hi = drawing.Max;
        Vector2 c0 = Vector2.Transform(lo, place), c1 = Vector2.Transform(new Vector2(hi.X, lo.Y), place);
        Vector2 c2 = Vector2.Transform(hi, place), c3 = Vector2.Transform(new Vector2(lo.X, hi.Y), place);
        var min = Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3));
        var max = Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3));
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) return false;
        var (offset, w, h) = CellBox(min, max);
        var found = _pictures.Place(key, w, h, offset, 0, out cell);
        if (found == LookFind.Refused) return false;
        if (found == LookFind.NewAfterReset) PicturesEmptied();
        _pendingPictures.Add(new PendingPicture(key, drawing, place with { M31 = fraction.X + cell.X - offset.X, M32 = fraction.Y + PictureTop + cell.Y - offset.Y }, null, 0, default, default));
        return ForNow();
    }

    private static int Bits(float v) => BitConverter.SingleToInt32Bits(v);

    /// <summary>The whole pixels round a box, with one to spare on every side: a cell's offset from the box's origin and its size.</summary>
    private static (Vector2 Offset, int W, int H) CellBox(Vector2 min, Vector2 max)
    {
        var offset = new Vector2(MathF.Floor(min.X) - 1, MathF.Floor(min.Y) - 1);
        return (offset, (int)(MathF.Ceiling(max.X) + 1 - offset.X), (int)(MathF.Ceiling(max.Y) + 1 - offset.Y));
    }

    /// <summary>The cell on the screen with its top left at <paramref name="at"/> plus its offset, pixel for pixel.</summary>
    private void ShowPicture(in PictureCell cell, Vector2 at, Color tint)
    {
        ClearPending();
        var topLeft = at + cell.Offset;
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            int right = i is 1 or 2 ? 1 : 0, down = i >= 2 ? 1 : 0;
            corners[i] = topLeft + new Vector2(right * cell.W, down * cell.H);
            uvs[i] = AtlasUv(cell.X + right * cell.W, PictureTop + cell.Y + down * cell.H);
        }
        _screenBatch.Quad(corners, uvs, TriangleBatch.Pack(tint), Sampling.Exact);
        // Outside the world's batch it waits with the boxes drawn next to it, as they do.
        CornersDone();
    }

    /// <summary>
    /// A line of text (no line break) shown from its picture, kept in white at its size with its measured width, so
    /// a kept text is neither measured nor drawn glyph by glyph again; false where it is not kept (draw it as it is).
    /// </summary>
    private unsafe bool KeptText(string text, byte* line, Vector2 position, float size, TextAlign align, Raylib_cs.Color tint)
    {
        if (!PicturesReady()) return false;
        var key = new PictureKey(text, Bits(size));
        if (!_pictures.Kept(key, out var cell))
        {
            if (!_pictures.Wanted(key)) return ForNow();
            if (!GlyphBox(text, size, out var lo, out var hi)) return false;
            var (offset, w, h) = CellBox(lo, hi);
            var width = Raylib.MeasureTextEx(_font, (sbyte*)line, size, 0).X;
            var found = _pictures.Place(key, w, h, offset, width, out cell);
            if (found == LookFind.Refused) return false;
            if (found == LookFind.NewAfterReset) PicturesEmptied();
            _pendingPictures.Add(new PendingPicture(key, null, default, text, size, new Vector2(cell.X - offset.X, PictureTop + cell.Y - offset.Y), Color.White));
            return ForNow();
        }
        if (PicturePending(key)) return ForNow();
        var x = align switch
        {
            TextAlign.Center => position.X - cell.Width / 2f,
            TextAlign.Right => position.X - cell.Width,
            _ => position.X,
        };
        Covers(cell.Width * size);
        ShowPicture(cell, new Vector2(MathF.Round(x), MathF.Round(position.Y)), new Color(tint.R / 255f, tint.G / 255f, tint.B / 255f, tint.A / 255f));
        return true;
    }

    public unsafe void TextOutlined(string text, Vector2 position, float size, Color color, Color outline, float outlinePx, ReadOnlySpan<Vector2> directions)
    {
        if (!KeptOutlined(text, position, size, color, outline, outlinePx, directions))
        {
            foreach (var d in directions) Text(text, position + d * outlinePx, size, outline);
            Text(text, position, size, color);
        }
    }

    /// <summary>
    /// An outlined line shown from one kept picture of all its copies: its colours and where each copy falls in whole
    /// pixels from the main one (as drawing each would round them) are its key; false where it is not kept.
    /// </summary>
    private unsafe bool KeptOutlined(string text, Vector2 position, float size, Color color, Color outline, float outlinePx, ReadOnlySpan<Vector2> directions)
    {
        if (string.IsNullOrEmpty(text) || !(size > 0) || text.Contains('\n', StringComparison.Ordinal) || directions.Length > _outlineCopies.Length) return false;
        if (!(color.A >= 1f && outline.A >= 1f) || !PicturesReady()) return false;
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        var copies = _outlineCopies.AsSpan(0, directions.Length);
        if (!OutlineSteps.TryPack(position, outlinePx, directions, copies, out var steps)) return false;
        EnsureFont(text);
        var key = new PictureKey(text, Bits(size), (int)TriangleBatch.Pack(color), (int)TriangleBatch.Pack(outline), copies.Length, Steps: steps);
        var kept = _pictures.Kept(key, out var cell);
        if (kept && PicturePending(key)) return ForNow();
        if (!kept)
        {
            if (!_pictures.Wanted(key)) return ForNow();
            if (!GlyphBox(text, size, out var lo, out var hi)) return false;
            Vector2 reachLo = Vector2.Zero, reachHi = Vector2.Zero;
            foreach (var c in copies)
            {
                reachLo = Vector2.Min(reachLo, c);
                reachHi = Vector2.Max(reachHi, c);
            }
            var (offset, w, h) = CellBox(lo + reachLo, hi + reachHi);
            var found = _pictures.Place(key, w, h, offset, 0, out cell);
            if (found == LookFind.Refused) return false;
            if (found == LookFind.NewAfterReset) PicturesEmptied();
            _pendingPictures.Add(new PendingPicture(key, null, default, text, size, new Vector2(cell.X - offset.X, PictureTop + cell.Y - offset.Y), color, outline, copies.Length, steps));
            return ForNow();
        }
        Covers((cell.W - 2) * (double)(cell.H - 2));
        ShowPicture(cell, at, Color.White);
        return true;
    }

    // The whole-pixel steps of an outline's copies from the main text, for the call being drawn.
    private readonly Vector2[] _outlineCopies = new Vector2[OutlineSteps.MaxCopies];

    /// <summary>The box the glyph quads of a line cover when it is drawn at (0, 0), as raylib places them.</summary>
    private unsafe bool GlyphBox(string text, float size, out Vector2 lo, out Vector2 hi)
    {
        lo = new Vector2(float.MaxValue);
        hi = new Vector2(float.MinValue);
        var scale = size / _font.BaseSize;
        var pad = _font.GlyphPadding * scale;
        var x = 0f;
        foreach (var r in text.EnumerateRunes())
        {
            var index = Raylib.GetGlyphIndex(_font, r.Value);
            var glyph = _font.Glyphs[index];
            var rec = _font.Recs[index];
            if (r.Value is not (' ' or '\t'))
            {
                var min = new Vector2(x + glyph.OffsetX * scale - pad, glyph.OffsetY * scale - pad);
                var max = min + new Vector2(rec.Width + 2 * _font.GlyphPadding, rec.Height + 2 * _font.GlyphPadding) * scale;
                lo = Vector2.Min(lo, min);
                hi = Vector2.Max(hi, max);
            }
            x += glyph.AdvanceX == 0 ? rec.Width * scale : glyph.AdvanceX * scale;
        }
        return lo.X <= hi.X && float.IsFinite(lo.X + lo.Y + hi.X + hi.Y);
    }

    // Colour over the clear cell as usual, alpha added up as coverage: the picture holds premultiplied colour, which
    // the screen's batch blends as premultiplied colour, as it does the looks'.
    private static void BeginPremultiplied()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    // Pictures given a cell this frame, to be drawn into it before the next one draws anything: drawing into the
    // atlas now, while this frame's quads sample it, would have the rasteriser finish them first. A drawing has its
    // placement in the atlas; a text its size, where it starts in the atlas, and for an outlined one its colours and
    // its copies' steps, as many as Copies, packed.
    private readonly record struct PendingPicture(PictureKey Key, IKeptDrawing? Drawing, Matrix3x2 Place, string? Text, float Size,
        Vector2 Origin, Color Color, Color Outline = default, int Copies = 0, OutlinePack Steps = default);

    private readonly List<PendingPicture> _pendingPictures = new();

    private bool PicturePending(in PictureKey key)
    {
        foreach (var p in _pendingPictures)
            if (p.Key == key) return true;
        return false;
    }

    /// <summary>The pictures given a cell last frame, in one visit to the atlas: drawings in white with the UI's hard
    /// edges, then texts; each over its clear cell, so its alpha is its coverage.</summary>
    private unsafe void DrawPendingPictures()
    {
        if (_pendingPictures.Count == 0) return;
        if (_picturesFont != _fontBuilds)
        {
            // The font changed since: their cells are forgotten when the pictures are next asked for.
            _pendingPictures.Clear();
            return;
        }
        BeginPicture();
        var batching = _batching;
        var feather = _lookBatch.Feather;
        _batch = _lookBatch;
        _batching = true;
        _lookBatch.Feather = 0f;
        foreach (var p in _pendingPictures) p.Drawing?.Draw(this, p.Place, Color.White);
        _lookBatch.Flush();
        _lookBatch.Feather = feather;
        _batch = _screenBatch;
        _batching = batching;
        BeginPremultiplied();
        Span<Vector2> copies = stackalloc Vector2[OutlineSteps.MaxCopies];
        foreach (var p in _pendingPictures)
        {
            if (p.Text == null) continue;
            fixed (byte* line = Utf8(p.Text))
            {
                if (p.Copies > 0)
                {
                    OutlineSteps.Unpack(p.Steps, copies[..p.Copies]);
                    foreach (var c in copies[..p.Copies]) Raylib.DrawTextEx(_font, (sbyte*)line, p.Origin + c, p.Size, 0, TextTint(p.Outline));
                }
                Raylib.DrawTextEx(_font, (sbyte*)line, p.Origin, p.Size, 0, TextTint(p.Color));
            }
        }
        Raylib.EndBlendMode();
        EndPicture();
        _picturesDrawn += _pendingPictures.Count;
        _pendingPictures.Clear();
    }

}

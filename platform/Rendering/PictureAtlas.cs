using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// What a kept picture is kept under: its source (a text's string, a drawing) and the numbers that decide its
/// pixels (a text's size; a drawing's scale and turn, its place within a pixel and its version).
/// </summary>
internal readonly record struct PictureKey(object Source, int A, int B = 0, int C = 0, int D = 0, int E = 0, int F = 0, int G = 0, OutlinePack Steps = default);

/// <summary>Where a kept picture stands in a <see cref="PictureAtlas"/>, in atlas pixels (origin top left, y down).</summary>
/// <param name="Offset">Where the cell's top left falls on the screen, from the point the picture is placed by.</param>
/// <param name="Width">The picture's own measure that placing it needs (a text's width), kept with it.</param>
internal readonly record struct PictureCell(int X, int Y, int W, int H, Vector2 Offset, float Width);

/// <summary>
/// The bookkeeping of an atlas of pictures kept at the very size and place within a pixel they are shown at, so one
/// shows pixel for pixel as drawing it would: texts and card pictures. A picture is kept only once it has been asked
/// for again in a later frame (of the last few), so one that moves or changes every frame is drawn as before and never
/// fills the atlas. A
/// full atlas forgets every cell and is filled again by the pictures still asked for (those out of use are gone); it
/// is emptied at most once a frame, and past that a frame draws what finds no room itself.
/// </summary>
internal sealed class PictureAtlas
{
    private readonly Dictionary<PictureKey, PictureCell> _cells = new();
    // Frames a key without a cell is remembered for: at least this many, fewer than twice as many.
    private const int AskedFrames = 8;

    // The keys without a cell asked for in this span of frames and in the one before, with the frame first asked in.
    private Dictionary<PictureKey, int> _askedNow = new(), _askedBefore = new();
    private readonly ShelfPacker _packer;
    private int _frame, _resetFrame = -1;

    public PictureAtlas(int width, int height)
    {
        Width = width;
        Height = height;
        _packer = new ShelfPacker(width, height, spacing: 1);
    }

    public int Width { get; }
    public int Height { get; }
    public int Count => _cells.Count;

    /// <summary>Times the atlas was emptied because a picture had no room left.</summary>
    public int Resets { get; private set; }

    /// <summary>A picture wider or taller than this (half the atlas each way) is drawn as it is: a few would fill the atlas.</summary>
    public Vector2 MaxSize => new(Width / 2, Height / 2);

    /// <summary>A new frame: what was asked for in the ones before may now be kept.</summary>
    public void NextFrame()
    {
        _frame++;
        if (_frame % AskedFrames != 0) return;
        (_askedNow, _askedBefore) = (_askedBefore, _askedNow);
        _askedNow.Clear();
    }

    /// <summary>The kept cell of a picture, if it has one.</summary>
    public bool Kept(in PictureKey key, out PictureCell cell) => _cells.TryGetValue(key, out cell);

    /// <summary>
    /// Whether a picture without a cell is to be kept now: true once it was asked for in an earlier frame of the last
    /// few as well (then <see cref="Place"/> gives it a cell); a first ask is noted.
    /// </summary>
    public bool Wanted(in PictureKey key)
    {
        if (_askedBefore.ContainsKey(key)) return true;
        if (_askedNow.TryGetValue(key, out var first)) return first != _frame;
        _askedNow[key] = _frame;
        return false;
    }

    /// <summary>A fresh cell of <paramref name="w"/> by <paramref name="h"/> for a picture to be drawn into (after a
    /// reset, with <see cref="LookFind.NewAfterReset"/>, the atlas must be cleared first); <see cref="LookFind.Refused"/>:
    /// too big, or no room left in a frame that emptied the atlas already.</summary>
    public LookFind Place(in PictureKey key, int w, int h, Vector2 offset, float width, out PictureCell cell)
    {
        cell = default;
        if (w <= 0 || h <= 0 || w > MaxSize.X || h > MaxSize.Y) return LookFind.Refused;
        var found = LookFind.New;
        if (!_packer.TryPlace(w, h, out var x, out var y))
        {
            if (_resetFrame == _frame) return LookFind.Refused;
            _resetFrame = _frame;
            Clear();
            Resets++;
            found = LookFind.NewAfterReset;
            if (!_packer.TryPlace(w, h, out x, out y)) return LookFind.Refused;
        }
        cell = new PictureCell(x, y, w, h, offset, width);
        _cells[key] = cell;
        _askedNow.Remove(key);
        _askedBefore.Remove(key);
        return found;
    }

    /// <summary>Forgets every cell (the pictures were drawn with something that has changed, such as the font).</summary>
    public void Clear()
    {
        _cells.Clear();
        _packer.Clear();
    }
}

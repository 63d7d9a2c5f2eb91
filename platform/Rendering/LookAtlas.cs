using System.Numerics;

namespace Platform.Rendering;

/// <summary>Where a kept look stands in an atlas at one scale: its cell in atlas pixels (origin top left, y down).</summary>
/// <param name="Origin">The point of the look's own units at the cell's top left corner.</param>
internal readonly record struct LookCell(int X, int Y, int Width, int Height, float Scale, Vector2 Origin)
{
    /// <summary>From the look's own units (y up) to atlas pixels (y down), unmirrored and unturned.</summary>
    public Matrix3x2 ToAtlas => new(Scale, 0, 0, -Scale, X - Origin.X * Scale, Y + Origin.Y * Scale);

    /// <summary>The point of the look's own units at a corner of the cell (0 or 1 along each side).</summary>
    public Vector2 Corner(int right, int down) => Origin + new Vector2(right * Width / Scale, -down * Height / Scale);
}

/// <summary>What <see cref="LookAtlas.Find"/> found.</summary>
internal enum LookFind
{
    /// <summary>Drawn before: the cell holds the look.</summary>
    Kept,
    /// <summary>A fresh cell: the look must be drawn into it.</summary>
    New,
    /// <summary>The atlas was full and has been emptied: everything drawn from it so far must go out before it is cleared, then the look drawn into its fresh cell.</summary>
    NewAfterReset,
    /// <summary>Too big for the atlas, or placed by a matrix that scales to nothing: drawn as shapes.</summary>
    Refused,
}

/// <summary>
/// The bookkeeping of an atlas of kept looks, without the picture itself: each look gets a cell per scale step, the
/// cells packed on shelves. A full atlas forgets all its cells and starts again.
/// </summary>
internal sealed class LookAtlas
{
    /// <summary>Transparent pixels round a look inside its cell: room for the soft edge, and a clear border for filtering.</summary>
    public const int Padding = 2;

    /// <summary>Corner pictures a fresh atlas takes at most; past it boxes and circles are drawn as shapes.</summary>
    public const int MaxCorners = 96;

    /// <summary>Corner radii are kept in steps of this many pixels, so a box whose size animates reuses its corners.</summary>
    public const float CornerStep = 0.5f;

    private readonly Dictionary<(KeptLook, int), LookCell> _cells = new();
    private readonly Dictionary<(int, int), LookCell> _corners = new();
    private readonly ShelfPacker _packer;

    /// <param name="reserved">A square kept at the top left corner of every fresh atlas (the window's white texels).</param>
    /// <param name="height">The rows from the top the looks may take (default all): the rest is kept for other pictures.</param>
    public LookAtlas(int size, int reserved, int height = 0)
    {
        Size = size;
        Reserved = reserved;
        _packer = new ShelfPacker(size, height > 0 ? Math.Min(height, size) : size, spacing: 1);
        _packer.TryPlace(reserved, reserved, out _, out _);
    }

    public int Size { get; }
    public int Reserved { get; }
    /// <summary>Times the atlas was emptied because a look had no room left.</summary>
    public int Resets { get; private set; }
    public int Count => _cells.Count;
    public int Corners => _corners.Count;

    /// <summary>Looks wider or taller than this many pixels are drawn as shapes: a few would fill the atlas.</summary>
    public int MaxSide => Size / 4;

    public LookFind Find(KeptLook look, in Matrix3x2 toScreen, out LookCell cell)
    {
        cell = default;
        if (look.IsEmpty || !LookScale.TryBucket(toScreen, out var bucket)) return LookFind.Refused;
        if (_cells.TryGetValue((look, bucket), out cell)) return LookFind.Kept;
        var scale = LookScale.OfBucket(bucket);
        var size = (look.Max - look.Min) * scale;
        if (!(size.X <= MaxSide && size.Y <= MaxSide)) return LookFind.Refused;
        var w = (int)MathF.Ceiling(size.X) + 2 * Padding;
        var h = (int)MathF.Ceiling(size.Y) + 2 * Padding;
        var found = LookFind.New;
        if (!_packer.TryPlace(w, h, out var x, out var y))
        {
            Reset();
            found = LookFind.NewAfterReset;
            if (!_packer.TryPlace(w, h, out x, out y)) return LookFind.Refused;
        }
        var origin = new Vector2(look.Min.X - Padding / scale, look.Max.Y + Padding / scale);
        cell = new LookCell(x, y, w, h, scale, origin);
        _cells[(look, bucket)] = cell;
        return found;
    }

    /// <summary>
    /// The cell of a quarter ring between two radii in <see cref="CornerStep"/> steps (inner 0: a quarter disc), the
    /// corner every rounded box and circle is put together from. Its centre is at the cell's top left plus
    /// <see cref="Padding"/>; the cell also holds <see cref="Padding"/> pixels before both axes, where the quarter
    /// runs on so that it meets the straight pieces beside it without a seam.
    /// </summary>
    public LookFind FindCorner(int inner, int outer, out LookCell cell)
    {
        cell = default;
        if (inner < 0 || outer <= inner) return LookFind.Refused;
        if (_corners.TryGetValue((inner, outer), out cell)) return LookFind.Kept;
        var side = (int)MathF.Ceiling(outer * CornerStep) + 2 * Padding;
        if (side > MaxSide) return LookFind.Refused;
        var found = LookFind.New;
        if (_corners.Count >= MaxCorners) return LookFind.Refused;
        if (!_packer.TryPlace(side, side, out var x, out var y))
        {
            Reset();
            found = LookFind.NewAfterReset;
            if (!_packer.TryPlace(side, side, out x, out y)) return LookFind.Refused;
        }
        cell = new LookCell(x, y, side, side, 1f, Vector2.Zero);
        _corners[(inner, outer)] = cell;
        return found;
    }

    private void Reset()
    {
        _cells.Clear();
        _corners.Clear();
        _packer.Clear();
        _packer.TryPlace(Reserved, Reserved, out _, out _);
        Resets++;
    }
}

/// <summary>The on-screen scale a look is kept at: steps of a quarter octave, rounded up so a picture is never magnified.</summary>
internal static class LookScale
{
    public const int StepsPerDouble = 4;
    // Below this a look covers no pixel; above it no cell could hold even a one-unit look.
    private const float MinScale = 1e-3f, MaxScale = 1e5f;
    // An exact step stays on its step, though rounding put it a hair above.
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The step of the larger of the matrix's two axis scales (a squashed look is kept at its longer side's scale);
    /// false for a matrix that scales to nothing or beyond reason.
    /// </summary>
    public static bool TryBucket(in Matrix3x2 m, out int bucket)
    {
        var s = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        bucket = 0;
        if (!(s >= MinScale && s <= MaxScale)) return false;
        bucket = (int)MathF.Ceiling(MathF.Log2(s) * StepsPerDouble - Tolerance);
        return true;
    }

    public static float OfBucket(int bucket) => MathF.Pow(2f, bucket / (float)StepsPerDouble);
}

/// <summary>Packs rectangles on shelves: rows as tall as their first rectangle, filled left to right.</summary>
internal sealed class ShelfPacker
{
    private readonly List<(int Y, int Height, int Used)> _shelves = new();
    private readonly int _spacing;
    private int _top;

    public ShelfPacker(int width, int height, int spacing)
    {
        Width = width;
        Height = height;
        _spacing = spacing;
    }

    public int Width { get; }
    public int Height { get; }

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }

    /// <summary>A place for a rectangle of <paramref name="w"/> by <paramref name="h"/>, or false when none is left.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        // The lowest shelf that takes it, so short rectangles do not waste tall rows.
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height >= h && s.Used + w <= Width && (best < 0 || s.Height < _shelves[best].Height)) best = i;
        }
        if (best < 0)
        {
            if (_top + h > Height) return false;
            _shelves.Add((_top, h, 0));
            _top += h + _spacing;
            best = _shelves.Count - 1;
        }
        var shelf = _shelves[best];
        x = shelf.Used;
        y = shelf.Y;
        _shelves[best] = shelf with { Used = shelf.Used + w + _spacing };
        return true;
    }
}

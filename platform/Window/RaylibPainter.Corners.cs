using System.Numerics;
using Platform.Logging;
using Platform.Rendering;
using Color = Platform.Mathx.Color;

namespace Platform.Window;

// Rounded boxes and circles put together from kept corner pictures and plain quads, where the window keeps looks:
// on a software rasteriser raylib's rounded shapes cost their many thin triangles, a few quads cost next to nothing.
internal sealed partial class RaylibPainter
{
    // raylib's own rounded boxes have eight steps a quarter; the corner pictures match them.
    private const int CornerSegments = 8;

    private bool CornersReady => KeepsLooks && !_inKept && !_inPicture && _screenBatch.Available && AtlasReady();

    private static int Steps(float pixels) => (int)MathF.Round(pixels / LookAtlas.CornerStep);

    /// <summary>The corner's cell, drawn into the atlas on its first use; false where it is not kept (draw the shape).</summary>
    private bool Corner(int inner, int outer, out LookCell cell)
    {
        var found = _atlas.FindCorner(inner, outer, out cell);
        if (found == LookFind.Refused) return false;
        if (found == LookFind.NewAfterReset) AtlasEmptied();
        if (found != LookFind.Kept) DrawCornerIntoAtlas(inner * LookAtlas.CornerStep, outer * LookAtlas.CornerStep, cell);
        return true;
    }

    private void AtlasEmptied()
    {
        // What is pending was drawn from the old atlas: it goes out before the atlas is cleared; the cells waiting
        // for their looks are gone with it.
        _screenBatch.Flush();
        _pendingLooks.Clear();
        ClearAtlas();
        if (!_resetLogged) Log.Info($"window: the atlas of kept looks ({AtlasSize}x{AtlasSize}) is full; it is emptied and filled again");
        _resetLogged = true;
    }

    /// <summary>A quarter ring (inner 0: a quarter disc) bulging right and down from its centre, hard edged as raylib's shapes.</summary>
    private void DrawCornerIntoAtlas(float inner, float outer, in LookCell cell)
    {
        const float p = LookAtlas.Padding;
        var centre = new Vector2(cell.X + p, cell.Y + p);
        Span<Vector2> a = stackalloc Vector2[CornerSegments + 3];
        Span<Vector2> b = stackalloc Vector2[CornerSegments + 3];
        // Each end runs on over the padding, so the straight piece beside it meets filtered texels of full coverage.
        a[0] = centre + new Vector2(inner, -p);
        b[0] = centre + new Vector2(outer, -p);
        for (var i = 0; i <= CornerSegments; i++)
        {
            var (s, c) = MathF.SinCos(i * (MathF.PI / 2f / CornerSegments));
            a[i + 1] = centre + new Vector2(c, s) * inner;
            b[i + 1] = centre + new Vector2(c, s) * outer;
        }
        a[^1] = centre + new Vector2(-p, inner);
        b[^1] = centre + new Vector2(-p, outer);
        BeginAtlas();
        var feather = _lookBatch.Feather;
        _lookBatch.Feather = 0f;
        var white = TriangleBatch.Pack(Color.White);
        if (inner > 0) _lookBatch.Band(a, b, white, closed: false);
        else
        {
            // The disc's fan from the padding's corner: the quarter and both runs-on in one convex polygon.
            b[0] = centre - new Vector2(p, p);
            b[1] = centre + new Vector2(outer, -p);
            for (var i = 0; i <= CornerSegments; i++)
            {
                var (s, c) = MathF.SinCos(i * (MathF.PI / 2f / CornerSegments));
                b[i + 2] = centre + new Vector2(c, s) * outer;
            }
            Span<Vector2> fan = stackalloc Vector2[CornerSegments + 4];
            b.CopyTo(fan);
            fan[^1] = centre + new Vector2(-p, outer);
            _lookBatch.Fan(fan, default, white);
        }
        _lookBatch.Flush();
        _lookBatch.Feather = feather;
        EndAtlas();
    }

    // Pixels a plain piece covers before it is worth a run of its own, no texel fetched: a panel's body, not a
    // card's frame.
    private const float PlainRunArea = 128 * 128;

    private void PlainQuad(float x0, float y0, float x1, float y1, uint color)
    {
        if (!(x1 > x0 && y1 > y0)) return;
        Span<Vector2> corners = stackalloc Vector2[4] { new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1) };
        Span<Vector2> uvs = stackalloc Vector2[4];
        uvs.Fill(_screenBatch.WhiteUv);
        _screenBatch.Quad(corners, uvs, color, (x1 - x0) * (y1 - y0) >= PlainRunArea ? Sampling.Plain : Sampling.Any);
    }

    /// <summary>The corner's picture with its centre at <paramref name="centre"/>, turned out towards (sx, sy).</summary>
    private void CornerQuad(in LookCell cell, Vector2 centre, float sx, float sy, float outer, uint color, Sampling sampling)
    {
        const float p = LookAtlas.Padding;
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            float u = i is 1 or 2 ? outer : 0, v = i >= 2 ? outer : 0;
            corners[i] = centre + new Vector2(sx * u, sy * v);
            uvs[i] = AtlasUv(cell.X + p + u, cell.Y + p + v);
        }
        _screenBatch.Quad(corners, uvs, color, sampling);
    }

    private void FourCorners(in LookCell cell, float left, float top, float right, float bottom, float outer, uint color)
    {
        // Centres on whole pixels put every pixel's centre on a texel's, turned out either way.
        var sampling = Whole(left) && Whole(top) && Whole(right) && Whole(bottom) ? Sampling.Exact : Sampling.Filtered;
        CornerQuad(cell, new Vector2(left, top), -1, -1, outer, color, sampling);
        CornerQuad(cell, new Vector2(right, top), 1, -1, outer, color, sampling);
        CornerQuad(cell, new Vector2(right, bottom), 1, 1, outer, color, sampling);
        CornerQuad(cell, new Vector2(left, bottom), -1, 1, outer, color, sampling);
    }

    private static bool Whole(float v) => v == MathF.Floor(v);

    // Outside the world's batch (the UI) the pieces wait in the screen's batch, so that boxes drawn one after another
    // go out together; whatever draws next sends them first (every drawing call passes through ClearNow).
    private bool _piecesPending;

    private void CornersDone()
    {
        if (!_batching) _piecesPending = true;
    }

    private void PiecesOut()
    {
        if (!_piecesPending) return;
        _piecesPending = false;
        NoCulling();
        _screenBatch.Flush();
    }

    /// <summary>As raylib's rounded box: the radius at most half the shorter side; false where it must draw it itself.</summary>
    private bool KeptRoundedRect(RectF r, float radius, Color color)
    {
        if (radius <= 0 || r.Width < 1 || r.Height < 1 || !CornersReady) return false;
        var steps = Math.Min(Steps(radius), (int)(MathF.Min(r.Width, r.Height) / 2f / LookAtlas.CornerStep));
        if (steps <= 0 || !Corner(0, steps, out var cell)) return false;
        ClearPending();
        var k = steps * LookAtlas.CornerStep;
        var c = TriangleBatch.Pack(color);
        PlainQuad(r.X + k, r.Y, r.Right - k, r.Bottom, c);
        PlainQuad(r.X, r.Y + k, r.X + k, r.Bottom - k, c);
        PlainQuad(r.Right - k, r.Y + k, r.Right, r.Bottom - k, c);
        FourCorners(cell, r.X + k, r.Y + k, r.Right - k, r.Bottom - k, k, c);
        CornersDone();
        return true;
    }

    /// <summary>As raylib's rounded outline: the line lies outside the box, its corners round the box's own.</summary>
    private bool KeptRoundedOutline(RectF r, float radius, float width, Color color)
    {
        if (radius <= 0 || width <= 0 || r.Width < 1 || r.Height < 1 || !CornersReady) return false;
        var inner = Math.Min(Steps(radius), (int)(MathF.Min(r.Width, r.Height) / 2f / LookAtlas.CornerStep));
        var outer = inner + Math.Max(1, Steps(width));
        if (inner <= 0 || !Corner(inner, outer, out var cell)) return false;
        ClearPending();
        float k = inner * LookAtlas.CornerStep, w = outer * LookAtlas.CornerStep - k;
        var c = TriangleBatch.Pack(color);
        PlainQuad(r.X + k, r.Y - w, r.Right - k, r.Y, c);
        PlainQuad(r.X + k, r.Bottom, r.Right - k, r.Bottom + w, c);
        PlainQuad(r.X - w, r.Y + k, r.X, r.Bottom - k, c);
        PlainQuad(r.Right, r.Y + k, r.Right + w, r.Bottom - k, c);
        FourCorners(cell, r.X + k, r.Y + k, r.Right - k, r.Bottom - k, k + w, c);
        CornersDone();
        return true;
    }

    private bool KeptRing(Vector2 centre, float inner, float outer, Color color)
    {
        if (!CornersReady) return false;
        var i = Math.Max(0, Steps(inner));
        var o = Math.Max(i + 1, Steps(outer));
        if (!Corner(i, o, out var cell)) return false;
        ClearPending();
        var k = o * LookAtlas.CornerStep;
        FourCorners(cell, centre.X, centre.Y, centre.X, centre.Y, k, TriangleBatch.Pack(color));
        CornersDone();
        return true;
    }
}

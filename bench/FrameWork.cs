using Platform.Rendering;
using Platform.Scene;
using Platform.Window;

/// <summary>Counts of the work a drawn frame can do besides showing what is kept, as running totals or one frame's share.</summary>
internal readonly record struct FrameWork(long Looks, long Pictures, long Backdrops, int Collections)
{
    public static FrameWork Now(RaylibBackend window, Engine engine)
        => new(window.LooksKept.Drawn, window.PicturesKept.Drawn, FrameRenderer.BackdropRedraws(engine), GC.CollectionCount(0));

    public static FrameWork operator -(FrameWork a, FrameWork b)
        => new(a.Looks - b.Looks, a.Pictures - b.Pictures, a.Backdrops - b.Backdrops, a.Collections - b.Collections);

    /// <summary>Of the slowest <paramref name="share"/> of the frames by <paramref name="ms"/>: how many there are and how many did each kind of work.</summary>
    public static (int Frames, int Looks, int Pictures, int Backdrops, int Collections) Slowest(List<double> ms, List<FrameWork> did, double share)
    {
        var n = Math.Max(1, (int)Math.Ceiling(ms.Count * share));
        var order = Enumerable.Range(0, ms.Count).OrderByDescending(i => ms[i]).Take(n).ToList();
        return (order.Count, order.Count(i => did[i].Looks > 0), order.Count(i => did[i].Pictures > 0),
            order.Count(i => did[i].Backdrops > 0), order.Count(i => did[i].Collections > 0));
    }
}

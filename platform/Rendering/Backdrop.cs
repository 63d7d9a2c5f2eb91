using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// The world's still backdrop as last kept by the painter: the looks of its drawables, in drawing order, and the
/// camera and screen it was drawn for. A frame shows the kept picture while all of these are the same.
/// </summary>
internal sealed class Backdrop
{
    private readonly List<StillLook> _kept = new();
    private readonly List<StillLook> _now = new();
    private Matrix3x2 _view;
    private Color _background;
    private bool _any;

    /// <summary>How many times the picture was drawn anew (for the benches).</summary>
    public long Redraws { get; private set; }

    /// <summary>
    /// How many of the first sorted entries make the backdrop (on <paramref name="layer"/> or below, each able to say
    /// what it shows), their looks gathered for <see cref="Unchanged"/>.
    /// </summary>
    public int Gather(DrawEntry[] entries, int count, int layer)
    {
        _now.Clear();
        var n = 0;
        while (n < count && entries[n].Layer <= layer && entries[n].Renderer.Look(out var look))
        {
            _now.Add(look);
            n++;
        }
        return n;
    }

    public bool Unchanged(in Matrix3x2 view, Color background)
    {
        if (!_any || view != _view || background != _background || _now.Count != _kept.Count) return false;
        for (var i = 0; i < _now.Count; i++)
            if (_now[i] != _kept[i]) return false;
        return true;
    }

    public void Keep(in Matrix3x2 view, Color background)
    {
        _kept.Clear();
        _kept.AddRange(_now);
        _view = view;
        _background = background;
        _any = true;
        Redraws++;
    }

    /// <summary>Lets go of the drawables, for a frame that keeps no backdrop.</summary>
    public void Forget()
    {
        _kept.Clear();
        _now.Clear();
        _any = false;
    }
}

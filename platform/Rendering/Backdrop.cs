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

    private bool Unchanged(in Matrix3x2 view, Color background) => _any && Same(_kept, _view, _background, view, background);

    private bool Same(List<StillLook> looks, in Matrix3x2 lookedView, Color lookedBackground, in Matrix3x2 view, Color background)
    {
        if (view != lookedView || background != lookedBackground || _now.Count != looks.Count) return false;
        for (var i = 0; i < _now.Count; i++)
            if (_now[i] != looks[i]) return false;
        return true;
    }

    /// <summary>What a frame does with the backdrop.</summary>
    public enum Plan
    {
        /// <summary>Shows the kept picture: nothing of it changed.</summary>
        Show,
        /// <summary>Draws it into the picture anew, then shows that (and calls <see cref="Keep"/>).</summary>
        Keep,
        /// <summary>Draws it straight, with the rest: it moves from frame to frame.</summary>
        Straight,
    }

    // The last frame's backdrop (where it was not the kept one), and whether it differed from the one before it.
    private readonly List<StillLook> _last = new();
    private Matrix3x2 _lastView;
    private Color _lastBackground;
    private bool _anyLast, _lastIsKept, _movedLast;

    /// <summary>
    /// What this frame does with the backdrop, asked once a frame after <see cref="Gather"/>. A backdrop that differs
    /// from the last frame's, which differed from the one before (a camera easing back from a shake), is drawn
    /// straight: kept anew, each such frame would pay for the picture and for its copy to show it once. It is kept
    /// again once it holds still; a change that comes once is kept at once. Where the last frame showed the kept
    /// picture, this one is compared with that alone, so a still backdrop costs no more than before.
    /// </summary>
    public Plan Decide(in Matrix3x2 view, Color background, bool pictureThere)
    {
        var unchanged = Unchanged(view, background);
        var moved = _anyLast && !(_lastIsKept ? unchanged : Same(_last, _lastView, _lastBackground, view, background));
        var moving = moved && _movedLast;
        _movedLast = moved;
        _anyLast = true;
        if (moving && !(unchanged && pictureThere))
        {
            _last.Clear();
            _last.AddRange(_now);
            (_lastView, _lastBackground, _lastIsKept) = (view, background, false);
            return Plan.Straight;
        }
        _lastIsKept = true; // shown, or kept anew now
        return unchanged && pictureThere ? Plan.Show : Plan.Keep;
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
        _last.Clear();
        _any = _anyLast = _lastIsKept = _movedLast = false;
    }
}

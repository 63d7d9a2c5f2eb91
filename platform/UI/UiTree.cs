using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// The layout of every canvas for one moment of the frame: each active element in drawing order (a parent before
/// its children, siblings in order, root canvases by sort order), so the pointer is tested from the end of the
/// list (the topmost element) back to the start.
///
/// A layout runs only when something it reads has changed since the last one: a transform, a child, an active
/// switch, a component or a widget setting on an object the last layout placed (each notes the change through
/// <c>GameObject.NoteLayoutChange</c>), a canvas, or the screen size. Otherwise the last layout stands, as it
/// would come out the same. When the only changes are to a few laid-out objects under parents that stand as they
/// were (a progress bar's head moving), only their subtrees are laid out again, in their places in the list; what
/// comes out is what a whole layout would give, and a subtree that comes out with other elements than it had (a
/// child shown, added or gone) sends the layout back to the whole tree.
/// </summary>
public sealed class UiTree
{
    private readonly List<UiElement> _elements = new();
    // Every live object's element from the layouts so far. One the last layout did not reach (a hidden page of cards)
    // keeps its element for when it shows again; only a destroyed object's is swept out.
    private readonly Dictionary<GameObject, UiElement> _byObject = new();
    // Elements kept for objects out of the layout, as of the last sweep: a layout that reaches as many is not swept.
    private int _kept;
    private readonly List<Canvas> _canvases = new(), _roots = new();
    private readonly List<GameObject> _stale = new();
    private long _layout, _layouts;
    private bool _changed = true;
    // Whether the next layout must be a whole one; if not, the objects whose subtrees it lays out again.
    private bool _whole = true;
    private readonly List<GameObject> _noted = new(), _redo = new();
    private readonly List<UiElement> _partial = new();
    // Where Add writes: the element list for a whole layout, the partial list (placed from _offset on) for a subtree.
    private List<UiElement> _out;
    private int _offset;
    /// <summary>More noted objects than this in one frame lay the whole tree out.</summary>
    private const int MostNoted = 8;

    public UiTree() => _out = _elements;
    private Vector2 _screen;

    public IReadOnlyList<UiElement> Elements => _elements;

    /// <summary>How many layouts have run, whole or of subtrees (a skipped one is not counted).</summary>
    public long Layouts => _layouts;

    /// <summary>How many of the layouts were whole ones.</summary>
    internal long WholeLayouts => _layout;

    /// <summary>Objects that hold an element, laid out last or kept out of sight.</summary>
    internal int Held => _byObject.Count;

    /// <summary>The next <see cref="Build"/> lays the whole tree out again.</summary>
    internal void MarkChanged() => _changed = _whole = true;

    /// <summary>Something the layout reads changed on an object the last layout placed: the next <see cref="Build"/> lays out again.</summary>
    internal void MarkChanged(GameObject go)
    {
        _changed = true;
        if (_whole) return;
        if (_noted.Count == MostNoted) { _whole = true; return; }
        if (!_noted.Contains(go)) _noted.Add(go);
    }

    public bool TryGet(GameObject go, out UiElement element)
        => _byObject.TryGetValue(go, out element!) && element.LaidOut == _layout;

    public void Build(Engine engine)
    {
        var screen = engine.ScreenSize;
        if (!_changed && screen == _screen) return;
        // Changes the layout's own hooks make while it runs (a bar placing its children) are seen by the next one,
        // which settles as soon as they write what is already there.
        _changed = false;
        _layouts++;
        if (!_whole && screen == _screen)
        {
            _redo.Clear();
            _redo.AddRange(_noted);
            _noted.Clear();
            if (Redo())
            {
                if ((_layouts & 63) == 0) Sweep();
                return;
            }
        }
        _whole = false;
        _noted.Clear();
        _screen = screen;
        _elements.Clear();
        _layout++;
        // Built every frame from reused lists and elements: the root canvases sorted by insertion (stable: equal sort
        // orders keep creation order), so a warm layout allocates nothing.
        _roots.Clear();
        engine.FindComponents(_canvases);
        foreach (var c in _canvases)
        {
            if (!c.Enabled || c.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() != null) continue;
            var at = _roots.Count;
            while (at > 0 && _roots[at - 1].SortOrder > c.SortOrder) at--;
            _roots.Insert(at, c);
        }
        foreach (var canvas in _roots)
        {
            canvas.Fit(screen);
            var s = canvas.Scale;
            var toScreen = Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(0, screen.Y);
            Add(Element(canvas.GameObject, canvas, toScreen, canvas.Size, Vector2.Zero), 1f, true, true, null);
        }
        _canvases.Clear();
        // Also now and then, so a kept element whose object was destroyed out of sight does not stay for good.
        if (_byObject.Count != _elements.Count + _kept || (_layouts & 63) == 0) Sweep();
    }

    /// <summary>
    /// Lays out again the subtrees of the noted objects, each under its parent's element as the last layout left it;
    /// false when one cannot be (a root, a parent out of the layout or with a layout hook above, a subtree whose
    /// elements are no longer the same), for a whole layout to follow.
    /// </summary>
    private bool Redo()
    {
        foreach (var go in _redo)
        {
            if (go.IsDestroyed || !go.ActiveInHierarchy || !TryGet(go, out var el)) return false;
            if (go.Transform.Parent?.GameObject is not { } parentObject || !TryGet(parentObject, out var parent)) return false;
            // A hook above may place its children by what it finds in them: its own layout would run again.
            for (var t = go.Transform.Parent; t != null; t = t.Parent)
                if (HasHook(t.GameObject)) return false;
            var start = el.Index;
            var count = el.SubtreeEnd - start;
            _partial.Clear();
            _out = _partial;
            _offset = start;
            try
            {
                Add(Layout(go, parent), parent.Alpha, parent.Interactable, parent.BlocksRaycasts, ChildClip(parent));
            }
            finally
            {
                _out = _elements;
                _offset = 0;
            }
            if (_partial.Count != count) return false;
            for (var i = 0; i < count; i++)
                if (!ReferenceEquals(_partial[i], _elements[start + i])) return false;
        }
        _partial.Clear();
        return true;
    }

    private static bool HasHook(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is IUiLayoutHook && c.Enabled) return true;
        return false;
    }

    /// <summary>The clip a laid-out element hands its children: its own, cut to it when it scrolls them.</summary>
    private static RectF? ChildClip(UiElement el)
    {
        foreach (var c in el.GameObject.Components)
            if (c is ScrollView && c.Enabled) return Intersect(el.Clip, el.ScreenBounds);
        return el.Clip;
    }

    private UiElement Element(GameObject go, Canvas canvas, Matrix3x2 toScreen, Vector2 size, Vector2 pivot)
    {
        if (_byObject.TryGetValue(go, out var el)) el.Reset(canvas, toScreen, size, pivot);
        else _byObject[go] = el = new UiElement(go, canvas, toScreen, size, pivot);
        el.LaidOut = _layout;
        go.InLayout = true;
        return el;
    }

    private void Sweep()
    {
        foreach (var (go, el) in _byObject)
        {
            if (el.LaidOut == _layout) continue;
            go.InLayout = false;
            if (go.IsDestroyed) _stale.Add(go);
        }
        foreach (var go in _stale) _byObject.Remove(go);
        _stale.Clear();
        _kept = _byObject.Count - _elements.Count;
    }

    private void Add(UiElement el, float alpha, bool interactable, bool blocks, RectF? clip)
    {
        var go = el.GameObject;
        var group = go.GetComponent<CanvasGroup>();
        if (group is { Enabled: true })
        {
            if (group.IgnoreParentGroups) { alpha = 1f; interactable = true; blocks = true; }
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }
        el.Alpha = alpha;
        el.Interactable = interactable;
        el.BlocksRaycasts = blocks;
        el.Clip = clip;
        var clipsChildren = false;
        foreach (var c in go.Components)
        {
            if (!c.Enabled) continue;
            if (c is Graphic { RaycastTarget: true } or Selectable or ScrollView) el.IsRaycastTarget = true;
            if (c is ScrollView) clipsChildren = true;
        }
        if (go.GetComponent<RectLayout>() is { } rl)
        {
            rl.Size = el.Size;
            rl.ScreenRect = el.ScreenBounds;
        }
        el.Index = _offset + _out.Count;
        _out.Add(el);

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IUiLayoutHook hook && components[i].Enabled) hook.BeforeChildrenLayout(el);

        var childClip = clipsChildren ? Intersect(clip, el.ScreenBounds) : clip;
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveInHierarchy || child.IsDestroyed) continue;
            Add(Layout(child, el), alpha, interactable, blocks, childClip);
        }
        el.SubtreeEnd = _offset + _out.Count;
    }

    private UiElement Layout(GameObject go, UiElement parent)
    {
        var t = go.Transform;
        var rl = go.GetComponent<RectLayout>();
        var (size, pivotPos) = rl != null
            ? RectLayout.Solve(parent.LocalMin, parent.Size, rl.AnchorMin, rl.AnchorMax, rl.Pivot, rl.SizeDelta, t.LocalPosition)
            : RectLayout.Solve(parent.LocalMin, parent.Size, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, t.LocalPosition);
        var pivot = rl?.Pivot ?? new Vector2(0.5f);
        var local = Matrix3x2.CreateScale(t.LocalScale)
                    * Matrix3x2.CreateRotation(t.LocalRotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(pivotPos);
        return Element(go, parent.Canvas, local * parent.ToScreen, size, pivot);
    }

    internal static RectF Intersect(RectF? a, RectF b)
    {
        if (a is not { } r) return b;
        var x = MathF.Max(r.X, b.X);
        var y = MathF.Max(r.Y, b.Y);
        var right = MathF.Min(r.Right, b.Right);
        var bottom = MathF.Min(r.Bottom, b.Bottom);
        return new RectF(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }

    /// <summary>The topmost element under a screen point that takes the pointer, or null.</summary>
    public UiElement? Raycast(Vector2 screen)
    {
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            var el = _elements[i];
            if (el.IsRaycastTarget && el.BlocksRaycasts && el.Contains(screen)) return el;
        }
        return null;
    }
}

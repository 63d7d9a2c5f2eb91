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
/// would come out the same.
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
    private long _layout;
    private bool _changed = true;
    private Vector2 _screen;

    public IReadOnlyList<UiElement> Elements => _elements;

    /// <summary>How many layouts have run (a skipped one is not counted).</summary>
    public long Layouts => _layout;

    /// <summary>Objects that hold an element, laid out last or kept out of sight.</summary>
    internal int Held => _byObject.Count;

    /// <summary>The next <see cref="Build"/> lays out again.</summary>
    internal void MarkChanged() => _changed = true;

    public bool TryGet(GameObject go, out UiElement element)
        => _byObject.TryGetValue(go, out element!) && element.LaidOut == _layout;

    public void Build(Engine engine)
    {
        var screen = engine.ScreenSize;
        if (!_changed && screen == _screen) return;
        // Changes the layout's own hooks make while it runs (a bar placing its children) are seen by the next one,
        // which settles as soon as they write what is already there.
        _changed = false;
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
        if (_byObject.Count != _elements.Count + _kept || (_layout & 63) == 0) Sweep();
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
        _elements.Add(el);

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
        el.SubtreeEnd = _elements.Count;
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

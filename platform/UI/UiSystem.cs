using System.Numerics;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// The UI of an engine: lays out every canvas, routes the pointer and the keyboard to widgets, and draws.
///
/// ORDER WITHIN A FRAME. The backend writes the pointer and the keys before the frame. The UI runs in the input
/// phase (<see cref="FramePhase.Input"/>): after the first-frame hooks, physics steps and delayed calls, before any
/// <c>Update</c>. In <see cref="Run"/>:
///  1. Every canvas is laid out for the current window size, when anything the layout reads has changed (see <see cref="UiTree"/>).
///  2. The pointer is tested against the elements from the topmost down (the reverse of the drawing order: later
///     siblings over earlier ones, children over parents, later canvases over earlier ones; an open dropdown list
///     over all). Fully transparent graphics take hits; graphics with raycast target off, and branches whose
///     canvas group does not block raycasts, let it through.
///  3. Hover: pointer-exit, then pointer-enter events.
///  4. Pointer down: the widget under it becomes the selected one, and pointer-down goes to it. From this frame
///     until the frame the press comes up, <see cref="Input.InputState.PointerOverUi"/> is set, so the battle's
///     own <c>Update</c> (which runs later in the same frame) leaves that tap alone.
///  5. Dragging past a few pixels: drag events; a drag taken by another widget (a scroll view) cancels the click.
///  6. Pointer up: pointer-up goes to the widget that got the down; a click follows when the pointer is still
///     over that same widget. Click listeners and bound handlers therefore run before every <c>Update</c> of the
///     frame in which the press came up.
///  7. Wheel, then the keyboard for the selected widget (text fields).
/// <see cref="Draw"/> runs after the world is drawn: the layout is redone (so changes made by the frame's hooks
/// show at once), then every element draws in hierarchy order, and an open dropdown list last.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    private readonly UiTree _tree = new();
    private readonly PointerRouter _router = new();
    private IPainter? _painter;
    private readonly ShapeDrawer _shapes = new();
    private Dropdown? _overlay;
    private UiDrawContext? _drawContext;
    private readonly Stack<int> _clipEnds = new();

    /// <summary>
    /// The smallest line height, in screen pixels, a label is drawn at: a small window shrinks the canvas, and text
    /// that shrinks with it below this cannot be read. 0 keeps every label at its canvas size.
    /// </summary>
    public float MinimumTextPixels { get; set; }

    /// <summary>The layout as of the last <see cref="Run"/> or <see cref="Draw"/>.</summary>
    public UiTree Tree => _tree;

    /// <summary>Something the layout reads has changed: the next <see cref="Run"/>, <see cref="Draw"/> or <see cref="Raycast"/> lays out again.</summary>
    public void MarkLayoutChanged() => _tree.MarkChanged();

    /// <summary>Something the layout reads changed on <paramref name="go"/>, an object the last layout placed.</summary>
    internal void MarkLayoutChanged(GameObject go) => _tree.MarkChanged(go);

    /// <summary>The widget pressed last, which receives the keyboard; null when the last press missed every widget.</summary>
    public Selectable? Selected { get; private set; }

    public void Run(Engine engine)
    {
        _tree.Build(engine);
        if (_overlay != null && (!_overlay.Alive() || !_overlay.IsActiveAndEnabled)) _overlay = null;
        if (Selected != null && (!Selected.Alive() || !Selected.IsActiveAndEnabled)) Select(null);
        var input = engine.Input;
        _router.Route(this, input, HitAt(input.PointerScreen));
        if (Selected != null && Selected.Alive()) Selected.OnKeyboard(input);
    }

    public void Draw(Engine engine, IPainter painter)
    {
        _painter = painter;
        _tree.Build(engine);
        var elements = _tree.Elements;
        if (painter.KeptPictureMaxSize.X > 0)
        {
            _kept ??= new KeptWidgets();
            var recorder = _kept.Begin(painter, elements.Count);
            DrawElements(recorder, _kept);
            _kept.Send(painter, elements);
        }
        else DrawElements(painter, null);
        if (_overlay != null && _overlay.Alive() && _overlay.IsActiveAndEnabled) _overlay.DrawList(painter);
    }

    private KeptWidgets? _kept;

    private void DrawElements(IPainter painter, KeptWidgets? kept)
    {
        var ctx = _drawContext ??= new UiDrawContext(painter, this, _shapes);
        ctx.Painter = painter;
        var clipEnds = _clipEnds;
        clipEnds.Clear();
        var elements = _tree.Elements;
        for (var i = 0; i < elements.Count; i++)
        {
            while (clipEnds.Count > 0 && i >= clipEnds.Peek()) { clipEnds.Pop(); painter.PopClip(); }
            kept?.MarkElement(i);
            var el = elements[i];
            ctx.Element = el;
            // By index, not over copies: drawing changes no component list, and it runs every frame.
            var components = el.GameObject.Components;
            for (var k = 0; k < components.Count; k++)
            {
                var c = components[k];
                if (!c.Enabled) continue;
                if (c is Selectable s) s.UpdateVisual();
                if (c is ScrollView && el.SubtreeEnd > i + 1)
                {
                    painter.PushClip(UiTree.Intersect(el.Clip, el.ScreenBounds));
                    clipEnds.Push(el.SubtreeEnd);
                }
            }
            for (var k = 0; k < components.Count; k++)
            {
                var c = components[k];
                if (c is not IUiDrawable d || !c.Enabled) continue;
                try { d.DrawUi(ctx); }
                catch (Exception e) { Logging.Log.Error($"UI draw of {c} threw: {e}"); }
            }
        }
        while (clipEnds.Count > 0) { clipEnds.Pop(); painter.PopClip(); }
        ctx.Painter = _painter!;
    }

    /// <summary>The topmost element under a screen point as of the last layout, or null (an open dropdown takes every point).</summary>
    public UiElement? HitAt(Vector2 screen)
    {
        if (_overlay != null && _overlay.Alive() && _overlay.IsActiveAndEnabled && _tree.TryGet(_overlay.GameObject, out var open))
            return open;
        return _tree.Raycast(screen);
    }

    /// <summary>Lays the canvases out now and returns the object under the point, for code that asks outside a frame.</summary>
    public GameObject? Raycast(Engine engine, Vector2 screen)
    {
        _tree.Build(engine);
        return HitAt(screen)?.GameObject;
    }

    public bool TryGetElement(GameObject go, out UiElement element) => _tree.TryGet(go, out element);

    /// <summary>Makes a widget the selected one (null for none), telling the old and the new.</summary>
    public void Select(Selectable? selectable)
    {
        if (Selected == selectable) return;
        var old = Selected;
        Selected = selectable;
        if (old.Alive()) old!.OnDeselect();
        if (selectable.Alive() && Selected == selectable) selectable!.OnSelect();
    }

    internal void OpenOverlay(Dropdown dropdown)
    {
        if (_overlay != null && _overlay != dropdown) _overlay.Close();
        _overlay = dropdown;
    }

    internal void CloseOverlay(Dropdown dropdown)
    {
        if (_overlay == dropdown) _overlay = null;
    }

    /// <summary>
    /// A picture's size in pixels: a data picture's own, else the bitmap's from the window's painter; null for a
    /// bitmap before anything was drawn (headless).
    /// </summary>
    public Vector2? ImageSize(string path) => PictureLibrary.Shared.Find(path)?.Size ?? _painter?.ImageSize(path);
}

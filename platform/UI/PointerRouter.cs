using System.Numerics;
using Platform.Input;
using Platform.Logging;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Turns the frame's pointer state into widget events: hover enter and exit, press down and up, click, drag and
/// wheel. An event goes to the nearest object from the one under the pointer upwards that handles it (a caption
/// inside a button lets the button have the press), and to every handling component on that object in order.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public const float DragThreshold = 8f;

    private readonly List<GameObject> _hoverPath = new();
    private GameObject? _pressTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private bool _dragging;
    private bool _pressOnUi;
    private Vector2 _pressPosition;
    // The frame's pointer, kept here rather than in closures so that a frame with no event allocates nothing.
    private readonly List<GameObject> _path = new();
    private Vector2 _pos, _delta;
    private GameObject? _hit;
    private PointerEvent? _hover;
    private Vector2 _lastPosition;

    public void Route(UiSystem ui, InputState input, UiElement? hitElement)
    {
        var pos = _pos = input.PointerScreen;
        var hit = _hit = hitElement?.GameObject;
        var path = PathUp(hit, _path);
        var delta = _delta = pos - _lastPosition;
        _lastPosition = pos;

        UpdateHover(path);

        if (input.PointerDown)
        {
            _pressOnUi = hit != null;
            _pressPosition = pos;
            _dragging = false;
            if (CanvasGroup.PressesReach(hit))
            {
                ui.Select(First<Selectable>(path)?.GetComponent<Selectable>());
                _pressTarget = First<IPointerPressHandler>(path);
                _clickTarget = First<IPointerClickHandler>(path);
                _dragTarget = First<IDragHandler>(path);
                Send<IPointerPressHandler>(_pressTarget, h => h.OnPointerDown(Event()));
            }
            else _pressTarget = _clickTarget = _dragTarget = null;
        }

        if (_pressOnUi && (input.PointerHeld || input.PointerDown || input.PointerUp)) input.PointerOverUi = true;

        if (input.PointerHeld && _dragTarget != null)
        {
            if (!_dragging && Vector2.Distance(pos, _pressPosition) >= DragThreshold)
            {
                _dragging = true;
                // The drag takes the press over: the widget that got the press is released and will not click.
                if (_pressTarget != _dragTarget)
                {
                    Send<IPointerPressHandler>(_pressTarget, h => h.OnPointerUp(Event()));
                    _pressTarget = null;
                    _clickTarget = null;
                }
                Send<IDragHandler>(_dragTarget, h => h.OnBeginDrag(Event()));
                // The movement that crossed the threshold counts as the drag's first step.
                var sincePress = new PointerEvent(pos, pos - _pressPosition, _pressPosition, hit);
                Send<IDragHandler>(_dragTarget, h => h.OnDrag(sincePress));
            }
            else if (_dragging && delta != Vector2.Zero) Send<IDragHandler>(_dragTarget, h => h.OnDrag(Event()));
        }

        if (input.PointerUp)
        {
            Send<IPointerPressHandler>(_pressTarget, h => h.OnPointerUp(Event()));
            // A pointer that stayed put taps the widget it went down on even when the widget moved or shrank under
            // it meanwhile (a button's press squash, a panel's pop-in, a card sliding to its place).
            var stayed = !_dragging && Vector2.Distance(pos, _pressPosition) < DragThreshold;
            if (_clickTarget != null && (stayed || First<IPointerClickHandler>(path) == _clickTarget))
                Send<IPointerClickHandler>(_clickTarget, h => h.OnPointerClick(Event()));
            if (_dragging) Send<IDragHandler>(_dragTarget, h => h.OnEndDrag(Event()));
            _pressTarget = _clickTarget = _dragTarget = null;
            _dragging = false;
            _pressOnUi = false;
        }

        if (input.ScrollDelta != 0f)
        {
            var scroll = input.ScrollDelta;
            Send<IScrollHandler>(First<IScrollHandler>(path), h => h.OnScroll(Event(scroll)));
        }
    }

    private PointerEvent Event(float scroll = 0f) => new(_pos, _delta, _pressPosition, _hit, scroll);

    private void UpdateHover(List<GameObject> path)
    {
        _hover = null; // made on the frame's first hover event, shared by its exits and enters
        // Leave from the innermost object outwards, enter from the outermost inwards.
        foreach (var go in _hoverPath)
            if (!path.Contains(go)) Send<IPointerHoverHandler>(go, h => h.OnPointerExit(_hover ??= Event()));
        for (var i = path.Count - 1; i >= 0; i--)
            if (!_hoverPath.Contains(path[i])) Send<IPointerHoverHandler>(path[i], h => h.OnPointerEnter(_hover ??= Event()));
        _hoverPath.Clear();
        _hoverPath.AddRange(path);
    }

    /// <summary>The object under the pointer and its ancestors up to its canvas, innermost first.</summary>
    private static List<GameObject> PathUp(GameObject? hit, List<GameObject> path)
    {
        path.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            path.Add(t.GameObject);
            if (t.GameObject.GetComponent<Canvas>() != null && t.Parent?.GameObject.GetComponentInParent<Canvas>() == null) break;
        }
        return path;
    }

    private static GameObject? First<T>(List<GameObject> path) where T : class
    {
        foreach (var go in path)
            foreach (var c in go.Components)
                if (c is T && c.Enabled) return go;
        return null;
    }

    private static void Send<T>(GameObject? go, Action<T> call) where T : class
    {
        if (!go.Alive() || !go!.ActiveInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            if (c is not T h || !c.IsActiveAndEnabled) continue;
            try { call(h); }
            catch (Exception ex) { Log.Error($"UI event {typeof(T).Name} to {c} threw: {ex}"); }
        }
    }
}

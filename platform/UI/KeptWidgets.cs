using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Still widgets shown as one picture each, where the painter keeps pictures (the window on a software rasteriser,
/// where every stacked layer of a widget costs its pixels again): the frame's UI is recorded, and an element with
/// children, or with more than one call of its own, whose calls have stayed the same for <see cref="StillFrames"/>
/// frames, fit in a picture and need no clip is handed to the painter as one drawing of them; the outermost such
/// element is taken, so a card that changes leaves its neighbours kept. Everything else is sent as it was recorded,
/// so the order of what is drawn is as before. Widgets are known by their objects and forgotten some frames after
/// they were last drawn.
/// </summary>
internal sealed class KeptWidgets
{
    /// <summary>Frames a widget must draw the same before it is kept: what animates never is, nor fills the painter's pictures.</summary>
    public const int StillFrames = 30;
    private const int ForgetAfter = 120;

    private readonly PaintRecorder _frame = new();
    private readonly Dictionary<GameObject, Widget> _widgets = new();
    private readonly List<GameObject> _gone = new();
    private int[] _starts = new int[64];
    private int _frameNumber;

    /// <summary>The recorder a frame's UI draws into; <see cref="MarkElement"/> notes where each element's calls begin.</summary>
    public PaintRecorder Begin(IPainter painter, int elements)
    {
        _frameNumber++;
        _frame.Reset(painter);
        if (_starts.Length < elements + 1) _starts = new int[Math.Max(elements + 1, 2 * _starts.Length)];
        return _frame;
    }

    public void MarkElement(int index) => _starts[index] = _frame.Count;

    /// <summary>Sends the recorded frame to <paramref name="painter"/>: kept widgets as one drawing each, the rest call by call.</summary>
    public void Send(IPainter painter, IReadOnlyList<UiElement> elements)
    {
        var n = elements.Count;
        var drawn = _frame.Count;
        // The calls after the last element (the clips it leaves open) close the frame.
        _starts[n] = drawn;
        var maxSize = painter.KeptPictureMaxSize;
        for (var i = 0; i < n;)
        {
            var el = elements[i];
            var end = _starts[Math.Min(el.SubtreeEnd, n)];
            // A group, or a leaf of layers (a box under its label); one call alone gains nothing as a picture.
            if ((el.SubtreeEnd > i + 1 || end - _starts[i] >= 2) && Still(el, _starts[i], end, maxSize) is { } widget)
            {
                painter.DrawKept(widget, Matrix3x2.Identity, Color.White);
                i = el.SubtreeEnd;
                continue;
            }
            _frame.Replay(painter, _starts[i], _starts[i + 1]);
            i++;
        }
        _frame.Replay(painter, _starts[n], drawn);
        // Widgets inside a kept one are not looked at meanwhile: forgotten, they start again from still frames.
        if (_frameNumber % ForgetAfter == 0) Forget();
    }

    /// <summary>The element's widget when it is to be shown kept this frame; its calls are compared with the last frame's either way.</summary>
    private Widget? Still(UiElement el, int from, int to, Vector2 maxSize)
    {
        if (to <= from) return null;
        if (!_widgets.TryGetValue(el.GameObject, out var widget))
        {
            widget = new Widget();
            _widgets.Add(el.GameObject, widget);
        }
        widget.LastSeen = _frameNumber;
        if (_frame.SameAs(from, to, widget.Calls))
        {
            if (widget.Still < StillFrames) widget.Still++;
        }
        else
        {
            widget.Calls.CopyFrom(_frame, from, to);
            widget.Version++;
            widget.Still = 0;
            widget.Fits = _frame.Pictureable(from, to) && _frame.Bounds(from, to, out widget.Lo, out widget.Hi)
                && widget.Hi.X - widget.Lo.X + 4 <= maxSize.X && widget.Hi.Y - widget.Lo.Y + 4 <= maxSize.Y;
        }
        return widget.Fits && widget.Still >= StillFrames ? widget : null;
    }

    private void Forget()
    {
        _gone.Clear();
        foreach (var (go, widget) in _widgets)
            if (_frameNumber - widget.LastSeen > ForgetAfter) _gone.Add(go);
        foreach (var go in _gone) _widgets.Remove(go);
    }

    /// <summary>A widget's calls as last drawn: the drawing its picture is kept of, one per version of them.</summary>
    private sealed class Widget : IKeptDrawing
    {
        public readonly PaintRecorder Calls = new();
        public int Still, LastSeen;
        public bool Fits;
        public Vector2 Lo, Hi;

        public int Version { get; set; }
        public Vector2 Min => Lo;
        public Vector2 Max => Hi;

        // Kept widgets are handed over unmoved; the painter places the picture by whole and part pixels alone.
        public void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint) => Calls.Replay(painter, 0, Calls.Count, toScreen.Translation);
    }
}

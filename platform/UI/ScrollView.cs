using Platform.Mathx;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// A vertical scroll view: its element is the viewport, which clips its children and takes the pointer; its
/// content (a child named "Content" unless set) hangs from the viewport's top edge and is moved up and down by
/// dragging or by the wheel, never past its ends. <see cref="VerticalNormalizedPosition"/> is 1 at the top and 0
/// at the bottom. Press a button inside and drag, and the drag scrolls instead of clicking.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler, IUiLayoutHook
{
    private float _normalized = 1f;
    private float _maxScroll;

    private RectLayout? _content;

    public RectLayout? Content { get => _content; set => SetLayoutValue(ref _content, value); }

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public float VerticalNormalizedPosition
    {
        get => _normalized;
        set
        {
            _normalized = float.IsFinite(value) ? Mathf.Clamp01(value) : 1f;
            NoteLayoutChange();
        }
    }

    /// <summary>How far the content can move, canvas units, as of the last layout.</summary>
    public float MaxScroll => _maxScroll;

    private float Offset => (1f - _normalized) * _maxScroll;

    private void ScrollBy(float units)
    {
        if (_maxScroll <= 0f) return;
        var offset = Math.Clamp(Offset + units, 0f, _maxScroll);
        _normalized = 1f - offset / _maxScroll;
        NoteLayoutChange();
    }

    public void OnBeginDrag(PointerEvent e) { }
    public void OnEndDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (!Engine.Ui.TryGetElement(GameObject, out var el) || el.PixelScale.Y <= 0) return;
        // Screen y grows downwards: dragging up lifts the content and shows what is below.
        ScrollBy(-e.Delta.Y / el.PixelScale.Y);
    }

    public void OnScroll(PointerEvent e) => ScrollBy(-e.Scroll * ScrollSensitivity);

    public void BeforeChildrenLayout(UiElement element)
    {
        var content = Content ?? UiHierarchy.FindDescendant(GameObject, "Content")?.GetComponent<RectLayout>();
        if (content == null) return;
        // The content hangs from the top; its height is its own size.
        content.AnchorMin = content.AnchorMin with { Y = 1f };
        content.AnchorMax = content.AnchorMax with { Y = 1f };
        content.Pivot = content.Pivot with { Y = 1f };
        _maxScroll = MathF.Max(0f, content.SizeDelta.Y - element.Size.Y);
        content.AnchoredPosition = content.AnchoredPosition with { Y = Offset };
    }
}

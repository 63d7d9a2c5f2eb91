using System.Numerics;
using Platform.Mathx;

namespace Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> that the pointer sets by pressing or dragging
/// along the slider. Its fill (a descendant named "Fill" unless set) spans from the start to the value and its
/// handle (named "Handle") sits at the value, both by their anchors. The value is clamped when read, so layout
/// data may set it before the range.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IUiLayoutHook
{
    private float _value;
    private float _min, _max = 1f;
    private bool _wholeNumbers;
    private SliderDirection _direction = SliderDirection.LeftToRight;
    private RectLayout? _fill, _handle;

    // Each setting moves the fill and the handle at the next layout.
    public float MinValue { get => _min; set => SetLayoutValue(ref _min, value); }
    public float MaxValue { get => _max; set => SetLayoutValue(ref _max, value); }
    public bool WholeNumbers { get => _wholeNumbers; set => SetLayoutValue(ref _wholeNumbers, value); }
    public SliderDirection Direction { get => _direction; set => SetLayoutValue(ref _direction, value); }
    public RectLayout? FillRect { get => _fill; set => SetLayoutValue(ref _fill, value); }
    public RectLayout? HandleRect { get => _handle; set => SetLayoutValue(ref _handle, value); }

    public UiValueEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => Constrain(_value);
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>The value as a fraction of the range (0 at the start).</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0f : Mathf.Clamp01((Value - MinValue) / (MaxValue - MinValue));
        set => Value = MinValue + (MaxValue - MinValue) * Mathf.Clamp01(value);
    }

    private float Constrain(float v)
    {
        if (!float.IsFinite(v)) v = MinValue;
        var lo = MathF.Min(MinValue, MaxValue);
        var hi = MathF.Max(MinValue, MaxValue);
        v = Math.Clamp(v, lo, hi);
        return WholeNumbers ? MathF.Round(v, MidpointRounding.AwayFromZero) : v;
    }

    private void Set(float value, bool notify)
    {
        var old = Value;
        _value = value;
        NoteLayoutChange();
        if (notify && Value != old) OnValueChanged.Invoke(Value);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public void OnEndDrag(PointerEvent e) { }

    private void SetFromPointer(Vector2 screen)
    {
        if (!Engine.Ui.TryGetElement(GameObject, out var el)) return;
        var n = el.ScreenToNormalized(screen);
        var t = Direction switch
        {
            SliderDirection.RightToLeft => 1f - n.X,
            SliderDirection.BottomToTop => n.Y,
            SliderDirection.TopToBottom => 1f - n.Y,
            _ => n.X,
        };
        if (float.IsFinite(t)) NormalizedValue = t;
    }

    public void BeforeChildrenLayout(UiElement element)
    {
        var n = NormalizedValue;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var fill = FillRect ?? UiHierarchy.FindDescendant(GameObject, "Fill")?.GetComponent<RectLayout>();
        if (fill != null)
        {
            fill.AnchorMin = WithAxis(fill.AnchorMin, vertical, reversed ? 1f - n : 0f);
            fill.AnchorMax = WithAxis(fill.AnchorMax, vertical, reversed ? 1f : n);
        }
        var handle = HandleRect ?? UiHierarchy.FindDescendant(GameObject, "Handle")?.GetComponent<RectLayout>();
        if (handle != null)
        {
            var at = reversed ? 1f - n : n;
            handle.AnchorMin = WithAxis(handle.AnchorMin, vertical, at);
            handle.AnchorMax = WithAxis(handle.AnchorMax, vertical, at);
        }
    }

    private static Vector2 WithAxis(Vector2 v, bool vertical, float value) => vertical ? v with { Y = value } : v with { X = value };
}

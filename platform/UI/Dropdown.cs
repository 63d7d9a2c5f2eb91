using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// A choice among <see cref="Options"/>. The closed dropdown shows the chosen option; a click opens the list over
/// everything else, below the dropdown (above it when there is no room); a click on an option chooses it, and any
/// other press closes the list without reaching what lies beneath.
/// </summary>
public sealed class Dropdown : Selectable, IUiDrawable, IPointerClickHandler
{
    private int _value;
    private List<string> _options = new();

    public List<string> Options
    {
        get => _options;
        set => _options = value ?? new List<string>();
    }

    /// <summary>Index of the chosen option (0 when there are none).</summary>
    public int Value
    {
        get => Options.Count == 0 ? 0 : Math.Clamp(_value, 0, Options.Count - 1);
        set
        {
            var old = Value;
            _value = value;
            if (Value != old) OnValueChanged.Invoke(Value);
        }
    }

    public void SetValueWithoutNotify(int value) => _value = value;

    public UiValueEvent<int> OnValueChanged { get; } = new();

    public float FontSize { get; set; } = 24f;
    public float Padding { get; set; } = 10f;
    public Color TextColor { get; set; } = new(0.2f, 0.2f, 0.2f);
    public Color ListColor { get; set; } = Color.White;
    public Color ChosenColor { get; set; } = new(0.8f, 0.9f, 1f);
    /// <summary>Height of one option in the open list, canvas units; the dropdown's own height when 0.</summary>
    public float ItemHeight { get; set; }

    public bool IsOpen { get; private set; }

    public string Caption => Options.Count == 0 ? "" : Options[Value] ?? "";

    public void Open()
    {
        if (IsOpen || !IsInteractable() || Options.Count == 0) return;
        IsOpen = true;
        Engine.Ui.OpenOverlay(this);
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Engine.Ui.CloseOverlay(this);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsOpen)
        {
            Open();
            return;
        }
        var item = ItemAt(e.Position);
        if (item >= 0 && IsInteractable()) Value = item;
        Close();
    }

    protected internal override void OnDeselect() => Close();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>Index of the option under a screen point of the open list, or -1.</summary>
    public int ItemAt(Vector2 screen)
    {
        if (!IsOpen || ListRect() is not { } list || !list.Contains(screen)) return -1;
        var i = (int)((screen.Y - list.Y) / ItemPixels());
        return i >= 0 && i < Options.Count ? i : -1;
    }

    private float ItemPixels()
    {
        if (!Engine.Ui.TryGetElement(GameObject, out var el)) return 1f;
        var h = ItemHeight > 0 ? ItemHeight * el.PixelScale.Y : el.ScreenBounds.Height;
        return MathF.Max(1f, h);
    }

    /// <summary>Where the open list lies on screen, or null when the dropdown is not laid out.</summary>
    public RectF? ListRect()
    {
        if (!Engine.Ui.TryGetElement(GameObject, out var el)) return null;
        var b = el.ScreenBounds;
        var h = ItemPixels() * Options.Count;
        var below = b.Bottom + h <= Engine.ScreenSize.Y || b.Y - h < 0;
        return new RectF(b.X, below ? b.Bottom : b.Y - h, b.Width, h);
    }

    public void DrawUi(UiDrawContext ctx)
    {
        var el = ctx.Element;
        var px = FontSize * el.PixelScale.Y;
        if (px > 0.5f) px = MathF.Max(px, ctx.Ui.MinimumTextPixels);
        var b = el.ScreenBounds;
        var pad = Padding * el.PixelScale.X;
        var color = ctx.Fade(TextColor);
        var caption = Caption;
        if (caption.Length > 0 && px > 0.5f) ctx.Painter.Text(caption, new Vector2(b.X + pad, b.Y + (b.Height - px) / 2f), px, color);
        // A small downward triangle marks the dropdown.
        var s = MathF.Min(b.Height * 0.25f, 12f * el.PixelScale.Y);
        var cx = b.Right - pad - s;
        var cy = b.Y + b.Height / 2f;
        Span<Vector2> arrow = stackalloc Vector2[] { new(cx - s, cy - s / 2f), new(cx + s, cy - s / 2f), new(cx, cy + s / 2f) };
        ctx.Painter.FillPolygon(arrow, color);
    }

    /// <summary>Draws the open list; called by the UI after every canvas, so it lies on top.</summary>
    internal void DrawList(IPainter painter)
    {
        if (ListRect() is not { } list || !Engine.Ui.TryGetElement(GameObject, out var el)) return;
        var item = ItemPixels();
        var px = FontSize * el.PixelScale.Y;
        if (px > 0.5f) px = MathF.Max(px, Engine.Ui.MinimumTextPixels);
        var pad = Padding * el.PixelScale.X;
        var alpha = el.Alpha;
        painter.FillRect(list, ListColor with { A = ListColor.A * alpha });
        painter.OutlineRoundedRect(list, 0, 1, TextColor with { A = TextColor.A * alpha * 0.5f });
        for (var i = 0; i < Options.Count; i++)
        {
            var row = new RectF(list.X, list.Y + i * item, list.Width, item);
            if (i == Value) painter.FillRect(row, ChosenColor with { A = ChosenColor.A * alpha });
            var text = Options[i] ?? "";
            if (text.Length > 0) painter.Text(text, new Vector2(row.X + pad, row.Y + (item - px) / 2f), px, TextColor with { A = TextColor.A * alpha });
        }
    }
}

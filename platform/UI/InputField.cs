using System.Globalization;
using System.Numerics;
using System.Text;
using Platform.Input;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// A one-line text field. Pressing it starts editing; typed characters go to the end of the text (only those the
/// <see cref="ContentType"/> allows, up to <see cref="CharacterLimit"/>), Backspace removes the last one, and
/// Return, Escape or a press elsewhere ends editing. The field draws its own text, or the placeholder while empty,
/// inside its rectangle; a background is an image on the same object.
/// </summary>
public sealed class InputField : Selectable, IUiDrawable
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public string Placeholder { get; set; } = "";
    public InputContentType ContentType { get; set; } = InputContentType.Standard;

    /// <summary>Most characters the player may type; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public float FontSize { get; set; } = 24f;
    public Color TextColor { get; set; } = new(0.2f, 0.2f, 0.2f);
    public Color PlaceholderColor { get; set; } = new(0.2f, 0.2f, 0.2f, 0.5f);
    /// <summary>Space between the rectangle's sides and the text, canvas units.</summary>
    public float Padding { get; set; } = 10f;

    public bool IsFocused { get; private set; }

    public UiValueEvent<string> OnValueChanged { get; } = new();
    public UiValueEvent<string> OnEndEdit { get; } = new();

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (value == _text) return;
        _text = value;
        if (notify) OnValueChanged.Invoke(value);
    }

    protected internal override void OnSelect()
    {
        if (IsInteractable()) IsFocused = true;
    }

    protected internal override void OnDeselect() => EndEdit();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    protected internal override void OnKeyboard(InputState input)
    {
        if (!IsFocused) return;
        if (!IsInteractable())
        {
            EndEdit();
            return;
        }
        var text = _text;
        foreach (var r in input.TypedText.EnumerateRunes()) text = Append(text, r);
        if (input.KeyPressedOrRepeated(Key.Backspace) && text.Length > 0)
        {
            // Remove the last character, not half of a surrogate pair.
            var cut = text.Length - 1;
            if (cut > 0 && char.IsLowSurrogate(text[cut]) && char.IsHighSurrogate(text[cut - 1])) cut--;
            text = text[..cut];
        }
        SetText(text, notify: true);
        if (input.KeyPressed(Key.Return) || input.KeyPressed(Key.Escape)) Engine.Ui.Select(null);
    }

    /// <summary>The text with one typed character added, when the field allows it there.</summary>
    public string Append(string text, Rune r)
    {
        if (CharacterLimit > 0 && text.EnumerateRunes().Count() >= CharacterLimit) return text;
        var c = r.Value;
        var ok = ContentType switch
        {
            InputContentType.IntegerNumber => c is >= '0' and <= '9' || (c == '-' && text.Length == 0),
            InputContentType.DecimalNumber => c is >= '0' and <= '9' || (c == '-' && text.Length == 0)
                                              || (c == '.' && !text.Contains('.', StringComparison.Ordinal)),
            _ => true,
        };
        return ok ? text + r : text;
    }

    /// <summary>The text as a number, or null when it is empty or not a number.</summary>
    public float? Number() =>
        float.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : null;

    public void DrawUi(UiDrawContext ctx)
    {
        var el = ctx.Element;
        var scale = el.PixelScale.Y;
        var px = FontSize * scale;
        if (px > 0.5f) px = MathF.Max(px, ctx.Ui.MinimumTextPixels);
        if (px <= 0.5f) return;
        var pad = Padding * el.PixelScale.X;
        var box = el.ScreenBounds;
        var inner = new RectF(box.X + pad, box.Y, MathF.Max(0, box.Width - 2 * pad), box.Height);
        var showPlaceholder = _text.Length == 0 && !IsFocused;
        var shown = showPlaceholder ? Placeholder : Tail(ctx.Painter, _text, px, inner.Width);
        var y = inner.Y + (inner.Height - px) / 2f;
        var color = ctx.Fade(showPlaceholder ? PlaceholderColor : TextColor);
        if (shown.Length > 0 && color.A > 0) ctx.Painter.Text(shown, new Vector2(inner.X, y), px, color);
        if (!IsFocused || ((long)(Engine.Clock.RealNow * 2) & 1) == 1) return;
        var caretX = inner.X + (shown.Length > 0 ? ctx.Painter.MeasureText(shown, px).X : 0f) + 1f;
        ctx.Painter.Line(new Vector2(caretX, y), new Vector2(caretX, y + px), MathF.Max(1f, scale * 2f), ctx.Fade(TextColor));
    }

    // The end of the text that fits the width: the caret stays in view as the player types.
    private static string Tail(IPainter painter, string text, float px, float width)
    {
        if (text.Length == 0 || painter.MeasureText(text, px).X <= width) return text;
        var start = 0;
        while (start < text.Length - 1 && painter.MeasureText(text[start..], px).X > width)
            start += char.IsHighSurrogate(text[start]) ? 2 : 1;
        return text[start..];
    }
}

using Platform.Input;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Base of the widgets the player operates. It follows hover and press, shows them by tinting its target graphic,
/// and ignores the pointer while it is not <see cref="Interactable"/> or a canvas group above it is not. A widget
/// takes the pointer over its own rectangle even without a graphic. The widget pressed last is the selected one
/// and receives the keyboard.
/// </summary>
public abstract class Selectable : Component, IPointerHoverHandler, IPointerPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by the widget's state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool ColorTransition { get; set; } = true;
    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.92f, 0.92f, 0.92f);
    public Color PressedColor { get; set; } = new(0.75f, 0.75f, 0.75f);
    public Color DisabledColor { get; set; } = new(0.75f, 0.75f, 0.75f, 0.5f);

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsSelected => Engine.Ui.Selected == this;

    /// <summary>Interactable, active, and not switched off by a canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } g) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Callbacks for code that wires a widget without a component of its own.</summary>
    public UiEvent PointerEntered { get; } = new();
    public UiEvent PointerExited { get; } = new();
    public UiEvent PointerPressed { get; } = new();
    public UiEvent PointerReleased { get; } = new();

    public virtual void OnPointerEnter(PointerEvent e)
    {
        IsHovered = true;
        PointerEntered.Invoke();
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        IsHovered = false;
        PointerExited.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        IsPressed = true;
        PointerPressed.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        PointerReleased.Invoke();
    }

    /// <summary>The widget became the selected one (the pointer went down on it).</summary>
    protected internal virtual void OnSelect() { }

    /// <summary>Another widget, or nothing, was selected.</summary>
    protected internal virtual void OnDeselect() { }

    /// <summary>Every frame while selected: the keys and text of the frame.</summary>
    protected internal virtual void OnKeyboard(InputState input) { }

    protected override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
    }

    internal void UpdateVisual()
    {
        var g = TargetGraphic ?? GetComponent<Graphic>();
        if (g == null) return;
        g.StateTint = !ColorTransition ? Color.White
            : !IsInteractable() ? DisabledColor
            : IsPressed && IsHovered ? PressedColor
            : IsHovered ? HighlightedColor
            : NormalColor;
    }
}

using Platform.Mathx;
using Platform.Scene;

namespace Platform.UI;

/// <summary>
/// Something visible in a UI element. A graphic with <see cref="RaycastTarget"/> takes the pointer over its whole
/// rectangle, even when it is fully transparent (an invisible hit area is a transparent image).
/// </summary>
public abstract class Graphic : Component, IUiDrawable
{
    public Color Color { get; set; } = Color.White;
    private bool _raycastTarget = true;

    public bool RaycastTarget { get => _raycastTarget; set => SetLayoutValue(ref _raycastTarget, value); }

    /// <summary>
    /// Drawn over its neighbours on purpose (a badge on a button, a tip, a notice): the layout checks let it
    /// overlap what lies under it. It changes nothing drawn.
    /// </summary>
    public bool Overlay { get; set; }

    /// <summary>The widget's state colour (hover, press, disabled), multiplied into <see cref="Color"/> when drawn.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The colour to draw with: own colour, widget state and group alpha.</summary>
    protected Color DrawColor(UiDrawContext ctx) => ctx.Fade(Color * StateTint);

    public abstract void DrawUi(UiDrawContext ctx);
}

using Platform.Mathx;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>What a drawable needs for one element: the painter, the element's layout and its group alpha.</summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(IPainter painter, UiSystem ui)
    {
        Painter = painter;
        Ui = ui;
    }

    public IPainter Painter { get; }
    public UiSystem Ui { get; }
    public UiElement Element { get; internal set; } = null!;

    /// <summary>A colour with the element's group alpha applied.</summary>
    public Color Fade(Color c) => c with { A = c.A * Element.Alpha };
}

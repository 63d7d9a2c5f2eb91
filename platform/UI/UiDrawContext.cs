using Platform.Mathx;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>What a drawable needs for one element: the painter, the element's layout and its group alpha.</summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(IPainter painter, UiSystem ui, ShapeDrawer shapes)
    {
        Painter = painter;
        Ui = ui;
        Shapes = shapes;
    }

    public IPainter Painter { get; internal set; }
    /// <summary>Draws data shapes (and the shapes of data pictures) in screen pixels.</summary>
    public ShapeDrawer Shapes { get; }
    public UiSystem Ui { get; }
    public UiElement Element { get; internal set; } = null!;

    /// <summary>A colour with the element's group alpha applied.</summary>
    public Color Fade(Color c) => c with { A = c.A * Element.Alpha };
}

using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// A picture drawn from data (assets/pictures/NAME.json): a size in pixels and layers of shapes and text lines in
/// the picture's own pixels, origin at its centre, y up. Drawn into whatever rectangle a picture of that name fills.
/// </summary>
public sealed class PictureDef
{
    /// <summary>Width and height in pixels: the size a picture file of the same look would have.</summary>
    public required Vector2 Size { get; init; }
    public required IReadOnlyList<PictureLayer> Layers { get; init; }
    private KeptLook? _look;
    private bool _lookMade;

    /// <summary>
    /// The shape layers as one look, made on first use; null when the picture has text, which the painter draws
    /// upright and in the current language, so it cannot be kept.
    /// </summary>
    internal KeptLook? Look
    {
        get
        {
            if (_lookMade) return _look;
            _lookMade = true;
            if (Layers.All(l => l.Text == null))
                _look = new KeptLook(Layers.Where(l => l.Shape != null).Select(l => (l.Shape!, l.Place)).ToArray());
            return _look;
        }
    }

    /// <summary>Stands in for a file that could not be loaded.</summary>
    public bool IsPlaceholder { get; init; }

    /// <summary>A marked box, so a broken picture file shows where it is used.</summary>
    internal static PictureDef Placeholder() => new()
    {
        Size = new Vector2(100, 100),
        IsPlaceholder = true,
        Layers = new[]
        {
            new PictureLayer(ShapeDef.Box(new Vector2(96, 96), new Color(1, 0, 1, 0.35f), 0, new Color(1, 0, 1), 6), Matrix3x2.Identity, null),
        },
    };
}

/*
 * Turns the bytes of one picture file into a PictureDef, or throws at the first field that breaks
 * a rule. Read checks the root object, then sends each layer to Text or Shape, and both give back
 * the same PictureLayer record with either its shape or its text filled. PictureLibrary catches
 * the AssetException: Find shows a placeholder instead, TryLoad hands back the message. Nothing is
 * kept between calls, so the only shared state is the field lists.
 */
using System.Numerics;
using System.Text.Json;
using Platform.Animation.Format;
using Platform.Assets;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// Reads a picture file strictly: "size" [w, h] in pixels and "layers", each a shape (the armature shape fields
/// with "x", "y", "rot", "sx", "sy") or a text line ("text" and its fields). Errors name the file and the field.
/// </summary>
public static class PictureReader
{
    private static readonly string[] Placement = { "x", "y", "rot", "sx", "sy" };
    /// <summary>
    /// Static fields initialise in the order they are written, so Placement has to stay above this
    /// line; below it, Concat would be given null. Shape fields and placement sit side by side in
    /// one JSON object, hence one joined list.
    /// </summary>
    private static readonly string[] ShapeFields = ShapeDefReader.Fields.Concat(Placement).ToArray();
    private static readonly string[] TextFields =
        { "text", "fontSize", "color", "outline", "outlineWidth", "shadow", "shadowOffset", "x", "y", "align", "maxWidth" };

    public static PictureDef Read(string file, byte[] bytes)
    {
        // The document is disposed on return, so all values must be copied out of its elements
        // before then.
        using var doc = AssetJson.Parse(file, bytes);
        var root = new DataObject(doc.RootElement, file, "");
        root.Only("size", "layers");
        var size = root.OptVector("size") ?? throw root.Error("size", "is required: [width, height] in pixels");
        // Written as a negated "above 0" so that NaN fails too. PictureDrawer.IntoRect divides by
        // both numbers.
        if (!(size.X > 0 && size.Y > 0)) throw root.Error("size", "width and height must be above 0");
        if (!root.Has("layers")) throw root.Error("layers", "is required");
        // The presence of "text" alone decides the kind; a layer without it is read as a shape.
        var layers = root.Objects("layers").ConvertAll(l => l.Has("text") ? Text(l) : Shape(l));
        if (layers.Count == 0) throw root.Error("layers", "must hold at least one shape or text");
        return new PictureDef { Size = size, Layers = layers };
    }

    // The path is the field's full path already, so the error is raised here rather than through the object.
    private static Color Colour(DataObject obj, string path, string text)
        => text.StartsWith('#') && Color.TryParseHex(text, out var c) ? c : throw new AssetException(obj.File, path, $"'{text}' is not a colour (#rrggbb or #rrggbbaa)");

    private static PictureLayer Shape(DataObject o)
    {
        o.Only(ShapeFields);
        // Without placement fields the shape stays at the picture's centre, unturned and at scale
        // 1.
        var place = Affine.Local(new Vector2(o.Float("x", 0), o.Float("y", 0)), o.Float("rot", 0), new Vector2(o.Float("sx", 1), o.Float("sy", 1)));
        return new PictureLayer(ShapeDefReader.ReadFields(o, Colour), place, null);
    }

    private static PictureLayer Text(DataObject o)
    {
        o.Only(TextFields);
        var fontSize = o.OptFloat("fontSize") ?? throw o.Error("fontSize", "is required: the line height in pixels");
        if (!(fontSize > 0)) throw o.Error("fontSize", "must be above 0");
        var outline = OptColour(o, "outline");
        var outlineWidth = o.Float("outlineWidth", 0);
        if (outlineWidth < 0) throw o.Error("outlineWidth", "must not be negative");
        // Both or neither: a colour with width 0 fails, and so does width 2 without a colour.
        if ((outline != null) != (outlineWidth > 0)) throw o.Error("outline", "an outline needs both its colour and outlineWidth");
        var shadow = OptColour(o, "shadow");
        var shadowOffset = o.OptVector("shadowOffset");
        // Presence counts here, not value: a colour with offset [0, 0] passes.
        if ((shadow != null) != (shadowOffset != null)) throw o.Error("shadow", "a shadow needs both its colour and shadowOffset");
        var maxWidth = o.Float("maxWidth", 0);
        if (maxWidth < 0) throw o.Error("maxWidth", "must not be negative");
        var alignText = o.OptString("align") ?? "center";
        var align = alignText switch
        {
            "left" => TextAlign.Left,
            "center" => TextAlign.Center,
            "right" => TextAlign.Right,
            _ => throw o.Error("align", $"'{alignText}' is not an alignment (left, center, right)"),
        };
        // Place stays identity because the drawer positions text by its own Position and ignores
        // Place.
        return new PictureLayer(null, Matrix3x2.Identity, new PictureText
        {
            Variants = Variants(o),
            FontSize = fontSize,
            Color = OptColour(o, "color") ?? Color.White,
            Outline = outline,
            OutlineWidth = outlineWidth,
            Shadow = shadow,
            ShadowOffset = shadowOffset ?? Vector2.Zero,
            Position = new Vector2(o.Float("x", 0), o.Float("y", 0)),
            Align = align,
            MaxWidth = maxWidth,
        });
    }

    private static Color? OptColour(DataObject o, string field) => o.OptString(field) is { } s ? Colour(o, o.FieldPath(field), s) : null;

    // "text": "Hi" for every language, or { "zh": "你好", "en": "Hi" } by language code.
    private static List<KeyValuePair<string, string>> Variants(DataObject o)
    {
        // GetProperty throws when the field is missing; Read comes here only after Has("text").
        var value = o.Element.GetProperty("text");
        var list = new List<KeyValuePair<string, string>>();
        if (value.ValueKind == JsonValueKind.String)
        {
            // The code "" matches no real language code, so PictureText falls back to index 0,
            // this entry.
            list.Add(new("", NonEmpty(o, "text", value.GetString()!)));
            return list;
        }
        if (value.ValueKind != JsonValueKind.Object) throw o.Error("text", "must be a string or an object of texts by language code");
        // Order matters: the first entry is the fallback, so with "zh" then "en" a language of
        // "fr" shows "zh".
        foreach (var (code, text, path) in o.OptObject("text")!.Value.Entries())
        {
            if (text.ValueKind != JsonValueKind.String) throw new AssetException(o.File, path, "must be a string");
            list.Add(new(code, NonEmpty(o, $"text.{code}", text.GetString()!)));
        }
        if (list.Count == 0) throw o.Error("text", "must give at least one language");
        return list;
    }

    private static string NonEmpty(DataObject o, string field, string text)
        => text.Length > 0 ? text : throw o.Error(field, "must not be empty");
}

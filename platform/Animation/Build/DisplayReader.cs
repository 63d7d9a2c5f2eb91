/*
 * Turns a display's stored JSON into DisplayData while ArmatureBuilder.Build runs, when the
 * palette is fully merged. Read settles which of the three kinds it is, ShapeDefReader reads the
 * shapes, and Place makes the matrices for the display and its parts.
 */
using System.Numerics;
using Platform.Animation.Format;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Animation.Build;

/// <summary>
/// A display: one shape (the shape fields), several ("parts": shapes each with "x", "y", "rot", "sx", "sy"), or a
/// "picture" with "size" and "pivot"; plus its own "x", "y", "rot", "sx", "sy" and "color".
/// </summary>
internal static class DisplayReader
{
    private static readonly string[] Placement = { "x", "y", "rot", "sx", "sy" };
    /// <summary>
    /// Static fields are initialised in textual order, so Placement must stay above the two lists
    /// built from it.
    /// </summary>
    private static readonly string[] Fields = ShapeDefReader.Fields.Concat(Placement).Concat(new[] { "color", "picture", "pivot", "parts" }).ToArray();
    private static readonly string[] PartFields = ShapeDefReader.Fields.Concat(Placement).ToArray();

    public static DisplayData Read(DisplayDef def, ArmatureBuilder b)
    {
        var o = new DataObject(def.Element, def.File, def.Path);
        o.Only(Fields);
        var local = Place(o);
        var color = o.OptString("color") is { } c ? b.ResolveColor(c, o.File, o.FieldPath("color")) : Color.White;
        var picture = o.OptString("picture");
        // Exactly one kind must be given: a picture with parts counts 2 and is refused, as is 0.
        // The last branch can therefore rely on "parts".
        var kinds = (picture != null ? 1 : 0) + (o.Has("shape") ? 1 : 0) + (o.Has("parts") ? 1 : 0);
        if (kinds != 1) throw o.Error("shape", "a display is one of: a shape, \"parts\" or a \"picture\"");
        // Lets ShapeDefReader resolve "$name" colours through this armature's palette.
        Color Resolve(DataObject obj, string path, string text) => b.ResolveColor(text, obj.File, path);

        if (picture != null)
        {
            if (!AssetFiles.IsSafeRelative(picture)) throw o.Error("picture", $"'{picture}' must be a path inside assets");
            return new DisplayData
            {
                Picture = picture, PictureSize = o.OptVector("size") ?? Vector2.One, Pivot = o.OptVector("pivot") ?? new Vector2(0.5f, 0.5f),
                Color = color, Local = local,
            };
        }
        // The display's own placement is already in Local, so its single part gets the identity;
        // using Place again would apply it twice.
        if (o.Has("shape"))
            return new DisplayData { Parts = new[] { new DisplayPart(ShapeDefReader.ReadFields(o, Resolve), Matrix3x2.Identity) }, Color = color, Local = local };

        var parts = o.Objects("parts").ConvertAll(p =>
        {
            p.Only(PartFields);
            return new DisplayPart(ShapeDefReader.ReadFields(p, Resolve), Place(p));
        });
        if (parts.Count == 0) throw o.Error("parts", "must hold at least one shape");
        return new DisplayData { Parts = parts, Color = color, Local = local };
    }

    /// <summary>
    /// Scale defaults to 1, so a display without placement fields is left unmoved and at full size.
    /// </summary>
    private static Matrix3x2 Place(DataObject o)
        => Affine.Local(new Vector2(o.Float("x", 0), o.Float("y", 0)), o.Float("rot", 0), new Vector2(o.Float("sx", 1), o.Float("sy", 1)));
}

/*
 * Wraps one JSON object with its file name and its path in that file, so a failed read throws an
 * AssetException that locates the field. A caller such as ShapeDefReader runs Only to reject
 * unknown fields, then reads by type: the Opt methods return null for an absent field, the Require
 * methods throw. Nested objects and list items become new DataObjects with longer paths. The
 * element reads from its JsonDocument, which must stay undisposed meanwhile.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Platform.Assets;
using Platform.Mathx;

namespace Platform.Animation.Format;

/// <summary>
/// A JSON object read strictly: every field must be known, numbers finite, types as expected; every error names the
/// file and the field path. A "comment" field is allowed everywhere, so data files can explain themselves.
/// </summary>
public readonly struct DataObject
{
    public DataObject(JsonElement element, string file, string path)
    {
        if (element.ValueKind != JsonValueKind.Object) throw new AssetException(file, path, "must be an object");
        Element = element;
        File = file;
        Path = path;
    }

    public JsonElement Element { get; }
    public string File { get; }
    public string Path { get; }

    /// <summary>
    /// Path "gradient" and field "top" give "gradient.top"; at the root, where the path is empty,
    /// the result is "top".
    /// </summary>
    public string FieldPath(string field) => Path.Length == 0 ? field : $"{Path}.{field}";
    public AssetException Error(string field, string problem) => new(File, FieldPath(field), problem);

    /// <summary>Rejects any field not named here, and repeated fields.</summary>
    public void Only(params string[] allowed)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in Element.EnumerateObject())
        {
            // Tested before the comment skip, so a repeated "comment" fails too. TryGetProperty
            // would otherwise quietly return the last duplicate.
            if (!seen.Add(p.Name)) throw Error(p.Name, "field given twice");
            if (p.Name == "comment") continue;
            if (Array.IndexOf(allowed, p.Name) < 0) throw Error(p.Name, "unknown field");
        }
    }

    public bool Has(string field) => Element.TryGetProperty(field, out _);

    /// <summary>
    /// A JSON null counts as present, so the typed readers reject it instead of using a fallback.
    /// </summary>
    private JsonElement? Get(string field) => Element.TryGetProperty(field, out var v) ? v : null;

    public float? OptFloat(string field)
    {
        if (Get(field) is not { } v) return null;
        // Magnitudes up to and including 1e7 pass; 2e7 fails with the same message as a text
        // value.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d) || !double.IsFinite(d) || Math.Abs(d) > 1e7)
            throw Error(field, "must be a number");
        return (float)d;
    }

    public float Float(string field, float fallback) => OptFloat(field) ?? fallback;

    public float RequireFloat(string field) => OptFloat(field) ?? throw Error(field, "is required");

    public int? OptInt(string field)
    {
        if (Get(field) is not { } v) return null;
        // TryGetInt32 refuses fractions such as 1.5 and values outside the 32-bit range.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var i)) throw Error(field, "must be a whole number");
        return i;
    }

    public string? OptString(string field)
    {
        if (Get(field) is not { } v) return null;
        if (v.ValueKind != JsonValueKind.String) throw Error(field, "must be a string");
        return v.GetString()!;
    }

    public string RequireString(string field)
    {
        // Absent and empty get separate messages; a text of spaces passes.
        var s = OptString(field) ?? throw Error(field, "is required");
        if (s.Length == 0) throw Error(field, "must not be empty");
        return s;
    }

    /// <summary>A pair [x, y].</summary>
    public Vector2? OptVector(string field)
    {
        if (Get(field) is not { } v) return null;
        return ReadVector(v, field);
    }

    public List<Vector2> Points(string field)
    {
        var list = new List<Vector2>();
        if (Get(field) is not { } v) return list;
        if (v.ValueKind != JsonValueKind.Array) throw Error(field, "must be a list of [x, y] points");
        var i = 0;
        // The index goes into the field name, so a bad third point of "points" is reported as
        // "points[2]".
        foreach (var p in v.EnumerateArray()) list.Add(ReadVector(p, $"{field}[{i++}]"));
        return list;
    }

    private Vector2 ReadVector(JsonElement v, string field)
    {
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 2) throw Error(field, "must be a pair [x, y]");
        var x = v[0];
        var y = v[1];
        if (x.ValueKind != JsonValueKind.Number || y.ValueKind != JsonValueKind.Number) throw Error(field, "must be a pair of numbers");
        // Narrowed before the finite check because 1e39 is finite as a double but infinite as a
        // float.
        var (fx, fy) = ((float)x.GetDouble(), (float)y.GetDouble());
        if (!float.IsFinite(fx) || !float.IsFinite(fy)) throw Error(field, "must be finite");
        return new Vector2(fx, fy);
    }

    public DataObject? OptObject(string field) => Get(field) is { } v ? new DataObject(v, File, FieldPath(field)) : null;

    /// <summary>The objects of a list field; an absent field is an empty list.</summary>
    public List<DataObject> Objects(string field)
    {
        var list = new List<DataObject>();
        if (Get(field) is not { } v) return list;
        if (v.ValueKind != JsonValueKind.Array) throw Error(field, "must be a list");
        var i = 0;
        // The constructor takes its path as given, so the full path is built here; ReadVector gets
        // the bare field name because Error adds the path.
        foreach (var e in v.EnumerateArray()) list.Add(new DataObject(e, File, $"{FieldPath(field)}[{i++}]"));
        return list;
    }

    /// <summary>The fields of an object used as a map (name to value), in file order.</summary>
    public List<(string Name, JsonElement Value, string Path)> Entries()
    {
        var list = new List<(string, JsonElement, string)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in Element.EnumerateObject())
        {
            if (!seen.Add(p.Name)) throw Error(p.Name, "given twice");
            if (p.Name == "comment") continue;
            // Values are passed on with their kind unchecked; the path lets the caller name the
            // entry in its own errors.
            list.Add((p.Name, p.Value, FieldPath(p.Name)));
        }
        return list;
    }

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public Color ParseColor(string text, string field)
    {
        // The leading # is required here, whatever TryParseHex accepts.
        if (!text.StartsWith('#') || !Color.TryParseHex(text, out var c)) throw Error(field, $"'{text}' is not a colour (#rrggbb or #rrggbbaa)");
        return c;
    }

    /// <summary>
    /// Rounds to at most three decimals with a dot in every culture: 2 gives "2", 0.1234 gives
    /// "0.123".
    /// </summary>
    public static string Number(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}

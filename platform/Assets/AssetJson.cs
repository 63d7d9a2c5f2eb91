using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.Assets;

/// <summary>
/// Reading and writing the game's JSON data files: UTF-8, comments and trailing commas allowed when reading,
/// Chinese written unescaped; a duplicate key is an error rather than a silent overwrite.
/// </summary>
public static class AssetJson
{
    public static readonly JsonDocumentOptions ReadOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>For tools that write data files: indented, non-ASCII left as it is.</summary>
    public static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Parses a file; invalid UTF-8 or JSON becomes an <see cref="AssetException"/> with the line.</summary>
    public static JsonDocument Parse(string file)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, "", $"cannot be read: {e.Message}", e);
        }
        return Parse(file, bytes);
    }

    public static JsonDocument Parse(string file, byte[] bytes)
    {
        var start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        try { StrictUtf8.GetCharCount(bytes, start, bytes.Length - start); }
        catch (DecoderFallbackException e)
        {
            throw new AssetException(file, "", "is not valid UTF-8", e);
        }
        try { return JsonDocument.Parse(bytes.AsMemory(start), ReadOptions); }
        catch (JsonException e)
        {
            throw new AssetException(file, $"line {e.LineNumber + 1}", $"not valid JSON ({e.Message})", e);
        }
    }

    /// <summary>The properties of an object in file order; throws when it is not an object or repeats a key.</summary>
    public static List<JsonProperty> Properties(JsonElement obj, string file, string where)
    {
        if (obj.ValueKind != JsonValueKind.Object)
            throw new AssetException(file, where, $"expected an object, found {Describe(obj)}");
        var list = new List<JsonProperty>();
        foreach (var p in obj.EnumerateObject())
        {
            foreach (var seen in list)
                if (seen.NameEquals(p.Name)) throw new AssetException(file, where, $"key '{p.Name}' appears twice");
            list.Add(p);
        }
        return list;
    }

    /// <summary>A short description of a value for error messages.</summary>
    public static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => $"an array of {e.GetArrayLength()}",
        JsonValueKind.String => $"the string \"{e.GetString()}\"",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        JsonValueKind.Null => "null",
        _ => e.ValueKind.ToString(),
    };
}

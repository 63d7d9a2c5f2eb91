using System.Text.Encodings.Web;
using System.Text.Json;

/// <summary>How every benchmark prints its JSON line: level names and other Chinese text as they are.</summary>
internal static class BenchJson
{
    public static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}

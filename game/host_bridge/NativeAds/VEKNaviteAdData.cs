using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Logging;

namespace Game.HostBridge;

/// <summary>A native ad as the host sends it; the JSON keys are the field names. Only the first item is shown.</summary>
public sealed class VEKNaviteAdData
{
    /// <summary>Longer texts are refused unread: no ad needs them, and a host fault should not cost the frame.</summary>
    public const int MaxJsonChars = 64 * 1024;

    public List<VEKNaviteAdItem>? adList;
    /// <summary>200: an ad is present; anything else: none.</summary>
    public int code;
    public VEKADConfig? config;
    public VEKIconAd? icon;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        MaxDepth = 8,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The record of the host's text, or null (logged) when it gives none.</summary>
    public static VEKNaviteAdData? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        if (json.Length > MaxJsonChars)
        {
            Log.Warning($"host: a native ad of {json.Length} characters refused");
            return null;
        }
        try { return JsonSerializer.Deserialize<VEKNaviteAdData>(json, Options); }
        // A lone surrogate in the text is no JSON either.
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"host: a native ad that is no ad record ({e.Message})");
            return null;
        }
    }

    /// <summary>The record as JSON for the log; a text the writer cannot write gives a note instead.</summary>
    public string ToJson()
    {
        try { return JsonSerializer.Serialize(this, Options); }
        catch (ArgumentException) { return "(a record with text that cannot be written)"; }
    }

    /// <summary>The item to show: the first, when the record says an ad is present and has one.</summary>
    public VEKNaviteAdItem? Shown => code == 200 && adList is { Count: > 0 } list ? list[0] : null;
}

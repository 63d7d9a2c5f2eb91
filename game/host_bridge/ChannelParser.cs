using System.Globalization;
using System.Text.Json;
using Platform.Logging;

namespace Game.HostBridge;

/// <summary>
/// Reads the host's channel JSON. Every key has a default, so an answer replaces all twelve values; a key of the wrong
/// JSON type or an unknown enumeration name falls back to that key's default with a log line, since the host is
/// outside input.
/// </summary>
public static class ChannelParser
{
    /// <summary>The record the JSON object describes, or null (logged) when the text is no JSON object.</summary>
    public static ChannelObj? Parse(string json)
    {
        // Any failure (a syntax error, a lone surrogate in a string) is outside input: refuse the text, never throw.
        try { return Read(json); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            Log.Error($"channel: answer '{Log.Quote(json)}' cannot be read ({e.GetType().Name}: {Log.Quote(e.Message)}); ignored");
            return null;
        }
    }

    private static ChannelObj? Read(string json)
    {
        using (var doc = JsonDocument.Parse(json))
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"channel: answer is a JSON {root.ValueKind}, not an object; ignored");
                return null;
            }
            return new ChannelObj(
                EnumValue(root, "channelName", Channel.Null),
                EnumValue(root, "platform", Platform.Null),
                Text(root, "mail"),
                Flag(root, "moreGames"),
                Flag(root, "ysclBtn"),
                Flag(root, "showMail"),
                Flag(root, "showAdIcon"),
                Flag(root, "showLogout"),
                Flag(root, "showExit"),
                Flag(root, "showSideCard"),
                Inset(root, "safeSize"),
                StringToBoolList(Text(root, "entrance"), '_'));
        }
    }

    /// <summary>Boolean words joined by <paramref name="splitter"/>; a piece that is no boolean word counts as false.</summary>
    public static List<bool> StringToBoolList(string input, char splitter)
    {
        var list = new List<bool>();
        if (string.IsNullOrEmpty(input)) return list;
        foreach (var piece in input.Split(splitter))
        {
            if (bool.TryParse(piece, out var b)) list.Add(b);
            else
            {
                Log.Error("无法将字符串 '" + Log.Quote(piece) + "' 转换为布尔值");
                list.Add(false);
            }
        }
        return list;
    }

    private static bool TryGet(JsonElement root, string key, JsonValueKind kind, out JsonElement value)
    {
        if (!root.TryGetProperty(key, out value)) return false;
        if (value.ValueKind == kind || (kind == JsonValueKind.True && value.ValueKind == JsonValueKind.False)) return true;
        Log.Error($"channel: key '{key}' holds a JSON {value.ValueKind}, not a {(kind == JsonValueKind.True ? "boolean" : kind.ToString())}; default used");
        return false;
    }

    private static bool Flag(JsonElement root, string key)
        => TryGet(root, key, JsonValueKind.True, out var v) && v.GetBoolean();

    private static string Text(JsonElement root, string key)
        => TryGet(root, key, JsonValueKind.String, out var v) ? v.GetString() ?? "" : "";

    private static int Inset(JsonElement root, string key)
    {
        if (!TryGet(root, key, JsonValueKind.Number, out var v)) return 0;
        if (v.TryGetInt32(out var n) && n >= 0) return n;
        Log.Error($"channel: key '{key}' is {Log.Quote(v.GetRawText())}, not a whole number of at least 0; default used");
        return 0;
    }

    /// <summary>An enumeration value by its exact name or its decimal number.</summary>
    private static T EnumValue<T>(JsonElement root, string key, T fallback) where T : struct, Enum
    {
        if (!TryGet(root, key, JsonValueKind.String, out var v)) return fallback;
        var text = v.GetString() ?? "";
        foreach (var name in Enum.GetNames<T>())
            if (string.Equals(name, text, StringComparison.Ordinal)) return Enum.Parse<T>(name);
        // Digits only: the framework parser would also take signs, spaces and comma lists of names.
        if (text.Length > 0 && text.All(char.IsAsciiDigit)
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            foreach (var value in Enum.GetValues<T>())
                if (Convert.ToInt32(value, CultureInfo.InvariantCulture) == number) return value;
        }
        Log.Error($"channel: '{Log.Quote(text)}' under '{key}' names no {typeof(T).Name}; default used");
        return fallback;
    }
}

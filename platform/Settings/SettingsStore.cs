using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Platform.Logging;

namespace Platform.Settings;

/// <summary>
/// The persistent key-value store: int, float and string values by key, each read with a default. Values live in
/// memory and reach the disk on <see cref="Flush"/>, as one JSON file written to a temporary file, synced and
/// renamed over the old one, so a crash leaves either the old file or the new one, never half of one.
/// A malformed entry costs its own key alone (logged, a copy of the original file kept); a file that is no JSON object
/// at all is moved aside and the store starts from defaults.
/// </summary>
public sealed class SettingsStore
{
    private enum Kind { Int, Float, String }

    private readonly record struct Value(Kind Kind, long I, double F, string? S);

    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);
    private readonly List<string> _order = new(); // keeps the file stable and readable between flushes
    private bool _dirty;

    /// <summary>Environment variable that overrides the folder of the settings file (tests, portable runs).</summary>
    public const string FolderVariable = "QUORVALE_DATA_DIR";
    public const string FileName = "settings.json";

    /// <summary>A store without a file (tests, headless tools); <see cref="Flush"/> does nothing.</summary>
    public SettingsStore() { }

    public SettingsStore(string filePath)
    {
        FilePath = filePath;
        Load();
    }

    public string? FilePath { get; }

    /// <summary>The default file: $QUORVALE_DATA_DIR/settings.json, else the user's data folder.</summary>
    public static string DefaultPath()
    {
        var dir = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrWhiteSpace(dir))
            dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "QuorvaleGarden");
        return Path.Combine(dir, FileName);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>A stored whole number beyond the int range reads as the nearest int, never wrapped.</summary>
    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)Math.Clamp(v.I, int.MinValue, int.MaxValue) : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? (float)v.F : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.S ?? defaultValue : defaultValue;

    public void SetInt(string key, int value) => Put(key, new Value(Kind.Int, value, 0, null));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"settings: refusing a non-finite float for '{key}'");
            return;
        }
        Put(key, new Value(Kind.Float, 0, value, null));
    }

    public void SetString(string key, string value) => Put(key, new Value(Kind.String, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) { _order.Remove(key); _dirty = true; }
    }

    public void DeleteAll()
    {
        _values.Clear();
        _order.Clear();
        _dirty = true;
    }

    public IReadOnlyList<string> Keys => _order;

    private void Put(string key, Value v)
    {
        if (!_values.ContainsKey(key)) _order.Add(key);
        _values[key] = v;
        _dirty = true;
    }

    /// <summary>Writes the store to disk atomically if anything changed. Failures are logged; memory keeps the values.</summary>
    public void Flush()
    {
        if (FilePath == null || !_dirty) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            var tmp = FilePath + ".tmp";
            var bytes = Encoding.UTF8.GetBytes(Serialize());
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke();
            File.Move(tmp, FilePath, overwrite: true);
            // The rename lives in the folder: sync it too, or a power cut may bring the old file back.
            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CrashForTest)
        {
            if (e is CrashForTest) throw;
            Log.Error($"settings: could not save {FilePath}: {e.Message}");
        }
    }

    /// <summary>Test seam: runs between the synced temporary file and the rename.</summary>
    internal Action? BeforeRename;

    /// <summary>Thrown by tests from <see cref="BeforeRename"/> to simulate a crash.</summary>
    internal sealed class CrashForTest : Exception;

    private string Serialize()
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            foreach (var key in _order)
            {
                var v = _values[key];
                // One value that cannot be written must not keep every other one from the disk.
                if (!IsWellFormed(key) || (v.Kind == Kind.Float && !double.IsFinite(v.F)) || (v.Kind == Kind.String && !IsWellFormed(v.S!)))
                {
                    Log.Error($"settings: '{Log.Quote(key)}' cannot be written; left out of the file");
                    continue;
                }
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case Kind.Int: w.WriteNumber("int", v.I); break;
                    case Kind.Float: w.WriteNumber("float", v.F); break;
                    default: w.WriteString("string", v.S); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return false;
        }
        return true;
    }

    private void Load()
    {
        var path = FilePath!;
        // A temp file left by a crash before its rename is incomplete by definition: the old file stands.
        if (File.Exists(path + ".tmp"))
        {
            try { File.Delete(path + ".tmp"); } catch (IOException) { }
        }
        if (!File.Exists(path)) return;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"settings: {path} could not be read ({e.Message}); starting from defaults and leaving the file alone");
            return;
        }
        var bad = new List<string>();
        var read = ReadEntries(bytes, bad, out var broken);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var duplicates = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, _) in read)
            if (!seen.Add(key)) duplicates.Add(key);
        foreach (var (key, value) in read)
        {
            if (duplicates.Contains(key)) continue;
            _values[key] = value;
            _order.Add(key);
        }
        // Two values under one key: neither can be told to be the player's, so the key takes its default.
        foreach (var key in duplicates) bad.Add($"'{Log.Quote(key)}' appears more than once");

        if (broken != null && read.Count == 0)
        {
            var aside = Backup(path, move: true);
            Log.Error($"settings: {path} could not be read ({broken}); moved it to {aside} and started from defaults");
            return;
        }
        if (broken != null) bad.Add($"the file breaks off after {read.Count} entries ({broken})");
        if (bad.Count == 0) return;
        var copy = Backup(path, move: false);
        foreach (var line in bad) Log.Error($"settings: {path}: {line}; default used (the original is kept as {copy})");
    }

    /// <summary>
    /// The entries of a settings file, in file order, duplicates included. A malformed entry is skipped and named in
    /// <paramref name="bad"/>; <paramref name="broken"/> says why reading stopped early (no JSON object, a syntax error),
    /// with the entries read before it kept.
    /// </summary>
    private static List<(string Key, Value Value)> ReadEntries(byte[] bytes, List<string> bad, out string? broken)
    {
        var entries = new List<(string, Value)>();
        broken = null;
        // The nesting limit is lifted so one absurdly deep value costs its own key, not the file.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                broken = "the top level is not an object";
                return entries;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = TryText(ref reader);
                reader.Read();
                var problem = ReadEntry(ref reader, out var value);
                if (key == null) bad.Add("an entry whose name is not valid text was skipped");
                else if (problem != null) bad.Add($"'{Log.Quote(key)}' {problem}");
                else entries.Add((key, value));
            }
            if (reader.TokenType != JsonTokenType.EndObject) broken = "the top level object is not closed";
            else if (reader.Read()) broken = "there is more after the top level object";
        }
        catch (JsonException e)
        {
            broken = e.Message;
        }
        return entries;
    }

    /// <summary>Reads one {kind: value} entry, the reader on its first token; leaves the reader on its last one.</summary>
    private static string? ReadEntry(ref Utf8JsonReader reader, out Value value)
    {
        value = default;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            var kind = reader.TokenType;
            reader.Skip();
            return $"is a JSON {kind}, not {{kind: value}}";
        }
        string? problem = null;
        var count = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            count++;
            var kind = TryText(ref reader);
            reader.Read();
            var token = reader.TokenType;
            if (count == 1)
            {
                problem = kind switch
                {
                    "int" => token == JsonTokenType.Number && reader.TryGetInt64(out var i)
                        ? Keep(out value, new Value(Kind.Int, i, 0, null)) : "holds no whole number of 64 bits",
                    "float" => token == JsonTokenType.Number && reader.TryGetDouble(out var f) && double.IsFinite(f)
                        ? Keep(out value, new Value(Kind.Float, 0, f, null)) : "holds no finite number",
                    "string" => token == JsonTokenType.String && TryText(ref reader) is { } t
                        ? Keep(out value, new Value(Kind.String, 0, 0, t)) : "holds no valid text",
                    null => "has a kind that is not valid text",
                    _ => $"has the unknown kind '{Log.Quote(kind)}'",
                };
            }
            reader.Skip();
        }
        if (count == 0) return "is empty, not {kind: value}";
        if (count > 1) return "holds more than one kind";
        return problem;
    }

    private static string? Keep(out Value slot, Value v)
    {
        slot = v;
        return null;
    }

    /// <summary>The token's text, or null when it is no valid UTF-16 (a lone surrogate) or no valid UTF-8.</summary>
    private static string? TryText(ref Utf8JsonReader reader)
    {
        try
        {
            var text = reader.GetString();
            return text != null && IsWellFormed(text) ? text : null;
        }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>Moves or copies the file to a backup name no other backup has; returns the name, or a note on failure.</summary>
    private static string Backup(string path, bool move)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
        for (var n = 0; n < 1000; n++)
        {
            var aside = n == 0 ? $"{path}.corrupt-{stamp}" : $"{path}.corrupt-{stamp}-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                if (move) File.Move(path, aside, overwrite: false);
                else File.Copy(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside)) { } // taken meanwhile: try the next name
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"no copy ({e.Message})";
            }
        }
        return "no copy (every backup name is taken)";
    }
}

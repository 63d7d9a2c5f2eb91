using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Logging;

namespace Platform.Settings;

/// <summary>
/// The persistent key-value store: int, float and string values by key, each read with a default. Values live in
/// memory and reach the disk on <see cref="Flush"/>, as one JSON file written to a temporary file, synced and
/// renamed over the old one, so a crash leaves either the old file or the new one, never half of one.
/// A file that cannot be read is moved aside and logged, and the store starts from defaults.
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

    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)v.I : defaultValue;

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
        var root = new JsonObject();
        foreach (var key in _order)
        {
            var v = _values[key];
            root[key] = v.Kind switch
            {
                Kind.Int => new JsonObject { ["int"] = v.I },
                Kind.Float => new JsonObject { ["float"] = v.F },
                _ => new JsonObject { ["string"] = v.S },
            };
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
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
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path, Encoding.UTF8)) as JsonObject
                       ?? throw new FormatException("the top level is not an object");
            foreach (var (key, entry) in node)
            {
                if (entry is not JsonObject o || o.Count != 1) throw new FormatException($"entry '{key}' is not {{kind: value}}");
                var (kind, val) = o.First();
                Value v = kind switch
                {
                    "int" => new Value(Kind.Int, val!.GetValue<long>(), 0, null),
                    "float" => new Value(Kind.Float, 0, val!.GetValue<double>(), null),
                    "string" => new Value(Kind.String, 0, 0, val!.GetValue<string>()),
                    _ => throw new FormatException($"entry '{key}' has unknown kind '{kind}'"),
                };
                _values[key] = v;
                _order.Add(key);
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or NullReferenceException or IOException)
        {
            _values.Clear();
            _order.Clear();
            var aside = $"{path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
            try { File.Move(path, aside, overwrite: true); } catch (IOException) { }
            Log.Error($"settings: {path} could not be read ({e.Message}); moved it to {aside} and started from defaults");
        }
    }
}

using Platform.Animation.Build;
using Platform.Animation.Format;
using Platform.Assets;
using Platform.Logging;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// Loads armatures by name from assets/armatures (the name is the file's path there without ".json", such as
/// "archetype/walking_zombie"), resolving "base" chains, and keeps each built armature for every later unit.
/// A file that is missing or broken is logged once, with its file and field, and replaced by a placeholder.
/// </summary>
public sealed class ArmatureLibrary
{
    private static ArmatureLibrary? _shared;
    private readonly Func<string, byte[]?> _read;
    private readonly Dictionary<string, ArmatureData> _built = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ArmatureBuilder> _parsed = new(StringComparer.Ordinal);
    // The shared library serves engines on several threads (tests run side by side).
    private readonly object _gate = new();

    /// <param name="readFile">Bytes of a file given its path under the armatures folder ("archetype/walking_zombie.json"), or null when it does not exist.</param>
    public ArmatureLibrary(Func<string, byte[]?> readFile) => _read = readFile;

    public static ArmatureLibrary FromDirectory(string directory) => new(relative =>
    {
        var full = Path.Combine(directory, relative.Replace('/', Path.DirectorySeparatorChar));
        return File.Exists(full) ? File.ReadAllBytes(full) : null;
    });

    /// <summary>The library over the game's assets, shared by every engine of the process.</summary>
    public static ArmatureLibrary Shared => LazyInitializer.EnsureInitialized(ref _shared, () => FromDirectory(Path.Combine(AssetFiles.Root, "armatures")));

    /// <summary>The armature of that name, or a placeholder (logged once) when it cannot be loaded.</summary>
    public ArmatureData Get(string name)
    {
        lock (_gate) return GetLocked(name);
    }

    private ArmatureData GetLocked(string name)
    {
        var key = Normalize(name) ?? name;
        if (_built.TryGetValue(key, out var data)) return data;
        if (!TryLoadLocked(name, out data, out var error))
        {
            Log.Error($"armature '{name}': {error}");
            data = ArmatureData.Placeholder(key);
        }
        _built[key] = data!;
        return data!;
    }

    /// <summary>Loads without logging; <paramref name="error"/> names the file and field at fault.</summary>
    public bool TryLoad(string name, out ArmatureData? data, out string? error)
    {
        lock (_gate) return TryLoadLocked(name, out data, out error);
    }

    private bool TryLoadLocked(string name, out ArmatureData? data, out string? error)
    {
        data = null;
        error = null;
        var key = Normalize(name);
        if (key == null)
        {
            error = "not a valid armature name (a path under assets/armatures, without '..')";
            return false;
        }
        if (_built.TryGetValue(key, out data) && !data.IsPlaceholder) return true;
        try
        {
            data = Parse(key, new List<string>()).Build(key);
            _built[key] = data;
            return true;
        }
        catch (AssetException e)
        {
            data = null;
            error = e.Message;
            return false;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _built.Clear();
            _parsed.Clear();
        }
    }

    /// <summary>"armatures/x.json", "x.json" and "x" all name the armature "x".</summary>
    public static string? Normalize(string name)
    {
        var n = name.Trim().Replace('\\', '/');
        if (n.StartsWith("armatures/", StringComparison.Ordinal)) n = n["armatures/".Length..];
        if (n.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) n = n[..^5];
        return AssetFiles.IsSafeRelative(n) ? n : null;
    }

    private ArmatureBuilder Parse(string key, List<string> chain)
    {
        if (_parsed.TryGetValue(key, out var cached)) return cached.Clone();
        var file = $"armatures/{key}.json";
        if (chain.Contains(key)) throw new AssetException(file, "base", $"extends itself through {string.Join(" -> ", chain)} -> {key}");
        var bytes = _read(key + ".json") ?? throw new AssetException(file, "", "file not found");
        ArmatureBuilder builder;
        using (var doc = AssetJson.Parse(file, bytes))
        {
            var root = new DataObject(doc.RootElement, file, "");
            var baseName = root.OptString("base");
            if (baseName != null)
            {
                var baseKey = Normalize(baseName) ?? throw root.Error("base", $"'{baseName}' is not a valid armature name");
                chain.Add(key);
                builder = Parse(baseKey, chain);
                chain.RemoveAt(chain.Count - 1);
            }
            else builder = new ArmatureBuilder();
            ArmatureFileReader.Apply(builder, root);
        }
        _parsed[key] = builder.Clone();
        return builder;
    }
}

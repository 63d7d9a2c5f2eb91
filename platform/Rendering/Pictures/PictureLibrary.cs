using Platform.Assets;
using Platform.Logging;

namespace Platform.Rendering;

/// <summary>
/// Pictures drawn from data, by name: "字幕/准备" is assets/pictures/字幕/准备.json. A name with a file extension
/// other than ".json" ("sprites/sun.png") is a bitmap for the painter, and so is a name without a picture file.
/// Each file is read once; a broken one is logged once, naming file and field, and shows a marked placeholder.
/// </summary>
public sealed class PictureLibrary
{
    public const string Folder = "pictures";

    private static PictureLibrary? _default;
    [ThreadStatic] private static PictureLibrary? _ownOfThread;
    // The default library serves engines on several threads (tests run side by side).
    private readonly object _gate = new();
    private readonly Func<string, byte[]?> _read;
    // Null marks a name with no picture file (a bitmap), so it is looked up once.
    private readonly Dictionary<string, PictureDef?> _loaded = new(StringComparer.Ordinal);

    /// <param name="readFile">Bytes of a file given its path under the pictures folder ("字幕/准备.json"), or null when it does not exist.</param>
    public PictureLibrary(Func<string, byte[]?> readFile) => _read = readFile;

    public static PictureLibrary FromDirectory(string directory) => new(relative =>
    {
        var full = Path.Combine(directory, relative.Replace('/', Path.DirectorySeparatorChar));
        return File.Exists(full) ? File.ReadAllBytes(full) : null;
    });

    /// <summary>
    /// The library over the game's assets, which every drawing of a picture asks. A test may set its own: it serves
    /// that test's thread only, so tests beside it keep the game's pictures.
    /// </summary>
    public static PictureLibrary Shared
    {
        get => _ownOfThread ?? LazyInitializer.EnsureInitialized(ref _default, () => FromDirectory(Path.Combine(AssetFiles.Root, Folder)));
        set => _ownOfThread = value == _default ? null : value;
    }

    /// <summary>The language code texts are shown in ("zh", "en"); asked at every drawing, so a change shows at once.</summary>
    public Func<string?>? Language { get; set; }

    public string? CurrentLanguage => Language?.Invoke();

    /// <summary>The data picture of that name, or null when the name is a bitmap's.</summary>
    public PictureDef? Find(string name)
    {
        lock (_gate) return FindLocked(name);
    }

    private PictureDef? FindLocked(string name)
    {
        if (Normalize(name) is not { } key) return null;
        if (_loaded.TryGetValue(key, out var known)) return known;
        PictureDef? def = null;
        if (_read(key + ".json") is { } bytes)
        {
            try { def = PictureReader.Read($"{Folder}/{key}.json", bytes); }
            catch (AssetException e)
            {
                Log.Error($"picture '{name}': {e.Message}");
                def = PictureDef.Placeholder();
            }
        }
        _loaded[key] = def;
        return def;
    }

    /// <summary>Loads without logging or keeping it; <paramref name="error"/> names the file and field at fault.</summary>
    public bool TryLoad(string name, out PictureDef? picture, out string? error)
    {
        picture = null;
        error = null;
        if (Normalize(name) is not { } key)
        {
            error = $"'{name}' is not a picture name (a path under assets/{Folder}, without '..' or an extension)";
            return false;
        }
        var file = $"{Folder}/{key}.json";
        try
        {
            picture = PictureReader.Read(file, _read(key + ".json") ?? throw new AssetException(file, "", "file not found"));
            return true;
        }
        catch (AssetException e)
        {
            error = e.Message;
            return false;
        }
    }

    public void Clear()
    {
        lock (_gate) _loaded.Clear();
    }

    /// <summary>"pictures/x.json", "x.json" and "x" all name the picture "x"; null for a bitmap's name or an unsafe path.</summary>
    public static string? Normalize(string name)
    {
        var n = name.Trim().Replace('\\', '/');
        if (n.StartsWith(Folder + "/", StringComparison.Ordinal)) n = n[(Folder.Length + 1)..];
        if (n.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) n = n[..^5];
        else if (Path.HasExtension(n)) return null;
        return AssetFiles.IsSafeRelative(n) ? n : null;
    }
}

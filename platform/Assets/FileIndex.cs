/*
 * Scans the folder in the constructor, keying each file's full name by what PathOf returns, and
 * answers lookups from that table, so files added later stay unknown.
 */
namespace Platform.Assets;

/// <summary>The JSON files under a folder by resource path: "UI/PausePanel" is UI/PausePanel.json. Built once.</summary>
internal sealed class FileIndex
{
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);

    public FileIndex(string folder, string kind)
    {
        Folder = Path.GetFullPath(folder);
        // A missing folder only warns: the table stays empty, so Contains gives false and FileOf
        // null for every path.
        if (!Directory.Exists(Folder))
        {
            Logging.Log.Warning($"no {kind} folder at {Folder}");
            Paths = Array.Empty<string>();
            return;
        }
        foreach (var file in Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories))
            _files[PathOf(file)] = file;
        var paths = _files.Keys.ToList();
        paths.Sort(StringComparer.Ordinal);
        Paths = paths;
    }

    public string Folder { get; }
    public IReadOnlyList<string> Paths { get; }

    public bool Contains(string? path) => path != null && _files.ContainsKey(path);

    public string? FileOf(string path) => _files.GetValueOrDefault(path);

    /// <summary>The resource path of a file under the folder.</summary>
    public string PathOf(string file)
    {
        var rel = Path.GetRelativePath(Folder, Path.GetFullPath(file)).Replace('\\', '/');
        // Cuts the five characters of ".json" in any letter case: "UI/A.JSON" gives "UI/A", while
        // "UI/A.txt" stays whole.
        return rel.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? rel[..^5] : rel;
    }
}

namespace Platform.Rendering;

/// <summary>
/// Where the game's data files live: the nearest "assets" folder above the program (or the working folder), unless
/// set. Paths into it are relative, with '/' separators, and may not climb out of it.
/// </summary>
public static class AssetFiles
{
    private static string? _root;

    public static string Root
    {
        get => _root ??= Find();
        set => _root = value;
    }

    /// <summary>The full path of an asset, or null when the path is not a safe relative one.</summary>
    public static string? Resolve(string relative)
        => IsSafeRelative(relative) ? Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar)) : null;

    public static bool IsSafeRelative(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Contains('\\') || path.Contains(':')) return false;
        foreach (var part in path.Split('/'))
            if (part.Length == 0 || part == "." || part == "..") return false;
        return true;
    }

    private static string Find()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(candidate)) return candidate;
            }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}

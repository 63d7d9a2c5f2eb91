using Platform.Assets;

namespace Platform.Rendering;

/// <summary>
/// Where pictures and armatures are read from: the assets folder <see cref="AssetRoot.Find"/> names, unless set.
/// Paths into it are relative, with '/' separators, and may not climb out of it.
/// </summary>
public static class AssetFiles
{
    private static string? _root;

    public static string Root
    {
        get => _root ??= AssetRoot.Find() ?? Path.Combine(AppContext.BaseDirectory, AssetRoot.FolderName);
        set => _root = value;
    }

    /// <summary>The full path of an asset, or null when the path is not a safe relative one.</summary>
    public static string? Resolve(string relative)
        => IsSafeRelative(relative) ? Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar)) : null;

    public static bool IsSafeRelative(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Contains('\\') || path.Contains(':')) return false;
        // Walked as spans: every armature made in a battle checks its path.
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range);
            if (part.Length == 0 || part is "." or "..") return false;
        }
        return true;
    }
}

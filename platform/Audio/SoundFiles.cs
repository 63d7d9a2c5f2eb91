namespace Platform.Audio;

/// <summary>
/// Where clip files live: "Sounds/名" is assets/sounds/名.wav. The assets folder is the one named by the environment
/// variable QUORVALE_ASSETS, else the first "assets" folder found walking up from the program's folder, then from the
/// working folder. Kept apart so the asset store can take this over.
/// </summary>
public static class SoundFiles
{
    public const string Prefix = "Sounds/";
    public const string EnvironmentVariable = "QUORVALE_ASSETS";

    private static string? _root;
    private static bool _searched;

    /// <summary>The assets folder, or null when there is none.</summary>
    public static string? AssetsRoot
    {
        get
        {
            if (!_searched)
            {
                _root = FindAssetsRoot();
                _searched = true;
            }
            return _root;
        }
    }

    /// <summary>The file of a clip name, whether or not it exists; null for a name that is empty or leaves the folder.</summary>
    public static string? Resolve(string clip)
    {
        var name = clip.Trim();
        if (name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)) name = name[Prefix.Length..];
        if (!IsSafeName(name) || AssetsRoot is not { } root) return null;
        if (!name.EndsWith(".wav", StringComparison.OrdinalIgnoreCase)) name += ".wav";
        return Path.Combine(root, "sounds", name);
    }

    // Clip names come from data (templates, settings): they must not reach outside the sounds folder.
    private static bool IsSafeName(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && name.IndexOf('\\') < 0 &&
        !name.Split('/').Any(p => p is "" or "." or "..");

    private static string? FindAssetsRoot()
    {
        var fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv) && Directory.Exists(fromEnv))
            return Directory.Exists(Path.Combine(fromEnv, "assets")) ? Path.Combine(fromEnv, "assets") : fromEnv;
        return WalkUp(AppContext.BaseDirectory) ?? WalkUp(Environment.CurrentDirectory);
    }

    private static string? WalkUp(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }
}

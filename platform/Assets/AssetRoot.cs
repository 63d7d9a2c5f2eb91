namespace Platform.Assets;

/// <summary>Finds the assets folder: $QUORVALE_ASSETS, else the first "assets" folder with a manifest above the program or the working directory.</summary>
public static class AssetRoot
{
    public const string Variable = "QUORVALE_ASSETS";
    public const string FolderName = "assets";
    /// <summary>Marks a folder as the game's assets, so an unrelated "assets" folder higher up is not taken by mistake.</summary>
    public const string Marker = "manifest.json";

    /// <summary>The assets folder, or null (with a log line) when there is none.</summary>
    public static string? Find()
    {
        var fromEnv = Environment.GetEnvironmentVariable(Variable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            if (File.Exists(Path.Combine(fromEnv, Marker))) return Path.GetFullPath(fromEnv);
            Logging.Log.Error($"{Variable}={fromEnv} has no {Marker}; looking for the assets folder instead");
        }
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            var found = FindAbove(start);
            if (found != null) return found;
        }
        Logging.Log.Error($"no {FolderName}/{Marker} above {AppContext.BaseDirectory} or {Directory.GetCurrentDirectory()}; set {Variable}");
        return null;
    }

    /// <summary>The first <c>assets</c> folder with a manifest in <paramref name="start"/> or a folder above it.</summary>
    public static string? FindAbove(string start)
    {
        for (var dir = new DirectoryInfo(Path.GetFullPath(start)); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (File.Exists(Path.Combine(candidate, Marker))) return candidate;
        }
        return null;
    }
}

namespace Platform.Text;

/// <summary>Where the UI font lives: assets/fonts under the asset folder, found from the program's folder upwards.</summary>
public static class FontFiles
{
    public const string DefaultFont = "NotoSansSC-Bold.ttf";

    private static string? _assetsRoot;

    /// <summary>The asset folder; found by looking for "assets/fonts" above the program and the working folder unless set.</summary>
    public static string? AssetsRoot
    {
        get => _assetsRoot ??= Locate();
        set => _assetsRoot = value;
    }

    public static string? FontPath
    {
        get
        {
            var root = AssetsRoot;
            return root == null ? null : Path.Combine(root, "fonts", DefaultFont);
        }
    }

    private static string? Locate()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (File.Exists(Path.Combine(candidate, "fonts", DefaultFont))) return candidate;
            }
        }
        return null;
    }
}

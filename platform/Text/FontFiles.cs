using Platform.Assets;

namespace Platform.Text;

/// <summary>Where the UI font lives: fonts/ in the assets folder.</summary>
public static class FontFiles
{
    public const string DefaultFont = "NotoSansSC-Bold.ttf";

    private static string? _assetsRoot;
    private static bool _searched;

    /// <summary>The assets folder (the asset store's, unless set); its texts are the start-up glyph source too.</summary>
    public static string? AssetsRoot
    {
        get
        {
            if (_assetsRoot == null && !_searched)
            {
                _searched = true;
                _assetsRoot = AssetRoot.Find();
            }
            return _assetsRoot;
        }
        set => _assetsRoot = value;
    }

    public static string? FontPath => AssetsRoot is { } root ? Path.Combine(root, "fonts", DefaultFont) : null;
}

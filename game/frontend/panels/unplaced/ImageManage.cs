using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Fills a board of ten prize captions and their pictures: each caption is shown without its leading number, each
/// picture object gets the picture of the same index.
/// </summary>
public sealed class ImageManage : Component
{
    public static readonly string[] 说明 =
    [
        "1-随机汽车", "2-火箭筒", "3-随即飞机", "4-散弹枪", "5-手雷无限", "6-随机坦克", "7-双倍阳光", "8-冲锋枪", "9-手雷*10", "10-子弹无限",
    ];

    public List<string> imageList = new();
    public List<Image> images = new();
    public List<Label> texts = new();
    public List<string> dirs = new();

    protected override void Start()
    {
        dirs = new List<string>(说明);
        for (var i = 0; i < dirs.Count && i < texts.Count; i++)
            if (texts[i] != null) texts[i].Text = 显示文字(dirs[i]);
        for (var i = 0; i < imageList.Count && i < images.Count; i++)
            if (images[i] != null) images[i].Sprite = imageList[i];
    }

    /// <summary>The caption after its first "-"; a caption without one is shown whole.</summary>
    public static string 显示文字(string caption)
    {
        var dash = caption.IndexOf('-', StringComparison.Ordinal);
        return dash < 0 ? caption : caption[(dash + 1)..];
    }

    /// <summary>
    /// The bytes of a picture file of the game's assets; a path that leaves the assets folder, or a missing file,
    /// gives nothing (logged).
    /// </summary>
    public static byte[]? getImageByte(string imagePath)
    {
        var root = AssetRoot.Find();
        if (root == null || string.IsNullOrEmpty(imagePath))
        {
            Log.Warning($"pictures: no assets folder or no path for '{Log.Quote(imagePath)}'");
            return null;
        }
        var full = Path.GetFullPath(Path.Combine(root, imagePath));
        var inside = Path.GetFullPath(root).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(inside, StringComparison.Ordinal))
        {
            Log.Warning($"pictures: '{Log.Quote(imagePath)}' is outside the assets folder; not read");
            return null;
        }
        try
        {
            return File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"pictures: '{Log.Quote(imagePath)}' could not be read: {e.Message}");
            return null;
        }
    }
}

using Game.HostBridge;
using Platform.Logging;
using Platform.UI;

namespace Game.Frontend;

/// <summary>Puts a picture from the host on a UI image.</summary>
internal static class 主机图片
{
    /// <summary>
    /// True when the image now shows the picture. Built-in pictures are shown by name; image bytes sent by the host
    /// have no drawing path in this build, so they count as no picture (logged).
    /// </summary>
    public static bool 设为(Image image, HostPicture? picture)
    {
        if (picture == null) return false;
        if (picture.Resource is { Length: > 0 } name)
        {
            image.Sprite = name;
            return true;
        }
        Log.Warning($"host picture of {picture.Width}x{picture.Height} cannot be drawn; the panel keeps its own look");
        return false;
    }
}

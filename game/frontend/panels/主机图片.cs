using Game.HostBridge;
using Platform.Rendering;
using Platform.UI;

namespace Game.Frontend;

/// <summary>Puts a picture from the host on a UI image.</summary>
internal static class 主机图片
{
    /// <summary>
    /// True when the image now shows the picture: a built-in one by its name, image bytes the host sent as a picture
    /// held in memory.
    /// </summary>
    public static bool 设为(Image image, HostPicture? picture)
    {
        if (picture == null) return false;
        if (picture.Resource is { Length: > 0 } name)
        {
            image.Sprite = name;
            return true;
        }
        if (picture.Data is not { Length: > 0 } data) return false;
        image.Sprite = MemoryImages.Add(data, picture.Extension);
        return true;
    }
}

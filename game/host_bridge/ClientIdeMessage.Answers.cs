using System.Globalization;
using System.Text.Json;
using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

// Picture, privacy-text and bundle-path answers.
public sealed partial class ClientIdeMessage
{
    private const string PictureSeparator = "_VEK_";

    /// <summary>
    /// Host message: index + "_VEK_" + base64 image data, or no data for the built-in picture of that index. It answers
    /// the oldest picture request; an answer that cannot be read is logged and gives that request an empty picture.
    /// </summary>
    [ByName]
    public void callImgArr(string imgStr)
    {
        var picture = ReadPicture(imgStr ?? "");
        if (ActionIMG.Count == 0)
        {
            Log.Warning("host: picture answer with no waiting request; ignored");
            return;
        }
        var callback = ActionIMG[0];
        ActionIMG.RemoveAt(0);
        Guarded("picture", () => callback(picture));
    }

    private HostPicture? ReadPicture(string imgStr)
    {
        var cut = imgStr.IndexOf(PictureSeparator, StringComparison.Ordinal);
        if (cut < 0)
        {
            Log.Error($"host: picture answer without the separator {PictureSeparator}; empty picture");
            return null;
        }
        var indexText = imgStr[..cut];
        var data = imgStr[(cut + PictureSeparator.Length)..];
        if (data.Length > 0)
        {
            var bytes = new byte[data.Length * 3 / 4 + 3];
            if (!Convert.TryFromBase64String(data, bytes, out var count))
            {
                Log.Error("host: picture data is not base64; empty picture");
                return null;
            }
            var file = bytes[..count];
            if (HostPicture.Refusal(file, out _, out _) is { } refused)
            {
                Log.Error($"host: picture data refused ({refused}); empty picture");
                return null;
            }
            return HostPicture.FromImageFile(file);
        }
        if (!int.TryParse(indexText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            Log.Error($"host: picture index '{Log.Quote(indexText)}' is not a number; empty picture");
            return null;
        }
        if (n < 1 || n > customizeImgArr.Count)
        {
            Log.Error($"host: no built-in picture {n} (there are {customizeImgArr.Count}); empty picture");
            return null;
        }
        Log.Debug("没有自定义图片使用默认参数");
        return HostPicture.BuiltIn(customizeImgArr[n - 1]);
    }

    /// <summary>Host message: the privacy-policy text (delivered also when empty).</summary>
    [ByName]
    public void callYSVal(string text)
    {
        text ??= "";
        if (text.Length == 0) Log.Debug("没有接收到参数");
        var callback = ActionString;
        if (callback == null) return;
        ActionString = null;
        Guarded("privacy text", () => callback(text));
    }

    /// <summary>
    /// Host message: the bundle paths, carried as one JSON array of strings (the message holds one string). Text that
    /// cannot be read still answers the waiting request, with no paths, so it does not wait for ever.
    /// </summary>
    [ByName]
    public void callAbPath(string paths)
    {
        var list = ReadPaths(paths ?? "");
        var callback = ActionAb;
        if (callback == null) return;
        ActionAb = null;
        Guarded("bundle path", () => callback(list));
    }

    private static List<string> ReadPaths(string text)
    {
        if (text.Length == 0) return new List<string>();
        try
        {
            var list = JsonSerializer.Deserialize<List<string>>(text);
            if (list != null && !list.Contains(null!)) return list;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or NotSupportedException) { }
        Log.Error($"host: bundle paths '{Log.Quote(text)}' are not a JSON array of strings; answered with none");
        return new List<string>();
    }
}

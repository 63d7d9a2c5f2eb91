using System.Security.Cryptography;

namespace Platform.Rendering;

/// <summary>
/// Image files that exist only in memory (a picture the host sent), drawn by name like bitmaps under the assets
/// folder. The name is made from the bytes, so a picture sent again is the same entry; the store keeps a bounded
/// number of them.
/// </summary>
public static class MemoryImages
{
    public const string Prefix = "memory:";
    public const int MaxImages = 16;

    private static readonly object Gate = new();
    private static readonly List<(string Name, byte[] Bytes)> Images = new();

    /// <summary>Keeps the file's bytes and returns the picture name to draw them by.</summary>
    /// <param name="extension">The file kind, ".png" or ".jpg".</param>
    public static string Add(byte[] fileBytes, string extension)
    {
        var name = Prefix + Convert.ToHexString(SHA256.HashData(fileBytes), 0, 12) + extension;
        lock (Gate)
        {
            if (Images.Exists(i => i.Name == name)) return name;
            if (Images.Count >= MaxImages) Images.RemoveAt(0);
            Images.Add((name, fileBytes));
        }
        return name;
    }

    /// <summary>The file bytes and kind of a memory picture name.</summary>
    public static bool TryGet(string name, out byte[] bytes, out string extension)
    {
        bytes = [];
        extension = Path.GetExtension(name);
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        lock (Gate)
        {
            foreach (var (n, b) in Images)
                if (n == name) { bytes = b; return true; }
        }
        return false;
    }
}

using System.Buffers.Binary;
using System.Numerics;

namespace Game.HostBridge;

/// <summary>
/// A picture handed to a picture callback: either a built-in one by resource name, or image file bytes the host sent
/// (PNG or JPEG), with the image's own size. The pivot is the centre. The renderer decodes <see cref="Data"/>.
/// </summary>
public sealed class HostPicture
{
    private HostPicture(string? resource, byte[]? data, int width, int height)
    {
        Resource = resource;
        Data = data;
        Width = width;
        Height = height;
    }

    /// <summary>Resource name of a built-in picture; null for host data.</summary>
    public string? Resource { get; }

    /// <summary>The image file bytes the host sent; null for a built-in picture.</summary>
    public byte[]? Data { get; }

    /// <summary>Pixel size of host data; 0 for a built-in picture, whose sprite has its own.</summary>
    public int Width { get; }
    public int Height { get; }
    public Vector2 Pivot => new(0.5f, 0.5f);

    /// <summary>The file kind of host data, ".png" or ".jpg"; "" for a built-in picture.</summary>
    public string Extension => Data is { Length: > 0 } d ? (d[0] == 0x89 ? ".png" : ".jpg") : "";

    public static HostPicture BuiltIn(string resource) => new(resource, null, 0, 0);

    /// <summary>
    /// The largest side a picture from outside may declare: the widest ad view is far smaller, and a small file can
    /// declare a picture whose decoding would take gigabytes.
    /// </summary>
    public const int MaxSide = 4096;

    /// <summary>The picture of these file bytes, or null when <see cref="Refusal"/> refuses them.</summary>
    public static HostPicture? FromImageFile(byte[] bytes)
        => Refusal(bytes, out var w, out var h) == null ? new HostPicture(null, bytes, w, h) : null;

    /// <summary>
    /// Why these file bytes are not taken as a picture (no PNG or JPEG header, no positive size, a size beyond
    /// <see cref="MaxSide"/>), read from the header alone, before anything is decoded; null when they are.
    /// </summary>
    public static string? Refusal(byte[] bytes, out int width, out int height)
    {
        if (!TryReadSize(bytes, out width, out height) || width <= 0 || height <= 0) return "no PNG or JPEG picture";
        if (width > MaxSide || height > MaxSide) return $"declares {width} x {height} pixels, beyond {MaxSide} x {MaxSide}";
        return null;
    }

    private static bool TryReadSize(ReadOnlySpan<byte> b, out int width, out int height)
    {
        width = height = 0;
        ReadOnlySpan<byte> png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (b.Length >= 24 && b[..8].SequenceEqual(png) && b.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            width = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(b.Slice(16, 4)), int.MaxValue);
            height = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(b.Slice(20, 4)), int.MaxValue);
            return true;
        }
        if (b.Length >= 4 && b[0] == 0xFF && b[1] == 0xD8) return TryReadJpegSize(b, out width, out height);
        return false;
    }

    private static bool TryReadJpegSize(ReadOnlySpan<byte> b, out int width, out int height)
    {
        width = height = 0;
        var i = 2;
        while (i + 4 <= b.Length)
        {
            if (b[i] != 0xFF) return false;
            var marker = b[i + 1];
            if (marker == 0xFF) { i++; continue; }
            var length = BinaryPrimitives.ReadUInt16BigEndian(b.Slice(i + 2, 2));
            if (length < 2) return false;
            // Start-of-frame markers carry the size; C4, C8 and CC are other tables.
            if (marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC))
            {
                if (i + 9 > b.Length) return false;
                height = BinaryPrimitives.ReadUInt16BigEndian(b.Slice(i + 5, 2));
                width = BinaryPrimitives.ReadUInt16BigEndian(b.Slice(i + 7, 2));
                return true;
            }
            i += 2 + length;
        }
        return false;
    }
}

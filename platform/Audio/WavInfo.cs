using System.Buffers.Binary;

namespace Platform.Audio;

/// <summary>The format and length of a PCM WAV file, read from its header alone.</summary>
public readonly record struct WavInfo(int Channels, int SampleRate, int BitsPerSample, long DataBytes)
{
    public long Frames => Channels > 0 && BitsPerSample > 0 ? DataBytes / (Channels * ((BitsPerSample + 7) / 8)) : 0;
    public float Length => SampleRate > 0 ? (float)((double)Frames / SampleRate) : 0;

    /// <summary>Reads the header; false with a reason for anything that is not a usable WAV file.</summary>
    public static bool TryRead(string path, out WavInfo info, out string error)
    {
        info = default;
        try
        {
            using var f = File.OpenRead(path);
            return TryRead(f, out info, out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }

    public static bool TryRead(Stream s, out WavInfo info, out string error)
    {
        info = default;
        Span<byte> head = stackalloc byte[12];
        if (s.ReadAtLeast(head, 12, throwOnEndOfStream: false) < 12 ||
            !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8))
        {
            error = "not a RIFF/WAVE file";
            return false;
        }
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        var haveFormat = false;
        while (s.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var body = s.Position;
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16 || s.ReadAtLeast(fmt, 16, throwOnEndOfStream: false) < 16) break;
                var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                // 1: integer PCM, 3: float PCM, 0xFFFE: the extensible form of either.
                if (tag is not (1 or 3 or 0xFFFE))
                {
                    error = $"compressed WAV (format {tag}) is not supported";
                    return false;
                }
                info = info with
                {
                    Channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]),
                    SampleRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]),
                    BitsPerSample = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]),
                };
                haveFormat = info.Channels > 0 && info.SampleRate > 0 && info.BitsPerSample > 0;
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (!haveFormat) break;
                // A writer that never came back to fill in the size leaves it too large: trust the file's length.
                info = info with { DataBytes = Math.Min(size, s.Length - body) };
                error = "";
                return true;
            }
            s.Position = body + size + (size & 1); // chunks are padded to an even length
        }
        error = haveFormat ? "no sample data" : "no valid format chunk";
        return false;
    }
}

using System.Text;

namespace Platform.Tests.Audio;

/// <summary>Writes small silent WAV files of any format into a temporary folder, and points an engine's clip names at them.</summary>
internal sealed class TestWav : IDisposable
{
    public readonly string Folder = Directory.CreateTempSubdirectory("quorvale-wav-").FullName;

    /// <summary>A PCM file; with <paramref name="oddChunk"/> an odd-sized chunk comes before the data, as some editors write.</summary>
    public string Write(string name, int channels, int rate, int bits, int frames, bool oddChunk = false)
    {
        var path = Path.Combine(Folder, name + ".wav");
        var data = frames * channels * (bits / 8);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(36 + data + (oddChunk ? 14 : 0));
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        if (oddChunk)
        {
            w.Write("LIST"u8);
            w.Write(5);
            w.Write(Encoding.ASCII.GetBytes("INFOx"));
            w.Write((byte)0); // pad byte of the odd chunk
        }
        w.Write("data"u8);
        w.Write(data);
        w.Write(new byte[data]);
        return path;
    }

    public string WriteBytes(string name, byte[] bytes)
    {
        var path = Path.Combine(Folder, name + ".wav");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Resolves "Sounds/x" to x.wav in the temporary folder.</summary>
    public string? Resolve(string clip) =>
        clip.StartsWith("Sounds/", StringComparison.Ordinal) ? Path.Combine(Folder, clip["Sounds/".Length..] + ".wav") : null;

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}

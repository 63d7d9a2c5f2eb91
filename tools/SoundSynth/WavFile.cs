using System.Text;

namespace SoundSynth;

/// <summary>Writes samples in [-1, 1] as a 16-bit mono PCM WAV file.</summary>
public static class WavFile
{
    public static void Write(string path, float[] samples, int rate)
    {
        using var w = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);        // integer PCM
        w.Write((short)1);        // mono
        w.Write(rate);
        w.Write(rate * 2);        // bytes per second
        w.Write((short)2);        // bytes per frame
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}

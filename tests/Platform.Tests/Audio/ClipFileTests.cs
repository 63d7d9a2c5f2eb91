/*
 * Covers the way from a clip name to a playable length: resolving the name to a file, reading its
 * WAV header and coping with files that are missing or unusable. Most cases use clips generated in
 * a temporary folder through TestWav. The last two tests use SoundFiles instead, so they depend on
 * its assets folder, and the final one keeps the README table there in step with the WAV files
 * beside it.
 */
using Platform.Audio;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Tests.Audio;

public class ClipFileTests
{
    // channels, sample rate, bits, frames, odd chunk before the data, expected seconds
    [Theory]
    [InlineData(1, 22050, 16, 11025, false, 0.5f)]
    [InlineData(2, 44100, 16, 44100, true, 1.0f)]
    [InlineData(1, 8000, 8, 2000, false, 0.25f)]
    [InlineData(2, 48000, 24, 12000, true, 0.25f)]
    public void Clip_length_comes_from_the_wav_header(int channels, int rate, int bits, int frames, bool oddChunk, float seconds)
    {
        // The expected length is frames divided by rate, such as 12000 / 48000 = 0.25 s; channels
        // and bits must not change it. The odd chunk has 5 bytes and a pad byte, which the reader
        // must skip to find the data.
        using var wav = new TestWav();
        wav.Write("clip", channels, rate, bits, frames, oddChunk);
        var e = new Engine();
        e.Audio.ResolveFile = wav.Resolve;
        Assert.Equal(seconds, e.Audio.ClipLength("Sounds/clip"), 1e-5f);
    }

    // clip name, file contents (null: no file), a fragment the one log line must hold
    public static TheoryData<string, byte[]?, string> BadClips => new()
    {
        { "Sounds/Nope", null, "Sounds/Nope not found" },
        { "Sounds/../../secret", null, "Sounds/../../secret not found" },
        { "Sounds/Text", "hello, not a sound"u8.ToArray(), "not a RIFF/WAVE file" },
        { "Sounds/Cut", "RIFF\x24\0\0\0WAVEfmt "u8.ToArray(), "no valid format chunk" },
        { "Sounds/Mp3", "RIFF\x24\0\0\0WAVEfmt \x10\0\0\0\x55\0\x01\0\x22\x56\0\0\x44\xac\0\0\x02\0\x10\0"u8.ToArray(), "compressed WAV (format 85)" },
    };

    [Theory]
    [MemberData(nameof(BadClips))]
    public void A_missing_or_bad_clip_is_logged_once_and_plays_silently(string clip, byte[]? contents, string logged)
    {
        // The log memory is shared, so entries left by earlier cases could break the count of
        // exactly one warning.
        Log.ClearMemory();
        using var wav = new TestWav();
        if (contents != null) wav.WriteBytes(clip["Sounds/".Length..], contents);
        var e = new Engine();
        // Names with ".." go to the real resolver, because TestWav joins paths without checking
        // them.
        e.Audio.ResolveFile = name => name.Contains("..") ? SoundFiles.Resolve(name) : wav.Resolve(name);
        var source = e.CreateObject("sound").AddComponent<AudioSource>();
        source.Clip = clip;

        // Two plays and a frame must still leave one warning, so the failure has to be remembered.
        source.Play();
        source.Play();
        e.Step(0.05f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.ClipLength);
        Assert.Single(Log.Entries(), l => l.Level == LogLevel.Warning && l.Message.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Clip_names_cannot_leave_the_sounds_folder()
    {
        Assert.Null(SoundFiles.Resolve("Sounds/../../etc/passwd"));
        // After the prefix this leaves a rooted path, and Path.Combine would drop the sounds
        // folder in favour of it.
        Assert.Null(SoundFiles.Resolve("Sounds//etc/passwd"));
        Assert.Null(SoundFiles.Resolve("Sounds/"));
        Assert.EndsWith(Path.Combine("sounds", "Button.wav"), SoundFiles.Resolve("Sounds/Button"));
    }

    [Fact]
    public void Every_listed_sound_is_shipped_and_loads_and_every_shipped_sound_is_listed()
    {
        var folder = Path.Combine(SoundFiles.AssetsRoot!, "sounds");
        // Table rows start with "| "; the heading row is filtered out by its "name" cell.
        // Splitting on the bar leaves empty text at index 0, so the name is at index 1.
        var listed = File.ReadLines(Path.Combine(folder, "README.md"))
            .Where(l => l.StartsWith("| ", StringComparison.Ordinal) && !l.StartsWith("| name", StringComparison.Ordinal))
            .Select(l => l.Split('|')[1].Trim())
            .ToList();
        var shipped = Directory.GetFiles(folder, "*.wav").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
        // Both sides are sorted because directory order is not guaranteed; a name listed twice
        // fails too.
        Assert.Equal(listed.Order(StringComparer.Ordinal), shipped);

        var e = new Engine();
        foreach (var name in listed)
        {
            Assert.True(WavInfo.TryRead(Path.Combine(folder, name + ".wav"), out var info, out _));
            Assert.Equal((1, 22050, 16), (info.Channels, info.SampleRate, info.BitsPerSample));
            Assert.InRange(e.Audio.ClipLength("Sounds/" + name), name == "BGM" ? 8f : 0.05f, name == "BGM" ? 16f : 2f);
        }
    }
}

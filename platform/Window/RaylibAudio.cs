/*
 * Plays sounds by number: LoadClip gives a clip number, PlayOneShot and PlayLoop a voice number,
 * and 0 means nothing was loaded or started. A voice is either a one-shot, which borrows one of
 * its clip's copies, or a loop, which owns a music stream. Update has to run every frame, to feed
 * the streams and drop one-shots that have ended. Copies pass from voice to voice, so Stop,
 * SetVolume and IsPlaying first check that the copy still belongs to the voice they were given.
 */
using Platform.Audio;
using Platform.Logging;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// The sound device through Raylib. One-shots play on aliases of a loaded sound, so copies of one clip overlap;
/// loops play as music streams, fed every frame, which wrap around without a gap.
/// </summary>
public sealed class RaylibAudio : IAudioDevice
{
    // Copies of one clip that may sound together; a further copy cuts off the oldest.
    private const int CopiesPerClip = 12;

    /// <summary>
    /// Static, so the warning comes once per process however often opening is tried.
    /// </summary>
    private static bool _reportedSilent;

    private readonly List<ClipData> _clips = new();
    private readonly Dictionary<int, VoiceData> _voices = new();
    private readonly List<int> _ended = new();
    private int _nextVoice = 1;
    private bool _disposed;

    private sealed class ClipData(string file, Sound sound)
    {
        public readonly string File = file;
        public readonly Sound Sound = sound;
        public readonly List<Copy> Copies = new();
        public int NextToSteal;
    }

    /// <summary>An alias of a clip's sound and the voice now using it.</summary>
    private sealed class Copy(Sound sound)
    {
        public readonly Sound Sound = sound;
        /// <summary>
        /// The last voice to take this copy; an earlier voice finds another number here and leaves
        /// the sound alone.
        /// </summary>
        public int Voice;
    }

    /// <summary>
    /// Copy is null for a loop and set for a one-shot, and the methods choose by that. A one-shot's
    /// Music is an empty default that must not reach Raylib.
    /// </summary>
    private sealed class VoiceData(Copy? copy, Music music)
    {
        public readonly Copy? Copy = copy;
        public readonly Music Music = music;
    }

    private RaylibAudio() { }

    /// <summary>Opens the sound device; null, after saying once that the game runs silent, when there is none.</summary>
    public static RaylibAudio? TryOpen()
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning); // the device opens before the window, which sets the same
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudio();
            ReportSilent("no sound device is available");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            ReportSilent(e.Message);
        }
        return null;
    }

    private static void ReportSilent(string why)
    {
        if (_reportedSilent) return;
        _reportedSilent = true;
        Log.Warning($"{why}: the game runs silent");
    }

    /// <summary>
    /// The number is the clip's place in the list plus one, so the first is 1. Clips leave the list
    /// only in Dispose, which keeps numbers valid until then.
    /// </summary>
    public int LoadClip(string filePath)
    {
        var sound = Raylib.LoadSound(filePath);
        if (!Raylib.IsSoundValid(sound))
        {
            Log.Warning($"sound {filePath} cannot be read");
            return 0;
        }
        _clips.Add(new ClipData(filePath, sound));
        return _clips.Count;
    }

    private ClipData? Clip(int clip) => clip > 0 && clip <= _clips.Count ? _clips[clip - 1] : null;

    /// <summary>
    /// In seconds: 88200 frames at a rate of 44100 give 2. An unknown clip or a zero rate gives 0.
    /// </summary>
    public float ClipLength(int clip) =>
        Clip(clip) is { } c && c.Sound.Stream.SampleRate > 0 ? (float)c.Sound.FrameCount / c.Sound.Stream.SampleRate : 0;

    public int PlayOneShot(int clip, float volume)
    {
        if (Clip(clip) is not { } c) return 0;
        var copy = FreeCopy(c);
        var id = _nextVoice++;
        // Takes the copy over from its earlier voice: if voice 1 had it and this is voice 13,
        // Stop(1) no longer silences it.
        copy.Voice = id;
        Raylib.SetSoundVolume(copy.Sound, volume);
        Raylib.PlaySound(copy.Sound);
        _voices[id] = new VoiceData(copy, default);
        return id;
    }

    private static Copy FreeCopy(ClipData c)
    {
        foreach (var copy in c.Copies)
            if (!Raylib.IsSoundPlaying(copy.Sound)) return copy;
        if (c.Copies.Count < CopiesPerClip)
        {
            var fresh = new Copy(Raylib.LoadSoundAlias(c.Sound));
            c.Copies.Add(fresh);
            return fresh;
        }
        // Reached only with all 12 copies playing. The index runs from 0 to 11 and round again, so
        // steals in a row cut off different copies.
        var stolen = c.Copies[c.NextToSteal];
        c.NextToSteal = (c.NextToSteal + 1) % c.Copies.Count;
        Raylib.StopSound(stolen.Sound);
        return stolen;
    }

    public int PlayLoop(int clip, float volume)
    {
        if (Clip(clip) is not { } c) return 0;
        // Opened from the file anew, so each loop has its own stream and position, and the file
        // must still be readable.
        var music = Raylib.LoadMusicStream(c.File);
        if (!Raylib.IsMusicValid(music))
        {
            Log.Warning($"sound {c.File} cannot be streamed");
            return 0;
        }
        // Music is a struct, so the flag must be set before VoiceData takes its copy, the one
        // Update passes to Raylib.
        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        var id = _nextVoice++;
        _voices[id] = new VoiceData(null, music);
        return id;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        if (v.Copy != null)
        {
            if (v.Copy.Voice == voice) Raylib.StopSound(v.Copy.Sound);
        }
        else
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        if (v.Copy == null) Raylib.SetMusicVolume(v.Music, volume);
        else if (v.Copy.Voice == voice) Raylib.SetSoundVolume(v.Copy.Sound, volume);
    }

    public bool IsPlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return false;
        if (v.Copy == null) return Raylib.IsMusicStreamPlaying(v.Music);
        return v.Copy.Voice == voice && Raylib.IsSoundPlaying(v.Copy.Sound);
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void Update()
    {
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            // A loop is not dropped here; it stays until Stop or Dispose unloads its stream.
            if (v.Copy == null) Raylib.UpdateMusicStream(v.Music);
            else if (v.Copy.Voice != id || !Raylib.IsSoundPlaying(v.Copy.Sound)) _ended.Add(id);
        }
        foreach (var id in _ended) _voices.Remove(id);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var v in _voices.Values)
            if (v.Copy == null) Raylib.UnloadMusicStream(v.Music);
        _voices.Clear();
        foreach (var c in _clips)
        {
            // Aliases use the sample data of the clip's sound, so they are unloaded before it.
            foreach (var copy in c.Copies) Raylib.UnloadSoundAlias(copy.Sound);
            Raylib.UnloadSound(c.Sound);
        }
        _clips.Clear();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}

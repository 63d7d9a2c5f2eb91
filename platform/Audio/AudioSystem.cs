using Platform.Logging;
using Platform.Scene;
using Platform.Time;

namespace Platform.Audio;

/// <summary>
/// Plays clips by name ("Sounds/" + name) through a device: the window's sound device when it has one, else the silent
/// device, which keeps clip lengths and "is playing" the same. A missing clip is reported once and stays silent.
/// Voices are device handles (0: none). The listener volume scales everything (0 silences the app).
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "the backend that opened the device closes it")]
public sealed class AudioSystem : IFrameSystem
{
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);
    private IAudioDevice _device;
    private float _listenerVolume = 1f;

    public AudioSystem(Clock clock) => _device = new NullAudioDevice(() => clock.RealNow);

    /// <summary>The device in use. Set it at start-up, before anything plays: the clips are loaded again on the new one.</summary>
    public IAudioDevice Device
    {
        get => _device;
        set
        {
            if (ReferenceEquals(value, _device)) return;
            _device = value;
            _clips.Clear();
            _device.SetMasterVolume(_listenerVolume);
        }
    }

    /// <summary>Finds the file of a clip name; null when there is none. The default looks in the assets folder.</summary>
    public Func<string, string?> ResolveFile { get; set; } = SoundFiles.Resolve;

    /// <summary>Global volume, 0 to 1, over every voice.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = Volume01(value);
            _device.SetMasterVolume(_listenerVolume);
        }
    }

    /// <summary>The clip of that name, loaded once; null (and one log line per name) when it is missing or unreadable.</summary>
    public AudioClip? Load(string clip)
    {
        if (string.IsNullOrWhiteSpace(clip)) return null;
        if (_clips.TryGetValue(clip, out var known)) return known;
        AudioClip? loaded = null;
        var file = ResolveFile(clip);
        if (file == null || !File.Exists(file))
            Log.Warning($"sound {clip} not found{(file == null ? "" : $" ({file})")}: it stays silent");
        else
        {
            var handle = _device.LoadClip(file);
            if (handle != 0) loaded = new AudioClip(clip, file, handle, _device.ClipLength(handle));
        }
        _clips[clip] = loaded;
        return loaded;
    }

    /// <summary>Seconds of the clip; 0 when it is missing.</summary>
    public float ClipLength(string clip) => Load(clip)?.Length ?? 0;

    public int PlayOneShot(string clip, float volume = 1f) =>
        Load(clip) is { } c ? _device.PlayOneShot(c.Handle, Volume01(volume)) : 0;

    /// <summary>Plays the clip in a seamless loop (music) until <see cref="Stop"/>.</summary>
    public int PlayLoop(string clip, float volume = 1f) =>
        Load(clip) is { } c ? _device.PlayLoop(c.Handle, Volume01(volume)) : 0;

    public bool IsPlaying(int voice) => voice != 0 && _device.IsPlaying(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voice != 0) _device.SetVolume(voice, Volume01(volume));
    }

    public void Stop(int voice)
    {
        if (voice != 0) _device.Stop(voice);
    }

    public void Run(Engine engine) => _device.Update();

    private static float Volume01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}

using Platform.Scene;

namespace Platform.Audio;

/// <summary>
/// Plays one clip ("Sounds/" + name) once or looping, at a volume, on its object. Muting keeps it playing silently.
/// Disabling or destroying the source stops its sound; with <see cref="PlayOnAwake"/> it starts whenever it is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    private string _clip = "";
    private float _volume = 1f;
    private bool _mute;
    private int _voice;

    /// <summary>Changing the clip stops what is playing.</summary>
    public string Clip
    {
        get => _clip;
        set
        {
            value ??= "";
            if (value == _clip) return;
            Stop();
            _clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            PushVolume();
        }
    }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    public bool IsPlaying => _voice != 0 && Engine.Audio.IsPlaying(_voice);

    /// <summary>Seconds of the clip; 0 when it is missing.</summary>
    public float ClipLength => Engine.Audio.ClipLength(_clip);

    /// <summary>Starts the clip from its beginning (a missing clip stays silent); nothing on an inactive source.</summary>
    public void Play()
    {
        Stop();
        if (_clip.Length == 0 || !IsActiveAndEnabled) return;
        var audio = Engine.Audio;
        _voice = Loop ? audio.PlayLoop(_clip, EffectiveVolume) : audio.PlayOneShot(_clip, EffectiveVolume);
    }

    public void Stop()
    {
        if (_voice == 0) return;
        Engine.Audio.Stop(_voice);
        _voice = 0;
    }

    private float EffectiveVolume => _mute ? 0f : _volume;

    private void PushVolume()
    {
        if (_voice != 0) Engine.Audio.SetVolume(_voice, EffectiveVolume);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();
    protected override void OnDestroy() => Stop();
}

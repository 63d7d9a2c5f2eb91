using Platform.Scene;

namespace Platform.Audio;

/// <summary>Plays one clip ("Sounds/" + name) once or looping, at a volume, on its object.</summary>
public sealed class AudioSource : Component
{
    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip.Length > 0;
    public void Stop() => IsPlaying = false;
}

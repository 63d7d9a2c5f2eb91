namespace Platform.Audio;

/// <summary>
/// What plays sound: a real device in the window, a silent one elsewhere. Clips and voices are small handles;
/// 0 stands for "none" (a clip that did not load, a voice that did not start), and every call accepts it.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Loads a WAV file; 0 (after a log line saying why) when it cannot be read.</summary>
    int LoadClip(string filePath);

    /// <summary>Seconds of one play-through of the clip; 0 for no clip.</summary>
    float ClipLength(int clip);

    /// <summary>Plays the clip once; copies of one clip may overlap.</summary>
    int PlayOneShot(int clip, float volume);

    /// <summary>Plays the clip over and over, without a gap, until stopped.</summary>
    int PlayLoop(int clip, float volume);

    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);

    /// <summary>The listener volume that scales every voice.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Once per frame: feeds streamed music, forgets voices that have ended.</summary>
    void Update();
}

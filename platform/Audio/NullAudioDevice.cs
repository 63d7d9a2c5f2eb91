using Platform.Logging;

namespace Platform.Audio;

/// <summary>
/// The silent device. It still knows each clip's length from its WAV header and counts a one-shot voice as playing for
/// that long on the clock it is given, so "is it still playing" and "how many copies play" read as with a real device.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly Func<double> _now;
    private readonly List<float> _lengths = new();
    private readonly List<string> _files = new();
    private readonly Dictionary<int, (int Clip, double Start, bool Loop, float Volume)> _voices = new();
    private readonly List<int> _ended = new();
    private int _nextVoice = 1;

    /// <param name="now">Seconds on the clock voices run on (real time: sound does not pause with the time scale).</param>
    public NullAudioDevice(Func<double> now) => _now = now;

    public float MasterVolume { get; private set; } = 1f;

    public int LoadClip(string filePath)
    {
        if (!WavInfo.TryRead(filePath, out var info, out var error))
        {
            Log.Warning($"sound {filePath} cannot be read: {error}");
            return 0;
        }
        _lengths.Add(info.Length);
        _files.Add(filePath);
        return _lengths.Count;
    }

    public float ClipLength(int clip) => clip > 0 && clip <= _lengths.Count ? _lengths[clip - 1] : 0;

    public int PlayOneShot(int clip, float volume) => Start(clip, volume, loop: false);
    public int PlayLoop(int clip, float volume) => Start(clip, volume, loop: true);

    private int Start(int clip, float volume, bool loop)
    {
        if (ClipLength(clip) <= 0) return 0;
        var id = _nextVoice++;
        _voices[id] = (clip, _now(), loop, volume);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Volume = volume };
    }

    /// <summary>What would be heard now, oldest voice first: for tests of what the game plays and how loud.</summary>
    public List<HeardVoice> Playing()
    {
        var list = new List<HeardVoice>();
        foreach (var (id, v) in _voices)
            if (IsPlaying(id)) list.Add(new HeardVoice(id, _files[v.Clip - 1], v.Loop, v.Volume * MasterVolume));
        list.Sort((a, b) => a.Voice.CompareTo(b.Voice));
        return list;
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || _now() - v.Start < ClipLength(v.Clip));

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Update()
    {
        _ended.Clear();
        foreach (var id in _voices.Keys)
            if (!IsPlaying(id)) _ended.Add(id);
        foreach (var id in _ended) _voices.Remove(id);
    }

    public void Dispose() => _voices.Clear();
}

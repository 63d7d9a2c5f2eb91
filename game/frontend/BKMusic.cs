using System.Collections;
using Platform.Audio;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The menu audio player: background music, one-shot sounds on temporary objects, an optional chain of voice lines,
/// and muting of the whole app. One player lives for the whole run; every launch starts at full volume.
/// </summary>
public sealed class BKMusic : Component
{
    public const string TempName = "SoundTempObj";
    public const string TempTag = "TempSounds";

    /// <summary>How long a voice line whose clip is missing holds the chain, so the chain does not spin.</summary>
    public const float MissingClipSeconds = 1f;

    /// <summary>The live player of the current engine, or null. The player belongs to its engine, not to the process.</summary>
    public static BKMusic? instance => Engine.HasCurrent && Engine.Current.Owned.Get<BKMusic>() is { } live && live.Alive() ? live : null;

    /// <summary>The music channel; made on this object (looping) when the template has none.</summary>
    public AudioSource? bgmSource;
    public List<AudioSource> BtnSources = new();
    /// <summary>Voice-line clip names below "Sounds/".</summary>
    public string[] talkVoiceRes = [];
    /// <summary>Set once the voices were cleared; no voice line sounds after that.</summary>
    public bool isStopVoice;

    protected override void Awake()
    {
        // A second player (an opening scene placed again) would play a second music track over the first.
        if (instance is { } live && live != this)
        {
            Engine.Destroy(GameObject);
            return;
        }
        Engine.Owned.Set(this);
        var store = BrawnManager.instance;
        store.SoundValue = 1f;
        store.MusicValue = 1f;
        Engine.MakePersistent(GameObject);
        if (bgmSource == null)
        {
            bgmSource = GameObject.AddComponent<AudioSource>();
            bgmSource.Loop = true;
        }
    }

    protected override void OnDestroy() => Engine.Owned.Release(this);

    public void PlayMusic(string res)
    {
        if (bgmSource == null) return;
        bgmSource.Stop();
        bgmSource.Volume = BrawnManager.instance.MusicValue;
        bgmSource.Mute = false;
        bgmSource.Clip = res ?? "";
        bgmSource.Play();
        Log.Debug("播放音乐" + bgmSource.Clip);
    }

    /// <summary>A one-shot sound, cut off after one second.</summary>
    public void PlaySound(string res) => PlaySound(res, 1f);

    public void PlaySound(string res, float desTime) => Engine.Destroy(TempSound(res), desTime);

    public void PlaySound(int num)
    {
        if (num < 0 || num >= BtnSources.Count || BtnSources[num] == null)
        {
            Log.Warning($"audio: no sound channel {num}");
            return;
        }
        var source = BtnSources[num];
        source.Stop();
        source.Volume = BrawnManager.instance.SoundValue;
        source.Mute = false;
        source.Loop = false;
        source.Play();
    }

    private GameObject TempSound(string clip)
    {
        var go = Engine.CreateObject(TempName);
        go.Tag = TempTag;
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip ?? "";
        source.Volume = BrawnManager.instance.SoundValue;
        source.Play();
        return go;
    }

    /// <summary>Starts the endless chain of random voice lines from <see cref="talkVoiceRes"/>.</summary>
    public void PlayVoice()
    {
        // The first four names are the chain's lines; a shorter list is drawn from whole, never past its end.
        var count = Math.Min(4, talkVoiceRes.Length);
        if (count == 0)
        {
            Log.Warning("audio: no voice lines to play");
            return;
        }
        var clip = "Sounds/" + talkVoiceRes[Engine.VisualRandom.Range(0, count)];
        Voice(clip, PlayVoice);
    }

    /// <summary>The voice chain over the given clips (paths), drawn uniformly.</summary>
    public void PlayVoice(string[] audioClips)
    {
        if (audioClips == null || audioClips.Length == 0)
        {
            Log.Warning("audio: no voice clips to play");
            return;
        }
        var clip = audioClips[Engine.VisualRandom.Range(0, audioClips.Length)];
        Voice(clip, () => PlayVoice(audioClips));
    }

    private void Voice(string clip, Action next)
    {
        var go = TempSound(clip);
        if (isStopVoice)
        {
            Silence(go);
            return;
        }
        var length = Engine.Audio.ClipLength(clip);
        StartRoutine(AudioPlayFinished(length > 0 ? length : MissingClipSeconds, next, () => Engine.Destroy(go, 1f)));
    }

    private static IEnumerator AudioPlayFinished(float time, Action next, Action callback)
    {
        yield return Wait.Seconds(time);
        next();
        callback();
    }

    /// <summary>Stops the voice chain for good and cuts off every temporary sound now, button sounds included.</summary>
    public void ClaerVoice()
    {
        StopAllRoutines();
        isStopVoice = true;
        foreach (var go in Engine.FindWithTag(TempTag, includeInactive: true)) Silence(go);
    }

    private void Silence(GameObject go)
    {
        go.GetComponent<AudioSource>()?.Stop();
        Engine.Destroy(go);
    }

    public void StopSounds()
    {
        设全局音量(Engine, 0f);
        ClaerVoice();
    }

    /// <summary>Unmutes the app; a cleared voice chain stays silent.</summary>
    public void OpenSounds() => 设全局音量(Engine, 1f);

    /// <summary>The listener volume over every sound of the app (menus and battles), and both saved volumes.</summary>
    public static void 设全局音量(Engine engine, float volume)
    {
        engine.Audio.ListenerVolume = volume;
        BrawnManager.instance.MusicValue = volume;
        BrawnManager.instance.SoundValue = volume;
    }
}

using Platform.Audio;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Watches a one-shot sound object; once its clip has stopped playing (or never started) the object goes back to
/// the engine's <see cref="音效池"/>, untagged and idle, for the next one-shot sound to reuse.
/// </summary>
public sealed class 一次性音效 : Component
{
    // The object's source, found once: a pooled object keeps its own.
    private AudioSource? _source;

    protected override void Update()
    {
        if (!_source.Alive()) _source = GetComponent<AudioSource>();
        var source = _source;
        if (source != null && source.IsPlaying) return;
        if (source == null) Engine.Destroy(GameObject);
        else 音效池.Of(Engine).归还(GameObject, this);
    }
}

/// <summary>
/// The idle one-shot sound objects of one engine, and the clip path and object name of each clip name asked for:
/// battles play thousands of short sounds, and a new object (and two new strings) for each was most of what a
/// night battle frame allocated.
/// </summary>
public sealed class 音效池
{
    /// <summary>Tag of the idle objects, so they leave the tag "音效" of the sounds now playing.</summary>
    public const string 空闲标签 = "音效_空闲";

    private readonly Stack<GameObject> _空闲 = new();
    private readonly Dictionary<string, (string 路径, string 名字)> _名字 = new(StringComparer.Ordinal);

    public static 音效池 Of(Engine engine) => engine.Owned.GetOrAdd(static () => new 音效池());

    /// <summary>The clip's resource path and the object name for it, made once per clip name.</summary>
    public (string 路径, string 名字) 名字(string 声音)
    {
        if (!_名字.TryGetValue(声音, out var known))
            _名字[声音] = known = (输出.音效路径(声音), "音效_" + 声音);
        return known;
    }

    /// <summary>An idle object (alive, not yet gone with its scene), or null when there is none.</summary>
    public GameObject? 借出()
    {
        while (_空闲.TryPop(out var go))
            if (go.IsAlive && !go.IsDestroyRequested) return go;
        return null;
    }

    internal void 归还(GameObject go, 一次性音效 watcher)
    {
        go.Tag = 空闲标签;
        watcher.Enabled = false;
        _空闲.Push(go);
    }
}

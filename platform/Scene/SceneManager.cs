namespace Platform.Scene;

/// <summary>Scenes by name and build index. A load requested during a frame happens at the end of that frame.</summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private string? _pending;

    internal SceneManager(Engine engine) => _engine = engine;

    public ISceneSource? Source { get; set; }

    public string ActiveName { get; private set; } = "";
    public int ActiveBuildIndex => Source?.BuildIndexOf(ActiveName) ?? -1;

    /// <summary>Raised after a scene's objects exist (their creation hooks have run, first frames have not).</summary>
    public event Action<string>? Loaded;

    public bool IsLoadPending => _pending != null;

    public bool Exists(string name) => Source?.Exists(name) ?? false;

    public void Load(string name)
    {
        if (Source == null || !Source.Exists(name))
        {
            Logging.Log.Error($"scene '{name}' does not exist; load ignored");
            return;
        }
        _pending = name;
    }

    public void Load(int buildIndex)
    {
        var name = Source?.NameOf(buildIndex);
        if (name == null)
        {
            Logging.Log.Error($"no scene at build index {buildIndex}; load ignored");
            return;
        }
        _pending = name;
    }

    public void Reload()
    {
        if (ActiveName.Length > 0) Load(ActiveName);
    }

    /// <summary>Loads now, outside a frame: the entry point and tests use it.</summary>
    public void LoadImmediately(string name)
    {
        _pending = name;
        ApplyPending();
    }

    internal void ApplyPending()
    {
        if (_pending == null || Source == null) return;
        var name = _pending;
        _pending = null;
        _engine.UnloadSceneObjects();
        ActiveName = name;
        _engine.SeedScene();
        Source.Populate(_engine, name);
        Logging.Log.Info($"scene loaded: {name} (seed {_engine.SceneSeed})");
        Loaded?.Invoke(name);
    }
}

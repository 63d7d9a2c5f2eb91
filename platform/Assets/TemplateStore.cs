using System.Numerics;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>
/// Object templates under assets/templates by resource path ("obj_豌豆射手" is obj_豌豆射手.json, "UI/PausePanel"
/// is UI/PausePanel.json). The folder is indexed once; a file is read on first use and kept.
/// </summary>
public sealed class TemplateStore : ITemplateSource
{
    private readonly FileIndex _index;
    private readonly Dictionary<string, LoadedFile> _loaded = new(StringComparer.Ordinal);
    private readonly List<string> _reading = new(); // the chain of bases being read, to catch a circle
    // One store may serve engines on several threads (tests side by side); loading takes turns.
    private readonly object _gate = new();

    public TemplateStore(string folder, ComponentTypes types)
    {
        _index = new FileIndex(folder, "templates");
        Types = types;
    }

    public string Folder => _index.Folder;
    public ComponentTypes Types { get; }

    /// <summary>Every template path, in ordinal order.</summary>
    public IReadOnlyList<string> Paths => _index.Paths;

    public bool Exists(string path) => _index.Contains(path);

    public string PathOf(string file) => _index.PathOf(file);

    /// <summary>A new object tree from the template, at a world position and/or under a parent; null (logged) when it cannot be made.</summary>
    public GameObject? Instantiate(Engine engine, string path, Vector2? position, Transform? parent)
    {
        var root = RootOrLog(path, "instantiate");
        return root == null ? null : TreeBuilder.Instantiate(engine, root, position, parent);
    }

    /// <summary>
    /// The template's values without instantiating it: a new <typeparamref name="T"/> (the first in tree order)
    /// attached to no object, its creation hooks not run, references to objects of the tree null.
    /// </summary>
    public T? ReadComponent<T>(string path) where T : Component
    {
        var root = RootOrLog(path, $"read {typeof(T).Name} from");
        if (root == null) return null;
        foreach (var node in root.TreeOrder())
            foreach (var spec in node.Components)
                if (!spec.Type.IsAbstract && typeof(T).IsAssignableFrom(spec.Type)) return (T)TreeBuilder.Detached(spec);
        Log.Error($"template '{path}' has no {typeof(T).Name}");
        return null;
    }

    /// <summary>
    /// The first component of the template's root object that is a <typeparamref name="T"/> (a class or an interface),
    /// detached as <see cref="ReadComponent{T}"/> makes it; null, and nothing logged, when the root has none or the
    /// template does not exist or cannot be loaded. For the optional parts a reader looks up once and keeps.
    /// </summary>
    public T? ReadRootComponent<T>(string path) where T : class
    {
        if (!Exists(path) || Load(path).Root is not { } root) return null;
        foreach (var spec in root.Components)
            if (!spec.Type.IsAbstract && typeof(T).IsAssignableFrom(spec.Type)) return (T)(object)TreeBuilder.Detached(spec);
        return null;
    }

    /// <summary>
    /// The abstract presets of a template that no derived entry filled ("object: type"); an object made from it
    /// goes without them. Empty for a template that can be made whole (or cannot be loaded at all).
    /// </summary>
    public List<string> UnfilledPresets(string path)
    {
        var found = new List<string>();
        if (!Exists(path) || Load(path).Root is not { } root) return found;
        foreach (var node in root.TreeOrder())
            foreach (var spec in node.Components)
                if (spec.Type.IsAbstract) found.Add($"{node.Name}: {spec.Type.Name}");
        return found;
    }

    /// <summary>Everything wrong with a template (the error that stops it, missing templates it names); empty when sound.</summary>
    public List<string> Check(string path)
        => Exists(path) ? Load(path).AllProblems() : new List<string> { $"template '{path}' does not exist" };

    private NodeDef? RootOrLog(string path, string action)
    {
        if (!Exists(path))
        {
            Log.Error($"template '{path}' does not exist; cannot {action} it");
            return null;
        }
        var loaded = Load(path);
        if (loaded.Root == null) Log.Error($"template '{path}' could not be loaded; cannot {action} it ({loaded.Error?.Problem})");
        return loaded.Root;
    }

    internal LoadedFile Load(string path)
    {
        lock (_gate) return LoadLocked(path);
    }

    private LoadedFile LoadLocked(string path) => _loaded.TryGetValue(path, out var done) ? done : Read(path);

    // Apart from the lookup: the reading closure captures the path, and C# makes its object on entry to the method
    // that declares what it captures, so in one method every instantiation paid for it.
    private LoadedFile Read(string path)
    {
        var file = _index.FileOf(path)!;
        _reading.Add(path);
        try
        {
            var loaded = LoadedFile.Read(file, (json, problems) =>
                Reader(file, problems).ReadTemplate(json, path[(path.LastIndexOf('/') + 1)..]));
            _loaded[path] = loaded;
            return loaded;
        }
        finally
        {
            _reading.RemoveAt(_reading.Count - 1);
        }
    }

    internal TreeReader Reader(string file, List<string> problems) => new(file, Types, Exists, LoadRoot, problems);

    /// <summary>The finished tree of a template another file builds on; throws when it cannot be loaded.</summary>
    private NodeDef LoadRoot(string path)
    {
        if (_reading.Contains(path))
            throw new AssetException(_index.FileOf(path)!, "base", $"templates build on each other in a circle: {string.Join(" -> ", _reading)} -> {path}");
        var loaded = Load(path);
        return loaded.Root ?? throw loaded.Error!;
    }
}

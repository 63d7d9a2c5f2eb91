using System.Text.Json;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>
/// Scene files under assets/scenes by name ("MainScene" is MainScene.json), and the build order from
/// scenes/build.json ({"scenes": [...]}, index 0 first). A scene lists its objects: plain object nodes and
/// template instances with overrides.
/// </summary>
public sealed class SceneStore : ISceneSource
{
    public const string BuildFile = "build.json";

    private readonly FileIndex _index;
    private readonly TemplateStore _templates;
    private readonly Dictionary<string, LoadedFile> _loaded = new(StringComparer.Ordinal);
    private readonly List<string> _buildOrder = new();
    private readonly List<string> _buildProblems = new();

    public SceneStore(string folder, TemplateStore templates)
    {
        _index = new FileIndex(folder, "scenes");
        _templates = templates;
        Names = _index.Paths.Where(p => p != BuildName).ToList();
        ReadBuildOrder();
    }

    private static string BuildName => BuildFile[..^5];

    public string Folder => _index.Folder;

    /// <summary>Every scene name, in ordinal order.</summary>
    public IReadOnlyList<string> Names { get; }

    public bool Exists(string name) => name != BuildName && _index.Contains(name);

    /// <summary>The scene at a build index; null past the end and at a left-out entry.</summary>
    public string? NameOf(int buildIndex)
        => buildIndex >= 0 && buildIndex < _buildOrder.Count && _buildOrder[buildIndex].Length > 0 ? _buildOrder[buildIndex] : null;

    public int BuildIndexOf(string name) => string.IsNullOrEmpty(name) ? -1 : _buildOrder.IndexOf(name);

    public void Populate(Engine engine, string name)
    {
        if (!Exists(name))
        {
            Log.Error($"scene '{name}' does not exist");
            return;
        }
        var loaded = Load(name);
        if (loaded.Root == null)
        {
            Log.Error($"scene '{name}' could not be loaded; it stays empty ({loaded.Error?.Problem})");
            return;
        }
        TreeBuilder.Populate(engine, loaded.Root);
    }

    /// <summary>Everything wrong with a scene file, or with the build list when <paramref name="name"/> is "build"; empty when sound.</summary>
    public List<string> Check(string name)
    {
        if (name == BuildName) return new List<string>(_buildProblems);
        return Exists(name) ? Load(name).AllProblems() : new List<string> { $"scene '{name}' does not exist" };
    }

    public string PathOf(string file) => _index.PathOf(file);

    private LoadedFile Load(string name)
    {
        // One store may serve engines on several threads (tests side by side); loading takes turns.
        lock (_loaded)
        {
            if (_loaded.TryGetValue(name, out var done)) return done;
            var file = _index.FileOf(name)!;
            return _loaded[name] = LoadedFile.Read(file, (json, problems) => _templates.Reader(file, problems).ReadScene(json));
        }
    }

    private void ReadBuildOrder()
    {
        var file = Path.Combine(Folder, BuildFile);
        if (!File.Exists(file))
        {
            Problem($"{file}: missing; no scene has a build index");
            return;
        }
        try
        {
            using var doc = AssetJson.Parse(file);
            foreach (var p in AssetJson.Properties(doc.RootElement, file, ""))
            {
                if (p.Name != "scenes") throw new AssetException(file, p.Name, "unknown key (the build list has: scenes)");
                if (p.Value.ValueKind != JsonValueKind.Array) throw new AssetException(file, "scenes", "expected an array of scene names");
                var i = 0;
                foreach (var item in p.Value.EnumerateArray())
                {
                    var at = $"scenes[{i++}]";
                    if (item.ValueKind != JsonValueKind.String) throw new AssetException(file, at, $"expected a scene name, found {AssetJson.Describe(item)}");
                    var name = item.GetString()!;
                    // A wrong entry is left out, but the ones after it keep their index, or every later scene would shift.
                    var usable = Exists(name) && !_buildOrder.Contains(name);
                    if (!Exists(name)) Problem($"{file}: {at}: scene '{name}' does not exist");
                    else if (!usable) Problem($"{file}: {at}: scene '{name}' is listed twice; the first index stands");
                    _buildOrder.Add(usable ? name : "");
                }
            }
        }
        catch (AssetException e)
        {
            _buildOrder.Clear();
            Problem(e.Message);
        }
    }

    private void Problem(string message)
    {
        _buildProblems.Add(message);
        Log.Error(message);
    }
}

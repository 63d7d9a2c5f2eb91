using System.Text.Json;
using Platform.Logging;

namespace Platform.Physics;

/// <summary>
/// Which of the 32 layers see each other (symmetric), and the names of the layers, kept as data.
/// The file form is <c>{"layers": {"11": "name", ...}, "ignore": [["name or number", "name or number"], ...]}</c>:
/// every pair sees each other except the ones listed under "ignore". Both keys are optional; any other key fails.
/// </summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] _rows = new uint[LayerCount];
    private readonly string?[] _names = new string?[LayerCount];

    public static LayerMatrix AllCollide()
    {
        var m = new LayerMatrix();
        Array.Fill(m._rows, uint.MaxValue);
        return m;
    }

    /// <summary>Out-of-range layers see nothing.</summary>
    public bool Collides(int a, int b) =>
        (uint)a < LayerCount && (uint)b < LayerCount && (_rows[a] & (1u << b)) != 0;

    /// <summary>The layers this one sees, one bit each; an out-of-range layer sees none.</summary>
    internal uint Row(int layer) => (uint)layer < LayerCount ? _rows[layer] : 0;

    /// <summary>Counts the changes to the rows, so the physics sees a change made in place.</summary>
    internal int Version { get; private set; }

    public void Set(int a, int b, bool collide)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (collide) { _rows[a] |= 1u << b; _rows[b] |= 1u << a; }
        else { _rows[a] &= ~(1u << b); _rows[b] &= ~(1u << a); }
        Version++;
    }

    public string? NameOf(int layer) => (uint)layer < LayerCount ? _names[layer] : null;

    /// <summary>The layer with this name, or -1.</summary>
    public int LayerOf(string name) => Array.IndexOf(_names, name);

    public void SetName(int layer, string? name)
    {
        CheckLayer(layer);
        _names[layer] = name;
    }

    /// <summary>A query mask of the named layers; an unknown name is logged and adds nothing.</summary>
    public int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var layer = LayerOf(n);
            if (layer < 0) Log.Error($"layer mask: no layer is named '{n}'");
            else mask |= 1 << layer;
        }
        return mask;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0 to 31");
    }

    // ---------------- the file ----------------

    /// <summary>Reads the file; a missing file or a bad entry throws, naming the file and the key.</summary>
    public static LayerMatrix Load(string path) => FromJson(File.ReadAllText(path), path);

    /// <summary>For start-up: a bad or missing file is logged and every layer sees every other, rather than no game at all.</summary>
    public static LayerMatrix LoadOrAllCollide(string path)
    {
        try { return Load(path); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"collision layers: {e.Message}; every layer sees every other");
            return AllCollide();
        }
    }

    /// <param name="source">The file name used in error messages.</param>
    public static LayerMatrix FromJson(string json, string source = "layer matrix")
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw new InvalidDataException($"{source}: not valid JSON: {e.Message}", e); }

        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Bad(source, "(root)", "expected an object");
            var m = AllCollide();
            // Names first, so "ignore" may use them wherever the keys stand in the file.
            if (root.TryGetProperty("layers", out var layers)) m.ReadNames(layers, source);
            foreach (var p in root.EnumerateObject())
            {
                if (p.Name == "layers") continue;
                if (p.Name == "ignore") m.ReadIgnores(p.Value, source);
                else throw Bad(source, p.Name, "unknown key (expected \"layers\" or \"ignore\")");
            }
            return m;
        }
    }

    private void ReadNames(JsonElement layers, string source)
    {
        if (layers.ValueKind != JsonValueKind.Object) throw Bad(source, "layers", "expected an object of layer number to name");
        foreach (var p in layers.EnumerateObject())
        {
            var key = $"layers.{p.Name}";
            if (!int.TryParse(p.Name, out var layer) || (uint)layer >= LayerCount) throw Bad(source, key, "a layer number is 0 to 31");
            if (p.Value.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(p.Value.GetString())) throw Bad(source, key, "expected a name");
            var name = p.Value.GetString()!;
            if (LayerOf(name) >= 0) throw Bad(source, key, $"the name '{name}' is used twice");
            _names[layer] = name;
        }
    }

    private void ReadIgnores(JsonElement ignore, string source)
    {
        if (ignore.ValueKind != JsonValueKind.Array) throw Bad(source, "ignore", "expected a list of layer pairs");
        var i = 0;
        foreach (var pair in ignore.EnumerateArray())
        {
            var key = $"ignore[{i++}]";
            if (pair.ValueKind != JsonValueKind.Array || pair.GetArrayLength() != 2) throw Bad(source, key, "expected a pair [a, b]");
            Set(ReadLayer(pair[0], source, key + "[0]"), ReadLayer(pair[1], source, key + "[1]"), false);
        }
    }

    private int ReadLayer(JsonElement e, string source, string key)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) && (uint)n < LayerCount) return n;
        if (e.ValueKind == JsonValueKind.String && LayerOf(e.GetString()!) is var named and >= 0) return named;
        throw Bad(source, key, $"{e.GetRawText()} is neither a layer number (0 to 31) nor a named layer");
    }

    private static InvalidDataException Bad(string source, string key, string why) => new($"{source}: {key}: {why}");
}

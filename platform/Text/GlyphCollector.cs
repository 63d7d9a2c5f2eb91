using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using Platform.Logging;

namespace Platform.Text;

/// <summary>
/// The set of characters the game can show. A font atlas holds only the glyphs it was built for, so the window
/// builds its atlas from this set: printable ASCII and common Chinese punctuation, every character of the asset
/// texts (JSON files), every string literal of the game's code and any string registered at run time.
/// <see cref="Version"/> grows whenever a new character arrives, so the painter knows to rebuild.
/// </summary>
public sealed class GlyphCollector
{
    /// <summary>The process-wide set the window's font is built from.</summary>
    public static GlyphCollector Shared { get; } = new();

    /// <summary>Full-width punctuation that Chinese text uses, kept even if no text at start-up has it yet.</summary>
    public const string ChinesePunctuation = "，。、！？：；“”‘’（）《》【】…—·～￥％";

    private readonly HashSet<int> _codepoints = new();
    private readonly List<string> _scanned = new();
    private readonly object _gate = new();

    public GlyphCollector()
    {
        for (var c = 32; c <= 126; c++) _codepoints.Add(c);
        Add(ChinesePunctuation);
        Version = 0;
    }

    /// <summary>Grows by one each time characters are added that were not in the set.</summary>
    public int Version { get; private set; }

    public int Count { get { lock (_gate) return _codepoints.Count; } }

    public bool Contains(int codepoint)
    {
        lock (_gate) return _codepoints.Contains(codepoint);
    }

    /// <summary>Adds every printable character of <paramref name="text"/>; returns how many were new.</summary>
    public int Add(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var added = 0;
        lock (_gate)
        {
            foreach (var r in text.EnumerateRunes())
                if (r.Value >= 32 && r.Value != 127 && _codepoints.Add(r.Value)) added++;
            if (added > 0) Version++;
        }
        return added;
    }

    /// <summary>The characters, in ascending order.</summary>
    public int[] Codepoints()
    {
        lock (_gate)
        {
            var a = _codepoints.ToArray();
            Array.Sort(a);
            return a;
        }
    }

    /// <summary>
    /// Adds the texts of every .json file under <paramref name="root"/> (names and string values, escapes decoded).
    /// A file that is not valid JSON is logged and its raw characters are taken instead. Each folder is read once.
    /// </summary>
    public int AddJsonFolder(string root)
    {
        var full = Path.GetFullPath(root);
        lock (_gate)
        {
            if (_scanned.Contains(full)) return 0;
            _scanned.Add(full);
        }
        if (!Directory.Exists(full))
        {
            Log.Warning($"glyphs: asset folder {full} does not exist");
            return 0;
        }
        var files = Directory.GetFiles(full, "*.json", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        var added = 0;
        foreach (var f in files)
        {
            string text;
            try { text = File.ReadAllText(f, Encoding.UTF8); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"glyphs: cannot read {f}: {e.Message}");
                continue;
            }
            added += AddJson(text, f);
        }
        return added;
    }

    /// <summary>Adds the names and string values of one JSON text; <paramref name="source"/> names it in log lines.</summary>
    public int AddJson(string json, string source)
    {
        var sb = new StringBuilder();
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            Collect(doc.RootElement, sb);
        }
        catch (JsonException e)
        {
            Log.Warning($"glyphs: {source} is not valid JSON ({e.Message}); taking its raw characters");
            return Add(json);
        }
        return Add(sb.ToString());
    }

    private static void Collect(JsonElement e, StringBuilder sb)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                sb.Append(e.GetString());
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    sb.Append(p.Name);
                    Collect(p.Value, sb);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) Collect(item, sb);
                break;
        }
    }

    /// <summary>
    /// What the window collects before it builds its font: the asset texts under <paramref name="assetsRoot"/> and
    /// the literals of the program's own assembly (the game). Safe to call again: each source is read once.
    /// </summary>
    public void AddStartupTexts(string? assetsRoot)
    {
        if (assetsRoot != null) AddJsonFolder(assetsRoot);
        if (Assembly.GetEntryAssembly() is { } entry) AddAssemblyStrings(entry);
    }

    /// <summary>Adds every string literal compiled into <paramref name="assembly"/> (its user-string heap).</summary>
    public int AddAssemblyStrings(Assembly assembly)
    {
        var path = assembly.Location;
        if (string.IsNullOrEmpty(path) || !File.Exists(path))
        {
            Log.Debug($"glyphs: {assembly.GetName().Name} has no file to read literals from");
            return 0;
        }
        lock (_gate)
        {
            if (_scanned.Contains(path)) return 0;
            _scanned.Add(path);
        }
        var sb = new StringBuilder();
        try
        {
            using var stream = File.OpenRead(path);
            using var pe = new PEReader(stream);
            if (!pe.HasMetadata) return 0;
            var md = pe.GetMetadataReader();
            for (var h = MetadataTokens.UserStringHandle(1); !h.IsNil; h = md.GetNextHandle(h))
                sb.Append(md.GetUserString(h));
        }
        catch (Exception e) when (e is BadImageFormatException or IOException or InvalidOperationException)
        {
            Log.Warning($"glyphs: cannot read the literals of {path}: {e.Message}");
            return 0;
        }
        return Add(sb.ToString());
    }
}

using System.Text.Json;
using Platform.Logging;

namespace Platform.Assets;

/// <summary>
/// The outcome of reading one template or scene file, kept so each file is read once: the tree, or the error that
/// stops it; plus problems that do not (a missing template a field names: logged, the field stays null).
/// </summary>
internal sealed class LoadedFile(NodeDef? root, AssetException? error, IReadOnlyList<string> problems)
{
    public NodeDef? Root { get; } = root;
    public AssetException? Error { get; } = error;
    public IReadOnlyList<string> Problems { get; } = problems;

    /// <summary>Every problem, the stopping error first; empty when the file is sound.</summary>
    public List<string> AllProblems()
    {
        var all = new List<string>();
        if (Error != null) all.Add(Error.Message);
        all.AddRange(Problems);
        return all;
    }

    /// <summary>Parses and reads a file; every problem is logged once, here.</summary>
    public static LoadedFile Read(string file, Func<JsonElement, List<string>, NodeDef> read)
    {
        var problems = new List<string>();
        LoadedFile loaded;
        try
        {
            using var doc = AssetJson.Parse(file);
            loaded = new LoadedFile(read(doc.RootElement, problems), null, problems);
        }
        catch (AssetException e)
        {
            loaded = new LoadedFile(null, e, problems);
            Log.Error(e.Message);
        }
        foreach (var p in problems) Log.Error(p);
        return loaded;
    }
}

/*
 * Gives a test its own assets folder on disk. The constructor makes a uniquely named directory
 * under the temp path with the marker file in it, and the writing methods return the folder so
 * that calls can be chained. Write the files first, then open a store, and dispose the folder when
 * the test ends.
 */
using System.Text;
using Platform.Assets;

namespace Platform.Tests.Assets;

/// <summary>A throw-away assets folder: write template and scene files, then open a store over them.</summary>
internal sealed class AssetFolder : IDisposable
{
    public AssetFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "quorvale-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        File.WriteAllText(Path.Combine(Root, AssetRoot.Marker), "{}");
    }

    public string Root { get; }

    public AssetFolder Template(string path, string json) => Write(Path.Combine(AssetStore.TemplatesFolder, path + ".json"), json);

    public AssetFolder Scene(string name, string json) => Write(Path.Combine(AssetStore.ScenesFolder, name + ".json"), json);

    public AssetFolder Write(string relative, string text)
    {
        var file = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text, new UTF8Encoding(false));
        return this;
    }

    /// <summary>The store, indexed now: files written after this are not seen.</summary>
    public AssetStore Open()
    {
        // A test component has to be registered here before a file can name it in a "type" key.
        var types = new ComponentTypes();
        types.Add(typeof(Sample));
        types.Add(typeof(Links));
        types.Add(typeof(Looks));
        types.Add(typeof(Spawner));
        types.Add(typeof(SceneSwitch));
        types.Add(typeof(Walker));
        types.Add(typeof(Runner));
        return new AssetStore(Root, types);
    }

    /// <summary>The store installed in a new engine.</summary>
    public (Platform.Scene.Engine Engine, AssetStore Store) OpenInstalled()
    {
        var store = Open();
        var engine = new Platform.Scene.Engine();
        store.Install(engine);
        return (engine, store);
    }

    public void Dispose()
    {
        // An IOException, such as one from a file still in use, is swallowed so that a leftover
        // folder does not fail the test.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}

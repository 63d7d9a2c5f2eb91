using Platform.Scene;

namespace Game.Tests.HostBridge;

/// <summary>Empty scenes by name; build index = position in the list.</summary>
internal sealed class TestScenes(params string[] names) : ISceneSource
{
    public bool Exists(string name) => Array.IndexOf(names, name) >= 0;
    public string? NameOf(int buildIndex) => buildIndex >= 0 && buildIndex < names.Length ? names[buildIndex] : null;
    public int BuildIndexOf(string name) => Array.IndexOf(names, name);
    public void Populate(Engine engine, string name) { }
}

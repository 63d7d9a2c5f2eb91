using System.Numerics;

namespace Platform.Scene;

/// <summary>Creates objects from templates found by resource path (for example "obj_豌豆射手", "UI/PausePanel").</summary>
public interface ITemplateSource
{
    bool Exists(string path);
    GameObject? Instantiate(Engine engine, string path, Vector2? position, Transform? parent);
}

/// <summary>Scene files by name and build index.</summary>
public interface ISceneSource
{
    bool Exists(string name);
    string? NameOf(int buildIndex);
    int BuildIndexOf(string name);
    /// <summary>Creates the scene's objects in the engine.</summary>
    void Populate(Engine engine, string name);
}

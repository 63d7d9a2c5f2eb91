using Platform.Scene;

namespace Platform.Assets;

/// <summary>The game's assets folder: its templates and scenes, wired into an engine by <see cref="Install"/>.</summary>
public sealed class AssetStore
{
    public const string TemplatesFolder = "templates";
    public const string ScenesFolder = "scenes";

    public AssetStore(string root, ComponentTypes types)
    {
        Root = Path.GetFullPath(root);
        Types = types;
        Templates = new TemplateStore(Path.Combine(Root, TemplatesFolder), types);
        Scenes = new SceneStore(Path.Combine(Root, ScenesFolder), Templates);
    }

    /// <summary>The assets folder; other asset kinds (sounds, armatures) are found under it by their resource paths.</summary>
    public string Root { get; }
    public ComponentTypes Types { get; }
    public TemplateStore Templates { get; }
    public SceneStore Scenes { get; }

    public void Install(Engine engine)
    {
        engine.Templates = Templates;
        engine.Scenes.Source = Scenes;
    }
}

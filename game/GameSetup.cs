using Platform.Assets;
using Platform.Physics;
using Platform.Scene;
using Platform.Settings;

namespace Game;

/// <summary>Wires the engine to the game: asset store, template and scene sources, settings, collision matrix.</summary>
public static class GameSetup
{
    public static void Configure(Engine engine)
    {
        engine.Settings = new SettingsStore(SettingsStore.DefaultPath());
        var assets = OpenAssets();
        if (assets == null) return;
        assets.Install(engine);
        engine.Physics.Matrix = LayerMatrix.LoadOrAllCollide(Path.Combine(assets.Root, "physics", "layers.json"));
    }

    /// <summary>The component types templates and scenes may name: the engine's and the game's.</summary>
    public static ComponentTypes CreateComponentTypes()
    {
        var types = new ComponentTypes();
        types.AddAssembly(typeof(GameSetup).Assembly);
        return types;
    }

    /// <summary>The game's assets (found as <see cref="AssetRoot.Find"/> describes, unless a folder is given); null, logged, when there are none.</summary>
    public static AssetStore? OpenAssets(string? root = null)
    {
        root ??= AssetRoot.Find();
        return root == null ? null : new AssetStore(root, CreateComponentTypes());
    }
}

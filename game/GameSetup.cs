using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Assets;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Settings;

namespace Game;

/// <summary>Wires the engine to the game: asset store, template and scene sources, settings, collision matrix, host, and the front end to the layers below it.</summary>
public static class GameSetup
{
    /// <summary>
    /// Connects the front end to the layers below it before any code of the game runs, in every process that loads it
    /// (the desktop, the tests, the benchmarks), so no host can start a battle that nothing answers.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game library is its hosts' composition root: the front end must be connected whichever of them loads it.")]
    internal static void ConnectFrontend() => FrontendSetup.Install();

    /// <summary>The smallest line height in pixels a text is drawn at, however small the window.</summary>
    public const float 最小字号 = 12f;

    /// <summary>What the game asks of the engine's interface in every process that runs it (the desktop, the tests).</summary>
    public static void ConfigureUi(Engine engine) => engine.Ui.MinimumTextPixels = 最小字号;

    /// <summary>With <paramref name="window"/> the desktop host draws its video overlay and toasts; without, it decides and logs.</summary>
    public static void Configure(Engine engine, bool window = false)
    {
        ConfigureUi(engine);
        engine.Settings = new SettingsStore(SettingsStore.DefaultPath());
        engine.Settings.SaveFailed += _ => AdShow.AdAlert("无法保存进度:本次游戏的进度只留在内存中。", "Progress cannot be saved: this session's progress stays in memory only.");
        HostBridgeSetup.InstallDesktopHost(engine, window ? new WindowHostView(engine) : new AutoHostView());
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
        // Texts of data pictures (the battle subtitles) show in the interface language.
        PictureLibrary.Shared.Language = LanguageManager.LanguageCode;
        root ??= AssetRoot.Find();
        return root == null ? null : new AssetStore(root, CreateComponentTypes());
    }
}

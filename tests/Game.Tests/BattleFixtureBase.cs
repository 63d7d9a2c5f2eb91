using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests;

/// <summary>
/// What every battle fixture shares: its own engine, its frame, stepping by frames or by seconds, objects by name,
/// and where its templates come from (the game's assets, or small data files written once for the fixture). Each
/// test makes its own fixture, so tests run side by side.
/// </summary>
internal abstract class BattleFixtureBase
{
    public const float Frame = 1f / 60f;

    protected BattleFixtureBase(int seed = 12345, float frame = Frame)
    {
        Engine = new Engine(seed);
        global::Game.GameSetup.ConfigureUi(Engine);
        FrameTime = frame;
    }

    public Engine Engine { get; }

    /// <summary>Seconds of one step of this fixture.</summary>
    public float FrameTime { get; }

    /// <summary>The battle's game manager (its engine's live one).</summary>
    public Mannger_游戏管理器 Game => Owned<Mannger_游戏管理器>();

    /// <summary>The battle's HUD manager (its engine's live one).</summary>
    public Mannger_UI管理器 Hud => Owned<Mannger_UI管理器>();

    private T Owned<T>() where T : Component
        => Engine.Owned.Get<T>() is { } live && live.Alive() ? live : throw new InvalidOperationException($"the fixture's battle has no live {typeof(T).Name}");

    public void Step(int frames = 1) => Step(frames, FrameTime);

    public void Step(int frames, float dt)
    {
        for (var i = 0; i < frames; i++) Engine.Step(dt);
    }

    public void Seconds(float seconds) => Seconds(seconds, FrameTime);

    public void Seconds(float seconds, float dt) => Step((int)MathF.Round(seconds / dt), dt);

    public List<GameObject> Named(string name) => Engine.Objects.Where(o => o.Alive() && o.Name == name).ToList();

    /// <summary>The game's own assets, read once per test run.</summary>
    protected static AssetStore GameAssets => LazyAssets.Value;

    private static readonly Lazy<AssetStore> LazyAssets = new(() =>
        GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found"));

    /// <summary>
    /// Templates written as data files, the way the game's assets are, into a temp folder of this name that goes
    /// when the test run ends. Each key is a template path ("UI/Canvas"), each value its file's text.
    /// </summary>
    internal static TemplateStore WrittenTemplates(string name, IReadOnlyDictionary<string, string> files, ComponentTypes? types = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"quorvale-{name}-tests-{Environment.ProcessId}", "templates");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true); }
            catch (IOException) { } // a leftover temp folder harms nothing
        };
        foreach (var (path, json) in files)
        {
            var file = Path.Combine(folder, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, json);
        }
        return new TemplateStore(folder, types ?? GameSetup.CreateComponentTypes());
    }
}

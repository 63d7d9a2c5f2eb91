using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;
using Platform.Settings;

namespace Game.Autoplay;

/// <summary>
/// One battle of a level in a headless engine, as the game sets it up: the game's assets and collision layers, the
/// desktop host deciding on its own, settings in memory with the level written where the level picker writes it.
/// Frames run at a fixed 1/60 s; before each one the player (if any) moves and presses the pointer. The battle is
/// over when the win or the lose panel shows. The panel registry and the battle managers are process-wide, so
/// battles run one at a time.
/// </summary>
public sealed class BattleRun
{
    public const string 前院白天 = "场景_关卡_前院白天";
    public const string 无尽模式 = 战斗场景表.无尽模式;
    public const float Frame = 1f / 60f;

    /// <summary>Game seconds after which a battle that has not ended counts as timed out: longer than any level.</summary>
    public const double DefaultCap = 1200;

    private static readonly Lazy<AssetStore> Assets = new(() =>
        GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found"));

    private BattleRun(string level, IBattlePlayer? player, int seed, string scene, string? after)
    {
        Level = level;
        Player = player;
        Engine = new Engine(seed) { Settings = new SettingsStore() };
        var assets = Assets.Value;
        assets.Install(Engine);
        Engine.Physics.Matrix = LayerMatrix.LoadOrAllCollide(Path.Combine(assets.Root, "physics", "layers.json"));
        HostBridgeSetup.InstallDesktopHost(Engine, new AutoHostView(), new DesktopHostOptions { VideoSeconds = 0, AskPrivacy = false });
        Engine.Settings.SetString(Mannger_UI管理器.关卡键, level);
        if (after != null) Engine.Scenes.LoadImmediately(after);
        Engine.Scenes.LoadImmediately(scene);
    }

    public string Level { get; }
    public IBattlePlayer? Player { get; }
    public Engine Engine { get; }
    public long Frames { get; private set; }

    /// <summary>Bytes the engine's frames allocated on this thread, the player's own moves left out.</summary>
    public long EngineBytes { get; private set; }

    /// <summary>Stopwatch ticks the engine's frames took, the player's own look and taps left out.</summary>
    public long EngineTicks { get; private set; }

    /// <summary>Frame time times the battle speed, summed: the time the battle itself lived through.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>
    /// The battle of <paramref name="level"/> in <paramref name="scene"/> (by default the scene the level picker opens
    /// for it), loaded, before its first frame; with <paramref name="after"/> that scene is loaded first, as a player
    /// comes to a battle from the menus.
    /// </summary>
    public static BattleRun Open(string level, IBattlePlayer? player = null, int seed = 1, string? scene = null, string? after = null)
        => new(level, player, seed, scene ?? SceneOf(level), after);

    /// <summary>
    /// The battle scene of a numbered level ("关卡N", the final battle "关卡BOSS") as the level picker chooses it, of a
    /// level a menu opens straight away (the suburbs) as its button does; the day yard for any other name.
    /// </summary>
    public static string SceneOf(string level)
        => 战斗场景表.直达(level) is { } direct ? direct
            : level == SelectLevelPanel.关卡名(SelectLevelPanel.最终关卡)
            ? 战斗场景表.选择(1, SelectLevelPanel.最终关卡, level) ?? 前院白天
            : level.StartsWith("关卡", StringComparison.Ordinal) && int.TryParse(level.AsSpan(2), System.Globalization.NumberStyles.None,
               System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? 战斗场景表.选择(1, n, level) ?? 前院白天
            : 前院白天;

    /// <summary>Plays the level to its end or until <paramref name="maxGameSeconds"/> of battle time have passed.</summary>
    public static BattleResult Play(string level, IBattlePlayer? player = null, double maxGameSeconds = DefaultCap, int seed = 1,
        string? scene = null)
    {
        var run = Open(level, player, seed, scene);
        run.RunToEnd(maxGameSeconds);
        return run.Result();
    }

    /// <summary>
    /// Frames until the battle ends or the cap, with <paramref name="afterFrame"/> after each; a battle stopped at
    /// speed 0 (paused) is stopped as well after four times the cap in frames.
    /// </summary>
    public void RunToEnd(double maxGameSeconds = DefaultCap, Action? afterFrame = null)
    {
        var cap = (long)Math.Ceiling(maxGameSeconds / Frame) * 4;
        while (Outcome == null && GameSeconds < maxGameSeconds && Frames < cap)
        {
            Step();
            afterFrame?.Invoke();
        }
    }

    /// <summary>Frames until <paramref name="done"/> holds (checked before each) or <paramref name="maxFrames"/> have run; whether it holds.</summary>
    public bool RunUntil(Func<bool> done, long maxFrames)
    {
        for (long i = 0; i < maxFrames && !done(); i++) Step();
        return done();
    }

    /// <summary>The battle has begun: the cards are chosen and the start has run.</summary>
    public bool Begun => 战局.UI管理器 is { } hud && hud.Alive() && hud.开始战斗;

    /// <summary>One frame: the player's pointer first, then the engine.</summary>
    public void Step()
    {
        Player?.BeforeFrame(Engine);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        Engine.Step(Frame);
        EngineTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
        EngineBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        Frames++;
        GameSeconds += Frame * 战局.游戏速度;
    }

    /// <summary>Victory (a level's or an endless stage's) or defeat once its panel shows; null while the battle goes on.</summary>
    public BattleOutcome? Outcome
        => Shown<WinPanel>() || Shown<EndlessWinPanel>() ? BattleOutcome.Victory : Shown<LostPanel>() ? BattleOutcome.Defeat : null;

    public BattleResult Result()
    {
        var spawner = Engine.FindComponent<Data_刷怪器>();
        var units = Engine.FindComponents<Data_单位主属性>();
        return new BattleResult(Level, Outcome ?? BattleOutcome.Timeout, GameSeconds, Frames,
            MowersLeft: Engine.FindComponents<Wj_割草机>().Count(m => !m.启动),
            WavesBegun: spawner?.波数 ?? 0,
            Waves: spawner?.最大波数 ?? 0,
            PlantsLeft: units.Count(u => u.判断_阵营 == 1 && u.判断_占据格子),
            ZombiesLeft: units.Count(u => u.判断_阵营 == 2 && !u.判断_障碍物),
            Sun: 战局.UI管理器 is { } hud ? hud.资源_阳光 : 0,
            Seed: Engine.SceneSeed);
    }

    // The registry outlives engines: a panel counts only when it belongs to this battle's engine.
    private bool Shown<T>() where T : BasePanel
        => UIManager.instance.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive() && p.GameObject.Engine == Engine
           && p.GameObject.ActiveInHierarchy && !p.IsHiding;
}

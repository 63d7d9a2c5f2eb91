using System.Numerics;
using System.Runtime.CompilerServices;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Assets;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>
/// The game's own scenes and templates in a headless engine with the desktop host, plus a stand-in battle for every
/// battle scene the game has no file for yet (a real battle scene, once it exists, is played instead). Buttons are
/// tapped through the pointer, as a player would.
/// </summary>
internal sealed class FlowFixture : BattleFixtureBase
{
    public readonly AutoHostView View = new();
    public readonly DesktopHost Host;

    /// <param name="standIns">False: only the game's own scenes exist, so battles not built yet are missing.</param>
    public FlowFixture(SettingsStore? settings = null, DesktopHostOptions? host = null, bool standIns = true)
    {
        Engine.Settings = settings ?? new SettingsStore();
        var store = Assets.Value;
        Engine.Templates = store.Templates;
        Engine.Scenes.Source = standIns ? new StandInScenes(store.Scenes, StandIns.Value) : store.Scenes;
        Engine.Physics.Matrix = Platform.Physics.LayerMatrix.LoadOrAllCollide(Path.Combine(store.Root, "physics", "layers.json"));
        Host = HostBridgeSetup.InstallDesktopHost(Engine, View, host ?? new DesktopHostOptions());
        // The receiver the first scene leaves for the whole run, so a test may start in any scene.
        Engine.MakePersistent(HostBridgeSetup.CreateReceiver(Engine).GameObject);
        // What travels between scenes lives for the process; every test starts as a fresh launch does.
        BrawnManager.instance.tempModeId = 1;
        BrawnManager.instance.tempLevelId = 1;
        重玩记录.场景 = null;
        替身战斗.开局即开战 = true;
    }

    public SettingsStore Settings => Engine.Settings;
    public string Scene => Engine.Scenes.ActiveName;
    public UIManager Ui => UIManager.instance;

    /// <summary>Starts the game at build index 0, as a player's launch does.</summary>
    public void Launch() => Engine.Scenes.LoadImmediately(Engine.Scenes.Source!.NameOf(0)!);

    public void Open(string scene) => Engine.Scenes.LoadImmediately(scene);

    /// <summary>Opens numbered level <paramref name="level"/>'s battle as the level picker does and lets it set up.</summary>
    public void OpenLevel(int level)
    {
        SelectLevelPanel.选定关卡(level);
        Open(战斗场景表.选择(1, level, "")!);
        Run(0.2f);
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / Frame - 0.001f);
        for (var i = 0; i < frames; i++) Engine.Step(Frame);
    }

    /// <summary>
    /// Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/>. A player, when given,
    /// moves the pointer before each frame.
    /// </summary>
    public void RunUntil(Func<bool> done, float seconds, string what, Game.Autoplay.IBattlePlayer? player = null)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            if (done()) return;
            player?.BeforeFrame(Engine);
            Engine.Step(Frame);
        }
        Assert.Fail($"{what} did not happen within {seconds} s (scene {Scene})");
    }

    public T Panel<T>() where T : BasePanel
    {
        Assert.True(Ui.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive(), $"no live {typeof(T).Name}");
        return (T)p!;
    }

    public bool Shown<T>() where T : BasePanel
        => Ui.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive() && p.GameObject.ActiveInHierarchy && !p.IsHiding;

    /// <summary>A press and release at the middle of the object's element, the way the pointer does it.</summary>
    public void Tap(GameObject target)
    {
        // A player waits for a panel that has just opened to take presses.
        for (var i = 0; i < 60 && !Platform.UI.CanvasGroup.PressesReach(target); i++) Engine.Step(Frame);
        Engine.Ui.Raycast(Engine, Vector2.Zero); // lays the UI out as of now
        Assert.True(Engine.Ui.TryGetElement(target, out var el), $"{target} is not on screen");
        var at = el.ScreenBounds.Center;
        Assert.True(Engine.Ui.Raycast(Engine, at) is { } hit && Within(hit, target),
            $"something else lies over {target}");
        TapAt(at);
    }

    /// <summary>A press and release at a screen point.</summary>
    public void TapAt(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Engine.Step(Frame);
        Engine.Input.SetPointer(at, false);
        Engine.Step(Frame);
    }

    /// <summary>A tap on the middle of a lawn cell, through the battle camera.</summary>
    public void TapCell(int col, int row)
        => TapAt(Platform.Rendering.Camera.Main(Engine)!.WorldToScreen(new Vector2(global::Game.Core.战场布局.列中心X(col), global::Game.Core.战场布局.行中心Y(row))));

    public void Tap(Component c) => Tap(c.GameObject);

    private static bool Within(GameObject hit, GameObject target)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (t == target.Transform) return true;
        return false;
    }

    public GameObject Find(BasePanel panel, string path)
        => panel.Transform.FindPath(path)?.GameObject ?? throw new InvalidOperationException($"no {path} in {panel.GameObject}");

    /// <summary>
    /// Begins a real battle as a player does: the choosable cards of the chooser's page in order until the bar is full (the start button
    /// waits for that), then the start button. A stand-in battle has no chooser and begins by itself.
    /// </summary>
    public void BeginBattle()
    {
        if (global::Game.Core.战局.UI管理器 is not { 开始战斗: false, 开始战斗按钮: { } start } hud) return;
        // The chooser shows one page of cards at a time: only the cards on it are there to be tapped.
        for (var i = 0; !start.Interactable && hud.UI_选择卡牌框 is { } chooser && i < chooser.ChildCount; i++)
            if (chooser.GetChild(i).GameObject.ActiveInHierarchy) Tap(chooser.GetChild(i).GameObject);
        Tap(start.GameObject);
        RunUntil(() => hud.开始战斗, 3, "the battle's start");
    }

    /// <summary>The battle's victory, as the battle scene's spawner declares it.</summary>
    public void WinBattle()
    {
        if (InBattle<替身战斗>() is { } standIn) standIn.胜利();
        else Battle<Game.Core.Data_刷怪器>().胜利();
    }

    /// <summary>The battle's defeat, as the lose line declares it.</summary>
    public void LoseBattle()
    {
        if (InBattle<替身战斗>() is { } standIn) standIn.游戏失败();
        else Battle<Game.Core.Mannger_UI管理器>().游戏失败();
    }

    /// <summary>The battle scene's component of that type (a stand-in battle has its own), or null.</summary>
    private T? InBattle<T>() where T : Component =>
        Engine.FindComponents<T>().FirstOrDefault(c => c.Alive() && !c.GameObject.Persistent);

    private T Battle<T>() where T : Component
    {
        var owner = InBattle<T>();
        Assert.True(owner != null, $"the battle scene {Scene} has no {typeof(T).Name}");
        return owner!;
    }

    public List<string> Commands(string method) => Host.Commands.Where(c => c.Method == method).Select(c => c.Argument).ToList();

    private static readonly Lazy<AssetStore> Assets = new(() =>
    {
        var types = GameSetup.CreateComponentTypes();
        types.Add(typeof(替身战斗));
        return new AssetStore(Platform.Assets.AssetRoot.Find() ?? throw new InvalidOperationException("no assets folder found"), types);
    });

    private static readonly Lazy<SceneStore> StandIns = new(() => new SceneStore(StandInFolder(), Assets.Value.Templates));

    private static string StandInFolder([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "StandIn");

    /// <summary>The game's scenes; any other battle scene name is served by the stand-in battle.</summary>
    private sealed class StandInScenes(SceneStore game, SceneStore standIn) : ISceneSource
    {
        public const string StandIn = "替身_战斗";

        private static readonly string[] Battles =
        [
            战斗场景表.前院白天, 战斗场景表.前院黑夜, 战斗场景表.后院白天, 战斗场景表.最终之战, 战斗场景表.无尽模式, 战斗场景表.黄金时间,
            战斗场景表.蘑菇派对, 战斗场景表.郊外白天, 战斗场景表.郊外黑夜, 战斗场景表.郊外黑夜本末倒置, 战斗场景表.病毒性扩散,
        ];

        public bool Exists(string name) => game.Exists(name) || Battles.Contains(name);
        public string? NameOf(int buildIndex) => game.NameOf(buildIndex);
        public int BuildIndexOf(string name) => game.BuildIndexOf(name);

        public void Populate(Engine engine, string name)
        {
            if (game.Exists(name)) game.Populate(engine, name);
            else standIn.Populate(engine, StandIn);
        }
    }
}

using System.Diagnostics;
using System.Text.Json;
using Game;
using Game.Core;
using Game.Frontend;
using Game.HostBridge.Desktop;
using Platform.Input;
using Platform.Scene;

/// <summary>
/// The walk bench's second route, in the real window from build index 0 with no saved data: every dialog of the
/// main menu (the two video offers watched, each closed by Escape or by its own success), then every scene the
/// main menu and the mode chooser open (the two-player match, the sandbox, the almanac, a numbered level, the endless
/// and challenge menus and a battle of each) and back home. In each scene it checks that the scene's own first frame
/// (no menu panel of the scene before left over it) was drawn within a second of the scene's load.
/// Prints one JSON line: the stops reached and the milliseconds to each scene's own first frame. `walk DIR menus 900x600`
/// walks it in a window of that size.
/// </summary>
internal static class MenuWalk
{
    public const float 首帧时限 = 1f;

    /// <param name="size">The window's size as WxH (default 1280x720).</param>
    public static int Run(string outDirArg, string? size)
    {
        if (WalkWindow.Open(outDirArg, size, "menuwalk", out var exitCode) is not var (backend, engine, outDir, data, window)) return exitCode;
        using var _ = backend;
        var stops = new List<string>();
        var walk = new Walker(engine, backend, outDir, stops);
        var firstFrames = new Dictionary<string, double>();
        var failures = new List<string>();
        var ui = UIManager.instance;

        void Entered(string scene, Func<bool> own)
        {
            walk.Until(() => engine.Scenes.ActiveName == scene, 30, scene);
            var clock = Stopwatch.StartNew();
            while (!own() && clock.Elapsed.TotalSeconds < 5) walk.Frame();
            walk.Frame(); // the frame that shows it
            var ms = Math.Round(clock.Elapsed.TotalMilliseconds, 1);
            firstFrames[scene] = ms;
            if (!own() || ms > 首帧时限 * 1000) failures.Add($"{scene}: its own first frame not drawn within {首帧时限} s ({ms} ms)");
            walk.Wait(0.8f);
            walk.Shot("scene_" + scene);
        }
        bool NoMenu() => !WalkBench.Shown<MainPanel>() && !WalkBench.Shown<LevelPanel>() && !WalkBench.Shown<SelectLevelPanel>();
        bool Battle() => NoMenu() && 战局.UI管理器 is { } hud && hud.IsActiveAndEnabled;
        void Home()
        {
            // A challenge's rule message is a dialog on top: the first Escape closes it, the next pauses.
            for (var i = 0; i < 3 && !WalkBench.Shown<PausePanel>(); i++)
            {
                walk.Press(Key.Escape);
                walk.Wait(0.6f);
            }
            walk.Tap(() => WalkBench.Shown<PausePanel>() ? ui.GetPanel<PausePanel>()?.homeBtn?.GameObject : null);
            Entered(MenuScene.场景名, () => WalkBench.Shown<MainPanel>() && !WalkBench.Shown<LoadPanel>());
        }
        void Dialog(string name, Func<GameObject?> button, Func<bool> shown, Func<GameObject?>? watch = null)
        {
            walk.Tap(button);
            walk.Wait(0.9f);
            walk.Shot("dialog_" + name);
            if (!shown()) failures.Add($"{name}: did not open");
            if (watch != null)
            {
                walk.Tap(watch);
                walk.Tap(() => engine.FindComponents<VideoOverlay>().FirstOrDefault()?.Transform.FindPath("Box/Watch")?.GameObject);
                walk.Wait(2.5f);
                if (shown()) failures.Add($"{name}: still open after the watched video paid");
                stops.Add(name + " paid");
                if (!shown()) return;
            }
            walk.Press(Key.Escape);
            walk.Wait(0.9f);
            if (shown()) failures.Add($"{name}: Escape did not close it");
            stops.Add(name);
        }
        GameObject? Menu(Func<MainPanel, Platform.UI.Button?> b) => WalkBench.Shown<MainPanel>() ? b(ui.GetPanel<MainPanel>()!)?.GameObject : null;
        GameObject? Modes(string path) => WalkBench.Shown<LevelPanel>() ? ui.GetPanel<LevelPanel>()?.Transform.FindPath("Form/框/" + path)?.GameObject : null;
        GameObject? InScene(string path)
        {
            var cut = path.IndexOf('/');
            return engine.FindByName(path[..cut])?.Transform.FindPath(path[(cut + 1)..])?.GameObject;
        }

        try
        {
            WalkBench.Consent(engine, walk);
            Entered(MenuScene.场景名, () => WalkBench.Shown<MainPanel>());
            Dialog("settings", () => Menu(m => m.settingBtn), WalkBench.Shown<SettingPanel>);
            Dialog("sign-in", () => Menu(m => m.signBtn), WalkBench.Shown<SignPanel>);
            Dialog("wheel", () => Menu(m => m.turnBtn), WalkBench.Shown<TurnPanel>);
            Dialog("grid", () => Menu(m => m.girdBtn), WalkBench.Shown<GirdPanel>);
            Dialog("almanac", () => Menu(m => m.almanacBtn), WalkBench.Shown<图鉴面板>);
            Dialog("shop", () => Menu(m => m.shopBtn), WalkBench.Shown<GunShopPanel>);
            Dialog("gift pack", () => Menu(m => m.packBtn), WalkBench.Shown<PackPanel>);
            Dialog("box draw", () => Menu(m => m.drawBtn), WalkBench.Shown<DrawPanel>);
            Dialog("coins", () => Menu(m => m.coinsBtn), WalkBench.Shown<GetCoinsPanel>, () => ui.GetPanel<GetCoinsPanel>()?.freeBtn?.GameObject);
            Dialog("stamina", () => Menu(m => m.brawnBtn), WalkBench.Shown<BrawnPanel>, () => ui.GetPanel<BrawnPanel>()?.freeBtn?.GameObject);

            walk.Tap(() => Menu(m => m.playBtn));
            walk.Wait(0.9f);
            walk.Shot("modes");
            walk.Tap(() => Modes("双人对战"));
            Entered(战斗场景表.双人对战, Battle);
            Home();

            walk.Tap(() => Menu(m => m.sandboxBtn));
            Entered(沙盒场景.场景名, Battle);
            Home();

            walk.Tap(() => Menu(m => m.playBtn));
            walk.Wait(0.9f);
            Dialog("unlock modes", () => Modes("解锁"), WalkBench.Shown<UnlockModePanel>, () => ui.GetPanel<UnlockModePanel>()?.unLockBtn?.GameObject);
            walk.Tap(() => Modes("无尽"));
            Entered(EndlessScene.场景名, NoMenu);
            walk.Tap(() => InScene("无尽菜单/框/新游戏"));
            Entered(EndlessBattle, Battle);
            Home();

            foreach (var (button, scene) in Challenges)
            {
                walk.Tap(() => Menu(m => m.playBtn));
                walk.Wait(0.9f);
                walk.Tap(() => Modes("挑战"));
                Entered(ChallengeScene.场景名, NoMenu);
                walk.Tap(() => InScene("挑战菜单/框/" + button));
                Entered(scene, Battle);
                Home();
            }

            WalkBench.OpenLevelPicker(walk);
            walk.Tap(() => ui.GetPanel<SelectLevelPanel>()?.levelButtons.FirstOrDefault());
            Entered(Game.Autoplay.BattleRun.前院白天, Battle);
            Home();
        }
        catch (TimeoutException e)
        {
            failures.Add(e.Message);
        }
        Console.WriteLine(JsonSerializer.Serialize(new { bench = "walk", route = "menus", stops, first_frame_ms = firstFrames, failures, screenshots = outDir },
            BenchJson.Options));
        try { Directory.Delete(data, true); } catch (IOException) { }
        return failures.Count == 0 ? 0 : 1;
    }

    private const string EndlessBattle = 战斗场景表.无尽模式;

    /// <summary>The challenge menu's buttons and the battles they open.</summary>
    private static readonly (string Button, string Scene)[] Challenges =
    [
        ("黄金时间", 战斗场景表.黄金时间),
        ("蘑菇派对", 战斗场景表.蘑菇派对),
        ("病毒性扩散", 战斗场景表.病毒性扩散),
    ];
}

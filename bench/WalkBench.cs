using System.Numerics;
using System.Text.Json;
using Game;
using Game.Autoplay;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

/// <summary>
/// A newcomer's first session in the real window, from build index 0 with no saved data: consent, Play, Adventure,
/// level 1 (played by the scripted player), the win panel, home, and the
/// level picker again. Screenshots of each stop go to the folder given (default ./walk). Needs a display (Xvfb will
/// do). Prints one JSON line: the stops reached, the battle's result and whether level 2 shows open. `walk DIR menus`
/// takes the other route (<see cref="MenuWalk"/>): every button of the main menu and the mode chooser; `walk DIR
/// dialogs` the privacy, settings and sign-in dialogs (<see cref="DialogWalk"/>).
/// </summary>
internal static class WalkBench
{
    public static int Run(string[] args)
    {
        if (args.Length > 1 && args[1] == "menus") return MenuWalk.Run(args[0], args.Length > 2 ? args[2] : null);
        if (args.Length > 1 && args[1] == "dialogs") return DialogWalk.Run(args[0], args.Length > 2 ? args[2] : null);
        var outDir = Path.GetFullPath(args.Length > 0 ? args[0] : "walk");
        Directory.CreateDirectory(outDir);
        var data = Path.Combine(Path.GetTempPath(), "quorvale-walk-" + Environment.ProcessId);
        Environment.SetEnvironmentVariable("QUORVALE_DATA_DIR", data);
        if (!Platform.Window.RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"walk needs a display ({why}); run it under xvfb-run");
            return 3;
        }
        using var backend = new Platform.Window.RaylibBackend("Quorvale Garden", 1280, 720);
        var engine = new Engine(1);
        GameSetup.Configure(engine, window: true);
        engine.Scenes.LoadImmediately(engine.Scenes.Source!.NameOf(0)!);

        var stops = new List<string>();
        var walk = new Walker(engine, backend, outDir, stops);
        var result = "unfinished";
        bool? level2Open = null;
        try
        {
            Consent(engine, walk);
            walk.Until(() => engine.Scenes.ActiveName == "MainScene", 20, "main menu");
            walk.Wait(1.2f);
            walk.Shot("02_main_menu");
            OpenLevelPicker(walk, "02_modes");
            walk.Shot("03_level_picker");
            walk.Tap(() => UIManager.instance.GetPanel<SelectLevelPanel>()?.levelButtons.FirstOrDefault());
            walk.Until(() => engine.Scenes.ActiveName == BattleRun.前院白天, 20, "level 1");
            walk.Wait(0.5f);
            walk.Shot("04_choose_cards");
            // A first look at a card: the info box names it, prices it and says what it does.
            walk.Tap(() => 战局.UI管理器?.UI_选择卡牌框 is { Children.Count: > 0 } tray ? tray.Children[0].GameObject : null);
            walk.Wait(0.3f);
            walk.Shot("04_card_info");

            var player = new ScriptedPlayer();
            walk.Until(() => Shown<WinPanel>() || Shown<LostPanel>(), 900, "the end of level 1", () =>
            {
                player.BeforeFrame(engine);
                if (walk.Frames % 2400 == 1200) walk.Shot("05_battle_" + walk.Frames);
            });
            result = Shown<WinPanel>() ? "victory" : "defeat";
            walk.Wait(1.2f);
            walk.Shot("06_" + result);
            var panel = Shown<WinPanel>() ? UIManager.instance.GetPanel<WinPanel>()!.homeBtn : UIManager.instance.GetPanel<LostPanel>()!.homeBtn;
            walk.Tap(() => panel?.GameObject);
            walk.Until(() => engine.Scenes.ActiveName == "MainScene", 20, "the way home");
            walk.Wait(1.2f);
            OpenLevelPicker(walk);
            walk.Shot("07_level_picker_after");
            var picker = UIManager.instance.GetPanel<SelectLevelPanel>()!;
            level2Open = picker.levelButtons.Length > 1 && picker.levelButtons[1].GetComponent<Button>()!.Interactable;
        }
        catch (TimeoutException e)
        {
            Console.Error.WriteLine(e.Message);
        }
        Console.WriteLine(JsonSerializer.Serialize(new { bench = "walk", stops, result, level2_open = level2Open, screenshots = outDir },
            BenchJson.Options));
        try { Directory.Delete(data, true); } catch (IOException) { }
        return result == "victory" && level2Open == true ? 0 : 1;
    }

    /// <summary>The privacy panel, the policy read in full, then consent.</summary>
    internal static void Consent(Engine engine, Walker walk)
    {
        walk.Until(() => engine.FindComponents<VPrivacyPolicy>().Any(v => !v.首场景 && v.GameObject.ActiveInHierarchy), 20, "consent");
        walk.Wait(0.5f); // the view is laid out and drawn from its next frame on
        walk.Shot("01_consent");
        GameObject? Consent(string path) => engine.FindComponents<VPrivacyPolicy>().First(v => !v.首场景).Transform.FindPath(path)?.GameObject;
        // The policy itself, in full, as a careful newcomer reads it before accepting.
        walk.Tap(() => Consent("视图/框/阅读"));
        walk.Wait(0.3f);
        walk.Tap(() => Consent("视图/详情/框/完整页面"));
        walk.Wait(0.3f);
        walk.Shot("01_policy");
        walk.Tap(() => Consent("视图/详情/框/关闭"));
        walk.Wait(0.3f);
        walk.Tap(() => Consent("视图/框/同意"));
    }

    internal static void OpenLevelPicker(Walker walk, string? modesShot = null)
    {
        walk.Tap(() => UIManager.instance.GetPanel<MainPanel>()?.playBtn?.GameObject);
        walk.Wait(0.9f);
        if (modesShot != null) walk.Shot(modesShot);
        walk.Tap(() => UIManager.instance.GetPanel<LevelPanel>()?.Transform.FindPath("Form/框/冒险")?.GameObject);
        walk.Wait(0.9f);
    }

    internal static bool Shown<T>() where T : BasePanel
        => UIManager.instance.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive() && p.GameObject.ActiveInHierarchy && !p.IsHiding;
}

using System.Text.Json;
using Game;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Input;
using Platform.Scene;

/// <summary>
/// The walk bench's third route, in the real window from build index 0 with no saved data: the privacy consent (its
/// policy text closed by Escape, the decline question and the way back), the main menu's privacy button, the settings
/// before and after the audio switch, and the first day's sign-in. Screenshots of each stop go to the folder given;
/// prints one JSON line with the stops reached and what did not hold. `walk DIR dialogs 900x600` walks it in a window of
/// that size.
/// </summary>
internal static class DialogWalk
{
    public static int Run(string outDirArg, string? size)
    {
        if (WalkWindow.Open(outDirArg, size, "dialogwalk", out var exitCode) is not var (backend, engine, outDir, data, window)) return exitCode;
        using var _ = backend;
        var stops = new List<string>();
        var failures = new List<string>();
        var walk = new Walker(engine, backend, outDir, stops);
        var ui = UIManager.instance;

        VPrivacyPolicy? Privacy() => engine.FindComponents<VPrivacyPolicy>().FirstOrDefault(v => !v.首场景);
        GameObject? InPrivacy(string path) => Privacy()?.Transform.FindPath(path)?.GameObject;
        GameObject? Menu(Func<MainPanel, Platform.UI.Button?> b) => WalkBench.Shown<MainPanel>() ? b(ui.GetPanel<MainPanel>()!)?.GameObject : null;
        void Check(bool holds, string what)
        {
            if (!holds) failures.Add(what);
        }

        try
        {
            walk.Until(() => Privacy()?.view is { ActiveInHierarchy: true }, 20, "consent");
            walk.Wait(0.5f);
            walk.Shot("01_consent");
            walk.Tap(() => InPrivacy("视图/框/阅读"));
            walk.Wait(0.4f);
            walk.Shot("02_policy_text");
            walk.Press(Key.Escape);
            walk.Wait(0.3f);
            Check(Privacy()?.详情?.View is { ActiveSelf: false } && Privacy()?.同意框 is { ActiveInHierarchy: true }, "Escape did not close the policy text back to the consent");
            walk.Tap(() => InPrivacy("视图/框/不同意"));
            walk.Wait(0.4f);
            walk.Shot("03_decline");
            Check(!engine.QuitRequested && Privacy()?.拒绝框 is { ActiveInHierarchy: true }, "declining did not ask first");
            walk.Tap(() => InPrivacy("视图/拒绝/返回"));
            walk.Wait(0.3f);
            Check(Privacy()?.同意框 is { ActiveInHierarchy: true }, "going back did not return to the consent");
            walk.Tap(() => InPrivacy("视图/框/同意"));
            walk.Until(() => engine.Scenes.ActiveName == MenuScene.场景名 && WalkBench.Shown<MainPanel>(), 20, "main menu");
            walk.Wait(1.2f);

            walk.Tap(() => Menu(m => m.privacyBtn));
            walk.Wait(0.5f);
            walk.Shot("04_privacy_button");
            Check(Privacy() is { 只读: true }, "the privacy button opened no policy");
            walk.Press(Key.Escape);
            walk.Wait(0.3f);
            Check(Privacy() == null && WalkBench.Shown<MainPanel>(), "Escape did not close the policy");

            walk.Tap(() => Menu(m => m.settingBtn));
            walk.Wait(0.9f);
            walk.Shot("05_settings");
            walk.Tap(() => ui.GetPanel<SettingPanel>()?.musicOpenBtn?.GameObject);
            walk.Wait(0.4f);
            walk.Shot("06_settings_off");
            Check(ui.GetPanel<SettingPanel>()?.soundCloseBtn?.GameObject.ActiveSelf == true, "the sound row did not follow the switch");
            walk.Tap(() => ui.GetPanel<SettingPanel>()?.musicCloseBtn?.GameObject);
            walk.Wait(0.3f);
            walk.Press(Key.Escape);
            walk.Wait(0.9f);

            walk.Tap(() => Menu(m => m.signBtn));
            walk.Wait(0.9f);
            walk.Shot("07_sign_in");
            var sign = ui.GetPanel<SignPanel>();
            Check(sign != null && Enumerable.Range(0, sign.checkInButtons.Count).All(i => !sign.可补签(i)), "the first day offers a make-up");
            walk.Press(Key.Escape);
            walk.Wait(0.9f);
        }
        catch (TimeoutException e)
        {
            failures.Add(e.Message);
        }
        Console.WriteLine(JsonSerializer.Serialize(new { bench = "walk dialogs", window, stops, failures, screenshots = outDir }, BenchJson.Options));
        try { Directory.Delete(data, true); } catch (IOException) { }
        return failures.Count == 0 ? 0 : 1;
    }
}

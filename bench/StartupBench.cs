using System.Diagnostics;
using System.Text.Json;
using Game;
using Platform.Scene;

/// <summary>
/// The game's start in the window as a player sees it: from the process's start (the runtime's own start-up
/// included) to the end of the first drawn frame of the first scene, with the window opened, the assets read and
/// the scene loaded on the way. Run it with `--repeat 5`: each run is a fresh process, so every figure is a cold
/// start. Needs a display (Xvfb will do). Prints one JSON line: milliseconds to the window, to the loaded scene and
/// to the first drawn frame, and whether that frame holds the privacy consent a player who has not given it must see.
/// </summary>
internal static class StartupBench
{
    public static int Run(string[] args)
    {
        if (!Platform.Window.RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"startup needs a display ({why}); run it under xvfb-run");
            return 3;
        }
        var process = Process.GetCurrentProcess();
        double SinceStart() => (DateTime.Now - process.StartTime).TotalMilliseconds;

        using var backend = new Platform.Window.RaylibBackend("startup", 1280, 720);
        var window = SinceStart();
        var engine = new Engine(1);
        GameSetup.Configure(engine, window: true);
        var scene = engine.Scenes.Source?.NameOf(0);
        if (scene == null)
        {
            Console.Error.WriteLine("startup: no first scene");
            return 4;
        }
        engine.Scenes.LoadImmediately(scene);
        var loaded = SinceStart();
        var dt = backend.BeginFrame(engine);
        engine.Step(dt);
        backend.EndFrame(engine);
        var drawn = SinceStart();
        var consentGiven = Game.HostBridge.VPrivacyPolicy.已经同意();
        var consentShown = engine.FindComponents<Game.HostBridge.VPrivacyPolicy>()
            .Any(v => !v.首场景 && v.view is { ActiveInHierarchy: true });
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "startup",
            scene,
            window_ms = Math.Round(window, 1),
            scene_loaded_ms = Math.Round(loaded, 1),
            first_frame_ms = Math.Round(drawn, 1),
            consent_given = consentGiven,
            consent_on_first_frame = consentShown,
        }, BenchJson.Options));
        return 0;
    }
}

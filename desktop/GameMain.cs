using Platform.Backends;
using Platform.Logging;
using Platform.Scene;

namespace Game.Desktop;

/// <summary>The entry point: picks the backend, sets the engine up with the game's assets and runs the frames.</summary>
public static class GameMain
{
    public static int Run(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        if (options.Error != null)
        {
            Console.Error.WriteLine(options.Error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }

        IBackend backend;
        if (options.Headless) backend = new HeadlessBackend();
        else
        {
            if (!Platform.Window.RaylibBackend.DisplayAvailable(out var why))
            {
                Console.Error.WriteLine($"No display to open a window on ({why}); run with --headless, or under Xvfb: xvfb-run -a dotnet run --project game");
                return 3;
            }
            backend = new Platform.Window.RaylibBackend("Quorvale Garden", options.WindowWidth, options.WindowHeight);
        }

        using (backend)
        {
            // Only here does the clock choose a seed; each scene load logs the seed it plays with, for --seed.
#pragma warning disable RS0030 // the entry point is the one place that reads the clock for a seed
            var engine = new Engine(options.Seed ?? Environment.TickCount);
#pragma warning restore RS0030
            if (backend is Platform.Window.RaylibBackend { Audio: { } device }) engine.Audio.Device = device;
            GameSetup.Configure(engine, window: !options.Headless);
            // The battle reads its level from the saved "关卡"; the option sets it for this run.
            if (options.Level != null) engine.Settings.SetString("关卡", options.Level);
            var scene = options.Scene ?? engine.Scenes.Source?.NameOf(0);
            if (scene == null || !engine.Scenes.Exists(scene))
            {
                Log.Error($"scene '{scene}' not found");
                return 4;
            }
            KeyScript? keys = null;
            if (options.Keys != null)
            {
                keys = KeyScript.Load(options.Keys, out var problem);
                if (keys == null)
                {
                    Console.Error.WriteLine(problem);
                    return 2;
                }
            }
            engine.Scenes.LoadImmediately(scene);
            return Runner.Run(engine, backend, options.Frames, options.Screenshot, keys == null ? null : keys.Apply);
        }
    }
}

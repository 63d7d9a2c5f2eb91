using Game;
using Game.HostBridge.Desktop;
using Platform.Scene;

/// <summary>
/// The window a walk route plays in: its size from WxH, a fresh data folder of its own with the host's timed events
/// and ads off (they would stand over the menus the route taps through; they have their own tests), the display
/// checked, the game configured and started at build index 0.
/// </summary>
internal static class WalkWindow
{
    /// <summary>
    /// The backend, engine, screenshot folder, the data folder (the route deletes it at its end) and the window's size
    /// as WxH; null with the exit code to return when one cannot be had.
    /// </summary>
    public static (Platform.Window.RaylibBackend Backend, Engine Engine, string OutDir, string Data, string Window)? Open(string outDirArg, string? size, string route,
        out int exitCode)
    {
        exitCode = 0;
        var (w, h) = (1280, 720);
        if (size != null && (size.Split('x') is not [var ws, var hs] || !int.TryParse(ws, out w) || !int.TryParse(hs, out h) || w < 320 || h < 240))
        {
            Console.Error.WriteLine($"walk: the window size {size} is no WxH");
            exitCode = 2;
            return null;
        }
        var outDir = Path.GetFullPath(outDirArg);
        Directory.CreateDirectory(outDir);
        var data = Path.Combine(Path.GetTempPath(), $"quorvale-{route}-" + Environment.ProcessId);
        Environment.SetEnvironmentVariable("QUORVALE_DATA_DIR", data);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, DesktopHostOptions.FileName), """{ "operateSeconds": 0, "adSeconds": -1 }""");
        if (!Platform.Window.RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"walk needs a display ({why}); run it under xvfb-run");
            exitCode = 3;
            return null;
        }
        var backend = new Platform.Window.RaylibBackend("Quorvale Garden", w, h);
        var engine = new Engine(1);
        GameSetup.Configure(engine, window: true);
        engine.Scenes.LoadImmediately(engine.Scenes.Source!.NameOf(0)!);
        return (backend, engine, outDir, data, $"{w}x{h}");
    }
}

using System.Diagnostics;
using System.Text.Json;
using Game.Autoplay;
using Platform.Window;

/// <summary>
/// A level played by the scripted player in a window (under Xvfb without a screen), every frame drawn through the
/// window backend with no frame cap: the drawn frame's time, mean, 95th and 99th percentile, and the simulation
/// step's beside it. Args: [level] [seed] [seconds file]: with the last two, the window's picture after that many
/// seconds of battle is saved to the file (a look at a level as it is played). Prints one JSON line; without a
/// display it says so and exits 3.
/// </summary>
internal static class BattleDrawBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡7";
        var seed = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
        var shotAt = args.Length > 3 ? double.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : double.NaN;
        var shotFile = args.Length > 3 ? args[3] : null;
        if (!RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"battle-draw needs a display ({why}); run it under xvfb-run");
            return 3;
        }
        using var window = new RaylibBackend("battle", 1280, 720, limitFrameRate: false);
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var step = new List<double>();
        var draw = new List<double>();
        while (run.Outcome == null && run.GameSeconds < BattleRun.DefaultCap)
        {
            window.BeginFrame(run.Engine);
            var start = Stopwatch.GetTimestamp();
            run.Step();
            var stepped = Stopwatch.GetTimestamp();
            window.EndFrame(run.Engine);
            step.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            draw.Add(Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
            // Saved outside the timed span, so the picture costs the figures nothing.
            if (shotFile != null && run.GameSeconds >= shotAt)
            {
                if (!window.SaveScreenshot(shotFile)) Console.Error.WriteLine($"battle-draw: could not save {shotFile}");
                shotFile = null;
            }
        }
        var r = run.Result();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "battle-draw",
            level,
            result = r.OutcomeName,
            frames = r.Frames,
            game_seconds = Math.Round(r.GameSeconds, 1),
            step_mean_ms = FrameTimes.Mean(step),
            draw_mean_ms = FrameTimes.Mean(draw),
            draw_p95_ms = FrameTimes.Percentile(draw, 0.95),
            draw_p99_ms = FrameTimes.Percentile(draw, 0.99),
            // Frames that drew the still backdrop anew; the others showed its kept picture (software rasteriser only).
            backdrop_redraws = Platform.Rendering.FrameRenderer.BackdropRedraws(run.Engine),
            batch_draws_per_frame = Math.Round((double)window.Sent.BatchDraws / Math.Max(1, r.Frames), 1),
            batch_triangles_per_frame = Math.Round((double)window.Sent.BatchTriangles / Math.Max(1, r.Frames)),
            native_calls_per_frame = Math.Round((double)window.Sent.NativeCalls / Math.Max(1, r.Frames), 1),
        }, BenchJson.Options));
        return 0;
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Game.Autoplay;
using Game.Core;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;
using Platform.Window;

/// <summary>
/// Where a drawn frame goes: a level played by the scripted player (not drawn) up to SECONDS of battle, then the
/// still field drawn in the window again and again, a part of it at a time, the parts taken in turn frame by frame so
/// a change in the machine's load falls on all of them alike. Parts: the whole frame; the world without the UI; the
/// scene's backdrop (world drawables on the lawn's layer and below); the UI alone; a bare clear of the window (what
/// the window costs before anything is drawn). For each: mean and median wall milliseconds and the process's
/// processor milliseconds (every thread, the rasteriser's included) per frame, and the triangles and pixels the
/// painter sent. Args: [level] [seed] [seconds] [rounds] [parts, such as whole,backdrop] [--draw-backdrop: the lawn
/// and what lies under it drawn anew every frame, not kept as one picture] [--play: the battle goes on a step before
/// every drawn frame, so what changes from frame to frame is drawn as it is in play]. Needs a display (Xvfb will do);
/// prints one JSON line.
/// </summary>
internal static class DrawPartsBench
{
    private const int LawnLayer = Wj_草坪.草坪层;

    private enum Part { Whole, World, Backdrop, Ui, Clear }

    public static int Run(string[] args)
    {
        var drawBackdrop = TakeFlag(ref args, "--draw-backdrop");
        var play = TakeFlag(ref args, "--play");
        var level = args.Length > 0 ? args[0] : "关卡7";
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var seconds = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 60;
        var rounds = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 200;
        if (!RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"draw-parts needs a display ({why}); run it under xvfb-run");
            return 3;
        }
        using var window = new RaylibBackend("draw-parts", 1280, 720, limitFrameRate: false);
        window.CountPixels = true;
        // What each part costs to paint: its frames alternate, so a kept frame would draw them all whole anyway.
        window.KeepFrame = false;
        if (!window.CountGlCalls(out var noCount)) Console.Error.WriteLine($"draw-parts: GL calls are not counted ({noCount})");
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        while (run.Outcome == null && run.GameSeconds < seconds)
        {
            window.BeginFrame(run.Engine);
            run.Step();
        }
        var engine = run.Engine;
        var camera = Camera.Main(engine)!;
        if (drawBackdrop) camera.BackdropLayer = int.MinValue;
        var renderers = engine.FindComponents<Renderer>().Where(r => r.Enabled).ToList();
        var canvases = engine.FindComponents<Canvas>().Where(c => c.Enabled).ToList();
        var parts = args.Length > 4
            ? args[4].Split(',').Select(n => Enum.Parse<Part>(n, ignoreCase: true)).ToArray()
            : Enum.GetValues<Part>();
        var wall = parts.ToDictionary(p => p, _ => new List<double>());
        var cpu = parts.ToDictionary(p => p, _ => new List<double>());
        var own = parts.ToDictionary(p => p, _ => new List<double>());
        var sent = parts.ToDictionary(p => p, _ => (Triangles: 0L, Pixels: 0.0));
        var gl = parts.ToDictionary(p => p, _ => default(GlCalls));
        var clock = new ProcessorClock();
        for (var round = -5; round < rounds; round++)
        {
            foreach (var part in parts)
            {
                Show(part, camera, renderers, canvases);
                window.BeginFrame(engine);
                if (play && run.Outcome == null) run.Step();
                var before = window.Sent;
                var pixels = window.PixelsSent;
                var calls = window.GlCalls;
                var start = Stopwatch.GetTimestamp();
                clock.Start();
                var ownStart = ThreadClock.Now();
                window.EndFrame(engine);
                var ownMs = ThreadClock.Now() - ownStart;
                var cpuMs = clock.Stop();
                var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (round < 0) continue; // the first frames of each part warm its looks and shaders
                wall[part].Add(ms);
                cpu[part].Add(cpuMs);
                own[part].Add(ownMs);
                var s = sent[part];
                gl[part] = gl[part] + (window.GlCalls - calls);
                sent[part] = (s.Triangles + window.Sent.BatchTriangles - before.BatchTriangles, s.Pixels + window.PixelsSent - pixels);
            }
        }
        Show(Part.Whole, camera, renderers, canvases);
        var pictures = window.PicturesKept;
        var result = new Dictionary<string, object>
        {
            ["bench"] = "draw-parts",
            ["level"] = level,
            ["game_seconds"] = Math.Round(run.GameSeconds, 1),
            ["rounds"] = rounds,
            ["renderer"] = window.Renderer ?? "unknown",
            ["samples"] = window.Samples,
            ["pictures_kept"] = pictures.Kept,
            ["pictures_drawn"] = pictures.Drawn,
            ["pictures_resets"] = pictures.Resets,
            ["processor_clock"] = clock.Kind,
        };
        foreach (var part in parts)
        {
            var key = part.ToString().ToLowerInvariant();
            result[$"{key}_mean_ms"] = FrameTimes.Mean(wall[part]);
            result[$"{key}_median_ms"] = FrameTimes.Percentile(wall[part], 0.5);
            result[$"{key}_cpu_ms"] = FrameTimes.Mean(cpu[part]);
            // The calling thread's share: what the frame costs before the rasteriser's threads take it.
            result[$"{key}_own_cpu_ms"] = FrameTimes.Mean(own[part]);
            result[$"{key}_triangles"] = Math.Round((double)sent[part].Triangles / rounds);
            // Pixels the batch's triangles cover, over the window's: how many times a frame paints its screen.
            // What a software rasteriser pays for per call rather than per pixel.
            var g = gl[part];
            result[$"{key}_draw_calls"] = Math.Round((double)g.Draws / rounds, 1);
            result[$"{key}_gl_triangles"] = Math.Round((double)g.Triangles / rounds);
            result[$"{key}_targets"] = Math.Round((double)g.Framebuffers / rounds, 1);
            result[$"{key}_texture_binds"] = Math.Round((double)g.Textures / rounds, 1);
            result[$"{key}_program_changes"] = Math.Round((double)g.Programs / rounds, 1);
            result[$"{key}_scissors"] = Math.Round((double)g.Scissors / rounds, 1);
            result[$"{key}_clears"] = Math.Round((double)g.Clears / rounds, 1);
            result[$"{key}_screens"] = Math.Round(sent[part].Pixels / rounds / (1280.0 * 720.0), 2);
        }
        if (!parts.Contains(Part.Whole) || !parts.Contains(Part.Backdrop))
        {
            Console.WriteLine(JsonSerializer.Serialize(result, BenchJson.Options));
            return 0;
        }
        result["whole_over_backdrop_median"] = Math.Round(FrameTimes.Percentile(wall[Part.Whole], 0.5) / Math.Max(1e-6, FrameTimes.Percentile(wall[Part.Backdrop], 0.5)), 2);
        result["whole_over_backdrop_cpu"] = Math.Round(FrameTimes.Mean(cpu[Part.Whole]) / Math.Max(1e-6, FrameTimes.Mean(cpu[Part.Backdrop])), 2);
        Console.WriteLine(JsonSerializer.Serialize(result, BenchJson.Options));
        return 0;
    }

    // Whether the flag is given, taken out of the arguments.
    internal static bool TakeFlag(ref string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return false;
        args = [.. args[..at], .. args[(at + 1)..]];
        return true;
    }

    /// <summary>Leaves on only the scene's backdrop: the world drawables on the lawn's layer and below, no canvas.</summary>
    public static void ShowBackdropOnly(Engine engine)
    {
        if (Camera.Main(engine) is not { } camera) return;
        Show(Part.Backdrop, camera, engine.FindComponents<Renderer>().ToList(), engine.FindComponents<Canvas>().ToList());
    }

    private static void Show(Part part, Camera camera, List<Renderer> renderers, List<Canvas> canvases)
    {
        // Without the camera the world is not drawn at all, and the kept picture of its backdrop stays as it was.
        camera.Enabled = part is not (Part.Clear or Part.Ui);
        foreach (var r in renderers)
        {
            var layer = r.GetComponentInParent<SortingGroup>()?.SortingLayer ?? r.SortingLayer;
            r.Enabled = part switch
            {
                Part.Whole or Part.World => true,
                Part.Backdrop => layer <= LawnLayer,
                _ => false,
            };
        }
        foreach (var c in canvases) c.Enabled = part is Part.Whole or Part.Ui;
    }
}

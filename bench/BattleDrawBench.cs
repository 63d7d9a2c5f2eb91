using System.Diagnostics;
using System.Text.Json;
using Game.Autoplay;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;
using Platform.Window;

/// <summary>
/// A level played by the scripted player in a window (under Xvfb without a screen), every frame drawn through the
/// window backend with no frame cap: the drawn frame's time, mean, 95th and 99th percentile, and the simulation
/// step's beside it, and the process's processor time per drawn frame. Args: [level] [seed] [seconds file]: with the
/// last two, the window's picture after that many seconds of battle is saved to the file (a look at a level as it is
/// played); `--for SECONDS` stops the play after that many seconds of battle (the first minute of a level). Then, in
/// the same window, frames that draw only the scene's backdrop (the lawn and what lies under it; every other world
/// drawable and every canvas switched off) give the floor a frame of the scene cannot go under, and the level's
/// frames are put as a multiple of it. `--frames FILE` writes one line per drawn frame (its index, battle seconds,
/// wall and processor ms, the new looks, pictures, backdrop redraws and collections it had, the share of the screen
/// and the calls it drew, and where its wall time went), to read the slow frames one by one. `--floor-every N` (20
/// unless given; 0: none) also draws the kept backdrop alone, painted whole, after every Nth frame, and puts the
/// level's frame back before the next, both outside the level's timed frames: the floor then meets the load the
/// level's frames met. Prints one JSON line; without a display it says so and exits 3.
/// </summary>
internal static class BattleDrawBench
{
    public static int Run(string[] args)
    {
        var limit = BattleRun.DefaultCap;
        var at = Array.IndexOf(args, "--for");
        if (at >= 0)
        {
            if (at + 1 >= args.Length || !double.TryParse(args[at + 1], System.Globalization.CultureInfo.InvariantCulture, out limit) || limit <= 0)
            {
                Console.Error.WriteLine("battle-draw: --for takes a number of battle seconds above 0");
                return 2;
            }
            args = [.. args[..at], .. args[(at + 2)..]];
        }
        string? framesFile = null;
        var fat = Array.IndexOf(args, "--frames");
        if (fat >= 0)
        {
            if (fat + 1 >= args.Length)
            {
                Console.Error.WriteLine("battle-draw: --frames takes a file name");
                return 2;
            }
            framesFile = args[fat + 1];
            args = [.. args[..fat], .. args[(fat + 2)..]];
        }
        var paintWhole = DrawPartsBench.TakeFlag(ref args, "--paint-whole");
        var check = 0;
        var floorEvery = DefaultFloorEvery;
        if (!TakeFrames(ref args, "--check", 1, ref check) || !TakeFrames(ref args, "--floor-every", 0, ref floorEvery)) return 2;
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
        if (!window.CountGlCalls(out var noCount)) Console.Error.WriteLine($"battle-draw: GL calls are not counted ({noCount})");
        if (paintWhole) window.KeepFrame = false;
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var step = new List<double>();
        var draw = new List<double>();
        var cpu = new List<double>();
        var ownCpu = new List<double>();
        var clock = new ProcessorClock();
        // What each frame did besides showing what it kept: drew new looks or pictures, kept the backdrop anew, or
        // ran a collection; read against the slowest frames.
        var did = new List<FrameWork>();
        var seconds = new List<double>();
        var share = new List<double>();
        var calls = new List<(int Sent, int Recorded, int Rects)>();
        var phases = new List<FramePhases>();
        var wholeWhy = new int[Enum.GetValues<FrameKeeper.WholeWhy>().Length];
        var (checks, checkSkipped, checkedPixels, checkedMost) = (0, 0, 0, 0);
        var keeps = window.KeepFrame;
        // The kept backdrop alone, painted whole every few frames along the play: a floor that meets the load the
        // level's frames met, where the one taken after the play meets only the load of its last seconds.
        var floor = new List<double>();
        var floorCpu = new List<double>();
        while (run.Outcome == null && run.GameSeconds < limit)
        {
            window.BeginFrame(run.Engine);
            var start = Stopwatch.GetTimestamp();
            run.Step();
            var stepped = Stopwatch.GetTimestamp();
            var before = FrameWork.Now(window, run.Engine);
            clock.Start();
            var own = ThreadClock.Now();
            window.EndFrame(run.Engine);
            ownCpu.Add(ThreadClock.Now() - own);
            cpu.Add(clock.Stop());
            did.Add(FrameWork.Now(window, run.Engine) - before);
            seconds.Add(run.GameSeconds);
            share.Add(window.FrameShare);
            calls.Add(window.FrameCalls);
            phases.Add(window.FramePhases);
            wholeWhy[(int)window.FrameWholeWhy]++;
            step.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            draw.Add(Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
            if (check > 0 && did.Count % check == 0 && window.KeepFrame)
            {
                if (window.CheckKeptFrame() is var (pixels, most))
                {
                    checks++;
                    checkedPixels = Math.Max(checkedPixels, pixels);
                    checkedMost = Math.Max(checkedMost, most);
                }
                else checkSkipped++;
            }
            if (floorEvery > 0 && did.Count % floorEvery == 0)
            {
                var start2 = Stopwatch.GetTimestamp();
                clock.Start();
                if (window.DrawKeptBackdrop())
                {
                    floorCpu.Add(clock.Stop());
                    floor.Add(Stopwatch.GetElapsedTime(start2).TotalMilliseconds);
                    window.DrawLastFrameAgain();
                }
                else clock.Stop();
            }
            // Saved outside the timed span, so the picture costs the figures nothing.
            if (shotFile != null && run.GameSeconds >= shotAt)
            {
                if (!window.SaveScreenshot(shotFile)) Console.Error.WriteLine($"battle-draw: could not save {shotFile}");
                shotFile = null;
            }
        }
        var r = run.Result();
        var sent = window.Sent;
        var gl = window.GlCalls;
        var (backdrop, backdropCpu) = BackdropOnly(window, run.Engine);
        var slow = FrameWork.Slowest(draw, did, 0.05);
        var overBackdrop = Over(draw, cpu, backdrop, backdropCpu);
        var overFloor = Over(draw, cpu, floor, floorCpu);
        if (framesFile != null) WriteFrames(framesFile, seconds, draw, cpu, ownCpu, did, share, calls, phases);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "battle-draw",
            level,
            result = r.OutcomeName,
            frames = r.Frames,
            game_seconds = Math.Round(r.GameSeconds, 1),
            step_mean_ms = FrameTimes.Mean(step),
            // Where the window keeps its last frame: the share of the screen a frame drew anew, and the frames drawn whole.
            keeps_frame = keeps,
            drawn_share_mean = Math.Round(FrameTimes.Mean(share), 3),
            whole_frames = share.Count(x => x >= 1),
            whole_because = Enum.GetValues<FrameKeeper.WholeWhy>().Skip(1).ToDictionary(w => w.ToString(), w => wholeWhy[(int)w]),
            // With --check: frames compared with themselves drawn whole, and the most pixels and most difference found.
            checked_frames = checks,
            checked_skipped = checkSkipped,
            checked_pixels_max = checkedPixels,
            checked_difference_max = checkedMost,
            draw_mean_ms = FrameTimes.Mean(draw),
            draw_p95_ms = FrameTimes.Percentile(draw, 0.95),
            draw_p99_ms = FrameTimes.Percentile(draw, 0.99),
            // Processor time of the drawing threads (the rasteriser's included, the runtime's own not: see
            // ProcessorClock) per drawn frame: on a shared machine it moves far less with the load than the wall's.
            draw_cpu_ms = FrameTimes.Mean(cpu),
            processor_clock = clock.Kind,
            // Where a drawn frame's wall time went on the calling thread (see FramePhases): the ending is the
            // rasteriser's finishing and the swap, the rest the calling thread's own work.
            atlas_mean_ms = FrameTimes.Mean(phases.Select(p => p.Atlas)),
            record_mean_ms = FrameTimes.Mean(phases.Select(p => p.Record)),
            plan_mean_ms = FrameTimes.Mean(phases.Select(p => p.Plan)),
            send_mean_ms = FrameTimes.Mean(phases.Select(p => p.Send)),
            end_mean_ms = FrameTimes.Mean(phases.Select(p => p.End)),
            // Frames that drew the still backdrop anew; the others showed its kept picture (software rasteriser only).
            backdrop_redraws = Platform.Rendering.FrameRenderer.BackdropRedraws(run.Engine),
            batch_draws_per_frame = Math.Round((double)sent.BatchDraws / Math.Max(1, r.Frames), 1),
            batch_triangles_per_frame = Math.Round((double)sent.BatchTriangles / Math.Max(1, r.Frames)),
            native_calls_per_frame = Math.Round((double)sent.NativeCalls / Math.Max(1, r.Frames), 1),
            // What the GL was asked for, each draw call a fixed cost on a software rasteriser.
            gl_draw_calls_per_frame = Math.Round((double)gl.Draws / Math.Max(1, r.Frames), 1),
            gl_triangles_per_frame = Math.Round((double)gl.Triangles / Math.Max(1, r.Frames)),
            gl_texture_binds_per_frame = Math.Round((double)gl.Textures / Math.Max(1, r.Frames), 1),
            gl_framebuffer_binds_per_frame = Math.Round((double)gl.Framebuffers / Math.Max(1, r.Frames), 1),
            gl_scissors_per_frame = Math.Round((double)gl.Scissors / Math.Max(1, r.Frames), 1),
            gl_clears_per_frame = Math.Round((double)gl.Clears / Math.Max(1, r.Frames), 1),
            backdrop_draw_mean_ms = FrameTimes.Mean(backdrop),
            backdrop_draw_p95_ms = FrameTimes.Percentile(backdrop, 0.95),
            backdrop_draw_cpu_ms = FrameTimes.Mean(backdropCpu),
            // The level's frame as a multiple of the backdrop's alone, in the same window and run.
            draw_mean_over_backdrop = overBackdrop.Mean,
            draw_p95_over_backdrop = overBackdrop.P95,
            draw_cpu_over_backdrop = overBackdrop.Cpu,
            // The same against the backdrop alone drawn between the level's frames (--floor-every, software rasteriser).
            floor_frames = floor.Count,
            floor_draw_mean_ms = floor.Count == 0 ? 0 : FrameTimes.Mean(floor),
            floor_draw_p95_ms = floor.Count == 0 ? 0 : FrameTimes.Percentile(floor, 0.95),
            floor_draw_cpu_ms = floor.Count == 0 ? 0 : FrameTimes.Mean(floorCpu),
            draw_mean_over_floor = overFloor.Mean,
            draw_p95_over_floor = overFloor.P95,
            draw_cpu_over_floor = overFloor.Cpu,
            // Of the slowest 5% of the drawn frames, and of all of them: how many drew into the looks' atlas (new looks,
            // corners or card pictures), drew new texts or pictures, drew the backdrop anew, or ran a collection (gen 0
            // or more) during the drawing.
            slow_frames = slow.Frames,
            slow_new_looks = slow.Looks,
            slow_new_pictures = slow.Pictures,
            slow_backdrop_redraws = slow.Backdrops,
            slow_collections = slow.Collections,
            frames_new_looks = did.Count(d => d.Looks > 0),
            frames_new_pictures = did.Count(d => d.Pictures > 0),
            frames_collections = did.Count(d => d.Collections > 0),
        }, BenchJson.Options));
        return 0;
    }

    private const int BackdropFrames = 300;
    private const int DefaultFloorEvery = 20;

    // A number of frames after a flag, taken out of the arguments; false, said, where it is there but not one of at least min.
    private static bool TakeFrames(ref string[] args, string name, int min, ref int value)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return true;
        if (at + 1 >= args.Length || !int.TryParse(args[at + 1], out value) || value < min)
        {
            Console.Error.WriteLine($"battle-draw: {name} takes a number of frames of at least {min}");
            return false;
        }
        args = [.. args[..at], .. args[(at + 2)..]];
        return true;
    }

    // The level's frames as a multiple of a floor's, by the wall's mean and p95 and by processor time; 0 with no floor.
    private static (double Mean, double P95, double Cpu) Over(List<double> wall, List<double> cpu, List<double> floorWall, List<double> floorCpu)
    {
        if (floorWall.Count == 0) return (0, 0, 0);
        static double Ratio(double a, double b) => Math.Round(a / Math.Max(1e-6, b), 2);
        return (Ratio(FrameTimes.Mean(wall), FrameTimes.Mean(floorWall)), Ratio(FrameTimes.Percentile(wall, 0.95), FrameTimes.Percentile(floorWall, 0.95)),
            Ratio(FrameTimes.Mean(cpu), FrameTimes.Mean(floorCpu)));
    }

    private static void WriteFrames(string file, List<double> seconds, List<double> draw, List<double> cpu, List<double> ownCpu, List<FrameWork> did, List<double> share, List<(int Sent, int Recorded, int Rects)> calls, List<FramePhases> phases)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        using var w = new StreamWriter(file);
        w.WriteLine("frame\tseconds\tdraw_ms\tcpu_ms\tmain_cpu_ms\tlooks\tpictures\tbackdrops\tcollections\tshare\tsent\trecorded\trects\tatlas_ms\trecord_ms\tplan_ms\tsend_ms\tend_ms");
        for (var i = 0; i < draw.Count; i++)
        {
            var d = did[i];
            var p = phases[i];
            w.WriteLine(string.Create(inv, $"{i}\t{seconds[i]:0.00}\t{draw[i]:0.00}\t{cpu[i]:0.00}\t{ownCpu[i]:0.00}\t{d.Looks}\t{d.Pictures}\t{d.Backdrops}\t{d.Collections}\t{share[i]:0.000}\t{calls[i].Sent}\t{calls[i].Recorded}\t{calls[i].Rects}\t{p.Atlas:0.000}\t{p.Record:0.000}\t{p.Plan:0.000}\t{p.Send:0.000}\t{p.End:0.000}"));
        }
    }

    /// <summary>
    /// Milliseconds of each of a few frames drawn with only the scene's backdrop on (see <see cref="DrawPartsBench"/>),
    /// and the process's processor milliseconds of each. Nothing steps.
    /// </summary>
    private static (List<double> Wall, List<double> Cpu) BackdropOnly(RaylibBackend window, Engine engine)
    {
        DrawPartsBench.ShowBackdropOnly(engine);
        // Painted whole each frame: kept, a still backdrop would cost next to nothing and floor nothing.
        window.KeepFrame = false;
        var wall = new List<double>(BackdropFrames);
        var cpu = new List<double>(BackdropFrames);
        var clock = new ProcessorClock();
        for (var i = 0; i < BackdropFrames; i++)
        {
            window.BeginFrame(engine);
            var start = Stopwatch.GetTimestamp();
            clock.Start();
            window.EndFrame(engine);
            cpu.Add(clock.Stop());
            wall.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (wall, cpu);
    }
}

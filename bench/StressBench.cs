using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Game.Autoplay;
using Game.Core;
using Platform.Scene;
using Platform.Window;

/// <summary>
/// The real battle scene, battle begun, its five rows filled with walking ordinary zombies and every cell with a pea
/// shooter (the game's own templates): the time of one simulation frame, mean and 99th percentile, and, when a
/// display is there, of one frame drawn through the window backend. Args: [zombies] [frames] [file] (the window's
/// picture after the drawn frames, saved to file); `scale [frames] [rounds]` for the simulation alone at 125, 250,
/// 500 and 1,000 zombies with the cost of 1,000 over 500 (see <see cref="RunScale"/>); or `profile` for the sections of the simulation frame (see
/// <see cref="RunProfile"/>). Prints one JSON line.
/// </summary>
internal static class StressBench
{
    private const int Warmup = 300;
    private static readonly int[] Scale = [125, 250, 500, 1000];

    public static int Run(string[] args)
    {
        if (args.Length > 0 && args[0] == "scale") return RunScale(args[1..]);
        if (args.Length > 0 && args[0] == "profile") return RunProfile(args[1..]);
        var zombies = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 500;
        var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 600;
        var shotFile = args.Length > 2 ? args[2] : null;

        var sim = Measure(Fill(zombies), frames, window: null);
        var display = RaylibBackend.DisplayAvailable(out var why);
        FrameTimes? drawn = null;
        (long BatchDraws, long BatchTriangles, long NativeCalls) sent = default;
        (long Drawn, int Resets) looks = default;
        var screens = 0.0;
        if (display)
        {
            using var window = new RaylibBackend("stress", 1280, 720, limitFrameRate: false);
            var fill = Fill(zombies);
            drawn = Measure(fill, frames, window);
            sent = window.Sent;
            looks = window.LooksKept;
            // One frame more, untimed, with the painter counting the pixels it covers, painted whole (kept, the
            // still field would paint nothing).
            window.KeepFrame = false;
            window.CountPixels = true;
            window.BeginFrame(fill.Engine);
            window.EndFrame(fill.Engine);
            screens = window.PixelsSent / (1280.0 * 720.0);
            window.CountPixels = false;
            // Saved after the timed frames, so the picture costs the figures nothing.
            if (shotFile != null && !window.SaveScreenshot(shotFile)) Console.Error.WriteLine($"stress: could not save {shotFile}");
        }
        var drawnFrames = Math.Max(1, Warmup + frames);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "stress",
            zombies,
            plants = 战场布局.列数 * FieldView.Rows,
            frames,
            sim_mean_ms = FrameTimes.Mean(sim.Step),
            sim_p99_ms = FrameTimes.Percentile(sim.Step, 0.99),
            // The same frames by this thread's processor time: what the load of the machine moves least.
            sim_cpu_mean_ms = FrameTimes.Mean(sim.StepProcessor),
            sim_cpu_p99_ms = FrameTimes.Percentile(sim.StepProcessor, 0.99),
            clock = ThreadClock.Kind,
            zombies_left = sim.ZombiesLeft,
            display = display ? "xvfb or window" : why,
            drawn_step_mean_ms = drawn == null ? (double?)null : FrameTimes.Mean(drawn.Step),
            // The drawing threads' processor time a drawn frame (see ProcessorClock), the step's own taken off: it
            // moves far less with the machine's load than the wall's time does.
            draw_cpu_ms = drawn == null ? (double?)null : Math.Round((drawn.ProcessorMs - drawn.StepProcessor.Sum()) / frames, 3),
            // Of which the calling thread's own: what the rasteriser's threads cannot share out.
            draw_own_cpu_ms = drawn == null ? (double?)null : FrameTimes.Mean(drawn.DrawOwnProcessor),
            // Where the window keeps its frames: the share of the screen a drawn frame drew, and the frames drawn whole.
            drawn_share_mean = drawn == null ? (double?)null : Math.Round(drawn.DrawnShare.Average(), 3),
            whole_frames = drawn?.DrawnShare.Count(x => x >= 1),
            draw_mean_ms = drawn == null ? (double?)null : FrameTimes.Mean(drawn.Draw),
            draw_p95_ms = drawn == null ? (double?)null : FrameTimes.Percentile(drawn.Draw, 0.95),
            draw_p99_ms = drawn == null ? (double?)null : FrameTimes.Percentile(drawn.Draw, 0.99),
            drawn_frame_p95_ms = drawn == null ? (double?)null : FrameTimes.Percentile(drawn.Frame, 0.95),
            drawn_frame_p99_ms = drawn == null ? (double?)null : FrameTimes.Percentile(drawn.Frame, 0.99),
            batch_draws_per_frame = drawn == null ? (double?)null : Math.Round((double)sent.BatchDraws / drawnFrames, 1),
            batch_triangles_per_frame = drawn == null ? (double?)null : Math.Round((double)sent.BatchTriangles / drawnFrames),
            native_calls_per_frame = drawn == null ? (double?)null : Math.Round((double)sent.NativeCalls / drawnFrames, 1),
            // Screens of pixels a drawn frame covers (1 is every pixel once; text left out).
            screens = drawn == null ? (double?)null : Math.Round(screens, 2),
            // Looks drawn into the window's atlas (software rasteriser only), over all drawn frames, and times it was emptied.
            looks_drawn = drawn == null ? (long?)null : looks.Drawn,
            atlas_resets = drawn == null ? (int?)null : looks.Resets,
        }));
        return 0;
    }

    /// <summary>
    /// `scale [frames] [rounds]`: every size played <c>rounds</c> times (5 by default) in this one process, the sizes in
    /// turn and their order reversed each round. A round replays the same frames (same seed), and a busy machine only
    /// ever adds to a frame's time, so the processor figures take each frame's least time over the rounds: what the
    /// frame costs with the least of the machine's noise. The wall figures are the median of the rounds' means, as a
    /// single run of before reads. The ratio of 1,000 over 500 is that of the processor figures.
    /// </summary>
    private static int RunScale(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        var rounds = args.Length > 1 ? Math.Max(1, int.Parse(args[1], CultureInfo.InvariantCulture)) : 5;
        var line = new System.Text.Json.Nodes.JsonObject
        {
            ["bench"] = "stress-scale", ["frames"] = frames, ["rounds"] = rounds, ["clock"] = ThreadClock.Kind,
        };
        var least = Scale.ToDictionary(z => z, _ => Enumerable.Repeat(double.MaxValue, frames).ToArray());
        var wall = Scale.ToDictionary(z => z, _ => new List<double>());
        var wallP99 = Scale.ToDictionary(z => z, _ => new List<double>());
        var roundMeans = Scale.ToDictionary(z => z, _ => new List<double>());
        var left = Scale.ToDictionary(z => z, _ => new HashSet<int>());
        var collections = 0;
        // A field played once untimed first, so the JIT's tiers are not billed to whichever size comes first.
        Measure(Fill(Scale[^1]), frames, window: null);
        for (var round = 0; round < rounds; round++)
            foreach (var zombies in round % 2 == 0 ? Scale : Scale.Reverse())
            {
                var run = Fill(zombies);
                // The fields of before are garbage now: collected here rather than in the timed frames.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                var gcBefore = GC.CollectionCount(0);
                var sim = Measure(run, frames, window: null);
                collections += GC.CollectionCount(0) - gcBefore;
                for (var f = 0; f < frames; f++) least[zombies][f] = Math.Min(least[zombies][f], sim.StepProcessor[f]);
                roundMeans[zombies].Add(sim.StepProcessor.Average());
                wall[zombies].Add(sim.Step.Average());
                wallP99[zombies].Add(FrameTimes.Percentile(sim.Step, 0.99));
                left[zombies].Add(sim.ZombiesLeft);
            }
        foreach (var zombies in Scale)
        {
            line[$"sim_mean_ms_{zombies}"] = Math.Round(Median(wall[zombies]), 3);
            line[$"sim_p99_ms_{zombies}"] = Math.Round(Median(wallP99[zombies]), 3);
            line[$"sim_cpu_mean_ms_{zombies}"] = FrameTimes.Mean(least[zombies]);
            line[$"sim_cpu_p99_ms_{zombies}"] = FrameTimes.Percentile(least[zombies], 0.99);
            // A round whose field played otherwise would make the least times a mix of two plays.
            if (left[zombies].Count > 1) Console.Error.WriteLine($"stress scale: the {zombies} field ended differently over the rounds: {string.Join(", ", left[zombies])} left");
        }
        line["cost_1000_over_500"] = Math.Round(least[1000].Average() / least[500].Average(), 3);
        // How far the rounds' own ratios of their mean processor times lie apart: what the noise did to one round.
        var ratios = roundMeans[1000].Zip(roundMeans[500], (a, b) => a / b).ToList();
        line["round_ratio_min"] = Math.Round(ratios.Min(), 3);
        line["round_ratio_max"] = Math.Round(ratios.Max(), 3);
        line["cost_1000_over_500_wall"] = Math.Round(Median(wall[1000]) / Median(wall[500]), 3);
        line["gen0_in_timed_frames"] = collections;
        Console.WriteLine(line.ToJsonString());
        return 0;
    }

    private static double Median(List<double> values) => Repeat.MedianOf([.. values.Order()]);

    /// <summary>
    /// `profile [frames] [zombies...]`: where the simulation frame goes at each size (500 and 1,000 zombies by
    /// default): microseconds per frame of each section of the engine's frame, so a section that grows faster than the
    /// crowd shows beside the one that does not.
    /// </summary>
    private static int RunProfile(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        int[] sizes = args.Length > 1 ? [.. args[1..].Select(a => int.Parse(a, CultureInfo.InvariantCulture))] : [500, 1000];
        var line = new System.Text.Json.Nodes.JsonObject { ["bench"] = "stress-profile", ["frames"] = frames, ["rounds"] = ProfileRounds };
        Measure(Fill(Scale[^1]), frames, window: null);
        // Each section's least time over the rounds, as `scale` takes each frame's: the noise only ever adds.
        var least = sizes.Distinct().ToDictionary(z => z, _ => new Dictionary<string, double>(StringComparer.Ordinal));
        for (var round = 0; round < ProfileRounds; round++)
            foreach (var zombies in round % 2 == 0 ? sizes : sizes.Reverse())
            {
                var run = Fill(zombies);
                GC.Collect();
                GC.WaitForPendingFinalizers();
                for (var i = 0; i < Warmup; i++) run.Step();
                var sections = new FrameSections();
                run.Engine.Sections = sections;
                long objects = 0, armatures = 0, colliders = 0, contacts = 0;
                for (var i = 0; i < frames; i++)
                {
                    run.Step();
                    objects += run.Engine.Objects.Count;
                    armatures += run.Engine.Armatures.Enabled.Count;
                    colliders += run.Engine.Physics.All.Count;
                    contacts += run.Engine.Physics.ContactCount;
                }
                foreach (var (section, us, _) in sections.PerFrame())
                    least[zombies][section] = least[zombies].TryGetValue(section, out var was) ? Math.Min(was, us) : us;
                // What the frame works on, per frame: a section that grows faster than these grows faster than its work.
                line[$"{zombies} objects"] = Math.Round((double)objects / frames, 1);
                line[$"{zombies} armatures"] = Math.Round((double)armatures / frames, 1);
                line[$"{zombies} colliders"] = Math.Round((double)colliders / frames, 1);
                line[$"{zombies} contacts"] = Math.Round((double)contacts / frames, 1);
            }
        foreach (var zombies in least.Keys)
            foreach (var (section, us) in least[zombies].OrderByDescending(s => s.Value))
                if (us >= 1) line[$"{zombies} {section}"] = Math.Round(us, 1);
        Console.WriteLine(line.ToJsonString(BenchJson.Options));
        return 0;
    }

    private const int ProfileRounds = 5;

    /// <summary>The battle of 关卡1, begun through the chooser, with the shooters on every cell and the zombies in the rows.</summary>
    private static BattleRun Fill(int zombies)
    {
        var run = BattleRun.Open("关卡1", ScriptedPlayer.StartsThenIdles(), seed: 3);
        if (!run.RunUntil(() => run.Begun, 60 * 30)) throw new InvalidOperationException("the battle did not begin");
        var engine = run.Engine;
        for (var row = 1; row <= FieldView.Rows; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
                engine.Instantiate("obj_豌豆射手", new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)));
        // Spread over the right half of the lawn and the street, short of the right border.
        for (var i = 0; i < zombies; i++)
            engine.Instantiate("obj_普通僵尸", new Vector2(2f + 15f * (i / FieldView.Rows) / Math.Max(1, zombies / FieldView.Rows),
                战场布局.行站位Y(1 + i % FieldView.Rows)));
        return run;
    }

    private static FrameTimes Measure(BattleRun run, int frames, RaylibBackend? window)
    {
        var t = new FrameTimes(frames);
        var clock = new ProcessorClock();
        for (var i = 0; i < Warmup + frames; i++)
        {
            if (i == Warmup) clock.Start();
            window?.BeginFrame(run.Engine);
            var start = Stopwatch.GetTimestamp();
            var processor = ThreadClock.Now();
            run.Step();
            var processorStepped = ThreadClock.Now();
            var stepped = Stopwatch.GetTimestamp();
            window?.EndFrame(run.Engine);
            var end = Stopwatch.GetTimestamp();
            var processorDrawn = ThreadClock.Now();
            if (i < Warmup) continue;
            t.Step[i - Warmup] = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            t.StepProcessor[i - Warmup] = processorStepped - processor;
            t.DrawOwnProcessor[i - Warmup] = processorDrawn - processorStepped;
            t.Draw[i - Warmup] = Stopwatch.GetElapsedTime(stepped, end).TotalMilliseconds;
            t.Frame[i - Warmup] = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
            t.DrawnShare[i - Warmup] = window?.FrameShare ?? 1;
        }
        t.ProcessorMs = clock.Stop();
        t.ZombiesLeft = run.Engine.FindComponents<Data_单位主属性>().Count(u => u.判断_阵营 == 2);
        return t;
    }
}

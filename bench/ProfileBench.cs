using System.Diagnostics;
using System.Text.Json.Nodes;
using Game.Autoplay;
using Platform.Scene;

/// <summary>
/// Where a warm battle frame's time goes: the level played once to warm the code, then again with the engine timing
/// each section of its frame (first-frame hooks, physics, every frame system, the hooks). Args: [level] [seed].
/// Prints one JSON line: microseconds per frame of the whole frame and of each section, the costliest first, the
/// bytes each section allocates per frame, and how many of the frames laid the UI out. With "classes" after the seed,
/// a third play times each component's hooks apart and adds the costliest classes ("hook NAME", microseconds a frame);
/// with "rules", a play with the scripted player's look timed by part and by rule ("look NAME"); with "look", by
/// part only, each rule's time in the planner's steps.
/// </summary>
internal static class ProfileBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡7";
        var seed = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
        BattleRun.Open(level, new ScriptedPlayer(), seed).RunToEnd();
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var sections = new FrameSections();
        run.Engine.Sections = sections;
        var layouts = run.Engine.Ui.Tree.Layouts;
        var cpu = Environment.CpuUsage.TotalTime;
        var start = Stopwatch.GetTimestamp();
        run.RunToEnd();
        var frameUs = Stopwatch.GetElapsedTime(start).TotalMicroseconds / Math.Max(1, run.Frames);
        var frameCpuUs = (Environment.CpuUsage.TotalTime - cpu).TotalMicroseconds / Math.Max(1, run.Frames);
        var line = new JsonObject
        {
            ["bench"] = "profile",
            ["level"] = level,
            ["frame_us"] = Math.Round(frameUs, 1),
            // Processor time a frame: on a shared machine it moves far less with the others' load than the wall's.
            ["frame_cpu_us"] = Math.Round(frameCpuUs, 1),
            // The UI is laid out only after a change; this share of the frames saw one.
            ["ui_layouts_per_frame"] = Math.Round((double)(run.Engine.Ui.Tree.Layouts - layouts) / Math.Max(1, run.Frames), 3),
        };
        var bytes = new List<(string, double)>();
        foreach (var (section, us, b) in sections.PerFrame())
        {
            line[section] = Math.Round(us, 1);
            if (b >= 1) bytes.Add((section, b));
        }
        // Flat keys, so that --repeat takes the median of each.
        foreach (var (section, b) in bytes) line["bytes " + section] = Math.Round(b);
        if (args.Skip(2).Contains("classes")) AddClasses(line, level, seed);
        if (args.Skip(2).Contains("rules")) AddRules(line, level, seed, byRule: true);
        else if (args.Skip(2).Contains("look")) AddRules(line, level, seed, byRule: false);
        Console.WriteLine(line.ToJsonString(BenchJson.Options));
        return 0;
    }

    // Parts of the look past this many are left out of the line: the tail is noise.
    private const int LookParts = 40;

    /// <summary>
    /// A further play with the scripted player's look timed by part (<see cref="LookProfile"/>), and by rule with
    /// <paramref name="byRule"/>: the whole look's
    /// microseconds a frame and its bytes a look, then each part's own microseconds a frame ("look NAME"), the costliest first, and its bytes a look.
    /// </summary>
    private static void AddRules(JsonObject line, string level, int seed, bool byRule)
    {
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var profile = new LookProfile(byRule);
        LookProfile.Current = profile;
        try
        {
            run.RunToEnd();
        }
        finally
        {
            LookProfile.Current = null;
        }
        var frames = Math.Max(1, run.Frames);
        var looks = Math.Max(1, profile.Looks);
        line["looks"] = profile.Looks;
        line["look_us_per_frame"] = Math.Round(profile.Parts().Sum(p => p.Micros) / frames, 2);
        foreach (var (name, us, bytes, calls) in profile.Parts().Take(LookParts))
        {
            line["look " + name] = Math.Round(us / frames, 3);
            line["look bytes " + name] = Math.Round((double)bytes / looks, 1);
            line["look calls " + name] = Math.Round((double)calls / looks, 2);
        }
    }

    // Classes past this many are left out of the line: the tail is noise.
    private const int Classes = 25;

    /// <summary>
    /// A further play with every hook timed on its own: the timer's cost falls on the classes, so this play's sections
    /// are not those above, and it is kept apart from them.
    /// </summary>
    private static void AddClasses(JsonObject line, string level, int seed)
    {
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var sections = new FrameSections { PerClass = true };
        run.Engine.Sections = sections;
        run.RunToEnd();
        foreach (var (name, us) in sections.PerClassPerFrame().Take(Classes)) line["hook " + name] = Math.Round(us, 2);
    }
}

using System.Text.Json.Nodes;
using Game.Autoplay;

/// <summary>
/// Where a warm play's engine bytes come from, frame by frame: the level is played once to warm the code, then again
/// with each engine frame's own allocation on the playing thread counted. Frames that allocated are grouped by the
/// bytes they allocated, the groups that add up to most first, each with its count and its first and last frame: a
/// steady allocation shows as one size over a long run of frames (one unit's hook that allocates every frame), the
/// making of shots and zombies as larger sizes now and then. Args: [level] [seed]. Prints one JSON line. Run it with
/// DOTNET_TieredCompilation=0 to see what the code allocates before the optimising compiler removes some of it in some
/// runs and not others.
/// </summary>
internal static class FrameBytesBench
{
    private const int Groups = 20;

    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡1";
        var seed = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
        BattleRun.Open(level, new ScriptedPlayer(), seed).RunToEnd();
        GC.Collect();
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var groups = new Dictionary<long, (int Count, long First, long Last)>();
        while (run.Outcome == null && run.GameSeconds < BattleRun.DefaultCap)
        {
            var before = run.EngineBytes;
            run.Step();
            var bytes = run.EngineBytes - before;
            if (bytes <= 0) continue;
            groups[bytes] = groups.TryGetValue(bytes, out var g) ? (g.Count + 1, g.First, run.Frames) : (1, run.Frames, run.Frames);
        }
        var line = new JsonObject
        {
            ["bench"] = "frame-bytes",
            ["level"] = level,
            ["seed"] = seed,
            ["frames"] = run.Frames,
            ["engine_bytes_per_frame"] = Math.Round((double)run.EngineBytes / Math.Max(1, run.Frames), 1),
            ["frames_that_allocated"] = groups.Values.Sum(g => g.Count),
        };
        var top = new JsonArray();
        foreach (var (bytes, g) in groups.OrderByDescending(kv => kv.Key * kv.Value.Count).Take(Groups))
            top.Add(new JsonObject { ["bytes"] = bytes, ["frames"] = g.Count, ["first"] = g.First, ["last"] = g.Last });
        line["groups"] = top;
        Console.WriteLine(line.ToJsonString(BenchJson.Options));
        return 0;
    }
}

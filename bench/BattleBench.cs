using System.Diagnostics;
using System.Text.Json;
using Game.Autoplay;

/// <summary>
/// A whole level played headless by the scripted player, twice in one process: the first play is cold (the JIT
/// compiles as it goes, the message tables are built), the second is the figure (code warm, as in a session after
/// its first minutes). Prints the level, the result, game and wall seconds, their ratio, frames and the peak managed
/// memory sampled every game second, the bytes the warm play allocated per frame (all, and the engine's frames alone
/// without the scripted player's own moves), the gen-2 collections during
/// each play and the plants the warm play bought. Args: [level] [seed] [slow] [trace] ("slow": the player who acts once every 15 s of battle time; "trace":
/// every plant the warm play buys, with its time, cell and the sun left, on stderr, for reading a lost game). Prints one
/// JSON line.
/// </summary>
internal static class BattleBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡1";
        var seed = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
        var slow = args.Skip(2).Contains("slow");
        var cold = Play(level, seed, slow, trace: false);
        var warm = Play(level, seed, slow, args.Skip(2).Contains("trace"));
        var r = warm.Result;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "battle",
            level,
            seed = r.Seed,
            player = slow ? "slow" : "normal",
            result = r.OutcomeName,
            game_seconds = Math.Round(r.GameSeconds, 2),
            frames = r.Frames,
            wall_seconds = Math.Round(warm.Wall, 3),
            game_seconds_per_wall_second = Math.Round(r.GameSeconds / warm.Wall, 1),
            cold_game_seconds_per_wall_second = Math.Round(cold.Result.GameSeconds / cold.Wall, 1),
            peak_managed_mb = Math.Round(Math.Max(cold.PeakBytes, warm.PeakBytes) / (1024.0 * 1024.0), 1),
            mowers_left = r.MowersLeft,
            waves = $"{r.WavesBegun}/{r.Waves}",
            taps = warm.Taps,
            warm_bytes_per_frame = Math.Round((double)warm.Bytes / Math.Max(1, r.Frames), 1),
            warm_engine_bytes_per_frame = Math.Round((double)warm.EngineBytes / Math.Max(1, r.Frames), 1),
            warm_gen2 = warm.Gen2,
            cold_gen2 = cold.Gen2,
            bought = warm.Bought,
        }, BenchJson.Options));
        return r.Outcome == BattleOutcome.Timeout ? 1 : 0;
    }

    private static (BattleResult Result, double Wall, long PeakBytes, int Taps, long Bytes, long EngineBytes, int Gen2, Dictionary<string, int> Bought) Play(
        string level, int seed, bool slow, bool trace)
    {
        var player = slow ? ScriptedPlayer.Slow() : new ScriptedPlayer();
        if (trace) player.Trace = Console.Error.WriteLine;
        var run = BattleRun.Open(level, player, seed);
        long peak = 0;
        var gen2 = GC.CollectionCount(2);
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        var sw = Stopwatch.StartNew();
        run.RunToEnd(afterFrame: () =>
        {
            if (run.Frames % 60 == 0) peak = Math.Max(peak, GC.GetTotalMemory(false));
        });
        var wall = sw.Elapsed.TotalSeconds;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        gen2 = GC.CollectionCount(2) - gen2;
        return (run.Result(), wall, Math.Max(peak, GC.GetTotalMemory(false)), player.Taps, bytes, run.EngineBytes, gen2, player.Bought);
    }
}

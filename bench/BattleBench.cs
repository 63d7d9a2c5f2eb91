using System.Diagnostics;
using System.Text.Json;
using Game.Autoplay;

/// <summary>
/// A whole level played headless by the scripted player: its result, game and wall seconds, their ratio and the peak
/// managed memory, sampled every game second. Args: [level] [seed]. Prints one JSON line.
/// </summary>
internal static class BattleBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡1";
        var seed = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
        var player = new ScriptedPlayer();
        var run = BattleRun.Open(level, player, seed);
        long peak = 0;
        var sw = Stopwatch.StartNew();
        while (run.Outcome == null && run.GameSeconds < 1200 && run.Frames < 1200 * 60 * 4)
        {
            run.Step();
            if (run.Frames % 60 == 0) peak = Math.Max(peak, GC.GetTotalMemory(false));
        }
        var wall = sw.Elapsed.TotalSeconds;
        peak = Math.Max(peak, GC.GetTotalMemory(false));
        var result = run.Result();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "battle",
            level,
            result = result.OutcomeName,
            game_seconds = Math.Round(result.GameSeconds, 2),
            frames = result.Frames,
            wall_seconds = Math.Round(wall, 3),
            game_seconds_per_wall_second = Math.Round(result.GameSeconds / wall, 1),
            peak_managed_mb = Math.Round(peak / (1024.0 * 1024.0), 1),
            mowers_left = result.MowersLeft,
            waves = $"{result.WavesBegun}/{result.Waves}",
            taps = player.Taps,
        }, new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        return result.Outcome == BattleOutcome.Timeout ? 1 : 0;
    }
}

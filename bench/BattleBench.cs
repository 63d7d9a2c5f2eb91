using System.Diagnostics;
using System.Text.Json;
using Game.Autoplay;

/// <summary>
/// A whole level played headless by the scripted player, twice in one process: the first play is cold (the JIT
/// compiles as it goes, the message tables are built), the second is the figure (code warm, as in a session after
/// its first minutes). Prints the level, the result, game and wall seconds, their ratio, frames and the peak managed
/// memory sampled every game second, the bytes the warm play allocated per frame (all, and the engine's frames alone
/// without the scripted player's own moves), the gen-2 collections during
/// each play and the plants the warm play bought. Args: [level] [seed] [slow|idle] [trace] [--cards A,B,...] ("slow": the
/// player who acts once every 15 s of battle time; "idle": one who chooses its cards, starts and never taps again; "trace": every plant the warm play buys, with its time, cell and the
/// sun left, on stderr, for reading a lost game; "--cards": the player chooses exactly these cards, named as their card
/// templates are). Prints one JSON line; a card list the battle cannot give, or a seed that is no whole number, is one
/// line on stderr and exit code 2 before any play.
/// </summary>
internal static class BattleBench
{
    /// <summary>The exit code of arguments the bench cannot play.</summary>
    public const int BadArguments = 2;

    public static int Run(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var cards = TakeCards(ref args);
        var level = args.Length > 0 ? args[0] : "关卡1";
        var seed = 1;
        if (args.Length > 1 && !int.TryParse(args[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out seed))
        {
            error.WriteLine($"battle: the seed \"{args[1]}\" is no whole number");
            return BadArguments;
        }
        var slow = args.Skip(2).Contains("slow");
        var idle = args.Skip(2).Contains("idle");
        if (slow && idle)
        {
            error.WriteLine("battle: a player is slow or idle, not both");
            return BadArguments;
        }
        // A card list the battle cannot give is said in its one line alone, without the scene's load before it.
        var logged = Platform.Logging.Log.MinStderrLevel;
        if (cards != null) Platform.Logging.Log.MinStderrLevel = Platform.Logging.LogLevel.Warning;
        var first = Open(level, seed, slow, idle, cards);
        Platform.Logging.Log.MinStderrLevel = logged;
        if (first.Problem is { } problem)
        {
            error.WriteLine($"battle: {problem}");
            return BadArguments;
        }
        // The two plays are alike: the first is counted, so the counting costs the warm figure nothing.
        var tally = BattleTally.On(first.Run.Engine);
        var cold = Play(first.Run, first.Player);
        Settle(() => { var again = Open(level, seed, slow, idle, cards); Play(again.Run, again.Player); });
        var second = Open(level, seed, slow, idle, cards);
        if (args.Skip(2).Contains("trace")) second.Player.Trace = error.WriteLine;
        // A session has had its first full collections by its first minutes (the loads, the menus): the warm play
        // starts from a collected heap as a play then does, so the gen-2 collections it counts are its own and not
        // the first play's leftovers meeting the process's first, small gen-2 budget.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var warm = Play(second.Run, second.Player);
        var r = warm.Result;
        output.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "battle",
            level,
            seed = r.Seed,
            player = slow ? "slow" : idle ? "idle" : "normal",
            cards,
            result = r.OutcomeName,
            game_seconds = Math.Round(r.GameSeconds, 2),
            frames = r.Frames,
            wall_seconds = Math.Round(warm.Wall, 3),
            game_seconds_per_wall_second = Math.Round(r.GameSeconds / warm.Wall, 1),
            cold_game_seconds_per_wall_second = Math.Round(cold.Result.GameSeconds / cold.Wall, 1),
            game_seconds_per_cpu_second = Math.Round(r.GameSeconds / Math.Max(1e-9, warm.Cpu), 1),
            cold_game_seconds_per_cpu_second = Math.Round(cold.Result.GameSeconds / Math.Max(1e-9, cold.Cpu), 1),
            peak_managed_mb = Math.Round(Math.Max(cold.PeakBytes, warm.PeakBytes) / (1024.0 * 1024.0), 1),
            mowers_left = r.MowersLeft,
            waves = $"{r.WavesBegun}/{r.Waves}",
            taps = warm.Taps,
            // The game's own step beside the whole frame: the scripted player's look and taps are the difference.
            warm_frame_us = Math.Round(warm.Wall * 1e6 / Math.Max(1, r.Frames), 2),
            warm_step_us = Math.Round(warm.EngineSeconds * 1e6 / Math.Max(1, r.Frames), 2),
            // The playing thread's own processor time a frame: the figure the machine's load moves least.
            warm_thread_cpu_us = Math.Round(warm.ThreadCpu * 1e6 / Math.Max(1, r.Frames), 2),
            warm_bytes_per_frame = Math.Round((double)warm.Bytes / Math.Max(1, r.Frames), 1),
            warm_engine_bytes_per_frame = Math.Round((double)warm.EngineBytes / Math.Max(1, r.Frames), 1),
            warm_player_bytes_per_frame = Math.Round((double)(warm.Bytes - warm.EngineBytes) / Math.Max(1, r.Frames), 1),
            warm_gen2 = warm.Gen2,
            cold_gen2 = cold.Gen2,
            bought = warm.Bought,
            kinds = Kinds(tally, warm.Bought),
        }, BenchJson.Options));
        return r.Outcome == BattleOutcome.Timeout ? 1 : 0;
    }

    /// <summary>Per unit kind, by name: the plants bought and what its units did.</summary>
    private static SortedDictionary<string, object> Kinds(BattleTally tally, Dictionary<string, int> bought)
    {
        var kinds = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var kind in tally.Kinds.Keys.Union(bought.Keys))
        {
            var t = tally.Kinds.GetValueOrDefault(kind) ?? new KindTally();
            kinds[kind] = new
            {
                bought = bought.GetValueOrDefault(kind),
                damage = Math.Round(t.Damage, 1),
                heals = Math.Round(t.Heals, 1),
                buffs = t.Buffs,
                controls = t.Controls,
                control_seconds = Math.Round(t.ControlSeconds, 1),
            };
        }
        return kinds;
    }

    /// <summary>The card list after "--cards", taken out of the arguments; null when none is given.</summary>
    public static IReadOnlyList<string>? TakeCards(ref string[] args)
    {
        var at = Array.IndexOf(args, "--cards");
        if (at < 0) return null;
        IReadOnlyList<string> cards = at + 1 < args.Length ? args[at + 1].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) : [];
        args = [.. args[..at], .. args[Math.Min(args.Length, at + 2)..]];
        return cards;
    }

    /// <summary>The battle loaded for its player, readied for the given cards; the problem with them, if any, instead.</summary>
    public static (BattleRun Run, ScriptedPlayer Player, string? Problem) Open(string level, int seed, bool slow, bool idle, IReadOnlyList<string>? cards)
    {
        var player = slow ? ScriptedPlayer.Slow(cards) : idle ? ScriptedPlayer.StartsThenIdles(cards) : cards != null ? new ScriptedPlayer(cards) : new ScriptedPlayer();
        var run = BattleRun.Open(level, player, seed);
        return (run, player, cards != null ? Chooser.Prepare(run, cards) : null);
    }

    private static (BattleResult Result, double Wall, double Cpu, long PeakBytes, int Taps, long Bytes, long EngineBytes, double EngineSeconds, double ThreadCpu, int Gen2, Dictionary<string, int> Bought) Play(
        BattleRun run, ScriptedPlayer player)
    {
        long peak = 0;
        var gen2 = GC.CollectionCount(2);
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        // Processor time beside the wall's: on a shared machine it moves far less with the others' load.
        var cpu = Environment.CpuUsage.TotalTime;
        var engineTicks = run.EngineTicks;
        var threadCpu = ThreadClock.Now();
        var sw = Stopwatch.StartNew();
        run.RunToEnd(afterFrame: () =>
        {
            if (run.Frames % 60 == 0) peak = Math.Max(peak, GC.GetTotalMemory(false));
        });
        var wall = sw.Elapsed.TotalSeconds;
        var cpuSeconds = (Environment.CpuUsage.TotalTime - cpu).TotalSeconds;
        threadCpu = (ThreadClock.Now() - threadCpu) / 1e3;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        gen2 = GC.CollectionCount(2) - gen2;
        return (run.Result(), wall, cpuSeconds, Math.Max(peak, GC.GetTotalMemory(false)), player.Taps, bytes, run.EngineBytes,
            (double)(run.EngineTicks - engineTicks) / Stopwatch.Frequency, threadCpu, gen2, player.Bought);
    }
    /// <summary>
    /// Played at the speed of a bench, a level's cold play is over in a fraction of a second, before the runtime's
    /// background compiler has optimised the methods the play made hot; a session, at the game's speed, has them
    /// optimised within its first seconds. One more play, untimed, and a pause for that compiler, so the warm play
    /// measures the optimised code of a session and not how far the compiler got (on a short level the warm step read
    /// up to 2.5 times its optimised cost).
    /// </summary>
    internal static void Settle(Action playAgain)
    {
        playAgain();
        Thread.Sleep(300);
    }
}

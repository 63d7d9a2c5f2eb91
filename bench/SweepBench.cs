using System.Globalization;
using Game.Autoplay;

/// <summary>
/// Battles played headless on a range of seeds, one line a play and a win count a battle, for judging whether a level
/// holds across seeds rather than on the one the tests play. Args: [BATTLE,BATTLE,...|all|list] [--seeds A-B]
/// [slow|idle] [trace] [--cards A,B,...] [--bonus-slots N] ("all": every numbered level, challenge and suburb, "list"
/// names them; "slow": the player who acts once every 15 s; "idle": one who chooses the cards, starts and never taps again;
/// "trace": every plant bought and mower lost, on stderr; "--bonus-slots": that many bonus card slots unlocked). A seed
/// range, a slot count or a card list it cannot use is one line on stderr and exit code 2, before any play.
/// </summary>
internal static class SweepBench
{
    /// <summary>The suburbs, which the challenge menu opens straight away, by the level names they save.</summary>
    public static readonly string[] Suburbs = ["关卡郊外白天", "关卡郊外黑夜", "关卡本末倒置"];

    /// <summary>Every battle "all" plays, in its order: the numbered levels and challenges of the outcomes, then the suburbs.</summary>
    public static readonly (string Level, string? Scene)[] All =
        [.. OutcomesBench.Battles.Where(b => b.Scene != BattleRun.无尽模式), .. Suburbs.Select(l => (l, (string?)null))];

    public static int Run(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var cards = TakeOption(ref args, "--cards")?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var seedsArg = TakeOption(ref args, "--seeds") ?? "1-10";
        var bonusArg = TakeOption(ref args, "--bonus-slots") ?? "0";
        if (!int.TryParse(bonusArg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bonus) || bonus < 0)
        {
            error.WriteLine($"sweep: the bonus slots \"{bonusArg}\" are no whole number of 0 or more");
            return BattleBench.BadArguments;
        }
        if (Seeds(seedsArg) is not { } seeds)
        {
            error.WriteLine($"sweep: the seed range \"{seedsArg}\" is not FIRST-LAST or one whole number");
            return BattleBench.BadArguments;
        }
        if (args.Contains("list"))
        {
            foreach (var (level, _) in All) output.WriteLine(level);
            return 0;
        }
        var named = args.FirstOrDefault(a => a is not ("slow" or "idle" or "trace")) ?? "all";
        var battles = named == "all"
            ? All.ToList()
            : named.Split(',').Select(l => All.FirstOrDefault(b => b.Level == l) is { Level: not null } known ? known : (l, null)).ToList();
        var mode = args.Contains("idle") ? "idle" : args.Contains("slow") ? "slow" : "normal";
        foreach (var (level, scene) in battles)
        {
            var wins = 0;
            foreach (var seed in seeds)
            {
                var player = mode == "idle" ? ScriptedPlayer.StartsThenIdles() : mode == "slow" ? ScriptedPlayer.Slow(cards) : cards != null ? new ScriptedPlayer(cards) : new ScriptedPlayer();
                var run = BattleRun.Open(level, player, seed, scene);
                if (args.Contains("trace")) player.Trace = error.WriteLine;
                if (bonus > 0) run.Engine.Settings.SetInt("QuorvaleCards", bonus);
                if (cards != null && mode != "idle" && Chooser.Prepare(run, cards) is { } problem)
                {
                    error.WriteLine($"sweep: {problem}");
                    return BattleBench.BadArguments;
                }
                run.RunToEnd();
                var r = run.Result();
                if (r.Outcome == BattleOutcome.Victory) wins++;
                var bought = string.Join(",", player.Bought.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key}={kv.Value}"));
                output.WriteLine($"{level} seed {seed} {mode}: {r.OutcomeName} frames {r.Frames} mowers {r.MowersLeft} waves {r.WavesBegun}/{r.Waves} bought {bought}");
            }
            output.WriteLine($"{level} {mode}: won {wins} of {seeds.Count}");
        }
        return 0;
    }

    /// <summary>The value after <paramref name="name"/>, taken out of <paramref name="args"/> with it; null when absent.</summary>
    public static string? TakeOption(ref string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return null;
        var value = at + 1 < args.Length ? args[at + 1] : "";
        args = [.. args[..at], .. args[Math.Min(args.Length, at + 2)..]];
        return value;
    }

    /// <summary>"3" or "1-10" as its seeds; null when it is neither.</summary>
    public static List<int>? Seeds(string range)
    {
        var parts = range.Split('-');
        if (parts.Length is < 1 or > 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var first)) return null;
        var last = first;
        if (parts.Length == 2 && !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out last)) return null;
        return last < first ? null : Enumerable.Range(first, last - first + 1).ToList();
    }
}

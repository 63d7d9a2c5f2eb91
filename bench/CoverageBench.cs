using Game.Autoplay;

/// <summary>
/// The chooser's coverage: the numbered levels (or those named) played by the scripted player on a range of seeds,
/// and for every card each level's chooser offers, whether a won play bought it (see <see cref="ChooserCoverage"/>).
/// Args: [LEVEL,LEVEL,...] [--seeds A-B] [plays] ("plays": one line a play and no report, for gathering plays run in
/// several processes); or "report", which reads such lines on stdin and prints the report (tools/coverage.sh runs
/// the levels in parallel that way). A line on stdin that is no play is said on stderr and skipped.
/// </summary>
internal static class CoverageBench
{
    /// <summary>The numbered levels and the final battle: the levels whose choosers the player should cover.</summary>
    public static readonly string[] Levels = [.. Enumerable.Range(1, 16).Select(n => $"关卡{n}"), "关卡BOSS"];

    public static int Run(string[] args) => Run(args, Console.In, Console.Out, Console.Error);

    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        var coverage = new ChooserCoverage();
        if (args.Contains("report"))
        {
            while (input.ReadLine() is { } line)
                if (line.Length > 0 && !coverage.Add(line)) error.WriteLine($"coverage: skipped a line that is no play: {line}");
            coverage.Report(output);
            return 0;
        }
        var seedsArg = SweepBench.TakeOption(ref args, "--seeds") ?? "1-10";
        if (SweepBench.Seeds(seedsArg) is not { } seeds)
        {
            error.WriteLine($"coverage: the seed range \"{seedsArg}\" is not FIRST-LAST or one whole number");
            return BattleBench.BadArguments;
        }
        var playsOnly = args.Contains("plays");
        var named = args.FirstOrDefault(a => a != "plays");
        var levels = named != null ? named.Split(',', StringSplitOptions.RemoveEmptyEntries) : Levels;
        foreach (var level in levels)
            foreach (var seed in seeds)
            {
                var player = new ScriptedPlayer();
                var run = BattleRun.Open(level, player, seed);
                run.RunToEnd();
                var line = ChooserCoverage.Line(level, seed, run.Outcome == BattleOutcome.Victory, player.Offered, player.Bought, player.Guests);
                if (playsOnly) output.WriteLine(line);
                else coverage.Add(line);
            }
        if (!playsOnly) coverage.Report(output);
        return 0;
    }
}

using System.Globalization;
using Game.Autoplay;

/// <summary>
/// Every numbered level, challenge and the first endless stage played headless by the scripted player on each seed
/// given (default 1 to 3), one line a battle: result, frames, mowers, waves, taps and the plants bought. Two runs of
/// this before and after a change that should not alter play are compared with diff. Args: [seed ...].
/// </summary>
internal static class OutcomesBench
{
    public static readonly (string Level, string? Scene)[] Battles =
    [
        .. Enumerable.Range(1, 16).Select(n => ($"关卡{n}", (string?)null)),
        ("关卡BOSS", null),
        ("黄金时间", "GameGoldTime"),
        ("病毒性扩散", "场景_挑战_病毒性扩散"),
        ("蘑菇派对", "GameMushParty"),
        ("无尽_一阶段1", BattleRun.无尽模式),
    ];

    public static int Run(string[] args)
    {
        var seeds = args.Length > 0 ? args.Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray() : [1, 2, 3];
        foreach (var seed in seeds)
            foreach (var (level, scene) in Battles)
            {
                var player = new ScriptedPlayer();
                var run = BattleRun.Open(level, player, seed, scene);
                run.RunToEnd();
                var r = run.Result();
                var bought = string.Join(",", player.Bought.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key}={kv.Value}"));
                Console.WriteLine($"{level} seed {seed}: {r.OutcomeName} frames {r.Frames} mowers {r.MowersLeft} waves {r.WavesBegun}/{r.Waves} " +
                                  $"taps {player.Taps} plants {r.PlantsLeft} zombies {r.ZombiesLeft} sun {r.Sun} bought {bought}");
            }
        return 0;
    }
}

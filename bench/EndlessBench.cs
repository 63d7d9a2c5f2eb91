using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Game.Autoplay;
using Game.Core;
using Game.Frontend;
using Platform.Scene;

/// <summary>
/// One endless run played headless by the scripted player from its first stage: each won stage goes on through its
/// win panel's Continue (the field it left carried into the next), a lost one to the next wave on an empty field, as
/// advancing a wave does. Per stage it prints the result, the frames and the engine's mean and p99 step time in
/// milliseconds (the player's own look left out), so a step time that rises with the run shows. Args: [stages] [seed]
/// (default 10 and 1) [traced stage] (its buys and lost mowers on stderr, as the battle bench's trace gives them).
/// Prints one JSON line a stage, then a summary line.
/// </summary>
internal static class EndlessBench
{
    // Game seconds after which a stage that has not ended counts as timed out.
    private const double StageCap = 1200;

    public static int Run(string[] args)
    {
        var stages = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var traced = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 0;
        var run = BattleRun.Open(无尽阶段表.阶段(1), seed: seed, scene: BattleRun.无尽模式);
        var settings = run.Engine.Settings;
        settings.SetInt(无尽存档.当前波数键, 1);
        settings.SetInt(无尽存档.存档键, 0);

        var won = 0;
        var timedOut = false;
        var times = new List<double>();
        for (var i = 1; i <= stages; i++)
        {
            var wave = settings.GetInt(无尽存档.当前波数键, 1);
            var stage = settings.GetString(Mannger_UI管理器.关卡键, "");
            var player = new ScriptedPlayer();
            if (i == traced) player.Trace = Console.Error.WriteLine;
            times.Clear();
            var frames = 0L;
            var game = 0.0;
            var sw = new Stopwatch();
            while (run.Outcome == null && game < StageCap)
            {
                player.BeforeFrame(run.Engine);
                sw.Restart();
                run.Engine.Step(BattleRun.Frame);
                times.Add(sw.Elapsed.TotalMilliseconds);
                frames++;
                game += BattleRun.Frame * 战局.游戏速度;
            }
            var outcome = run.Outcome;
            var result = run.Result();
            if (outcome == BattleOutcome.Victory) won++;
            timedOut |= outcome == null;
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                bench = "endless",
                stage = i,
                wave,
                table = stage,
                result = outcome?.ToString().ToLowerInvariant() ?? "timeout",
                frames,
                game_seconds = Math.Round(game, 1),
                step_mean_ms = FrameTimes.Mean(times),
                step_p99_ms = FrameTimes.Percentile(times, 0.99),
                zombies_left = result.ZombiesLeft,
                plants_left = result.PlantsLeft,
                sun_left = result.Sun,
                bought = player.Bought,
            }, BenchJson.Options));
            if (i == stages || outcome == null) break;
            if (!NextStage(run, outcome == BattleOutcome.Victory)) return 1;
        }
        Console.WriteLine(JsonSerializer.Serialize(new { bench = "endless", seed, stages, won }, BenchJson.Options));
        return timedOut ? 1 : 0;
    }

    /// <summary>The next stage loaded and set up: through Continue after a win, by advancing a wave after a loss.</summary>
    private static bool NextStage(BattleRun run, bool won)
    {
        var hud = 战局.UI管理器;
        if (won) UIManager.instance.GetPanel<EndlessWinPanel>()!.Continue();
        else
        {
            var settings = run.Engine.Settings;
            settings.SetInt(无尽存档.当前波数键, settings.GetInt(无尽存档.当前波数键, 1) + 1);
            Data_主界面UI.无尽下一波();
        }
        if (run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive() && run.Outcome == null, 60 * 30)) return true;
        Console.Error.WriteLine("endless bench: the next stage never loaded");
        return false;
    }
}

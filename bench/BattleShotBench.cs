using System.Globalization;
using System.Text.Json;
using Game.Autoplay;
using Platform.Window;

/// <summary>
/// A picture of a level as it is played: the scripted player plays headless at full speed up to the given second of
/// battle, then a few frames are drawn in a window (under Xvfb without a screen) and the last one is saved. Args:
/// level seed seconds file [slow|idle] [--cards A,B,...] (the player and the cards as the battle bench takes them). Prints one JSON line with where the battle stood; without a display it says so and exits 3.
/// </summary>
internal static class BattleShotBench
{
    /// <summary>Frames drawn before the picture is taken, so the window shows a settled frame.</summary>
    private const int DrawnFrames = 3;

    public static int Run(string[] args)
    {
        var cards = BattleBench.TakeCards(ref args);
        if (args.Length < 4)
        {
            Console.Error.WriteLine("usage: battle-shot <level> <seed> <seconds> <file> [slow|idle] [--cards A,B,...]");
            return 2;
        }
        var (level, file) = (args[0], args[3]);
        var seed = int.Parse(args[1], CultureInfo.InvariantCulture);
        var at = double.Parse(args[2], CultureInfo.InvariantCulture);
        if (!RaylibBackend.DisplayAvailable(out var why))
        {
            Console.Error.WriteLine($"battle-shot needs a display ({why}); run it under xvfb-run");
            return 3;
        }
        using var window = new RaylibBackend("battle", 1280, 720, limitFrameRate: false);
        var (run, _, problem) = BattleBench.Open(level, seed, slow: args.Skip(4).Contains("slow"), idle: args.Skip(4).Contains("idle"), cards);
        if (problem != null)
        {
            Console.Error.WriteLine($"battle-shot: {problem}");
            return BattleBench.BadArguments;
        }
        while (run.Outcome == null && run.GameSeconds < at) run.Step();
        for (var i = 0; i < DrawnFrames; i++)
        {
            window.BeginFrame(run.Engine);
            run.Step();
            window.EndFrame(run.Engine);
        }
        var saved = window.SaveScreenshot(file);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "battle-shot", level, seed, game_seconds = Math.Round(run.GameSeconds, 1), outcome = run.Result().OutcomeName, saved,
        }, BenchJson.Options));
        return saved ? 0 : 1;
    }
}

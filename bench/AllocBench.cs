using System.Numerics;
using System.Text.Json.Nodes;
using Game.Autoplay;
using Platform.Scene;

/// <summary>
/// What making an object costs in memory: a battle of the level is played to its middle (so the code and the engine's
/// tables are warm), then each template is instantiated many times far off the field, where nothing touches it, and
/// the bytes are measured at each stage of its life: the instantiation itself, its first frame (first-frame hooks and
/// its first physics step, above what a frame without it allocates), and the frame that destroys it.
/// Args: [level] [template ...] (default 关卡9, the straight shots, a shed head and the sun). Prints one JSON line of
/// bytes per object.
/// </summary>
internal static class AllocBench
{
    private const int Count = 200;
    private static readonly string[] DefaultTemplates = ["子弹/豌豆", "子弹/小喷菇孢子", "子弹/孢子", "掉落物/普通僵尸头部", "阳光"];

    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡9";
        var templates = args.Length > 1 ? args[1..] : DefaultTemplates;
        var run = BattleRun.Open(level, new ScriptedPlayer(), 1);
        // Well into the battle: zombies on the field, every kind of shot made at least once.
        run.RunUntil(() => run.GameSeconds > 120, 60 * 600);
        var line = new JsonObject { ["bench"] = "alloc", ["level"] = level, ["objects"] = Count };
        foreach (var template in templates)
        {
            // Once to warm this template's path, then the least of three: a battle frame now and then allocates
            // on its own (a zombie walks in, a list grows), which is not the object's doing.
            Measure(run, template);
            var (made, first, gone) = (double.MaxValue, double.MaxValue, double.MaxValue);
            for (var i = 0; i < 3; i++)
            {
                var m = Measure(run, template);
                (made, first, gone) = (Math.Min(made, m.Made), Math.Min(first, m.FirstFrame), Math.Min(gone, m.Destroy));
            }
            line[template + " instantiate"] = Math.Round(made, 1);
            line[template + " first frame"] = Math.Round(first, 1);
            line[template + " destroy"] = Math.Round(gone, 1);
        }
        Console.WriteLine(line.ToJsonString(BenchJson.Options));
        return 0;
    }

    private static (double Made, double FirstFrame, double Destroy) Measure(BattleRun run, string template)
    {
        var engine = run.Engine;
        var made = new List<GameObject>(Count);
        // A frame with nothing new in it: what the battle itself allocates, taken off the other two frames.
        var quiet = FrameBytes(run);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Count; i++)
        {
            var go = engine.Instantiate(template, new Vector2(-200f - i * 3f, -200f));
            if (go != null) made.Add(go);
        }
        var instantiate = GC.GetAllocatedBytesForCurrentThread() - before;
        // Live through the first frame: a shot with hits left stands still, so it neither dies nor flies.
        foreach (var go in made)
            if (go.GetComponent<Game.Projectiles.Data_子弹主属性>() is { } r)
            {
                r.生命值_上限值 = r.生命值_当前值 = 1;
                r.移动_移动速度 = 0;
            }
        var first = FrameBytes(run) - quiet;
        foreach (var go in made) engine.Destroy(go);
        var destroy = FrameBytes(run) - quiet;
        // Below what a frame without the objects allocates reads as nothing.
        var n = Math.Max(1, made.Count);
        return ((double)instantiate / n, Math.Max(0, first) / (double)n, Math.Max(0, destroy) / (double)n);
    }

    private static long FrameBytes(BattleRun run)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Engine.Step(BattleRun.Frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Game.Autoplay;
using Game.Core;

/// <summary>
/// Hits delivered through the dispatcher to units of the game's own templates in a begun battle: each hit is a
/// straight blunt shot followed by the usual "受伤" status, as a pea delivers it. Managed bytes allocated per hit
/// (GC.GetAllocatedBytesForCurrentThread) and nanoseconds per hit, for a bare walker and for one whose armour hook
/// listens. Args: [hits]. Prints one JSON line.
/// </summary>
internal static class HitBench
{
    public static int Run(string[] args)
    {
        var hits = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200_000;
        var run = BattleRun.Open("关卡1", ScriptedPlayer.StartsThenIdles(), seed: 3);
        if (!run.RunUntil(() => run.Begun, 60 * 30)) throw new InvalidOperationException("the battle did not begin");
        var walker = Measure(run, "obj_普通僵尸", hits);
        var armoured = Measure(run, "obj_铁桶僵尸", hits);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "hits",
            hits,
            walker_bytes_per_hit = walker.Bytes,
            walker_ns_per_hit = walker.Ns,
            armoured_bytes_per_hit = armoured.Bytes,
            armoured_ns_per_hit = armoured.Ns,
        }));
        return 0;
    }

    private static (double Bytes, double Ns) Measure(BattleRun run, string template, int hits)
    {
        var engine = run.Engine;
        var target = engine.Instantiate(template, new Vector2(8, 战场布局.行站位Y(3)))!;
        var attacker = engine.Instantiate("obj_豌豆射手", new Vector2(-8, 战场布局.行站位Y(3)))!;
        run.Step();
        var record = target.GetComponent<Data_单位主属性>()!;

        void Hit()
        {
            // Health and armour stay full so every hit takes the same road.
            record.生命值_当前值 = record.生命值_上限值 = 1e9f;
            record.防具_当前值 = record.防具_上限值;
            输出.输出_伤害(attacker, target, 1, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.特殊弹药, false);
            输出.输出_状态(target, "受伤", 0.1f);
        }

        for (var i = 0; i < 1000; i++) Hit();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < hits; i++) Hit();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        engine.Destroy(target);
        engine.Destroy(attacker);
        run.Step();
        return ((double)bytes / hits, elapsed.TotalNanoseconds / hits);
    }
}

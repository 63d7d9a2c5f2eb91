// Benchmarks: `dotnet run -c Release --project bench -- <name> [args] [--repeat N]`. Each prints one JSON line.
var runs = Repeat.Take(ref args);
// Repeat.Take has already cut out `--repeat N`, so the bench name comes first even when the option
// was typed before it.
var name = args.Length > 0 ? args[0] : "";
// Ordinal keys make names case-sensitive: "Walk" does not find "walk".
var benches = new Dictionary<string, Func<string[], int>>(StringComparer.Ordinal);
benches["physics"] = PhysicsBench.Run;
benches["draw"] = DrawBench.Run;
benches["battle"] = BattleBench.Run;
benches["stress"] = StressBench.Run;
benches["battle-draw"] = BattleDrawBench.Run;
benches["draw-parts"] = DrawPartsBench.Run;
benches["battle-shot"] = BattleShotBench.Run;
benches["walk"] = WalkBench.Run;
benches["sandbox-draw"] = SandboxDrawBench.Run;
benches["hits"] = HitBench.Run;
benches["profile"] = ProfileBench.Run;
benches["alloc"] = AllocBench.Run;
benches["startup"] = StartupBench.Run;
benches["outcomes"] = OutcomesBench.Run;
benches["endless"] = EndlessBench.Run;
benches["sweep"] = SweepBench.Run;
benches["coverage"] = CoverageBench.Run;
benches["frame-bytes"] = FrameBytesBench.Run;
benches["ui-calls"] = UiCallsBench.Run;
if (!benches.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"usage: bench <{string.Join('|', benches.Keys)}> [args] [--repeat N]");
    return benches.Count == 0 ? 0 : 2;
}
// Children rerun this program, so they need the name too: `hits 5000 --repeat 3` starts three with
// `hits 5000`, and without `--repeat` none of them spawns more. A direct run drops the name, so
// the bench's args[0] is "5000".
return runs > 1 ? Repeat.Run(args, runs) : run(args[1..]);

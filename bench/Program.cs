// Benchmarks: `dotnet run -c Release --project bench -- <name>`. Each prints one JSON line.
var name = args.Length > 0 ? args[0] : "";
var benches = new Dictionary<string, Func<string[], int>>(StringComparer.Ordinal);
benches["physics"] = PhysicsBench.Run;
benches["draw"] = DrawBench.Run;
benches["battle"] = BattleBench.Run;
benches["stress"] = StressBench.Run;
benches["battle-draw"] = BattleDrawBench.Run;
benches["walk"] = WalkBench.Run;
benches["hits"] = HitBench.Run;
if (!benches.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"usage: bench <{string.Join('|', benches.Keys)}>");
    return benches.Count == 0 ? 0 : 2;
}
return run(args[1..]);

using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>
/// `--repeat N`: the bench runs N times, each in a fresh process of its own (so a cold figure stays cold), and one
/// JSON line gives the median of every number; a text that differs between runs (a result that should not) is
/// printed as its values joined by " | " and named on stderr.
/// </summary>
internal static class Repeat
{

    /// <summary>Takes `--repeat N` out of <paramref name="args"/>; 1 when it is not there.</summary>
    public static int Take(ref string[] args)
    {
        var i = Array.IndexOf(args, "--repeat");
        if (i < 0) return 1;
        if (i + 1 >= args.Length || !int.TryParse(args[i + 1], out var n) || n < 1)
        {
            Console.Error.WriteLine("--repeat wants a whole number of runs of at least 1; running once");
            n = 1;
        }
        args = [.. args[..i], .. args[Math.Min(args.Length, i + 2)..]];
        return n;
    }

    public static int Run(string[] args, int runs)
    {
        var lines = new List<JsonObject>();
        var rc = 0;
        for (var i = 0; i < runs; i++)
        {
            var (line, code) = RunChild(args);
            rc = Math.Max(rc, code);
            if (line != null) lines.Add(line);
        }
        if (lines.Count == 0)
        {
            Console.Error.WriteLine("no run printed a JSON line");
            return rc == 0 ? 1 : rc;
        }
        var median = Median(lines);
        median["runs"] = lines.Count;
        Console.WriteLine(median.ToJsonString(BenchJson.Options));
        return rc;
    }

    /// <summary>The median of each number over the lines, in the first line's key order.</summary>
    public static JsonObject Median(IReadOnlyList<JsonObject> lines)
    {
        var result = new JsonObject();
        foreach (var (key, first) in lines[0])
        {
            var values = lines.Select(l => l[key]).ToList();
            if (first is JsonValue v && v.TryGetValue<double>(out _))
            {
                var numbers = values.Select(x => x is JsonValue n && n.TryGetValue<double>(out var d) ? d : double.NaN)
                    .Where(d => !double.IsNaN(d)).Order().ToArray();
                result[key] = numbers.Length == 0 ? null : Math.Round(MedianOf(numbers), 4);
                continue;
            }
            var texts = values.Select(x => x?.ToJsonString(BenchJson.Options)).Distinct().ToList();
            if (texts.Count == 1) { result[key] = first?.DeepClone(); continue; }
            Console.Error.WriteLine($"runs disagree on \"{key}\": {string.Join(" | ", texts)}");
            result[key] = string.Join(" | ", values.Select(x => x is JsonValue s && s.TryGetValue<string>(out var t) ? t : x?.ToJsonString(BenchJson.Options)));
        }
        return result;
    }

    /// <summary>The median of numbers already in order.</summary>
    public static double MedianOf(double[] sorted)
        => sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;

    /// <summary>One run of this bench in a child process: its last JSON line and its exit code; its stderr passes through.</summary>
    private static (JsonObject? Line, int Code) RunChild(string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under `dotnet Bench.dll` the process is the shared host; the bench assembly comes first then.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(Repeat).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        JsonObject? line = null;
        while (child.StandardOutput.ReadLine() is { } text)
        {
            if (!text.StartsWith('{')) { Console.Error.WriteLine(text); continue; }
            try { line = JsonNode.Parse(text) as JsonObject; }
            catch (JsonException) { Console.Error.WriteLine($"not a JSON line: {text}"); }
        }
        child.WaitForExit();
        return (line, child.ExitCode);
    }
}

using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>A batch's triangles split where they change how they sample, so each part is drawn its own way and in order.</summary>
public class SamplingRunsTests
{
    // Each mark as kind@first index; the runs as kind:start-end over the batch's 60 indices.
    [Theory]
    [InlineData("", "", false)]
    [InlineData("Any@0 Any@6", "", false)]
    [InlineData("Filtered@0 Filtered@6 Any@12", "Filtered:0-60", false)]
    // Plain shapes before the first run are drawn with it; those after a run join it.
    [InlineData("Any@0 Exact@6 Any@12 Filtered@18", "Exact:0-18 Filtered:18-60", true)]
    [InlineData("Exact@0 Exact@6 Plain@12 Any@18 Exact@24 Filtered@30 Exact@36", "Exact:0-12 Plain:12-24 Exact:24-30 Filtered:30-36 Exact:36-60", true)]
    [InlineData("Plain@6", "Plain:0-60", true)]
    public void Runs_change_only_where_the_sampling_does(string marks, string expected, bool mixed)
    {
        var runs = new SamplingRuns();
        foreach (var mark in marks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (kind, at) = (mark.Split('@')[0], int.Parse(mark.Split('@')[1], System.Globalization.CultureInfo.InvariantCulture));
            runs.Mark(Enum.Parse<Sampling>(kind), at);
        }
        var shown = string.Join(" ", Enumerable.Range(0, runs.Count).Select(i => runs.Run(i, 60)).Select(r => $"{r.Kind}:{r.Start}-{r.End}"));
        Assert.Equal(expected, shown);
        Assert.Equal(mixed, runs.Mixed);
    }

    [Fact]
    public void A_cleared_batch_starts_its_runs_again()
    {
        var runs = new SamplingRuns();
        runs.Mark(Sampling.Exact, 0);
        runs.Mark(Sampling.Filtered, 6);
        runs.Clear();
        runs.Mark(Sampling.Filtered, 0);
        Assert.Equal(1, runs.Count);
        Assert.Equal((0, 12, Sampling.Filtered), runs.Run(0, 12));
        Assert.False(runs.Mixed);
    }
}

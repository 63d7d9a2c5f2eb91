/// <summary>Milliseconds per measured frame: the simulation step, the drawing and the two together, by the wall.</summary>
internal sealed class FrameTimes(int frames)
{
    public readonly double[] Step = new double[frames];
    /// <summary>The simulation step by the thread's processor time (see <see cref="ThreadClock"/>).</summary>
    public readonly double[] StepProcessor = new double[frames];
    public readonly double[] Draw = new double[frames];
    /// <summary>The drawing by the calling thread's processor time (a software rasteriser's threads not counted).</summary>
    public readonly double[] DrawOwnProcessor = new double[frames];
    public readonly double[] Frame = new double[frames];
    /// <summary>The share of the screen each drawn frame drew (1 when whole: see RaylibBackend.FrameShare).</summary>
    public readonly double[] DrawnShare = new double[frames];
    public int ZombiesLeft;
    /// <summary>The drawing threads' processor time over the measured frames (see <see cref="ProcessorClock"/>).</summary>
    public double ProcessorMs;

    public static double Mean(IEnumerable<double> times) => Math.Round(times.Average(), 3);

    /// <summary>The time that <paramref name="share"/> of the frames stay within.</summary>
    public static double Percentile(IEnumerable<double> times, double share)
    {
        var sorted = times.OrderBy(t => t).ToArray();
        return Math.Round(sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))], 3);
    }
}

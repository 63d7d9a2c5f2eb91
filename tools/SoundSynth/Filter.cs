namespace SoundSynth;

/// <summary>One-pole filters applied in place; the low-pass is what keeps noise soft.</summary>
public static class Filter
{
    /// <param name="circular">For a loop: the filter starts as if the end had just played, so the seam stays smooth.</param>
    public static float[] LowPass(float[] x, float hz, bool circular = false)
    {
        var a = 1 - MathF.Exp(-2 * MathF.PI * hz / Signal.Rate);
        var y = 0f;
        if (circular)
            for (var i = Math.Max(0, x.Length - 4096); i < x.Length; i++) y += a * (x[i] - y);
        for (var i = 0; i < x.Length; i++) x[i] = y += a * (x[i] - y);
        return x;
    }

    public static float[] HighPass(float[] x, float hz)
    {
        var a = 1 - MathF.Exp(-2 * MathF.PI * hz / Signal.Rate);
        var low = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            low += a * (x[i] - low);
            x[i] -= low;
        }
        return x;
    }
}

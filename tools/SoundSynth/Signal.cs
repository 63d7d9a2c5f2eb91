namespace SoundSynth;

/// <summary>Sample buffers: sizes, mixing (optionally wrapping round, for loops), levels.</summary>
public static class Signal
{
    public const int Rate = 22050;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds <paramref name="src"/> × gain into <paramref name="dst"/> from a start time; with wrap, what runs past the end continues at the start.</summary>
    public static void Mix(float[] dst, float[] src, float startSeconds = 0, float gain = 1f, bool wrap = false)
    {
        var start = Samples(startSeconds);
        for (var i = 0; i < src.Length; i++)
        {
            var j = start + i;
            if (wrap) j %= dst.Length;
            else if (j >= dst.Length) break;
            dst[j] += src[i] * gain;
        }
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>: every sound sits at a known, modest level.</summary>
    public static float[] Normalize(float[] x, float peak)
    {
        var max = 0f;
        foreach (var s in x) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0) for (var i = 0; i < x.Length; i++) x[i] *= peak / max;
        return x;
    }

    /// <summary>Ends a sound at zero over its last few milliseconds, however loud its envelope still is: no click where it stops.</summary>
    public static float[] FadeOut(float[] x, float seconds = 0.015f)
    {
        var n = Math.Min(Samples(seconds), x.Length / 4);
        for (var i = 0; i < n; i++) x[^(i + 1)] *= (float)i / n;
        return x;
    }

    /// <summary>Short ramps at both ends so a one-shot never starts or stops with a click.</summary>
    public static float[] FadeEdges(float[] x, float seconds = 0.004f)
    {
        var n = Math.Min(Samples(seconds), x.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var g = (float)i / n;
            x[i] *= g;
            x[^(i + 1)] *= g;
        }
        return x;
    }
}

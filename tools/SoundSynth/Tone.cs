namespace SoundSynth;

/// <summary>Pitched sounds: a wave shape at a (possibly sliding) frequency under an envelope.</summary>
public static class Tone
{
    /// <param name="freq">Frequency in Hz at t seconds; sliding pitches keep their phase continuous.</param>
    public static float[] Render(float seconds, Func<float, float> freq, Func<float, float> shape, Envelope env, float vibratoHz = 0, float vibratoDepth = 0)
    {
        var x = new float[Signal.Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Signal.Rate;
            var f = freq(t) * (1 + vibratoDepth * MathF.Sin(2 * MathF.PI * vibratoHz * t));
            x[i] = shape((float)phase) * env.At(t);
            phase += f / Signal.Rate;
            phase -= Math.Floor(phase);
        }
        return Signal.FadeOut(x);
    }

    public static float[] Note(float seconds, float hz, Func<float, float> shape, Envelope env) => Render(seconds, _ => hz, shape, env);

    /// <summary>A pitch that glides exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static float[] Sweep(float seconds, float fromHz, float toHz, Func<float, float> shape, Envelope env) =>
        Render(seconds, t => fromHz * MathF.Pow(toHz / fromHz, t / seconds), shape, env);
}

namespace SoundSynth;

/// <summary>
/// The lobbers' effects: the throw of a heavy fruit and its wet, heavy burst on landing. Built like the others: soft
/// tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class LobberEffects
{
    /// <summary>A lob: a short swing of air rising in pitch, with a soft woody creak of the arm.</summary>
    public static float[] Lob()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, new Noise(401).Burst(0.24f, new Envelope(0.03f, 0.08f), 400, 2400));
        Signal.Mix(x, Tone.Sweep(0.12f, 180, 260, Wave.Sine, new Envelope(0.004f, 0.04f)), 0, 0.6f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A melon landing: a deep thud with a juicy squelch breaking over it.</summary>
    public static float[] MelonSplat()
    {
        var x = new float[Signal.Samples(0.42f)];
        Signal.Mix(x, Tone.Sweep(0.3f, 140, 60, Wave.Sine, new Envelope(0.003f, 0.09f)));
        Signal.Mix(x, new Noise(403).Burst(0.26f, new Envelope(0.005f, 0.07f), 250, 1800), 0.01f, 0.55f);
        Signal.Mix(x, Tone.Render(0.2f, t => 420 - 600 * t, Wave.Sine, new Envelope(0.005f, 0.05f), 14f, 0.08f), 0.02f, 0.3f);
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>The sprout's seed landing on a friend: a soft leafy rustle under two bright rising chimes.</summary>
    public static float[] SeedBless()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, new Noise(405).Burst(0.16f, new Envelope(0.01f, 0.05f), 1200, 4200), 0, 0.35f);
        Signal.Mix(x, Tone.Sweep(0.14f, 880, 1180, Wave.Sine, new Envelope(0.005f, 0.06f)), 0.02f, 0.5f);
        Signal.Mix(x, Tone.Sweep(0.18f, 1320, 1760, Wave.Sine, new Envelope(0.005f, 0.08f)), 0.1f, 0.4f);
        return Effects.Finish(x, 0.3f);
    }
}

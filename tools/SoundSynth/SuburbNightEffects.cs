namespace SoundSynth;

/// <summary>
/// The night suburb's casters and guardians: the supernova's burst, the ninja's slash and smoke bomb, the magician's
/// last spell. Built like the others: soft tones and filtered noise, a modest peak.
/// </summary>
public static class SuburbNightEffects
{
    /// <summary>The supernova: a rising shimmer that blooms into a bright chord and dies away.</summary>
    public static float[] Supernova()
    {
        var x = new float[Signal.Samples(0.9f)];
        Signal.Mix(x, Tone.Sweep(0.3f, 300, 1200, Wave.Sine, new Envelope(0.05f, 0.1f)), 0, 0.35f);
        foreach (var (hz, gain) in new[] { (660f, 0.3f), (990f, 0.22f), (1320f, 0.15f) })
            Signal.Mix(x, Tone.Note(0.55f, hz, Wave.Triangle, new Envelope(0.01f, 0.35f)), 0.28f, gain);
        Signal.Mix(x, new Noise(501).Burst(0.4f, new Envelope(0.01f, 0.25f), 2000, 7000), 0.28f, 0.18f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>A short blade's slash: a quick airy swish with a thin ring.</summary>
    public static float[] Slash()
    {
        var x = new float[Signal.Samples(0.25f)];
        Signal.Mix(x, new Noise(503).Burst(0.14f, new Envelope(0.01f, 0.08f), 2500, 9000), 0, 0.45f);
        Signal.Mix(x, Tone.Note(0.15f, 2400, Wave.Sine, new Envelope(0.003f, 0.1f)), 0.05f, 0.12f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The smoke bomb: a dull pop and a long soft hiss.</summary>
    public static float[] Smoke()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.12f, 220, 80, Wave.Sine, new Envelope(0.003f, 0.05f)), 600), 0, 0.6f);
        Signal.Mix(x, new Noise(505).Burst(0.5f, new Envelope(0.05f, 0.3f), 600, 3500), 0.04f, 0.35f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The magician's last spell: a little fanfare of two notes inside a puff.</summary>
    public static float[] MagicPoof()
    {
        var x = new float[Signal.Samples(0.55f)];
        Signal.Mix(x, new Noise(507).Burst(0.25f, new Envelope(0.005f, 0.15f), 800, 5000), 0, 0.35f);
        Signal.Mix(x, Tone.Note(0.15f, 784, Wave.Triangle, new Envelope(0.005f, 0.08f)), 0.05f, 0.3f);
        Signal.Mix(x, Tone.Note(0.3f, 1046, Wave.Triangle, new Envelope(0.005f, 0.2f)), 0.18f, 0.3f);
        return Effects.Finish(x, 0.3f);
    }
}

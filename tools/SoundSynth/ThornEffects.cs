namespace SoundSynth;

/// <summary>
/// The thorn family's effects: the thin whistle of a thorn let fly, its prick, the spikes' stab from the ground, the
/// stegosaurus's tail and the balloon's pop. Soft tones and filtered noise like the others, no hard edges.
/// </summary>
public static class ThornEffects
{
    /// <summary>A thorn leaving: a short, thin rising whistle over a puff of air.</summary>
    public static float[] ThornShoot()
    {
        var x = new float[Signal.Samples(0.18f)];
        Signal.Mix(x, Tone.Sweep(0.12f, 900, 1500, Wave.Sine, new Envelope(0.004f, 0.05f)), 0, 0.5f);
        Signal.Mix(x, new Noise(461).Burst(0.1f, new Envelope(0.003f, 0.04f), 1500, 5000), 0, 0.5f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>A thorn pricking: a tiny high tick with a dry scratch.</summary>
    public static float[] ThornHit()
    {
        var x = new float[Signal.Samples(0.1f)];
        Signal.Mix(x, Tone.Sweep(0.05f, 2200, 1400, Wave.Sine, new Envelope(0.002f, 0.02f)), 0, 0.5f);
        Signal.Mix(x, new Noise(463).Burst(0.06f, new Envelope(0.002f, 0.03f), 2000, 6000), 0.005f, 0.45f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The spikes stabbing up: a quick scrape of earth and a metallic, muffled ping.</summary>
    public static float[] Stab()
    {
        var x = new float[Signal.Samples(0.22f)];
        Signal.Mix(x, new Noise(467).Burst(0.12f, new Envelope(0.004f, 0.05f), 300, 2500), 0, 0.6f);
        Signal.Mix(x, Tone.Sweep(0.14f, 700, 520, Wave.Sine, new Envelope(0.003f, 0.08f)), 0.02f, 0.4f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The tail swipe: a heavy swish of air and a low thump where it lands.</summary>
    public static float[] TailSwipe()
    {
        var x = new float[Signal.Samples(0.36f)];
        Signal.Mix(x, new Noise(469).Burst(0.26f, new Envelope(0.06f, 0.1f), 200, 1400));
        Signal.Mix(x, Tone.Sweep(0.16f, 120, 70, Wave.Sine, new Envelope(0.003f, 0.08f)), 0.18f, 0.6f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>A balloon popping: a short bright crack of noise with a rubbery falling tone behind it.</summary>
    public static float[] BalloonPop()
    {
        var x = new float[Signal.Samples(0.26f)];
        Signal.Mix(x, new Noise(471).Burst(0.07f, new Envelope(0.001f, 0.03f), 800, 7000));
        Signal.Mix(x, Tone.Sweep(0.18f, 520, 180, Wave.Sine, new Envelope(0.004f, 0.08f)), 0.01f, 0.45f);
        return Effects.Finish(x, 0.4f);
    }
}

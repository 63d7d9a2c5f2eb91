namespace SoundSynth;

/// <summary>
/// The effects of the back yard: a swimmer diving in, the squash's grunt before its leap and its landing. Built
/// like the others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class BackYardEffects
{
    /// <summary>A swimmer diving in: a bubbly plop under a short wash of spray.</summary>
    public static float[] Dive()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, Tone.Sweep(0.12f, 520, 180, Wave.Sine, new Envelope(0.003f, 0.05f)));
        Signal.Mix(x, new Noise(301).Burst(0.35f, new Envelope(0.02f, 0.18f), 400, 3500), 0.04f, 0.55f);
        for (var i = 0; i < 3; i++)
            Signal.Mix(x, Tone.Sweep(0.05f, 700 + 140 * i, 1100 + 160 * i, Wave.Sine, new Envelope(0.004f, 0.02f)), 0.16f + 0.07f * i, 0.22f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>The squash's grunt as it winds up: a low voiced "hmm" that rises a little.</summary>
    public static float[] Grunt()
    {
        var x = new float[Signal.Samples(0.35f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.3f, 120, 150, Wave.SoftSquare, new Envelope(0.03f, 0.1f)), 900));
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>The squash landing: a deep squelching thump with a wet crunch.</summary>
    public static float[] Squash()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, Tone.Sweep(0.35f, 140, 45, Wave.Sine, new Envelope(0.003f, 0.12f)));
        Signal.Mix(x, new Noise(303).Burst(0.16f, new Envelope(0.002f, 0.06f), 200, 1800), 0, 0.7f);
        return Effects.Finish(x, 0.45f);
    }

    /// <summary>A shot on the plastic tub: a hollow, springy knock.</summary>
    public static float[] TubKnock()
    {
        var x = new float[Signal.Samples(0.25f)];
        Signal.Mix(x, Tone.Sweep(0.18f, 420, 300, Wave.Triangle, new Envelope(0.002f, 0.06f)));
        Signal.Mix(x, new Noise(305).Burst(0.05f, new Envelope(0.001f, 0.015f), 800, 4000), 0, 0.4f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The electric fish's discharge: a buzzing crackle that rises and cuts out.</summary>
    public static float[] FishZap()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.45f, 90, 140, Wave.SoftSquare, new Envelope(0.01f, 0.12f)), 2500), 0, 0.6f);
        for (var i = 0; i < 5; i++)
            Signal.Mix(x, new Noise(307u + (uint)i).Burst(0.04f, new Envelope(0.001f, 0.015f), 1500, 6000), 0.05f + 0.08f * i, 0.5f);
        return Effects.Finish(x, 0.38f);
    }
}

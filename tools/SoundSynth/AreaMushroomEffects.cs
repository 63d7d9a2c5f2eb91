namespace SoundSynth;

/// <summary>
/// The effects of the mushrooms that strike a zone: the big fume blast, the thunder bolt, the slime wave and the
/// hammer's blow. Built like the others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class AreaMushroomEffects
{
    /// <summary>A fume blast: a long breathy whoosh that swells and thins out, with a low hum under it.</summary>
    public static float[] Fumes()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, new Noise(301).Burst(0.58f, new Envelope(0.08f, 0.16f), 250, 1800));
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.5f, 120, 80, Wave.SoftSquare, new Envelope(0.06f, 0.15f)), 500), 0, 0.4f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>A thunder bolt: a quick crackle of bright noise over a low rumble that rolls away.</summary>
    public static float[] Zap()
    {
        var x = new float[Signal.Samples(0.55f)];
        for (var i = 0; i < 3; i++)
            Signal.Mix(x, new Noise(303u + (uint)i).Burst(0.05f, new Envelope(0.001f, 0.012f), 1500, 6000), i * 0.03f, 0.7f);
        Signal.Mix(x, Filter.LowPass(new Noise(307).Burst(0.5f, new Envelope(0.02f, 0.14f), 40, 300), 300), 0.04f, 0.9f);
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>A slime wave: a wet gloop that bends down, with a squelch of noise.</summary>
    public static float[] Splat()
    {
        var x = new float[Signal.Samples(0.35f)];
        Signal.Mix(x, Tone.Render(0.3f, t => 320 - 500 * t, Wave.Sine, new Envelope(0.006f, 0.08f), 18f, 0.1f));
        Signal.Mix(x, new Noise(311).Burst(0.2f, new Envelope(0.004f, 0.05f), 300, 2000), 0.02f, 0.45f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>The hammer's blow: a hollow wooden bonk with a dull thud on the ground.</summary>
    public static float[] Bonk()
    {
        var x = new float[Signal.Samples(0.32f)];
        Signal.Mix(x, Tone.Sweep(0.14f, 520, 380, Wave.Sine, new Envelope(0.002f, 0.04f)));
        Signal.Mix(x, Tone.Sweep(0.26f, 120, 55, Wave.Sine, new Envelope(0.003f, 0.07f)), 0.01f, 0.8f);
        Signal.Mix(x, new Noise(313).Burst(0.08f, new Envelope(0.002f, 0.02f), 200, 1500), 0, 0.35f);
        return Effects.Finish(x, 0.44f);
    }
}

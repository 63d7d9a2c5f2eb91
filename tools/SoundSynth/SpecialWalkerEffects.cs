namespace SoundSynth;

/// <summary>
/// The effects of the special walkers: the pole zombie's vault and the miner's digging and surfacing. Built like the
/// others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class SpecialWalkerEffects
{
    /// <summary>The vault: a springy bamboo "boing" rising under a rush of air.</summary>
    public static float[] Vault()
    {
        var x = new float[Signal.Samples(0.55f)];
        var boing = Tone.Render(0.45f, t => 180 + 260 * t, Wave.Sine, new Envelope(0.005f, 0.15f), 14f, 0.12f);
        Signal.Mix(x, boing, 0, 0.8f);
        Signal.Mix(x, new Noise(301).Burst(0.4f, new Envelope(0.08f, 0.15f), 700, 3500), 0.08f, 0.35f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>Digging: two gritty scrapes of a pick in earth.</summary>
    public static float[] Dig()
    {
        var x = new float[Signal.Samples(0.42f)];
        for (var i = 0; i < 2; i++)
        {
            Signal.Mix(x, new Noise(303u + (uint)i).Burst(0.12f, new Envelope(0.004f, 0.04f), 300, 1800), i * 0.2f, 0.8f);
            Signal.Mix(x, Tone.Sweep(0.06f, 900, 600, Wave.Sine, new Envelope(0.002f, 0.02f)), i * 0.2f, 0.2f);
        }
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>Surfacing: a low heave of earth bursting open, clods pattering after.</summary>
    public static float[] Surface()
    {
        var x = new float[Signal.Samples(0.7f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.3f, 90, 160, Wave.SoftSquare, new Envelope(0.02f, 0.1f)), 600), 0, 0.7f);
        Signal.Mix(x, new Noise(307).Burst(0.25f, new Envelope(0.01f, 0.08f), 150, 1400), 0.05f, 0.7f);
        for (var i = 0; i < 4; i++)
            Signal.Mix(x, new Noise(311u + (uint)i).Burst(0.04f, new Envelope(0.002f, 0.015f), 600, 2600), 0.3f + 0.08f * i, 0.3f);
        return Effects.Finish(x, 0.4f);
    }
}

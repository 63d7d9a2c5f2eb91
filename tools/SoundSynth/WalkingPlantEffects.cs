namespace SoundSynth;

/// <summary>
/// The effects of the walking plants: the banana's slam and footsteps, the tributes' summons and the behemoth's
/// chomp. Built like the others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class WalkingPlantEffects
{
    /// <summary>The banana's slam: a squashy low whump with a short slap of noise on top.</summary>
    public static float[] Slam()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, Tone.Sweep(0.24f, 180, 70, Wave.Sine, new Envelope(0.003f, 0.06f)));
        Signal.Mix(x, new Noise(211).Burst(0.08f, new Envelope(0.002f, 0.02f), 500, 3000), 0, 0.5f);
        return Effects.Finish(x, 0.44f);
    }

    /// <summary>A heavy footstep: a dull thud, mostly below 200 Hz.</summary>
    public static float[] Stomp()
    {
        var x = new float[Signal.Samples(0.22f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.18f, 110, 55, Wave.Sine, new Envelope(0.004f, 0.05f)), 400));
        Signal.Mix(x, new Noise(213).Burst(0.1f, new Envelope(0.003f, 0.03f), 80, 600), 0, 0.4f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The tributes' summons: a low rising swell under three bright chimes, as the behemoth rises.</summary>
    public static float[] Summon()
    {
        var x = new float[Signal.Samples(1.1f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(1.0f, 70, 160, Wave.SoftSquare, new Envelope(0.25f, 0.3f)), 700), 0, 0.7f);
        for (var i = 0; i < 3; i++)
            Signal.Mix(x, Tone.Note(0.3f, 520 * (1 + 0.26f * i), Wave.Sine, new Envelope(0.01f, 0.2f)), 0.2f + 0.18f * i, 0.35f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>The behemoth's chomp: a deep crunch of two quick bites.</summary>
    public static float[] Chomp()
    {
        var x = new float[Signal.Samples(0.4f)];
        for (var i = 0; i < 2; i++)
        {
            Signal.Mix(x, new Noise(215u + (uint)i).Burst(0.09f, new Envelope(0.002f, 0.03f), 250, 2200), i * 0.13f, 0.8f);
            Signal.Mix(x, Tone.Sweep(0.1f, 150, 80, Wave.Sine, new Envelope(0.002f, 0.03f)), i * 0.13f, 0.6f);
        }
        return Effects.Finish(x, 0.42f);
    }
}

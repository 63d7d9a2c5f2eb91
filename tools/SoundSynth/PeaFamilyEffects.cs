namespace SoundSynth;

/// <summary>
/// The effects of the pea family and its helpers: the blast pea's heavier shot, a fire pea's crackle, a jam, the
/// godfather's blessing and a seed's sprouting. Built like the others: soft tones and filtered noise, a modest peak.
/// </summary>
public static class PeaFamilyEffects
{
    /// <summary>A blast pea leaving: the pea's pop, lower and with a short sizzle of fuse behind it.</summary>
    public static float[] BlastShoot()
    {
        var x = new float[Signal.Samples(0.24f)];
        Signal.Mix(x, Tone.Sweep(0.12f, 320, 150, Wave.Sine, new Envelope(0.003f, 0.04f)));
        Signal.Mix(x, new Noise(201).Burst(0.2f, new Envelope(0.01f, 0.06f), 1800, 5200), 0.02f, 0.3f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>A fire pea landing: a soft whoomp of flame with crackles on top.</summary>
    public static float[] Burn()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, new Noise(203).Burst(0.28f, new Envelope(0.01f, 0.09f), 200, 1400));
        for (var i = 0; i < 4; i++)
            Signal.Mix(x, new Noise(205u + (uint)i).Burst(0.02f, new Envelope(0.001f, 0.006f), 2500, 6000), 0.04f + i * 0.05f, 0.5f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>A jammed shot: a dull clunk and a sputtering hiss.</summary>
    public static float[] Jam()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, Tone.Sweep(0.1f, 180, 90, Wave.SoftSquare, new Envelope(0.002f, 0.03f)), 0, 0.6f);
        for (var i = 0; i < 3; i++)
            Signal.Mix(x, new Noise(211u + (uint)i).Burst(0.07f, new Envelope(0.005f, 0.02f), 900, 3200), 0.1f + i * 0.1f, 0.45f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The godfather's blessing: a warm two-note shimmer rising to a held chord.</summary>
    public static float[] Bless()
    {
        var x = new float[Signal.Samples(0.8f)];
        var notes = new[] { "E5", "A5", "C#6" };
        for (var i = 0; i < notes.Length; i++)
            Signal.Mix(x, Tone.Note(0.6f - i * 0.1f, Pitch.Hz(notes[i]), Wave.Triangle, new Envelope(0.02f, 0.2f)), i * 0.09f, 0.6f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>A seed sprouting: a quick springy pop sliding up.</summary>
    public static float[] Sprout()
    {
        var x = new float[Signal.Samples(0.35f)];
        Signal.Mix(x, Tone.Sweep(0.25f, 260, 880, Wave.Sine, new Envelope(0.01f, 0.08f)));
        Signal.Mix(x, new Noise(221).Burst(0.08f, new Envelope(0.002f, 0.02f), 500, 2400), 0, 0.4f);
        return Effects.Finish(x, 0.36f);
    }
}

namespace SoundSynth;

/// <summary>
/// The fire family's effects: the bellows grass's roaring gust of flame, the dandelion's soft seed puff, the ghost
/// pepper's hollow burning hum (a seamless loop) and a soul's airy return. Soft tones and filtered noise, modest peaks.
/// </summary>
public static class FireEffects
{
    /// <summary>The bellows' squeeze: a wheeze of air swelling into a roar of flame with a low crackle.</summary>
    public static float[] Bellows()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, new Noise(601).Burst(0.12f, new Envelope(0.03f, 0.05f), 800, 2500), 0, 0.4f);
        Signal.Mix(x, new Noise(602).Burst(0.36f, new Envelope(0.04f, 0.2f), 150, 1200), 0.1f, 0.9f);
        Signal.Mix(x, Tone.Sweep(0.3f, 90, 60, Wave.Triangle, new Envelope(0.03f, 0.15f)), 0.1f, 0.35f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>Seeds blown off: a breathy puff and a few faint high glints.</summary>
    public static float[] SeedPuff()
    {
        var x = new float[Signal.Samples(0.36f)];
        Signal.Mix(x, new Noise(611).Burst(0.22f, new Envelope(0.02f, 0.12f), 1200, 5000), 0, 0.6f);
        Signal.Mix(x, Tone.Note(0.08f, 2600, Wave.Sine, new Envelope(0.003f, 0.05f)), 0.08f, 0.12f);
        Signal.Mix(x, Tone.Note(0.08f, 3100, Wave.Sine, new Envelope(0.003f, 0.05f)), 0.16f, 0.1f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The ghost pepper's burn: a low hollow hum under a dark rustle of fire, wrapped round so it loops without a seam.</summary>
    public static float[] GhostFire()
    {
        // Whole cycles of every tone and of its vibrato in the loop's length; a steady envelope.
        const float seconds = 1.2f;
        var steady = new Envelope(0.001f, 1e6f);
        var x = new float[Signal.Samples(seconds)];
        Signal.Mix(x, Tone.Render(seconds, _ => 110, Wave.Sine, steady, 2.5f, 0.05f), 0, 0.4f);
        Signal.Mix(x, Tone.Render(seconds, _ => 165, Wave.Triangle, steady, 5f, 0.03f), 0, 0.15f);
        Signal.Mix(x, Filter.LowPass(new Noise(621).Burst(seconds, steady, 100, 900), 700, circular: true), 0, 0.5f);
        return Signal.Normalize(x, 0.22f);
    }

    /// <summary>A soul coming home: an airy rising whistle with a soft chime.</summary>
    public static float[] SoulReturn()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Tone.Render(0.36f, t => 500 + 700 * t, Wave.Sine, new Envelope(0.05f, 0.15f), 6f, 0.03f), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.2f, 1800, Wave.Sine, new Envelope(0.005f, 0.12f)), 0.2f, 0.2f);
        return Effects.Finish(x, 0.28f);
    }
}

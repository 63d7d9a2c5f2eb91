namespace SoundSynth;

/// <summary>
/// The special shooters' effects: the ice flower's frost burst, the noisy pomegranate's shout, the sniper pea's crack
/// and the flame-emperor flower's strike. Built like the others: soft tones and filtered noise, a modest peak.
/// </summary>
public static class SpecialShooterEffects
{
    /// <summary>A frost burst: a bright glassy shimmer falling over a short crack of breaking ice.</summary>
    public static float[] Shatter()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, new Noise(511).Burst(0.18f, new Envelope(0.002f, 0.05f), 2500, 7000), 0, 0.6f);
        Signal.Mix(x, Tone.Sweep(0.4f, 2400, 1500, Wave.Sine, new Envelope(0.004f, 0.14f)), 0.01f, 0.35f);
        Signal.Mix(x, Tone.Sweep(0.35f, 3100, 2000, Wave.Sine, new Envelope(0.004f, 0.12f)), 0.04f, 0.25f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>A shout: a short warbling buzz that rises and falls, like a cheeky cry.</summary>
    public static float[] Shout()
    {
        var x = new float[Signal.Samples(0.32f)];
        Signal.Mix(x, Tone.Render(0.28f, t => 320 + 260 * MathF.Sin(t * 9f), Wave.Sine, new Envelope(0.01f, 0.08f), 22f, 0.12f));
        Signal.Mix(x, new Noise(513).Burst(0.1f, new Envelope(0.004f, 0.04f), 600, 2200), 0, 0.3f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>A sniper's crack: a sharp click and a thin falling whistle.</summary>
    public static float[] Snipe()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, new Noise(517).Burst(0.05f, new Envelope(0.001f, 0.02f), 1500, 6000));
        Signal.Mix(x, Tone.Sweep(0.25f, 1800, 700, Wave.Sine, new Envelope(0.003f, 0.1f)), 0.01f, 0.4f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A flame strike: a low whoosh of fire swelling and settling into a crackle.</summary>
    public static float[] Flame()
    {
        var x = new float[Signal.Samples(0.7f)];
        Signal.Mix(x, new Noise(519).Burst(0.6f, new Envelope(0.06f, 0.3f), 150, 1400));
        Signal.Mix(x, Tone.Sweep(0.4f, 90, 160, Wave.Sine, new Envelope(0.02f, 0.15f)), 0, 0.5f);
        Signal.Mix(x, new Noise(521).Burst(0.3f, new Envelope(0.01f, 0.08f), 2000, 5000), 0.25f, 0.2f);
        return Effects.Finish(x, 0.38f);
    }
}

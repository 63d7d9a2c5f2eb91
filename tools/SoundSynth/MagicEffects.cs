namespace SoundSynth;

/// <summary>
/// The magic family's effects and the scorpion grass's: a bright shimmering cast, a glassy chime where a magic shot
/// lands, and a dry hiss and tick for the sting. Built like the others: soft tones and filtered noise, a modest peak.
/// </summary>
public static class MagicEffects
{
    /// <summary>A cast: a quick rising sweep with a shimmer of two high partials.</summary>
    public static float[] MagicShoot()
    {
        var x = new float[Signal.Samples(0.22f)];
        Signal.Mix(x, Tone.Render(0.2f, t => 700 + 900 * t, Wave.Sine, new Envelope(0.005f, 0.08f), 18f, 0.04f));
        Signal.Mix(x, Tone.Note(0.16f, 2100, Wave.Sine, new Envelope(0.01f, 0.06f)), 0.03f, 0.25f);
        Signal.Mix(x, new Noise(501).Burst(0.1f, new Envelope(0.004f, 0.04f), 3000, 7000), 0, 0.15f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>A magic shot landing: a soft glassy chime falling a fifth.</summary>
    public static float[] MagicHit()
    {
        var x = new float[Signal.Samples(0.2f)];
        Signal.Mix(x, Tone.Sweep(0.18f, 1500, 1000, Wave.Sine, new Envelope(0.003f, 0.07f)));
        Signal.Mix(x, Tone.Note(0.12f, 3000, Wave.Sine, new Envelope(0.002f, 0.04f)), 0, 0.2f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The scorpion's sting: a dry hiss of air ending in a small hard tick.</summary>
    public static float[] Sting()
    {
        var x = new float[Signal.Samples(0.24f)];
        Signal.Mix(x, new Noise(503).Burst(0.16f, new Envelope(0.05f, 0.03f), 1500, 5000), 0, 0.6f);
        Signal.Mix(x, Tone.Sweep(0.05f, 900, 400, Wave.Sine, new Envelope(0.002f, 0.02f)), 0.16f, 0.8f);
        return Effects.Finish(x, 0.36f);
    }
}

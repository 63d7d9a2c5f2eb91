namespace SoundSynth;

/// <summary>
/// The cosmic family's effects: a hollow synthetic zap for the energy shots, a soft fizz where one lands, a rising
/// shimmer for the bean's gift, a glassy hum when the nut's shield turns a blow away, and the melon's
/// blast and the cannon's shot.
/// </summary>
public static class CosmicEffects
{
    /// <summary>An energy shot: a quick falling square-ish zap over a low sine.</summary>
    public static float[] CosmicShoot()
    {
        var x = new float[Signal.Samples(0.2f)];
        Signal.Mix(x, Tone.Sweep(0.16f, 1400, 500, Wave.Sine, new Envelope(0.003f, 0.06f)), 0, 0.8f);
        Signal.Mix(x, Tone.Sweep(0.12f, 300, 180, Wave.Sine, new Envelope(0.005f, 0.05f)), 0, 0.5f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>An energy shot landing: a short fizz of filtered noise with a high blip.</summary>
    public static float[] CosmicHit()
    {
        var x = new float[Signal.Samples(0.16f)];
        Signal.Mix(x, new Noise(701).Burst(0.12f, new Envelope(0.002f, 0.05f), 2000, 6000), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.06f, 2400, Wave.Sine, new Envelope(0.002f, 0.03f)), 0, 0.3f);
        return Effects.Finish(x, 0.28f);
    }

    /// <summary>The bean's gift: three rising sine notes with a shimmer on top.</summary>
    public static float[] CosmicGift()
    {
        var x = new float[Signal.Samples(0.42f)];
        Signal.Mix(x, Tone.Note(0.14f, 660, Wave.Sine, new Envelope(0.005f, 0.06f)), 0, 0.6f);
        Signal.Mix(x, Tone.Note(0.14f, 880, Wave.Sine, new Envelope(0.005f, 0.06f)), 0.1f, 0.6f);
        Signal.Mix(x, Tone.Note(0.2f, 1320, Wave.Sine, new Envelope(0.005f, 0.1f)), 0.2f, 0.6f);
        Signal.Mix(x, Tone.Render(0.3f, t => 2600 + 600 * t, Wave.Sine, new Envelope(0.02f, 0.1f), 12f, 0.03f), 0.1f, 0.15f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The shield turning a blow: a glassy hum that swells and fades.</summary>
    public static float[] CosmicShield()
    {
        var x = new float[Signal.Samples(0.35f)];
        Signal.Mix(x, Tone.Render(0.32f, t => 520 + 80 * t, Wave.Sine, new Envelope(0.03f, 0.15f), 6f, 0.02f), 0, 0.7f);
        Signal.Mix(x, Tone.Note(0.25f, 1560, Wave.Sine, new Envelope(0.01f, 0.1f)), 0.02f, 0.25f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The flower's gift: a soft bell-like ping rising a fourth.</summary>
    public static float[] CosmicCharge()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, Tone.Sweep(0.25f, 990, 1320, Wave.Sine, new Envelope(0.004f, 0.12f)), 0, 0.7f);
        Signal.Mix(x, Tone.Note(0.18f, 2640, Wave.Sine, new Envelope(0.004f, 0.08f)), 0.03f, 0.2f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The cosmic melon's blast: a deep falling boom under a bright crackle.</summary>
    public static float[] CosmicBlast()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.45f, 180, 50, Wave.Sine, new Envelope(0.004f, 0.3f)), 600), 0, 0.9f);
        Signal.Mix(x, new Noise(711).Burst(0.3f, new Envelope(0.003f, 0.15f), 1500, 7000), 0, 0.4f);
        Signal.Mix(x, Tone.Sweep(0.2f, 1800, 700, Wave.Sine, new Envelope(0.002f, 0.08f)), 0.01f, 0.25f);
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>The hazel cannon's shot: a hollow thump and a rising zap.</summary>
    public static float[] CosmicCannon()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.2f, 220, 90, Wave.Sine, new Envelope(0.003f, 0.12f)), 700), 0, 0.9f);
        Signal.Mix(x, Tone.Sweep(0.25f, 500, 1600, Wave.Triangle, new Envelope(0.01f, 0.1f)), 0.03f, 0.35f);
        return Effects.Finish(x, 0.4f);
    }
}

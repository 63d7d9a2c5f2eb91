namespace SoundSynth;

/// <summary>
/// The melee plants' effects: the raptors' snap, the vine's whip and the guard's hum, the carrot's thud on landing
/// and its zap, the mangosteen's burst, and the rogue flower's
/// sand and shout. Built like the others: soft tones and filtered noise, a modest peak.
/// </summary>
public static class MeleeEffects
{
    /// <summary>The raptors' bite: a quick bright snap of jaws over a small click.</summary>
    public static float[] Snap()
    {
        var x = new float[Signal.Samples(0.18f)];
        Signal.Mix(x, new Noise(301).Burst(0.05f, new Envelope(0.001f, 0.015f), 1500, 6000), 0, 0.8f);
        Signal.Mix(x, Tone.Sweep(0.08f, 900, 400, Wave.Triangle, new Envelope(0.001f, 0.03f)), 0.01f, 0.5f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>The vine's whip: a rising swish of noise that ends in a crack.</summary>
    public static float[] Whip()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, new Noise(303).Burst(0.2f, new Envelope(0.12f, 0.03f), 800, 4000), 0, 0.5f);
        Signal.Mix(x, new Noise(304).Burst(0.04f, new Envelope(0.001f, 0.015f), 2500, 8000), 0.19f, 0.9f);
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>The guard rising: a soft shimmering chord that swells and fades.</summary>
    public static float[] Guard()
    {
        var x = new float[Signal.Samples(0.7f)];
        Signal.Mix(x, Tone.Note(0.65f, 440, Wave.Sine, new Envelope(0.15f, 0.3f)), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.6f, 660, Wave.Sine, new Envelope(0.2f, 0.3f)), 0.05f, 0.35f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The carrot landing: a short falling whistle and a soft thud.</summary>
    public static float[] Drop()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, Tone.Sweep(0.28f, 1400, 500, Wave.Sine, new Envelope(0.02f, 0.05f)), 0, 0.35f);
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.14f, 140, 60, Wave.Sine, new Envelope(0.003f, 0.05f)), 500), 0.28f, 0.9f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>The mangosteen's burst: a wet pop with a spray of noise.</summary>
    public static float[] Burst()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, Tone.Sweep(0.1f, 300, 120, Wave.Sine, new Envelope(0.002f, 0.04f)), 0, 0.8f);
        Signal.Mix(x, new Noise(307).Burst(0.2f, new Envelope(0.003f, 0.1f), 1200, 5000), 0.01f, 0.45f);
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>The rogue flower's sand: a dry hiss of grit flung forward.</summary>
    public static float[] Sand()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, new Noise(309).Burst(0.32f, new Envelope(0.02f, 0.2f), 2500, 9000), 0, 0.6f);
        Signal.Mix(x, new Noise(310).Burst(0.06f, new Envelope(0.002f, 0.03f), 600, 2000), 0.02f, 0.4f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The rogue flower's shout: a wobbling falling yell over a low rumble.</summary>
    public static float[] SonicShout()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Tone.Sweep(0.5f, 520, 260, Wave.SoftSquare, new Envelope(0.02f, 0.2f)), 0, 0.3f);
        Signal.Mix(x, Tone.Sweep(0.5f, 530, 262, Wave.Triangle, new Envelope(0.02f, 0.2f)), 0.01f, 0.4f);
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.45f, 110, 70, Wave.Sine, new Envelope(0.03f, 0.2f)), 400), 0, 0.6f);
        return Effects.Finish(x, 0.4f);
    }
}

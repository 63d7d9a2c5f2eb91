namespace SoundSynth;

/// <summary>
/// The final battle's effects: the giants' roar, the suppressor robot's shot, the mech's cannon, missile launch and
/// metal footfall. Built like the others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class FinalBattleEffects
{
    /// <summary>A giant's roar as it raises its weapon: a low growl that swells and sinks, with breath on it.</summary>
    public static float[] Roar()
    {
        var x = new float[Signal.Samples(0.9f)];
        Signal.Mix(x, Filter.LowPass(Tone.Render(0.85f, t => 95 + 40 * MathF.Sin(MathF.PI * t / 0.85f), Wave.SoftSquare, new Envelope(0.12f, 0.3f), 7f, 0.04f), 900), 0, 0.8f);
        Signal.Mix(x, new Noise(301).Burst(0.8f, new Envelope(0.1f, 0.3f), 200, 1400), 0.03f, 0.45f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>The suppressor robot's shot: a short bright electric zap that drops in pitch.</summary>
    public static float[] RobotShot()
    {
        var x = new float[Signal.Samples(0.14f)];
        Signal.Mix(x, Tone.Sweep(0.12f, 1500, 600, Wave.SoftSquare, new Envelope(0.002f, 0.04f)), 0, 0.5f);
        Signal.Mix(x, new Noise(303).Burst(0.05f, new Envelope(0.001f, 0.015f), 2000, 7000), 0, 0.25f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The mech's cannon: a deep, short boom with a crack at its start.</summary>
    public static float[] Cannon()
    {
        var x = new float[Signal.Samples(0.55f)];
        Signal.Mix(x, Tone.Sweep(0.45f, 90, 40, Wave.Sine, new Envelope(0.004f, 0.12f)));
        Signal.Mix(x, new Noise(305).Burst(0.5f, new Envelope(0.004f, 0.12f), 60, 800), 0, 0.6f);
        Signal.Mix(x, new Noise(307).Burst(0.04f, new Envelope(0.001f, 0.01f), 1200, 5000), 0, 0.3f);
        return Effects.Finish(x, 0.45f);
    }

    /// <summary>A missile leaving the mech's pod: a rising hiss of noise over a climbing whine.</summary>
    public static float[] Missile()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, new Noise(309).Burst(0.55f, new Envelope(0.03f, 0.2f), 900, 5000), 0, 0.6f);
        Signal.Mix(x, Tone.Sweep(0.5f, 300, 900, Wave.Triangle, new Envelope(0.05f, 0.2f)), 0, 0.3f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>A mech footfall: a heavy thud with a hollow metal ring on it.</summary>
    public static float[] MechStep()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.25f, 100, 45, Wave.Sine, new Envelope(0.003f, 0.07f)), 400));
        foreach (var (hz, gain) in new[] { (240f, 0.35f), (610f, 0.18f) })
            Signal.Mix(x, Tone.Note(0.35f, hz, Wave.Triangle, new Envelope(0.002f, 0.09f)), 0.005f, gain);
        Signal.Mix(x, new Noise(311).Burst(0.08f, new Envelope(0.002f, 0.02f), 80, 900), 0, 0.4f);
        return Effects.Finish(x, 0.4f);
    }
}

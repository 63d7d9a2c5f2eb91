namespace SoundSynth;

/// <summary>
/// The tech zombies' effects: the Z-ray's beam, the teleporter's blink, the shield robot's dying shield, the EMP
/// vehicle's discharge and its tracks bursting. Built like the others: soft tones and filtered noise, a modest peak.
/// </summary>
public static class SuburbDayEffects
{
    /// <summary>The Z-ray's beam: a bright wavering hum that rises a little and cuts off softly.</summary>
    public static float[] ZRay()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, Tone.Render(0.42f, t => 880 + 220 * t / 0.42f, Wave.Triangle, new Envelope(0.02f, 0.12f), 18f, 0.03f), 0, 0.5f);
        Signal.Mix(x, Tone.Render(0.42f, t => 1320 + 330 * t / 0.42f, Wave.Sine, new Envelope(0.02f, 0.12f), 18f, 0.03f), 0, 0.25f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The blink: a shimmering sweep up and a soft airy whoosh.</summary>
    public static float[] Teleport()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, Tone.Sweep(0.4f, 400, 1800, Wave.Sine, new Envelope(0.01f, 0.15f)), 0, 0.45f);
        Signal.Mix(x, new Noise(401).Burst(0.45f, new Envelope(0.05f, 0.2f), 1500, 6000), 0.02f, 0.3f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The shield robot's last act: a falling clank, then a round glassy swell as its allies are wrapped.</summary>
    public static float[] ShieldUp()
    {
        var x = new float[Signal.Samples(0.8f)];
        Signal.Mix(x, new Noise(403).Burst(0.12f, new Envelope(0.002f, 0.05f), 300, 2500), 0, 0.4f);
        foreach (var (hz, gain) in new[] { (523f, 0.35f), (784f, 0.25f), (1046f, 0.15f) })
            Signal.Mix(x, Tone.Note(0.6f, hz, Wave.Sine, new Envelope(0.12f, 0.3f)), 0.12f, gain);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The EMP discharge: a crackle of noise bursts over a buzzing low tone.</summary>
    public static float[] EmpZap()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Tone.Note(0.35f, 120, Wave.SoftSquare, new Envelope(0.005f, 0.15f)), 0, 0.35f);
        for (var i = 0; i < 4; i++)
            Signal.Mix(x, new Noise(405u + (uint)i).Burst(0.05f, new Envelope(0.001f, 0.02f), 2500, 8000), 0.07f * i, 0.35f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>Tracks bursting on spikes: a dull pop and a rattle of links running out.</summary>
    public static float[] TrackBurst()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.2f, 180, 60, Wave.Sine, new Envelope(0.003f, 0.06f)), 500), 0, 0.7f);
        for (var i = 0; i < 5; i++)
            Signal.Mix(x, Tone.Note(0.06f, 700 - 60 * i, Wave.Triangle, new Envelope(0.002f, 0.03f)), 0.12f + 0.08f * i, 0.2f);
        return Effects.Finish(x, 0.35f);
    }
}

namespace SoundSynth;

/// <summary>
/// The reversed night's zombies: the slime melting, the fire-dragon imp's breath, the hot-dog ram, the fat zombie's
/// gulp, the war-map carbine, the caravan crushing and its tyres bursting. Soft tones and filtered noise, a modest peak.
/// </summary>
public static class ReversedZombieEffects
{
    /// <summary>The slime melting down: a wet, bubbling slide down in pitch.</summary>
    public static float[] SlimeMelt()
    {
        var x = new float[Signal.Samples(0.7f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.6f, 320, 90, Wave.Sine, new Envelope(0.02f, 0.25f)), 900), 0, 0.5f);
        for (var i = 0; i < 5; i++)
            Signal.Mix(x, Tone.Sweep(0.05f, 500 + 70 * i, 900 + 70 * i, Wave.Sine, new Envelope(0.003f, 0.03f)), 0.05f + 0.11f * i, 0.22f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The fire-dragon's breath: a roaring band of noise that swells and dies, over a low rumble.</summary>
    public static float[] DragonBreath()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, new Noise(501).Burst(0.55f, new Envelope(0.06f, 0.25f), 400, 3000), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.5f, 70, Wave.Triangle, new Envelope(0.05f, 0.2f)), 0, 0.25f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The hot-dog ram: a soft thud with a squashy bounce.</summary>
    public static float[] Ram()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.14f, 220, 80, Wave.Sine, new Envelope(0.002f, 0.06f)), 600), 0, 0.7f);
        Signal.Mix(x, Tone.Sweep(0.1f, 300, 520, Wave.Triangle, new Envelope(0.005f, 0.05f)), 0.08f, 0.2f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>The fat zombie swallowing: a deep gulp down and a small burp of a tone.</summary>
    public static float[] Gulp()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.22f, 260, 110, Wave.Sine, new Envelope(0.01f, 0.08f)), 700), 0, 0.6f);
        Signal.Mix(x, Tone.Note(0.16f, 95, Wave.SoftSquare, new Envelope(0.02f, 0.08f)), 0.28f, 0.22f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The war-map carbine: three short cracks, each a band of noise over a falling click.</summary>
    public static float[] MapGun()
    {
        var x = new float[Signal.Samples(0.4f)];
        for (var i = 0; i < 3; i++)
        {
            Signal.Mix(x, new Noise(503u + (uint)i).Burst(0.06f, new Envelope(0.001f, 0.04f), 800, 5000), 0.1f * i, 0.45f);
            Signal.Mix(x, Tone.Sweep(0.05f, 400, 120, Wave.Triangle, new Envelope(0.001f, 0.03f)), 0.1f * i, 0.3f);
        }
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>Something crushed under the caravan's wheels: a creaking crunch.</summary>
    public static float[] Crush()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, new Noise(507).Burst(0.3f, new Envelope(0.005f, 0.15f), 200, 1800), 0, 0.5f);
        for (var i = 0; i < 3; i++)
            Signal.Mix(x, Tone.Note(0.05f, 180 + 40 * i, Wave.Triangle, new Envelope(0.002f, 0.03f)), 0.06f + 0.09f * i, 0.25f);
        return Effects.Finish(x, 0.33f);
    }

    /// <summary>Rubber tyres bursting: a pop, then the hiss of air running out.</summary>
    public static float[] TyreBurst()
    {
        var x = new float[Signal.Samples(0.8f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.12f, 240, 70, Wave.Sine, new Envelope(0.002f, 0.05f)), 600), 0, 0.7f);
        Signal.Mix(x, new Noise(509).Burst(0.65f, new Envelope(0.02f, 0.4f), 2500, 8000), 0.08f, 0.28f);
        return Effects.Finish(x, 0.34f);
    }
}

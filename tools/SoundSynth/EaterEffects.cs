namespace SoundSynth;

/// <summary>
/// The eaters' and traps' effects: the big mouth's swallow and munch, the snake grass's hiss as it flees, the black
/// hole's falling whoosh, the magnet storm's buzzing hum and the charm's sweet rising chime.
/// </summary>
public static class EaterEffects
{
    /// <summary>The big mouth swallowing: a low falling blob of a tone under a wet click.</summary>
    public static float[] Engulf()
    {
        var x = new float[Signal.Samples(0.35f)];
        Signal.Mix(x, Tone.Sweep(0.28f, 320, 110, Wave.Sine, new Envelope(0.01f, 0.1f)), 0, 0.8f);
        Signal.Mix(x, new Noise(1101).Burst(0.04f, new Envelope(0.001f, 0.02f), 600, 2400), 0.02f, 0.4f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>Chewing: two soft muffled crunches.</summary>
    public static float[] Munch()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, new Noise(1102).Burst(0.09f, new Envelope(0.004f, 0.05f), 300, 1600), 0, 0.6f);
        Signal.Mix(x, new Noise(1103).Burst(0.09f, new Envelope(0.004f, 0.05f), 300, 1400), 0.2f, 0.5f);
        return Effects.Finish(x, 0.28f);
    }

    /// <summary>The snake grass fleeing: a breathy hiss that swells and stops.</summary>
    public static float[] Hiss()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, new Noise(1104).Burst(0.36f, new Envelope(0.06f, 0.12f), 3500, 9000), 0, 0.6f);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The vortex opening: a deep whoosh falling away beneath a wobbling low tone.</summary>
    public static float[] Vortex()
    {
        var x = new float[Signal.Samples(1.0f)];
        Signal.Mix(x, new Noise(1105).Burst(0.9f, new Envelope(0.2f, 0.5f), 150, 900), 0, 0.6f);
        Signal.Mix(x, Tone.Render(0.9f, t => 180 - 90 * t, Wave.Sine, new Envelope(0.1f, 0.4f), 5f, 0.05f), 0, 0.6f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The magnet storm: a buzzing hum with crackles on it.</summary>
    public static float[] MagnetStorm()
    {
        var x = new float[Signal.Samples(0.8f)];
        Signal.Mix(x, Tone.Render(0.75f, t => 110 + 20 * t, Wave.SoftSquare, new Envelope(0.05f, 0.3f), 30f, 0.02f), 0, 0.35f);
        Signal.Mix(x, new Noise(1106).Burst(0.05f, new Envelope(0.001f, 0.02f), 3000, 9000), 0.1f, 0.5f);
        Signal.Mix(x, new Noise(1107).Burst(0.05f, new Envelope(0.001f, 0.02f), 3000, 9000), 0.35f, 0.4f);
        Signal.Mix(x, new Noise(1108).Burst(0.05f, new Envelope(0.001f, 0.02f), 3000, 9000), 0.55f, 0.3f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The charm: two sweet notes rising, with a soft shimmer.</summary>
    public static float[] Charm()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, Tone.Note(0.2f, 784, Wave.Sine, new Envelope(0.01f, 0.1f)), 0, 0.6f);
        Signal.Mix(x, Tone.Note(0.3f, 1175, Wave.Sine, new Envelope(0.01f, 0.15f)), 0.15f, 0.6f);
        Signal.Mix(x, Tone.Render(0.35f, t => 2350 + 300 * t, Wave.Sine, new Envelope(0.03f, 0.15f), 8f, 0.03f), 0.1f, 0.12f);
        return Effects.Finish(x, 0.3f);
    }
}

namespace SoundSynth;

/// <summary>
/// The knights' and buffers' effects: the sword's swish and ring, the shield's heavy bash, the clank of a hit on
/// their armour, and the angel cotton's healing chime. Built like the others: soft tones and filtered noise.
/// </summary>
public static class KnightEffects
{
    /// <summary>A sword cut: a quick swish of noise that ends on a short bright metal ring.</summary>
    public static float[] Sword()
    {
        var x = new float[Signal.Samples(0.35f)];
        Signal.Mix(x, new Noise(401).Burst(0.14f, new Envelope(0.08f, 0.03f), 1500, 6000), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.2f, 1850, Wave.Sine, new Envelope(0.002f, 0.12f)), 0.12f, 0.3f);
        Signal.Mix(x, Tone.Note(0.18f, 2770, Wave.Sine, new Envelope(0.002f, 0.08f)), 0.12f, 0.15f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>The shield bash: a heavy low thump under a dull metal knock.</summary>
    public static float[] ShieldBash()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.2f, 160, 55, Wave.Sine, new Envelope(0.002f, 0.08f)), 600), 0, 0.9f);
        Signal.Mix(x, new Noise(403).Burst(0.06f, new Envelope(0.001f, 0.03f), 400, 2500), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.25f, 420, Wave.Triangle, new Envelope(0.002f, 0.12f)), 0.005f, 0.25f);
        return Effects.Finish(x, 0.45f);
    }

    /// <summary>A hit on the knights' armour: a short high clank with a small rattle.</summary>
    public static float[] Clank()
    {
        var x = new float[Signal.Samples(0.25f)];
        Signal.Mix(x, Tone.Note(0.16f, 1240, Wave.Triangle, new Envelope(0.001f, 0.06f)), 0, 0.45f);
        Signal.Mix(x, Tone.Note(0.12f, 1710, Wave.Sine, new Envelope(0.001f, 0.05f)), 0, 0.25f);
        Signal.Mix(x, new Noise(405).Burst(0.04f, new Envelope(0.001f, 0.02f), 2000, 7000), 0, 0.35f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>The angel cotton's heal: two soft rising chimes.</summary>
    public static float[] Heal()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Tone.Note(0.35f, 784, Wave.Sine, new Envelope(0.01f, 0.2f)), 0, 0.4f);
        Signal.Mix(x, Tone.Note(0.4f, 1175, Wave.Sine, new Envelope(0.01f, 0.25f)), 0.12f, 0.35f);
        return Effects.Finish(x, 0.32f);
    }
}

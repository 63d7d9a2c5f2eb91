namespace SoundSynth;

/// <summary>
/// The effects of the night front yard's units: mushroom puffs, the frog, the cannons, the coffee bean, graves, paper
/// and the trash can. Built like the others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class NightYardEffects
{
    /// <summary>A mushroom's spore puff: a breathy "pff" with a soft low pop under it.</summary>
    public static float[] Puff()
    {
        var x = new float[Signal.Samples(0.22f)];
        Signal.Mix(x, new Noise(101).Burst(0.2f, new Envelope(0.012f, 0.05f), 400, 2600));
        Signal.Mix(x, Tone.Sweep(0.1f, 260, 140, Wave.Sine, new Envelope(0.004f, 0.03f)), 0, 0.5f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A spore landing: a tiny damp puff, lighter than a pea's hit.</summary>
    public static float[] SporeHit()
    {
        var x = new float[Signal.Samples(0.12f)];
        Signal.Mix(x, new Noise(103).Burst(0.1f, new Envelope(0.003f, 0.025f), 600, 3200));
        Signal.Mix(x, Tone.Sweep(0.08f, 420, 220, Wave.Sine, new Envelope(0.002f, 0.02f)), 0, 0.4f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>The little frog's croak: a hollow, wobbling low note that bends down, with a ripple.</summary>
    public static float[] Croak()
    {
        var x = new float[Signal.Samples(0.32f)];
        var croak = Tone.Render(0.3f, t => 190 - 90 * t, Wave.SoftSquare, new Envelope(0.01f, 0.09f), 28f, 0.08f);
        Signal.Mix(x, Filter.LowPass(croak, 1100));
        Signal.Mix(x, Tone.Sweep(0.2f, 700, 1400, Wave.Sine, new Envelope(0.01f, 0.05f)), 0.06f, 0.18f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A cannon's thump: a deep round punch with a short puff of air, rounder than an explosion.</summary>
    public static float[] Thump()
    {
        var x = new float[Signal.Samples(0.36f)];
        Signal.Mix(x, Tone.Sweep(0.3f, 140, 48, Wave.Sine, new Envelope(0.003f, 0.07f)));
        Signal.Mix(x, new Noise(107).Burst(0.16f, new Envelope(0.002f, 0.035f), 120, 1400), 0, 0.55f);
        return Effects.Finish(x, 0.46f);
    }

    /// <summary>The coffee bean's slurp: a short gurgle of bubbles sliding up.</summary>
    public static float[] Slurp()
    {
        var x = new float[Signal.Samples(0.4f)];
        for (var i = 0; i < 5; i++)
            Signal.Mix(x, Tone.Sweep(0.07f, 300 + 80 * i, 520 + 110 * i, Wave.Sine, new Envelope(0.004f, 0.02f)), i * 0.06f, 0.7f);
        Signal.Mix(x, new Noise(109).Burst(0.34f, new Envelope(0.03f, 0.1f), 300, 1600), 0, 0.25f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A mushroom waking: a bright rising three-note chime, like an alarm clock's cheerful cousin.</summary>
    public static float[] Wake()
    {
        var x = new float[Signal.Samples(0.5f)];
        var notes = new[] { "G5", "C6", "E6" };
        for (var i = 0; i < notes.Length; i++)
            Signal.Mix(x, Tone.Note(0.3f, Pitch.Hz(notes[i]), Wave.Pluck, new Envelope(0.004f, 0.07f)), i * 0.07f, 0.8f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>A growth: a soft upward whoosh that ends on a warm note.</summary>
    public static float[] Grow()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Tone.Sweep(0.45f, 220, 660, Wave.Triangle, new Envelope(0.08f, 0.2f)), 0, 0.7f);
        Signal.Mix(x, new Noise(113).Burst(0.4f, new Envelope(0.1f, 0.1f), 800, 3000), 0, 0.2f);
        Signal.Mix(x, Tone.Note(0.25f, Pitch.Hz("A5"), Wave.Pluck, new Envelope(0.005f, 0.08f)), 0.35f, 0.5f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A grave rising: a low rumble of earth with a slow groan underneath.</summary>
    public static float[] GraveRise()
    {
        var x = new float[Signal.Samples(0.9f)];
        Signal.Mix(x, new Noise(127).Burst(0.9f, new Envelope(0.15f, 0.3f), 40, 500));
        Signal.Mix(x, Filter.LowPass(Tone.Render(0.8f, t => 70 + 25 * t, Wave.SoftSquare, new Envelope(0.2f, 0.3f), 3f, 0.03f), 400), 0.05f, 0.5f);
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>Stone cracking: a sharp dry crack and a patter of grit.</summary>
    public static float[] GraveCrack()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, new Noise(131).Burst(0.06f, new Envelope(0.001f, 0.012f), 900, 5000));
        Signal.Mix(x, Tone.Sweep(0.12f, 320, 120, Wave.Triangle, new Envelope(0.002f, 0.03f)), 0, 0.5f);
        var grit = new Noise(137);
        foreach (var at in new[] { 0.09f, 0.15f, 0.2f, 0.27f })
            Signal.Mix(x, grit.Burst(0.03f, new Envelope(0.001f, 0.008f), 1500, 5000), at, 0.3f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>Paper tearing: a ragged rasp that rises, in two pulls.</summary>
    public static float[] PaperTear()
    {
        var x = new float[Signal.Samples(0.45f)];
        var noise = new Noise(139);
        foreach (var (at, len) in new[] { (0f, 0.16f), (0.18f, 0.24f) })
        {
            var rasp = noise.Burst(len, new Envelope(0.02f, len * 0.5f), 1800, 7000);
            for (var i = 0; i < rasp.Length; i++) rasp[i] *= 0.6f + 0.4f * MathF.Sin(i * 0.045f); // the fibres give in bursts
            Signal.Mix(x, rasp, at);
        }
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>A rage shout: a growled vowel that swells and bends, low-passed so it stays round.</summary>
    public static float[] Rage()
    {
        var x = new float[Signal.Samples(0.8f)];
        var shout = Tone.Render(0.75f, t => 150 + 60 * MathF.Sin(MathF.PI * t / 0.75f), Wave.SoftSquare, new Envelope(0.06f, 0.3f), 9f, 0.05f);
        Signal.Mix(x, Filter.LowPass(shout, 1300));
        Signal.Mix(x, new Noise(149).Burst(0.7f, new Envelope(0.06f, 0.25f), 200, 1500), 0, 0.35f);
        return Effects.Finish(x, 0.38f);
    }

    /// <summary>A hit on the trash can: a hollow metal clang with a short ring.</summary>
    public static float[] CanClang()
    {
        var x = new float[Signal.Samples(0.45f)];
        foreach (var (hz, gain) in new[] { (420f, 1f), (1090f, 0.5f), (1730f, 0.3f) })
            Signal.Mix(x, Tone.Note(0.45f, hz, Wave.Sine, new Envelope(0.002f, 0.12f)), 0, gain);
        Signal.Mix(x, new Noise(151).Burst(0.05f, new Envelope(0.001f, 0.01f), 500, 4000), 0, 0.5f);
        return Effects.Finish(x, 0.38f);
    }
}

namespace SoundSynth;

/// <summary>
/// The short effects. Each is a sum of a few soft tones and filtered noise bursts with quick but not instant attacks,
/// normalised to a modest peak so that many of them together stay comfortable.
/// </summary>
public static class Effects
{
    private const float Peak = 0.45f;

    internal static float[] Finish(float[] x, float peak = Peak) => Signal.FadeEdges(Signal.Normalize(x, peak));

    /// <summary>A soft "pew": a falling whistle with a breath of air.</summary>
    public static float[] Shoot()
    {
        var x = new float[Signal.Samples(0.16f)];
        Signal.Mix(x, Tone.Sweep(0.16f, 900, 320, Wave.Triangle, new Envelope(0.005f, 0.05f)));
        Signal.Mix(x, new Noise(11).Burst(0.06f, new Envelope(0.002f, 0.015f), 300, 2500), 0, 0.25f);
        return Finish(x);
    }

    /// <summary>A pea landing: a short damped thump and a wet splat.</summary>
    public static float[] Hit()
    {
        var x = new float[Signal.Samples(0.14f)];
        Signal.Mix(x, Tone.Sweep(0.14f, 220, 90, Wave.Sine, new Envelope(0.002f, 0.035f)));
        Signal.Mix(x, new Noise(23).Burst(0.08f, new Envelope(0.001f, 0.02f), 200, 1800), 0, 0.6f);
        return Finish(x);
    }

    /// <summary>A chomp: two quick crunches, the second a little lower.</summary>
    public static float[] Bite()
    {
        var x = new float[Signal.Samples(0.26f)];
        var noise = new Noise(37);
        foreach (var (at, hz) in new[] { (0f, 1400f), (0.11f, 1000f) })
        {
            Signal.Mix(x, noise.Burst(0.09f, new Envelope(0.003f, 0.025f), 250, hz), at);
            Signal.Mix(x, Tone.Sweep(0.09f, 160, 80, Wave.Sine, new Envelope(0.003f, 0.03f)), at, 0.7f);
        }
        return Finish(x);
    }

    /// <summary>Planting: a soft thud into earth, then a small bright pluck.</summary>
    public static float[] Plant()
    {
        var x = new float[Signal.Samples(0.34f)];
        Signal.Mix(x, Tone.Sweep(0.18f, 150, 65, Wave.Sine, new Envelope(0.004f, 0.05f)));
        Signal.Mix(x, new Noise(41).Burst(0.07f, new Envelope(0.002f, 0.02f), 80, 700), 0, 0.5f);
        Signal.Mix(x, Tone.Note(0.26f, Pitch.Hz("E5"), Wave.Pluck, new Envelope(0.004f, 0.07f)), 0.07f, 0.45f);
        return Finish(x);
    }

    /// <summary>Collecting sun: a rising sparkle of three bell notes.</summary>
    public static float[] Sun()
    {
        var x = new float[Signal.Samples(0.5f)];
        var notes = new[] { "C6", "E6", "G6" };
        for (var i = 0; i < notes.Length; i++)
        {
            var bell = Tone.Note(0.5f - i * 0.055f, Pitch.Hz(notes[i]), p => 0.85f * Wave.Sine(p) + 0.15f * Wave.Sine(3 * p), new Envelope(0.003f, 0.09f));
            Signal.Mix(x, bell, i * 0.055f, 0.8f);
        }
        return Finish(x, 0.4f);
    }

    /// <summary>An explosion: a deep boom under a darkened rumble that dies away.</summary>
    public static float[] Explode()
    {
        var x = new float[Signal.Samples(1.0f)];
        Signal.Mix(x, Tone.Sweep(0.7f, 75, 32, Wave.Sine, new Envelope(0.006f, 0.18f)));
        Signal.Mix(x, new Noise(53).Burst(1.0f, new Envelope(0.01f, 0.22f), 40, 900), 0, 0.9f);
        Signal.Mix(x, new Noise(59).Burst(0.12f, new Envelope(0.002f, 0.03f), 300, 2200), 0, 0.3f);
        return Finish(x, 0.5f);
    }

    /// <summary>A button press: a tiny round pop.</summary>
    public static float[] Button()
    {
        var x = new float[Signal.Samples(0.08f)];
        Signal.Mix(x, Tone.Sweep(0.08f, 1300, 700, Wave.Sine, new Envelope(0.002f, 0.018f)));
        return Finish(x, 0.35f);
    }

    /// <summary>A host-event button: a friendly two-note "bling".</summary>
    public static float[] EventButton()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, Tone.Note(0.3f, Pitch.Hz("G5"), Wave.Pluck, new Envelope(0.003f, 0.05f)));
        Signal.Mix(x, Tone.Note(0.22f, Pitch.Hz("D6"), Wave.Pluck, new Envelope(0.003f, 0.06f)), 0.07f);
        return Finish(x, 0.38f);
    }

    /// <summary>Victory: a rising major arpeggio that lands on a held chord.</summary>
    public static float[] Win()
    {
        var x = new float[Signal.Samples(1.7f)];
        var run = new[] { "C5", "E5", "G5", "C6" };
        for (var i = 0; i < run.Length; i++)
            Signal.Mix(x, Tone.Note(0.5f, Pitch.Hz(run[i]), Wave.Pluck, new Envelope(0.004f, 0.12f)), i * 0.12f);
        foreach (var n in new[] { "C5", "E5", "G5", "C6" })
            Signal.Mix(x, Tone.Render(1.2f, _ => Pitch.Hz(n), Wave.Triangle, new Envelope(0.02f, 0.4f), 5f, 0.004f), 0.5f, 0.45f);
        return Finish(x, 0.45f);
    }

    /// <summary>Defeat: a slow falling minor line, soft and a little sad, never harsh.</summary>
    public static float[] Lost()
    {
        var x = new float[Signal.Samples(1.9f)];
        var line = new[] { "G4", "Eb4", "D4", "C4" };
        for (var i = 0; i < line.Length; i++)
        {
            var len = i == line.Length - 1 ? 1.0f : 0.4f;
            Signal.Mix(x, Tone.Render(len, _ => Pitch.Hz(line[i]), Wave.Triangle, new Envelope(0.015f, i == line.Length - 1 ? 0.35f : 0.16f), 4.5f, 0.006f), i * 0.3f);
        }
        Signal.Mix(x, Tone.Note(1.0f, Pitch.Hz("C3"), Wave.Sine, new Envelope(0.03f, 0.35f)), 0.9f, 0.5f);
        return Finish(x, 0.42f);
    }

    /// <summary>The shovel: a short gritty scrape.</summary>
    public static float[] Shovel()
    {
        var x = new float[Signal.Samples(0.25f)];
        Signal.Mix(x, new Noise(67).Burst(0.25f, new Envelope(0.02f, 0.07f), 500, 3000));
        Signal.Mix(x, Tone.Sweep(0.12f, 130, 70, Wave.Sine, new Envelope(0.003f, 0.03f)), 0, 0.5f);
        return Finish(x, 0.35f);
    }

    /// <summary>A refusal (not enough sun, still cooling down): two low soft blips.</summary>
    public static float[] Error()
    {
        var x = new float[Signal.Samples(0.3f)];
        foreach (var at in new[] { 0f, 0.14f })
            Signal.Mix(x, Filter.LowPass(Tone.Note(0.12f, 190, Wave.SoftSquare, new Envelope(0.004f, 0.04f)), 1200), at);
        return Finish(x, 0.35f);
    }

    /// <summary>Picking a card: a light upward tick.</summary>
    public static float[] Pick()
    {
        var x = new float[Signal.Samples(0.09f)];
        Signal.Mix(x, Tone.Sweep(0.09f, 700, 1200, Wave.Triangle, new Envelope(0.003f, 0.022f)));
        return Finish(x, 0.35f);
    }

    /// <summary>Something falling into water: a soft plunge with a bubbling tail.</summary>
    public static float[] Splash()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, new Noise(71).Burst(0.5f, new Envelope(0.01f, 0.12f), 150, 2000));
        Signal.Mix(x, Tone.Sweep(0.25f, 300, 600, Wave.Sine, new Envelope(0.02f, 0.06f)), 0.05f, 0.35f);
        return Finish(x, 0.4f);
    }

    /// <summary>A chill: a glassy shimmer of high notes.</summary>
    public static float[] Freeze()
    {
        var x = new float[Signal.Samples(0.55f)];
        var notes = new[] { "B6", "F#6", "D#7" };
        for (var i = 0; i < notes.Length; i++)
            Signal.Mix(x, Tone.Note(0.5f, Pitch.Hz(notes[i]), Wave.Sine, new Envelope(0.01f, 0.12f)), i * 0.025f, 0.6f);
        Signal.Mix(x, new Noise(79).Burst(0.3f, new Envelope(0.01f, 0.06f), 3000, 0), 0, 0.15f);
        return Finish(x, 0.32f);
    }

    /// <summary>A warning horn before a huge wave: two rounded notes, rising.</summary>
    public static float[] Alarm()
    {
        var x = new float[Signal.Samples(1.3f)];
        foreach (var (at, note) in new[] { (0f, "A3"), (0.55f, "D4") })
        {
            var horn = Tone.Render(0.7f, _ => Pitch.Hz(note), Wave.SoftSquare, new Envelope(0.05f, 0.3f), 5f, 0.005f);
            Signal.Mix(x, Filter.LowPass(horn, 900), at);
        }
        return Finish(x, 0.4f);
    }
}

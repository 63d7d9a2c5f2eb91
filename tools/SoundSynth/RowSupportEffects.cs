namespace SoundSynth;

/// <summary>
/// The row supporters: the wreaths' pulses, the pea field's stir, the king's call and blessing, the guard's halberd,
/// the camphor's puff and the lichen's oiling. They sound over and over beside the battle, so each is short and
/// quieter than a shot, and each has its own colour: a low beat, a rustle, a glassy shimmer, a horn, a chord, a ring,
/// a breath and a wet slide.
/// </summary>
public static class RowSupportEffects
{
    /// <summary>The blood wreath's heartbeat: two soft low thumps, the second weaker.</summary>
    public static float[] Heartbeat()
    {
        var x = new float[Signal.Samples(0.4f)];
        foreach (var (at, gain) in new[] { (0f, 0.7f), (0.16f, 0.45f) })
            Signal.Mix(x, Filter.LowPass(Tone.Sweep(0.14f, 150, 70, Wave.Sine, new Envelope(0.008f, 0.05f)), 700), at, gain);
        return Effects.Finish(x, 0.3f);
    }

    /// <summary>The pea field's stir: a leafy rustle under a small rising pluck.</summary>
    public static float[] FieldStir()
    {
        var x = new float[Signal.Samples(0.3f)];
        Signal.Mix(x, new Noise(1201).Burst(0.22f, new Envelope(0.03f, 0.08f), 1500, 5000), 0, 0.3f);
        Signal.Mix(x, Tone.Note(0.08f, 523, Wave.Pluck, new Envelope(0.003f, 0.04f)), 0.04f, 0.3f);
        Signal.Mix(x, Tone.Note(0.12f, 659, Wave.Pluck, new Envelope(0.003f, 0.06f)), 0.11f, 0.3f);
        return Effects.Finish(x, 0.22f);
    }

    /// <summary>The holographic wreath's cover: a faint glassy shimmer that wavers and fades.</summary>
    public static float[] HoloShimmer()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, Tone.Render(0.45f, t => 1760 + 120 * t, Wave.Sine, new Envelope(0.06f, 0.2f), 9, 0.012f), 0, 0.35f);
        Signal.Mix(x, Tone.Render(0.4f, _ => 2640, Wave.Sine, new Envelope(0.08f, 0.15f), 7, 0.008f), 0.03f, 0.15f);
        return Effects.Finish(x, 0.18f);
    }

    /// <summary>The king calling his guards: a soft three-note horn call, up a fourth and back.</summary>
    public static float[] RoyalCall()
    {
        var x = new float[Signal.Samples(0.6f)];
        foreach (var (at, hz, len) in new[] { (0f, 392f, 0.14f), (0.14f, 523f, 0.14f), (0.28f, 523f, 0.3f) })
            Signal.Mix(x, Filter.LowPass(Tone.Note(len, hz, Wave.SoftSquare, new Envelope(0.02f, len * 0.6f)), 1800), at, 0.4f);
        return Effects.Finish(x, 0.22f);
    }

    /// <summary>The king's blessing: a warm major chord swelling in from below.</summary>
    public static float[] RoyalBless()
    {
        var x = new float[Signal.Samples(0.7f)];
        foreach (var (at, hz, gain) in new[] { (0f, 262f, 0.3f), (0.06f, 330f, 0.25f), (0.12f, 392f, 0.22f) })
            Signal.Mix(x, Tone.Note(0.55f, hz, Wave.Triangle, new Envelope(0.12f, 0.3f)), at, gain);
        Signal.Mix(x, new Noise(1203).Burst(0.4f, new Envelope(0.15f, 0.2f), 3000, 8000), 0.1f, 0.06f);
        return Effects.Finish(x, 0.26f);
    }

    /// <summary>The guard's halberd: a heavy swish ending in a short metal ring.</summary>
    public static float[] Halberd()
    {
        var x = new float[Signal.Samples(0.32f)];
        Signal.Mix(x, new Noise(1205).Burst(0.12f, new Envelope(0.04f, 0.04f), 600, 3500), 0, 0.45f);
        Signal.Mix(x, Tone.Note(0.2f, 1175, Wave.Sine, new Envelope(0.002f, 0.07f)), 0.1f, 0.2f);
        Signal.Mix(x, Tone.Note(0.2f, 1568, Wave.Sine, new Envelope(0.002f, 0.05f)), 0.1f, 0.1f);
        Signal.Mix(x, Tone.Sweep(0.08f, 180, 90, Wave.Sine, new Envelope(0.002f, 0.03f)), 0.1f, 0.35f);
        return Effects.Finish(x, 0.32f);
    }

    /// <summary>The camphor's puff: a breathy exhale with a dim low hum beneath it.</summary>
    public static float[] CamphorPuff()
    {
        var x = new float[Signal.Samples(0.45f)];
        Signal.Mix(x, new Noise(1207).Burst(0.38f, new Envelope(0.06f, 0.16f), 400, 1800), 0, 0.45f);
        Signal.Mix(x, Tone.Sweep(0.3f, 150, 120, Wave.Triangle, new Envelope(0.05f, 0.12f)), 0.02f, 0.2f);
        return Effects.Finish(x, 0.24f);
    }

    /// <summary>The lichen's oiling: a slick wet slide and two slow bubbles.</summary>
    public static float[] Oiling()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Filter.LowPass(new Noise(1209).Burst(0.25f, new Envelope(0.02f, 0.1f), 150, 1200), 900), 0, 0.5f);
        Signal.Mix(x, Tone.Sweep(0.07f, 260, 420, Wave.Sine, new Envelope(0.005f, 0.03f)), 0.12f, 0.3f);
        Signal.Mix(x, Tone.Sweep(0.07f, 220, 360, Wave.Sine, new Envelope(0.005f, 0.03f)), 0.24f, 0.22f);
        return Effects.Finish(x, 0.26f);
    }
}

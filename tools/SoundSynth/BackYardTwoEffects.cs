namespace SoundSynth;

/// <summary>
/// The effects of the back yard's second set: the potato mine, the garlic, the disco troupe, the boxer and the
/// turtle rider. Built like the others: soft tones and filtered noise, a modest peak, no hard edges.
/// </summary>
public static class BackYardTwoEffects
{
    /// <summary>The mine pushing up out of the earth: a crumbly rustle over a rising low hum.</summary>
    public static float[] DirtRise()
    {
        var x = new float[Signal.Samples(0.5f)];
        Signal.Mix(x, new Noise(301).Burst(0.45f, new Envelope(0.08f, 0.12f), 150, 1200), 0, 0.8f);
        Signal.Mix(x, Tone.Sweep(0.4f, 90, 180, Wave.Sine, new Envelope(0.05f, 0.1f)), 0.05f, 0.5f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>The mine's blast: a short, squelchy boom, tighter than the bombs' explosion, with earth flying.</summary>
    public static float[] MineBlast()
    {
        var x = new float[Signal.Samples(0.6f)];
        Signal.Mix(x, Tone.Sweep(0.4f, 160, 45, Wave.Sine, new Envelope(0.003f, 0.15f)));
        Signal.Mix(x, new Noise(303).Burst(0.5f, new Envelope(0.003f, 0.2f), 100, 2400), 0, 0.7f);
        return Effects.Finish(x, 0.5f);
    }

    /// <summary>A zombie reeling from the garlic: a gagging "bleh" that wobbles down.</summary>
    public static float[] Garlic()
    {
        var x = new float[Signal.Samples(0.45f)];
        var gag = Tone.Render(0.4f, t => 260 - 120 * t, Wave.SoftSquare, new Envelope(0.02f, 0.12f), 9f, 0.1f);
        Signal.Mix(x, Filter.LowPass(gag, 1400));
        Signal.Mix(x, new Noise(305).Burst(0.2f, new Envelope(0.01f, 0.06f), 700, 2600), 0.02f, 0.25f);
        return Effects.Finish(x, 0.34f);
    }

    /// <summary>The disco zombie's summons: a funky rising arpeggio over a bass thump, as the dancers rise.</summary>
    public static float[] Disco()
    {
        var x = new float[Signal.Samples(1.0f)];
        var notes = new[] { "C4", "E4", "G4", "A#4", "C5" };
        for (var i = 0; i < notes.Length; i++)
            Signal.Mix(x, Tone.Note(0.18f, Pitch.Hz(notes[i]), Wave.SoftSquare, new Envelope(0.005f, 0.08f)), i * 0.14f, 0.45f);
        for (var i = 0; i < 4; i++)
            Signal.Mix(x, Tone.Sweep(0.12f, 120, 55, Wave.Sine, new Envelope(0.003f, 0.05f)), i * 0.25f, 0.7f);
        return Effects.Finish(x, 0.4f);
    }

    /// <summary>The boxer's punch: a quick leathery smack with a thud under it.</summary>
    public static float[] Punch()
    {
        var x = new float[Signal.Samples(0.22f)];
        Signal.Mix(x, new Noise(307).Burst(0.06f, new Envelope(0.001f, 0.02f), 800, 4000), 0, 0.7f);
        Signal.Mix(x, Tone.Sweep(0.14f, 200, 80, Wave.Sine, new Envelope(0.002f, 0.05f)));
        return Effects.Finish(x, 0.42f);
    }

    /// <summary>The turtle's shell splitting: a hollow knock and a dry crack.</summary>
    public static float[] ShellCrack()
    {
        var x = new float[Signal.Samples(0.4f)];
        Signal.Mix(x, Tone.Note(0.2f, 330, Wave.Sine, new Envelope(0.002f, 0.08f)), 0, 0.6f);
        Signal.Mix(x, new Noise(309).Burst(0.18f, new Envelope(0.002f, 0.05f), 1200, 5000), 0.04f, 0.6f);
        return Effects.Finish(x, 0.4f);
    }
}

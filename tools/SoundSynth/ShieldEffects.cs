namespace SoundSynth;

/// <summary>The front shields being struck: the iron gate's hollow clank and the glass door's bright clink.</summary>
public static class ShieldEffects
{
    /// <summary>A shot on the iron gate: a short hollow clank of bars, lower and drier than the trash can.</summary>
    public static float[] GateClang()
    {
        var x = new float[Signal.Samples(0.35f)];
        foreach (var (hz, gain) in new[] { (310f, 1f), (780f, 0.45f), (1340f, 0.25f) })
            Signal.Mix(x, Tone.Note(0.35f, hz, Wave.Triangle, new Envelope(0.002f, 0.07f)), 0, gain);
        Signal.Mix(x, new Noise(171).Burst(0.04f, new Envelope(0.001f, 0.008f), 700, 3500), 0, 0.6f);
        return Effects.Finish(x, 0.36f);
    }

    /// <summary>A shot on the glass door: a high, thin clink with a faint rattle of the pane.</summary>
    public static float[] GlassClink()
    {
        var x = new float[Signal.Samples(0.3f)];
        foreach (var (hz, gain) in new[] { (2100f, 1f), (3350f, 0.5f), (4700f, 0.25f) })
            Signal.Mix(x, Tone.Note(0.3f, hz, Wave.Sine, new Envelope(0.001f, 0.06f)), 0, gain);
        var rattle = new Noise(173);
        foreach (var at in new[] { 0.03f, 0.07f, 0.12f })
            Signal.Mix(x, rattle.Burst(0.02f, new Envelope(0.001f, 0.006f), 2500, 6000), at, 0.25f);
        return Effects.Finish(x, 0.3f);
    }
}

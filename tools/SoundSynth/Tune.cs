namespace SoundSynth;

/// <summary>
/// The light looping tune for menus and battles: eight bars in C major at 160 beats a minute (12 s). Every note is
/// mixed round the end of the buffer, so tails that ring past the last beat sound at the start: the loop has no seam.
/// </summary>
public static class Tune
{
    private const float Bpm = 160;
    private const float Beat = 60f / Bpm;
    private const int Bars = 8;

    // Root, third and fifth of each bar's chord, and the bass note.
    private static readonly (string[] Chord, string Bass)[] Harmony =
    {
        (new[] { "C4", "E4", "G4" }, "C3"), (new[] { "A3", "C4", "E4" }, "A2"),
        (new[] { "F3", "A3", "C4" }, "F2"), (new[] { "G3", "B3", "D4" }, "G2"),
        (new[] { "C4", "E4", "G4" }, "C3"), (new[] { "A3", "C4", "E4" }, "A2"),
        (new[] { "D4", "F4", "A4" }, "D3"), (new[] { "G3", "B3", "D4" }, "G2"),
    };

    // The melody, bar by bar, as (note, beats).
    private static readonly (string Note, float Beats)[][] Melody =
    {
        new[] { ("E5", 1f), ("D5", 0.5f), ("E5", 0.5f), ("G5", 1f), ("E5", 1f) },
        new[] { ("C5", 1f), ("D5", 0.5f), ("E5", 0.5f), ("A4", 2f) },
        new[] { ("F5", 1f), ("E5", 0.5f), ("D5", 0.5f), ("C5", 1f), ("A4", 1f) },
        new[] { ("B4", 1f), ("C5", 0.5f), ("D5", 0.5f), ("G4", 2f) },
        new[] { ("E5", 1f), ("G5", 0.5f), ("A5", 0.5f), ("G5", 1f), ("E5", 1f) },
        new[] { ("C6", 1f), ("B5", 0.5f), ("A5", 0.5f), ("E5", 2f) },
        new[] { ("F5", 1f), ("E5", 0.5f), ("D5", 0.5f), ("A4", 1f), ("D5", 1f) },
        new[] { ("B4", 1f), ("C5", 0.5f), ("D5", 0.5f), ("G5", 1f), ("D5", 1f) },
    };

    // The chord tones each eighth of a bar plucks (indices into the chord; 3 is the root an octave up).
    private static readonly int[] Arpeggio = { 0, 2, 1, 2, 3, 2, 1, 2 };

    public static float[] Render()
    {
        var x = new float[Signal.Samples(Bars * 4 * Beat)];
        var hats = new Noise(97);
        for (var bar = 0; bar < Bars; bar++)
        {
            var barStart = bar * 4 * Beat;
            var (chord, bass) = Harmony[bar];

            var t = barStart;
            foreach (var (note, beats) in Melody[bar])
            {
                var len = beats * Beat;
                var lead = Tone.Render(len + 0.25f, _ => Pitch.Hz(note), Wave.Triangle, new Envelope(0.012f, 0.18f + 0.12f * beats), 5.5f, 0.004f);
                Signal.Mix(x, lead, t, 0.55f, wrap: true);
                t += len;
            }

            for (var e = 0; e < 8; e++)
            {
                var i = Arpeggio[e];
                var hz = i == 3 ? 2 * Pitch.Hz(chord[0]) : Pitch.Hz(chord[i]);
                Signal.Mix(x, Tone.Note(0.4f, hz, Wave.Pluck, new Envelope(0.004f, 0.09f)), barStart + e * Beat / 2, 0.22f, wrap: true);
            }

            foreach (var (beat, octave) in new[] { (0, 1f), (2, 1.5f) })
            {
                // Root on the first beat, fifth on the third.
                var hz = Pitch.Hz(bass) * octave;
                Signal.Mix(x, Tone.Note(2 * Beat, hz, Wave.Triangle, new Envelope(0.01f, 0.35f)), barStart + beat * Beat, 0.5f, wrap: true);
                Signal.Mix(x, Tone.Sweep(0.18f, 110, 45, Wave.Sine, new Envelope(0.003f, 0.05f)), barStart + beat * Beat, 0.45f, wrap: true);
            }

            for (var e = 1; e < 8; e += 2)
                Signal.Mix(x, hats.Burst(0.05f, new Envelope(0.001f, 0.012f), 5000, 0), barStart + e * Beat / 2, 0.12f, wrap: true);
        }
        Filter.LowPass(x, 6000, circular: true); // a touch of warmth
        return Signal.Normalize(x, 0.35f);
    }
}

/*
 * Places a note name on a semitone scale, then derives its frequency from the distance to A4.
 */
namespace SoundSynth;

/// <summary>Note names ("C5", "F#4", "Bb3") to frequencies, A4 = 440 Hz, equal temperament.</summary>
public static class Pitch
{
    /// <summary>
    /// Order matters: the index is the semitone offset above C.
    /// </summary>
    private static readonly string[] Names = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };

    public static float Hz(string note)
    {
        var split = char.IsDigit(note[^1]) ? note.Length - 1 : throw new ArgumentException($"no octave in {note}");
        // The table spells black keys as sharps, so flats are respelled first.
        var name = note[..split].Replace("Db", "C#").Replace("Eb", "D#").Replace("Gb", "F#").Replace("Ab", "G#").Replace("Bb", "A#");
        var index = Array.IndexOf(Names, name);
        if (index < 0) throw new ArgumentException($"unknown note {note}");
        // A4 gives (4 + 1) * 12 + 9 = 69, hence exactly 440 Hz below.
        var midi = (note[^1] - '0' + 1) * 12 + index;
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }
}

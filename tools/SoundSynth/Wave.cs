namespace SoundSynth;

/// <summary>Wave shapes over one cycle (phase in [0, 1)), all soft-edged so nothing sounds harsh.</summary>
public static class Wave
{
    public static float Sine(float phase) => MathF.Sin(2 * MathF.PI * phase);

    /// <summary>Starts at 0 rising, like the sine, so a note can begin without a jump.</summary>
    public static float Triangle(float phase)
    {
        var p = phase - 0.25f;
        p -= MathF.Floor(p);
        return 4 * MathF.Abs(p - 0.5f) - 1;
    }

    /// <summary>A square with rounded edges: hollow like a chip tune, without the fizz.</summary>
    public static float SoftSquare(float phase) => MathF.Tanh(3f * Sine(phase)) / MathF.Tanh(3f);

    /// <summary>A plucked, slightly bright tone: the fundamental with a quieter octave.</summary>
    public static float Pluck(float phase) => 0.8f * Sine(phase) + 0.2f * Sine(2 * phase);
}

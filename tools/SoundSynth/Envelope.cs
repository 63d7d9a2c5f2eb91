namespace SoundSynth;

/// <summary>Loudness over time: a linear rise, then an exponential fall with time constant <see cref="Decay"/>.</summary>
public readonly record struct Envelope(float Attack, float Decay)
{
    public float At(float t)
    {
        if (t < 0) return 0;
        if (t < Attack) return t / Attack;
        return MathF.Exp(-(t - Attack) / Decay);
    }
}

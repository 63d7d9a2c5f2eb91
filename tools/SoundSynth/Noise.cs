namespace SoundSynth;

/// <summary>Seeded noise (the same every run) and the filters that tame it.</summary>
public sealed class Noise
{
    private uint _state;

    public Noise(uint seed) => _state = seed == 0 ? 1u : seed;

    /// <summary>Uniform in [-1, 1] (xorshift).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>A burst of noise under an envelope, band-limited between two cut-offs (0: no limit on that side).</summary>
    public float[] Burst(float seconds, Envelope env, float lowCutHz, float highCutHz)
    {
        var x = new float[Signal.Samples(seconds)];
        for (var i = 0; i < x.Length; i++) x[i] = Next() * env.At((float)i / Signal.Rate);
        if (highCutHz > 0) Filter.LowPass(x, highCutHz);
        if (lowCutHz > 0) Filter.HighPass(x, lowCutHz);
        return Signal.FadeOut(x);
    }
}

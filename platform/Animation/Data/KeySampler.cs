using Platform.Mathx;

namespace Platform.Animation;

/// <summary>Values of key lists at a clip time: held before the first and after the last key.</summary>
internal static class KeySampler
{
    /// <summary>The key at or before <paramref name="t"/> and how far (eased, 0..1) it is towards the next.</summary>
    private static int Locate<TKey>(TKey[] keys, float t, out float u) where TKey : struct, ITimedKey
    {
        u = 0f;
        if (t <= keys[0].T) return 0;
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var next = keys[i + 1].T;
            if (t >= next) continue;
            var a = keys[i];
            var span = next - a.T;
            u = span > 0 ? EaseMath.Apply(a.Ease, (t - a.T) / span) : 0f;
            return i;
        }
        return keys.Length - 1;
    }

    public static float Sample(FloatKey[] keys, float t, float fallback)
    {
        if (keys.Length == 0) return fallback;
        var i = Locate(keys, t, out var u);
        return i + 1 < keys.Length ? keys[i].Value + (keys[i + 1].Value - keys[i].Value) * u : keys[i].Value;
    }

    public static Color Sample(ColorKey[] keys, float t, Color fallback)
    {
        if (keys.Length == 0) return fallback;
        var i = Locate(keys, t, out var u);
        return i + 1 < keys.Length ? Color.Lerp(keys[i].Value, keys[i + 1].Value, u) : keys[i].Value;
    }

    public static int Sample(DisplayKey[] keys, float t, int fallback)
    {
        if (keys.Length == 0) return fallback;
        return keys[Locate(keys, t, out _)].Index;
    }
}

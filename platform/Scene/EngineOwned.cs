namespace Platform.Scene;

/// <summary>
/// State that belongs to one engine rather than to the process: a game's live managers, its panel registry, its
/// music player, its language. Keeping it here lets two engines (two tests on two threads) run side by side without
/// seeing each other's. One value per type; a lookup is an array index, cheap enough for every frame.
/// </summary>
public sealed class EngineOwned
{
    private static int _nextSlot;
    private object?[] _values = new object?[16];

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _nextSlot) - 1;
    }

    /// <summary>The value of type T, or null when none was set.</summary>
    public T? Get<T>() where T : class
    {
        var i = Slot<T>.Index;
        return i < _values.Length ? (T?)_values[i] : null;
    }

    public void Set<T>(T? value) where T : class
    {
        var i = Slot<T>.Index;
        if (i >= _values.Length) Array.Resize(ref _values, Math.Max(i + 1, _values.Length * 2));
        _values[i] = value;
    }

    /// <summary>Clears the value of type T only if it is still <paramref name="value"/> (a newer one stays).</summary>
    public void Release<T>(T value) where T : class
    {
        if (ReferenceEquals(Get<T>(), value)) Set<T>(null);
    }

    /// <summary>The value of type T, made by <paramref name="make"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (Get<T>() is { } existing) return existing;
        var made = make();
        Set(made);
        return made;
    }
}

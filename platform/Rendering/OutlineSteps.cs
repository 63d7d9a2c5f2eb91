using System.Numerics;

namespace Platform.Rendering;

/// <summary>The whole-pixel steps of an outlined text's copies, packed: ten bits a copy, six a word, four words for as many as 24.</summary>
internal readonly record struct OutlinePack(ulong First, ulong Second, ulong Third, ulong Fourth);

/// <summary>
/// Where an outlined text's copies fall from the main text in whole pixels, as the painter rounds each copy's place,
/// packed into four words: two outlined texts whose copies fall alike look alike pixel for pixel.
/// </summary>
internal static class OutlineSteps
{
    // As many copies as a thick outline round a big word takes.
    public const int MaxCopies = 24;
    // Five bits a coordinate: steps of -16 to 15 pixels, as far as a big word's outline reaches; six copies a word.
    private const int Bits = 5, Low = -16, High = 15, PerWord = 64 / (2 * Bits);

    /// <summary>
    /// Fills <paramref name="steps"/> with each copy's whole-pixel step from the main text placed at
    /// <paramref name="position"/> and packs them; false for more copies than fit or a step past 15 pixels.
    /// </summary>
    public static bool TryPack(Vector2 position, float outlinePx, ReadOnlySpan<Vector2> directions, Span<Vector2> steps, out OutlinePack packed)
    {
        packed = default;
        if (directions.Length > MaxCopies || steps.Length < directions.Length || !float.IsFinite(outlinePx + position.X + position.Y)) return false;
        var main = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        Span<ulong> words = stackalloc ulong[4];
        for (var i = 0; i < directions.Length; i++)
        {
            var p = position + directions[i] * outlinePx;
            var step = new Vector2(MathF.Round(p.X), MathF.Round(p.Y)) - main;
            if (!(step.X >= Low && step.X <= High && step.Y >= Low && step.Y <= High)) return false;
            steps[i] = step;
            var shift = i % PerWord * 2 * Bits;
            words[i / PerWord] |= (ulong)((int)step.X - Low) << shift | (ulong)((int)step.Y - Low) << (shift + Bits);
        }
        packed = new OutlinePack(words[0], words[1], words[2], words[3]);
        return true;
    }

    /// <summary>The steps <see cref="TryPack"/> packed, as many as <paramref name="steps"/> holds.</summary>
    public static void Unpack(in OutlinePack packed, Span<Vector2> steps)
    {
        const ulong mask = (1 << Bits) - 1;
        for (var i = 0; i < steps.Length && i < MaxCopies; i++)
        {
            var word = (i / PerWord) switch { 0 => packed.First, 1 => packed.Second, 2 => packed.Third, _ => packed.Fourth };
            var shift = i % PerWord * 2 * Bits;
            steps[i] = new Vector2((int)((word >> shift) & mask) + Low, (int)((word >> (shift + Bits)) & mask) + Low);
        }
    }
}

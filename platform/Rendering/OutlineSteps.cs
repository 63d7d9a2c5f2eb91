using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Where an outlined text's copies fall from the main text in whole pixels, as the painter rounds each copy's place,
/// packed into two numbers: two outlined labels whose copies fall alike look alike pixel for pixel.
/// </summary>
internal static class OutlineSteps
{
    public const int MaxCopies = 8;
    // Four bits a coordinate: steps of -8 to 7 pixels.
    private const int Bits = 4, Low = -8, High = 7;

    /// <summary>
    /// Fills <paramref name="steps"/> with each copy's whole-pixel step from the main text placed at
    /// <paramref name="position"/> and packs them; false for more copies than fit or a step past 7 pixels.
    /// </summary>
    public static bool TryPack(Vector2 position, float outlinePx, ReadOnlySpan<Vector2> directions, Span<Vector2> steps, out int low, out int high)
    {
        low = high = 0;
        if (directions.Length > MaxCopies || steps.Length < directions.Length || !float.IsFinite(outlinePx + position.X + position.Y)) return false;
        var main = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        ulong packed = 0;
        for (var i = 0; i < directions.Length; i++)
        {
            var p = position + directions[i] * outlinePx;
            var step = new Vector2(MathF.Round(p.X), MathF.Round(p.Y)) - main;
            if (!(step.X >= Low && step.X <= High && step.Y >= Low && step.Y <= High)) return false;
            steps[i] = step;
            packed |= (ulong)((int)step.X - Low) << (i * 2 * Bits);
            packed |= (ulong)((int)step.Y - Low) << (i * 2 * Bits + Bits);
        }
        low = (int)(uint)packed;
        high = (int)(uint)(packed >> 32);
        return true;
    }

    /// <summary>The steps <see cref="TryPack"/> packed, as many as <paramref name="steps"/> holds.</summary>
    public static void Unpack(int low, int high, Span<Vector2> steps)
    {
        var packed = (ulong)(uint)low | (ulong)(uint)high << 32;
        const ulong mask = (1 << Bits) - 1;
        for (var i = 0; i < steps.Length && i < MaxCopies; i++)
            steps[i] = new Vector2((int)((packed >> (i * 2 * Bits)) & mask) + Low, (int)((packed >> (i * 2 * Bits + Bits)) & mask) + Low);
    }
}

using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>
/// An outlined label is kept as one picture under where its copies fall in whole pixels: labels whose copies round
/// alike share it, labels whose copies round otherwise must not.
/// </summary>
public class OutlineStepsTests
{
    private static readonly Vector2[] Ring =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    private static (bool Ok, OutlinePack Packed, Vector2[] Steps) Pack(Vector2 position, float outlinePx, Vector2[]? directions = null)
    {
        var d = directions ?? Ring;
        var steps = new Vector2[d.Length];
        var ok = OutlineSteps.TryPack(position, outlinePx, d, steps, out var packed);
        return (ok, packed, steps);
    }

    // A big word's thick outline: copies evenly round the ring, more than one word of the key holds.
    private static Vector2[] Round(int n) => Enumerable.Range(0, n).Select(i => new Vector2(MathF.Cos(i * 2 * MathF.PI / n), MathF.Sin(i * 2 * MathF.PI / n))).ToArray();

    // Columns: two places of the same label (x, y) and its outline's width; whether the two keep one picture.
    [Theory]
    [InlineData(10.2f, 5f, 20.2f, 31f, 1.5f, true)] // the same place within a pixel: the same copies
    [InlineData(10.2f, 5f, 10.6f, 5f, 1.5f, false)] // 10.2 + 1.5 rounds two pixels on, 10.6 + 1.5 one
    [InlineData(10.0f, 5.0f, 10.1f, 5.1f, 1f, true)] // a tenth of a pixel on: every copy still rounds alike
    [InlineData(3.4f, 7.1f, 3.4f, 7.9f, 2.25f, false)]
    public void Labels_share_a_picture_exactly_when_their_copies_fall_alike(float x1, float y1, float x2, float y2, float outlinePx, bool same)
    {
        var a = Pack(new Vector2(x1, y1), outlinePx);
        var b = Pack(new Vector2(x2, y2), outlinePx);
        Assert.True(a.Ok && b.Ok);
        Assert.Equal(same, a.Packed == b.Packed);
        Assert.Equal(same, a.Steps.AsSpan().SequenceEqual(b.Steps));
    }

    // Columns: the copies round the ring and the outline's width in pixels (a label's, then big words').
    [Theory]
    [InlineData(8, 6.3f)]
    [InlineData(12, 10.3f)]
    [InlineData(24, 14.6f)]
    public void Each_copy_steps_as_drawing_it_alone_would_round_it_and_the_key_gives_the_steps_back(int copies, float outlinePx)
    {
        var ring = copies == Ring.Length ? Ring : Round(copies);
        var at = new Vector2(100.4f, 50.6f);
        var (ok, packed, steps) = Pack(at, outlinePx, ring);
        Assert.True(ok);
        for (var i = 0; i < ring.Length; i++)
        {
            var p = at + ring[i] * outlinePx;
            Assert.Equal(new Vector2(MathF.Round(p.X) - MathF.Round(at.X), MathF.Round(p.Y) - MathF.Round(at.Y)), steps[i]);
        }
        // The picture is drawn a frame after it is keyed, from the steps its key holds.
        var back = new Vector2[ring.Length];
        OutlineSteps.Unpack(packed, back);
        Assert.Equal(steps, back);
    }

    // Columns: the outline's width in pixels and how many copies go round; whether it can be kept.
    [Theory]
    [InlineData(15f, 8, true)]
    [InlineData(16.6f, 8, false)] // a copy seventeen pixels off does not fit its five bits
    [InlineData(float.NaN, 8, false)]
    [InlineData(1f, 25, false)] // more copies than the key holds
    public void Outlines_too_wide_or_with_too_many_copies_are_drawn_copy_by_copy(float outlinePx, int copies, bool kept)
    {
        var directions = Enumerable.Range(0, copies).Select(i => Ring[i % Ring.Length]).ToArray();
        Assert.Equal(kept, Pack(new Vector2(10, 10), outlinePx, directions).Ok);
    }
}

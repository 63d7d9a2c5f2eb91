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

    private static (bool Ok, long Packed, Vector2[] Steps) Pack(Vector2 position, float outlinePx, Vector2[]? directions = null)
    {
        var d = directions ?? Ring;
        var steps = new Vector2[d.Length];
        var ok = OutlineSteps.TryPack(position, outlinePx, d, steps, out var low, out var high);
        return (ok, (long)(uint)low | (long)high << 32, steps);
    }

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

    [Fact]
    public void Each_copy_steps_as_drawing_it_alone_would_round_it_and_the_key_gives_the_steps_back()
    {
        var at = new Vector2(100.4f, 50.6f);
        var (ok, packed, steps) = Pack(at, 6.3f);
        Assert.True(ok);
        for (var i = 0; i < Ring.Length; i++)
        {
            var p = at + Ring[i] * 6.3f;
            Assert.Equal(new Vector2(MathF.Round(p.X) - MathF.Round(at.X), MathF.Round(p.Y) - MathF.Round(at.Y)), steps[i]);
        }
        // The picture is drawn a frame after it is keyed, from the steps its key holds.
        var back = new Vector2[Ring.Length];
        OutlineSteps.Unpack((int)(uint)packed, (int)(packed >> 32), back);
        Assert.Equal(steps, back);
    }

    // Columns: the outline's width in pixels and how many copies go round; whether it can be kept.
    [Theory]
    [InlineData(7f, 8, true)]
    [InlineData(8.6f, 8, false)] // a copy nine pixels off does not fit its four bits
    [InlineData(float.NaN, 8, false)]
    [InlineData(1f, 9, false)] // more copies than the key holds
    public void Outlines_too_wide_or_with_too_many_copies_are_drawn_copy_by_copy(float outlinePx, int copies, bool kept)
    {
        var directions = Enumerable.Range(0, copies).Select(i => Ring[i % Ring.Length]).ToArray();
        Assert.Equal(kept, Pack(new Vector2(10, 10), outlinePx, directions).Ok);
    }
}

/*
 * Checks partly filled images at two levels. Bar fills go through a whole UI draw into a recording
 * painter, and the recorded rectangle is compared. Radial fills call the fan geometry directly and
 * compare its points in order, with y pointing up, unlike the screen rectangles of the bar cases.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.UI;

public class ImageFillTests
{
    // Columns: fill method, origin, amount, expected drawn rectangle x, y, width, height (nothing drawn when x is -1).
    // The image is 200 x 100 pixels at (540, 310).
    [Theory]
    [InlineData(ImageFillMethod.None, ImageFillOrigin.Default, 0.25f, 540, 310, 200, 100)]
    [InlineData(ImageFillMethod.Horizontal, ImageFillOrigin.Default, 0.25f, 540, 310, 50, 100)]
    [InlineData(ImageFillMethod.Horizontal, ImageFillOrigin.Right, 0.25f, 690, 310, 50, 100)]
    [InlineData(ImageFillMethod.Vertical, ImageFillOrigin.Default, 0.3f, 540, 380, 200, 30)]
    [InlineData(ImageFillMethod.Vertical, ImageFillOrigin.Top, 0.3f, 540, 310, 200, 30)]
    [InlineData(ImageFillMethod.Vertical, ImageFillOrigin.Top, 0f, -1, 0, 0, 0)]
    public void Bar_fills_draw_the_filled_share_from_their_origin(ImageFillMethod method, ImageFillOrigin origin, float amount, float x, float y, float w, float h)
    {
        var f = new UiFixture();
        var image = f.Add<Image>(f.At("Mask", 640, 360, 200, 100));
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        var painter = new FixedWidthPainter();

        // One fill is expected per visible image. Vertical at 0.3 keeps 30 of the 100 pixels: from
        // the default origin, the bottom, it starts at 310 + 100 - 30 = 380. Horizontal from the
        // right at 0.25 starts at 540 + 200 - 50 = 690.
        f.Engine.Ui.Draw(f.Engine, painter);

        if (x < 0) Assert.Empty(painter.Fills);
        else Assert.Equal(new RectF(x, y, w, h), Assert.Single(painter.Fills));
    }

    // Columns: amount, clockwise, expected fan (centre first) of a 100 x 100 square around the origin, sweep from 12 o'clock.
    public static TheoryData<float, bool, Vector2[]> Sweeps => new()
    {
        { 0.25f, true, new Vector2[] { new(0, 0), new(0, 50), new(50, 50), new(50, 0) } },
        { 0.5f, false, new Vector2[] { new(0, 0), new(0, 50), new(-50, 50), new(-50, -50), new(0, -50) } },
        { 1f, true, new Vector2[] { new(0, 0), new(0, 50), new(50, 50), new(50, -50), new(-50, -50), new(-50, 50), new(0, 50) } },
        { 0f, true, Array.Empty<Vector2>() },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_radial_fill_covers_the_rectangle_from_its_start_in_the_sweep_direction(float amount, bool clockwise, Vector2[] expected)
    {
        // The 90 degree start points to 12 o'clock. A clockwise quarter leaves (0, 50), turns at
        // the corner (50, 50) and ends at (50, 0); a full sweep passes all four corners and
        // repeats its first edge point to close.
        var fan = RadialFill.Fan(new Vector2(-50, -50), new Vector2(50, 50), 90f, amount, clockwise);

        // Comparing counts first catches surplus points and keeps the loop within the fan.
        Assert.Equal(expected.Length, fan.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            // Three decimals absorb the rounding of float geometry.
            Assert.Equal(expected[i].X, fan[i].X, 3);
            Assert.Equal(expected[i].Y, fan[i].Y, 3);
        }
    }
}

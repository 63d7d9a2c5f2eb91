/*
 * Checks where anchored elements land on the screen. Each test builds elements under the fixture's
 * canvas, runs one engine step and then compares screen rectangles within a small tolerance.
 * Layout values are in canvas units with y pointing up, while the expected rectangles are in
 * pixels with y pointing down from the top, so a negative vertical offset from a top anchor moves
 * an element down the screen.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// The kind names both the object and its layout; an unknown kind gets a RectLayout with its
    /// defaults untouched.
    /// </summary>
    private static RectLayout Place(UiFixture f, string kind)
    {
        var rl = f.Add<RectLayout>(f.Engine.CreateObject(kind, f.Canvas.Transform));
        switch (kind)
        {
            case "top-right": // a pause button in the corner
                rl.AnchorMin = rl.AnchorMax = rl.Pivot = new Vector2(1, 1);
                // Measured from the canvas corner to the element's own top right corner, so at
                // 1280 wide the left edge is 1280 - 20 - 140 = 1120.
                rl.AnchoredPosition = new Vector2(-20, -20);
                rl.SizeDelta = new Vector2(140, 60);
                break;
            case "stretch": // a panel inset from the edges
                rl.AnchorMin = Vector2.Zero;
                rl.AnchorMax = Vector2.One;
                // With stretched anchors the offsets are insets: the minimum is left and bottom,
                // the maximum right and top. At 1280x720 this leaves 1280 - 10 - 30 = 1240 by 720
                // - 20 - 40 = 660, starting 40 below the top.
                rl.OffsetMin = new Vector2(10, 20);
                rl.OffsetMax = new Vector2(-30, -40);
                break;
            case "bottom-centre": // a bar standing on the bottom edge
                rl.AnchorMin = rl.AnchorMax = rl.Pivot = new Vector2(0.5f, 0);
                rl.AnchoredPosition = new Vector2(0, 10);
                rl.SizeDelta = new Vector2(300, 50);
                break;
        }
        return rl;
    }

    // Columns: window width and height, the element, its expected screen rectangle x, y, width, height.
    // 1920x1080 scales the 1280x720 reference by 1.5; 2560x720 blends width and height matches to a scale of sqrt(2).
    [Theory]
    [InlineData(1280, 720, "top-right", 1120, 20, 140, 60)]
    [InlineData(1920, 1080, "top-right", 1680, 30, 210, 90)]
    [InlineData(2560, 720, "top-right", 2333.73, 28.28, 197.99, 84.85)]
    [InlineData(1280, 720, "stretch", 10, 40, 1240, 660)]
    [InlineData(1920, 1080, "stretch", 15, 60, 1860, 990)]
    [InlineData(2560, 720, "stretch", 14.14, 56.57, 2503.43, 635.15)]
    [InlineData(1280, 720, "bottom-centre", 490, 660, 300, 50)]
    [InlineData(1920, 1080, "bottom-centre", 735, 990, 450, 75)]
    [InlineData(2560, 720, "bottom-centre", 1067.87, 635.15, 424.26, 70.71)]
    public void Anchors_offsets_and_pivot_place_the_element_at_any_window_size(float sw, float sh, string kind, float x, float y, float w, float h)
    {
        var f = new UiFixture();
        // The window size is set before the step, so the rectangle read afterwards reflects it.
        f.Engine.ScreenSize = new Vector2(sw, sh);
        var rl = Place(f, kind);

        f.Engine.Step(1 / 60f);

        AssertRect(new RectF(x, y, w, h), rl.ScreenRect);
    }

    [Fact]
    public void Scale_applies_about_the_pivot_and_carries_the_children_with_it()
    {
        var f = new UiFixture();
        var parent = f.Add<RectLayout>(f.Engine.CreateObject("Form", f.Canvas.Transform));
        // The pivot is the top left corner, which therefore stays at (20, 20) under scaling; a
        // centred pivot would move it to (-80, -30).
        parent.AnchorMin = parent.AnchorMax = parent.Pivot = new Vector2(0, 1);
        parent.AnchoredPosition = new Vector2(20, -20);
        parent.SizeDelta = new Vector2(200, 100);
        parent.Transform.LocalScale = new Vector2(2, 2);
        var child = f.Add<RectLayout>(f.Engine.CreateObject("Corner", parent.Transform));
        child.AnchorMin = child.AnchorMax = child.Pivot = new Vector2(1, 0);
        child.SizeDelta = new Vector2(50, 20);

        f.Engine.Step(1 / 60f);

        AssertRect(new RectF(20, 20, 400, 200), parent.ScreenRect);
        // The child hangs in the parent's bottom right corner, at (420, 220) once scaled. Its 50
        // by 20 doubles to 100 by 40, giving x 320 and y 180, while Size below stays unscaled.
        AssertRect(new RectF(320, 180, 100, 40), child.ScreenRect);
        Assert.Equal(new Vector2(50, 20), child.Size);
    }

    /// <summary>
    /// The tolerance of 0.05 pixels covers expected values rounded to two decimals, such as 2560 -
    /// 160 * sqrt(2) written as 2333.73.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 0.05f);
        Assert.Equal(expected.Y, actual.Y, 0.05f);
        Assert.Equal(expected.Width, actual.Width, 0.05f);
        Assert.Equal(expected.Height, actual.Height, 0.05f);
    }
}

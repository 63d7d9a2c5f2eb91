using Platform.Mathx;
using Platform.UI;

namespace Platform.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// Screen layout (pixels): a big panel A with a child over its left part, a sibling B after A over its right
    /// part, a full-screen veil under a canvas group that lets the pointer through, a transparent image over an
    /// opaque one, a picture that is not a raycast target over another, a caption, a hidden button, a faded-out
    /// group that still blocks, and a second canvas created first but sorted on top.
    /// </summary>
    private static UiFixture Scene()
    {
        var f = new UiFixture();
        var top = f.Engine.CreateObject("TopCanvas");
        top.AddComponent<Canvas>().SortOrder = 1;

        var a = f.At("A", 640, 360, 400, 400);
        f.Add<Image>(a);
        f.Add<Image>(f.At("Child", 540, 360, 100, 100, a));
        f.Add<Image>(f.At("B", 740, 360, 200, 200));

        f.Add<Image>(f.At("Opaque", 140, 360, 100, 100));
        f.Add<Image>(f.At("Invisible", 140, 360, 100, 100)).Color = Color.Clear;

        f.Add<Image>(f.At("Beneath", 1140, 360, 100, 100));
        f.Add<Image>(f.At("NotTarget", 1140, 360, 100, 100)).RaycastTarget = false;

        f.Add<Label>(f.At("Caption", 140, 100, 200, 50)).Text = "阳光";
        var hidden = f.At("Hidden", 1140, 100, 100, 100);
        f.Add<Button>(hidden);
        hidden.SetActive(false);

        var ghost = f.At("Ghost", 300, 650, 100, 100);
        f.Add<CanvasGroup>(ghost).Alpha = 0f;
        f.Add<Image>(ghost);

        f.Add<Image>(f.At("Under", 1140, 600, 100, 100));
        var over = f.Engine.CreateObject("Overlay", top.Transform);
        var rl = over.AddComponent<RectLayout>();
        rl.SizeDelta = new(100, 100);
        rl.AnchoredPosition = new(1140 - 640, 360 - 600);
        over.AddComponent<Image>();

        var veil = f.At("Veil", 640, 360, 1280, 720);
        f.Add<CanvasGroup>(veil).BlocksRaycasts = false;
        f.Add<Image>(veil);
        f.Add<Button>(f.At("InVeil", 50, 650, 60, 60, veil));
        return f;
    }

    // Columns: screen x, screen y, the object the pointer hits (null: nothing).
    [Theory]
    [InlineData(740, 360, "B")]          // a later sibling lies over an earlier one
    [InlineData(540, 360, "Child")]      // a child lies over its parent
    [InlineData(480, 250, "A")]
    [InlineData(140, 360, "Invisible")]  // a fully transparent image still takes the hit
    [InlineData(1140, 360, "Beneath")]   // an image that is not a raycast target lets it through
    [InlineData(140, 100, null)]         // captions do not take the pointer
    [InlineData(1140, 100, null)]        // inactive widgets do not either
    [InlineData(300, 650, "Ghost")]      // a group faded to nothing still blocks
    [InlineData(1140, 600, "Overlay")]   // the canvas with the higher sort order is on top
    [InlineData(50, 650, null)]          // a group that does not block lets its whole branch through
    [InlineData(20, 20, null)]
    public void The_topmost_raycast_target_under_the_pointer_is_hit(float x, float y, string? expected)
    {
        Assert.Equal(expected, Scene().HitName(x, y));
    }

    [Fact]
    public void A_scroll_view_clips_the_hits_of_its_content()
    {
        var f = new UiFixture();
        var view = f.At("View", 640, 360, 300, 200);
        f.Add<ScrollView>(view);
        var content = f.At("Content", 640, 360, 300, 600, view);
        f.Add<Button>(f.At("Far", 640, 600, 200, 50, content));

        // Hung from the viewport's top, the content's lower part lies outside the viewport and takes no hits there.
        Assert.Equal("View", f.HitName(640, 300));
        Assert.Null(f.HitName(640, 600));
    }
}

/*
 * Covers where the icon ad is placed, which picture it takes, how it is hidden and closed, the
 * mask that stays hidden, and the ads the desktop host sends by itself. The placement test calls
 * the positioning method on a bare rectangle; the others go through AdFixture, which posts a host
 * message, waits for the pictures and then gives access to the views and the reports sent back.
 */
using System.Numerics;
using Game.Frontend;
using Game.HostBridge;
using Platform.UI;
using static Game.Tests.Frontend.Ads.AdFixture;

namespace Game.Tests.Frontend.Ads;

/// <summary>The icon ad view, the mask, and the desktop host's own ads.</summary>
public sealed class IconAdViewTests
{
    // columns: horizontal, its distance, vertical, its distance, the anchor expected, the position expected
    [Theory]
    [InlineData("right", 20, "top", 40, 1f, 1f, -70f, -90f)]
    [InlineData("left", 10, "bottom", 5, 0f, 0f, 60f, 55f)]
    [InlineData("centre", 30, "middle", -20, 0.5f, 0.5f, 30f, -20f)]
    [InlineData("left", 99999, "top", -99999, 0f, 1f, 1230f, 670f)]
    public void The_icon_sits_at_the_edge_it_names_within_the_screen(string h, int hn, string v, int vn, float ax, float ay, float x, float y)
    {
        var go = new Platform.Scene.Engine().CreateObject("icon");
        var rect = go.AddComponent<RectLayout>();
        // Half of this size, 50, is added to an edge's distance: right 20 gives -(20 + 50) = -70
        // and top 40 gives -(40 + 50) = -90. From the centre the distance counts as it is, and
        // left 99999 is cut to 1280 - 50 = 1230.
        rect.SizeDelta = new Vector2(100, 100);
        ADCanvasIconInfo.positionAssay(rect, new VEKIconAd { horizontal = h, horizontal_num = hn, vertical = v, vertical_num = vn }, new Vector2(1280, 720));
        Assert.Equal((new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(x, y)), (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition));
    }

    // columns: the item's icon address, the first picture, whether the mini icon gets a picture
    [Theory]
    [InlineData(Shipped, "", true)]
    [InlineData("", Good, true)]
    [InlineData("", "", false)]
    [InlineData("https://127.0.0.1/small.png", Good, false)]
    public void A_mini_icon_takes_its_own_picture_or_the_first_one_and_is_reported(string iconPicture, string first, bool pictured)
    {
        using var f = new AdFixture();
        // The first picture stands in only when the icon address is empty. In the last row the
        // icon address yields no picture, and the good first picture is not used instead.
        f.Send("callIconNaviteData", Ad(2, [first], id: "icon-1", icon: new { type = 2, horizontal = "right", vertical = "top", vertical_num = 110 }, iconPicture: iconPicture));
        var view = f.Icon;
        Assert.True(view.Icon_NativeGroup!.ActiveSelf && view.Icon_miniAD!.GameObject.ActiveSelf);
        Assert.False(view.Icon_NativeAd!.GameObject.ActiveSelf);
        Assert.Equal(pictured, view.Icon_miniAdImage!.Sprite != null);
        // The ad is reported as shown even in the rows where it has no picture.
        Assert.Equal(["icon-1"], f.Reports("icon_reportAdShow"));
        // Hiding by this message does not end the ad: the second message brings the same one back
        // without a new record.
        f.Send("IconSetActive", "false");
        Assert.False(view.Icon_NativeGroup.ActiveSelf);
        f.Send("IconSetActive", "true");
        Assert.True(view.Icon_NativeGroup.ActiveSelf);
        f.Menu.Flow.Tap(view.Icon_miniAdCloseBtn!.GameObject);
        // One entry alone also proves that the hiding above was not reported as a close.
        Assert.Equal(["icon-1"], f.Reports("icon_reportAdclose"));
        Assert.False(view.Icon_NativeGroup.ActiveSelf);
    }

    [Fact]
    public void The_host_mask_is_hidden_from_the_start_and_stays_hidden()
    {
        using var f = new AdFixture();
        var mask = f.Menu.Flow.Engine.FindComponents<VADMask>().Single();
        Assert.False(mask.View!.ActiveSelf);
        f.Send("abMask", "show");
        Assert.False(mask.View.ActiveSelf);
    }

    [Fact]
    public void The_desktop_host_sends_its_shipped_ads_with_shipped_pictures()
    {
        var ads = Game.HostBridge.Desktop.DesktopAds.Shipped();
        Assert.NotEmpty(ads.Native);
        Assert.NotEmpty(ads.Icon);
        // At 0 seconds the host sends its own ads, and the fixture leaves the loader to the game's
        // shipped pictures.
        using var f = new AdFixture(adSeconds: 0);
        // The menu asked for its icon on its first frame, and its home cue brought the full ad.
        f.Menu.Settle();
        f.WaitPictures();
        Assert.True(f.Full.显示中 && f.Icon.Icon_NativeGroup!.ActiveSelf);
        // Which of the two images is filled depends on the layout of the ad that came, so either
        // will do.
        Assert.NotNull(f.Full.版面!.AdImage!.Sprite ?? f.Full.版面.AdThreeImage!.Sprite);
        Assert.NotNull(f.Icon.Icon_miniAdImage!.Sprite);
        // An empty request list proves that the pictures came from the game and not over the
        // network.
        Assert.Empty(f.Server.Requests);
    }
}
